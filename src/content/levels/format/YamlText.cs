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
        return yaml;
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
