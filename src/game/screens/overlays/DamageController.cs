namespace Skulker.Game.Screens.Overlays;

/// <summary>The flash over the whole screen when somebody dies.</summary>
public sealed class DamageController : ScreenController<DamageView>
{
    private const float DefaultHideSeconds = 0.2f;

    private ViewAction? _finishShowingCallback;
    private ViewAction? _finishHidingCallback;

    public delegate void DamageControllerDelegate();

    public event DamageControllerDelegate? EventShowComplete;
    public event DamageControllerDelegate? EventHideComplete;

    public override void Show() => Show(0);

    /// <summary>Fades the flash in from clear.</summary>
    public DamageController Show(float duration)
    {
        View.Show(duration, ShowCompleteHandler);
        return this;
    }

    public override void Hide() => Hide(DefaultHideSeconds);

    /// <summary>Fades the flash out from wherever it is.</summary>
    public void Hide(float duration) => View.Hide(duration, HideCompleteHandler);

    /// <summary>Shows the flash at full strength, and raises nothing.</summary>
    public DamageController ShowImmediately()
    {
        View.Active = true;
        View.Alpha = 1;
        return this;
    }

    /// <summary>Runs the callback when the next fade-in completes. A fade that is cut short leaves it waiting.</summary>
    public DamageController OnShowComplete(ViewAction? aCallback)
    {
        _finishShowingCallback = aCallback;
        return this;
    }

    /// <summary>Runs the callback when the next fade-out completes.</summary>
    public DamageController OnHideComplete(ViewAction? aCallback)
    {
        _finishHidingCallback = aCallback;
        return this;
    }

    public DamageController SetColor(Color color)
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
