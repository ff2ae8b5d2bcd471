using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Levels.Format;

/// <summary>
/// The one reading of the game's YAML files, levels and texts alike. Whatever YAML refuses, and whatever it would take
/// otherwise than its author can have meant, is a mistake told with the file, the line and what was expected, in the
/// game's own words: what YAML says is of no help to the author, and at times names no line or the wrong one.
/// </summary>
public static class YamlText
{
    /// <summary>Reads a file of the game's files, whose messages call it <paramref name="file"/>.</summary>
    /// <exception cref="InvalidDataException">It cannot be read, or it is no set of keys.</exception>
    public static YamlMappingNode Read(string path, string file) => Keys(file, AssetFolder.ReadText(path, file));

    /// <summary>The keys that the text sets: one set, as every file of the game holds; none in a text of nothing.</summary>
    /// <exception cref="InvalidDataException">The text is no set of keys.</exception>
    public static YamlMappingNode Keys(string file, string text)
    {
        var yaml = Load(file, text);
        return yaml.Documents.FirstOrDefault()?.RootNode switch
        {
            null or YamlScalarNode { Value: null or "" } => new YamlMappingNode(),
            YamlMappingNode keys => keys,
            var other => throw LevelMistake.At(file, (int)other.Start.Line, KeysRatherThan(other)),
        };
    }

    /// <summary>Completes "expected ..." where a node stands that should be a set of keys.</summary>
    internal static string KeysRatherThan(YamlNode node) =>
        $"keys, each with its value as 'key: value', not {(node is YamlSequenceNode ? "a list" : "a single value")}";

    /// <exception cref="InvalidDataException">The text is no YAML, or holds what its author cannot have meant.</exception>
    public static YamlStream Load(string file, string text)
    {
        if (Invisible(text) is { } invisible)
            throw LevelMistake.At(file, invisible.Line, invisible.Expected);
        var (yaml, lines) = (new YamlStream(), Lines(text));
        // The walk goes first, for YAML loads each list and set of keys within the one that holds it, as deep as they go.
        var walk = Walk(text, lines);
        if (walk.Finding is { } finding)
            throw LevelMistake.At(file, finding.Line, finding.Expected);
        try
        {
            yaml.Load(new StringReader(text));
        }
        // The parser's own faults on a text it cannot follow come as other exceptions than its refusals: either way the
        // text is at fault.
        catch (Exception refusal) when (refusal is YamlException or InvalidOperationException)
        {
            var (line, expected) = WhatYamlRefuses(refusal, text, lines, walk.LastLine);
            throw LevelMistake.At(file, line, expected);
        }
        return yaml;
    }

    /// <summary>
    /// A character that shows nothing in an editor and is no tab or line end, at its line as an editor counts them. YAML
    /// stops at a null, takes a next line or a line or paragraph separator for the end of a line where an editor shows
    /// none, and passes the rest as if they were words; none of them has a use in the game's files.
    /// </summary>
    private static (int Line, string Expected)? Invisible(string text)
    {
        var (line, start) = (1, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n' || (c == '\r' && (i + 1 == text.Length || text[i + 1] != '\n')))
                (line, start) = (line + 1, i + 1);
            else if (c is not ('\t' or '\r') && (char.IsControl(c) || c is '\u2028' or '\u2029'))
                return (line, $"no invisible character, but U+{(int)c:X4} stands in column {i - start + 1}");
        }
        return null;
    }

    private static string[] Lines(string text) => text.ReplaceLineEndings("\n").Split('\n');

