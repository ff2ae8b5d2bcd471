namespace Kesh.Audio;

/// <summary>Plays a track of its playlist when its scene starts, unless one of them is playing already.</summary>
public sealed class SceneMusic : Component
{
    public string[] musicNames = [];

    /// <summary>Seconds of the first track's fade.</summary>
    public float mixDuration;

    /// <summary>Starts another track whenever the manager reports that one has finished.</summary>
    public bool loopMusic;

    /// <summary>Shuffles the playlist on the first frame.</summary>
    public bool shuffleTracks;

    /// <summary>The track last chosen or found playing.</summary>
    public string? lastClipName;

    public required SoundManager soundManager;

    public void StartPlayMusic()
    {
        if (!Enabled)
            return;

        if (shuffleTracks)
            ShuffleTracks();
        lastClipName = Array.Find(musicNames, soundManager.IsMusicClipPlaying);
        if (lastClipName == null)
            PlayNextTrack(mixMusic: true);
    }

    public void ShuffleTracks() => musicNames = musicNames.Shuffle();

    /// <summary>Starts a random track; another than the last, if the playlist has more than one.</summary>
    public void PlayNextTrack(bool mixMusic)
    {
        var candidates = musicNames.Length <= 1 ? musicNames : Array.FindAll(musicNames, name => name != lastClipName);
        if (candidates.Length == 0)
        {
            Log.Warn("SceneMusic: Next music track not found");
            return;
        }

        lastClipName = Rng.Pick(candidates);
        soundManager.PlayMusicClip(lastClipName, mixMusic ? mixDuration : 0);
    }

    public void PlayNextTrackAfterComplete() => PlayNextTrack(mixMusic: false);

    protected override void OnEnable()
    {
        if (loopMusic)
            soundManager.OnMusicPlayCompleted += PlayNextTrackAfterComplete;
    }

    protected override void OnFirstFrame() => StartPlayMusic();

    protected override void OnDisable() => soundManager.OnMusicPlayCompleted -= PlayNextTrackAfterComplete;
}
