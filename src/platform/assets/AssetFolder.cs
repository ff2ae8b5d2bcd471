namespace Skulker.Platform.Assets;

/// <summary>
/// Whatever stands under a folder of the game's files at a pattern, however deep, in the order of the paths. A link to
/// a folder is walked as a folder is, so that a designer may keep his files elsewhere; one that leads back into a folder
/// it is reached from would be walked for ever, each time under a longer path, so it is told as the mistake it is and
/// not followed.
/// </summary>
/// <param name="Paths">Files and folders alike, as the system gives them.</param>
/// <param name="Mistakes">One for each link that leads back into itself, in the order of their real paths.</param>
public sealed record AssetFolder(IReadOnlyList<string> Paths, IReadOnlyList<InvalidDataException> Mistakes)
{
    // As many links in a row as the system itself follows before it calls them a loop.
    private const int MostLinksInARow = 40;

    /// <param name="name">What the game's messages call the folder: <c>levels</c>, <c>sprites</c>.</param>
    /// <param name="pattern">The names to take, as <c>*.svg</c>.</param>
    public static AssetFolder Walk(string folder, string name, string pattern)
    {
        var root = RealPath(folder);
        var walk = new Walker(name, pattern, root);
        walk.Into(folder, root);
        return new(
            [.. walk.Paths.Order(StringComparer.Ordinal)],
            [
                .. walk
                    .Mistakes.DistinctBy(mistake => mistake.Message)
                    .OrderBy(mistake => mistake.Message, StringComparer.Ordinal),
            ]
        );
    }

    /// <summary>A path in the folder as the game's messages give it: <c>sprites/icons/coin.svg</c>.</summary>
    public static string FileOf(string folder, string name, string path) =>
        $"{name}/{Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/')}";

    /// <summary>The path with every link along it followed, so that two ways to one folder read alike.</summary>
    private static string RealPath(string path, int links = 0)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full) ?? "";
        foreach (
            var part in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            var next = Path.Combine(real, part);
            if (Directory.ResolveLinkTarget(next, returnFinalTarget: true) is not { } target)
                real = next;
            else if (links < MostLinksInARow)
                real = RealPath(target.FullName, links + 1);
            else
                throw new IOException($"{path}: too many links in a row.");
        }
        return real;
    }

    private sealed class Walker(string name, string pattern, string root)
    {
        public List<string> Paths { get; } = [];

        public List<InvalidDataException> Mistakes { get; } = [];

        // The folders that the walk stands in now, each as its real path.
        private readonly Stack<string> _within = [];

        public void Into(string path, string real)
        {
            _within.Push(real);
            Paths.AddRange(Directory.EnumerateFileSystemEntries(path, pattern, SearchOption.TopDirectoryOnly));
            foreach (var inner in Directory.EnumerateFileSystemEntries(path).Where(Directory.Exists))
                Next(inner, real);
            _within.Pop();
        }

        private void Next(string inner, string outer)
        {
            var at = Path.Combine(outer, Path.GetFileName(inner));
            if (new DirectoryInfo(inner).LinkTarget is null)
                Into(inner, at);
            else if (RealPath(inner) is var real && _within.Any(within => Holds(real, within)))
                Mistakes.Add(LeadsBack(at, real));
            else
                Into(inner, real);
        }

        // The link is named where it really lies, however the walk came to it.
        private InvalidDataException LeadsBack(string link, string target) =>
            new(
                $"{Named(link)}: expected a link to a folder elsewhere, but it leads back into {Named(target)}, "
                    + "from which it is reached, so it is not followed."
            );

        // Within the folder walked, a folder is named as the game's messages name its files.
        private string Named(string real) =>
            real == root ? name
            : Holds(root, real) ? FileOf(root, name, real)
            : real;
    }

    private static bool Holds(string folder, string path) =>
        path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
