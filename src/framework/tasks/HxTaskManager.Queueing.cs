/*
 * Builds the tasks that a HxTaskManager runs and puts them in its queue, in four families of
 * overloads that take zero to five arguments. Task and UrgentTask wrap a bool function in HxTask,
 * while InstantTask and UrgentInstantTask wrap a void action in HxInstantTask, which is done after
 * one call. The plain pair goes through Append to the end of the queue, the urgent pair through
 * Prepend to its front. Both start a stopped manager, which takes its first task as current at
 * once but runs it only when ticked. The manager itself is returned, so calls chain into a
 * sequence.
 */
namespace Hexwork;

public sealed partial class HxTaskManager
{
    /// <summary>Queues a function that is called every tick until it returns true.</summary>
    public HxTaskManager Task(HxTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Append(new HxTask(aIgnoreCycle).SetProcess(aProcess));

    /// <summary>
    /// Delay relies on this overload: it passes DelayProcess with the seconds as aArg1, and the
    /// function returns false until enough time has added up.
    /// </summary>
    public HxTaskManager Task<T1>(HxTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new HxTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// The function's parameter count decides what a trailing bool means. Task(f, 5, true) passes
    /// true as aArg2 if f takes an int and a bool, but as aIgnoreCycle if f takes only the int.
    /// </summary>
    public HxTaskManager Task<T1, T2>(
        HxTask<T1, T2>.TaskProcess2 aProcess,
        T1 aArg1,
        T2 aArg2,
        bool aIgnoreCycle = false
    ) => Append(new HxTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    /// <summary>
    /// Tasks behind this one wait until its function returns true. If three queued functions need
    /// 1, 3 and 1 ticks, they finish on ticks 1, 4 and 5, and the manager reports completion on
    /// tick 6.
    /// </summary>
    public HxTaskManager Task<T1, T2, T3>(
        HxTask<T1, T2, T3>.TaskProcess3 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        bool aIgnoreCycle = false
    ) => Append(new HxTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    /// <summary>
    /// Arguments are evaluated once, when the task is queued. A later change to a caller's variable
    /// is not seen, but a change inside a referenced object is.
    /// </summary>
    public HxTaskManager Task<T1, T2, T3, T4>(
        HxTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        bool aIgnoreCycle = false
    ) => Append(new HxTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    public HxTaskManager Task<T1, T2, T3, T4, T5>(
        HxTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        T5 aArg5,
        bool aIgnoreCycle = false
    ) =>
        Append(
            new HxTask<T1, T2, T3, T4, T5>(aIgnoreCycle)
                .SetProcess(aProcess)
                .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5)
        );

    /// <summary>Queues an action that runs once.</summary>
    public HxTaskManager InstantTask(HxInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Append(new HxInstantTask(aIgnoreCycle).SetProcess(aProcess));

    /// <summary>
    /// The action has no result to hold the queue with; work that must wait for a condition belongs
    /// in Task.
    /// </summary>
    public HxTaskManager InstantTask<T1>(
        HxInstantTask<T1>.TaskProcess1 aProcess,
        T1 aArg1,
        bool aIgnoreCycle = false
    ) => Append(new HxInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// An instant task still uses up a tick of its own: three in a row run on three successive
    /// ticks, not together.
    /// </summary>
    public HxTaskManager InstantTask<T1, T2>(
        HxInstantTask<T1, T2>.TaskProcess2 aProcess,
        T1 aArg1,
        T2 aArg2,
        bool aIgnoreCycle = false
    ) => Append(new HxInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public HxTaskManager InstantTask<T1, T2, T3>(
        HxInstantTask<T1, T2, T3>.TaskProcess3 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        bool aIgnoreCycle = false
    ) => Append(new HxInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    /// <summary>
    /// On a cycled manager the same task object returns to the end of the queue with these
    /// arguments, unless aIgnoreCycle is true, in which case it is released after its run.
    /// </summary>
    public HxTaskManager InstantTask<T1, T2, T3, T4>(
        HxInstantTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        bool aIgnoreCycle = false
    ) =>
        Append(
            new HxInstantTask<T1, T2, T3, T4>(aIgnoreCycle)
                .SetProcess(aProcess)
                .SetArguments(aArg1, aArg2, aArg3, aArg4)
        );

    public HxTaskManager InstantTask<T1, T2, T3, T4, T5>(
        HxInstantTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        T5 aArg5,
        bool aIgnoreCycle = false
    ) =>
        Append(
            new HxInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle)
                .SetProcess(aProcess)
                .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5)
        );

    /// <summary>Queues a repeated function right behind the current task.</summary>
    public HxTaskManager UrgentTask(HxTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Prepend(new HxTask(aIgnoreCycle).SetProcess(aProcess));

    /// <summary>
    /// UrgentDelay goes through here, so its wait begins once the current task has finished.
    /// </summary>
    public HxTaskManager UrgentTask<T1>(HxTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new HxTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// Successive urgent calls on a running manager run in reverse, as each goes to the front: with
    /// X current, queueing A and then B gives X, B, A.
    /// </summary>
    public HxTaskManager UrgentTask<T1, T2>(
        HxTask<T1, T2>.TaskProcess2 aProcess,
        T1 aArg1,
        T2 aArg2,
        bool aIgnoreCycle = false
    ) => Prepend(new HxTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    /// <summary>
    /// The current task is not interrupted. A task that calls this from its own function goes on
    /// being ticked until it returns true, and only then does the new one run.
    /// </summary>
    public HxTaskManager UrgentTask<T1, T2, T3>(
        HxTask<T1, T2, T3>.TaskProcess3 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        bool aIgnoreCycle = false
    ) => Prepend(new HxTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public HxTaskManager UrgentTask<T1, T2, T3, T4>(
        HxTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        bool aIgnoreCycle = false
    ) =>
        Prepend(new HxTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// On a cycled manager the task joins the cycle where it was inserted: with X current and Y
    /// waiting, adding U gives X, U, Y on each pass if none of them ignores the cycle.
    /// </summary>
    public HxTaskManager UrgentTask<T1, T2, T3, T4, T5>(
        HxTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        T5 aArg5,
        bool aIgnoreCycle = false
    ) =>
        Prepend(
            new HxTask<T1, T2, T3, T4, T5>(aIgnoreCycle)
                .SetProcess(aProcess)
                .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5)
        );

    /// <summary>Queues an action right behind the current task.</summary>
    public HxTaskManager UrgentInstantTask(HxInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Prepend(new HxInstantTask(aIgnoreCycle).SetProcess(aProcess));

    public HxTaskManager UrgentInstantTask<T1>(
        HxInstantTask<T1>.TaskProcess1 aProcess,
        T1 aArg1,
        bool aIgnoreCycle = false
    ) => Prepend(new HxInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// To run two urgent actions in order on a running manager, queue the second one first.
    /// </summary>
    public HxTaskManager UrgentInstantTask<T1, T2>(
        HxInstantTask<T1, T2>.TaskProcess2 aProcess,
        T1 aArg1,
        T2 aArg2,
        bool aIgnoreCycle = false
    ) => Prepend(new HxInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public HxTaskManager UrgentInstantTask<T1, T2, T3>(
        HxInstantTask<T1, T2, T3>.TaskProcess3 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        bool aIgnoreCycle = false
    ) => Prepend(new HxInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public HxTaskManager UrgentInstantTask<T1, T2, T3, T4>(
        HxInstantTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        bool aIgnoreCycle = false
    ) =>
        Prepend(
            new HxInstantTask<T1, T2, T3, T4>(aIgnoreCycle)
                .SetProcess(aProcess)
                .SetArguments(aArg1, aArg2, aArg3, aArg4)
        );

    /// <summary>
    /// Like the others, it only queues: the action is never called inside this method, even on a
    /// stopped manager, but waits for a tick.
    /// </summary>
    public HxTaskManager UrgentInstantTask<T1, T2, T3, T4, T5>(
        HxInstantTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4,
        T5 aArg5,
        bool aIgnoreCycle = false
    ) =>
        Prepend(
            new HxInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle)
                .SetProcess(aProcess)
                .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5)
        );
}
