namespace Skulker.Content.Levels.Format;

/// <summary>
/// The files of a levels folder, read one by one, so that a mistake in one is told by itself and leaves the others be.
/// </summary>
/// <param name="Levels">Those that can be read, by <see cref="LevelFile.Number"/> and then by name.</param>
/// <param name="Mistakes">
/// Those of the walk, for each link that leads back into itself or to nothing and each name that files share, then one
/// for each file that cannot be read and each folder named as a file, in the order of their paths.
/// </param>
public sealed record LevelFolder(IReadOnlyList<LevelFile> Levels, IReadOnlyList<InvalidDataException> Mistakes)
{
    /// <summary>Reads every <c>.yaml</c> or <c>.yml</c> file under the folder, however deep, in any case of letters.</summary>
    public static LevelFolder Read(string folder)
    {
        // Whatever stands at a level's name counts, so that a folder there is told as the mistake it is.
        var walked = AssetFolder.Walk(folder, LevelFile.FolderName, "level", ".yaml", ".yml");
        var (levels, mistakes) = (new List<LevelFile>(), new List<InvalidDataException>(walked.Mistakes));
        foreach (var path in walked.Paths)
        {
            // It is no level, so it takes no level's name; what lies in it is read as anywhere else.
            if (Directory.Exists(path))
            {
                mistakes.Add(NoFile(folder, path));
                continue;
            }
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
}
