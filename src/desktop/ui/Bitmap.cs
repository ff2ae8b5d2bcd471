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

    public void Dispose() => NativeMemory.Free(_room);
}
