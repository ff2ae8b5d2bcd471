namespace Skulker.Game.Screens.Hud;

/// <summary>A bar with a restart button, for views that want one.</summary>
public sealed class ButtonsBar : SlidingPanel
{
    public required UIButtonTrigger btnRestart;

    public delegate void ButtonsBarDelegate();

    public event ButtonsBarDelegate? EventRestart;

    public void Show()
    {
        AddHandlers();
        Show(true);
    }

    public void Hide()
    {
        RemoveHandlers();
        Show(false);
    }

    protected override void Subscribe() => Listen(btnRestart, () => EventRestart?.Invoke());
}
