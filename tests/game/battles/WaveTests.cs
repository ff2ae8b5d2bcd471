/*
 * Plays whole battles in a simulated arena and checks when waves start and end, what a revive may
 * disturb, and how a win or a loss is settled. Most tests go through Start, which turns off
 * special levels, sets the number of enemies per gate for each wave, and opens the battle. Tests
 * with bots or bosses make the same calls themselves so they can alter settings before EnterArena.
 * Enemies are then awaited and killed, and the outcome is read from Battle, host.Round and the
 * tracked reports.
 */
using Skulker.Content.Battle;
using static Skulker.Tests.BattleHost;

namespace Skulker.Game.Tests.Battles;

public class WaveTests
{
    /// <summary>Longer than any break between two waves that needs no tap.</summary>
    private const float Break = 12;

    [Fact]
    public void AWaveWaitsForThoseStillToComeAndEndsOnce()
    {
        using var host = new BattleHost();
        Start(host, 2, 1, 1);
        host.RunUntil(() => host.Enemies.Length > 0);
        host.Step(3);
        Assert.True(Battle.pendingSpawns > 0);

        // Those present are killed while others have yet to spawn, so the empty field must not be
        // taken for the end of the wave.
        host.KillEnemies();
        Assert.True(Battle.waveInProgress);

        host.AwaitWave(0);
        host.KillEnemies();
        Assert.False(Battle.waveInProgress);

        host.Run(Break);
        // Index 1 and two start reports mean that waves 0 and 1 began once each. A wave that ended
        // twice would have raised one of these numbers.
        Assert.Equal((1, GameState.PVEBattle), (Battle.currentWaveIndex, host.Round.gameState));
        Assert.Equal(2, Reports.Count(TrackId.PvEBattleWaveStarted));
    }

    [Fact]
    public void AWaveThatEndsOverAFallenHeroCompletesNoRoom()
    {
        using var host = new BattleHost();
        Start(host, 1, 1);
        host.AwaitWave(0);

        // The hero is flagged in the same frame as the last enemies, so the wave is cleared with
        // nobody left to win it.
        foreach (var character in host.Enemies.Append(host.Hero))
            character.Set<CharacterKillFlag>();
        host.Step(5);

        Assert.Equal(GameState.PVEBattle, host.Round.gameState);
    }

    [Fact]
    public void TheLastWavesBossMarchesOnTheHeartstoneAndFallsLikeAnyRaider()
    {
        using var host = new BattleHost();
        // The bosses are taken from the last wave before UseWaves replaces the list, and are then
        // given to the single wave that remains.
        var bosses = host.Settings.waveSettings[^1].bossSpawnSettings;
        host.UseWaves(1);
        host.Settings.waveSettings[0].bossSpawnSettings = bosses;
        host.EnterArena();
        host.StartBattle();
        host.AwaitWave(0);
        var boss = Assert.Single(All<CharacterBossComponent>());
        foreach (var escort in host.Enemies.Except([boss]))
            Kill(escort);
        // The hero is moved 100 units away so that the boss has only the target to go for.
        host.Hero.Transform.Position += Vector3.Back * 100;

        host.RunUntil(
            () => host.Target.Get<CharacterHealthComponent>() is var it && it.currentHealth < it.maxHealth,
            30
        );
        host.KillEnemies();
        host.RunUntil(() => host.Round.isPlayerWin, Break);

        // The win counts as an ordinary one: no boss kill is recorded and the boss index has not
        // advanced.
        Assert.Equal((false, 0), (host.Round.isBossKilled, Engine.RequireSettings<BossesLibrary>().lastBossIndex));
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("often", 0)]
    public void OnlyANumberedPeriodPutsAnInterstitialBetweenWaves(string period, int expected)
    {
        using var host = new BattleHost();
        Start(host, 1, 1, 1);
        host.AwaitWave(0);
        // The values arrive during the first wave, before the break they govern. Just the second
        // one varies, and text that is not a number leads to no interstitial.
        RemoteSettings.Current.Deliver(("InterRound", "1"), ("InterSiege", period));

        host.KillEnemies();
        host.Run(Break);

        Assert.Equal(expected, AdMediation.Current.Interstitial.DisplayCount);
    }

