/*
 * Gathers the forest's models, colours and sounds into the set of answers that a LocationKit
 * gives. Fixed props are listed once, when the kit is made, while pieces that depend on a size,
 * such as walls, decks and streams, are built by a method for the size asked. The modelling itself
 * is in ForestCamp, ForestGrowth, ForestLand and ForestShell. ForestLand's Drop and Haze are
 * shared with the scenery, so change them there and not here.
 */
using static Skulker.Content.Locations.Forest.ForestCamp;
using static Skulker.Content.Locations.Forest.ForestGrowth;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Forest;

/// <summary>A loggers' camp on the bluffs of a pine wood, late on an autumn afternoon.</summary>
internal sealed class ForestKit : LocationKit
{
    /// <summary>
    /// Kept as one function for all kits of this kind; Floor passes it a square's x and z to get
    /// that square's turf.
    /// </summary>
    private static readonly Func<int, int, Model> Turf = Outdoors.Mottled(ForestShell.Moss, Color.Hex(0x7E9A62));

    public override Location Location => Location.Forest;
    /// <summary>
    /// Both ends of the background and the fog have one colour, so land that fades out by 130 melts
    /// into the sky. Give one of them another colour and far trees stand out as flat shapes.
    /// </summary>
    public override Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0.58f, -0.74f, 0.33f),
            KeyColor = new(0.56f, 0.44f, 0.2f),
            SkyColor = new(0.58f, 0.64f, 0.78f),
            GroundColor = new(0.5f, 0.46f, 0.46f),
            RimColor = new(1, 0.9f, 0.7f),
            BackgroundTop = ForestLand.Haze,
            BackgroundBottom = ForestLand.Haze,
            FogColor = ForestLand.Haze,
            FogStart = 50,
            FogEnd = 130,
        };
    public override Footsteps Steps => Sounds.GrassSteps;

    public override IReadOnlyList<Model> Low { get; } = [ChoppingBlock, MossyRock, Bramble, Stump];
    /// <summary>
    /// Spruce fills two of the five places; a repeat in these lists is an ordinary entry.
    /// </summary>
    public override IReadOnlyList<Model> Tall { get; } = [Spruce, Maple, BlueSpruce, Spruce, Birch];
    public override IReadOnlyList<Model> Wide { get; } = [LogPile, FallenTrunk, MessTable, Sawhorse];
    public override IReadOnlyList<Model> Big { get; } = [Tent, Campfire, Cabin];
    public override IReadOnlyList<Model> Decor { get; } = [Toadstools, LanternPost, Toadstools, Sapling];
    public override Model Rail => ForestShell.Fence;
    /// <summary>
    /// Each entry is an action that sets up a scene object. The sizes follow the models: Billet is
    /// 0.52 wide and 0.55 tall, against a box of 0.5 by 0.55. The spread adds what Named returns
    /// for "crate" as entries of this same list.
    /// </summary>
    public override IReadOnlyList<Action<SceneObject>> Loose { get; } =
    [
        LooseProps.Pushable(Billet, new(0.5f, 0.55f, 0.5f)),
        LooseProps.Breakable("pumpkin", Pumpkin, new(0.6f, 0.5f, 0.6f), [Orange, Gold], Sounds.WoodBreak),
        .. LooseProps.Named("crate"),
    ];
    public override IReadOnlyList<Model> Litter { get; } = [FallenLeaves, Grass, FallenLeaves, Daisies];
    public override IReadOnlyList<Model> Hangings { get; } = [ForestShell.SawBlade, ForestShell.Notice];

    /// <summary>
    /// Drop is a depth, so it is negated to give a height of -2. The bluff and the trestle legs use
    /// the same constant and so reach this ground.
    /// </summary>
    public override float GroundLevel => -ForestLand.Drop;
    public override Model Horizon => Horizons.Forest;
    public override IReadOnlyList<Model> Landmarks => ForestLand.Wood;
    public override float LandmarkSpacing => 2.7f;
    public override int LandSquare => 8;
    public override bool LandCastsShadows => false;
    public override float LandmarkTurn => 25;
    public override Color CanalKerb => Leather;
    public override Func<float, Model> Pier => ForestShell.Trestle;

    public override Model Floor(int x, int z) => Turf(x, z);

    public override Model Paving(int width, int depth) => Outdoors.Deck(width, depth, Color.Hex(0xAD8062));

    public override Model Rug(int width, int depth, float variety) => ForestShell.TroddenEarth(width, depth);

    public override Model Wall(float width, float depth) => ForestShell.Palisade(width, depth);

    /// <summary>
    /// Goes with Bank: both measure from PitLevel, so the water meets the foot of the bank.
    /// </summary>
    public override Model Pit(float width, float depth) => ForestShell.Stream(width, depth);

    public override Model Bank(float length) => ForestShell.StreamBank(length);

    public override Model Facade(float length) => ForestLand.Bluff(length);

    public override Model Ground(float size) => ForestLand.Undergrowth(size);

    internal override void Enliven(RoomSite room, Surroundings land) => ForestLand.AddFallingLeaves(room);
}
