namespace Skulker.Content.Levels.Format;

/// <summary>One room of a level file, its map checked and its ways in and out found.</summary>
public sealed class RoomPlan
{
    /// <summary>Tiles across every way in and out.</summary>
    public const int DoorWidth = 2;

    internal const string MapKey = "map";

    private readonly Phrase _source;

    internal RoomPlan(Phrase room, int index, bool isLast, bool isArena)
    {
        (_source, Index) = (room, index);
        RejectUnknownKeys(room);
        Idea = room.Text("idea");
        Dressing = (int)room.Number("dressing", 0);
        Map = new TileMap(room.Text(MapKey));
        CheckTiles();
        Start = FindStart();
        if (index > 1)
            Map = Map.With(FindEntrance(), Tiles.Entrance);
        if (isArena)
            return;

        Exit = FindExit();
        Passage = room.Choice("exit", Passage.All, isLast ? "portal" : "corridor");
        OffersPerk = room.Flag("perk");
        if (Passage.EndsLevel != isLast)
            throw room.Error("a portal in the last room, and in no other", "exit");
    }

    /// <summary>From 1.</summary>
    public int Index { get; }

    /// <summary>What the room asks of the player, in a sentence.</summary>
    public string Idea { get; }

    /// <summary>Another number deals other props.</summary>
    public int Dressing { get; }

    public TileMap Map { get; }

    /// <summary>Where the hero starts or arrives.</summary>
    public Patch Start { get; }

    /// <summary>The way out, in the top row; an arena has none.</summary>
    public Patch? Exit { get; }

    public Passage? Passage { get; }

    /// <summary>A perk is offered on the way out.</summary>
    public bool OffersPerk { get; }

    /// <summary>The keys that are left to the <see cref="RoomWord"/>s, in the order of the file.</summary>
    public IEnumerable<string> Words => _source.Keys.Except(OwnKeys);

    internal static IReadOnlyList<string> OwnKeys { get; } = ["idea", MapKey, "dressing", "exit", "perk"];

    internal Phrase ReadWords() => _source.Afresh();

    /// <summary>The line of the file that holds a row of the map, counted from the bottom as <see cref="Map"/> does.</summary>
    public int LineOf(int z) => _source.ValueLineOf(MapKey) + Map.Depth - z;

    /// <summary>The line of one of the room's keys, or else its first.</summary>
    public int LineOf(string? key = null) => _source.LineOf(key);

    /// <summary>An error that points at a row of the map.</summary>
    internal InvalidDataException Error(string expected, int z) => LevelMistake.At(_source.File, LineOf(z), expected);

    /// <summary>Every key of the room and of its words' phrases, known before any is read.</summary>
    private static void RejectUnknownKeys(Phrase room)
    {
        room.RejectKeysOtherThan(OwnKeys.Concat(RoomWord.All.Keys));
        foreach (var key in room.Keys.Except(OwnKeys))
        foreach (var phrase in room.List(key))
            phrase.RejectKeysOtherThan(RoomWord.All[key].Keys);
    }

    private void CheckTiles()
    {
        for (var z = Map.Depth - 1; z >= 0; z--)
        {
            // A line left empty would be taken for a row of no tiles, and every row below it blamed.
            if (Map.Row(z).Length == 0)
                throw Error("a row of tiles, not an empty line", z);
            if (Map.Row(z).Length != Map.Width)
                throw Error($"a row of {Map.Width} tiles like the first, not {Map.Row(z).Length}", z);
            for (var x = 0; x < Map.Width; x++)
            {
                var tile = Map[x, z];
                // A tab shows as a space, or as nothing between the quotes of the message.
                if (!Tiles.IsMark(tile) && !Tiles.Symbols.Contains(tile))
                    throw Error(
                        $"a letter, a digit or one of {Tiles.Symbols.Trim()}, not {(tile == '\t' ? "a tab" : $"'{tile}'")}",
                        z
                    );
                if (Map.IsBorder(x, z) && tile is not (Tiles.Wall or Tiles.Pit or Tiles.Exit))
                    throw Error($"'{Tiles.Wall}' or '{Tiles.Pit}' all round the map, not '{tile}'", z);
            }
        }

        foreach (var block in Map.Cover(tile => tile == Tiles.Big))
            if (block.Width % 2 + block.Depth % 2 > 0)
                throw Error($"'{Tiles.Big}' in squares of two by two", block.Z);
    }

    private Patch FindStart() =>
        Map.Groups(tile => tile == Tiles.Start) is [var start]
            ? start
            : throw Error("one '@@' where the hero starts", z: 1);

    private Patch FindEntrance()
    {
        var entrance = Start with { Z = 0 };
        var approach = Start with { Z = 1, Depth = Start.Z };
        if (Start is not { Width: DoorWidth, Depth: 1 })
            throw Error("'@@', as wide as the door below it", Start.Z);
        if (!approach.Cells.All(cell => Tiles.IsOpen(Map[cell.X, cell.Z])))
            throw Error("free floor from '@@' down to the bottom row", Start.Z);
        return entrance;
    }

    private Patch FindExit()
    {
        var top = Map.Depth - 1;
        if (Map.Groups(tile => tile == Tiles.Exit) is not [{ Width: DoorWidth, Depth: 1 } exit] || exit.Z != top)
            throw Error("one '^^', in the top row", top);
        if (!exit.Cells.All(cell => Tiles.IsOpen(Map[cell.X, top - 1])))
            throw Error("free floor below '^^'", top - 1);
        return exit;
    }
}
