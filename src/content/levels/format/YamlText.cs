using YamlDotNet.Core;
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
            // YAML refuses a tab before the text of a line, and says so at the top of the file.
            var line =
                exception.Start is { Line: 1, Column: 1 } && LineIndentedByTab(text) is { } tabbed
                    ? tabbed
                    : exception.Start.Line;
            throw new InvalidDataException($"{file}, line {line}: {exception.Message}", exception);
        }
        return yaml;
    }

    private static int? LineIndentedByTab(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
            if (lines[i].TrimStart(' ').StartsWith('\t'))
                return i + 1;
        return null;
    }
}
