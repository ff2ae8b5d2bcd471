namespace Skulker.Game.World.Drones;

public struct DroneComponent
{
    public int roomIndex;

    /// <summary>It patrols; false until its room starts.</summary>
    public bool active;

    public Transform[] patrolPoints;

    /// <summary>The point it is heading for; -1 before its first move.</summary>
    public int currentPatrolPoint;

    public float moveSpeed;

    /// <summary>Set this to bring it down.</summary>
    public bool isDestroyed;

    public ClipPlayer animation;
}

/// <summary>A device that flies round a loop of points. A camera on the same object does the watching.</summary>
public sealed class DroneActor : Actor
{
    /// <summary>How far above the floor its parent must be, since a broken drone drops this far.</summary>
    public const float FlightHeight = 2.25f;

    public required ClipPlayer animationComponent;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 2;

    /// <summary>At least one, and none among the drone's own children.</summary>
    public required Transform[] patrolPoints;

    public override void ExpandEntity() =>
        entity.Set(
            new DroneComponent
            {
                roomIndex = Room.IndexOf(this),
                patrolPoints = patrolPoints,
                currentPatrolPoint = -1,
                moveSpeed = moveSpeed,
                animation = animationComponent,
            }
        );
}
