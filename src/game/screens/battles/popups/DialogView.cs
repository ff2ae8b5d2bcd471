namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>The question whether to leave. It fades in real time, as the game is paused under it.</summary>
public sealed class DialogView : UIElement
{
    /// <summary>What is faded.</summary>
    public required Widget container;

    /// <summary>Spare colours for the buttons.</summary>
    public Color activeColor,
        inActiveColor;

    /// <summary>Closes the dialog and stays in the battle.</summary>
    public required UIButtonTrigger exitButton;

    public required UIButtonTrigger leaveGameButton;

    private Tween? _tweenAlpha;
    private ViewAction? _onShow;
    private ViewAction? _onHide;

    public delegate void DialogViewDelegate();

    public event DialogViewDelegate? EventExit;
    public event DialogViewDelegate? EventRestartGame;

    public void Show()
    {
        Active = true;
        AddHandlers();
        OneShot.Run(ref _onShow);
        Fade(0, 1);
    }

    public void Hide()
    {
        RemoveHandlers();
        Fade(1, 0).Then(HiddenHandler);
    }

    public void OnShow(ViewAction? action) => _onShow = action;

    public void OnHide(ViewAction? action) => _onHide = action;

    protected override void Subscribe()
    {
        Listen(exitButton, () => EventExit?.Invoke());
        Listen(leaveGameButton, () => EventRestartGame?.Invoke());
    }

    private Tween Fade(float from, float to)
    {
        _tweenAlpha?.Kill();
        return _tweenAlpha = container.DoAlpha(from, to, WidgetFade.Seconds).WithEase(Ease.Flash).Unscaled();
    }

    private void HiddenHandler()
    {
        Active = false;
        OneShot.Run(ref _onHide);
    }
}
