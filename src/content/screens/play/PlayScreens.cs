/*
 * Hands one content set the templates for the level's HUD, stick, hints, bars and overlays. Each
 * is a ready-made static field of its own class, so this list only decides what is added.
 */
namespace Skulker.Content.Screens.Play;

/// <summary>The screens and overlays shown during a level.</summary>
public static class PlayScreens
{
    public static void Register(ContentSet content)
    {
        content.AddView(HudViews.Hud);
        content.AddView(HudViews.Stick);
        content.AddView(HintViews.Lobby);
        content.AddView(HintViews.Tutorial);
        content.AddView(BarViews.Health);
        content.AddView(BarViews.Segmented);
        content.AddView(BarViews.Names);
        content.AddView(BarViews.Plain);
        content.AddView(BarViews.Labels);
        content.AddView(OverlayViews.Flash);
        content.AddView(OverlayViews.Banner);
        content.AddView(OverlayViews.Notice);
    }
}
