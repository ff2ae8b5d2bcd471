using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Ui;

/// <summary>Tells whether what is drawn in front of a view hides a part of the screen from the player.</summary>
public static class UiCover
{
    /// <summary>
    /// Whether anything that shows now at a depth above <paramref name="depth"/>, among the views, hides a part of
    /// <paramref name="area"/>: a fade, a transition, an ad or a panel of the developer's.
    /// </summary>
    public static bool Hides(Rect area, int depth) =>
        new UiOrder()
            .Collect()
            .Any(entry =>
                entry.Depth > depth
                && entry.Item is UiGraphic graphic
                && entry.Alpha * graphic.Color.A > 0
                && Covers(graphic, entry.Clip, area)
            );

    // A sprite that covers what lies outside it, as a closing iris does, hides the area unless the area fits within it.
    private static bool Covers(UiGraphic graphic, Rect clip, Rect area)
    {
        var shape = graphic.ScreenRect;
        var coversOutside = graphic is UiSprite { CoversOutside: true };
        return coversOutside
            ? !area.Intersect(clip).IsEmpty && shape.Intersect(area) != area
            : !shape.Intersect(clip).Intersect(area).IsEmpty;
    }
}
