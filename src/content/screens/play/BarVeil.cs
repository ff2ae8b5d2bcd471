using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>
/// Holds all that a bar over a character shows, so that it can be faded apart from the bar's own alpha, which its layer
/// keeps for whether the bar is seen at all.
/// </summary>
public sealed class BarVeil : Component
{
    public required Widget veil;

    /// <summary>How much of the bar shows: less where the HUD would cover it.</summary>
    public float Shown
    {
        get => veil.Alpha;
        set => veil.Alpha = value;
    }

    /// <summary>Makes the veil of a bar, of the bar's own size, for what the bar shows to be put in.</summary>
    internal static Widget Over(Widget root)
    {
        var veil = root.Group("Veil", root.Size.X, root.Size.Y);
        root.Add(new BarVeil { veil = veil });
        return veil;
    }
}
