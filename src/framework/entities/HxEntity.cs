namespace Hexwork;

/// <summary>Lets a scene object be registered with <see cref="HxEngine"/> and so appear in node lists.</summary>
public class HxEntity : Component
{
    public delegate void ComponentChangeDelegate(HxEntity aEntity, Type aComponentType);
    public delegate void EntityDelegate(HxEntity aEntity);

    public event ComponentChangeDelegate? EventComponentAdded;
    public event ComponentChangeDelegate? EventComponentRemoved;
    public event EntityDelegate? EventEntityAddedToEngine;
    public event EntityDelegate? EventEntityRemovedFromEngine;

    public bool IsAddedToEngine { get; private set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool Has(Type aType) => Get(aType) is not null;

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    public Component? Get(Type aType)
    {
        var components = SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (aType.IsInstanceOfType(components[i]))
                return components[i];
        }
        return null;
    }

    public T? Get<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Adds a component and tells the families, which do not notice components added by other means.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = SceneObject.Add<T>();
        EventComponentAdded?.Invoke(this, typeof(T));
        return component;
    }

    /// <summary>Tells the families at once; the component itself goes at the end of the frame.</summary>
    public Component Remove(Component aComponent)
    {
        DestroyComponent(aComponent);
        EventComponentRemoved?.Invoke(this, aComponent.GetType());
        return aComponent;
    }

    public T? Remove<T>()
        where T : Component => Get<T>() is { } component ? (T)Remove(component) : null;

    protected virtual void DestroyComponent(Component aComponent) => aComponent.Destroy();

    internal void OnAddedToEngine()
    {
        IsAddedToEngine = true;
        EventEntityAddedToEngine?.Invoke(this);
    }

    internal void OnRemovedFromEngine()
    {
        IsAddedToEngine = false;
        EventEntityRemovedFromEngine?.Invoke(this);
    }
}
