/*
 * Makes what lies outside the ramparts: the plain with its strewn litter, the landmarks, the slope
 * up to the yards, the crawler and its trail, and the two set pieces ColonyKit places. Larger
 * scenes are built by adding finished models from ColonyGear and MoonLife at new scales. Sights
 * gathers the landmarks, passing the standing ones through Shadowed for a painted shadow. Mottle
 * colours both the plain and the yards' dust, so its repetition matters to the two of them.
 */
using static Skulker.Content.Locations.Colony.ColonyGear;
using static Skulker.Content.Locations.Colony.MoonLife;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Colony;

/// <summary>The moon outside the ramparts: a cratered plain, the colonists' camp and their rocket.</summary>
internal static class MoonLand
{
    /// <summary>From the yards' floor down to the plain.</summary>
    public const float Drop = 0.7f;

    public static readonly Color Rust = Color.Hex(0x8E3C52);
    public static readonly Color Haze = Color.Hex(0x5E2A68);

    private const int PlainCells = 6;

    private static readonly Color Ochre = Color.Hex(0xBC5A52);
    private static readonly Color Sunlit = Color.Hex(0xE8936C);
    private static readonly Color Shadow = Color.Hex(0x632C4C);

    private static readonly Model Crater = new(m =>
    {
        // The outer slope ends in the flat rim at radius 0.96 and height 0.3, where the bowl below
        // begins. Move that point in both profiles or the crater splits open.
        m.Lathe(Rust, [(1.4f, 0), (1.08f, 0.3f), (0.96f, 0.3f)], sides: 10).Gradient(Sunlit).Faceted();
        m.Lathe(Rust.Darker(0.4f), [(0.96f, 0.3f), (0.66f, 0.03f), (0, 0.03f)], sides: 10).Gradient(Rust).Faceted();
    });

    /// <summary>
    /// The three rocks are scaled to 1.7, 1.15 and 0.6, and the middle one is set back by 0.9 so
    /// that they don't stand in a line.
    /// </summary>
    private static readonly Model Outcrop = new(m =>
        m.Add(Rock)
            .Repeat(3, (rock, i) => rock.Scale(1.7f - i * 0.55f).Turn(y: i * 50).At(i * 0.6f - 0.5f, 0, i % 2 * -0.9f))
    );

    /// <summary>The crests of three little dunes.</summary>
    private static readonly Model Ripples = new(m =>
        m.Disc(Ochre.Lighter(0.12f), 0.6f, sides: 4)
            .Warp(p => new Vector3(p.X, 0.008f, p.Z * 0.1f - p.X * p.X * 0.4f))
            .Repeat(3, (crest, i) => crest.Scale(1 - i * 0.2f, 1, 1).At(i % 2 * 0.35f, 0, i * 0.3f))
    );

    private static readonly Model SmallCrater = new(m => m.Add(Crater).Scale(0.55f));

    /// <summary>A flat-topped rock in bands of colour, with a lesser one at its foot.</summary>
    private static readonly Model Butte = new(m =>
        m.Group(butte =>
            {
                // The three bands share their end radii, 0.88 and 0.8, so the butte stays closed
                // where the colour changes.
                butte.Lathe(Shadow, [(1.15f, 0), (0.88f, 0.35f)], sides: 6).Gradient(Rust).Faceted();
                butte.Lathe(Ochre, [(0.88f, 0.35f), (0.8f, 0.7f)], sides: 6).Faceted();
                butte
                    .Lathe(Ochre.Lighter(0.15f), [(0.8f, 0.7f), (0.74f, 1), (0, 1)], sides: 6)
                    .Gradient(Sunlit)
                    .Faceted();
            })
            .Repeat(2, (butte, i) => butte.Scale(1 - i * 0.5f).Turn(y: i * 25).At(i * 1.1f - 0.3f, 0, i * -0.7f))
    );

    /// <summary>A crater that the glowing brine has filled.</summary>
    private static readonly Model Spring = new(m =>
    {
        m.Add(Crater).Scale(0.85f);
        // At this height the shrunken bowl is about 0.69 in radius, so a disc of 0.72 runs into
        // its wall and leaves no gap at the shore.
        m.Disc(Aqua, 0.72f, sides: 10).Paint(p => p.Length() < 0.1f ? Aqua : Color.Hex(0x1690B8)).Glow().At(y: 0.14f);
    });

