/*
 * Defines a boss as data: models, a look and an attack style, which come together in Sheet. Look
 * is read as soon as Sheet is created, so it has to stay above it. The attacks are lambdas, which
 * run when the boss's data is described. One crescent serves as his badge, his weapon and his
 * missile, and each use paints it anew.
 */
using static Skulker.Content.Bosses.BossSheet;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>The night watch in person. He throws crescent moons, and every so often a whole fan of them.</summary>
internal static class CaptainCurfew
{
    private static readonly Color Night = Color.Hex(0x3B35B8);

    /// <summary>
    /// The outer arc runs from -215 up to 35 degrees and the inner one back from -10 to -170, so
    /// the points go once round the outline. Were both to run the same way, the outline would cross
    /// itself.
    /// </summary>
    private static readonly Model Crescent = new(m =>
        m.Extrude(
            White,
            0.07f,
            [
                .. Modeller.Arc(0, 0.14f, 0.34f, 0.34f, -215, 35, 10),
                .. Modeller.Arc(0, 0.27f, 0.27f, 0.26f, -10, -170, 6),
            ]
        )
    );

    /// <summary>
    /// Attacks is in the order of NormalMove, PowerMove and TauntMove, so he throws, whirls and
    /// summons. The physique makes him (1.85 + 0.12) * 1.75, about 3.45 high.
    /// </summary>
    private static readonly GuardLook Look = new()
    {
        Physique = new(Girth: 1.2f, Lift: 0.12f, Scale: 1.75f, Gait.Stomp),
        Uniform = Night,
        Trousers = Charcoal,
        Gloves = Snow,
        Attacks = [AttackMove.Throw, AttackMove.Whirl, AttackMove.Summon],
        Head = new(m =>
        {
            BossParts.Skull(m, Peach);
            BossParts.Glare(m, Lemon, Snow);
            BossParts.Snarl(m);
            m.Tube(
                    Snow,
                    [(0.27f, 0.08f, 0.06f, 0.05f), (0.29f, -0.1f, 0.13f, 0.09f), (0.2f, -0.26f, 0.2f, 0.03f)],
                    sides: 6
                )
                .MirrorX();
        }),
        Headgear = new(m =>
        {
            m.Lathe(Night, [(0.3f, 0), (0.29f, 0.16f), (0.2f, 0.31f), (0, 0.36f)], sides: 12).Gradient(Violet);
            m.Lathe(Gold, [(0, -0.01f), (0.34f, -0.01f), (0.3f, 0.07f)], sides: 12);
            m.Add(Crescent).Paint(Gold).Glow(0.5f).Scale(1.05f).Turn(x: -12).At(0, 0.3f, 0.24f);
        }),
        Outfit = new(m =>
        {
            BossParts.Epaulettes(m);
            // The profile climbs the outside and comes down 0.03 further in, which gives the
            // collar its thickness.
            m.Lathe(Red, [(0.26f, 0.92f), (0.42f, 1.22f), (0.39f, 1.22f), (0.23f, 0.92f)], sides: 12, arc: 170)
                .Turn(y: 180);
            m.Group(Clock).Turn(x: -8).At(0, 0.7f, 0.3f);
        }),
        Cape = BossParts.Cloak(Plum, Red),
        Weapon = Weapons.Held(m => m.Add(Crescent).Paint(Gold).Glow(0.4f).Turn(z: 70).At(0.06f, 0.05f, 0.14f)),
        OffHand = Weapons.Held(m => m.Group(Lantern).At(0, -0.2f, 0.12f)),
    };

    /// <summary>
    /// The quarter turn lays the crescent flat, so the spin about the vertical axis whirls it like
    /// a disc.
    /// </summary>
    private static readonly AttackStyle Moon = new(
        Sounds.HeavySwing,
        Bullets.Straight(
            "Moon",
            new(m => m.Add(Crescent).Paint(Harm).Glow(0.6f).Turn(x: 90).Scale(1.3f)),
            Harm,
            spin: new Vector3(0, 900, 0)
        )
    )
    {
        Speed = 8,
        Type = BulletType.Pistol,
    };

    /// <summary>
    /// Two elements make him a big boss. The power attack slows a copy of Moon to 6, and the normal
    /// shot keeps its 8.
    /// </summary>
    public static readonly BossSheet Sheet = new("Curfew", nameof(TextId.BossName1), Color.Hex(0xD9C8FF), Look)
    {
        Elements = [ElementsNames.Batrang, ElementsNames.Cloak],
        Health = 760,
        Speed = 2.2f,
        Range = 6,
        Cooldown = 0.7f,
        Attack = () => Moon.Shot(NormalMove, 10),
        PowerAttack = () => (Moon with { Speed = 6 }).Fan(PowerMove, 13, bullets: 8, angle: 170),
        Voice = Sounds.Gong,
    };

    // It stands at one minute to midnight.
    private static void Clock(Modeller m)
    {
        m.Cylinder(Gold, 0.15f, 0.05f, sides: 12).Turn(x: 90);
        // Thicker than the gold rim by 0.02, so the dial stands out of it by 0.01.
        m.Cylinder(Cream, 0.115f, 0.07f, sides: 12).Turn(x: 90).Glow(0.5f).NoInk();
        // Set at a depth of 0.04 because the dial ends at 0.035 and would hide hands laid any
        // deeper.
        m.Block(Ink, 0.02f, 0.1f, 0.02f).At(0, 0.04f, 0.04f).Repeat(2, (hand, i) => hand.Turn(z: i * -35)).NoInk();
    }

    private static void Lantern(Modeller m)
    {
        // The glass ends at 0.1 and -0.1, and the lid and the base each overlap it by 0.01, so no
        // gap shows.
        m.Cylinder(Lemon, 0.1f, 0.2f, sides: 6).Glow();
        m.Cone(Charcoal, 0.15f, 0.1f, top: 0.03f, sides: 6).At(y: 0.14f);
        m.Cylinder(Charcoal, 0.125f, 0.04f, sides: 6).At(y: -0.11f);
    }
}
