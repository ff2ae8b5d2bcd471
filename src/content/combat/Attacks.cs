using static Skulker.Game.Characters.Weapons.AttackEffectsNames;

namespace Skulker.Content.Combat;

/// <summary>How an attack looks and sounds.</summary>
/// <param name="Bullet">None for a blow.</param>
public sealed record AttackStyle(AudioClip Sound, Template? Bullet = null)
{
    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 14;

    /// <summary>At the muzzle.</summary>
    public Template? Flash { get; init; }

    /// <summary>Where it lands.</summary>
    public Template? Impact { get; init; } = PooledEffects.Hit;

    public AudioClip? ImpactSound { get; init; } = Sounds.Hit;

    /// <summary>What a force shield sends back; it swallows bullets of no type.</summary>
    public BulletType Type { get; init; }

    internal AttackDataEffects[] Effects =>
        [
            new(AttackSound, Sound),
            .. Entry(AttackStartEffect, Flash),
            .. Entry(AttackExplodeEffect, Impact),
            .. Entry(AttackExplodeSound, ImpactSound),
        ];

    private static AttackDataEffects[] Entry(AttackEffectsNames name, IAsset? asset) =>
        asset == null ? [] : [new(name, asset)];
}

/// <summary>How an area bullet gets to its spot.</summary>
public enum Delivery
{
    Thrown,
    Wave,
    Instant,
}

/// <summary>The kinds of attack. <c>move</c> is the index of the animation among the figure's attacks.</summary>
public static class Attacks
{
    /// <summary>The damage of a stealth kill.</summary>
    public const int Lethal = -1;

    private const float AreaLingerTime = 0.9f;

    extension(AttackStyle style)
    {
        public BaseAttackData Blow(int move, int damage) => style.Fill(new MeleeAttackData(), move, damage);

        public BaseAttackData Shot(int move, int damage) => style.Fill(new RangeAttackData(), move, damage);

        public BaseAttackData Fan(int move, int damage, int bullets, float angle) =>
            style.Fill(new RangeAttackMultiShootData { bulletsCount = bullets, angle = angle }, move, damage);

        /// <summary>Needs a bullet from <see cref="Bullets.Area"/>.</summary>
        public BaseAttackData Area(int move, int damage, float radius, Delivery delivery) =>
            style.Fill(
                new RangeAttackAoeData
                {
                    damageRadius = radius,
                    instantExplode = delivery == Delivery.Instant,
                    waveBeforeExplode = delivery == Delivery.Wave,
                    destroyDelay = AreaLingerTime,
                },
                move,
                damage
            );

        public BaseAttackData SelfDestruct(int damage, float radius, float fuse) =>
            style.Fill(
                new MeleeAttackAOEData { damageRadius = radius, activateDelay = fuse },
                BaseAttackData.NoAnimation,
                damage
            );

        public BaseAttackData CallForHelp(int move, IntRange count, params EnemySpawnSetting[] kinds) =>
            style.Fill(
                new ReinforcementAttackData { enemyCountRange = count, enemySpawnSettings = kinds },
                move,
                damage: 0
            );

        private BaseAttackData Fill(BaseAttackData attack, int move, int damage)
        {
            (attack.attackAnimationId, attack.damage, attack.bulletType, attack.effects) = (
                move,
                damage,
                style.Type,
                style.Effects
            );
            if (attack is BaseRangeAttackData ranged)
                (ranged.bulletReference, ranged.bulletSpeed) = (style.Bullet, style.Speed);
            return attack;
        }
    }
}
