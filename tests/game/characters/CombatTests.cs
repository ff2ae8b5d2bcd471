using Skulker.Content.Combat;
using Skulker.Content.Heroes;
using static Skulker.Tests.Game.Characters.Sandbox;

namespace Skulker.Tests.Game.Characters;

public class CombatTests
{
    private const int Unarmed = CharacterWeaponChangeFlag.Unarmed;
    private const int Fighting = CharacterWeaponChangeFlag.FightSlot;

    [Fact]
    public void A_guard_approached_from_behind_dies_at_once_and_pays_twice_his_coins()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var weapons = Filter.Of<WeaponComponent>().In(Engine.World);
        var coins = game.Save.coins;
        game.SpawnHero();
        var guard = game.SpawnGuard(0, 1.5f);
        var body = guard.Get<CharacterDieComponent>().deadBody!;

        game.RunUntil(() => !guard.IsAlive, 1);
        game.Run(4);

        Assert.True(body.ActiveInHierarchy);
        Assert.Equal(coins + 12, game.Save.coins);
        Assert.Equal(2, weapons.Count);
    }

    [Theory]
    [InlineData("baton", 1.1f)]
    [InlineData("pistol", 4)]
    [InlineData("silencer", 4)]
    [InlineData("rifle", 4)]
    [InlineData("shotgun", 3)]
    [InlineData("grenadier", 4)]
    public void Every_kind_of_guard_hurts_the_hero_again_and_again_but_not_his_comrades(string kind, float distance)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        game.SpawnFighter(0, distance, kind);
        var comrade = game.SpawnGuard(0.8f, 0);
        comrade.Set<CharacterPausedTag>();
        var comradeHealth = HealthOf(comrade);

        for (var hits = 0; hits < 3; hits++)
        {
            var health = HealthOf(hero);
            game.RunUntil(() => HealthOf(hero) < health, 5);
        }

        Assert.Equal(comradeHealth, HealthOf(comrade));
    }

    [Theory]
    [InlineData("bomber")]
    [InlineData("elite-bomber")]
    public void A_bomber_explodes_once_and_dies_of_it(string kind)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var bomber = game.SpawnFighter(0, 1.1f, kind);
        var expected = HealthOf(hero) - HealthOf(bomber);

        game.Run(3);

        Assert.False(bomber.IsAlive);
        Assert.Equal(expected, HealthOf(hero));
    }

    [Fact]
    public void The_power_attack_comes_at_the_end_of_each_cycle()
    {
        using var game = new Sandbox(GameState.AlarmMode, HeroRoster.Jingle);
        game.SpawnHero(Fighting);
        var dummy = game.SpawnGuard(0, 3);
        dummy.Delete<CharacterPushOnDamageTag>();
        HealthOf(dummy) = 1000;

        var hits = new List<int>();
        while (hits.Count < 5)
        {
            var health = HealthOf(dummy);
            game.RunUntil(() => HealthOf(dummy) < health, 3);
            hits.Add(health - HealthOf(dummy));
        }

        var attacks = HeroRoster.Jingle.Value.weapons[Fighting].attacks;
        var (normal, power) = (attacks[0].damage, attacks[1].damage);
        Assert.Equal([normal, normal, normal, power, normal], hits);
    }

    [Fact]
    public void An_attack_without_animation_ends_and_comes_again()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var guard = game.SpawnFighter(0, 1.1f, "baton");
        var blow = guard.Get<CharacterWeaponComponent>().weapons![0].weaponData!.attacks[0];
        blow.attackAnimationId = BaseAttackData.NoAnimation;
        var health = HealthOf(hero);

        game.RunUntil(() => HealthOf(hero) == health - 2 * blow.damage, 2);
    }

    [Fact]
    public void A_shot_whose_shooter_is_gone_before_its_bullet_exists_is_dropped()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var guard = game.SpawnFighter(0, 3, "shotgun");
        var health = HealthOf(hero);

        game.RunUntil(() => guard.Has<CharacterAttackStartFlag>());
        game.Step();
        guard.SceneObject.DestroyNow();
        game.Step();

        Assert.Empty(SceneObject.FindComponents<BulletActor>());
        Assert.Equal(health, HealthOf(hero));
    }

    [Fact]
    public void Only_one_character_dies_in_a_run()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var (first, second) = (game.SpawnGuard(5, 5), game.SpawnGuard(-5, 5));

        first.Set(new CharacterDamageFlag { value = Attacks.Lethal });
        game.Hit(second, Attacks.Lethal);
        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));

        game.Step();
        Assert.False(second.IsAlive);
    }

    [Theory]
    [InlineData("revived")]
    [InlineData("between rooms")]
    [InlineData("victorious")]
    public void Nothing_hurts_a_hero_who_is(string situation)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero();
        var health = HealthOf(hero);
        if (situation == "revived")
            hero.Set(new CharacterDamageProtectionTag(1));
        if (situation == "between rooms")
            hero.Set<CharacterInPassageTag>();
        game.Round.isPlayerWin = situation == "victorious";

        game.Hit(hero, Attacks.Lethal);

        Assert.Equal(health, HealthOf(hero));
    }

    [Fact]
    public void Every_third_stealth_kill_pays_a_bonus_and_badges_are_banked_when_the_room_is_cleared()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var badges = Engine.RequireSettings<BadgesSettings>();
        var (hero, coins) = (game.SpawnHero(), game.Save.coins);

        for (var kill = 0; kill < 4; kill++)
            game.Hit(game.SpawnGuard(8, 8), Attacks.Lethal, hero);
        game.Run(4);
        Assert.Equal(coins + 5 * 12, game.Save.coins);
        Assert.Equal((1, 0), (hero.Get<CharacterStealthComponent>().stealthKillCount, badges.stealthKillsCount));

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
    public void A_guard_raises_the_alarm_at_the_sight_of_the_hero_or_of_a_body(bool seesHero)
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnGuard(0, -3).Get<CharacterModelComponent>().value.Forward = Vector3.Forward;
        game.Run(0.5f);
        Assert.Equal(GameState.StealthMode, game.Round.gameState);

        if (seesHero)
            game.SpawnHero();
        else
            game.Hit(game.SpawnGuard(0, 0.1f), Attacks.Lethal);

        game.RunUntil(() => game.Round.gameState != GameState.StealthMode, 1);
    }
}
