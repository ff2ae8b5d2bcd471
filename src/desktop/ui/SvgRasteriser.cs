using System.Collections.Concurrent;
using SkiaSharp;
using Skulker.Platform.Ui.Drawing;
using Svg.Skia;

namespace Skulker.Desktop.Ui;

/// <summary>Turns SVG sprites into pixels. Reading a file is the slow part, so each is read once and kept.</summary>
internal static class SvgRasteriser
{
    /// <summary>Keeps the warm-up and a frame from reading at once.</summary>
    private static readonly Lock Reader = new();

    private static readonly ConcurrentDictionary<string, SKPicture> Drawings = [];

    /// <summary>Reads ahead, so that no frame has to. Safe on any thread.</summary>
    public static void ReadAll()
    {
        foreach (var art in SpriteLibrary.Drawings)
            Render(art, new PixelSize(1, 1)).Dispose();
    }

    /// <summary>
    /// Skia keeps some of what it makes on the way to a picture in a cache of its own, and more than its limit says:
    /// every drawing drawn once at a few sizes left 80 MiB there. The atlas holds what was drawn, so once a scene has
    /// gone none of it is wanted; of all the drawings only the blurred storm takes longer to draw again.
    /// </summary>
    public static void LetGoOfScraps() => SKGraphics.PurgeResourceCache();

    public static Bitmap Render(SvgArt art, PixelSize size)
    {
        var picture = Drawings.GetOrAdd(art.Path, Read);
        return Bitmap.Paint(
            size,
            canvas =>
            {
                canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    // Only the strokes are kept: the document that they came from is many times their size.
    private static SKPicture Read(string path)
    {
        lock (Reader)
            return SKSvg.CreateFromFile(path).Picture
                ?? throw new InvalidDataException($"{path} is not a valid drawing.");
    }
}
