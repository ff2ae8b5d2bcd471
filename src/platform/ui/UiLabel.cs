using System.Diagnostics.CodeAnalysis;
using Skulker.Platform.Ui.Drawing;
using Skulker.Platform.Ui.Text;

namespace Skulker.Platform.Ui;

public enum LabelEffect
{
    None,
    Shadow,
    Outline,

    /// <summary>An outline with a drop beneath it, which gives titles their weight.</summary>
    Outline8,
}

/// <summary>Text in a box. It shrinks as far as it must to fit; <c>[FFAE3D]..[-]</c> colours a part of it.</summary>
public sealed class UiLabel : UiGraphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.2f;

    private readonly TextLayout _layout = new();
    private (string Text, Vector2 Size, int FontSize, bool Wraps, bool Markup) _laidOut;
    private float _printedFontSize;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The em size in UI units, before any shrinking.</summary>
    public int FontSize { get; set; } = 40;

    /// <summary>Whether lines also break at blanks. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Turn it off for text that the player wrote.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Where the text sits in the box; see <see cref="Pivots"/>.</summary>
    public Vector2 Alignment { get; set; } = Pivots.Center;

    public LabelEffect EffectStyle { get; set; }
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>The outline's width or the shadow's drop, as a share of the font size.</summary>
    public float EffectSize { get; set; } = 0.1f;

    /// <summary>The em size after shrinking.</summary>
    public float PrintedFontSize
    {
        get
        {
            LayOut();
            return _printedFontSize;
        }
    }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 PrintedSize => PrintedFontSize * new Vector2(_layout.Width, _layout.Height);

    /// <summary>The rectangle of the text itself, in the widget's own space.</summary>
    public Rect PrintedRect
    {
        get
        {
            var printed = PrintedSize;
            var min = LocalRect.Min + (Size - printed) * Alignment;
            return new Rect(min, min + printed);
        }
    }

    internal override void Draw(Surface surface, float alpha)
    {
        var look = new TextLook(
            ShadeAt(alpha),
            EffectStyle,
            EffectColor with
            {
                A = EffectColor.A * alpha,
            },
            EffectSize
        );
        new TextPainter(surface, _layout, PrintedRect, _printedFontSize, Alignment.X).Paint(look);
    }

    private void LayOut()
    {
        var wanted = (Text, Size, FontSize, Wraps, Markup);
        if (wanted == _laidOut)
            return;

        _laidOut = wanted;
        _layout.Read(Text, Markup);
        var smallest = FontSize * SmallestShrink;
        _printedFontSize = FontSize;
        while (!FitsAt(_printedFontSize) && _printedFontSize > smallest)
            _printedFontSize *= ShrinkStep;
    }

    private bool FitsAt(float fontSize)
    {
        // A word longer than a whole line is split only once shrinking would make it hard to read.
        _layout.Break(Wraps ? Size.X / fontSize : float.MaxValue, splitWords: fontSize < FontSize / 2f);
        return _layout.Width * fontSize <= Size.X + 0.5f && _layout.Height * fontSize <= Size.Y + 0.5f;
    }
}
