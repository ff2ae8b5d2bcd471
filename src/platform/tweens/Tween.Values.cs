namespace Skulker.Platform.Tweens;

// The ways to start a tween of a plain value, and to end many tweens at once.
public sealed partial class Tween
{
    /// <summary>
    /// Moves a number from whatever <paramref name="get"/> says at the start to <paramref name="end"/>.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<double> get, Action<double> set, double end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => (int)Math.Round(a + ((double)b - a) * t));

    public static Tween To(Func<long> get, Action<long> set, long end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => a + (long)Math.Round(((double)b - a) * t));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Between(get, set, end, duration, Color.LerpUnclamped);

    /// <summary>Turns the shorter way round.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        Between(get, set, end, duration, Turn);

    /// <summary>A tween that moves nothing and completes after a time.</summary>
    public static Tween Timer(float duration) => new(null, duration, () => _ => { });

    /// <summary>
    /// The general form. <paramref name="begin"/> runs when the delay is over, reads the start values and returns the
    /// writer, which is given the eased progress: 0 at the start, 1 at the end, and beyond when the ease overshoots.
    /// </summary>
    public static Tween Custom(object? target, float duration, Func<Action<float>> begin) =>
        new(target, duration, begin);

    /// <summary>Kills every tween bound to a target.</summary>
    public static void KillAllOf(object target) => TweenRunner.Current.KillAllOf(target);

    public static void KillAll() => TweenRunner.Current.KillAll();

    /// <summary>
    /// Unlike a spherical blend this keeps its axis and speed past the end, as incremental loops need.
    /// </summary>
    internal static Quaternion Turn(Quaternion from, Quaternion to, float progress)
    {
        // An exact half turn keeps the direction it was written with, whatever rounding makes of it.
        const float Rounding = 1e-6f;
        Quaternion turn = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (turn.W < -Rounding)
            turn = -turn;

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sine = axis.Length();
        if (sine < Rounding)
            return to;

        float angle = 2 * MathF.Atan2(sine, turn.W);
        return Quaternion.CreateFromAxisAngle(axis / sine, angle * progress) * from;
    }

    private static Tween Between<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(
            null,
            duration,
            () =>
            {
                T start = get();
                return progress => set(progress == 1 ? end : blend(start, end, progress));
            }
        );
}
