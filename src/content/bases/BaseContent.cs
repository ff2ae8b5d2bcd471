namespace Skulker.Content.Bases;

/// <summary>The base: its scene, prices and rewards.</summary>
public static class BaseContent
{
    public static void Register(ContentSet content) { }
}
