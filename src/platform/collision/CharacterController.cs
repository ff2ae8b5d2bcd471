namespace Skulker.Platform.Collision;

/// <summary>
/// An upright capsule that walks: it slides along walls, rounds corners, steps over kerbs and stops on floors. Its
/// position is its transform's, so whatever else moves the object is simply taken as the start of the next move.
/// </summary>
public sealed class CharacterController : CapsuleCollider, IMover
{
    private const int MaxPushes = 8;
    private const float Slack = 1e-4f;

    /// <summary>Surfaces whose normal points up by more than this are walked on, not into.</summary>
    private const float FloorNormal = 0.7f;

    /// <summary>The ball that feels for the floor is narrow, so that the rim of a prop gives it no foothold.</summary>
    private const float FootRadius = 0.1f;

    /// <summary>
    /// Within this angle of straight ahead, the upright edge of a box is met head-on. Pressed onto its point, the
    /// walker would be held there for good, so he slides off it to one side as he would along a wall.
    /// </summary>
    private const float HeadOnDegrees = 5;

    private static readonly float HeadOnSine = MathF.Sin(HeadOnDegrees * Scalar.DegToRad);
    private static readonly float HeadOnCosine = MathF.Cos(HeadOnDegrees * Scalar.DegToRad);

    private static readonly LaunchLocal<List<CharacterController>> Smoothed = new(() => []);

    private readonly List<ControllerHit> _hits = [];
    private (Vector3 From, Vector3 To, int Step) _lastMove;
    private Vector3? _shownAt;

    /// <summary>The height of what is stepped onto instead of blocking the way.</summary>
    public float StepOffset { get; set; } = 0.2f;

    /// <summary>
    /// Spreads each physics step's move over the frames until the next, so that the walk does not judder. Between steps
    /// the transform then trails the true position by up to one move.
    /// </summary>
    public bool IsSmoothed { get; set; }

    /// <summary>The distance really covered by the last move, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    private protected override Quaternion Orientation => Quaternion.Identity;

    /// <summary>Moves across, then up or down, so that no amount of gravity slows the walk.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;
        ReturnToTruePosition();
        var body = Measure();
        var halfHeight = body.Half.Y + body.Radius;
        var start = body.Center - Vector3.UnitY * halfHeight;
        var walker = new Walker(start, body.Radius, 2 * halfHeight);

        _hits.Clear();
        var nearby = PhysicsWorld.Current.Near(Bounds.Between(start, start + motion).Grown(walker.Height + StepOffset));
        if (!body.IsEmpty)
        {
            Walk(ref walker, motion.Flat, nearby);
            Settle(ref walker, motion.Y, nearby);
        }

