/*
 * Fades a coloured sheet in and out with a single alpha tween. Show and Hide each store a callback
 * and replace the running tween; when a fade completes, its handler raises the event and then runs
 * the callback.
 */
namespace Skulker.Game.Screens.Overlays;

/// <summary>The coloured sheet of the damage flash.</summary>
public sealed class DamageView : UIElement
{
    /// <summary>Fills the screen, in the colour of the flash.</summary>
    public required UiSprite background;

    private ViewAction? _showFinishCallback;
    private ViewAction? _hideFinishCallback;
    private Tween? _tweenAlpha;

    public event ViewAction? EventShowComplete;
    public event ViewAction? EventHideComplete;

    public void Show(float duration, ViewAction? onComplete)
    {
        _showFinishCallback = onComplete;
        Active = true;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, 1, duration).WithEase(Ease.OutCubic).Then(ShownHandler);
    }

    public void Hide(float duration, ViewAction? onComplete)
    {
        _hideFinishCallback = onComplete;
        _tweenAlpha?.Kill();
        // Starts from the present alpha, so a fade-in that is cut short turns back without a jump.
        _tweenAlpha = Widget.DoAlpha(0, duration).WithEase(Ease.OutCubic).Then(HiddenHandler);
    }

    private void ShownHandler()
    {
        EventShowComplete?.Invoke();
        OneShot.Run(ref _showFinishCallback);
    }

    private void HiddenHandler()
    {
        // Comes before the listeners, so that one which calls Show again leaves the view active.
        Active = false;
        EventHideComplete?.Invoke();
        OneShot.Run(ref _hideFinishCallback);
    }
}
