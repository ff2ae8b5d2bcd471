using Skulker.Content.Screens.Battles;

namespace Skulker.Content.Battle;

/// <summary>The battle mode: its lobby, arenas, waves and bots.</summary>
public static class BattleContent
{
    public static void Register(ContentSet content)
    {
        content.AddSettings(BattleTuning.Settings);
        content.AddSettings(EmojiBubbles.Settings);
        SpriteLibrary.Register(new ModelArt(LocationsData.LootBoxSpriteName, LootChest.Portrait));
        SpriteLibrary.Register(new ModelArt(LocationsData.UnknownLocationSpriteName, Heartstone.Portrait));
    }

    /// <summary>Goes from the generator straight to an arena with this team, as the lobby would after gathering it.</summary>
    public static void SkipLobby(HeroData player, params HeroData[] bots)
    {
        var round = Engine.RequireService<SharedData>().roundData;
        round.heroData = player;
        round.AddBot(new BotInfo(player, "You", Flags.None, isPlayer: true));
        foreach (var hero in bots)
            round.AddBot(new BotInfo(hero, hero.Name, Engine.RequireSettings<PveSettings>().GetRandomFlag()));

        Menu.Screen<MenuController>().Hide();
        Menu.Screen<TabBarController>().Hide();
        GameCycleUtility.RequestState(GameState.PVELobby);
    }
}
