/*
 * Defines a boss who fights with bombs, as static data. The Bomb mesh serves for all that he
 * throws or holds: Thrown scales it into two projectiles with their blasts, which Lob and Giant
 * wrap with speed and sounds, and the look puts a copy in each hand. Sheet joins look and attacks;
 * it takes Look directly and must stay below it, because static fields are set from top to bottom,
 * while its attack lambdas read Lob and Giant only when called.
 */
using static Skulker.Content.Bosses.BossSheet;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>A portly lover of fireworks. He lobs bombs at where the hero stands, and then one as big as himself.</summary>
internal static class BaronKaboom
{
    /// <summary>
    /// This and the giant's reach are each used twice, in Thrown for the mark and the explosion and
    /// in Area for the attack itself. Change the constant and not a single use, or what is seen and
    /// what is struck drift apart.
    /// </summary>
    private const float BombReach = 1.1f;
    private const float GiantReach = 2.4f;

    /// <summary>
    /// The body's radius is 0.22, so the sizes given to Thrown bring it to 0.33 for the common bomb
    /// and about 0.75 for the giant. A change here shows in his hands as well.
    /// </summary>
    private static readonly Model Bomb = new(m =>
    {
        m.Ball(Charcoal, 0.22f).Gradient(Slate);
        m.Torus(Harm, 0.21f, 0.035f).Glow(0.6f).NoInk();
        m.Cylinder(Gold, 0.07f, 0.08f, sides: 6).At(y: 0.23f);
        m.Star(Lemon, 0.11f, 0.04f, points: 7).At(y: 0.35f).Glow().NoInk();
    });

    private static readonly GuardLook Look = new()
    {
        Physique = new(Girth: 1.65f, Lift: -0.06f, Scale: 1.8f, Gait.Stomp),
        Uniform = Red,
        Trousers = Cream,
        Gloves = Snow,
        Attacks = [AttackMove.Throw, AttackMove.Slam, AttackMove.Summon],
        Head = new(m =>
        {
            BossParts.Skull(m, Peach);
            BossParts.Glare(m, White, Orange);
            BossParts.Snarl(m).Scale(0.8f, 1, 1).At(y: -0.035f);
            // Not mirrored, unlike the moustache below, so one eye alone wears the ring.
            m.Torus(Gold, 0.095f, 0.018f, sides: 10).Turn(x: 90, y: 16).At(0.12f, 0.05f, 0.28f).NoInk();
            m.Tube(
                    Orange,
                    [
                        (0.01f, -0.09f, 0.3f, 0.035f),
                        (0.17f, -0.12f, 0.28f, 0.07f),
                        (0.36f, -0.07f, 0.2f, 0.05f),
                        (0.42f, 0.09f, 0.17f, 0.012f),
                    ],
                    sides: 6,
                    smooth: 2
                )
                .MirrorX();
        }),
        Headgear = new(m => m.Group(DynamiteHat).Turn(x: 6, z: -8)),
        Outfit = new(m =>
        {
            // The arc sweeps just 50 degrees of the full turn, which gives a shirt front and not a
            // whole coat. The buttons that follow step back 0.012 each to keep to its slope.
            m.Lathe(Cream, [(0.365f, 0.5f), (0.372f, 0.62f), (0.335f, 0.82f), (0.24f, 0.94f)], sides: 16, arc: 50)
                .Scale(1, 1, 0.86f)
                .NoInk();
            m.Ball(Gold, 0.028f, sides: 5).At(0, 0.58f, 0.325f).Row(3, y: 0.1f, z: -0.012f).NoInk();
            BossParts.Epaulettes(m).Scale(0.92f, 1, 0.8f);
            // The two copies mirror each other: for i = 0 the tilt is -8 degrees and the shift
            // 0.13, for i = 1 they are 8 degrees and -0.13.
            m.Group(Rocket)
                .At(0, 0.9f, -0.33f)
                .Repeat(2, (rocket, i) => rocket.Turn(z: i * 16 - 8).At((0.5f - i) * 0.26f));
        }),
        Weapon = Weapons.Held(m => m.Add(Bomb).At(0, 0.08f, 0.2f)),
        OffHand = Weapons.Held(m => m.Add(Bomb).Scale(0.7f).At(0, 0.06f, 0.16f)),
    };

