namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>Tells a player who stayed away too long that the battle went on without him.</summary>
public sealed class DisconnectionController : ScreenController<DisconnectionView>
{
    public override void Show()
    {
        View.Show();
        AddHandlers();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void Subscribe() => View.EventOk += OnOk;

    protected override void Unsubscribe() => View.EventOk -= OnOk;

    private void OnOk()
    {
        Hide();
        Menu.Screen<MenuController>().Show();
        Menu.Screen<TabBarController>().Show();
    }
}
