namespace Skulker.Platform.Animations;

/// <summary>
/// A value at a moment of a clip, written as a tuple: <c>(time, value)</c>, <c>(time, x, y, z)</c> or
/// <c>(time, colour)</c>. Where a vector is wanted, a single value stands for all three axes.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector4());
}
