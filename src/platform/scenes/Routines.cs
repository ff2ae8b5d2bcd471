/*
 * Runs timed routines written as iterators that yield their waits. RoutineScheduler.Start takes a
 * routine to its first wait within the call; from then on Resume counts waits down and
 * ResumeAtEndOfFrame steps the routines that wait for the end of the frame. A routine ends by its
 * own flag or through its owner's state, and stays listed until the next Resume drops it.
 */
namespace Skulker.Platform.Scenes;

/// <summary>A running timed routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    /// <summary>
    /// Catches an object switched off and on again between two ticks: it looks active, but a count
    /// gone from 2 to 3 still ends the routine.
    /// </summary>
    private readonly int _deactivationsAtStart;
    private Wait _wait;
    private float _secondsLeft;
    private int _waitFrame;
    private bool _stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _deactivationsAtStart = owner.SceneObject.Deactivations;
        _nesting.Push(steps);
    }

    public bool IsRunning =>
        !_stopped
        && Owner.Exists()
        && Owner.SceneObject.ActiveInHierarchy
        && Owner.SceneObject.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Safe at any time, also from within the routine.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Counts this frame off the current wait and steps if it is over.</summary>
    internal void Tick()
    {
        // The frame in which a wait began does not count toward it. At 0.02 seconds a frame, a
        // wait of 0.05 then leaves 0.03, 0.01 and -0.01, and ends on the third tick.
        if (_waitFrame == Time.FrameCount || WaitsForEndOfFrame)
            return;

        _secondsLeft -= Time.Delta;
        if (_secondsLeft <= 0)
            Step();
    }

    internal void Step()
    {
        try
        {
            // While the condition is false the old wait stays in place with its time used up, so
            // each later tick asks again.
            if (_wait.Subject is not Func<bool> condition || condition())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private void RunToNextWait()
    {
        // A nested routine starts, and its parent resumes after it, within the same step. An
        // inactive or destroyed owner also ends the loop, which stops the routine for good.
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _nesting.Pop();
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
                _nesting.Push(nested);
            else
            {
                (_wait, _secondsLeft, _waitFrame) = (steps.Current, steps.Current.Duration, Time.FrameCount);
                return;
            }
        }
        Stop();
    }
}

internal sealed class RoutineScheduler
{
    private static readonly LaunchLocal<RoutineScheduler> Local = new(() => new RoutineScheduler());

    private readonly List<Routine> _routines = [];

    public static RoutineScheduler Current => Local.Value;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so that a StopAll called from within that step reaches it.
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume()
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        // Routines started during the loop land beyond the count; Start has already stepped them.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].IsRunning)
                _routines[i].Tick();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i] is { WaitsForEndOfFrame: true, IsRunning: true } routine)
                routine.Step();
    }
}
