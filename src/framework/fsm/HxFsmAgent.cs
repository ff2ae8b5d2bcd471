namespace Hexwork;

/// <summary>A state machine whose states are child objects, built from a preset.</summary>
public class HxFsmAgent : Component
{
    /// <summary>An allowed switch, by state indices.</summary>
    public readonly record struct Pair(int from, int to);

    private const int None = -1;

    /// <summary>What the agent is built from at creation.</summary>
    public HxFsmPreset? finiteStateMachinePreset;

    /// <summary>Whether doubled states and transitions and refused switches are warned of.</summary>
    public bool debugLog;

    private readonly List<HxFsmState> _states = [];
    private List<Pair> _transitions = [];

    public int DefaultStateIndex { get; private set; } = None;
    public int CurrentStateIndex { get; private set; } = None;
    public HxFsmState? CurrentState => CurrentStateIndex == None ? null : _states[CurrentStateIndex];

    /// <summary>Appends a state. A default one becomes current at once, without the former being left.</summary>
    public void AddState(HxFsmState aState, bool aIsDefault = false)
    {
        if (Contains(aState))
        {
            Warn($"Can't to add state `{aState.SceneObject.Name}` because it is already exists!");
            return;
        }
        _states.Add(aState);
        if (aIsDefault)
            Enter(_states.Count - 1);
    }

    public bool Contains(HxFsmState aState) => _states.Contains(aState);

    /// <summary>Destroys a state and its transitions. All other indices go on naming the states they named.</summary>
    public void RemoveState(HxFsmState aState)
    {
        int removed = _states.IndexOf(aState);
        if (removed == None)
            return;
        aState.SceneObject.Destroy();
        _states.RemoveAt(removed);

        _transitions.RemoveAll(pair => pair.from == removed || pair.to == removed);
        _transitions = _transitions.ConvertAll(pair => new Pair(Shift(pair.from), Shift(pair.to)));
        CurrentStateIndex = Shift(CurrentStateIndex);
        DefaultStateIndex = Shift(DefaultStateIndex);

        int Shift(int aIndex) =>
            aIndex == removed ? None
            : aIndex > removed ? aIndex - 1
            : aIndex;
    }

    public void AddTransition(int aFromStateIndex, int aToStateIndex)
    {
        if (ContainsTransition(aFromStateIndex, aToStateIndex))
            Warn($"Transition from `{NameOf(aFromStateIndex)}` to `{NameOf(aToStateIndex)} already exists!");
        _transitions.Add(new Pair(aFromStateIndex, aToStateIndex));
    }

    public bool ContainsTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Contains(new Pair(aFromStateIndex, aToStateIndex));

    public void RemoveTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Remove(new Pair(aFromStateIndex, aToStateIndex));

    /// <summary>Switches along a transition, or by force. A switch to the current state leaves and re-enters it.</summary>
    public bool PerformState(int aToStateIndex, bool aForce = false)
    {
        if (!HasIndex(aToStateIndex) || !(aForce || ContainsTransition(CurrentStateIndex, aToStateIndex)))
        {
            Warn($"Can't find transition from `{NameOf(CurrentStateIndex)}` to `{NameOf(aToStateIndex)}` state!");
            return false;
        }
        if (CurrentState is { } leaving)
        {
            leaving.Exit();
            leaving.SceneObject.SetActive(false);
        }
        Enter(aToStateIndex);
        return true;
    }

    /// <summary>Destroys every state, without leaving the current one.</summary>
    public void Clear()
    {
        CurrentStateIndex = None;
        foreach (var state in _states)
            state.SceneObject.Destroy();
        _states.Clear();
        _transitions.Clear();
    }

    protected override void OnCreate()
    {
        if (finiteStateMachinePreset is not { } preset)
        {
            HxDebug.Warning($"HxFsmAgent `{SceneObject.Name}` have no FSM preset.");
            return;
        }
        DefaultStateIndex = preset.states.FindIndex(item => item.isDefault);
        foreach (var item in preset.states)
        {
            var state = Build(preset, item);
            state.Create(SceneObject);
            state.SceneObject.SetActive(false);
            AddState(state, item.isDefault);
        }
        foreach (var transition in preset.transitions)
            AddTransition(transition.fromStateIndex, transition.toStateIndex);
    }

    protected override void OnUpdate() => CurrentState?.Execute();

    /// <summary>A badly authored state becomes an empty one, so that the transitions' indices still hold.</summary>
    private HxFsmState Build(HxFsmPreset aPreset, HxFsmPreset.StateItem aItem)
    {
        HxDebug.Assert(aItem.prefab is null, $"State `{aItem.name}` of `{aPreset.Name}` has no prefab.", aBreak: true);
        var made = aItem.prefab?.Instantiate(Transform) ?? SceneObject.AddChild(aItem.name);
        made.Name = aItem.name;
        var state = made.GetComponent<HxFsmState>();
        HxDebug.Assert(
            state is null && aItem.prefab is not null,
            $"Object `{made.Name}` has no HxFsmState.",
            aBreak: true
        );
        return state ?? made.Add<HxFsmState>();
    }

    private void Enter(int aIndex)
    {
        var state = _states[aIndex];
        CurrentStateIndex = aIndex;
        state.SceneObject.SetActive(true);
        state.Enter();
    }

    private bool HasIndex(int aIndex) => aIndex >= 0 && aIndex < _states.Count;

    private string NameOf(int aIndex) => HasIndex(aIndex) ? _states[aIndex].SceneObject.Name : "";

    private void Warn(string aMessage)
    {
        if (debugLog)
            HxDebug.Warning(aMessage);
    }
}
