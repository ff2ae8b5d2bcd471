namespace Skulker.Framework.Helpers;

/// <summary>Marks a component that <see cref="SceneReferences"/> can list.</summary>
public interface IAutoReferencer;

/// <summary>Base of the components that <see cref="SceneReferences"/> can list.</summary>
public class AutoReferencerBase : Component, IAutoReferencer;

/// <inheritdoc/>
public class AutoReferencer<T> : AutoReferencerBase;

/// <summary>Publishes a list of settings assets. The list of the component created last is the one in force.</summary>
public sealed class Settings(params SettingsAsset[] _references) : Component
{
    private static readonly LaunchLocal<List<SettingsAsset>> references = new(() => []);

    /// <summary>The first asset of exactly that type; a subclass does not count.</summary>
    public static T? GetReference<T>()
        where T : SettingsAsset => references.Value.Find(asset => asset.GetType() == typeof(T)) as T;

    protected override void OnCreate() => references.Value = [.. _references];
}

/// <summary>Publishes a list of scene components. The list of the component created last is the one in force.</summary>
public sealed class SceneReferences(params AutoReferencerBase[] _references) : Component
{
    private static readonly LaunchLocal<List<AutoReferencerBase>> references = new(() => []);

    /// <summary>The first component of exactly that type; a subclass does not count.</summary>
    public static T? GetReference<T>()
        where T : AutoReferencerBase => GetReferences<T>().FirstOrDefault();

    /// <summary>Every component of exactly that type.</summary>
    public static T[] GetReferences<T>()
        where T : AutoReferencerBase => [.. references.Value.Where(entry => entry.GetType() == typeof(T)).Cast<T>()];

    protected override void OnCreate() => references.Value = [.. _references];
}
