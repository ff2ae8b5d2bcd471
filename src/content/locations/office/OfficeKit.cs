/*
 * Gathers the furniture, surfaces and surroundings that make up the office and hands them over
 * through the overrides of LocationKit. The kit models nothing itself: indoor surfaces come from
 * OfficeShell, the city outside from OfficeCity, and furniture from OfficeClutter and
 * OfficeFurniture. Members with an initialiser are built once per kit and kept, while the arrow
 * members are evaluated at each read or call.
 */
using static Skulker.Content.Locations.Office.OfficeClutter;
using static Skulker.Content.Locations.Office.OfficeFurniture;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Office;

/// <summary>The top floors of an office tower, late at night, with the city's lights below.</summary>
internal sealed class OfficeKit : LocationKit
{
    private static readonly Color[] RugColors = [Plum.Lighter(0.3f), Teal.Darker(0.1f), Color.Hex(0xD96C86)];

    public override Location Location => Location.Office;
    public override Lighting Lighting { get; } =
        new()
        {
            FogColor = Lighting.Default.BackgroundTop,
            FogStart = 42,
            FogEnd = 105,
        };
    public override Footsteps Steps => Sounds.OfficeSteps;

    public override IReadOnlyList<Model> Low { get; } = [Boxes, Copier, CoffeeTable, Planter];
    public override IReadOnlyList<Model> Tall { get; } = [FilingCabinet, VendingMachine, FilingCabinet, ServerRack];
    /// <summary>
    /// Workplace fills three of the six places, so an even pick from the list would land on it half
    /// the time.
    /// </summary>
    public override IReadOnlyList<Model> Wide { get; } = [Workplace, Bookcase, Workplace, Sofa, Workplace, Whiteboard];
    public override IReadOnlyList<Model> Big { get; } = [MeetingTable, Aquarium];
    public override IReadOnlyList<Model> Decor { get; } = [Palm, Topiary, Palm, WaterCooler];
    public override Model Rail => OfficeShell.Cordon;
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } = LooseProps.Named("chair", "vase", "crate");
    public override IReadOnlyList<Model> Litter { get; } = [Papers, Sheet];
    public override IReadOnlyList<Model> Hangings { get; } =
    [OfficeShell.Clock, OfficeShell.Picture, OfficeShell.Pinboard];

    public override float GroundLevel => -OfficeCity.Drop;
    public override Model Horizon => Horizons.Office;
    public override IReadOnlyList<Model> Landmarks => OfficeCity.Towers;
    public override float LandmarkSpacing => OfficeCity.BlockSize;

    /// <summary>
    /// Neighbouring tiles differ by one in x + z, so the two shades alternate. The sum must not be
    /// negative, because % keeps the sign and -1 is no valid index.
    /// </summary>
    public override Model Floor(int x, int z) => OfficeShell.CarpetTiles[(x + z) % 2];

    public override Model Paving(int width, int depth) => OfficeShell.WoodFloor(width, depth);

    /// <summary>
    /// Taking 0.2 off each side leaves a 0.1 margin all round. Variety must be at least 0 and below
    /// 1: with three colours 0.5 gives index 1, but 1 would give 3, past the end.
    /// </summary>
    public override Model Rug(int width, int depth, float variety) =>
        OfficeShell.Rug(width - 0.2f, depth - 0.2f, RugColors[(int)(variety * RugColors.Length)]);

    public override Model Wall(float width, float depth) => OfficeShell.Wall(width, depth);

    public override Model Pit(float width, float depth) => OfficeShell.Pond(width, depth);

    public override Model Bank(float length) => OfficeShell.PondSide(length);

    public override Model Facade(float length) => OfficeCity.Facade(length);

    public override Model Ground(float size) => OfficeCity.Streets(size);
}
