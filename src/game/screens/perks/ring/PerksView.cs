/*
 * Rests the bottom widget 20 units below the base view's inside position, and puts it back there
 * once the base has handled a resize.
 */
namespace Skulker.Game.Screens.Perks.Ring;

/// <summary>The widgets of the circular roulette screen.</summary>
public sealed class PerksView : PickerView<PerksView>
{
    private const float BottomOvershoot = 20;

    public required RouletteView roulette;

    protected override Vector3 BottomInside => base.BottomInside - Vector3.UnitY * BottomOvershoot;

    protected override void ResizeHandler(Vector2 size, float scale)
    {
        base.ResizeHandler(size, scale);
        bottom.Transform.LocalPosition = BottomInside;
    }
}
