/*
 * Defines a boss who fights from afar, with a rotary gun and a rocket. Look models him as a
 * machine, with a box for a head in place of the shared skull but with the shared eyes and teeth.
 * Rotary and Rocket hold what their shots look and sound like, and Sheet turns them into his
 * normal and his power attack.
 */
using static Skulker.Content.Bosses.BossSheet;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>A clockwork soldier. He fires bursts from a rotary gun, and after two of them a rocket.</summary>
internal static class MajorTin
{
    private static readonly GuardLook Look = new()
    {
        Physique = new(Girth: 1.25f, Lift: 0.08f, Scale: 1.5f, Gait.March),
        Uniform = Olive,
        Trousers = Slate,
        Gloves = Steel,
        Attacks = [AttackMove.Burst, AttackMove.Shoot, AttackMove.Summon],
        Head = new(m =>
        {
            m.Box(Silver, 0.58f, 0.5f, 0.52f, 0.07f);
            BossParts.Glare(m, Harm, Charcoal).At(z: 0.02f);
            m.Box(Steel, 0.62f, 0.17f, 0.3f, 0.04f).At(0, -0.18f, 0.15f);
            // The teeth move 0.04 forward because the jaw ends at 0.3: their backing now reaches
            // 0.32, where it would have stopped at 0.28, inside the jaw.
            BossParts.Snarl(m).Scale(1.4f, 1, 1).At(0, -0.02f, 0.04f);
            // A single rod through the head, which is 0.58 wide, so that a bolt sticks out by 0.07
            // on either side.
            m.Cylinder(Gold, 0.08f, 0.72f, sides: 6).Turn(z: 90);
        }),
        Headgear = new(m =>
        {
            m.Cone(Red, 0.25f, 0.3f, top: 0.29f, sides: 10).At(y: 0.2f);
            m.Cylinder(Gold, 0.3f, 0.05f, sides: 10).At(y: 0.08f);
            m.Star(Gold, 0.09f, 0.04f).At(0, 0.23f, 0.28f).NoInk();
            m.Ellipsoid(Snow, 0.06f, 0.15f, 0.06f).At(0, 0.46f, 0.18f);
        }),
        Outfit = new(m =>
        {
            m.Add(GuardGear.Armour(Steel, Gold));
            m.Cylinder(Aqua, 0.07f, 0.05f, sides: 8).Turn(x: 80).At(0, 0.78f, 0.32f).Glow().NoInk();
            m.Rod(Gold, 0.04f, (0, 0.8f, -0.25f), (0, 0.95f, -0.55f));
            m.Torus(Gold, 0.14f, 0.045f).Turn(x: 40).At(0.17f, 1.02f, -0.6f).MirrorX();
        }),
        Weapon = Weapons.Aimed(m =>
        {
            m.Cylinder(Slate, 0.16f, 0.26f, bevel: 0.03f, sides: 8).Turn(x: 90).At(z: 0.04f);
            // The copies go round the upright axis, so the barrels have to be set in a ring first
            // and then tipped forward together. They start at 0.13, inside the drum, which ends at
            // 0.17.
            m.Cylinder(Steel, 0.04f, 0.42f, sides: 5).At(z: 0.085f).Around(5).Turn(x: 90).At(z: 0.34f);
            m.Cylinder(Orange, 0.145f, 0.05f, sides: 8).Turn(x: 90).At(z: 0.45f);
        }),
    };

    private static readonly AttackStyle Rotary = new(Sounds.Rifle, Bullets.Slug)
    {
        Speed = 11,
        Flash = PooledEffects.MuzzleFlash,
        Type = BulletType.Rifle,
    };

    /// <summary>
    /// RocketShape stands upright, so the quarter turn points its nose along z, the axis about
    /// which it then spins.
    /// </summary>
    private static readonly AttackStyle Rocket = new(
        Sounds.Launcher,
        Bullets.Straight("Rocket", new(m => m.Group(RocketShape).Turn(x: 90)), Orange, spin: new Vector3(0, 0, 500))
    )
    {
        Speed = 7,
        Flash = PooledEffects.MuzzleFlash,
        Impact = PooledEffects.Explosion,
        ImpactSound = Sounds.SmallExplosion,
    };

    /// <summary>
    /// The interval counts shots and not bursts, so one shot in seven is the rocket. The tempo is
    /// above the default of 0.6, which shortens his warning.
    /// </summary>
    public static readonly BossSheet Sheet = new("Tin", "MiniBossName3", Lime, Look)
    {
        Health = 520,
        Speed = 1.8f,
        Range = 6,
        Cooldown = 1.1f,
        Tempo = 0.75f,
        PowerInterval = 7,
        Attack = () => Rotary.Shot(NormalMove, 5),
        PowerAttack = () => Rocket.Shot(PowerMove, 22),
        Voice = Sounds.BornMachine,
    };

    /// <summary>
    /// The nose starts at 0.24, just inside the body's end at 0.25, so the two join without a gap.
    /// One fin is modelled and copied to four sides.
    /// </summary>
    private static void RocketShape(Modeller m)
    {
        m.Cylinder(Snow, 0.16f, 0.5f, sides: 7);
        m.Cone(Harm, 0.2f, 0.36f, sides: 7).At(y: 0.42f).Glow(0.5f);
        m.Block(Harm, 0.04f, 0.22f, 0.2f).At(0, -0.2f, 0.2f).Around(4);
    }
}
