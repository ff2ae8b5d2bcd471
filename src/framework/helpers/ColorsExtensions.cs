namespace Skulker.Framework.Helpers;

/// <summary>Changing the alpha of a colour, or of something that has one.</summary>
public static class ColorsExtensions
{
    public static Color GetChangedAlpha(this Color color, float alpha) => color with { A = alpha };
}
