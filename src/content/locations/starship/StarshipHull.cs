using static Skulker.Content.Locations.Starship.StarshipDecks;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Starship;

/// <summary>The outside of the starship: its armour, wings and engines. It flies toward +z.</summary>
internal static class StarshipHull
{
    private const float Flare = 0.55f;
    private const float SkirtDrop = 0.5f;
    private const float EngineLevel = -1.1f;
    private const float EngineLength = 3.3f;

    /// <summary>From the middle of a doorway to the engines on each side, which leaves room for a lift.</summary>
    private const float EngineOffset = 2.9f;

    /// <summary>A hull shorter than this has no room for wings.</summary>
    private const int WingRoot = 7;

    /// <summary>The right wing, its root along z on x = 0.</summary>
    private static readonly Model Wing = new(m =>
    {
        Sheet(Hull, 0.3f, [(0, -3), (4.6f, -4.6f), (4.6f, -2.6f), (1.2f, 1.6f), (0, 3.5f)]);
        Sheet(Orange, 0.33f, [(3.2f, -4.1f), (3.9f, -4.35f), (3.9f, -1.75f), (3.2f, -0.88f)]);
        Sheet(Trim, 0.33f, [(0.9f, -2.8f), (2.7f, -3.4f), (2.7f, -1), (0.9f, 1.1f)]);
        m.Tile(Aqua, 0.08f, 1.8f).Glow().Row(3, x: 0.5f, z: -0.35f).At(1.3f, 0.175f, -1.4f);
        m.Capsule(Silver, 0.3f, 3.4f, sides: 8).Turn(x: 90).At(4.7f, 0, -3.3f);
        m.Ball(Pink, 0.17f, sides: 5).Glow().At(4.7f, 0.1f, -1.65f);

        void Sheet(Color color, float thickness, ReadOnlySpan<(float, float)> outline) =>
            m.Extrude(color, thickness, outline).Turn(x: 90);
    });

    private static readonly Model LeftWing = new(m => m.Add(Wing).Scale(-1, 1, 1));

    /// <summary>It hangs from z = 0 and points its nozzle toward -z.</summary>
    private static readonly Model Engine = new(m =>
    {
        m.Group(barrel =>
            {
                barrel.Lathe(Hull, [(0.7f, 0), (1, 0.7f), (1, 1.5f)], sides: 12);
                barrel.Lathe(Orange, [(1, 1.5f), (1, 1.85f)], sides: 12);
                barrel.Lathe(Hull, [(1, 1.85f), (0.9f, 2.4f), (0.6f, 2.45f)], sides: 12);
                barrel.Lathe(Aqua, [(0.66f, 2.4f), (0.66f, 2.7f)], sides: 12).Glow();
                barrel.Lathe(
                    Trim,
                    [(0.6f, 2.65f), (0.72f, 2.66f), (0.92f, EngineLength), (0.8f, EngineLength)],
                    sides: 12
                );
                barrel.Disc(Aqua, 0.82f, sides: 12).Glow().At(y: EngineLength - 0.05f);
            })
            .Turn(x: -90);
        m.Extrude(Trim, 0.12f, [(0.7f, 0), (2.3f, 0), (2.7f, 0.8f), (2.1f, 0.8f)]).Turn(y: 90).At(y: 0.9f);
    });

    private static readonly Model Flame = new(m =>
    {
        Plume(0.8f, 5.5f, Color.Hex(0x2A8CFF, 0.8f), Color.Hex(0xB03CFF, 0));
        Plume(0.5f, 3, Color.Hex(0xD8FFFF), Color.Hex(0x4BD8FF, 0.1f));

        void Plume(float radius, float length, Color root, Color tip) =>
            m.Lathe(root, [(radius, 0), (radius * 1.05f, length * 0.2f), (0, length)], sides: 8)
                .Gradient(tip)
                .Turn(x: -90);
    });

    /// <summary>A flared skirt of armour over a row of lit ports. Its ends are mitred, to meet the next side's.</summary>
    public static Model Side(float length) =>
        new(m =>
        {
            const float Belt = 0.8f;
            var ports = Math.Max(1, (int)length);
            m.Panel(Silver, length, SkirtDrop)
                .Gradient(Hull)
                .At(y: -SkirtDrop / 2)
                .Warp(p => p + new Vector3(2 * p.X / length, 0, -1) * Flare * -p.Y / SkirtDrop);
            m.Panel(Orange, length + 2 * Flare, 0.16f).At(0, -SkirtDrop - 0.08f, -Flare);
            m.Panel(Ink, length + 2 * Flare, Belt).Gradient(Trim).At(0, -SkirtDrop - 0.16f - Belt / 2, -Flare);
            m.Panel(Aqua, 0.5f, 0.2f).Glow().Row(ports, x: 1).At((1 - ports) / 2f, -1, -Flare - 0.02f);
        });

    /// <summary>Hangs a wing on each side, from the longest stretch where the hull is at its widest.</summary>
    public static void AddWings(RoomSite room)
    {
        Add(LeftWing, column: 1, x: 0.5f);
        Add(Wing, column: room.Map.Width - 2, x: room.Map.Width - 0.5f);

        void Add(Model wing, int column, float x)
        {
            var rows = Enumerable
                .Range(0, room.Map.Depth)
                .Where(z => room.Map[column, z] is not (Tiles.Wall or Tiles.Pit));
            var stretch = rows.Select((z, i) => (Z: z, Run: z - i))
                .GroupBy(row => row.Run, row => row.Z)
                .MaxBy(run => run.Count());
            if (stretch is not null && stretch.Count() + 1 >= WingRoot)
                room.Scenery.Add(wing, new Vector3(x, -0.75f, stretch.First() + MathF.Max(3, stretch.Count() * 0.55f)));
        }
    }

    /// <summary>Two burning engines behind the room, and a third between them where no lift arrives.</summary>
    public static void AddEngines(RoomSite room)
    {
        int[] sides = room.Index == 1 ? [-1, 0, 1] : [-1, 1];
        foreach (var side in sides)
        {
            var mount = new Vector3(room.Plan.Start.Centre.X + side * EngineOffset, EngineLevel, side == 0 ? 0 : 0.7f);
            room.Scenery.Add(Engine, mount);
            var flame = room.Root.AddModel("Flame", Flame, mount + Vector3.Back * EngineLength, Material.Glowing);
            flame.Animate(Flicker(flame.Transform, seconds: 0.3f + side * 0.04f));
        }
    }

    private static Clip Flicker(Transform flame, float seconds) =>
        new Clip("Burn", seconds)
            .Scale(flame, (0, 1, 1, 1), (seconds / 2, 0.95f, 0.95f, 1.14f), (seconds, 1, 1, 1))
            .Loop();
}
