namespace Skulker.Game.Meta.Bases;

/// <summary>Questions about how far the player's current base is built.</summary>
public static class UpgradeUtils
{
    private static BaseType CurrentBase => SaveBoxLoader.Load().currentBase;

    private static BaseUpgrades Upgrades => Engine.RequireSettings<BaseUpgrades>();

    /// <summary>The number of upgrades bought.</summary>
    public static int GetCurrentUpgradeLevel() => BaseStorage.Get(CurrentBase).GetUpgradeCount();

    /// <summary>The number of upgrades there are.</summary>
    public static int GetCurrentMaxUpgradeLevel() => Upgrades.GetMaxUpgradeLevel(CurrentBase);

    public static float GetCurrentUpgradeProgress() => (float)GetCurrentUpgradeLevel() / GetCurrentMaxUpgradeLevel();

    public static bool IsMax() => GetCurrentUpgradeLevel() >= GetCurrentMaxUpgradeLevel();

    public static int GetBaseLevel() =>
        GetBaseLevel(GetCurrentUpgradeLevel(), GetCurrentMaxUpgradeLevel(), Upgrades.maxBaseLevel);

    /// <summary>The level that a number of upgrades earns. Single precision matters: in double, 9 of 15 falls short of level 3.</summary>
    public static int GetBaseLevel(int upgradeCount, int maxUpgradeCount, int levelCount) =>
        (int)MathF.Floor((float)upgradeCount / maxUpgradeCount / (1f / levelCount));
}
