/*
 * Holds colours that the Miami models import by name through a static using; each is created once,
 * and changing one recolours every model that names it.
 */
namespace Skulker.Content.Locations.Miami;

/// <summary>The ice-cream colours of the seaside.</summary>
internal static class MiamiColors
{
    public static readonly Color Stucco = Color.Hex(0xFFF4F2);
    public static readonly Color Blush = Color.Hex(0xFFB3CD);
    public static readonly Color Rose = Color.Hex(0xFF7FB2);
    public static readonly Color Mint = Color.Hex(0x8CE8D8);
    public static readonly Color Lagoon = Color.Hex(0x27C0DC);
    public static readonly Color Lilac = Color.Hex(0xB79CF0);
    public static readonly Color Neon = Color.Hex(0xFF5FD0);
}
