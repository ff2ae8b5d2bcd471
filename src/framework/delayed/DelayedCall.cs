namespace Hexwork;

/// <summary>A pending action, and the handle that cancels it.</summary>
public class DelayedCall
{
    /// <summary>Seconds of scaled time still to wait.</summary>
    public float delay;

    private Action? _process;

    public void SetProcess(Action aProcess) => _process = aProcess;

    /// <summary>Cancels the call. Harmless once it has run or been killed.</summary>
    public void Kill() => HxDelayed.Scenario.Remove(this);

    /// <summary>Counts the delay down; true when the action has run.</summary>
    public virtual bool Update(float aDeltaTime)
    {
        delay -= aDeltaTime;
        if (delay > 0)
            return false;
        Run();
        return true;
    }

    private protected virtual void Run()
    {
        _process?.Invoke();
        _process = null;
    }
}

/// <summary>A pending action with one argument.</summary>
public class DelayedCall<T1> : DelayedCall
{
    private protected T1 _arg1 = default!;
    private Action<T1>? _process;

    public void SetProcess(Action<T1> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1) => _arg1 = aArg1;

    private protected override void Run()
    {
        _process?.Invoke(_arg1);
        _process = null;
    }
}

/// <summary>A pending action with two arguments.</summary>
public class DelayedCall<T1, T2> : DelayedCall<T1>
{
    private protected T2 _arg2 = default!;
    private Action<T1, T2>? _process;

    public void SetProcess(Action<T1, T2> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1, T2 aArg2)
    {
        SetArgumens(aArg1);
        _arg2 = aArg2;
    }

    private protected override void Run()
    {
        _process?.Invoke(_arg1, _arg2);
        _process = null;
    }
}

/// <summary>A pending action with three arguments.</summary>
public class DelayedCall<T1, T2, T3> : DelayedCall<T1, T2>
{
    private protected T3 _arg3 = default!;
    private Action<T1, T2, T3>? _process;

    public void SetProcess(Action<T1, T2, T3> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArgumens(aArg1, aArg2);
        _arg3 = aArg3;
    }

    private protected override void Run()
    {
        _process?.Invoke(_arg1, _arg2, _arg3);
        _process = null;
    }
}

/// <summary>A pending action with four arguments.</summary>
public class DelayedCall<T1, T2, T3, T4> : DelayedCall<T1, T2, T3>
{
    private protected T4 _arg4 = default!;
    private Action<T1, T2, T3, T4>? _process;

    public void SetProcess(Action<T1, T2, T3, T4> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArgumens(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
    }

    private protected override void Run()
    {
        _process?.Invoke(_arg1, _arg2, _arg3, _arg4);
        _process = null;
    }
}
