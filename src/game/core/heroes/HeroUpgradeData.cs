namespace Skulker.Game.Core.Heroes;

/// <summary>What levelling a hero up costs and brings.</summary>
public sealed class HeroUpgradeData : SettingsAsset
{
    /// <summary>The highest level.</summary>
    public int maxLevel;

    /// <summary>Coins for the first level-up.</summary>
    public int initialPrice;

    /// <summary>Each level-up costs this many times the one before.</summary>
    public float priceMultiplier;

    /// <summary>Health gained per level.</summary>
    public int healthIncreaseValue;

    /// <summary>The abilities gained on the way, by rising level.</summary>
    public HeroUpgradeAbility[] abilities = [];
}

/// <summary>An ability and the hero level from which it is held.</summary>
public sealed class HeroUpgradeAbility
{
    public int level;
    public required Ability abilitySettings;
}