    /// <summary>
    /// The models are read while the list is built, so fields used here must be declared above it
    /// or they would still be null. Craters and springs go in without a painted shadow.
    /// </summary>
    public static IReadOnlyList<Model> Sights { get; } =
    [
        Crater,
        Spring,
        Spring,
        Shadowed(Butte, 1),
        Shadowed(Butte, 0.7f),
        SmallCrater,
        SmallCrater,
        Shadowed(Outcrop, 0.7f),
        Shadowed(Boulder, 1.2f),
        Shadowed(CrystalSpire, 1.4f),
        Shadowed(Glowcaps, 1.8f),
        Shadowed(Tendrils, 1.5f),
        Shadowed(Glowcaps, 1.2f),
        Shadowed(Habitat, 1.4f),
        Shadowed(Dish, 1.6f),
    ];

    /// <summary>Two domes joined by a tunnel, and a rover that has just driven past them.</summary>
    public static Model Camp { get; } =
        new(m =>
        {
            m.Add(Habitat).Scale(1.55f).At(-2.5f, 0, 1.1f);
            m.Add(GardenDome).Scale(1.3f).At(2.6f, 0, 1.5f);
            // The tunnel's ends lie inside the domes, whose walls stand at about x = -1 and 1.3
            // once scaled. Moving or shrinking a dome can expose an open end.
            m.Rod(Cream, 0.42f, (-1.3f, 0.25f, 1.4f), (1.45f, 0.25f, 1.4f), sides: 8);
            m.Lathe(Teal, [(0.45f, -0.06f), (0.45f, 0.06f)], sides: 8)
                .Turn(z: 90)
                .Row(3, x: 0.7f)
                .At(-0.55f, 0.25f, 1.4f);
            // Rover and tracks turn together, so the tracks stay in line behind it. They run from
            // -4.2 to 1.12, and the rover's scaled body begins at about 1.22.
            m.Group(drive =>
                {
                    drive.Add(Rover).Scale(1.15f).At(2.2f);
                    drive.Tile(Rust.Darker(0.25f), 0.14f, 0.22f).Row(20, x: 0.28f).At(-4.2f, 0.02f, 0.42f).MirrorZ();
                })
                .Turn(y: -12)
                .At(z: -1.8f);
            m.Add(Glowcaps).Scale(1.2f).At(3.2f, 0, -2.7f);
        });

    /// <summary>The ship that goes home.</summary>
    public static Model LaunchPad { get; } =
        new(m =>
        {
            m.Cone(Slate, 2, 0.5f, top: 1.8f, sides: 12).On();
            m.Disc(Cream, 1.65f, hole: 1.52f, sides: 12).At(y: 0.51f);
            m.Lathe(Charcoal, [(0.6f, 0.5f), (0.4f, 1.1f)], sides: 8);
            // The hull starts at y = 1, inside the engine bell that ends at 1.1, and hands over to
            // the nose at radius 0.7 and height 4.1.
            m.Lathe(Cream, [(0.4f, 1), (0.7f, 1.2f), (0.92f, 2.4f), (0.88f, 3.4f), (0.7f, 4.1f)], sides: 12);
            m.Lathe(Coral, [(0.7f, 4.1f), (0.4f, 4.8f), (0, 5.4f)], sides: 12);
            m.Lathe(Teal, [(0.86f, 1.95f), (0.92f, 2.25f)], sides: 12);
            // The fin's inner edge is sunk into the hull, and its tip comes down to 0.5, the top
            // of the pad. The turn of 45 keeps the fins clear of the porthole at -z.
            m.Extrude(Coral, 0.14f, [(0.65f, 1.2f), (1.5f, 0.5f), (1.5f, 1.5f), (0.85f, 2.5f)]).Turn(y: 45).Around(4);
            m.Cylinder(Silver, 0.36f, 0.2f, sides: 10).Turn(x: 90).At(0, 3.1f, -0.83f);
            m.Disc(Sky, 0.27f, sides: 10).Glow().Turn(x: -90).At(0, 3.1f, -0.94f);
        });

    /// <summary>A pressurised truck with an airlock in each side. It drives toward +x.</summary>
    public static Model Crawler { get; } =
        new(m =>
        {
            m.Box(Cream, 3.4f, 1.3f, 1.6f, 0.3f).Shade(0.2f).On(0, 0.5f);
            m.Box(Teal, 1.2f, 1.36f, 1.68f, 0.14f).On(0, 0.47f);
            // One block passes right through the truck. At 1.7 deep it stands 0.01 out of the teal
            // section on either side, which makes both doors at once.
            m.Block(Ink, 0.86f, 1, 1.7f).Gradient(Plum).At(y: 1.08f);
            m.Ball(Blue, 0.68f, sides: 10).Gradient(Aqua).Glow(0.5f).At(1.7f, 1.15f);
            m.Add(Dish).Scale(0.55f).On(-1.05f, 1.78f);
            m.Group(wheel =>
                {
                    wheel.Cylinder(Charcoal, 0.42f, 0.34f, bevel: 0.08f, sides: 10);
                    wheel.Cylinder(Orange, 0.2f, 0.38f, sides: 6);
                })
                .Turn(x: 90)
                .Row(2, x: 2.3f)
                .At(-1.15f, 0.42f, 0.85f)
                .MirrorZ();
        });

