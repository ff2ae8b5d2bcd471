namespace Skulker.Platform.Assets;

/// <summary>
/// A recipe for an object tree. Its function is handed an empty root to fill; nothing in the tree runs a creation step
/// until the function has returned. Templates hold no state, so they can be static.
/// </summary>
public class Template(string name, Action<SceneObject> build) : IAsset
{
    /// <summary>The name of its instances, and its id: unique among templates.</summary>
    public string Name { get; } = name;

    /// <summary>Keeps the authored local placement. Without a parent the instance joins the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, arrange: null);

    /// <summary>Places the instance in the world before its creation steps run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, root => (root.Transform.Position, root.Transform.Rotation) = (position, rotation));

    /// <summary>Lets <paramref name="arrange"/> change the finished tree before its creation steps run.</summary>
    public SceneObject Instantiate(Transform? parent, Action<SceneObject>? arrange)
    {
        var root = new SceneObject(Name, parent.OrNull(), held: true);
        try
        {
            build(root);
            arrange?.Invoke(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
        root.Release();
        return root;
    }

    /// <summary>Builds the tree only to be looked at: none of its steps run, and it is gone when the call returns.</summary>
    public void Inspect(Action<SceneObject> look)
    {
        var root = new SceneObject(Name, parent: null, held: true);
        try
        {
            build(root);
            look(root);
        }
        finally
        {
            root.DestroyNow();
        }
    }

    public override string ToString() => Name;

    internal void InstantiateIn(Scene scene) => Instantiate(null, root => root.JoinScene(scene));
}

/// <summary>A template that is known to carry a <typeparamref name="T"/>: the one that its function returns.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    /// <summary>Instantiates the template and gives its first <typeparamref name="T"/>.</summary>
    public T Create(Transform? parent = null) =>
        Instantiate(parent).GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The {typeof(T).Name} of `{Name}` did not survive its creation.");
}
