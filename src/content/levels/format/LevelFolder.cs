using System.Runtime.ExceptionServices;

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
        var read = SideBySide(walked.Paths, path => Read(folder, path));
        var (levels, mistakes) = (new List<LevelFile>(), new List<InvalidDataException>(walked.Mistakes));
        foreach (var (level, mistake) in read)
        {
            if (level is not null)
                levels.Add(level);
            if (mistake is not null)
                mistakes.Add(mistake);
        }
        return new(
            [.. levels.OrderBy(level => level.Number).ThenBy(level => level.Name, StringComparer.Ordinal)],
            mistakes
        );
    }

    private static (LevelFile? Level, InvalidDataException? Mistake) Read(string folder, string path)
    {
        // It is no level, so it takes no level's name; what lies in it is read as anywhere else.
        if (Directory.Exists(path))
            return (null, NoFile(folder, path));
        try
        {
            return (LevelFile.Read(folder, path), null);
        }
        catch (InvalidDataException mistake)
        {
            return (null, mistake);
        }
    }

    /// <summary>
    /// Each file is read by itself, all that building it would check included, and a start waits for every one, so they
    /// are read side by side: on half the cores, since the window opens and the pictures are read meanwhile. A fault in
    /// one is thrown as it would be alone.
    /// </summary>
    private static T[] SideBySide<T>(IReadOnlyList<string> paths, Func<string, T> read)
    {
        try
        {
            return paths
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
                .Select(read)
                .ToArray();
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
            throw;
        }
    }

    private static InvalidDataException NoFile(string folder, string path) =>
        new($"{LevelFile.FileOf(folder, path)}: expected a file that can be read, but it is a folder.");
}
