/*
 * Checks the rules of staying unseen: what raises the alarm, what silent kills pay, and how marks,
 * combos and badges respond. Most scenes run in a Sandbox, where a guard spawned at an offset
 * looks away from Centre, so tests that need him to see the hero turn his model first. Kills are
 * usually dealt by Hit, which places a damage flag and advances one step; effects that take longer
 * need further steps or seconds.
 */
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.Characters;

public class StealthTests
{
    [Fact]
    public void EveryThirdStealthKillPaysABonusAndBadgesAreBankedWhenTheRoomIsCleared()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var badges = Engine.RequireSettings<BadgesSettings>();
        var (hero, coins) = (game.SpawnHero(), game.Save.coins);

        // Four kills pay five times 12, because the third adds one bonus share. The running count
        // restarts there, so it stands at 1 after the fourth, while the badge total stays 0 until
        // the room is completed.
        for (var kill = 0; kill < 4; kill++)
            game.Hit(game.SpawnGuard(8, 8), Attacks.Lethal, hero);
        game.Run(4);
        Assert.Equal(coins + 5 * 12, game.Save.coins);
        Assert.Equal((1, 0), (hero.Get<CharacterStealthComponent>().stealthKillCount, badges.stealthKillsCount));

        // The number matches the Sandbox's room 1. Completing it moves all four kills to the badge
        // total, one short of the first rank.
        Engine.World.Raise(new LevelRoomCompletedFlag(1));
        game.Step();
        Assert.Equal(
            (4, 0, 1),
            (badges.stealthKillsCount, badges.GetStealthBadgeRank(), badges.GetStealthBadgeProgress())
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGuardRaisesTheAlarmAtTheSightOfTheHeroOrOfABody(bool seesHero)
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnGuard(0, -3).Get<CharacterModelComponent>().value.Forward = Vector3.Forward;
        // With nothing to see, the guard must stay calm; otherwise the alarm below could not be
        // put down to the hero or the body.
        game.Run(0.5f);
        Assert.Equal(GameState.StealthMode, game.Round.gameState);

        // The victim stands at 0.1 and not at 0 because SpawnGuard turns him along his offset, and
        // a zero offset has no direction.
        if (seesHero)
            game.SpawnHero();
        else
            game.Hit(game.SpawnGuard(0, 0.1f), Attacks.Lethal);

        game.RunUntil(() => game.Round.gameState != GameState.StealthMode, 1);
    }

