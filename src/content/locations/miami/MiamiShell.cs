/*
 * Builds the hotel's surfaces to the size asked for, and the rail and wall hangings at a fixed
 * size. Wall and pool parts take their heights from WallHeight and PitLevel, the latter being
 * negative, so that pieces made separately meet. Flat layers are lifted a few thousandths above
 * one another to keep them from sharing a plane. Floor slabs are prepared once and picked by
 * position, while the sized pieces get a new model at each call.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Locations.Miami.MiamiColors;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Miami;

/// <summary>The terraces' floors, walls and pools. Sizes are in tiles; all are centred.</summary>
internal static class MiamiShell
{
    /// <summary>
    /// Keep this even: Terrazzo takes half the kinds for the dark squares and half for the light,
    /// and an odd count would leave the last kind unused.
    /// </summary>
    private const int SlabKinds = 6;
    /// <summary>
    /// Height of the middle of a hanging. Hanging first tips the model up, so that its top face
    /// looks toward -z, and then brings it 0.05 forward.
    /// </summary>
    private const float HangingHeight = 0.5f;

    private static readonly Color Stone = Color.Hex(0xB98CB4);
    private static readonly Color Glaze = Color.Hex(0x8489CC);
    private static readonly Color[] Chips = [Stone.Lighter(0.4f), Color.Lerp(Stone, Mint, 0.5f)];
    /// <summary>
    /// Static fields are initialised in text order, and these slabs use Stone and Chips, so they
    /// stay below both. Terrazzo picks by tile: (1, 2) gives 1 + (1 + 4 + 0) % 3 * 2 = 5, a light
    /// slab. Its x and z must be zero or more, since a C# remainder keeps the sign and (0, -1)
    /// would give -5.
    /// </summary>
    private static readonly Model[] Slabs = [.. Enumerable.Range(0, SlabKinds).Select(Slab)];

    /// <summary>The white tubes of an ocean liner, one tile long.</summary>
    public static Model ShipRail { get; } =
        new(m =>
        {
            m.Block(Stucco, 0.08f, 0.62f, 0.08f).Shade(0.15f).On(0.46f).MirrorX();
            m.Block(Stucco, 1, 0.04f, 0.04f).Row(2, y: 0.19f).At(y: 0.22f);
            // Spans 0.61 to 0.67 and so covers the tops of the posts at 0.62. Being a full tile
            // long, it meets the rail of the next tile.
            m.Block(Aqua, 1, 0.06f, 0.1f).Glow(0.6f).At(y: 0.64f);
        });

    public static Model Porthole { get; } =
        Hanging(m =>
        {
            m.Cylinder(Gold, 0.26f, 0.08f, sides: 10);
            // The blend runs from 0 at z = -0.2 to 1 at z = 0.2, the full width of the glass. At
            // 0.045 the disc clears the frame's face at 0.04.
            m.Disc(Blue, 0.2f, sides: 10).Paint(p => Color.Lerp(Blue, Aqua, 0.5f + p.Z * 2.5f)).Glow().At(y: 0.045f);
        });

    public static Model Lifebuoy { get; } = Hanging(m => m.Add(MiamiOrnaments.SwimRing).Scale(0.72f));

    public static Model NeonSunset { get; } =
        Hanging(m =>
        {
            m.Block(Plum, 0.8f, 0.08f, 0.54f);
            m.Lathe(Neon, [(0.27f, 0), (0, 0)], sides: 12, arc: 180)
                .Paint(p => Color.Lerp(Neon, Peach, p.Z * 4))
                .Glow()
                .At(0, 0.045f, -0.06f);
            // Two lines of sea, at z = -0.11 and -0.19, below the flat edge of the sun at -0.06.
            m.Tile(Aqua, 0.62f, 0.04f).Glow().Row(2, z: -0.08f).At(0, 0.045f, -0.11f);
        });

    public static Model NeonWaves { get; } =
        Hanging(m =>
        {
            m.Block(Plum, 0.8f, 0.08f, 0.46f);
            // Strokes turn by -35 and 35 degrees in alternation, which makes a zigzag. Four of
            // them at steps of 0.15 span 0.45, hence the shift of -0.225 to centre them.
            foreach (var (row, color) in new[] { Aqua, Neon }.Index())
                m.Tile(color, 0.2f, 0.05f)
                    .Glow()
                    .Repeat(4, (stroke, i) => stroke.Turn(y: i % 2 * 70 - 35).At(i * 0.15f))
                    .At(-0.225f, 0.045f, row * 0.18f - 0.09f);
        });

    /// <summary>A quiet chequer of slabs, their chips lying differently from each neighbour's.</summary>
    public static Model Terrazzo(int x, int z) => Slabs[(x + z) % 2 + (x * x + z * 2 + z / 3) % (SlabKinds / 2) * 2];

    /// <summary>Glazed tiles laid on the diagonal, in a pale border.</summary>
    public static Model Diamonds(int width, int depth) =>
        new(m =>
        {
            m.Tile(Glaze.Lighter(0.55f), width, depth).At(y: 0.008f);
            m.Tile(Glaze, width - 0.12f, depth - 0.12f).At(y: 0.013f);
            // Turned, a tile is about 0.85 from corner to corner, so neighbours one apart do not
            // touch. A width of 3 starts the row at -1 and puts tiles at -1, 0 and 1.
            m.Tile(Glaze.Lighter(0.16f), 0.6f, 0.6f)
                .Turn(y: 45)
                .Row(width, x: 1)
                .Row(depth, z: 1)
                .At((1 - width) / 2f, 0.018f, (1 - depth) / 2f);
        });

    /// <summary>Cabana stripes.</summary>
    public static Model Rug(float width, float depth, Color color) =>
        new(m =>
        {
            const float Pitch = 0.5f;
            // Rounding down keeps the stripes within the border. A width of 2.8 gives 5 stripes,
            // centred from -1 to 1; below 0.5 there are none.
            var stripes = (int)(width / Pitch);
            m.Tile(Stucco, width, depth).At(y: 0.023f);
            m.Tile(color, width - 0.12f, depth - 0.12f).At(y: 0.029f);
            m.Tile(color.Lighter(0.25f), Pitch / 2, depth - 0.12f)
                .Row(stripes, x: Pitch)
                .At((1 - stripes) * Pitch / 2, 0.035f);
        });

    /// <summary>White stucco with speed lines, and a neon tube under its coping.</summary>
    public static Model Wall(float width, float depth) =>
        new(m =>
        {
            m.Block(Stucco, width, WallHeight, depth).On();
            // The bands are a little wider and deeper than the wall, by 0.02 to 0.05, so that they
            // stand out from it on all four sides.
            m.Block(Teal, width + 0.05f, 0.14f, depth + 0.05f).On();
            m.Block(Rose, width + 0.02f, 0.05f, depth + 0.02f).Row(2, y: 0.11f).On(y: 0.26f);
            m.Block(Neon, width + 0.04f, 0.06f, depth + 0.04f).Glow().On(y: 0.74f);
            m.Box(Stucco, width + 0.06f, 0.12f, depth + 0.06f, 0.04f).At(y: WallHeight);
            m.Tile(Mint.Darker(0.1f), width - 0.2f, depth - 0.2f).At(y: WallHeight + 0.07f);
        });

    /// <summary>Water with the sun's net on it, and a float if there is room for one.</summary>
    public static Model Pool(float width, float depth) =>
        new(m =>
        {
            m.Tile(Lagoon, width, depth).Glow(0.35f).At(y: PitLevel);
            // One ripple for each whole tile, moved from the corner-based cell to a centred
            // position: in a width of 4, cell 0 lands at -1.5. The turn depends on the cell alone,
            // so a pool of a given size looks the same each time.
            foreach (var (x, z) in new Patch(0, 0, (int)width, (int)depth).Cells)
                m.Add(Ripple)
                    .Turn(y: x * 130 + z * 75)
                    .At(x + 0.5f - width / 2, PitLevel + 0.01f, z + 0.5f - depth / 2);
            // A pool one tile wide keeps its ripples but gets no float.
            if (width < 2 || depth < 2)
                return;

            // By area, so 2 by 4 gets the flamingo and the ball, while 2 by 3 gets the ring.
            var isLarge = width * depth >= 8;
            m.Add(isLarge ? MiamiOrnaments.FlamingoFloat : MiamiOrnaments.SwimRing)
                .Turn(y: 20 - width * 10)
                .At(width * 0.13f, PitLevel + 0.05f, depth * 0.15f);
            // The ball stands on its own origin, so lowering it by 0.1 sinks about a quarter of
            // its 0.39 height.
            if (isLarge)
                m.Add(MiamiOrnaments.BeachBall).Scale(0.7f).At(-width * 0.28f, PitLevel - 0.1f, -depth * 0.1f);
        });

    public static Model PoolSide(float length) =>
        new(m =>
        {
            // PitLevel is negative, so its negation is the height, and half of it is the middle of
            // a panel reaching from the deck down to the water.
            m.Panel(Lagoon.Darker(0.15f), length, -PitLevel).Gradient(Mint).Glow(0.4f).At(y: PitLevel / 2);
            // Runs 0.1 past each end so that copings overlap where two sides meet at a corner.
            m.Block(Stucco, length + 0.2f, 0.07f, 0.2f).On();
            if (length >= 4)
                m.Add(Ladder).At(0.8f - length / 2);
        });

    private static Model Ripple { get; } =
        new(m => m.Lathe(Lagoon.Lighter(0.45f), [(0.36f, 0), (0.31f, 0)], sides: 7, arc: 150).Glow(0.6f));

    /// <summary>
    /// The rails rise from the water, bend over the edge and come down on the deck at z = 0.06. The
    /// treads, 0.36 wide, reach from one rail to the other.
    /// </summary>
    private static Model Ladder { get; } =
        new(m =>
        {
            m.Tube(
                    Silver,
                    [
                        (0.18f, PitLevel, -0.2f, 0.03f),
                        (0.18f, 0.3f, -0.16f, 0.03f),
                        (0.18f, 0.3f, 0, 0.03f),
                        (0.18f, 0, 0.06f, 0.03f),
                    ],
                    sides: 4
                )
                .MirrorX();
            m.Tile(White, 0.36f, 0.08f).Row(2, y: -0.18f).At(0, -0.04f, -0.19f);
        });

    private static Model Slab(int kind) =>
        new(m =>
        {
            m.Tile(Stone.Lighter(kind % 2 * 0.07f), 1, 1);
            // The first turn spins a chip in place; the second, coming after the move, swings it
            // around the slab's centre. Chips lie at most 0.4 from the centre, so they stay on the
            // tile at any angle.
            foreach (var (i, chip) in Chips.Index())
                m.Tile(chip, 0.06f + i * 0.015f, 0.09f - i * 0.012f)
                    .Turn(y: kind * 40)
                    .At(0.18f + (kind + i) % 3 * 0.11f, 0.004f)
                    .Turn(y: kind * 67 + i * 125);
        });

    /// <summary>Puts on the wall a thing modelled lying on its back, its top toward +z.</summary>
    private static Model Hanging(Action<Modeller> build) =>
        new(m => m.Group(build).Turn(x: -90).At(0, HangingHeight, -0.05f));
}
