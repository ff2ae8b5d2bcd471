namespace Hexwork;

/// <summary>Helpers that give a changed copy of a 2D vector.</summary>
public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 aVector, float aValue) => aVector with { X = aValue };

    public static Vector2 SetY(this Vector2 aVector, float aValue) => aVector with { Y = aValue };

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2 Round(this Vector2 aVector) => Vector2.Round(aVector);

    /// <summary>Cuts the fractions off, so negative components move up.</summary>
    public static Vector2 Floor(this Vector2 aVector) => Vector2.Truncate(aVector);
}

/// <summary>Helpers that give a changed copy of a 3D vector, or its heading.</summary>
public static class Vector3Extension
{
    public static Vector3 SetX(this Vector3 aVector, float aValue) => aVector with { X = aValue };

    public static Vector3 SetY(this Vector3 aVector, float aValue) => aVector with { Y = aValue };

    public static Vector3 SetZ(this Vector3 aVector, float aValue) => aVector with { Z = aValue };

    public static Vector3 RotateAroundPivot(this Vector3 aVector, Vector3 aPivot, Quaternion aRotation) =>
        aPivot + aRotation * (aVector - aPivot);

    public static Vector3 RotateAroundPivot(this Vector3 aVector, Vector3 aPivot, Vector3 aRotation) =>
        aVector.RotateAroundPivot(aPivot, Quaternion.Euler(aRotation));

    /// <summary>The signed angle in degrees seen from above; turning from +z toward +x is positive.</summary>
    public static float AngleY(this Vector3 aFrom, Vector3 aTo)
    {
        var (from, to) = (aFrom.XZ.Normalized, aTo.XZ.Normalized);
        float angle = MathF.Acos(Scalar.Clamp(Vector2.Dot(from, to), -1, 1)) * HxAngle.RadToDeg;
        return from.Y * to.X - from.X * to.Y < 0 ? -angle : angle;
    }

    public static float AngleY(this Vector3 aVector) => Vector3.Forward.AngleY(aVector);
}
