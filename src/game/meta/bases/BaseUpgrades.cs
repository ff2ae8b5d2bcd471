namespace Skulker.Game.Meta.Bases;

/// <summary>The price plans of every base.</summary>
public sealed class BaseUpgrades : SettingsAsset
{
    /// <summary>The level of a finished base.</summary>
    public int maxBaseLevel = 5;

    /// <summary>The plans, by base.</summary>
    public BaseUpgradeItem[] data = [];

    /// <summary>The number of upgrades the base can take in all, or -1 for a base without plans.</summary>
    public int GetMaxUpgradeLevel(BaseType type) =>
        Array.Find(data, entry => entry.baseType == type) is { } item
            ? item.first.Count + item.second.Count + item.third.Count
            : -1;

    public BaseUpgradeItem Get(BaseType type) => data[Array.FindIndex(data, entry => entry.baseType == type)];
}

/// <summary>The plans of the three buildings of one base.</summary>
public sealed class BaseUpgradeItem
{
    public BaseType baseType;
    public required UpgradePlan first;
    public required UpgradePlan second;
    public required UpgradePlan third;
}

/// <summary>What each step of one building costs.</summary>
public sealed class UpgradePlan : SettingsAsset
{
    /// <summary>Coins for each upgrade in turn; a step priced 0 is paid by watching an ad.</summary>
    public int[] prices = [];

    public int Count => prices.Length;

    public int MaxIndex => Count - 1;
}

/// <summary>The order in which bases are built.</summary>
public sealed class BaseOrder : SettingsAsset
{
    public BaseType[] order = [];
}
