/*
 * Defines three complete hero styles from looks in StartingHeroes. The models come first, the
 * attack styles wrap them as bullets with sounds and speeds, and the hero styles at the end
 * combine these into a normal and a power attack. That order matters, since a static field read by
 * an initialiser above its own would still be null. The attacks are lambdas, so every call of
 * MakeWeapons gets attack data made for it.
 */
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes;

/// <summary>How the three heroes that a new player can make fight.</summary>
public static class StartingStyles
{
    private static readonly Model Fist = new(m =>
    {
        m.Pillow(Orange, 0.22f, 0.19f, 0.22f).Gradient(Lemon).Glow(0.6f);
        // Three knuckles, 0.13 apart, on the front of the fist.
        m.Ball(Lemon, 0.075f, sides: 5).Row(3, x: 0.13f).At(0, 0.08f, 0.19f).Glow(0.6f);
    });

    private static readonly AttackStyle FlyingFist = new(Sounds.Punch, Bullets.Straight("Fist", Fist, Orange))
    {
        Speed = 16,
    };

    /// <summary>
    /// Flies as the same fist as the normal punch and at the same speed; the shockwave and the slam
    /// set it apart.
    /// </summary>
    private static readonly AttackStyle Quake = new(
        Sounds.HeavySwing,
        Bullets.Area("Quake", Fist, Orange, root => HeroEffects.Shockwave(root, Orange, Sand))
    )
    {
        Speed = 16,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>
    /// Serves both of Tiptoe's attacks: one knife as a Shot, and six across 66 degrees as a Fan.
    /// </summary>
    private static readonly AttackStyle ThrownKnife = new(
        Sounds.Slash,
        Bullets.Straight("Knife", new(m => m.Add(Weapons.Knife.Model).Scale(1.3f)), Aqua, new Vector3(0, 1400, 0))
    )
    {
        Speed = 18,
    };

    /// <summary>
    /// Has to stand above ThrownSnow, which passes its value on at once.
    /// </summary>
    private static readonly Model Snowball = new(m => m.Ball(Snow, 0.2f, sides: 7).Glow(0.3f));

    private static readonly AttackStyle ThrownSnow = new(Sounds.Throw, Bullets.Straight("Snowball", Snowball, Sky))
    {
        ImpactSound = Sounds.Splat,
    };

    /// <summary>
    /// The same snowball at twice the size, so 0.4 in radius instead of 0.2, and slower than the
    /// knives at 11 against 18.
    /// </summary>
    private static readonly AttackStyle Avalanche = new(
        Sounds.IceShot,
        Bullets.Area("Avalanche", new(m => m.Add(Snowball).Scale(2)), Sky, root => HeroEffects.Shockwave(root, Sky, Snow))
    )
    {
        Speed = 11,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>Quick double punches from close by, then a quake along the floor.</summary>
    public static readonly HeroStyle Chomper = new(StartingHeroes.Chomper)
    {
        StealthSound = Sounds.Bite,
        BirthSound = Sounds.BornMighty,
        Range = 4.6f,
        Cooldown = 0.25f,
        PowerInterval = 5,
        Attack = () => FlyingFist.Shot(FightMove, 15),
        PowerAttack = () => Quake.Area(PowerMove, 38, radius: 1.8f, Delivery.Wave),
    };

    /// <summary>Knives from afar, then a whole fan of them.</summary>
    public static readonly HeroStyle Tiptoe = new(StartingHeroes.Assassin)
    {
        StealthSound = Sounds.Slash,
        BirthSound = Sounds.BornSly,
        Range = 6,
        Cooldown = 0.15f,
        Attack = () => ThrownKnife.Shot(FightMove, 22),
        PowerAttack = () => ThrownKnife.Fan(PowerMove, 34, bullets: 6, angle: 66),
    };

    /// <summary>Snowballs, then one too big to miss with.</summary>
    public static readonly HeroStyle Jingle = new(StartingHeroes.Jingle)
    {
        StealthSound = Sounds.Punch,
        BirthSound = Sounds.BornMagic,
        Range = 5.6f,
        Cooldown = 0.15f,
        Attack = () => ThrownSnow.Shot(FightMove, 24),
        PowerAttack = () => Avalanche.Area(PowerMove, 44, radius: 2, Delivery.Thrown),
    };
}
