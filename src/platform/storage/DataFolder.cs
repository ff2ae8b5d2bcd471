using System.Diagnostics;

namespace Skulker.Platform.Storage;

/// <summary>Why the data folder cannot be used, in the terms that a player can act on.</summary>
public enum DataFolderProblem
{
    /// <summary>Another running copy of the game holds it.</summary>
    InUse,

    /// <summary>The system does not let the game write there.</summary>
    NotAllowed,

    /// <summary>The disk has no room for a single byte.</summary>
    DiskFull,

    /// <summary>The path, or one on the way to it, is a file.</summary>
    IsAFile,

    /// <summary>
    /// What stands at the lock's name can be neither used as the lock nor moved aside, though the folder takes files:
    /// another user's entry in a shared folder, or one that the system holds still.
    /// </summary>
    LockInTheWay,

    /// <summary>The path is empty, too long, or holds what the system refuses in a name.</summary>
    NotAPath,

    /// <summary>
    /// The way to the folder goes through another user's link in a shared folder, which would lead the game to write
    /// wherever that user chose.
    /// </summary>
    ForeignLink,

    /// <summary>Anything else; the cause tells what.</summary>
    Other,
}

/// <summary>
/// The data folder cannot be used. The player's words for it belong to the game's texts, one for each problem; the
/// message is for whoever reads the trace.
/// </summary>
public sealed class DataFolderException(DataFolderProblem problem, string location, Exception cause)
    : Exception($"The data folder '{location}' cannot be used ({problem}): {cause.Message}", cause)
{
    public DataFolderProblem Problem { get; } = problem;

    /// <summary>The folder as the player named it.</summary>
    public string Location { get; } = location;
}

/// <summary>The folder that holds all the game writes, locked against other running copies while it is open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbePrefix = ".probe-";

    // A copy that is closing holds the lock until its process has ended, and so may a process that another program
    // starts in the moment that its copy of the lock is open: a start waits as long for the lock to come free.
    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(20);

    // The system drops the lock with the process, so a crash never leaves the folder locked.
    private readonly FileStream _lock;
    private readonly List<string> _warnings;

    private DataFolder(string location, FileStream heldLock, List<string> warnings)
    {
        Location = location;
        _lock = heldLock;
        _warnings = warnings;
    }

    /// <summary>Where the data goes unless the player says otherwise.</summary>
    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Skulker"
        );

    /// <summary>The folder's full path.</summary>
    public string Location { get; }

    /// <summary>Creates the folder if need be, and locks it.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another running copy holds it.</exception>
    public static DataFolder Open(string location)
    {
        try
        {
            EnsureWritable(location);
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new DataFolderException(ProblemOf(location, error), location, error);
        }

        var fullPath = Path.GetFullPath(location);
        var warnings = new List<string>();
        return new DataFolder(fullPath, TakeLock(location, Path.Combine(fullPath, LockName), warnings), warnings);
    }

    /// <summary>
    /// Leaves a refused start's reason in the folder's log, where the player looks, if the folder takes it: the log may
    /// be the running copy's that holds the folder, and a line added at its end spoils none of its own.
    /// </summary>
    public static void TellRefusal(string location, string reason) => LogFile.TellRefusal(location, reason);

    /// <summary>The full path of a file in the folder.</summary>
    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>What was set aside as the folder opened, told once, when the launch's log has come.</summary>
    public IReadOnlyList<string> TakeWarnings()
    {
        var warnings = _warnings.ToArray();
        _warnings.Clear();
        return warnings;
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>Whether the exception is the file system's refusal rather than a mistake of ours.</summary>
    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // A folder that cannot be used is left as it was found: those made on the way to it are taken away again.
    private static void EnsureWritable(string location)
    {
        var missing = MissingFolders(location);
        try
        {
            Directory.CreateDirectory(location);
            // Looked at once the folder is there: in a shared folder, nobody else may then put a link in its place.
            Links.RefuseForeign(location);
            Probe(location);
        }
        catch (Exception error) when (IsFileError(error))
        {
            foreach (var folder in missing)
                TryRemoveEmpty(folder);
            throw;
        }
    }

    // A file of the game's own, under a name that nobody else can have put anything at first.
    private static void Probe(string location) =>
        File.Delete(PlainFile.WriteNew(location, ProbePrefix, "", [0], toDisk: false));

    // The folder and those of its parents that are not there, the deepest first.
    private static List<string> MissingFolders(string location)
    {
        var missing = new List<string>();
        for (
            var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(location));
            !string.IsNullOrEmpty(path) && !Path.Exists(path);
            path = Path.GetDirectoryName(path)
        )
            missing.Add(path);
        return missing;
    }

    private static void TryRemoveEmpty(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: false);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // It was not made here after all, or something else has come into it since: it stays.
        }
    }

    // The lock is the game's own file, so whatever else stands at its name is set aside, as at the save's, and is
    // never opened: a pipe would hold no lock against another copy, and a device may be anyone's. A lock that another
    // copy holds is a plain file, which opens and refuses to be locked. What cannot be set aside refuses the start.
    private static FileStream TakeLock(string location, string path, List<string> warnings)
    {
        string reason;
        try
        {
            if (InTheWay(path) is not { } found)
                return OpenToLockWhenFree(path);
            reason = found;
        }
        catch (IOException error) when (SystemError.IsHeldByAnother(error))
        {
            throw new DataFolderException(DataFolderProblem.InUse, location, error);
        }
        catch (Exception error) when (IsFileError(error))
        {
            reason = error.Message;
        }

        PreferenceFile.SetAside(path, "was in the way of the lock", reason, warnings.Add, out var stays);
        // The folder took the probe, so it is this entry alone that the game may not write or move.
        if (stays is not null)
            throw new DataFolderException(DataFolderProblem.LockInTheWay, location, stays);
        try
        {
            return OpenToLockWhenFree(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            var problem = SystemError.IsHeldByAnother(error) ? DataFolderProblem.InUse : ProblemOf(location, error);
            throw new DataFolderException(problem, location, error);
        }
    }

    private static FileStream OpenToLockWhenFree(string path)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return PlainFile.OpenToLock(path);
            }
            catch (IOException error) when (SystemError.IsHeldByAnother(error) && clock.Elapsed < LockWait)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }

    // Why what stands at the name is not the lock's file; null when nothing does, or a plain file.
    private static string? InTheWay(string path) =>
        new FileInfo(path).LinkTarget is not null ? "It is a link."
        : Directory.Exists(path) ? "It is a folder."
        : PlainFile.KindOf(path) is EntryKind.Other ? "It is not a plain file."
        : null;

    private static DataFolderProblem ProblemOf(string location, Exception error)
    {
        if (error is ArgumentException or PathTooLongException)
            return DataFolderProblem.NotAPath;
        if (error is ForeignLinkException)
            return DataFolderProblem.ForeignLink;
        if (error is IOException && StandsInTheWay(location))
            return DataFolderProblem.IsAFile;
        if (SystemError.IsReadOnlyDisk(error))
            return DataFolderProblem.NotAllowed;
        // The probe is a new file in the folder, as a save's draft is.
        return SaveProblems.Of(SaveStep.Draft, error, location).Fault switch
        {
            SaveFault.DiskFull => DataFolderProblem.DiskFull,
            SaveFault.NotAllowed => DataFolderProblem.NotAllowed,
            _ => DataFolderProblem.Other,
        };
    }

    // The nearest of the folder and its parents that is there is a file.
    private static bool StandsInTheWay(string location)
    {
        for (var path = Path.GetFullPath(location); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return false;
            if (Path.Exists(path))
                return true;
        }
        return false;
    }
}
