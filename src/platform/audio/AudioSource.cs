namespace Skulker.Platform.Audio;

/// <summary>Plays clips on real time, whatever the time scale. Disabling or destroying it silences it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Even a sound straight to one side is still heard in the other ear.</summary>
    private const float WidestPan = 0.6f;

    private readonly List<Playback> _oneShots = [];
    private Playback? _playback;

    public AudioClip? Clip { get; set; }

    /// <summary>The sounds group unless set.</summary>
    public AudioGroup Group { get; set; } = AudioMixer.Current.Sounds;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>When too much sounds at once, sources with higher numbers go unheard first.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>0 is heard the same everywhere; 1 comes from the source's place and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this distance a positional sound has its full volume; beyond, it falls off linearly.</summary>
    public float MinDistance { get; set; } = 3;

    /// <summary>From this distance on a positional sound is not heard.</summary>
    public float MaxDistance { get; set; } = 30;

    /// <summary>True until the clip and every one-shot have ended; false while paused.</summary>
    public bool IsPlaying =>
        !IsPaused && (_playback is { IsOver: false } || _oneShots.Exists(static shot => !shot.IsOver));

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. It stays at the clip's length once that has played out.</summary>
    public float PlaybackTime => _playback?.Time ?? 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        _playback?.Stop();
        _playback = Begin(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever the source already plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        _oneShots.RemoveAll(static shot => shot.IsOver);
        if (Begin(clip, volume, isOneShot: true) is { } shot)
            _oneShots.Add(shot);
    }

    public void Stop()
    {
        _playback?.Stop();
        _playback = null;
        foreach (Playback shot in _oneShots)
            shot.Stop();
        _oneShots.Clear();
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>How much of the source reaches the left (x) and the right (y) ear.</summary>
    internal Vector2 GainAt(AudioListener? listener)
    {
        var gain = new Vector2(Volume * Group.Gain);
        if (SpatialBlend <= 0 || listener is null)
            return gain;

        Vector3 offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();
        float nearness =
            distance >= MaxDistance ? 0
            : distance <= MinDistance ? 1
            : (MaxDistance - distance) / (MaxDistance - MinDistance);
        float pan =
            WidestPan * Vector3.Dot(offset, listener.Transform.Right) / (distance + MinDistance + float.Epsilon);
        var placed = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * nearness;
        return gain * Vector2.Lerp(Vector2.One, placed, SpatialBlend);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Playback? Begin(AudioClip? clip, float volume, bool isOneShot)
    {
        IsPaused = false;
        if (clip is null || !IsActiveAndEnabled)
            return null;

        var playback = new Playback(this, clip, volume, isOneShot);
        AudioMixer.Current.Add(playback);
        return playback;
    }
}
