/*
 * Checks that HxFsmAgent builds its states from a preset, moves between them and copes with
 * removed or badly made ones. Item gives a state a Probe, which writes its enter, execute and exit
 * to the test's list, so the order of calls can be compared. PerformState says whether the switch
 * was made. Indices follow the order of the states in the preset.
 */
namespace Skulker.Framework.Tests;

public class FsmAgentTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void TheAgentStartsInItsDefaultStateAndSwitchesAlongTransitions()
    {
        using var host = new TestHost();
        var agent = NewAgent();
        // Enters B, the default, and executes it once. The switches below happen between frames,
        // so C and A are entered but not executed.
        host.Step();

        // No transition leads from B to A, so this is refused. Force overrides a missing
        // transition but not an index that is out of range. B to C is allowed, and C back to A
        // needs force.
        Assert.False(agent.PerformState(0));
        Assert.False(agent.PerformState(9, aForce: true));
        Assert.True(agent.PerformState(2));
        Assert.True(agent.PerformState(0, aForce: true));

        Assert.Equal(["enter B", "execute B", "exit B", "enter C", "exit C", "enter A"], _calls);
        // The object of the current state is the active one, and those of the others are switched
        // off.
        Assert.Equal([true, false, false], agent.Transform.GetAllChildren().Select(child => child.ActiveSelf));
    }

    [Fact]
    public void RemovingAStateKeepsTheOthersIndicesMeaningful()
    {
        using var host = new TestHost();
        var agent = NewAgent();
        // Inactive objects have to be included, because states that are not current are switched
        // off.
        var states = agent.GetComponentsInChildren<HxFsmState>(includeInactive: true);

        // Without A, B moves from index 1 to 0 and C from 2 to 1. The transition from 1 to 2 must
        // become 0 to 1, which is why the unforced switch to 1 succeeds.
        agent.RemoveState(states[0]);
        Assert.Equal((0, 0), (agent.CurrentStateIndex, agent.DefaultStateIndex));
        Assert.False(agent.ContainsTransition(1, 2));
        Assert.True(agent.PerformState(1));
        Assert.Same(states[2], agent.CurrentState);

        // Removes the state the agent is in. The index becomes -1 and a further frame calls no
        // state.
        agent.RemoveState(states[2]);
        _calls.Clear();
        host.Step();
        Assert.Equal(-1, agent.CurrentStateIndex);
        Assert.Empty(_calls);
    }

    /// <summary>
    /// The first state has no prefab and the second has one without a state component, which gives
    /// one error each. Both keep their places, so C is still found at index 2.
    /// </summary>
    [Fact]
    public void ABadlyAuthoredStateIsReportedAndKeepsItsPlace()
    {
        using var host = new TestHost();
        var preset = new HxFsmPreset
        {
            states =
            [
                new() { name = "None" },
                new() { name = "Bare", prefab = new Template("Bare", _ => { }) },
                Item("C"),
            ],
        };

        var agent = new SceneObject("Agent").Add(new HxFsmAgent { finiteStateMachinePreset = preset });
        // Forced, because this preset has no transitions.
        agent.PerformState(2, aForce: true);

        Assert.Equal(2, host.TakeErrors().Length);
        Assert.Equal(["enter C"], _calls);
    }

    /// <summary>
    /// The default is the second state, so that starting in it cannot be mistaken for starting in
    /// the first.
    /// </summary>
    private HxFsmAgent NewAgent()
    {
        var preset = new HxFsmPreset
        {
            states = [Item("A"), Item("B", isDefault: true), Item("C")],
            transitions =
            [
                new() { fromStateIndex = 0, toStateIndex = 1 },
                new() { fromStateIndex = 1, toStateIndex = 2 },
            ],
        };
        return new SceneObject("Agent").Add(new HxFsmAgent { finiteStateMachinePreset = preset });
    }

    /// <summary>
    /// The template is called "State", yet the probes report A, B or C: the built object takes the
    /// item's name.
    /// </summary>
    private HxFsmPreset.StateItem Item(string name, bool isDefault = false) =>
        new()
        {
            name = name,
            isDefault = isDefault,
            prefab = new Template("State", root => root.Add(new Probe(_calls))),
        };

    private sealed class Probe(List<string> calls) : HxFsmState
    {
        public override void Enter() => calls.Add($"enter {SceneObject.Name}");

        public override void Execute() => calls.Add($"execute {SceneObject.Name}");

        public override void Exit() => calls.Add($"exit {SceneObject.Name}");
    }
}
