/*
 * Builds the lava scenery round and inside the mine: the cliffs under its galleries, the lake
 * below, the pools in its floors and the landmarks that rise from the lake. Public members return
 * whole models, and the private helpers add single rocks or crusts to the modeller they are given.
 * Column and Scorched give the cliffs, outcrops and islands the same glowing foot, and Lip edges
 * both cliffs and pools. Wobble, fed with an index or seed, varies sizes and colours from piece to
 * piece.
 */
using static Skulker.Content.Locations.Crags;
using static Skulker.Content.Locations.Underground.MineShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Underground;

/// <summary>The cavern round the mine: a crusted lake of lava, and what stands in it.</summary>
public static class Cavern
{
    /// <summary>From the galleries down to the lake.</summary>
    public const float Drop = 6;

    /// <summary>
    /// LavaPool and PoolSide both measure from this depth, so the walls end where the lava lies.
    /// </summary>
    private const float PoolDepth = 0.9f;

    private static readonly Color Lava = Color.Hex(0xFF7A26);
    private static readonly Color Ember = Color.Hex(0xB8382C);
    private static readonly Color Melt = Color.Hex(0xE05A26);
    private static readonly Color Slag = Color.Hex(0x2A1830);

    /// <summary>
    /// Initialised after the colours above, which the builders use. Island takes a callback that
    /// draws whatever stands on the rock.
    /// </summary>
    public static IReadOnlyList<Model> Landmarks { get; } =
    [
        Spires(seed: 1),
        Island(height: 1.4f, m => m.Shards(Violet, Orchid).Scale(2.6f).Glow(0.5f)),
        Spires(seed: 6),
        Island(height: 2.2f, m => m.Shards(Blue, Aqua).Scale(2.2f).Glow(0.5f)),
        Island(height: 1.8f, Derrick),
        new(Vent),
        Island(height: 1.2f, Laboratory),
        new(Vent),
    ];

    /// <summary>Columns of basalt, lit from below, under a pipe.</summary>
    public static Model Pillars(float length) =>
        new(m =>
        {
            m.Panel(Ember, length, Drop).Gradient(Slag).Glow(0.6f).At(y: -Drop / 2);
            Lip(m, length);
            // With a wobble of 0 a column is 4.9 high. Standing at -6, it ends 1.1 below the
            // gallery, and its cap rises 0.1 more.
            m.Along(length, 1.4f, (x, i) => Column(m, 0.72f, Drop - 1.1f + Wobble(i) * 0.6f, i).At(x, -Drop, 0.08f));
            m.Along(length, 3.2f, (x, i) => Outcrop(m, i).At(x + Wobble(i) * 0.3f, -Drop, -0.35f));
        });

    /// <summary>Plates of slag, with the lava showing between them.</summary>
    public static Model LavaLake(float size) =>
        new(m =>
        {
            // Keep this even. Odd rows are shifted by half a pitch, and only an even number of
            // rows lets that pattern run on into another square laid alongside.
            const int Plates = 4;
            var pitch = size / Plates;
            m.Tile(Melt, size, size).Glow();
            // Plates start on the -x and -z edges and none is centred on the far edges, where a
            // neighbouring square would put its own. For a size of 40 the pitch is 10: even rows
            // have x = -20, -10, 0 and 10, odd rows -15, -5, 5 and 15.
            foreach (var (x, z) in new Patch(0, 0, Plates, Plates).Cells)
                Floe(m, pitch * (0.585f + Wobble(x * 7 + z) * 0.04f), x + z * Plates)
                    .At((x + z % 2 * 0.5f) * pitch - size / 2, 0, z * pitch - size / 2);
        });

    public static Model LavaPool(float width, float depth) =>
        new(m =>
        {
            m.Tile(Melt, width, depth).Glow().At(y: -PoolDepth);
            m.Along(
                width,
                1,
                (x, i) => m.Along(depth, 1, (z, k) => Scum(m, i * 3 + k * 7).At(x, 0.02f - PoolDepth, z))
            );
        });

    public static Model PoolSide(float length) =>
        new(m =>
        {
            m.Panel(Ember.Lighter(0.1f), length, PoolDepth).Gradient(Slag).Glow(0.8f).At(y: -PoolDepth / 2);
            // The bright line lies 0.04 above the lava, higher than the scum at 0.02, and marks
            // where the wall meets it.
            m.Tile(Lava, length, 0.1f).Glow().At(0, 0.04f - PoolDepth, -0.05f);
            Lip(m, length);
        });

    /// <summary>
    /// Stones 0.62 in radius at a pitch of 0.9 overlap, which leaves no gaps in the edge. Each is
    /// turned before it is scaled, so the flattening is across the edge whatever its angle.
    /// </summary>
    private static void Lip(Modeller m, float length) =>
        m.Along(
            length,
            pitch: 0.9f,
            (x, i) =>
                m.Lathe(Sandstone.Darker(0.3f), [(0.62f, -0.1f), (0, 0.09f)], sides: 5)
                    .Turn(y: i * 47)
                    .Gradient(Sandstone)
                    .Scale(1, 1, 0.5f)
                    .Faceted()
                    .At(x)
        );

