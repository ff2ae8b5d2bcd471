/*
 * Holds the shared colours as read-only fields, which a recipe can name directly through a static
 * using. A recipe's colour goes into the corners of its shapes and from there into the baked
 * vertices, so changing a value here recolours each model that names it.
 */
namespace Skulker.Content.Modelling;

/// <summary>The colours that models share. Shades of one come from <c>Darker</c> and <c>Lighter</c>.</summary>
public static class Palette
{
    // These three carry a meaning everywhere in the game; keep large areas of scenery away from them.
    public static readonly Color Sight = Color.Hex(0xFFD93B);
    /// <summary>
    /// Close to Red, at (255, 59, 82) against (238, 58, 76), so large areas of Red also compete
    /// with it.
    /// </summary>
    public static readonly Color Harm = Color.Hex(0xFF3B52);
    public static readonly Color WayOn = Color.Hex(0x3DEB8B);

    /// <summary>
    /// From here to Snow each step is lighter in all three channels, with blue the strongest; a
    /// changed value should stay between its neighbours.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1633);
    public static readonly Color Charcoal = Color.Hex(0x34324F);
    public static readonly Color Slate = Color.Hex(0x565C82);
    public static readonly Color Steel = Color.Hex(0x929CBE);
    public static readonly Color Silver = Color.Hex(0xCCD5EA);
    public static readonly Color Snow = Color.Hex(0xF6F7FF);
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    /// <summary>
    /// Multiplying by white changes nothing, so a dyed piece modelled in it takes on its material's
    /// colour unaltered.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);

    public static readonly Color Red = Color.Hex(0xEE3A4C);
    public static readonly Color Coral = Color.Hex(0xFF7A63);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Gold = Color.Hex(0xFFC22E);
    public static readonly Color Lemon = Color.Hex(0xFFEF6B);
    public static readonly Color Lime = Color.Hex(0x9EE04A);
    public static readonly Color Leaf = Color.Hex(0x3FBF63);
    public static readonly Color Pine = Color.Hex(0x1F8560);
    public static readonly Color Olive = Color.Hex(0x6E8549);
    public static readonly Color Teal = Color.Hex(0x1FB8AC);
    public static readonly Color Aqua = Color.Hex(0x6BF5F0);
    public static readonly Color Sky = Color.Hex(0x74C4FF);
    public static readonly Color Blue = Color.Hex(0x3A7BEF);
    public static readonly Color Navy = Color.Hex(0x2C4394);
    public static readonly Color Violet = Color.Hex(0x8B45FF);
    public static readonly Color Plum = Color.Hex(0x5B3A94);
    public static readonly Color Pink = Color.Hex(0xFF5C9E);

    /// <summary>
    /// In this group red exceeds green and green exceeds blue throughout, which keeps the tones
    /// warm.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xF0CF94);
    public static readonly Color Wood = Color.Hex(0xE5A562);
    public static readonly Color Cardboard = Color.Hex(0xCF9A62);
    public static readonly Color Leather = Color.Hex(0x9A5B38);
    public static readonly Color Bark = Color.Hex(0x5E3A2C);
    public static readonly Color Peach = Color.Hex(0xFFC7A0);
    public static readonly Color Tan = Color.Hex(0xDB9A6B);
    public static readonly Color Cocoa = Color.Hex(0xA56B4A);
}
