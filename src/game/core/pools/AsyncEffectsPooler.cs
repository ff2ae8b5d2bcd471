namespace Skulker.Game.Core.Pools;

/// <summary>A pooler cut down to playing a fixed set of effects at positions.</summary>
public sealed class AsyncEffectsPooler : PoolerBase
{
    private const string GroupName = "effects";

    /// <summary>The effects this pooler can play; any other is ignored.</summary>
    public EffectsPoolData? effectsPoolData;

    public override void Init() => poolsDictionary[GroupName] = effectsPoolData?.GetPoolDictionary() ?? [];

    /// <summary>
    /// Lets the pooler play more effects, under a group of their own or added to one; a template that the group already
    /// has keeps its pool. None is made ahead: an instance is made when the effect is first played.
    /// </summary>
    public override void AddToPool(string groupName, PoolWeightSettings[] poolData)
    {
        if (!poolsDictionary.TryGetValue(groupName, out var group))
            poolsDictionary[groupName] = group = [];
        foreach (var (id, pool) in GetPoolDictionary(poolData))
            group.TryAdd(id, pool);
    }

    /// <summary>
    /// Forgets a group and releases its parked effects; one still playing is released when it comes back and finds no
    /// pool, unless another group pools it.
    /// </summary>
    public override void RemoveFromPool(string groupName)
    {
        if (!poolsDictionary.Remove(groupName, out var group))
            return;
        foreach (var pool in group.Values)
        {
            while (pool.objectsQueue.TryDequeue(out var parked))
                parked.OrNull()?.Destroy();
        }
    }

    public void PlayEffect(AssetRef<Template> effectReference, Vector3 position, Vector3 rotation = default)
    {
        if (!effectReference.IsEmpty && GetPoolByGuid(effectReference.Id) is { } pool)
            PlayEffectAsync(pool, position, rotation).Forget();
    }

    public void ReturnToThePool(IPoolObject poolObject)
    {
        if (string.IsNullOrEmpty(poolObject.ElementID))
            Log.Warn($"Element {poolObject.GameObject} not in pool");
        else if (GetPoolByGuid(poolObject.ElementID) is not { CanBeAdded: true } pool)
            poolObject.GameObject.OrNull()?.Destroy();
        else if (!poolObject.GameObject.Exists())
            Log.Error("AsyncEffectsPooler ReturnToThePool: poolObject.GameObject is null");
        else
            pool.objectsQueue.Enqueue(poolObject.GameObject);
    }

    private async Task PlayEffectAsync(PoolItem pool, Vector3 position, Vector3 rotation)
    {
        var effect = pool.CanBeGot
            ? Wake(pool.objectsQueue.Dequeue())
            : await CreateNewInstance<IPoolObject>(pool.assetReference, poolContainer);
        effect?.OnObjectSpawn(pool.assetReference.Id, instance => Place(instance, position, rotation));
    }

    private IPoolObject Wake(SceneObject parked)
    {
        ObjectDisposedException.ThrowIf(parked.IsDestroyed, parked);
        parked.Transform.SetParent(poolContainer);
        parked.SetActive(true);
        return parked.RequireComponent<IPoolObject>();
    }
}
