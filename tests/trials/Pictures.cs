using SkiaSharp;

namespace Skulker.Trials.Tests;

/// <summary>Windows of the game as the kill trial's player sees them, kept beside the tests.</summary>
internal static class Pictures
{
    public static Picture Load(string name)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(AppContext.BaseDirectory, "pictures", $"{name}.png"));
        var rgb = new byte[bitmap.Width * bitmap.Height * 3];
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            var (colour, at) = (bitmap.GetPixel(x, y), (y * bitmap.Width + x) * 3);
            (rgb[at], rgb[at + 1], rgb[at + 2]) = (colour.Red, colour.Green, colour.Blue);
        }
        return new Picture(rgb, bitmap.Width, bitmap.Height);
    }
}

/// <summary>A region of a picture, from its left top corner to its right bottom one.</summary>
public readonly record struct Area(int Left, int Top, int Right, int Bottom)
{
    public bool Holds(int x, int y) => x >= Left && x <= Right && y >= Top && y <= Bottom;

    public override string ToString() => $"{Left},{Top} to {Right},{Bottom}";
}