    /// <summary>A causeway of packed dust along x, rutted by the crawler and marked out with lamps.</summary>
    public static Model Trail(float length, float width) =>
        new(m =>
        {
            const int LampSpacing = 4;
            // Lies just under 0 so that the ruts, which are at 0, show on top.
            m.Tile(Ochre, length, width).At(y: -0.01f);
            // The cast applies to length before the doubling: a length of 7.5 gives 14 marks, not
            // 15.
            m.Tile(Rust, 0.25f, 0.36f).Row((int)length * 2, x: 0.5f).At(0.25f - length / 2, 0, 0.85f).MirrorZ();
            // The lamps are centred along the trail when its length is a multiple of 4: at 12
            // there are three, at -4, 0 and 4. Any remainder is left without lamps at the +x end.
            m.Cone(Blue, 0.12f, 0.36f, sides: 4)
                .Gradient(Aqua)
                .Glow()
                .Row((int)length / LampSpacing, x: LampSpacing)
                .On((LampSpacing - length) / 2, 0, width / 2 - 0.15f)
                .MirrorZ();
        });

    /// <summary>From 0 to 1 in soft blotches, which repeat with every whole step of the place.</summary>
    public static float Mottle(Vector2 place)
    {
        // Whole multiples of a full turn make the pattern repeat at each whole step; a fractional
        // factor on x or z would break the seams of the floor and the plain. The weights 0.3 and
        // 0.2 around 0.5 keep the result from 0 to 1.
        var (x, z) = (place.X * MathF.Tau, place.Y * MathF.Tau);
        return 0.5f + 0.3f * MathF.Sin(x + z + MathF.Sin(2 * z)) + 0.2f * MathF.Sin(2 * x - z);
    }

    public static Model Plain(float size) =>
        new(m =>
        {
            // The three Strew calls draw from this one dealer in turn, so a changed count or order
            // also moves what is strewn later.
            var (cell, dealer) = (size / PlainCells, new Dealer(nameof(Plain)));
            // Cells are centred on the origin: for a size of 12 they are 2 wide and start at -5.
            // Painting follows the layout and divides by the full size, so Mottle makes one whole
            // step across and opposite edges match.
            m.Tile(Rust, cell, cell)
                .Row(PlainCells, x: cell)
                .Row(PlainCells, z: cell)
                .At((cell - size) / 2, 0, (cell - size) / 2)
                .Paint(p => Color.Lerp(Rust, Ochre, Mottle(p.XZ / size)));
            Strew(m.Add(Ripples), 7);
            Strew(m.Add(ColonyYards.Lichen).Scale(1.3f), 3);
            Strew(m.Lathe(Rust, [(0.16f, 0), (0, 0.13f)], sides: 4).Gradient(Sunlit).Faceted(), 11);

            void Strew(Shape thing, int count) =>
                thing.Repeat(
                    count,
                    (copy, _) =>
                        copy.Scale(0.7f + dealer.Next() * 0.7f)
                            .Turn(y: dealer.Within(20))
                            .At(dealer.Within(size / 2), 0, dealer.Within(size / 2))
                );
        });

    /// <summary>A slope of heaped dust. Its ends are mitred, to meet the next one's.</summary>
    public static Model Embankment(float length) =>
        new(m =>
            m.Panel(Rust.Darker(0.1f), length, Drop)
                .Gradient(Shadow)
                .At(y: -Drop / 2)
                .Warp(p => p + new Vector3(2 * p.X / length, 0, -1) * -p.Y * 0.8f)
        );

    /// <summary>A model at another size, with its shadow painted on the ground.</summary>
    private static Model Shadowed(Model model, float scale) =>
        new(m =>
        {
            // The shadow grows and shifts with the scaled height, toward +x and a little +z: a
            // model 2 high gets one 0.6 longer and moved by 0.5 and 0.16. The disc is 1 across, so
            // the size can serve directly as its scale.
            var size = model.Mesh.Bounds.Size * scale;
            m.Add(model).Scale(scale);
            m.Disc(Shadow, 0.5f, sides: 8)
                .Scale(size.X + size.Y * 0.3f, 1, size.Z)
                .At(size.Y * 0.25f, 0.02f, size.Y * 0.08f);
        });
}
