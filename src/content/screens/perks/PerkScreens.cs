/*
 * Registers the three perk pickers and gives widgets the ribbon and buttons they share, which the
 * screens place themselves.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Perks;

/// <summary>The perk pickers, and the pieces they share.</summary>
public static class PerkScreens
{
    public static void Register(ContentSet content)
    {
        content.AddView(ReelsScreen.View);
        content.AddView(WheelScreen.View);
        content.AddView(RingScreen.View);
    }

    extension(Widget parent)
    {
        /// <summary>A ribbon under an arch of stars.</summary>
        internal Captioned PrizeRibbon(Words title, float y)
        {
            // The delays keep the stars from pulsing in step. The middle star comes after the
            // outer two and overlaps each by 6; the ribbon, made last, lies in front.
            parent.Sprite("star", 104).At(-118, y + 116).Turned(18).Pulsing(0.05f, 1.6f, 0.3f);
            parent.Sprite("star", 104).At(118, y + 116).Turned(-18).Pulsing(0.05f, 1.6f, 0.6f);
            parent.Sprite("star", 144).At(0, y + 138).Pulsing(0.05f, 1.6f);
            return parent.Ribbon(title, Tone.Purple).At(0, y);
        }

        internal ChunkyButton RerollButton() => parent.Button(Words.ByKey("PerksReroll"), Tone.Blue, 500, 128).WithAd();

        internal ChunkyButton PlayButton() => parent.Button(TextId.Go, Tone.Green, 500, 150).Inviting();
    }
}
