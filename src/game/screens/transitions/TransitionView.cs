/*
 * Fades a cover over the screen and off again, with one tween field shared by both directions.
 * Show and Hide each store their completion callback and kill the fade in progress, which then
 * does not report completion. A fade that finishes raises its event first and then runs the stored
 * callback once.
 */
namespace Skulker.Game.Screens.Transitions;

/// <summary>The cover of the fade.</summary>
public sealed class TransitionView : UIElement
{
    private const float FadeSeconds = 0.25f;

    /// <summary>The spinner for long waits.</summary>
    public PreloaderView? preloader;

    /// <summary>Fills the screen.</summary>
    public required UiSprite background;

    private ViewAction? _showFinishCallback;
    private ViewAction? _hideFinishCallback;
    private Tween? _tweenAlpha;

    public delegate void TransitionDelegate();

    public event TransitionDelegate? EventShowComplete;
    public event TransitionDelegate? EventHideComplete;

    public void Show(float delay, ViewAction? onComplete)
    {
        _showFinishCallback = onComplete;
        Active = true;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, 1, FadeSeconds).After(delay).WithEase(Ease.OutCubic).Then(ShownHandler);
    }

    /// <summary>
    /// Starts from the current alpha, so hiding a half-shown cover does not flash it opaque; Show
    /// restarts from 0.
    /// </summary>
    public void Hide(ViewAction? onComplete)
    {
        _hideFinishCallback = onComplete;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, FadeSeconds).WithEase(Ease.OutCubic).Then(HiddenHandler);
    }

    public void ShowPreloader(bool visible, bool animate)
    {
        HxDebug.Assert(preloader is null, "No preloader in the Transition screen.", aBreak: true);
        if (visible)
            preloader?.Show(animate);
        else
            preloader?.Hide(animate);
    }

    private void ShownHandler()
    {
        EventShowComplete?.Invoke();
        OneShot.Run(ref _showFinishCallback);
    }

    private void HiddenHandler()
    {
        // Deactivated before anyone is told, so a listener that shows the cover again keeps it.
        Active = false;
        EventHideComplete?.Invoke();
        OneShot.Run(ref _hideFinishCallback);
    }
}
