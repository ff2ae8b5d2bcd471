using Skulker.Platform.Ui;

namespace Skulker.Framework.Helpers;

/// <summary>Changing the alpha of a colour, or of something that has one.</summary>
public static class ColorsExtensions
{
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Color = renderer.Color.GetChangedAlpha(alpha);

    public static void SetAlpha(this UiSprite image, float alpha) => image.Color = image.Color.GetChangedAlpha(alpha);

    public static void SetAlpha(this UiLabel label, float alpha) => label.Color = label.Color.GetChangedAlpha(alpha);

    public static Color GetChangedAlpha(this Color color, float alpha) => color with { A = alpha };
}
