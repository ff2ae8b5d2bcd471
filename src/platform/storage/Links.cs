namespace Skulker.Platform.Storage;

/// <summary>
/// A player may keep a file of the game elsewhere through a symbolic link at its name. The link is his: what is written
/// goes where it leads, and what is damaged there is set aside there, so that the link goes on leading to the file.
/// </summary>
internal static class Links
{
    /// <summary>
    /// The file that a write at the name replaces: the name itself, or the one that a link at it leads to at last,
    /// through links of links and relative ones, whether or not that file is there yet.
    /// </summary>
    /// <exception cref="IOException">The links go round in a circle, or lead to something other than a plain file.</exception>
    public static string WriteTarget(string path)
    {
        if (FinalTarget(path) is not { } target)
            return path;
        if (PlainFile.KindOf(target) is EntryKind.Other)
            throw new IOException($"It leads to '{target}', which is not a plain file.");
        return target;
    }

    /// <summary>
    /// What to set aside when what is read at the name is damaged: the plain file that a link leads to, or else
    /// whatever stands at the name, such as a link to a device or links in a circle.
    /// </summary>
    public static string DamagedEntry(string path)
    {
        try
        {
            return FinalTarget(path) is { } target && PlainFile.KindOf(target) is EntryKind.PlainFile ? target : path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    // Null when no link is at the name.
    private static string? FinalTarget(string path) =>
        new FileInfo(path).LinkTarget is null ? null : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
}
