namespace Skulker.Platform.Collision;

/// <summary>The nearest point of a surface, its outward normal, and the distance to it (negative inside).</summary>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// A collider's volume in world space: an oriented box grown by a radius. A sphere is a box of no size and a capsule a
/// box of no width, so one set of tests serves all three.
/// </summary>
internal readonly struct Shape
{
    private const float Tiny = 1e-6f;
    private const float TouchDistance = 1e-4f;
    private const int MaxCastSteps = 24;
    private const int SegmentHalvings = 14;
    private const float Upright = 1 - 1e-3f;

    public readonly Vector3 Center;
    public readonly Vector3 Half;
    public readonly float Radius;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;

    private Shape(Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        Center = center;
        Half = half;
        Radius = radius;
        _right = Vector3.Transform(Vector3.UnitX, rotation);
        _up = Vector3.Transform(Vector3.UnitY, rotation);
        _forward = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) =>
        new(center, rotation, Vector3.Abs(size) / 2, 0);

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Shape Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public bool IsBox => Radius == 0;

    /// <summary>Whether it was scaled to nothing, as hidden props and folded doors are.</summary>
    public bool IsEmpty => InnerRadius < Tiny;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(_right) * Half.X + Vector3.Abs(_up) * Half.Y + Vector3.Abs(_forward) * Half.Z;
            return new Bounds(Center - reach, Center + reach).Grown(Radius);
        }
    }

    public Vector3 ToWorld(Vector3 local) => Center + Rotate(local);

    public Proximity Nearest(Vector3 point)
    {
        var local = Unrotate(point - Center);
        var outside = local - Vector3.Clamp(local, -Half, Half);
        var gap = outside.Length();
        var (normal, distance) = gap > Tiny ? (outside / gap, gap) : NearestFace(local);
        normal = Rotate(normal);
        distance -= Radius;
        return new Proximity(point - normal * distance, normal, distance);
    }

    /// <summary>
    /// Where the upright edge of a standing box that is nearest a point passes, at the point's height. Round shapes
    /// have no edge, nor has a box tipped over, whose edges do not stand.
    /// </summary>
    public Vector3? NearestUprightEdge(Vector3 point)
    {
        if (!IsBox || MathF.Abs(_up.Y) < Upright)
            return null;
        var local = Unrotate(point - Center);
        return ToWorld(new Vector3(MathF.CopySign(Half.X, local.X), local.Y, MathF.CopySign(Half.Z, local.Z)));
    }

    /// <summary>The proximity of whichever point of a segment comes closest.</summary>
    public Proximity Nearest(Vector3 from, Vector3 to)
    {
        // The distance to a convex shape has a single minimum along a line, so its slope says which half to keep.
        var along = to - from;
        var atStart = Nearest(from);
        if (Vector3.Dot(atStart.Normal, along) >= -Tiny)
            return atStart;
        var nearest = Nearest(to);
        if (Vector3.Dot(nearest.Normal, along) <= Tiny)
            return nearest;

        for (var i = 0; i < SegmentHalvings; i++)
        {
            var middle = (from + to) / 2;
            nearest = Nearest(middle);
            var slope = Vector3.Dot(nearest.Normal, along);
            if (MathF.Abs(slope) <= Tiny)
                break;
            if (slope < 0)
                from = middle;
            else
                to = middle;
        }
        return nearest;
    }

    /// <summary>The proximity of a sphere or capsule; of a box, that of the capsule inside it.</summary>
    public Proximity Nearest(in Shape other)
    {
        var thickness = other.InnerRadius;
        var spine = other._up * (other.Half.Y + other.Radius - thickness);
        var nearest = Nearest(other.Center - spine, other.Center + spine);
        return nearest with { Distance = nearest.Distance - thickness };
    }

    /// <summary>Whether the two shapes come within a margin of each other.</summary>
    public bool Touches(in Shape other, float margin)
    {
        if (!other.IsBox)
            return Nearest(other).Distance <= margin;
        return IsBox ? !HasSeparatingAxis(other, margin) : other.Nearest(this).Distance <= margin;
    }

    /// <summary>How far a ray travels before it enters. A ray that starts inside does not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        if (!IsBox)
            return Sweep(origin, 0, direction, length, out distance) && distance > 0;

        var start = Unrotate(origin - Center);
        var step = Unrotate(direction);
        var (enter, leave) = (float.MinValue, length);
        var hit =
            ClipToSlab(start.X, step.X, Half.X, ref enter, ref leave)
            && ClipToSlab(start.Z, step.Z, Half.Z, ref enter, ref leave)
            && ClipToSlab(start.Y, step.Y, Half.Y, ref enter, ref leave);
        distance = enter;
        return hit && enter >= 0;
    }

    /// <summary>How far a ball travels before it touches; 0 when it touches from the start.</summary>
    public bool Sweep(Vector3 origin, float radius, Vector3 direction, float length, out float distance)
    {
        // Advancing to the tangent plane at the nearest point can never step past a convex shape.
        distance = 0;
        for (var i = 0; i < MaxCastSteps; i++)
        {
            var nearest = Nearest(origin + direction * distance);
            var gap = nearest.Distance - radius;
            if (gap <= TouchDistance)
                return true;
            var approach = -Vector3.Dot(nearest.Normal, direction);
            if (approach <= Tiny)
                return false;
            distance += gap / approach;
            if (distance > length)
                return false;
        }
        return true;
    }

    private static bool ClipToSlab(float start, float step, float half, ref float enter, ref float leave)
    {
        // A hair of slack, so that no ray slips through the seam between two boxes.
        half += TouchDistance;
        if (MathF.Abs(step) < Tiny)
            return MathF.Abs(start) <= half;
        var middle = -start / step;
        var spread = half / MathF.Abs(step);
        if (middle - spread > enter)
            enter = middle - spread;
        if (middle + spread < leave)
            leave = middle + spread;
        return enter <= leave;
    }

    private (Vector3 Normal, float Distance) NearestFace(Vector3 local)
    {
        var depth = Half - Vector3.Abs(local);
        if (depth.X <= depth.Y && depth.X <= depth.Z)
            return (Vector3.UnitX * MathF.CopySign(1, local.X), -depth.X);
        return depth.Y <= depth.Z
            ? (Vector3.UnitY * MathF.CopySign(1, local.Y), -depth.Y)
            : (Vector3.UnitZ * MathF.CopySign(1, local.Z), -depth.Z);
    }

    private bool HasSeparatingAxis(in Shape other, float margin)
    {
        ReadOnlySpan<Vector3> mine = [_right, _up, _forward];
        ReadOnlySpan<Vector3> theirs = [other._right, other._up, other._forward];
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(mine[i], other, margin) || IsApartAlong(theirs[i], other, margin))
                return true;
            foreach (var edge in theirs)
            {
                var across = Vector3.Cross(mine[i], edge);
                if (across.LengthSquared() > Tiny && IsApartAlong(across.Normalized, other, margin))
                    return true;
            }
        }
        return false;
    }

    private bool IsApartAlong(Vector3 axis, in Shape other, float margin) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + margin;

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Unrotate(axis)), Half);

    private Vector3 Rotate(Vector3 local) => _right * local.X + _up * local.Y + _forward * local.Z;

    private Vector3 Unrotate(Vector3 world) =>
        new(Vector3.Dot(world, _right), Vector3.Dot(world, _up), Vector3.Dot(world, _forward));
}
