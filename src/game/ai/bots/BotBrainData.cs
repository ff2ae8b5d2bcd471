namespace Skulker.Game.Ai.Bots;

public enum BrainNameEnum
{
    None,
    Afk,
    Aggressive,
    Noob,
    Pro,
}

public enum BotStateEnum
{
    None,
    WaitForBattleStart,
    FollowPlayer,
    RandomMove,
    DoNothing,
    MoveToRandomWaveSpawner,
    MoveToMissionTarget,
    AttackNearEnemies,
    WatchAd,
    WaitForSecondWave,
    WaitForPlayerPerk,
    MoveToDeadAllyStateData,
    RessurectDeadAllyStateData,
}

/// <summary>A state that a brain may use; subclasses add its tuning.</summary>
public class BotStateData : SettingsAsset
{
    public BotStateEnum state;
}

/// <summary>The kind of player that a bot pretends to be.</summary>
public sealed class BotBrainData : SettingsAsset
{
    public BrainNameEnum brainName;

    /// <summary>The states it may use.</summary>
    public BotStateData[] states = [];

    /// <summary>Its health in percent of its hero's.</summary>
    public int healthPercent = 100;

    /// <summary>Its damage in percent of its hero's.</summary>
    public int attackPowerPercent = 100;

    /// <summary>Chance in percent that it brings a pet.</summary>
    public int petChance;

    /// <summary>Chance in percent that it goes to revive a fallen ally.</summary>
    public int reviveChance = 60;

    public bool HasState(BotStateEnum state) => GetState(state) != null;

    public BotStateData? GetState(BotStateEnum state) => Array.Find(states, data => data.state == state);
}
