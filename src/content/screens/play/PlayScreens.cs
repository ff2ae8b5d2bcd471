namespace Skulker.Content.Screens.Play;

/// <summary>The screens and overlays shown during a level.</summary>
public static class PlayScreens
{
    public static void Register(ContentSet content) { }
}
