/*
 * Supplies the underground location's floors, tracks, walls, handrail and litter, and the rock and
 * lamp colours that MineGear and MineTrain also use. Pieces of fixed size are stored models, while
 * those that depend on a width, depth or length are methods that make a new model on every call.
 * Flat layers are stacked a few thousandths apart, and that order decides which one is seen.
 * Variation comes from the index or seed of a piece, through remainders and Wobble, not from a
 * random source.
 */
using static Skulker.Content.Locations.Crags;
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Underground;

/// <summary>The floors and walls of the mine. Sizes are in tiles; all are centred.</summary>
public static class MineShell
{
    public static readonly Color Basalt = Color.Hex(0x45324F);
    public static readonly Color Sandstone = Color.Hex(0xB8866E);
    public static readonly Color Rust = Color.Hex(0xC9703F);
    public static readonly Color Beam = Color.Hex(0xB98352);
    public static readonly Color Lamplight = Color.Hex(0xFFD58A);
    public static readonly Color Orchid = Color.Hex(0xDD8CFF);

    private static readonly Color Plate = Color.Hex(0x5590A6);
    private static readonly Color Plank = Color.Hex(0x94736C);
    private static readonly Color Fissure = Color.Hex(0x5A5A7E);

    /// <summary>A pipe on two stanchions, one tile long.</summary>
    public static Model Handrail { get; } =
        new(m =>
        {
            // Posts at -0.25 and 0.25 keep an even spacing of 0.5 when rails are set end to end,
            // and the pipes, exactly 1 long, then meet.
            m.Block(Charcoal, 0.08f, 0.64f, 0.08f).On(0.25f).MirrorX();
            m.Block(Rust.Lighter(0.15f), 1, 0.09f, 0.1f).At(y: 0.66f);
            m.Block(Steel, 1, 0.045f, 0.045f).At(y: 0.35f);
        });

    public static Model Crack { get; } =
        new(m =>
            m.Disc(Fissure, 0.2f, sides: 4)
                .Scale(0.16f, 1, 1)
                .Repeat(3, (arm, i) => arm.At(z: 0.17f).Scale(1.2f - i * 0.2f).Turn(y: i * 135))
                .At(y: 0.005f)
        );

    public static Model Chips { get; } =
        new(m =>
            m.Lathe(Teal, [(0.07f, 0), (0, 0.09f)], sides: 4)
                .Gradient(Aqua)
                .Glow(0.7f)
                .Repeat(3, (chip, i) => chip.At(z: 0.1f + i * 0.06f).Turn(y: i * 140))
        );

    public static Model Rubble { get; } =
        new(m =>
            m.Lump(Sandstone, 0.12f, 0.09f, seed: 4).Repeat(2, (stone, i) => stone.Scale(1 - i * 0.35f).At(i * 0.24f))
        );

    /// <summary>The laboratory's steel plates, with a strip of light down each side.</summary>
    public static Model LabPlates(int width, int depth) =>
        new(m =>
        {
            m.Tile(Plate.Darker(0.32f), width, depth).At(y: 0.006f);
            // Shifting by (1 - size) / 2 centres the cells: a width of 3 gives -1, 0 and 1, and a
            // width of 4 gives -1.5 to 1.5. Plates of 0.94 leave gaps of 0.06 through which the
            // darker base shows as seams.
            foreach (var (x, z) in new Patch(0, 0, width, depth).Cells)
                m.Tile(Plate.Lighter((x + z) % 2 * 0.06f), 0.94f, 0.94f)
                    .At(x + (1 - width) / 2f, 0.012f, z + (1 - depth) / 2f);
            m.Along(
                depth,
                1,
                (z, _) => m.Tile(Aqua, 0.05f, 0.5f).Glow(0.8f).At(width / 2f - 0.12f, 0.018f, z).MirrorX()
            );
        });

    /// <summary>Rails on sleepers, along x.</summary>
    public static Model CartTrack(int length) =>
        new(m =>
        {
            m.Along(
                length,
                0.4f,
                (x, i) =>
                    m.Tile(Leather.Darker(0.15f + i % 2 * 0.08f), 0.19f, 0.8f).Turn(y: Wobble(i) * 4).At(x, 0.024f)
            );
            m.Tile(Basalt, length, 0.11f).At(0, 0.031f, 0.24f).MirrorZ();
            // The bright rail is narrower than the dark strip beneath it and set 0.01 further out,
            // so more of the dark shows on the inner side. It must stay the higher of the two, and
            // both above the sleepers at 0.024.
            m.Tile(Silver.Darker(0.1f), length, 0.055f).At(0, 0.038f, 0.25f).MirrorZ();
        });

    /// <summary>Rough boards of unequal length, laid on the rock.</summary>
    public static Model Staging(int width, int depth) =>
        new(m =>
            m.Along(
                width,
                pitch: 0.4f,
                (x, i) => m.Tile(Plank.Lighter(i * 2 % 3 * 0.05f), 0.34f, depth - 0.25f).At(x, 0.03f, Wobble(i) * 0.09f)
            )
        );

    /// <summary>A core of rock under a crust of boulders, with a crystal here and there.</summary>
    public static Model RockWall(float width, float depth) =>
        new(m =>
        {
            const float Core = WallHeight - 0.2f;
            const float Pitch = 1;
            m.Block(Basalt, width, Core, depth).Gradient(Sandstone.Darker(0.2f)).On();
            // Thin walls squeeze their boulders: a width of 0.5 gives a scale of 0.65, and from
            // about 0.77 upward the scale stays at 1.
            var fit = new Vector2(Math.Min(width * 1.3f, 1), Math.Min(depth * 1.3f, 1));
            m.Along(
                width,
                Pitch,
                (x, i) =>
                    m.Along(
                        depth,
                        Pitch,
                        (z, k) => Crust(m, i * 3 + k * 5).Scale(fit.X, 1, fit.Y).At(x, Core - 0.3f, z)
                    )
            );
        });

    private static Shape Crust(Modeller m, int seed) =>
        m.Group(lump =>
        {
            lump.Lump(Sandstone.Darker(0.2f), radius: 0.64f, 0.52f + Wobble(seed) * 0.1f, seed)
                .Gradient(Sandstone.Lighter(0.1f + Wobble(seed + 1) * 0.07f));
            // Only seeds divisible by 11 bear crystals, and their parity picks the colour: 22
            // gives violet and 11, from i = 2 and k = 1, gives teal.
            if (seed % 11 == 0)
                (seed % 2 == 0 ? lump.Shards(Violet, Orchid) : lump.Shards(Teal, Aqua))
                    .Scale(0.7f, 0.55f, 0.7f)
                    .Glow(0.7f)
                    .At(y: 0.36f);
        });
}
