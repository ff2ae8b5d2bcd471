/*
 * Models the water round the island and what lies in it. OpenWater and Lagoon lay the surfaces,
 * Shore and Surf slope the land down to them, and Sights lists the landmarks, which take height
 * zero as the water's surface. Wash puts a skirt of foam round things that stand or float there.
 * Heights differ by small steps because sheets in one plane would flicker, so check the
 * neighbouring layers before changing one.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Island;

/// <summary>The sea round the cove, its shores, and what sails or stands in it.</summary>
internal static class IslandSea
{
    /// <summary>
    /// Just under PitLevel, so that a lagoon, laid at PitLevel, covers the open sea where the two
    /// overlap.
    /// </summary>
    public const float Level = PitLevel - 0.01f;

    public static readonly Color Deep = Color.Hex(0x14A6C4);

    /// <summary>How much light the water gives by itself, so that shadows on it stay clear.</summary>
    private const float Sheen = 0.35f;

    private static readonly Color Shallow = Color.Hex(0x7DEBDD);

    private static readonly Model Islet = new(m =>
    {
        // Surf ends at Level, so lifting it by -Level brings its outer rim to the model's zero,
        // the water line. The sand cone, 0.58 in radius, then covers the opening of 0.57 that the
        // bands leave.
        m.Group(shore => Surf(shore, 0.55f, sides: 7)).At(y: -Level);
        m.Cone(IslandShell.Beach, 0.58f, 0.12f, sides: 7).On().Gradient(Lime.Darker(0.15f)).At(y: -Level);
        m.Add(IslandNature.Palm).Scale(1.15f).At(0.1f, -Level, 0.1f);
        m.Boulder(IslandShell.Stone, 0.3f, 0.4f).At(-0.55f, 0.2f, -0.35f);
    });

    private static readonly Model Skerry = new(m =>
    {
        Wash(m, 0.85f);
        m.Boulder(IslandShell.Stone, 0.6f, 0.85f, Leaf.Lighter(0.3f));
        m.Boulder(IslandShell.Stone, 0.34f, 0.4f).Turn(y: 80).At(0.55f, 0, -0.35f);
    });

    private static readonly Model Sandbar = new(m =>
    {
        Wash(m, 0.5f);
        m.Cone(IslandShell.Beach, 0.44f, 0.12f, top: 0.25f, sides: 7).Gradient(Cream).On();
        m.Add(IslandNature.Starfish).At(y: 0.12f);
    });

    private static readonly Model Reef = new(m =>
    {
        Wash(m, 0.5f);
        m.Boulder(IslandShell.Stone, 0.42f, 0.25f, Peach);
        foreach (var (i, color) in new[] { Pink, Coral, Violet.Lighter(0.4f) }.Index())
            m.Tuft(color, 0.5f - i * 0.07f).Scale(1.5f, 0.8f, 1.5f).At(0, 0.1f, 0.22f).Turn(y: i * 115);
    });

    /// <summary>
    /// The term i * 2 % 5 runs 0, 2, 4, 1, 3, which scatters the five fish in z while they advance
    /// evenly in x. Their height of 0.026 clears the crests that OpenWater lays at 0.02.
    /// </summary>
    private static readonly Model Shoal = new(m =>
        m.Group(fish =>
            {
                fish.Disc(Blue, 0.2f, sides: 4).Scale(1, 1, 0.4f);
                fish.Disc(Blue, 0.12f, sides: 3).Turn(y: 90).At(-0.24f);
            })
            .Paint(Deep.Darker(0.25f))
            .Repeat(5, (fish, i) => fish.At(i * 0.3f - 0.6f, 0.026f, i * 2 % 5 * 0.22f - 0.4f))
    );

    private static readonly Model Sloop = new(m =>
    {
        m.Group(wash => Wash(wash, 0.6f)).Scale(2.2f, 1, 1);
        m.Add(IslandCargo.Rowboat).Scale(1.3f, 1, 1.2f).At(y: -0.1f);
        m.Rod(Bark, 0.045f, (0, 0.2f, 0), (0, 1.9f, 0), sides: 4);
        m.Extrude(Cream, 0.03f, [(0.07f, 0.6f), (1.05f, 0.6f), (0.07f, 1.8f)]).Gradient(White).Glow(0.3f);
        m.Extrude(Coral, 0.03f, [(-0.07f, 0.55f), (-0.07f, 1.6f), (-0.95f, 0.55f)]).Glow(0.3f);
    });

    private static readonly Model Flotsam = new(m =>
    {
        Wash(m, 0.45f);
        m.Add(IslandCargo.Keg).Turn(z: 65).At(0.3f, -0.08f);
    });

    /// <summary>
    /// Reads the fields above as the class is initialised, so it must stay below them or it would
    /// hold nulls. No two neighbours are alike, not even the last and the first.
    /// </summary>
    public static IReadOnlyList<Model> Sights { get; } =
    [Islet, Skerry, Reef, Shoal, Sloop, Sandbar, Shoal, Flotsam, Sandbar, Islet, Shoal];

    public static Model OpenWater(float size) =>
        new(m =>
        {
            const int CrestsAcross = 3;
            m.Tile(Deep, size, size).Glow(Sheen);
            m.Group(bed => SeaBed(bed, size));
            foreach (var (x, z) in new Patch(0, 0, CrestsAcross, CrestsAcross).Cells)
            {
                var place = new Vector3(x + Outdoors.Uneven(x, z), 0, z + Outdoors.Uneven(z, x + 9));
                m.Lathe(Shallow, [(0.5f, 0), (0.43f, 0)], sides: 10, arc: 100)
                    .Glow(Sheen)
                    .At(place * size / CrestsAcross - new Vector3(size / 2, -0.02f, size / 2));
            }
        });

    public static Model Lagoon(float width, float depth) =>
        new(m => m.Tile(Deep, width, depth).Glow(Sheen).At(y: PitLevel));

    /// <summary>A beach with rounded ends, so that two which meet at a corner join up.</summary>
    public static Model Shore(float length) =>
        new(m =>
            m.Group(round => Surf(round, 0, sides: 8))
                .Turn(y: 22.5f)
                .Warp(p => p + Vector3.Right * (MathF.Abs(p.X) < 0.001f ? 0 : MathF.CopySign(length / 2, p.X)))
                .At(z: 0.03f)
        );

    /// <summary>Rings that widen on the water all round a room. Those that start under the land are never seen.</summary>
    public static void AddRipples(RoomSite room)
    {
        const float Reach = 10;
        // The rings float 0.04 above PitLevel, and so over lagoon and open sea alike.
        room.Place("Ripples", room.Map.Whole.Centre + Vector3.Up * (PitLevel + 0.04f))
            .Add(
                new ParticleEmitter
                {
                    Particle = ParticleMeshes.Ring.Mesh,
                    Loops = true,
                    Rate = 7,
                    Shape = EmissionShape.Box,
                    BoxSize = new(room.Map.Width, 0, room.Map.Depth + 2 * Reach),
                    StartLifetime = (1.8f, 2.6f),
                    StartSize = (0.9f, 1.6f),
                    SizeOverLife = Curve.Smooth((0, 0.1f), (1, 1)),
                    AlphaOverLife = Curve.Linear((0, 0.7f), (1, 0)),
                    Facing = ParticleFacing.Emitter,
                }
            );
    }

    /// <summary>Shallows and deeps, seen through the water.</summary>
    private static void SeaBed(Modeller m, float size)
    {
        const int PlotsAcross = 2;
        var plot = size / PlotsAcross;
        foreach (var (x, z) in new Patch(0, 0, PlotsAcross, PlotsAcross).Cells)
        {
            var place = new Patch(x, z).Centre * plot - new Vector3(size / 2, -0.004f, size / 2);
            // For the four plots the remainder is 0, 1, 2 and 0, so the two on one diagonal are
            // dark and the other two pale.
            var color = (x + z * 2) % 3 == 0 ? Blue.Darker(0.1f) : Shallow;
            // At the rim, where the distance is plot / 2, the blend is 0.55 - 0.55 = 0, so each
            // disc fades to Deep and shows no edge against the tile below.
            m.Disc(Deep, plot / 2, sides: 8)
                .Paint(p => Color.Lerp(Deep, color, 0.55f - p.Length() * 1.1f / plot))
                .Glow(Sheen)
                .At(place);
        }
    }

    // Every band slopes, so that where shores overlap the nearer one lies on top and nothing flickers.
    private static void Surf(Modeller m, float radius, int sides)
    {
        // The three bands share their ends: the outer edge of one, at radius + 0.34 or radius +
        // 0.46, is the inner edge of the next. Change both places together or the shore splits
        // open.
        m.Lathe(IslandShell.Beach.Darker(0.12f), [(radius + 0.34f, -0.24f), (radius + 0.02f, -0.004f)], sides)
            .Gradient(IslandShell.Beach.Lighter(0.25f));
        m.Lathe(White, [(radius + 0.46f, -0.26f), (radius + 0.34f, -0.24f)], sides).Glow(0.25f);
        m.Lathe(Deep, [(radius + 1.1f, Level), (radius + 0.46f, -0.26f)], sides).Gradient(Shallow).Glow(Sheen);
    }

    private static void Wash(Modeller m, float radius)
    {
        // The skirt falls to height zero in the colour Deep, so it melts into the sea when the
        // model stands at water level; the foam disc closes its top.
        m.Lathe(Deep, [(radius + 0.35f, 0), (radius, 0.04f)], sides: 8).Gradient(Shallow).Glow(Sheen);
        m.Disc(White, radius, sides: 8).Glow(0.25f).At(y: 0.04f);
    }
}
