using System.Text;

namespace Skulker.Platform.Storage;

/// <summary>Copies the launch's log to a file, a line per message. The run before is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    // An error in every frame must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private readonly string _path;
    private readonly RollingFile _file;
    private bool _hasFailed;

    public LogFile(DataFolder folder)
    {
        _path = folder.PathOf(Name);
        _file = new RollingFile(_path, MaxBytes);
        try
        {
            _file.Roll();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // This run's lines then follow the last run's, if they can be written at all: the first of them tells.
        }
        Log.Written += Write;
    }

    /// <inheritdoc cref="DataFolder.TellRefusal"/>
    public static void TellRefusal(string location, string reason)
    {
        try
        {
            // Never rolled from here: the file may be the running copy's. A name that is no path, such as an empty
            // one, leads to no folder, where a path joined to it would lead into the one the game was started from.
            using var file = PlainFile.OpenToAppend(Path.Combine(Path.GetFullPath(location), Name));
            file.Write(Encoding.UTF8.GetBytes($"WARN {LineOf($"A start was refused: {reason}")}\n"));
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is ArgumentException)
        {
            // A folder that cannot be written has only standard error and the host to tell it.
        }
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
        try
        {
            _file.WriteLine($"{level} {LineOf(entry.Message)}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // A log that cannot be written is no reason to stop the game, but the host's other listeners hear of it
            // once. Their warning comes back here too, and finds the failure already told.
            if (_hasFailed)
                return;
            _hasFailed = true;
            Log.Warn($"The log '{_path}' cannot be written ({error.Message}): the game goes on without it.");
        }
    }

    private static string LineOf(string message) => message.ReplaceLineEndings(" | ");
}
