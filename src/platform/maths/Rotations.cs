/*
 * Extends Quaternion with the angle conventions used here, building on System.Numerics, which
 * works in radians. Building functions lead down to AngleAxis or to library constructors, while
 * EulerAngles reads the angles back from where the turned axes point. Directions that leave a turn
 * undefined, being zero or parallel, get a fallback instead of a division by zero.
 */
namespace Skulker.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; a positive yaw turns +z toward +x.</summary>
public static class Rotations
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 1e-5.
    /// </summary>
    private const float Tiny = 1e-10f;

    extension(Quaternion rotation)
    {
        /// <summary>Each angle from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                const float gimbalLock = 0.999999f;
                var (forward, right, up) = (
                    rotation * Vector3.Forward,
                    rotation * Vector3.Right,
                    rotation * Vector3.Up
                );
                // Stays within a quarter turn of level, so after wrapping it reads 0 to 90 or 270
                // to 360.
                var pitch = MathF.Atan2(-forward.Y, forward.Flat.Length());
                // Looking straight up or down, forward has no heading and yaw and roll turn about
                // the same line. The whole turn then goes to yaw, read from the right axis, and
                // roll is 0.
                var (yaw, roll) =
                    MathF.Abs(forward.Y) < gimbalLock
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.LengthSquared() < Tiny
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

        /// <summary>Turns +z to <paramref name="forward"/>; no turn for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            // Zero when forward runs along up, which leaves the roll open; the shortest turn from
            // +z settles it.
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // The turned axes are the rows, since System.Numerics multiplies row vectors.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel directions have no cross product. For opposite ones, a half turn about a
            // perpendicular serves: +z to -z turns about +y. The second choice avoids crossing a
            // vector near the x axis with x itself.
            if (axis.LengthSquared() < Tiny)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>Degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            // A quaternion and its negative are the same rotation, so the sign of W is dropped and
            // the result stays within 0 to 180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        /// <summary>Unlike <see cref="Quaternion.Slerp"/>, stops at both ends.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Angle(from, to);
            // Returning early also avoids dividing by a zero angle. With 90 degrees to go and a
            // limit of 30, t is 1/3.
            return angle <= maxDegrees ? to : SlerpClamped(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    private static float ToDegrees(float radians)
    {
        // Rounding error just below zero would otherwise read as almost 360; -0.00005 becomes 0,
        // while -90 becomes 270.
        const float noise = 1e-4f;
        var degrees = radians * Scalar.RadToDeg;
        return degrees < -noise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
