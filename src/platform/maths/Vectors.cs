namespace Skulker.Platform.Maths;

/// <summary>Our space on top of the library's vectors: y is up, +z forward, +x right. Zero vectors give no NaN.</summary>
public static class Vector3Extensions
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero. Use this, never <see cref="Vector3.Normalize"/>.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? vector / vector.Length() : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, stops at both ends.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>Degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            // Adding zero turns a negative zero, whose angle would be 180, into a positive one.

            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadToDeg;

        /// <summary>Positive for a turn that a positive rotation about <paramref name="axis"/> makes.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }
}

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero.</summary>
        public Vector2 Normalized => vector.ToVector3().Normalized.XY;

        public Vector3 ToVector3(float z = 0) => new(vector, z);

        /// <summary>Lays the vector on the floor: its y becomes z.</summary>
        public Vector3 OnFloor(float height = 0) => new(vector.X, height, vector.Y);

        public Vector2 ClampedTo(float maxLength) => vector.ToVector3().ClampedTo(maxLength).XY;
    }
}
