namespace Skulker.Game.Ai.Stealth;

/// <summary>The ranks that stealth kills and power attacks earn, and the player's totals of both.</summary>
public sealed class BadgesSettings : SaveableScriptable
{
    /// <summary>In place of a count: the saved total.</summary>
    public const int SavedTotal = -1;

    /// <summary>The stealth badge's sprite at each rank.</summary>
    public string[] stealthBadgesNames = [];

    /// <summary>The fight badge's sprite at each rank.</summary>
    public string[] fightBadgesNames = [];

    /// <summary>The totals at which the ranks are reached, ascending; the same for both badges.</summary>
    public int[] badgesProgression = [];

    /// <summary>Kept with the settings; no rule reads it.</summary>
    public int grandLevelIncreaseStep;

    [SaveableField("stealthKillsCount")]
    private int _stealthKillsCount;

    [SaveableField("powerAttacksCount")]
    private int _powerAttacksCount;

    /// <summary>Setting it saves at once.</summary>
    public int stealthKillsCount
    {
        get => _stealthKillsCount;
        set
        {
            _stealthKillsCount = value;
            Save();
        }
    }

    /// <summary>Setting it saves at once.</summary>
    public int powerAttacksCount
    {
        get => _powerAttacksCount;
        set
        {
            _powerAttacksCount = value;
            Save();
        }
    }

    /// <summary>The position of the highest step reached, or -1.</summary>
    public int GetBadgeLevel(int count) =>
        badgesProgression.Where(step => step <= count).Max(step => (int?)step) is { } reached
            ? Array.IndexOf(badgesProgression, reached)
            : -1;

    public bool IsRankAchieved(int count) => count > 0 && badgesProgression.Contains(count);

    public string? GetActiveStealthBadge(int count = SavedTotal) =>
        stealthBadgesNames.ElementAtOrDefault(GetBadgeLevel(count == SavedTotal ? _stealthKillsCount : count));

    public string? GetActiveFightBadge(int count = SavedTotal) =>
        fightBadgesNames.ElementAtOrDefault(GetBadgeLevel(count == SavedTotal ? _powerAttacksCount : count));

    public int GetStealthBadgeRank() => GetBadgeLevel(_stealthKillsCount) + 1;

    public int GetFightBadgeRank() => GetBadgeLevel(_powerAttacksCount) + 1;

    /// <summary>Kills still needed for the next rank; negative past the last.</summary>
    public int GetStealthBadgeProgress() => LeftToNextStep(_stealthKillsCount);

    /// <summary>Power attacks still needed for the next rank; negative past the last.</summary>
    public int GetFightBadgeProgress() => LeftToNextStep(_powerAttacksCount);

    private int LeftToNextStep(int total) =>
        badgesProgression.Where(step => step >= total).DefaultIfEmpty().Min() - total;
}
