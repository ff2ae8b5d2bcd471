/*
 * Puts an automatic player, or a killing blow from the test itself, against the bosses and checks
 * who wins, what is recorded and what the screens show. Most tests open with Visit, which starts a
 * seeded game, books the named boss's sheet and returns once he is met. They then let the player
 * fight, or strike someone down with Kill and run the game on for a set time. Results are read
 * from the round's state and from Library, which holds the bosses' turn indexes and whether they
 * are owned.
 */
using Skulker.Content.Bosses;
using static Skulker.Tests.BattleHost;

namespace Skulker.Tests.Playtests;

public sealed class BossTests
{
    /// <summary>
    /// Built from the sheets, so a boss added there becomes a case of the theory without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. BossContent.Sheets.Select(sheet => sheet.Name)];

    private static BossesLibrary Library => BossContent.Library;
    private static BossRewardView Popup => Menu.Screen<BossRewardController>().View;
    private static PopupNotifyView Notice => Menu.Screen<PopupNotifyController>().View;

    [Theory]
    [MemberData(nameof(Names))]
    public void ANewHeroWhoDodgesBeatsEachBossAndOnlyABigOneEndsTheLevel(string name)
    {
        using var test = Visit(name, out var boss);
        var (data, mostEnemies) = (boss.bossData, 0);
        // Sampled as the player steps, because the count has fallen again by the time the fight is
        // over; only the peak tells whether helpers came.
        test.Player.Stepped += () => mostEnemies = Math.Max(mostEnemies, test.Round.enemiesLeft);

        test.Player.PlayUntil(() => !boss.entity.IsAlive || !Hero.IsAlive, limitSeconds: 120);
        test.Step();

        var isBig = data.bossType == BossType.BigBoss;
        Assert.True(Hero.IsAlive);
        // A big boss must give (true, true, false) and a small one (false, false, true): the fall
        // of a small boss is recorded but does not win the round.
        Assert.Equal(
            (isBig, isBig, !isBig),
            (test.Round.isPlayerWin, test.Round.isBossKilled, test.Round.isMiniBossKilled)
        );
        // Each kind has its own turn index, and only the index of the boss who fell may move from
        // 0 to 1.
        Assert.Equal(isBig ? (1, 0) : (0, 1), (Library.lastBossIndex, Library.lastMiniBossIndex));
        // Checked both ways: a boss whose second attack is a reinforcement must have had company,
        // and any other must have fought alone throughout. It needs at least two attacks on the
        // first weapon.
        Assert.Equal(data.weapons[0].attacks[1] is ReinforcementAttackData, mostEnemies > 1);
    }

    [Fact]
    public void TheFirstBossLevelIsWonAndItsBossClaimedForGood()
    {
        using var folder = new TempFolder();
        using (var test = Playtest.Before(BossVisit.Level, folder.Options))
        {
            test.Player.Habits.TakesAdOffers = true;
            test.Player.WinLevel();

            // Single demands exactly one occurrence, so an element granted twice fails just as a
            // missing one does.
            Assert.All(Library.bosses[0].elements, element => Assert.Single(test.Save.unlockedElements, (int)element));
        }

        // The first game is disposed before this one opens the same folder, so the ownership
        // checked below must have come through the save.
        using var next = new Playtest(folder.Options);
        Assert.True(Library.bosses[0].owned);
        Assert.Same(Library.bosses[1], Library.GetCurrentBoss(BossType.BigBoss));
    }

    [Fact]
    public void ASkippedAdGrantsNothingAndLeavesOnlyTheWayOn()
    {
        using var test = Visit("Curfew", out var boss);
        Kill(boss.entity);

        test.Player.TapWhenShown(Popup.btnBossClaim);
        test.SkipAd();
        test.Run(2.5f);
        // Both claim buttons must be gone after the skipped ad, which leaves btnNoThanks as the
        // button to go on with.
        Assert.Equal((false, false), (Popup.btnBossClaim.Active, Popup.btnMoneyClaim.Active));
        Assert.Empty(UiAudit.Showing());

        test.Player.TapWhenShown(Popup.btnNoThanks);
        // Either screen may come next, so the wait accepts whichever appears.
        test.RunUntil(() =>
            Menu.Screen<UnlockController>().IsActive || Menu.Screen<DebriefingMinigameController>().View.Active
        );
        Assert.False(boss.bossData.owned);
    }

    [Fact]
    public void TheEntranceNamesHimAndHoldsTheHeroOnlyWhileItLasts()
    {
        using var test = Visit("Curfew", out var boss);
        var attack = boss.entity.Get<CharacterAttackComponent>();
        var powerBar = attack.progressBarController!.View[attack.progressBarIndex]!;
        test.Run(1.6f);
        // At 1.6 seconds the entrance is still on: the name is up, the power bar hidden and the
        // hero held. CanWalk adds about 0.2 seconds of its own, so the second look comes at
        // roughly 3.8.
        Assert.False(powerBar.Active);
        Assert.Equal((true, "Captain Curfew"), (Notice.Active, Notice.description.Text));
        Assert.False(CanWalk(test));

        test.Run(2);
        Assert.True(powerBar.Active);
        Assert.True(CanWalk(test));
    }

