using System.Runtime.CompilerServices;

namespace Hexwork;

/// <summary>Ticks every started automatic task manager once per frame, the newest first.</summary>
public sealed class HxTaskManagerScenario() : HxScenario("Task Manager Scenario")
{
    private readonly List<HxTaskManager> _managers = [];

    // A failing task stays current and fails again every frame, which is worth one log line.
    private readonly ConditionalWeakTable<ITask, Exception> _reportedFailures = [];

    public void Add(HxTaskManager aTaskManager) => _managers.Add(aTaskManager);

    public void Remove(HxTaskManager aTaskManager) => _managers.Remove(aTaskManager);

    public void KillAll()
    {
        for (int i = _managers.Count - 1; i >= 0; i--)
            _managers[i].Kill();
    }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _managers.Clear();
    }

    public override void RemovedFromEngine()
    {
        base.RemovedFromEngine();
        _managers.Clear();
    }

    public override void Execute()
    {
        base.Execute();
        for (int i = _managers.Count - 1; i >= 0; i--)
        {
            // A task may have killed several managers.
            if (i < _managers.Count)
                Tick(_managers[i]);
        }
    }

    private void Tick(HxTaskManager aManager)
    {
        var task = aManager.CurrentTask;
        try
        {
            aManager.Execute();
        }
        catch (Exception error)
        {
            if (task is null || _reportedFailures.TryAdd(task, error))
                Log.Error(error);
        }
    }
}
