using Skulker.Platform.Tweens;

namespace Skulker.Framework.Helpers;

/// <summary>Loops a tween of its object for as long as it is enabled.</summary>
public abstract class EndlessTween : Component
{
    /// <summary>How one loop leads into the next.</summary>
    public LoopType loopType;

    /// <summary>The pace within a loop.</summary>
    public Ease ease;

    /// <summary>Seconds per loop.</summary>
    public float duration = 1;

    /// <summary>Seconds before the first loop.</summary>
    public float startDelay;

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool ignoreTimeScale;

    public void StartTween() =>
        BeginFirstLoop().WithEase(ease).After(startDelay).Looping(Tween.Endless, loopType).Unscaled(ignoreTimeScale);

    protected abstract Tween BeginFirstLoop();

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => Transform.KillTweens();
}

/// <summary>Turns its object endlessly while enabled.</summary>
public sealed class TweenRotate : EndlessTween
{
    /// <summary>The local Euler angles it starts from.</summary>
    public Vector3 from;

    /// <summary>The world Euler angles of the first loop's end, reached the shorter way.</summary>
    public Vector3 to;

    public TweenRotate() => (loopType, ease) = (LoopType.Incremental, Ease.Linear);

    protected override Tween BeginFirstLoop()
    {
        Transform.LocalEulerAngles = from;
        return Transform.RotateTo(to, duration);
    }
}

/// <summary>Pulses its object endlessly while enabled.</summary>
public sealed class TweenScale : EndlessTween
{
    /// <summary>The scale it starts from.</summary>
    public Vector3 from = Vector3.One;

    /// <summary>The scale at the first loop's end.</summary>
    public Vector3 to = new(1.2f);

    public TweenScale() => (loopType, ease) = (LoopType.Yoyo, Ease.InSine);

    protected override Tween BeginFirstLoop()
    {
        Transform.LocalScale = from;
        return Transform.ScaleTo(to, duration);
    }
}
