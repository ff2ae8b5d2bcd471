/*
 * Loads one typeface from the embedded font bytes and keeps it until Dispose, while each Render
 * call makes and frees its own font, path and paint. Render takes the character's outline, fills
 * it, strokes it when an outline is asked for, and returns the bitmap with its box. The caller
 * owns the bitmap, as PictureCache does, which copies it into its atlas and frees it.
 */
using SkiaSharp;
using Skulker.Platform.Ui.Text;

namespace Skulker.Desktop.Ui;

/// <summary>Draws single white characters, fattened for outlines.</summary>
internal sealed class GlyphRasteriser : IDisposable
{
    private readonly SKTypeface _typeface;

    public GlyphRasteriser()
    {
        using var file = SKData.CreateCopy(Font.File);
        _typeface = SKTypeface.FromData(file);
    }

    /// <summary>Gives the picture and where it lies from the pen, in ems with y up.</summary>
    public (Bitmap Picture, Rect Box) Render(char character, int emPixels, float outline)
    {
        using var font = new SKFont(_typeface, emPixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * outline * emPixels,
        };

        // Half of a stroke falls outside the path, hence the doubled width above. At 64 pixels per
        // em and an outline of 0.05 the stroke is 6.4 wide, so the margin is 3.2 plus one pixel
        // for smoothed edges.
        var margin = paint.StrokeWidth / 2 + 1;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var picture = Bitmap.Paint(
            new PixelSize(bounds.Width, bounds.Height),
            canvas =>
            {
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPath(path, paint);
                paint.IsStroke = true;
                if (outline > 0)
                    canvas.DrawPath(path, paint);
            }
        );
        // Skia's y runs down, so the negated Bottom becomes the lower edge.
        return (
            picture,
            new Rect(
                new Vector2(bounds.Left, -bounds.Bottom) / emPixels,
                new Vector2(bounds.Right, -bounds.Top) / emPixels
            )
        );
    }

    public void Dispose() => _typeface.Dispose();
}
