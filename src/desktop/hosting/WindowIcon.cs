using SkiaSharp;
using Skulker.Desktop.Ui;
using Skulker.Platform.Ui.Drawing;
using Svg.Skia;

namespace Skulker.Desktop.Hosting;

/// <summary>Gives the window the icon drawn in <c>assets/icon.svg</c>.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Apply(GameWindow window)
    {
        // Without it the window keeps the system's own icon.
        var path = Resources.FilePath("icon.svg");
        if (SvgRasteriser.Problem(path) is { } problem)
        {
            Log.Error(SpriteLibrary.LeftOut(problem));
            return;
        }
        using var drawing = SKSvg.CreateFromFile(path);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);
        window.SetIcon(bitmap.GetPixelSpan(), Side);
    }
}
