using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Ui.Text;

/// <summary>How text is coloured; the effect's size is in ems.</summary>
internal readonly record struct TextLook(Shade Fill, LabelEffect Effect, Color EffectColor, float EffectSize);

/// <summary>Turns laid-out text into glyphs: every outline first, so that none cuts into its neighbour's face.</summary>
internal readonly struct TextPainter(Surface surface, TextLayout text, Rect area, float fontSize, float alignment)
{
    /// <summary>The drop under a heavy outline, as a share of the outline's width.</summary>
    private const float HeavyDrop = 0.65f;

    public void Paint(in TextLook look)
    {
        // Layers of ink would show through a face that is fading, so the ink fades faster.
        var ink = Flat(look.EffectColor with { A = look.EffectColor.A * look.Fill.Top.A * look.Fill.Top.A });
        if (look.Effect == LabelEffect.Shadow)
            PaintLayer(new Layer(ink, Drop: look.EffectSize));
        if (look.Effect == LabelEffect.Outline8)
            PaintLayer(new Layer(ink, look.EffectSize, Drop: look.EffectSize * HeavyDrop));
        if (look.Effect is LabelEffect.Outline or LabelEffect.Outline8)
            PaintLayer(new Layer(ink, look.EffectSize));
        PaintLayer(new Layer(look.Fill, IsFace: true));
    }

    private static Shade Flat(Color color) => new(color, color);

    private void PaintLayer(in Layer layer)
    {
        var baseline = area.Max.Y - ((1 + Font.CapHeight) / 2 + layer.Drop) * fontSize;
        foreach (var line in text.Lines)
        {
            var left = area.Min.X + (area.Size.X - line.Width * fontSize) * alignment;
            PaintLine(line, surface.Place(new Vector2(left, baseline)), layer);
            baseline -= Font.LineHeight * fontSize;
        }
    }

    private void PaintLine(Line line, Vector3 pen, in Layer layer)
    {
        var (right, up) = (surface.Right * fontSize, surface.Up * fontSize);
        for (var i = line.Start; i < line.End; i++)
        {
            var (character, marked) = text.Letters[i];
            var shade = layer.IsFace && marked is { } color ? Flat(color with { A = layer.Shade.Top.A }) : layer.Shade;
            if (!char.IsWhiteSpace(character))
            {
                var printable = Font.Has(character) ? character : Font.Replacement;
                surface.Canvas.Glyph(new GlyphQuad(printable, layer.Outline, pen, right, up, shade));
            }
            pen += right * Font.Advance(character);
        }
    }

    /// <summary>One pass over the whole text, with lengths in ems. Only the face takes the markup's colours.</summary>
    private readonly record struct Layer(Shade Shade, float Outline = 0, float Drop = 0, bool IsFace = false);
}
