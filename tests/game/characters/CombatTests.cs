/*
 * Fights real battles between heroes and guards in a running game and checks what they leave
 * behind: health, coins, deaths, bullets and effects. A test opens a Sandbox in some game state,
 * places characters at offsets from Centre, lets time pass with Run, Step or RunUntil, and then
 * compares. The Sandbox has to come first, because the spawned characters, Engine.World and the
 * settings are used through the running game. HealthOf returns a reference into the health
 * component, so it serves for writing health as well as reading it.
 */
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.Characters;

public class CombatTests
{
    private const int Unarmed = CharacterWeaponChangeFlag.Unarmed;
    private const int Fighting = CharacterWeaponChangeFlag.FightSlot;

    [Fact]
    public void AGuardApproachedFromBehindDiesAtOnceAndPaysTwiceHisCoins()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var weapons = Filter.Of<WeaponComponent>().In(Engine.World);
        var coins = game.Save.coins;
        game.SpawnHero();
        var guard = game.SpawnGuard(0, 1.5f);
        // Fetched while the guard still lives, because his components are needed to reach the body
        // and his entity is gone after the kill.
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
    public void EveryKindOfGuardHurtsTheHeroAgainAndAgainButNotHisComrades(string kind, float distance)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        game.SpawnFighter(0, distance, kind);
        // Standing 0.8 beside the hero, the comrade is close enough to be caught by a blow or
        // blast meant for the hero, which gives the final comparison its force.
        var comrade = game.SpawnGuard(0.8f, 0);
        comrade.Set<CharacterPausedTag>();
        var comradeHealth = HealthOf(comrade);

        for (var hits = 0; hits < 3; hits++)
        {
            // Health is read afresh in each round, so every round needs a further hit within 5
            // seconds; a weapon that works only once fails in the second.
            var health = HealthOf(hero);
            game.RunUntil(() => HealthOf(hero) < health, 5);
        }

