namespace Skulker.Content.Catalogue;

/// <summary>What the areas of content hand in while the catalogue of a launch is put together.</summary>
public sealed class ContentSet
{
    private readonly List<SettingsAsset> _settings = [];
    private readonly List<HxPoolPreset.Item> _pools = [];
    private readonly List<Action<SceneObject>> _mainSceneParts = [];

    public Catalog Catalog { get; } = new();

    internal IReadOnlyList<SettingsAsset> Settings => _settings;
    internal IReadOnlyList<HxPoolPreset.Item> Pools => _pools;
    internal IReadOnlyList<Action<SceneObject>> MainSceneParts => _mainSceneParts;

    /// <summary>A scene, loaded by the template's name.</summary>
    public void AddScene(Template scene) => Catalog.AddScene(scene);

    /// <summary>The view of a screen; the template is named as the view's class.</summary>
    public void AddView(Template view) => Catalog.AddResource($"UI/{view.Name}/{view.Name}", view);

    public void AddResource(string path, Template template) => Catalog.AddResource(path, template);

    public void AddResource<T>(string path, Setting<T> setting)
        where T : SettingsAsset => Catalog.AddResource(path, setting);

    /// <summary>An asset that systems are handed, and that <see cref="Engine.GetSettings{T}"/> finds, by its type.</summary>
    public void AddSettings<T>(Setting<T> setting)
        where T : SettingsAsset
    {
        if (_settings.OfType<T>().Any())
            throw new InvalidOperationException($"There are {typeof(T).Name} settings already.");
        _settings.Add(setting.Value);
    }

    /// <summary>A named pool, filled at the start. It grows without limit: a pool that runs dry would lose a reward.</summary>
    public void AddPool(Template prefab, int initialSize) =>
        _pools.Add(
            new HxPoolPreset.Item
            {
                prefab = prefab,
                initialSize = initialSize,
                isGrow = true,
            }
        );

    /// <summary>Builds under the main scene's root, after the engine; what it adds lasts for the whole launch.</summary>
    public void AddToMainScene(Action<SceneObject> build) => _mainSceneParts.Add(build);
}
