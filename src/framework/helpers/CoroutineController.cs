namespace Skulker.Framework.Helpers;

/// <summary>Where a controlled routine stands.</summary>
public enum CoroutineState
{
    Ready,
    Running,
    Paused,
    Finished,
}

/// <summary>Lets a timed routine be paused, resumed and stopped. A change takes hold when its current wait is over.</summary>
public sealed class CoroutineController(IEnumerator<Wait> routine)
{
    public delegate void OnFinish(CoroutineController coroutineController);

    /// <summary>Raised when the routine ends by itself, not when it is stopped.</summary>
    public event OnFinish? onFinish;

    public CoroutineState state { get; private set; }

    /// <summary>The engine's handle, once started.</summary>
    public Routine? coroutine { get; private set; }

    public IEnumerator<Wait> routine { get; } = routine;

    public void StartCoroutine(Component owner) => coroutine = owner.StartRoutine(Start());

    public void Pause() => Switch("pause", state == CoroutineState.Running, CoroutineState.Paused);

    public void Resume() => Switch("resume", state == CoroutineState.Paused, CoroutineState.Running);

    public void Stop() =>
        Switch("stop", state is CoroutineState.Running or CoroutineState.Paused, CoroutineState.Finished);

    private IEnumerator<Wait> Start()
    {
        Switch("start", state == CoroutineState.Ready, CoroutineState.Running);
        while (routine.MoveNext())
        {
            yield return routine.Current;
            while (state == CoroutineState.Paused)
                yield return Wait.NextFrame;
            if (state == CoroutineState.Finished)
                yield break;
        }
        state = CoroutineState.Finished;
        onFinish?.Invoke(this);
    }

    private void Switch(string verb, bool allowed, CoroutineState next) =>
        state = allowed ? next : throw new InvalidOperationException($"Unable to {verb} coroutine in state: {state}");
}

/// <summary>Starting controlled routines on a component.</summary>
public static class CoroutineExtensions
{
    public static CoroutineController StartCoroutineEx(this Component owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var controller = new CoroutineController(routine);
        controller.StartCoroutine(owner);
        return controller;
    }

    /// <summary>Calls back after a scaled wait, if the component is enabled at that moment.</summary>
    public static CoroutineController StartWaitCoroutine(this Component owner, float duration, Action? callback)
    {
        var controller = new CoroutineController(WaitFor(duration));
        controller.onFinish += FinishHandler;
        controller.StartCoroutine(owner);
        return controller;

        void FinishHandler(CoroutineController finished)
        {
            finished.onFinish -= FinishHandler;
            if (owner.Enabled)
                callback?.Invoke();
        }
    }

    private static IEnumerator<Wait> WaitFor(float duration)
    {
        yield return Wait.Seconds(duration);
    }
}