        Assert.Equal(comradeHealth, HealthOf(comrade));
    }

    [Theory]
    [InlineData("bomber")]
    [InlineData("elite-bomber")]
    public void ABomberExplodesOnceAndDiesOfIt(string kind)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var bomber = game.SpawnFighter(0, 1.1f, kind);
        // The blast is expected to cost the hero as much health as the bomber has at the start.
        // The sum is made before the run because the bomber's health cannot be read once he is
        // dead. The full 3 seconds would also expose a second explosion, which would take the hero
        // below this value.
        var expected = HealthOf(hero) - HealthOf(bomber);

        game.Run(3);

        Assert.False(bomber.IsAlive);
        Assert.Equal(expected, HealthOf(hero));
    }

    [Fact]
    public void ThePowerAttackComesAtTheEndOfEachCycle()
    {
        using var game = new Sandbox(GameState.AlarmMode, HeroRoster.Jingle);
        game.SpawnHero(Fighting);
        var dummy = game.SpawnGuard(0, 3);
        // Without this tag the dummy is not pushed back by hits and stays 3 away, so the hero's
        // rhythm is not broken by a target that leaves his reach.
        dummy.Delete<CharacterPushOnDamageTag>();
        HealthOf(dummy) = 1000;

        var hits = new List<int>();
        // One entry is recorded for each drop in health. Five are needed: a cycle is three normal
        // attacks and a power attack, and the fifth shows that the count starts over with a normal
        // one.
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
    public void AnAttackWithoutAnimationEndsAndComesAgain()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var guard = game.SpawnFighter(0, 1.1f, "baton");
        // The attack is altered after the spawn but before time advances, so the guard's first
        // blow already runs without an animation.
        var blow = guard.Get<CharacterWeaponComponent>().weapons![0].weaponData!.attacks[0];
        blow.attackAnimationId = BaseAttackData.NoAnimation;
        var health = HealthOf(hero);

        // Waits for exactly two blows' worth of damage: the first shows that the attack lands
        // without an animation, the second that it also ended and let another begin.
        game.RunUntil(() => HealthOf(hero) == health - 2 * blow.damage, 2);
    }

    [Fact]
    public void ABomberWhoseVictimIsOutOfPlayLightsNoFuseAndTriesAgain()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed).Set<CharacterPausedTag>();
        var bomber = game.SpawnFighter(0, 1.1f, "bomber");
        // Long enough for a bomber beside an active hero to have blown up; his survival shows that
        // the paused victim stopped him.
        game.Run(1.5f);
        Assert.True(bomber.IsAlive);

        hero.Delete<CharacterPausedTag>();
        // The target is handed over directly, so the second attempt does not hang on the bomber
        // finding the hero again by himself.
        bomber.Get<CharacterTargetsComponent>().target = hero.SceneObject;

        game.RunUntil(() => !bomber.IsAlive, 2);
    }

    [Theory]
    [InlineData(true, "EyeModel")]
    [InlineData(false, "VisorModel")]
    public void AGuardLooksAndShootsWithWhicheverModelIsChosen(bool usesEye, string modelName)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        // Written before anybody is spawned, so that the hero and the guard are both created under
        // the chosen setting.
        CoreContent.Configuration.Value.useEyeForCharacters = usesEye;
        var hero = game.SpawnHero(Unarmed);
        var guard = (EnemyActor)game.SpawnFighter(0, 3, "pistol").Actor;
        var health = HealthOf(hero);

        // Damage to the hero proves that the guard both saw him and fired; the checks below then
        // show which model he did it with.
        game.RunUntil(() => HealthOf(hero) < health, 3);

        Assert.Equal(modelName, Assert.Single(guard.GetComponentsInChildren<Animator>()).SceneObject.Name);
        // The detector has to hang below the model in use, or it would not turn with it.
        Assert.True(guard.eyeDetector.Transform.IsChildOf(guard.model));
    }

    [Fact]
    public void AShotWhoseShooterIsGoneBeforeItsBulletExistsIsDropped()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var guard = game.SpawnFighter(0, 3, "shotgun");
        var health = HealthOf(hero);

        // The order is exact: the attack has started, one step passes, and the shooter is removed
        // before a bullet appears. Destroyed earlier, he would not have attacked; later, a bullet
        // would already be flying.
        game.RunUntil(() => guard.Has<CharacterAttackStartFlag>());
        game.Step();
        guard.SceneObject.DestroyNow();
        game.Step();

        Assert.Empty(SceneObject.FindComponents<BulletActor>());
        Assert.Equal(health, HealthOf(hero));
    }

    [Fact]
    public void ABulletTakenFromThePoolIsStillAndHarmlessUntilItIsShot()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var guard = game.SpawnFighter(0, 3, "pistol");
        var health = HealthOf(hero);
        // A real hit comes first, so that a used bullet can be in the pool. The shooter is then
        // removed, which leaves the bullet spawned below as the only possible source of harm, and
        // health is read again as the new baseline.
        game.RunUntil(() => HealthOf(hero) < health);
        guard.SceneObject.DestroyNow();
        (health, var spot) = (HealthOf(hero), Centre + new Vector3(0, 0.75f, 0.4f));

        // Spawned straight from the pool, 0.4 in front of the hero and without a shot. A bullet
        // that kept its old speed or its power to hurt would move or wound him within the five
        // steps.
        Engine.Instance.asyncPooler.Spawn(Bullets.Slug, spot);
        game.Step(5);

        Assert.Equal(health, HealthOf(hero));
        Assert.Equal(spot, Assert.Single(SceneObject.FindComponents<BulletActor>()).Transform.Position);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1, false)]
    public void ABulletHurtsOnlyWhatItMeetsAfterItHasArmed(float armingDelay, bool hurts)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var health = HealthOf(hero);
        // The bullet has 4 units to cover. With a delay of 0.2 it is armed when it reaches the
        // hero; with a delay of 1 it has met him before it is armed, and no shot in the 3 seconds
        // does harm.
        ShotOf(game.SpawnFighter(0, 4, "pistol")).activateDelay = armingDelay;

        Assert.Equal(hurts, game.TryRunUntil(() => HealthOf(hero) < health, 3));
    }

    [Fact]
    public void AnAttachedBulletHangsOnItsShooterAndOnceSpentStaysForItsDelayBeforeItIsReused()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var (guard, health) = (game.SpawnFighter(0, 4, "pistol"), HealthOf(hero));
        ShotOf(guard).attachToCharacter = true;
        game.RunUntil(() => SceneObject.FindComponents<BulletActor>().Any());
        var bullet = SceneObject.FindComponent<BulletPoolObject>()!;
        // Set while the bullet is still flying, so that it applies to the coming hit: the bullet
        // should switch off 0.3 seconds after the damage, give or take 0.05.
        bullet.destroyDelay = 0.3f;
        Assert.Same(guard.Transform, bullet.Transform.Parent);

        game.RunUntil(() => HealthOf(hero) < health);
        var hit = Time.Now;
        game.RunUntil(() => !bullet.SceneObject.ActiveSelf);
        Assert.Equal(bullet.destroyDelay, Time.Now - hit, 0.05f);

        // The variable still holds the same bullet, so its becoming active again shows that the
        // next shot reused it instead of creating another.
        game.RunUntil(() => bullet.SceneObject.ActiveSelf, 3);
    }

    [Fact]
    public void AHitProxyPassesHitsToItsOwnerWhoOutlivesIt()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        var health = HealthOf(hero);
        // The box stands halfway between the hero at 0 and the shooter at 4 and is a child of the
        // hero, which makes him the owner of what hits it.
        var proxy = Blockout.Box(Centre + new Vector3(0, 0.75f, 2), Vector3.One, Layers.Player, hero.Transform);
        proxy.SceneObject.Add<AttackTargetActor>();
        game.SpawnFighter(0, 4, "pistol");

        game.RunUntil(() => HealthOf(hero) < health, 3);
        // A bullet stopped beyond the halfway point hit the box and not the hero himself. Inactive
        // bullets are included because a spent one may already be switched off.
        Assert.True(
            SceneObject.FindComponents<BulletActor>(includeInactive: true)[0].Transform.Position.Z > Centre.Z + 2
        );

        proxy.SceneObject.DestroyNow();
        game.Step(2);
        Assert.True(hero.IsAlive);
    }

    [Fact]
    public void ABlowShowsOnItsVictim()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        game.SpawnFighter(0, 1.1f, "baton");

        game.RunUntil(() => SceneObject.FindComponents<EffectPoolObject>().Any());

        Blockout.AssertNear(hero.Position, SceneObject.FindComponents<EffectPoolObject>().Single().Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeathIsHeardWhoeverCausedIt(bool isHero)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var victim = isHero ? game.SpawnHero() : game.SpawnGuard(0, 3);
        // The sound sits on the dead body, not on the living character, so it is fetched before
        // the hit. Hit is called without an attacker, so the cry cannot depend on one.
        var cry = victim.Get<CharacterDieComponent>().deadBody!.RequireComponent<AudioSource>();
        Assert.False(cry.IsPlaying);

        game.Hit(victim, Attacks.Lethal);

        Assert.True(cry.IsPlaying);
    }

    [Fact]
    public void OfTwoBlowsInOneFrameOnlyTheLastCounts()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        game.SpawnFighter(0, 1.1f, "baton");
        // Spawned second and on the opposite side at the same distance, so that both blows fall in
        // the same frame. The test can tell them apart only while the two kinds of baton deal
        // different damage.
        var last = game.SpawnFighter(0, -1.1f, "elite-baton");
        var blow = last.Get<CharacterWeaponComponent>().weapons![0].weaponData!.attacks[0];
        var health = HealthOf(hero);

        game.RunUntil(() => HealthOf(hero) < health);
        // Extra steps give the other blow a chance to show up late; the exact comparison would
        // then fail.
        game.Step(3);

        Assert.Equal(health - blow.damage, HealthOf(hero));
    }

    [Fact]
    public void ABulletStillInTheAirWhenTheRoomIsClearedDoesNoHarm()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(Unarmed);
        game.SpawnFighter(0, 4, "pistol");
        var health = HealthOf(hero);
        game.RunUntil(() => SceneObject.FindComponents<BulletActor>().Any());

        game.Round.gameState = GameState.RoomCleared;
        // Waiting for the damage flag proves that the bullet did reach the hero after the room was
        // cleared. The step after it lets the flag be handled, and only then does unchanged health
        // mean anything.
        game.RunUntil(() => hero.Has<CharacterDamageFlag>(), 1);
        game.Step();

        Assert.Equal(health, HealthOf(hero));
    }

    [Fact]
    public void ARequestForAWeaponThatIsNotThereIsDropped()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var guard = game.SpawnGuard(0, 3);
        game.Step();
        var weapon = guard.Get<CharacterWeaponComponent>().activeWeapon;

        guard.Set(new CharacterWeaponChangeFlag(Fighting));
        game.Step();

        // Dropped means both: the request is removed rather than left waiting, and the weapon in
        // hand stays as it was.
        Assert.False(guard.Has<CharacterWeaponChangeFlag>());
        Assert.Equal(weapon, guard.Get<CharacterWeaponComponent>().activeWeapon);
    }

    /// <summary>
    /// The figures fit coins that are paid double and shares rounded to the nearest whole. Seven
    /// coins in packs of 3 make 2 packs of 4, so 8 coins and 16 credited. A pack size of 0 gives
    /// one pack of 7, so 14. A limit of 3 packs gives 2 coins each, so 6 and 12. No packs pay
    /// nothing, nor does a collector other than the hero.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true, 16)]
    [InlineData(0, 5, true, 14)]
    [InlineData(1, 3, true, 12)]
    [InlineData(3, 0, true, 0)]
    [InlineData(3, 5, false, 0)]
    public void SevenCoinsAreThrownInEqualPacksAndCountOnlyForTheHero(
        int itemsInPack,
        int maxPacks,
        bool isForHero,
        int credited
    )
    {
        using var game = new Sandbox(GameState.RoomCleared);
        var packing = CoreContent.Configuration.Value.dropItemsSettings.First(kind => kind.item == DropItemEnum.Coins);
        (packing.itemsInPack, packing.maxPacks) = (itemsInPack, maxPacks);
        var (hero, coins) = (game.SpawnHero(Unarmed), game.Save.coins);

        Engine.World.Raise(
            new CharacterDropItemsFlag
            {
                dropItemsAmount = [new(DropItemEnum.Coins, 7)],
                spawnPoint = Centre,
                collectTarget = isForHero ? hero.Transform : game.Spot(2, 2).Transform,
            }
        );
        game.Run(4);

        Assert.Equal(coins + credited, game.Save.coins);
    }

    [Fact]
    public void OnlyOneCharacterDiesInARun()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var (first, second) = (game.SpawnGuard(5, 5), game.SpawnGuard(-5, 5));

        // Only sets the flag; the single step inside Hit then finds two lethal flags. The first
        // guard dies in it, while the second keeps his flag and dies in the next step, so the blow
        // is delayed and not lost.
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
    public void NothingHurtsAHeroWhoIs(string situation)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero();
        var health = HealthOf(hero);
        if (situation == "revived")
            hero.Set(new CharacterDamageProtectionTag(1));
        if (situation == "between rooms")
            hero.Set<CharacterInPassageTag>();
        // Assigned in all three cases, and true in one, so each case tests a single protection by
        // itself.
        game.Round.isPlayerWin = situation == "victorious";

        game.Hit(hero, Attacks.Lethal);

        Assert.Equal(health, HealthOf(hero));
    }

    /// <summary>
    /// Works only for a guard whose first weapon starts with a ranged attack; otherwise the cast
    /// throws. The result is a reference, so a value set on it changes the guard's own enemy data,
    /// which must happen before he fires.
    /// </summary>
    private static RangeAttackData ShotOf(Entity guard) =>
        (RangeAttackData)((EnemyActor)guard.Actor).enemyData.weapons[0].attacks[0];
}
