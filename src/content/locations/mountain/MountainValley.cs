/*
 * Builds what is seen below and beyond the fortress: the cliff under its ledges, the snowfield at
 * the cliff's foot, and the landmarks that stand on the snow. Drop ties them together, as the
 * cliff hangs from y = 0 to -Drop while fields and landmarks are built from their own y = 0 up.
 * Fir is the shared piece, added to groves, peaks and the chalet. Colours and the cornice come
 * from MountainShell.
 */
using static Skulker.Content.Locations.Crags;
using static Skulker.Content.Locations.Mountain.MountainShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Mountain;

/// <summary>The cliffs under the fortress, and the wooded snowfields at their foot.</summary>
public static class MountainValley
{
    /// <summary>From the ledges that are played on down to the snowfields.</summary>
    public const float Drop = 6;

    private static readonly Color Needles = Color.Hex(0x1F7F78);
    private static readonly Color Lamplight = Color.Hex(0xFFD58A);

    /// <summary>Two units high. Each tier's snow is turned against it, which gives it a toothed edge.</summary>
    public static Model Fir { get; } =
        new(m =>
            m.Group(tier =>
                {
                    tier.Lathe(Needles.Darker(0.15f), [(0.72f, 0), (0, 1)], sides: 6).Gradient(Leaf).Faceted();
                    // At its hem the snow's corners reach 0.62, beyond the needles' 0.58, but the
                    // middles of its sides come to only 0.54. That difference makes the teeth, so
                    // keep the 30 degree turn and the two radii in step.
                    tier.Lathe(Powder, [(0.62f, 0.19f), (0, 1.08f)], sides: 6).Turn(y: 30).Faceted();
                })
                .Repeat(3, (tier, i) => tier.Scale(1 - i * 0.22f).Turn(y: i * 25).At(y: 0.15f + i * 0.6f))
        );

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below Fir and the colours
    /// that its models use.
    /// </summary>
    public static IReadOnlyList<Model> Landmarks { get; } =
    [
        Grove(seed: 1),
        Peak(seed: 2, height: 4.6f),
        Grove(seed: 4),
        new(Chalet),
        Peak(seed: 5, height: 3.2f),
        Grove(seed: 9),
        new(Tarn),
        new(Radome),
        Grove(seed: 12),
        Peak(seed: 8, height: 3.9f),
        Grove(seed: 7),
    ];

    /// <summary>A rock face with two rows of snow-capped buttresses.</summary>
    public static Model Cliff(float length) =>
        new(m =>
        {
            m.Panel(Granite.Darker(0.05f), length, Drop).Gradient(Granite.Darker(0.35f)).At(y: -Drop / 2);
            Cornice(m, length);
            // The tall back row is about 4.4 high, plus 0.45 of snow, which leaves its tips near y
            // = -1.15, under the cornice.
            m.Along(length, 1.4f, (x, i) => Buttress(m, 0.75f, Drop - 1.6f + Wobble(i) * 0.6f, i).At(x, -Drop, 0.05f));
            // A wider pitch, and Wobble read three places on, keep the low front row from
            // repeating the rhythm of the row behind.
            m.Along(length, 2.1f, (x, i) => Buttress(m, 1, 2.2f + Wobble(i + 3) * 0.8f, i).At(x, -Drop, -0.2f));
        });

    public static Model Snowfield(float size) =>
        new(m =>
        {
            const int Dunes = 4;
            var (pitch, hollow) = (size / Dunes, Color.Hex(0x9DB9E8));
            m.Tile(hollow, size, size);
            // Odd rows shift by half a pitch. With a size of 16, row 0 stands at x = -8, -4, 0 and
            // 4, and row 1 at -6, -2, 2 and 6. No dune is centred on the far edges, so fields laid
            // side by side don't double them.
            foreach (var (x, z) in new Patch(0, 0, Dunes, Dunes).Cells)
                m.Lathe(hollow, [(2.1f, 0), (0, 0.22f)], sides: 8)
                    .Gradient(Frost.Lighter(0.55f))
                    .Scale(1.25f, 1, 0.8f)
                    .Turn(y: Wobble(x + z * Dunes) * 30)
                    .At(x * pitch + z % 2 * pitch / 2 - size / 2, 0, z * pitch - size / 2);
        });

