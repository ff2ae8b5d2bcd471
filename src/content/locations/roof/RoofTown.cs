/*
 * Models the town seen from the roofs: house fronts that fall away from the played level, a grid
 * of street blocks, and houses to stand on the greens. Facade and Yard measure down from the
 * played roof at y = 0, while Streets and Houses measure up from the street, which lies Drop
 * lower. House raises a box, hands the roof to one of the roof methods, which draw from y = 0, and
 * lifts the result to the top of the walls. Houses and facades share Windows, so a change to its
 * spacing shows on both.
 */
using static Skulker.Content.Locations.Roof.RoofShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Roof;

/// <summary>The old town below: lower roofs that still catch the sun, and streets where it is already dusk.</summary>
public static class RoofTown
{
    /// <summary>From the roofs that are played on down to the street.</summary>
    public const float Drop = 8;

    /// <summary>From one street to the next.</summary>
    public const float BlockSize = 16 / 3f;

    /// <summary>
    /// Sets wall heights as well as window rows. The tallest house is 4 storeys, or 5.6, and its
    /// tank adds 1.4, so it ends at 7, still under Drop.
    /// </summary>
    private const float Storey = 1.4f;
    /// <summary>
    /// Wider than the 3.4 lawn in Block, so a house hides the green it stands on. Its tree is
    /// hidden too: the cone stands about 0.92 from the middle with a radius of 0.7, and so reaches
    /// 1.62 of the 1.75 to the wall.
    /// </summary>
    private const float Side = 3.5f;
    private const float WindowPitch = 1.25f;

    private static readonly Color Dusk = Color.Hex(0x352862);
    private static readonly Color Lamplight = Color.Hex(0xFFD58A);
    private static readonly Color Lead = Color.Hex(0x746CA6);
    private static readonly Color Lawn = Color.Hex(0x2C6572);
    private static readonly Color[] Cars = [Coral, Sky, Gold, Snow];

    public static IReadOnlyList<Model> Houses { get; } =
    [
        House(storeys: 4, Brick, TankRoof),
        House(storeys: 3, Color.Hex(0xE0A081), m => Gable(m, Color.Hex(0xB85A62), yaw: 0)),
        House(storeys: 3, Color.Hex(0xB877A8), GardenRoof),
        House(storeys: 2, Color.Hex(0xD98A8F), m => Gable(m, Color.Hex(0x4C93A3), yaw: 90)),
        House(storeys: 4, Color.Hex(0x6C8FC0), PoolRoof),
        House(storeys: 3, Color.Hex(0x9A6FB8), NeonRoof),
        House(storeys: 3, Brick, m => Gable(m, Color.Hex(0x6F6FB5), yaw: 90)),
    ];

    /// <summary>The side of a building that is played on, with a flat stone edge where no parapet covers it.</summary>
    public static Model Facade(float length) =>
        new(m =>
        {
            m.Panel(Dusk, length, Drop).Gradient(Brick).At(y: -Drop / 2);
            m.Block(Stone, length + 0.16f, 0.24f, 0.2f).At(y: -0.09f);
            m.Panel(Stone.Darker(0.3f), length, 0.08f).At(0, -Storey - 0.3f, -0.02f);
            // Rounded down so that the row fits the wall: a length of 5 has 4 windows, and one
            // below 1.25 has none. The count is also the seed, so facades of different lengths can
            // light different windows.
            var across = (int)(length / WindowPitch);
            m.Group(wall => Windows(wall, across, storeys: 3, seed: across, hasSills: true)).At(y: -0.2f);
        });

    /// <summary>
    /// At -7.7, which is 0.3 above the street and so over the lawns and lane marks, whose highest
    /// layer is at 0.08.
    /// </summary>
    public static Model Yard(float width, float depth) =>
        new(m => m.Tile(Dusk, width, depth).Glow().At(y: 0.3f - Drop));

    public static Model Streets(float size) =>
        new(m =>
        {
            // Rounded, as a plain cast could lose a block to float error. The blocks are laid from
            // the -x, -z corner, so only a multiple of BlockSize fills the square evenly: 16 gives
            // 3 a side, centred at about -5.33, 0 and 5.33.
            var blocks = (int)MathF.Round(size / BlockSize);
            m.Tile(Dusk, size, size).Glow();
            foreach (var (x, z) in new Patch(0, 0, blocks, blocks).Cells)
                m.Group(block => Block(block, x + z * blocks))
                    .At((x + 0.5f) * BlockSize - size / 2, 0, (z + 0.5f) * BlockSize - size / 2);
        });

