/*
 * Builds the island's plants, rocks and beach creatures as models. Starfish goes into Rock, and
 * Palm and Hibiscus go into Grove; static initialisers run from top to bottom, so a model should
 * stay below those it uses. Fronds draws the leaves for both Palm and Hibiscus, while DuneGrass is
 * a method because its size varies.
 */
using static Skulker.Content.Locations.Island.IslandShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Island;

/// <summary>What grows on the island, or is washed up there.</summary>
internal static class IslandNature
{
    public static Model Palm { get; } =
        new(m =>
        {
            // Trunk and leaves share this point: Bend leans the trunk's top toward its X and Z,
            // and the fronds are then set there, so moving the crown here moves both.
            var crown = new Vector3(0.16f, 1.4f, 0.08f);
            m.Lathe(Leather, [(0.17f, 0), (0.12f, 0.38f)], sides: 5)
                .Gradient(Wood)
                .On()
                .Repeat(4, (ring, i) => ring.Scale(1 - i * 0.09f, 1, 1 - i * 0.09f).At(y: i * 0.35f))
                .Bend(crown.X, crown.Z);
            m.Group(leaves => Fronds(leaves, 6)).At(crown);
        });

    public static Model Hibiscus { get; } =
        new(m =>
        {
            m.Group(leaves => Fronds(leaves, 5)).Scale(0.62f).At(y: 0.2f);
            m.Boulder(Pine, 0.32f, 0.66f, Leaf);
            m.Disc(Pink, 0.12f, sides: 5)
                .Turn(x: 90)
                .Repeat(4, (flower, i) => flower.Orbit(0.35f, 110 + i * 65, 25 + i % 2 * 35))
                .Glow(0.3f)
                .At(y: 0.38f);
        });

    public static Model Starfish { get; } = new(m => m.Star(Coral, 0.17f, 0.04f, waist: 0.4f).Turn(x: 90).At(y: 0.03f));

    public static Model Rock { get; } =
        new(m =>
        {
            m.Boulder(Stone, 0.46f, 0.75f);
            m.Boulder(Stone, 0.2f, 0.28f).Turn(y: 70).At(-0.3f, 0, -0.3f);
            m.Add(Starfish).Turn(x: -40).At(0.08f, 0.56f, -0.33f);
        });

    public static Model SeaStack { get; } =
        new(m =>
        {
            m.Boulder(Stone, 0.47f, 1.2f, Leaf.Lighter(0.2f));
            m.Boulder(Stone, 0.26f, 0.5f).Turn(y: 140).At(0.25f, 0, -0.26f);
            m.Tuft(Leaf, 0.35f).At(y: 1.12f);
        });

    public static Model Grove { get; } =
        new(m =>
        {
            m.Boulder(Stone, 0.88f, 0.7f, Leaf);
            m.Boulder(Stone, 0.4f, 0.55f).Turn(y: 100).At(0.58f, 0, -0.58f);
            m.Boulder(Stone, 0.36f, 0.45f).At(-0.62f, 0, 0.6f).MirrorX();
            m.Add(Palm).At(0.2f, 0.35f);
            m.Add(Hibiscus).At(-0.58f, 0, -0.55f);
        });

    public static Model Shells { get; } =
        new(m =>
        {
            m.Lathe(Cream, [(0.2f, 0.02f), (0.12f, 0.06f), (0, 0.03f)], sides: 9, arc: 120).Faceted();
            m.Cone(Peach, 0.06f, 0.2f, sides: 4).Gradient(White).Turn(z: 80).At(0.22f, 0.05f, -0.15f);
        });

    public static Model Crab { get; } =
        new(m =>
        {
            m.Dome(Coral, 0.11f, 0.09f, sides: 6).Scale(1.25f, 1, 1).At(y: 0.02f);
            // Each strip runs right through the body, so three of them, at -25, 0 and 25 degrees,
            // make six legs.
            m.Tile(Coral.Darker(0.2f), 0.42f, 0.025f).Repeat(3, (legs, i) => legs.Turn(y: i * 25 - 25)).At(y: 0.025f);
            m.Cone(Coral, 0.055f, 0.08f, sides: 4).On(0.13f, 0.02f, -0.15f).MirrorX();
        });

    public static Model DuneGrass(int width, int depth) =>
        new(m =>
        {
            m.Blot(Color.Hex(0x62A86E), Color.Hex(0x86BA78), width, depth).At(y: 0.03f);
            m.Tuft(Leaf, 0.25f).Repeat(5, (tuft, i) => tuft.At(Edge(i * 77)));

            // Scaling by 0.42 of each side, not 0.5, keeps the roots inside the edge: at width 2
            // no tuft stands farther than 0.84 from the middle in x.
            Vector3 Edge(float yaw) => Compass.Toward(yaw) * new Vector3(width, 0, depth) * 0.42f;
        });

    /// <summary>
    /// The tube is stretched 3.2 times sideways into a flat blade. Odd fronds tilt by -16 degrees;
    /// with an odd count, such as the hibiscus's five, the first and last are neighbours and both
    /// stay untilted.
    /// </summary>
    private static void Fronds(Modeller m, int count) =>
        m.Tube(
                Pine,
                [(0, 0, 0, 0.015f), (0, 0.17f, 0.3f, 0.05f), (0, 0.12f, 0.58f, 0.042f), (0, -0.14f, 0.85f, 0)],
                sides: 4
            )
            .Scale(3.2f, 1, 1)
            .Paint(p => Color.Lerp(Pine, Lime, p.Z * 1.05f))
            .Repeat(count, (frond, i) => frond.Turn(x: i % 2 * -16, y: 360f * i / count));
}
