/*
 * Builds the parts of the fortress that are fitted to a size: boardwalks, ice, ramparts and
 * crevasses, with the fence and litter that go on them. Walkable surfaces lie near y = 0, and flat
 * layers are raised a few thousandths above one another so that they don't flicker. Cornice,
 * Icicle, Framing and Pool draw into a Modeller that the caller owns, and their repeated parts
 * vary by index through Wobble, not by chance. MountainValley takes its colours and its cornice
 * from here, so a change to either shows on the cliffs too.
 */
using static Skulker.Content.Locations.Crags;
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Mountain;

/// <summary>The floors, ramparts and crevasses of the fortress. Sizes are in tiles; all are centred.</summary>
public static class MountainShell
{
    public static readonly Color Powder = Color.Hex(0xEAF2FF);
    public static readonly Color Frost = Color.Hex(0xB9D2F2);
    public static readonly Color Ice = Color.Hex(0x66C6EE);
    public static readonly Color Granite = Color.Hex(0x646CAC);
    public static readonly Color Concrete = Color.Hex(0x7F86A8);
    public static readonly Color Timber = Color.Hex(0xA86C48);

    /// <summary>
    /// Shared by the bed and the sides of a crevasse, so that the foot of the sides meets the bed.
    /// </summary>
    private const float CrevasseDepth = 3.2f;

    private static readonly Color Abyss = Color.Hex(0x131A52);
    private static readonly Color Weathered = Color.Hex(0x9C7F78);
    private static readonly Color Print = Color.Hex(0x6F92C2);

    /// <summary>Two ropes between snow-capped posts, one tile long.</summary>
    public static Model RopeFence { get; } =
        new(m =>
        {
            m.Block(Timber, 0.13f, 0.72f, 0.13f).Shade().On();
            // The cap starts at 0.7 on a post 0.72 high, so the two overlap and no gap shows.
            m.Cone(Powder, 0.13f, 0.12f, top: 0.05f, sides: 5).On(y: 0.7f);
            // A half rope reaches from the post at x = 0 to about x = 0.51, sloping by some 0.08.
            // MirrorX supplies the other half, and the small excess closes the joint with the next
            // tile's rope. Row then puts the pair at heights 0.28 and 0.56.
            m.Block(Orange, 0.52f, 0.05f, 0.05f).Turn(z: -9).At(0.25f, 0.28f).MirrorX().Row(2, y: 0.28f);
        });

    /// <summary>
    /// The prints alternate between x = -0.09 and 0.09 while z runs from -0.3 to 0.3 in steps of
    /// 0.2, as left and right feet do.
    /// </summary>
    public static Model Footprints { get; } =
        new(m =>
            m.Disc(Print, 0.055f, sides: 6)
                .Scale(1, 1, 1.7f)
                .Repeat(4, (boot, i) => boot.At(i % 2 * 0.18f - 0.09f, 0.005f, i * 0.2f - 0.3f))
        );

    public static Model Drift { get; } =
        new(m =>
        {
            m.Lathe(Frost, [(0.3f, 0), (0, 0.08f)], sides: 8).Gradient(Powder).Scale(1.1f, 1, 0.7f);
            m.Lathe(Frost, [(0.18f, 0), (0, 0.06f)], sides: 7).Gradient(Powder).At(0.16f, 0, 0.18f);
        });

    /// <summary>
    /// The stones shrink to 1, 0.8 and 0.6 of full size. Moving before turning swings them round
    /// the centre, at 0, 130 and 260 degrees; turned first, they would lie in one heap.
    /// </summary>
    public static Model Pebbles { get; } =
        new(m =>
            m.Lump(Granite, 0.1f, 0.09f, seed: 1)
                .Gradient(Frost)
                .Repeat(3, (stone, i) => stone.Scale(1 - i * 0.2f).At(z: 0.15f).Turn(y: i * 130))
        );

    /// <summary>Planks laid across, two tiles long and staggered.</summary>
    public static Model Boardwalk(int width, int depth) =>
        new(m =>
        {
            // The dark ground shows through the gaps: planks 0.29 deep at a pitch of a third leave
            // about 0.04 between them.
            m.Tile(Weathered.Darker(0.35f), width, depth).At(y: 0.008f);
            m.Along(
                depth,
                pitch: 1 / 3f,
                (z, i) =>
                {
                    // The shade runs through 0, 0.1 and 0.05 for i = 0, 1, 2 and then repeats, so
                    // neighbouring planks differ.
                    m.Tile(Weathered.Lighter(i * 2 % 3 * 0.05f), width - 0.08f, 0.29f).At(0, 0.013f, z);
                    // A dark strip across a full-width plank passes for the joint between two
                    // boards; Wobble moves it from plank to plank.
                    m.Tile(Weathered.Darker(0.3f), 0.03f, 0.29f).At(Wobble(i) * width * 0.35f, 0.018f, z);
                }
            );
        });

