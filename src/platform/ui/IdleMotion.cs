namespace Skulker.Platform.Ui;

// Idle motion runs on real time, so that a popup over a paused game stays alive.

/// <summary>Makes its object breathe while enabled. It owns the scale, so give it an object that no tween scales.</summary>
public sealed class IdlePulse : Component
{
    /// <summary>The share by which it grows and shrinks.</summary>
    public float amount;

    /// <summary>Seconds per breath.</summary>
    public float period = 1;

    /// <summary>The share of a breath by which it is ahead of others.</summary>
    public float phase;

    private Vector3 _rest;

    protected override void OnCreate() => _rest = Transform.LocalScale;

    protected override void OnDisable() => Transform.LocalScale = _rest;

    protected internal override void OnUpdate() =>
        Transform.LocalScale = _rest * (1 + amount * MathF.Sin((Time.UnscaledNow / period + phase) * MathF.Tau));
}

/// <summary>Floats its object up and down, on top of wherever it is put.</summary>
public sealed class IdleBob : Component
{
    /// <summary>UI units above and below its place.</summary>
    public float height;

    /// <summary>Seconds per rise and fall.</summary>
    public float period = 1;

    private float _lift;
    private Vector3 _leftAt;

    protected internal override void OnUpdate()
    {
        var rest = Transform.LocalPosition == _leftAt ? _leftAt - Vector3.Up * _lift : Transform.LocalPosition;
        _lift = height * MathF.Sin(Time.UnscaledNow / period * MathF.Tau);
        Transform.LocalPosition = _leftAt = rest + Vector3.Up * _lift;
    }
}
