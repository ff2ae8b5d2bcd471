using Skulker.Content.Bosses;
using Skulker.Content.Merging;
using Skulker.Content.Pets;

namespace Skulker.Content.Catalogue;

/// <summary>Everyone whom a long sitting comes to meet, and whose meshes are then kept.</summary>
public static class Cast
{
    private static IEnumerable<Template> Enemies =>
        [.. Guards.Kinds.Values, .. Guards.Raiders.Values, BossContent.Raider, .. GuardHats.All.Select(hat => hat.Hat)];

    private static IEnumerable<Template> Bosses =>
        BossContent
            .Library.Value.bosses.Concat(BossContent.Library.Value.miniBosses)
            .SelectMany(boss => Present(boss.bossPrefabReference, boss.bossModelReference));

    private static IEnumerable<Template> Heroes =>
        HeroRoster.All.SelectMany(hero => Present(hero.Value.heroPrefabReference, hero.Value.modelPrefabReference));

    private static IEnumerable<Template> Pets =>
        PetContent.Library.Value.pets.SelectMany(pet => Present(pet.petPrefabReference));

    /// <summary>
    /// Bakes them all, for every launch of the process: so nobody's first entrance holds up a frame, and a sitting
    /// needs no more memory at its end than at its start. Call it within a launch that has started.
    /// </summary>
    public static void Bake()
    {
        Template[] all = [.. Enemies, .. Heroes, .. Bosses, .. Pets, .. SpriteLibrary.Stills.Select(art => art.Model)];
        foreach (var template in all)
            template.Inspect(_ => { });
        foreach (var picture in WindowViews.Pictures)
            _ = picture.Mesh;
    }

    private static IEnumerable<Template> Present(params AssetRef<Template>[] references) =>
        references.Select(reference => reference.Asset).OfType<Template>();
}
