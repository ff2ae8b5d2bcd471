/*
 * Builds the office's furniture from plain solids, and puts larger pieces together out of smaller
 * ones: Workplace holds a Desk and a Chair, and desks and tables carry things from OfficeClutter.
 * Transforms apply in the order they are called, so a part that is moved and then turned swings
 * round the middle of the piece, while one that is turned first spins in place. Fronts are flat
 * panels set about 0.005 before a body, and Drawer supplies the one that several pieces share. The
 * Bindings colours are picked by index arithmetic that relies on there being seven.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Office;

/// <summary>
/// Office furniture. Each piece stands on the ground in the middle of its footprint, which is one tile unless it says
/// otherwise, with its front toward -z, where the camera is.
/// </summary>
public static class OfficeFurniture
{
    /// <summary>
    /// The height of the top surface of desk and meeting table, whose tops are 0.1 thick. Their
    /// supports are written out as 0.58, so change those along with this.
    /// </summary>
    private const float DeskHeight = 0.68f;

    /// <summary>
    /// Bookcase steps through it modulo 7, VendingMachine uses the first five and Whiteboard the
    /// first four. Adding colours leaves those sums as they are; removing some can run past the
    /// end. It stays above the models because static initialisers run in textual order.
    /// </summary>
    private static readonly Color[] Bindings = [Coral, Teal, Gold, Blue, Pink, Cream, Violet];

    /// <summary>Two tiles wide, with a computer and the day's clutter.</summary>
    public static Model Desk { get; } =
        new(m =>
        {
            m.Box(Wood, 1.9f, 0.1f, 0.9f).At(y: DeskHeight - 0.05f);
            m.Block(Snow, 0.52f, 0.58f, 0.76f).Shade().On(x: 0.6f);
            // Scaled to 0.46 by 0.18, two drawers fit the pedestal, centred at 0.17 and 0.42.
            // Depth keeps a scale of 1, so the handle still stands out from the front.
            m.Group(Drawer).Scale(0.7f, 0.7f, 1).Row(2, y: 0.25f).At(0.6f, 0.17f, -0.385f);
            m.Block(Snow, 0.08f, 0.58f, 0.76f).Shade().On(x: -0.82f);
            m.Block(Silver, 1.2f, 0.35f, 0.04f).Shade().At(-0.2f, 0.4f, 0.3f);
            m.Add(OfficeClutter.Computer).At(-0.12f, DeskHeight, 0);
            m.Add(OfficeClutter.Papers).At(0.62f, DeskHeight, -0.14f);
            m.Add(OfficeClutter.Mug).At(-0.72f, DeskHeight, -0.2f);
            m.Add(OfficeClutter.Cactus).At(0.68f, DeskHeight, 0.27f);
        });

    /// <summary>A swivel chair, its back toward the camera as it stands at a desk.</summary>
    public static Model Chair { get; } =
        new(m =>
        {
            m.Star(Charcoal, 0.3f, 0.05f, waist: 0.25f).Turn(x: 90).At(y: 0.05f);
            // The column ends at 0.35, inside the seat, whose underside is at 0.32.
            m.Lathe(Steel, [(0.04f, 0.05f), (0.04f, 0.35f)]);
            m.Box(Coral, 0.5f, 0.12f, 0.48f, 0.055f).At(y: 0.38f);
            // Tilted about its own centre before being moved; the bracket behind takes the same
            // angle, so that the two stay parallel.
            m.Box(Coral, 0.46f, 0.38f, 0.11f, 0.05f).Shade(0.2f).Turn(x: -10).At(0, 0.7f, -0.24f);
            m.Block(Charcoal, 0.09f, 0.38f, 0.04f).Turn(x: -10).At(0, 0.52f, -0.285f);
        });

    /// <summary>Two tiles wide: a desk before a cubicle screen, its chair pushed in.</summary>
    public static Model Workplace { get; } =
        new(m =>
        {
            // Narrowed to a depth of 0.79, the desk ends at z = 0.416, just before the screen that
            // starts at 0.425. Its height isn't scaled, so DeskHeight still holds.
            m.Add(Desk).Scale(1, 1, 0.88f).At(z: 0.02f);
            m.Add(Chair).Turn(y: 18).Scale(0.9f).At(-0.2f, 0, -0.36f);
            m.Block(Teal, 1.9f, 0.95f, 0.07f).Shade(0.35f).On(z: 0.46f);
            m.Block(Snow, 1.96f, 0.05f, 0.11f).On(0, 0.95f, 0.46f);
        });

    /// <summary>Two tiles square, with its chairs.</summary>
    public static Model MeetingTable { get; } =
        new(m =>
        {
            m.Cylinder(Wood, 0.82f, 0.1f, bevel: 0.03f, sides: 16).At(y: DeskHeight - 0.05f);
            m.Cone(Snow, 0.4f, 0.58f, top: 0.2f).Shade().On();
            // A chair's back is on its -z side, so moving it toward -z leaves it facing the table.
            // The 45 degree turn then puts the four in the corners of the square, about 0.6 out
            // along x and z.
            m.Add(Chair).At(z: -0.85f).Turn(y: 45).Around(4);
            m.Add(OfficeClutter.Papers).At(0.1f, DeskHeight, -0.45f).Turn(y: 30).Around(2);
            m.Add(OfficeClutter.Mug).At(0.45f, DeskHeight, -0.1f);
            m.Add(OfficeClutter.Cactus).Scale(1.5f).At(y: DeskHeight);
        });

    /// <summary>Two tiles square, with goldfish just under the surface.</summary>
    public static Model Aquarium { get; } =
        new(m =>
        {
            m.Box(Wood, 1.9f, 0.4f, 1.9f, 0.06f).Shade().On();
            // The water is a block from 0.4 to 0.9. The fish are placed by that top, at 0.905, so
            // they must move with it.
            m.Block(Blue, 1.7f, 0.5f, 1.7f).Gradient(Color.Hex(0x2FA9D6)).Glow(0.1f).On(y: 0.4f);
            m.Block(Snow, 1.82f, 0.07f, 0.1f).At(0, 0.92f, 0.86f).Around(4);
            m.Block(Snow, 0.1f, 0.5f, 0.1f).At(0.85f, 0.65f, 0.85f).Around(4);
            // The outline runs once round from the nose at x = 0.2 to the two tail tips and back.
            // It is drawn upright and laid flat.
            m.Extrude(
                    Orange,
                    0.02f,
                    [
                        (0.2f, 0),
                        (0.05f, 0.1f),
                        (-0.12f, 0.02f),
                        (-0.24f, 0.11f),
                        (-0.24f, -0.11f),
                        (-0.12f, -0.02f),
                        (0.05f, -0.1f),
                    ]
                )
                .Glow(0.6f)
                .Turn(x: 90)
                .Repeat(3, (fish, i) => fish.At(0, 0.905f, 0.3f + i * 0.12f).Turn(y: i * 125));
            // The weeds are centred on the water's front face, z = -0.85, so half of their
            // thickness stands out before it.
            m.Cone(Leaf, 0.07f, 0.3f, sides: 4).Row(3, x: 0.16f).Glow(0.4f).At(-0.6f, 0.56f, -0.85f);
        });

    /// <summary>A square tub of shrubs in flower.</summary>
    public static Model Planter { get; } =
        new(m =>
        {
            m.Box(Snow, 0.9f, 0.45f, 0.9f, 0.05f).Shade().On();
            // One bush placed in a corner and repeated by quarter turns fills all four; the bushes
            // start at 0.44, just inside the tub's top.
            m.Dome(Pine, 0.27f, 0.34f, sides: 7).Gradient(Lime).At(0.18f, 0.44f, 0.18f).Around(4);
            m.Dome(Pink, 0.07f, 0.06f, sides: 5).At(0.12f, 0.75f, 0.24f).Around(3);
        });

    public static Model FilingCabinet { get; } =
        new(m =>
        {
            m.Box(Steel.Lighter(0.25f), 0.84f, 1.05f, 0.74f, 0.04f).Shade().On();
            // Drawers 0.26 high at a pitch of 0.31 leave 0.05 between them, and the third ends at
            // 0.97, below the top at 1.05.
            m.Group(Drawer).Row(3, y: 0.31f).At(0, 0.21f, -0.375f);
            m.Block(Gold, 0.4f, 0.06f, 0.3f).Turn(y: 14).On(-0.08f, 1.05f);
            // Lies on the binder below, at 1.05 + 0.06 = 1.11.
            m.Block(Teal, 0.38f, 0.05f, 0.28f).Turn(y: -8).On(-0.04f, 1.11f);
        });

    /// <summary>Two tiles wide, standing at the back of them.</summary>
    public static Model Bookcase { get; } =
        new(m =>
        {
            m.Block(Leather, 1.8f, 1.15f, 0.2f).Shade(0.5f).On(z: 0.3f);
            m.Block(Wood, 0.08f, 1.15f, 0.55f).Shade().On(0.9f, 0, 0.13f).MirrorX();
            m.Block(Wood, 1.8f, 0.07f, 0.55f).Row(2, y: 0.54f).On(0, 0.04f, 0.12f);
            m.Box(Wood, 1.94f, 0.08f, 0.46f).On(0, 1.15f, 0.2f);
            for (var i = 0; i < 13; i++)
            {
                // Seven books go on the lower shelf and six on the upper. The heights 0.11 and
                // 0.65 are the tops of the two boards, 0.07 thick and standing at 0.04 and 0.58.
                var (shelf, place) = i < 7 ? (0.11f, i * 0.23f - 0.7f) : (0.65f, (i - 7) * 0.22f - 0.7f);
                // Steps of 3 modulo 7 give colours 0, 3, 6, 2, 5, 1, 4, using all seven before one
                // returns. Heights run through 0.3, 0.4 and 0.35, and the tallest still fits the
                // 0.47 of space on the lower shelf.
                m.Block(Bindings[i * 3 % 7], 0.18f, 0.3f + i * 5 % 3 * 0.05f, 0.3f).On(place, shelf, 0.04f);
            }
            m.Add(OfficeClutter.Trophy).At(0.55f, 1.23f, 0.2f);
        });

    /// <summary>Two tiles wide.</summary>
    public static Model Sofa { get; } =
        new(m =>
        {
            var cloth = Color.Hex(0xE8657F);
            m.Box(cloth, 1.7f, 0.72f, 0.26f, 0.1f).Shade(0.4f).On(0, 0.04f, 0.3f);
            m.Box(cloth, 0.24f, 0.52f, 0.84f, 0.1f).Shade(0.4f).On(0.83f, 0.04f).MirrorX();
            // A seat 0.72 wide, centred at 0.36, ends at x = 0, where its mirrored twin begins. It
            // also reaches just inside the arm at 0.71.
            m.Box(cloth.Lighter(0.15f), 0.72f, 0.36f, 0.66f, 0.08f).Shade(0.4f).On(0.36f, 0.04f, -0.1f).MirrorX();
            m.Box(Cream, 0.36f, 0.34f, 0.13f, 0.06f).Turn(x: 25, y: -18).At(-0.46f, 0.55f, 0.06f);
        });

    public static Model CoffeeTable { get; } =
        new(m =>
        {
            m.Cylinder(Wood, 0.44f, 0.07f, sides: 14).At(y: 0.38f);
            m.Rod(Leather, 0.035f, (0, 0.36f, 0.22f), (0, 0, 0.34f), sides: 4).Around(3);
            m.Block(Snow, 0.42f, 0.06f, 0.3f).Turn(y: 15).On(y: 0.415f);
            // An offset of 0.095 is the ring's 0.06 plus its thickness of 0.035, so the mirrored
            // pair just touch. The turn comes last and matches the book's.
            m.Torus(Pink, 0.06f, 0.035f, sides: 6).At(0.095f, 0.49f, 0).MirrorX().Turn(y: 15);
        });

    public static Model WaterCooler { get; } =
        new(m =>
        {
            m.Box(Snow, 0.5f, 0.78f, 0.48f, 0.05f).Shade().On();
            m.Panel(Slate, 0.32f, 0.26f).At(0, 0.52f, -0.245f);
            m.Block(Red, 0.06f, 0.07f, 0.07f).At(-0.08f, 0.58f, -0.27f);
            m.Block(Blue, 0.06f, 0.07f, 0.07f).At(0.08f, 0.58f, -0.27f);
            // The bottle's neck starts at 0.77, a hundredth inside the cabinet, which ends at
            // 0.78.
            m.Lathe(Blue, [(0.08f, 0), (0.21f, 0.1f), (0.21f, 0.42f), (0.16f, 0.49f), (0, 0.5f)])
                .Gradient(Aqua)
                .Glow(0.35f)
                .At(y: 0.77f);
        });

    public static Model Copier { get; } =
        new(m =>
        {
            m.Block(Steel, 0.76f, 0.45f, 0.66f).Shade().On();
            m.Group(Drawer).At(0, 0.24f, -0.335f);
            m.Box(Cream, 0.86f, 0.34f, 0.76f, 0.05f).Shade(0.15f).On(y: 0.45f);
            m.Box(Slate, 0.74f, 0.07f, 0.48f).Turn(x: 8).At(0, 0.85f, 0.1f);
            // The buttons lie just above the lid's body, which ends at 0.45 + 0.34 = 0.79.
            m.Tile(WayOn, 0.22f, 0.1f).Glow().At(-0.2f, 0.795f, -0.25f);
            m.Tile(Coral, 0.08f, 0.08f).Row(2, x: 0.13f).At(0.1f, 0.795f, -0.25f);
            m.Block(White, 0.36f, 0.02f, 0.26f).Turn(x: -18).At(0, 0.57f, -0.44f);
        });

    public static Model VendingMachine { get; } =
        new(m =>
        {
            m.Box(Red, 0.92f, 1.45f, 0.7f, 0.06f).Shade().On(z: 0.05f);
            m.Panel(Sky, 0.54f, 0.8f).Gradient(Snow).Glow().At(-0.11f, 0.93f, -0.305f);
            // The remainder gives the column and the whole-number quotient the row, three by three
            // about the window's centre at (-0.11, 0.93). Colours run 0, 2, 4, 1, 3 and repeat, so
            // goods side by side or one above the other differ.
            for (var i = 0; i < 9; i++)
                m.Panel(Bindings[i * 2 % 5], 0.11f, 0.17f)
                    .Glow(0.6f)
                    .At(i % 3 * 0.16f - 0.27f, 0.68f + i / 3 * 0.25f, -0.31f);
            m.Panel(Lemon, 0.1f, 0.07f).Glow().Row(3, y: 0.14f).At(0.3f, 0.9f, -0.305f);
            m.Panel(Ink, 0.54f, 0.18f).At(-0.11f, 0.28f, -0.305f);
            m.Tile(Red.Darker(0.35f), 0.56f, 0.06f).Row(3, z: 0.14f).At(0, 1.455f, -0.08f);
        });

    public static Model ServerRack { get; } =
        new(m =>
        {
            m.Box(Slate, 0.84f, 1.3f, 0.74f, 0.04f).Shade(0.4f).On();
            // One unit is drawn about its centre and repeated at 0.26, 0.53, 0.8 and 1.07. Lights
            // stand 0.005 before the panel, so they are not lost in it.
            m.Group(unit =>
                {
                    unit.Panel(Ink, 0.68f, 0.2f);
                    unit.Panel(Aqua, 0.3f, 0.045f).Glow().At(-0.13f, 0, -0.005f);
                    unit.Panel(Lime, 0.06f, 0.06f).Glow().Row(2, x: 0.1f).At(0.15f, 0, -0.005f);
                })
                .Row(4, y: 0.27f)
                .At(0, 0.26f, -0.375f);
            m.Tile(Charcoal, 0.56f, 0.06f).Row(4, z: 0.13f).At(0, 1.305f, -0.2f);
        });

    /// <summary>Two tiles wide, on legs, with this quarter's bad news.</summary>
    public static Model Whiteboard { get; } =
        new(m =>
        {
            m.Block(Steel, 0.06f, 0.7f, 0.06f).On(0.7f).MirrorX();
            m.Block(Slate, 0.08f, 0.06f, 0.55f).On(0.7f).MirrorX();
            // Drawn flat and upright about its centre, then tilted as one, so that the chart stays
            // on the board.
            m.Group(board =>
                {
                    board.Box(Steel, 1.6f, 0.92f, 0.07f);
                    board.Panel(White, 1.48f, 0.8f).Glow(0.6f).At(z: -0.04f);
                    // The bars share a foot at -0.3 and fall by 0.13 each, from 0.58 to 0.19.
                    for (var i = 0; i < 4; i++)
                        board
                            .Panel(Bindings[i], 0.15f, 0.58f - i * 0.13f)
                            .Glow(0.5f)
                            .On(i * 0.21f - 0.56f, -0.3f, -0.045f);
                    board.Disc(Teal, 0.2f).Turn(x: -90).Glow(0.5f).At(0.44f, 0.05f, -0.045f);
                    // A profile at height 0 makes a flat slice, here 100 of 360 degrees. It is
                    // slightly larger than the disc and 0.005 before it, so it covers that part of
                    // the pie.
                    board.Lathe(Gold, [(0.21f, 0), (0, 0)], arc: 100).Turn(x: -90).Glow(0.5f).At(0.44f, 0.05f, -0.05f);
                })
                .Turn(x: 14)
                .At(y: 0.98f);
        });

    /// <summary>
    /// A front without a body, centred on the origin, so callers place it by its middle and a
    /// little before the surface it belongs to.
    /// </summary>
    private static void Drawer(Modeller m)
    {
        m.Panel(Silver, 0.66f, 0.26f);
        m.Panel(Slate, 0.24f, 0.05f).At(0, 0.03f, -0.01f);
    }
}