    /// <summary>The line and the words for what the parser refuses, found by the game's own look at the text.</summary>
    /// <param name="reached">The last line that the parser could follow.</param>
    private static (int Line, string Expected) WhatYamlRefuses(
        Exception refusal,
        string text,
        string[] lines,
        int reached
    )
    {
        // YAML says the top of the file for some mistakes, and nothing at all for others. A tab that it finds at the
        // end of a line it tells there, though the tab begins the next.
        Mark? mark = refusal is YamlException { Start.Line: > 0 } known ? known.Start : null;
        var (from, to) = mark is null or { Line: 1, Column: 1 }
            ? (1, lines.Length)
            : ((int)mark.Value.Line, (int)((YamlException)refusal).End.Line);
        if (LineIndentedByTab(lines, from, to) is { } tab)
            return (tab, ByTab);
        if (refusal is AnchorNotFoundException && UnknownAlias(text) is { } alias)
            return alias;
        if (LeftOpen(lines) is { } open)
            return open;
        var line = mark is { } place ? (int)place.Line : reached;
        return (line, WhatTheLineLacks(lines, Math.Clamp(line, 1, lines.Length) - 1));
    }

    /// <summary>What a line that YAML cannot follow most likely lacks, by what stands in it.</summary>
    private static string WhatTheLineLacks(string[] lines, int at)
    {
        var line = lines[at];
        var value = line.TrimStart(' ', '-');
        var colon = value.IndexOf(": ", StringComparison.Ordinal);
        var after = colon < 0 ? "" : value[(colon + 2)..].TrimStart();
        if (after.Length > 0 && after[0] is not ('"' or '\'' or '[' or '{') && after.Contains(": "))
            return "quotes round a value with ': ' in it";
        // Marks that YAML keeps for itself, and that may not begin a text out of quotes.
        if (((string[])[after, value]).FirstOrDefault(text => text is ['@' or '`', ..]) is { } reserved)
            return $"quotes round a text that begins with '{reserved[0]}'";
        // A key out of step with the key just above it, where no key of a set that holds them both stands.
        if (
            at > 0
            && lines[LineAbove(lines, at)] is var above
            && IsKey(line)
            && IsKey(above)
            && KeyIndent(line) != KeyIndent(above)
        )
            return $"{KeyIndent(above)} spaces before this line, as before the key above it";
        return "a key with its value, as 'key: value', or an item of a list, as '- item', lined up with those of its "
            + "kind above it";
    }

    /// <summary>
    /// A bracket or a quote left open. What it holds may go on over the lines below, as long as they go deeper than the
    /// line where it opened: the first that does not, or the end of the file, shows it open.
    /// </summary>
    private static (int Line, string Expected)? LeftOpen(string[] lines)
    {
        var open = new Stack<(char Mark, int Line)>();
        var (quote, quoted) = ((char?)null, 0);
        var (openedAt, blockOwner) = (-1, -1);
        for (var i = 0; i < lines.Length; i++)
        {
            var (line, indent) = (lines[i], IndentOf(lines[i]));
            var blank = line.Trim().Length == 0;
            if (blockOwner >= 0 && (blank || indent > blockOwner))
                continue;
            blockOwner = -1;
            if (blank)
                continue;
            if ((open.Count > 0 || quote is not null) && indent <= openedAt)
                break;
            if (open.Count == 0 && quote is null)
                openedAt = indent;

            var start = open.Count > 0 || quote is null;
            for (var j = quote is null ? indent : 0; j < line.Length; j++)
            {
                var c = line[j];
                if (quote is '\'')
                {
                    if (c == '\'' && j + 1 < line.Length && line[j + 1] == '\'')
                        j++;
                    else if (c == '\'')
                        (quote, start) = (null, false);
                    continue;
                }
                if (quote is '"')
                {
                    if (c == '\\')
                        j++;
                    else if (c == '"')
                        (quote, start) = (null, false);
                    continue;
                }
                if (c == '#' && (j == 0 || line[j - 1] == ' '))
                    break;
                if (c == ' ')
                    continue;
                var ends = j + 1 == line.Length || line[j + 1] == ' ';
                if (c is '[' or '{' && (open.Count > 0 || start))
                {
                    open.Push((c, i + 1));
                    start = true;
                }
                else if (c is ']' or '}')
                {
                    if (!open.TryPeek(out var top))
                        return (i + 1, $"a '{Opening(c)}' before the '{c}' that closes it");
                    if (top.Mark != Opening(c))
                        return (i + 1, $"a '{Closing(top.Mark)}' to close the '{top.Mark}' before the '{c}'");
                    open.Pop();
                    start = false;
                }
                else if (c is '"' or '\'' && start)
                    (quote, quoted, start) = (c, i + 1, false);
                else if (
                    (c == ',' && open.Count > 0)
                    || (c == ':' && (ends || (open.Count > 0 && line[j + 1] is ',' or ']' or '}')))
                )
                    start = true;
                else if (c == '-' && ends && open.Count == 0)
                    start = true;
                else if (c is '|' or '>' && start && open.Count == 0)
                {
                    // A block's lines are those deeper than its key, which may stand on the line above.
                    blockOwner = j == indent ? KeyIndent(lines[LineAbove(lines, i)]) : KeyIndent(line);
                    break;
                }
                else if (open.Count == 0 && start)
                {
                    // Plain text, to the end of the line or to the ': ' that makes it a key.
                    var colon = line.IndexOf(": ", j, StringComparison.Ordinal);
                    var comment = line.IndexOf(" #", j, StringComparison.Ordinal);
                    if (colon < 0 || comment >= 0 && comment < colon)
                        break;
                    j = colon;
                }
                else
                    start = false;
            }
        }
        if (quote is { } unclosed)
            return (quoted, $"a closing {unclosed} for the text that begins on this line");
        return open.TryPeek(out var left)
            ? (left.Line, $"a '{Closing(left.Mark)}' to close the '{left.Mark}' on this line")
            : null;
    }

