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
