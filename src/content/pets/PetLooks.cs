/*
 * Models the heads and tails of the three pets from simple solids and pairs them with two skins
 * and an attack move. PetContent puts each look in a pet's sheet, and PetLook joins the head and
 * tail to the body, paws and feet that the pets share. The heads all start from Face, and the
 * other parts are placed against its skull. Moves, turns and mirrors apply in the order of the
 * calls, so swapping two of them changes the shape. Dyed solids take their colour from the skin,
 * so one model serves both skins.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Pets;

/// <summary>The looks of the three pets.</summary>
public static class PetLooks
{
    /// <summary>An axolotl in a nurse's cap.</summary>
    public static PetLook Minty { get; } =
        new()
        {
            Skins = [new(Color.Hex(0x6FF2C0), Pink, Ink), new(Color.Hex(0xFFB3D6), Violet, Ink)],
            Trick = AttackMove.Summon,
            Head = new(m =>
            {
                Face(m, width: 0.47f, eyeGap: 0.23f);
                m.Torus(Ink, 0.08f, 0.014f, sides: 6, arc: 130).Turn(x: 90).At(0, -0.04f, 0.355f).NoInk();
                // One gill is pushed out to 0.4 and then copied at turns of -12, 18 and 48
                // degrees, so the copies fan out round the origin. Only then does the fan move to
                // the side of the head, where the mirror doubles it.
                m.Ellipsoid(White, 0.19f, 0.07f, 0.045f, sides: 6)
                    .At(x: 0.4f)
                    .Repeat(3, (gill, i) => gill.Turn(z: 30 * i - 12))
                    .At(0.16f, 0.02f, -0.05f)
                    .MirrorX()
                    .Dye(Trim);
                m.Box(Snow, 0.36f, 0.22f, 0.26f, bevel: 0.05f).Taper(1.15f).At(0, 0.39f, 0.04f);
                m.Block(Leaf, 0.16f, 0.055f, 0.02f)
                    .Repeat(2, (bar, i) => bar.Turn(z: 90 * i))
                    .At(0, 0.41f, 0.185f)
                    .Glow(0.5f)
                    .NoInk();
            }),
            Tail = new(m =>
            {
                m.Tube(White, [(0, 0.33f, -0.15f, 0.14f), (0, 0.25f, -0.42f, 0.09f), (0, 0.34f, -0.7f, 0)], 6, 2)
                    .Dye(Cloth);
                m.Ellipsoid(White, 0.03f, 0.19f, 0.3f, sides: 6).Turn(x: 10).At(0, 0.33f, -0.52f).Dye(Trim);
            }),
        };

    /// <summary>A hatchling dragon who spits embers.</summary>
    public static PetLook Pepper { get; } =
        new()
        {
            Skins = [new(Color.Hex(0x45A5FF), Orange, Ink), new(Color.Hex(0xFF4D6A), Lime, Ink)],
            Trick = AttackMove.Bite,
            Head = new(m =>
            {
                Face(m, width: 0.41f, eyeGap: 0.2f);
                m.Ellipsoid(White, 0.2f, 0.12f, 0.17f, sides: 7).At(0, -0.14f, 0.31f).Dye(Cloth);
                m.Ball(Ink, 0.022f, sides: 5).At(0.065f, -0.075f, 0.44f).MirrorX().NoInk();
                m.Cone(Snow, 0.03f, 0.08f, sides: 5).Turn(z: 180).At(0.1f, -0.25f, 0.4f).MirrorX().NoInk();
                m.Cone(Cream, 0.085f, 0.28f, sides: 6).On().Bend(z: -0.1f).At(y: 0.3f).Turn(z: -32).MirrorX();
                // The angles run 22, -12, -46 and -80 degrees. The spine is raised before it is
                // turned, so the copies ride over the skull from the front to the back of the
                // head.
                m.Cone(White, 0.08f, 0.2f, sides: 4)
                    .At(y: 0.41f)
                    .Repeat(4, (spine, i) => spine.Turn(x: 22 - 34 * i))
                    .Dye(Trim);
            }),
            Tail = new(m =>
            {
                m.Tube(White, [(0, 0.3f, -0.15f, 0.14f), (0, 0.2f, -0.42f, 0.09f), (0, 0.34f, -0.64f, 0.03f)], 6, 2)
                    .Dye(Cloth);
                m.Cone(White, 0.11f, 0.22f, sides: 4).Turn(x: -45).At(0, 0.41f, -0.7f).Dye(Trim);
                // The outline starts at the wing's root, (0, 0), so the turn and the scaling leave
                // the root in place until the move sets it on the back.
                m.Extrude(
                        White,
                        0.04f,
                        [(0, 0), (0.2f, -0.05f), (0.3f, 0.07f), (0.48f, 0.06f), (0.44f, 0.36f), (0, 0.14f)]
                    )
                    .Turn(y: 20)
                    .Scale(1.15f)
                    .At(0.14f, 0.36f, -0.2f)
                    .MirrorX()
                    .Dye(Trim);
            }),
        };

    /// <summary>A leveret in racing goggles, who sees every blow coming.</summary>
    public static PetLook Skip { get; } =
        new()
        {
            Skins = [new(Color.Hex(0xE0975A), Teal, Ink), new(Color.Hex(0xBFE6FF), Pink, Ink)],
            Trick = AttackMove.Kick,
            Head = new(m =>
            {
                Face(m, width: 0.41f, eyeGap: 0.19f);
                m.Ball(Cream, 0.075f, sides: 6).At(0.06f, -0.14f, 0.32f).MirrorX().NoInk();
                m.Ball(Pink, 0.04f, sides: 6).At(0, -0.085f, 0.38f).NoInk();
                m.Block(Snow, 0.08f, 0.08f, 0.03f).At(0, -0.23f, 0.33f).NoInk();
                m.Group(LongEar).At(y: 0.26f).Turn(x: -20, z: -20).MirrorX();
                // At 0.15 above its middle the widest part of the skull reaches about 0.37 to the
                // side and 0.325 forward. A ring of 0.335, stretched by 1.1 across, fits closely
                // round that; a new head width needs a new stretch.
                m.Torus(White, 0.335f, 0.04f, sides: 8).Scale(1.1f, 1, 1).At(y: 0.15f).Turn(x: -18).Dye(Trim);
                m.Group(Goggle).Orbit(0.35f, yaw: 24, elevation: 42).MirrorX();
            }),
            Tail = new(m =>
            {
                m.Ball(Snow, 0.13f, sides: 6).At(0, 0.27f, -0.31f);
                m.Add(SkulkerBody.ScarfEnds).Scale(0.8f).At(y: 0.04f);
            }),
        };

    /// <summary>A round skull with big shining eyes and rosy cheeks.</summary>
    private static void Face(Modeller m, float width, float eyeGap)
    {
        // Width is measured from the middle of the skull to its side, and eyeGap from the middle
        // to one eye: with 0.23 the mirrored eyes stand 0.46 apart.
        m.Ellipsoid(White, width, 0.35f, 0.36f, sides: 10).Shade(0.1f).Dye(Cloth);
        m.Group(eye =>
            {
                eye.Ellipsoid(White, 0.078f, 0.1f, 0.04f, sides: 7).Dye(Eyes);
                eye.Ball(White, 0.027f, sides: 5).At(0.015f, 0.035f, 0.03f).Glow();
            })
            .NoInk()
            .Turn(y: 24)
            .At(eyeGap, 0.02f, 0.305f)
            .MirrorX();
        m.Ellipsoid(Coral, 0.06f, 0.035f, 0.025f, sides: 6)
            .Turn(x: 20, y: 40)
            .At(eyeGap + 0.08f, -0.12f, 0.245f)
            .NoInk()
            .MirrorX();
    }

    private static void LongEar(Modeller m)
    {
        m.Ellipsoid(White, 0.115f, 0.33f, 0.06f, sides: 7).On().Dye(Cloth);
        m.Ellipsoid(Coral, 0.06f, 0.22f, 0.03f, sides: 6).At(0, 0.36f, 0.04f).NoInk();
    }

    private static void Goggle(Modeller m)
    {
        m.Cylinder(White, 0.125f, 0.08f, sides: 7).Turn(x: 90).Dye(Trim);
        m.Dome(Aqua, 0.09f, 0.04f, sides: 7).Turn(x: 90).At(z: 0.04f).Glow(0.5f).NoInk();
    }
}