    /// <summary>Whether the line sets a key of words, as <c>idea: …</c> or <c>- map: |</c> do.</summary>
    private static bool IsKey(string line) =>
        line.TrimStart(' ', '-') is var value
        && value.IndexOf(':') is > 0 and var colon
        && (colon + 1 == value.Length || value[colon + 1] == ' ')
        && value[..colon].All(c => char.IsLetterOrDigit(c) || c is '_' or '-');

    private static char Opening(char closer) => closer == ']' ? '[' : '{';

    private static char Closing(char opener) => opener == '[' ? ']' : '}';

    /// <summary>The depth of the key on a line, past the dashes of the lists that hold it.</summary>
    private static int KeyIndent(string line) => line.Length - line.TrimStart(' ', '-').Length;

    private static int IndentOf(string line) => line.Length - line.TrimStart(' ').Length;

    /// <summary>Far more than any file of the game needs, and far less than would use up the stack that loads them.</summary>
    private const int MostDepth = 64;

    /// <summary>
    /// Goes through the text as far as YAML can follow it, and finds what it takes otherwise than meant: a key given twice
    /// in one set, a second document, a line that leaves a block, lists and sets of keys nested too deep. Also gives the
    /// last line that YAML reached.
    /// </summary>
    private static ((int Line, string Expected)? Finding, int LastLine) Walk(string text, string[] lines)
    {
        var (parser, sets, documents, last) = (new Parser(new StringReader(text)), new Stack<Set?>(), 0, 1);
        try
        {
            while (parser.MoveNext())
            {
                var current = parser.Current!;
                last = (int)current.End.Line;
                if (current is DocumentStart && ++documents > 1)
                    return ((((int)current.Start.Line), "one set of keys in the file, but a second begins here"), last);
                if (current is YamlDotNet.Core.Events.Scalar { Style: ScalarStyle.Literal or ScalarStyle.Folded } block)
                    if (LineThatLeftItsBlock(lines, block) is { } astray)
                        return (IsIndentedByTab(lines[astray.Line - 1]) ? (astray.Line, ByTab) : astray, last);
                // An alias stands for a node, though it is no node's event.
                if (current is NodeEvent or AnchorAlias && sets.TryPeek(out var set) && set is not null)
                {
                    if (set.AwaitsKey && KeyMistake(current, set) is { } mistake)
                        return (
                            (IsMissing(current) ? LineOfMissingKey(text, parser) : (int)current.Start.Line, mistake),
                            last
                        );
                    set.AwaitsKey = !set.AwaitsKey;
                }
                if (current is MappingStart or SequenceStart && sets.Count == MostDepth)
                    return (((int)current.Start.Line, $"lists and sets of keys {MostDepth} deep at most"), last);
                if (current is MappingStart)
                    sets.Push(new Set());
                else if (current is SequenceStart)
                    sets.Push(null);
                else if (current is MappingEnd or SequenceEnd)
                    sets.Pop();
            }
        }
        catch (Exception refusal) when (refusal is YamlException or InvalidOperationException)
        {
            // What goes before the trouble has been looked at.
        }
        return (null, last);
    }

