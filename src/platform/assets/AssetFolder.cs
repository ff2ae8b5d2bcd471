using Skulker.Platform.Storage;

namespace Skulker.Platform.Assets;

/// <summary>
/// The files of a kind under a folder of the game's files, however deep, in the order of their paths. A link to a
/// folder is walked as a folder is, so that a designer may keep his files elsewhere; one that leads back into a folder
/// it is reached from would be walked for ever, each time under a longer path, so it is told as the mistake it is and
/// not followed. Nothing is passed over in silence: a link that leads to nothing is told too, whatever its name.
/// </summary>
/// <param name="Paths">
/// Files and folders alike, as the system gives them, whose names end in one of the kind's extensions in any case of
/// letters. Of files that share a name, only the first is here.
/// </param>
/// <param name="Mistakes">
/// One for each link that leads back into itself or to nothing, each folder that cannot be read, and each name that
/// files share, naming them all, in the order of what they name.
/// </param>
public sealed record AssetFolder(IReadOnlyList<string> Paths, IReadOnlyList<InvalidDataException> Mistakes)
{
    // As many links in a row as the system itself follows before it calls them a loop.
    private const int MostLinksInARow = 40;

    /// <param name="name">What the game's messages call the folder: <c>levels</c>, <c>sprites</c>.</param>
    /// <param name="kind">What the game's messages call one of its files: <c>level</c>, <c>sprite</c>.</param>
    /// <param name="extensions">The endings of the names to take, as <c>.svg</c>.</param>
    public static AssetFolder Walk(string folder, string name, string kind, params string[] extensions)
    {
        // The folder itself may be gone, as from a copy of the game that was cut short.
        if (!Directory.Exists(folder))
            return new([], [new($"{name}: expected a folder that can be read, but there is nothing at {folder}.")]);
        var root = RealPath(folder);
        var walk = new Walker(name, extensions, root);
        walk.Into(folder, root);
        var paths = walk.Paths.Order(StringComparer.Ordinal).ToList();
        // The game finds a file by its name alone, whatever its folder and its ending: a second of one name would
        // hide the first. None of them is the original, so each is named alike; the first is still read where a
        // start goes on despite mistakes, so that whatever else is wrong with it is found too.
        var twins = paths
            .Where(path => !Directory.Exists(path))
            .GroupBy(path => Path.GetFileNameWithoutExtension(path))
            .Where(files => files.Count() > 1)
            .ToList();
        foreach (var files in twins)
            paths.RemoveAll(path => files.Skip(1).Contains(path));
        return new(
            paths,
            [
                .. walk
                    .Mistakes.Concat(twins.Select(files => Twins(folder, name, kind, files.Key, [.. files])))
                    .DistinctBy(mistake => mistake.Message)
                    .OrderBy(mistake => mistake.Message, StringComparer.Ordinal),
            ]
        );
    }

    private static InvalidDataException Twins(string folder, string name, string kind, string shared, string[] files) =>
        new(
            $"{Listed([.. files.Select(file => FileOf(folder, name, file))])}: expected a name for each that no other "
                + $"{kind} has, but they share '{shared}'."
        );

    private static string Listed(string[] items) => $"{string.Join(", ", items[..^1])} and {items[^1]}";

    /// <summary>Far more than any file of text among the game's files holds.</summary>
    private const int MostTextBytes = 4 << 20;

    /// <summary>
    /// The text of one of the game's files, which its messages call <paramref name="file"/>. Only a plain file is opened:
    /// a pipe would keep the start waiting for its other end, and a device would give without end.
    /// </summary>
    /// <exception cref="InvalidDataException">It cannot be read; the message names it, and says why.</exception>
    public static string ReadText(string path, string file)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{file}: expected a file that can be read, but it is a folder.");
        try
        {
            return PlainFile.ReadText(path, MostTextBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(
                $"{file}: expected a file that can be read, but the system says: {error.Message}",
                error
            );
        }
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

    private sealed class Walker(string name, string[] extensions, string root)
    {
        public List<string> Paths { get; } = [];

        public List<InvalidDataException> Mistakes { get; } = [];

        // The folders that the walk stands in now, each as its real path.
        private readonly Stack<string> _within = [];

        public void Into(string path, string real)
        {
            // A folder that the system will not open, as one that nobody may read, is told as a file of the kind is.
            string[] entries;
            try
            {
                entries = [.. Directory.EnumerateFileSystemEntries(path)];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Mistakes.Add(
                    new($"{Named(real)}: expected a folder that can be read, but the system says: {error.Message}")
                );
                return;
            }
            _within.Push(real);
            foreach (var entry in entries)
            {
                if ((LeadsNowhere(entry) ?? (IsOfTheKind(entry) ? NeverOpened(entry) : null)) is { } why)
                    Mistakes.Add(new($"{Named(Path.Combine(real, Path.GetFileName(entry)))}: {why}."));
                else if (IsOfTheKind(entry))
                    Paths.Add(entry);
            }
            foreach (var inner in entries.Where(Directory.Exists))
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

        private bool IsOfTheKind(string entry) =>
            extensions.Any(extension => Path.GetExtension(entry).Equals(extension, StringComparison.OrdinalIgnoreCase));

        // A pipe would keep the start waiting for its other end, and a device would give without end.
        private static string? NeverOpened(string entry) =>
            !Directory.Exists(entry) && PlainFile.KindOf(entry) == EntryKind.Other
                ? "expected a file that can be read, or a folder, but it is neither, as a pipe or a device is, so it "
                    + "is not opened"
                : null;

        // A link to nothing is neither a file nor a folder, so no name tells what it was meant for.
        private static string? LeadsNowhere(string entry)
        {
            var link = new FileInfo(entry);
            if (link.LinkTarget is not { } target)
                return null;
            try
            {
                return Path.Exists(link.ResolveLinkTarget(returnFinalTarget: true)?.FullName)
                    ? null
                    : $"expected a file that can be read, or a folder, but it is a link to {target}, where there is nothing";
            }
            catch (IOException)
            {
                return $"expected a file that can be read, or a folder, but it is a link to {target}, "
                    + "which leads round to itself";
            }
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
