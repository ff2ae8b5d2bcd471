/*
 * Fades the disconnection popup in and out and passes clicks on its button to EventOk, which the
 * controller answers by returning to the menu.
 */
namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>The popup of a lost connection.</summary>
public sealed class DisconnectionView : UIElement
{
    public required UIButtonTrigger btnOk;

    private readonly WidgetFade _fade = new();

    public event ViewAction? EventOk;

    public void Show()
    {
        Active = true;
        _fade.In(Widget);
        AddHandlers();
    }

    public void Hide()
    {
        RemoveHandlers();
        // Handlers are already off by now, so a click during the fade raises no second EventOk.
        _fade.Out(Widget, () => Active = false);
    }

    protected override void Subscribe() => Listen(btnOk, () => EventOk?.Invoke());
}
