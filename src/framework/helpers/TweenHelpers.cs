/*
 * Builds tweens that count a number in a label and shakes that grow step by step. The four DoText
 * methods differ only in number type: each tweens from a fixed start and sends every value through
 * Writer into the label. The shake is a chain, in which NextStep starts one scale and one rotation
 * bounce and runs again when the rotation ends.
 */
using Skulker.Platform.Tweens;
using Skulker.Platform.Ui;

namespace Skulker.Framework.Helpers;

/// <summary>Numbers that count in a label, and a shake that builds up.</summary>
public static class TweenHelpers
{
    private const float GrowthPerStep = 0.02f;
    private const float DegreesPerStep = 2;
    private const int OutAndBack = 2;

    /// <summary>
    /// The getter returns the fixed initial value, so the count starts there whatever the label
    /// shows.
    /// </summary>
    public static Tween DoTextInt(
        this UiLabel text,
        int initialValue,
        int finalValue,
        float duration,
        Func<int, string>? convertor = null
    ) => Tween.To(() => initialValue, Writer(text, convertor), finalValue, duration).BoundTo(text);

    public static Tween DoTextFloat(
        this UiLabel text,
        float initialValue,
        float finalValue,
        float duration,
        Func<float, string>? convertor = null
    ) => Tween.To(() => initialValue, Writer(text, convertor), finalValue, duration).BoundTo(text);

    public static Tween DoTextLong(
        this UiLabel text,
        long initialValue,
        long finalValue,
        float duration,
        Func<long, string>? convertor = null
    ) => Tween.To(() => initialValue, Writer(text, convertor), finalValue, duration).BoundTo(text);

    public static Tween DoTextDouble(
        this UiLabel text,
        double initialValue,
        double finalValue,
        float duration,
        Func<double, string>? convertor = null
    ) => Tween.To(() => initialValue, Writer(text, convertor), finalValue, duration).BoundTo(text);

    /// <summary>Shakes harder with every step. The tween only marks the time: killing it does not stop the steps.</summary>
    public static Tween DoShake(this Transform transform, float duration, float strength = 1, int steps = 20)
    {
        var timer = Tween.Timer(duration);
        transform.DoShake(duration, null, strength, steps);
        return timer;
    }

    /// <summary>Shakes harder with every step, and calls back after the last.</summary>
    public static void DoShake(
        this Transform transform,
        float duration,
        Action? callback,
        float strength = 1,
        int steps = 20
    )
    {
        int step = 0;
        NextStep();

        void NextStep()
        {
            // The callback also runs if the transform is gone when a step begins. With steps at
            // zero or below it runs within the call, before the division by steps is reached.
            if (++step > steps || !transform.Exists())
            {
                callback?.Invoke();
                return;
            }
            // With strength 1, step 20 has power 20: a scale growth of 0.4 and tilts of up to 40
            // degrees either way.
            float power = strength * step;
            // Each bounce plays out and back, so a step's time is halved: 2 seconds over 20 steps
            // gives swings of 0.05. The divisor must match the loop count in Bounce.
            float swing = duration / steps / OutAndBack;
            Bounce(transform.AddScale(new Vector3(GrowthPerStep * power), swing));
            // Only the rotation continues the chain; chaining the scale bounce too would start
            // every following step twice.
            Bounce(transform.AddLocalRotation(new Vector3(Tilt(), Tilt(), Tilt()) * power, swing)).Then(NextStep);
        }
    }

    private static float Tilt() => Rng.Range(-DegreesPerStep, DegreesPerStep);

    private static Tween Bounce(Tween tween) => tween.Looping(OutAndBack, LoopType.Yoyo).WithEase(Ease.InOutBounce);

    /// <summary>
    /// A missing convertor, or one that returns null, falls back to the number's default text.
    /// </summary>
    private static Action<T> Writer<T>(UiLabel text, Func<T, string>? convertor) =>
        value => text.Text = convertor?.Invoke(value) ?? $"{value}";
}
