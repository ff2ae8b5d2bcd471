/*
 * Holds the numbers and attacks of the guards as two lists, kinds and ranks, which Guards crosses
 * into one template for each pair. Kinds give the values of the lowest rank, and ranks multiply
 * health, damage and coins; speed, sight, range and cooldown stay the same at all ranks. Each
 * kind's Attack gets the damage already scaled, and passes it to one of the styles above the
 * lists.
 */
namespace Skulker.Content.Combat;

/// <summary>The figures of every kind and rank of guard, from which <see cref="Guards"/> makes the templates.</summary>
internal static class GuardTable
{
    private static readonly AttackStyle Club = new(Sounds.Punch) { Impact = null };
    private static readonly AttackStyle Handgun = new(Sounds.Pistol, Bullets.Slug)
    {
        Speed = 9,
        Flash = PooledEffects.MuzzleFlash,
        Type = BulletType.Pistol,
    };
    private static readonly AttackStyle Silenced = new(Sounds.Dart, Bullets.Needle)
    {
        Speed = 14,
        Type = BulletType.PistolSilencer,
    };
    /// <summary>
    /// Copies Handgun, so it keeps that slug and muzzle flash. Static fields are set in the order
    /// they are written, so this and Scatter must stay below Handgun.
    /// </summary>
    private static readonly AttackStyle Automatic = Handgun with
    {
        Sound = Sounds.Rifle,
        Speed = 11,
        Type = BulletType.Rifle,
    };
    private static readonly AttackStyle Scatter = Handgun with
    {
        Sound = Sounds.Shotgun,
        Bullet = Bullets.Pellet,
        Type = BulletType.ShootGun,
    };
    private static readonly AttackStyle Grenade = new(Sounds.Throw, Bullets.Grenade)
    {
        Speed = 5.5f,
        ImpactSound = Sounds.SmallExplosion,
    };
    private static readonly AttackStyle Dynamite = new(Sounds.Explosion)
    {
        Flash = PooledEffects.Explosion,
        Impact = null,
    };

    /// <summary>
    /// Words must be unique, as prefix and word together are dictionary keys. A range above 3 makes
    /// a guard ranged, so that he holds his fire outside the picture unless he is a raider.
    /// </summary>
    public static readonly GuardKind[] Kinds =
    [
        new("baton", GuardLooks.Watchman)
        {
            // As a veteran he has 60 * 1.6 = 96 health and hits for 12 * 1.4 = 16.8, rounded to
            // 17.
            Health = 60,
            Damage = 12,
            Speed = 2.6f,
            Sight = (3.6f, 70),
            Range = 1.3f,
            Cooldown = 0.6f,
            Attack = damage => Club.Blow(0, damage),
        },
        new("pistol", GuardLooks.Officer)
        {
            Health = 50,
            Damage = 9,
            Speed = 2,
            Sight = (4.2f, 60),
            Range = 5.5f,
            Cooldown = 1,
            Attack = damage => Handgun.Shot(0, damage),
        },
        new("silencer", GuardLooks.Agent)
        {
            Health = 45,
            Damage = 13,
            Speed = 2.3f,
            Sight = (5.2f, 40),
            Range = 7,
            Cooldown = 1.4f,
            Attack = damage => Silenced.Shot(0, damage),
            Coins = 8,
        },
        new("rifle", GuardLooks.Trooper)
        {
            Health = 75,
            Damage = 5,
            Speed = 1.9f,
            Sight = (4.6f, 55),
            Range = 6,
            Cooldown = 1.4f,
            Attack = damage => Automatic.Shot(0, damage),
            Coins = 8,
        },
        new("shotgun", GuardLooks.Bruiser)
        {
            Health = 110,
            Damage = 12,
            Speed = 1.6f,
            Sight = (3.4f, 95),
            Range = 4,
            Cooldown = 1.5f,
            Attack = damage => Scatter.Fan(0, damage, bullets: 4, angle: 44),
            Coins = 10,
        },
        new("grenadier", GuardLooks.Sapper)
        {
            Health = 55,
            Damage = 16,
            Speed = 1.8f,
            Sight = (4, 65),
            Range = 6,
            Cooldown = 2,
            Attack = damage => Grenade.Area(0, damage, radius: 1.2f, Delivery.Thrown),
            Coins = 8,
        },
        new(
            "bomber",
            GuardLooks.Sapper with
            {
                Uniform = Palette.Red,
                Headgear = GuardGear.Helmet(Palette.Red, Palette.Gold),
            }
        )
        {
            // Guards sets a bomber's health to his scaled damage: 30 here, 57 for an elite and 34
            // for an elite raider.
            Health = 30,
            Damage = 30,
            Speed = 3.2f,
            Sight = (3.4f, 80),
            Range = 1.3f,
            Cooldown = 0.1f,
            Attack = damage => Dynamite.SelfDestruct(damage, radius: 2, fuse: 0.8f),
            BlowsUp = true,
        },
    ];

    /// <summary>
    /// The last entry is the one that also drops crystals, so a rank added at the end takes that
    /// over. A null uniform keeps the kind's own colours.
    /// </summary>
    public static readonly GuardRank[] Ranks =
    [
        new("", Health: 1, Damage: 1, Coins: 1, Uniform: null),
        new("veteran-", Health: 1.6f, Damage: 1.4f, Coins: 1.5f, Uniform: Palette.Plum),
        new("elite-", Health: 2.4f, Damage: 1.9f, Coins: 2, Uniform: Palette.Charcoal),
    ];
}
