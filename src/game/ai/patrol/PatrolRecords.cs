namespace Skulker.Game.Ai.Patrol;

/// <summary>A guard's round.</summary>
public struct CharacterWaypointsComponent
{
    public AIPath.CycleOptions cycleOptions;
    public AIPath.MovementDirection movementDirection;

    /// <summary>The patrol points, in world space.</summary>
    public Vector3[] path;
}

/// <summary>The index of the current patrol point; it starts just outside the path, at the end the guard sets off from.</summary>
public record struct CharacterNextWaypointIndexComponent(int value);

/// <summary>Seconds a guard waits at a patrol point.</summary>
public record struct CharacterIdleCooldownComponent(float value);

/// <summary>Seconds waited so far; present only while the guard is idle.</summary>
public record struct CharacterIdleTimerComponent(float value);

/// <summary>The guard is running after the hero.</summary>
public struct CharacterIsChasingTag;

/// <summary>The guard has a target and stands to attack it.</summary>
public struct CharacterIsAttackingTag;

/// <summary>The guard is walking to a target point.</summary>
public struct CharacterIsMovingToTargetTag;
