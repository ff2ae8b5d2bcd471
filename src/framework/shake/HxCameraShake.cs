using Skulker.Platform.Graphics;

namespace Hexwork;

/// <summary>Shakes cameras for a few decaying cycles. Shakes that overlap on a camera are averaged.</summary>
public sealed partial class HxCameraShake : Component
{
    public delegate void ShakeDelegate(HxCameraShake aCameraShake);
    public delegate void ShakeRumbleDelegate(int aMotorId, float aForce, float aDuration);
    public delegate void ShakeOffsetDelegate(Vector3 aPosition, Quaternion aRotation);

    /// <summary>How a shake moves its camera.</summary>
    public enum ShakeType
    {
        /// <summary>Overrides the view and leaves the transform to whoever steers it.</summary>
        CameraMatrix,

        /// <summary>Writes the transform's local position and rotation.</summary>
        LocalPosition,
    }

    public const float MIN_SHAKE_VALUE = 0.001f;
    public const float MIN_ROTATION_VALUE = 0.001f;

    private static readonly LaunchLocal<HxCameraShake?> _current = new();
    private static readonly LaunchLocal<List<HxCameraShake>> _components = new(() => []);

    /// <summary>The cameras to shake. Left empty, it takes this object's camera or else the main one.</summary>
    public List<Camera> cameras = [];

    /// <summary>The shakes that can be played by name.</summary>
    public List<HxCameraShakePreset> presets = [];

    /// <inheritdoc cref="HxCameraShakePreset.shakeType"/>
    public ShakeType shakeType = ShakeType.CameraMatrix;

    /// <inheritdoc cref="HxCameraShakePreset.numShakes"/>
    public int numShakes = 2;

    /// <inheritdoc cref="HxCameraShakePreset.shakeAmount"/>
    public Vector3 shakeAmount = Vector3.One;

    /// <inheritdoc cref="HxCameraShakePreset.rotationAmount"/>
    public Vector3 rotationAmount = Vector3.One;

    /// <inheritdoc cref="HxCameraShakePreset.distance"/>
    public float distance = 0.1f;

    /// <inheritdoc cref="HxCameraShakePreset.speed"/>
    public float speed = 50;

    /// <inheritdoc cref="HxCameraShakePreset.decay"/>
    public float decay = 0.2f;

    /// <summary>Whether a shake started in slow motion is weaker in proportion.</summary>
    public bool multiplyByTimeScale = true;

    public event ShakeDelegate? EventStartShaking;
    public event ShakeDelegate? EventEndShaking;
    public event ShakeDelegate? EventPreShake;
    public event ShakeDelegate? EventPostShake;
    public event ShakeRumbleDelegate? EventRumble;

    /// <summary>Raised at every step of a shake with what its camera shows.</summary>
    public event ShakeOffsetDelegate? EventShakeOffset;

    /// <summary>The component enabled last, even if it has been disabled since.</summary>
    public static HxCameraShake? Current => _current.Value;

    public bool IsShaking { get; private set; }
    public bool IsCancelling { get; private set; }

    /// <summary>The enabled components.</summary>
    public static HxCameraShake[] GetComponents() => [.. _components.Value];

    /// <summary>The callback joins each component's <see cref="EventEndShaking"/> and stays subscribed.</summary>
    public static void ShakeAll(ShakeDelegate? aCallback = null)
    {
        foreach (var component in GetComponents())
        {
            component.EventEndShaking += aCallback;
            component.Shake();
        }
    }

    /// <inheritdoc cref="ShakeAll(ShakeDelegate)"/>
    public static void ShakeAll(
        ShakeType aType,
        int aNumShakes,
        Vector3 aShakeAmount,
        Vector3 aRotationAmount,
        float aDistance,
        float aSpeed,
        float aDecay,
        bool aMultiplyByTimeScale,
        ShakeDelegate? aCallback = null
    )
    {
        foreach (var component in GetComponents())
        {
            component.EventEndShaking += aCallback;
            component.Shake(
                aType,
                aNumShakes,
                aShakeAmount,
                aRotationAmount,
                aDistance,
                aSpeed,
                aDecay,
                aMultiplyByTimeScale
            );
        }
    }

    public static void CancelAllShakes()
    {
        foreach (var component in GetComponents())
            component.CancelShake();
    }

    public static void CancelAllShakes(float aTime)
    {
        foreach (var component in GetComponents())
            component.CancelShake(aTime);
    }

    public void Shake(string aPresetName)
    {
        if (presets.Find(preset => preset.Name == aPresetName) is { } found)
            Shake(found);
        else
            HxDebug.Warning($"Can't find `{aPresetName}` preset!", this);
    }

    /// <summary>Makes the preset the component's own settings, and shakes with them.</summary>
    public void Shake(HxCameraShakePreset aPreset)
    {
        shakeType = aPreset.shakeType;
        numShakes = aPreset.numShakes;
        shakeAmount = aPreset.shakeAmount;
        rotationAmount = aPreset.rotationAmount;
        distance = aPreset.distance;
        speed = aPreset.speed;
        decay = aPreset.decay;
        multiplyByTimeScale = !aPreset.ignoreTimeScale;
        if (aPreset.rumble)
            EventRumble?.Invoke(aPreset.motorId, aPreset.motorForce, aPreset.motorDuration);
        Shake();
    }

    public void Shake() =>
        Shake(shakeType, numShakes, shakeAmount, rotationAmount, distance, speed, decay, multiplyByTimeScale);

    public void Shake(
        ShakeType aType,
        int aNumShakes,
        Vector3 aShakeAmount,
        Vector3 aRotationAmount,
        float aDistance,
        float aSpeed,
        float aDecay,
        bool aMultiplyByTimeScale
    )
    {
        var seed = Rng.InsideUnitSphere;
        var signs = new Vector3(Sign(seed.X), Sign(seed.Y), Sign(seed.Z));
        var motion = new Motion(
            aType,
            aNumShakes,
            aShakeAmount * signs,
            aRotationAmount * signs,
            aDistance,
            aSpeed,
            aDecay,
            aMultiplyByTimeScale
        );
        foreach (var camera in cameras)
            StartRoutine(Run(camera, motion));

        static float Sign(float aSeed) => aSeed > 0.5f ? 1 : -1;
    }

    /// <summary>Stops all shakes at once, raising no event.</summary>
    public void CancelShake()
    {
        if (!IsShaking || IsCancelling)
            return;
        IsShaking = false;
        StopAllRoutines();
        foreach (var camera in cameras)
            ResetState(camera);
    }

    /// <summary>Fades all shakes out over that much game time, raising no event.</summary>
    public void CancelShake(float aTime)
    {
        if (!IsShaking || IsCancelling)
            return;
        StopAllRoutines();
        StartRoutine(Fade(aTime));
    }

    protected override void OnEnable()
    {
        _current.Value = this;
        if (cameras.Count == 0 && (GetComponent<Camera>() ?? Camera.Main) is { } camera)
            cameras.Add(camera);
        if (cameras.Count == 0)
            HxDebug.Editor.Warning("Can't find the Cameras!", this);
        _components.Value.Add(this);
    }

    protected override void OnDisable() => _components.Value.Remove(this);
}
