using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Ui;

/// <summary>The way a sprite is uncovered as its fill amount grows.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture of the <see cref="SpriteLibrary"/>, nine-sliced if the picture has a border.</summary>
public sealed class UiSprite : UiGraphic
{
    private SpriteRef _sprite;
    private float _fillAmount = 1;

    /// <summary>No name, or an empty one, draws nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string SpriteName
    {
        get => _sprite.Name;
        set => _sprite.Name = value;
    }

    /// <summary>The picture itself: the one that the name stands for, or one made at run time.</summary>
    public SpriteArt? Art
    {
        get => _sprite.Resolve();
        set => _sprite.Set(value);
    }

    /// <summary>The share that shows, from 0 to 1. A NaN, as from 0 of 0, counts as empty.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public FillDirection FillDirection { get; set; }

    /// <summary>Continues the picture's corner colour over the rest of the screen, which makes a hole in it a mask.</summary>
    public bool CoversOutside { get; set; }

    /// <summary>Adds its light to what is behind it, as glows and rays do.</summary>
    public bool Additive { get; set; }

    /// <summary>Enlarges or shrinks the corners of a nine-slice picture.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Whether, at full alpha, nothing behind it shows anywhere in an area.</summary>
    internal bool Hides(Rect area)
    {
        var isOpaque = !Additive && _fillAmount >= 1 && (!ApplyGradient || GradientTop.A + GradientBottom.A >= 2);
        var isUpright = Transform.LocalToWorld is { M12: 0, M21: 0 };
        return SpriteName == SpriteLibrary.White && isOpaque && isUpright && ScreenRect.Intersect(area) == area;
    }

    internal override void Draw(Surface surface, float alpha)
    {
        if (_sprite.Resolve() is not { } art)
            return;

        var painter = new SpritePainter(surface, art, LocalRect, ShadeAt(alpha), Additive);
        painter.Paint(FillDirection, _fillAmount, BorderScale);
        if (CoversOutside)
            painter.PaintOutside();
    }
}