        Displace(walker.Feet - start);
        ReportHits();
    }

    /// <summary>
    /// Puts the smoothed controllers where this frame shows them. It runs before the updates, so that whatever they hang
    /// on a character, such as a health bar, moves as evenly as he does.
    /// </summary>
    internal static void ShowSmoothed() => Smoothed.Value.RemoveAll(static controller => !controller.TryShow());

    /// <summary>Undoes the smoothing, unless something else has moved the object since.</summary>
    private void ReturnToTruePosition()
    {
        if (_shownAt == Transform.Position)
            Transform.Position = _lastMove.To;
    }

    private void Displace(Vector3 moved)
    {
        if (moved != Vector3.Zero)
            Transform.Position += moved;
        _lastMove = (Transform.Position - moved, Transform.Position, PhysicsWorld.Current.StepCount + 1);
        _shownAt = IsSmoothed ? Transform.Position : null;
        if (IsSmoothed && !Smoothed.Value.Contains(this))
            Smoothed.Value.Add(this);
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
    }

    private void ReportHits()
    {
        for (var i = 0; i < _hits.Count; i++)
            ContactTracker.Notify<IControllerHitHandler, ControllerHit>(
                this,
                _hits[i],
                static (to, hit) => to.OnControllerHit(hit)
            );
    }

    /// <summary>False once it is gone, or something else has moved it.</summary>
    private bool TryShow()
    {
        if (!IsActiveAndEnabled || _shownAt != Transform.Position)
        {
            _shownAt = null;
            return false;
        }
        var progress = _lastMove.Step == PhysicsWorld.Current.StepCount ? Time.PhysicsBlend : 1;
        Transform.Position = Vector3.Lerp(_lastMove.From, _lastMove.To, progress);
        _shownAt = Transform.Position;
        return true;
    }

    private void Walk(ref Walker walker, Vector3 motion, List<Collider> nearby)
    {
        // No stride is long enough to carry the capsule's axis into a wall, however thin.
        var strides = (int)(motion.Length() / (walker.Radius / 2)) + 1;
        var stride = motion / strides;
        var direction = motion.Normalized;
        for (var i = 0; i < strides; i++)
        {
            var before = walker.Feet;
            TakeStride(ref walker, stride, direction, nearby);
            if (
                IsHeld(walker.Feet - before, stride)
                && SideOffCorner(walker with { Feet = before + stride }, direction, nearby) is { } side
            )
            {
                walker.Feet = before;
                TakeStride(ref walker, side * stride.Length(), side, nearby);
            }
        }
    }

    private void TakeStride(ref Walker walker, Vector3 stride, Vector3 direction, List<Collider> nearby)
    {
        var before = walker.Feet;
        walker.Feet += SteerRoundBodies(walker, stride, direction, nearby);
        if (
            !PushOutOfScenery(ref walker, direction, nearby)
            && FindDeepest(walker with { Feet = before }, nearby) is null
        )
            walker.Feet = before;
    }

    /// <summary>Whether a stride came to (almost) nothing, as one does that is made head-on into a wall.</summary>
    private static bool IsHeld(Vector3 moved, Vector3 stride) => moved.Length() < stride.Length() * HeadOnSine;

    /// <summary>
    /// The way off the corner of a box that the walker presses into head-on: to the side of the edge he met, which is
    /// away from the box's middle, and dead on the corner of a box met along its diagonal, to his right. None where the
    /// edge is no way past, as at the seam of two boxes or beside a gap too narrow for him.
    /// </summary>
    private Vector3? SideOffCorner(Walker pressed, Vector3 direction, List<Collider> nearby)
    {
        if (
            FindDeepest(pressed, nearby) is not var (prop, hit)
            || prop.Shape.NearestUprightEdge(hit.Point) is not { } edge
        )
            return null;
        var toEdge = (edge - pressed.Feet).Flat;
        if (Vector3.Dot(toEdge.Normalized, direction) < HeadOnCosine)
            return null;

        var right = Vector3.Cross(Vector3.Up, direction);
        var fromMiddle = Vector3.Dot(pressed.Feet - prop.Shape.Center, right);
        var side = fromMiddle < -Slack ? -right : right;
        if (IsWayPast(pressed, side, toEdge, prop, direction, nearby))
            return side;
        var isDeadOn = MathF.Abs(fromMiddle) <= Slack;
        return isDeadOn && IsWayPast(pressed, -side, toEdge, prop, direction, nearby) ? -side : null;
    }

    /// <summary>Whether the walker, stepped aside just clear of the edge and on a little, would meet only the prop.</summary>
    private bool IsWayPast(
        Walker pressed,
        Vector3 side,
        Vector3 toEdge,
        Collider prop,
        Vector3 direction,
        List<Collider> nearby
    )
    {
        var aside = side * (Vector3.Dot(toEdge, side) + pressed.Radius) + direction * (pressed.Radius / 2);
        var beside = pressed with { Feet = pressed.Feet + aside };
        foreach (var other in nearby)
        {
            if (other != prop && !other.IsBody && Intrusion(beside, other) is { Distance: < -Slack })
                return false;
        }
        return true;
    }

    /// <summary>Other bodies block the way but never shove, so a guard cannot squeeze the walker through a wall.</summary>
    private Vector3 SteerRoundBodies(Walker walker, Vector3 stride, Vector3 direction, List<Collider> nearby)
    {
        foreach (var other in nearby)
        {
            if (!other.IsBody || Intrusion(walker with { Feet = walker.Feet + stride }, other) is not { } hit)
                continue;
            var into = -Vector3.Dot(stride, hit.Normal);
            if (into <= 0)
                continue;
            stride += hit.Normal * MathF.Min(into, -hit.Distance);
            Remember(other, hit, direction);
        }
        return stride;
    }

    /// <summary>
    /// Resolves the deepest overlap first. At a seam that is always the face being slid along, and leaving it also
    /// clears the next box's corner, which therefore never catches. False when the gap is too narrow to stand in.
    /// </summary>
    private bool PushOutOfScenery(ref Walker walker, Vector3 direction, List<Collider> nearby)
    {
        for (var i = 0; i < MaxPushes; i++)
        {
            if (FindDeepest(walker, nearby) is not var (wall, hit))
                return true;
            walker.Feet -= hit.Normal * hit.Distance;
            Remember(wall, hit, direction);
        }
        return false;
    }

    private (Collider, Proximity)? FindDeepest(Walker walker, List<Collider> nearby)
    {
        (Collider, Proximity)? deepest = null;
        var distance = -Slack;
        foreach (var other in nearby)
        {
            if (!other.IsBody && Intrusion(walker, other) is { } hit && hit.Distance < distance)
                (deepest, distance) = ((other, hit), hit.Distance);
        }
        return deepest;
    }

    /// <summary>How a collider reaches into the walker above step height, with a level normal.</summary>
    private Proximity? Intrusion(Walker walker, Collider other)
    {
        var knee = walker.Feet + Vector3.UnitY * StepOffset;
        var head = walker.Feet + Vector3.UnitY * walker.Height;
        var rim = new Vector3(walker.Radius, 0, walker.Radius);
        if (!other.Bounds.Intersects(new Bounds(knee - rim, head + rim)) || !IsBlockedBy(other))
            return null;

        var nearest = other.Shape.Nearest(knee, head);
        if (nearest.Distance >= walker.Radius || MathF.Abs(nearest.Normal.Y) > FloorNormal)
            return null;
        return new Proximity(nearest.Point, nearest.Normal.Flat.Normalized, nearest.Distance - walker.Radius);
    }

    private void Settle(ref Walker walker, float rise, List<Collider> nearby)
    {
        // The foot starts a step up, which is what lifts the walker onto a kerb or a ramp.
        var foot = walker.Feet + Vector3.Up * (StepOffset + FootRadius);
        var drop = StepOffset - rise;
        (Collider, Proximity)? floor = null;
        foreach (var other in nearby)
        {
            if (other.IsBody || !IsBlockedBy(other))
                continue;
            if (!other.Shape.Sweep(foot, FootRadius, Vector3.Down, drop, out var distance) || distance > drop)
                continue;
            var under = other.Shape.Nearest(foot - Vector3.UnitY * distance);
            if (under.Normal.Y > 0)
                (floor, drop) = ((other, under), distance);
        }

        if (MathF.Abs(StepOffset - drop) > Slack)
            walker.Feet += Vector3.Up * (StepOffset - drop);
        IsGrounded = floor is not null;
        if (floor is var (ground, hit))
            Remember(ground, hit, Vector3.Down);
    }

    private bool IsBlockedBy(Collider other) =>
        other.IsSolid && Meets(other) && !(other.IsBody && other.Transform.IsChildOf(Transform));

    private void Remember(Collider other, Proximity hit, Vector3 direction)
    {
        foreach (var known in _hits)
        {
            if (known.Collider == other)
                return;
        }
        _hits.Add(new ControllerHit(other, hit.Point, hit.Normal, direction));
    }

    private record struct Walker(Vector3 Feet, float Radius, float Height);
}
