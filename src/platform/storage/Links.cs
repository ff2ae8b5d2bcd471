using Mono.Unix.Native;

namespace Skulker.Platform.Storage;

/// <summary>
/// A player may keep a file of the game elsewhere through a symbolic link at its name. The link is his: what is written
/// goes where it leads, and what is damaged there is set aside there, so that the link goes on leading to the file.
/// In a folder with the sticky bit, which others may write too, only the links of the player or of the folder's owner
/// are followed, as the system itself does in such folders when it is asked to: another user's link there would lead
/// the game to write over the player's own files, so it is an entry in the way like any other.
/// </summary>
internal static class Links
{
    /// <summary>Why a link is not followed.</summary>
    private const string ForeignReason =
        "It is another user's link in a shared folder, which the game does not follow.";

    // The system's own limit: links of links further than this are taken to go round in a circle.
    private const int MaxHops = 40;

    private const string ParentPart = "..";
    private const string SamePart = ".";

    /// <summary>
    /// The file that a write at the name replaces: the name itself, or the one that a link at it leads to at last,
    /// through links of links and relative ones, whether or not that file is there yet. Where another user's link
    /// stands on the way, it is that link that the write would replace.
    /// </summary>
    /// <exception cref="IOException">The links go round in a circle, or lead to something other than a plain file.</exception>
    public static string WriteTarget(string path)
    {
        var (target, isForeign) = Reach(path);
        if (target == path || isForeign)
            return target;
        if (PlainFile.KindOf(target) is EntryKind.Other)
            throw new IOException($"It leads to '{target}', which is not a plain file.");
        return target;
    }

    /// <summary>
    /// What a read at the name finds, from one look, so that an entry that another user puts or takes away meanwhile
    /// in a shared folder never makes the player's own link the damaged one: whether anything is there to read, and
    /// what to set aside if what is read is damaged. That is the plain file that the player's links lead to, or another
    /// user's link on the way, or else whatever stands at the name, such as a link to a device or links in a circle.
    /// A link of the player's that leads to nothing yet is his place for the file, with nothing there.
    /// </summary>
    public static (bool IsThere, string Damaged) LookAt(string path)
    {
        try
        {
            var (target, isForeign) = Reach(path);
            if (isForeign)
                return (true, target);
            return PlainFile.KindOf(target) switch
            {
                EntryKind.Nothing => (false, path),
                EntryKind.PlainFile => (true, target),
                _ => (true, path),
            };
        }
        catch (IOException)
        {
            return (true, path);
        }
    }

    /// <summary>The name to open for the one given: where the links at it lead, when they may be followed.</summary>
    /// <exception cref="IOException">Another user's link is on the way, or the links go round in a circle.</exception>
    public static string OpenTarget(string path)
    {
        var (target, isForeign) = Reach(path);
        return isForeign ? throw new ForeignLinkException($"'{target}' is not opened: {ForeignReason}") : target;
    }

    /// <summary>Refuses a folder that is reached only through another user's link in a shared folder.</summary>
    /// <exception cref="ForeignLinkException">Such a link is on the way to it, or at its name.</exception>
    /// <exception cref="IOException">The links on the way go round in a circle.</exception>
    public static void RefuseForeign(string folder)
    {
        var (link, isForeign) = Reach(folder);
        if (isForeign)
            throw new ForeignLinkException($"'{link}' is on the way to '{folder}': {ForeignReason}");
    }

    /// <summary>
    /// Follows the links on the way to the name, and at it, as far as they may be followed: those that lead to each
    /// folder on the way are links too, and the system's rule holds for them as for the last. The name reached: one
    /// with no link on its way, or another user's link in a shared folder, which is not followed.
    /// </summary>
    private static (string Name, bool IsForeign) Reach(string path)
    {
        if (OperatingSystem.IsWindows())
            return (WindowsTarget(path) ?? path, false);

        var start = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        // The folder reached so far, with no link on its way, and the parts of the path still to walk, the next on top.
        var reached = Path.GetPathRoot(start)!;
        var ahead = new Stack<string>();
        PushParts(ahead, start);
        // Whether the name itself is a link, or what it leads to, rather than only a folder on the way.
        var isLinkItself = false;
        for (var hops = 0; ahead.TryPop(out var part); )
        {
            if (part == ParentPart)
            {
                // With no link on the way, the folder above is the one that the system goes up to.
                reached = Path.GetDirectoryName(reached) ?? reached;
                continue;
            }
            var name = Path.Join(reached, part);
            if (Syscall.lstat(name, out var status) != 0 || !IsLink(status))
            {
                reached = name;
                continue;
            }
            if (++hops > MaxHops)
                throw SystemError.Of(Errno.ELOOP, $"'{path}' cannot be looked at");
            if (!MayFollow(status, reached))
                return (name, true);
            if (ReadLink(name) is not { } target)
            {
                // Taken away or replaced since the look, so it is looked at again.
                ahead.Push(part);
                continue;
            }
            isLinkItself |= ahead.Count == 0;
            if (Path.IsPathRooted(target))
                reached = Path.GetPathRoot(target)!;
            PushParts(ahead, target);
        }
        // Through folders alone the name is the same file, and is told as it was given.
        return (isLinkItself ? reached : path, false);
    }

    // The parts of a path, so that the first is popped first; those that stay in the same folder are left out.
    private static void PushParts(Stack<string> ahead, string path)
    {
        var parts = path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        for (var index = parts.Length - 1; index >= 0; index--)
            if (parts[index] != SamePart)
                ahead.Push(parts[index]);
    }

    // The system's rule for folders that others may write: a link there is followed only if it is the follower's own
    // or the folder's owner's, who may change anything in it anyway.
    private static bool MayFollow(Stat link, string folder) =>
        Syscall.stat(folder, out var status) != 0
        || (status.st_mode & FilePermissions.S_ISVTX) == 0
        || link.st_uid == Syscall.geteuid()
        || link.st_uid == status.st_uid;

    private static bool IsLink(Stat status) => (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFLNK;

    // Null when no link is there any more.
    private static string? ReadLink(string link)
    {
        try
        {
            return new FileInfo(link).LinkTarget;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // Null when no link is at the name. Windows has no shared folders with the sticky bit.
    private static string? WindowsTarget(string path) =>
        new FileInfo(path).LinkTarget is null ? null : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
}

/// <summary>Another user's link in a shared folder stands on the way, and the game does not follow it.</summary>
internal sealed class ForeignLinkException(string message) : IOException(message);
