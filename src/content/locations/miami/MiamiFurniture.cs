/*
 * Builds the hotel's furniture as models, each public one made once when the class is initialised.
 * Small shared parts such as Cocktail and Parasol are added whole, and four helpers draw what
 * several pieces have in common: Lounger, ShellSeat, Basin and Fish. Pieces start at height zero
 * and are stacked upward by hand, so the top of one part is often the start of the next. Flat trim
 * is set slightly outside the face it decorates, to keep the two from flickering.
 */
using static Skulker.Content.Locations.Miami.MiamiColors;
using static Skulker.Content.Locations.Miami.MiamiOrnaments;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Miami;

/// <summary>The hotel's furniture, from one tile up to two by two, its front toward -z.</summary>
internal static class MiamiFurniture
{
    public static Model CocktailTable { get; } =
        new(m =>
        {
            m.Lathe(Teal, [(0.36f, 0), (0.22f, 0.3f), (0.36f, 0.58f)], sides: 8).Gradient(Mint);
            // The stand ends at 0.58 and the top is 0.07 thick, so whatever stands on the table
            // starts at 0.65.
            m.Cylinder(Stucco, 0.45f, 0.07f, sides: 12).On(y: 0.58f);
            m.Add(Cocktail).At(0.2f, 0.65f, -0.12f).Around(2);
            m.Ellipsoid(Orange, 0.09f, 0.12f, 0.09f, sides: 6).On(0.1f, 0.65f, 0.2f);
            m.Cone(Leaf, 0.02f, 0.14f, top: 0.09f, sides: 4).On(0.1f, 0.86f, 0.2f);
        });

    public static Model Hibiscus { get; } =
        new(m =>
        {
            m.Block(Stucco, 0.86f, 0.4f, 0.86f).Shade(0.15f).On();
            m.Block(Lilac, 0.88f, 0.05f, 0.88f).Row(2, y: 0.11f).At(y: 0.14f);
            m.Dome(Pine, 0.44f, 0.44f, sides: 8).Gradient(Leaf).At(y: 0.4f);
            // Steps of 137 degrees, close to the golden angle, spread the seven flowers without
            // lining them up, while the climb from 22 to 76 degrees carries them from near the rim
            // toward the top. The orbit equals the dome's radius, so they sit on the leaves.
            m.Disc(Pink, 0.11f, sides: 5)
                .Paint(p => Color.Lerp(Cream, Pink, p.Length() * 10))
                .Turn(x: 90)
                .Repeat(7, (flower, i) => flower.Orbit(0.44f, i * 137, 22 + i * 9))
                .At(y: 0.4f);
        });

    public static Model IceCreamCart { get; } =
        new(m =>
        {
            m.Box(Mint, 0.86f, 0.52f, 0.66f, 0.07f).Shade(0.15f).On(y: 0.12f);
            m.Panel(White, 0.08f, 0.36f).Row(4, x: 0.18f).At(-0.27f, 0.4f, -0.335f);
            m.Cylinder(Rose, 0.15f, 0.76f, sides: 7).Turn(x: 90).At(0.26f, 0.15f).MirrorX();
            m.Tile(Stucco, 0.72f, 0.52f).At(y: 0.645f);
            foreach (var (i, flavour) in new[] { Rose, Cocoa, Lilac }.Index())
                m.Dome(flavour, 0.11f, 0.13f, sides: 6).At(i * 0.24f - 0.24f, 0.645f, -0.12f);
            m.Cone(Wood, 0.02f, 0.3f, top: 0.11f, sides: 6).On(0.2f, 0.64f, 0.16f);
            m.Dome(Blush, 0.14f, 0.2f, sides: 6).At(0.2f, 0.93f, 0.16f);
        });

    public static Model ShellChair { get; } = new(m => ShellSeat(m, Lilac, width: 0.84f));

