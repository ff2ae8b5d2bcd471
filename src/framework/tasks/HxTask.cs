namespace Hexwork;

/// <summary>Something a task manager can queue.</summary>
public interface ITask
{
    /// <summary>Whether a cycled manager runs the task in its first pass only.</summary>
    bool IgnoreCycle { get; set; }

    /// <summary>One step; true when the task is finished.</summary>
    bool Execute();

    /// <summary>Drops the function and its arguments for good.</summary>
    void Release();
}

/// <summary>Calls a function every tick until it returns true.</summary>
public class HxTask(bool aIgnoreCycle = false) : ITask
{
    public delegate bool TaskProcess0();

    private TaskProcess0? _process;

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public HxTask SetProcess(TaskProcess0 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public virtual bool Execute() => _process?.Invoke() ?? true;

    public virtual void Release() => _process = null;
}

/// <summary>Calls a function every tick until it returns true, with one argument.</summary>
public class HxTask<T1>(bool aIgnoreCycle = false) : HxTask(aIgnoreCycle)
{
    public delegate bool TaskProcess1(T1 aArg1);

    private protected T1 _arg1 = default!;
    private TaskProcess1? _process;

    public HxTask<T1> SetProcess(TaskProcess1 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxTask<T1> SetArguments(T1 aArg1)
    {
        _arg1 = aArg1;
        return this;
    }

    public override bool Execute() => _process?.Invoke(_arg1) ?? true;

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg1 = default!;
    }
}

/// <summary>Calls a function every tick until it returns true, with two arguments.</summary>
public class HxTask<T1, T2>(bool aIgnoreCycle = false) : HxTask<T1>(aIgnoreCycle)
{
    public delegate bool TaskProcess2(T1 aArg1, T2 aArg2);

    private protected T2 _arg2 = default!;
    private TaskProcess2? _process;

    public HxTask<T1, T2> SetProcess(TaskProcess2 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxTask<T1, T2> SetArguments(T1 aArg1, T2 aArg2)
    {
        SetArguments(aArg1);
        _arg2 = aArg2;
        return this;
    }

    public override bool Execute() => _process?.Invoke(_arg1, _arg2) ?? true;

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg2 = default!;
    }
}

/// <summary>Calls a function every tick until it returns true, with three arguments.</summary>
public class HxTask<T1, T2, T3>(bool aIgnoreCycle = false) : HxTask<T1, T2>(aIgnoreCycle)
{
    public delegate bool TaskProcess3(T1 aArg1, T2 aArg2, T3 aArg3);

    private protected T3 _arg3 = default!;
    private TaskProcess3? _process;

    public HxTask<T1, T2, T3> SetProcess(TaskProcess3 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxTask<T1, T2, T3> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArguments(aArg1, aArg2);
        _arg3 = aArg3;
        return this;
    }

    public override bool Execute() => _process?.Invoke(_arg1, _arg2, _arg3) ?? true;

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg3 = default!;
    }
}

/// <summary>Calls a function every tick until it returns true, with four arguments.</summary>
public class HxTask<T1, T2, T3, T4>(bool aIgnoreCycle = false) : HxTask<T1, T2, T3>(aIgnoreCycle)
{
    public delegate bool TaskProcess4(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4);

    private protected T4 _arg4 = default!;
    private TaskProcess4? _process;

    public HxTask<T1, T2, T3, T4> SetProcess(TaskProcess4 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxTask<T1, T2, T3, T4> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArguments(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
        return this;
    }

    public override bool Execute() => _process?.Invoke(_arg1, _arg2, _arg3, _arg4) ?? true;

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg4 = default!;
    }
}

/// <summary>Calls a function every tick until it returns true, with five arguments.</summary>
public class HxTask<T1, T2, T3, T4, T5>(bool aIgnoreCycle = false) : HxTask<T1, T2, T3, T4>(aIgnoreCycle)
{
    public delegate bool TaskProcess5(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5);

    private protected T5 _arg5 = default!;
    private TaskProcess5? _process;

    public HxTask<T1, T2, T3, T4, T5> SetProcess(TaskProcess5 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public HxTask<T1, T2, T3, T4, T5> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5)
    {
        SetArguments(aArg1, aArg2, aArg3, aArg4);
        _arg5 = aArg5;
        return this;
    }

    public override bool Execute() => _process?.Invoke(_arg1, _arg2, _arg3, _arg4, _arg5) ?? true;

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg5 = default!;
    }
}
