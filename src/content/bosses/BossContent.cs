namespace Skulker.Content.Bosses;

/// <summary>The bosses.</summary>
public static class BossContent
{
    public static void Register(ContentSet content) { }
}
