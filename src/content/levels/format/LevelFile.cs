using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Levels.Format;

/// <summary>The three orders in which the story can be played.</summary>
public enum StoryOrder
{
    Default,
    A,
    B,
}

/// <summary>A level or an arena as its file in <c>assets/levels</c> describes it. The file's name is its scene's.</summary>
public sealed class LevelFile
{
    private static readonly Lazy<LevelFolder> Folder = new(() => LevelFolder.Read(Resources.FilePath("levels")));

    private readonly Phrase _source;
    private readonly Action<RoomSite>[][] _words;

    private LevelFile(string name, string file, Phrase level)
    {
        (Name, File, _source) = (name, file, level);
        level.RejectKeysOtherThan(OwnKeys);
        Kit = level.Choice("location", LocationKit.All);
        Kind = level.Choice<BiomeProgressItem.ItemKind>("kind", BiomeProgressItem.ItemKind.Basic);
        IsReplayed = level.Flag("replay");
        Orders = level.Has("orders") ? level.Choices<StoryOrder>("orders") : Enum.GetValues<StoryOrder>();
        Waves = level.Choices<BiomeProgressItem.ItemKind>("arena");
        UnlockProgress = level.Count("unlock", 1);

        var rooms = level.List("rooms");
        if (IsArena && rooms.Length > 1)
            throw level.Error("one room in an arena", "rooms");
        if (rooms.Length == 0)
            throw level.Error(level.Has("rooms") ? "at least one room in 'rooms'" : "a list of 'rooms'", "rooms");
        Rooms = [.. rooms.Select((room, i) => new RoomPlan(room, i + 1, i == rooms.Length - 1, IsArena))];
        _words = [.. Rooms.Select(room => RoomDraft.Read(this, room))];
        Scene = new Template(name, root => LevelBuilder.Build(root, this));
    }

    private static readonly string[] OwnKeys = ["location", "kind", "replay", "orders", "arena", "unlock", "rooms"];

    /// <summary>Every file of the folder that can be read, by <see cref="Number"/>.</summary>
    public static IReadOnlyList<LevelFile> All => Folder.Value.Levels;

    /// <summary>What keeps the other files of the folder out of <see cref="All"/>, by file.</summary>
    public static IReadOnlyList<InvalidDataException> Mistakes => Folder.Value.Mistakes;

    public string Name { get; }

    /// <summary>Where it lies, as its mistakes name it: <c>levels/office/SOD_Level_3.yaml</c>.</summary>
    public string File { get; }

    /// <summary>Its place among the levels of its location: the digits that end its name.</summary>
    public int Number =>
        int.TryParse(Name.AsSpan(Name.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1), out var n) ? n : 0;

    public LocationKit Kit { get; }

    /// <summary>Its slot on the location's strip.</summary>
    public BiomeProgressItem.ItemKind Kind { get; }

    /// <summary>It may come up again once the story is played through.</summary>
    public bool IsReplayed { get; }

    /// <summary>The orders of the story that it is part of.</summary>
    public IReadOnlyList<StoryOrder> Orders { get; }

    /// <summary>An arena's strip, a slot for each wave; empty in a story level.</summary>
    public IReadOnlyList<BiomeProgressItem.ItemKind> Waves { get; }

    public bool IsArena => Waves.Count > 0;

    /// <summary>What winning it adds toward the next element.</summary>
    public int UnlockProgress { get; }

    public IReadOnlyList<RoomPlan> Rooms { get; }

    public Template Scene { get; }

    /// <summary>What builds the words of a room, in the order of the file.</summary>
    internal IEnumerable<Action<RoomSite>> WordsOf(RoomPlan room) => _words[room.Index - 1];

    public static LevelFile Named(string name) => All.First(level => level.Name == name);

    /// <summary>Reads a file of the levels folder, as <see cref="Parse"/> does, and names it by its place there.</summary>
    public static LevelFile Read(string folder, string path)
    {
        var file = FileOf(folder, path);
        return From(Path.GetFileNameWithoutExtension(path), file, YamlText.Read(path, file));
    }

    /// <summary>A path in the levels folder as the game's messages give it: <c>levels/office/SOD_Level_3.yaml</c>.</summary>
    internal static string FileOf(string folder, string path) => AssetFolder.FileOf(folder, FolderName, path);

    /// <summary>What the game's messages call the folder of levels.</summary>
    internal const string FolderName = "levels";

    /// <summary>
    /// Reads the level's own keys, its maps and its rooms' words: all that building it could find wrong, so that a
    /// level read is a level that builds.
    /// </summary>
    /// <param name="file">The file that a mistake is reported in; <c>levels/NAME.yaml</c> if not given.</param>
    public static LevelFile Parse(string name, string text, string? file = null)
    {
        file ??= $"levels/{name}.yaml";
        return From(name, file, YamlText.Keys(file, text));
    }

    private static LevelFile From(string name, string file, YamlMappingNode level) =>
        new(name, file, new Phrase(file, level));

    /// <summary>The line of one of the level's own keys, or else its first.</summary>
    public int LineOf(string key) => _source.LineOf(key);
}
