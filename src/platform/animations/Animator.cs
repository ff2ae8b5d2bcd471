using Skulker.Platform.Graphics;

namespace Skulker.Platform.Animations;

/// <summary>
/// Poses a model from parameters. A state clip always plays underneath; an action clip, started by a trigger, plays
/// over the joints it animates and runs to its end whatever the state does meanwhile, so its events are never lost.
/// While the object is inactive everything waits, parameters included.
/// </summary>
public sealed class Animator : Component
{
    // However odd a speed parameter is, an action must come to its end and a loop must not spin for ever.
    private const float SlowestSpeed = 0.05f;
    private const float FastestSpeed = 50;

    /// <summary>Seconds over which one pose gives way to the next when a clip changes.</summary>
    private const float FadeDuration = 0.1f;

    private readonly Dictionary<int, float> _values = [];
    private readonly HashSet<int> _triggers = [];
    private readonly List<Joint> _joints = [];
    private readonly HashSet<Clip> _bound = [];
    private readonly List<(int Trigger, int? StopTrigger, Func<Clip> Choose)> _actions = [];
    private readonly Playhead _state = new();
    private readonly Playhead _action = new();
    private Func<Clip>? _chooseState;
    private Clip? _chosenState;
    private float _fade = 1;

    /// <summary>While none of these is drawn, clips and events run on but no pose is worked out.</summary>
    public Renderer[] CulledWith { get; set; } = [];

    /// <summary>The clip of the current state.</summary>
    public Clip? StateClip => _state.Clip;

    /// <summary>The id of a parameter's name, the same in every run.</summary>
    public static int ParameterId(string name)
    {
        // FNV-1a, because a string's own hash code differs from run to run.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Gives the rule that picks the state clip. It is asked every frame, and a new answer starts its clip.</summary>
    public Animator States(Func<Clip> choose)
    {
        _chooseState = choose;
        return this;
    }

    /// <summary>
    /// Adds an action: the trigger starts the chosen clip, in place of any action under way. The stop trigger cuts it
    /// short; one set with nothing to stop is forgotten, and does not cost the next action.
    /// </summary>
    public Animator Action(string trigger, Func<Clip> choose, string? stopTrigger = null)
    {
        _actions.Add((ParameterId(trigger), stopTrigger is null ? null : ParameterId(stopTrigger), choose));
        return this;
    }

    public void SetFloat(int id, float value) => _values[id] = value;

    public void SetFloat(string name, float value) => SetFloat(ParameterId(name), value);

    public float GetFloat(int id) => _values.GetValueOrDefault(id);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public int GetInteger(int id) => (int)MathF.Round(GetFloat(id));

    public int GetInteger(string name) => GetInteger(ParameterId(name));

    public void SetTrigger(int id) => _triggers.Add(id);

    public void SetTrigger(string name) => SetTrigger(ParameterId(name));

    public void ResetTrigger(int id) => _triggers.Remove(id);

    public void ResetTrigger(string name) => ResetTrigger(ParameterId(name));

    protected internal override void OnAnimate()
    {
        FollowState();
        FollowTriggers();
        // A fall off screen is still posed, or the body would come into view standing.
        var needsPose = IsInView() || (_state.Clip is { Loops: false } && !_state.HasEnded);
        Advance(_state);
        Advance(_action);
        _fade = MathF.Min(1, _fade + Time.Delta / FadeDuration);
        if (needsPose)
            Pose();
        _state.RaiseEvents();
        _action.RaiseEvents();

        if (_state.HasEnded && _state.Clip?.Next is { } next)
            Start(_state, next);
        if (_action.HasEnded)
            Start(_action, _action.Clip?.Next);
    }

    private bool IsInView() =>
        CulledWith.Length == 0 || Array.Exists(CulledWith, static renderer => renderer.IsVisible);

    private void FollowState()
    {
        var chosen = _chooseState?.Invoke();
        if (chosen == _chosenState)
            return;
        var isFirst = _chosenState is null;
        _chosenState = chosen;
        if (chosen != _state.Clip)
            Start(_state, chosen);
        if (isFirst)
            _fade = 1;
    }

    private void FollowTriggers()
    {
        if (_triggers.Count == 0)
            return;
        foreach (var (trigger, stopTrigger, choose) in _actions)
        {
            if (stopTrigger is { } stop && _triggers.Contains(stop) && _action.Clip is not null)
                Start(_action, null);
            if (_triggers.Contains(trigger))
                Start(_action, choose());
        }
        _triggers.Clear();
    }

    private void Start(Playhead playhead, Clip? clip)
    {
        if (clip is not null && _bound.Add(clip))
            Bind(clip);
        playhead.Start(clip);
        _fade = 0;
        foreach (var joint in _joints)
            joint.BeginFade();
    }

    private void Bind(Clip clip)
    {
        foreach (var track in clip.Tracks)
        {
            track.Joint = _joints.Find(joint => joint.Transform == track.Target);
            if (track.Joint is null)
                _joints.Add(track.Joint = new Joint(track.Target, track.Rest));
            track.Joint.Animated |= track.Channel;
        }
    }

    private void Advance(Playhead playhead)
    {
        var speed = playhead.Clip?.SpeedParameter is { } id ? _values.GetValueOrDefault(id, 1) : 1;
        playhead.Advance(Time.Delta * (speed > SlowestSpeed ? MathF.Min(speed, FastestSpeed) : SlowestSpeed));
    }

    private void Pose()
    {
        foreach (var joint in _joints)
            joint.Reset();
        _state.Clip?.Sample(_state.Time);
        _action.Clip?.Sample(_action.Time);
        foreach (var joint in _joints)
            joint.Write(_fade);
    }
}
