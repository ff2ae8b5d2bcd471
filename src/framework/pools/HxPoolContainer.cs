namespace Hexwork;

/// <summary>The pool of one template: last in, first out.</summary>
public sealed class HxPoolContainer
{
    /// <summary>The template's name, by which the pool is found.</summary>
    public readonly string name;

    private readonly Stack<HxPoolable> _objects = [];
    private readonly Template _samplePrefab;
    private readonly Transform? _parent;
    private readonly bool _isGrow;
    private readonly bool _isLimitCapactiy;
    private readonly int _maxCapacity;

    public HxPoolContainer(HxPoolPreset.Item aSource, Transform? aParent)
    {
        name = aSource.prefab.Name;
        _samplePrefab = aSource.prefab;
        _parent = aParent;
        _isGrow = aSource.isGrow;
        _isLimitCapactiy = aSource.isLimitCapacity;
        _maxCapacity = aSource.maxCapacity;
        for (int i = 0; i < aSource.initialSize; i++)
            Add(Populate());
    }

    /// <summary>The instances made so far, the initial ones included.</summary>
    public int GrowCount { get; set; }

    private bool CanGrow => _isGrow && !(_isLimitCapactiy && GrowCount >= _maxCapacity);

    /// <summary>Makes one instance, still active and not yet in the pool.</summary>
    public HxPoolable? Populate()
    {
        GrowCount++;
        var copy = _samplePrefab.Instantiate();
        copy.Name = name;
        if (copy.GetComponent<HxPoolable>() is not { } poolable)
        {
            HxDebug.Editor.Warning($"Component `HxPoolable` not found for the prefab `{copy.Name}`.", this);
            return null;
        }
        poolable.Pool = this;
        if (_parent.Exists())
            copy.Transform.SetParent(_parent);
        return poolable;
    }

    /// <summary>Takes an instance in. One that is in already is ignored, or two users would be handed it.</summary>
    public void Add(HxPoolable? aPoolable)
    {
        if (!aPoolable.Exists())
        {
            HxDebug.Editor.Warning("Can't add object into pool because it is null!", this);
            return;
        }
        if (aPoolable.IsParked)
            return;
        aPoolable.IsParked = true;
        aPoolable.ReturnedToPool();
        _objects.Push(aPoolable);
    }

    /// <summary>Hands an instance out, or nothing when the pool is empty and may not grow.</summary>
    public HxPoolable? Get()
    {
        DropDestroyed();
        if (!_objects.TryPop(out var poolable) && CanGrow)
            poolable = Populate();
        if (poolable is null)
            return null;
        poolable.IsParked = false;
        poolable.ExtractedFromPool();
        return poolable;
    }

    public T? Get<T>()
        where T : class => Get()?.SceneObject.GetComponent<T>();

    /// <summary>Whether the instances carry a T. An empty pool makes one to look at, whatever its limits.</summary>
    public bool Has<T>()
        where T : class
    {
        DropDestroyed();
        if (_objects.Count == 0)
            Add(Populate());
        return _objects.TryPeek(out var top) && top.SceneObject.GetComponent<T>() is not null;
    }

    private void DropDestroyed()
    {
        while (_objects.TryPeek(out var top) && !top.Exists())
            _objects.Pop();
    }
}
