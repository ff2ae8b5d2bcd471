using System.Buffers.Binary;
using System.Text;

namespace Skulker.Platform.Ui.Text;

/// <summary>
/// The game's one typeface. Only its metrics are read here, so that text is measured alike with or without a window.
/// All lengths are in ems.
/// </summary>
public static class Font
{
    /// <summary>The height of a capital letter; a line is centred on it.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>The distance from one baseline to the next.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Drawn in place of a character that the typeface lacks.</summary>
    public const char Replacement = '?';

    /// <summary>The TrueType file, for the host that draws the glyphs.</summary>
    public static ReadOnlySpan<byte> File => Bytes;

    private static readonly byte[] Bytes = ReadFile();
    private static readonly Dictionary<char, float> Advances = ReadAdvances();

    public static bool Has(char character) => Advances.ContainsKey(character);

    /// <summary>How far the pen moves after a character.</summary>
    public static float Advance(char character) =>
        Advances.TryGetValue(character, out var advance) ? advance : Advances[Replacement];

    private static byte[] ReadFile()
    {
        using var stream =
            typeof(Font).Assembly.GetManifestResourceStream("font.ttf")
            ?? throw new FileNotFoundException("The font is not embedded in the platform assembly.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Dictionary<char, float> ReadAdvances()
    {
        // Byte offsets and sizes that the TrueType format fixes.
        const int UnitsPerEmAt = 18;
        const int MetricCountAt = 34;
        const int MetricSize = 4;

        float unitsPerEm = Word(Table("head") + UnitsPerEmAt);
        var lastMetric = Word(Table("hhea") + MetricCountAt) - 1;
        var metrics = Table("hmtx");

        var advances = new Dictionary<char, float>();
        foreach (var (character, glyph) in CharacterMap())
            advances[character] = Word(metrics + MetricSize * Math.Min(glyph, lastMetric)) / unitsPerEm;
        return advances;
    }

    /// <summary>Walks the format 4 character map: four parallel arrays that describe runs of characters.</summary>
    private static IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable
            .Range(0, Word(maps + 2))
            .Select(i => maps + Offset(maps + 8 + 8 * i))
            .First(start => Word(start) == 4);
        var arrayLength = Word(map + 6);
        for (var run = 0; run < arrayLength; run += 2)
        {
            var lastAt = map + 14 + run;
            var firstAt = lastAt + arrayLength + 2;
            var deltaAt = firstAt + arrayLength;
            var listAt = deltaAt + arrayLength;
            for (var code = Word(firstAt); code <= Word(lastAt) && code < char.MaxValue; code++)
            {
                var listed = Word(listAt) == 0 ? code : Word(listAt + Word(listAt) + 2 * (code - Word(firstAt)));
                if (listed != 0)
                    yield return ((char)code, (ushort)(listed + Word(deltaAt)));
            }
        }
    }

    /// <summary>Where a table starts, from the directory of 16-byte entries behind the 12-byte header.</summary>
    private static int Table(string tag)
    {
        var entry = Enumerable
            .Range(0, Word(4))
            .Select(i => 12 + 16 * i)
            .First(start => Encoding.ASCII.GetString(Bytes, start, 4) == tag);
        return Offset(entry + 8);
    }

    private static int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));

    private static int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(at));
}
