namespace Skulker.Platform.Particles;

/// <summary>Randomness for looks alone, so that how an effect looks never changes how a seeded game plays.</summary>
public static class Scatter
{
    private static readonly LaunchLocal<uint> State = new(() => 0x9E3779B9);

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value
    {
        get
        {
            ref var state = ref State.Value;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) / (float)(1 << 24);
        }
    }

    public static Vector3 Direction => WithinCone(180);

    public static Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = float.SinCosPi(2 * Value);
            return new Vector2(cos, sin);
        }
    }

    public static float Draw(Between range) => float.Lerp(range.Min, range.Max, Value);

    /// <summary>A direction at most so many degrees from +y.</summary>
    public static Vector3 WithinCone(float degrees)
    {
        var up = float.Lerp(1, float.CosPi(degrees / 180), Value);
        return (OnCircle * MathF.Sqrt(MathF.Max(0, 1 - up * up))).OnFloor(up);
    }
}
