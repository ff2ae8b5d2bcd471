using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>Pins a widget to the middle of the top row, or as near to it as the coin counter allows.</summary>
internal sealed class TopMiddle : Component
{
    public required Widget widget;

    /// <summary>Its place on the narrowest screen, from the middle of its parent's top edge.</summary>
    public Vector2 narrowest;

    private float? _x;

    protected override void OnLateUpdate()
    {
        var x = MathF.Min(0, narrowest.X + (UiRoot.Visible.Size.X - Views.Width) / 2);
        if (x != _x)
            widget.Pin(Pivots.Top, x, narrowest.Y);
        _x = x;
    }
}
