namespace Skulker.Platform.Assets;

/// <summary>Authored content with a stable, unique name.</summary>
public interface IAsset
{
    string Name { get; }
}

/// <summary>A reference to an asset that is loaded on demand. It may be empty, and compares by <see cref="Id"/>.</summary>
public readonly struct AssetRef<T>(T? asset) : IEquatable<AssetRef<T>>
    where T : class, IAsset
{
    /// <summary>The asset itself, for tools and checks; the game goes through the asynchronous loads.</summary>
    public T? Asset { get; } = asset;

    /// <summary>The empty text for an empty reference.</summary>
    public string Id => Asset?.Name ?? "";

    public bool IsEmpty => Asset == null;

    /// <summary>Calls back at the start of the next frame.</summary>
    public void LoadAsync(Action<T> loaded)
    {
        var reference = this;
        Dispatcher.Current.Enqueue(() => loaded(reference.Require()));
    }

    public async Task<T> LoadAsync()
    {
        var reference = this;
        await Dispatcher.NextFrame();
        return reference.Require();
    }

    public bool Equals(AssetRef<T> other) => Id == other.Id;

    public override bool Equals(object? obj) => obj is AssetRef<T> other && Equals(other);

    public override int GetHashCode() => Id.GetHashCode();

    public override string ToString() => Id;

    public static implicit operator AssetRef<T>(T? asset) => new(asset);

    public static bool operator ==(AssetRef<T> a, AssetRef<T> b) => a.Equals(b);

    public static bool operator !=(AssetRef<T> a, AssetRef<T> b) => !a.Equals(b);

    internal T Require() =>
        Asset ?? throw new InvalidOperationException($"An empty {typeof(T).Name} reference was loaded.");
}

/// <summary>
/// Instantiations that complete at the start of the next frame. One whose parent or scene has gone by then is dropped:
/// its callback is not called, and its task gives null. To release an instance, destroy it.
/// </summary>
public static class TemplateRefExtensions
{
    extension(AssetRef<Template> reference)
    {
        public void InstantiateAsync(Transform? parent, Action<SceneObject>? done) =>
            Report(Begin(reference, parent, null), done);

        public void InstantiateAsync(
            Vector3 position,
            Quaternion rotation,
            Transform? parent,
            Action<SceneObject>? done
        ) => Report(Begin(reference, parent, (position, rotation)), done);

        public Task<SceneObject?> InstantiateAsync(Transform? parent = null) => Begin(reference, parent, null);
    }

    private static async Task<SceneObject?> Begin(
        AssetRef<Template> reference,
        Transform? parent,
        (Vector3 Position, Quaternion Rotation)? pose
    )
    {
        var scene = SceneDirector.Active;
        var template = await reference.LoadAsync();
        if (parent?.IsDestroyed ?? !scene.IsLoaded)
            return null;

        return pose is var (position, rotation)
            ? template.Instantiate(position, rotation, parent)
            : template.Instantiate(parent);
    }

    private static void Report(Task<SceneObject?> instantiation, Action<SceneObject>? done)
    {
        async Task Await()
        {
            if (await instantiation is { } instance)
                done?.Invoke(instance);
        }
        Await().Forget();
    }
}
