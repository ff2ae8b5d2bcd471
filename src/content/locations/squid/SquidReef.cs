/*
 * Models the seabed around the station: its rolling floor, the plants and animals on it, and the
 * sunken things among them. Small pieces such as Kelp, Clam and Boulder are built first and then
 * combined into larger groups, which Growths and Fringe list for scattering over the floor and
 * along the hull. Members with an initialiser are built once and shared, while the private ones
 * written with an arrow make a new model at each use. Static initialisers run from top to bottom,
 * so Kelp has to stay above the lists that hold it.
 */
using static Skulker.Content.Locations.Squid.SquidColors;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Squid;

/// <summary>The ocean floor and what grows or has sunk there.</summary>
internal static class SquidReef
{
    /// <summary>From the decks down to the seabed: just too deep for shadows, which would double its cost.</summary>
    public const float Drop = 3.05f;

    private static readonly Color Silt = Color.Hex(0x1B62AE);
    private static readonly Color Rock = Color.Hex(0x2B4A9A);

    public static Model Starfish { get; } =
        new(m => m.Star(Coral.Lighter(0.2f), 0.17f, 0.02f, waist: 0.42f).Turn(x: 90).At(y: 0.018f));

    /// <summary>Three fronds, up to two high.</summary>
    public static Model Kelp { get; } =
        new(m =>
            m.Tube(
                    Pine,
                    [
                        (0, 0, 0, 0.05f),
                        (0.14f, 0.5f, 0, 0.17f),
                        (-0.08f, 1, 0, 0.2f),
                        (0.16f, 1.5f, 0, 0.15f),
                        (0, 2, 0, 0),
                    ],
                    sides: 3
                )
                .Gradient(Color.Hex(0x7BDD8A))
                .Glow(0.2f)
                .Repeat(3, (frond, i) => frond.Scale(1 - i * 0.16f).Turn(z: -14).At(0.1f).Turn(y: i * 125))
        );

    /// <summary>Its bell is at the origin.</summary>
    public static Model Jellyfish { get; } =
        new(m =>
        {
            // The bell rises 0.24 above the origin and the tentacles hang 0.5 below it, so whoever
            // places the model must leave that much room underneath.
            m.Dome(Pink, 0.27f, 0.24f, sides: 8).Gradient(Snow).Glow(0.8f);
            m.Tube(Orchid, [(0.15f, 0, 0, 0.045f), (0.2f, -0.22f, 0, 0.035f), (0.1f, -0.5f, 0, 0)], sides: 3)
                .Glow(0.8f)
                .Around(4);
        });

    public static Model Clam { get; } =
        new(m =>
        {
            m.Lathe(Orchid, [(0.3f, 0), (0.56f, 0.2f)], sides: 9).Faceted();
            m.Disc(Pink.Lighter(0.4f), 0.55f, sides: 9).At(y: 0.19f);
            // The lid is first moved back by 0.5, nearly its radius of 0.56, so that the turn
            // swings it about its rim and not its middle. The last move sets that rim on the back
            // edge of the lower shell, which leaves the clam gaping toward -z.
            m.Lathe(Orchid, [(0, -0.14f), (0.56f, 0), (0, -0.06f)], sides: 9)
                .Faceted()
                .At(z: -0.5f)
                .Turn(x: 110)
                .At(0, 0.2f, 0.42f);
            m.Ball(Snow, 0.2f, sides: 7).Glow(0.7f).At(y: 0.34f);
        });

    /// <summary>A hole in a ring of rocks, for one of the giant's arms to come out of.</summary>
    public static Model Burrow { get; } =
        new(m =>
        {
            m.Disc(Abyss.Darker(0.4f), 0.7f, sides: 7).At(y: 0.02f);
            // Rocks alternate between scale 1 and 1.3 and stand 72 degrees apart, at 20, 92, 164,
            // 236 and 308. They are moved out before they are turned, which is what spreads them
            // around the hole.
            Boulder(m, 0.36f).Repeat(5, (rock, i) => rock.Scale(1 + i % 2 * 0.3f).At(z: -0.66f).Turn(y: i * 72 + 20));
        });

