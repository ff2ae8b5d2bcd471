/*
 * Gives perks to a hero in a Sandbox level and measures the effect on health, speed, bullets,
 * sight, coins or effects. Gain raises the perks as a world event and steps the game, so a test
 * can read the result straight after it. Walk, FirstVolley and Tough supply the measurements, and
 * HealthOf can be assigned as well as read. Several tests depend on the game state at the time of
 * the gain, because some perks act in stealth, some when an alarm starts, and some stack only in a
 * battle.
 */
using Skulker.Content.Perks;
using Skulker.Game.Tests.Characters;
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.Perks;

/// <summary>Each perk is handed over as a picker would, and judged by what then happens in the game.</summary>
public class AbilityTests
{
    private const int Unarmed = CharacterWeaponChangeFlag.Unarmed;
    private const int Fighting = CharacterWeaponChangeFlag.FightSlot;

    [Fact]
    public void EveryLevelOfEveryPerkIsItsOwnAndIsAnnouncedOverTheHero()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        var table = Engine.RequireSettings<PerksData>();

        // All perks go to the same hero in one game, so they pile up, and each one's sign must
        // still appear over him within six seconds.
        foreach (var perk in table.perks)
        {
            Gain(game, perk.name, levels: 3);
            game.RunUntil(() => Shows(hero, perk.level1Ability.spriteName), 6);
        }

