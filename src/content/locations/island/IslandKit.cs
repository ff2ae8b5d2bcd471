/*
 * Gives the island its look by answering what the shared LocationKit asks for: the light, props,
 * floor, walls and water of a room there. The shapes come from IslandNature, IslandCargo,
 * IslandShell and IslandSea, and this class mostly decides which model fills which role. Members
 * with an initialiser are built once per kit, while those written with an arrow are worked out at
 * each reading.
 */
using static Skulker.Content.Locations.Island.IslandCargo;
using static Skulker.Content.Locations.Island.IslandNature;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Island;

/// <summary>A smugglers' cove at noon: sandbanks and jetties in a turquoise sea.</summary>
internal sealed class IslandKit : LocationKit
{
    private static readonly Func<int, int, Model> Sands = Outdoors.Mottled(
        IslandShell.Beach,
        IslandShell.Beach.Lighter(0.16f)
    );

    public override Location Location => Location.Island;
    /// <summary>
    /// The background ends in IslandSea.Deep, the colour of the open water's main tile, so that sky
    /// and sea meet without a seam; a change to that colour moves both.
    /// </summary>
    public override Lighting Lighting { get; } =
        new()
        {
            KeyColor = new(0.42f, 0.36f, 0.2f),
            SkyColor = new(0.64f, 0.68f, 0.84f),
            GroundColor = new(0.6f, 0.58f, 0.6f),
            BackgroundTop = Color.Hex(0xA6E4FA),
            BackgroundBottom = IslandSea.Deep,
            FogColor = Color.Hex(0x138FE0),
            FogStart = 50,
            FogEnd = 110,
        };
    public override Footsteps Steps => Sounds.SandSteps;

    public override IReadOnlyList<Model> Low { get; } = [Barrels, Cannon, Rock, FruitCrate];
    public override IReadOnlyList<Model> Tall { get; } = [Idol, CrateStack, SeaStack];
    public override IReadOnlyList<Model> Wide { get; } = [Rowboat, FishRack, KegRack, Stall];
    public override IReadOnlyList<Model> Big { get; } = [Hut, Grove];
    /// <summary>
    /// Palm fills two of the four places, so an even pick from the list meets it twice as often as
    /// Hibiscus or Torch.
    /// </summary>
    public override IReadOnlyList<Model> Decor { get; } = [Palm, Hibiscus, Palm, Torch];
    public override Model Rail => IslandShell.RopeRail;
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } =
    [
        LooseProps.Pushable(Keg, new(0.56f, 0.7f, 0.56f)),
        LooseProps.Breakable("jar", Jar, new(0.55f, 0.7f, 0.55f), [Coral, Cream], Sounds.GlassBreak),
        .. LooseProps.Named("crate"),
    ];
    public override IReadOnlyList<Model> Litter { get; } = [Starfish, Shells, Crab];
    public override IReadOnlyList<Model> Hangings { get; } = [IslandShell.LifeRing, IslandShell.Vines];

    /// <summary>
    /// Ground placed at this height lies 0.01 under PitLevel, where Pit lays its lagoon, so the two
    /// sheets of water do not share a plane and flicker.
    /// </summary>
    public override float GroundLevel => IslandSea.Level;
    public override Model Horizon => Horizons.Island;
    public override IReadOnlyList<Model> Landmarks => IslandSea.Sights;
    public override float LandmarkSpacing => 2.7f;
    public override int LandSquare => 8;
    public override bool LandCastsShadows => false;
    public override float LandmarkTurn => 30;
    public override bool StandsInWater => true;
    public override Func<float, Model> Pier => IslandShell.Piles;

    public override Model Floor(int x, int z) => Sands(x, z);

    public override Model Paving(int width, int depth) => Outdoors.Deck(width, depth, IslandShell.Driftwood);

    /// <summary>
    /// The grass ignores variety, so two rugs of equal size are alike.
    /// </summary>
    public override Model Rug(int width, int depth, float variety) => DuneGrass(width, depth);

    public override Model Wall(float width, float depth) => IslandShell.Rampart(width, depth);

    public override Model Pit(float width, float depth) => IslandSea.Lagoon(width, depth);

    public override Model Bank(float length) => IslandSea.Shore(length);

    public override Model Facade(float length) => IslandSea.Shore(length);

    public override Model Ground(float size) => IslandSea.OpenWater(size);

    internal override void Enliven(RoomSite room, Surroundings land) => IslandSea.AddRipples(room);
}
