/*
 * Reads four text files of names and wraps each list as a JSON document in a TextAsset, which is
 * the form NameData takes.
 */
namespace Skulker.Content.Texts;

/// <summary>The names of simulated players, kept in <c>assets/names</c> one to a line.</summary>
public static class NameLists
{
    public static readonly Setting<NameData> Data = new(() =>
        new NameData
        {
            names = Pack("names"),
            firstNames = Pack("first-names"),
            middleNames = Pack("middle-names"),
            places = Pack("places"),
        }
    );

    private static TextAsset Pack(string list)
    {
        var names = new HxJSONArray();
        // Empty lines are skipped, so a trailing blank line adds no empty name.
        foreach (var name in File.ReadLines(Resources.FilePath($"names/{list}.txt")).Where(line => line.Length > 0))
            names.Add(new HxJSONData(name));

        // The list ends up under content, then names.
        var document = new HxJSONObject { ["content"] = new HxJSONObject { ["names"] = names } };
        using var stream = new MemoryStream();
        document.SaveToStream(stream);
        return new TextAsset(stream.ToArray());
    }
}
