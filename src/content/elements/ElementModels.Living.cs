/*
 * Models creatures and body parts by adding coloured primitives to the Modeller each method
 * receives. The methods do not depend on one another, apart from sharing Eye, and each fits its
 * figure around the origin with +y up and the face toward +z. Calls on a part apply in the order
 * written, so a Turn before At spins the part in place, while one after it swings the part round
 * the origin. MirrorX, Row, Repeat and Around add copies of what has been placed so far, so their
 * position in a chain matters too.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Elements;

// The creatures and their parts.
public static partial class ElementModels
{
    private static void Torso(Modeller m)
    {
        m.Pillow(Orange, 0.3f, 0.36f, 0.2f).Taper(1.3f).At(y: -0.02f).Shade(0.15f);
        m.Pillow(Orange.Lighter(0.18f), 0.16f, 0.12f, 0.09f).At(0.15f, 0.14f, 0.19f).MirrorX();
        // Two rows 0.12 apart, then mirrored, make four muscles.
        m.Pillow(Orange.Lighter(0.18f), 0.08f, 0.055f, 0.05f).At(0.085f, -0.06f, 0.185f).Row(2, y: -0.12f).MirrorX();
        m.Ball(Peach, 0.15f).At(0.4f, 0.19f).MirrorX();
        m.Capsule(Peach, 0.11f, 0.34f).Turn(z: 12).At(0.45f, 0.02f).MirrorX();
        m.Cylinder(Peach, 0.12f, 0.18f, bevel: 0.04f).At(y: 0.39f);
        // The belt is flattened to 0.29 * 0.72, about 0.21 deep, to follow the body, and the
        // buckle sits at that depth.
        m.Cylinder(Navy, 0.29f, 0.15f, bevel: 0.04f).Scale(1, 1, 0.72f).At(y: -0.36f);
        m.Box(Gold, 0.18f, 0.15f, 0.06f).At(0, -0.36f, 0.21f);
    }

    /// <summary>
    /// The foot is modelled straight ahead and turned as a group at the end, so the numbers inside
    /// stay simple. The sideways turn comes before the tilt, which therefore tips the whole foot
    /// toward the viewer.
    /// </summary>
    private static void Foot(Modeller m) =>
        m.Group(foot =>
            {
                foot.Tube(
                    Peach,
                    [(0, -0.28f, -0.2f, 0.2f), (0, 0, -0.22f, 0.16f), (0, 0.36f, -0.25f, 0.19f)],
                    smooth: 2
                );
                // Widens the sole toward the toes: at the front, z 0.42, x grows by a quarter, and
                // at the heel it shrinks by as much. It comes before At, so z is measured from the
                // sole's own centre.
                foot.Pillow(Peach, 0.22f, 0.14f, 0.42f).Warp(p => p with { X = p.X * (1 + p.Z * 0.6f) }).At(y: -0.3f);
                foot.Ellipsoid(Peach, 0.17f, 0.18f, 0.28f).Turn(x: 28).At(0, -0.18f, -0.02f);
                foot.Ball(Peach.Lighter(0.2f), 0.12f).At(-0.17f, -0.29f, 0.46f);
                foot.Ball(Peach.Lighter(0.2f), 0.075f).At(0, -0.33f, 0.48f).Row(4, x: 0.095f, z: -0.04f);
                foot.Cylinder(Teal, 0.22f, 0.24f, bevel: 0.05f).At(0, 0.32f, -0.245f);
                // Slightly wider than the cuff, 0.226 against 0.22, or it would be hidden inside
                // it.
                foot.Cylinder(Snow, 0.226f, 0.06f).At(0, 0.32f, -0.245f).NoInk();
            })
            .Turn(y: -48)
            .Turn(x: 12);

    private static void Jaw(Modeller m)
    {
        // Both halves use this gum. It is centred 0.36 ahead of the origin, which serves as the
        // hinge when a half is turned.
        var gum = new Model(half =>
        {
            half.Cylinder(Pink, 0.44f, 0.17f, bevel: 0.06f).At(z: 0.36f);
            half.Disc(Color.Hex(0xA81F55), 0.33f).At(0, 0.09f, 0.36f);
        });
        m.Group(lower =>
            {
                lower.Add(gum);
                lower.Add(Teeth(6)).At(0, 0.16f, 0.36f);
                lower.Ellipsoid(Coral, 0.18f, 0.06f, 0.24f).At(0, 0.11f, 0.4f);
            })
            .Turn(x: 16)
            .At(0, -0.14f, -0.36f);
        // The same half turned upside down. The flip must come before the turn, or it would
        // reverse the angle too. With 16 degrees below and 28 above, the mouth stands 44 degrees
        // open.
        m.Group(upper =>
            {
                upper.Add(gum);
                upper.Add(Teeth(7)).At(0, 0.16f, 0.36f);
            })
            .Scale(1, -1, 1)
            .Turn(x: -28)
            .At(0, 0.06f, -0.36f);
        m.Capsule(Gold, 0.1f, 0.56f).Turn(z: 90).At(0, -0.04f, -0.38f);

        // Fans the teeth 27 degrees apart, centred on the front: six run from -67.5 to 67.5, seven
        // from -81 to 81. The division has to be by 2f, as whole numbers would push an even row
        // off centre.
        static Model Teeth(int count) =>
            new(m =>
                m.Pillow(White, 0.075f, 0.11f, 0.05f, sides: 7)
                    .Taper(0.55f)
                    .At(z: 0.36f)
                    .Glow(0.25f)
                    .Repeat(count, (tooth, i) => tooth.Turn(y: 27 * (i - (count - 1) / 2f)))
            );
    }

    private static void Ear(Modeller m)
    {
        m.Group(ear =>
            {
                ear.Ellipsoid(Tan, 0.26f, 0.38f, 0.07f).At(y: 0.06f);
                ear.Tube(
                    Peach,
                    [
                        (0.22f, 0.14f, 0.03f, 0.06f),
                        (0.16f, 0.38f, 0.04f, 0.08f),
                        (-0.08f, 0.43f, 0.04f, 0.085f),
                        (-0.26f, 0.2f, 0.04f, 0.085f),
                        (-0.16f, -0.12f, 0.04f, 0.08f),
                        (0.02f, -0.32f, 0.04f, 0.1f),
                    ],
                    smooth: 3
                );
                ear.Tube(
                    Peach,
                    [(0.1f, 0.22f, 0.06f, 0.03f), (-0.07f, 0.22f, 0.07f, 0.05f), (-0.04f, -0.06f, 0.07f, 0.04f)],
                    smooth: 3
                );
                ear.Ball(Peach, 0.15f).Scale(1, 1, 0.7f).At(0.07f, -0.32f, 0.04f);
                ear.Ball(Peach, 0.08f).At(0.21f, -0.06f, 0.05f);
                ear.Ellipsoid(Cocoa, 0.06f, 0.085f, 0.03f).At(0.09f, 0, 0.06f).NoInk();
                ear.Torus(Gold, 0.08f, 0.025f).Turn(x: 90, y: 30).At(0.07f, -0.46f, 0.08f);
            })
            .At(x: -0.16f);
        // Sound waves beside the ear, which is shifted left to make room. The first turn points
        // each level arc to +x and the second stands it upright.
        foreach (var radius in (ReadOnlySpan<float>)[0.3f, 0.46f])
            m.Torus(Aqua, radius, 0.035f, sides: 24, arc: 75).Turn(y: 90).Turn(x: 90).At(0.02f, 0.06f).Glow(0.5f);
    }

    private static void Scorpion(Modeller m) =>
        m.Group(body =>
            {
                var shell = Color.Hex(0xF2662B);
                body.Ellipsoid(shell, 0.22f, 0.16f, 0.3f).At(y: -0.28f);
                body.Ball(Orange, 0.18f).At(0, -0.22f, 0.22f);
                body.Add(Eye(0.06f)).At(0.08f, -0.15f, 0.35f).MirrorX();
                body.Tube(Bark, [(0.15f, -0.3f, 0, 0.03f), (0.33f, -0.26f, 0, 0.03f), (0.4f, -0.45f, 0, 0.015f)])
                    .Row(3, z: -0.12f)
                    .MirrorX();
                body.Rod(shell, 0.045f, (0.14f, -0.28f, 0.2f), (0.34f, -0.22f, 0.3f)).MirrorX();
                // The first mirror pairs two fingers into a claw while they are still at the
                // origin; the second, after placing, makes the claw on the other side.
                body.Tube(Red, [(0, 0, 0, 0.09f), (0.075f, 0.12f, 0, 0.07f), (0.03f, 0.27f, 0, 0)], smooth: 2)
                    .MirrorX()
                    .Turn(x: 35)
                    .At(0.36f, -0.22f, 0.32f)
                    .MirrorX();
                // Each joint is set 0.32 below the origin and then swung round it, by 40 degrees
                // for the first and 190 for the sixth. The tail so rises behind the body and curls
                // over it, each joint 5% smaller, ending near y 0.36 where the sting begins.
                body.Ball(shell, 0.125f)
                    .Repeat(6, (joint, i) => joint.Scale(1 - 0.05f * i).At(y: -0.32f).Turn(x: 40 + 30 * i))
                    .At(0, 0.04f, -0.1f);
                body.Tube(Lime, [(0, 0.36f, 0, 0.1f), (0, 0.32f, 0.14f, 0.08f), (0, 0.14f, 0.24f, 0)], smooth: 2)
                    .Glow(0.3f);
            })
            .Turn(y: 12)
            .Turn(x: 8);

    private static void Ghost(Modeller m)
    {
        var sheet = Color.Hex(0xBFD0FF);
        // The profile runs from under the sheet out to the hem and up over the head. The warp
        // touches only what lies below -0.15 and grows downward, so the hem at -0.42 waves by up
        // to 0.081 either way, six times round. Eighteen sides give each wave three.
        m.Lathe(
                sheet,
                [(0, -0.3f), (0.42f, -0.42f), (0.36f, -0.15f), .. Modeller.Arc(0, 0.14f, 0.34f, 0.36f, 0, 90, 6)],
                sides: 18
            )
            .Warp(p => p with { Y = p.Y + MathF.Max(0, -p.Y - 0.15f) * 0.3f * MathF.Cos(6 * MathF.Atan2(p.X, p.Z)) })
            .Gradient(White)
            .Glow(0.25f);
        m.Tube(
                Snow,
                [(0.28f, -0.04f, 0.05f, 0.1f), (0.46f, 0.04f, 0.1f, 0.08f), (0.52f, 0.17f, 0.12f, 0.02f)],
                smooth: 2
            )
            .MirrorX();
        m.Ellipsoid(Ink, 0.06f, 0.09f, 0.03f).Orbit(0.33f, 22, 6).At(y: 0.14f).NoInk().MirrorX();
        m.Ellipsoid(Ink, 0.07f, 0.085f, 0.03f).At(0, -0.03f, 0.34f).NoInk();
        m.Ellipsoid(Pink.Lighter(0.4f), 0.055f, 0.035f, 0.02f).Orbit(0.345f, 40).At(y: 0.04f).NoInk().MirrorX();
    }

    private static void Dog(Modeller m)
    {
        m.Pillow(Wood, 0.35f, 0.33f, 0.3f).At(y: 0.08f);
        m.Ellipsoid(Bark, 0.12f, 0.28f, 0.16f).Turn(z: 18).At(0.41f, 0.1f).MirrorX();
        // A patch on one side only, so it is not mirrored. The eye placed over it later reaches z
        // 0.33, in front of the patch's 0.31.
        m.Ellipsoid(Leather, 0.12f, 0.14f, 0.04f).At(0.15f, 0.18f, 0.27f).NoInk();
        m.Pillow(Cream, 0.21f, 0.14f, 0.16f).At(0, -0.07f, 0.29f);
        m.Ellipsoid(Ink, 0.085f, 0.06f, 0.05f).At(0, 0.01f, 0.45f);
        m.Ellipsoid(Pink, 0.07f, 0.11f, 0.03f).At(0, -0.23f, 0.41f);
        m.Add(Eye(0.07f)).At(0.15f, 0.19f, 0.28f).MirrorX();
        m.Torus(Blue, 0.24f, 0.06f).At(y: -0.29f);
        m.Ball(Gold, 0.075f).At(0, -0.41f, 0.26f);
    }

    private static void Cat(Modeller m)
    {
        m.Ellipsoid(Steel, 0.43f, 0.35f, 0.33f).At(y: -0.06f);
        m.Cone(Steel, 0.18f, 0.34f).Scale(1, 1, 0.6f).Turn(z: -22).At(0.28f, 0.33f).MirrorX();
        // Smaller than the outer ear but 0.06 further forward, so that it just shows through the
        // front.
        m.Cone(Pink, 0.1f, 0.22f).Scale(1, 1, 0.5f).Turn(z: -22).At(0.275f, 0.31f, 0.06f).NoInk().MirrorX();
        m.Ellipsoid(Slate, 0.025f, 0.09f, 0.03f).Turn(x: -45).At(-0.09f, 0.19f, 0.21f).Row(3, x: 0.09f).NoInk();
        m.Ellipsoid(Lime, 0.095f, 0.095f, 0.04f).Turn(y: 20).At(0.18f, 0.01f, 0.28f).Glow(0.4f).NoInk().MirrorX();
        m.Ellipsoid(Ink, 0.028f, 0.075f, 0.02f).Turn(y: 20).At(0.185f, 0.01f, 0.315f).NoInk().MirrorX();
        m.Ball(Snow, 0.09f).At(0.07f, -0.17f, 0.27f).NoInk().MirrorX();
        m.Ellipsoid(Pink, 0.05f, 0.035f, 0.03f).At(0, -0.1f, 0.35f).NoInk();
        // The two whiskers turn about the origin, one 6 degrees up and one 12 down, before they
        // are moved to the muzzle and mirrored into four.
        m.Rod(Snow, 0.011f, (0.15f, 0, 0), (0.52f, 0, 0))
            .Repeat(2, (whisker, i) => whisker.Turn(z: 6 - 18 * i))
            .At(0, -0.14f, 0.3f)
            .NoInk()
            .MirrorX();
        m.Torus(Red, 0.22f, 0.05f).At(y: -0.38f);
    }

    /// <summary>The bud of a creeping plant, with a face that is up to no good.</summary>
    private static void CreeperHead(Modeller m)
    {
        m.Ellipsoid(Leaf, 0.38f, 0.35f, 0.34f).Gradient(Lime).At(y: -0.06f);
        m.Ellipsoid(Pine, 0.12f, 0.04f, 0.2f).Turn(x: 18).At(0, -0.38f, 0.28f).Around(7);
        m.Tube(
            Pine,
            [
                (0, 0.24f, 0, 0.06f),
                (0.02f, 0.44f, 0, 0.04f),
                (-0.14f, 0.54f, 0, 0.035f),
                (-0.26f, 0.44f, 0, 0.03f),
                (-0.16f, 0.38f, 0, 0.015f),
            ],
            smooth: 3
        );
        m.Ellipsoid(Leaf, 0.17f, 0.08f, 0.03f).Turn(z: 30).At(0.18f, 0.44f);
        // The eyes differ in size and height on purpose, so they are placed one by one and not
        // mirrored.
        m.Add(Eye(0.115f)).At(0.14f, 0.03f, 0.27f);
        m.Add(Eye(0.08f)).At(-0.15f, 0.01f, 0.29f);
        m.Tube(
                Ink,
                [(-0.2f, -0.14f, 0.28f, 0.015f), (0, -0.21f, 0.3f, 0.04f), (0.2f, -0.14f, 0.28f, 0.015f)],
                smooth: 3
            )
            .NoInk();
        m.Cone(White, 0.03f, 0.08f).Turn(z: 180).At(0.08f, -0.215f, 0.335f).NoInk().MirrorX();
    }

    /// <summary>The diving mask of the undersea station's guards, shaped like a squid.</summary>
    private static void SquidMask(Modeller m)
    {
        var skin = Color.Hex(0xA875FF);
        m.Lathe(skin, [(0, -0.2f), (0.26f, -0.16f), (0.31f, 0.04f), (0.24f, 0.3f), (0, 0.56f)]).Gradient(Pink);
        m.Extrude(Pink, 0.06f, [(0, 0.56f), (0.36f, 0.3f), (0, 0.2f), (-0.36f, 0.3f)], bevel: 0.015f);
        // One arm, copied six times round. The turn of 30 degrees puts a gap at the front, where
        // an arm would otherwise hang straight ahead.
        m.Tube(
                skin,
                [
                    (0, -0.12f, 0.16f, 0.085f),
                    (0, -0.36f, 0.22f, 0.065f),
                    (0, -0.47f, 0.36f, 0.045f),
                    (0, -0.37f, 0.45f, 0.01f),
                ],
                smooth: 2
            )
            .Turn(y: 30)
            .Around(6);
        m.Cylinder(Charcoal, 0.318f, 0.09f).At(y: 0.03f).NoInk();
        // The goggles are layered by depth: the frame reaches z 0.35, the glass 0.37 and the
        // pupils 0.385. Moving one back would sink it into the layer behind.
        m.Pillow(Gold, 0.3f, 0.16f, 0.09f).At(0, 0.03f, 0.26f);
        m.Pillow(Aqua, 0.24f, 0.11f, 0.06f).At(0, 0.03f, 0.31f).Glow(0.4f).NoInk();
        m.Ellipsoid(Ink, 0.04f, 0.055f, 0.02f).At(0.1f, 0.03f, 0.365f).NoInk().MirrorX();
    }

    /// <summary>
    /// All parts scale with the radius. The pupil reaches 0.9 of it forward and the white only 0.7,
    /// so the pupil always stands out.
    /// </summary>
    private static Model Eye(float radius) =>
        new(m =>
        {
            m.Ellipsoid(White, radius, radius * 1.1f, radius * 0.7f).NoInk();
            m.Ball(Ink, radius * 0.55f).At(z: radius * 0.35f).NoInk();
        });
}
