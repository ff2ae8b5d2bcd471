/*
 * Shows a perk's icon on a sector, growing it in when the wheel is filled and pulsing it on a win.
 * The wheel calls SetSprite and then Show for each sector it fills. Appearing scales the Widget
 * and the pulse scales the sprite, each with a tween slot of its own.
 */
using static Skulker.Game.Screens.PopupMotion;

namespace Skulker.Game.Screens.Perks.Wheel;

/// <summary>The perk on one sector of the wheel.</summary>
public sealed class SpinItem : UIElement
{
    private static readonly Vector3 SelectedScale = new(1.2f);

    public required UiSprite sprite;

    /// <summary>Eases it in and out.</summary>
    public required Curve appearCurve;

    /// <summary>Eases the pulse of a win.</summary>
    public required Curve selectCurve;

    private readonly TweenSlot _scaleTween = new();
    private readonly TweenSlot _scaleSelectedTween = new();

    public void Show()
    {
        Active = true;
        // A pulse killed by Hide can leave the sprite enlarged, so its scale is restored.
        sprite.Transform.LocalScale = Vector3.One;
        _scaleTween.Play(Widget.DoScale(Vector3.Zero, Vector3.One, Beat)).WithEase(appearCurve);
    }

    public void Hide()
    {
        Active = false;
        _scaleSelectedTween.Kill();
        _scaleTween.Play(Widget.DoScale(Vector3.Zero, Beat)).WithEase(appearCurve).Then(() => Active = false);
    }

    public SpinItem SetSprite(string spriteName)
    {
        sprite.SpriteName = spriteName;
        return this;
    }

    /// <summary>
    /// Jumps to 1.2 times the size and eases back to one.
    /// </summary>
    public void SetSlotSelected() =>
        _scaleSelectedTween.Play(sprite.DoScale(SelectedScale, Vector3.One, Beat)).WithEase(selectCurve);
}
