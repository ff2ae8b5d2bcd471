namespace Skulker.Game.Screens.Hud;

/// <summary>Lays a panel along an edge of its view, a little beyond it, and keeps it there when the screen is resized.</summary>
internal static class EdgePanels
{
    private const float TopOverhang = 10;
    private const float BottomOverhang = 20;

    public static void PinToTop(Widget panel, Widget view) => Pin(panel, view, edge: 1, TopOverhang - panel.Size.Y / 2);

    public static void PinToBottom(Widget panel, Widget view) =>
        Pin(panel, view, edge: 0, panel.Size.Y / 2 - BottomOverhang);

    private static void Pin(Widget panel, Widget view, float edge, float y) =>
        panel.SetAnchor(
            view,
            new Anchor(new Vector2(0, edge), new Vector2(1, edge), new Vector2(0, y), new Vector2(0, y))
        );
}
