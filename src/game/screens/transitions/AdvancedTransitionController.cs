namespace Skulker.Game.Screens.Transitions;

/// <summary>The iris: a hole that closes on the way from the generator to a level, and opens on the other side.</summary>
public sealed class AdvancedTransitionController : ScreenController<AdvancedTransitionView>
{
    private const float DefaultSeconds = 1f;

    private ViewAction? _finishShowingCallback;
    private ViewAction? _finishHidingCallback;

    public event ViewAction? EventShowComplete;
    public event ViewAction? EventHideComplete;

    public override void Show() => Show(DefaultSeconds);

    /// <summary>Closes the iris, covering the screen.</summary>
    public void Show(float duration) => View.Show(duration, ShowCompleteHandler);

    public override void Hide() => Hide(DefaultSeconds);

    /// <summary>Opens the iris, uncovering the screen.</summary>
    public void Hide(float duration) => View.Hide(duration, HideCompleteHandler);

    /// <summary>Sets the iris to closed, without activating it.</summary>
    public void ShowImmediately() => View.ShowImmediately();

    public void HideImmediately() => View.HideImmediately();

    /// <summary>Runs the callback when the iris has next closed. A move that is cut short leaves it waiting.</summary>
    public AdvancedTransitionController OnShowComplete(ViewAction? callback)
    {
        _finishShowingCallback = callback;
        return this;
    }

    /// <summary>Runs the callback when the iris has next opened.</summary>
    public AdvancedTransitionController OnHideComplete(ViewAction? callback)
    {
        _finishHidingCallback = callback;
        return this;
    }

    public AdvancedTransitionController SetBackgroundColor(Color color)
    {
        View.maskBackground.Color = color;
        View.topBackground.Color = color;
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
