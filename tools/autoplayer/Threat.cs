namespace Skulker.Autoplay;

/// <summary>Where a threat is, where it faces, and whether it is on.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Forward, bool IsOn)
{
    public float DifferenceTo(in Pose other) =>
        Vector3.DistanceSquared(Position, other.Position)
        + Vector3.DistanceSquared(Forward, other.Forward)
        + (IsOn == other.IsOn ? 0 : 1);
}

/// <summary>
/// Something to keep clear of. Patrols, cameras and lasers all repeat themselves, so its future is read off its past,
/// the way a player learns a room by watching it.
/// </summary>
internal abstract class Threat
{
    /// <summary>Seconds between two observations, and between two steps of a plan.</summary>
    public const float Tick = 0.15f;

    private const int ComparedTicks = 50;
    private const int LongestPeriod = 320;

    private readonly List<Pose> _history = [];
    private int _period = 1;

    public abstract bool Exists { get; }

    /// <summary>Its recent past has happened before, so the forecast can be trusted.</summary>
    public bool IsLearnt { get; private set; }

    public void Observe() => _history.Add(CurrentPose());

    /// <summary>Finds the earlier moment that is most like the present.</summary>
    public void Study()
    {
        const float TolerableDifference = 0.06f * ComparedTicks;
        var best = float.MaxValue;
        for (var period = 1; period <= Math.Min(LongestPeriod, _history.Count - ComparedTicks); period++)
        {
            var difference = DifferenceAt(period, giveUpAt: best);
            if (difference < best)
                (best, _period) = (difference, period);
        }

        // Anything that moves is much like itself a moment ago; only what stands still may have so short a period.
        IsLearnt = best < (_period < ComparedTicks / 5 ? 0.01f : TolerableDifference);
    }

    public Pose Forecast(int ticksAhead) => _history[^(1 + (_period - ticksAhead % _period) % _period)];

    /// <summary>Whether something of this radius would be noticed or hurt at the point.</summary>
    public abstract bool Covers(in Pose pose, Vector3 point, float margin);

    protected abstract Pose CurrentPose();

    private float DifferenceAt(int period, float giveUpAt)
    {
        var sum = 0f;
        for (var back = 1; back <= ComparedTicks && sum < giveUpAt; back++)
            sum += _history[^back].DifferenceTo(_history[^(back + period)]);
        return sum;
    }
}
