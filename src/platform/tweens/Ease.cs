namespace Skulker.Platform.Tweens;

/// <summary>How a tween spends its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Rushes to the target at a steady speed, arrives early and stays there.</summary>
    Flash,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the "back" eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float FlashSpeed = 1.5f;

    /// <summary>The share of the way covered at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float time) =>
        time <= 0 ? 0
        : time >= 1 ? 1
        : Shape(ease, time);

    private static float Shape(Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Mirrored(Ease.InSine, t),
            Ease.InOutSine => BothWays(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => BothWays(Ease.InCubic, t),
            Ease.InQuint => t * t * t * t * t,
            Ease.OutQuint => Mirrored(Ease.InQuint, t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => Mirrored(Ease.InCirc, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.InBounce => Mirrored(Ease.OutBounce, t),
            Ease.OutBounce => Bounce(t),
            Ease.InOutBounce => BothWays(Ease.InBounce, t),
            Ease.Flash => MathF.Min(1, t * FlashSpeed),
            _ => t,
        };

    private static float Mirrored(Ease ease, float t) => 1 - Shape(ease, 1 - t);

    private static float BothWays(Ease ease, float t) =>
        t < 0.5f ? Shape(ease, 2 * t) / 2 : 1 - Shape(ease, 2 - 2 * t) / 2;

    /// <summary>
    /// A ball that falls for one unit of time, then bounces three times, each half as long as the last.
    /// </summary>
    private static float Bounce(float t)
    {
        const float FallAndBounces = 1 + 1 + 0.5f + 0.25f;
        float time = t * FallAndBounces;
        float apex = 0;
        float halfFlight = 1;
        while (time > apex + halfFlight)
        {
            apex += halfFlight * 1.5f;
            halfFlight /= 2;
        }

        float fromApex = time - apex;
        return 1 - halfFlight * halfFlight + fromApex * fromApex;
    }
}
