using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Levels.Format;

/// <summary>Reads the game's YAML files, and reports what YAML refuses with the file and the line.</summary>
public static class YamlText
{
    /// <exception cref="InvalidDataException">The text is no YAML.</exception>
    public static YamlStream Load(string file, string text)
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            var line = exception.Start is { Line: 1, Column: 1 } ? LineOfTheTrouble(exception, text) : null;
            throw new InvalidDataException(
                $"{file}, line {line ?? exception.Start.Line}: {exception.Message}",
                exception
            );
        }
        if (LineThatLeftItsBlock(text) is { } astray)
            throw LevelMistake.At(file, astray.Line, astray.Expected);
        return yaml;
    }

    // A line of a block, such as a row of a map, with a space fewer than those above it ends the block, and when it
    // begins with '#', as a wall does, YAML reads it and the rest as a comment: the block comes up short, and whatever
    // is wrong would be blamed on the lines that are left.
    private static (int Line, string Expected)? LineThatLeftItsBlock(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        var parser = new Parser(new StringReader(text));
        while (parser.MoveNext())
        {
            if (
                parser.Current
                is not YamlDotNet.Core.Events.Scalar { Style: ScalarStyle.Literal or ScalarStyle.Folded } block
            )
                continue;
            var head = (int)block.Start.Line - 1;
            // The depth of the key that the block belongs to, past the dashes of the lists that hold it. The block's
            // mark may stand on a line of its own below the key.
            var key =
                head > 0 && lines[head][..((int)block.Start.Column - 1)].Trim().Length == 0
                    ? LineAbove(lines, head)
                    : head;
            var owner = lines[key].Length - lines[key].TrimStart(' ', '-').Length;
            var body = head + 1;
            while (body < lines.Length && lines[body].Trim().Length == 0)
                body++;
            if (body == lines.Length || IndentOf(lines[body]) <= owner)
                continue;
            var (first, depth) = (body, IndentOf(lines[body]));
            while (body < lines.Length && (lines[body].Trim().Length == 0 || IndentOf(lines[body]) >= depth))
                body++;
            if (
                body < lines.Length
                && IndentOf(lines[body]) is var indent
                && indent > owner
                && lines[body].TrimStart().StartsWith('#')
            )
                // The block's depth is that of its first line, so where that line alone is a space deeper than the
                // lines below it, which agree, it is the one out of step.
                return lines[first..body].Count(line => line.Trim().Length > 0) == 1 && RowsAt(lines, body, indent) > 1
                    ? (
                        first + 1,
                        $"{indent} spaces before this line, as before those below it: with {depth} it begins a block "
                            + "that they end, and they read as a comment"
                    )
                    : (
                        body + 1,
                        $"{depth} spaces before this line, as before those above it: with {indent} it ends their "
                            + "block, and reads as a comment"
                    );
        }
        return null;
    }

    private static int IndentOf(string line) => line.Length - line.TrimStart(' ').Length;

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
        do line--;
        while (line > 0 && lines[line].Trim() is "" or ['#', ..]);
        return line;
    }

    /// <summary>Where YAML says the top of the file, and the trouble lies elsewhere.</summary>
    private static long? LineOfTheTrouble(YamlException exception, string text) =>
        exception is AnchorNotFoundException ? LineOfUnknownAlias(text) : LineIndentedByTab(text);

    // YAML refuses a tab before the text of a line, and says so at the top of the file.
    private static int? LineIndentedByTab(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
            if (lines[i].TrimStart(' ').StartsWith('\t'))
                return i + 1;
        return null;
    }

    // Aliases are looked up once the whole document is read, and by then the place of one that names no anchor is lost:
    // it is the first to come before an anchor of its name.
    private static long? LineOfUnknownAlias(string text)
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
                    return alias.Start.Line;
                case NodeEvent { Anchor.IsEmpty: false } node:
                    anchors.Add(node.Anchor);
                    break;
            }
        }
        return null;
    }
}
