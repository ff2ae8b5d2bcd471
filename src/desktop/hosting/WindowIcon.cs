using SkiaSharp;
using Svg.Skia;

namespace Skulker.Desktop.Hosting;

/// <summary>Gives the window the icon drawn in <c>assets/icon.svg</c>.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Apply(GameWindow window)
    {
        using var drawing = SKSvg.CreateFromFile(Resources.FilePath("icon.svg"));
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);
        window.SetIcon(bitmap.GetPixelSpan(), Side);
    }
}
