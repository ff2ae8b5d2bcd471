/*
 * Keeps a list of pools and hands their objects out by template name. Add creates a holder object
 * for a preset entry and a container that fills itself under it. The Get overloads all end in
 * Get(string): enum values are turned into their names, and the forms with a position or rotation
 * place the object after it is taken. The generic forms then fetch a component from it.
 */
namespace Hexwork;

/// <summary>The named pools of the launch, one per template. Every way to get an object can give nothing.</summary>
public static class HxPool
{
    private static readonly LaunchLocal<Transform?> _parent = new();
    private static readonly LaunchLocal<List<HxPoolContainer>> _pools = new(() => []);

    private static List<HxPoolContainer> Pools => _pools.Value;

    /// <summary>Sets where pools made from now on keep their objects.</summary>
    public static void SetParent(Transform? aParent) => _parent.Value = aParent;

    /// <summary>Makes a pool and fills it at once.</summary>
    public static void Add(HxPoolPreset.Item aSource)
    {
        var holder = new SceneObject(aSource.prefab.Name, _parent.Value.OrNull()).Transform;
        Pools.Add(new HxPoolContainer(aSource, holder));
    }

    public static string[] GetPoolNames() => [.. Pools.Select(pool => pool.name)];

    /// <summary>The names of the pools whose objects carry a T.</summary>
    public static List<string> GetPoolNames<T>()
        where T : class => [.. Pools.Where(pool => pool.Has<T>()).Select(pool => pool.name)];

    /// <summary>
    /// Names are not checked for duplicates when pools are added; the search stops at the oldest
    /// pool with the name.
    /// </summary>
    public static HxPoolContainer? GetContainer(string aName)
    {
        foreach (var pool in Pools)
        {
            if (pool.name == aName)
                return pool;
        }
        return null;
    }

    public static SceneObject? Get(string aName)
    {
        // A known pool that is empty and may not grow gives null without a warning; the one below
        // is for an unknown name.
        if (GetContainer(aName) is { } pool)
            return pool.Get()?.SceneObject;
        HxDebug.Editor.Warning($"Can't find the `{aName}` in the pool!", nameof(HxPool));
        return null;
    }

    public static SceneObject? Get(string aName, Vector3 aPosition)
    {
        var taken = Get(aName);
        // The pool has already run its hand-out callbacks and activated the object, so those
        // callbacks still see the old position.
        taken?.Transform.Position = aPosition;
        return taken;
    }

    public static SceneObject? Get(string aName, Vector3 aPosition, Quaternion aRotation)
    {
        var taken = Get(aName, aPosition);
        taken?.Transform.Rotation = aRotation;
        return taken;
    }

    /// <summary>
    /// Null can also mean that the object, by then taken out and active, has no T.
    /// </summary>
    public static T? Get<T>(string aName)
        where T : class => Get(aName)?.GetComponent<T>();

    public static T? Get<T>(string aName, Vector3 aPosition)
        where T : class => Get(aName, aPosition)?.GetComponent<T>();

    public static T? Get<T>(string aName, Vector3 aPosition, Quaternion aRotation)
        where T : class => Get(aName, aPosition, aRotation)?.GetComponent<T>();

    /// <summary>
    /// The enum member must be spelled exactly like the template, letter case included.
    /// </summary>
    public static SceneObject? Get(Enum aEnumName) => Get(aEnumName.ToString());

    public static SceneObject? Get(Enum aEnumName, Vector3 aPosition) => Get(aEnumName.ToString(), aPosition);

    public static SceneObject? Get(Enum aEnumName, Vector3 aPosition, Quaternion aRotation) =>
        Get(aEnumName.ToString(), aPosition, aRotation);

    public static T? Get<T>(Enum aEnumName)
        where T : class => Get<T>(aEnumName.ToString());

    public static T? Get<T>(Enum aEnumName, Vector3 aPosition)
        where T : class => Get<T>(aEnumName.ToString(), aPosition);

    public static T? Get<T>(Enum aEnumName, Vector3 aPosition, Quaternion aRotation)
        where T : class => Get<T>(aEnumName.ToString(), aPosition, aRotation);

    /// <summary>Logs how many objects each pool has made.</summary>
    public static void DebugInfo()
    {
        // GrowCount includes the initial instances: a pool filled with 10 that later made 2 more
        // logs 12.
        foreach (var pool in Pools.Where(pool => pool.GrowCount > 0))
            HxDebug.LogForce($"Pool `{pool.name}` grew by {pool.GrowCount}", nameof(HxPool));
    }
}
