using static Skulker.Game.Meta.Elements.ElementRareTypes;
using static Skulker.Game.Meta.Elements.ElementsNames;

namespace Skulker.Content.Elements;

/// <summary>
/// The elements and their recipes. A draw that runs out of partners leaves the generator empty for good, so the content
/// tests try every set of elements that a player can come to own.
/// </summary>
internal static class ElementTable
{
    public static GeneratorItem[] CreateElements() =>
        [
            // Owned from the start.
            Element(Torso, Common),
            Element(Foot, Common),
            Element(Knife, Common),
            Element(Jaw, Common),
            Element(SantaHat, Epic),
            // Earned by winning levels.
            Element(Barrel, Common, priority: 1, progress: 60),
            Element(Ice, Uncommon, priority: 2, progress: 75),
            Element(Hear, Uncommon, priority: 3, progress: 80),
            Element(Cake, Uncommon, priority: 4, progress: 100),
            Element(Bag, Uncommon, priority: 5, progress: 120),
            Element(Ruby, Epic, priority: 6, progress: 140),
            Element(Thunder, Rare, priority: 7, progress: 160),
            // Granted in pairs by the base.
            Element(Sirens, Uncommon),
            Element(OilFire, Uncommon),
            Element(Scorpio, Rare),
            Element(Ghost, Rare),
            // Granted in pairs by the big bosses.
            Element(Batrang, Rare),
            Element(Cloak, Rare),
            Element(RedPool, Rare),
            Element(Bomb, Rare),
            Element(GreenCreepHead, Rare),
            Element(SquidGuardMask, Rare),
            // Found only in the loot boxes of battles.
            Element(Dog, Rare),
            Element(Cat, Rare),
        ];

    /// <summary>In the order of the collection. The tutorials point at its first two places.</summary>
    public static GeneratorReceipt[] CreateRecipes() =>
        [
            Recipe(Jaw, Torso, HeroRoster.Chomper),
            Recipe(Foot, Knife, HeroRoster.Tiptoe),
            Recipe(Ice, Knife, HeroRoster.Icicle),
            Recipe(Ruby, Knife, HeroRoster.Facet),
            Recipe(SantaHat, Foot, HeroRoster.Jingle),
            Recipe(Hear, Foot, HeroRoster.Echo),
            Recipe(Thunder, Foot, HeroRoster.Zigzag),
            Recipe(Batrang, Cloak, HeroRoster.Swoop),
            Recipe(Barrel, Torso, HeroRoster.Keg),
            Recipe(Bag, Torso, HeroRoster.Swag),
            Recipe(Sirens, OilFire, HeroRoster.Flare),
            Recipe(GreenCreepHead, SquidGuardMask, HeroRoster.Snorkel),
            Recipe(Cake, Jaw, HeroRoster.Crumb),
            Recipe(Scorpio, Ghost, HeroRoster.Stinger),
            Recipe(RedPool, Bomb, HeroRoster.Splat),
            Recipe(Dog, Cat, HeroRoster.Scruff),
        ];

    public static Color ColorOf(ElementRareTypes rarity) =>
        Color.Hex(
            rarity switch
            {
                Common => 0xb9c6e0,
                Uncommon => 0x4fdc7c,
                Rare => 0x45a8ff,
                _ => 0xc45cff,
            }
        );

    /// <summary>The name of an element's picture.</summary>
    public static string SpriteName(ElementsNames element) => "element_" + element.ToString().ToLowerInvariant();

    private static GeneratorItem Element(
        ElementsNames name,
        ElementRareTypes rarity,
        int priority = 0,
        int progress = 0
    ) =>
        new()
        {
            Name = "Element" + name,
            itemName = name,
            rare = rarity,
            priority = priority,
            unlockDuration = progress,
            unlockedElementSpriteName = SpriteName(name),
            lockedElementSpriteName = SpriteName(name) + "_locked",
            itemPrefabReference = ElementViews.Create(name, ColorOf(rarity)),
        };

    private static GeneratorReceipt Recipe(ElementsNames first, ElementsNames second, HeroData hero) =>
        new()
        {
            item1 = first,
            item2 = second,
            heroData = hero,
        };
}