    public static Model Jukebox { get; } =
        new(m =>
        {
            // From the outside in, the arches get narrower but deeper, from 0.6 to 0.68, so each
            // stands a little proud of the last and none is hidden. The deepest ends at -0.34,
            // just behind the disc and bars at -0.345.
            Arch(Plum, 0.42f, 0.6f, 0);
            Arch(Neon, 0.38f, 0.64f, 0.9f);
            Arch(Peach, 0.3f, 0.66f, 0.9f);
            Arch(Plum.Darker(0.3f), 0.23f, 0.68f, 0);
            m.Disc(Aqua, 0.16f, hole: 0.04f, sides: 8).Glow().Turn(x: -90).At(0, 0.88f, -0.345f);
            m.Panel(Gold, 0.045f, 0.45f).Glow(0.5f).Row(4, x: 0.1f).At(-0.15f, 0.36f, -0.345f);
            m.Lathe(Aqua, [(0.43f, -0.05f), (0.43f, 0.05f)], sides: 12, arc: 180).Glow().Turn(x: -90).At(y: 0.86f);

            // The outline is two bottom corners and a half circle in six steps round a centre at
            // 0.86; the glowing band above uses that same height and must move with it.
            void Arch(Color color, float radius, float depth, float glow) =>
                m.Extrude(
                        color,
                        depth,
                        [(-radius, 0), (radius, 0), .. Modeller.Arc(0, 0.86f, radius, radius, 0, 180, 6)]
                    )
                    .Glow(glow);
        });

    public static Model Surfboards { get; } =
        new(m =>
        {
            m.Block(Wood, 0.9f, 0.26f, 0.7f).Shade().On();
            // The sideways tilts are 5, 0 and -5 degrees, which fans the boards, and the middle
            // one stands 0.2 farther forward so that they do not cut into each other.
            foreach (var (i, color) in new[] { Teal, Coral, Lilac }.Index())
                m.Group(board =>
                    {
                        board
                            .Extrude(
                                color,
                                0.06f,
                                [
                                    (-0.1f, 0),
                                    (0.1f, 0),
                                    (0.19f, 0.6f),
                                    (0.15f, 1.05f),
                                    (0, 1.35f),
                                    (-0.15f, 1.05f),
                                    (-0.19f, 0.6f),
                                ]
                            )
                            .Gradient(color.Lighter(0.35f));
                        board.Panel(White, 0.06f, 1.2f).On(z: -0.035f);
                    })
                    .Turn(x: 12, z: 5 - i * 5)
                    .At(i * 0.25f - 0.25f, 0.12f, 0.02f - i % 2 * 0.2f);
        });

    public static Model FishColumn { get; } =
        new(m =>
        {
            m.Cylinder(Stucco, 0.44f, 0.28f, sides: 10).Shade(0.15f).On();
            m.Cylinder(Blue, 0.38f, 0.95f, sides: 10).Gradient(Aqua).Glow(0.7f).On(y: 0.28f);
            m.Lathe(Rose, [(0.43f, 1.18f), (0.43f, 1.28f), (0.33f, 1.28f)], sides: 10);
            // Because Turn follows At, the fish swing round the tank's axis in steps of 51
            // degrees, seven of them nearly closing the circle. Their distance of 0.39 keeps them
            // just outside the glass at 0.38.
            m.Group(Fish).Repeat(7, (fish, i) => fish.At(0, 0.45f + i % 3 * 0.27f, -0.39f).Turn(y: i * 51));
        });

    public static Model ChangingHut { get; } =
        new(m =>
        {
            m.Block(White, 0.78f, 1, 0.78f).On();
            // One wall's four stripes are made and moved to the front first, and then Around
            // copies them to the other walls; the plum triangle below skips that step and so stays
            // on the front.
            m.Panel(Teal, 0.12f, 1).On().Row(4, x: 0.22f).At(-0.33f, 0, -0.395f).Around(4);
            m.Extrude(Plum, 0.01f, [(-0.22f, 0), (0.22f, 0), (0, 0.85f)]).At(z: -0.4f);
            m.Lathe(Rose, [(0.62f, 0.92f), (0.62f, 1.02f), (0, 1.42f)], sides: 4).Turn(y: 45).Gradient(Blush).Faceted();
            m.Ball(Gold, 0.06f, sides: 5).At(y: 1.44f);
        });

