using SkiaSharp;

namespace Skulker.Desktop.Ui;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
internal readonly record struct Bitmap(PixelSize Size, byte[] Pixels)
{
    public static unsafe Bitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var pixels = new byte[size.Width * size.Height * 4];
        fixed (byte* first = pixels)
        {
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first);
            paint(surface.Canvas);
        }
        return new Bitmap(size, pixels);
    }
}
