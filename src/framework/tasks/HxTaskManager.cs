namespace Hexwork;

/// <summary>Who ticks a task manager.</summary>
public enum UpdateMode
{
    /// <summary>The shared scenario, every frame.</summary>
    Auto,

    /// <summary>Only its owner.</summary>
    Manual,
}

/// <summary>Runs queued tasks one after another, one step per tick, so that a timed sequence reads as one chain.</summary>
public sealed partial class HxTaskManager(bool aIsCycled = false)
{
    public delegate void TaskManagerDelegate(HxTaskManager aTaskManager);
    public delegate void TaskManagerCompleteDelegate();

    private const int ScenarioPriority = -1;

    private static readonly LaunchLocal<HxTaskManagerScenario> _scenario = new(() =>
        HxEngine.Add<HxTaskManagerScenario>(ScenarioPriority)
    );

    private readonly List<ITask> _queue = [];
    private TaskManagerCompleteDelegate? _completeDelegate;
    private ITask? _currentTask;
    private float _delay;
    private UpdateMode _updateMode = UpdateMode.Auto;

    /// <summary>Raised on the tick after the last task finished, before the completion callback.</summary>
    public event TaskManagerDelegate? EventFinished;

    /// <summary>Whether finished tasks go back to the end of the queue.</summary>
    public bool IsCycled { get; set; } = aIsCycled;
    public bool IsPaused { get; set; }
    public bool IsStarted { get; private set; }

    /// <summary>The waiting tasks; the current one does not count.</summary>
    public int TaskCount => _queue.Count;

    internal ITask? CurrentTask => _currentTask;

    public static HxTaskManager Do(bool aIsCycled = false) => new(aIsCycled);

    /// <summary>Queues a wait in scaled time. It always takes at least one tick.</summary>
    public HxTaskManager Delay(float aTime, bool aIgnoreCycle = false) => Task(DelayProcess, aTime, aIgnoreCycle);

    public HxTaskManager UrgentDelay(float aTime, bool aIgnoreCycle = false) =>
        UrgentTask(DelayProcess, aTime, aIgnoreCycle);

    /// <summary>Sets the one-shot completion callback, replacing any earlier one.</summary>
    public HxTaskManager OnComplete(TaskManagerCompleteDelegate? aCallback)
    {
        _completeDelegate = aCallback;
        return this;
    }

    public HxTaskManager SetUpdateMode(UpdateMode aUpdateMode)
    {
        if (aUpdateMode == _updateMode)
            return this;
        _updateMode = aUpdateMode;
        if (IsStarted && aUpdateMode == UpdateMode.Auto)
            _scenario.Value.Add(this);
        else if (IsStarted)
            _scenario.Value.Remove(this);
        return this;
    }

    /// <summary>One tick, whatever the update mode. A task that throws stays current.</summary>
    public void Execute()
    {
        if (!IsStarted || IsPaused)
            return;
        if (_currentTask is not { } task)
            Finish();
        // A task that restarted its own manager has been replaced already, and its successor has yet to run.
        else if (task.Execute() && task == _currentTask)
            NextTask(task.IgnoreCycle);
    }

    /// <summary>Stops and drops the waiting tasks, reporting nothing. The manager stays usable.</summary>
    public void Kill()
    {
        Stop();
        foreach (var task in _queue)
            task.Release();
        _queue.Clear();
    }

    /// <summary>Moves on as if the current task had finished.</summary>
    public void Break()
    {
        if (_currentTask is not null)
            NextTask(_currentTask.IgnoreCycle);
    }

    private HxTaskManager Append(ITask aTask)
    {
        _queue.Add(aTask);
        Start();
        return this;
    }

    private HxTaskManager Prepend(ITask aTask)
    {
        _queue.Insert(0, aTask);
        Start();
        return this;
    }

    private void Start()
    {
        if (IsStarted)
            return;
        if (_updateMode == UpdateMode.Auto)
            _scenario.Value.Add(this);
        NextTask(false);
        IsPaused = false;
        IsStarted = true;
    }

    private void Stop()
    {
        if (IsStarted && _updateMode == UpdateMode.Auto)
            _scenario.Value.Remove(this);
        IsStarted = false;
    }

    private void Finish()
    {
        Stop();
        EventFinished?.Invoke(this);
        _completeDelegate?.Invoke();
        _completeDelegate = null;
    }

    private void NextTask(bool aIgnoreCycle)
    {
        if (_currentTask is not null && IsCycled && !aIgnoreCycle)
            _queue.Add(_currentTask);
        else
            _currentTask?.Release();
        _currentTask = _queue.PopFirst();
        // A delay cut short must not lend its seconds to the next one.
        _delay = 0;
    }

    private bool DelayProcess(float aTime)
    {
        _delay += Time.Delta;
        return _delay >= aTime;
    }
}
