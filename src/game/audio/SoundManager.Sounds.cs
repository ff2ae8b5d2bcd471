/*
 * Starts sound effects, and stops, pauses or queries whatever _sourceMedia holds, music included.
 * A request by name or reference finds a library, reserves an id and returns it; when the library
 * calls back, the AudioClip overload builds and starts the source under that id. Stopping removes
 * the entry first, so a callback that comes afterwards finds its id gone and drops the clip.
 * Sources that ran out stay in the table until that overload next runs and scans for them.
 */
namespace Kesh.Audio;

// Sound effects, and the control of anything that has an audio id.
public sealed partial class SoundManager
{
    /// <summary>
    /// Takes effect only on positional sources; a flat one is built without any maximum distance.
    /// </summary>
    private const float DefaultMaxDistance = 10;
    private const float PositionalMinDistance = 3;

    /// <summary>A position closer to the origin than the root of this means "no position".</summary>
    private const float OriginToleranceSquared = 1e-10f;

    /// <summary>
    /// Reused by each scan, so its contents hold only until the next one clears it.
    /// </summary>
    private readonly List<string?> _endedNames = [];

    /// <param name="volumeProportion">A share of the saved sound volume.</param>
    /// <param name="fadeMusic">Ducks the music for as long as the clip lasts.</param>
    public int PlayAudioClip(string? clipName, float volumeProportion = 1, bool fadeMusic = false) =>
        PlayAudioClip(clipName, looped: false, volumeProportion, fadeMusic);

    public int PlayAudioClipLoop(string? clipName, float volumeProportion = 1, bool fadeMusic = false) =>
        PlayAudioClip(clipName, looped: true, volumeProportion, fadeMusic);

    public int PlayAudioClip(AssetRef<AudioClip> clipReference, float volumeProportion = 1, bool fadeMusic = false) =>
        PlayAudioClip(clipReference, looped: false, volumeProportion, fadeMusic, Vector3.Zero, DefaultMaxDistance);

    public int PlayAudioClip(
        AssetRef<AudioClip> clipReference,
        Vector3 position,
        float maxDistance = DefaultMaxDistance
    ) => PlayAudioClip(clipReference, looped: false, volumeProportion: 1, fadeMusic: false, position, maxDistance);

    public int PlayAudioClipLoop(
        AssetRef<AudioClip> clipReference,
        float volumeProportion = 1,
        bool fadeMusic = false
    ) => PlayAudioClip(clipReference, looped: true, volumeProportion, fadeMusic, Vector3.Zero, DefaultMaxDistance);

    public int PlayAudioClipLoop(
        AssetRef<AudioClip> clipReference,
        Vector3 position,
        float maxDistance = DefaultMaxDistance
    ) => PlayAudioClip(clipReference, looped: true, volumeProportion: 1, fadeMusic: false, position, maxDistance);

    /// <summary>Plays a clip that is at hand, under a new id or under the one that a request reserved for it.</summary>
    public int PlayAudioClip(
        AudioClip? clip,
        bool looped = false,
        float volumeProportion = 1,
        bool fadeMusic = false,
        int aAudioCodeIndex = NoAudioId,
        Vector3 position = default,
        float maxDistance = DefaultMaxDistance
    )
    {
        volumeProportion = Scalar.Clamp01(volumeProportion);
        // An entry reserved for this clip survives the scan, because HasEnded is false while
        // Source is null.
        ScanForEndedSources();
        // A clip no longer than the duck itself leaves the music alone: at the default 0.3
        // seconds, a 0.2 second click does not duck it, a 2 second one does.
        if (fadeMusic && clip != null && clip.Length > fadeMusicDuration)
            DuckMusic(clip.Length);

        // A reserved id that was stopped in the meantime yields null here, and nothing is played.
        var data = aAudioCodeIndex == NoAudioId ? Reserve(volumeProportion, null) : GetSourceData(aAudioCodeIndex);
        if (data == null)
            return NoAudioId;

        var source = data.Source = AddSoundSource(position, maxDistance);
        source.Clip = clip;
        source.Loop = looped;
        // With sound switched off the source still runs, silently, so its id behaves as usual.
        // Otherwise the two shares multiply: a proportion of 0.5 at a saved volume of 0.8 gives
        // 0.4.
        source.Volume = SoundEnabled ? volumeProportion * SoundVolume : 0;
        source.Play();
        return data.AudioId;
    }

