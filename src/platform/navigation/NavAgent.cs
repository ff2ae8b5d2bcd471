using Skulker.Platform.Collision;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Navigation;

/// <summary>
/// Walks its object over the walkable area to a destination. Others may write its transform: a short move is followed
/// as far as the walls allow, a long one is taken as a jump. Where there is nothing to walk on, it does nothing.
/// </summary>
public sealed class NavAgent : Component, IMover
{
    /// <summary>
    /// It stops this far inside its stopping distance, since callers do not pass on a goal that has moved only a little
    /// and still expect it to arrive.
    /// </summary>
    private const float ArrivalMargin = 0.12f;

    /// <summary>An outside move longer than this is a jump, not a push.</summary>
    private const float MaxPush = 1.5f;

    /// <summary>An agent slower than this, such as a sentry turning on the spot, counts as standing in a crowd.</summary>
    private const float CreepingPace = 0.1f;

    private readonly Route _route = new();
    private Vector3? _destination;
    private Vector3 _placedAt;
    private float _pace;
    private bool _isAmongWidgets;

    internal Footing Footing;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second gained each second.</summary>
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second, when <see cref="UpdateRotation"/> is on.</summary>
    public float AngularSpeed { get; set; } = 500;

    /// <summary>The room it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    public float StoppingDistance { get; set; }

    /// <summary>While set, it keeps its destination but does not walk.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns its object the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>How it really moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The goal as it was given, reachable or not; without one, its own position.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = value;
    }

    /// <summary>The reachable point nearest to the destination, valid as soon as that is set.</summary>
    public Vector3 PathEndPosition
    {
        get
        {
            if (!IsOnNavMesh || Footing.Grid is not { } grid || _destination is not { } goal)
                return Transform.Position;
            _route.Aim(grid, Footing.Position, goal.XZ);
            return grid.Lift(_route.End);
        }
    }

    /// <summary>Whether it is enabled and has found a place on the walkable area.</summary>
    public bool IsOnNavMesh
    {
        get
        {
            if (!IsActiveAndEnabled)
                return false;
            NavWorld.Current.Refresh();
            Place();
            return Footing.Grid is not null;
        }
    }

    /// <summary>Finds its footing, after whatever has happened to its transform and to the ground.</summary>
    internal void Place()
    {
        var position = Transform.Position;
        if (Footing.Grid is { } grid && NavWorld.Current.Holds(grid) && grid.IsWalkable(Footing.Position))
        {
            if (position == _placedAt)
                return;
            if (Vector3.Distance(position, _placedAt) <= MaxPush)
            {
                MoveTo(grid, grid.Slide(Footing.Position, position.XZ));
                return;
            }
        }

        _route.Clear();
        Footing = default;
        if (!_isAmongWidgets && NavWorld.Current.Locate(position, NavWorld.SnapDistance, out var nearest) is { } found)
            MoveTo(found, nearest);
    }

    /// <summary>Chooses this frame's stride along the route.</summary>
    internal void Steer(float deltaTime)
    {
        Footing = new Footing
        {
            Grid = Footing.Grid,
            Position = Footing.Position,
            IsWalking = _pace > CreepingPace,
        };
        if (Footing.Grid is not { } grid || IsStopped || _destination is not { } destination)
        {
            _pace = 0;
            return;
        }

        var (position, goal) = (Footing.Position, destination.XZ);
        _route.Aim(grid, position, goal);
        _route.Mend(grid, position, NavWorld.Current);
        var stopShort = MathF.Max(0, StoppingDistance - ArrivalMargin - Vector2.Distance(_route.End, goal));
        var toGo = _route.LengthFrom(position) - stopShort;
        _pace = toGo > 1e-4f ? MathF.Min(Speed, _pace + Acceleration * deltaTime) : 0;
        if (_pace > 0)
            Footing.Stride = _route.Advance(position, MathF.Min(toGo, _pace * deltaTime)) - position;
    }

    internal void Advance(float deltaTime)
    {
        var (from, move) = (Footing.Position, Footing.Stride + Footing.Shove);
        Velocity = Vector3.Zero;
        if (Footing.Grid is not { } grid || move == Vector2.Zero)
            return;

        // A stride follows the route, round a corner too; only a shove can lead into a wall.
        var onRoute = from + Footing.Stride;
        var isShortAndSafe = Footing.Stride.Length() < MaxPush / 2 && grid.IsWalkable(onRoute);
        MoveTo(grid, grid.Slide(isShortAndSafe ? onRoute : from, from + move));
        Velocity = (grid.Lift(Footing.Position) - grid.Lift(from)) / deltaTime;
        if (UpdateRotation && Footing.Stride != Vector2.Zero)
        {
            var heading = Quaternion.LookRotation(Footing.Stride.OnFloor());
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, AngularSpeed * deltaTime);
        }
    }

    protected override void OnCreate() => Collider.AdoptAllBelow(this);

    protected override void OnEnable()
    {
        // A character shown on a screen must not be snapped to the level behind it.
        _isAmongWidgets = false;
        for (var at = Transform; at is not null; at = at.Parent)
            _isAmongWidgets |= at.SceneObject.Layer == UiRoot.Layer;
        NavWorld.Current.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        NavWorld.Current.Agents.Remove(this);
        (Footing, Velocity, _pace) = (default, Vector3.Zero, 0);
    }

    private void MoveTo(WalkGrid grid, Vector2 position)
    {
        (Footing.Grid, Footing.Position) = (grid, position);
        Transform.Position = grid.Lift(position);
        _placedAt = Transform.Position;
    }
}
