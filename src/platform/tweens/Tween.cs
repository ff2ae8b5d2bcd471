namespace Skulker.Platform.Tweens;

/// <summary>What a looping tween does at the end of a loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every other loop backwards.</summary>
    Yoyo,

    /// <summary>Goes as far again from where the last loop ended.</summary>
    Incremental,
}

/// <summary>
/// A value moving over time. It runs from the moment it is made, but first advances in the loop's next tween pass, so
/// options can be chained on: <c>door.MoveBy(down, 0.5f).WithEase(Ease.InSine).After(1).Then(Opened)</c>.
/// </summary>
public sealed partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    /// <summary>Frame times do not add up exactly; without this slack a tween could end a frame late.</summary>
    private const double TimeSlack = 1e-5;

    private readonly Func<Action<float>> _begin;
    private readonly float _duration;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private double _elapsed;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;

    private Tween(object? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        _duration = duration > 0 ? duration : 0;
        _begin = begin;
        TweenRunner.Current.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal object? Target { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool FollowsPhysics { get; private set; }

    private bool IsEndless => _loops < 0;

    private bool TargetIsGone => Target is Perishable { IsDestroyed: true };

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases along a whole curve; the tween ends at the curve's last value, even if that is not 1.</summary>
    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits before starting. Start values are read when the wait is over.</summary>
    public Tween After(float delay)
    {
        _delay = delay > 0 ? delay : 0;
        return this;
    }

    /// <summary>Plays a number of times in all, or <see cref="Endless"/>.</summary>
    public Tween Looping(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops == 0 ? 1 : loops, type);
        return this;
    }

    /// <summary>Ignores the time scale, and so plays while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Advances with the physics steps instead of the frames.</summary>
    public Tween OnPhysicsSteps()
    {
        FollowsPhysics = true;
        return this;
    }

    /// <summary>Ties the tween to a target: it ends silently when that is destroyed or has its tweens killed.</summary>
    public Tween BoundTo(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Calls back once, when the delay is over.</summary>
    public Tween WhenStarted(Action? callback)
    {
        _started = callback;
        return this;
    }

    /// <summary>Calls back after every write of the value.</summary>
    public Tween WhenUpdated(Action? callback)
    {
        _updated = callback;
        return this;
    }

    /// <summary>Calls back on completion. There is one slot: a second callback replaces the first.</summary>
    public Tween Then(Action? callback)
    {
        _completed = callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and completes at once. An endless tween has no end and is only killed.</summary>
    public void Finish()
    {
        if (IsEndless || TargetIsGone)
            Kill();
        if (IsRunning)
            Show(ProgressAt(_loops - 1, 1), isLast: true);
    }

    internal void Advance(float deltaTime)
    {
        if (TargetIsGone)
            Kill();
        if (!IsRunning)
            return;

        _elapsed += deltaTime;
        double time = _elapsed - _delay;
        if (time < -TimeSlack)
            return;

        if (!IsEndless && time + TimeSlack >= (double)_duration * _loops)
            Finish();
        else if (deltaTime > 0)
            Show(ProgressAfter(Math.Max(0, time)), isLast: false);
    }

    /// <summary>Shows a tween that runs on physics steps where it is between two of them, so that it does not judder.</summary>
    internal void ShowAhead(float seconds)
    {
        double time = _elapsed - _delay + seconds;
        if (IsRunning && !TargetIsGone && (IsEndless || time < (double)_duration * _loops))
            _apply?.Invoke(ProgressAfter(Math.Max(0, time)));
    }

    private float ProgressAfter(double time)
    {
        if (_duration == 0)
            return ProgressAt(0, 1);

        double loops = time / _duration;
        return ProgressAt((long)loops, (float)(loops % 1));
    }

    private float ProgressAt(long loop, float share) =>
        _loopType switch
        {
            LoopType.Yoyo when loop % 2 == 1 => Eased(1 - share),
            LoopType.Incremental => loop + Eased(share),
            _ => Eased(share),
        };

    private float Eased(float share) => _curve?.Evaluate(share * _curve.EndTime) ?? _ease.Evaluate(share);

    // Any callback may kill or finish this very tween, so each step first checks that it still runs.
    private void Show(float progress, bool isLast)
    {
        if (_apply is null)
        {
            _apply = _begin();
            _started?.Invoke();
        }

        if (IsRunning)
            _apply(progress);
        if (!IsRunning)
            return;

        IsRunning = !isLast;
        _updated?.Invoke();
        if (isLast)
            _completed?.Invoke();
    }
}
