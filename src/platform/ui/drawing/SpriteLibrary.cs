namespace Skulker.Platform.Ui.Drawing;

/// <summary>Every sprite by name: the files under <c>assets/sprites</c>, and the model stills that content registers.</summary>
public static class SpriteLibrary
{
    /// <summary>The plain rectangle. Whatever an opaque one covers is not drawn at all.</summary>
    public const string White = "white";

    private static readonly Lazy<Dictionary<string, Lazy<SvgArt>>> Files = new(IndexFiles);
    private static readonly LaunchLocal<Dictionary<string, SpriteArt>> Registered = new(() => []);

    /// <summary>The drawings on disk. Safe to read from any thread.</summary>
    public static IEnumerable<SvgArt> Drawings => Files.Value.Values.Select(file => file.Value);

    public static IEnumerable<ModelArt> Stills => Registered.Value.Values.OfType<ModelArt>();

    public static void Register(ModelArt still) => Registered.Value[still.Name] = still;

    /// <summary>Gives a picture a further name.</summary>
    public static void Alias(string name, string picture) =>
        Registered.Value[name] =
            Find(picture) ?? throw new ArgumentException($"There is no sprite named \"{picture}\".");

    public static bool Has(string name) => Registered.Value.ContainsKey(name) || Files.Value.ContainsKey(name);

    public static SpriteArt? Find(string name) =>
        Registered.Value.TryGetValue(name, out var art) ? art : Files.Value.GetValueOrDefault(name)?.Value;

    private static Dictionary<string, Lazy<SvgArt>> IndexFiles()
    {
        var files = new Dictionary<string, Lazy<SvgArt>>();
        var folder = Resources.FilePath("sprites");
        if (!Directory.Exists(folder))
            return files;

        foreach (
            var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
            if (!files.TryAdd(Path.GetFileNameWithoutExtension(path), new Lazy<SvgArt>(() => SvgArt.Read(path))))
                throw new InvalidDataException($"{path}: another sprite already has this name.");
        return files;
    }
}
