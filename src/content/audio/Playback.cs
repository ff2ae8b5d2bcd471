namespace Skulker.Content.Audio;

/// <summary>Plays the sounds that come from nowhere in particular. A prop's own is <see cref="AudioSetup.AddSound"/>.</summary>
public static class Playback
{
    /// <summary>Widgets and models can be shown without the game, and are then silent.</summary>
    public static void Play(AssetRef<AudioClip> sound)
    {
        if (Engine.IsRunning)
            Engine.Instance.soundManager.PlayAudioClip(sound);
    }

    /// <summary>Plays a sound as a moment of the clip is passed.</summary>
    public static Clip Sound(this Clip clip, float time, AudioClip sound) => clip.Event(time, () => Play(sound));
}
