namespace Skulker.Game.Ai.Bots;

// The tuning of the bots' states. A range runs from X to Y, both included.

/// <summary>Tunes <see cref="FollowPlayer"/>.</summary>
public sealed class FollowPlayerStateData : BotStateData
{
    /// <summary>How far behind the bot keeps.</summary>
    public Vector2 distanceRange;

    /// <summary>Seconds between changes of that distance.</summary>
    public Vector2 changeDistanceIntervalRange;
}

/// <summary>Tunes <see cref="RandomMove"/>.</summary>
public sealed class RandomMoveStateData : BotStateData
{
    /// <summary>The step along each axis; from negative to positive, or the bot drifts into a corner.</summary>
    public Vector2 distanceRange;

    /// <summary>Seconds between steps.</summary>
    public Vector2 changePositionIntervalRange;
}

/// <summary>Tunes <see cref="MoveToRandomWaveSpawner"/>.</summary>
public sealed class MoveToRandomWaveSpawnerStateData : BotStateData
{
    /// <summary>How far from the spawner the bot stops.</summary>
    public Vector2 stopDistanceRange;
}

/// <summary>Tunes <see cref="MoveToMissionTarget"/>.</summary>
public sealed class MoveToMissionTargetStateData : BotStateData
{
    /// <summary>How far from the attacker the bot stops.</summary>
    public Vector2 stopDistanceRange;
}

/// <summary>Tunes <see cref="MoveToDeadAlly"/>.</summary>
public sealed class MoveToDeadAllyStateData : BotStateData
{
    /// <summary>How far from the body the bot stops.</summary>
    public Vector2 stopDistanceRange;

    /// <summary>Seconds between attempts. Each restarts a pretended ad, so keep it longer than one.</summary>
    public float ressurectRate;
}

/// <summary>Tunes <see cref="RessurectDeadAlly"/>.</summary>
public sealed class RessurectDeadAllyStateData : BotStateData
{
    /// <summary>Seconds that a revive takes.</summary>
    public float ressurectDuration;
}

/// <summary>Tunes <see cref="WatchAd"/>.</summary>
public sealed class WatchAdStateData : BotStateData
{
    /// <summary>Seconds that a pretended ad lasts.</summary>
    public float adDuration;
}

/// <summary>Tunes <see cref="WaitForPlayerPerk"/>.</summary>
public sealed class WaitForPlayerPerkStateData : BotStateData
{
    /// <summary>How far from the player the bot wanders.</summary>
    public float moveRadius;

    /// <summary>Seconds between steps.</summary>
    public float moveInterval;

    /// <summary>Further seconds of patience before the first step.</summary>
    public float startDelay;
}
