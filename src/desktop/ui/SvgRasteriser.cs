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

    private static readonly ConcurrentDictionary<string, (SKPicture? Picture, string? Problem)> Drawings = [];

    /// <summary>Reads ahead, so that no frame has to. Safe on any thread.</summary>
    public static void ReadAll()
    {
        foreach (var art in SpriteLibrary.Drawings)
            _ = Problem(art);
    }

    /// <summary>
    /// Skia keeps some of what it makes on the way to a picture in a cache of its own, and more than its limit says:
    /// every drawing drawn once at a few sizes left 80 MiB there. The atlas holds what was drawn, so once a scene has
    /// gone none of it is wanted; of all the drawings only the blurred storm takes longer to draw again.
    /// </summary>
    public static void LetGoOfScraps() => SKGraphics.PurgeResourceCache();

    /// <summary>Why the drawing cannot be drawn, with its path; null for one that can. Safe on any thread.</summary>
    public static string? Problem(SvgArt art) => Problem(art.Path);

    /// <inheritdoc cref="Problem(SvgArt)"/>
    public static string? Problem(string path) => Drawings.GetOrAdd(path, Read).Problem;

    /// <summary>The strokes of the drawing, read once, or null for one that cannot be drawn. Safe on any thread.</summary>
    public static SKPicture? Strokes(string path) => Drawings.GetOrAdd(path, Read).Picture;

    /// <summary>The drawing at the size, or nothing but clear pixels for one that cannot be drawn.</summary>
    public static Bitmap Render(SvgArt art, PixelSize size)
    {
        var picture = Strokes(art.Path);
        return Bitmap.Paint(
            size,
            canvas =>
            {
                if (picture is null)
                    return;
                canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    // Only the strokes are kept: the document that they came from is many times their size. What is drawn is what was
    // read and found whole in itself, not the file read again, which may have changed since.
    private static (SKPicture?, string?) Read(string path)
    {
        lock (Reader)
        {
            try
            {
                _ = SvgArt.Read(path, out var content);
                using var stream = new MemoryStream(content, writable: false);
                var picture = SKSvg.CreateFromStream(stream).Picture;
                return picture is { CullRect: { Width: > 0, Height: > 0 } }
                    ? (picture, null)
                    : (null, $"{path}: it draws nothing.");
            }
            catch (InvalidDataException refusal)
            {
                return (null, refusal.Message);
            }
            catch (Exception failure)
            {
                // The reader's own faults, whatever their kind, all come of what the file holds.
                return (null, $"{path}: {failure.Message}");
            }
        }
    }
}