    /// <summary>A cooling clot, or a hot welling, on the surface of a pool.</summary>
    private static Shape Scum(Modeller m, int seed)
    {
        // The sign of the wobble decides: above zero gives a dark clot with an ember rim,
        // otherwise a bright welling. The size takes seed + 1, so it does not follow from that
        // choice.
        var (middle, edge) = Wobble(seed) > 0 ? (Slag, Ember) : (Lava.Lighter(0.2f), Melt);
        return m.Disc(edge, 0.36f + Wobble(seed + 1) * 0.1f, sides: 6)
            .Paint(p => p.Length() > 0.1f ? edge : middle)
            .Glow()
            .Turn(y: seed * 20);
    }

    private static Shape Floe(Modeller m, float radius, int seed) =>
        m.Crag(Ember, [(radius, 0.02f), (radius * 0.84f, 0.2f), (0, 0.24f)], seed, sides: 6).Gradient(Slag).Glow(0.8f);

    /// <summary>
    /// The same height goes to the profile and to Scorched, which changes colour at half of it.
    /// </summary>
    private static Shape Column(Modeller m, float radius, float height, int seed) =>
        Scorched(m.Rib(Basalt, ColumnProfile(radius, height), seed), height);

    /// <summary>
    /// The second point, at 0.45 of the height, stays below Scorched's halfway line and so takes
    /// the ember tint. The last, at radius 0, closes the top with a low peak.
    /// </summary>
    private static (float, float)[] ColumnProfile(float radius, float height) =>
        [(radius * 1.2f, 0), (radius * 1.05f, height * 0.45f), (radius, height), (0, height + 0.1f)];

    /// <summary>Rock that glows where it meets the lava.</summary>
    private static Shape Scorched(Shape rock, float height) =>
        rock.Paint(p =>
                p.Y < 0.1f ? Lava
                : p.Y < height * 0.5f ? Color.Lerp(Basalt, Ember, 0.35f)
                : Basalt.Lighter(0.06f)
            )
            .Glow(0.25f);

    private static Shape Outcrop(Modeller m, int seed) =>
        m.Group(rock =>
        {
            var height = 2.2f + Wobble(seed + 2) * 0.8f;
            Column(rock, 0.9f, height, seed);
            // Seeds 0, 1, 2, 3 give violet crystals, none, blue crystals, none, and so on.
            if (seed % 2 == 0)
                rock.Shards(seed % 4 == 0 ? Violet : Blue, seed % 4 == 0 ? Orchid : Aqua)
                    .Scale(1.2f)
                    .Glow(0.5f)
                    .At(0, height, -0.4f);
        });

    /// <summary>
    /// The three spires shrink by 0.28 each, to 1.15, 0.87 and 0.59. They are moved out by 0.7
    /// before being turned, so the turn spreads them round the centre: seed 1 gives 50, 175 and 300
    /// degrees.
    /// </summary>
    private static Model Spires(int seed) =>
        new(m =>
            m.Crag(Ember, [(0.85f, 0), (0.45f, 1.4f), (0, 3.6f)], seed)
                .Paint(p => p.Y < 0.1f ? Ember : Color.Lerp(Basalt, Sandstone, p.Y / 3.6f))
                .Repeat(3, (spire, i) => spire.Scale(1.15f - i * 0.28f).At(z: 0.7f).Turn(y: seed * 50 + i * 125))
        );

    /// <summary>
    /// Ten times the height serves as the rock's seed, so islands of different heights differ in
    /// shape too. The top is set 0.05 up, within the rock's low peak.
    /// </summary>
    private static Model Island(float height, Action<Modeller> top) =>
        new(m =>
        {
            Scorched(m.Crag(Basalt, ColumnProfile(1.3f, height), seed: (int)(height * 10)), height);
            m.Group(top).At(y: height + 0.05f);
        });

    /// <summary>A little volcano, brim full.</summary>
    private static void Vent(Modeller m)
    {
        // The last point drops back inside the rim, from 1.1 to 1, and forms a crater. The lava
        // disc at 1.02 has just the radius that fits there.
        m.Lathe(Slag, [(1.4f, 0), (0.7f, 1.1f), (0.52f, 1)], sides: 7).Gradient(Sandstone.Darker(0.15f)).Faceted();
        m.Disc(Lava, 0.56f, sides: 7).Paint(p => p.Length() < 0.1f ? Lemon : Lava).Glow().At(y: 1.02f);
    }

    private static void Derrick(Modeller m)
    {
        // One leg leans inward from a corner, and the copies make the other three. The block at y
        // = 2 covers their upper ends.
        m.Rod(Orange, 0.09f, (0.7f, 0, 0.7f), (0.25f, 2, 0.25f), sides: 3).Shade().Around(4);
        m.Block(Orange, 0.8f, 0.3f, 0.8f).At(y: 2);
        m.Lathe(Steel, [(0, 0), (0.3f, 1), (0.08f, 1.1f), (0.08f, 2.5f)], sides: 5);
    }

    private static void Laboratory(Modeller m)
    {
        m.Cylinder(Steel, 1, 0.6f, sides: 8).Shade().On();
        m.Dome(Teal, 0.85f, 0.7f, sides: 8).Gradient(Aqua).Faceted().Glow(0.6f).At(y: 0.6f);
        m.Panel(Lamplight, 0.3f, 0.2f).Glow().At(0, 0.33f, -1.01f).Around(8);
        // Each point is x, y, z and radius. The pipe goes out past the rock and down to -1.3,
        // which on an island 1.2 high, raised by 0.05, ends just under the lake's surface. Change
        // that height and the pipe together.
        m.Tube(Rust, [(0.9f, 0.3f, 0, 0.14f), (1.6f, 0.3f, 0, 0.14f), (1.75f, -1.3f, 0, 0.14f)], sides: 5);
    }
}
