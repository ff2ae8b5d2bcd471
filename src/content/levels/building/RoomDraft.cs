namespace Skulker.Content.Levels.Building;

/// <summary>
/// A room as its words are read, before anything of it is built: the map, and what the words so far have taken from
/// it. Every mistake in a room's words is found here, as the file is read, so that a start names it with the rest and
/// building never meets one.
/// </summary>
public sealed class RoomDraft
{
    private readonly HashSet<char> _usedMarks = [];

    /// <summary>The rectangle round all the tiles of each mark, so that finding one looks at no other tile.</summary>
    private readonly Dictionary<char, Patch> _marks = [];

    private RoomDraft(LevelFile level, RoomPlan plan)
    {
        (Level, Plan) = (level, plan);
        foreach (var (x, z) in Map.Whole.Cells)
            if (Tiles.IsMark(Map[x, z]))
                _marks[Map[x, z]] = _marks.TryGetValue(Map[x, z], out var marked)
                    ? marked.Including(new Patch(x, z))
                    : new Patch(x, z);
    }

    public LevelFile Level { get; }
    public RoomPlan Plan { get; }

    public int Index => Plan.Index;
    public TileMap Map => Plan.Map;
    public LocationKit Kit => Level.Kit;

    /// <summary>What the words so far put in the hero's way.</summary>
    internal List<RoomLock> Locks { get; } = [];

    /// <summary>Reads every word of a room, in the order of the file, and gives what builds each item of them.</summary>
    internal static Action<RoomSite>[] Read(LevelFile level, RoomPlan plan)
    {
        var room = new RoomDraft(level, plan);
        var words = plan.ReadWords();
        foreach (var key in RoomPlan.OwnKeys.Concat(RoomWord.All.Keys))
            words.Has(key);
        words.RejectUnknownKeys();

        var makings = new List<Action<RoomSite>>();
        foreach (var key in plan.Words)
        foreach (var phrase in words.List(key))
        {
            makings.Add(RoomWord.All[key].Read(room, phrase));
            phrase.RejectUnknownKeys();
        }
        room.RequireOpenableLocks();
        room.RejectUnusedMarks();
        return [.. makings];
    }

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

    /// <summary>Fails on the lowest row that holds a mark which no word uses, and there on the leftmost one.</summary>
    private void RejectUnusedMarks()
    {
        if (_marks.Keys.All(_usedMarks.Contains))
            return;
        foreach (var (x, z) in Map.Whole.Cells)
            if (Tiles.IsMark(Map[x, z]) && !_usedMarks.Contains(Map[x, z]))
                throw Plan.Error($"a word that uses the mark '{Map[x, z]}'", z);
    }

    private IEnumerable<Spot> Find(char mark, Phrase phrase, string key)
    {
        _usedMarks.Add(mark);
        if (!_marks.TryGetValue(mark, out var marked))
            throw phrase.Error($"the mark '{mark}' on the room's map", key);
        return marked.Cover((x, z) => Map[x, z] == mark).Select(patch => new Spot(patch, WallBeside(patch)));
    }

    private Vector3 WallBeside(Patch patch) =>
        Patch
            .Sides.Reverse()
            .Where(side => patch.Beside(side.X, side.Z).All((x, z) => Map[x, z] == Tiles.Wall))
            .Select(side => new Vector3(side.X, 0, side.Z))
            .FirstOrDefault();
}
