namespace Skulker.Platform.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// A fault that leaves the launch unable to go on, such as a screen that could not be built. The loop's guards let it
/// through, so that the host ends the run and says why once, rather than playing on broken and failing every frame.
/// </summary>
public sealed class FatalFault(string message, Exception cause) : Exception(message, cause);

/// <summary>The launch's log. Hosts listen to <see cref="Written"/> and decide where the lines go.</summary>
public static class Log
{
    private static readonly LaunchLocal<Action<LogEntry>?> Listeners = new();

    public static event Action<LogEntry>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string message) => Listeners.Value?.Invoke(new LogEntry(level, message));

    /// <summary>
    /// Runs someone else's callback; an exception is logged so that it cannot stop the loop, unless it is a
    /// <see cref="FatalFault"/>.
    /// </summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception) when (exception is not FatalFault)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception) when (exception is not FatalFault)
        {
            Error(exception);
        }
    }
}
