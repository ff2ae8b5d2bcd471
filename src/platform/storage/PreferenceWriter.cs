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
    private Exception? _failure;

    /// <summary>Why the latest write failed, as the launch's thread has heard it; none while writes succeed.</summary>
    public SaveProblem Problem { get; private set; }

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
            Log.Error($"The latest progress could not be saved to '{_file.Location}': {_failure.Message}");
    }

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
        try
        {
            _file.Write(_file.Encode(state), warning => _dispatcher.Enqueue(() => Log.Warn(warning)));
            if (_failure is not null)
                _dispatcher.Enqueue(() =>
                {
                    Problem = SaveProblem.None;
                    Log.Info($"Progress is being saved to '{_file.Location}' again.");
                });
            _failure = null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            if (_failure is null)
                _dispatcher.Enqueue(() =>
                {
                    Problem = SaveProblems.Of(error);
                    Log.Error($"Saving to '{_file.Location}' failed and will be retried: {error.Message}");
                });
            _failure = error;
        }
    }
}
