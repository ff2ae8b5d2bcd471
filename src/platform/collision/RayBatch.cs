namespace Skulker.Platform.Collision;

/// <summary>Many rays from one point: the colliders in reach are looked up once, not for every ray.</summary>
public sealed class RayBatch
{
    private readonly List<Collider> _inReach = new(32);
    private Vector3 _origin;
    private float _length;
    private long _stamps;

    /// <summary>Prepares for casting. Returns false when every ray would give what it gave after the last call.</summary>
    public bool Begin(Vector3 origin, float length, LayerMask mask)
    {
        var before = (_origin, _length, _stamps, _inReach.Count);
        (_origin, _length, _stamps) = (origin, length, 0);
        _inReach.Clear();
        foreach (var collider in PhysicsWorld.Current.Near(Bounds.OfSphere(origin, length), mask))
        {
            if (!collider.IsSolid)
                continue;
            _inReach.Add(collider);
            _stamps += collider.Stamp;
        }
        return before != (_origin, _length, _stamps, _inReach.Count);
    }

    /// <summary>Whether a ray along a unit vector hits something solid, and how far it gets either way.</summary>
    public bool Cast(Vector3 direction, out float distance)
    {
        distance = _length;
        return Physics.FirstAlong(_inReach, _origin, direction, ref distance) is not null;
    }
}