    /// <summary>What has taken root at the foot of the hull.</summary>
    public static IReadOnlyList<Model> Fringe { get; } = [Staghorn(Pink), Kelp, Sponges(Orchid), Staghorn(Aqua), Kelp];

    /// <summary>
    /// KelpBed appears twice and is built anew each time, so the list holds two separate but equal
    /// models.
    /// </summary>
    public static IReadOnlyList<Model> Growths { get; } =
    [
        Garden(Pink, Orange),
        KelpBed,
        Sponges(Orchid),
        Garden(Aqua, Orchid),
        KelpBed,
        Garden(Coral, Teal),
        Sponges(Orange),
        LostAnchor,
        Oyster,
    ];

    /// <summary>Half a tile long, swimming toward +z.</summary>
    public static Model Fish(Color color) =>
        new(m =>
        {
            // The rings run from the nose at z = 0.26 to the tail at -0.3. Of the four, only the
            // narrow one at -0.16 falls inside the white band, so a ring moved across 0 or -0.2
            // changes the markings.
            m.Tube(
                    color,
                    [(0, 0, 0.26f, 0), (0, 0, 0.1f, 0.13f), (0, 0, -0.16f, 0.025f), (0, 0, -0.3f, 0.13f)],
                    sides: 4
                )
                .Paint(p => p.Z is < 0 and > -0.2f ? White : color)
                .Glow(0.5f);
        });

    /// <summary>A branching coral about 1.2 high.</summary>
    public static Model Staghorn(Color color) =>
        new(m =>
            m.Group(bough =>
                {
                    // Stem and side branch form one group, so the gradient and the three copies
                    // treat them as a whole. The copies are scaled 1, 0.87 and 0.74, so the first
                    // sets the height of 1.2.
                    bough.Tube(color, [(0, 0, 0, 0.13f), (0.34f, 0.5f, 0, 0.11f), (0.34f, 1.2f, 0, 0.06f)], sides: 4);
                    bough.Tube(color, [(0.3f, 0.45f, 0, 0.09f), (0.7f, 0.85f, 0.1f, 0.06f)], sides: 3);
                })
                .Gradient(color.Lighter(0.5f))
                .Glow(0.3f)
                .Repeat(3, (bough, i) => bough.Scale(1 - i * 0.13f).Turn(y: 20 + i * 125))
        );

    /// <summary>Rolling silt with pools of light from the surface. Its swell repeats, so that squares meet unseen.</summary>
    public static Model Seabed(float size) =>
        new(m =>
        {
            const int Cells = 6;
            const int Ripples = 16;
            var cell = size / Cells;
            // A row starts at the origin, so the grid is shifted back to centre it: with size 12
            // the cells are 2 wide and their centres run from -5 to 5. Painting comes after the
            // layout, because p has to range over the whole square and not over a single tile.
            m.Tile(Silt, cell, cell)
                .Row(Cells, x: cell)
                .Row(Cells, z: cell)
                .At((cell - size) / 2, 0, (cell - size) / 2)
                .Paint(p => Color.Lerp(Silt.Darker(0.18f), Color.Hex(0x2492C8), Swell(p * MathF.Tau / size)))
                .Glow(0.3f);
            // Ripples are scattered by arithmetic alone, so squares of one size come out alike.
            // Depth is stepped evenly, the fraction of i * 0.618 spreads them sideways, and the
            // turn stays between -30 and 29 degrees: i = 1 gives 47 - 30 = 17.
            for (var i = 0; i < Ripples; i++)
                m.Lathe(Color.Hex(0x3FAEDB), [(0.7f, 0), (0.64f, 0)], sides: 4, arc: 100)
                    .Glow(0.4f)
                    .Turn(y: i * 47 % 60 - 30)
                    .At((i * 0.618f % 1 - 0.5f) * size, 0.01f, ((i + 0.5f) / Ripples - 0.5f) * size);
        });

