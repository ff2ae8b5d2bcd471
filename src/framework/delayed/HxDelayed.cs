/*
 * Wraps an action and up to four arguments in a DelayedCall, sets its delay and adds it to one
 * shared scenario, which is reached through a lazily read value. Each Call overload differs only
 * in the number of arguments, and all end in Schedule. The returned handle can cancel the call
 * through Kill, which removes it from the same scenario.
 */
namespace Hexwork;

/// <summary>The one-shot timer: runs an action after a delay in scaled time.</summary>
public static class HxDelayed
{
    private const int ScenarioPriority = -1;

    private static readonly LaunchLocal<HxDelayedCallScenario> _scenario = new(() =>
        HxEngine.Add<HxDelayedCallScenario>(ScenarioPriority)
    );

    internal static HxDelayedCallScenario Scenario => _scenario.Value;

    public static DelayedCall Call(float aDelay, Action aFunc)
    {
        var call = new DelayedCall();
        call.SetProcess(aFunc);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1>(float aDelay, Action<T1> aFunc, T1 aArg1)
    {
        // Held as the generic type so that SetProcess fills the field its own Run invokes; the
        // base class has a separate one.
        var call = new DelayedCall<T1>();
        call.SetProcess(aFunc);
        // Arguments are stored now and passed on when the delay ends.
        call.SetArgumens(aArg1);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1, T2>(float aDelay, Action<T1, T2> aFunc, T1 aArg1, T2 aArg2)
    {
        var call = new DelayedCall<T1, T2>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1, T2, T3>(float aDelay, Action<T1, T2, T3> aFunc, T1 aArg1, T2 aArg2, T3 aArg3)
    {
        var call = new DelayedCall<T1, T2, T3>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2, aArg3);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1, T2, T3, T4>(
        float aDelay,
        Action<T1, T2, T3, T4> aFunc,
        T1 aArg1,
        T2 aArg2,
        T3 aArg3,
        T4 aArg4
    )
    {
        var call = new DelayedCall<T1, T2, T3, T4>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2, aArg3, aArg4);
        return Schedule(call, aDelay);
    }

    private static DelayedCall Schedule(DelayedCall aCall, float aDelay)
    {
        // Set before the call is added, as a fresh one has a delay of 0 and would run at its first
        // Update. With 0.05 and steps of 0.02 it runs at the third.
        aCall.delay = aDelay;
        Scenario.Add(aCall);
        return aCall;
    }
}
