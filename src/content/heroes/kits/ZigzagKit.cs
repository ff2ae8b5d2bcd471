/*
 * Assembles a hero round one Bolt model, which serves as ornament, hand weapon, bullet and,
 * enlarged, as the lightning of the power attack. Bolt and Spark must be declared above Strike,
 * which reads both as it initialises. Style then ties Look to the two attacks, which run only when
 * their delegates are called.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Thunder and foot: a raincoat and gumboots, under a storm cloud that never leaves him.</summary>
public static class ZigzagKit
{
    private static readonly Model Bolt = new(m =>
        m.Extrude(
                Gold,
                0.09f,
                [
                    (0.12f, 0.36f),
                    (-0.14f, 0.36f),
                    (-0.03f, 0.1f),
                    (-0.2f, 0.1f),
                    (0.14f, -0.38f),
                    (0.06f, -0.07f),
                    (0.23f, -0.07f),
                ]
            )
            .Gradient(Lemon)
            .Glow(0.7f)
    );

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0xFFD014), Color.Hex(0x6F7BFF), Aqua), new(Color.Hex(0xFF4FA0), Snow, Lemon)],
        Attacks = [AttackMove.Kick, AttackMove.Throw, AttackMove.Summon],
        Head = new(m =>
        {
            m.Add(SkulkerBody.RoundHood);
            m.Add(SkulkerBody.RoundRim).Dye(Cloth);
            m.Group(cloud =>
                {
                    cloud.Ball(Silver, 0.26f, sides: 8).At(y: 0.09f);
                    cloud.Ball(Silver, 0.19f, sides: 7).At(x: 0.31f).MirrorX();
                    // Repeated after it is moved, so the half turn goes round the middle of the
                    // cloud: the second puff lands at (-0.1, -0.03, -0.17), behind the first.
                    cloud
                        .Ball(Silver, 0.17f, sides: 6)
                        .At(0.1f, -0.03f, 0.17f)
                        .Repeat(2, (puff, i) => puff.Turn(y: 180 * i));
                })
                .Gradient(White)
                .At(0, 0.66f, -0.02f)
                .Dye(Trim);
            m.Add(Bolt).Scale(0.75f).Turn(z: 25).At(0.52f, 0.36f, 0.06f).MirrorX();
        }),
        Body = new(m =>
        {
            m.Lathe(White, [(0, 0.3f), (0.37f, 0.28f), (0.27f, 0.52f), (0.17f, 0.76f)]).Shade(0.15f).Dye(Cloth);
            // The row steps back as the coat narrows. The coat's radius is 0.32 at height 0.4 and
            // 0.27 at 0.52, and the buttons sit at 0.325 and 0.275, just proud of it.
            m.Block(Ink, 0.11f, 0.035f, 0.03f).At(0, 0.4f, 0.325f).Row(2, y: 0.12f, z: -0.05f).NoInk();
            m.Add(SkulkerBody.Collar);
        }),
        Leg = new(m =>
        {
            m.Lathe(White, [(0.1f, 0.04f), (0.12f, 0.3f)]).At(x: 0.16f).Dye(Trim);
            m.Dome(White, 0.13f, 0.15f).Scale(1, 1, 1.6f).At(0.17f, 0.03f, 0.09f).Dye(Trim);
            m.Cylinder(Snow, 0.14f, 0.045f).Scale(1, 1, 1.6f).On(0.17f, 0, 0.09f);
        }),
        RightHand = Weapons.Held(m => m.Add(Bolt).Turn(x: -150, z: 20).At(0.1f, 0.14f, 0.14f)),
    };

    /// <summary>
    /// Stood on its point before scaling, so that it grows only upwards, to 0.74 * 3.2 or about
    /// 2.4. The point lies off centre at x = 0.14, which the scale makes 0.364; the shift of -0.35
    /// brings it back almost to the middle.
    /// </summary>
    private static readonly Model Lightning = new(m =>
        m.Add(Bolt).Glow().On().Scale(2.6f, 3.2f, 1.5f).Turn(x: 25).At(-0.35f, 0.9f, -0.5f)
    );

    private static readonly AttackStyle Spark = new(
        Sounds.Zap,
        Bullets.Straight("Spark", new(m => m.Add(Bolt).Turn(x: -90).Scale(1.1f)), Lemon)
    )
    {
        Speed = 26,
        Impact = PooledEffects.Of("SparkHit", root => StockEffects.Hit(root, Lemon)),
    };

    /// <summary>
    /// Takes its launch sound, speed and impact effect from Spark, so changes there reach the
    /// lightning too.
    /// </summary>
    private static readonly AttackStyle Strike = Spark with
    {
        Bullet = Bullets.Area("Lightning", Bolt, Lemon, root => HeroEffects.Eruption(root, Lightning, Lemon)),
        ImpactSound = Sounds.SmallExplosion,
    };

    /// <summary>Sparks too fast to dodge, and lightning from above at every third turn.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Zap,
        BirthSound = Sounds.BornStormy,
        BirthOverlay = "birth_storm",
        Range = 5.8f,
        Cooldown = 0.1f,
        PowerInterval = 3,
        Attack = () => Spark.Shot(FightMove, 20),
        PowerAttack = () => Strike.Area(PowerMove, 42, radius: 1.2f, Delivery.Instant),
    };
}
