using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Battles;

/// <summary>Keeps the revive button, which follows a body, on the screen and off the ranking.</summary>
internal sealed class ReviveDodge : Component
{
    /// <summary>From the button's middle to its sides, with a gap.</summary>
    private const float Reach = 184;

    /// <summary>From the button's middle to the top of the heart over it.</summary>
    private const float Rise = 180;

    /// <summary>Over this much of its way up to the ranking, the button swerves aside.</summary>
    private const float Approach = 100;

    /// <summary>What shows of the button. Its parent stays with the body.</summary>
    public required Widget body;

    protected override void OnLateUpdate()
    {
        var place = Transform.Position;
        var x = Scalar.Clamp(
            place.X,
            BattleHud.LeftLimit(place.Y + Rise, Approach) + Reach,
            UiRoot.Visible.Max.X - Reach
        );
        body.At(x - place.X, 0);
    }
}
