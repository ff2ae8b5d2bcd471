namespace Skulker.Platform.Services;

/// <summary>A way to vibrate.</summary>
public enum HapticPattern
{
    None,
    SoftImpact,
    Success,
    Failure,
}

/// <summary>Stands in for the vibration motor: patterns are logged and counted.</summary>
public sealed class Haptics
{
    private static readonly LaunchLocal<Haptics> Local = new(() => new Haptics());

    // Built once: a pattern plays at every death, in the middle of play.
    private static readonly string[] LogLines =
    [
        .. Enum.GetNames<HapticPattern>().Select(name => $"[Haptics] {name}."),
    ];

    public static Haptics Current => Local.Value;

    public HapticPattern LastPlayed { get; private set; }
    public int PlayCount { get; private set; }

    public void Play(HapticPattern pattern)
    {
        if (pattern == HapticPattern.None)
            return;

        LastPlayed = pattern;
        PlayCount++;
        Log.Info(LogLines[(int)pattern]);
    }
}
