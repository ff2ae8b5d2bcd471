namespace Skulker.Game.Ai.Machines;

/// <summary>One thing that a bot or a wave enemy can be busy with.</summary>
public interface IState
{
    void Tick();
    void OnEnter();
    void OnExit();
}

/// <summary>
/// Drives one battle character. Transitions are tried in the order they were added, those from any state first, and
/// the first whose condition holds is taken.
/// </summary>
public sealed class StateMachine
{
    private static readonly List<Transition> EmptyTransitions = [];

    private readonly Dictionary<Type, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = EmptyTransitions;
    private IState? _currentState;
    private BotActor? _botActor;
    private BotBrainData? _botBrainData;

    public IState? CurrentState => _currentState;

    /// <summary>Skipped when either state is missing, which is how a brain goes without one.</summary>
    public void AddTransition(IState? from, IState? to, Func<bool> predicate)
    {
        if (from == null || to == null)
            return;

        if (!_transitions.TryGetValue(from.GetType(), out var transitions))
            _transitions[from.GetType()] = transitions = [];
        transitions.Add(new Transition(to, predicate));
    }

    /// <summary>While its condition holds, it keeps the machine in its state.</summary>
    public void AddAnyTransition(IState? state, Func<bool> predicate)
    {
        if (state != null)
            _anyTransitions.Add(new Transition(state, predicate));
    }

    /// <summary>Enters a state. The first actor and brain given are kept, for the debug label.</summary>
    public void SetState(IState? state, BotActor? botActor = null, BotBrainData? botBrainData = null)
    {
        if (state == null || state == _currentState)
            return;

        _botActor ??= botActor;
        _botBrainData ??= botBrainData;
        UpdateDebugLabel(state);

        _currentState?.OnExit();
        _currentState = state;
        _currentTransitions = _transitions.GetValueOrDefault(state.GetType(), EmptyTransitions);
        state.OnEnter();
    }

    public void Tick()
    {
        SetState(FirstDue(_anyTransitions) ?? FirstDue(_currentTransitions));
        _currentState?.Tick();
    }

    private static IState? FirstDue(List<Transition> transitions)
    {
        foreach (var transition in transitions)
            if (transition.Condition())
                return transition.To;
        return null;
    }

    private void UpdateDebugLabel(IState state)
    {
        if (!_botActor.Exists())
            return;

        var configuration = Engine.RequireSettings<GameConfiguration>();
        var text = configuration.showBotBrainData && _botBrainData != null ? $"{_botBrainData.brainName}\n" : "";
        if (configuration.showBotState)
            text += state.GetType().Name;
        if (text.Length > 0)
            _botActor.GetComponentInChildren<WorldText>()?.Text = text;
    }

    private sealed record Transition(IState To, Func<bool> Condition);
}