    /// <summary>
    /// Also cancels a sound whose clip is still loading. The id is given up at once, even with a fade.
    /// </summary>
    public void StopPlayingClip(int audioId, float fadeDuration = 0)
    {
        // Removing the entry is all it takes to cancel a loading clip. For a playing one, it also
        // hides the source from the scan, leaving its destruction to the end of the fade.
        if (!_sourceMedia.Remove(audioId, out var data))
            Log.Warn($"StopPlayingClip audioId {audioId} not found");
        else if (data.Source.OrNull() is { } source)
            StartRoutine(DoFade(source, fadeDuration, 0, () => SmartDestroy(source)));
    }

    /// <summary>
    /// Stops every playing of the clip with this name, and every request for it that is still loading.
    /// </summary>
    public void StopPlayingClip(string clipName, float fadeDuration = 0) =>
        StopWhere(data => (data.Source == null ? data.RequestedName : data.Clip?.Name) == clipName, fadeDuration);

    /// <summary>
    /// Requests still loading have a null Clip, so this overload does not cancel them.
    /// </summary>
    public void StopPlayingClip(AudioClip clip, float fadeDuration = 0) =>
        StopWhere(data => data.Clip == clip, fadeDuration);

    /// <summary>Leaves the music alone.</summary>
    public void StopPlayAllSounds(float fadeDuration = 0) => StopWhere(data => !data.IsMusic, fadeDuration);

    /// <summary>
    /// False for an unknown id and for a clip that is still loading.
    /// </summary>
    public bool IsAudioClipPlaying(int audioId) => GetSourceData(audioId) is { IsPlaying: true };

    public bool IsAudioClipPlaying(AudioClip clip) =>
        _sourceMedia.Values.Any(data => data.Clip == clip && data.IsPlaying);

    public void PausePlayingClip(int audioClipId)
    {
        // A request still loading has no source, so pausing it does nothing and the clip will
        // start when it arrives.
        if (GetSourceData(audioClipId) is not { Source: { } source } data)
            return;

        source.Pause();
        // A paused source is not playing either; this flag keeps HasEnded false, or the next scan
        // would destroy it.
        data.OnPause = true;
    }

    public void ResumeClipIfInPause(int audioClipId)
    {
        if (GetSourceData(audioClipId) is not { Source: { } source } data)
            return;

        source.Resume();
        // From here on the scan may collect the source again once it runs out.
        data.OnPause = false;
    }

    /// <summary>
    /// Warns only about an unknown id; a clip still loading gives null silently.
    /// </summary>
    public AudioSource? AudioSourceByID(int audioId)
    {
        var data = GetSourceData(audioId);
        if (data == null)
            Log.Warn($"Cant' from audio data with id {audioId}");
        return data?.Source;
    }

    private int PlayAudioClip(string? clipName, bool looped, float volumeProportion, bool fadeMusic)
    {
        if (GetAudioLibraryBySoundClip(clipName) is not { } library)
            return NoAudioId;

        // Reserved before the library is asked, so the callback has an entry to check and fill
        // whenever it runs.
        var data = Reserve(volumeProportion, clipName);
        library.GetSoundClip(
            clipName,
            clip =>
            {
                if (!IsStillWanted(data))
                    return;

                PlayAudioClip(clip, looped, volumeProportion, fadeMusic, data.AudioId);
                // The scan passes this name to the libraries when the sound has ended.
                data.AudioClipName = clipName;
            }
        );
        return data.AudioId;
    }

