namespace Skulker.Game.Core.Pools;

/// <summary>
/// Reuses short-lived objects such as bullets and effects. A spawn completes within the call when an instance is parked
/// and on a later frame otherwise. It can give nothing, so test the result.
/// </summary>
public sealed class AsyncPooler : PoolerBase
{
    /// <summary>The group of the pools made on demand.</summary>
    public const string DEFAULT_POOL_GROUP_NAME = "default";

    private static readonly Task<IPoolObject?> Nothing = Task.FromResult<IPoolObject?>(null);

    public override void Init() => poolContainer = new SceneObject("Async Pool").Transform;

    /// <summary>Makes the listed instances and then registers their pools under the group.</summary>
    public override void AddToPool(string groupName, PoolWeightSettings[] poolData) =>
        Prewarm(groupName, GetPoolDictionary(poolData)).Forget();

    /// <summary>Recalls every object under the container, of any group, then releases this group's.</summary>
    public override void RemoveFromPool(string groupName)
    {
        if (poolContainer.Exists())
        {
            foreach (var child in poolContainer.Children.ToArray())
                child.GetComponent<IPoolObject>()?.OnObjectReset();
        }

        if (!poolsDictionary.Remove(groupName, out var group))
            return;

        foreach (var parked in group.Values.SelectMany(pool => pool.objectsQueue))
            parked.OrNull()?.Destroy();
    }

    public void Spawn(AssetRef<Template> objectReference, Vector3 position, Vector3 direction = default) =>
        SpawnAsync(objectReference, position, direction).Forget();

    public void Spawn(AssetRef<Template> objectReference, Transform target, Vector3 offset) =>
        SpawnAsync(objectReference, target, offset).Forget();

    /// <summary>With a zero rotation the object keeps the one it has.</summary>
    public Task<IPoolObject?> SpawnAsync(
        AssetRef<Template> objectReference,
        Vector3 position,
        Vector3 rotation = default
    )
    {
        if (objectReference.IsEmpty)
            return Nothing;

        Action<SceneObject> place = instance => Place(instance, position, rotation);
        return SpawnAsync(PoolOf(objectReference), beforeWaking: place, place);
    }

    /// <summary>Attaches the object to the target, where it stays, also once parked.</summary>
    public Task<IPoolObject?> SpawnAsync(AssetRef<Template> objectReference, Transform target, Vector3 offset) =>
        objectReference.IsEmpty
            ? Nothing
            : SpawnAsync(
                PoolOf(objectReference),
                beforeWaking: null,
                instance => Attach(instance, target, offset),
                target
            );

    /// <summary>The results come in the order of the requests.</summary>
    public Task<IPoolObject?[]> SpawnAsyncAll(AssetRef<Template> objectReference, Vector3 position, int count)
    {
        var spawns = new Task<IPoolObject?>[Math.Max(count, 0)];
        for (var i = 0; i < spawns.Length; i++)
            spawns[i] = SpawnAsync(objectReference, position);
        return Task.WhenAll(spawns);
    }

    /// <summary>Parks an object that has deactivated itself, or releases it when its pool has gone.</summary>
    public void ReturnToThePool(IPoolObject poolObject)
    {
        if (poolObject.ElementID is not { } id || !poolObject.GameObject.Exists())
            return;

        if (GetPoolByGuid(id) is not { } pool)
            poolObject.GameObject.Destroy();
        else if (!pool.objectsQueue.Contains(poolObject.GameObject))
            pool.objectsQueue.Enqueue(poolObject.GameObject);
    }

    private async Task Prewarm(string groupName, Dictionary<string, PoolItem> pools)
    {
        var wanted = pools.Values.SelectMany(pool => Enumerable.Repeat(pool.assetReference, pool.initSize));
        await Task.WhenAll(wanted.Select(template => SpawnInitAsync(template, poolContainer)));

        var group = Group(groupName);
        foreach (var (id, pool) in pools)
            group.Add(id, pool);
    }

    private Dictionary<string, PoolItem> Group(string groupName) =>
        poolsDictionary.TryGetValue(groupName, out var group) ? group : poolsDictionary[groupName] = [];

    private PoolItem PoolOf(AssetRef<Template> template) =>
        GetPoolByGuid(template.Id) ?? (Group(DEFAULT_POOL_GROUP_NAME)[template.Id] = new PoolItem(template));

    private async Task<IPoolObject?> SpawnAsync(
        PoolItem pool,
        Action<SceneObject>? beforeWaking,
        Action<SceneObject> place,
        Transform? target = null
    )
    {
        var poolObject = pool.CanBeGot
            ? Wake(pool, beforeWaking)
            : await CreateNewInstance<IPoolObject>(pool.assetReference, poolContainer);
        poolObject?.OnObjectSpawn(pool.assetReference.Id, place);
        // An object meant for a target that died meanwhile has parked itself again, and is no longer the caller's.
        return target is null || target.Exists() ? poolObject : null;
    }

    private IPoolObject? Wake(PoolItem pool, Action<SceneObject>? beforeWaking)
    {
        var parked = pool.objectsQueue.Dequeue();
        if (!parked.Exists())
        {
            Log.Warn("Object from pull is null objectGuid = " + pool.assetReference.Id);
            return null;
        }

        parked.Transform.SetParent(poolContainer);
        beforeWaking?.Invoke(parked);
        parked.SetActive(true);
        return parked.RequireComponent<IPoolObject>();
    }

    private static void Attach(SceneObject instance, Transform target, Vector3 offset)
    {
        // The target can die while a new instance is being made; there is then nothing to show it on, and the spawn
        // yields nothing.
        if (!target.Exists())
        {
            instance.RequireComponent<IPoolObject>().OnObjectReset();
            return;
        }

        instance.Transform.SetParent(target);
        instance.Transform.LocalPosition = offset;
    }
}
