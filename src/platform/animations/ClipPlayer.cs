namespace Skulker.Platform.Animations;

/// <summary>Plays its clips by name, one at a time. What a clip has moved stays where the clip left it.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Clip> _clips = [];
    private readonly Queue<Clip> _queue = new();
    private readonly Playhead _playhead = new();

    /// <summary>Whether the default clip starts by itself whenever the player becomes active with nothing to play.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clips run on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The clip that is playing, or waiting for the object to become active.</summary>
    public Clip? Current => _playhead.Clip;

    public bool IsPlaying => Current is not null;

    public ClipPlayer Add(params ReadOnlySpan<Clip> clips)
    {
        _clips.AddRange(clips);
        return this;
    }

    /// <summary>Plays the default clip.</summary>
    public void Play()
    {
        if (_clips.Count > 0)
            Play(_clips[0].Name);
    }

    /// <summary>
    /// Plays a clip in place of the current and the queued ones. A clip that is under way is not rewound. On an
    /// inactive object the clip starts at activation.
    /// </summary>
    public void Play(string name)
    {
        if (Find(name) is not { } clip)
            return;
        _queue.Clear();
        if (clip != Current || _playhead.HasEnded)
            Start(clip);
    }

    /// <summary>Plays a clip once those before it have ended.</summary>
    public void PlayQueued(string name)
    {
        if (!IsPlaying)
            Play(name);
        else if (Find(name) is { } clip)
            _queue.Enqueue(clip);
    }

    /// <summary>Stops where it is; the clip's remaining events are not raised.</summary>
    public void Stop()
    {
        _queue.Clear();
        _playhead.Start(null);
    }

    protected override void OnEnable()
    {
        if (IsPlaying)
            Current?.Sample(_playhead.Time);
        else if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        // Left to resume, half a "Hide" would close a view just after it was opened again.
        if (Current is { Loops: false })
            Stop();
    }

    protected internal override void OnAnimate()
    {
        if (Current is not { } clip)
            return;
        _playhead.Advance(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        clip.Sample(_playhead.Time);
        _playhead.RaiseEvents();
        if (Current == clip && _playhead.HasEnded)
            Start(_queue.TryDequeue(out var queued) ? queued : clip.Next);
    }

    private void Start(Clip? clip)
    {
        _playhead.Start(clip);
        // The frame may be drawn before the next animation step, and must not show the pose from before.
        if (IsActiveAndEnabled)
            clip?.Sample(0);
    }

    private Clip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        Log.Error($"`{SceneObject.Name}` has no clip `{name}`.");
        return null;
    }
}
