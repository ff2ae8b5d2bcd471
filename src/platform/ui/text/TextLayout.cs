using System.Globalization;

namespace Skulker.Platform.Ui.Text;

/// <summary>A character with the colour that markup gave it, if any.</summary>
internal readonly record struct Letter(char Character, Color? Color);

/// <summary>A run of letters on one baseline; its width is in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>Reads <c>[RRGGBB]..[-]</c> markup and breaks a text into lines. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    private const string ColorEnd = "[-]";
    private const int ColorTagLength = 8;

    private readonly Stack<Color> _colors = new();

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>One em for the first line, which leaves room for accents and descenders, plus the further lines.</summary>
    public float Height => Lines.Count == 0 ? 0 : 1 + (Lines.Count - 1) * Font.LineHeight;

    public void Read(ReadOnlySpan<char> text, bool markup)
    {
        Letters.Clear();
        _colors.Clear();
        while (!text.IsEmpty)
        {
            var tagLength = markup ? ReadTag(text) : 0;
            if (tagLength == 0 && text[0] != '\r')
                Letters.Add(new Letter(text[0], _colors.TryPeek(out var color) ? color : null));
            text = text[Math.Max(tagLength, 1)..];
        }
    }

    /// <summary>Breaks at line feeds, and at blanks to stay within a width. A word is split only if asked.</summary>
    public void Break(float maxWidth, bool splitWords = false)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start < Letters.Count; )
        {
            var line = NextLine(start, maxWidth, splitWords);
            Lines.Add(line);
            Width = Math.Max(Width, line.Width);
            var endsOnGap = line.End < Letters.Count && Letters[line.End].Character is ' ' or '\n';
            start = endsOnGap ? line.End + 1 : line.End;
        }
    }

    private Line NextLine(int start, float maxWidth, bool splitWords)
    {
        var width = 0f;
        Line? upToLastBlank = null;
        for (var i = start; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            if (character == '\n')
                return new Line(start, i, width);
            if (character == ' ' && i > start)
                upToLastBlank = new Line(start, i, width);

            var advance = Font.Advance(character);
            if (width + advance > maxWidth && upToLastBlank is { } wholeWords)
                return wholeWords;
            if (width + advance > maxWidth && splitWords && i > start)
                return new Line(start, i, width);
            width += advance;
        }
        return new Line(start, Letters.Count, width);
    }

    /// <summary>Applies the tag that the text starts with and returns its length; 0 if it starts with none.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColorEnd))
        {
            _colors.TryPop(out _);
            return ColorEnd.Length;
        }
        if (text.Length < ColorTagLength || text[0] != '[' || text[ColorTagLength - 1] != ']')
            return 0;
        if (!int.TryParse(text[1..(ColorTagLength - 1)], NumberStyles.AllowHexSpecifier, null, out var rgb))
            return 0;

        _colors.Push(Color.Hex(rgb));
        return ColorTagLength;
    }
}
