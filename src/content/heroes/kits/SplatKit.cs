/*
 * Builds a bomb-headed hero whose attacks both burst over an area. Style calls Blob for the plain
 * attack and BigOne, a copy of Blob with most values swapped, for the power attack. Puddle serves
 * as his feet and as the floor effects Spill and Flood. Wobble gives a wave round the y axis,
 * which Lobes uses for the puddle's edge and Drips for the paint on the head. Paint must stay
 * above Look, PaintBomb above Blob and Blob above BigOne, since static fields are set from top to
 * bottom.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Red puddle and bomb: a lit bomb for a head, on a body of running paint.</summary>
public static class SplatKit
{
    private static readonly Color Paint = Color.Hex(0xFF2A4D);

    /// <summary>
    /// With 25 sides and five lobes, each lobe gets five sides, so they come out alike.
    /// </summary>
    private static readonly Model Puddle = new(m =>
        m.Lathe(White, [(0.5f, 0), (0.47f, 0.06f), (0, 0.09f)], sides: 25).Warp(Lobes)
    );

    private static readonly Model PaintBomb = new(m =>
    {
        m.Ball(Navy, 0.2f, sides: 7);
        m.Dome(Paint, 0.19f, 0.15f, sides: 7).At(y: 0.07f);
        m.Cone(Lemon, 0.06f, 0.14f, sides: 4).At(y: 0.27f).Glow();
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0x4650C8), Paint, Lemon), new(Color.Hex(0xFFB81F), Color.Hex(0x1FC8FF), White)],
        Attacks = [AttackMove.Slam, AttackMove.Throw, AttackMove.Slam],
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Merry).Scale(1, 1.1f, 1.08f);
            m.Add(SkulkerBody.RoundRim).Scale(1, 1.1f, 1.08f).Paint(Steel);
            // The lowest ring, at 56 degrees, lies at height 0.381. Drips lowers it by 0.13 where
            // Wobble is -1 and raises it by 0.09 where it is 1, while the top stays put. It then
            // sets the points 0.465 from the centre, just off the curve of 0.46.
            m.Lathe(White, Modeller.Arc(0, 0, 0.46f, 0.46f, 56, 90, 3), sides: 20)
                .Warp(Drips)
                .Scale(1.06f, 1, 1)
                .Turn(z: -14)
                .NoInk()
                .Dye(Trim);
            // The same tilt as the paint above, so that the fuse stays in the middle of it.
            m.Group(Fuse).Turn(z: -14);
        }),
        Body = new(m =>
        {
            m.Lathe(White, [(0.38f, 0.04f), (0.24f, 0.16f), (0.27f, 0.45f), (0.17f, 0.76f)], sides: 10)
                .Shade(0.15f)
                .Dye(Trim);
        }),
        Arm = new(m =>
            m.Tube(
                    White,
                    [(-0.03f, 0.03f, 0, 0.06f), (0.03f, -0.28f, 0, 0.12f), (0.03f, -0.39f, 0, 0.05f)],
                    sides: 6,
                    smooth: 2
                )
                .Dye(Trim)
        ),
        // Each foot is half of the puddle, so that it sloshes as he runs.
        Leg = new(m => m.Add(Puddle).Scale(0.75f, 1, 0.85f).At(0.2f, 0, 0.03f).Dye(Trim)),
        RightHand = Weapons.Held(m => m.Add(PaintBomb).At(0, 0.05f, 0.2f)),
    };

    // Lighter than he is, since red on the floor means harm.
    private static readonly Model Spill = new(m =>
        m.Add(Puddle).Paint(Color.Hex(0xFF7AC8)).Scale(1.7f, 1, 1.7f).Glow(0.3f)
    );

    /// <summary>
    /// Spill reaches 0.5 x 1.7 x 1.16 = 0.99 at its lobes, and doubling gives 1.97, close to the
    /// radii of 1 and 2.1 that Style passes. Nothing links these numbers, so change them together.
    /// </summary>
    private static readonly Model Flood = new(m =>
    {
        m.Add(Spill).Scale(2, 1, 2);
        m.Ellipsoid(Pink, 0.18f, 0.55f, 0.18f, sides: 6).On().Turn(x: 30).At(z: 0.7f).Around(7);
    });

    private static readonly AttackStyle Blob = new(
        Sounds.Throw,
        Bullets.Area("PaintBomb", PaintBomb, Pink, root => HeroEffects.Eruption(root, Spill, Pink, width: 2))
    )
    {
        Speed = 14,
        Impact = null,
        ImpactSound = Sounds.Splat,
    };

    private static readonly AttackStyle BigOne = Blob with
    {
        Sound = Sounds.Launcher,
        Bullet = Bullets.Area(
            "BigPaintBomb",
            new(m => m.Add(PaintBomb).Scale(2)),
            Pink,
            root => HeroEffects.Eruption(root, Flood, Pink)
        ),
        Speed = 10,
        ImpactSound = Sounds.SmallExplosion,
    };

    /// <summary>Lobs paint bombs that catch whoever stands near, and then a big one.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Splat,
        BirthSound = Sounds.BornExplosive,
        Range = 5.6f,
        Cooldown = 0.25f,
        Attack = () => Blob.Area(FightMove, 26, radius: 1, Delivery.Thrown),
        PowerAttack = () => BigOne.Area(PowerMove, 42, radius: 2.1f, Delivery.Thrown),
    };

    private static void Fuse(Modeller m)
    {
        m.Cylinder(Gold, 0.15f, 0.16f, sides: 8).At(y: 0.5f);
        m.Tube(Sand, [(0, 0.55f, 0, 0.04f), (-0.03f, 0.72f, 0, 0.04f), (-0.2f, 0.78f, 0, 0.035f)], sides: 5, smooth: 2);
        m.Star(Orange, 0.2f, 0.05f, points: 7).Turn(x: -25).At(-0.28f, 0.8f).Glow();
        // Smaller than the orange star but thicker, so it shows as a yellow heart in the same
        // spot.
        m.Star(Lemon, 0.12f, 0.08f, points: 7).Turn(x: -25).At(-0.28f, 0.8f).Glow().NoInk();
    }

    /// <summary>
    /// Runs between -1 and 1 five times a turn. The 0.001 gives a point on the axis an angle of 0,
    /// and so a result of 1.
    /// </summary>
    private static float Wobble(Vector3 p) => MathF.Cos(5 * MathF.Atan2(p.X, p.Z + 0.001f));

    /// <summary>
    /// Stretches x and z by 0.84 to 1.16 and leaves the height alone, so the puddle's edge of 0.5
    /// swings between 0.42 and 0.58.
    /// </summary>
    private static Vector3 Lobes(Vector3 p) => p * new Vector3(1 + 0.16f * Wobble(p), 1, 1 + 0.16f * Wobble(p));

    // The edge of the paint slides down the ball, further in some places than in others.
    private static Vector3 Drips(Vector3 p) =>
        Vector3.Normalize(p with { Y = p.Y - (0.46f - p.Y) * 1.4f * (0.2f - Wobble(p)) }) * 0.465f;
}
