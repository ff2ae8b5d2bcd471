/*
 * Makes the yards' surfaces and fittings: dust floor, plates, moss, ramparts, pools, banks, fence,
 * litter and wall hangings. Dust hands out shared tiles from a table filled once, whereas the
 * pieces with a width, depth or length are new models at each call. WallHeight and PitLevel come
 * from LocationKit and fix where the air main and the brine lie. The floor's colours come from
 * MoonLand.Mottle, whose repetition keeps the tiles seamless.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Colony;

/// <summary>The floors and ramparts of the colony. Sizes are in tiles; all are centred.</summary>
internal static class ColonyYards
{
    /// <summary>The mottling of the floor repeats after so many tiles.</summary>
    private const int DustPeriod = 8;

    private static readonly Color Regolith = Color.Hex(0x7F86B4);
    private static readonly Color Drift = Color.Hex(0x979CC4);
    private static readonly Color Brick = Color.Hex(0x54407A);
    private static readonly Color Plate = Color.Hex(0x4F7C9C);

    /// <summary>
    /// Stored row by row, so tile (x, z) is at x + z * 8, the order Dust relies on. Static fields
    /// are set from top to bottom, and the colours above are ready by the time the tiles are made.
    /// </summary>
    private static readonly Model[] DustTiles =
    [
        .. Enumerable.Range(0, DustPeriod * DustPeriod).Select(i => DustTile(i % DustPeriod, i / DustPeriod)),
    ];

    public static Model Fence { get; } =
        new(m =>
        {
            m.Block(Charcoal, 0.09f, 0.62f, 0.09f).On(0.46f).MirrorX();
            // Four quarter-tile bands centred at -0.375, -0.125, 0.125 and 0.375 fill the tile
            // from edge to edge, so neighbouring fences join without a gap.
            m.Block(Cream, 0.25f, 0.11f, 0.06f)
                .Repeat(4, (band, i) => band.Paint(i % 2 == 0 ? Cream : Teal).At(i * 0.25f - 0.375f, 0.52f));
            m.Block(Steel, 0.9f, 0.04f, 0.04f).At(y: 0.25f);
        });

    public static Model Pock { get; } =
        new(m =>
        {
            m.Lathe(Drift, [(0.34f, 0), (0.25f, 0.05f), (0.19f, 0.012f)], sides: 8);
            m.Disc(Regolith.Darker(0.2f), 0.2f, sides: 8).At(y: 0.012f);
        });

    public static Model BootPrints { get; } =
        new(m =>
            m.Tile(Regolith.Darker(0.18f), 0.1f, 0.17f)
                .Repeat(4, (print, i) => print.At(i % 2 * 0.17f - 0.08f, 0.01f, i * 0.19f - 0.28f))
        );

    /// <summary>
    /// The order of the moves shapes the cluster: a spot is shifted, swung round the centre by 140
    /// degrees more than the last, then shifted again, while its size drops from 1 to 0.4.
    /// </summary>
    public static Model Lichen { get; } =
        new(m =>
            m.Disc(Teal, 0.11f, sides: 5)
                .Glow(0.3f)
                .Repeat(4, (spot, i) => spot.Scale(1 - i * 0.2f).At(i * 0.09f, 0.012f).Turn(y: i * 140).At(i * 0.06f))
        );

    /// <summary>
    /// The back lies on z = 0, the wall's face, and the body stands out toward -z. Valve keeps to
    /// the same rule.
    /// </summary>
    public static Model Lamp { get; } =
        new(m =>
        {
            m.Block(Charcoal, 0.5f, 0.24f, 0.12f).At(0, 0.5f, -0.06f);
            m.Panel(Cream, 0.17f, 0.15f).Glow().At(0.11f, 0.5f, -0.125f).MirrorX();
        });

    public static Model Valve { get; } =
        new(m =>
        {
            m.Block(Silver, 0.12f, 0.8f, 0.12f).On(z: -0.06f);
            m.Disc(Teal, 0.19f, hole: 0.11f, sides: 8).Turn(x: -90).At(0, 0.45f, -0.14f);
        });

    /// <summary>
    /// Tile (9, 2) is entry 1 + 2 * 8 = 17. Neither number may be negative: % keeps the sign, and
    /// the index could fall below 0.
    /// </summary>
    public static Model Dust(int x, int z) => DustTiles[x % DustPeriod + z % DustPeriod * DustPeriod];

    /// <summary>Metal plates laid over the dust.</summary>
    public static Model Decking(int width, int depth) =>
        new(m =>
        {
            // This darker sheet shows through the 0.08 gaps between the plates as seams, and has
            // to stay below them.
            m.Tile(Plate.Darker(0.25f), width, depth).At(y: 0.008f);
            foreach (var (x, z) in new Patch(0, 0, width, depth).Cells)
                m.Tile(Plate.Lighter((x + z) % 2 * 0.07f), 0.92f, 0.92f)
                    .At(x + 0.5f - width / 2f, 0.016f, z + 0.5f - depth / 2f);
        });

    /// <summary>A ragged patch of the moon's own moss.</summary>
    public static Model Moss(int width, int depth, float variety) =>
        new(m =>
        {
            var color = Color.Lerp(Regolith, variety < 0.5f ? Teal : Violet, 0.5f);
            Blot(color, 0.52f, 0.022f);
            Blot(color.Darker(0.1f), 0.38f, 0.03f);
            m.Disc(color.Lighter(0.55f), 0.07f, sides: 4)
                .Glow(0.6f)
                .Repeat(
                    width * depth,
                    (spore, i) =>
                    {
                        // A sunflower's spiral spreads them evenly.
                        var (turn, reach) = (i * 2.4f, 0.45f * MathF.Sqrt((i + 0.5f) / (width * depth)));
                        // The square root gives equal areas equal numbers of spores. Of four, the
                        // last has a reach of 0.45 * sqrt(3.5 / 4) = 0.42, and as reach stays
                        // under 0.45 none leaves the patch.
                        spore.At(MathF.Sin(turn) * reach * width, 0.038f, MathF.Cos(turn) * reach * depth);
                    }
                );

            // Five waves fit the circle exactly, so the edge closes on itself. The radius shifts
            // their phase, which stops the two layers' edges from running parallel. The stretch to
            // width and depth must come after the waves, or their angles would be skewed.
            void Blot(Color shade, float radius, float y) =>
                m.Disc(shade, radius, sides: 24)
                    .Warp(p => p * (1 + 0.07f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 5 + radius * 20)))
                    .Scale(width, 1, depth)
                    .At(y: y);
        });

    /// <summary>Courses of brick baked from the dust, under a coping with the colony's air main along it.</summary>
    public static Model Rampart(float width, float depth) =>
        new(m =>
        {
            const float Course = 0.27f;
            m.Block(Brick, width + 0.06f, Course, depth + 0.06f)
                .Repeat(3, (course, i) => course.Paint(Brick.Lighter(0.1f + i * 0.06f)).Shade().On(y: i * Course));
            // The coping is narrower than the bricks and sunk 0.02 into the top course, which ends
            // at 0.81.
            m.Block(Color.Hex(0xEBDDD2), width - 0.04f, 0.06f, depth - 0.04f).On(y: 3 * Course - 0.02f);

            var length = MathF.Max(width, depth) - 0.4f;
            // A wall whose longer side is under 1.4 gets no air main, but keeps its bricks and
            // coping.
            if (length < 1)
                return;
            // Counts the gaps between clamps, so one clamp more is placed below. A side of 5 gives
            // a length of 4.6, three gaps of 1.53 and four clamps, with one at either end. The
            // added 1 also keeps the divisor above 0.
            var clamps = (int)(length / 2) + 1;
            // The main is laid along x and turned afterwards if the wall runs the other way.
            m.Group(main =>
                {
                    main.Rod(Teal, 0.1f, (-length / 2, 0, 0), (length / 2, 0, 0), sides: 6);
                    main.Block(Orange, 0.16f, 0.22f, 0.28f).Row(clamps + 1, x: length / clamps).At(-length / 2);
                })
                .Turn(y: width >= depth ? 0 : 90)
                .At(y: WallHeight);
        });

    /// <summary>A pool that glows from below, with a bubble here and there.</summary>
    public static Model Brine(float width, float depth) =>
        new(m =>
        {
            m.Tile(Color.Hex(0x1690B8), width, depth).Glow(0.8f).At(y: PitLevel);
            // Bubbles take alternate cells, like one colour of a chessboard, in sizes 0.6, 0.9 or
            // 1.2 worked out from the cell, so a given pool looks the same each time.
            foreach (
                var (x, z) in new Patch(0, 0, (int)width, (int)depth).Cells.Where(cell => (cell.X + cell.Z) % 2 == 0)
            )
                m.Disc(Aqua, 0.22f, hole: 0.16f, sides: 8)
                    .Glow()
                    .Scale(0.6f + (x + z * 2) % 3 * 0.3f)
                    .At(x + 0.5f - width / 2, PitLevel + 0.01f, z + 0.5f - depth / 2);
        });

    public static Model Shore(float length) =>
        new(m =>
        {
            // Two stones to a tile, and still one on a bank shorter than half a tile.
            var stones = Math.Max(1, (int)(length * 2));
            // PitLevel lies below 0, so its negative is the bank's height and half of it the
            // middle.
            m.Panel(Aqua, length, -PitLevel).Gradient(Brick).Glow(0.4f).At(y: PitLevel / 2);
            m.Lathe(Brick.Lighter(0.15f), [(0.27f, -0.12f), (0.17f, 0.08f), (0, 0.11f)], sides: 4)
                .Faceted()
                .Repeat(stones, (stone, i) => stone.Turn(y: i * 37).At((i + 0.5f) * length / stones - length / 2));
        });

    /// <summary>
    /// The tile's own place is added before dividing by the period. The far edge of tile 7 is then
    /// 7.5 / 8 and the near edge of tile 0 is -0.5 / 8, exactly one step apart, where Mottle gives
    /// the same shade.
    /// </summary>
    private static Model DustTile(int x, int z) =>
        new(m =>
            m.Tile(Regolith, 1, 1)
                .Paint(p => Color.Lerp(Regolith, Drift, MoonLand.Mottle((p.XZ + new Vector2(x, z)) / DustPeriod)))
        );
}
