namespace Skulker.Content.Locations.Squid;

/// <summary>The station's metals and the sea's blues. Its brass is redder than gold, which players pick up.</summary>
internal static class SquidColors
{
    public static readonly Color Brass = Color.Hex(0xE0A04E);
    public static readonly Color Copper = Color.Hex(0xB5683E);
    public static readonly Color Hull = Color.Hex(0x17888F);
    public static readonly Color Bilge = Color.Hex(0x124F66);
    public static readonly Color Brine = Color.Hex(0x1C9FD2);
    public static readonly Color Abyss = Color.Hex(0x0C3A86);
    public static readonly Color Lamplight = Color.Hex(0xFFE3A0);
    public static readonly Color Orchid = Color.Hex(0xC77BF2);
}
