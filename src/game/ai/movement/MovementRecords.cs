namespace Skulker.Game.Ai.Movement;

public struct CharacterMoveSpeedComponent
{
    /// <summary>Units a second.</summary>
    public float value;

    /// <summary>The speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed;
}

/// <summary>The hero's movement, driven by the stick.</summary>
public struct CharacterMoveComponent
{
    public const int NoSound = -1;

    public CharacterController characterController;
    public Transform modelTransform;
    public bool isStopped;
    public bool isMoving;

    /// <summary>The looping footsteps, or <see cref="NoSound"/>.</summary>
    public int audioId;
}

/// <summary>The movement of everyone who finds his own way.</summary>
public struct CharacterMoveNavMeshComponent
{
    public NavAgent navMeshAgent;
    public bool isMoving;

    /// <summary>The guard stays put and only turns toward the points of his route.</summary>
    public bool watchPoints;
}

/// <summary>Where the character is heading, and how near counts as there.</summary>
public record struct CharacterMovePositionComponent(Vector3 value, float distanceToStop = 0);

/// <summary>Asks the hero to walk to a point.</summary>
public record struct CharacterMoveTowardsTargetFlag(Vector3 value);

/// <summary>The stick's direction on the floor.</summary>
public record struct CharacterInputComponent(Vector3 direction);

/// <summary>A passage between rooms is moving the hero; the stick is ignored.</summary>
public struct CharacterDisableInputFlag;

public struct CharacterFollowComponent
{
    public Transform? target;
    public float followDistance;
    public bool teleportOnRoomStart;
}

/// <summary>Removes itself after so many seconds.</summary>
public record struct CharacterTimerTag(float value);
