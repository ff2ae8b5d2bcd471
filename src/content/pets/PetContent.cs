namespace Skulker.Content.Pets;

/// <summary>The pets.</summary>
public static class PetContent
{
    public static void Register(ContentSet content) { }
}
