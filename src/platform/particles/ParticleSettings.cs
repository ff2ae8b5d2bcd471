namespace Skulker.Platform.Particles;

/// <summary>A number that each particle draws for itself: a single value, or <c>(min, max)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public enum EmissionShape
{
    /// <summary>Within the radius, outward in every direction.</summary>
    Sphere,

    /// <summary>On a level disc, upward within the spread.</summary>
    Fountain,

    /// <summary>On a level circle, outward; the spread lifts them.</summary>
    Ring,

    /// <summary>On an upright disc, along +z within the spread.</summary>
    Jet,

    /// <summary>On a circle in x and y, outward: a burst across a screen.</summary>
    Halo,

    /// <summary>Within a box, upward within the spread.</summary>
    Box,
}

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Its x and y lie across the picture, and it spins in that plane.</summary>
    Camera,

    /// <summary>Its +z points the way it flies.</summary>
    Velocity,

    /// <summary>It keeps the emitter's axes, and spins about y.</summary>
    Emitter,

    /// <summary>It tumbles about an axis of its own.</summary>
    Tumble,
}

/// <summary>A living particle. Its position and velocity are in the space that its emitter simulates in.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>Randomness of the particles' own, so that how an effect looks never changes how a seeded game plays.</summary>
internal static class Scatter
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
