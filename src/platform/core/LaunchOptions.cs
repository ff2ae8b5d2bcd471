namespace Skulker.Platform.Core;

/// <summary>What a host decides before the game starts.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the game writes its files; with none, nothing outlives the launch.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seed of <see cref="Rng"/>.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Turns on the editor switches and test keys.</summary>
    public bool Developer { get; init; }

    /// <summary>The reminder that the game was started from, if any.</summary>
    public string? OpenedBy { get; init; }

    /// <summary>The scene name of a level to start in instead of the generator, if any.</summary>
    public string? StartLevel { get; init; }

    /// <summary>The room of <see cref="StartLevel"/>, counted from 1, whose last save point to start at.</summary>
    public int StartRoom { get; init; }

    /// <summary>Two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The local date and time; with none, a fixed date that advances with the frames.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>
    /// Hears the launch's log from its first line: what opening the data folder and its log had to say comes before a
    /// host could listen to <see cref="Log.Written"/>, and may be all there is when the log cannot be written.
    /// </summary>
    public Action<LogEntry>? Listener { get; init; }
}
