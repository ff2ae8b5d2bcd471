using Skulker.Content.Modelling;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Office;

/// <summary>The floors, walls and doors of the office, and the city round it. Sizes are in tiles; all are centred.</summary>
public static class OfficeShell
{
    /// <summary>Low enough never to hide the hero.</summary>
    public const float WallHeight = 0.9f;

    private static readonly Color Carpet = Color.Hex(0x79A6CF);
    private static readonly Color Boards = Color.Hex(0xBC9585);
    private static readonly Color Plaster = Color.Hex(0xF3E9F2);
    private static readonly Color Coping = Color.Hex(0x625FB0);
    private static readonly Color Night = Color.Hex(0x2A2559);

    /// <summary>One leaf of a door two tiles wide; it fills one tile.</summary>
    public static Model DoorLeaf { get; } =
        new(m =>
        {
            m.Box(Gold, 0.98f, 1.05f, 0.16f, 0.04f).Shade(0.25f).On();
            m.Panel(Sky, 0.62f, 0.34f).Gradient(Snow).Glow(0.7f).At(0, 0.72f, -0.085f);
            m.Panel(Orange, 0.8f, 0.14f).At(0, 0.2f, -0.085f);
        });

    /// <summary>The post beside a door, without its lamp.</summary>
    public static Model DoorPost { get; } = new(m => m.Box(Slate, 0.3f, 1.25f, 0.56f, 0.05f).Shade().On());

    /// <summary>The lamp on a door post: white, to be tinted by whether the way is open.</summary>
    public static Model DoorLamp { get; } = new(m => m.Dome(White, 0.13f, 0.14f).Glow().At(y: 1.25f));

    /// <summary>A cubicle screen one tile long, running along x.</summary>
    public static Model Partition { get; } =
        new(m =>
        {
            m.Block(Teal, 0.94f, 0.8f, 0.14f).Shade(0.35f).On();
            m.Block(Snow, 1, 0.06f, 0.2f).On(y: 0.8f);
            m.Block(Silver, 0.05f, 0.8f, 0.18f).On(0.475f).MirrorX();
            m.Panel(Lemon, 0.15f, 0.15f).Turn(z: 8).At(-0.18f, 0.58f, -0.075f);
            m.Panel(Snow, 0.2f, 0.26f).Turn(z: -5).At(0.16f, 0.52f, -0.075f);
        });

    /// <summary>Carpet tiles in a quiet chequer.</summary>
    public static Model CarpetFloor(int width, int depth) =>
        new(m =>
        {
            for (var x = 0; x < width; x++)
            for (var z = 0; z < depth; z++)
                m.Tile(Carpet.Lighter((x + z) % 2 * 0.07f), 1, 1).At(x - (width - 1) / 2f, 0, z - (depth - 1) / 2f);
        });

    /// <summary>Boards, laid just above a carpet.</summary>
    public static Model WoodFloor(int width, int depth) =>
        new(m =>
        {
            const int BoardsPerTile = 3;
            m.Tile(Boards.Darker(0.25f), width, depth).At(y: 0.008f);
            for (var row = 0; row < depth * BoardsPerTile; row++)
            {
                var z = (row + 0.5f) / BoardsPerTile - depth / 2f;
                var joint = width * (0.25f + row * 2 % 5 * 0.12f);
                Board(row, joint, (joint - width) / 2, z);
                Board(row + 2, width - joint, joint / 2, z);
            }

            void Board(int shade, float length, float x, float z) =>
                m.Tile(Boards.Lighter(shade % 3 * 0.06f), length - 0.025f, 1f / BoardsPerTile - 0.025f)
                    .At(x, 0.016f, z);
        });

    public static Model Rug(float width, float depth, Color color) =>
        new(m =>
        {
            m.Tile(color, width, depth).At(y: 0.022f);
            m.Tile(color.Lighter(0.45f), width - 0.2f, depth - 0.2f).At(y: 0.028f);
            m.Tile(color, width - 0.32f, depth - 0.32f).At(y: 0.034f);
        });

    /// <summary>A block of wall with skirting, a stripe and a coping.</summary>
    public static Model Wall(float width, float depth) =>
        new(m =>
        {
            m.Block(Plaster, width, WallHeight, depth).Shade(0.15f).On();
            m.Block(Coping, width + 0.05f, 0.14f, depth + 0.05f).On();
            m.Block(Coral, width + 0.02f, 0.08f, depth + 0.02f).On(y: 0.48f);
            m.Box(Coping.Lighter(0.35f), width + 0.06f, 0.12f, depth + 0.06f, 0.04f).At(y: WallHeight);
            m.Tile(Coping, width - 0.14f, depth - 0.14f).At(y: WallHeight + 0.07f);
        });

    /// <summary>A tower at night whose roof is at y = 0: the office's own, or a neighbour far below.</summary>
    public static Model Tower(int width, int depth, int storeys, int seed = 0) =>
        new(m =>
        {
            const float Storey = 1.3f;
            m.Block(Night, width, storeys * Storey, depth)
                .Gradient(Coping.Darker(0.3f))
                .At(y: -storeys * Storey / 2 - 0.01f);
            for (var storey = 0; storey < storeys; storey++)
            {
                for (var x = 0; x < width; x++)
                    Window(storey, x).At(x - (width - 1) / 2f, 0, -depth / 2f - 0.02f);
                for (var z = 0; z < depth; z++)
                    Window(storey, z + width).Turn(y: 90).At(-width / 2f - 0.02f, 0, z - (depth - 1) / 2f).MirrorX();
            }

            Shape Window(int storey, int place) =>
                m.Panel((storey * 7 + place * place + seed) % 5 < 2 ? Sand : Navy, 0.55f, 0.7f)
                    .Glow(0.85f)
                    .At(y: -(storey + 0.6f) * Storey);
        });
}
