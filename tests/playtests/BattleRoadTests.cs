/*
 * Plays the siege battle from its entry to every kind of end: victory, defeat, giving up, leaving,
 * restarting and disconnection. NewGame prepares a game at Level02, MeetTheFirstWave brings it
 * into the fight, and the test then forces an outcome by acting on entities or tapping buttons.
 * Most tests finish with PlayTheStory, which checks that the battle left nothing behind and wins
 * the next level. What happened on the way is read from the save, the round's state and the counts
 * in Reports.
 */
using static Skulker.Tests.BattleHost;

namespace Skulker.Tests.Playtests;

/// <summary>From the battle's tab, through each way in and each way out, and on into the story.</summary>
public sealed class BattleRoadTests
{
    public static TheoryData<string> Arenas =>
        [.. LevelFile.All.Where(level => level.IsArena).Select(level => level.Name)];

    /// <summary>
    /// Looked up at each use, so it needs a running game: tests change it only after NewGame.
    /// </summary>
    private static PveSettings Settings => Engine.RequireSettings<PveSettings>();

    /// <summary>
    /// A "gem" entry costs 5 crystals: 8 leaves 3, while 2 is too few, stays untouched and is
    /// replaced by one ad. An "rw" entry takes an ad however many crystals there are.
    /// </summary>
    [Theory]
    [InlineData("gem", 8, 3, 0)]
    [InlineData("gem", 2, 2, 1)] // Too poor, so an ad is offered.
    [InlineData("rw", 8, 8, 1)]
    [InlineData("free", 8, 8, 0)]
    public void TheEntryCostsWhatTheConfigurationSays(string entry, int crystals, int crystalsLeft, int ads)
    {
        using var test = NewGame(entry);
        test.EditSave(save => (save.crystals, save.isFirstSiegeGame) = (crystals, false));
        test.Player.Habits.TakesAdOffers = true;
        MeetTheFirstWave(test);

        Assert.Equal((crystalsLeft, ads), (test.Save.crystals, Reports.Count(TrackId.Reward_pveMode_success)));
        // The hero's three teammates.
        Assert.Equal(3, All<CharacterBotTag>().Length);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ANewcomerWinsAndOpensTheLoot(int seed, bool takesAds)
    {
        using var test = NewGame(seed: seed);
        test.EditSave(save => save.pveClicked = false);
        (test.Player.Habits.TakesAdOffers, test.Player.Habits.Revives) = (takesAds, true);
        test.Player.EnterBattle();
        test.Player.PlayUntil(() => test.Round.gameState != GameState.PVEBattle);

        Assert.True(test.Round.isPlayerWin && test.Save.isPveTutorialCompleted);
        // One report for each configured wave shows that none was skipped or started twice.
        Assert.Equal(Settings.waveSettings.Length, Reports.Count(TrackId.PvEBattleWaveStarted));

        // Measured after the victory but before the loot is opened, so the difference is the loot
        // alone.
        var before = Wealth(test);
        test.Player.PlayUntil(() => AutoPlayer.IsAtGenerator);
        Assert.True(Wealth(test) > before);
        Assert.Equal(takesAds ? 1 : 0, Reports.Count(TrackId.Reward_extra_lootBox));
        PlayTheStory(test);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void EveryArenaCanBeWon(string arena)
    {
        using var test = NewGame();
        // Has to follow NewGame, which sets the arena list itself.
        Settings.pveScenesNames = [Enum.Parse<ScenesEnum>(arena)];
        test.Player.Habits.Revives = true;
        // Enough for every attempt: three entries at 5 crystals come to 15.
        test.EditSave(save => save.crystals = 100);

        // The team is drawn by lot, and a poor one may lose.
        var isWon = false;
        for (var attempt = 0; attempt < 3 && !isWon; attempt++)
        {
            test.Player.ReturnToGenerator();
            test.Player.EnterBattle();
            test.Player.PlayUntil(() => test.Round.gameState == GameState.PVEBattleCompleted, limitSeconds: 600);
            isWon = test.Round.isPlayerWin;
        }
        Assert.True(isWon);
    }

    [Fact]
    public void RaidersWhoMeetNobodyDestroyTheHeartstone()
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        // Paused and without their AI, the defenders stay in the arena but do nothing. The test
        // then uses RunUntil in place of PlayUntil, so that the automatic player does not fight
        // for them.
        foreach (var defender in All<CharacterPvePlayerTag>())
            defender.Set<CharacterPauseFlag>().Delete<CharacterBotAIComponent>();
        test.RunUntil(() => test.Round.gameState == GameState.PVEBattleCompleted, limitSeconds: 90);

        Assert.Equal(1, Reports.Count(TrackId.PvEBattleFailed));
        PlayTheStory(test);
    }

    [Fact]
    public void AFallenHeroComesBackAndRaisesATeammate()
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        test.Player.Habits.Revives = true;
        // Coming back gives the hero a new entity. The old one is kept, so that the wait can tell
        // the living hero from the fallen.
        var fallen = Hero;
        Kill(fallen);
        test.Player.PlayUntil(() => !fallen.IsAlive && Hero.IsAlive, limitSeconds: 60);

        // One lies there, and the others are in no state to help him.
        var bots = All<CharacterBotTag>();
        // Without their AI the other bots cannot raise the fallen one, so only the hero is left to
        // do it.
        foreach (var bot in bots)
            bot.Delete<CharacterBotAIComponent>();
        Kill(bots[0]);
        // A raised teammate is a new entity too, so a bot that is not in the earlier list is the
        // sign of success.
        test.Player.PlayUntil(() => All<CharacterBotTag>().Except(bots).Any(), limitSeconds: 90);

        var rows = All<CharacterPvePlayerTag>()
            .Select(one => one.Get<CharacterInGamePveBarComponent>().barIndex)
            .ToList();
        // Those who came back need a row in the team's bars: -1 would mean none, and a repeated
        // number would mean two fighters in one row.
        Assert.DoesNotContain(-1, rows);
        Assert.Distinct(rows);
    }

