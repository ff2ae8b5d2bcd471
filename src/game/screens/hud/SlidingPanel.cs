/*
 * Slides and fades a container between its resting place and a point 60 units above. Showing
 * activates the panel first and plays from the raised, clear state. Hiding starts from wherever
 * the container is, and deactivates the panel once the fade ends.
 */
namespace Skulker.Game.Screens.Hud;

/// <summary>A part of the HUD that drops in from above and leaves the same way.</summary>
public abstract class SlidingPanel : UIElement
{
    private const float SlideSeconds = 0.25f;

    private static readonly Vector3 Raised = new(0, 60, 0);

    /// <summary>What slides and fades.</summary>
    public required Widget container;

    private Tween? _tweenPosition;
    private Tween? _tweenAlpha;

    public void Show(bool visible)
    {
        _tweenPosition?.Kill();
        // Also drops a pending deactivation, which would otherwise hide a panel just shown again.
        _tweenAlpha?.Kill();
        if (visible)
        {
            Active = true;
            _tweenPosition = container.DoPosition(Raised, Vector3.Zero, SlideSeconds).WithEase(Ease.OutSine);
            _tweenAlpha = container.DoAlpha(0, 1, SlideSeconds).WithEase(Ease.OutSine);
        }
        else
        {
            _tweenPosition = container.DoPosition(Raised, SlideSeconds).WithEase(Ease.InSine);
            _tweenAlpha = container.DoAlpha(0, SlideSeconds).WithEase(Ease.InSine).Then(() => Active = false);
        }
    }
}