        // Two levels that shared one ability would bring this count below 51.
        Assert.Equal(51, table.appliedAbilities.Distinct().Count());
        // The round's own list, from which a revived hero is restored, is shorter than the list of
        // all that was applied.
        Assert.Equal(14, game.Round.abilitiesData.Count);
    }

    [Fact]
    public void SpeedReplacesItsEarlierLevelInAStory()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        // Measured before the gain, as the pace to compare with. The second walk goes the other
        // way, back over the same ground.
        var plain = Walk(game, 1);

        Gain(game, PerkName.SpeedUp, levels: 2);

        // Two levels give 1.2 times the plain pace. In a battle the same two levels add up to 30,
        // which here would be about 1.3 and outside the tolerance.
        Assert.Equal(1.2f, Walk(game, -1) / plain, 0.05f);
    }

    [Fact]
    public void SpeedAndDamageAddUpInABattle()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        // Raised before the gains, because it makes this a battle, in which levels add up.
        Engine.World.Raise<PveComponent>();

        Gain(game, PerkName.SpeedUp, levels: 2);
        Gain(game, PerkName.Destroyer, levels: 2);

        // The first Destroyer level is worth a quarter more damage in the volley test, so 75 after
        // two levels is 25 + 50.
        Assert.Equal((30, 75), (hero.Get<CharacterSpeedUpTag>().value, hero.Get<CharacterExtraDamageTag>().value));
    }

    /// <summary>
    /// From 10 health out of 200, the bandage gives 30 and the med kit 80, which is 40 percent of
    /// the maximum. With a maximum of 100, points and percent could not be told apart.
    /// </summary>
    [Theory]
    [InlineData(PerkName.Bandage, 40)]
    [InlineData(PerkName.MedKit, 90)]
    public void DressingsHealByPointsOrByShare(PerkName perk, int expected)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        (hero.Get<CharacterHealthComponent>().maxHealth, HealthOf(hero)) = (200, 10);

        Gain(game, perk);

        Assert.Equal(expected, HealthOf(hero));
    }

    [Fact]
    public void MoneyIsBankedAtOnce()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        // Read before the gain. No time is run afterwards beyond the steps in Gain, so the 300
        // must be in the save by then.
        var coins = game.Save.coins;

        Gain(game, PerkName.Money, levels: 2);

        Assert.Equal(coins + 300, game.Save.coins);
    }

    [Fact]
    public void TheCitadelStopsOneHitFewerThanItsChargesAndIsRefilled()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero();
        Gain(game, PerkName.Citadel);
        // The shield exists only once the perk is applied, so its plates are fetched after the
        // gain.
        var plates = hero.Get<CharacterCitadelTag>().shield!.skinnedMeshRenderers;
        var health = HealthOf(hero);

        for (var hits = 0; hits < 3; hits++)
            game.Hit(hero, 10);
        // Three hits of 10 cost only 10 health: the first two are stopped, and the third gets
        // through and switches the plates off.
        Assert.Equal((health - 10, false), (HealthOf(hero), plates.Enabled));

        Engine.RequireService<PlayerAbilitiesHandlerSystem>().ResetPlayerCitadelAbility();
        game.Step();
        game.Hit(hero, 10);
        // Health is the same as before the refill, so this hit was stopped, and the plates are
        // showing again.
        Assert.Equal((health - 10, true), (HealthOf(hero), plates.Enabled));
    }

    [Fact]
    public void ReflexDodgesItsShareOfHits()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero();
        Gain(game, PerkName.Reflex, levels: 3);
        // One more than the number of hits, so the hero would live with 1 health even if he dodged
        // none.
        hero.Get<CharacterHealthComponent>().maxHealth = HealthOf(hero) = 201;

        for (var hits = 0; hits < 200; hits++)
            game.Hit(hero, 1);

        // Each dodge saves one point: 50 to 90 health left means 49 to 89 dodges in 200, a range
        // wide enough for chance.
        Assert.InRange(HealthOf(hero), 50, 90);
    }

    [Theory]
    [InlineData("pistol")]
    [InlineData("silencer")]
    [InlineData("rifle")]
    [InlineData("shotgun")]
    public void TheForceShieldSendsBulletsBackOnceForEachAlarm(string kind)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero(Unarmed);
        Gain(game, PerkName.ForceShield);
        // The perk is gained in stealth and the alarm comes after it, since the start of an alarm
        // is what raises the shield.
        game.Round.gameState = GameState.AlarmMode;
        var guard = Tough(game.SpawnFighter(0, 3, kind));
        var (heroHealth, guardHealth) = (HealthOf(hero), HealthOf(guard));

        // The hero is unarmed, so the guard's loss of health shows his own bullets coming back.
        game.RunUntil(() => HealthOf(guard) < guardHealth, 3);
        Assert.Equal(heroHealth, HealthOf(hero));
        Assert.NotNull(hero.SceneObject.GetComponentInChildren<EffectPoolObject>());

        // Waits for the first bullet to hurt the hero, which marks the end of the shield. A second
        // later its effect must be gone from him, even as an inactive object.
        game.RunUntil(() => HealthOf(hero) < heroHealth, 7);
        game.Run(1);
        Assert.Null(hero.SceneObject.GetComponentInChildren<EffectPoolObject>(includeInactive: true));
        // The step in stealth lets the game notice that the alarm ended, so that the next one
        // counts as new and brings the shield back.
        game.Round.gameState = GameState.StealthMode;
        game.Step();
        game.Round.gameState = GameState.AlarmMode;
        game.Step();
        Assert.True(hero.Has<ReflectBullets>());
    }

    [Fact]
    public void CarnageCutsThoseAlarmedBeforeItWasGainedOnce()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        game.SpawnHero(Unarmed);
        var guard = game.SpawnGuard(0, 8).Set(new CharacterRoomComponent(1)).Set<CharacterPausedTag>();
        (guard.Get<CharacterHealthComponent>().maxHealth, HealthOf(guard)) = (50, 10);
        // The room is alarmed before the perk is gained, so the cut has to reach guards who are
        // already on alert.
        Engine.World.Raise(new LevelAlarmFlag(1));
        game.Step();

        Gain(game, PerkName.Carnage, levels: 2);
        game.Run(0.2f);

        // 38 is three quarters of 50, rounded. Health rises from 10 to the new maximum, and though
        // two levels are gained together the maximum is cut only once.
        Assert.Equal((38, 38), (guard.Get<CharacterHealthComponent>().maxHealth, HealthOf(guard)));
    }

    [Fact]
    public void TheFirstVolleyHurtsMoreReachesBystandersAndHasMoreBullets()
    {
        // Sensei serves as the plain case, as it changes none of the three measures.
        var plain = FirstVolley(PerkName.Sensei);

        Assert.Equal(0, plain.Splash);
        // Damage is counted in whole points, so a plain 10 would become 12.5 and show as 12 or 13.
        // The tolerance of 0.51 lets both pass.
        Assert.Equal(plain.Damage * 1.25f, FirstVolley(PerkName.Destroyer).Damage, 0.51f);
        Assert.Equal(plain.Damage * 0.5f, FirstVolley(PerkName.Blast).Splash, 0.51f);
        Assert.Equal(plain.Bullets + 1, FirstVolley(PerkName.Multishot).Bullets);
    }

    [Fact]
    public void MultishotFansItsExtrasOutTenDegreesApartWithOnlyTheFirstOnTheOtherSide()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Fighting);
        // Sets three extra bullets directly instead of gaining levels, so the volley should be
        // four.
        hero.Set(new MultishotComponent(3));
        var target = Tough(game.SpawnGuard(0, 4));

        BulletActor[] volley = [];
        // Keeps the bullets of the latest look, and ends once four are in the air at the same
        // time.
        game.RunUntil(() => (volley = [.. SceneObject.FindComponents<BulletActor>()]).Length == 4, 3);

        // Measures each bullet's heading against the line from that bullet to the target, seen
        // from above, and rounds it to the nearest ten degrees, so 8.7 counts as 10. Sorting makes
        // the order in which the bullets are found irrelevant.
        var yaws = volley
            .Select(bullet =>
                Vector3.SignedAngle(
                    (target.Position - bullet.Transform.Position).Flat,
                    bullet.Transform.Forward.Flat,
                    Vector3.Up
                )
            )
            .Select(yaw => MathF.Round(yaw / 10) * 10)
            .Order();
        Assert.Equal([-10f, 0f, 10f, 20f], yaws);
    }

    [Fact]
    public void AStealthKillFeedsTheLifeStealer()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        Gain(game, PerkName.LifeStealer);
        (hero.Get<CharacterHealthComponent>().maxHealth, HealthOf(hero)) = (100, 10);

        game.SpawnGuard(0, 1.5f);
        // Ends at the first rise in health, so the 9 points must come in a single gain.
        game.RunUntil(() => HealthOf(hero) > 10, 2);

        Assert.Equal(19, HealthOf(hero));
        Assert.True(hero.Get<LifeStealerComponent>().particleSystem!.ParticleCount > 0);
    }

    [Theory]
    [InlineData(PerkName.Sensei, false, false)]
    [InlineData(PerkName.Looter, true, false)]
    [InlineData(PerkName.TreasureHunter, false, true)]
    public void LuckyHeroesFindMore(PerkName perk, bool moreCoins, bool crystals)
    {
        // Enough drops for a chance find to show itself. The Sensei row is the control and must
        // find neither extra coins nor crystals.
        const int Drops = 60;
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Gain(game, perk, levels: 3);
        var before = game.Save;

        for (var i = 0; i < Drops; i++)
            Engine.World.Raise(
                new CharacterDropItemsFlag
                {
                    dropItemsAmount = [new(DropItemEnum.Coins, 2)],
                    spawnPoint = Centre,
                    canDropBonusItems = true,
                }
            );
        game.Run(4);

        // Coins count double while he sneaks.
        Assert.Equal(moreCoins, game.Save.coins > before.coins + 4 * Drops);
        Assert.Equal(crystals, game.Save.crystals > before.crystals);
    }

    [Fact]
    public void ABushFoolsAGuardUntilItsWearerMovesEvenIfTheAlarmCameFirst()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero(Unarmed);
        Gain(game, PerkName.Infiltrator);
        var guard = game.SpawnGuard(0, 3);
        // Turns the guard towards the hero. Otherwise an empty list of targets would not show that
        // the bush hides anyone.
        guard.Get<CharacterModelComponent>().value.LookAt(Centre);
        var cone = guard.Get<CharacterEyeDetectorComponent>().value;
        var bush = hero.Get<CharacterBushComponent>().bush;

        game.Run(2);
        Assert.True(bush.ActiveSelf);
        Assert.Empty(cone.CurrentVisibleTargets);

        // The alarm starts while the hero is still hidden, so it is his short walk that has to
        // remove the bush.
        game.Round.gameState = GameState.AlarmMode;
        Walk(game, 1, seconds: 0.1f);
        game.RunUntil(() => cone.CurrentVisibleTargets.Count > 0, 1);
        Assert.False(bush.ActiveSelf);
    }

    [Fact]
    public void TheAssassinNarrowsConesThenBreaksCamerasThenReachesFurther()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        var guard = game.SpawnGuard(0, 8);
        // Hangs the camera beside the hero in the scene, three units ahead of where he stands.
        var mast = hero.SceneObject.Parent!.AddChild("Camera");
        mast.Transform.Position = Centre + Vector3.Forward * 3;
        Watchers.Camera(mast, reach: 2, sweep: 10, speed: 10);
        var camera = mast.GetComponentInChildren<SecurityCameraActor>()!;
        game.Run(0.2f);
        var (cone, reach) = (SightOf(guard), SightOf(hero).viewRadius);
        // A round starting angle, set before the first gain: that level takes it to 60, and it
        // must still be 60 after the third, so the cone is narrowed only once.
        cone.viewAngle = 90;

        Gain(game, PerkName.Assasinate);
        game.Run(1.2f);
        Assert.Equal((60, true), (cone.viewAngle, camera.IsActive));

        Gain(game, PerkName.Assasinate);
        // The camera outlasts this wait and must fail within the next 0.4 seconds, so the second
        // level works after a delay of about one second.
        game.Run(0.8f);
        Assert.True(camera.IsActive);
        game.RunUntil(() => !camera.IsActive, 0.4f);

        Gain(game, PerkName.Assasinate);
        Assert.Equal((60, reach * 1.5f), (cone.viewAngle, SightOf(hero).viewRadius));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHealerHealsTheHurtHeroUnlessHeFallsDuringTheCast(bool falls)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero(Unarmed);
        // The pause tag holds the guard, so that his healing can be watched without a fight.
        var healer = game.SpawnGuard(0, 8).Set<CharacterPausedTag>();
        var heal = new AbilityData
        {
            abilityType = AbilityType.Heal,
            repeatInterval = 1,
            effectReference = PerkEffects.Heal,
        };
        healer.Get<CharacterApplyAbilityFlag>().AddAbilityData(heal, 20);
        // The hero is unhurt for longer than the repeat interval, so the healer is ready when the
        // wound comes.
        game.Run(1.5f);

        (hero.Get<CharacterHealthComponent>().maxHealth, HealthOf(hero)) = (200, 10);
        // Long enough for the cast to begin but not to finish. A hit of 10 then takes the last of
        // the hero's health during it.
        game.Run(0.1f);
        if (falls)
            game.Hit(hero, 10);
        game.Run(0.4f);

        // The fallen hero must get no heal effect. The living one goes from 10 to 50, since 20
        // percent of 200 is 40.
        if (falls)
            Assert.DoesNotContain(
                SceneObject.FindComponents<EffectPoolObject>(),
                effect => effect.ElementID == "FX Heal"
            );
        else
            Assert.Equal(50, HealthOf(hero));
    }

    [Fact]
    public void ARevivedHeroGetsBackWhatLastsAndHealsHimself()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var fallen = game.SpawnHero();
        var heal = new AbilityData { abilityType = AbilityType.Heal, repeatInterval = 1 };
        fallen.Get<CharacterApplyAbilityFlag>().AddAbilityData(heal, 10);
        Gain(game, PerkName.Money);
        Gain(game, PerkName.Assasinate, levels: 3);
        // Read after the money perk has paid out, so that a second payment on revival would show.
        var coins = game.Save.coins;
        fallen.SceneObject.DestroyNow();

        var hero = game.SpawnHero();
        // Hands the new hero a copy of the round's list and marks him as revived, which brings
        // back lasting perks without paying the money again.
        hero.Set(new CharacterApplyAbilityFlag { abilities = [.. game.Round.abilitiesData], isRevived = true });
        (hero.Get<CharacterHealthComponent>().maxHealth, HealthOf(hero)) = (100, 10);
        // With an interval of one second there is time for one heal, which takes him from 10 to
        // 20.
        game.Run(1.5f);

        Assert.Equal((coins, 20), (game.Save.coins, HealthOf(hero)));
        Assert.Equal(6, hero.Get<FailureOfElectronicComponent>().distance);
        Assert.Equal(1.5f, hero.Get<IncreaseStealthAttackDistanceComponent>().radius);
        Assert.Equal(Quaternion.Identity, hero.Transform.Rotation);
    }

    /// <summary>
    /// Steps once first, so that the game takes in what the test has just set up. All levels go
    /// into one event as repeats of the perk, so two levels are sent as the same name twice, and
    /// two more steps let them take effect.
    /// </summary>
    private static void Gain(Sandbox game, PerkName perk, int levels = 1)
    {
        game.Step();
        Engine.World.Raise(new ApplyPerkFlag([.. Enumerable.Repeat(perk, levels)]));
        game.Step(2);
    }

    private static bool Shows(Entity hero, string sprite) =>
        hero.SceneObject.GetComponentsInChildren<SpriteRenderer>().Any(shown => shown.SpriteName == sprite);

    private static EyeDetector SightOf(Entity character) => character.Get<CharacterEyeDetectorComponent>().value;

    /// <summary>
    /// Sets health and maximum together, so that a character outlives the shots. FirstVolley counts
    /// damage down from this same 1000.
    /// </summary>
    private static Entity Tough(Entity guard)
    {
        guard.Get<CharacterHealthComponent>().maxHealth = HealthOf(guard) = 1000;
        return guard;
    }

    /// <summary>Pushes the stick to the right or the left, and gives the distance covered.</summary>
    private static float Walk(Sandbox game, float side, float seconds = 1)
    {
        // The stick has to be enabled and shown, and given a moment, before a press on it can
        // steer. The result is the straight distance from start to end, so it does not tell the
        // direction.
        Menu.Screen<TouchStickController>().SetEnable(true).Show();
        game.Run(0.3f);
        var from = game.Hero.Position;
        game.Press(BattleHost.StickPoint);
        game.MoveTo(BattleHost.StickPoint + Vector2.UnitX * side * 300);
        game.Run(seconds);
        game.Release();
        return Vector3.Distance(from, game.Hero.Position);
    }

    /// <summary>
    /// Each call plays a game of its own, so that no perk carries over into the next measurement.
    /// </summary>
    private static (int Damage, int Splash, int Bullets) FirstVolley(PerkName perk)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        game.SpawnHero(Fighting);
        Gain(game, perk);
        var target = Tough(game.SpawnGuard(0, 4));
        // Stands 1.8 to the side and a little behind the target, so that damage to him counts as
        // splash.
        var bystander = Tough(game.SpawnGuard(1.8f, 5));

        var bullets = 0;
        game.RunUntil(
            () =>
            {
                // Bullets are counted at each look and the highest number kept, since some may be
                // gone by the time the target is hurt. The run ends at the first damage, before a
                // second volley can add to it.
                bullets = Math.Max(bullets, SceneObject.FindComponents<BulletActor>().Count());
                return HealthOf(target) < 1000;
            },
            3
        );
        return (1000 - HealthOf(target), 1000 - HealthOf(bystander), bullets);
    }
}
