namespace Skulker.Platform.Maths;

/// <summary>An authored function of time. Before its first key and after its last it holds their values.</summary>
public sealed class Curve
{
    private readonly Key[] _keys;

    public Curve(params Key[] keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Time of the last key.</summary>
    public float EndTime => _keys.Length == 0 ? 0 : _keys[^1].Time;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new Key(p.Time, p.Value))]);

    /// <summary>Flows through the points, resting only at the ends and where it turns back.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new Key(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        return _keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return Scalar.LerpUnclamped(from.Value, to.Value, Scalar.SmoothStep(t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
