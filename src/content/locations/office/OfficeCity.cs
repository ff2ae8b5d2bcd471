/*
 * Builds the night view round the office: the wall of its own tower, the streets below and the
 * roofs of lower towers. Heights are counted in storeys of 1.3, and Drop is ten of them, so even
 * the seven-storey tower, 9.1 high, ends below the office floor when it stands on the street.
 * Tower takes a roof method as an argument and runs it at roof level, and both Tower and Facade
 * use Windows, which works downward from y = 0. Lit windows and cars are placed by arithmetic on
 * their indices, so the city comes out the same each time.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Office;

/// <summary>The city at night, seen from the top of its tallest tower.</summary>
public static class OfficeCity
{
    /// <summary>From the office's floor down to the street.</summary>
    public const float Drop = 13;

    /// <summary>From one street to the next.</summary>
    public const float BlockSize = 16 / 3f;

    private const float Storey = 1.3f;

    private static readonly Color Night = Color.Hex(0x231F4F);
    private static readonly Color Dusk = Color.Hex(0x4B4794);

    public static IReadOnlyList<Model> Towers { get; } =
    [
        Tower(storeys: 3, Dusk, Pink, Garden),
        Tower(storeys: 4, Color.Hex(0x3D55A0), Aqua, Helipad),
        Tower(storeys: 5, Color.Hex(0x65499B), Gold, Plant),
        Tower(storeys: 6, Dusk, Aqua, Skylights),
        Tower(storeys: 7, Color.Hex(0x3D55A0), Pink, Plant),
    ];

    /// <summary>The side of the office's own tower.</summary>
    public static Model Facade(float length) =>
        new(m =>
        {
            m.Panel(Night, length, Drop).Gradient(Dusk).At(y: -Drop / 2);
            // The cast drops any fraction, so a length of 4.5 gets four windows, centred, and one
            // below 1 gets none. Seven storeys end well above the lobby glass, which fills the
            // lowest one.
            m.Group(wall => Windows(wall, (int)length, storeys: 7, seed: (int)length));

            // The lobby's glass, and its light on the pavement.
            var glass = Color.Lerp(Gold, Dusk, 0.3f);
            m.Panel(glass, length - 0.2f, Storey).Gradient(Night).Glow().On(0, -Drop, -0.03f);
            // The tile reaches from the wall to z = -1. Its half by the wall is tinted and its
            // outer half is Night, the colour of the street, so the light has no hard edge.
            m.Tile(glass, length - 0.2f, 1)
                .Paint(p => p.Z > 0 ? Color.Lerp(glass, Night, 0.45f) : Night)
                .Glow()
                .At(0, 0.2f - Drop, -0.5f);
        });

    public static Model Streets(float size) =>
        new(m =>
        {
            // Rounded, since a float quotient may fall just short of the whole number and a cast
            // would then lose a block. A size of 16 gives 3.
            var blocks = (int)MathF.Round(size / BlockSize);
            m.Tile(Night, size, size).Glow();
            // A dash repeats twice a block along z, then the line repeats across x, and a copy
            // turned by 90 degrees makes the cross streets.
            m.Tile(Sand.Darker(0.4f), 0.08f, 0.8f)
                .Glow()
                .Row(blocks * 2, z: BlockSize / 2)
                .Row(blocks, x: BlockSize)
                .At(0.05f - size / 2, 0.05f, 0.5f - size / 2)
                .Repeat(2, (lanes, i) => lanes.Turn(y: i * 90));
            // Moving a car 0.4 aside before its turn puts odd cars on the other side of the road,
            // facing the other way. The whole-number i / 2 sends cars 0 and 1 down one street and
            // 2 and 3 down the next. The remainder keeps z on the field: i = 3 gives 1.11 % 1 =
            // 0.11, so -0.39 of the size.
            Car(m)
                .Repeat(
                    blocks * 2,
                    (car, i) =>
                        car.At(0.4f)
                            .Turn(y: i % 2 * 180)
                            .At(i / 2 * BlockSize - size / 2, 0.1f, (i * 0.37f % 1 - 0.5f) * size)
                )
                .Repeat(2, (traffic, i) => traffic.Turn(y: i * 90).At(y: i * 0.04f));
        });

    /// <summary>
    /// The roof method receives the wall colour and draws from y = 0, with Side - 0.4 = 3.2 of flat
    /// roof to stay within.
    /// </summary>
    private static Model Tower(int storeys, Color color, Color neon, Action<Modeller, Color> roof) =>
        new(m =>
        {
            const float Side = 3.6f;
            var height = storeys * Storey;
            m.Block(Night, Side, height, Side).Gradient(color).On();
            m.Tile(color.Darker(0.3f), Side - 0.4f, Side - 0.4f).At(y: height + 0.02f);
            m.Group(top => roof(top, color)).At(y: height + 0.05f);
            // The remainder moves the neon strip along the front edge: 0.4 for 3 or 6 storeys, 0
            // for 4 or 7, and -0.4 for 5.
            m.Tile(neon, 1.6f, 0.14f).Glow(0.7f).At(0.4f - storeys % 3 * 0.4f, height + 0.02f, 0.08f - Side / 2);
            // Three storeys are drawn whatever the height, so windows stay near the roof, the part
            // seen from above.
            m.Group(front => Windows(front, across: 3, storeys: 3, seed: storeys)).At(0, height, -Side / 2);
            // One long band stands for a side's row of windows. Its 0.6 * Storey is the same
            // offset as in Windows, which keeps the bands level with the front.
            m.Panel(Navy, Side - 0.8f, 0.6f)
                .Glow(0.7f)
                .Row(2, y: -Storey)
                .Turn(y: 90)
                .At(-Side / 2 - 0.03f, height - 0.6f * Storey)
                .MirrorX();
        });

    private static void Plant(Modeller m, Color color)
    {
        m.Block(color.Lighter(0.1f), 1.1f, 0.5f, 0.9f).Shade().On(0.6f, 0, 0.6f);
        // Paint runs before Row and At, while the disc is still centred on the origin, so the dark
        // hub falls in the middle of both fans.
        m.Disc(color.Lighter(0.15f), 0.34f, sides: 6)
            .Paint(p => p.Length() < 0.1f ? Night : color.Lighter(0.15f))
            .Row(2, z: 0.85f)
            .At(-0.8f, 0, -0.7f);
        m.Cone(Steel, 0.07f, 1.2f, sides: 3).Gradient(Pink).Glow(0.7f).On(0.8f, 0.5f, 0.7f);
    }

    private static void Helipad(Modeller m, Color color)
    {
        var paint = color.Lighter(0.3f);
        m.Disc(paint, 1.25f, hole: 1.12f, sides: 12);
        m.Tile(paint, 0.16f, 1.1f).At(0.36f).MirrorX();
        // The bar is 0.56 wide, just the space between the uprights, whose inner edges are at 0.28
        // on either side. They meet without overlapping in one plane.
        m.Tile(paint, 0.56f, 0.16f);
    }

    private static void Garden(Modeller m, Color color)
    {
        m.Tile(Navy, 1.3f, 2.2f).Paint(p => p.Z > 0 ? Blue : Teal).Glow(0.4f).At(-0.6f);
        m.Cone(Night, 0.42f, 0.9f, sides: 5).Gradient(Color.Lerp(color, Teal, 0.6f)).Row(3, z: 0.9f).On(0.9f, 0, -0.9f);
    }

    /// <summary>
    /// One pyramid, turned so that its sides run along the roof's edges, is mirrored twice to make
    /// four.
    /// </summary>
    private static void Skylights(Modeller m, Color color) =>
        m.Cone(color, 0.7f, 0.45f, sides: 4)
            .Gradient(Color.Lerp(color, Sand, 0.7f))
            .Faceted()
            .Glow(0.4f)
            .Turn(y: 45)
            .On(0.7f, 0, 0.7f)
            .MirrorX()
            .MirrorZ();

    /// <summary>Seen from so high up, a car is its roof and its lights.</summary>
    private static Shape Car(Modeller m) =>
        m.Group(car =>
            {
                car.Tile(Dusk.Lighter(0.2f), 0.34f, 0.7f);
                car.Tile(Sand, 0.34f, 0.9f).Paint(p => p.Z < 0 ? Sand : Night).Warp(Widening).At(z: 0.8f);
                car.Tile(Coral, 0.34f, 0.1f).At(z: -0.4f);

                static Vector3 Widening(Vector3 p) => p with { X = p.X * (1.3f + p.Z) };
            })
            .Glow();

    /// <summary>Rows of windows from y = 0 down, some lit, dimmer toward the street.</summary>
    private static void Windows(Modeller m, int across, int storeys, int seed)
    {
        // Seed 3 leaves the top row dark, since 3, 4 and 7 give remainders of 3, 4 and 2, and
        // lights the first two of the next row, with 0 and 1. The blend toward Night grows by 0.1
        // a storey, from 0.2 to 0.8 over seven, and would swallow the windows entirely at a ninth.
        for (var storey = 0; storey < storeys; storey++)
        for (var x = 0; x < across; x++)
            m.Panel(
                    Color.Lerp((storey * 7 + x * x + seed) % 5 < 2 ? Sand : Navy, Night, 0.2f + storey * 0.1f),
                    0.55f,
                    0.7f
                )
                .Glow(0.85f)
                .At(x - (across - 1) / 2f, -(storey + 0.6f) * Storey, -0.03f);
    }
}
