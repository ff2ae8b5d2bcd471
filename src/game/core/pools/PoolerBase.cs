namespace Skulker.Game.Core.Pools;

/// <summary>The table of pools, and the making of new instances, that both poolers share.</summary>
public abstract class PoolerBase : Component
{
    /// <summary>How far in front of the camera instances made ahead of need spend their first frame.</summary>
    public const float INIT_SPAWN_DISTANCE = 100;

    /// <summary>Pools by group name, then by template id.</summary>
    protected readonly Dictionary<string, Dictionary<string, PoolItem>> poolsDictionary = [];

    /// <summary>The parent of every instance the pooler makes.</summary>
    protected Transform? poolContainer { get; set; }

    public abstract void Init();

    public abstract void AddToPool(string groupName, PoolWeightSettings[] poolData);

    public abstract void RemoveFromPool(string groupName);

    /// <summary>One empty pool per template; a template listed twice keeps its first entry.</summary>
    protected internal static Dictionary<string, PoolItem> GetPoolDictionary(PoolWeightSettings[] poolData)
    {
        var pools = new Dictionary<string, PoolItem>();
        foreach (var (template, size) in poolData)
            pools.TryAdd(template.Id, new PoolItem(template, size));
        return pools;
    }

    /// <summary>The template's pool in the first group that has one.</summary>
    protected PoolItem? GetPoolByGuid(string guid)
    {
        foreach (var group in poolsDictionary.Values)
        {
            if (group.TryGetValue(guid, out var pool))
                return pool;
        }
        return null;
    }

    /// <summary>Gives nothing when the parent has gone before the instance could be made.</summary>
    protected static async Task<T?> CreateNewInstance<T>(AssetRef<Template> reference, Transform? parent)
        where T : class => (await reference.InstantiateAsync(parent))?.RequireComponent<T>();

    /// <summary>Makes one instance ahead of need; it parks itself at the end of its first frame.</summary>
    protected static async Task<IPoolObject?> SpawnInitAsync(AssetRef<Template> assetReference, Transform? parent)
    {
        var poolObject = await CreateNewInstance<IPoolObject>(assetReference, parent);
        poolObject?.OnObjectSpawn(
            assetReference.Id,
            instance =>
            {
                instance.Transform.Position = PrewarmPosition();
                poolObject.OnPrewarmAndReset();
            }
        );
        return poolObject;
    }

    /// <summary>A zero rotation means "as it is".</summary>
    protected static void Place(SceneObject instance, Vector3 position, Vector3 rotation)
    {
        instance.Transform.Position = position;
        if (rotation != Vector3.Zero)
            instance.Transform.EulerAngles = rotation;
    }

    private static Vector3 PrewarmPosition() =>
        Camera.Main is { } camera
            ? camera.Transform.Position + camera.Transform.Forward * INIT_SPAWN_DISTANCE
            : Vector3.Back * INIT_SPAWN_DISTANCE;
}
