/*
 * Runs a PoolLoad in steps driven by Execute. AddPreset fills the queue, StartLoading begins a
 * run, and each Execute then makes up to countPerStep pools and raises EventProcess until the
 * items are used up, when completion is announced. _load is set only while a run is going on;
 * without it Execute does nothing, and with it StartLoading refuses a second run.
 */
namespace Hexwork;

/// <summary>Makes the pools of its presets a few per step, so that start-up does not stall.</summary>
public class HxPoolLoaderSystem : ISystem, IExecuteSystem
{
    public delegate void PoolLoaderDelegate(HxPoolLoaderSystem aLoader);
    public delegate void PoolLoaderProgressDelegate(HxPoolLoaderSystem aLoader, float aProgress);

    /// <summary>The queued presets.</summary>
    public List<HxPoolPreset> pools = [];

    /// <summary>Whole pools made per step, however many instances each holds.</summary>
    public int countPerStep = 5;

    private PoolLoad? _load;
    private PoolLoaderDelegate? _startCallback;
    private PoolLoaderDelegate? _completeCallback;

    public event PoolLoaderDelegate? EventStart;
    public event PoolLoaderDelegate? EventComplete;
    public event PoolLoaderProgressDelegate? EventProcess;

    /// <summary>Queues the preset found at a resource path.</summary>
    public HxPoolLoaderSystem AddPreset(string aFileName)
    {
        if (Resources.Load<HxPoolPreset>(aFileName) is { } preset)
            pools.Add(preset);
        else
            HxDebug.Assert(true, $"Can't load `{aFileName}` pool asset!", this, aBreak: true);
        return this;
    }

    public HxPoolLoaderSystem OnStart(PoolLoaderDelegate? aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public HxPoolLoaderSystem OnComplete(PoolLoaderDelegate? aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    /// <summary>
    /// The start event and callback run inside this call, so OnStart must come before it;
    /// OnComplete may follow.
    /// </summary>
    public HxPoolLoaderSystem StartLoading()
    {
        if (_load is not null)
            HxDebug.Editor.Warning("Already started!", this);
        else if (pools.Count == 0)
            HxDebug.Assert(true, "Nothig for loading!", this, aBreak: true);
        else
            Begin();
        return this;
    }

    public virtual void AddedToEngine() { }

    public virtual void RemovedFromEngine() { }

    public virtual void Execute()
    {
        if (_load is not { } load)
            return;
        // Presets without items are done at once: this makes nothing, and a single progress of 1
        // is reported.
        load.Step(countPerStep);
        EventProcess?.Invoke(this, load.Progress);
        if (!load.IsDone)
            return;

        // Cleared before completion is announced, so an EventComplete handler can start another
        // run.
        _load = null;
        EventComplete?.Invoke(this);
        _completeCallback?.Invoke(this);
        _completeCallback = null;
    }

    private void Begin()
    {
        // The items are copied here, so a preset added from now on is not part of this run.
        var load = new PoolLoad(pools);
        EventStart?.Invoke(this);
        _startCallback?.Invoke(this);
        _startCallback = null;
        _load = load;
    }
}