    public static Model PinkLounger { get; } = Lounger(Pink);

    public static Model MintLounger { get; } = Lounger(Teal);

    public static Model ShellSofa { get; } = new(m => ShellSeat(m, Teal.Lighter(0.2f), width: 1.86f));

    public static Model Bar { get; } =
        new(m =>
        {
            m.Block(Teal, 1.8f, 0.7f, 0.55f).Shade().On(z: 0.15f);
            m.Panel(Aqua, 0.05f, 0.52f).Glow().Row(7, x: 0.26f).At(-0.78f, 0.34f, -0.13f);
            m.Box(Stucco, 1.94f, 0.09f, 0.68f, 0.04f).On(0, 0.7f, 0.14f);
            m.Group(stool =>
                {
                    stool.Lathe(Gold, [(0.12f, 0), (0.03f, 0.05f), (0.03f, 0.4f)], sides: 4);
                    stool.Cylinder(Pink, 0.16f, 0.09f, sides: 8).On(y: 0.4f);
                })
                .Row(3, x: 0.6f)
                .At(-0.6f, 0, -0.34f);
            foreach (var (i, drink) in new[] { Orange, Blue, Leaf, Violet }.Index())
                m.Lathe(drink, [(0.07f, 0), (0.07f, 0.2f), (0.025f, 0.26f), (0, 0.4f)], sides: 5)
                    .Glow(0.4f)
                    .At(i * 0.2f - 0.75f, 0.79f, 0.3f);
            m.Add(Cocktail).Row(2, x: 0.4f, z: 0.14f).At(0.25f, 0.79f);
        });

    public static Model Aquarium { get; } =
        new(m =>
        {
            m.Box(Stucco, 1.9f, 0.3f, 0.8f, 0.05f).Shade(0.15f).On();
            m.Block(Blue, 1.76f, 0.72f, 0.66f).Gradient(Lagoon.Lighter(0.25f)).Glow(0.7f).On(y: 0.3f);
            m.Block(Rose, 1.86f, 0.06f, 0.08f).At(0, 1.02f, 0.34f).MirrorZ();
            m.Block(Rose, 0.08f, 0.06f, 0.6f).At(0.89f, 1.02f).MirrorX();
            m.Panel(Mint, 0.07f, 0.34f)
                .On()
                .Glow(0.7f)
                .Repeat(3, (weed, i) => weed.Turn(z: i * 28 - 28))
                .At(0.6f, 0.3f, -0.335f)
                .MirrorX();
            // The fish sit at -0.345, in front of the weed at -0.335, which in turn is in front of
            // the water at -0.33; keep that order or one hides the other.
            m.Group(Fish).Repeat(3, (fish, i) => fish.At(i * 0.4f - 0.4f, 0.55f + i % 2 * 0.24f, -0.345f));
            // A quarter turn makes the flat fish face up, so that two also show on the water's
            // surface from above.
            m.Group(Fish).Turn(x: 90).Row(2, x: 0.7f, z: 0.14f).At(-0.35f, 1.03f, -0.07f);
        });

    /// <summary>A disc jockey's turntables between two loudspeakers.</summary>
    public static Model Decks { get; } =
        new(m =>
        {
            m.Block(Plum, 1.1f, 0.66f, 0.7f).Shade().On();
            // On puts the foot at zero before Scale, so the bars grow upward only. The term i * 2
            // % 5 gives 0, 2, 4, 1, 3, 0, so the scales are 1, 1.7, 2.4, 1.35, 2.05 and 1, and the
            // tallest bar ends at 0.56, under the desk's top at 0.66.
            m.Panel(Neon, 0.1f, 0.2f)
                .On()
                .Gradient(Aqua)
                .Glow()
                .Repeat(6, (bar, i) => bar.Scale(1, 1 + i * 2 % 5 * 0.35f, 1).At(i * 0.16f - 0.4f, 0.08f, -0.355f));
            m.Disc(Ink, 0.23f, sides: 10).At(0.28f, 0.67f).MirrorX();
            m.Disc(Neon, 0.08f, sides: 6).Glow().At(0.28f, 0.68f).MirrorX();
            m.Box(Stucco, 0.4f, 0.98f, 0.6f, 0.05f).On(0.76f).MirrorX();
            m.Disc(Plum, 0.15f, sides: 8).Turn(x: -90).Row(2, y: 0.4f).At(0.76f, 0.3f, -0.305f).MirrorX();
        });

