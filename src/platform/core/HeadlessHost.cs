namespace Skulker.Platform.Core;

/// <summary>Runs a launch with no window, on a fixed clock: the host of tests and tools.</summary>
public class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> _log = [];

    public HeadlessHost(LaunchOptions? options = null)
    {
        Launch = new Launch(options ?? new LaunchOptions());
        Log.Written += Record;
    }

    public Launch Launch { get; }

    /// <summary>Seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>The earliest error that is still in the log.</summary>
    public string? FirstError { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame();
    }

    /// <summary>Runs frames for this much real time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds; false when it still does not after the time limit.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameTime)
        {
            if (elapsed > limitSeconds)
                return false;
            RunFrame();
        }
        return true;
    }

    /// <summary>Removes the messages of one level from the log and gives them.</summary>
    public string[] TakeLog(LogLevel level)
    {
        string[] messages = [.. _log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
        _log.RemoveAll(entry => entry.Level == level);
        if (level == LogLevel.Error)
            FirstError = null;
        return messages;
    }

    public virtual void Dispose() => Launch.Dispose();

    protected virtual void RunFrame() => Launch.Frame(FrameTime);

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Error)
            FirstError ??= entry.Message;
    }
}
