namespace Skulker.Game.Core.Pets;

/// <summary>What levelling a pet up costs and brings.</summary>
public sealed class PetUpgradeData : SettingsAsset
{
    /// <summary>The highest level.</summary>
    public int maxLevel;

    /// <summary>The base of the price.</summary>
    public int initialPrice;

    /// <summary>The share of the base that each level adds to the price.</summary>
    public float priceMultiplier;

    /// <summary>The pet's abilities; the first is its main one.</summary>
    public PetUpgradeAbility[] abilities = [];
}

/// <summary>One ability of a pet and how it grows.</summary>
public sealed class PetUpgradeAbility
{
    /// <summary>The pet level from which the ability is held.</summary>
    public int level;

    /// <summary>Added to the ability's value for each pet level above that.</summary>
    public int valueIncreaseByLevel;

    public required Ability ability;
}
