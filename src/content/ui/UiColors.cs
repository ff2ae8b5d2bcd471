namespace Skulker.Content.Ui;

/// <summary>The colours of the screens.</summary>
public static class UiColors
{
    public static readonly Color Ink = Color.Hex(0x1b1633);
    public static readonly Color Night = Color.Hex(0x191340);
    public static readonly Color Indigo = Color.Hex(0x3a2c92);
    public static readonly Color Violet = Color.Hex(0x7760ec);
    public static readonly Color Lavender = Color.Hex(0xcfc6ff);
    public static readonly Color Cream = Color.Hex(0xfff3b8);
    public static readonly Color Gold = Color.Hex(0xffcf3a);
    public static readonly Color Orange = Color.Hex(0xffae3d);
    public static readonly Color Red = Color.Hex(0xff4d6a);
    public static readonly Color Pink = Color.Hex(0xe98bff);
    public static readonly Color Green = Color.Hex(0x5ce566);
    public static readonly Color Blue = Color.Hex(0x4db5ff);
    public static readonly Color Grey = Color.Hex(0x9b9fbe);
}

/// <summary>The colours that buttons and ribbons come in.</summary>
public enum Tone
{
    /// <summary>The main action.</summary>
    Green,

    /// <summary>Other actions.</summary>
    Blue,

    /// <summary>Spending and prizes.</summary>
    Yellow,

    /// <summary>Closing, leaving and losing.</summary>
    Red,
    Purple,

    /// <summary>Not available. Ribbons do not come in it.</summary>
    Grey,
}

/// <summary>A named look for text. Derive variants with <c>with</c>.</summary>
public sealed record TextStyle(int Size, Color Top, Color Bottom, LabelEffect Effect = LabelEffect.Outline8)
{
    private static readonly Color Pearl = Color.Hex(0xe4e2fa);

    /// <summary>One word across the screen.</summary>
    public static readonly TextStyle Banner = new(112, Color.White, Pearl);

    /// <summary>The amount that was won.</summary>
    public static readonly TextStyle Prize = new(128, UiColors.Cream, Color.Hex(0xffb020));

    public static readonly TextStyle Title = new(68, Color.White, Pearl);
    public static readonly TextStyle Heading = new(50, Color.White, Pearl);

    /// <summary>Counters, names and other short values.</summary>
    public static readonly TextStyle Value = new(40, Color.White, Color.White, LabelEffect.Outline);

    /// <summary>Prices and gains.</summary>
    public static readonly TextStyle Gold = new(44, UiColors.Cream, UiColors.Gold);

    /// <summary>Sentences on a dark panel.</summary>
    public static readonly TextStyle Body = new(36, Color.White, Color.White, LabelEffect.Shadow);

    /// <summary>Hints and the way out of an offer.</summary>
    public static readonly TextStyle Quiet = new(40, UiColors.Lavender, UiColors.Lavender, LabelEffect.Shadow);

    /// <summary>Tags on tiles and bars; the smallest that can still be read.</summary>
    public static readonly TextStyle Small = new(28, Color.White, Color.White, LabelEffect.Outline);
}
