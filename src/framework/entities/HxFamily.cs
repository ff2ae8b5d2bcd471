using System.Reflection;

namespace Hexwork;

/// <summary>Keeps one node list in step with the registered entities.</summary>
public interface IFamily
{
    void ComponentAdded(HxEntity aEntity, Type aComponentType);
    void ComponentRemoved(HxEntity aEntity, Type aComponentType);
    void EntityAdded(HxEntity aEntity);
    void EntityRemoved(HxEntity aEntity);
}

/// <summary>A family together with its node list.</summary>
public interface IFamily<T> : IFamily
{
    HxNodeList<T> Nodes { get; }
}

/// <summary>The entities that carry a component for every public property of the node type.</summary>
public sealed class HxFamily<T>(HxNodePool<T>? aPool = null) : IFamily<T>
    where T : HxNode, new()
{
    private readonly Dictionary<HxEntity, T> _entities = [];
    private readonly Dictionary<Type, PropertyInfo> _components = typeof(T)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(property => property.PropertyType);
    private readonly HxNodePool<T> _pool = aPool ?? new HxNodePool<T>();

    public HxNodeList<T> Nodes { get; } = new();

    public void ComponentAdded(HxEntity aEntity, Type aComponentType) => EntityAdded(aEntity);

    public void ComponentRemoved(HxEntity aEntity, Type aComponentType)
    {
        if (_components.ContainsKey(aComponentType))
            EntityRemoved(aEntity);
    }

    public void EntityAdded(HxEntity aEntity)
    {
        if (_entities.ContainsKey(aEntity) || !Matches(aEntity))
            return;
        var node = _pool.Get();
        _entities.Add(aEntity, node);
        foreach (var (type, property) in _components)
            property.SetValue(node, type == typeof(HxEntity) ? aEntity : aEntity.Get(type));
        Nodes.Add(node);
    }

    public void EntityRemoved(HxEntity aEntity)
    {
        if (!_entities.Remove(aEntity, out var node))
            return;
        _pool.Add(node);
        Nodes.Remove(node);
    }

    private bool Matches(HxEntity aEntity)
    {
        foreach (var type in _components.Keys)
        {
            if (!aEntity.Has(type))
                return false;
        }
        return true;
    }
}
