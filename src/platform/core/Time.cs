namespace Skulker.Platform.Core;

/// <summary>The game's clocks. All are constant within a frame.</summary>
public static class Time
{
    /// <summary>Length of a physics step, in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not teleport everything.</summary>
    public const float MaxDelta = 0.1f;

    private static readonly DateTime FixedStartDate = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
    private static readonly LaunchLocal<Clock> Local = new(() => new Clock());

    /// <summary>Scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float Delta => Local.Value.InPhysicsStep ? PhysicsStep : Local.Value.Delta;

    public static float UnscaledDelta => Local.Value.UnscaledDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Local.Value.Now;

    public static float UnscaledNow => (float)Local.Value.UnscaledNow;

    /// <summary>Real seconds since the start, stalls included.</summary>
    public static float RealNow => (float)Local.Value.RealNow;

    /// <summary>Speed of scaled time; a change takes hold with the next frame.</summary>
    public static float Scale
    {
        get => Local.Value.Scale;
        set => Local.Value.Scale = MathF.Max(0, value);
    }

    public static int FrameCount => Local.Value.FrameCount;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(Local.Value.PhysicsDebt / PhysicsStep));

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock =>
        Launch.Current.Options.WallClock?.Invoke() ?? FixedStartDate.AddSeconds(Local.Value.RealNow);

    internal static void BeginFrame(float seconds)
    {
        var clock = Local.Value;
        clock.FrameCount++;
        clock.UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        clock.Delta = clock.UnscaledDelta * clock.Scale;
        clock.RealNow += MathF.Max(0, seconds);
        clock.UnscaledNow += clock.UnscaledDelta;
        clock.Now += clock.Delta;
        clock.PhysicsDebt += clock.Delta;
    }

    /// <summary>Takes one physics step out of the time that has passed; false when none is due.</summary>
    internal static bool BeginPhysicsStep()
    {
        const double roundingSlack = 1e-6;
        var clock = Local.Value;
        clock.InPhysicsStep = clock.PhysicsDebt + roundingSlack >= PhysicsStep;
        if (clock.InPhysicsStep)
            clock.PhysicsDebt -= PhysicsStep;
        return clock.InPhysicsStep;
    }

    private sealed class Clock
    {
        public float Delta;
        public float UnscaledDelta;
        public float Scale = 1;
        public double Now;
        public double UnscaledNow;
        public double RealNow;
        public double PhysicsDebt;
        public bool InPhysicsStep;
        public int FrameCount;
    }
}
