/*
 * Gathers the mountain fortress's models, lighting and measurements behind the members that
 * LocationKit asks for. It builds little itself: floors, walls and crevasses are passed on to
 * MountainShell, and the cliffs and country below to MountainValley, with the sizes handed through
 * unchanged. The model lists are filled once for a kit, while the members written with an arrow
 * look up or build their value at each call.
 */
using static Skulker.Content.Locations.Mountain.MountainGear;

namespace Skulker.Content.Locations.Mountain;

/// <summary>A fortress of concrete and timber on snowy ledges, on a clear morning.</summary>
internal sealed class MountainKit : LocationKit
{
    /// <summary>
    /// Made once and kept; Floor passes it a tile's x and z, so the mottling follows the tile's
    /// place.
    /// </summary>
    private readonly Func<int, int, Model> _troddenSnow = Outdoors.Mottled(Color.Hex(0x7FA3CE), Color.Hex(0x93B6DC));

    public override Location Location => Location.MountainBase;
    public override Footsteps Steps => Sounds.SnowSteps;

    /// <summary>
    /// KeyDirection has a negative y, so it points downward, and its length is about 0.997. Keep it
    /// near 1 when turning it, as nothing here normalises it.
    /// </summary>
    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0.55f, -0.74f, 0.38f),
            KeyColor = new(0.52f, 0.44f, 0.2f),
            SkyColor = new(0.6f, 0.66f, 0.86f),
            GroundColor = new(0.56f, 0.58f, 0.76f),
            RimColor = new(0.9f, 0.96f, 1f),
            BackgroundTop = Color.Hex(0x5D9CF0),
            BackgroundBottom = Color.Hex(0xBCD2F7),
            FogColor = new(0.7f, 0.8f, 0.98f, 0.6f),
            FogStart = 34,
            FogEnd = 75,
        };

    public override IReadOnlyList<Model> Low { get; } = [SupplyCrate, FuelDrums, SnowyRock, Brazier];
    public override IReadOnlyList<Model> Tall { get; } = [Fir, SentryBox, Fir, IcePillar, RadioMast];
    public override IReadOnlyList<Model> Wide { get; } = [Snowmobile, LogPile, SkiRack, Snowmobile, Barricade];
    public override IReadOnlyList<Model> Big { get; } = [Radar, Hut];
    public override IReadOnlyList<Model> Decor { get; } = [Sapling, Snowman, Sapling, Signpost];
    public override Model Rail => MountainShell.RopeFence;
    /// <summary>
    /// Drift fills two of the four places, so an even pick from the list lands on it half the time.
    /// </summary>
    public override IReadOnlyList<Model> Litter { get; } =
    [MountainShell.Footprints, MountainShell.Drift, MountainShell.Pebbles, MountainShell.Drift];
    public override IReadOnlyList<Model> Hangings { get; } = [Banner, WallLamp, Snowshoes, Loophole];

    /// <summary>
    /// Must stay tied to Drop: Cliff reaches from y = 0 down to -Drop, so any other level would
    /// leave a gap under the cliffs or bury their feet.
    /// </summary>
    public override float GroundLevel => -MountainValley.Drop;
    public override Model Horizon => Horizons.Mountain;
    public override IReadOnlyList<Model> Landmarks => MountainValley.Landmarks;
    public override float LandmarkSpacing => 5;
    public override float LandmarkTurn => 35;
    public override bool FloorsShadeLand => true;

    public override Model Floor(int x, int z) => _troddenSnow(x, z);

    public override Model Paving(int width, int depth) => MountainShell.Boardwalk(width, depth);

    /// <summary>
    /// Variety has no effect here; ice of one size looks the same wherever it lies.
    /// </summary>
    public override Model Rug(int width, int depth, float variety) => MountainShell.IceSheet(width, depth);

    public override Model Wall(float width, float depth) => MountainShell.Rampart(width, depth);

    public override Model Pit(float width, float depth) => MountainShell.CrevasseBed(width, depth);

    public override Model Bank(float length) => MountainShell.CrevasseSide(length);

    public override Model Facade(float length) => MountainValley.Cliff(length);

    public override Model Ground(float size) => MountainValley.Snowfield(size);

    internal override void Enliven(RoomSite room, Surroundings land) => Motes.AddSnowfall(room);
}
