namespace Skulker.Platform.Storage;

/// <summary>Why progress cannot be saved, in the terms that a player can act on.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The disk has no room for the file.</summary>
    DiskFull,

    /// <summary>The system does not let the game write there.</summary>
    NotAllowed,

    /// <summary>Anything else; the log tells what.</summary>
    Other,
}

internal static class SaveProblems
{
    // The number of a full disk: the error number on Linux and macOS, the system's result code on Windows.
    private const int NoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static SaveProblem Of(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => SaveProblem.NotAllowed,
            IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => SaveProblem.DiskFull,
            _ => SaveProblem.Other,
        };
}
