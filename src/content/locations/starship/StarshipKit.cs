/*
 * Ties the starship's models and settings together as a location: the lists offer furniture by
 * size, and the methods return the surfaces for a requested extent. Most of the work is passed on
 * to StarshipDecks, StarshipFittings, StarshipHull and Nebula. Enliven then adds to a room what
 * depends on its map and its place in the level.
 */
using static Skulker.Content.Locations.Starship.StarshipFittings;

namespace Skulker.Content.Locations.Starship;

/// <summary>The white decks of a starship under full thrust, with a nebula sliding by below.</summary>
internal sealed class StarshipKit : LocationKit
{
    public override Location Location => Location.SpaceShip;
    public override Lighting Lighting { get; } =
        new()
        {
            KeyColor = new(0.38f, 0.38f, 0.28f),
            SkyColor = new(0.64f, 0.67f, 0.82f),
            GroundColor = new(0.55f, 0.42f, 0.72f),
            BackgroundTop = Nebula.Void,
            BackgroundBottom = Nebula.Void,
        };
    public override Footsteps Steps => Sounds.MetalSteps;

    public override IReadOnlyList<Model> Low { get; } = [CargoPod, HoloGlobe, FuelCells, PilotSeat];
    /// <summary>
    /// CryoPod fills two of the four places, so a choice by index lands on it twice as often as on
    /// its neighbours. Helm does the same in the next list.
    /// </summary>
    public override IReadOnlyList<Model> Tall { get; } = [CryoPod, DataCore, CryoPod, PlasmaCoil];
    public override IReadOnlyList<Model> Wide { get; } = [Helm, SleepPod, Helm, Torpedo];
    public override IReadOnlyList<Model> Big { get; } = [Reactor, StarChart, Shuttle];
    public override IReadOnlyList<Model> Decor { get; } = [ServiceRobot, FernTube, Beacon];
    public override Model Rail => StarshipDecks.Rail;
    /// <summary>
    /// The sizes given here are separate from the models: Canister is about 0.46 wide and 0.69
    /// high, and SupplyCase fits within 0.65. Resize them together.
    /// </summary>
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } =
    [
        LooseProps.Pushable(Canister, new(0.45f, 0.7f, 0.45f)),
        LooseProps.Breakable("case", SupplyCase, new(0.65f), [StarshipDecks.Hull, Palette.Orange], Sounds.GlassBreak),
    ];
    public override IReadOnlyList<Model> Litter { get; } = [StarshipDecks.Grille, StarshipDecks.AccessPlate];
    public override IReadOnlyList<Model> Hangings { get; } = [StarshipDecks.Porthole, StarshipDecks.Readout];

    public override float GroundLevel => -Nebula.Depth;
    public override Model Horizon => Horizons.Starship;
    public override IReadOnlyList<Model> Landmarks => Nebula.Bodies;
    public override float LandmarkSpacing => 16 / 3f;
    public override float LandmarkTurn => 50;
    public override int LandSquare => Nebula.CloudSquare;

    /// <summary>
    /// The parity of x and z picks the quarter, so that 2 by 2 tiles form one plate. Tile (3, 4)
    /// gives 1 + 0, the quarter turned by -90. Coordinates must not be negative, since % would then
    /// give a negative index.
    /// </summary>
    public override Model Floor(int x, int z) => StarshipDecks.Plates[x % 2 + z % 2 * 2];

    public override Model Paving(int width, int depth) => StarshipDecks.LitDeck(width, depth);

    public override Model Rug(int width, int depth, float variety) => StarshipDecks.Bay(width, depth, variety);

    public override Model Wall(float width, float depth) => StarshipDecks.Bulkhead(width, depth);

    public override Model Pit(float width, float depth) => StarshipDecks.Window(width, depth);

    public override Model Bank(float length) => StarshipDecks.WindowFrame(length);

    public override Model Facade(float length) => StarshipHull.Side(length);

    public override Model Ground(float size) => Nebula.Clouds(size);

    /// <summary>
    /// Wings are tried on each room, before the early return, while engines and streaks go only to
    /// the stern of a hull. Index counts from 1, so Index - 2 is the previous room. For the first
    /// room that is -1, which yields null, fails the pattern and lets the engines be added.
    /// </summary>
    internal override void Enliven(RoomSite room, Surroundings land)
    {
        StarshipHull.AddWings(room);

        // Rooms joined by corridors make one hull, and the first of them is its stern.
        if (room.Level.Rooms.ElementAtOrDefault(room.Index - 2)?.Passage is CorridorPassage)
            return;
        StarshipHull.AddEngines(room);
        Nebula.AddStreaks(room);
    }
}
