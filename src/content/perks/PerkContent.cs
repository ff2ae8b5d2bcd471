namespace Skulker.Content.Perks;

/// <summary>The perks and their effects.</summary>
public static class PerkContent
{
    public static void Register(ContentSet content) { }
}