    [Theory]
    [InlineData(0)] // With the last enemy.
    [InlineData(1)] // Before the perk choice.
    [InlineData(5)] // In the countdown, which stalls nothing.
    public void AReviveBetweenWavesLeadsToOneNextWave(float secondsAfterTheWave)
    {
        using var host = new BattleHost();
        Start(host, 1, 1, 1);
        host.AwaitWave(0);
        // The wave is cut down to one enemy, a kill per step, so that the next death decides its
        // end.
        while (host.Enemies.Length > 1)
        {
            Kill(host.Enemies[0]);
            host.Step();
        }
        if (secondsAfterTheWave == 0)
        {
            // Hits kill one character a frame, so a shared death has to be declared.
            host.Enemies[0].Set<CharacterKillFlag>();
            host.Hero.Set<CharacterKillFlag>();
        }
        else
        {
            host.KillEnemies();
            host.Run(secondsAfterTheWave);
            Kill(host.Hero);
        }

        host.Run(2);
        host.Revive();
        host.RunUntil(() => Battle.currentWaveIndex == 1, Break);
        // The hero can now neither die nor clear the second wave. If the index still moves past 1
        // during the wait, the revive has started a wave of its own.
        host.Hero.Set(new CharacterDamageProtectionTag(Break));
        host.Hero.Delete<CharacterAttackComponent>();
        host.Run(Break);

        Assert.Equal((1, GameState.PVEBattle), (Battle.currentWaveIndex, host.Round.gameState));
    }

    [Fact]
    public void AReviveLeftFromTheStoryEndsNoWave()
    {
        using var host = new BattleHost();
        // The tag is raised while the story's systems are active, so it is still lying about when
        // the battle's systems take over.
        GameCycleUtility.UpdateSystemsByMode(isPveMode: false);
        Engine.World.Raise<CharacterResurrectedTag>();
        host.UseWaves(1);
        host.EnterArena();
        host.Run(Break);

        // No battle was started here, so the index must still be -1. Reaching 0 or a win would
        // mean that the old tag had been acted on.
        Assert.Equal((-1, false), (Battle.currentWaveIndex, host.Round.isPlayerWin));
        Assert.False(IsShowing<OverlayView>());
    }

    [Fact]
    public void EveryDeathOffersARevive()
    {
        using var host = new BattleHost();
        Start(host, 1);
        // The second round shows that accepting one offer does not use up the next.
        for (var death = 0; death < 2; death++)
        {
            Kill(host.Hero);
            host.Step(3);
            host.Revive();
        }
        Assert.Equal(GameState.PVEBattle, host.Round.gameState);
    }

    [Fact]
    public void AWinOverADeadHeroWithdrawsTheReviveOffer()
    {
        using var host = new BattleHost();
        Start(host, 1);
        host.AwaitWave(0);
        Kill(host.Hero);
        host.RunUntil(IsShowing<GameOverView>);

        // At once: declining it during the celebration would leave the battle and open its loot as well.
        host.KillEnemies();
        Assert.False(IsShowing<GameOverView>());

        // The battle is already won, so this blow must change nothing: the target has to be alive
        // at the end and the win must stand.
        Kill(host.Target);
        host.RunUntil(() => host.Round.gameState == GameState.PVEBattleCompleted);

        Assert.True(host.Round.isPlayerWin && host.Target.IsAlive);
    }

    [Fact]
    public void ARestartDuringTheCelebrationReportsNoDefeat()
    {
        using var host = new BattleHost();
        Start(host, 1);
        host.AwaitWave(0);
        host.KillEnemies();
        // The wait leads into the time between the win and the end of the battle, when a restart
        // could be mistaken for giving up.
        host.Run(1.7f);
        host.Tap(View<InGameView>().btnSettings);
        host.Run(0.5f);
        host.Tap(View<SettingsView>().restartGameBtn);
        host.Run(3);

        Assert.Equal((GameState.Generator, 0), (host.Round.gameState, Reports.Count(TrackId.PvEBattleFailed)));
    }

    [Fact]
    public void ATouchBeforeTheArenaIsRevealedStartsTheBattle()
    {
        using var host = new BattleHost();
        // LoadArena is used in place of EnterArena, so that the touch can come as soon as the
        // lobby is showing. There is no assertion; the test passes if StartBattle completes.
        host.LoadArena();
        host.RunUntil(IsShowing<LobbyView>);

        host.StartBattle();
    }

    [Fact]
    public void TheAlertShowsTheTargetsHealthFromTheFirstHit()
    {
        using var host = new BattleHost();
        Start(host, 1);
        var health = host.Target.Get<CharacterHealthComponent>().maxHealth;
        host.Target.Set(new CharacterDamageFlag { value = health / 2 });
        host.Step(3);

        // The last argument compares to two decimals, which absorbs the half point lost when an
        // odd health is divided.
        Assert.Equal(0.5f, View<InGamePveView>().sprAlertHp.FillAmount, 2);
    }

