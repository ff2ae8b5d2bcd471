using SkiaSharp;

namespace Skulker.Desktop.Ui;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
internal readonly record struct Bitmap(PixelSize Size, byte[] Pixels)
{
    public static SKImageInfo FormatOf(PixelSize size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static unsafe Bitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var pixels = new byte[size.Width * size.Height * 4];
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(FormatOf(size), (nint)first);
            paint(surface.Canvas);
        }
        return new Bitmap(size, pixels);
    }
}
