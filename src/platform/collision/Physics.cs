namespace Skulker.Platform.Collision;

/// <summary>Questions about the enabled colliders, answered for where their transforms are at this moment.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Fills a buffer with the colliders, triggers too, that touch a sphere, and returns how many fitted.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask mask)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Near(Bounds.OfSphere(center, radius), mask))
        {
            if (count < results.Length && !collider.IsProjectile && collider.Shape.Nearest(center).Distance <= radius)
                results[count++] = collider;
        }
        return count;
    }

    /// <summary>The first solid collider along a ray. One that holds the origin is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask)
    {
        const float Horizon = 1e6f;
        direction = direction.Normalized;
        maxDistance = MathF.Min(maxDistance, Horizon);
        var nearby = PhysicsWorld.Current.Near(Bounds.Between(origin, origin + direction * maxDistance), mask);
        var first = FirstAlong(nearby, origin, direction, ref maxDistance);
        var point = origin + direction * maxDistance;
        hit = first is null ? default : new RaycastHit(first, point, first.Shape.Nearest(point).Normal, maxDistance);
        return first is not null;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask) =>
        Raycast(origin, direction, out _, maxDistance, mask);

    /// <summary>The first solid collider between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, LayerMask mask) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask) => Linecast(from, to, out _, mask);

    /// <summary>Shortens a ray to the first solid collider on it.</summary>
    internal static Collider? FirstAlong(List<Collider> among, Vector3 origin, Vector3 unit, ref float length)
    {
        Collider? first = null;
        var path = Bounds.Between(origin, origin + unit * length);
        foreach (var collider in among)
        {
            if (
                collider.Bounds.Intersects(path)
                && collider.IsSolid
                && collider.Shape.Raycast(origin, unit, length, out var distance)
            )
                (first, length) = (collider, distance);
        }
        return first;
    }
}
