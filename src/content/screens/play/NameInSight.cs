using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>
/// Keeps the name over a health bar whole: it stops at the side of the screen while the bar goes on, and fades as the
/// bar leaves.
/// </summary>
internal sealed class NameInSight : Component
{
    private const float Margin = 12;

    /// <summary>How far beyond the side the middle of the bar is when the name has gone.</summary>
    private const float FadeDistance = 40;

    public required Widget bar;

    /// <summary>Holds the name, and is what moves.</summary>
    public required Widget caption;

    public required UiLabel label;

    protected override void OnLateUpdate()
    {
        var x = bar.Transform.Position.X;
        var side = UiRoot.Visible.Max.X;

        // A boss's bar is larger than the others.
        var scale = bar.Transform.LocalScale.X;
        var reach = side - Margin - scale * (label.PrintedSize.X / 2 + label.Transform.LocalPosition.X);
        var shift = Scalar.Clamp(x, -reach, reach) - x;
        caption.At(scale > 0 ? shift / scale : 0, caption.Transform.LocalPosition.Y);
        caption.Alpha = 1 - Scalar.Clamp01((MathF.Abs(x) - side) / FadeDistance);
    }
}
