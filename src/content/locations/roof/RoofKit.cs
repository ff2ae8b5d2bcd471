/*
 * Gathers the props, surfaces and surroundings of the rooftops and hands them over through the
 * overrides of LocationKit. Props come from RoofLife and RoofMachinery, surfaces underfoot from
 * RoofShell, and all that lies below or beyond the roof from RoofTown and Horizons. Members with
 * an initialiser are built once per kit, while the arrow members are evaluated at each read or
 * call. The one real choice made here is which kind of rug to lay.
 */
using static Skulker.Content.Locations.Roof.RoofLife;
using static Skulker.Content.Locations.Roof.RoofMachinery;

namespace Skulker.Content.Locations.Roof;

/// <summary>The brick rooftops of the old town, in the last of the sun.</summary>
internal sealed class RoofKit : LocationKit
{
    /// <summary>A rug at least this many tiles each way is a helipad.</summary>
    private const int HelipadSide = 5;

    public override Location Location => Location.Roof;
    public override Footsteps Steps => Sounds.StoneSteps;

    /// <summary>
    /// Fog starts at 35 and ends at 75, and its colour is set by hand to suit the pinks of the
    /// background, so change them together.
    /// </summary>
    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0.66f, -0.64f, 0.39f),
            KeyColor = new(0.64f, 0.49f, 0.22f),
            SkyColor = new(0.56f, 0.56f, 0.80f),
            GroundColor = new(0.60f, 0.40f, 0.54f),
            RimColor = new(1f, 0.78f, 0.6f),
            BackgroundTop = Color.Hex(0xFF9A8A),
            BackgroundBottom = Color.Hex(0x6A3F94),
            FogColor = new(0.95f, 0.5f, 0.52f, 0.55f),
            FogStart = 35,
            FogEnd = 75,
        };

    public override IReadOnlyList<Model> Low { get; } = [Cooler, Tomatoes, MushroomVent, Cooler, Beehive];
    public override IReadOnlyList<Model> Tall { get; } = [Chimney, Dish, Chimney, Aerial, Cowl];
    public override IReadOnlyList<Model> Wide { get; } = [Duct, PigeonLoft, Billboard, SolarPanels, Washing];
    public override IReadOnlyList<Model> Big { get; } = [WaterTank, Skylight];
    public override IReadOnlyList<Model> Decor { get; } = [Turbine, Geraniums, Lantern, Geraniums];
    public override Model Rail => RoofShell.Railing;
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } = LooseProps.Named("crate", "cone", "barrel");
    public override IReadOnlyList<Model> Litter { get; } = [RoofShell.Puddle, RoofShell.Mend, Leaves, RoofShell.Drain];
    public override IReadOnlyList<Model> Hangings { get; } = [FairyLights, FuseBox, Ivy, FairyLights, Valve];

    /// <summary>
    /// Drop is a depth, so it is negated to give a height below the roof.
    /// </summary>
    public override float GroundLevel => -RoofTown.Drop;
    public override Model Horizon => Horizons.Roof;
    public override IReadOnlyList<Model> Landmarks => RoofTown.Houses;
    public override float LandmarkSpacing => RoofTown.BlockSize;

    public override Model Floor(int x, int z) => RoofShell.Felt(x, z);

    public override Model Paving(int width, int depth) => RoofShell.Catwalk(width, depth);

    /// <summary>
    /// The shorter side decides: 5 by 7 is a helipad whatever the variety, but 4 by 9 is not.
    /// Smaller rugs are turf when variety is under 0.5 and decking from 0.5 up.
    /// </summary>
    public override Model Rug(int width, int depth, float variety) =>
        Math.Min(width, depth) >= HelipadSide ? RoofShell.Helipad(width, depth)
        : variety < 0.5f ? RoofShell.Turf(width, depth)
        : RoofShell.Deck(width, depth);

    public override Model Wall(float width, float depth) => RoofShell.Parapet(width, depth);

    // A hole in a roof is a light well, which goes all the way down to the street.
    public override Model Pit(float width, float depth) => RoofTown.Yard(width, depth);

    /// <summary>
    /// The sides of a light well are house fronts, the same as the outer edge of the roof, because
    /// both drop to the street.
    /// </summary>
    public override Model Bank(float length) => RoofTown.Facade(length);

    public override Model Facade(float length) => RoofTown.Facade(length);

    public override Model Ground(float size) => RoofTown.Streets(size);
}
