namespace Skulker.Content.Screens.Results;

/// <summary>The screens that end a level, and the popups of the settings.</summary>
public static class ResultScreens
{
    public static void Register(ContentSet content) { }
}
