/*
 * Builds a hero with huge ears and bare feet, and his attacks with sound. Look assembles the body,
 * taking each ear from the Ear method. Ripples is the bullet model of both attacks: Twang for the
 * normal one, and Boom for the power one, which covers an area. Style combines them with the look,
 * and it must come after Look, whose value it takes at once.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Ear and foot: ears as wide as he is tall, great bare feet and a tuning fork.</summary>
public static class EchoKit
{
    public static readonly SkulkerLook Look = new()
    {
        Skins =
        [
            new(Color.Hex(0xE83FD0), Color.Hex(0xFFB48A), Lemon),
            new(Color.Hex(0x00C2B0), Color.Hex(0xFFE35E), Aqua),
        ],
        Attacks = [AttackMove.Slash, AttackMove.Kick, AttackMove.Slam],
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Wide);
            m.Add(SkulkerBody.RoundRim).Paint(Snow);
            // One ear is built, tilted and set at the side, and mirrored last so that the tilt is
            // mirrored too.
            m.Group(Ear).Turn(x: -22, y: -12, z: -20).At(0.66f, 0.16f, -0.03f).MirrorX();
            // Not mirrored, so he wears a single earring.
            m.Torus(Gold, 0.085f, 0.028f, sides: 7).Turn(x: 90).At(0.6f, -0.25f, 0.12f);
            m.Tube(White, [(0, 0.36f, 0, 0.1f), (0, 0.55f, -0.02f, 0.08f), (0, 0.66f, 0.14f, 0)], 6, 2).Dye(Cloth);
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Robe);
            m.Cylinder(Snow, 0.23f, 0.1f, sides: 8).At(y: 0.7f);
        }),
        Leg = new(m =>
        {
            m.Lathe(White, [(0.08f, 0.05f), (0.07f, 0.3f)]).At(x: 0.16f).Dye(Trim);
            m.Group(foot =>
                {
                    foot.Dome(White, 0.15f, 0.15f, sides: 7).Scale(1, 1, 1.7f).At(z: 0.12f);
                    // The toes shrink and step back from the first: scales 1.1, 0.95 and 0.8 at x
                    // -0.08, 0.02 and 0.12, with z going from 0.37 to 0.32.
                    foot.Ball(White, 0.07f, sides: 5)
                        .Repeat(
                            3,
                            (toe, i) => toe.Scale(1.1f - 0.15f * i).At(0.1f * i - 0.08f, 0.06f, 0.37f - 0.025f * i)
                        );
                })
                .Turn(y: 14)
                .At(x: 0.17f)
                .Dye(Trim);
        }),
        RightHand = Weapons.Brandished(m =>
        {
            m.Rod(Gold, 0.035f, (0, 0, -0.1f), (0, 0, 0.24f));
            // One prong starting on the centre line; its mirror image meets it there and completes
            // the fork.
            m.Tube(Gold, [(0, 0, 0.22f, 0.04f), (0.1f, 0, 0.3f, 0.04f), (0.1f, 0, 0.62f, 0.04f)], sides: 4).MirrorX();
        }),
    };

    /// <summary>
    /// Three arcs of scale 1, 0.73 and 0.46, each set 0.2 further back than the last. The scaling
    /// also shrinks the first offset of -0.45, so they end up at about -0.45, -0.53 and -0.61.
    /// </summary>
    private static readonly Model Ripples = new(m =>
        m.Torus(Aqua, 0.5f, 0.05f, sides: 16, arc: 110)
            .At(z: -0.45f)
            .Repeat(3, (arc, i) => arc.Scale(1 - 0.27f * i).At(z: -0.2f * i))
            .Glow()
    );

    /// <summary>
    /// Sets no speed of its own, unlike Boom, and so keeps the one AttackStyle starts with.
    /// </summary>
    private static readonly AttackStyle Twang = new(Sounds.Bow, Bullets.Straight("Ripple", Ripples, Aqua))
    {
        Impact = PooledEffects.Of("RippleHit", root => HeroEffects.Ripples(root, Aqua, 1.6f)),
    };

    /// <summary>
    /// The ripples' 5.2 is twice the radius of 2.6 that Style gives this attack. The two numbers
    /// are set apart, so a change to one does not carry over to the other.
    /// </summary>
    private static readonly AttackStyle Boom = new(
        Sounds.HeavySwing,
        Bullets.Area("SonicBoom", Ripples, Aqua, root => HeroEffects.Ripples(root, Aqua, 5.2f))
    )
    {
        Speed = 20,
        ImpactSound = Sounds.Gong,
    };

    /// <summary>Kicks out ripples of sound, then stamps so that half the room rings.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.MetalHit,
        BirthSound = Sounds.BornEchoing,
        Range = 6,
        Cooldown = 0.12f,
        Attack = () => Twang.Shot(FightMove, 23),
        PowerAttack = () => Boom.Area(PowerMove, 30, radius: 2.6f, Delivery.Wave),
    };

    /// <summary>
    /// Made facing forward round its own centre; the caller places it on the head.
    /// </summary>
    private static void Ear(Modeller m)
    {
        m.Lathe(White, [(0, -0.07f), (0.28f, -0.04f), (0.35f, 0.04f), (0.3f, 0.1f), (0.23f, 0.03f)], sides: 10)
            .Turn(x: 90)
            .Scale(0.9f, 1.15f, 1)
            .Dye(Trim);
        // Stretched by the same 0.9 and 1.15 as the shell, so that the oval lining fits inside it.
        m.Disc(Coral, 0.245f, sides: 10).Turn(x: 90).Scale(0.9f, 1.15f, 1).At(z: 0.035f);
        // The first turn spins the open ring in its own plane to choose where the gap lies, and
        // the second stands it up. Swapped, they would point the ridge another way.
        m.Torus(White, 0.12f, 0.04f, sides: 7, arc: 220)
            .Turn(y: 110)
            .Turn(x: 90)
            .At(-0.05f, 0, 0.05f)
            .NoInk()
            .Dye(Trim);
    }
}
