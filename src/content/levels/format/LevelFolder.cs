namespace Skulker.Content.Levels.Format;

/// <summary>
/// The files of a levels folder, read one by one, so that a mistake in one is told by itself and leaves the others be.
/// </summary>
/// <param name="Levels">Those that can be read, by <see cref="LevelFile.Number"/> and then by name.</param>
/// <param name="Mistakes">
/// One for each link that leads back into itself, then one for each file that cannot be read or takes another's name and
/// each folder named as a file, in the order of their paths.
/// </param>
public sealed record LevelFolder(IReadOnlyList<LevelFile> Levels, IReadOnlyList<InvalidDataException> Mistakes)
{
    /// <summary>Reads every <c>.yaml</c> file under the folder, however deep.</summary>
    public static LevelFolder Read(string folder)
    {
        // Whatever stands at a level's name counts, so that a folder there is told as the mistake it is.
        var walked = AssetFolder.Walk(folder, LevelFile.FolderName, "*.yaml");
        var (levels, mistakes) = (new List<LevelFile>(), new List<InvalidDataException>(walked.Mistakes));
        var firstOfItsName = new Dictionary<string, string>();
        foreach (var path in walked.Paths)
        {
            // It is no level, so it takes no level's name; what lies in it is read as anywhere else.
            if (Directory.Exists(path))
            {
                mistakes.Add(NoFile(folder, path));
                continue;
            }
            // A level's name is its scene's, and the game finds it by that: a second of one name would hide the first.
            var name = Path.GetFileNameWithoutExtension(path);
            if (firstOfItsName.TryGetValue(name, out var first))
            {
                mistakes.Add(Twin(folder, path, first));
                continue;
            }
            firstOfItsName[name] = path;
            try
            {
                levels.Add(LevelFile.Read(folder, path));
            }
            catch (InvalidDataException mistake)
            {
                mistakes.Add(mistake);
            }
        }
        return new(
            [.. levels.OrderBy(level => level.Number).ThenBy(level => level.Name, StringComparer.Ordinal)],
            mistakes
        );
    }

    private static InvalidDataException NoFile(string folder, string path) =>
        new($"{LevelFile.FileOf(folder, path)}: expected a file that can be read, but it is a folder.");

    private static InvalidDataException Twin(string folder, string path, string first) =>
        new(
            $"{LevelFile.FileOf(folder, path)}: expected a name that no other level has, "
                + $"not that of {LevelFile.FileOf(folder, first)}."
        );
}
