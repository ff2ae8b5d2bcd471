/*
 * Builds a diver on tentacles who fights with bubbles. The Bubble model sits in his gun's muzzle
 * and is the bullet of both attacks, and Tentacle makes the legs as well as the arms round the
 * body. Geyser copies Bubbles and swaps bullet and speed, so the sound, splash and impact sound
 * carry over. Bubble must stay above both and Bubbles above Geyser, because static fields are set
 * from top to bottom.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Green head and diver's mask: a sprouting bud in a mask, who walks on tentacles.</summary>
public static class SnorkelKit
{
    private static readonly Model Bubble = new(m =>
    {
        m.Ball(Sky, 0.24f, sides: 8).Gradient(Aqua).Glow(0.6f);
        m.Ball(White, 0.07f, sides: 5).At(-0.08f, 0.19f).Glow().NoInk();
    });

    /// <summary>
    /// The fourth number is the radius, which shrinks to 0 at the tip. It also keeps the arm on the
    /// floor: the lowest points, at 0.1 and 0.08, have radii of 0.1 and 0.07.
    /// </summary>
    private static readonly Model Tentacle = new(m =>
        m.Tube(
                White,
                [(0, 0.32f, 0.12f, 0.12f), (0, 0.1f, 0.3f, 0.1f), (0, 0.08f, 0.5f, 0.07f), (0, 0.26f, 0.58f, 0)],
                sides: 6
            )
            .Dye(Trim)
    );

    public static readonly SkulkerLook Look = new()
    {
        Skins =
        [
            new(Color.Hex(0x7BE622), Color.Hex(0xB55CFF), Aqua),
            new(Color.Hex(0xFF7F5C), Color.Hex(0x19D3E0), Lemon),
        ],
        Attacks = [AttackMove.Whirl, AttackMove.Shoot, AttackMove.Summon],
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Wide);
            m.Torus(Gold, 0.3f, 0.065f, sides: 12).Turn(x: 90).Scale(1.2f, 0.85f, 1.3f).At(z: 0.28f);
            // The strap covers 250 degrees and leaves 110 open; the half turn puts that gap at the
            // front, where the mask is.
            m.Lathe(White, [(0.425f, -0.05f), (0.425f, 0.06f)], sides: 14, arc: 250)
                .Scale(1.13f, 1, 1)
                .Turn(y: 180)
                .NoInk()
                .Dye(Trim);
            m.Tube(
                Orange,
                [
                    (0.15f, -0.3f, 0.32f, 0.05f),
                    (0.5f, -0.2f, 0.16f, 0.055f),
                    (0.56f, 0.5f, 0, 0.055f),
                    (0.58f, 0.62f, -0.12f, 0.08f),
                ],
                sides: 5,
                smooth: 2
            );
            m.Rod(Pine, 0.045f, (0, 0.35f, 0), (0, 0.55f, 0));
            // Pushed out by 0.22 before it turns, the leaf tilts about its stem end. The mirror
            // comes last, so the second leaf gets the same tilt and height.
            m.Ellipsoid(Leaf, 0.25f, 0.04f, 0.15f, sides: 7)
                .At(x: 0.22f)
                .Turn(z: 28)
                .Gradient(Lime)
                .At(y: 0.52f)
                .MirrorX();
        }),
        Body = new(m =>
        {
            m.Lathe(White, [(0, 0.2f), (0.27f, 0.24f), (0.26f, 0.5f), (0.16f, 0.76f)], sides: 9).Dye(Trim);
            // The angles 85, 148, 211 and 274 go round the sides and back, and leave the front to
            // the legs.
            m.Add(Tentacle).Repeat(4, (arm, i) => arm.Turn(y: 85 + 63 * i));
            m.Capsule(Gold, 0.13f, 0.42f, sides: 7).At(0, 0.52f, -0.33f);
        }),
        Leg = new(m => m.Add(Tentacle).Turn(y: 28)),
        RightHand = Weapons.Aimed(m =>
        {
            m.Cone(Orange, 0.12f, 0.4f, top: 0.06f).Turn(x: 90).At(0, 0.1f, 0.12f);
            m.Add(Bubble).Scale(0.55f).At(0, 0.1f, 0.42f);
        }),
    };

    private static readonly Model Spout = new(m =>
    {
        // The water is pinched to 0.28 on the way up and spreads to 0.6 at height 1.7, where the
        // foam sits in a ring of 0.45.
        m.Lathe(Blue, [(0.75f, 0), (0.35f, 0.3f), (0.28f, 1.3f), (0.6f, 1.7f), (0, 1.9f)]).Gradient(Aqua).Glow(0.5f);
        m.Ball(Snow, 0.3f, sides: 6).At(0, 1.7f, 0.45f).Around(5);
    });

    private static readonly AttackStyle Bubbles = new(Sounds.WaterShot, Bullets.Straight("Bubble", Bubble, Sky))
    {
        Speed = 12,
        Impact = HeroEffects.Splash("Water", Sky),
        ImpactSound = Sounds.Splat,
    };

    private static readonly AttackStyle Geyser = Bubbles with
    {
        Bullet = Bullets.Area("Geyser", Bubble, Sky, root => HeroEffects.Eruption(root, Spout, Sky)),
        Speed = 15,
    };

    /// <summary>A steady stream of bubbles, then a wave that ends in a geyser.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Splat,
        BirthSound = Sounds.BornBubbly,
        Range = 6.2f,
        Cooldown = 0.05f,
        PowerInterval = 6,
        Attack = () => Bubbles.Shot(FightMove, 19),
        PowerAttack = () => Geyser.Area(PowerMove, 44, radius: 1.8f, Delivery.Wave),
    };
}
