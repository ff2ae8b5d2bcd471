namespace Skulker.Platform.Ui.Drawing;

/// <summary>Every sprite by name: the files under <c>assets/sprites</c>, and the model stills that content registers.</summary>
public static class SpriteLibrary
{
    /// <summary>The plain rectangle. Whatever an opaque one covers is not drawn at all.</summary>
    public const string White = "white";

    private static readonly Lazy<SpriteFiles> Files = new(() => new SpriteFiles(Resources.FilePath("sprites")));
    private static readonly LaunchLocal<Dictionary<string, SpriteArt>> Registered = new(() => []);
    private static readonly LaunchLocal<Dictionary<string, string>> Aliases = new(() => []);
    private static readonly LaunchLocal<HashSet<string>> ToldOf = new(() => []);

    /// <summary>The drawings on disk that can be read. Safe to read from any thread.</summary>
    public static IEnumerable<SvgArt> Drawings => Files.Value.Drawings;

    /// <summary>Each file under <c>assets/sprites</c> that cannot be read, and why.</summary>
    public static IEnumerable<string> Unreadable => Files.Value.Unreadable;

    /// <summary>
    /// Each name under <c>assets/sprites</c> that drawings share, of which the first alone is kept, and each link there
    /// that leads back into itself, which is not followed, or to nothing.
    /// </summary>
    public static IReadOnlyList<InvalidDataException> Mistakes => Files.Value.Mistakes;

    public static IEnumerable<ModelArt> Stills => Registered.Value.Values.OfType<ModelArt>();

    public static void Register(ModelArt still) => Registered.Value[still.Name] = still;

    /// <summary>
    /// Gives a picture a further name. The picture is looked up when the name is, so that one which is missing or
    /// cannot be read is left out where it is drawn, as under its own name.
    /// </summary>
    public static void Alias(string name, string picture) => Aliases.Value[name] = picture;

    /// <summary>Whether there is a picture of this name that can be drawn.</summary>
    public static bool Has(string name) => Find(name) is not null;

    /// <summary>The picture of this name, or null for one that is missing or cannot be read.</summary>
    public static SpriteArt? Find(string name)
    {
        var picture = Named(name);
        return Registered.Value.TryGetValue(picture, out var art) ? art : Files.Value.Find(picture)?.Art;
    }

    /// <summary>What the log says of a picture that cannot be read, given the path and why.</summary>
    public static string LeftOut(string problem) => $"A picture cannot be read, and is left out: {problem}";

    /// <summary>
    /// The picture to draw for this name. One that is missing or cannot be read is told of in the log, once a launch,
    /// and the screen is drawn on without it.
    /// </summary>
    public static SpriteArt? FindToDraw(string name)
    {
        var art = Find(name);
        if (art is null && name.Length > 0 && ToldOf.Value.Add(name))
            Log.Error(Files.Value.WhyNot(Named(name)));
        return art;
    }

    /// <summary>The name of the file that a name stands for.</summary>
    private static string Named(string name) => Aliases.Value.GetValueOrDefault(name, name);
}

/// <summary>The drawings in a folder and the folders under it, each read when it is first wanted.</summary>
internal sealed class SpriteFiles
{
    /// <summary>What the game's messages call the folder of sprites.</summary>
    private const string Name = "sprites";

    private readonly string _folder;
    private readonly Dictionary<string, SpriteFile> _files = [];
    private readonly List<InvalidDataException> _mistakes = [];
    private readonly List<SpriteFile> _shadowed = [];

    public SpriteFiles(string folder)
    {
        _folder = folder;
        if (!Directory.Exists(folder))
            return;

        // Whatever stands at a drawing's name counts, so that a folder there is named as the mistake it is; where a
        // drawing has the name too, the drawing is the picture, and the folder is still named among those that cannot
        // be read.
        var walked = AssetFolder.Walk(folder, Name, "sprite", ".svg");
        _mistakes.AddRange(walked.Mistakes);
        foreach (var path in walked.Paths.OrderBy(Directory.Exists))
            if (!_files.TryAdd(Path.GetFileNameWithoutExtension(path), new SpriteFile(path)))
                _shadowed.Add(new SpriteFile(path));
    }

    /// <summary>One for each name that drawings share and each link that leads back into itself or to nothing.</summary>
    public IReadOnlyList<InvalidDataException> Mistakes => _mistakes;

    public IEnumerable<SvgArt> Drawings => _files.Values.Select(file => file.Art).OfType<SvgArt>();

    public IEnumerable<string> Unreadable =>
        _files.Values.Concat(_shadowed).Where(file => file.Problem is not null).Select(file => file.Problem!);

    public SpriteFile? Find(string name) => _files.GetValueOrDefault(name);

    /// <summary>Why there is no picture of this name, with the path where it was looked for.</summary>
    public string WhyNot(string name) =>
        Find(name)?.Problem is { } problem
            ? SpriteLibrary.LeftOut(problem)
            : $"There is no sprite named \"{name}\": no {name}.svg under {_folder}.";
}

/// <summary>A drawing on disk. One that cannot be read stands for no picture, as a missing one does.</summary>
internal sealed class SpriteFile(string path)
{
    private readonly Lazy<(SvgArt? Art, string? Problem)> _read = new(() => Read(path));

    public SvgArt? Art => _read.Value.Art;

    /// <summary>The path and why it cannot be read, or null.</summary>
    public string? Problem => _read.Value.Problem;

    private static (SvgArt?, string?) Read(string path)
    {
        try
        {
            return (SvgArt.Read(path), null);
        }
        catch (InvalidDataException mistake)
        {
            return (null, mistake.Message);
        }
    }
}
