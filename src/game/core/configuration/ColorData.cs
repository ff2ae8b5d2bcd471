/*
 * Holds fixed colours as red, green and blue shares from 0 to 1, so SUCCESS is about 52, 209 and
 * 136 on a scale of 255. The fields are readonly and shared by all callers.
 */
namespace Skulker.Game.Core.Configuration;

/// <summary>The palette of notices and labels.</summary>
public static class ColorData
{
    public static readonly Color SUCCESS = new(0.2057f, 0.8207f, 0.5344f);
    public static readonly Color WARNING = new(0.9433f, 0.7697f, 0.2631f);
    public static readonly Color DANGER = new(0.9245f, 0.2515f, 0.2055f);
    public static readonly Color INFO = new(0.2055f, 0.8174f, 0.9245f);
    public static readonly Color LIGHT = new(1f, 1f, 1f);
    public static readonly Color BG_LIGHT = new(1f, 1f, 1f);
    public static readonly Color BG_DARK = new(0.1465f, 0.1596f, 0.2196f);
    public static readonly Color BG_LIGHT_GRAY = new(0.8f, 0.8f, 0.8f);
}
