/*
 * Defines a boss as static data: meshes, a look that dresses him, two attack styles and the sheet
 * that joins them. The order of the fields matters, since static fields are set from top to
 * bottom: both attack styles take Mine directly and Sheet takes Look directly, so each must come
 * after what it uses. The sheet's attack lambdas read the styles only when called; the normal one
 * fans out mines, and the power one strikes an area where the tentacles rise. The methods at the
 * end each build one piece of the costume.
 */
using static Skulker.Content.Bosses.BossSheet;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>Something green in a diving helmet. He fires spreads of sea mines, and his anchor raises tentacles.</summary>
internal static class AdmiralMurk
{
    /// <summary>
    /// Goes both to the marked blast and to the area of the attack, so that the ground shown
    /// matches the ground struck. The tentacle mesh is made of fixed numbers, about 1.15 + 0.22 =
    /// 1.37 from the centre at its widest, and is not tied to this value.
    /// </summary>
    private const float TentacleReach = 1.8f;

    private static readonly Color Brass = Color.Hex(0xF0A63C);

    private static readonly Model Tentacles = new(m =>
        m.Tube(
                Leaf,
                [(0, 0, 0.9f, 0.3f), (0, 0.9f, 1.15f, 0.22f), (0, 1.6f, 0.75f, 0.13f), (0, 1.9f, 1.05f, 0.02f)],
                sides: 6,
                smooth: 2
            )
            .Gradient(Lime)
            .Around(5)
    );

    private static readonly Model Mine = new(m =>
    {
        m.Ball(Harm, 0.21f, sides: 7).Glow(0.5f);
        // Turned to point outwards and copied into a flat ring of six. Each spike spans 0.18 to
        // 0.34 from the centre, so its base is buried in the 0.21 ball.
        m.Cone(Charcoal, 0.07f, 0.16f, sides: 4).Turn(x: 90).At(z: 0.26f).Around(6);
    });

    private static readonly GuardLook Look = new()
    {
        Physique = new(Girth: 1.4f, Lift: 0.03f, Scale: 1.8f, Gait.Stomp),
        Uniform = Color.Hex(0x14808C),
        Trousers = Navy,
        Gloves = Lime,
        Attacks = [AttackMove.Shoot, AttackMove.Slam, AttackMove.Summon],
        Head = new(Helmet),
        Headgear = new(m => m.Group(Bicorne).At(0, 0.13f, 0.03f)),
        Outfit = new(m =>
        {
            BossParts.Epaulettes(m);
            // Buttons at heights 0.57, 0.67 and 0.77, each set 0.01 further back to follow the
            // chest, then mirrored into two columns.
            m.Ball(Gold, 0.03f, sides: 5).At(0.1f, 0.57f, 0.295f).Row(3, y: 0.1f, z: -0.01f).MirrorX().NoInk();
            m.Star(Coral, 0.085f, 0.04f).Turn(y: 32, z: 14).At(0.23f, 0.7f, 0.245f).NoInk();
            m.Capsule(Brass, 0.12f, 0.62f, sides: 8).At(0.13f, 0.75f, -0.36f).MirrorX();
        }),
        Weapon = Weapons.Aimed(m =>
        {
            // The profile is drawn upright and then turned 90 degrees so that the barrel lies
            // along z. Its last point drops from 0.42 back to 0.3 at the axis, which hollows out
            // the muzzle.
            m.Lathe(
                    Brass,
                    [(0, -0.12f), (0.11f, -0.08f), (0.085f, 0.26f), (0.17f, 0.42f), (0.13f, 0.42f), (0, 0.3f)],
                    sides: 9
                )
                .Turn(x: 90)
                .At(y: 0.08f);
            m.Torus(Charcoal, 0.1f, 0.025f).Turn(x: 90).At(0, 0.08f, 0.12f).NoInk();
        }),
        OffHand = Weapons.Held(m => m.Group(Anchor).Turn(x: 38, z: -28)),
    };

    private static readonly AttackStyle Mines = new(
        Sounds.WaterShot,
        Bullets.Straight("Mine", Mine, Harm, spin: new Vector3(0, 300, 0))
    )
    {
        Speed = 6,
        Flash = PooledEffects.MuzzleFlash,
        Type = BulletType.ShootGun,
    };

