namespace Skulker.Game.World.Passages;

/// <summary>Which end of a passage a point is.</summary>
public enum TransitionPointType
{
    /// <summary>A room's way out, leading to a destination.</summary>
    StartPoint,

    /// <summary>A destination; it is never lit.</summary>
    EndPoint,

    /// <summary>The level's way out.</summary>
    ExitPoint,
}

/// <summary>One end of a passage; see <see cref="TransitionPointActor"/>.</summary>
public record struct TransitionPointComponent(
    int roomIndex,
    bool showPerks,
    ParticleEmitter? particle,
    Collider boxCollider,
    TransitionPointActor? destinationTransition,
    TransitionBase? transition,
    TransitionPointType transitionPointType
);

/// <summary>On a point's entity until it is served: the hero has walked in.</summary>
public struct TransitionPointEnteredFlag;

/// <summary>One end of a passage between rooms, or the level's exit.</summary>
public sealed class TransitionPointActor : Actor, ITriggerHandler
{
    private const int NoRoom = -1;

    public TransitionPointType type;

    /// <summary>The room whose completion lights the point, wherever the point itself lies.</summary>
    public int roomIndex;

    /// <summary>Offers a perk to the hero who enters.</summary>
    public bool showPerks;

    /// <summary>Marks the point while it is lit.</summary>
    public ParticleEmitter? particle;

    /// <summary>The trigger that the hero walks into.</summary>
    public required Collider boxCollider;

    /// <summary>Where a room's way out leads.</summary>
    public TransitionPointActor? destinationPoint;

    /// <summary>Played on leaving by this point or arriving at it; a destination can do without.</summary>
    public TransitionBase? transition;

    public bool isEndPoint => type == TransitionPointType.EndPoint;

    public bool isExitPoint => type == TransitionPointType.ExitPoint;

    public override void ExpandEntity() =>
        entity.Set(
            new TransitionPointComponent(
                isEndPoint ? NoRoom : roomIndex,
                showPerks,
                particle,
                boxCollider,
                destinationPoint,
                transition,
                type
            )
        );

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;
        boxCollider.Enabled = false;
        entity.Set<TransitionPointEnteredFlag>();
    }

    protected override void OnEnable()
    {
        boxCollider.Enabled = false;
        particle?.SceneObject.SetActive(false);
    }
}
