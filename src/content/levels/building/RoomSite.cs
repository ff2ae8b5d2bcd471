namespace Skulker.Content.Levels.Building;

/// <summary>
/// A room under construction, as a <see cref="RoomWord"/> sees it. Positions are in the room's own space, which is the
/// world's moved sideways: a tile is one unit, and the floor is at y = 0.
/// </summary>
public sealed class RoomSite
{
    private readonly HashSet<char> _usedMarks = [];

    internal RoomSite(SceneObject root, LevelFile level, RoomPlan plan) =>
        (Root, Level, Plan, Scenery) = (root, level, plan, new Scenery(root));

    /// <summary>Carries the <see cref="Room"/>; whatever belongs to the room goes below it.</summary>
    public SceneObject Root { get; }

    public LevelFile Level { get; }
    public RoomPlan Plan { get; }

    /// <summary>The room's merged meshes, for whatever never moves.</summary>
    public Scenery Scenery { get; }

    public int Index => Plan.Index;
    public TileMap Map => Plan.Map;
    public LocationKit Kit => Level.Kit;

    /// <summary>What the words so far have put in the hero's way.</summary>
    internal List<RoomLock> Locks { get; } = [];

    /// <summary>How many of these the words so far have put in the room.</summary>
    public int Count<T>()
        where T : Component => Root.GetComponentsInChildren<T>(includeInactive: true).Length;

    public Vector3 ToWorld(Vector3 position) => Root.Transform.TransformPoint(position);

    /// <summary>A new object in the room.</summary>
    public SceneObject Place(string name, Vector3 position, float yaw = 0) =>
        Root.AddChild(name, position, Vector3.Up * yaw);

    /// <summary>An instance in the room. None of its creation steps run before the level is whole.</summary>
    public SceneObject Place(Template template, Vector3 position, float yaw = 0) =>
        template.Instantiate(ToWorld(position), Quaternion.Euler(0, yaw, 0), Root.Transform);

    /// <summary>Every place where the marks that a key names stand, mark by mark.</summary>
    public Spot[] Spots(Phrase phrase, string key = Phrase.At) =>
        [.. phrase.Text(key).SelectMany(mark => Find(mark, phrase, key))];

    /// <summary>The one place of the mark that a key names.</summary>
    public Spot Spot(Phrase phrase, string key = Phrase.At) =>
        Spots(phrase, key) is [var spot]
            ? spot
            : throw phrase.Error($"one mark for '{key}', at one place on the map", key);

    /// <summary>The places of the marks that a key spells, in that order; each must stand at one place.</summary>
    public Vector3[] Route(Phrase phrase, string key = "route") =>
        Spots(phrase, key) is var spots && spots.Length == phrase.Text(key).Length
            ? [.. spots.Select(spot => spot.Position)]
            : throw phrase.Error($"each mark of '{key}' at one place on the map", key);

    /// <summary>Whether a point lies on a tile that the map leaves free.</summary>
    public bool IsOpen(Vector3 position) =>
        Tiles.IsOpen(Map[(int)MathF.Floor(position.X), (int)MathF.Floor(position.Z)]);

    internal void RejectUnusedMarks()
    {
        foreach (var (x, z) in Map.Whole.Cells)
            if (Tiles.IsMark(Map[x, z]) && !_usedMarks.Contains(Map[x, z]))
                throw Plan.Error($"a word that uses the mark '{Map[x, z]}'", z);
    }

    private IEnumerable<Spot> Find(char mark, Phrase phrase, string key)
    {
        _usedMarks.Add(mark);
        var patches = Map.Cover(tile => tile == mark);
        if (patches.Count == 0)
            throw phrase.Error($"the mark '{mark}' on the room's map", key);
        return patches.Select(patch => new Spot(patch, WallBeside(patch)));
    }

    private Vector3 WallBeside(Patch patch) =>
        Patch
            .Sides.Reverse()
            .Where(side => patch.Beside(side.X, side.Z).All((x, z) => Map[x, z] == Tiles.Wall))
            .Select(side => new Vector3(side.X, 0, side.Z))
            .FirstOrDefault();
}
