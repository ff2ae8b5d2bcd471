/*
 * Runs a PoolLoad over its presets as a routine, a few pools per frame, and reports start,
 * progress and completion through events and one-shot callbacks. StartLoading, called by hand or
 * on the first frame when loadOnStart is set, checks that there are presets and starts Load.
 * _isStarted stays set until Load ends, so a second call in between changes nothing.
 */
namespace Hexwork;

/// <summary>The preloader as a component that steps itself, once per frame.</summary>
public sealed class HxPoolLoader : Component
{
    public delegate void PoolLoaderDelegate(HxPoolLoader aLoader);
    public delegate void PoolLoaderProgressDelegate(HxPoolLoader aLoader, float aProgress);

    /// <summary>The presets to make pools from.</summary>
    public HxPoolPreset[] pools = [];

    /// <summary>Whole pools made per frame, however many instances each holds.</summary>
    public int countPerStep = 5;

    /// <summary>Whether loading starts by itself on the first frame.</summary>
    public bool loadOnStart;

    private bool _isStarted;
    private PoolLoaderDelegate? _startCallback;
    private PoolLoaderDelegate? _completeCallback;

    public event PoolLoaderDelegate? EventStart;
    public event PoolLoaderDelegate? EventComplete;
    public event PoolLoaderProgressDelegate? EventProcess;

    public HxPoolLoader OnStart(PoolLoaderDelegate? aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public HxPoolLoader OnComplete(PoolLoaderDelegate? aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public HxPoolLoader StartLoading()
    {
        if (_isStarted)
            return this;
        if (pools is not { Length: > 0 })
        {
            HxDebug.Assert(true, "Nothing for pooling!", this, aBreak: true);
            return this;
        }
        _isStarted = true;
        StartRoutine(Load(new PoolLoad(pools)));
        return this;
    }

    protected override void OnFirstFrame()
    {
        if (loadOnStart)
            StartLoading();
    }

    private IEnumerator<Wait> Load(PoolLoad aLoad)
    {
        // The wait lets a caller chain OnStart or OnComplete after StartLoading and still be
        // called.
        yield return Wait.NextFrame;
        EventStart?.Invoke(this);
        _startCallback?.Invoke(this);
        _startCallback = null;

        while (true)
        {
            // countPerStep must be above zero, or the loop never ends. With 12 items and 5 per
            // step, progress goes 0.42, 0.83, 1 over three frames.
            aLoad.Step(countPerStep);
            EventProcess?.Invoke(this, aLoad.Progress);
            if (aLoad.IsDone)
                break;
            yield return Wait.NextFrame;
        }

        EventComplete?.Invoke(this);
        _completeCallback?.Invoke(this);
        _completeCallback = null;
        // Cleared last, so StartLoading called from a completion handler is ignored.
        _isStarted = false;
    }
}
