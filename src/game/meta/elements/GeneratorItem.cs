namespace Skulker.Game.Meta.Elements;

/// <summary>One element of the generator's catalogue.</summary>
public sealed class GeneratorItem : SettingsAsset
{
    public ElementsNames itemName;

    /// <summary>Decides how often the element is drawn.</summary>
    public ElementRareTypes rare;

    /// <summary>The progress needed to unlock it.</summary>
    public int unlockDuration;

    /// <summary>Its place in the unlock order, lowest first.</summary>
    public int priority;

    /// <summary>Its silhouette in the unlock popup.</summary>
    public string lockedElementSpriteName = "";

    /// <summary>Its picture.</summary>
    public string unlockedElementSpriteName = "";

    /// <summary>Its model in the generator.</summary>
    public AssetRef<Template> itemPrefabReference;
}

/// <summary>A recipe: two elements, in either order, and the hero they make.</summary>
public sealed class GeneratorReceipt
{
    public ElementsNames item1;
    public ElementsNames item2;
    public required HeroData heroData;

    public bool IsMadeOf(ElementsNames first, ElementsNames second) =>
        (item1 == first && item2 == second) || (item1 == second && item2 == first);
}

/// <summary>The weight of a rarity in the draw.</summary>
public readonly record struct RareDropChances(ElementRareTypes type, int dropChance);

/// <summary>The colour of a rarity.</summary>
public readonly record struct ElementRareColors(ElementRareTypes type, Color color);
