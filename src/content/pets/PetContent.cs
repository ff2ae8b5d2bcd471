namespace Skulker.Content.Pets;

/// <summary>The pets.</summary>
public static class PetContent
{
    public static readonly Setting<PetsLibrary> Library = new(() => new PetsLibrary());

    public static void Register(ContentSet content)
    {
        content.AddSettings(Library);
    }
}