    /// <summary>A frozen pool with cut corners and a few glints.</summary>
    public static Model IceSheet(int width, int depth) =>
        new(m =>
        {
            Pool(m, Frost, width / 2f, depth / 2f).At(y: 0.022f);
            // The ice is 0.12 smaller on each side, which leaves the frosted pool below showing as
            // a rim. Dividing Z by the depth spreads the shading from edge to edge at any size.
            Pool(m, Ice, width / 2f - 0.12f, depth / 2f - 0.12f)
                .Paint(p => Color.Lerp(Ice.Darker(0.2f), Ice.Darker(0.04f), 0.5f + p.Z / depth))
                .At(y: 0.03f);
            // The cells stand for the inner corners where four tiles meet. On a 3 by 3 sheet that
            // is four corners, of which (0, 0) and (1, 1) pass the test, giving glints at (-0.5,
            // -0.5) and (0.5, 0.5).
            foreach (var (x, z) in new Patch(0, 0, width - 1, depth - 1).Cells.Where(c => (c.X + c.Z * 2) % 3 == 0))
                m.Tile(Ice.Lighter(0.35f), 0.6f, 0.05f)
                    .Repeat(2, (glint, i) => glint.Scale(1 - i * 0.5f, 1, 1).At(z: i * 0.13f))
                    .Turn(y: -40)
                    .At(x + 1 - width / 2f, 0.038f, z + 1 - depth / 2f);
        });

    /// <summary>Concrete between timber posts, under a quilt of snow.</summary>
    public static Model Rampart(float width, float depth) =>
        new(m =>
        {
            // The concrete stops 0.1 short of WallHeight, and its top is hidden in the snow, which
            // spans from 0.16 below that height to 0.08 above it. The snow also overhangs the beam
            // by 0.04.
            m.Block(Concrete, width, WallHeight - 0.1f, depth).Shade(0.3f).On();
            m.Block(Timber, width + 0.06f, 0.16f, depth + 0.06f).At(y: WallHeight - 0.2f);
            m.Box(Frost, width + 0.14f, 0.24f, depth + 0.14f, 0.1f)
                .Gradient(Frost.Lighter(0.45f))
                .At(y: WallHeight - 0.04f);
            // Framing is drawn for a face's own length, with its front toward -z; Faces sets it
            // round the block.
            m.Faces(width, depth, Framing);
        });

    public static Model CrevasseBed(float width, float depth) =>
        new(m => m.Tile(Abyss, width, depth).Glow().At(y: -CrevasseDepth));

    public static Model CrevasseSide(float length) =>
        new(m =>
        {
            m.Panel(Abyss, length, CrevasseDepth).Gradient(Ice.Darker(0.15f)).Glow(0.7f).At(y: -CrevasseDepth / 2);
            Cornice(m, length);
        });

    /// <summary>The lip of snow on an edge along x, and its icicles.</summary>
    public static void Cornice(Modeller m, float length)
    {
        m.Block(Powder, length + 0.2f, 0.24f, 0.24f).At(0, -0.06f, -0.02f);
        m.Along(length, 0.8f, (x, i) => Icicle(m, 0.6f + Wobble(i) * 0.3f).At(x, -0.15f, -0.08f));
    }

    /// <summary>
    /// Hangs from y = 0 down to -length, a fifth as wide in radius as it is long: 0.6 long gives
    /// 0.12. Half a round is enough against a wall, so a caller must keep the open side hidden.
    /// </summary>
    private static Shape Icicle(Modeller m, float length) =>
        m.Lathe(Ice.Lighter(0.3f), [(0, -length), (length / 5, 0)], sides: 4, arc: 180)
            .Turn(y: 180)
            .Gradient(Powder)
            .Glow(0.5f);

    private static void Framing(Modeller m, float length) =>
        m.Along(
            length,
            pitch: 1,
            (x, i) =>
            {
                // On a full tile the post stands 0.42 left of the middle. Min shrinks that on
                // shorter faces, to 0.21 for a length of 0.5, or the post would stand clear of the
                // wall.
                m.Panel(Timber, 0.13f, WallHeight - 0.2f).Shade().On(x - 0.42f * Math.Min(1, length), 0, -0.015f);
                Icicle(m, 0.26f + Wobble(i) * 0.08f).At(x + Wobble(i + 1) * 0.2f, WallHeight - 0.13f, -0.05f);
            }
        );

    /// <summary>
    /// Takes half sizes. Both must exceed Cut or the corners cross: a sheet one tile wide gives 0.5
    /// - 0.12 = 0.38, which just clears 0.35.
    /// </summary>
    private static Shape Pool(Modeller m, Color color, float x, float z)
    {
        const float Cut = 0.35f;
        (float, float)[] half = [(x - Cut, -z), (x, Cut - z), (x, z - Cut), (x - Cut, z)];
        // Negating the four points of the right side gives the left side in the right order, so
        // the outline runs once round its eight corners. It is drawn upright and then laid flat.
        return m.Extrude(color, 0.002f, [.. half, .. half.Select(p => (-p.Item1, -p.Item2))]).Turn(x: 90);
    }
}
