/*
 * Builds the 3D models of the elements out of primitive shapes and hands them out by element name.
 * A table pairs each name with a builder method, and Of reads that table for the scene figures and
 * the sprites alike. A builder receives a Modeller, adds coloured parts to it and chains changes
 * onto each part. The order of a chain matters: a part is usually turned about its own origin,
 * then moved, then copied by Row, Around or MirrorX. Builders that wrap their parts in a group do
 * so to tilt or light them as one.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Elements;

/// <summary>What the elements look like. Each is about one unit across, centred on the origin, and faces +z.</summary>
public static partial class ElementModels
{
    /// <summary>
    /// The key and its builder may differ in name: Hear is built by Ear, Scorpio by Scorpion,
    /// GreenCreepHead by CreeperHead and SquidGuardMask by SquidMask. A new element needs an entry
    /// here before its view or sprites can be made.
    /// </summary>
    private static readonly Dictionary<ElementsNames, Model> Models = new()
    {
        [ElementsNames.Torso] = new(Torso),
        [ElementsNames.Foot] = new(Foot),
        [ElementsNames.Knife] = new(Knife),
        [ElementsNames.Jaw] = new(Jaw),
        [ElementsNames.Barrel] = new(Barrel),
        [ElementsNames.Batrang] = new(Batrang),
        [ElementsNames.Cloak] = new(Cloak),
        [ElementsNames.Ice] = new(Ice),
        [ElementsNames.Sirens] = new(Sirens),
        [ElementsNames.Hear] = new(Ear),
        [ElementsNames.Cake] = new(Cake),
        [ElementsNames.OilFire] = new(OilFire),
        [ElementsNames.Bag] = new(Bag),
        [ElementsNames.RedPool] = new(RedPool),
        [ElementsNames.Ruby] = new(Ruby),
        [ElementsNames.Scorpio] = new(Scorpion),
        [ElementsNames.Ghost] = new(Ghost),
        [ElementsNames.Dog] = new(Dog),
        [ElementsNames.Cat] = new(Cat),
        [ElementsNames.Bomb] = new(Bomb),
        [ElementsNames.GreenCreepHead] = new(CreeperHead),
        [ElementsNames.Thunder] = new(Thunder),
        [ElementsNames.SquidGuardMask] = new(SquidMask),
        [ElementsNames.SantaHat] = new(SantaHat),
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a name without an entry, so a forgotten model
    /// fails at once rather than showing nothing.
    /// </summary>
    public static Model Of(ElementsNames element) => Models[element];

    private static void Knife(Modeller m) =>
        m.Group(knife =>
            {
                // The outline holds x and y pairs and is drawn upright, with the point at the top
                // left. The slant comes only from the turn of the whole group, so the parts below
                // can be placed along a vertical axis.
                knife
                    .Extrude(
                        Silver,
                        0.08f,
                        [(-0.12f, -0.1f), (0.16f, -0.1f), (0.2f, 0.15f), (0.12f, 0.44f), (-0.12f, 0.68f)],
                        bevel: 0.03f
                    )
                    .Gradient(White);
                // At 0.09 deep against the blade's 0.08, the strip stands just clear of both
                // faces; at an equal depth the surfaces would coincide.
                knife.Block(Steel, 0.04f, 0.42f, 0.09f).At(-0.03f, 0.17f).NoInk();
                knife.Capsule(Gold, 0.06f, 0.52f).Turn(z: 90).At(0.01f, -0.13f);
                knife.Capsule(Red, 0.09f, 0.42f).At(y: -0.35f);
                // Row counts the first ring, so the two sit at y = -0.41 and -0.29, both on the
                // grip.
                knife.Torus(Cream, 0.085f, 0.018f).At(y: -0.41f).Row(2, y: 0.12f).NoInk();
                knife.Ball(Gold, 0.1f).At(y: -0.56f);
            })
            .Turn(z: 36);

    private static void Barrel(Modeller m) =>
        m.Group(barrel =>
            {
                (float, float)[] staves =
                [
                    (0, -0.45f),
                    (0.31f, -0.45f),
                    (0.39f, -0.22f),
                    (0.41f, 0),
                    (0.39f, 0.22f),
                    (0.31f, 0.45f),
                    (0.26f, 0.45f),
                    (0.26f, 0.39f),
                ];
                // Each stave spans 30 degrees and the six copies stand 60 degrees apart, which
                // leaves gaps of 30 degrees. The darker set is turned by 30 to fill them: 12
                // staves of 30 degrees close the circle. Change the arc, the turn and the counts
                // together.
                barrel.Lathe(Wood, staves, sides: 12, arc: 30).Around(6);
                barrel.Lathe(Wood.Darker(0.16f), staves, sides: 12, arc: 30).Turn(y: 30).Around(6);
                // The profile folds inward at the top and ends at radius 0.26, y = 0.39. The lid
                // lies at that height and is 0.01 wider, so no slit shows around it.
                barrel.Disc(Leather, 0.27f).At(y: 0.39f);
                barrel.Cylinder(Slate, 0.405f, 0.09f, bevel: 0.015f).At(y: -0.25f).Row(2, y: 0.5f);
                // One rivet becomes two, one on each hoop at y = -0.25 and 0.25, and then eight
                // pairs around the barrel, 16 in all. Its z equals the hoop radius of 0.405, so it
                // sits half sunk; move both together.
                barrel.Ball(Silver, 0.022f).At(0, -0.25f, 0.405f).Row(2, y: 0.5f).Around(8).NoInk();
                barrel.Cylinder(Bark, 0.07f, 0.1f, bevel: 0.02f).Turn(x: 90).At(z: 0.41f);
            })
            .Turn(x: 12);

    private static void Batrang(Modeller m) =>
        m.Group(bat =>
            {
                // Only the right wing is drawn. The outline starts and ends on x = 0, where the
                // mirrored half meets it without a gap.
                bat.Extrude(
                        Violet,
                        0.09f,
                        [
                            (0, 0.26f),
                            (0.22f, 0.18f),
                            (0.45f, -0.06f),
                            (0.56f, -0.44f),
                            (0.42f, -0.3f),
                            (0.3f, -0.34f),
                            (0.25f, -0.16f),
                            (0.13f, -0.18f),
                            (0, 0),
                        ],
                        bevel: 0.02f
                    )
                    .MirrorX();
                // Each point is x, y, z and a radius, so the arm thins from 0.09 at the body to
                // 0.04 at the wing tip. It begins on x = 0 to join its mirror image.
                bat.Tube(Wood, [(0, 0.26f, 0, 0.09f), (0.36f, 0.08f, 0, 0.075f), (0.56f, -0.42f, 0, 0.04f)], smooth: 3)
                    .MirrorX();
                bat.Ball(Plum, 0.2f).At(0, 0.2f, 0.05f);
                bat.Cone(Plum, 0.09f, 0.24f).Turn(z: -20).At(0.13f, 0.43f, 0.05f).MirrorX();
                bat.Ball(Lemon, 0.05f).At(0.08f, 0.23f, 0.21f).Glow(0.6f).NoInk().MirrorX();
                bat.Cone(White, 0.025f, 0.09f).Turn(z: 180).At(0.05f, 0.08f, 0.22f).NoInk().MirrorX();
            })
            .Turn(z: 12);

    private static void Cloak(Modeller m)
    {
        // The cloth sweeps 285 degrees and leaves 75 open. Its profile runs from hem to neck,
        // while the red lining below runs from neck to hem, so that its surface faces the other
        // way. The lining is also 0.02 narrower at the hem, which keeps it inside the cloth.
        m.Lathe(Navy, [(0.5f, -0.48f), (0.38f, -0.15f), (0.26f, 0.15f), (0.12f, 0.27f)], sides: 20, arc: 285)
            .Turn(y: 180)
            .Gradient(Blue)
            .Warp(Folds);
        m.Lathe(Red, [(0.1f, 0.25f), (0.24f, 0.14f), (0.36f, -0.15f), (0.48f, -0.48f)], sides: 20, arc: 285)
            .Turn(y: 180)
            .Shade(0.3f)
            .Warp(Folds);
        m.Lathe(Red, [(0.13f, 0.22f), (0.2f, 0.38f), (0.33f, 0.52f), (0.29f, 0.52f), (0.1f, 0.24f)], arc: 230)
            .Turn(y: 180);
        m.Torus(Gold, 0.14f, 0.035f).At(y: 0.24f);
        m.Ball(Gold, 0.085f).At(0, 0.21f, 0.17f);
        m.Ball(Aqua, 0.045f).At(0, 0.21f, 0.23f).Glow(0.5f).NoInk();

        static Vector3 Folds(Vector3 p)
        {
            // Eight folds run around the cloak and deepen downwards: nothing at y = 0.27, and 0.12
            // * 0.75 = 0.09, or 9 percent either way, at the hem. Cloth and lining share this
            // function, so they swell together and do not cut through each other. The 0.75
            // flattens the cloak from front to back.
            var swell = 1 + 0.12f * (0.27f - p.Y) * MathF.Cos(8 * MathF.Atan2(p.X, p.Z));
            return p * new Vector3(swell, 1, swell * 0.75f);
        }
    }

    private static void Ice(Modeller m)
    {
        // A crystal stands on y = 0, so a turn made before the move tilts it about its foot. The
        // feet then share y = -0.42, where the snow covers them.
        m.Add(Crystal(0.21f, 0.95f)).At(y: -0.42f);
        m.Add(Crystal(0.16f, 0.66f)).Turn(z: 30).At(-0.1f, -0.42f, 0.06f);
        m.Add(Crystal(0.15f, 0.58f)).Turn(z: -34).At(0.12f, -0.42f, 0.08f);
        m.Add(Crystal(0.1f, 0.36f)).Turn(x: 32).At(0, -0.42f, 0.14f);
        m.Ellipsoid(Snow, 0.38f, 0.1f, 0.3f).At(0, -0.42f, 0.04f);

        // The profile starts and ends at radius 0, which closes both ends. The widest ring lies at
        // 72 percent of the height, for example y = 0.684 on the crystal of 0.95.
        static Model Crystal(float radius, float height) =>
            new(m =>
                m.Lathe(Blue, [(0, 0), (radius * 0.7f, 0), (radius, height * 0.72f), (0, height)], sides: 5)
                    .Gradient(Aqua.Lighter(0.7f))
                    .Faceted()
                    .Glow(0.2f)
            );
    }

    private static void Sirens(Modeller m)
    {
        m.Box(Slate, 1, 0.2f, 0.46f, bevel: 0.06f).At(y: -0.3f);
        m.Block(Gold, 0.1f, 0.12f, 0.02f).Turn(z: 20).At(-0.33f, -0.3f, 0.235f).Row(4, x: 0.22f).NoInk();
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(-0.25f, Red), (0.25f, Blue)])
        {
            m.Cylinder(Silver, 0.225f, 0.08f, bevel: 0.02f).At(x, -0.17f);
            // The wall rises from y = -0.14 and the arc carries it over to the axis at y = 0.06 +
            // 0.2 = 0.26, which closes the dome.
            m.Lathe(color, [(0.2f, -0.14f), .. Modeller.Arc(0, 0.06f, 0.19f, 0.2f, 0, 90, 5)])
                .Gradient(color.Lighter(0.3f))
                .At(x)
                .Glow(0.35f);
            m.Capsule(White, 0.04f, 0.18f).At(x + 0.04f, 0.03f, 0.17f).Glow(0.7f).NoInk();
            // The ray is lifted first, so the turn swings it about the lamp's centre. The sign of
            // x makes the lamps mirror images: the right one gets angles of 4 and -34 degrees, the
            // left one -4 and 34. An x of zero would put both rays in one place.
            m.Capsule(Lemon, 0.028f, 0.16f)
                .At(y: 0.36f)
                .Repeat(2, (ray, i) => ray.Turn(z: -MathF.Sign(x) * (38 * i - 4)))
                .At(x, 0.04f)
                .Glow(0.5f);
        }
    }

    private static void Cake(Modeller m) =>
        m.Group(cake =>
            {
                cake.Cylinder(Snow, 0.52f, 0.05f, bevel: 0.02f).At(y: -0.4f);
                cake.Cylinder(Cocoa, 0.41f, 0.42f, bevel: 0.03f).At(y: -0.17f);
                cake.Cylinder(Cream, 0.42f, 0.07f).At(y: -0.24f).NoInk();
                cake.Cylinder(Pink, 0.44f, 0.15f, bevel: 0.05f).At(y: 0.06f);
                // Ten drips at steps of 36 degrees close the circle, and odd ones hang 0.05 lower.
                // The count must stay even, or two neighbours of equal length would meet where the
                // circle closes.
                cake.Capsule(Pink, 0.065f, 0.2f)
                    .At(0, -0.02f, 0.38f)
                    .Repeat(10, (drip, i) => drip.At(y: -0.05f * (i % 2)).Turn(y: 36 * i));
                cake.Ball(Cream, 0.075f).At(0, 0.16f, 0.3f).Around(7);
                cake.Ball(Red, 0.14f).At(y: 0.26f);
                cake.Tube(Pine, [(0, 0.36f, 0, 0.02f), (0.03f, 0.48f, 0, 0.02f), (0.12f, 0.54f, 0, 0.02f)], smooth: 2);
            })
            .Turn(x: 10);

    private static void OilFire(Modeller m)
    {
        m.Cylinder(Teal, 0.3f, 0.46f, bevel: 0.03f).At(y: -0.28f).Shade();
        m.Torus(Charcoal, 0.3f, 0.03f).At(y: -0.48f).Row(2, y: 0.42f);
        // The drop is flattened before it is moved, so the scale does not pull it back from the
        // drum's surface at z = 0.3.
        m.Add(Drop(Ink, 0.085f, 0.25f)).Scale(1, 1, 0.4f).At(0, -0.4f, 0.3f).NoInk();
        // The flames start below the drum's top at y = -0.05, which hides their round bottoms.
        m.Add(Drop(Red, 0.26f, 0.72f)).Gradient(Orange).Bend(x: 0.1f).At(y: -0.14f).Glow(0.6f);
        m.Add(Drop(Orange, 0.12f, 0.4f)).Bend(x: 0.12f).At(0.18f, -0.06f, 0.03f).Glow(0.6f).MirrorX();
        m.Add(Drop(Gold, 0.15f, 0.42f)).Gradient(Lemon).Bend(x: -0.05f).At(0, -0.08f, 0.17f).Glow(0.8f).NoInk();
    }

    private static void Bag(Modeller m)
    {
        // The warp moves only points above y = 0.3, giving the mouth five waves and leaving the
        // belly alone. At y = 0.48 the lift is 0.18 * 0.25 = 0.045 up or down.
        m.Lathe(
                Sand,
                [
                    (0, -0.48f),
                    (0.28f, -0.46f),
                    (0.43f, -0.32f),
                    (0.44f, -0.12f),
                    (0.32f, 0.1f),
                    (0.14f, 0.25f),
                    (0.17f, 0.35f),
                    (0.28f, 0.48f),
                    (0, 0.4f),
                ],
                sides: 16
            )
            .Warp(p => p with { Y = p.Y + MathF.Max(0, p.Y - 0.3f) * 0.25f * MathF.Cos(5 * MathF.Atan2(p.X, p.Z)) })
            .Shade(0.25f);
        m.Torus(Red, 0.15f, 0.045f).At(y: 0.25f);
        m.Tube(Red, [(0.1f, 0.25f, 0.14f, 0.035f), (0.26f, 0.2f, 0.2f, 0.035f), (0.34f, 0.06f, 0.22f, 0.045f)]);
        m.Cylinder(Gold, 0.19f, 0.06f, bevel: 0.02f).Turn(x: 84).At(0, -0.17f, 0.43f);
        // A star faces forward and a cylinder stands upright, so -6 here and 84 on the coin are
        // the same lean. Change both or the star will cut into the coin.
        m.Star(Cream, 0.125f, 0.03f).Turn(x: -6).At(0, -0.165f, 0.465f).NoInk();
    }

    private static void RedPool(Modeller m)
    {
        m.Group(pool =>
            {
                // Five lobes push the rim in and out by 14 percent. The 0.001 gives the poles,
                // where x and z are zero, a definite angle of zero and so a factor of one.
                pool.Ellipsoid(Red, 0.46f, 0.07f, 0.42f, sides: 20)
                    .Warp(p => p * (1 + 0.14f * MathF.Sin(5 * MathF.Atan2(p.X, p.Z + 0.001f))));
                pool.Torus(Coral, 0.25f, 0.022f).At(y: 0.06f).NoInk();
                pool.Torus(Coral.Lighter(0.4f), 0.12f, 0.022f).At(y: 0.075f).NoInk();
            })
            .Turn(x: 28)
            .At(y: -0.24f);
        m.Add(Drop(Red, 0.16f, 0.46f)).At(y: 0.04f);
        m.Ellipsoid(White, 0.03f, 0.05f, 0.02f).At(0.06f, 0.22f, 0.14f).NoInk();
        m.Add(Drop(Red, 0.065f, 0.2f)).Turn(z: 150).At(0.36f, 0.18f).MirrorX();
    }

    private static void Ruby(Modeller m)
    {
        var (deep, bright) = (Color.Hex(0xC20F3E), Color.Hex(0xFF5470));
        (float, float)[] cut = [(0, -0.48f), (0.54f, 0.12f), (0.34f, 0.38f), (0, 0.38f)];
        m.Group(gem =>
            {
                // Four wedges of 45 degrees leave four gaps, which the brighter set fills after
                // its turn of 45. Both use the same cut, so their edges meet.
                gem.Lathe(deep, cut, sides: 6, arc: 45).Faceted().Gradient(Red).Around(4);
                gem.Lathe(Red, cut, sides: 6, arc: 45).Faceted().Gradient(bright.Lighter(0.3f)).Turn(y: 45).Around(4);
            })
            .Glow(0.25f)
            .Turn(x: 10);
        m.Star(White, 0.15f, 0.01f, points: 4, waist: 0.25f).At(0.2f, 0.14f, 0.54f).Glow().NoInk();
    }

    private static void Bomb(Modeller m) =>
        m.Group(bomb =>
            {
                bomb.Ball(Charcoal, 0.39f).Gradient(Slate).At(y: -0.12f);
                // The orbit is measured from the origin, so the highlight needs the same drop of
                // 0.12 as the ball. Its radius of 0.385 sinks it slightly into the ball's 0.39.
                bomb.Ellipsoid(Silver, 0.06f, 0.1f, 0.02f).Orbit(0.385f, 32, 24).At(y: -0.12f).NoInk();
                bomb.Torus(Red, 0.37f, 0.035f).At(y: -0.22f).NoInk();
                bomb.Cylinder(Gold, 0.13f, 0.14f, bevel: 0.025f).At(y: 0.29f);
                bomb.Tube(Sand, [(0, 0.33f, 0, 0.035f), (0.03f, 0.47f, 0, 0.035f), (0.18f, 0.5f, 0, 0.03f)], smooth: 3);
                bomb.Star(Orange, 0.17f, 0.04f, points: 7).At(0.26f, 0.48f).Glow();
                // The smaller star is thicker, 0.07 against 0.04, so it shows through the face of
                // the orange one.
                bomb.Star(Lemon, 0.1f, 0.07f, points: 7).At(0.26f, 0.48f).Glow().NoInk();
            })
            .Turn(z: -14);

    private static void Thunder(Modeller m)
    {
        var cloud = Color.Hex(0x8D9BE0);
        m.Group(puffs =>
            {
                puffs.Ball(cloud, 0.27f).At(0.03f, 0.27f);
                puffs.Ball(cloud, 0.2f).At(0.3f, 0.17f).MirrorX();
                puffs.Ellipsoid(cloud, 0.36f, 0.15f, 0.22f).At(y: 0.12f);
            })
            .Gradient(Snow);
        // At z = 0.26 the bolt's front clears the puffs, while its top, at y = 0.14, still
        // overlaps the cloud.
        m.Extrude(
                Gold,
                0.1f,
                [
                    (0.12f, 0.14f),
                    (-0.16f, 0.14f),
                    (-0.04f, -0.12f),
                    (-0.22f, -0.12f),
                    (0.16f, -0.58f),
                    (0.07f, -0.27f),
                    (0.25f, -0.27f),
                ],
                bevel: 0.015f
            )
            .Gradient(Lemon)
            .At(z: 0.26f)
            .Glow(0.5f);
    }

    private static void SantaHat(Modeller m)
    {
        m.Tube(
                Red,
                [
                    (0.06f, -0.3f, 0, 0.35f),
                    (0.04f, 0.05f, 0, 0.27f),
                    (-0.08f, 0.36f, 0, 0.15f),
                    (-0.32f, 0.36f, 0, 0.08f),
                    (-0.42f, 0.16f, 0, 0.03f),
                ],
                smooth: 3
            )
            .Shade(0.15f);
        m.Torus(Snow, 0.33f, 0.125f).At(0.06f, -0.33f);
        m.Ball(Snow, 0.125f).At(-0.42f, 0.08f, 0.03f);
        // The leaf is shifted by 0.1 before it is turned and mirrored, so the pair fans out from
        // one point. The last move then carries both to the berry; made before the mirror, it
        // would send one leaf to the other side of the hat.
        m.Ellipsoid(Leaf, 0.11f, 0.055f, 0.02f).At(x: 0.1f).Turn(z: 30).MirrorX().At(0.1f, -0.27f, 0.46f).NoInk();
        m.Ball(Gold, 0.055f).At(0.1f, -0.29f, 0.47f).NoInk();
    }

    /// <summary>A drop or a flame, standing on y = 0.</summary>
    private static Model Drop(Color color, float radius, float height) =>
        new(m =>
            m.Lathe(
                color,
                [
                    .. Modeller.Arc(0, radius, radius, radius, -90, 20, 5),
                    (radius * 0.45f, (radius * 1.3f + height) / 2),
                    (0, height),
                ]
            )
        );
}
