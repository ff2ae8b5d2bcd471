/*
 * Plays the loop from the generator through a level and back, including wins, deaths, revives, a
 * restart and a second launch. Most tests open on one long level through Playtest.Before and let
 * the automatic player act by its habits, which are set before the play that they should shape.
 * The tests of a second launch build two games over one temporary folder, so that the second can
 * read only what the first saved there.
 */
namespace Skulker.Tests.Playtests;

/// <summary>From the generator, through a level, and back.</summary>
public sealed class StoryRoadTests
{
    /// <summary>Its first room has a camera to run into, and its third a save point.</summary>
    private const string LongLevel = "SOD_Level_5";

    private const int SavedRoom = 3;

    [Fact]
    public void ANewPlayerMergesTheTutorialHeroWinsUnseenAndFindsItAllAgainAtTheNextLaunch()
    {
        using var folder = new TempFolder();
        int coins;
        // The block disposes of the first game before the second opens the same folder, as a real
        // relaunch would.
        using (var test = new Playtest(folder.Options))
        {
            test.Player.WinLevel();
            coins = test.Save.coins;

            Assert.Same(HeroRoster.Chomper.Value, test.Round.heroData);
            Assert.Equal(0, test.Player.Diary.Alarms);
            Assert.True(coins > Engine.RequireSettings<GameConfiguration>().levelCompleteReward);
        }

        using var next = new Playtest(folder.Options);
        next.RunUntil(() => AutoPlayer.IsAtGenerator);
        // One win moves the save from level index 0 to 1; the displayed number is one higher,
        // hence 2.
        Assert.Equal((1, 2, coins), (next.Save.levelIndex, next.Save.displayLevelIndex, next.Save.coins));
        Assert.False(Menu.Screen<MenuController>().TutorialShown);
    }

    [Fact]
    public void ALevelOpensOnItsOwnCameraWithNoSweepFromTheGenerators()
    {
        using var test = Playtest.Before(LongLevel);
        test.Player.EnterLevel();

        Assert.False(SceneObject.FindComponent<CameraDirector>()!.IsBlending);
    }

    [Fact]
    public void ALevelCanBeWonInTheOpenAndAnAdMultipliesItsReward()
    {
        using var test = Playtest.Before(LongLevel);
        (test.Player.Habits.Tactics, test.Player.Habits.TakesAdOffers) = (Tactics.Charge, true);
        test.Player.PlayUntil(() => test.Round.gameState == GameState.LevelCompleted);
        // The coins are read when the level has just been completed, and WinLevel then goes
        // through the ending, so the difference is the reward with its ad.
        var before = test.Save.coins;
        test.Player.WinLevel();

        Assert.True(test.Player.Diary.Alarms > 0);
        Assert.True(test.Save.coins - before >= 2 * Engine.RequireSettings<GameConfiguration>().levelCompleteReward);
    }

    [Fact]
    public void AHeroWhoDiesIsRevivedWhereHeFellAndWins()
    {
        using var test = Playtest.Before(LongLevel);
        test.Player.Habits.Revives = true;
        DieFighting(test);
        // The count is taken while the hero lies dead. If it is unchanged once he lives, he was
        // revived within the same round and not given a new one.
        var round = test.Round.ResetCount;

        test.Player.PlayUntil(() => Hero.IsAlive);
        Assert.Equal(round, test.Round.ResetCount);
        Assert.Single(SceneObject.FindComponents<PlayerActor>());
        test.Player.WinLevel();
    }

    [Fact]
    public void ADeclinedReviveLeadsToTheGeneratorAndTheSameLevel()
    {
        using var test = Playtest.Before(LongLevel);
        DieFighting(test);

        test.Player.PlayUntil(() => AutoPlayer.IsAtGenerator);
        test.Player.EnterLevel();

        Assert.Equal((LongLevel, 1), (SceneDirector.Active.Name, test.Round.roomIndex));
        Assert.Single(SceneObject.FindComponents<PlayerActor>());
    }

    [Fact]
    public void ARestartFromTheSettingsInMidAlarmLeavesAGameThatPlaysOn()
    {
        using var test = Playtest.Before(LongLevel);
        test.Player.Habits.Tactics = Tactics.Charge;
        test.Player.PlayUntil(() => test.Round.gameState == GameState.AlarmMode);

        test.Player.TapWhenShown(Menu.Screen<InGameController>().View.btnSettings);
        // The open settings stop time, so the restart has to set the scale back to 1 or the next
        // level would stand still.
        Assert.Equal(0, Time.Scale);
        test.Player.TapWhenShown(Menu.Screen<SettingsController>().View.restartGameBtn);
        test.Player.PlayUntil(() => AutoPlayer.IsAtGenerator, 30);

        Assert.Equal(1, Time.Scale);
        test.Player.WinLevel();
    }

    [Fact]
    public void AfterADeathTheNextLaunchResumesAtTheSavePoint()
    {
        using var folder = new TempFolder();
        using (var test = Playtest.Before(LongLevel, folder.Options))
        {
            test.Player.Habits.Tactics = Tactics.Charge;
            // The hero must get past the saved room before he dies; otherwise resuming there could
            // not be told from resuming where he fell.
            test.Player.PlayUntil(() => test.Round.roomIndex > SavedRoom);
            Engine.RequireService<DebugSystem>().AddDamage(1000);
            test.RunUntil(() => !Hero.IsAlive);
        }

        using var next = new Playtest(folder.Options);
        next.Player.EnterLevel();
        Assert.Equal(SavedRoom, next.Round.roomIndex);

        next.Player.WinLevel();
        // Winning clears the saved room, so the following level does not start part of the way in.
        Assert.Equal(0, next.Save.roomIndex);
    }

    /// <summary>Charges on with one point of health until a guard lands a blow.</summary>
    private static void DieFighting(Playtest test)
    {
        test.Player.Habits.Tactics = Tactics.Charge;
        test.Player.PlayUntil(() => test.Round.gameState == GameState.AlarmMode);
        // Health is lowered only once the alarm is up, so the next blow fells him, and with his
        // attack off he cannot clear the room first.
        Hero.Get<CharacterHealthComponent>().currentHealth = 1;
        Hero.Get<CharacterAttackComponent>().canAttack = false;
        test.Player.PlayUntil(() => !Hero.IsAlive, limitSeconds: 60);
    }
}
