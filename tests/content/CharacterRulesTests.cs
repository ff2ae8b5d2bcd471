/*
 * Builds guards and heroes from the game's templates inside a running host and checks the settings
 * that fights rely on: attacks, sight cones, bodies and layer masks. Each test creates its
 * GameHost before it touches a template and disposes it at the end. The guard tests get their
 * actors from OneOfEachGuard, while AssertSoundCone holds the sight rules that guards and heroes
 * share.
 */
namespace Skulker.Content.Tests;

/// <summary>The rules that the templates of heroes and guards must meet, or fights would lock or be unfair.</summary>
public class CharacterRulesTests
{
    [Fact]
    public void GuardsBetweenThemUseEveryBulletAndEveryAttackButTheCallForHelp()
    {
        using var host = new GameHost();
        var attacks = OneOfEachGuard().SelectMany(guard => guard.enemyData.weapons[0].attacks).ToList();
        var kinds = typeof(BaseAttackData)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseAttackData)) && !type.IsAbstract);

        // Except leaves the bullet types that no guard's first weapon fires, so a new enum value
        // fails here until a guard uses it.
        Assert.Empty(Enum.GetValues<BulletType>().Except(attacks.Select(attack => attack.bulletType)));
        // The difference must be exactly this one type. A new concrete attack class that no guard
        // uses fails, and so does a guard whose first weapon calls for help.
        Assert.Equal([typeof(ReinforcementAttackData)], kinds.Except(attacks.Select(attack => attack.GetType())));
    }

    [Fact]
    public void EveryGuardSeesHeroesAndBodiesLeavesABodyAndShootsOnlyFromWithinThePicture()
    {
        using var host = new GameHost();

        Assert.All(
            OneOfEachGuard(),
            guard =>
            {
                var weapon = guard.enemyData.weapons[0];
                AssertSoundCone(guard.eyeDetector, Layers.Player, guard.deadBody.Layer);
                Assert.False(guard.deadBody.ActiveSelf);
                Assert.Equal(
                    DetectableObjectType.DeadEnemyBody,
                    guard.deadBody.RequireComponent<EyeDetectableObject>().Type
                );
                // Works both ways: a ranged guard without the detector fails, and so does a melee
                // guard that has one.
                Assert.Equal(
                    weapon.attacks[0] is BaseRangeAttackData,
                    guard.GetComponentInChildren<VisibilityDetector>() != null
                );
                Assert.Equal(weapon.attacks[0] is MeleeAttackAOEData, weapon.damageLayerMask.Contains(Layers.Enemy));
            }
        );
    }

    [Fact]
    public void EveryHeroKillsOutrightWhenSneakingAndSeesAllRound()
    {
        using var host = new GameHost();

        Assert.All(
            HeroRoster.All.Select(entry => entry.Value),
            hero =>
            {
                host.Round.heroData = hero;
                var parts = hero.heroPrefabReference.Asset!.Instantiate().RequireComponent<CharacterReferences>();
                AssertSoundCone(parts.eyeDetector, Layers.Enemy);
                Assert.Equal(360, parts.eyeDetector.viewAngle);
                Assert.False(parts.eyeDetector.Transform.IsChildOf(parts.model));
                // Assert.Single both demands exactly one attack on the first weapon and returns it
                // for the damage check.
                Assert.Equal(Attacks.Lethal, Assert.Single(hero.weapons[0].attacks).damage);
                Assert.All(hero.weapons[1].attacks, attack => Assert.True(attack.damage > 0));
                Assert.DoesNotContain(hero.weapons, weapon => weapon.damageLayerMask.Contains(Layers.Player));
            }
        );
    }

    private static EnemyActor[] OneOfEachGuard()
    {
        var room = Blockout.Place(Vector3.Zero, new Room { roomIndex = 1 }).Transform;
        return [.. Guards.Kinds.Values.Select(kind => kind.Instantiate(room).RequireComponent<EnemyActor>())];
    }

    private static void AssertSoundCone(EyeDetector cone, params int[] seenLayers)
    {
        // The cone's world height must match to within 0.01, so raising the room that
        // OneOfEachGuard places at the origin would fail this.
        Assert.Equal(cone.YOffsetOfTarget, cone.Transform.Position.Y, 0.01f);
        Assert.All(seenLayers, layer => Assert.True(cone.targetMask.Contains(layer)));
        Assert.False(cone.obstacleMask.Contains(Layers.Player) || cone.obstacleMask.Contains(Layers.Enemy));
    }
}
