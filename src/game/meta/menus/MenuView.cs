namespace Skulker.Game.Meta.Menus;

/// <summary>The main menu's widgets.</summary>
public sealed class MenuView : UIElement
{
    private const float Seconds = 0.5f;

    /// <summary>The panel that slides in from the top edge.</summary>
    public required Widget top;

    public required CashBar cashBar;
    public required UIButtonTrigger btnSettings;
    public required UIButtonTrigger btnReroll;

    /// <summary>Tells the player what to tap next.</summary>
    public required UiLabel lblTip;

    private Tween? _tweenRerollAlpha;
    private Tween? _tweenTop;
    private Tween? _tweenAlpha;

    public event ViewAction? EventSettingsClick;
    public event ViewAction? EventRerollClick;

    private Vector3 TopShown => new(0, (Height - top.Height) / 2f, 0);
    private Vector3 TopHidden => new(0, (Height + top.Height) / 2f, 0);

    public void Show()
    {
        AddHandlers();
        Active = true;
        KillTweens();
        _tweenTop = top.DoPosition(TopHidden, TopShown, Seconds).WithEase(Ease.OutCubic).Unscaled();
        _tweenAlpha = Widget.DoAlpha(0, 1, Seconds).WithEase(Ease.OutSine).Unscaled();
    }

    public void Hide()
    {
        RemoveHandlers();
        KillTweens();
        _tweenTop = top.DoPosition(TopHidden, Seconds).WithEase(Ease.OutCubic).Unscaled();
        _tweenAlpha = Widget.DoAlpha(0, Seconds).WithEase(Ease.OutCubic).Unscaled().Then(() => Active = false);
    }

    public void ShowReRollButton(bool visible)
    {
        _tweenRerollAlpha?.Kill();
        if (visible)
            btnReroll.Active = true;

        _tweenRerollAlpha = visible
            ? btnReroll.DoAlpha(0, 1, Seconds)
            : btnReroll.DoAlpha(1, 0, Seconds).Then(() => btnReroll.Active = false);
    }

    public void ShowSettingsButton(bool visible) => btnSettings.Active = visible;

    public void HideButtons() => btnSettings.Active = btnReroll.Active = false;

    public void ShowButtons() => btnSettings.Active = btnReroll.Active = true;

    public void SetCoins(int amount) => cashBar.SetValue(amount);

    /// <summary>Does nothing: the HUD shows the crystals.</summary>
    public void SetCrystals(int amount) { }

    public void SetTipText(string text) => lblTip.Text = text;

    // The panel slides, so it cannot be anchored; its corners must still follow the screen's.
    protected override void OnUpdate() => top.Width = Widget.Width;

    protected override void Subscribe()
    {
        Listen(btnSettings, () => EventSettingsClick?.Invoke());
        Listen(btnReroll, () => EventRerollClick?.Invoke());
    }

    private void KillTweens()
    {
        _tweenTop?.Kill();
        _tweenAlpha?.Kill();
    }
}
