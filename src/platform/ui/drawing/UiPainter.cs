using Skulker.Platform.Graphics;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>A canvas for the screens, which also clip and show 3D content. Positions are UI units.</summary>
public interface IUiCanvas : ICanvas
{
    /// <summary>Confines what follows to an area.</summary>
    void Clip(Rect area);

    /// <summary>3D content that shares one depth buffer and fades as a whole, seen straight along +z.</summary>
    void Models(IReadOnlyList<Renderer> renderers, float alpha);
}

/// <summary>Plays the screens onto a canvas from back to front, leaving out what cannot be seen.</summary>
public sealed class UiPainter
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>Outlines and shadows reach this far out of their widget at most.</summary>
    private static readonly Vector2 Bleed = new(32);

    private readonly UiOrder _order = new();
    private readonly List<Renderer> _models = [];

    /// <summary>The alpha of the densest backdrop, dimmer or fade that fills the screen. At 1 no world can be seen.</summary>
    public float WorldCover()
    {
        var cover = 0f;
        foreach (var entry in _order.Collect())
            if (entry.Alpha > cover && FillsScreen(entry))
                cover = entry.Alpha;
        return cover;
    }

    public void Paint(IUiCanvas canvas)
    {
        var screen = UiRoot.Visible;
        Rect? clip = null;
        var entries = _order.Collect();
        for (var i = Math.Max(LastCover(entries), 0); i < entries.Count; i++)
        {
            var entry = entries[i];
            var visible = entry.Clip.Intersect(screen);
            if (entry.Item is HitArea || entry.Alpha < FaintestAlpha || visible.IsEmpty)
                continue;

            if (visible != clip)
                canvas.Clip((clip = visible).Value);
            if (entry.Item is UiGraphic graphic)
                Draw(canvas, graphic, entry.Alpha, visible);
            else
                i = DrawModels(canvas, entries, i);
        }
    }

    private static int LastCover(List<UiEntry> entries) =>
        entries.FindLastIndex(static entry => entry.Alpha >= 1 && FillsScreen(entry));

    private static bool FillsScreen(UiEntry entry) =>
        entry.Item is UiSprite sprite && entry.Clip == Rect.Everything && sprite.Hides(UiRoot.Visible);

    private static void Draw(IUiCanvas canvas, UiGraphic graphic, float alpha, Rect visible)
    {
        if (graphic is UiSprite { CoversOutside: true } || !graphic.ScreenRect.Grow(Bleed).Intersect(visible).IsEmpty)
            graphic.Draw(new Surface(canvas, graphic.Transform.LocalToWorld), alpha);
    }

    /// <summary>Draws the run of renderers that belong to one widget, and returns the index of its last.</summary>
    private int DrawModels(IUiCanvas canvas, List<UiEntry> entries, int first)
    {
        _models.Clear();
        var next = first;
        while (
            next < entries.Count
            && entries[next].Item is Renderer renderer
            && entries[next].Owner == entries[first].Owner
        )
        {
            _models.Add(renderer);
            next++;
        }
        canvas.Models(_models, entries[first].Alpha);
        return next - 1;
    }
}
