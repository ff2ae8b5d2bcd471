/*
 * Binds one location's look together by overriding the members of LocationKit with Miami's models,
 * colours and lighting. Furniture, ornaments and litter are handed out as lists, while floors,
 * walls, water and seafront come from methods that pass the requested size on to MiamiShell or
 * MiamiBeach. Lists and lighting with an initialiser are made once when the kit is constructed;
 * the members written with an arrow are evaluated at every read. The kit holds no state that
 * changes afterwards.
 */
using static Skulker.Content.Locations.Miami.MiamiColors;
using static Skulker.Content.Locations.Miami.MiamiFurniture;
using static Skulker.Content.Locations.Miami.MiamiOrnaments;

namespace Skulker.Content.Locations.Miami;

/// <summary>The pool terraces of a pastel hotel, above a beach, in the last hour of sun.</summary>
internal sealed class MiamiKit : LocationKit
{
    private static readonly Color[] RugColors = [Color.Hex(0x55B5B5), Color.Hex(0x8069C4), Color.Hex(0x5F9BD6)];

    public override Location Location => Location.OfficeMiami;
    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0.58f, -0.74f, 0.34f),
            KeyColor = new(0.46f, 0.42f, 0.22f),
            SkyColor = new(0.68f, 0.63f, 0.83f),
            GroundColor = new(0.78f, 0.60f, 0.68f),
            RimColor = new(1f, 0.8f, 0.9f),
            BackgroundTop = Blush,
            BackgroundBottom = Lagoon,
            FogColor = Rose with { A = 0.4f },
            FogStart = 42,
            FogEnd = 85,
        };
    public override Footsteps Steps => Sounds.StoneSteps;

    public override IReadOnlyList<Model> Low { get; } = [CocktailTable, Hibiscus, IceCreamCart, ShellChair];
    public override IReadOnlyList<Model> Tall { get; } = [Jukebox, Surfboards, FishColumn, ChangingHut];
    public override IReadOnlyList<Model> Wide { get; } = [Bar, PinkLounger, Aquarium, MintLounger, ShellSofa, Decks];
    public override IReadOnlyList<Model> Big { get; } = [HotTub, ParasolTable, Fountain, Piano];
    /// <summary>
    /// The potted palm fills two of the four places, so an even pick by index lands on it half the
    /// time.
    /// </summary>
    public override IReadOnlyList<Model> Decor { get; } = [PottedPalm, LawnFlamingo, PottedPalm, GlobeLamp];
    public override Model Rail => MiamiShell.ShipRail;
    /// <summary>
    /// The factories run when the kit is constructed, and the actions they return are applied to a
    /// scene object later. The sizes follow the models: the ball is 0.56 across, the melon 0.68
    /// long and 0.5 thick.
    /// </summary>
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } =
    [
        LooseProps.Pushable(BeachBall, new(0.5f)),
        LooseProps.Breakable(
            "watermelon",
            Watermelon,
            new(0.65f, 0.5f, 0.5f),
            [Palette.Coral, Palette.Pine],
            Sounds.WoodBreak
        ),
    ];
    public override IReadOnlyList<Model> Litter { get; } = [FlipFlops, Petals, Sunglasses];
    public override IReadOnlyList<Model> Hangings { get; } =
    [MiamiShell.Porthole, MiamiShell.NeonSunset, MiamiShell.Lifebuoy, MiamiShell.NeonWaves];

    public override float GroundLevel => -MiamiBeach.Drop;
    public override Model Horizon => Horizons.Miami;
    public override IReadOnlyList<Model> Landmarks => MiamiBeach.Offshore;
    public override float LandmarkSpacing => 8;
    public override float LandmarkTurn => 50;
    public override float LandmarkClearance => MiamiBeach.Width;
    public override bool StandsInWater => true;

    public override Model Floor(int x, int z) => MiamiShell.Terrazzo(x, z);

    public override Model Paving(int width, int depth) => MiamiShell.Diamonds(width, depth);

    /// <summary>
    /// Expects variety from 0 up to but not including 1: 0.5 * 3 truncates to index 1, while 1
    /// would index past the last colour. Taking 0.2 off both sizes leaves a bare margin of 0.1 on
    /// each side.
    /// </summary>
    public override Model Rug(int width, int depth, float variety) =>
        MiamiShell.Rug(width - 0.2f, depth - 0.2f, RugColors[(int)(variety * RugColors.Length)]);

    public override Model Wall(float width, float depth) => MiamiShell.Wall(width, depth);

    public override Model Pit(float width, float depth) => MiamiShell.Pool(width, depth);

    public override Model Bank(float length) => MiamiShell.PoolSide(length);

    public override Model Facade(float length) => MiamiBeach.Seafront(length);

    public override Model Ground(float size) => MiamiBeach.Sea(size);
}