    private int PlayAudioClip(
        AssetRef<AudioClip> clipReference,
        bool looped,
        float volumeProportion,
        bool fadeMusic,
        Vector3 position,
        float maxDistance
    )
    {
        if (GetAudioLibraryByReference(clipReference) is not { } library)
            return NoAudioId;

        var data = Reserve(volumeProportion, clipReference.Id);
        library.GetSoundClip(
            clipReference,
            clip =>
            {
                if (!IsStillWanted(data))
                    return;

                PlayAudioClip(clip, looped, volumeProportion, fadeMusic, data.AudioId, position, maxDistance);
                data.AudioClipName = clip?.Name;
            }
        );
        return data.AudioId;
    }

    private AudioSourceData Reserve(float volumeProportion, string? requestedName)
    {
        // The counter starts at 0, so the first id is 1, clear of NoAudioId.
        var id = ++_audioCodeIndex;
        return _sourceMedia[id] = new AudioSourceData
        {
            AudioId = id,
            RequestedVolume = volumeProportion,
            RequestedName = requestedName,
        };
    }

    /// <summary>
    /// The manager may be destroyed, or the id stopped, while the clip loads.
    /// </summary>
    private bool IsStillWanted(AudioSourceData data) => this.Exists() && _sourceMedia.ContainsKey(data.AudioId);

    private AudioSourceData? GetSourceData(int audioId) => _sourceMedia.GetValueOrDefault(audioId);

    private AudioSource AddSoundSource(Vector3 position, float maxDistance)
    {
        // Compares squares: an offset of 0.000001 gives 1e-12 and plays flat, one of 0.0001 gives
        // 1e-8 and is positional. Overloads without a position pass zero and land here.
        if (position.LengthSquared() < OriginToleranceSquared)
            return SoundsHolder.Add(new AudioSource { Group = soundMixerGroup, MinDistance = FlatMinDistance });

        // Each positional source needs an object of its own, since the position belongs to the
        // object.
        var host = SoundsHolder.AddChild("");
        host.Transform.Position = position;
        return host.Add(
            new AudioSource
            {
                Group = soundMixerGroup,
                SpatialBlend = 1,
                MinDistance = PositionalMinDistance,
                MaxDistance = maxDistance,
            }
        );
    }

    private void StopWhere(Func<AudioSourceData, bool> isChosen, float fadeDuration)
    {
        // Copied first, because StopPlayingClip removes entries from the dictionary that the query
        // reads.
        foreach (var data in _sourceMedia.Values.Where(isChosen).ToArray())
            StopPlayingClip(data.AudioId, fadeDuration);
    }

    /// <summary>Nothing polls for ended sounds: each new one clears away those before it.</summary>
    private void ScanForEndedSources()
    {
        _endedNames.Clear();
        foreach (var data in _sourceMedia.Values)
        {
            if (!data.HasEnded)
                continue;

            // Dictionary allows removal during its own enumeration in current .NET; adding an
            // entry here would throw.
            Discard(data);
            _endedNames.Add(data.AudioClipName);
        }

        foreach (var library in audioLibraries)
            library.DestroyPoolItemsInList(AudioClipLifeTime.DestroyAfterPlay, _endedNames);
    }

    private void Discard(AudioSourceData data)
    {
        _sourceMedia.Remove(data.AudioId);
        SmartDestroy(data.Source);
    }

    /// <summary>Stops and destroys a source; a positional one takes the object that was made for it along.</summary>
    private void SmartDestroy(AudioSource? source)
    {
        if (!source.Exists())
            return;

        source.Stop();
        // Flat sources share a holder, so only the component goes; destroying the holder would
        // silence the others on it.
        if (source.SceneObject == SoundsHolder || source.SceneObject == MusicsHolder)
            source.Destroy();
        else
            source.SceneObject.Destroy();
    }
}
