/*
 * Wraps a delegate and up to five stored arguments as a queue entry that is finished after one
 * call. A caller sets the delegate and the arguments, then HxTaskManager calls Execute on a tick
 * and moves on because the result is true. Each arity derives from the one below, adding one
 * argument and its own delegate field and reusing the lower argument fields. After a run the
 * manager either queues the same object again, when cycled, or calls Release, so a task must stay
 * callable until it is released.
 */
namespace Hexwork;

/// <summary>Runs an action once.</summary>
public class HxInstantTask(bool aIgnoreCycle = false) : ITask
{
    public delegate void TaskProcess0();

    /// <summary>
    /// Null before SetProcess and after Release. Execute then calls nothing but still reports
    /// finished, so an empty task cannot block the queue.
    /// </summary>
    private TaskProcess0? _process;

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public HxInstantTask SetProcess(TaskProcess0 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public virtual bool Execute()
    {
        _process?.Invoke();
        // Reached only if the action returns. After a throw the manager keeps the task current, so
        // the next tick calls the action again.
        return true;
    }

    public virtual void Release() => _process = null;
}

/// <summary>Runs an action once, with one argument.</summary>
public class HxInstantTask<T1>(bool aIgnoreCycle = false) : HxInstantTask(aIgnoreCycle)
{
    public delegate void TaskProcess1(T1 aArg1);

    /// <summary>
    /// Holds the default, null for a reference type, until SetArguments runs. It survives a run, so
    /// a cycled manager passes the same value on every pass.
    /// </summary>
    private protected T1 _arg1 = default!;
    /// <summary>
    /// Separate from the private field of the same name in the base class. Execute reads only this
    /// one, so the delegate must come in through the TaskProcess1 overload.
    /// </summary>
    private TaskProcess1? _process;

    public HxInstantTask<T1> SetProcess(TaskProcess1 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxInstantTask<T1> SetArguments(T1 aArg1)
    {
        _arg1 = aArg1;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1);
        return true;
    }

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg1 = default!;
    }
}

/// <summary>Runs an action once, with two arguments.</summary>
public class HxInstantTask<T1, T2>(bool aIgnoreCycle = false) : HxInstantTask<T1>(aIgnoreCycle)
{
    public delegate void TaskProcess2(T1 aArg1, T2 aArg2);

    private protected T2 _arg2 = default!;
    private TaskProcess2? _process;

    public HxInstantTask<T1, T2> SetProcess(TaskProcess2 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxInstantTask<T1, T2> SetArguments(T1 aArg1, T2 aArg2)
    {
        // Picks the one-argument overload by count, which stores _arg1; its result is this same
        // object and can be dropped.
        SetArguments(aArg1);
        _arg2 = aArg2;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2);
        return true;
    }

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg2 = default!;
    }
}

/// <summary>Runs an action once, with three arguments.</summary>
public class HxInstantTask<T1, T2, T3>(bool aIgnoreCycle = false) : HxInstantTask<T1, T2>(aIgnoreCycle)
{
    public delegate void TaskProcess3(T1 aArg1, T2 aArg2, T3 aArg3);

    private protected T3 _arg3 = default!;
    private TaskProcess3? _process;

    public HxInstantTask<T1, T2, T3> SetProcess(TaskProcess3 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxInstantTask<T1, T2, T3> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArguments(aArg1, aArg2);
        _arg3 = aArg3;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2, _arg3);
        return true;
    }

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg3 = default!;
    }
}

/// <summary>Runs an action once, with four arguments.</summary>
public class HxInstantTask<T1, T2, T3, T4>(bool aIgnoreCycle = false) : HxInstantTask<T1, T2, T3>(aIgnoreCycle)
{
    public delegate void TaskProcess4(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4);

    private protected T4 _arg4 = default!;
    private TaskProcess4? _process;

    /// <summary>
    /// Returns the four-argument type, so the matching SetArguments can follow in a chain.
    /// </summary>
    public HxInstantTask<T1, T2, T3, T4> SetProcess(TaskProcess4 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxInstantTask<T1, T2, T3, T4> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArguments(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2, _arg3, _arg4);
        return true;
    }

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg4 = default!;
    }
}

/// <summary>Runs an action once, with five arguments.</summary>
public class HxInstantTask<T1, T2, T3, T4, T5>(bool aIgnoreCycle = false) : HxInstantTask<T1, T2, T3, T4>(aIgnoreCycle)
{
    public delegate void TaskProcess5(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5);

    private protected T5 _arg5 = default!;
    private TaskProcess5? _process;

    public HxInstantTask<T1, T2, T3, T4, T5> SetProcess(TaskProcess5 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxInstantTask<T1, T2, T3, T4, T5> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5)
    {
        // Each overload hands the rest down: the four-argument one stores _arg4, and so on to
        // _arg1.
        SetArguments(aArg1, aArg2, aArg3, aArg4);
        _arg5 = aArg5;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2, _arg3, _arg4, _arg5);
        return true;
    }

    public override void Release()
    {
        // Clears _arg1 to _arg4 and the lower delegates; without it a released task would keep
        // those objects reachable.
        base.Release();
        _process = null;
        _arg5 = default!;
    }
}