    public static Model HotTub { get; } =
        new(m =>
        {
            m.Group(tub => Basin(tub, Lilac));
            // Moving outward by 0.065 and round by 137 degrees each time lays the bubbles on a
            // spiral that ends at 0.605, inside the rim.
            m.Dome(White, 0.1f, 0.07f, sides: 5)
                .Repeat(
                    8,
                    (bubble, i) => bubble.Scale(0.6f + i % 3 * 0.3f).At(0.15f + i * 0.065f, 0.5f).Turn(y: i * 137)
                );
            m.Add(SwimRing).Scale(0.8f).At(0.25f, 0.52f, 0.2f);
            m.Add(Cocktail).At(0.87f, 0.6f).Turn(y: 40).Around(2);
            m.Block(Stucco, 0.6f, 0.25f, 0.3f).On(z: -1.02f).Turn(y: 45);
        });

    public static Model Fountain { get; } =
        new(m =>
        {
            m.Group(bowl => Basin(bowl, Teal));
            m.Lathe(Stucco, [(0.2f, 0.5f), (0.1f, 0.75f), (0.4f, 0.95f), (0, 0.95f)], sides: 8);
            m.Dome(Aqua, 0.32f, 0.1f, sides: 8).Glow(0.6f).At(y: 0.95f);
            m.Tube(Aqua, [(0.3f, 0.97f, 0, 0.03f), (0.52f, 0.9f, 0, 0.035f), (0.62f, 0.5f, 0, 0.05f)], sides: 3)
                .Glow(0.8f)
                .Around(6);
            m.Add(Flamingo).At(y: 0.55f);
        });

    public static Model ParasolTable { get; } =
        new(m =>
        {
            m.Add(Parasol(Teal)).Scale(1.1f);
            m.Cone(Stucco, 0.3f, 0.55f, top: 0.52f, sides: 10).On();
            m.Cylinder(Pink, 0.27f, 0.38f, bevel: 0.06f, sides: 8).Gradient(Rose).On(0.68f, 0, 0.68f).Around(4);
            m.Add(Cocktail).At(0.2f, 0.55f, -0.35f).MirrorX();
        });

    public static Model Piano { get; } =
        new(m =>
        {
            (float, float)[] outline =
            [
                (-0.8f, -0.4f),
                (0.8f, -0.4f),
                (0.8f, 0.1f),
                (0.35f, 0.3f),
                (0.15f, 0.75f),
                (-0.3f, 0.95f),
                (-0.8f, 0.7f),
            ];
            // Turned flat and centred at 0.62, the body ends at 0.79, so the rose sheet is laid
            // there and the wires run above it at 0.805. Both extrusions share one outline, so
            // that the sheet keeps the body's curve.
            m.Extrude(Stucco, 0.34f, outline, bevel: 0.03f).Turn(x: 90).At(y: 0.62f);
            m.Extrude(Rose, 0.02f, outline).Scale(0.85f).Turn(x: 90).At(0, 0.79f, 0.02f);
            m.Tile(Gold, 0.025f, 0.5f)
                .Repeat(
                    7,
                    (wire, i) =>
                        wire.On().Scale(1, 1, 1.7f - i * 0.17f).At(i * 0.17f - 0.55f, 0.805f, 0.15f - i * 0.04f)
                );
            m.Cone(Gold, 0.04f, 0.46f, top: 0.08f, sides: 5).On(0, 0, 0.62f).Around(3);
            m.Block(White, 1.5f, 0.12f, 0.24f).At(0, 0.6f, -0.5f);
            m.Tile(Ink, 0.06f, 0.13f).Row(11, x: 0.13f).At(-0.65f, 0.665f, -0.47f);
            m.Box(Teal, 0.9f, 0.36f, 0.3f, 0.06f).Shade().On(z: -0.82f);
        });