    private static readonly AttackStyle Lob = new(Sounds.Throw, Thrown("BaronBomb", 1.5f, BombReach))
    {
        Speed = 5,
        ImpactSound = Sounds.SmallExplosion,
    };

    /// <summary>
    /// Slower than Lob, 3.2 against 5, which gives the hero longer to leave a circle more than
    /// twice as wide.
    /// </summary>
    private static readonly AttackStyle Giant = new(Sounds.Launcher, Thrown("GiantBomb", 3.4f, GiantReach))
    {
        Speed = 3.2f,
        ImpactSound = Sounds.Explosion,
    };

    public static readonly BossSheet Sheet = new("Kaboom", nameof(TextId.BossName2), Color.Hex(0xFFA866), Look)
    {
        Elements = [ElementsNames.RedPool, ElementsNames.Bomb],
        Health = 860,
        Speed = 1.7f,
        Range = 6,
        Cooldown = 0.8f,
        Attack = () => Lob.Area(NormalMove, 12, BombReach, Delivery.Thrown),
        PowerAttack = () => Giant.Area(PowerMove, 24, GiantReach, Delivery.Thrown),
        Voice = Sounds.BossLaugh,
    };

    /// <summary>
    /// Size changes only the mesh, while reach sets the mark and the explosion, so a bigger bomb
    /// does not by itself make a wider blast.
    /// </summary>
    private static Template Thrown(string name, float size, float reach) =>
        BossParts.MarkedBlast(
            name,
            new(m => m.Add(Bomb).Scale(size)),
            reach,
            root => StockEffects.Explosion(root, reach)
        );

    private static void DynamiteHat(Modeller m)
    {
        // Lifts each point by 0.4 times x squared: nothing along the middle, about 0.058 at the
        // sides, where x is 0.38. That curls the brim up to left and right but leaves it level at
        // front and back.
        m.Cylinder(Charcoal, 0.38f, 0.04f, sides: 14).Warp(p => p with { Y = p.Y + 0.4f * p.X * p.X });
        // Seven sticks on a ring of 0.17 stand about 0.148 apart, less than their 0.17 thickness,
        // so they press into one bundle without gaps.
        m.Cylinder(Red, 0.085f, 0.42f, sides: 6).Gradient(Coral).At(0, 0.22f, 0.17f).Around(7);
        // The sticks reach 0.17 + 0.085 = 0.255 from the centre, so the band at 0.265 just
        // encloses them.
        m.Cylinder(Gold, 0.265f, 0.09f, sides: 12).At(y: 0.13f);
        m.Tube(Sand, [(0, 0.3f, 0, 0.1f), (0, 0.5f, 0, 0.03f), (0.12f, 0.6f, 0, 0.025f)], sides: 5);
        m.Star(Orange, 0.15f, 0.04f, points: 7).At(0.18f, 0.64f).Glow();
        // Shares its centre with the orange star but is smaller and thicker, 0.07 against 0.04, so
        // it stands out from both faces as the hot core of the spark.
        m.Star(Lemon, 0.09f, 0.07f, points: 7).At(0.18f, 0.64f).Glow().NoInk();
    }

    private static void Rocket(Modeller m)
    {
        m.Cylinder(Snow, 0.085f, 0.66f, sides: 7);
        // Bands at -0.2, 0 and 0.2, wider than the body by 0.005 so that they are not lost in its
        // surface.
        m.Cylinder(Teal, 0.09f, 0.09f, sides: 7).At(y: -0.2f).Row(3, y: 0.2f).NoInk();
        // Spans 0.32 to 0.56, so its base is sunk 0.01 into the body, which ends at 0.33.
        m.Cone(Gold, 0.12f, 0.24f, sides: 7).At(y: 0.44f);
    }
}
