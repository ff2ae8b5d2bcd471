/*
 * Styles the popup screen for kill texts in one place, so that CharacterStealthSystem and
 * ComboKillSystem cheer in the same look.
 */
namespace Skulker.Game.Ai.Stealth;

/// <summary>The shaking red notice that cheers a kill.</summary>
internal static class KillNotice
{
    private const float ShakeStrength = 25;
    private const int FontSize = 110;
    private const float ShadowBrightness = 0.5f;

    /// <summary>
    /// Show comes last in the chain, when text, position and colours are all set.
    /// </summary>
    public static void Show(string text) =>
        Menu.Screen<PopupNotifyController>()
            .SetDescription(text)
            .SetAnchor(Anchors.TopCenter)
            .Shake(ShakeStrength)
            .FontSize(FontSize)
            .SetColor(ColorData.DANGER)
            .SetEffectStyle(LabelEffect.Shadow)
            .SetEffectColor(ColorData.DANGER.ChangeBrightness(ShadowBrightness))
            .SetGradientColors()
            .Show();
}
