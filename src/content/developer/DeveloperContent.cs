namespace Skulker.Content.Developer;

/// <summary>The console and the test tools.</summary>
public static class DeveloperContent
{
    public static void Register(ContentSet content) { }
}
