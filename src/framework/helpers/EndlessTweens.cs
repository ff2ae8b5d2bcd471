using Skulker.Platform.Tweens;

namespace Skulker.Framework.Helpers;

/// <summary>Turns its object endlessly while enabled.</summary>
public sealed class TweenRotate : Component
{
    /// <summary>The local Euler angles it starts from.</summary>
    public Vector3 from;

    /// <summary>The world Euler angles of the first loop's end, reached the shorter way.</summary>
    public Vector3 to;

    /// <summary>How one loop leads into the next.</summary>
    public LoopType loopType = LoopType.Incremental;

    /// <summary>The pace within a loop.</summary>
    public Ease ease = Ease.Linear;

    /// <summary>Seconds per loop.</summary>
    public float duration = 1;

    /// <summary>Seconds before the first loop.</summary>
    public float startDelay;

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool ignoreTimeScale;

    public void StartTween()
    {
        Transform.LocalEulerAngles = from;
        Transform
            .RotateTo(to, duration)
            .WithEase(ease)
            .After(startDelay)
            .Looping(Tween.Endless, loopType)
            .Unscaled(ignoreTimeScale);
    }

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => Transform.KillTweens();
}

/// <summary>Pulses its object endlessly while enabled.</summary>
public sealed class TweenScale : Component
{
    /// <summary>The scale it starts from.</summary>
    public Vector3 from = Vector3.One;

    /// <summary>The scale at the first loop's end.</summary>
    public Vector3 to = new(1.2f);

    /// <summary>How one loop leads into the next.</summary>
    public LoopType loopType = LoopType.Yoyo;

    /// <summary>The pace within a loop.</summary>
    public Ease ease = Ease.InSine;

    /// <summary>Seconds per loop.</summary>
    public float duration = 1;

    /// <summary>Seconds before the first loop.</summary>
    public float startDelay;

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool ignoreTimeScale;

    public void StartTween()
    {
        Transform.LocalScale = from;
        Transform
            .ScaleTo(to, duration)
            .WithEase(ease)
            .After(startDelay)
            .Looping(Tween.Endless, loopType)
            .Unscaled(ignoreTimeScale);
    }

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => Transform.KillTweens();
}
