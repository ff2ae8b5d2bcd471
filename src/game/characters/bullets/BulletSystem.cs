/*
 * Resolves the bullets that carry a BulletCollisionFlag. For each bullet it plays the explosion
 * sound once, then takes its contacts in turn: Hit leaves a CharacterDamageFlag on a living
 * victim, and the explosion effect is spawned at the contact. Hit also fills in the victim's
 * ReflectBullets, which CharacterBulletReflectionSystem answers, and passes a shooter's blast on
 * to Splash. No health changes here; the flags hold the result.
 */
namespace Skulker.Game.Characters.Bullets;

/// <summary>Turns what bullets have touched into hits, with the shooter's perks applied.</summary>
public sealed class BulletSystem : EntitySystem
{
    private const int MaxSplashColliders = 20;
    private const int SplashRadiusStep = 3;

    private readonly Filter _landed = Filter.Of<BaseComponent, BulletComponent, BulletCollisionFlag>();

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    /// <summary>Bullets still in the air when the fight ends do no harm.</summary>
    private bool IsDamageAllowed =>
        _sharedData.roundData.gameState
            is not (GameState.RoomCleared or GameState.LevelCompleted or GameState.PVEBattleCompleted);

    public override void Run()
    {
        foreach (var entity in _landed)
            Resolve(entity, entity.Get<BulletCollisionFlag>().bulletCollisions ?? []);
    }

    private void Resolve(Entity entity, List<BulletCollision> contacts)
    {
        var bullet = entity.Get<BulletComponent>();
        _soundManager.PlayAudioClip(bullet.explodeSoundReference);
        foreach (var contact in contacts)
        {
            var canBeHurt = bullet.damageLayerMask.Contains(contact.hitGameObject.Layer);
            var victim = canBeHurt ? contact.hitGameObject.ActorEntity : default;
            if (victim.IsAlive)
                Hit(victim, bullet, entity.Position, contact);
            // Something that cannot be hurt, such as a wall, gets the effect only as the bullet's
            // sole contact. A bullet that touches a wall and a living enemy together explodes at
            // the enemy alone.
            if (victim.IsAlive || !canBeHurt && contacts.Count == 1)
                _pooler.Spawn(bullet.explodeEffectReference, contact.hitPosition, contact.direction);
        }
    }

    private void Hit(Entity victim, in BulletComponent bullet, Vector3 bulletPosition, BulletCollision contact)
    {
        if (victim.Has<ReflectBullets>())
        {
            // Written through a ref into the shield itself. It holds one hit, so a later one that
            // comes before the answer replaces it.
            ref var reflection = ref victim.Get<ReflectBullets>();
            (reflection.isActive, reflection.hitPoint) = (true, bulletPosition);
            (reflection.bulletType, reflection.direction) = (bullet.bulletType, bullet.direction);
        }

        var shooter = bullet.characterEntity;
        float damage = bullet.damage;
        // The tag's value is a percentage on top: 40 damage with a value of 25 becomes 50. The sum
        // stays unrounded, because Splash takes its share from it.
        if (shooter.Has<CharacterExtraDamageTag>())
            damage += damage * shooter.Get<CharacterExtraDamageTag>().value / 100;

        ref var hit = ref victim.Get<CharacterDamageFlag>();
        hit.value = IsDamageAllowed ? Scalar.RoundToInt(damage) : 0;
        (hit.hitDirection, hit.hitPosition) = (contact.direction, contact.hitPosition);
        if (shooter.IsAlive)
            hit.attacker = shooter;
        // A flag that Splash has already marked as blast damage starts no further blast, so blasts
        // do not set each other off.
        if (!hit.isBlastDamage && hit.attacker.Has<BlastComponent>())
            Splash(hit.attacker, victim, damage, contact.hitPosition);
    }

    private static void Splash(Entity attacker, Entity directVictim, float damage, Vector3 centre)
    {
        var blast = attacker.Get<BlastComponent>();
        // The perk's radius is a percentage added to the base of 3: 0 leaves 3, and 100 gives (1 +
        // 1) * 3 = 6.
        var radius = (blast.radius / 100 + 1) * SplashRadiusStep;
        foreach (
            var caught in BlastWave.TaggedAround(
                centre,
                radius,
                LayerMask.Of(Layers.Enemy),
                MaxSplashColliders,
                [Tags.Enemy]
            )
        )
        {
            // The direct victim stands inside its own blast; without this test, Set would replace
            // the flag that Hit has just filled with the blast's share.
            if (caught.hitGameObject.ActorEntity is not { IsAlive: true } victim || victim == directVictim)
                continue;

            victim.Set(
                new CharacterDamageFlag
                {
                    value = Scalar.RoundToInt(damage * blast.damage / 100),
                    hitPosition = caught.hitPosition,
                    attacker = attacker,
                    isBlastDamage = true,
                }
            );
        }
    }
}
