namespace Skulker.Game.Core.Pools;

/// <summary>A pooler cut down to playing a fixed set of effects at positions.</summary>
public sealed class AsyncEffectsPooler : PoolerBase
{
    private const string GroupName = "effects";

    /// <summary>The effects this pooler can play; any other is ignored.</summary>
    public EffectsPoolData? effectsPoolData;

    public override void Init() => poolsDictionary[GroupName] = effectsPoolData?.GetPoolDictionary() ?? [];

    // Its one group is fixed by its settings, so a caller that tries to register or drop groups has the wrong pooler.
    public override void AddToPool(string groupName, PoolWeightSettings[] poolData) =>
        throw new NotImplementedException("The effects pooler has no groups to add to.");

    public override void RemoveFromPool(string groupName) =>
        throw new NotImplementedException("The effects pooler has no groups to remove.");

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
