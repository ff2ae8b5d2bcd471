namespace Skulker.Platform.Storage;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder that holds all the game writes, locked against other running copies while it is open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    // The system drops the lock with the process, so a crash never leaves the folder locked.
    private readonly FileStream _lock;

    private DataFolder(string location, FileStream heldLock)
    {
        Location = location;
        _lock = heldLock;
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
            location = Path.GetFullPath(location);
            return new DataFolder(location, TakeLock(location));
        }
        catch (DataFolderException refusal)
        {
            LogFile.TellRefusal(location, refusal.Message);
            throw;
        }
    }

    /// <summary>The full path of a file in the folder.</summary>
    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => _lock.Dispose();

    /// <summary>Whether the exception is the file system's refusal rather than a mistake of ours.</summary>
    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void EnsureWritable(string location)
    {
        try
        {
            Directory.CreateDirectory(location);
            var probe = Path.Combine(location, $".probe-{Environment.ProcessId}");
            try
            {
                File.WriteAllBytes(probe, [0]);
            }
            finally
            {
                // A full disk takes the name but not the byte.
                File.Delete(probe);
            }
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw Unwritable(location, error);
        }
    }

    private static FileStream TakeLock(string location)
    {
        try
        {
            var path = Path.Combine(location, LockName);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(location, error);
        }
        catch (IOException error)
        {
            throw new DataFolderException(
                $"Another running copy of the game is using the data folder '{location}'. Close it, or choose another folder with --data-dir.",
                error
            );
        }
    }

    private static DataFolderException Unwritable(string location, Exception error) =>
        new(
            $"The data folder '{location}' cannot be written ({error.Message}). Choose another with --data-dir.",
            error
        );
}
