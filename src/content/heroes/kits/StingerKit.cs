/*
 * Builds a hero's model and attacks and gathers both in Style. Static fields initialise from top
 * to bottom, so Look, Wisp and Venom must stand above the fields that read them directly. Curl and
 * Flutter bend the body's shapes point by point. The two attacks are delegates, which fire their
 * AttackStyle only when called.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Scorpion and ghost: a floating sheet with pincers, and a tail that hangs over his head.</summary>
public static class StingerKit
{
    private static readonly Model Sting = new(m =>
        m.Lathe(Leaf, [(0, -0.15f), (0.14f, -0.06f), (0.13f, 0.07f), (0, 0.38f)], sides: 6)
            .Gradient(Lemon)
            .Glow(0.7f)
            .Turn(x: 90)
    );

    public static readonly SkulkerLook Look = new()
    {
        Skins =
        [
            new(Color.Hex(0xDCE4FF), Color.Hex(0xFF6420), Lime),
            new(Color.Hex(0x7A4DFF), Color.Hex(0x2EE6C8), Lemon),
        ],
        Attacks = [AttackMove.Stab, AttackMove.Bite, AttackMove.Summon],
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Sleepy);
            m.Ellipsoid(Pink, 0.06f, 0.035f, 0.02f).Turn(y: 40).At(0.37f, -0.14f, 0.22f).NoInk().MirrorX();
        }),
        Body = new(m =>
        {
            m.Lathe(White, [(0, 0.3f), (0.43f, 0.2f), (0.33f, 0.42f), (0.24f, 0.8f)], sides: 16)
                .Warp(Flutter)
                .Glow(0.2f)
                .Dye(Cloth);
            // Each ball is lowered by 0.66 before it is turned, so the turn swings it along an arc
            // behind the body. The first turns 25 degrees, the last 25 + 21 * 7 = 172, almost to
            // the top, at 0.72 of its size. Curl works on final positions, so it follows At.
            m.Ball(White, 0.2f, sides: 6)
                .Repeat(8, (joint, i) => joint.Scale(1 - 0.04f * i).At(y: -0.66f).Turn(x: 25 + 21 * i))
                .Shade(0.2f)
                .At(0, 1.08f, -0.1f)
                .Warp(Curl)
                .Dye(Trim);
            // Placed to meet the last joint, which Curl lifts to about y = 1.93; a change to the
            // arc must be matched here.
            m.Add(Sting).Scale(1.2f).Turn(x: 25, y: -55).At(0.12f, 1.92f, -0.04f);
        }),
        Arm = new(m =>
        {
            m.Rod(White, 0.07f, (0, 0, 0), (0.04f, -0.24f, 0.04f), sides: 5).Dye(Cloth);
            // Mirrored while still centred on x = 0, so that both jaws form one pincer.
            m.Tube(White, [(0.02f, 0, 0, 0.1f), (0.1f, 0.14f, 0, 0.095f), (0.035f, 0.36f, 0, 0)], sides: 5, smooth: 2)
                .MirrorX()
                .Turn(x: 110)
                .At(0.1f, -0.27f, 0.04f)
                .Dye(Trim);
        }),
        // In place of feet, two wisps drift under the hem.
        Leg = new(m => m.Ball(Lime, 0.05f, sides: 5).At(0.14f, 0.1f).Glow().NoInk()),
    };

    private static readonly Model Wisp = new(m =>
    {
        m.Lathe(Aqua, [(0, -0.5f), (0.12f, -0.2f), (0.22f, 0), (0.16f, 0.15f), (0, 0.21f)], sides: 7)
            .Gradient(White)
            .Glow(0.8f)
            .Turn(x: 90);
        m.Ball(Ink, 0.05f, sides: 5).At(0.08f, 0.18f, 0.05f).NoInk().MirrorX();
    });

    private static readonly AttackStyle Venom = new(
        Sounds.Dart,
        Bullets.Straight("Sting", new(m => m.Add(Sting).Scale(1, 1, 1.6f)), Lime)
    )
    {
        Speed = 24,
        Impact = HeroEffects.Splash("Venom", Lime),
    };

    /// <summary>
    /// Keeps whatever it does not set from Venom, so the ghosts burst in the same lime splash.
    /// </summary>
    private static readonly AttackStyle Haunting = Venom with
    {
        Sound = Sounds.MagicShot,
        Bullet = Bullets.Straight("Wisp", Wisp, Aqua),
        Speed = 10,
    };

    /// <summary>Slow, deep stings from further than anyone, then a flight of little ghosts.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Dart,
        BirthSound = Sounds.BornSpooky,
        Range = 7.2f,
        Cooldown = 0.45f,
        Attack = () => Venom.Shot(FightMove, 41),
        PowerAttack = () => Haunting.Fan(PowerMove, 36, bullets: 8, angle: 150),
    };

    // The tail swings out to one side on its way up, so that it shows from the front as well.
    private static Vector3 Curl(Vector3 p) =>
        new(
            p.X + 0.62f * MathF.Sin(MathF.PI * Math.Clamp((0.1f - p.Z) / 1.6f, 0, 1)),
            p.Y + 0.16f * (p.Y - 0.5f),
            p.Z * 0.8f
        );

    /// <summary>
    /// Moves the hem up and down in eight waves round the y axis, fading out at height 0.42. At the
    /// rim, 0.2 high, the swing is (0.42 - 0.2) * 0.28, about 0.06 either way.
    /// </summary>
    private static Vector3 Flutter(Vector3 p) =>
        p with
        {
            Y = p.Y + MathF.Max(0, 0.42f - p.Y) * 0.28f * MathF.Cos(8 * MathF.Atan2(p.X, p.Z + 0.001f)),
        };
}
