namespace Kesh.Audio;

// Music: one track at a time, but for the moments of a change. All durations are scaled seconds.
public sealed partial class SoundManager
{
    private const int HighestPriority = 0;

    /// <summary>
    /// The waits and fades that the next music start ends. A sound's fade and a ducking are not among them.
    /// </summary>
    private readonly List<Routine> _musicRoutines = [];

    private Routine? _nextMusicCoroutine;
    private Routine? _fadeMusicCoroutine;
    private int _latestMusicId;

    /// <summary>Raised whenever a wait for the end of a track is over.</summary>
    public event Action? OnMusicPlayCompleted;

    /// <summary>Fades the current track out, and then this one in.</summary>
    public int PlayMusicClip(string? clipName, float fadeDuration = 0, bool loop = true, float volumeProportion = 1) =>
        RequestMusic(new(fadeDuration, loop, volumeProportion), clipName, StartWithFade);

    /// <inheritdoc cref="PlayMusicClip(string, float, bool, float)"/>
    public int PlayMusicClip(AudioClip clip, float fadeDuration = 0, bool loop = true, float volumeProportion = 1) =>
        StartWithFade(clip, new(fadeDuration, loop, volumeProportion));

    /// <summary>Fades this track in while the current one fades out. Its end is not reported.</summary>
    public int PlayMusicClipWithMix(
        string? clipName,
        float mixDuration = 0,
        bool loop = true,
        float volumeProportion = 1
    ) => RequestMusic(new(mixDuration, loop, volumeProportion), clipName, StartWithMix);

    /// <inheritdoc cref="PlayMusicClipWithMix(string, float, bool, float)"/>
    public int PlayMusicClipWithMix(
        AudioClip clip,
        float mixDuration = 0,
        bool loop = true,
        float volumeProportion = 1
    ) => StartWithMix(clip, new(mixDuration, loop, volumeProportion));

    /// <summary>Starts with a fade when the current track has no more than the fade left.</summary>
    public int PlayMusicClipAfterCurrent(
        string? clipName,
        float fadeDuration = 0,
        bool loop = true,
        float volumeProportion = 1
    ) => RequestMusic(new(fadeDuration, loop, volumeProportion), clipName, AfterCurrent(StartWithFade));

    /// <inheritdoc cref="PlayMusicClipAfterCurrent(string, float, bool, float)"/>
    public void PlayMusicClipAfterCurrent(
        AudioClip clip,
        float fadeDuration = 0,
        bool loop = false,
        float volumeProportion = 1
    ) => AfterCurrent(StartWithFade)(clip, new(fadeDuration, loop, volumeProportion));

    /// <summary>Starts with a mix when the current track has no more than the mix left.</summary>
    public int PlayMusicClipAfterCurrentWithMix(
        string? clipName,
        float fadeDuration = 0,
        bool loop = true,
        float volumeProportion = 1
    ) => RequestMusic(new(fadeDuration, loop, volumeProportion), clipName, AfterCurrent(StartWithMix));

    /// <inheritdoc cref="PlayMusicClipAfterCurrentWithMix(string, float, bool, float)"/>
    public void PlayMusicClipAfterCurrentWithMix(
        AudioClip clip,
        float mixDuration = 0,
        bool loop = false,
        float volumeProportion = 1
    ) => AfterCurrent(StartWithMix)(clip, new(mixDuration, loop, volumeProportion));

    /// <summary>False when there was no music. The track stays registered until it has faded out.</summary>
    public bool StopPlayMusic(float fadeDuration)
    {
        if (GetPrevMusic() is not { Source: { } source } music)
            return false;

        StartMusicRoutine(DoFade(source, fadeDuration, 0, () => Discard(music)));
        return true;
    }

    public bool IsMusicClipPlaying(int audioClipId) => IsAudioClipPlaying(audioClipId);

    public bool IsMusicClipPlaying(AudioClip audioClip) => IsAudioClipPlaying(audioClip);

    public bool IsMusicClipPlaying(string audioClipName) =>
        _sourceMedia.Values.Any(data => data.AudioClipName == audioClipName && data.IsPlaying);

