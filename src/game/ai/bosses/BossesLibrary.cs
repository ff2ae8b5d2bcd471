namespace Skulker.Game.Ai.Bosses;

/// <summary>Chooses a level's boss. Each one who is killed hands his place to the next of his kind.</summary>
public sealed class BossesLibrary : SaveableScriptable
{
    /// <summary>The big bosses, in the order in which they take turns.</summary>
    public BossData[] bosses = [];

    /// <summary>The mini bosses, likewise.</summary>
    public BossData[] miniBosses = [];

    /// <summary>The big boss whose turn it is.</summary>
    [SaveableField("lastBossIndex")]
    public int lastBossIndex;

    /// <summary>The mini boss whose turn it is.</summary>
    [SaveableField("lastMiniBossIndex")]
    public int lastMiniBossIndex;

    /// <summary>None if there are no bosses of this kind.</summary>
    public BossData? GetCurrentBoss(BossType bossType) =>
        bossType == BossType.MiniBoss
            ? miniBosses.ElementAtOrDefault(Wrap(lastMiniBossIndex, miniBosses))
            : bosses.ElementAtOrDefault(Wrap(lastBossIndex, bosses));

    public void BossKilled(BossType bossType)
    {
        if (bossType == BossType.MiniBoss)
            lastMiniBossIndex = Wrap(lastMiniBossIndex + 1, miniBosses);
        else
            lastBossIndex = Wrap(lastBossIndex + 1, bosses);
        Save();
    }

    // An index may have been saved when its list was longer.
    private static int Wrap(int index, BossData[] list) =>
        list.Length == 0 ? 0 : (index % list.Length + list.Length) % list.Length;
}
