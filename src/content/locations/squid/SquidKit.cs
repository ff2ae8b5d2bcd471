/*
 * Gathers the lighting, sounds, props and surfaces of the undersea station behind the members that
 * LocationKit declares. The prop lists are filled once, when the kit is constructed, while floors,
 * walls, pits and the like are passed on to SquidShell and SquidReef with the size or position the
 * caller gives. Background and fog share the colour Abyss, so distant things fade into the
 * backdrop without an edge.
 */
using static Skulker.Content.Locations.Squid.SquidColors;
using static Skulker.Content.Locations.Squid.SquidGear;
using static Skulker.Content.Locations.Squid.SquidSpecimens;

namespace Skulker.Content.Locations.Squid;

/// <summary>A research station of riveted brass on the ocean floor, and the giant that has taken an interest in it.</summary>
internal sealed class SquidKit : LocationKit
{
    private static readonly Color[] MatColors = [Color.Hex(0x8A5A86), Color.Hex(0x3F62A8), Color.Hex(0x9A6266)];

    public override Location Location => Location.Squid;
    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0.36f, -0.86f, 0.36f),
            KeyColor = new(0.52f, 0.38f, 0.18f),
            SkyColor = new(0.54f, 0.66f, 0.84f),
            GroundColor = new(0.42f, 0.58f, 0.72f),
            RimColor = new(0.55f, 1f, 1f),
            BackgroundTop = Abyss,
            BackgroundBottom = Abyss,
            FogColor = Abyss,
            FogStart = 36,
            FogEnd = 85,
        };
    public override Footsteps Steps => Sounds.MetalSteps;

    public override IReadOnlyList<Model> Low { get; } = [AirBottles, Sonar, PearlStand, Pump];
    public override IReadOnlyList<Model> Tall { get; } = [DivingSuit, JellyfishTank, Boiler, KelpTank];
    public override IReadOnlyList<Model> Wide { get; } = [ReefTank, LabBench, Helm, SeaScooter, Manifold];
    public override IReadOnlyList<Model> Big { get; } = [DryDock, AnglerTank, DivingBell];
    public override IReadOnlyList<Model> Decor { get; } = [PottedCoral, Lantern, PottedKelp];
    public override Model Rail => SquidShell.Handrail;
    /// <summary>
    /// The amphora's size goes with its model, whose rim is 0.74 high, so change the two together.
    /// </summary>
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } =
    [
        LooseProps.Pushable(SpareHelmet, new(0.55f)),
        LooseProps.Breakable("amphora", Amphora, new(0.5f, 0.75f, 0.5f), [Copper, Palette.Tan], Sounds.GlassBreak),
    ];
    public override IReadOnlyList<Model> Litter { get; } = [SquidShell.Puddle, SquidShell.Drain, SquidReef.Starfish];
    /// <summary>
    /// The porthole is listed twice and so holds two of the four places.
    /// </summary>
    public override IReadOnlyList<Model> Hangings { get; } =
    [SquidShell.Porthole, SquidShell.Gauges, SquidShell.Porthole, SquidShell.Stopcock];

    /// <summary>
    /// Negative because the decks lie at zero. PressureHull is as tall as the same Drop, 3.05, so
    /// the foot of the hull meets the seabed.
    /// </summary>
    public override float GroundLevel => -SquidReef.Drop;
    public override Model Horizon => Horizons.Squid;
    public override IReadOnlyList<Model> Landmarks => SquidReef.Growths;
    public override float LandmarkSpacing => 8;
    public override float LandmarkTurn => 60;

    public override Color CanalKerb => Hull;

    public override Model Floor(int x, int z) => SquidShell.DeckPlate(x, z);

    public override Model Paving(int width, int depth) => SquidShell.Grating(width, depth);

    /// <summary>
    /// The mat is 0.2 smaller than its space, which leaves a 0.1 margin on each side. Variety must
    /// be at least 0 and below 1: 0.5 gives (int)1.5, the second colour, but 1 would give index 3,
    /// past the end of the array.
    /// </summary>
    public override Model Rug(int width, int depth, float variety) =>
        SquidShell.CompassMat(width - 0.2f, depth - 0.2f, MatColors[(int)(variety * MatColors.Length)]);

    public override Model Wall(float width, float depth) => SquidShell.Bulkhead(width, depth);

    public override Model Pit(float width, float depth) => SquidShell.MoonPool(width, depth);

    public override Model Bank(float length) => SquidShell.Coaming(length);

    public override Model Facade(float length) => SquidShell.PressureHull(length);

    public override Model Ground(float size) => SquidReef.Seabed(size);

    internal override void Enliven(RoomSite room, Surroundings land) => SeaLife.AddTo(room, land);
}
