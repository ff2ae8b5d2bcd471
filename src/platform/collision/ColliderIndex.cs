namespace Skulker.Platform.Collision;

/// <summary>
/// Finds the colliders near a place. A level has about a thousand, so a vectorised scan of flat arrays is as quick as a
/// tree, costs nothing when something moves, and answers in an order that repeats from run to run.
/// </summary>
internal sealed class ColliderIndex
{
    private const int InitialCapacity = 256;

    private Collider?[] _colliders = new Collider[InitialCapacity];
    private int[] _layerBits = new int[InitialCapacity];
    private float[] _minX = new float[InitialCapacity];
    private float[] _maxX = new float[InitialCapacity];
    private float[] _minZ = new float[InitialCapacity];
    private float[] _maxZ = new float[InitialCapacity];
    private int _count;

    public void Add(Collider collider)
    {
        if (_count == _colliders.Length)
            Grow();
        collider.Slot = _count++;
        _colliders[collider.Slot] = collider;
    }

    public void Remove(Collider collider)
    {
        if (_colliders[--_count] is { } last)
        {
            last.Slot = collider.Slot;
            _colliders[last.Slot] = last;
            Update(last);
        }
        _colliders[_count] = null;
        _layerBits[_count] = 0;
    }

    public void Update(Collider collider)
    {
        var (slot, (min, max)) = (collider.Slot, collider.Bounds);
        _layerBits[slot] = collider.LayerBit;
        (_minX[slot], _maxX[slot], _minZ[slot], _maxZ[slot]) = (min.X, max.X, min.Z, max.Z);
    }

    /// <summary>Adds to a list the colliders on the mask's layers whose bounds overlap an area.</summary>
    public void Find(Bounds area, LayerMask mask, List<Collider> found)
    {
        var layers = new Vector<int>(mask.Value);
        var (left, right) = (new Vector<float>(area.Min.X), new Vector<float>(area.Max.X));
        var (near, far) = (new Vector<float>(area.Min.Z), new Vector<float>(area.Max.Z));
        for (var i = 0; i < _count; i += Vector<float>.Count)
        {
            // Levels are long in z, so that axis alone turns most blocks away.
            var hits =
                Vector.LessThanOrEqual(new Vector<float>(_minZ, i), far)
                & Vector.GreaterThanOrEqual(new Vector<float>(_maxZ, i), near);
            if (hits == Vector<int>.Zero)
                continue;
            hits &=
                Vector.LessThanOrEqual(new Vector<float>(_minX, i), right)
                & Vector.GreaterThanOrEqual(new Vector<float>(_maxX, i), left)
                & new Vector<int>(_layerBits, i)
                & layers;
            if (hits == Vector<int>.Zero)
                continue;
            for (var lane = 0; lane < Vector<int>.Count; lane++)
            {
                if (hits[lane] != 0 && _colliders[i + lane] is { } collider && collider.Bounds.Intersects(area))
                    found.Add(collider);
            }
        }
    }

    private void Grow()
    {
        var capacity = _count * 2;
        Array.Resize(ref _colliders, capacity);
        Array.Resize(ref _layerBits, capacity);
        Array.Resize(ref _minX, capacity);
        Array.Resize(ref _maxX, capacity);
        Array.Resize(ref _minZ, capacity);
        Array.Resize(ref _maxZ, capacity);
    }
}
