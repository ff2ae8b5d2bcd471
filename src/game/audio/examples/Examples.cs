namespace Kesh.Examples;

/// <summary>A sample for a button: steps through scenes, to hear what a change of scene does to the sound.</summary>
public sealed class LoadNextScene : Component
{
    public string[] sceneNames = [];
    public int curIndex;

    /// <summary>Loads the next scene in place of all but the main one, which always stays.</summary>
    public void LoadNext()
    {
        if (sceneNames.Length == 0)
            return;

        curIndex = (curIndex + 1) % sceneNames.Length;
        SceneDirector.ReplaceAllAsync(sceneNames[curIndex]);
    }

    protected override void OnCreate() => curIndex = Array.IndexOf(sceneNames, SceneDirector.Active.Name);
}

/// <summary>A sample for buttons: every way to change the music.</summary>
public sealed class PlayMusic : Component
{
    public float fadeDuration = 2;
    public float mixDuration = 5;
    public string[] musics = [];
    public int lastClipId;
    public int curIndex;
    public required SoundManager soundManager;

    public void PlayNextMusic()
    {
        if (TakeNext() is { } name)
            lastClipId = soundManager.PlayMusicClip(name, fadeDuration, loop: false);
    }

    public void PlayNextMusicWithMix()
    {
        if (TakeNext() is { } name)
            lastClipId = soundManager.PlayMusicClipWithMix(name, mixDuration, loop: false);
    }

    public void PlayNextMusicAfterCurrent()
    {
        if (TakeNext() is { } name)
            soundManager.PlayMusicClipAfterCurrentWithMix(name, mixDuration, loop: true);
    }

    public void StopPlayLastMusic() => soundManager.StopPlayMusic(fadeDuration);

    public void PauseResumeLastMusic()
    {
        if (soundManager.IsMusicClipPlaying(lastClipId))
            soundManager.PausePlayingClip(lastClipId);
        else
            soundManager.ResumeClipIfInPause(lastClipId);
    }

    private string? TakeNext()
    {
        if (musics.Length == 0)
            return null;

        curIndex = (curIndex + 1) % musics.Length;
        return musics[curIndex];
    }
}

/// <summary>A sample for a button: plays one of some sounds.</summary>
public sealed class PlayRandomSound : Component
{
    public string[] clipNames = [];
    public bool fadeMusic;
    public required SoundManager soundManager;

    public void PlayRandomClip()
    {
        if (clipNames.Length > 0)
            soundManager.PlayAudioClip(Rng.Pick(clipNames), 1, fadeMusic);
    }
}
