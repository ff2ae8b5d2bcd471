namespace Skulker.Game.Ai.Reinforcements;

/// <summary>What a reinforcement point answers to: the alarm, or a boss's call.</summary>
public enum ReinforcementPointType
{
    Alarm,
    MiniBoss,
}

/// <summary>A point that sends enemies into its room.</summary>
public struct ReinforcementComponent
{
    public int roomIndex;
    public EnemySpawnSetting[] enemySpawnSettings;
    public IntRange enemyCountRange;
    public AssetRef<Template> spawnEffectReference;
    public ReinforcementPointType reinforcementPointType;
}

/// <summary>Event: a boss calls for these enemies.</summary>
public record struct BossReinforcementCallTag(EnemySpawnSetting[] enemySpawnSettings, IntRange enemyCountRange);
