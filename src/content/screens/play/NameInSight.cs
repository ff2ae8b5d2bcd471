using Skulker.Content.Screens.Battles;
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>
/// Keeps the name over a bar whole: it stops at the side of the screen while the bar goes on, and fades as the bar
/// leaves. In a battle the name keeps off the ranking too, but stays while its bar is under it.
/// </summary>
internal sealed class NameInSight : Component
{
    private const float Margin = 12;

    /// <summary>How far beyond the side the middle of the bar is when the name has gone.</summary>
    private const float FadeDistance = 80;

    /// <summary>Over this much of its way up to the ranking, the name swerves aside.</summary>
    private const float Approach = 30;

    public required Widget bar;

    /// <summary>Holds the name and its flag, and is what moves.</summary>
    public required Widget caption;

    public required UiLabel label;

    private InGamePveView BattleView => field ??= Menu.Screen<InGamePveController>().View;

    public static void Keep(UiLabel name, Widget caption, Widget over) =>
        over.Add(
            new NameInSight
            {
                bar = over,
                caption = caption,
                label = name,
            }
        );

    protected override void OnLateUpdate()
    {
        var x = bar.Transform.Position.X;
        var right = UiRoot.Visible.Max.X;
        var left = BattleView.Active ? BattleHud.LeftLimit(label.Transform.Position.Y + Margin, Approach) : -right;

        // A boss's bar is larger than the others.
        var scale = bar.Transform.LocalScale.X;
        var reach = Margin + scale * (label.PrintedSize.X / 2 + label.Transform.LocalPosition.X);
        var shift = MathF.Min(MathF.Max(x, left + reach), right - reach) - x;
        caption.At(scale > 0 ? shift / scale : 0, caption.Transform.LocalPosition.Y);

        // Only the screen's own sides take the name away: a bar under the ranking is still in the picture.
        caption.Alpha = 1 - Scalar.Clamp01((MathF.Abs(x) - right) / FadeDistance);
    }
}
