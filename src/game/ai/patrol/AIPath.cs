namespace Skulker.Game.Ai.Patrol;

/// <summary>A guard's round, placed in a room.</summary>
public class AIPath : Component
{
    /// <summary>Whether the guard walks the points or only turns to face them.</summary>
    public CycleOptions CycleOption;

    /// <summary>The order in which the points are visited.</summary>
    public MovementDirection LoopInitialMovementDirection;

    /// <summary>Seconds added to the guard's wait at each point.</summary>
    public float pointDelay;

    /// <summary>The points, in order.</summary>
    public List<AIPathMovementElement> PathElements = [];

    /// <summary>How near a point counts as reached; the patrol systems keep their own figure.</summary>
    public float MinDistanceToGoal = 0.1f;

    /// <summary>An editing aid: keeps the points at one height.</summary>
    public bool lockYInEditor = true;

    protected Vector3 _originalTransformPosition;
    protected bool _originalTransformPositionStatus;
    protected bool _active;

    public enum CycleOptions
    {
        Loop = 0,
        WatchPoints = 1,
    }

    public enum MovementDirection
    {
        Ascending = 0,
        Descending = 1,
    }

    /// <summary>The points in world space, in list order.</summary>
    public virtual Vector3[] GetPath() =>
        [.. PathElements.Select(element => Transform.Position + element.PathElementPosition)];

    /// <summary>For an editor to draw its handles in.</summary>
    public virtual void OnDrawGizmos() { }

    public virtual Vector3 GetOriginalTransformPosition() => _originalTransformPosition;

    public virtual bool GetOriginalTransformPositionStatus() => _originalTransformPositionStatus;

    protected override void OnFirstFrame() => _active = true;
}

/// <summary>One point of an <see cref="AIPath"/>.</summary>
public sealed class AIPathMovementElement
{
    /// <summary>The offset from the path's own position.</summary>
    public Vector3 PathElementPosition;

    /// <summary>A wait of this point's own; guards go by the path's <see cref="AIPath.pointDelay"/> instead.</summary>
    public float Delay;
}
