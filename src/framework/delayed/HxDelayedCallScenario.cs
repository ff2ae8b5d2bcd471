namespace Hexwork;

/// <summary>Ticks every pending delayed call once per frame, the newest first.</summary>
public sealed class HxDelayedCallScenario() : HxScenario("Delayed Call Scenario")
{
    private readonly List<DelayedCall> _delayedCalls = [];
    private readonly List<(DelayedCall Call, PendingChange Change)> _callPending = [];
    private int _lockCount;

    public void Add(DelayedCall aDelayedCall)
    {
        if (_lockCount > 0)
            _callPending.Add((aDelayedCall, PendingChange.Add));
        else
            _delayedCalls.Add(aDelayedCall);
    }

    public void Remove(DelayedCall aDelayedCall)
    {
        if (_lockCount > 0)
            _callPending.Add((aDelayedCall, PendingChange.Remove));
        else
            _delayedCalls.Remove(aDelayedCall);
    }

    /// <summary>Drops the pending calls; changes queued by a running pass stay.</summary>
    public void Clear() => _delayedCalls.Clear();

    public override void AddedToEngine() => Forget();

    public override void RemovedFromEngine() => Forget();

    public override void Execute()
    {
        base.Execute();
        Lock();
        float deltaTime = Time.Delta;
        // An action may clear the list under us, hence the second look at its length.
        for (int i = _delayedCalls.Count - 1; i >= 0 && i < _delayedCalls.Count; i--)
        {
            var call = _delayedCalls[i];
            if (!IsKilled(call) && Update(call, deltaTime) && i < _delayedCalls.Count)
                _delayedCalls.RemoveAt(i);
        }
        Unlock();
    }

    /// <summary>A failing action counts as run: kept, it would fail every frame and hold up the others.</summary>
    private static bool Update(DelayedCall aCall, float aDeltaTime)
    {
        try
        {
            return aCall.Update(aDeltaTime);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return true;
        }
    }

    private bool IsKilled(DelayedCall aCall) => _callPending.Contains((aCall, PendingChange.Remove));

    private void Lock() => _lockCount++;

    private void Unlock()
    {
        _lockCount = Math.Max(0, _lockCount - 1);
        if (_lockCount == 0)
            ApplyPending();
    }

    private void ApplyPending()
    {
        foreach (var (call, change) in _callPending)
        {
            if (change == PendingChange.Add)
                Add(call);
            else
                Remove(call);
        }
        _callPending.Clear();
    }

    private void Forget()
    {
        _delayedCalls.Clear();
        _callPending.Clear();
    }
}
