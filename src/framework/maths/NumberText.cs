/*
 * Turns numbers, vectors and number arrays into text and back. Integers are written and read in
 * the current culture; floats and doubles are written in it but read through ToUsEnglish, which
 * first reduces signs and decimal marks to one fixed format. Vectors, quaternions and arrays are
 * those same numbers joined by single spaces, and reading them splits on the space and parses each
 * piece.
 */
using System.Globalization;

namespace Hexwork;

/// <summary>
/// Numbers as the preference store and JSON nodes keep them: written in the device's format, and read with either
/// decimal mark. What does not read is zero.
/// </summary>
internal static class NumberText
{
    /// <summary>
    /// Parentheses are left out because they would make "(5)" read as -5.
    /// </summary>
    private const NumberStyles Styles = NumberStyles.Any & ~NumberStyles.AllowParentheses;

    private static readonly NumberFormatInfo UsEnglish = NumberFormatInfo.ReadOnly(new() { CurrencySymbol = "$" });

    private static NumberFormatInfo Device => NumberFormatInfo.CurrentInfo;

    public static string Format(int aValue) => aValue.ToString(Device);

    public static string Format(long aValue) => aValue.ToString(Device);

    /// <summary>
    /// Negative zero equals 0, so it is written "0" and not "-0". Seven digits can lose the last
    /// bits: a third keeps only seven 3s.
    /// </summary>
    public static string Format(float aValue) => aValue == 0 ? "0" : aValue.ToString("G7", Device);

    public static string Format(double aValue) => aValue == 0 ? "0" : aValue.ToString("G15", Device);

    public static string Format(Vector2 aValue) => Join([aValue.X, aValue.Y]);

    public static string Format(Vector3 aValue) => Join([aValue.X, aValue.Y, aValue.Z]);

    public static string Format(Quaternion aValue) => Join([aValue.X, aValue.Y, aValue.Z, aValue.W]);

    public static string Join(float[] aValues) => string.Join(' ', aValues.Select(Format));

    public static string Join(int[] aValues) => string.Join(' ', aValues.Select(Format));

    public static int ParseInt(string aText) => int.TryParse(aText, Device, out int value) ? value : 0;

    public static long ParseLong(string aText) => long.TryParse(aText, Device, out long value) ? value : 0;

    /// <summary>
    /// Each comma ends up as a point, so "1,5" reads as 1.5, but "1,234.5" becomes "1.234.5" and
    /// gives 0.
    /// </summary>
    public static float ParseFloat(string aText) =>
        float.TryParse(ToUsEnglish(aText), Styles, UsEnglish, out float value) ? value : 0;

    public static double ParseDouble(string aText) =>
        double.TryParse(ToUsEnglish(aText), Styles, UsEnglish, out double value) ? value : 0;

    public static int[] ParseInts(string aText) => Array.ConvertAll(Split(aText), ParseInt);

    public static float[] ParseFloats(string aText) => Array.ConvertAll(Split(aText), ParseFloat);

    public static Vector2 ParseVector2(string aText) =>
        ParseFloats(aText) is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;

    public static Vector3 ParseVector3(string aText) =>
        ParseFloats(aText) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    /// <summary>
    /// Fewer than four numbers give no rotation at all rather than a partly filled one; further
    /// numbers are ignored.
    /// </summary>
    public static Quaternion ParseQuaternion(string aText) =>
        ParseFloats(aText) is [var x, var y, var z, var w, ..] ? new Quaternion(x, y, z, w) : Quaternion.Identity;

    /// <summary>
    /// Splitting an empty text would give one empty piece, which reads as 0, so an empty array
    /// would come back with one element.
    /// </summary>
    private static string[] Split(string aText) => aText == "" ? [] : aText.Split(' ');

    // Some regions have signs and a decimal mark of their own, and must still read what they wrote.
    private static string ToUsEnglish(string aText) =>
        aText
            .Replace(Device.NumberDecimalSeparator, ".")
            .Replace(Device.NegativeSign, "-")
            .Replace(Device.PositiveSign, "+")
            .Replace(',', '.');
}
