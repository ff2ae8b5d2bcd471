using Skulker.Platform.Ui.Drawing;
using Svg.Skia;

namespace Skulker.Desktop.Ui;

/// <summary>Turns SVG sprites into pixels. Reading a file is the slow part, so each is read once and kept.</summary>
internal sealed class SvgRasteriser
{
    /// <summary>Keeps the warm-up and the first frame from reading at once.</summary>
    private static readonly Lock Reader = new();

    private readonly Dictionary<string, SKSvg> _drawings = [];

    /// <summary>Loads and compiles the SVG reader on another thread while the game is still starting.</summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            // The coin uses nearly all that any sprite does: groups, paths, strokes and gradients.
            if (SpriteLibrary.Drawings.FirstOrDefault(art => art.Name == "coin") is { } art)
                new SvgRasteriser().Render(art, new PixelSize(16, 16));
        });

    public Bitmap Render(SvgArt art, PixelSize size)
    {
        var picture = Read(art).Picture ?? throw new InvalidDataException($"{art.Path} is not a valid drawing.");
        return Bitmap.Paint(
            size,
            canvas =>
            {
                canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    private SKSvg Read(SvgArt art)
    {
        if (!_drawings.TryGetValue(art.Name, out var drawing))
            lock (Reader)
                _drawings[art.Name] = drawing = SKSvg.CreateFromFile(art.Path);
        return drawing;
    }
}
