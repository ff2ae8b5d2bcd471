/*
 * Builds a hero with a barrel for a head and a cork gun in his left hand. The Barrel model is both
 * the head and the thing he hurls in the power attack, so a change to Staves shows in both. Cork
 * and Cask are separate attacks with nothing copied between them, and Style calls them through
 * lambdas. Barrel has to stand above Cask, which reads it while the static fields are set from top
 * to bottom.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Barrel and torso: a foaming barrel on a strongman's shoulders, with a cork cannon.</summary>
public static class KegKit
{
    private static readonly (float, float)[] Staves =
    [
        (0, -0.36f),
        (0.36f, -0.36f),
        (0.46f, -0.12f),
        (0.46f, 0.14f),
        (0.38f, 0.42f),
        (0, 0.42f),
    ];

    private static readonly Model Barrel = new(m =>
    {
        // Six staves of 30 degrees leave gaps of the same width for the six lighter ones below: 12
        // x 30 = 360.
        m.Lathe(Wood, Staves, sides: 6, arc: 30).Around(6);
        m.Lathe(Leather.Lighter(0.3f), Staves, sides: 6, arc: 30).Turn(y: 30).Around(6);
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0x3DD43A), Color.Hex(0x2F7BFF), Lemon), new(Color.Hex(0xB45CFF), Gold, Aqua)],
        Attacks = [AttackMove.Slam, AttackMove.Shoot, AttackMove.Throw],
        ShoulderWidth = 0.38f,
        Head = new(m =>
        {
            m.Add(Barrel);
            // The hoop stands about 0.03 proud of the wood: at height 0.23 the staves have a
            // radius of 0.434 and the hoop 0.465. Its profile is set by hand, so it must follow
            // any change to Staves.
            m.Lathe(White, [(0.44f, 0.22f), (0.465f, 0.23f), (0.435f, 0.33f), (0.4f, 0.33f)], sides: 12).Dye(Trim);
            m.Lathe(White, [(0.37f, -0.35f), (0.395f, -0.35f), (0.435f, -0.26f), (0.4f, -0.25f)], sides: 12).Dye(Trim);
            // Bends the flat face round the barrel by pushing points back by the square of their
            // x: nothing in the middle, 0.04 at 0.2.
            SkulkerBody.Face(m, Gaze.Sleepy).Warp(p => p with { Z = p.Z - p.X * p.X }).At(0, -0.01f, 0.46f);
            m.Ball(Cream, 0.17f, sides: 6)
                .Repeat(4, (foam, i) => foam.Scale(1 + 0.12f * (i % 2)).At(0, 0.45f, 0.17f).Turn(y: 90 * i + 30))
                .Glow(0.25f);
            m.Tube(Gold, [(0.44f, 0, 0, 0.06f), (0.62f, 0, 0, 0.06f), (0.66f, -0.14f, 0, 0.05f)], sides: 5);
            m.Block(White, 0.06f, 0.1f, 0.2f).At(0.58f, 0.1f).Dye(Trim);
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Chest);
            // The row of two is made before the mirror, so one box gives four.
            m.Box(Cream, 0.2f, 0.085f, 0.08f)
                .Turn(x: 14, y: 16)
                .At(0.11f, 0.46f, 0.19f)
                .Row(2, y: 0.105f, z: 0.04f)
                .MirrorX()
                .NoInk();
            m.Cylinder(White, 0.28f, 0.18f).Scale(1.05f, 1, 0.85f).At(y: 0.28f).Dye(Trim);
        }),
        Arm = SkulkerBody.StrongArm,
        LeftHand = Weapons.Aimed(m =>
        {
            m.Lathe(Slate, [(0, -0.12f), (0.14f, -0.08f), (0.12f, 0.3f)], sides: 7).Turn(x: 90).At(y: 0.14f);
            m.Cylinder(Gold, 0.16f, 0.08f, sides: 7).Turn(x: 90).At(0, 0.14f, 0.3f);
            m.Cone(Sand, 0.09f, 0.14f, top: 0.11f).Turn(x: 90).At(0, 0.14f, 0.4f);
        }),
    };

    private static readonly AttackStyle Cork = new(
        Sounds.Cork,
        Bullets.Straight("Cork", new(m => m.Cone(Sand, 0.14f, 0.34f, top: 0.2f).Turn(x: 90).Glow(0.3f)), Cream)
    )
    {
        Speed = 19,
        Flash = HeroEffects.Splash("Foam", Cream),
        Impact = HeroEffects.Shatter("Cork", Sand),
    };

    private static readonly AttackStyle Cask = new(
        Sounds.HeavySwing,
        Bullets.Area("Cask", Barrel, Cream, root => HeroEffects.Shockwave(root, Cream, Wood))
    )
    {
        Speed = 10,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>Slow, hard corks, then a whole barrel.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Punch,
        BirthSound = Sounds.BornFizzy,
        Range = 5.6f,
        Cooldown = 0.5f,
        Attack = () => Cork.Shot(FightMove, 32),
        PowerAttack = () => Cask.Area(PowerMove, 48, radius: 2, Delivery.Thrown),
    };
}