    /// <summary>Two tiles long, its head toward -x.</summary>
    private static Model Lounger(Color color) =>
        new(m =>
        {
            m.Block(Wood, 0.1f, 0.26f, 0.7f).On(0.7f).MirrorX();
            m.Block(Wood, 1.86f, 0.08f, 0.78f).On(y: 0.26f);
            m.Box(White, 1.2f, 0.14f, 0.7f, 0.05f).On(0.3f, 0.34f);
            m.Tile(color, 1.12f, 0.13f).Row(3, z: 0.235f).At(0.3f, 0.485f, -0.235f);
            // The backrest is put together flat round its own centre and then tilted and moved as
            // one, so cushion, stripes and pillow stay lined up.
            m.Group(back =>
                {
                    back.Box(White, 0.72f, 0.14f, 0.7f, 0.05f);
                    back.Tile(color, 0.64f, 0.13f).Row(3, z: 0.235f).At(0, 0.075f, -0.235f);
                    back.Cylinder(color.Lighter(0.5f), 0.1f, 0.52f, sides: 6).Turn(x: 90).At(-0.2f, 0.13f);
                })
                .Turn(z: -32)
                .At(-0.58f, 0.6f);
        });

    /// <summary>A seat whose back is a scallop's fan.</summary>
    private static void ShellSeat(Modeller m, Color color, float width)
    {
        // Keep this odd: Ribs / 2 is a whole-number division, so five ribs turn by -48, -24, 0, 24
        // and 48 degrees, while four would run from -48 to 24 and lean to one side.
        const int Ribs = 5;
        m.Box(color, width, 0.4f, 0.76f, 0.1f).Shade().On();
        m.Box(Stucco, width - 0.2f, 0.12f, 0.54f, 0.05f).On(0, 0.38f, -0.08f);
        // Scaling after the fan is spread widens the whole back with the seat, so chair and sofa
        // share the same five ribs.
        m.Lathe(color, [(0.05f, 0), (0.14f, 0.46f), (0.1f, 0.58f), (0, 0.62f)], sides: 5)
            .Gradient(color.Lighter(0.5f))
            .Repeat(Ribs, (rib, i) => rib.Turn(z: (i - Ribs / 2) * 24))
            .Scale(width * 0.95f, 1, 0.9f)
            .At(0, 0.34f, 0.28f);
    }

    private static void Basin(Modeller m, Color color)
    {
        m.Lathe(color, [(0.9f, 0), (0.92f, 0.5f)], sides: 14).Shade();
        m.Lathe(Stucco, [(0.97f, 0.48f), (0.97f, 0.6f), (0.77f, 0.6f), (0.77f, 0.48f)], sides: 14);
        // The disc's radius of 0.8 reaches under the rim, whose inner edge is at 0.77, so no gap
        // shows; the colour turns fully to Lagoon at the disc's own edge.
        m.Disc(Lagoon, 0.8f, sides: 14).Paint(p => Color.Lerp(Aqua, Lagoon, p.Length() / 0.8f)).Glow(0.5f).At(y: 0.5f);
    }

    /// <summary>Flat, to be stuck on a tank's glass.</summary>
    private static void Fish(Modeller m)
    {
        // The disc is made lying down, so it is turned upright to face -z; the caller then moves
        // it just in front of the glass.
        m.Disc(Orange, 0.07f, sides: 6).Scale(1.6f, 1, 1).Glow(0.8f).Turn(x: -90);
        m.Disc(Peach, 0.075f, sides: 3).Glow(0.8f).Turn(y: -90).Turn(x: -90).At(0.15f);
    }
}
