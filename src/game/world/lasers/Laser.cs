namespace Skulker.Game.World.Lasers;

/// <summary>One beam of a barrier, going round and round: off, charging, extending, on, collapsing.</summary>
public sealed class Laser : Component
{
    private const float PREPARE_DURATION = 2.5f;
    private const float ACTIVATION_DURATION = 0.1f;
    private const float LASER_SOUND_MAX_DISTANCE = 40;
    private const float HumDistance = 15;

    /// <summary>The visible beam; its z scale is its length.</summary>
    public required Transform laserRay;

    /// <summary>The glow at one emitter, which grows while the beam charges.</summary>
    public required ParticleEmitter effect1;

    /// <summary>The glow at the other.</summary>
    public required ParticleEmitter effect2;

    private float _activeDuration;
    private float _inactiveDuration;
    private AssetRef<AudioClip> _laserActivationSound;
    private AssetRef<AudioClip> _laserActiveSound;
    private float _originScaleZ;
    private SoundManager? _soundManager;
    private int _laserActiveSoundId;
    private Collider? _col;
    private Vector3 _effectOriginScale;

    public void Init(
        float activeDuration,
        float inactiveDuration,
        AssetRef<AudioClip> laserActivationSound,
        AssetRef<AudioClip> laserActiveSound
    )
    {
        (_activeDuration, _inactiveDuration) = (activeDuration, inactiveDuration);
        (_laserActivationSound, _laserActiveSound) = (laserActivationSound, laserActiveSound);
        _originScaleZ = laserRay.LocalScale.Z;
        Collapse();
    }

    /// <summary>Enters the <i>off</i> phase, with which the rhythm starts.</summary>
    public void Activate()
    {
        StopEffects();
        _col?.Enabled = false;
        StopHum();
        GrowGlow(effect1).WhenStarted(BeginCharging).Then(Extend);
        GrowGlow(effect2);
    }

    /// <summary>Enters the <i>on</i> phase, which ends with the beam's collapse.</summary>
    public void Deactivate()
    {
        _laserActiveSoundId = _soundManager?.PlayAudioClipLoop(_laserActiveSound, Transform.Position, HumDistance) ?? 0;
        laserRay.ScaleZTo(0, ACTIVATION_DURATION).WithEase(Ease.InSine).After(_activeDuration).Then(Activate);
    }

    /// <summary>Ends the rhythm. The collider stays as it is: the barrier makes it harmless.</summary>
    public void Stop()
    {
        StopAllRoutines();
        StopEffects();
        effect1.Transform.KillTweens();
        effect2.Transform.KillTweens();
        laserRay.KillTweens();
        Collapse();
        StopHum();
    }

    protected override void OnCreate()
    {
        _effectOriginScale = effect1.Transform.LocalScale;
        StopEffects();
        _col = GetComponentInChildren<Collider>();
        _soundManager = Engine.Instance.soundManager;
    }

    // The hum belongs to the sound manager, which outlives the level.
    protected override void OnDisable()
    {
        Transform.KillTweens();
        StopHum();
    }

    private Tween GrowGlow(ParticleEmitter effect)
    {
        effect.Transform.LocalScale = Vector3.Zero;
        return effect
            .Transform.ScaleTo(_effectOriginScale, PREPARE_DURATION)
            .WithEase(Ease.InCirc)
            .After(MathF.Max(0, _inactiveDuration - PREPARE_DURATION));
    }

    private void BeginCharging()
    {
        _soundManager?.PlayAudioClip(_laserActivationSound, Transform.Position, LASER_SOUND_MAX_DISTANCE);
        effect1.Play();
        effect2.Play();
    }

    private void Extend() => laserRay.ScaleZTo(_originScaleZ, ACTIVATION_DURATION).WithEase(Ease.InSine).Then(SwitchOn);

    private void SwitchOn()
    {
        _col?.Enabled = true;
        Deactivate();
    }

    private void Collapse() => laserRay.LocalScale = laserRay.LocalScale with { Z = 0 };

    private void StopEffects()
    {
        effect1.Stop();
        effect2.Stop();
    }

    private void StopHum()
    {
        if (_laserActiveSoundId > 0)
            _soundManager.OrNull()?.StopPlayingClip(_laserActiveSoundId);
        _laserActiveSoundId = 0;
    }
}