    /// <summary>A green, which shows where no house stands, and the streets to its south and west.</summary>
    private static void Block(Modeller m, int number)
    {
        m.Tile(Lead.Darker(0.25f), 4.1f, 4.1f).Glow().At(y: 0.04f);
        m.Tile(Lawn, 3.4f, 3.4f).Paint(p => p.X + p.Z > 0 ? Lawn : Lawn.Darker(0.25f)).Glow().At(y: 0.08f);
        // Placed on the south street, then copied with a quarter turn onto the west one. The
        // streets to the north and east are marked by the neighbouring blocks.
        m.Tile(Lead, 1.6f, 0.06f)
            .Glow()
            .At(0, 0.04f, 0.05f - BlockSize / 2)
            .Repeat(2, (lane, i) => lane.Turn(y: i * 90));
        m.Lathe(Pine.Darker(0.3f), [(0.7f, 0.1f), (0, 1.5f)], sides: 6)
            .Gradient(Leaf)
            .At(0.7f, 0, 0.6f)
            .Turn(y: number * 130);
        // Only even numbers get a car, which keeps the turn at 0 or 90 degrees and so on one of
        // the two streets; an odd number would park it askew. Block 6 has the fourth colour, x =
        // -1 and a turn of 90.
        if (number % 2 == 0)
            m.Group(car => Car(car, Cars[number / 2 % Cars.Length]))
                .At(number % 3 - 1, 0.05f, 0.32f - BlockSize / 2)
                .Turn(y: number % 4 * 45);
    }

    private static void Car(Modeller m, Color color)
    {
        m.Block(color, 0.8f, 0.22f, 0.38f).On();
        m.Tile(Navy, 0.46f, 0.32f).At(-0.04f, 0.24f);
        // Shorter than the glass beneath but a little wider, so the glass shows only in front and
        // behind.
        m.Tile(color, 0.26f, 0.34f).At(-0.06f, 0.28f);
        // Starts just past the bonnet, which ends at 0.4. The far half has the colour of the
        // street and melts into it.
        m.Tile(Dusk, 0.7f, 0.34f).Paint(p => p.X < 0 ? Lamplight.Darker(0.2f) : Dusk).Glow().At(0.76f, 0.02f);
    }

    private static Model House(int storeys, Color color, Action<Modeller> roof) =>
        new(m =>
        {
            var height = storeys * Storey;
            m.Block(Dusk, Side, height, Side).Gradient(color).On();
            m.Group(roof).At(y: height);
            // Only the top two storeys get windows, whatever the height. The storey count is the
            // seed, so houses of equal height have the same windows lit.
            m.Group(wall => Windows(wall, 3, storeys: 2, seed: storeys, hasSills: false)).At(0, height, -Side / 2);
            m.Group(wall => Windows(wall, 2, storeys: 2, seed: 1, hasSills: false))
                .At(0, height, -Side / 2)
                .Turn(y: 90)
                .MirrorX();
        });

    private static void Gable(Modeller m, Color tiles, float yaw) =>
        m.Group(roof =>
            {
                // The 30 degree turn of the tile courses follows from this and the ridge: 1.1 up
                // over 1.9 across is a slope of about 30 degrees. Change one and the courses will
                // sink into the roof or lift off it.
                const float Eaves = Side / 2 + 0.15f;
                roof.Extrude(tiles.Darker(0.2f), Side + 0.1f, [(-Eaves, 0), (Eaves, 0), (0, 1.1f)]);
                roof.Tile(tiles, 0.48f, Side + 0.2f)
                    .Repeat(
                        4,
                        (course, i) => course.Paint(tiles.Lighter(0.18f - i * 0.06f)).At(0.26f + i * 0.55f, 0.03f)
                    )
                    .Turn(z: -30)
                    .At(y: 1.1f)
                    .MirrorX();
                // Its foot at 0.4 is below the slope there, so no gap shows under it.
                roof.Block(Brick, 0.5f, 1, 0.6f).Shade().On(0.8f, 0.4f, 0.8f);
                roof.Tile(Ink, 0.3f, 0.4f).At(0.8f, 1.42f, 0.8f);
            })
            .Turn(y: yaw);

    /// <summary>
    /// The floor is 0.4 narrower than the stone, which leaves a rim of 0.2. What stands flat on it
    /// starts at 0.04 or higher.
    /// </summary>
    private static void FlatRoof(Modeller m, Color floor)
    {
        m.Tile(Stone, Side + 0.1f, Side + 0.1f).At(y: 0.01f);
        m.Tile(floor, Side - 0.3f, Side - 0.3f).At(y: 0.025f);
    }

