/*
 * Makes a hero whose crest, hand weapon and bullet are all the one Boomerang model, each scaled
 * and turned for its place. Wing draws one side of the cloak, and Look mirrors it for the other.
 * Both attacks fire Thrown, singly or as a fan, so its speed and impact hold for both.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Boomerang and cloak: a boomerang for a crest, and a cloak that spreads like wings.</summary>
public static class SwoopKit
{
    private static readonly Model Boomerang = new(m =>
    {
        m.Extrude(
                Wood,
                0.09f,
                [(0, -0.13f), (0.24f, -0.04f), (0.47f, 0.27f), (0.39f, 0.35f), (0.16f, 0.14f), (0, 0.09f)]
            )
            .Gradient(Sand)
            .MirrorX();
        // The row climbs at about the slope of the arm, and the mirror comes last to give the
        // other arm its pair. At 0.1 deep against the wood's 0.09, the stripes stand out on both
        // faces.
        m.Block(Teal, 0.05f, 0.15f, 0.1f).Turn(z: 48).At(0.3f, 0.16f).Row(2, x: 0.065f, y: 0.075f).NoInk().MirrorX();
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0x2F5CFF), Color.Hex(0xFF8A2E), Lemon), new(Snow, Color.Hex(0x19C9A0), Aqua)],
        Attacks = [AttackMove.Slash, AttackMove.Throw, AttackMove.Whirl],
        Head = new(m =>
        {
            m.Add(SkulkerBody.Cowl);
            m.Add(SkulkerBody.CowlRim).Dye(Trim);
            m.Add(SkulkerBody.Peak);
            m.Add(Boomerang).Scale(1.3f).Turn(x: -18).At(0, 0.52f, 0.14f);
            m.Ball(Aqua, 0.075f).At(0, 0.49f, 0.23f).Glow(0.6f);
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Robe);
            m.Add(SkulkerBody.Collar);
            m.Ball(Gold, 0.07f).At(0, 0.62f, 0.26f);
        }),
        Tail = new(m =>
        {
            // Turned before it is moved, so that the wing pivots on its inner edge at x = 0 and
            // that edge stays at the shoulder.
            m.Group(Wing).Turn(x: 14, y: 12).At(0, 0.72f, -0.2f).MirrorX();
            m.Add(SkulkerBody.Cape);
        }),
        RightHand = Weapons.Brandished(m => m.Add(Boomerang).Scale(0.7f).Turn(x: 90, y: -80).At(0.16f, 0, 0.24f)),
    };

    /// <summary>
    /// The outline runs from y = -0.13 to 0.35, so moving it down by 0.1 roughly centres it on its
    /// axis of spin. That has to happen before the quarter turn lays it flat, or it would only fly
    /// lower.
    /// </summary>
    private static readonly AttackStyle Thrown = new(
        Sounds.Throw,
        Bullets.Straight(
            "Boomerang",
            new(m => m.Add(Boomerang).At(y: -0.1f).Turn(x: 90)),
            Sand,
            new Vector3(0, 1100, 0)
        )
    )
    {
        Speed = 13,
        Impact = HeroEffects.Shatter("Wood", Wood),
    };

    /// <summary>Boomerangs from afar, and at every third turn a wide flock of them.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Swing,
        BirthSound = Sounds.BornBrave,
        Range = 6.8f,
        Cooldown = 0.2f,
        PowerInterval = 3,
        Attack = () => Thrown.Shot(FightMove, 26),
        PowerAttack = () => Thrown.Fan(PowerMove, 30, bullets: 4, angle: 96),
    };

    private static void Wing(Modeller m)
    {
        m.Extrude(
                White,
                0.05f,
                [
                    (0, 0),
                    (0.5f, 0.2f),
                    (0.98f, 0.12f),
                    (0.76f, -0.08f),
                    (0.8f, -0.3f),
                    (0.54f, -0.28f),
                    (0.46f, -0.52f),
                    (0.24f, -0.4f),
                    (0, -0.52f),
                ]
            )
            .Shade(0.25f)
            .Dye(Trim);
        // Follows the upper edge of the outline above and runs 0.04 past its tip; move the two
        // together.
        m.Tube(Gold, [(0.1f, 0.03f, 0, 0.04f), (0.5f, 0.21f, 0, 0.05f), (1.02f, 0.12f, 0, 0.02f)], sides: 4);
    }
}