    [Fact]
    public void UnopposedEnemiesRaiseTheAlertAndDestroyTheTarget()
    {
        using var host = new BattleHost();
        Start(host, 4);
        // A paused hero does not fight back, so the enemies reach the target in the time allowed.
        host.Hero.Set<CharacterPauseFlag>();
        var alert = View<InGamePveView>().alertContainer;
        host.RunUntil(() => alert.SceneObject.ActiveInHierarchy, limitSeconds: 30);

        host.RunUntil(() => host.Round.gameState == GameState.PVEBattleCompleted, limitSeconds: 60);
        host.RunUntil(IsShowing<GameOverView>);

        Assert.False(host.Round.isPlayerWin);
        // A loss also clears the field, although nobody has killed these enemies.
        Assert.Empty(host.Enemies);
        Assert.Equal(1, Reports.Count(TrackId.PvEBattleFailed));
    }

    [Fact]
    public void ARaiderWhoseQuarryFallsTurnsOnTheNextInRangeAndWithNoneLeftMarchesOn()
    {
        using var host = new BattleHost();
        host.UseWaves(1);
        // With so long a reach the hero and the bot are both in range, so the raider has a second
        // quarry to turn to.
        host.Settings.chaseDistance = 100;
        host.EnterArena(bots: 1, BotBrains.Afk);
        host.StartBattle();
        host.AwaitWave(0);
        var raider = host.Enemies[^1];
        host.RunUntil(raider.Has<CharacterFollowComponent>, 1);

        Kill(Quarry());
        host.Step(3);
        // One of the two has fallen, so the single entity still tagged as a player must be the new
        // quarry.
        Assert.Equal(Assert.Single(All<CharacterPvePlayerTag>()), Quarry());

        Kill(Quarry());
        host.Step(3);
        Assert.False(raider.Has<CharacterFollowComponent>());
        // With nobody left to follow, the raider gets a position to walk to in place of a target.
        Assert.True(raider.Has<CharacterMovePositionComponent>());

        // The target is looked up on each call, so the same expression names the first quarry and
        // later the second. It may only be called while the raider follows someone.
        Entity Quarry() => raider.Get<CharacterFollowComponent>().target!.SceneObject.ActorEntity;
    }

    [Fact]
    public void ABossStartsFullWithHisHealthTimesTheWavesFactorCutToAWhole()
    {
        using var host = new BattleHost();
        var data = Engine.RequireSettings<BossesLibrary>().bosses[0];
        data.maxHealth = 1001;
        // Zero enemies per gate leave the boss alone in the wave. His health is 1001 * 1.5 =
        // 1501.5, which is cut to 1501 for both the maximum and the current value.
        host.UseWaves(0);
        host.Settings.waveSettings[0].bossSpawnSettings = [new(data.bossPrefabReference, powerMultiplier: 1.5f)];
        host.EnterArena();
        host.StartBattle();
        host.AwaitWave(0);

        var health = Assert.Single(All<CharacterBossComponent>()).Get<CharacterHealthComponent>();
        Assert.Equal((1501, 1501), (health.maxHealth, health.currentHealth));
    }

    [Fact]
    public void NobodyArrivesAfterALoss()
    {
        using var host = new BattleHost();
        Start(host, 3);
        // The target falls as soon as the first enemies are there, when others of the three per
        // gate may still be due. Those must not appear either.
        host.RunUntil(() => host.Enemies.Length > 0);
        Kill(host.Target);
        host.Run(Break);

        Assert.Empty(host.Enemies);
    }

    [Fact]
    public void TheConsoleHurtsOnlyAHeroWhoIsThere()
    {
        using var host = new BattleHost();
        // There is no hero yet, so these 30 points must be dropped and not kept for later.
        // Otherwise he would be missing 37 points instead of 7.
        Engine.RequireService<DebugSystem>().AddDamage(30);
        host.EnterArena();
        Engine.RequireService<DebugSystem>().AddDamage(7);
        host.Step();

        var health = host.Hero.Get<CharacterHealthComponent>();
        Assert.Equal(health.maxHealth - 7, health.currentHealth);
    }

    /// <summary>A battle without bots or perk choices.</summary>
    private static void Start(BattleHost host, params int[] enemiesPerGate)
    {
        // The levels must be made basic before EnterArena, so that the arena is entered without a
        // perk choice to hold up the waves.
        foreach (var slot in Engine.RequireSettings<LocationsData>().pveLocations.SelectMany(arena => arena.levels))
            slot.levelKind = BiomeProgressItem.ItemKind.Basic;
        host.UseWaves(enemiesPerGate);
        host.EnterArena();
        host.StartBattle();
    }
}