    // The game's files are read by the words of their keys, so a key is words, and no two in a set are the same.
    private static string? KeyMistake(ParsingEvent key, Set set) =>
        key is not YamlDotNet.Core.Events.Scalar { Value: var words } ? "a key of words, not a list or a set of keys"
        : IsMissing(key) ? "a key of words before the ':'"
        : !set.Keys.Add(words) ? $"each key once in its set, but '{words}' comes again"
        : null;

    /// <summary>Nothing before a ':', which YAML reads as a key of no words.</summary>
    private static bool IsMissing(ParsingEvent key) =>
        key is YamlDotNet.Core.Events.Scalar { Value: "", Style: ScalarStyle.Plain, Tag.IsEmpty: true };

    /// <summary>
    /// The line of the ':' that a key is missing before. YAML gives such a key no place of its own, but its value begins
    /// just after the ':', or on a line below it.
    /// </summary>
    private static int LineOfMissingKey(string text, Parser parser)
    {
        Mark after;
        try
        {
            after = parser.MoveNext() ? parser.Current!.Start : Mark.Empty;
        }
        // YAML may refuse what follows, where it stands.
        catch (Exception refusal) when (refusal is YamlException or InvalidOperationException)
        {
            after = refusal is YamlException { Start: var start } ? start : Mark.Empty;
        }
        var line = (int)after.Line;
        for (var i = Math.Min((int)after.Index, text.Length) - 1; i >= 0 && text[i] != ':'; i--)
            if (text[i] == '\n' || (text[i] == '\r' && (i + 1 == text.Length || text[i + 1] != '\n')))
                line--;
            else if (!char.IsWhiteSpace(text[i]))
                return Math.Max(1, (int)after.Line);
        return Math.Max(1, line);
    }

    /// <summary>The keys met so far in a set of keys, and whether the next node is a key.</summary>
    private sealed class Set
    {
        public HashSet<string> Keys { get; } = [];
        public bool AwaitsKey { get; set; } = true;
    }

