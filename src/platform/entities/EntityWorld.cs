/*
 * Hands out entity ids and keeps, for each, the generation that a live handle must match and the
 * number of records held. GetOrAdd and Delete change that number together with the pools, whose
 * watching selections then review the id. Losing the last record or being destroyed leads to
 * Retire, which outdates the old handles and frees the id for NewEntity.
 */
namespace Skulker.Platform.Entities;

/// <summary>Holds entities and their records, and keeps the filters over them up to date.</summary>
public sealed class EntityWorld
{
    private readonly List<RecordPool> _pools = [];
    private readonly Dictionary<string, Selection> _selections = [];
    private readonly Stack<int> _freeIds = new();
    private RecordPool?[] _poolsByType = new RecordPool?[256];
    private (int Generation, int Records)[] _slots = new (int, int)[256];
    private int _idCount;

    public bool IsDestroyed { get; private set; }
    public int EntityCount => _idCount - _freeIds.Count;

    public Entity NewEntity()
    {
        if (!_freeIds.TryPop(out var id))
            id = _idCount++;
        if (id == _slots.Length)
            Array.Resize(ref _slots, id * 2);
        return EntityAt(id);
    }

    /// <summary>Makes an entity that holds just this record: the way to announce an event or ask for something.</summary>
    public Entity Raise<T>(in T flag = default)
        where T : struct => NewEntity().Set(flag);

    /// <summary>Ends every entity.</summary>
    public void Destroy()
    {
        // Ids without records are passed over: a retired one would otherwise be freed twice.
        // IsDestroyed then ends the handles that never got a record.
        for (var id = 0; id < _idCount; id++)
            if (_slots[id].Records > 0)
                Destroy(id);
        IsDestroyed = true;
    }

    internal bool IsAlive(Entity entity) => !IsDestroyed && _slots[entity.Id].Generation == entity.Generation;

    internal Entity EntityAt(int id) => new(this, id, _slots[id].Generation);

    internal RecordPool<T> Pool<T>()
        where T : struct
    {
        var index = RecordPool<T>.TypeIndex;
        // Doubling the index, not the length, makes room however far the index has run ahead: 600
        // gives 1200.
        if (index >= _poolsByType.Length)
            Array.Resize(ref _poolsByType, index * 2);
        if (_poolsByType[index] == null)
            _pools.Add(_poolsByType[index] = new RecordPool<T>());
        return (RecordPool<T>)_poolsByType[index]!;
    }

    internal ref T GetOrAdd<T>(int id)
        where T : struct
    {
        var pool = Pool<T>();
        // Overwriting a record must not raise the count, or the entity would outlive its last
        // record.
        if (!pool.Has(id))
        {
            pool.Add(id);
            _slots[id].Records++;
        }
        return ref pool[id];
    }

    /// <summary>
    /// The caller must know that the record is there, since the count drops regardless.
    /// </summary>
    internal void Delete(int id, RecordPool pool)
    {
        pool.Remove(id);
        if (--_slots[id].Records == 0)
            Retire(id);
    }

    internal void Destroy(int id)
    {
        foreach (var pool in _pools)
            if (pool.Has(id))
                pool.Remove(id);
        Retire(id);
    }

    /// <summary>Filters that ask the same share one selection.</summary>
    internal Selection Select(RecordPool[] required, RecordPool[] excluded)
    {
        // Sorted positions make the order of types irrelevant: requiring pools 2 and 0 without
        // pool 1 gives "0,2-1".
        string Names(RecordPool[] pools) => string.Join(',', pools.Select(pool => _pools.IndexOf(pool)).Order());

        var key = $"{Names(required)}-{Names(excluded)}";
        if (_selections.TryGetValue(key, out var selection))
            return selection;

        _selections[key] = selection = new Selection(this, required, excluded);
        // Later changes arrive through the pools, but entities that already match must be found
        // here.
        for (var id = 0; id < _idCount; id++)
            selection.Review(id);
        return selection;
    }

    private void Retire(int id)
    {
        _slots[id] = (_slots[id].Generation + 1, 0);
        _freeIds.Push(id);
    }
}
