namespace Skulker.Game.Ai.Enemies;

public enum EnemyBrainNameEnum
{
    None,
    PvE,
}

public enum EnemyStateEnum
{
    None,
    MoveToMissionTarget,
    ChasePlayer,
    AttackNearPlayer,
}

/// <summary>A state that an enemy brain may use.</summary>
public sealed class EnemyStateData : SettingsAsset
{
    public EnemyStateEnum state;
}

/// <summary>How the enemies of a battle behave.</summary>
public sealed class EnemyBrainData : SettingsAsset
{
    public EnemyBrainNameEnum brainName;

    /// <summary>The states they may use.</summary>
    public EnemyStateData[] states = [];

    public bool HasState(EnemyStateEnum state) => Array.Exists(states, data => data.state == state);
}

/// <summary>Asks for a new wave enemy's state machine to be built from this brain.</summary>
public record struct CharacterEnemyAIPrepareFlag(EnemyBrainData? brainData);

/// <summary>The machine that a wave enemy's brain has been turned into.</summary>
public record struct CharacterEnemyAIComponent(StateMachine stateMachine);
