/*
 * Holds colours as floats for arithmetic and as bytes for storage, with implicit conversions
 * between the two. The float operators work on four channels, alpha included, and do not clamp, so
 * differences may go negative on the way through an interpolation. Values are brought into range
 * only when they are packed into bytes, which therefore loses whatever lay outside 0 to 1.
 */
using System.Globalization;

namespace Skulker.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => default;

    /// <summary>From a literal such as <c>0x1b1633</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed)
        )
            return false;

        // Short forms hold four bits a channel, long forms eight. Dividing by the largest value of
        // that width makes both agree: "f80" gives 15/15, 8/15 and 0/15, the same as "ff8800",
        // since 8/15 equals 136/255. Eight digits just fill the uint.
        var bits = digits.Length < 6 ? 4 : 8;
        var channels = digits.Length * 4 / bits;
        var full = (1u << bits) - 1;
        float Channel(int index) => (packed >> (channels - 1 - index) * bits & full) / (float)full;
        color = new Color(Channel(0), Channel(1), Channel(2), channels == 4 ? Channel(3) : 1);
        return true;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The offsets 5, 3 and 1 shift one shared wave round the six sextants of hue. At hue 0 red
        // has k = 5, where the clamp gives 0 and leaves the full value; green (k = 3) and blue (k
        // = 1) get 1 and drop to value * (1 - saturation).
        float Channel(float offset)
        {
            var k = Scalar.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Scalar.Clamp01(MathF.Min(k, 4 - k));
        }
        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here keeps the divisions below from dividing by zero,
        // black included.
        if (chroma <= 0)
            return (0, 0, value);

        // Reds that lean to blue come out negative, which Repeat wraps: magenta (1, 0, 1) gives
        // -1, so a hue of 5/6.
        var sextant =
            value == R ? (G - B) / chroma
            : value == G ? 2 + (B - R) / chroma
            : 4 + (R - G) / chroma;
        return (Scalar.Repeat(sextant / 6, 1), chroma / value, value);
    }

    /// <summary>Toward a deep violet rather than black, as shade looks under a sky.</summary>
    public readonly Color Darker(float amount) => Lerp(this, new Color(R * 0.1f, G * 0.05f, B * 0.3f, A), amount);

    public readonly Color Lighter(float amount) => Lerp(this, new Color(1, 1, 1, A), amount);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}

/// <summary>A colour packed into a byte per channel, as vertices and pixels hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(Color32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// Clamping first keeps the cast within a byte and turns NaN into 0. Rounding, not truncating,
    /// lets a byte survive the trip to float and back.
    /// </summary>
    private static byte Pack(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255);
}
