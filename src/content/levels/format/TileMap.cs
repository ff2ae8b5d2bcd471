namespace Skulker.Content.Levels.Format;

/// <summary>The symbols of a map, which are the same in every location. Letters and digits are marks on the floor.</summary>
public static class Tiles
{
    public const char Wall = '#';
    public const char Floor = '.';

    /// <summary>The location's second flooring, laid over the rectangle that touching ones span.</summary>
    public const char Paving = ':';

    /// <summary>A rug or the like, laid over the rectangle that touching ones span.</summary>
    public const char Rug = ',';

    public const char Low = '+';
    public const char Tall = '%';

    /// <summary>Cover two tiles long, across or up the map.</summary>
    public const char Wide = '=';

    /// <summary>Cover two tiles square.</summary>
    public const char Big = '&';

    /// <summary>A plant or an ornament, slimmer than its tile.</summary>
    public const char Decor = '*';

    /// <summary>Stops feet, but not eyes or bullets.</summary>
    public const char RailAcross = '-';
    public const char RailAlong = '|';

    /// <summary>Water or a drop, which stops feet only. Where it reaches the border, the surroundings show.</summary>
    public const char Pit = '~';

    /// <summary>A wall that sinks at the alarm.</summary>
    public const char AlarmWall = '!';
    public const char Gold = '$';
    public const char Start = '@';
    public const char Exit = '^';

    /// <summary>Not written: the doorway that is cut below the start.</summary>
    internal const char Entrance = '_';

    internal const string Symbols = "#.:,+%=&*-|~!$@^ ";

    public static bool IsMark(char tile) => char.IsAsciiLetterOrDigit(tile);

    /// <summary>Floor with nothing of the location's on it.</summary>
    public static bool IsOpen(char tile) => IsMark(tile) || tile is Floor or ' ' or Paving or Rug or Gold or Start;

    /// <summary>Furniture that fills its tile.</summary>
    public static bool IsCover(char tile) => tile is Low or Tall or Wide or Big;
}

/// <summary>A room's map. Tile (x, z) covers x to x + 1 and z to z + 1, and the text's last line is z = 0.</summary>
public sealed class TileMap(string text)
{
    private readonly string[] _rows = [.. text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n').Reverse()];

    public int Width => _rows[^1].Length;
    public int Depth => _rows.Length;
    public Patch Whole => new(0, 0, Width, Depth);

    /// <summary>Beyond the map all is wall.</summary>
    public char this[int x, int z] => Whole.Contains(x, z) ? _rows[z][x] : Tiles.Wall;

    public bool IsBorder(int x, int z) => x == 0 || z == 0 || x == Width - 1 || z == Depth - 1;

    /// <summary>The rectangle round each group of touching tiles of a kind.</summary>
    public List<Patch> Groups(Func<char, bool> wanted) => Whole.Groups((x, z) => wanted(this[x, z]));

    /// <summary>Rectangles that share out the tiles of a kind.</summary>
    public List<Patch> Cover(Func<char, bool> wanted) => Whole.Cover((x, z) => wanted(this[x, z]));

    public override string ToString() => string.Join('\n', _rows.Reverse());

    internal string Row(int z) => _rows[z];

    internal TileMap With(Patch patch, char tile)
    {
        var rows = _rows.Select(row => row.ToCharArray()).ToArray();
        foreach (var (x, z) in patch.Cells)
            rows[z][x] = tile;
        return new TileMap(string.Join('\n', rows.Reverse().Select(row => new string(row))));
    }
}
