using SkiaSharp;
using Skulker.Desktop.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Desktop.Hosting;

/// <summary>Gives the window the icon drawn in <c>assets/icon.svg</c>.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Apply(GameWindow window)
    {
        // Without it the window keeps the system's own icon.
        var path = Resources.FilePath("icon.svg");
        if (SvgRasteriser.Strokes(path) is not { } drawing)
        {
            Log.Error(SpriteLibrary.LeftOut(SvgRasteriser.Problem(path)!));
            return;
        }
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing);
        window.SetIcon(bitmap.GetPixelSpan(), Side);
    }
}
