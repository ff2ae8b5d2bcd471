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
    /// Bakes the heroes for every launch of the process, first of all, since the generator makes one within seconds of
    /// the start. Call it within a launch that has started.
    /// </summary>
    public static void BakeHeroes() => Bake(Heroes);

    /// <summary>
    /// Bakes everyone else: so nobody's first entrance holds up a frame, and a sitting needs no more memory at its end
    /// than at its start.
    /// </summary>
    public static void BakeTheRest()
    {
        Bake([.. Enemies, .. Bosses, .. Pets, .. SpriteLibrary.Stills.Select(art => art.Model)]);
        foreach (var picture in WindowViews.Pictures)
            _ = picture.Mesh;
    }

    private static void Bake(IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            template.Inspect(_ => { });
    }

    private static IEnumerable<Template> Present(params AssetRef<Template>[] references) =>
        references.Select(reference => reference.Asset).OfType<Template>();
}
