/*
 * Checks the order in which StateMachine leaves, enters and ticks states, by letting small states
 * write their calls into one shared list. The test class is created anew for each test, so list
 * and machine start empty.
 */
namespace Skulker.Game.Tests.Battles;

public class StateMachineTests
{
    private readonly List<string> _calls = [];
    private readonly StateMachine _machine = new();

    [Fact]
    public void TheFirstDueTransitionIsTakenAndTheNewStateTicksAtOnce()
    {
        var (a, b, c) = (new A(_calls), new B(_calls), new C(_calls));
        // A due transition without a target is passed over. Of the two that remain, "b" wins
        // because it was added before "c".
        _machine.AddTransition(a, null, () => true);
        _machine.AddTransition(a, b, () => true);
        _machine.AddTransition(a, c, () => true);
        _machine.SetState(a);

        _machine.Tick();

        Assert.Equal(["A enter", "A exit", "B enter", "B tick"], _calls);
    }

    [Fact]
    public void ATransitionFromAnyStateHoldsTheMachineWhileItIsDue()
    {
        var (a, b, isHeld) = (new A(_calls), new B(_calls), true);
        _machine.AddTransition(a, b, () => true);
        // No state is set beforehand, so this transition also makes the first entry. While due, it
        // blocks the way to "b" without entering "a" again.
        _machine.AddAnyTransition(a, () => isHeld);

        _machine.Tick();
        _machine.Tick();
        isHeld = false;
        _machine.Tick();

        Assert.Equal(["A enter", "A tick", "A tick", "A exit", "B enter", "B tick"], _calls);
    }

    private abstract class Recorded(List<string> calls) : IState
    {
        /// <summary>
        /// GetType gives the derived class, so the log shows A, B or C.
        /// </summary>
        public void Tick() => calls.Add($"{GetType().Name} tick");

        public void OnEnter() => calls.Add($"{GetType().Name} enter");

        public void OnExit() => calls.Add($"{GetType().Name} exit");
    }

    private sealed class A(List<string> calls) : Recorded(calls);

    private sealed class B(List<string> calls) : Recorded(calls);

    private sealed class C(List<string> calls) : Recorded(calls);
}
