namespace Skulker.Game.Screens.Transitions;

/// <summary>The fade: an opaque cover behind which scenes load and heroes are moved.</summary>
public sealed class TransitionController : ScreenController<TransitionView>
{
    private ViewAction? _finishShowingCallback;
    private ViewAction? _finishHidingCallback;

    public delegate void TransitionControllerDelegate();

    public event TransitionControllerDelegate? EventShowComplete;
    public event TransitionControllerDelegate? EventHideComplete;

    public override void Show() => Show(0);

    /// <summary>Fades the cover in from clear, starting after a delay in seconds.</summary>
    public TransitionController Show(float delay)
    {
        View.Show(delay, ShowCompleteHandler);
        return this;
    }

    /// <summary>Fades the cover out from wherever it is.</summary>
    public override void Hide() => View.Hide(HideCompleteHandler);

    /// <summary>Makes the cover opaque at once. It raises nothing, and a running fade goes on.</summary>
    public TransitionController ShowImmediately()
    {
        View.Active = true;
        View.Alpha = 1;
        return this;
    }

    /// <summary>Runs the callback when the next fade-in completes. A fade that is cut short leaves it waiting.</summary>
    public TransitionController OnShowComplete(ViewAction? callback)
    {
        _finishShowingCallback = callback;
        return this;
    }

    /// <summary>Runs the callback when the next fade-out completes.</summary>
    public TransitionController OnHideComplete(ViewAction? callback)
    {
        _finishHidingCallback = callback;
        return this;
    }

    public TransitionController ShowPreloader(bool visible)
    {
        View.ShowPreloader(visible, animate: true);
        return this;
    }

    public TransitionController ShowPreloaderImmediately(bool visible)
    {
        View.ShowPreloader(visible, animate: false);
        return this;
    }

    public TransitionController SetColor(Color color)
    {
        View.background.Color = color;
        return this;
    }

    private void ShowCompleteHandler()
    {
        EventShowComplete?.Invoke();
        OneShot.Run(ref _finishShowingCallback);
    }

    private void HideCompleteHandler()
    {
        EventHideComplete?.Invoke();
        OneShot.Run(ref _finishHidingCallback);
    }
}
