using Skulker.Game.Characters.Actors;
using Skulker.Game.Core.Bootstrap;
using Skulker.Game.Core.Levels;
using Skulker.Game.Core.Texts;
using Skulker.Game.Meta.Collection;
using Skulker.Game.Meta.Elements;
using Skulker.Game.Meta.Loot;
using Skulker.Game.Meta.Menus;
using Skulker.Game.Screens;
using Skulker.Game.Screens.Bars;
using Skulker.Game.Screens.Battles.Hud;
using Skulker.Game.Screens.Battles.Lobby;
using Skulker.Game.Screens.Battles.Popups;
using Skulker.Game.Screens.Hud;
using Skulker.Game.Screens.Transitions;
using Skulker.Platform.Input;

namespace Skulker.Gallery.Entries;

/// <summary>A screen of the battle mode, over the running game, in one language.</summary>
public abstract class BattleScreenEntry(string subject, string language) : GalleryEntry
{
    public override string Name => $"{subject}-{language}";

    public override LaunchOptions Configure(LaunchOptions options) => options with { Language = language };

    public sealed override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Run(2);
        foreach (
            var view in Menu.Screen<TransitionController>().UiRoot.SceneObject.GetComponentsInChildren<UIElement>()
        )
        {
            if (view.Transform.Parent == Menu.Screen<TransitionController>().UiRoot.Transform)
                view.Active = false;
        }
        Play(studio);
    }

    protected abstract void Play(Studio studio);

    protected static void Shoot(Studio studio, string suffix, float after)
    {
        studio.Run(after);
        studio.Shot(suffix);
    }
}

/// <summary>The battle's HUD with its alert and the revive button; then with the emojis open.</summary>
public sealed class BattleHudEntry(string language) : BattleScreenEntry("battle-hud", language)
{
    private static readonly (string Name, float Health, int Stars)[] Team =
    [
        ("You", 80, 300),
        ("Midnight_Pancake", 55, 1200),
        ("Zork", 18, 700),
        ("lil_fox", 100, 0),
    ];

    public static IEnumerable<GalleryEntry> All => [new BattleHudEntry("en"), new BattleHudEntry("ru")];

    protected override void Play(Studio studio)
    {
        Menu.Screen<InGameController>().ShowCashBar(true).ShowEnemiesLeft(true).ShowSettingsButton(true).Show();
        var hud = Menu.Screen<InGamePveController>();
        var recipes = Engine.RequireSettings<GeneratorData>().receipts;
        hud.Show();
        foreach (var (name, health, stars) in Team)
        {
            var row = hud.RequestBar();
            hud.SetBarMaxHealth(row, 100).SetBarHealthValue(row, health).SetBarName(row, name);
            hud.SetBarMiniature(row, recipes[row].heroData.spriteName).SetBarStarsValue(row, stars);
        }

        hud.SetMaxAlertHp(100).SetHp(65).ShowAlert();
        hud.View.UpdateAlertPositionAndRotation(Vector3.Zero, new Vector3(900, -900, 0));
        Menu.Screen<ReviveController>().SetLocalPosition(new Vector3(100, 60, 0)).Show();
        Shoot(studio, "fight", after: 1);

        Menu.Screen<ReviveController>().Hide();
        hud.ShowSmilePanel(true);
        Shoot(studio, "emojis", after: 1.5f);
    }
}

/// <summary>The leave dialog, the disconnection popup and the offer of a battle for an ad.</summary>
public sealed class BattlePopupsEntry(string language) : BattleScreenEntry("battle-popups", language)
{
    public static IEnumerable<GalleryEntry> All => [new BattlePopupsEntry("en"), new BattlePopupsEntry("ru")];

    protected override void Play(Studio studio)
    {
        var texts = Engine.Instance.textLoader;
        var offer = Menu.Screen<AdPopupController>()
            .SetTitle(texts.Get(TextId.DontHaveEnough))
            .SetAgreeButtonText(texts.Get(TextId.PlayForFree));

        Visit(studio, Menu.Screen<DialogController>(), "leave");
        Visit(studio, Menu.Screen<DisconnectionController>(), "disconnection");
        Visit(studio, offer, "offer");
    }

    private static void Visit(Studio studio, IController screen, string suffix)
    {
        screen.Show();
        Shoot(studio, suffix, after: 3.5f);
        screen.Hide();
        studio.Run(0.5f);
    }
}

/// <summary>The free box before, while and after it opens; then the box that costs an ad.</summary>
public sealed class LootBoxEntry(string language) : BattleScreenEntry("loot-box", language)
{
    public static IEnumerable<GalleryEntry> All => [new LootBoxEntry("en"), new LootBoxEntry("ru")];

    protected override void Play(Studio studio)
    {
        var loot = Menu.Screen<LootBoxController>();
        loot.Show();
        Shoot(studio, "1-free", after: 2.5f);
        studio.Tap(loot.View.btnOpen);
        Shoot(studio, "2-opening", after: 1.9f);
        Shoot(studio, "3-open", after: 1.5f);
        studio.Tap(loot.View.btnClaim);
        Shoot(studio, "4-extra", after: 8);
    }
}

/// <summary>The lobby while the team gathers, and ready for each way of paying.</summary>
public sealed class BattleLobbyEntry(string language) : BattleScreenEntry("battle-lobby", language)
{
    public static IEnumerable<GalleryEntry> All => [new BattleLobbyEntry("en"), new BattleLobbyEntry("ru")];

    protected override void Play(Studio studio)
    {
        Engine.Instance.gameSceneManager.UnloadCurrentAndLoad(ScenesEnum.PveLobby);
        studio.Run(1);
        Menu.Screen<ChooseYourHeroController>().Hide();
        Menu.Screen<TabBarController>().Show();

        var hero = Engine.RequireSettings<GeneratorData>().receipts[0].heroData;
        var you = new BotInfo(hero, Engine.Instance.textLoader.Get(TextId.You), Flags.None, isPlayer: true);
        SceneObject.FindComponent<PveLobby>()?.AddBot(you);
        var lobby = Menu.Screen<PveLobbyController>();
        lobby.Show();
        Shoot(studio, "1-waiting", after: 3);
        Shoot(studio, "2-ready", after: 11);

        lobby.ShowCrystalPrice(false).ShowAdGroup(true);
        studio.Shot("3-ad");
    }
}
