namespace Hexwork;

public sealed partial class HxEngine
{
    private readonly Dictionary<Type, IFamily> _families = [];
    private readonly List<HxEntity> _entities = [];

    public static void AddEntity(HxEntity aEntity) => _current.Value.Register(aEntity);

    /// <summary>Destroying an entity's object does not unregister it: its owner calls this first.</summary>
    public static void RemoveEntity(HxEntity aEntity) => _current.Value.Unregister(aEntity);

    public static void AddEntity(SceneObject aObject, bool aIncludeChildren) =>
        AddEntity(aObject.Transform, aIncludeChildren);

    /// <summary>Registers an active object's entity. The walk does not go below an object that has none.</summary>
    public static void AddEntity(Transform aTransform, bool aIncludeChildren)
    {
        if (!aTransform.SceneObject.ActiveSelf || aTransform.SceneObject.GetComponent<HxEntity>() is not { } entity)
            return;
        AddEntity(entity);
        for (int i = 0; aIncludeChildren && i < aTransform.ChildCount; i++)
            AddEntity(aTransform.GetChild(i), true);
    }

    public static void AddEntitiesFromHierarchy(string aTransformName) => Walk(aTransformName, AddEntity);

    /// <summary>Registers the entities of all active descendants, but not the parent's own.</summary>
    public static void AddEntitiesFromHierarchy(Transform aParent) => Walk(aParent, AddEntity);

    public static void RemoveEntitiesFromHierarchy(string aTransformName) => Walk(aTransformName, RemoveEntity);

    public static void RemoveEntitiesFromHierarchy(Transform aParent) => Walk(aParent, RemoveEntity);

    /// <summary>The live list of registered entities that carry every component of the node type.</summary>
    public static HxNodeList<T> GetNodes<T>()
        where T : HxNode, new()
    {
        var engine = _current.Value;
        if (engine._families.TryGetValue(typeof(T), out var known))
            return ((IFamily<T>)known).Nodes;

        var family = new HxFamily<T>(new HxNodePool<T>());
        engine._families.Add(typeof(T), family);
        foreach (var entity in engine._entities)
            family.EntityAdded(entity);
        return family.Nodes;
    }

    /// <summary>Drops the family of the node type; lists already handed out stop changing.</summary>
    public static void ReleaseNodes<T>(HxNodeList<T>? aNodes)
        where T : HxNode, new() => _current.Value._families.Remove(typeof(T));

    private static void Walk(string aTransformName, Action<HxEntity> aVisit)
    {
        if (FindActive(aTransformName) is { } root)
            Walk(root, aVisit);
        else
            HxDebug.Assert(true, $"Can't find `{aTransformName}` object on scene.", aBreak: true);
    }

    private static void Walk(Transform aParent, Action<HxEntity> aVisit)
    {
        for (int i = 0, count = aParent.ChildCount; i < count; i++)
        {
            var child = aParent.GetChild(i);
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (child.SceneObject.GetComponent<HxEntity>() is { } entity)
                aVisit(entity);
            Walk(child, aVisit);
        }
    }

    private static Transform? FindActive(string aPath)
    {
        string[] parts = aPath.TrimStart('/').Split('/', 2);
        var first = SceneObject.Find(parts[0])?.Transform;
        var found = parts.Length > 1 ? first?.Find(parts[1]) : first;
        return found is { SceneObject.ActiveInHierarchy: true } ? found : null;
    }

    private void Register(HxEntity aEntity)
    {
        foreach (var family in _families.Values)
            family.EntityAdded(aEntity);
        aEntity.EventComponentAdded += ComponentAddedHandler;
        aEntity.EventComponentRemoved += ComponentRemovedHandler;
        _entities.Add(aEntity);
        aEntity.OnAddedToEngine();
    }

    private void Unregister(HxEntity aEntity)
    {
        foreach (var family in _families.Values)
            family.EntityRemoved(aEntity);
        aEntity.EventComponentAdded -= ComponentAddedHandler;
        aEntity.EventComponentRemoved -= ComponentRemovedHandler;
        _entities.Remove(aEntity);
        aEntity.OnRemovedFromEngine();
    }

    private static void ComponentAddedHandler(HxEntity aEntity, Type aComponentType)
    {
        foreach (var family in _current.Value._families.Values)
            family.ComponentAdded(aEntity, aComponentType);
    }

    private static void ComponentRemovedHandler(HxEntity aEntity, Type aComponentType)
    {
        foreach (var family in _current.Value._families.Values)
            family.ComponentRemoved(aEntity, aComponentType);
    }
}
