namespace Skulker.Platform.Storage;

/// <summary>What keeps progress from being saved, in the terms that a player can act on.</summary>
public enum SaveFault
{
    /// <summary>The disk has no room for the file.</summary>
    DiskFull,

    /// <summary>The system does not let the game write in the folder.</summary>
    NotAllowed,

    /// <summary>The new content was written beside the file, but the file cannot be replaced: it is read-only, locked
    /// or held open by another program.</summary>
    NotReplaceable,

    /// <summary>Anything else; the log tells what.</summary>
    Other,
}

/// <summary>Why progress cannot be saved, and where.</summary>
/// <param name="Place">The folder that is full or refuses a new file, or else the file that cannot be written.</param>
public sealed record SaveProblem(SaveFault Fault, string Place);

/// <summary>One copy of the save that could not be written: what the player is told, and what the log tells.</summary>
/// <param name="File">The file that was to be replaced, where a link at the copy's name leads.</param>
internal sealed record SaveFailure(SaveProblem Problem, string File, Exception Error);

/// <summary>The steps of replacing a file, each of which fails in its own way.</summary>
internal enum SaveStep
{
    /// <summary>Finding where the file lies, and writing the new content beside it.</summary>
    Draft,

    /// <summary>Putting the new content in the file's place.</summary>
    Rename,

    /// <summary>Making the folder's new entry last.</summary>
    Flush,
}

internal static class SaveProblems
{
    /// <summary>What the failure of a step means to the player, about the file that was to be replaced.</summary>
    public static SaveProblem Of(SaveStep step, Exception error, string file)
    {
        var folder = Path.GetDirectoryName(file) ?? file;
        return (step, error) switch
        {
            (_, IOException) when SystemError.IsDiskFull(error) => new(SaveFault.DiskFull, folder),
            (SaveStep.Draft, UnauthorizedAccessException) => new(SaveFault.NotAllowed, folder),
            (SaveStep.Rename, UnauthorizedAccessException) => new(SaveFault.NotReplaceable, file),
            (SaveStep.Rename, IOException) when SystemError.IsHeldByAnother(error) => new(
                SaveFault.NotReplaceable,
                file
            ),
            _ => new(SaveFault.Other, file),
        };
    }
}
