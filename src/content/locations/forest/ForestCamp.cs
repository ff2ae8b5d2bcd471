/*
 * Models the camp's props, from loose billets up to a cabin, in units where the ground is y = 0
 * and fronts face negative z. Billet is the base piece: Log is a stretched Billet laid on its
 * side, and LogPile and Sawhorse are made with Log. ForestGrowth lends the stump for ChoppingBlock
 * and takes Log back for its fallen trunk, so a change of size in either class shows in the other.
 * Thin details are set about 0.01 in front of the surface behind them, which keeps the two from
 * lying in one plane.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Forest;

/// <summary>The loggers' timber, tools and quarters.</summary>
internal static class ForestCamp
{
    public static Model Billet { get; } =
        new(m =>
        {
            m.Lathe(Bark, [(0.26f, 0), (0.26f, 0.55f)], sides: 7).Gradient(Leather);
            m.Disc(Sand, 0.26f, sides: 7).At(y: 0.55f);
            // Closes the lower end, which comes into view once Log lays the billet on its side.
            m.Lathe(Sand, [(0, 0), (0.26f, 0)], sides: 7);
        });

    /// <summary>Lies along x, centred.</summary>
    public static Model Log { get; } = new(m => m.Add(Billet).At(y: -0.275f).Scale(0.8f, 3.3f, 0.8f).Turn(z: 90));

    public static Model Pumpkin { get; } =
        new(m =>
        {
            m.Ellipsoid(Orange, 0.32f, 0.24f, 0.32f, sides: 8).Faceted().Shade().On();
            m.Cone(Pine, 0.06f, 0.16f, top: 0.03f, sides: 4).On(y: 0.44f);
        });

    public static Model ChoppingBlock { get; } =
        new(m =>
        {
            m.Add(ForestGrowth.Stump);
            m.Rod(Wood, 0.035f, (-0.1f, 0.72f, 0), (0.48f, 1, 0), sides: 4);
            // The blade's lowest points, 0.52 and 0.55, meet the stump's top at 0.55, so the axe
            // looks stuck in the wood.
            m.Extrude(Silver, 0.06f, [(-0.2f, 0.52f), (0.1f, 0.55f), (-0.02f, 0.84f), (-0.16f, 0.8f)]).Gradient(Red);
        });

    public static Model LogPile { get; } =
        new(m =>
        {
            // Scaled before the turn, while x is still the length: 1.815 becomes about 0.85. Each
            // log is then 0.45 thick, so steps of 0.46 lay them side by side.
            m.Add(Log).Scale(0.47f, 1.08f, 1.08f).Turn(y: 90).Row(4, x: 0.46f).At(-0.69f, 0.22f);
            // Three logs from -0.46 lie over the gaps between the four below, which start at
            // -0.69.
            m.Add(Log).Scale(0.45f, 1.08f, 1.08f).Turn(y: 90).Row(3, x: 0.46f).At(-0.46f, 0.6f);
        });

    public static Model Sawhorse { get; } =
        new(m =>
        {
            // One slanted leg mirrored front to back makes a cross, and mirrored again sideways
            // makes the second cross.
            m.Block(Wood, 0.1f, 1.05f, 0.1f).Turn(x: 40).At(0.55f, 0.42f).MirrorZ().MirrorX();
            m.Add(Log).At(y: 0.72f);
            m.Block(Silver, 0.03f, 0.2f, 0.8f).Turn(x: 15, y: 20).At(0.1f, 0.95f);
            m.Block(Red, 0.08f, 0.24f, 0.2f).At(-0.05f, 1.06f, -0.42f);
            m.Dome(Sand, 0.36f, 0.16f, sides: 6);
        });

    public static Model MessTable { get; } =
        new(m =>
        {
            m.Block(Bark, 0.14f, 0.55f, 0.8f).On(0.65f).MirrorX();
            m.Block(Wood, 1.85f, 0.09f, 0.6f).On(y: 0.55f);
            m.Block(Cardboard, 1.7f, 0.07f, 0.2f).On(0, 0.28f, 0.39f).MirrorZ();
            // Squares run three to a row, at x -0.6, -0.3 and 0. As three is odd, i % 2 also
            // alternates between the rows and gives a chequered cloth; an even number to a row
            // would give stripes.
            m.Tile(Red, 0.3f, 0.3f)
                .Repeat(
                    6,
                    (check, i) =>
                        check.Paint(i % 2 == 0 ? Red : Cream).At(i % 3 * 0.3f - 0.6f, 0.65f, i / 3 * 0.3f - 0.15f)
                );
            m.Cone(Blue, 0.14f, 0.26f, top: 0.08f, sides: 6).On(0.5f, 0.64f);
        });

    public static Model LanternPost { get; } =
        new(m =>
        {
            m.Boulder(ForestShell.Granite, 0.3f, 0.3f);
            m.Block(Leather, 0.11f, 1.25f, 0.11f).Shade().On();
            m.Block(Leather, 0.45f, 0.08f, 0.08f).At(0.15f, 1.18f);
            m.Block(Orange, 0.17f, 0.22f, 0.17f).Gradient(Cream).Glow().At(0.3f, 0.9f);
            m.Cone(Charcoal, 0.13f, 0.14f, sides: 4).At(0.3f, 1.08f);
        });

    public static Model Tent { get; } =
        new(m =>
        {
            m.Extrude(ForestGrowth.Rust, 1.7f, [(-0.95f, 0), (0.95f, 0), (0, 1.25f)]).Gradient(Peach);
            m.Extrude(Cream, 0.25f, [(-0.98f, 0), (0.98f, 0), (0, 1.29f)]).At(z: 0.45f).MirrorZ();
            m.Extrude(Ink, 0.02f, [(-0.4f, 0), (0.4f, 0), (0, 0.95f)]).At(z: -0.86f);
            m.Rod(Bark, 0.045f, (0, 1.29f, -0.98f), (0, 1.29f, 0.98f), sides: 4);
            m.Rod(Wood, 0.04f, (0, 0, -0.93f), (0, 1.45f, -0.93f), sides: 4);
        });

    public static Model Campfire { get; } =
        new(m =>
        {
            // The blend reaches 1.02 at the rim, 0.6 * 1.7, so the embers end in plain bark
            // colour.
            m.Disc(Orange, 0.6f, sides: 8)
                .Paint(p => Color.Lerp(Orange, Bark, p.Length() * 1.7f))
                .Glow(0.6f)
                .At(y: 0.05f);
            m.Boulder(ForestShell.Granite, 0.19f, 0.24f).At(z: 0.56f).Around(7);
            m.Flame(0.85f).At(y: 0.05f);
            m.Flame(0.5f).At(0, 0.05f, -0.2f).Around(3);
            m.Add(Billet).Scale(0.9f).At(0.74f, 0, 0.74f).Around(4);
        });

    public static Model Cabin { get; } =
        new(m =>
        {
            m.Block(Leather, 1.7f, 0.2f, 1.7f).Shade(0.4f).On().Row(4, y: 0.2f);
            m.Extrude(Wood, 1.68f, [(-0.85f, 0.8f), (0.85f, 0.8f), (0, 1.35f)]);
            // The strips are 0.42 wide but 0.37 apart, so they overlap. The slope of 33 degrees
            // matches the gable, which rises 0.55 over 0.85.
            m.Block(Teal.Darker(0.25f), 0.42f, 0.07f, 1.9f)
                .Repeat(
                    3,
                    (shingles, i) => shingles.Paint(Teal.Darker(0.15f + i * 0.1f)).Turn(z: 6).At(0.18f + i * 0.37f)
                )
                .Turn(z: -33)
                .At(y: 1.4f)
                .MirrorX();
            m.Block(ForestShell.Granite, 0.28f, 0.6f, 0.28f).Shade().On(0.45f, 1, 0.3f);
            m.Panel(Bark.Darker(0.3f), 0.42f, 0.66f).On(-0.3f, 0, -0.86f);
            m.Panel(Orange, 0.36f, 0.3f).Gradient(Cream).Glow().At(0.38f, 0.48f, -0.86f);
        });
}
