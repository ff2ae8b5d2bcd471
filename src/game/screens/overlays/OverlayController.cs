namespace Skulker.Game.Screens.Overlays;

/// <summary>How the banner's label moves.</summary>
public enum OverlayTextEffectEnum
{
    None,
    Flash,

    /// <summary>It shrinks into place.</summary>
    ScaleIn,

    /// <summary>It grows into place.</summary>
    ScaleOut,
}

/// <summary>
/// One big text over a tinted screen: the alarm, and a battle's countdown. Text and background stay until they are set
/// again; the other settings last until it has been hidden.
/// </summary>
public sealed class OverlayController : ScreenController<OverlayView>
{
    private ViewAction? _finishShowingCallback;
    private ViewAction? _finishHidingCallback;

    public event ViewAction? EventHideComplete;

    public override void Show() => View.OnShowComplete(ShowCompleteHandler).Show(0);

    public override void Hide() => View.OnHideComplete(HideCompleteHandler).Hide();

    public OverlayController SetText(string text)
    {
        View.SetText(text);
        return this;
    }

    public OverlayController SetFontSize(int fontSize)
    {
        View.SetFontSize(fontSize);
        return this;
    }

    public OverlayController SetLabelGradient(Color gradientTop, Color gradientBottom)
    {
        View.SetLabelGradient(gradientTop, gradientBottom);
        return this;
    }

    public OverlayController SetLabelPosition(Vector2 position)
    {
        View.SetLabelPosition(position);
        return this;
    }

    /// <summary>A colour of all zeros stands for white.</summary>
    public OverlayController SetBackground(string spriteName, Color color = default)
    {
        View.SetBackground(spriteName, color);
        return this;
    }

    /// <summary>Stops the label's running effect and starts this one.</summary>
    public OverlayController ShowLabelEffect(OverlayTextEffectEnum effect)
    {
        View.ShowLabelEffect(effect);
        return this;
    }

    /// <summary>Runs the callback when the next fade-in completes.</summary>
    public OverlayController OnShowComplete(ViewAction? callback)
    {
        _finishShowingCallback = callback;
        return this;
    }

    /// <summary>Runs the callback when the next fade-out completes.</summary>
    public OverlayController OnHideComplete(ViewAction? callback)
    {
        _finishHidingCallback = callback;
        return this;
    }

    private void ShowCompleteHandler() => OneShot.Run(ref _finishShowingCallback);

    private void HideCompleteHandler()
    {
        EventHideComplete?.Invoke();
        OneShot.Run(ref _finishHidingCallback);
    }
}
