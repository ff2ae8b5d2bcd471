namespace Skulker.Game.World.Alarms;

/// <summary>How the alarm lamps flash.</summary>
public sealed class AlarmData : SettingsAsset
{
    /// <summary>The lamp at the bright end of the pulse.</summary>
    public Color alarmLightMax = new(1, 0.5547f, 0.2223f);

    /// <summary>The lamp at the dim end.</summary>
    public Color alarmLightMin = new(0.6132f, 0.2448f, 0.1768f);

    /// <summary>The glow at the bright end.</summary>
    public Color alarmGlowMax = new(1, 0.5547f, 0.2223f, 0.55f);

    /// <summary>The glow at the dim end.</summary>
    public Color alarmGlowMin = new(0.6132f, 0.2448f, 0.1768f, 0.25f);

    /// <summary>Degrees a second.</summary>
    public float rotationFlareSpeed = 300;

    /// <summary>Seconds from dim to bright.</summary>
    public float glowLoopTime = 0.5f;
}

/// <summary>What every lamp shows in one frame; <c>angle</c> is how far its flares turn in that frame.</summary>
public readonly record struct AlarmProperties(Color lightColor, Color glowColor, float glowSize, float angle);

/// <summary>Animates one pulse for all the lamps, so that they flash in step.</summary>
public sealed class AlarmCenter(AlarmData data)
{
    public const float FullGlow = 100;

    /// <summary>The flashing has just ended; whoever darkens the lamps clears this.</summary>
    public bool IsComplete;

    private Color _lightColor;
    private Color _glowColor;
    private float _glowSize;
    private Tween? _tweenLight;
    private Tween? _tweenGlow;
    private Tween? _tweenGlowSize;
    private float _time;
    private float _timer;
    private float _delta;

    public bool IsActive { get; private set; }

    /// <summary>Starts a flash of so many seconds, in place of any under way.</summary>
    public void Activate(float time)
    {
        (_time, _timer, IsActive, IsComplete) = (time, 0, true, false);
        KillTweens();
        (_lightColor, _glowColor, _glowSize) = (data.alarmLightMin, data.alarmGlowMin, 0);
        _tweenLight = Pulse(
            Tween.To(() => _lightColor, color => _lightColor = color, data.alarmLightMax, data.glowLoopTime)
        );
        _tweenGlow = Pulse(
            Tween.To(() => _glowColor, color => _glowColor = color, data.alarmGlowMax, data.glowLoopTime)
        );
        _tweenGlowSize = Pulse(Tween.To(() => _glowSize, size => _glowSize = size, FullGlow, data.glowLoopTime));
    }

    public void Execute(float delta)
    {
        _delta = delta;
        _timer += delta;
        if (_timer <= _time)
            return;

        (IsActive, IsComplete) = (false, true);
        KillTweens();
    }

    public AlarmProperties Get() => new(_lightColor, _glowColor, _glowSize, data.rotationFlareSpeed * _delta);

    private static Tween Pulse(Tween tween) => tween.Looping(Tween.Endless, LoopType.Yoyo);

    internal void KillTweens()
    {
        _tweenGlowSize?.Kill();
        _tweenGlow?.Kill();
        _tweenLight?.Kill();
    }
}
