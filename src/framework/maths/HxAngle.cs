namespace Hexwork;

/// <summary>Angles in the plane, counter-clockwise from +x. Degrees, unless the name says radians.</summary>
public static class HxAngle
{
    public const float RadToDeg = 57.29578f;
    public const float DegToRad = 0.017453292f;

    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    /// <summary>Wraps into -180..180; a half turn keeps its sign.</summary>
    public static float Normalize(float aValue)
    {
        float wrapped = MathF.Abs(aValue) % FullTurn;
        if (wrapped > HalfTurn)
            wrapped -= FullTurn;
        return aValue < 0 ? -wrapped : wrapped;
    }

    public static float InvertDeg(float aValue) => Normalize(aValue) + HalfTurn;

    public static float AbsDeg(float aValue) => aValue >= 0 ? aValue : aValue + FullTurn;

    public static float LimitDeg(float aDegrees, float aLimit) => HxMath.Limit(aDegrees, aLimit);

    /// <summary>Interpolates along the shorter arc.</summary>
    public static float LerpDeg(float aLower, float aUpper, float aCoef)
    {
        if (MathF.Abs(aLower - aUpper) > HalfTurn)
            aUpper += aLower > aUpper ? FullTurn : -FullTurn;
        return Normalize(aLower + (aUpper - aLower) * aCoef);
    }

    /// <summary>The signed difference of two angles in radians, the short way round.</summary>
    public static float Difference(float aA, float aB) => MathF.Atan2(MathF.Sin(aA - aB), MathF.Cos(aA - aB));

    /// <summary>Whether the angle lies within <paramref name="aArea"/> of the target.</summary>
    public static bool Area(float aAngleDeg, float aTarget, float aArea) =>
        MathF.Abs(Normalize(aAngleDeg - aTarget)) <= aArea;

    public static float BetweenRad(Vector2 aA, Vector2 aB) => BetweenRad(aB - aA);

    public static float BetweenRad(float aX, float aY) => MathF.Atan2(aY, aX);

    public static float BetweenRad(Vector2 aPoint) => BetweenRad(aPoint.X, aPoint.Y);

    public static float BetweenDeg(Vector2 aA, Vector2 aB) => BetweenRad(aA, aB) * RadToDeg;

    public static float BetweenDeg(float aX, float aY) => BetweenRad(aX, aY) * RadToDeg;

    public static float BetweenDeg(Vector2 aPoint) => BetweenRad(aPoint) * RadToDeg;

    public static Vector2 RotateAroundDeg(Vector2 aPoint, Vector2 aPivot, float aDegrees) =>
        RotateAroundRad(aPoint, aPivot, aDegrees * DegToRad);

    public static Vector2 RotateAroundRad(Vector2 aPoint, Vector2 aPivot, float aRadians)
    {
        var (sin, cos) = MathF.SinCos(aRadians);
        var arm = aPoint - aPivot;
        return aPivot + new Vector2(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos);
    }
}
