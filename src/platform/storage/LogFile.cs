namespace Skulker.Platform.Storage;

/// <summary>Copies the launch's log to a file, a line per message. The run before is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    // An error in every frame must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private readonly RollingFile _file;

    public LogFile(DataFolder folder)
    {
        _file = new RollingFile(folder.PathOf(Name), MaxBytes);
        Attempt(_file.Roll);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN",
            _ => "INFO",
        };
        Attempt(() => _file.WriteLine($"{level} {entry.Message.ReplaceLineEndings(" | ")}"));
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // A log that cannot be written has nowhere to say so, and is no reason to stop the game.
        }
    }
}
