/*
 * Gathers all that the underground location needs behind the LocationKit interface: its light, its
 * lists of furniture and its surfaces. Models of fixed size come from MineGear and MineShell, and
 * those that must fit a given area are made on request by MineShell, MineTrain and Cavern. The
 * ground, the pits and the outer pillars come from Cavern, whose Drop also sets how far below the
 * rooms the ground lies.
 */
using static Skulker.Content.Locations.Underground.MineGear;

namespace Skulker.Content.Locations.Underground;

/// <summary>A crystal mine and the laboratory that it feeds, on pillars of rock above a lake of lava.</summary>
internal sealed class UndergroundKit : LocationKit
{
    /// <summary>
    /// Made once for each kit and then called for every floor tile, so Floor only passes on the
    /// tile's coordinates.
    /// </summary>
    private readonly Func<int, int, Model> _bedrock = Outdoors.Mottled(Color.Hex(0x727496), Color.Hex(0x8284A4));

    public override Location Location => Location.UndergroundBase;
    public override Footsteps Steps => Sounds.StoneSteps;

    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(-0.42f, -0.82f, 0.38f),
            KeyColor = new(0.48f, 0.44f, 0.26f),
            SkyColor = new(0.56f, 0.56f, 0.76f),
            GroundColor = new(0.9f, 0.48f, 0.4f),
            RimColor = new(1f, 0.7f, 0.5f),
            BackgroundTop = Color.Hex(0x24162B),
            BackgroundBottom = Color.Hex(0xA8432F),
            FogColor = new(0.2f, 0.09f, 0.2f, 0.75f),
            FogStart = 34,
            FogEnd = 80,
        };

    public override IReadOnlyList<Model> Low { get; } = [OreCart, Geode, PowderKegs, ControlDesk];
    public override IReadOnlyList<Model> Tall { get; } = [Amethyst, Stalagmite, SpecimenTank, Aquamarine, Boiler];
    public override IReadOnlyList<Model> Wide { get; } = [Borer, Pipeline, LabBench, OreTrain];
    public override IReadOnlyList<Model> Big { get; } = [Reactor, DrillRig];
    public override IReadOnlyList<Model> Decor { get; } = [Glowcaps, LampPost, Sprouts];
    public override Model Rail => MineShell.Handrail;
    /// <summary>
    /// The crack fills two of the four places, so a choice spread evenly over the list meets it
    /// twice as often as chips or rubble. The pit props are doubled in Hangings in the same way.
    /// </summary>
    public override IReadOnlyList<Model> Litter { get; } =
    [MineShell.Crack, MineShell.Chips, MineShell.Rubble, MineShell.Crack];
    public override IReadOnlyList<Model> Hangings { get; } = [PitProps, Vein, PitProps, Pickaxe];

    /// <summary>
    /// Negative because the ground lies below the rooms' floor. Enliven hands the same value to the
    /// embers, so both move together if Cavern.Drop changes.
    /// </summary>
    public override float GroundLevel => -Cavern.Drop;
    public override Model Horizon => Horizons.Underground;
    public override IReadOnlyList<Model> Landmarks => Cavern.Landmarks;
    public override float LandmarkSpacing => 5;
    public override float LandmarkTurn => 40;
    public override Model TrackVehicle => MineTrain.Train;

    public override Model Floor(int x, int z) => _bedrock(x, z);

    public override Model Paving(int width, int depth) => MineShell.LabPlates(width, depth);

    // A rug one tile wide is a cart track.
    public override Model Rug(int width, int depth, float variety) =>
        width == 1 ? new(m => m.Add(MineShell.CartTrack(depth)).Turn(y: 90))
        : depth == 1 ? MineShell.CartTrack(width)
        : MineShell.Staging(width, depth);

    public override Model Wall(float width, float depth) => MineShell.RockWall(width, depth);

    public override Model Pit(float width, float depth) => Cavern.LavaPool(width, depth);

    public override Model Bank(float length) => Cavern.PoolSide(length);

    public override Model Facade(float length) => Cavern.Pillars(length);

    public override Model Ground(float size) => Cavern.LavaLake(size);

    public override Model TrackBed(float length, float width) => MineTrain.Line(length, width);

    internal override void Enliven(RoomSite room, Surroundings land) => Motes.AddEmbers(room, GroundLevel);
}
