namespace Skulker.Game.Meta.Elements;

/// <summary>The progress toward the next element that each won story level brings.</summary>
public sealed class ElementUnlockData : SettingsAsset
{
    /// <summary>By level index; the last entry serves all later levels.</summary>
    public int[] unlockAmounts = [];

    public int Get(int levelIndex) =>
        unlockAmounts.Length == 0 ? 0 : unlockAmounts[Math.Clamp(levelIndex, 0, unlockAmounts.Length - 1)];
}

/// <summary>A schedule of element unlocks by level number.</summary>
public sealed class ElementsUnlockData : SettingsAsset
{
    /// <summary>The level that brings the first element.</summary>
    public int firstElementLevel;

    /// <summary>Levels between later elements.</summary>
    public int unlockEveryNLevelAfterFirst;
}