    /// <summary>
    /// Rock and snow share the seed and the point (top, height), so that their uneven outlines meet
    /// without a gap. A radius of 1 gives 1.35 at the foot and 0.8 under the snow.
    /// </summary>
    private static Shape Buttress(Modeller m, float radius, float height, int seed) =>
        m.Group(rock =>
        {
            var top = radius * 0.8f;
            rock.Rib(Granite.Lighter(0.2f), [(radius * 1.35f, 0), (top, height)], seed).Gradient(Granite);
            rock.Rib(Powder, [(top, height), (0, height + 0.45f)], seed);
        });

    /// <summary>
    /// The seed sets both size and turn. Seeds three apart turn by a further 120 degrees, which
    /// puts the firs on the same three spots, so such groves differ by the firs' sizes.
    /// </summary>
    private static Model Grove(int seed) =>
        new(m =>
            m.Add(Fir)
                .Repeat(
                    3,
                    (fir, i) => fir.Scale(1.05f + Wobble(seed + i) * 0.28f).At(z: 0.95f).Turn(y: seed * 40 + i * 120)
                )
        );

    /// <summary>
    /// The snow takes over at 0.6 of the height, 2.76 for a peak of 4.6. Seed, sides and the radius
    /// of 0.8 must be the same in both crags, or the snow line would split.
    /// </summary>
    private static Model Peak(int seed, float height) =>
        new(m =>
        {
            m.Crag(Granite.Lighter(0.3f), [(1.7f, 0), (1.25f, height * 0.35f), (0.8f, height * 0.6f)], seed, sides: 6)
                .Gradient(Granite);
            m.Crag(Powder, [(0.8f, height * 0.6f), (0, height)], seed, sides: 6);
            m.Add(Fir).Scale(0.7f).At(1.5f, 0, -1.2f);
        });

    private static void Chalet(Modeller m)
    {
        m.Add(MountainGear.Hut).Scale(1.4f).At(-0.4f, 0.1f);
        m.Add(Fir).Scale(0.85f).At(1.35f, 0, 0.6f);
    }

    private static void Tarn(Modeller m)
    {
        m.Lathe(Frost, [(1.85f, 0), (1.5f, 0.3f), (1.35f, 0.25f)], sides: 9).Gradient(Powder);
        // The water's radius of 1.4 is a little more than the bank's inner 1.35, so its edge tucks
        // under the snow. Paint divides by that same 1.4 to run from 0 at the centre to 1 at the
        // rim, and comes before At so that the height doesn't count in the length.
        m.Disc(Ice, 1.4f, sides: 9)
            .Paint(p => Color.Lerp(Blue.Lighter(0.2f), Ice, p.Length() / 1.4f))
            .Glow(0.5f)
            .At(y: 0.26f);
        m.Tile(Powder, 0.9f, 0.07f).Row(2, x: 0.2f, z: -0.22f).Turn(y: -35).At(-0.2f, 0.29f, 0.2f);
        m.Shards(Ice, Powder).Scale(1.4f).At(1, 0.1f, 0.9f);
    }

    private static void Radome(Modeller m)
    {
        m.Block(Concrete, 2.2f, 1.1f, 1.9f).Shade().On();
        m.Block(Orange, 2.24f, 0.16f, 1.94f).At(y: 0.95f);
        m.Block(Powder, 2.35f, 0.24f, 2.05f).At(y: 1.16f);
        m.Panel(Lamplight, 0.42f, 0.2f).Glow().Row(3, x: 0.62f).At(-0.62f, 0.6f, -0.97f);
        // The dome starts at 1.25, slightly sunk in the roof snow that ends at 1.28.
        m.Dome(Silver, 0.8f, 1, sides: 7).Faceted().At(-0.2f, 1.25f);
        m.Cone(Coral, 0.09f, 1.9f, sides: 4).On(0.85f, 1.2f, 0.6f);
    }
}
