namespace Skulker.Game.World.Surveillance;

public struct SecurityCameraComponent
{
    public int roomIndex;
    public Transform transform;
    public SecurityCameraActor securityCameraActor;

    /// <summary>Seconds that a hero who jams electronics has stayed near.</summary>
    public float timeInPlayerRange;

    /// <summary>No rule reads it; ask the actor.</summary>
    public float isActive;
}

/// <summary>One frame: this camera has seen something.</summary>
public struct SecurityCameraAlarmFlag;

/// <summary>A security camera. It reports its first sighting only, and once shut down it stays so.</summary>
public sealed class SecurityCameraActor : Actor
{
    private const float DEACTIVATE_DURATION = 0.4f;

    public required EyeDetector eyeDetector;

    /// <summary>The visible cone.</summary>
    public required SceneObject cone;

    /// <summary>The sparks of a broken camera.</summary>
    public required ParticleEmitter fx;

    /// <summary>Its smoke.</summary>
    public required ParticleEmitter fx2;

    /// <summary>The sound of its breaking.</summary>
    public required AudioSource audio;

    private SecurityCameraController? _securityCameraController;

    /// <summary>Whether it still watches.</summary>
    public bool IsActive { get; private set; }

    public override void ExpandEntity() =>
        entity.Set(
            new SecurityCameraComponent
            {
                roomIndex = Room.IndexOf(this),
                transform = Transform,
                securityCameraActor = this,
            }
        );

    /// <summary>Shuts it down quietly.</summary>
    public void Deactivate()
    {
        if (!IsActive)
            return;

        _securityCameraController?.Deactivate();
        IsActive = false;
        cone.Transform.KillTweens();
        cone.Transform.ScaleTo(0, DEACTIVATE_DURATION).WithEase(Ease.InCubic);
        Tween
            .To(() => eyeDetector.viewRadius, radius => eyeDetector.viewRadius = radius, 0, DEACTIVATE_DURATION)
            .WithEase(Ease.InCubic)
            .BoundTo(eyeDetector);
    }

    /// <summary>Shuts it down with sparks.</summary>
    public void Break()
    {
        if (!IsActive)
            return;

        fx.Play();
        fx2.Play();
        audio.Play();
        Deactivate();
    }

    protected override void OnFirstFrame()
    {
        _securityCameraController = GetComponent<SecurityCameraController>();
        IsActive = true;
    }

    protected override void OnEnable() => eyeDetector.OnTargetsChanged += ReportSighting;

    protected override void OnDisable() => eyeDetector.OnTargetsChanged -= ReportSighting;

    private void ReportSighting()
    {
        if (entity.IsAlive)
            entity.Set<SecurityCameraAlarmFlag>();
        eyeDetector.OnTargetsChanged -= ReportSighting;
    }
}
