using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Ui.Text;

/// <summary>How text is coloured; the effect's size is in ems.</summary>
internal readonly record struct TextLook(Shade Fill, LabelEffect Effect, Color EffectColor, float EffectSize);

/// <summary>Turns laid-out text into glyphs: every outline first, so that none cuts into its neighbour's face.</summary>
internal static class TextPainter
{
    /// <summary>The drop under a heavy outline, as a share of the outline's width.</summary>
    private const float HeavyDrop = 0.65f;

    public static void Paint(
        Surface surface,
        TextLayout text,
        Rect area,
        float fontSize,
        float alignment,
        in TextLook look
    )
    {
        // Layers of ink would show through a face that is fading, so the ink fades faster.
        var inkColor = look.EffectColor with
        {
            A = look.EffectColor.A * look.Fill.Top.A * look.Fill.Top.A,
        };
        var ink = new Shade(inkColor, inkColor);
        if (look.Effect == LabelEffect.Shadow)
            Layer(ink, outline: 0, drop: look.EffectSize, isFace: false);
        if (look.Effect == LabelEffect.Outline8)
            Layer(ink, look.EffectSize, drop: look.EffectSize * HeavyDrop, isFace: false);
        if (look.Effect is LabelEffect.Outline or LabelEffect.Outline8)
            Layer(ink, look.EffectSize, drop: 0, isFace: false);
        Layer(look.Fill, outline: 0, drop: 0, isFace: true);

        void Layer(Shade shade, float outline, float drop, bool isFace)
        {
            var (right, up) = (surface.Right * fontSize, surface.Up * fontSize);
            var baseline = area.Max.Y - ((1 + Font.CapHeight) / 2 + drop) * fontSize;
            foreach (var line in text.Lines)
            {
                var pen = surface.Place(
                    new Vector2(area.Min.X + (area.Size.X - line.Width * fontSize) * alignment, baseline)
                );
                for (var i = line.Start; i < line.End; i++)
                {
                    var (character, marked) = text.Letters[i];
                    var tint = isFace && marked is { } color ? Flat(color with { A = shade.Top.A }) : shade;
                    if (!char.IsWhiteSpace(character))
                        surface.Canvas.Glyph(
                            new GlyphQuad(
                                Font.Has(character) ? character : Font.Replacement,
                                outline,
                                pen,
                                right,
                                up,
                                tint
                            )
                        );
                    pen += right * Font.Advance(character);
                }
                baseline -= Font.LineHeight * fontSize;
            }
        }
    }

    private static Shade Flat(Color color) => new(color, color);
}
