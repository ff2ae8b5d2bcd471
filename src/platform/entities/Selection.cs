/*
 * Keeps matching ids in a list, in order of arrival, and each id's place in a dictionary. The
 * constructor registers with the pools, so each record added or removed there calls Review.
 * Walkers visit by place between BeginWalk and EndWalk, so places may shift only when no walk is
 * open.
 */
namespace Skulker.Platform.Entities;

/// <summary>The matches of a filter. One that leaves makes a hole, and holes close only while nobody walks the list.</summary>
internal sealed class Selection
{
    private const int Hole = -1;

    private readonly EntityWorld _world;
    private readonly RecordPool[] _required;
    private readonly RecordPool[] _excluded;
    private readonly List<int> _ids = [];
    private readonly Dictionary<int, int> _placeOfId = [];
    private int _walkers;

    public Selection(EntityWorld world, RecordPool[] required, RecordPool[] excluded)
    {
        (_world, _required, _excluded) = (world, required, excluded);
        foreach (var pool in required.Concat(excluded))
            pool.Watchers.Add(this);
    }

    public int Count => _placeOfId.Count;

    /// <summary>Adds or drops an entity whose records have changed.</summary>
    public void Review(int id)
    {
        if (!Matches(id))
        {
            if (_placeOfId.Remove(id, out var place))
                _ids[place] = Hole;
        }
        else if (!_placeOfId.ContainsKey(id))
        {
            // Closing holes may spare the list from growing. It shifts places, so it must precede
            // the new id's place.
            if (_ids.Count == _ids.Capacity)
                CloseHoles();
            _placeOfId[id] = _ids.Count;
            _ids.Add(id);
        }
    }

    /// <summary>Gives the number of places to visit.</summary>
    public int BeginWalk()
    {
        CloseHoles();
        _walkers++;
        return _ids.Count;
    }

    /// <summary>
    /// Must match each BeginWalk, or holes would stay for good.
    /// </summary>
    public void EndWalk() => _walkers--;

    public bool TryGet(int place, out Entity entity)
    {
        var id = _ids[place];
        entity = id == Hole ? default : _world.EntityAt(id);
        return id != Hole;
    }

    private bool Matches(int id)
    {
        foreach (var pool in _required)
            if (!pool.Has(id))
                return false;
        foreach (var pool in _excluded)
            if (pool.Has(id))
                return false;
        return true;
    }

    private void CloseHoles()
    {
        // The dictionary has no holes, so equal counts mean there is nothing to close.
        if (_walkers > 0 || _ids.Count == Count)
            return;

        _ids.RemoveAll(static id => id == Hole);
        // From 7, hole, 9 the list becomes 7, 9, and the place of 9 goes from 2 to 1.
        for (var place = 0; place < _ids.Count; place++)
            _placeOfId[_ids[place]] = place;
    }
}
