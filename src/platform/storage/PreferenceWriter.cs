namespace Skulker.Platform.Storage;

/// <summary>
/// Writes flushed states on a thread of its own, so that a flush costs the frame no more than a copy. States that come
/// faster than the disk takes them are skipped for the newest; a state is never written in part.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(500);

    private readonly PreferenceFile _file;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private readonly PreferenceValues _newest = new();

    // The log belongs to the launch's thread, so news from the writer travels through its dispatcher.
    private readonly Dispatcher _dispatcher = Dispatcher.Current;
    private bool _hasNewState;
    private bool _isClosing;

    // The file's failure keeps the writer trying; the backup's waits for the next state, since the file holds it. A
    // failure is told again only when its reason changes, not at every retry.
    private SaveFailure? _failure;
    private SaveFailure? _backupFailure;

    private int _writes;

    /// <summary>Why the file's latest write failed, as the launch's thread has heard it; none while it succeeds.</summary>
    public SaveProblem? Problem { get; private set; }

    /// <summary>How many writes of the file and its backup have ended, retries too, with their news sent.</summary>
    public int Writes => Volatile.Read(ref _writes);

    public PreferenceWriter(PreferenceFile file)
    {
        _file = file;
        _thread = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Preferences" };
        _thread.Start();
    }

    public void Submit(PreferenceValues values)
    {
        lock (_gate)
        {
            _newest.CopyFrom(values);
            _hasNewState = true;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Waits until the last state is on disk, or has failed once more.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }
        _thread.Join();

        if (_failure is not null)
            Log.Error(ClosingWords(_failure));
    }

    // Still a failure of the save, as while the game ran; but the backup may hold what the file lacks, and the next
    // start takes the newer copy.
    private string ClosingWords(SaveFailure failure) =>
        _backupFailure is null
            ? $"The latest progress could not be saved to '{failure.File}' ({failure.Error.Message}), but the backup '{_file.BackupLocation}' holds it, and the next start takes it."
            : $"The latest progress could not be saved to '{failure.File}' nor to the backup '{_backupFailure.File}': {failure.Error.Message}";

    private void WriteUntilClosed()
    {
        var state = new PreferenceValues();
        for (var isLast = false; !isLast; )
        {
            var hasNewState = WaitForWork(state, out isLast);
            if (hasNewState || _failure is not null)
                Write(state);
        }
    }

    private bool WaitForWork(PreferenceValues state, out bool isClosing)
    {
        lock (_gate)
        {
            if (!_hasNewState && !_isClosing)
                Monitor.Wait(_gate, _failure is null ? Timeout.InfiniteTimeSpan : RetryInterval);

            isClosing = _isClosing;
            if (!_hasNewState)
                return false;

            state.CopyFrom(_newest);
            _hasNewState = false;
            return true;
        }
    }

    private void Write(PreferenceValues state)
    {
        var (file, backup) = _file.Write(state);
        TellOfFile(file);
        TellOfBackup(backup, isFileSaved: file is null);
        Interlocked.Increment(ref _writes);
    }

    private void TellOfFile(SaveFailure? failure)
    {
        if (failure is null && _failure is not null)
            _dispatcher.Enqueue(() =>
            {
                Problem = null;
                Log.Info($"Progress is being saved to '{_file.Location}' again.");
            });
        else if (failure is not null && failure.Problem != _failure?.Problem)
            _dispatcher.Enqueue(() =>
            {
                Problem = failure.Problem;
                Log.Error($"Saving to '{failure.File}' failed and will be retried: {failure.Error.Message}");
            });
        _failure = failure;
    }

    // When the file failed as well, its error tells of the loss, and the backup's warning must not claim the file.
    private void TellOfBackup(SaveFailure? failure, bool isFileSaved)
    {
        if (failure is null && _backupFailure is not null)
            Tell(Log.Info)($"The backup '{_file.BackupLocation}' is being written again.");
        else if (failure is not null && _backupFailure is null)
            Tell(Log.Warn)(
                isFileSaved
                    ? $"The backup '{failure.File}' cannot be written, so only '{_file.Location}' holds the progress: "
                        + failure.Error.Message
                    : $"The backup '{failure.File}' cannot be written either: {failure.Error.Message}"
            );
        _backupFailure = failure;
    }

    private Action<string> Tell(Action<string> log) => message => _dispatcher.Enqueue(() => log(message));
}