    // A line of a block, such as a row of a map, with a space fewer than those above it ends the block, and when it
    // begins with '#', as a wall does, YAML reads it and the rest as a comment: the block comes up short, and whatever
    // is wrong would be blamed on the lines that are left. One that does not is refused by YAML at a line that is not
    // the one to blame.
    private static (int Line, string Expected)? LineThatLeftItsBlock(
        string[] lines,
        YamlDotNet.Core.Events.Scalar block
    )
    {
        var head = (int)block.Start.Line - 1;
        // The depth of the key that the block belongs to, past the dashes of the lists that hold it. The block's mark
        // may stand on a line of its own below the key.
        var key =
            head > 0 && lines[head][..((int)block.Start.Column - 1)].Trim().Length == 0 ? LineAbove(lines, head) : head;
        var owner = KeyIndent(lines[key]);
        var body = head + 1;
        while (body < lines.Length && lines[body].Trim().Length == 0)
            body++;
        if (body == lines.Length || IndentOf(lines[body]) <= owner)
            return null;
        var (first, depth) = (body, IndentOf(lines[body]));
        while (body < lines.Length && (lines[body].Trim().Length == 0 || IndentOf(lines[body]) >= depth))
            body++;
        if (body == lines.Length)
            return null;
        var indent = IndentOf(lines[body]);
        if (indent > owner)
            // The block's depth is that of its first line, so where that line alone is a space deeper than the lines
            // below it, which agree, it is the one out of step.
            return lines[first..body].Count(line => line.Trim().Length > 0) == 1 && RowsAt(lines, body, indent) > 1
                ? (
                    first + 1,
                    $"{indent} spaces before this line, as before those below it: with {depth} it begins a block "
                        + $"that they end{AsAComment(lines[body], "they read")}"
                )
                : (body + 1, Shallower(lines[body], depth, indent));
        // Further out still, a line just below the block that is a comment or sets no key, and that is as long as its
        // first or made as a row of a map is, is one of its own that slipped out.
        var (row, width) = (lines[body].Trim(), lines[first].Trim().Length);
        return
            lines[body - 1].Trim().Length > 0
            && (row[0] == '#' || !IsKey(row))
            && (row.Length == width || IsARowOfTiles(row))
            ? (body + 1, Shallower(lines[body], depth, indent))
            : null;
    }

    /// <summary>Walled at both ends and made of tiles alone, unlike the words of a comment.</summary>
    private static bool IsARowOfTiles(string row) =>
        row is [Tiles.Wall or Tiles.Pit, .., Tiles.Wall or Tiles.Pit]
        && row.All(tile => tile != ' ' && (Tiles.IsMark(tile) || Tiles.Symbols.Contains(tile)));

    private static string Shallower(string line, int depth, int indent) =>
        $"{depth} spaces before this line, as before those above it: with {indent} it ends their block"
        + AsAComment(line, "reads");

    // What begins with '#' there is taken for a comment; YAML refuses anything else, though not at this line.
    private static string AsAComment(string line, string reads) =>
        line.TrimStart().StartsWith('#') ? $", and {reads} as a comment" : "";

    /// <summary>How many lines in a row, from the one given, stand at the indent.</summary>
    private static int RowsAt(string[] lines, int line, int indent)
    {
        var rows = 0;
        while (
            line + rows < lines.Length && lines[line + rows].Trim().Length > 0 && IndentOf(lines[line + rows]) == indent
        )
            rows++;
        return rows;
    }

    /// <summary>The nearest line above that holds more than a comment, or the first.</summary>
    private static int LineAbove(string[] lines, int line)
    {
        if (line == 0)
            return 0;
        do line--;
        while (line > 0 && lines[line].Trim() is "" or ['#', ..]);
        return line;
    }

    private const string ByTab = "spaces before this line, not a tab";

    // YAML refuses a tab before the text of a line, and says so at the top of the file or at the line above.
    private static int? LineIndentedByTab(string[] lines, int from, int to)
    {
        for (var line = from; line <= Math.Min(to, lines.Length); line++)
            if (IsIndentedByTab(lines[line - 1]))
                return line;
        return null;
    }

    private static bool IsIndentedByTab(string line) => line.TrimStart(' ').StartsWith('\t');

    // Aliases are looked up once the whole document is read, and by then the place of one that names no anchor is lost:
    // it is the first to come before an anchor of its name.
    private static (int Line, string Expected)? UnknownAlias(string text)
    {
        var (parser, anchors) = (new Parser(new StringReader(text)), new HashSet<AnchorName>());
        while (parser.MoveNext())
        {
            switch (parser.Current)
            {
                case DocumentStart:
                    anchors.Clear();
                    break;
                case AnchorAlias alias when !anchors.Contains(alias.Value):
                    return ((int)alias.Start.Line, $"an anchor '&{alias.Value}' above its alias '*{alias.Value}'");
                case NodeEvent { Anchor.IsEmpty: false } node:
                    anchors.Add(node.Anchor);
                    break;
            }
        }
        return null;
    }
}
