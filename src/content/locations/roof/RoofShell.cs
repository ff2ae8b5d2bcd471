/*
 * Builds the pieces a roof is laid from: felt, puddles, mends, lawns, decks, landing pads and
 * brick parapets. Pieces of one fixed size are made once and kept in static members, while those
 * that take a width and depth build a new model on each call. The flat ones are stacks of thin
 * tiles, in which layers of different colours lie a few thousandths apart, so a new layer needs a
 * height of its own to show cleanly. Brick and Stone are public because the town below colours its
 * walls with them.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Roof;

/// <summary>The floors and parapets of the roofs. Sizes are in tiles; all are centred.</summary>
public static class RoofShell
{
    public static readonly Color Brick = Color.Hex(0xA65A5C);
    public static readonly Color Stone = Color.Hex(0xD9CCD2);

    /// <summary>
    /// The gap left between deck boards, through which the darker base shows.
    /// </summary>
    private const float Seam = 0.035f;

    private static readonly Color Tar = Color.Hex(0x748CB2);
    private static readonly Color Plate = Color.Hex(0x4F9FB5);
    private static readonly Color Grass = Color.Hex(0x48A585);
    private static readonly Color Teak = Color.Hex(0xA5847E);

    /// <summary>
    /// Must stay below Tar, since static fields are set in the order written. Felt picks from these
    /// by tile: in row 0, x = 0 and 1 share sheet 0 and x = 2 and 3 share sheet 1; in row 1 the
    /// joint moves by a tile, so x = 0 has sheet 2 and x = 1 and 2 share sheet 0. Its x and z must
    /// not be negative, or the remainder could be a negative index.
    /// </summary>
    private static readonly Model[] Sheets = [Sheet(Tar), Sheet(Tar.Lighter(0.035f)), Sheet(Tar.Lighter(0.07f))];

    /// <summary>Two bars on posts, one tile long.</summary>
    public static Model Railing { get; } =
        new(m =>
        {
            m.Block(Snow, 0.09f, 0.66f, 0.09f).Shade().On();
            m.Block(Teal, 1, 0.08f, 0.1f).At(y: 0.68f);
            m.Tile(Snow, 1, 0.06f).At(y: 0.36f);
        });

    /// <summary>Rain water with the sunset in it.</summary>
    public static Model Puddle { get; } =
        new(m =>
        {
            var sky = Color.Hex(0xC9A3D0);
            m.Disc(sky, 0.3f, sides: 9).Scale(1.2f, 1, 0.8f).Glow(0.6f).At(y: 0.01f);
            m.Disc(sky, 0.19f, sides: 8).Glow(0.6f).At(0.2f, 0.01f, 0.17f);
            m.Tile(Peach, 0.26f, 0.035f).Glow().Row(2, x: 0.1f, z: 0.09f).At(-0.08f, 0.016f, -0.04f);
        });

    public static Model Mend { get; } =
        new(m =>
        {
            m.Tile(Tar.Darker(0.14f), 0.5f, 0.36f).At(y: 0.008f);
            m.Tile(Tar.Darker(0.07f), 0.28f, 0.3f).Turn(y: 15).At(0.2f, 0.014f, 0.12f);
        });

    public static Model Drain { get; } =
        new(m =>
        {
            m.Disc(Steel.Lighter(0.25f), 0.2f, sides: 8).At(y: 0.008f);
            // The row grows from its first slot, so starting at -0.08 centres the three on the
            // disc.
            m.Tile(Slate, 0.24f, 0.04f).Row(3, z: 0.08f).At(0, 0.014f, -0.08f);
        });

    /// <summary>One tile of roofing felt, whose sheets are two tiles long and laid like bricks.</summary>
    public static Model Felt(int x, int z) => Sheets[((x + z % 2) / 2 + z * 2) % Sheets.Length];

    /// <summary>Steel plates with a raised tread.</summary>
    public static Model Catwalk(int width, int depth) =>
        new(m =>
        {
            m.Tile(Plate.Darker(0.3f), width, depth).At(y: 0.006f);
            // One plate repeated over the whole size. For a width of 3 the row starts at -1 and
            // ends at 1, and the 0.07 left round each plate shows the dark base as a seam.
            m.Group(plate =>
                {
                    plate.Tile(Plate, 0.93f, 0.93f).At(y: 0.012f);
                    plate.Tile(Plate.Lighter(0.16f), 0.66f, 0.09f).At(0, 0.018f, 0.17f).MirrorZ();
                })
                .Row(width, x: 1)
                .Row(depth, z: 1)
                .At((1 - width) / 2f, 0, (1 - depth) / 2f);
        });

    /// <summary>A striped lawn in a timber frame.</summary>
    public static Model Turf(int width, int depth) =>
        new(m =>
        {
            // Two stripes to a tile, fitted inside the frame. A width of 2 gives four of 0.41,
            // with centres from -0.615 to 0.615.
            var stripe = (width - 0.36f) / (width * 2);
            m.Tile(Teak.Lighter(0.2f), width - 0.12f, depth - 0.12f).At(y: 0.024f);
            m.Tile(Grass, stripe, depth - 0.36f)
                .Repeat(width * 2, (mown, i) => mown.Paint(Grass.Lighter(i % 2 * 0.08f)).At(x: i * stripe))
                .At((0.5f - width) * stripe, 0.032f);
        });

    public static Model Deck(int width, int depth) =>
        new(m =>
        {
            // Three boards to a tile. A depth of 2 gives six, about 0.307 apart.
            var board = (depth - 0.16f) / (depth * 3);
            m.Tile(Teak.Darker(0.35f), width - 0.12f, depth - 0.12f).At(y: 0.024f);
            // The tint runs 0, 0.12, 0.06 and repeats, so neighbouring boards differ.
            m.Tile(Teak, width - 0.2f, board - Seam)
                .Repeat(depth * 3, (plank, i) => plank.Paint(Teak.Lighter(i * 2 % 3 * 0.06f)).At(z: i * board))
                .At(0, 0.032f, (1 - depth * 3) * board / 2);
        });

    public static Model Helipad(int width, int depth) =>
        new(m =>
        {
            const int Sides = 28;
            // The shorter side sets the radius, so the pad stays round on a long plot.
            var (radius, paint) = (Math.Min(width, depth) / 2f, Silver);
            m.Disc(Tar.Darker(0.25f), radius, sides: Sides).At(y: 0.024f);
            m.Disc(paint, radius - 0.3f, hole: radius - 0.48f, sides: Sides).At(y: 0.032f);
            m.Tile(paint, 0.36f, radius * 0.85f).At(radius * 0.26f, 0.032f).MirrorX();
            // Twice the 0.26 offset of the uprights, so the bar reaches from the middle of one to
            // the middle of the other.
            m.Tile(paint, radius * 0.52f, 0.34f).At(y: 0.032f);
            m.Disc(Aqua, 0.08f, sides: 6).Glow().At(0, 0.036f, radius - 0.15f).Around(12);
        });

    /// <summary>A block of brick wall under a stone coping.</summary>
    public static Model Parapet(float width, float depth) =>
        new(m =>
        {
            m.Block(Brick, width, WallHeight, depth).Shade(0.3f).On();
            m.Group(face => Bricks(face, width, pitch: 1.5f)).At(z: -depth / 2);
            // Moved out before it is turned, so that the turn carries it round to the side; the
            // mirror then makes the opposite one. The +z face gets no bricks.
            m.Group(face => Bricks(face, depth, pitch: 4)).At(z: -width / 2).Turn(y: 90).MirrorX();
            m.Block(Stone, width + 0.1f, 0.12f, depth + 0.1f).At(y: WallHeight);
            m.Tile(Brick.Darker(0.12f), width - 0.14f, depth - 0.14f).At(y: WallHeight + 0.07f);
        });

    /// <summary>A brick here and there in three courses, which the eye takes for all of them.</summary>
    private static void Bricks(Modeller m, float length, float pitch)
    {
        // The middle course starts half a pitch later. A length of 2 with a pitch of 1.5 puts
        // bricks at 0.25 and 1.75 in the outer courses and at 1 in the middle one.
        for (var course = 0; course < 3; course++)
        for (var x = 0.25f + course % 2 * pitch / 2; x < length - 0.2f; x += pitch)
            m.Panel(course == 1 ? Brick.Darker(0.28f) : Brick.Lighter(0.06f + course * 0.06f), 0.42f, 0.17f)
                .At(x - length / 2, 0.17f + course * 0.24f, -0.012f);
    }

    // Darker toward its far edge, where the next sheet laps over it.
    private static Model Sheet(Color color) =>
        new(m => m.Tile(color, 1, 1).Paint(p => p.Z > 0 ? color.Darker(0.05f) : color));
}
