using System.Globalization;

namespace Skulker.Desktop;

/// <summary>The size of a window or picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The longest side that every OpenGL 3.3 device in use can draw into.</summary>
    public const int LongestSide = 8192;

    /// <summary>Reads a size written as "414x896".</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        size = default;
        if (text.Split('x', 'X') is not [var first, var second])
            return false;
        if (!TryParseSide(first, out var width) || !TryParseSide(second, out var height))
            return false;
        size = new PixelSize(width, height);
        return true;
    }

    /// <summary>This size, or if it is larger than <paramref name="room"/>, the largest of its shape that fits in.</summary>
    /// <param name="least">The size below which it may not shrink, even if its shape is lost.</param>
    public PixelSize FitWithin(PixelSize room, PixelSize least)
    {
        if (Width <= room.Width && Height <= room.Height)
            return this;

        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        var width = Math.Max((int)(Width * scale), least.Width);
        var height = Math.Max((int)(Height * scale), least.Height);
        return new PixelSize(width, height);
    }

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LongestSide;
}
