namespace Skulker.Platform.Audio;

/// <summary>A channel of the mixer, which sets the level of every source sent to it.</summary>
public sealed class AudioGroup(string levelName)
{
    /// <summary>The name by which the mixer sets this group's level.</summary>
    public string LevelName => levelName;

    /// <summary>In decibels; 0 leaves the sources as they are.</summary>
    public float Level { get; set; }

    internal float Gain => Decibels.ToGain(Level);
}

/// <summary>
/// The sound of one launch. What plays, and for how long, follows the loop's clock alone; a sound device, when there is
/// one, only listens in through <see cref="Connect"/>.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Frames a second, of every clip and of the output.</summary>
    public const int SampleRate = 44100;

    private static readonly LaunchLocal<AudioMixer> Local = new(() => new AudioMixer());

    private readonly List<Playback> _playbacks = [];
    private readonly List<AudioClip> _preloads = [];
    private AudioOutput? _output;

    public static AudioMixer Current => Local.Value;

    internal int PlaybackCount => _playbacks.Count;

    public AudioGroup Sounds { get; } = new("SoundVolume");

    public AudioGroup Music { get; } = new("MusicVolume");

    internal AudioListener? Listener { get; set; }

    /// <summary>Sets a group's level in decibels.</summary>
    public void SetLevel(string levelName, float level) => GroupOf(levelName).Level = level;

    public float GetLevel(string levelName) => GroupOf(levelName).Level;

    /// <summary>Starts producing samples, for a host that has a sound device to pull them.</summary>
    public AudioOutput Connect() => _output ??= new AudioOutput();

    /// <summary>
    /// Has short clips rendered in the background before they are first played. Free without a device.
    /// </summary>
    public void Preload(IEnumerable<AudioClip> clips) => _preloads.AddRange(clips);

    internal void Add(Playback playback) => _playbacks.Add(playback);

    internal void Update()
    {
        if (_output is not null && _preloads.Count > 0)
        {
            _output.Preload([.. _preloads]);
            _preloads.Clear();
        }

        foreach (Playback playback in _playbacks)
        {
            if (_output is not null)
                playback.SendTo(_output, Listener);
            playback.Advance(Time.UnscaledDelta);
        }

        _playbacks.RemoveAll(static playback => playback.IsOver);
    }

    private AudioGroup GroupOf(string levelName) =>
        levelName == Sounds.LevelName ? Sounds
        : levelName == Music.LevelName ? Music
        : throw new ArgumentException($"The mixer has no level named '{levelName}'.", nameof(levelName));
}