    private static void TankRoof(Modeller m)
    {
        FlatRoof(m, Lead);
        m.Lathe(Leather, [(0.6f, 0), (0.56f, 1)], sides: 8).Gradient(Wood).At(-0.65f, 0, 0.6f);
        // Begins 0.02 below the rim of the tank and is wider, so the two overlap without a gap.
        m.Lathe(Coral, [(0.68f, 0.98f), (0, 1.4f)], sides: 8).Faceted().At(-0.65f, 0, 0.6f);
        m.Block(Silver, 0.6f, 0.4f, 0.6f).Shade().On(0.9f, 0, -0.8f);
        m.Disc(Slate, 0.22f, sides: 6).At(0.9f, 0.42f, -0.8f);
    }

    private static void GardenRoof(Modeller m)
    {
        FlatRoof(m, Color.Hex(0x559478));
        m.Tile(Tan, 1.7f, 1.7f).At(0.6f, 0.04f, -0.6f);
        Parasol(m, Pink).At(0.6f, 0, -0.6f);
        m.Lathe(Pine, [(0.46f, 0), (0, 0.9f)], sides: 6).Gradient(Lime).At(-1, 0, 1).Row(2, x: 1.1f, z: 0.1f);
    }

    private static void PoolRoof(Modeller m)
    {
        FlatRoof(m, Color.Hex(0xBE93A0));
        m.Tile(Snow, 1.8f, 2.7f).At(-0.5f, 0.04f);
        m.Tile(Blue, 1.55f, 2.45f).Paint(p => p.Z > 0 ? Teal : Sky).Glow(0.6f).At(-0.5f, 0.06f);
        m.Disc(Pink, 0.24f, hole: 0.11f, sides: 7).At(-0.7f, 0.08f, 0.4f);
        m.Tile(Cream, 0.7f, 0.32f).Row(2, z: -0.55f).At(1, 0.08f, -0.4f);
        Parasol(m, Coral).At(0.95f, 0, 0.8f);
    }

    private static void NeonRoof(Modeller m)
    {
        FlatRoof(m, Lead.Darker(0.12f));
        m.Tile(Sky, 0.9f, 0.7f).Glow(0.4f).At(0.7f, 0.05f, -0.85f).MirrorX();
        m.Group(sign =>
            {
                sign.Block(Charcoal, 2.7f, 1.3f, 0.14f);
                sign.Disc(Pink, 0.48f, hole: 0.34f, sides: 5).Turn(x: -90).Glow().At(-0.7f, 0, -0.09f);
                sign.Panel(Aqua, 1.1f, 0.13f).Glow().Row(3, y: 0.3f).At(0.55f, -0.3f, -0.09f);
            })
            .Turn(x: 20)
            .On(z: 0.6f);
    }

    /// <summary>
    /// Eight gores of 45 degrees close the circle, and an even number keeps two of one colour from
    /// meeting. The shape is returned so that the caller can place the whole canopy.
    /// </summary>
    private static Shape Parasol(Modeller m, Color color) =>
        m.Lathe(color, [(0.62f, 0.5f), (0, 0.75f)], sides: 2, arc: 45)
            .Repeat(8, (gore, i) => gore.Paint(i % 2 == 0 ? color : Snow).Turn(y: i * 45));

    /// <summary>Rows of windows from y = 0 down; some have their lamps lit, and the rest mirror the sky.</summary>
    private static void Windows(Modeller m, int across, int storeys, int seed, bool hasSills)
    {
        for (var storey = 0; storey < storeys; storey++)
        for (var x = 0; x < across; x++)
        {
            var place = new Vector3((x - (across - 1) / 2f) * WindowPitch, -(storey + 0.55f) * Storey, -0.04f);
            // A fixed sum instead of chance, so a wall looks the same each time. With seed 4 and
            // three across, the top row gives 4, 0 and 3, so only the middle window is lit.
            var glass = (storey * 7 + x * x + seed) % 5 < 2 ? Lamplight : Color.Hex(0x5A4C9E);
            // Each row down is mixed 0.14 further into the dusk, to match the darkening wall.
            m.Panel(Color.Lerp(glass, Dusk, storey * 0.14f), 0.52f, 0.78f).Glow(0.9f).At(place);
            if (hasSills && storey == 0)
                m.Tile(Stone.Darker(0.15f), 0.68f, 0.14f).At(place).At(0, -0.4f, -0.04f);
        }
    }
}
