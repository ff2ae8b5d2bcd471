/*
 * Models the trees, undergrowth and litter of the wood. Conifer and Broadleaf hold the two tree
 * shapes, and the named trees differ in the colours passed to them; Sapling is a smaller Larch.
 * ForestLand scales the trees up for the land round the camp, while ForestKit offers them for
 * rooms at the size built here. Stump and FallenLeaves are also built into models of other
 * classes, so their heights matter beyond this one.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Forest;

/// <summary>What grows in the wood, and what it drops.</summary>
internal static class ForestGrowth
{
    /// <summary>
    /// Must stay above Larch: static initialisers run from top to bottom, and Larch passes this
    /// colour on at once.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0xC9622F);

    public static Model Spruce { get; } = Conifer(Pine.Darker(0.25f), Leaf);
    public static Model BlueSpruce { get; } = Conifer(Color.Hex(0x1B6068), Color.Hex(0x4DB59C));
    public static Model Larch { get; } = Conifer(Rust, Gold);
    public static Model Maple { get; } = Broadleaf(Leather, Color.Hex(0xC23F35), Orange);
    public static Model Birch { get; } = Broadleaf(Snow, Color.Hex(0xE0832C), Gold);

    public static Model Sapling { get; } = new(m => m.Add(Larch).Scale(0.66f));

    public static Model Toadstools { get; } =
        new(m =>
            m.Group(one =>
                {
                    one.Lathe(Cream, [(0.13f, 0), (0.09f, 0.45f)], sides: 5).Shade();
                    one.Lathe(Red, [(0.34f, 0.4f), (0.24f, 0.59f), (0, 0.67f)], sides: 8).Gradient(Coral);
                    // The tilt of 18 degrees follows the cap's upper slope, which falls 0.08 over
                    // 0.24. At 0.15 out the cap is 0.62 high, so the spots lie 0.015 above it.
                    one.Disc(Snow, 0.055f, sides: 5).Glow(0.4f).Turn(x: 18).At(0, 0.635f, 0.15f).Around(4);
                })
                .Repeat(2, (toadstool, i) => toadstool.Scale(1.1f - i * 0.55f).At(i * 0.32f - 0.05f, 0, i * -0.3f))
        );

    public static Model MossyRock { get; } =
        new(m =>
        {
            m.Boulder(ForestShell.Granite, 0.47f, 0.72f, Lime.Darker(0.15f));
            m.Boulder(ForestShell.Granite, 0.2f, 0.26f).Turn(y: 60).At(0.3f, 0, -0.32f);
        });

    public static Model Bramble { get; } =
        new(m =>
        {
            m.Boulder(Pine, 0.32f, 0.7f, Leaf)
                .Repeat(3, (bush, i) => bush.Scale(1, 1 - i * 0.14f, 1).At(z: 0.2f).Turn(y: i * 120));
            // The berries circle in steps of 67 degrees while the last angle cycles through 25, 45
            // and 65, which scatters them over the bush.
            m.Cone(Violet.Lighter(0.3f), 0.07f, 0.1f, sides: 4)
                .Repeat(6, (berry, i) => berry.Orbit(0.44f, i * 67, 25 + i % 3 * 20))
                .At(y: 0.26f);
        });

    public static Model Stump { get; } =
        new(m =>
        {
            m.Lathe(Bark, [(0.5f, 0), (0.37f, 0.18f), (0.35f, 0.55f)], sides: 8).Gradient(Leather).Faceted();
            // Closes the open top of the trunk. ForestCamp.ChoppingBlock sets its axe by this
            // height of 0.55.
            m.Disc(Sand, 0.35f, sides: 8).At(y: 0.55f);
            m.Disc(Cardboard, 0.22f, hole: 0.17f, sides: 8).At(y: 0.56f);
        });

    public static Model FallenTrunk { get; } =
        new(m =>
        {
            // Log lies along x, so scaling y and z thickens it to a radius of about 0.33 and
            // leaves its length alone.
            m.Add(ForestCamp.Log).Scale(1, 1.6f, 1.6f).At(y: 0.32f);
            m.Boulder(Leaf, 0.26f, 0.14f).Scale(1.7f, 1, 1).At(-0.3f, 0.56f);
            m.Add(Toadstools).Scale(0.45f).At(0.45f, 0.58f);
        });

    public static Model FallenLeaves { get; } =
        new(m =>
        {
            // The first turn spins a leaf on the spot, and the second, after the move outwards,
            // swings it round the centre. Leaf 4 lies 0.4 out at 548 degrees, which is 188.
            foreach (var (i, color) in new[] { Orange, Rust, Coral, Rust, Wood }.Index())
                m.Disc(color, 0.11f, sides: 4)
                    .Scale(0.6f, 1, 1)
                    .Turn(y: i * 50)
                    .At(0, 0.03f, 0.12f + i * 0.07f)
                    .Turn(y: i * 137);
        });

    public static Model Grass { get; } = new(m => m.Tuft(Leaf, 0.26f).Row(2, x: 0.25f, z: 0.12f));

    public static Model Daisies { get; } =
        new(m =>
        {
            m.Tuft(Leaf, 0.18f);
            m.Disc(Snow, 0.06f, sides: 5).At(0, 0.1f, 0.18f).Around(3);
        });

    private static Model Conifer(Color inner, Color tips) =>
        new(m =>
        {
            m.Lathe(Bark, [(0.15f, 0), (0.11f, 0.35f)], sides: 4);
            // The tiers are scaled to 1, 0.77 and 0.54 before they are lifted to 0.26, 0.68 and
            // 1.1, so the lifts do not shrink. Each full cone is 0.8 tall, so a tier hides the
            // point of the one below.
            m.Lathe(tips, [(0.56f, 0), (0, 0.8f)], sides: 7)
                .Gradient(inner)
                .Repeat(3, (tier, i) => tier.Scale(1 - i * 0.23f).Turn(y: i * 26).At(y: 0.26f + i * 0.42f))
                .Faceted();
        });

    private static Model Broadleaf(Color trunk, Color inner, Color top) =>
        new(m =>
        {
            m.Lathe(trunk, [(0.17f, 0), (0.09f, 0.7f)], sides: 5).Shade();
            // The crown starts at 0.55, below the trunk's top at 0.7, and so covers its open end.
            m.Boulder(inner, 0.5f, 0.95f, top).At(y: 0.55f);
            m.Boulder(inner, 0.3f, 0.5f, top).Turn(y: 90).At(0.27f, 0.45f, -0.24f);
        });
}
