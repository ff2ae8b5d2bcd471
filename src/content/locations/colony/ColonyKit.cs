/*
 * Supplies the look of the SpaceBase location through LocationKit's overrides. Props come from
 * ColonyGear and MoonLife, the yards' surfaces from ColonyYards and the land outside from
 * MoonLand; sized pieces are made by passing the caller's measures on. Enliven is the one step
 * that places things itself: it puts the camp and the rocket on the ground outside particular
 * rooms.
 */
using static Skulker.Content.Locations.Colony.ColonyGear;
using static Skulker.Content.Locations.Colony.MoonLife;

namespace Skulker.Content.Locations.Colony;

/// <summary>A settlement of domes and walled yards on a rust-red moon, in the light of a low sun.</summary>
internal sealed class ColonyKit : LocationKit
{
    public override Location Location => Location.SpaceBase;
    /// <summary>
    /// The fog has the colour of the sky's top and the lower backdrop that of the plain, so distant
    /// land melts into both. The key light leans toward +x and +z, as do the shadows painted by
    /// MoonLand.Shadowed; turn one and the other must follow.
    /// </summary>
    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0.62f, -0.7f, 0.3f),
            KeyColor = new(0.52f, 0.48f, 0.3f),
            SkyColor = new(0.6f, 0.56f, 0.78f),
            GroundColor = new(0.62f, 0.42f, 0.48f),
            BackgroundTop = MoonLand.Haze,
            BackgroundBottom = MoonLand.Rust,
            FogColor = MoonLand.Haze,
            FogStart = 48,
            FogEnd = 120,
        };
    public override Footsteps Steps => Sounds.SandSteps;

    public override IReadOnlyList<Model> Low { get; } = [OreBin, Boulder, SeedBed, AirBottles];
    public override IReadOnlyList<Model> Tall { get; } = [WaterTank, Dish, CrystalSpire, Drill];
    public override IReadOnlyList<Model> Wide { get; } = [Greenhouse, SolarPanel, Rover, LongBed];
    public override IReadOnlyList<Model> Big { get; } = [Habitat, Lander, GardenDome];
    public override IReadOnlyList<Model> Decor { get; } = [Glowcaps, EyeStalk, Tendrils, Flag];
    public override Model Rail => ColonyYards.Fence;
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } =
    [
        LooseProps.Breakable("pod", SporePod, new(0.55f), [Palette.Violet, Palette.Aqua], Sounds.GlassBreak),
        LooseProps.Kinds["barrel"],
    ];
    public override IReadOnlyList<Model> Litter { get; } =
    [ColonyYards.Pock, ColonyYards.BootPrints, ColonyYards.Lichen];
    public override IReadOnlyList<Model> Hangings { get; } = [ColonyYards.Lamp, ColonyYards.Valve];

    /// <summary>
    /// Taken from Drop, which is also the height of the embankment, so that the slope reaches from
    /// the yards' floor to the plain. Change the height there, not here.
    /// </summary>
    public override float GroundLevel => -MoonLand.Drop;
    public override Model Horizon => Horizons.Colony;
    public override IReadOnlyList<Model> Landmarks => MoonLand.Sights;
    public override float LandmarkSpacing => 4;
    public override float LandmarkTurn => 20;
    public override int LandSquare => 12;
    /// <summary>
    /// The standing sights bring a painted shadow of their own, and a cast one would double it.
    /// </summary>
    public override bool LandCastsShadows => false;
    public override float LandmarkClearance => 0.2f;

    public override Model TrackVehicle => MoonLand.Crawler;

    public override Model TrackBed(float length, float width) => MoonLand.Trail(length, width);

    public override Model Floor(int x, int z) => ColonyYards.Dust(x, z);

    public override Model Paving(int width, int depth) => ColonyYards.Decking(width, depth);

    public override Model Rug(int width, int depth, float variety) => ColonyYards.Moss(width, depth, variety);

    public override Model Wall(float width, float depth) => ColonyYards.Rampart(width, depth);

    public override Model Pit(float width, float depth) => ColonyYards.Brine(width, depth);

    public override Model Bank(float length) => ColonyYards.Shore(length);

    public override Model Facade(float length) => MoonLand.Embankment(length);

    public override Model Ground(float size) => MoonLand.Plain(size);

    // The camp fills the foot of the picture as a level begins; the rocket waits beside its way out.
    internal override void Enliven(RoomSite room, Surroundings land)
    {
        // The camp goes 4 in front of the room's z = 0 edge, level with the middle of the start.
        if (room.Index == 1)
            Add(MoonLand.Camp, room.Plan.Start.Centre.X, -4);
        // The rocket needs both a passage that ends the level and an exit; with either missing
        // nothing is added. It stands 5 to the side of the exit and 3 beyond the room's far edge.
        if (room.Plan is { Passage.EndsLevel: true, Exit: { } exit })
            Add(MoonLand.LaunchPad, exit.Centre.X + 5, room.Map.Depth + 3);

        // Places a model on the outside ground and reserves its footprint in the surrounding land.
        void Add(Model model, float x, float z)
        {
            var (place, bounds) = (new Vector3(x, GroundLevel, z), model.Mesh.Bounds);
            room.Scenery.Add(model, place);
            // The scenery is given a place in the room, but the reservation a place in the world.
            // It is centred on the bounds, not the model's origin, because a lopsided model such
            // as the camp would otherwise have its footprint reserved off to one side.
            land.Reserve(room.ToWorld(place + bounds.Center), bounds.Size.X, bounds.Size.Z);
        }
    }
}
