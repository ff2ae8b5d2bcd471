namespace Skulker.Content.Screens.Battles;

/// <summary>The screens of the battle mode, from its lobby to its loot box.</summary>
public static class BattleScreens
{
    public static void Register(ContentSet content)
    {
        content.AddScene(LobbyScene.Scene);
        content.AddView(LobbyScreen.View);
        content.AddView(BattleHud.View);
        content.AddView(BattlePopups.Revive);
        content.AddView(BattlePopups.Leave);
        content.AddView(BattlePopups.Disconnection);
        content.AddView(BattlePopups.AdOffer);
        content.AddView(LootBoxScreen.View);
    }
}