    [Fact]
    public void AGuardsBodyWearsTheHatThatHeHadOn()
    {
        using var game = new Sandbox(GameState.StealthMode);
        Engine.RequireService<SharedData>().ActiveLocation = Location.Office;
        // Full chance, set before the spawn, so that the guard surely gets a hat in the steps that
        // follow.
        Engine.RequireSettings<HatsData>().hatSpawnChance = 100;
        var guard = game.SpawnGuard(0, 5);
        game.Step(3);
        var hat = Assert.Single(
            guard.SceneObject.GetComponentInChildren<CharacterHats>()!.hatContainer.Transform.Children
        );
        // Both the hat and the body are fetched while he lives; afterwards the very same hat must
        // hang on the body and be visible.
        var body = guard.Get<CharacterDieComponent>().deadBody!;

        game.Hit(guard, Attacks.Lethal);
        game.Run(2);

        Assert.True(hat.IsChildOf(body.Transform) && hat.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ABossTakesAStealthBlowAsAWoundAndRaisesTheAlarm()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var boss = game.SpawnGuard(0, 5).Set<CharacterBossComponent>();
        HealthOf(boss) = 200;

        game.Hit(boss, Attacks.Lethal);
        // Hit has already advanced one step; this second one leaves time for the alarm to follow
        // the wound. The lethal blow costs the boss only 60, from 200 to 140.
        game.Step();

        Assert.Equal((140, GameState.AlarmMode), (HealthOf(boss), game.Round.gameState));
    }

    [Fact]
    public void AnInfiltratorMayBeSeenForAWhileAndStartsAfreshWhenHeSlipsOutOfSight()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var guard = game.SpawnGuard(0, -3);
        guard.Get<CharacterModelComponent>().value.Forward = Vector3.Forward;
        var hero = game.SpawnHero().Set(new InfiltratorComponent { value = 1 });
        // Without his bush he stands in plain view.
        hero.Delete<CharacterBushComponent>();
        var bar = guard.Get<CharacterAwarnessComponent>().progressBar3d!.modelObject;

        // Two sights of 0.8 seconds add up to more than the allowance of 1, so the alarm stays
        // silent only if hiding at 8 resets the count. The third entry leaves the hero in view
        // with most of it used up, and the alarm must follow within another 0.5.
        foreach (var (x, isSeen) in ((float, bool)[])[(0, true), (8, false), (0, true)])
        {
            game.Visit(x, 0);
            game.Run(0.8f);
            Assert.Equal((GameState.StealthMode, isSeen), (game.Round.gameState, bar.ActiveSelf));
        }

        game.RunUntil(() => game.Round.gameState == GameState.AlarmMode, 0.5f);
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void TheMarkLiesUnderTheNearestGuardInReachAndMovesOnWithTheTarget()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero(CharacterWeaponChangeFlag.FightSlot).Set<CharacterPausedTag>();
        var (far, near) = (game.SpawnGuard(0, 5), game.SpawnGuard(1, -3));

        game.Run(0.5f);
        Assert.Equal((false, true), (IsMarked(far), IsMarked(near)));

        // From the centre the guards are 5 and about 3.2 away. From here the first is 1 away and
        // the second about 7, so the mark must change over and not merely appear twice.
        game.Visit(0, 4);
        game.Run(0.5f);
        Assert.Equal((true, false), (IsMarked(far), IsMarked(near)));

        static bool IsMarked(Entity guard) =>
            guard.Get<CharacterTargetMarkComponent>().targetMarkTransform.SceneObject.ActiveSelf;
    }

    /// <summary>
    /// Pauses of 1.4 and 1.6 seconds enclose the limit between kills; the last case repeats the
    /// short pause under alarm, where speed earns nothing.
    /// </summary>
    [Theory]
    [InlineData(GameState.StealthMode, 1.4f, true)]
    [InlineData(GameState.StealthMode, 1.6f, false)]
    [InlineData(GameState.AlarmMode, 1.4f, false)]
    public void OnlyUnseenKillsInQuickSuccessionAreACombo(GameState state, float pause, bool isCombo)
    {
        using var game = new Sandbox(state);
        var cheer = Engine.Instance.textLoader.GetByKey(CoreContent.Configuration.Value.comboKillTexts[0]);

        game.Hit(game.SpawnGuard(8, 8), Attacks.Lethal);
        game.Run(pause);
        game.Hit(game.SpawnGuard(-8, -8), Attacks.Lethal);

        var notice = Menu.Screen<PopupNotifyController>().View.description.Text;
        Assert.Equal(isCombo, cheer.Equals(notice, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// With steps at 5, 20 and 50, 3 kills are 2 short of rank 1 and 6 kills are 14 short of rank
    /// 2. Exactly 5 reports 0 to go, not 15. Past the last step the result is the negated total,
    /// -60. Rank 1 takes the first name; rank 3 has none among two names, so the badge is null.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, null)]
    [InlineData(5, 1, 0, "bronze")]
    [InlineData(6, 1, 14, "bronze")]
    [InlineData(60, 3, -60, null)]
    public void ATotalHasItsRankAndBadge(int kills, int rank, int toGo, string? badge)
    {
        using var game = new GameHost();
        var badges = Engine.RequireSettings<BadgesSettings>();
        (badges.badgesProgression, badges.stealthBadgesNames) = ([5, 20, 50], ["bronze", "silver"]);

        badges.stealthKillsCount = kills;

        Assert.Equal(
            (rank, toGo, badge),
            (badges.GetStealthBadgeRank(), badges.GetStealthBadgeProgress(), badges.GetActiveStealthBadge())
        );
    }
}
