namespace Hexwork;

/// <summary>A camera shake that can be played by its name.</summary>
public sealed class HxCameraShakePreset : SettingsAsset
{
    /// <summary>Whether the view or the camera's transform is shaken.</summary>
    public HxCameraShake.ShakeType shakeType = HxCameraShake.ShakeType.CameraMatrix;

    /// <summary>Cycles of the oscillation.</summary>
    public int numShakes = 2;

    /// <summary>The share of the distance moved along each axis.</summary>
    public Vector3 shakeAmount = Vector3.One;

    /// <summary>Degrees turned about each axis.</summary>
    public Vector3 rotationAmount = Vector3.One;

    /// <summary>How far the first cycle moves.</summary>
    public float distance = 0.1f;

    /// <summary>Radians of oscillation per second of game time.</summary>
    public float speed = 50;

    /// <summary>The share of its strength that the shake loses with each cycle.</summary>
    public float decay = 0.2f;

    /// <summary>When false, a shake started in slow motion is weaker in proportion.</summary>
    public bool ignoreTimeScale;

    /// <summary>Whether playing the preset also asks for a rumble.</summary>
    public bool rumble;

    /// <summary>The motor that rumbles.</summary>
    public int motorId;

    /// <summary>How hard it rumbles.</summary>
    public float motorForce;

    /// <summary>Seconds it rumbles for.</summary>
    public float motorDuration;
}
