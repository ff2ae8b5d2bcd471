/*
 * Small stateless functions for clamping, interpolation, tolerant comparison, distance and random
 * ranges. Several build on a few basic ones: Limit and LerpClamped go through TrimToRange, Remap
 * feeds LerpInv into Lerp, and the vector forms of Equal test each component with the float form.
 * The random ranges pass straight to HxRandom. Bounds are used as passed, without sorting or
 * checking.
 */
namespace Hexwork;

/// <summary>Helpers for floats and 2D vectors. Nothing is clamped unless the name says so.</summary>
public static class HxMath
{
    /// <summary>Both ends are excluded.</summary>
    public static bool InRange(float aValue, float aLower, float aUpper) => aLower < aValue && aValue < aUpper;

    /// <summary>Whichever candidate lies nearer to the value; the second on a tie.</summary>
    public static float Closest(float aValue, float aOut1, float aOut2) =>
        MathF.Abs(aValue - aOut1) < MathF.Abs(aValue - aOut2) ? aOut1 : aOut2;

    /// <summary>
    /// aLimit is a magnitude and must not be negative: with 5, the result stays between -5 and 5.
    /// </summary>
    public static float Limit(float aValue, float aLimit) => TrimToRange(aValue, -aLimit, aLimit);

    /// <inheritdoc cref="HxRandom.Range(int, int)"/>
    public static int RandomRangeInt(int aLower, int aUpper) => HxRandom.Range(aLower, aUpper);

    public static float RandomRangeFloat(float aLower, float aUpper) => HxRandom.Range(aLower, aUpper);

    public static float RandomRangeFloat(Vector2 aValue) => HxRandom.Range(aValue);

    public static bool Equal(float aA, float aB, float aDiff) => MathF.Abs(aA - aB) <= aDiff;

    /// <summary>
    /// The tolerance is per axis, not by distance: (0, 0) and (1, 1) are equal at aDiff 1, though
    /// about 1.41 apart.
    /// </summary>
    public static bool Equal(Vector2 aA, Vector2 aB, float aDiff) =>
        Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff);

    public static bool Equal(Vector3 aA, Vector3 aB, float aDiff) =>
        Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff) && Equal(aA.Z, aB.Z, aDiff);

    /// <summary>
    /// A value outside the first range lands outside the second: 25, taken from 10..20 to 0..100,
    /// gives 1.5 and then 150.
    /// </summary>
    public static float Remap(float aValue, float aLower1, float aUpper1, float aLower2, float aUpper2) =>
        Lerp(aLower2, aUpper2, LerpInv(aLower1, aUpper1, aValue));

    /// <summary>
    /// The two ends must differ, or this divides by zero and yields an infinity or NaN.
    /// </summary>
    public static float LerpInv(float aLower, float aUpper, float aValue) => (aValue - aLower) / (aUpper - aLower);

    public static float Lerp(float aLower, float aUpper, float aValue) => (1 - aValue) * aLower + aValue * aUpper;

    public static Vector2 Lerp(Vector2 aLower, Vector2 aUpper, float aCoef) => (1 - aCoef) * aLower + aCoef * aUpper;

    public static float LerpClamped(float aLower, float aUpper, float aValue) =>
        Lerp(aLower, aUpper, TrimToRange(aValue, 0, 1));

    /// <summary>
    /// NaN fails both comparisons and comes back as it is.
    /// </summary>
    public static float TrimToRange(float aValue, float aLower, float aUpper) =>
        aValue > aUpper ? aUpper
        : aValue < aLower ? aLower
        : aValue;

    public static float Distance(float aX, float aY) => MathF.Sqrt(aX * aX + aY * aY);

    public static float Distance(Vector2 aA) => aA.Length();

    public static float Distance(Vector2 aA, Vector2 aB) => Vector2.Distance(aA, aB);

    public static float Max(float aA, float aB) => aA > aB ? aA : aB;

    public static int Max(int aA, int aB) => Math.Max(aA, aB);

    public static float Min(float aA, float aB) => aA < aB ? aA : aB;

    public static int Min(int aA, int aB) => Math.Min(aA, aB);

    /// <summary>Shrinks a size in proportion. When both sides are too long, only the width is made to fit.</summary>
    public static Vector2 Resize(float aWidth, float aHeight, float aMaxWidth, float aMaxHeight)
    {
        if (aWidth <= aMaxWidth && aHeight <= aMaxHeight)
            return new Vector2(aWidth, aHeight);
        // A 50 by 200 size in a 100 by 100 box takes the first branch: 50 * 100 / 200 gives 25 by
        // 100.
        return aWidth < aMaxWidth
            ? new Vector2(aWidth * aMaxHeight / aHeight, aMaxHeight)
            : new Vector2(aMaxWidth, aHeight * aMaxWidth / aWidth);
    }
}
