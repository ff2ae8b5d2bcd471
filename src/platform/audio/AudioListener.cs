namespace Skulker.Platform.Audio;

/// <summary>
/// The ear of the game: positional sounds are heard from here. Without one they are heard everywhere.
/// </summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.Current.Listener = this;

    protected override void OnDisable()
    {
        if (AudioMixer.Current.Listener == this)
            AudioMixer.Current.Listener = null;
    }
}
