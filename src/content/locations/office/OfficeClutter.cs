/*
 * Models the small things that dress desks, tables and floors, with the potted plants and cartons
 * that stand by themselves. A piece is built from y = 0 up, so a caller puts it on furniture by
 * adding the height of the top. Thin details such as print, keys and tape sit a few thousandths
 * clear of the surface behind them, a distance that shrinks along with the model when it is
 * scaled. Pot, Frond and Carton are parts shared between pieces.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Office;

/// <summary>The small things of an office, each standing on y = 0 with its front toward -z and within one tile.</summary>
public static class OfficeClutter
{
    public static Model Computer { get; } =
        new(m =>
        {
            m.Block(Slate, 0.12f, 0.2f, 0.1f).On(z: 0.26f);
            // The screen is built upright about its own centre and then tilted and lifted as a
            // group, so its layers, from -0.03 to -0.036, keep their order in front of the casing.
            m.Group(screen =>
                {
                    screen.Box(Charcoal, 0.72f, 0.46f, 0.06f, 0.025f);
                    screen.Panel(Blue, 0.63f, 0.37f).Gradient(Aqua).Glow().At(z: -0.033f);
                    screen.Panel(White, 0.24f, 0.035f).Glow().Row(3, y: -0.08f).At(-0.13f, 0.09f, -0.036f);
                    screen.Panel(Lemon, 0.17f, 0.2f).Glow().At(0.17f, 0.01f, -0.036f);
                })
                .Turn(x: 16)
                .At(0, 0.36f, 0.22f);
            m.Block(Snow, 0.52f, 0.035f, 0.19f).On(z: -0.2f);
            m.Tile(Steel, 0.45f, 0.03f).Row(3, z: 0.05f).At(0, 0.04f, -0.25f);
            m.Dome(Snow, 0.055f, 0.045f).At(0.38f, 0, -0.2f);
        });

    /// <summary>Two loose sheets, for a desk or the floor.</summary>
    public static Model Papers { get; } =
        new(m =>
        {
            m.Tile(Cream, 0.26f, 0.34f).Turn(y: -16).At(-0.03f, 0.012f, 0);
            m.Tile(White, 0.26f, 0.34f).Turn(y: 12).At(0.04f, 0.018f, 0);
            // The lines take the same turn and x as the upper sheet, so that they lie square on
            // it; change both together. Heights of 0.012, 0.018 and 0.024 keep the layers apart.
            m.Tile(Steel, 0.17f, 0.022f).Row(3, z: 0.07f).At(z: -0.05f).Turn(y: 12).At(0.04f, 0.024f, 0);
        });

    public static Model Sheet { get; } =
        new(m =>
        {
            m.Tile(Snow, 0.24f, 0.32f).At(y: 0.02f);
            // The note can share the sheet's height because the two don't overlap: it begins near
            // x = 0.15, and the sheet ends at 0.12.
            m.Tile(Lemon, 0.13f, 0.13f).Turn(y: 25).At(0.24f, 0.02f, -0.14f);
        });

    public static Model Mug { get; } =
        new(m =>
        {
            m.Cylinder(Red, 0.075f, 0.14f, sides: 7).On();
            // The drink sits 0.003 above the solid cylinder, and being narrower it leaves a red
            // rim 0.02 wide.
            m.Disc(Bark, 0.055f, sides: 7).At(y: 0.143f);
        });

    public static Model Cactus { get; } =
        new(m =>
        {
            m.Cone(Coral, 0.07f, 0.11f, top: 0.095f).On();
            m.Dome(Leaf, 0.075f, 0.2f).Gradient(Lime).At(y: 0.1f);
        });

    public static Model Trophy { get; } =
        new(m =>
            m.Lathe(Gold, [(0.1f, 0), (0.03f, 0.06f), (0.03f, 0.13f), (0.12f, 0.2f), (0.14f, 0.33f), (0, 0.25f)])
                .Glow(0.3f)
        );

    /// <summary>A big pot plant with arching leaves.</summary>
    public static Model Palm { get; } =
        new(m =>
        {
            m.Add(Pot(Snow));
            // Six low leaves stand 60 degrees apart. The three straighter ones start at 30
            // degrees, which puts them in gaps between the six. They are rooted at 0.4, just under
            // the soil at 0.42.
            m.Add(Frond).Bend(z: 0.5f).Scale(1, 0.7f, 1).Around(6).At(y: 0.4f);
            m.Add(Frond).Bend(z: 0.26f).Around(3).Turn(y: 30).At(y: 0.4f);
        });

    /// <summary>A clipped little tree in a pot.</summary>
    public static Model Topiary { get; } =
        new(m =>
        {
            m.Add(Pot(Coral));
            m.Lathe(Leather, [(0.045f, 0.35f), (0.035f, 0.8f)]);
            m.Ball(Pine, 0.34f, sides: 9).Gradient(Lime).At(y: 0.95f);
            // Mirrored before the turn, so the two small balls stay opposite each other as they
            // swing round.
            m.Ball(Pine, 0.2f, sides: 7).Gradient(Leaf).At(0.22f, 0.8f, -0.12f).MirrorX().Turn(y: 20);
        });

    public static Model Boxes { get; } =
        new(m =>
        {
            // Carton is one unit each way, so the scale is the box's size. The lower box is 0.5
            // high, and the upper one must start at that same 0.5.
            m.Group(Carton).Scale(0.8f, 0.5f, 0.74f).Turn(y: 5);
            m.Group(Carton).Scale(0.5f, 0.36f, 0.48f).Turn(y: -20).At(0.06f, 0.5f, 0.08f);
        });

    // Diamond-shaped in section, so that it has a midrib and two sides for few triangles.
    private static Model Frond =>
        new(m =>
            m.Lathe(Pine, [(0.02f, 0), (0.11f, 0.45f), (0.13f, 0.72f), (0, 0.95f)], sides: 4)
                .Scale(1, 1, 0.25f)
                .Gradient(Lime)
        );

    private static Model Pot(Color color) =>
        new(m =>
        {
            m.Lathe(color, [(0.19f, 0), (0.28f, 0.38f), (0.27f, 0.43f), (0.22f, 0.43f)], sides: 10).Shade();
            // The soil is wider than the opening, 0.24 against 0.22, and lies just under the lip,
            // so no gap shows round it.
            m.Disc(Bark, 0.24f, sides: 10).At(y: 0.42f);
        });

    /// <summary>
    /// Stands on y = 0. Tape and label keep 0.01 clear of the faces before scaling, so a very small
    /// box brings them close to the surface.
    /// </summary>
    private static void Carton(Modeller m)
    {
        m.Box(Cardboard, 1, 1, 1, 0.04f).Shade(0.25f).On();
        m.Tile(Sand, 0.2f, 0.94f).At(y: 1.01f);
        m.Panel(Sand, 0.2f, 0.3f).At(0, 0.82f, -0.51f);
        m.Panel(Snow, 0.24f, 0.22f).At(0.27f, 0.3f, -0.51f);
    }
}
