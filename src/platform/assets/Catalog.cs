namespace Skulker.Platform.Assets;

/// <summary>The content that is asked for by text: scenes and layers by name, and resources by path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Template> _scenes = [];
    private readonly Dictionary<string, Func<object>> _resources = [];
    private readonly string?[] _layerNames = new string?[32];

    /// <summary>Built at the start and kept for the whole launch.</summary>
    public Template? MainScene { get; set; }

    public IReadOnlyCollection<Template> Scenes => _scenes.Values;
    public IReadOnlyCollection<string> ResourcePaths => _resources.Keys;

    /// <summary>The scene takes the template's name, and an instance of it as its first root.</summary>
    public void AddScene(Template scene) => _scenes.Add(scene.Name, scene);

    public void AddResource(string path, Template template) => _resources.Add(path, () => template);

    public void AddResource<T>(string path, Setting<T> setting)
        where T : SettingsAsset => _resources.Add(path, () => setting.Value);

    /// <summary>For a resource that is made anew at every load.</summary>
    public void AddResource(string path, Func<object> load) => _resources.Add(path, load);

    public void NameLayer(int layer, string name) => _layerNames[layer] = name;

    /// <summary>Empty for a layer without a name.</summary>
    public string LayerName(int layer) => _layerNames[layer] ?? "";

    /// <summary>-1 when no layer bears the name.</summary>
    public int FindLayer(string name) => Array.IndexOf(_layerNames, name);

    public Template? FindScene(string name) => _scenes.GetValueOrDefault(name);

    public object? FindResource(string path) => _resources.GetValueOrDefault(path)?.Invoke();
}