    /// <summary>
    /// Phase grows by a full turn across a square and is multiplied only by whole numbers here, so
    /// opposite edges get the same value. A factor such as 1.5 would show a seam. The result stays
    /// between 0 and 0.9.
    /// </summary>
    private static float Swell(Vector3 phase) =>
        0.45f + 0.25f * MathF.Sin(phase.X * 2 + phase.Z) + 0.2f * MathF.Sin(phase.Z * 2 - phase.X);

    private static Model KelpBed =>
        new(m =>
        {
            Boulder(m, 0.45f).At(0.3f, 0, -0.4f);
            m.Add(Kelp).Repeat(2, (clump, i) => clump.Scale(1.1f - i * 0.3f).Turn(y: i * 70).At(i * 0.9f - 0.4f));
        });

    private static Model LostAnchor =>
        new(m =>
        {
            Boulder(m, 0.6f).At(z: 0.55f);
            // The anchor is modelled flat along z, with one arm that is mirrored for the other.
            // The turn of -22 lifts the ring end, so the shank passes just over the boulder, whose
            // top is at 0.42, while the arms stay near the ground.
            m.Group(anchor =>
                {
                    anchor.Rod(Copper, 0.09f, (0, 0, -0.7f), (0, 0, 0.7f), sides: 4);
                    anchor.Block(Copper, 0.8f, 0.13f, 0.13f).At(z: 0.45f);
                    anchor.Disc(Copper, 0.2f, hole: 0.1f, sides: 7).At(z: 0.85f);
                    anchor
                        .Tube(
                            Copper,
                            [
                                (0, 0, -0.75f, 0.1f),
                                (0.45f, 0, -0.55f, 0.09f),
                                (0.58f, 0, -0.35f, 0.15f),
                                (0.68f, 0, -0.05f, 0),
                            ],
                            sides: 4
                        )
                        .MirrorX();
                })
                .Turn(x: -22)
                .At(y: 0.36f);
        });

    private static Model Oyster =>
        new(m =>
        {
            m.Add(Clam);
            m.Add(Starfish).Scale(1.6f).At(0.8f, 0, -0.5f);
        });

    private static Model Garden(Color branches, Color mound) =>
        new(m =>
        {
            Boulder(m, 0.7f);
            // The coral starts at 0.3, inside a boulder that is 0.49 high, so its foot is hidden
            // in the rock.
            m.Add(Staghorn(branches)).At(-0.1f, 0.3f);
            m.Dome(mound.Darker(0.2f), 0.4f, 0.4f, sides: 7)
                .Gradient(mound.Lighter(0.3f))
                .Glow(0.25f)
                .At(0.65f, 0, -0.5f);
        });

    private static Model Sponges(Color color) =>
        new(m =>
        {
            Boulder(m, 0.55f).At(-0.4f, 0, 0.2f);
            // The profile climbs the outside to 1, crosses the lip and drops to 0.45 at the
            // centre, which makes an open cup. The tubes are scaled 1.15, 0.9 and 0.65 and lean
            // outward from a shared centre.
            m.Lathe(Rock, [(0.14f, 0), (0.27f, 1), (0.19f, 1), (0, 0.45f)], sides: 6)
                .Gradient(color)
                .Glow(0.35f)
                .Repeat(3, (tube, i) => tube.Scale(1.15f - i * 0.25f).Turn(z: -14).At(0.2f).Turn(y: i * 115 - 60));
        });

    /// <summary>
    /// Height follows from the radius: 0.7 of it, so a radius of 0.6 gives 0.42. The shape is
    /// returned so that the caller can go on to move or repeat it.
    /// </summary>
    private static Shape Boulder(Modeller m, float radius) =>
        m.Lathe(Rock, [(radius, 0), (radius * 0.7f, radius * 0.55f), (0, radius * 0.7f)], sides: 6)
            .Gradient(Blue.Lighter(0.15f))
            .Faceted();
}
