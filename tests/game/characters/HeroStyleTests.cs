/*
 * Holds the heroes to common standards of stealth, damage and aim, using guards as passive targets
 * in a Sandbox.
 */
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.Characters;

public class HeroStyleTests
{
    /// <summary>
    /// Indices follow the roster, so a hero added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Heroes => [.. Enumerable.Range(0, HeroRoster.All.Count)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void EveryHeroKillsByStealthAndInTheOpenAndIsAboutAsStrongAsTheOthers(int index)
    {
        const int Seconds = 20;
        const int Plenty = 10_000;
        using var game = new Sandbox(GameState.StealthMode, HeroRoster.All[index]);
        var hero = game.SpawnHero();
        var sleeper = game.SpawnGuard(0, 1.5f, "elite-shotgun");
        game.RunUntil(() => !sleeper.IsAlive, 1);

        game.Run(1);
        game.Round.gameState = GameState.AlarmMode;
        hero.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.FightSlot));
        var dummy = game.SpawnGuard(3.8f, 0);
        dummy.Delete<CharacterPushOnDamageTag>();
        HealthOf(dummy) = Plenty;
        game.Run(Seconds);
        // Whole-number division: 35 to 48 admits a total of 700 to 979, far below Plenty, so the
        // dummy outlasts the measurement.
        var damagePerSecond = (Plenty - HealthOf(dummy)) / Seconds;
        Assert.InRange(damagePerSecond, 35, 48);

        // At 35 a second, 50 health lasts about 1.4 seconds.
        HealthOf(dummy) = 50;
        game.RunUntil(() => !dummy.IsAlive, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AHeroWhoLeansOnAWallStillShootsAlongIt(int side)
    {
        using var game = new Sandbox(GameState.AlarmMode, HeroRoster.Stinger);
        // Half the block's width is 0.5, so its face lies one Radius from the hero's centre and
        // touches him.
        game.Spot(side * (CharacterParts.Radius + 0.5f), 0).AddBlock(Vector3.Zero, width: 1, depth: 4);
        game.SpawnHero(CharacterWeaponChangeFlag.FightSlot);
        var guard = game.SpawnGuard(0, 4);

        game.RunUntil(() => !guard.IsAlive, 10);
    }
}
