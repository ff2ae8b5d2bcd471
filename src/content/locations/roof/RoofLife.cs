/*
 * Models the homely things on the roof, from birds and plants to washing and lights, as static
 * models. Each one is a builder that adds primitives to m and chains the calls that place, copy
 * and colour them. The order in a chain matters, since a turn or a ring of copies acts on what the
 * earlier calls have placed. Pigeon is also a part of PigeonLoft and Beehive, so a change to it
 * shows there too.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Roof;

/// <summary>What the tenants have carried up. Each takes one tile unless it says otherwise, and faces -z.</summary>
public static class RoofLife
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these arrays stay above the models whose
    /// builders read them.
    /// </summary>
    private static readonly Color[] Laundry = [Snow, Pink.Lighter(0.35f), Sky];
    private static readonly Color[] Bulbs = [Cream, Pink, Aqua, Peach];

    /// <summary>
    /// The bird looks along -x, with its tail at x = 0.24 and its beak at -0.18. Models that add it
    /// must turn it to suit.
    /// </summary>
    public static Model Pigeon { get; } =
        new(m =>
        {
            m.Tube(Steel, [(0.24f, 0.16f, 0, 0), (0.02f, 0.11f, 0, 0.11f), (-0.12f, 0.15f, 0, 0.07f)], sides: 5)
                .Gradient(Snow);
            m.Ball(Teal, 0.075f, sides: 5).Gradient(Steel).At(-0.12f, 0.26f);
            m.Lathe(Orange, [(0.03f, 0), (0, 0.08f)], sides: 3).Turn(z: 90).At(-0.18f, 0.26f);
        });

    /// <summary>Two tiles wide, with its lodgers on the roof.</summary>
    public static Model PigeonLoft { get; } =
        new(m =>
        {
            m.Block(Leather, 0.1f, 0.2f, 0.6f).On(0.75f).MirrorX();
            m.Block(Cream, 1.76f, 0.72f, 0.66f).Shade().On(0, 0.18f, 0.06f);
            // The arch is a panel 0.24 wide with a disc of radius 0.12 centred on its top edge.
            // Four copies 0.42 apart, starting at -0.63, are centred on the loft, 0.01 in front of
            // its wall.
            m.Group(hole =>
                {
                    hole.Panel(Charcoal, 0.24f, 0.2f).On();
                    hole.Disc(Charcoal, 0.12f, sides: 8).Turn(x: -90).At(y: 0.2f);
                })
                .Row(4, x: 0.42f)
                .At(-0.63f, 0.36f, -0.28f);
            m.Block(Wood, 1.84f, 0.05f, 0.2f).At(0, 0.33f, -0.36f);
            // Six boards of 0.32 are spread about the middle by i - 2.5 and then tilted together,
            // so they form one sloping roof.
            m.Block(Teal, 0.32f, 0.07f, 0.74f)
                .Repeat(6, (board, i) => board.Paint(Teal.Lighter(i % 2 * 0.2f)).At(x: (i - 2.5f) * 0.32f))
                .Turn(x: -14)
                .At(0, 0.99f, 0.1f);
            m.Add(Pigeon).Scale(1.2f).Turn(y: -25).At(0.5f, 1.02f, 0.1f);
            // This bird is 0.08 further forward than the other and 0.02 lower, which follows the
            // 14 degree slope.
            m.Add(Pigeon).Scale(1.2f).Turn(y: 205).At(-0.35f, 1, 0.02f);
        });

    /// <summary>Two tiles wide: a poster for doughnuts.</summary>
    public static Model Billboard { get; } =
        new(m =>
        {
            m.Block(Slate, 0.1f, 0.5f, 0.7f).Shade().On(0.65f).MirrorX();
            // The poster is built upright about its own centre and tilted at the end. Its layers
            // step toward -z by about 0.006 each, so they must keep their order: panel, dough,
            // icing, sprinkles.
            m.Group(board =>
                {
                    board.Block(Snow, 1.92f, 1.02f, 0.1f);
                    board.Panel(Plum, 1.78f, 0.88f).Gradient(Blue).Glow(0.8f).At(z: -0.056f);
                    board.Disc(Wood, 0.37f, hole: 0.1f, sides: 12).Turn(x: -90).Glow().At(-0.44f, -0.02f, -0.062f);
                    // The icing has a smaller rim and a larger hole than the dough, which leaves
                    // dough showing at both edges.
                    board.Disc(Pink, 0.32f, hole: 0.14f, sides: 12).Turn(x: -90).Glow().At(-0.44f, 0.01f, -0.068f);
                    // Each sprinkle is laid flat at 0.23, midway between the icing's hole (0.14)
                    // and rim (0.32). Around copies it about the vertical axis, so the ring has to
                    // be made before the turn that stands it up.
                    board
                        .Tile(Cream, 0.09f, 0.03f)
                        .Turn(y: 40)
                        .At(z: 0.23f)
                        .Around(7)
                        .Turn(x: -90)
                        .Glow()
                        .At(-0.44f, 0.01f, -0.074f);
                    board.Panel(Cream, 0.7f, 0.16f).Glow().At(0.42f, 0.2f, -0.062f);
                    board.Panel(Aqua, 0.5f, 0.07f).Glow().Row(2, y: -0.15f).At(0.32f, -0.04f, -0.062f);
                })
                .Turn(x: 18)
                .At(y: 0.82f);
        });

    /// <summary>Two tiles wide: sheets that hang low enough to hide behind.</summary>
    public static Model Washing { get; } =
        new(m =>
        {
            m.Block(Leather, 0.08f, 1.2f, 0.08f).On(0.92f, 0, 0.15f).MirrorX();
            m.Block(Steel, 0.16f, 0.1f, 0.6f).On(0.9f, 0, 0.1f).MirrorX();
            m.Block(Cream, 1.84f, 0.025f, 0.025f).At(0, 1.14f, 0.15f);
            // Each sheet hangs down from its group's origin, so the turn swings it from the line.
            // The sheets lean 18, 32 and 18 degrees, and at 0.58 apart and 0.52 wide they leave
            // gaps of 0.06.
            foreach (var (i, color) in Laundry.Index())
                m.Group(sheet =>
                    {
                        sheet.Block(color, 0.52f, 0.9f, 0.03f).Shade(0.15f).Glow(0.25f).At(y: -0.45f);
                        // The first sheet is Snow itself, so it takes Coral stripes, as Snow ones
                        // would not stand out.
                        sheet.Panel(i == 0 ? Coral : Snow, 0.52f, 0.07f).Row(2, y: 0.13f).At(0, -0.78f, -0.022f);
                        sheet.Panel(Orange, 0.05f, 0.14f).At(0.18f, 0, -0.025f).MirrorX();
                    })
                    .Turn(x: 18 + i % 2 * 14)
                    .At((i - 1) * 0.58f, 1.14f, 0.15f);
        });

    public static Model Tomatoes { get; } =
        new(m =>
        {
            m.Block(Wood, 0.88f, 0.36f, 0.84f).Shade().On();
            m.Tile(Bark, 0.76f, 0.72f).At(y: 0.367f);
            // The bush is moved off the centre before it is copied round it; the other way about,
            // the three copies would share one spot. The five fruits are spread in the same way.
            m.Dome(Pine, 0.25f, 0.42f, sides: 6).Gradient(Lime).At(0, 0.36f, 0.2f).Around(3);
            m.Lathe(Coral, [(0.08f, 0), (0, 0.08f)], sides: 5).At(0.1f, 0.68f, 0.27f).Around(5);
        });

    public static Model Beehive { get; } =
        new(m =>
        {
            m.Block(Leather, 0.8f, 0.12f, 0.86f).On();
            // Each tray is 0.17 high and starts where the last one ends, at 0.12, 0.29 and 0.46,
            // so the stack ends at 0.63, just inside the roof.
            m.Block(Cream, 0.72f, 0.17f, 0.7f)
                .Repeat(3, (tray, i) => tray.Paint(i == 1 ? Orange.Lighter(0.3f) : Cream).On(y: 0.12f + i * 0.17f));
            m.Panel(Bark, 0.3f, 0.06f).At(0, 0.18f, -0.357f);
            // With four sides the radius runs to the corners, and the turn of 45 degrees squares
            // the roof with the trays. A radius of 0.6 gives a side of about 0.85, which overhangs
            // the 0.72 of the trays.
            m.Lathe(Sky, [(0.6f, 0.62f), (0.6f, 0.68f), (0, 0.88f)], sides: 4).Turn(y: 45).Faceted();
            m.Add(Pigeon).Turn(y: -30).At(y: 0.84f);
        });

    public static Model Geraniums { get; } =
        new(m =>
        {
            m.Lathe(Coral, [(0.2f, 0), (0.33f, 0.42f), (0, 0.42f)], sides: 8).Shade();
            m.Ball(Pine, 0.35f, sides: 7).Gradient(Lime).At(y: 0.62f);
            // Tilted outward and set on the front of the bush, the flower is then copied round it.
            // A paler one covers the crown.
            m.Lathe(Pink, [(0.1f, 0), (0, 0.07f)], sides: 5).Glow(0.3f).Turn(x: 45).At(0, 0.84f, 0.22f).Around(5);
            m.Lathe(Snow, [(0.1f, 0), (0, 0.07f)], sides: 5).At(y: 0.96f);
        });

    public static Model Lantern { get; } =
        new(m =>
        {
            m.Lathe(Charcoal, [(0.27f, 0), (0.07f, 0.2f), (0.05f, 0.92f)], sides: 6);
            // The globe reaches from 0.87 to 1.33, so the post's end at 0.92 and the cap's rim at
            // 1.3 are both sunk in it.
            m.Ball(Peach, 0.23f, sides: 8).Gradient(Cream).Glow().At(y: 1.1f);
            m.Lathe(Charcoal, [(0.11f, 1.3f), (0, 1.42f)], sides: 6);
        });

    /// <summary>
    /// Each leaf is moved first and turned second, so it swings about the origin and the three
    /// scatter. Turned first, they would lie in a straight row.
    /// </summary>
    public static Model Leaves { get; } =
        new(m =>
            m.Disc(Coral, 0.09f, sides: 4)
                .Scale(0.6f, 1, 1.1f)
                .Repeat(3, (leaf, i) => leaf.Paint(i == 1 ? Tan : Coral).At(0.12f, 0.012f, i * 0.09f).Turn(y: i * 115))
        );

    public static Model FairyLights { get; } =
        new(m =>
        {
            // The wire ends at the tile's edges at one height, so that neighbouring strings join
            // up.
            m.Tube(
                Ink,
                [(-0.5f, 0.8f, -0.07f, 0.015f), (0, 0.62f, -0.07f, 0.015f), (0.5f, 0.8f, -0.07f, 0.015f)],
                sides: 3
            );
            foreach (var (i, color) in Bulbs.Index())
            {
                // The 1.5 centres four bulbs, giving -0.375, -0.125, 0.125 and 0.375. It is half
                // of one less than the count, so it must change if Bulbs grows.
                var x = (i - 1.5f) / Bulbs.Length;
                // The wire rises 0.18 over half a tile, a slope of 0.36. Using the same slope
                // keeps each bulb 0.07 below it.
                m.Disc(color, 0.065f, sides: 6).Turn(x: -60).Glow().At(x, 0.55f + MathF.Abs(x) * 0.36f, -0.1f);
            }
        });

    /// <summary>
    /// Nine leaves climb from 0.2 to 0.8 in three columns that spread as they rise. The term i * 4
    /// % 9 takes each value from 0 to 8 once, which shuffles the shades, and dividing by 12 stops
    /// them two thirds of the way to Lime. Alternate leaves stand 0.03 further out, so overlapping
    /// ones don't share a plane.
    /// </summary>
    public static Model Ivy { get; } =
        new(m =>
            m.Disc(Pine, 0.14f, sides: 5)
                .Turn(x: -65)
                .Repeat(
                    9,
                    (leaf, i) =>
                        leaf.Paint(Color.Lerp(Pine, Lime, i * 4 % 9 / 12f))
                            .At((i % 3 - 1) * (0.12f + i * 0.022f), 0.2f + i * 0.075f, -0.07f - i % 2 * 0.03f)
                )
        );
}
