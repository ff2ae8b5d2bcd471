/*
 * Takes over from the automatic player at single points, such as a back button, a declined skin or
 * a chosen hero, and lets it play the stretches between. The battle tests start from BeforeBattle,
 * which delivers remote settings and fixes the arena. The others prepare the save or the settings
 * themselves before the player reaches the screen in question. Waits carry time limits, so a turn
 * that leads nowhere ends the test.
 */
namespace Skulker.Tests.Playtests;

/// <summary>Turns that a player may take and that the automatic player, left to itself, does not.</summary>
public sealed class BywayTests
{
    [Fact]
    public void BackingOutOfAGatheredTeamLeadsToTheHeroesAndThenToAWholeNewTeam()
    {
        using var test = BeforeBattle();
        test.Player.GatherTeam();
        var lobby = SceneObject.FindComponent<PveLobby>()!;

        test.Player.TapWhenShown(Menu.Screen<PveLobbyController>().View.btnBack);
        test.Run(1);
        Assert.Empty(lobby.Players);

        test.Tap(View<ChooseYourHeroView>().GetComponentInChildren<CharacterItemView>()!);
        test.Player.TapWhenShown(Menu.Screen<PveLobbyController>().View.btnReady);
        test.Player.PlayUntil(() => All<CharacterEnemyTag>().Length > 0, limitSeconds: 60);
        // One hero and three bots make a full team again, although the lobby had been emptied.
        Assert.Equal((1, 3), (All<CharacterPlayerTag>().Length, All<CharacterBotTag>().Length));
    }

    [Fact]
    public void TheReelsGiveAPerkBetweenWaves()
    {
        using var test = BeforeBattle(("NewPerkView", "0"), ("HpBarVisible", "1"));
        test.Player.Habits.Revives = true;
        test.Player.EnterBattle();

        test.Player.PlayUntil(() => Menu.Screen<HorizontalAbilitiesController>().View.Active, limitSeconds: 120);
        // Counted only once the reels are up, so that the next wait ends with a wave begun after
        // them: with two reported so far, it waits for the third.
        var waves = Reports.Count(TrackId.PvEBattleWaveStarted);
        test.Player.PlayUntil(() => Reports.Count(TrackId.PvEBattleWaveStarted) > waves, limitSeconds: 40);

        Assert.Single(Engine.RequireSettings<PerksData>().appliedAbilities);
    }

    [Fact]
    public void AHerosBirthOverlayIsGoneBeforeTheLevelBegins()
    {
        using var test = Playtest.Before("Level02");
        var (hero, overlay) = (HeroRoster.Zigzag.Value, Menu.Screen<OverlayController>().View);
        // Only the first two slots are replaced and the rest are kept, so the save must already
        // hold at least two elements.
        test.EditSave(save =>
            save.currentElements = [(int)ElementsNames.Thunder, (int)ElementsNames.Foot, .. save.currentElements[2..]]
        );
        Engine.RequireSettings<GeneratorData>().UnlockHero(hero);
        (test.Player.Habits.Favourite, test.Player.Habits.TakesAdOffers) = (hero, true);

        // The overlay has to be seen first; otherwise the last check would also pass if it had
        // never appeared.
        test.Player.PlayUntil(() => overlay.Active, limitSeconds: 30);
        test.Player.EnterLevel();

        Assert.Equal((hero, false), (test.Round.heroData, overlay.Active));
    }

    [Fact]
    public void APetsEliteSkinThatWasTurnedDownCanBeHadLaterAndTakenOffAgain()
    {
        using var test = Playtest.Before("SOD_Level_5");
        test.EditSave(save => save.coins = 60_000);
        var pets = Engine.RequireSettings<PetsLibrary>();
        var (pet, view) = (pets.pets[^1], Menu.Screen<PetController>().View);
        pets.UnlockPet(pet.petId);
        // From level 10 a single upgrade is enough to bring up the skin offer that is declined
        // below.
        pet.Level = 10;
        test.Player.ReturnToGenerator();
        test.Player.OpenTile(tile => tile.PetData == pet);

        test.Player.TapWhenShown(view.btnUpgrade);
        test.WatchAd();
        test.Player.TapWhenShown(view.btnSkinNoThanks);
        Assert.False(pet.IsSkinOpened(SkinData.EliteId));

        test.Player.TapWhenShown(view.btnSkin);
        test.WatchAd();
        Assert.Equal(SkinData.EliteId, pet.activeSkinId);

        // The same button now takes the skin off, and this time no ad is watched.
        test.Player.TapWhenShown(view.btnSkin);
        Assert.NotEqual(SkinData.EliteId, pet.activeSkinId);
    }

    /// <summary>
    /// The caller's pairs are delivered after the two common ones, and a single scene name leaves
    /// no choice of arena.
    /// </summary>
    private static Playtest BeforeBattle(params (string, string)[] remote)
    {
        var test = Playtest.Before("Level02", new LaunchOptions { Seed = 1 });
        RemoteSettings.Current.Deliver([("PveEnter", "free"), ("PVE_Unlock", "2"), .. remote]);
        Engine.RequireSettings<PveSettings>().pveScenesNames = [ScenesEnum.SOD_Coop];
        return test;
    }
}