    /// <summary>
    /// Revives is left as it is by default here, and PlayTheStory has to get from the hero's death
    /// to the next level.
    /// </summary>
    [Fact]
    public void AFallenHeroMayGiveUp()
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        Kill(Hero);

        PlayTheStory(test);
    }

    [Fact]
    public void TheDoorLeadsOut()
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        test.Player.TapWhenShown(View<InGamePveView>().btnLeaveGame);
        test.Player.TapWhenShown(View<DialogView>().leaveGameButton);

        Assert.Equal(1, Reports.Count(TrackId.PvEBattleLeave));
        PlayTheStory(test);
    }

    [Fact]
    public void ARestartFromTheSettingsTearsTheBattleDown()
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        test.Player.TapWhenShown(View<InGameView>().btnSettings);
        test.Player.TapWhenShown(View<SettingsView>().restartGameBtn);

        PlayTheStory(test);
    }

    [Fact]
    public void OnlyALongAbsenceDisconnects()
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        var limit = Engine.RequireSettings<GameConfiguration>().disconnectionTime;
        // One second short of the limit must not disconnect. The two seconds run afterwards give a
        // wrong disconnection time to show itself before the state is checked.
        StayAway(test, limit - 1);
        test.Run(2);
        Assert.Equal(GameState.PVEBattle, test.Round.gameState);

        StayAway(test, limit + 1);
        test.RunUntil(IsShowing<DisconnectionView>);
        PlayTheStory(test);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALongAbsenceDisconnectsAPausedBattleToo(bool isLeaving)
    {
        using var test = NewGame();
        MeetTheFirstWave(test);
        // Either button opens a window that pauses the battle, so time is not stopped by hand as
        // in StayAway.
        test.Player.TapWhenShown(isLeaving ? View<InGamePveView>().btnLeaveGame : View<InGameView>().btnSettings);
        test.SetFocus(false);
        test.Run(Engine.RequireSettings<GameConfiguration>().disconnectionTime + 1);
        test.SetFocus(true);

        test.RunUntil(IsShowing<DisconnectionView>);
        // The window that paused the battle must be gone, or it would lie over the disconnection
        // notice or outlast the battle.
        Assert.False(IsShowing<DialogView>() || IsShowing<SettingsView>());
        PlayTheStory(test);
    }

    [Fact]
    public void WhoeverCannotPayMayGoBackAndGatherANewTeam()
    {
        using var test = NewGame();
        // With no crystals, btnReady leads to the offer of an ad. Refusing it returns to the
        // lobby, from where btnBack gives up the team.
        test.EditSave(save => (save.crystals, save.isFirstSiegeGame) = (0, false));
        test.Player.GatherTeam();
        test.Player.TapWhenShown(View<PveLobbyView>().btnReady);
        test.Player.TapWhenShown(View<AdPopupView>().btnNoThanks);
        test.Player.TapWhenShown(View<PveLobbyView>().btnBack);
        var lobby = Assert.Single(SceneObject.FindComponents<PveLobby>());
        // The old team has to be cleared before a new one is gathered, or the lobby would hold
        // more than the four expected at the end.
        Assert.Empty(lobby.Players);

        test.Run(1);
        test.Player.TapWhenShown(
            View<ChooseYourHeroView>().GetComponentsInChildren<UIButtonTrigger>().First(test.CanTap)
        );
        test.RunUntil(() => test.CanTap(View<PveLobbyView>().btnReady), limitSeconds: 20);
        // Four places, with the player in the first and bots in the rest.
        Assert.Equal([true, false, false, false], lobby.Players.Select(player => player.isPlayer));
    }

    /// <summary>The battle's tab opens at the player's level.</summary>
    private static Playtest NewGame(string entry = "gem", int seed = 1)
    {
        // PVE_Unlock is set to the level the game starts at. A single arena is named, so that the
        // choice of arena does not vary between tests.
        var test = Playtest.Before(nameof(ScenesEnum.Level02), new LaunchOptions { Seed = seed });
        RemoteSettings.Current.Deliver(("PveEnter", entry), ("PVE_Unlock", "2"));
        Settings.pveScenesNames = [ScenesEnum.SOD_Coop];
        return test;
    }

    /// <summary>
    /// Returns once an enemy exists, so callers can rely on a battle that is under way.
    /// </summary>
    private static void MeetTheFirstWave(Playtest test)
    {
        test.Player.EnterBattle();
        test.Player.PlayUntil(() => All<CharacterEnemyTag>().Length > 0);
    }

    /// <summary>The battle stands still meanwhile, so that it cannot end by itself.</summary>
    private static void StayAway(Playtest test, float seconds)
    {
        test.SetFocus(false);
        Time.Scale = 0;
        test.Run(seconds);
        // Time runs again before the focus returns, so the game comes back to its normal pace.
        Time.Scale = 1;
        test.SetFocus(true);
    }

    /// <summary>
    /// Adds up coins, crystals and opened heroes, since loot may be any of them. The sum serves
    /// only to be compared with an earlier one.
    /// </summary>
    private static int Wealth(Playtest test)
    {
        var recipes = Engine.RequireSettings<GeneratorData>();
        return test.Save.coins
            + test.Save.crystals
            + recipes.receipts.Count(recipe => recipes.IsHeroOpened(recipe.heroData));
    }

    /// <summary>Wins the next level, where nothing of the battle may be left.</summary>
    private static void PlayTheStory(Playtest test)
    {
        // Reaching StealthMode means that the next level has begun. What is left over is checked
        // before that level is won, because going on could clear it away unnoticed.
        test.Player.PlayUntil(() => test.Round.gameState == GameState.StealthMode, limitSeconds: 120);

        Assert.Empty(
            (Entity[])[.. All<PveComponent>(), .. All<CharacterPvePlayerTag>(), .. All<CharacterBotDeadBodyTag>()]
        );
        Assert.Empty(
            (Entity[])[.. All<MissionTargetComponent>(), .. All<CharacterEnemyAIComponent>(), .. All<CharacterPetTag>()]
        );
        Assert.Empty(test.Round.botsData);
        Assert.Empty(SceneObject.FindComponents<PVEBarItem>());
        Assert.False(IsShowing<InGamePveView>() || IsShowing<ReviveView>() || IsShowing<BiomeProgressBarView>());
        test.Player.WinLevel();
    }
}