    private static readonly AttackStyle Undertow = new(
        Sounds.Slam,
        BossParts.MarkedBlast("Undertow", Mine, TentacleReach, root => HeroEffects.Eruption(root, Tentacles, Teal))
    )
    {
        Speed = 5,
        ImpactSound = Sounds.Splat,
    };

    public static readonly BossSheet Sheet = new("Murk", nameof(TextId.BossName3), Color.Hex(0x5CF0C0), Look)
    {
        Elements = [ElementsNames.GreenCreepHead, ElementsNames.SquidGuardMask],
        Health = 880,
        Speed = 1.9f,
        Range = 5.6f,
        Cooldown = 1.15f,
        PowerInterval = 3,
        Attack = () => Mines.Fan(NormalMove, 8, bullets: 4, angle: 100),
        PowerAttack = () => Undertow.Area(PowerMove, 17, TentacleReach, Delivery.Wave),
        Voice = Sounds.BossRoar,
    };

    private static void Helmet(Modeller m)
    {
        m.Ball(Brass, 0.36f, sides: 12).Gradient(Gold);
        m.Torus(Leather, 0.29f, 0.06f, sides: 12).At(y: -0.25f);
        // The face bulges to 0.27 + 0.12 = 0.39, just past the 0.36 shell, so it shows without a
        // hole being cut in the helmet. The leather ring that follows covers the seam and makes a
        // porthole of it.
        m.Ellipsoid(Pine, 0.25f, 0.22f, 0.12f, sides: 12).Gradient(Leaf).Glow(0.4f).At(z: 0.27f).NoInk();
        m.Torus(Leather, 0.25f, 0.04f, sides: 14).Turn(x: 90).Scale(1, 0.9f, 1).At(z: 0.3f);
        BossParts.Glare(m, Lemon, Ink).Scale(0.9f).At(0, -0.01f, 0.145f);
        m.Box(Ink, 0.22f, 0.05f, 0.04f, 0.015f).At(0, -0.09f, 0.365f).NoInk();
        m.Cone(White, 0.028f, 0.08f, sides: 4).At(0.07f, -0.065f, 0.39f).Glow(0.4f).MirrorX().NoInk();
        m.Cylinder(Leather, 0.11f, 0.08f, sides: 8).Turn(z: 90).At(0.36f).MirrorX();
    }

    private static void Bicorne(Modeller m)
    {
        (float, float)[] outline =
        [
            (-0.58f, -0.06f),
            (0, 0),
            (0.58f, -0.06f),
            (0.32f, 0.14f),
            (0.18f, 0.3f),
            (0, 0.35f),
            (-0.18f, 0.3f),
            (-0.32f, 0.14f),
        ];
        // Both layers use one outline, so they change shape together. The gold one is 9% wider and
        // 14% taller but only 0.1 thick against 0.3, so it shows as a trim round the edge and
        // stays hidden at the front and back.
        m.Extrude(Navy, 0.3f, outline, bevel: 0.06f);
        m.Extrude(Gold, 0.1f, outline).Scale(1.09f, 1.14f, 1).NoInk();
        m.Star(Coral, 0.12f, 0.05f).At(0, 0.16f, 0.16f).Glow(0.3f).NoInk();
    }

    private static void Anchor(Modeller m)
    {
        m.Rod(Steel, 0.045f, (0, -0.2f, 0), (0, 0.72f, 0));
        m.Rod(Steel, 0.035f, (-0.14f, 0.16f, 0), (0.14f, 0.16f, 0));
        // One arm, drawn outwards from x = 0 so that its mirrored half meets it at the shaft. The
        // arms are at the top and the crossbar is low, at 0.16: the anchor is modelled with its
        // heavy end up.
        m.Tube(Steel, [(0, 0.74f, 0, 0.065f), (0.2f, 0.68f, 0, 0.055f), (0.3f, 0.5f, 0, 0.04f)], sides: 6).MirrorX();
        // A turn of 195 degrees puts the cone nearly upside down, so the fluke points down and a
        // little outwards from the end of its arm.
        m.Cone(Silver, 0.09f, 0.18f, sides: 4).Turn(z: 195).At(0.315f, 0.44f).MirrorX();
    }
}