    private static IEnumerator<Wait> DoFade(
        AudioSource audioSource,
        float duration,
        float targetVolume,
        Action? callback = null
    )
    {
        var startVolume = audioSource.Volume;
        for (var elapsed = 0f; duration > elapsed && audioSource.Exists(); )
        {
            elapsed += Time.Delta;
            audioSource.Volume = Scalar.Lerp(startVolume, targetVolume, elapsed / duration);
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }

    private int RequestMusic(MusicRequest request, string? clipName, MusicStart start)
    {
        if (GetAudioLibraryByMusicClip(clipName) is not { } library)
            return NoAudioId;

        var id = ++_audioCodeIndex;
        library.GetMusicClip(
            clipName,
            clip =>
            {
                // A track that failed to load leaves the current one playing.
                if (clip != null && this.Exists())
                    start(clip, request with { ReservedId = id, ClipName = clipName });
            }
        );
        return id;
    }

    private int StartWithFade(AudioClip clip, MusicRequest request)
    {
        var hadMusic = EndCurrentMusic(request.Duration);
        var (music, source) = RegisterMusic(clip, request);
        if (request.Duration > 0)
        {
            var delay = hadMusic ? request.Duration : 0;
            music.IsAwaitingStart = true;
            StartMusicRoutine(DoFadeAfterDelay(music, request.Duration, TargetVolumeOf(music), delay));
        }
        else
        {
            source.Volume = TargetVolumeOf(music);
            source.Play();
            StartMusicRoutine(WaitForPlayFinished(source));
        }
        return music.AudioId;
    }

    private int StartWithMix(AudioClip clip, MusicRequest request)
    {
        EndCurrentMusic(request.Duration);
        var (music, source) = RegisterMusic(clip, request);
        source.Play();
        if (request.Duration > 0)
            StartMusicRoutine(DoFade(source, request.Duration, TargetVolumeOf(music)));
        else
            source.Volume = TargetVolumeOf(music);
        return music.AudioId;
    }

    private MusicStart AfterCurrent(MusicStart start) =>
        (clip, request) =>
        {
            if (GetPrevMusic() is not { Source: { } current })
                return start(clip, request);

            _nextMusicCoroutine?.Stop();
            _nextMusicCoroutine = StartMusicRoutine(
                WaitForPlayFinished(current, request.Duration, () => start(clip, request))
            );
            return request.ReservedId ?? NoAudioId;
        };

    /// <summary>Clears the way for a new track; false when there was no music to fade out.</summary>
    private bool EndCurrentMusic(float fadeDuration)
    {
        _musicRoutines.ForEach(routine => routine.Stop());

        // A track that was already on its way out has just lost its fade, and would play on for ever.
        var current = GetPrevMusic();
        foreach (var data in _sourceMedia.Values)
        {
            if (data.IsMusic && data != current)
                Discard(data);
        }

        var hadMusic = StopPlayMusic(fadeDuration);
        ScanForEndedSources();
        return hadMusic;
    }

    /// <summary>The new track's source is silent and not yet playing.</summary>
    private (AudioSourceData Music, AudioSource Source) RegisterMusic(AudioClip clip, MusicRequest request)
    {
        var source = MusicsHolder.Add(
            new AudioSource
            {
                Group = musicMixerGroup,
                Clip = clip,
                Loop = request.Loop,
                Volume = 0,
                Priority = HighestPriority,
                MinDistance = FlatMinDistance,
            }
        );
        var music = new AudioSourceData
        {
            AudioId = request.ReservedId ?? ++_audioCodeIndex,
            AudioClipName = request.ClipName,
            Source = source,
            IsMusic = true,
            RequestedVolume = Scalar.Clamp01(request.VolumeProportion),
        };
        _sourceMedia.Add(music.AudioId, music);
        _latestMusicId = music.AudioId;
        return (music, source);
    }

    /// <summary>The switch is left to the mixer, so that a track begun with the music off is heard once it is on.</summary>
    private float TargetVolumeOf(AudioSourceData music) => music.RequestedVolume * MusicVolume;

    /// <summary>During a change there are two; the current one is the one that started last.</summary>
    private AudioSourceData? GetPrevMusic() =>
        GetSourceData(_latestMusicId) ?? _sourceMedia.Values.FirstOrDefault(data => data.IsMusic);

    private Routine StartMusicRoutine(IEnumerator<Wait> steps)
    {
        var routine = StartRoutine(steps);
        _musicRoutines.RemoveAll(other => !other.IsRunning);
        _musicRoutines.Add(routine);
        return routine;
    }

    /// <summary>
    /// A looping track never gets to its end, so with no <paramref name="tillEnd"/> the wait lasts until it is
    /// destroyed.
    /// </summary>
    private IEnumerator<Wait> WaitForPlayFinished(AudioSource source, float tillEnd = 0, Action? callback = null)
    {
        while (source.Exists() && source.Clip?.Length - source.PlaybackTime > MathF.Max(0, tillEnd))
            yield return Wait.Seconds(WAIT_FINISHED_CHECK_INTERVAL);

        Log.Info("WaitForPlayFinished");
        OnMusicPlayCompleted?.Invoke();
        callback?.Invoke();
    }

    private IEnumerator<Wait> DoFadeAfterDelay(AudioSourceData music, float duration, float targetVolume, float delay)
    {
        yield return Wait.Seconds(delay);
        music.IsAwaitingStart = false;
        if (music.Source.OrNull() is not { } source)
            yield break;

        source.Play();
        if (music.OnPause)
            source.Pause();
        StartMusicRoutine(WaitForPlayFinished(source));
        StartMusicRoutine(DoFade(source, duration, targetVolume));
    }

    private void DuckMusic(float duration)
    {
        _fadeMusicCoroutine?.Stop();
        _fadeMusicCoroutine = StartRoutine(FadeMusicOnSeconds(duration));
    }

    private IEnumerator<Wait> FadeMusicOnSeconds(float duration)
    {
        var stored = audioMixer.GetLevel(MUSIC_VOLUME_EXPOSED_NAME);
        var faded = Decibels.FromGain(MusicVolume * fadedVolumeRatio);
        var origin = Decibels.FromGain(MusicVolume);
        yield return Wait.For(FadeMusicLevel(stored, faded));
        yield return Wait.Seconds(duration);
        yield return Wait.For(FadeMusicLevel(faded, origin));
    }

    private IEnumerator<Wait> FadeMusicLevel(float from, float to)
    {
        for (var elapsed = 0f; elapsed < fadeMusicDuration; )
        {
            elapsed += Time.Delta;
            if (MusicEnabled)
                audioMixer.SetLevel(MUSIC_VOLUME_EXPOSED_NAME, Scalar.Lerp(from, to, elapsed / fadeMusicDuration));
            yield return Wait.NextFrame;
        }
    }

    private delegate int MusicStart(AudioClip clip, MusicRequest request);

    /// <summary>
    /// How a track is to start. One that was asked for by name brings its name and the id given out for it.
    /// </summary>
    private readonly record struct MusicRequest(
        float Duration,
        bool Loop,
        float VolumeProportion,
        int? ReservedId = null,
        string? ClipName = null
    );
}
