namespace Skulker.Bench;

/// <summary>The most that something may cost.</summary>
internal readonly record struct Budget(double Limit, string Unit);

/// <summary>For a Release build on eight cores with a software driver, at 414 x 896.</summary>
internal static class Budgets
{
    public static readonly Budget Frame = new(16, "ms");
    public static readonly Budget BattleFrame = new(22, "ms");
    public static readonly Budget Simulation = new(0.3, "ms");
    public static readonly Budget BattleSimulation = new(1, "ms");
    public static readonly Budget RareSimulation = new(4, "ms");
    public static readonly Budget FourTimesTheEnemies = new(5, "x");
    public static readonly Budget Allocation = new(2000, "B");
    public static readonly Budget Hitch = new(50, "ms");
    public static readonly Budget Start = new(1.8, "s");
    public static readonly Budget LevelBuilding = new(150, "ms");
    public static readonly Budget Memory = new(320, "MiB");

    /// <summary>
    /// What counts as flat over the second half of a sitting: the code that the runtime compiles, and the bullets and
    /// effects that are pooled, for the heroes, bosses and locations still being met that late.
    /// </summary>
    public static readonly Budget MemoryGrowth = new(10, "MiB");
}
