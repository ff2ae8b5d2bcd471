using System.Runtime.InteropServices;
using SkiaSharp;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Desktop.Ui;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first. They lie outside the collected heap, so
/// dispose of each bitmap exactly once.</summary>
internal readonly unsafe struct Bitmap(PixelSize size) : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly void* _room = NativeMemory.Alloc((nuint)(size.Width * size.Height), BytesPerPixel);

    public PixelSize Size => size;
    public Span<byte> Pixels => new(_room, size.Width * size.Height * BytesPerPixel);

    public static SKImageInfo FormatOf(PixelSize size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Scales a sprite's part of its texture, whose rows run the other way.</summary>
    public static Bitmap Sample(TextureArt art, PixelSize size)
    {
        var texture = art.Texture;
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes<Color32>(texture.GetPixels().AsSpan()));
        return Paint(
            size,
            canvas =>
            {
                canvas.Scale(size.Width / art.Area.Width, -size.Height / art.Area.Height);
                canvas.DrawImage(image, -art.Area.Min.X, -art.Area.Max.Y, new SKSamplingOptions(SKFilterMode.Linear));
            }
        );
    }

    public static Bitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var picture = new Bitmap(size);
        picture.Pixels.Clear();
        using var target = new SKBitmap();
        target.InstallPixels(FormatOf(size), (nint)picture._room);
        using var canvas = new SKCanvas(target);
        paint(canvas);
        return picture;
    }

    /// <summary>A new bitmap in which each pixel is the mean of four of these.</summary>
    public Bitmap Halved()
    {
        var half = new Bitmap(new PixelSize(size.Width / 2, size.Height / 2));
        var from = MemoryMarshal.Cast<byte, uint>(Pixels);
        var to = MemoryMarshal.Cast<byte, uint>(half.Pixels);
        for (var y = 0; y < half.Size.Height; y++)
        for (var x = 0; x < half.Size.Width; x++)
        {
            var (upper, lower) = (2 * (y * size.Width + x), 2 * (y * size.Width + x) + size.Width);
            to[y * half.Size.Width + x] = Mean(Mean(from[upper], from[upper + 1]), Mean(from[lower], from[lower + 1]));
        }
        return half;

        // All four bytes at once: the bits that both have, and half of those that only one has.
        static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    }

    public void Dispose() => NativeMemory.Free(_room);
}
