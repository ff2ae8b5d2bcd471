namespace Kesh.Audio;

/// <summary>
/// Binds the toggle and the slider of its own object, where there are any, to a saved switch and volume.
/// </summary>
public abstract class VolumeControl : Component
{
    public Toggle? toggle;
    public Slider? slider;
    public required SoundManager soundManager;

    public abstract void Initialize();

    protected override void OnCreate() => Initialize();

    protected void Bind(bool isOn, Action<bool> toggled, float volume, Action<float> slid)
    {
        toggle = GetComponent<Toggle>();
        toggle?.ValueChanged += toggled;
        toggle?.SetWithoutNotify(isOn);

        slider = GetComponent<Slider>();
        slider?.ValueChanged += slid;
        slider?.SetWithoutNotify(volume);
    }
}

/// <summary>The switch and volume of the sound effects.</summary>
public sealed class SoundControl : VolumeControl
{
    public override void Initialize() =>
        Bind(soundManager.SoundEnabled, ToggleSound, soundManager.SoundVolume, ChangeSoundVolume);

    public void ToggleSound(bool value) => soundManager.SoundEnabled = value;

    public void ChangeSoundVolume(float value) => soundManager.SoundVolume = value;
}

/// <summary>The switch and volume of the music.</summary>
public sealed class MusicControl : VolumeControl
{
    public override void Initialize() =>
        Bind(soundManager.MusicEnabled, ToggleMusic, soundManager.MusicVolume, ChangeMusicVolume);

    public void ToggleMusic(bool value) => soundManager.MusicEnabled = value;

    public void ChangeMusicVolume(float value) => soundManager.MusicVolume = value;
}