    [Theory]
    [InlineData("hero")]
    [InlineData("boss")]
    public void TheEntranceBreaksOffAtADeath(string victim)
    {
        using var test = Visit("Curfew", out var boss);
        test.Run(0.7f);
        Kill(victim == "hero" ? Hero : boss.entity);

        test.Run(1);
        // Another notice may be up after a death, so only one that carries the boss's name counts
        // as the entrance going on.
        Assert.False(Notice.Active && Notice.description.Text == boss.bossData.bossName);
        test.Run(2.5f);
        // By now 4.2 seconds have run, longer than an undisturbed entrance holds the hero, and the
        // stick must still be off.
        Assert.False(Menu.Screen<TouchStickController>().View.boxCollider.Enabled);
    }

    [Fact]
    public void AMiniBossWhoFallsDuringHisEntranceIsStillNamed()
    {
        using var test = Visit("Tin", out var boss);
        Kill(boss.entity);
        test.Run(1.6f);

        Assert.Equal("Major Tin", Notice.description.Text);
    }

    [Fact]
    public void ABossWhoOutlivesTheHeroForAMomentWinsNothingButPassesHisTurn()
    {
        using var test = Visit("Curfew", out var boss);
        Kill(Hero);
        // The step between the two blows makes the hero's death come first; struck together, they
        // would not test the order.
        test.Step();
        Kill(boss.entity);
        test.Run(3);

        Assert.Equal((false, 1), (test.Round.isPlayerWin, Library.lastBossIndex));
    }

    /// <summary>The hero's blow was under way as he fell for the last time, and a stealth blow sounds the alarm.</summary>
    [Theory]
    [InlineData("Curfew")]
    [InlineData("Tin")]
    public void ABossStruckUnseenAfterTheHerosLastDeathLeavesTheGameOverToBeAnswered(string name)
    {
        using var test = Visit(name, out var boss);
        Engine.World.Raise<CharacterResurrectedTag>();
        Kill(Hero);
        test.RunUntil(() => test.Round.gameState == GameState.LevelCompleted);

        // Set only once the round has reached LevelCompleted, so the blow lands after the defeat.
        // No assertion follows: getting back to the lobby within 60 seconds is the check.
        boss.entity.Set(new CharacterDamageFlag { value = -1 });
        test.Player.PlayUntil(() => test.Round.gameState == GameState.Lobby, limitSeconds: 60);
    }

    [Fact]
    public void ABattlesBossHasNoBearingOnTheStoryBossOnRecord()
    {
        using var test = Visit("Curfew", out var boss);
        // A second boss beside the booked one; his death must leave the record at 0 and the round
        // unwon.
        var raider = BossContent.Raider.Instantiate(boss.Transform.Parent).ActorEntity;
        Kill(raider);
        test.Run(3);

        Assert.False(raider.IsAlive);
        Assert.Equal((false, 0), (test.Round.isPlayerWin, Library.lastBossIndex));
    }

    /// <summary>
    /// The figures fit a rotation of three: 7 wraps to 1 and moves on to 2, while -1 wraps to 2 and
    /// moves on to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(7, 1, 2)]
    [InlineData(-1, 2, 0)]
    public void TheRotationWrapsWhateverWasSaved(int saved, int current, int next)
    {
        using var test = new Playtest();
        Library.lastBossIndex = saved;
        Assert.Same(Library.bosses[current], Library.GetCurrentBoss(BossType.BigBoss));

        Library.BossKilled(BossType.BigBoss);
        Assert.Equal(next, Library.lastBossIndex);
    }

    /// <summary>
    /// The caller owns the returned playtest and must dispose it. A name without a sheet throws in
    /// First.
    /// </summary>
    private static Playtest Visit(string name, out BossActor boss)
    {
        var sheet = BossContent.Sheets.First(sheet => sheet.Name == name);
        var test = new Playtest(new LaunchOptions { Developer = true, Seed = 1 }, _ => BossVisit.Book(sheet));
        boss = test.MeetBoss();
        return test;
    }

    /// <summary>
    /// Drags the stick to the right for 0.2 seconds and measures whether the hero really moved. It
    /// is not a pure query: it spends game time and may leave him in another place.
    /// </summary>
    private static bool CanWalk(Playtest test)
    {
        var from = Hero.Position;
        test.Press(new Vector2(0, -500));
        test.Step();
        test.MoveTo(new Vector2(200, -500));
        test.Run(0.2f);
        test.Release();
        return Vector3.Distance(from, Hero.Position) > 0.1f;
    }
}
