/*
 * Builds the surfaces of the office and the flat things that hang on its walls. Fixed pieces are
 * static models, while those that depend on a size are methods that return a new model at each
 * call. Each model is described by a builder that adds primitives to m and then places them. Flat
 * layers are kept apart by small steps in height or depth, as surfaces in one plane would flicker,
 * so a change to one offset must respect its neighbours. Wall pieces have their back at z = 0 and
 * face -z.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Office;

/// <summary>The floors and walls of the office. Sizes are in tiles; all are centred.</summary>
public static class OfficeShell
{
    private static readonly Color Carpet = Color.Hex(0x79A6CF);
    private static readonly Color Boards = Color.Hex(0xBC9585);
    private static readonly Color Plaster = Color.Hex(0xF3E9F2);
    private static readonly Color Coping = Color.Hex(0x625FB0);
    private static readonly Color Water = Color.Hex(0x2A9FD0);

    /// <summary>The two shades of a quiet chequer.</summary>
    public static IReadOnlyList<Model> CarpetTiles { get; } =
    [new(m => m.Tile(Carpet, 1, 1)), new(m => m.Tile(Carpet.Lighter(0.07f), 1, 1))];

    /// <summary>A velvet rope between brass posts, one tile long.</summary>
    public static Model Cordon { get; } =
        new(m =>
        {
            // The post stands at x = 0.5 and is mirrored to -0.5, on the tile's ends, so the posts
            // of cordons laid end to end coincide.
            m.Lathe(Gold, [(0.14f, 0), (0.04f, 0.07f), (0.04f, 0.6f), (0.08f, 0.66f), (0, 0.74f)], sides: 6)
                .At(0.5f)
                .MirrorX();
            // Each point is x, y, z and a radius. The middle one is 0.18 lower than the ends,
            // which makes the rope sag.
            m.Tube(
                Plum,
                [(-0.5f, 0.58f, 0, 0.045f), (0, 0.4f, 0, 0.045f), (0.5f, 0.58f, 0, 0.045f)],
                sides: 4,
                smooth: 2
            );
        });

    public static Model Clock { get; } =
        new(m =>
        {
            m.Cylinder(Charcoal, 0.24f, 0.08f, sides: 10).Turn(x: 90).At(0, 0.52f, -0.04f);
            m.Disc(White, 0.19f, sides: 10).Glow(0.5f).Turn(x: -90).At(0, 0.52f, -0.085f);
            // On() puts the foot of each hand at the origin, so the turn pivots there and not
            // about the hand's middle. The hands end up at 0 and -110 degrees, just in front of
            // the dial.
            m.Panel(Ink, 0.035f, 0.15f).On().Repeat(2, (hand, i) => hand.Turn(z: i * -110)).At(0, 0.52f, -0.09f);
        });

    public static Model Picture { get; } =
        new(m =>
        {
            m.Block(Leather, 0.72f, 0.5f, 0.08f).At(0, 0.52f, -0.04f);
            m.Panel(Peach, 0.62f, 0.4f).Gradient(Sky).Glow(0.5f).At(0, 0.52f, -0.085f);
            // The outline is as wide as the panel behind it, and its base at 0.32 is that panel's
            // lower edge (0.52 - 0.2), so the hills fill the picture from side to side.
            m.Extrude(Pine, 0.01f, [(-0.31f, 0), (-0.1f, 0.28f), (0.05f, 0.1f), (0.16f, 0.2f), (0.31f, 0)])
                .At(0, 0.32f, -0.09f);
        });

    public static Model Pinboard { get; } =
        new(m =>
        {
            m.Block(Cardboard, 0.8f, 0.5f, 0.08f).At(0, 0.52f, -0.04f);
            // The notes hang at x = -0.24, 0 and 0.24, tilted by 10, 1 and -8 degrees, with the
            // middle one 0.09 higher.
            foreach (var (i, color) in new[] { Lemon, White, Pink }.Index())
                m.Panel(color, 0.18f, 0.22f)
                    .Glow(0.3f)
                    .Turn(z: 10 - i * 9)
                    .At(i * 0.24f - 0.24f, 0.48f + i % 2 * 0.09f, -0.085f);
        });

    /// <summary>An ornamental pond with a lily here and there.</summary>
    public static Model Pond(float width, float depth) =>
        new(m =>
        {
            m.Tile(Water, width, depth).At(y: PitLevel);
            // Lilies take every third cell, shifted from row to row: x = 0, 3, 6 in row 0, then 1,
            // 4 in row 1 and 2, 5 in row 2. A fraction of a tile in the size is cut off and gets
            // none.
            foreach (
                var (x, z) in new Patch(0, 0, (int)width, (int)depth).Cells.Where(cell =>
                    (cell.X + cell.Z * 2) % 3 == 0
                )
            )
            {
                // Cells count from a corner but the model is centred, hence the subtraction of
                // half the size: in a pond 4 wide, cell 0 lands at x = -1.5.
                var place = new Vector3(x + 0.5f - width / 2, PitLevel + 0.01f, z + 0.6f - depth / 2);
                // The arc stops 45 degrees short of a circle, which leaves the notch in the pad.
                // The turn depends on the cell, so the notches point different ways.
                m.Lathe(Leaf, [(0.26f, 0), (0, 0)], sides: 9, arc: 315).Turn(y: x * 70 + z * 40).At(place);
                m.Dome(Pink, 0.08f, 0.09f, sides: 5).At(place);
            }
        });

    public static Model PondSide(float length) =>
        new(m =>
        {
            // PitLevel is below zero, so its negative is the height of the side. Centred at half
            // that level, the panel reaches from the floor down to the water.
            m.Panel(Water.Darker(0.3f), length, -PitLevel).Gradient(Silver).At(y: PitLevel / 2);
            // The kerb is 0.14 deep and runs 0.07 past each end, so kerbs that meet at a corner
            // fill it.
            m.Block(Snow, length + 0.14f, 0.08f, 0.14f).On();
        });

    /// <summary>Boards, laid just above a carpet.</summary>
    public static Model WoodFloor(int width, int depth) =>
        new(m =>
        {
            const int BoardsPerTile = 3;
            // This darker sheet shows through the gaps between the boards, which lie 0.008 above
            // it.
            m.Tile(Boards.Darker(0.25f), width, depth).At(y: 0.008f);
            for (var row = 0; row < depth * BoardsPerTile; row++)
            {
                var z = (row + 0.5f) / BoardsPerTile - depth / 2f;
                // The joint cycles through 0.25, 0.49, 0.73, 0.37 and 0.61 of the width, so joints
                // in neighbouring rows don't line up.
                var joint = width * (0.25f + row * 2 % 5 * 0.12f);
                // The two boards share the row: the first runs from the left edge to the joint,
                // the second from there to the right edge. Shades row and row + 2 differ modulo 3,
                // so the pair never matches.
                Board(row, joint, (joint - width) / 2, z);
                Board(row + 2, width - joint, joint / 2, z);
            }

            void Board(int shade, float length, float x, float z) =>
                m.Tile(Boards.Lighter(shade % 3 * 0.06f), length - 0.025f, 1f / BoardsPerTile - 0.025f)
                    .At(x, 0.016f, z);
        });

    public static Model Rug(float width, float depth, Color color) =>
        new(m =>
        {
            // The lowest layer is above the 0.016 of the boards, so a rug can lie on a wooden
            // floor. The lighter sheet shows as a band 0.06 wide, between insets of 0.1 and 0.16.
            m.Tile(color, width, depth).At(y: 0.022f);
            m.Tile(color.Lighter(0.45f), width - 0.2f, depth - 0.2f).At(y: 0.028f);
            m.Tile(color, width - 0.32f, depth - 0.32f).At(y: 0.032f);

            // A lattice of lozenges, about a tile each.
            var (across, along) = ((int)width, (int)depth);
            // A rug under one tile either way gets no lattice. A side of 2.8 is cut to 2 lozenges,
            // at -0.5 and 0.5.
            if (across > 0 && along > 0)
                m.Disc(color.Lighter(0.13f), 0.42f, sides: 4)
                    .Row(across, x: 1)
                    .Row(along, z: 1)
                    .At((1 - across) / 2f, 0.039f, (1 - along) / 2f);
        });

    /// <summary>A block of wall with skirting, a stripe and a coping.</summary>
    public static Model Wall(float width, float depth) =>
        new(m =>
        {
            m.Block(Plaster, width, WallHeight, depth).Shade(0.15f).On();
            m.Block(Coping, width + 0.05f, 0.14f, depth + 0.05f).On();
            m.Block(Coral, width + 0.02f, 0.08f, depth + 0.02f).On(y: 0.48f);
            // The box is centred on the wall's top and so rises 0.06 above it. The tile that
            // follows lies 0.01 higher still.
            m.Box(Coping.Lighter(0.35f), width + 0.06f, 0.12f, depth + 0.06f, 0.04f).At(y: WallHeight);
            m.Tile(Coping, width - 0.14f, depth - 0.14f).At(y: WallHeight + 0.07f);
        });
}
