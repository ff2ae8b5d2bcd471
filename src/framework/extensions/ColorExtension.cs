using System.Globalization;

namespace Hexwork;

/// <summary>Colours as text, and simple adjustments.</summary>
public static class ColorExtension
{
    /// <summary>Upper-case RRGGBB or RRGGBBAA, without a prefix.</summary>
    public static string ToHex(this Color32 aColor, bool aIncludeAlpha = false) =>
        Convert.ToHexString(aIncludeAlpha ? [aColor.R, aColor.G, aColor.B, aColor.A] : [aColor.R, aColor.G, aColor.B]);

    /// <inheritdoc cref="ToHex(Color32, bool)"/>
    public static string ToHex(this Color aColor, bool aIncludeAlpha = false) => ((Color32)aColor).ToHex(aIncludeAlpha);

    /// <summary>Reads hexadecimal digits if the text holds a '#', and otherwise four floats between blanks.</summary>
    public static Color32 ToColor(this string aHex) =>
        aHex.Contains('#') ? FromDigits(aHex.Replace("0x", "").Replace("#", "")) : FromFloats(aHex.Split(' '));

    /// <summary>Sets the colour from channels that run from 0 to 255.</summary>
    public static void Set(this ref Color aColor, float aRed, float aGreen, float aBlue, float aAlpha) =>
        aColor = new Color(aRed / 255, aGreen / 255, aBlue / 255, aAlpha / 255);

    /// <summary>The result is opaque unless an alpha is given.</summary>
    public static Color ChangeBrightness(this Color aColor, float aBrightnessFactor, float? aAlpha = null)
    {
        var (hue, saturation, value) = aColor.ToHsv();
        return Color.FromHsv(hue, saturation, Scalar.Clamp01(value * aBrightnessFactor)).SetAlpha(aAlpha ?? 1);
    }

    /// <summary>The result is opaque unless an alpha is given.</summary>
    public static Color ChangeSaturation(this Color aColor, float aSaturationFactor, float? aAlpha = null)
    {
        var (hue, saturation, value) = aColor.ToHsv();
        return Color.FromHsv(hue, Scalar.Clamp01(saturation * aSaturationFactor), value).SetAlpha(aAlpha ?? 1);
    }

    /// <summary>A copy with another alpha.</summary>
    public static Color SetAlpha(this Color aColor, float aAlpha) => aColor with { A = aAlpha };

    private static Color32 FromDigits(string aDigits)
    {
        if (aDigits.Length < 6)
            throw new FormatException($"`{aDigits}` is too short for a colour.");
        return new Color32(Channel(0), Channel(1), Channel(2), aDigits.Length == 8 ? Channel(3) : byte.MaxValue);

        byte Channel(int aIndex) => byte.Parse(aDigits.AsSpan(2 * aIndex, 2), NumberStyles.HexNumber);
    }

    private static Color FromFloats(string[] aParts)
    {
        return aParts.Length < 4 ? Color.Clear : new Color(Channel(0), Channel(1), Channel(2), Channel(3));

        float Channel(int aIndex) => float.TryParse(aParts[aIndex], out float channel) ? channel : 1;
    }
}
