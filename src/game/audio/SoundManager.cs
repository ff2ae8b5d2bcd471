namespace Kesh.Audio;

/// <summary>
/// The one entry to sound and music. A request gives an audio id at once, even while its clip still loads, and the id
/// later stops, pauses or asks after that playing. Its first frame must come before the <see cref="Engine"/>'s.
/// </summary>
public sealed partial class SoundManager : Component
{
    public const string MUSIC_VOLUME_EXPOSED_NAME = "MusicVolume";
    public const string SOUND_VOLUME_EXPOSED_NAME = "SoundVolume";
    public const float WAIT_FINISHED_CHECK_INTERVAL = 1;
    public const float MIN_VOLUME = 0.0001f;

    /// <summary>The answer to a request that no library can serve.</summary>
    public const int NoAudioId = -1;

    private const float FlatMinDistance = 0.06f;

    public AudioMixer audioMixer = AudioMixer.Current;
    public AudioGroup soundMixerGroup = AudioMixer.Current.Sounds;
    public AudioGroup musicMixerGroup = AudioMixer.Current.Music;

    /// <summary>Seconds that the music takes to duck under a long sound, and to come back.</summary>
    public float fadeMusicDuration = 0.3f;

    /// <summary>The share of its volume that ducked music keeps.</summary>
    public float fadedVolumeRatio = 0.5f;

    /// <summary>Searched in order; the first that holds a name or reference serves it.</summary>
    public List<AudioLibrary> audioLibraries = [];

    /// <summary>Keeps the manager when the scene that it was placed in is unloaded.</summary>
    public bool dontDestroyOnLoad;

    private readonly SavableValue<bool> _soundEnabled = new("SoundManager.soundEnabled", true);
    private readonly SavableValue<bool> _musicEnabled = new("SoundManager.musicEnabled", true);
    private readonly SavableValue<float> _soundVolume = new("SoundManager.soundVolume", 1);
    private readonly SavableValue<float> _musicVolume = new("SoundManager.musicVolume", 1);
    private readonly Dictionary<int, AudioSourceData> _sourceMedia = [];
    private int _audioCodeIndex;

    public bool SoundEnabled
    {
        get => _soundEnabled.Value;
        set => Switch(_soundEnabled, _soundVolume, SOUND_VOLUME_EXPOSED_NAME, value);
    }

    public bool MusicEnabled
    {
        get => _musicEnabled.Value;
        set => Switch(_musicEnabled, _musicVolume, MUSIC_VOLUME_EXPOSED_NAME, value);
    }

    public float SoundVolume
    {
        get => _soundVolume.Value;
        set => SetVolume(_soundEnabled, _soundVolume, SOUND_VOLUME_EXPOSED_NAME, value);
    }

    public float MusicVolume
    {
        get => _musicVolume.Value;
        set => SetVolume(_musicEnabled, _musicVolume, MUSIC_VOLUME_EXPOSED_NAME, value);
    }

    private SceneObject SoundsHolder => field ??= SceneObject.AddChild("Sounds");

    private SceneObject MusicsHolder => field ??= SceneObject.AddChild("Musics");

    protected override void OnCreate() => Initialization();

    protected override void OnFirstFrame() => Engine.OnWorldCreated += AddSettingsListener;

    protected override void OnDestroy() => SceneDirector.ActiveSceneChanged -= OnActiveSceneChanged;

    private void Initialization()
    {
        if (dontDestroyOnLoad)
            SceneObject.MoveToScene(SceneDirector.Main);

        _ = (SoundsHolder, MusicsHolder);
        SceneDirector.ActiveSceneChanged += OnActiveSceneChanged;
        StartRoutine(UpdateMixerValues());
        OnSettingsChanged();
    }

    private void AddSettingsListener() => Menu.Screen<SettingsController>().EventSettingsChanged += OnSettingsChanged;

    private void OnSettingsChanged() => SoundEnabled = SaveBoxLoader.Load().soundOn;

    private void OnActiveSceneChanged(Scene scene)
    {
        List<string?> playingMusic =
        [
            .. _sourceMedia.Values.Where(data => data.IsMusic && data.IsPlaying).Select(data => data.AudioClipName),
        ];
        foreach (var library in audioLibraries)
            library.DestroyPoolItemsExceptList(AudioClipLifeTime.DestroyOnSceneChange, playingMusic);
    }

    private IEnumerator<Wait> UpdateMixerValues()
    {
        yield return Wait.EndOfFrame;
        WriteLevel(SOUND_VOLUME_EXPOSED_NAME, SoundEnabled ? SoundVolume : MIN_VOLUME);
        WriteLevel(MUSIC_VOLUME_EXPOSED_NAME, MusicEnabled ? MusicVolume : MIN_VOLUME);
    }

    private void Switch(SavableValue<bool> isOn, SavableValue<float> volume, string levelName, bool value)
    {
        if (isOn.Value == value)
            return;

        WriteLevel(levelName, value ? volume.Value : MIN_VOLUME);
        isOn.Value = value;
    }

    private void SetVolume(SavableValue<bool> isOn, SavableValue<float> volume, string levelName, float value)
    {
        volume.Value = Scalar.Clamp01(value);
        if (volume.Value < MIN_VOLUME)
            volume.Value = MIN_VOLUME;
        if (isOn.Value)
            WriteLevel(levelName, volume.Value);
    }

    private void WriteLevel(string levelName, float volume) =>
        audioMixer.SetLevel(levelName, Decibels.FromGain(volume));

    private AudioLibrary? GetAudioLibraryBySoundClip(string? clipName) =>
        string.IsNullOrEmpty(clipName) ? null : FindLibrary(clipName, library => library.ContainSoundName(clipName));

    private AudioLibrary? GetAudioLibraryByMusicClip(string? clipName) =>
        FindLibrary(clipName, library => library.ContainMusic(clipName));

    private AudioLibrary? GetAudioLibraryByReference(AssetRef<AudioClip> clipReference) =>
        clipReference.IsEmpty
            ? null
            : FindLibrary(clipReference.Id, library => library.ContainSoundReference(clipReference));

    private AudioLibrary? FindLibrary(string? clipName, Predicate<AudioLibrary> holdsClip)
    {
        var library = audioLibraries.Find(holdsClip);
        if (library == null)
            Log.Warn($"Can't find clip {clipName} in audio libraries");
        return library;
    }

    /// <summary>Points to the listener of its scene.</summary>
    public sealed class AudioPresenter : Component
    {
        public required AudioListener AudioListener;
    }

    /// <summary>What an audio id stands for, from its request until it is stopped or found to have ended.</summary>
    private sealed class AudioSourceData
    {
        public required int AudioId { get; init; }

        /// <summary>Null until the clip has arrived.</summary>
        public string? AudioClipName { get; set; }

        /// <summary>Null until the clip has arrived.</summary>
        public AudioSource? Source { get; set; }

        public bool IsMusic { get; init; }
        public float RequestedVolume { get; init; }
        public bool OnPause { get; set; }

        /// <summary>The name that was asked for, by which a sound that is still loading can be stopped.</summary>
        public string? RequestedName { get; init; }

        /// <summary>Music that is silent only because the track before it is still fading out.</summary>
        public bool IsAwaitingStart { get; set; }

        public AudioClip? Clip => Source.OrNull()?.Clip;

        public bool IsPlaying => Source.Exists() && Source.IsPlaying;

        public bool HasEnded => Source.Exists() && !Source.IsPlaying && !OnPause && !IsAwaitingStart;
    }
}
