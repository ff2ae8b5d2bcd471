/*
 * Models the machines and fittings of the roof as static models, each a builder that adds
 * primitives to m. Most parts are placed by hand-set numbers that depend on each other: a part
 * starts at or just inside the top of the one below, and details sit slightly in front of the face
 * that carries them. When one size changes, the parts that rest on it must move too. Cooler is
 * also reused inside Duct.
 */
using static Skulker.Content.Locations.Roof.RoofShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Roof;

/// <summary>What keeps the buildings running. Each takes one tile unless it says otherwise, and faces -z.</summary>
public static class RoofMachinery
{
    /// <summary>
    /// Both colours stand above the models because static initialisers run in order, and the
    /// builders read them.
    /// </summary>
    private static readonly Color Zinc = Color.Hex(0xC5D2E8);
    private static readonly Color Verdigris = Color.Hex(0x49B5A8);

    public static Model Cooler { get; } =
        new(m =>
        {
            m.Box(Snow, 0.88f, 0.62f, 0.84f, 0.05f).Shade().On();
            // The ring's hole and the dark disc have the same radius, 0.31, so they can share one
            // height without overlapping. Blades and hub then lie 0.01 and 0.02 higher.
            m.Disc(Verdigris, 0.37f, hole: 0.31f, sides: 12).At(y: 0.63f);
            m.Disc(Charcoal, 0.31f, sides: 12).At(y: 0.63f);
            // One blade is a flat wedge of 50 degrees, so four of them leave gaps of 40 degrees
            // between.
            m.Lathe(Zinc, [(0.28f, 0), (0, 0)], sides: 2, arc: 50).Around(4).At(y: 0.64f);
            m.Disc(Coral, 0.07f, sides: 6).At(y: 0.65f);
            m.Panel(Slate, 0.5f, 0.05f).Row(4, y: 0.1f).At(-0.1f, 0.16f, -0.425f);
            m.Panel(Aqua, 0.09f, 0.09f).Glow().At(0.28f, 0.43f, -0.425f);
        });

    public static Model MushroomVent { get; } =
        new(m =>
        {
            m.Block(Steel, 0.84f, 0.32f, 0.84f).Shade().On();
            // The stem ends at 0.6, inside the cap, whose rim hangs down to 0.55, so its open top
            // is hidden.
            m.Lathe(Charcoal, [(0.27f, 0.32f), (0.27f, 0.6f)], sides: 8);
            m.Lathe(Verdigris, [(0.44f, 0.55f), (0.42f, 0.66f), (0.26f, 0.8f), (0, 0.85f)], sides: 10).Gradient(Aqua);
        });

    public static Model Turbine { get; } =
        new(m =>
        {
            m.Lathe(Steel, [(0.3f, 0), (0.17f, 0.14f), (0.17f, 0.5f)], sides: 8).Shade();
            // Ten vanes of 36 degrees close the circle. The number has to be even for the two
            // colours to alternate all the way round, and the arc must change with it.
            m.Lathe(Zinc, [(0.18f, 0.48f), (0.33f, 0.64f), (0.31f, 0.8f), (0.14f, 0.92f)], sides: 2, arc: 36)
                .Repeat(10, (vane, i) => vane.Paint(i % 2 == 0 ? Snow : Steel).Turn(y: i * 36));
            // The cap is wider than the hole left at the top of the vanes (0.16 against 0.14) and
            // starts just below it, so it closes the drum.
            m.Lathe(Coral, [(0.16f, 0.91f), (0, 0.99f)], sides: 8);
        });

    public static Model Chimney { get; } =
        new(m =>
        {
            m.Block(Brick, 0.8f, 0.95f, 0.7f).Shade(0.35f).On();
            // Four lighter bricks step from side to side, at x = -0.18 and 0.18, and rise by 0.19
            // each time.
            m.Panel(Brick.Lighter(0.2f), 0.26f, 0.12f)
                .Repeat(4, (brick, i) => brick.At(i % 2 * 0.36f - 0.18f, 0.2f + i * 0.19f, -0.36f));
            m.Block(Stone, 0.92f, 0.12f, 0.82f).On(y: 0.95f);
            // The pots start at 1.07, the top of the stone slab (0.95 + 0.12). The dark disc lies
            // just under the lip and is a little wider than the opening, so no gap shows.
            m.Group(pot =>
                {
                    pot.Lathe(Coral, [(0.18f, 0), (0.15f, 0.36f), (0.1f, 0.36f)], sides: 7).Shade();
                    pot.Disc(Ink, 0.11f, sides: 7).At(y: 0.35f);
                })
                .At(0.21f, 1.07f)
                .MirrorX();
        });

    public static Model Dish { get; } =
        new(m =>
        {
            m.Block(Steel, 0.84f, 0.55f, 0.8f).Shade().On();
            m.Panel(Slate, 0.56f, 0.06f).Row(3, y: 0.12f).At(0, 0.15f, -0.405f);
            m.Block(Slate, 0.12f, 0.4f, 0.12f).On(0, 0.55f, 0.14f);
            m.Group(bowl =>
                {
                    // The profile goes out along the back of the bowl and returns along its
                    // inside, so the dish has both faces.
                    bowl.Lathe(Snow, [(0, -0.04f), (0.48f, 0.16f), (0, 0.03f)], sides: 12);
                    // The arm and the cone lie on the bowl's axis, and the whole group is turned
                    // at once, so they stay aimed with the dish.
                    bowl.Lathe(Slate, [(0.025f, 0), (0.025f, 0.36f)], sides: 4);
                    bowl.Cone(Coral, 0.08f, 0.12f, top: 0.05f, sides: 6).At(y: 0.4f);
                })
                .Turn(x: -48, y: 35)
                .At(0, 0.98f, 0.08f);
        });

    public static Model Aerial { get; } =
        new(m =>
        {
            m.Block(Verdigris, 0.8f, 0.75f, 0.72f).Shade(0.4f).On();
            m.Panel(Verdigris.Darker(0.4f), 0.02f, 0.6f).At(0, 0.38f, -0.365f);
            m.Panel(Cream, 0.17f, 0.17f).Turn(z: 45).At(-0.19f, 0.5f, -0.365f);
            m.Block(Slate, 0.06f, 0.72f, 0.06f).On(y: 0.75f);
            m.Group(boom =>
                {
                    boom.Block(Snow, 0.9f, 0.04f, 0.04f);
                    // The bars shrink along the boom to 1, 0.82, 0.64 and 0.46 of their length.
                    // Each is scaled while still at the origin, before it is moved into place.
                    boom.Block(Snow, 0.04f, 0.04f, 0.7f)
                        .Repeat(4, (bar, i) => bar.Scale(1, 1, 1 - i * 0.18f).At(x: i * 0.24f - 0.36f));
                })
                .Turn(y: 25)
                .At(y: 1.3f);
            // The mast ends at 1.47 (0.75 + 0.72), inside this lamp, which reaches from 1.45 to
            // 1.55.
            m.Block(Pink, 0.1f, 0.1f, 0.1f).Glow().At(y: 1.5f);
        });

    /// <summary>A fat pipe that bends toward the camera.</summary>
    public static Model Cowl { get; } =
        new(m =>
        {
            m.Block(Slate, 0.84f, 0.16f, 0.84f).On();
            // Each point is x, y, z and a radius. The pipe rises straight to 0.7, then curves
            // toward -z and widens slightly.
            m.Tube(
                    Zinc,
                    [
                        (0, 0.1f, 0.1f, 0.3f),
                        (0, 0.7f, 0.1f, 0.3f),
                        (0, 0.98f, -0.02f, 0.31f),
                        (0, 1.06f, -0.26f, 0.33f),
                    ],
                    sides: 9
                )
                .Shade();
            // The mouth is built facing up, then tipped 70 degrees to follow the last stretch of
            // the pipe. Its ring, 0.37 in radius, is wider than the pipe's 0.33 and covers the
            // open end.
            m.Group(mouth =>
                {
                    mouth.Lathe(Coral, [(0.37f, -0.06f), (0.37f, 0.06f), (0, 0.06f)], sides: 10);
                    mouth.Disc(Ink, 0.29f, sides: 10).At(y: 0.065f);
                    mouth.Tile(Steel, 0.48f, 0.04f).Row(3, z: 0.14f).At(0, 0.072f, -0.14f);
                })
                .Turn(x: -70)
                .At(0, 1.07f, -0.29f);
        });

    /// <summary>Two tiles wide: an air handler, and the duct that it feeds.</summary>
    public static Model Duct { get; } =
        new(m =>
        {
            // The stretched cooler ends at x = -0.08 and the duct begins at -0.15, so the two
            // overlap and no gap shows between them.
            m.Add(Cooler).Scale(1, 1.3f, 1.05f).At(x: -0.52f);
            m.Box(Zinc, 1.1f, 0.52f, 0.62f, 0.1f).Shade().On(0.4f, 0.18f);
            m.Block(Zinc, 0.42f, 0.25f, 0.58f).Shade(0.5f).On(0.72f);
            // The bands are 0.06 larger than the duct in height and depth and start 0.03 below it,
            // so they stand out equally on all four sides.
            m.Block(Steel, 0.06f, 0.58f, 0.68f).Row(3, x: 0.3f).On(0.08f, 0.15f);
        });

    /// <summary>Two tiles wide, tilted to the sun.</summary>
    public static Model SolarPanels { get; } =
        new(m =>
        {
            m.Block(Slate, 1.7f, 0.6f, 0.3f).Shade().On(z: 0.18f);
            m.Group(panel =>
                {
                    panel.Block(Silver, 0.92f, 1, 0.06f);
                    // Nine cells are laid from the lower left corner, three across and three up,
                    // so the offset of one step each way centres them on the panel.
                    panel
                        .Panel(Navy, 0.25f, 0.28f)
                        .Row(3, x: 0.28f)
                        .Row(3, y: 0.31f)
                        .Gradient(Sky)
                        .Glow(0.5f)
                        .At(-0.28f, -0.31f, -0.036f);
                })
                .Turn(x: 48)
                .At(0.48f, 0.52f)
                .MirrorX();
        });

    /// <summary>Two tiles square: staves and hoops on an iron stand, under a pointed cap.</summary>
    public static Model WaterTank { get; } =
        new(m =>
        {
            // The number of staves also sets the sides of the stand, hoops and cap. Keep it even,
            // or two staves of the same shade will meet where the circle closes.
            const int Staves = 14;
            m.Block(Slate, 1.84f, 0.12f, 1.84f).On();
            // One leg is set on the diagonal and copied round to the other three corners. It is
            // sunk slightly into the base below and the tray above.
            m.Block(Charcoal, 0.16f, 0.4f, 0.16f).On(0.6f, 0.1f, 0.6f).Around(4);
            m.Lathe(Slate, [(0.94f, 0.4f), (0.94f, 0.48f), (0.7f, 0.48f)], sides: Staves);
            // Each stave covers 360 / 14 degrees, about 25.7, and is turned by its index times
            // that, so together they close the tank. They lean in from 0.82 to 0.77.
            m.Lathe(Wood, [(0.82f, 0.48f), (0.77f, 1.4f)], sides: 2, arc: 360f / Staves)
                .Repeat(Staves, (stave, i) => stave.Paint(Wood.Darker(i % 2 * 0.16f)).Turn(y: i * 360f / Staves));
            // The hoops have to stay wider than the staves at their height. The second sits at
            // 1.0, where the tank is narrower.
            m.Lathe(Charcoal, [(0.84f, 0.66f), (0.835f, 0.72f)], sides: Staves).Row(2, y: 0.34f);
            // The cap's rim hangs from 1.4 down to 1.34, outside the staves, and hides their upper
            // ends.
            m.Lathe(Color.Hex(0xD9506A), [(0.86f, 1.34f), (0.86f, 1.4f), (0, 1.85f)], sides: Staves)
                .Faceted()
                .Gradient(Coral);
            m.Dome(Cream, 0.1f, 0.14f, sides: 6).At(y: 1.8f);
            // The ladder is moved out to the front first and turned second, so it swings round the
            // tank and still faces outward.
            m.Group(ladder =>
                {
                    ladder.Block(Snow, 0.04f, 1.25f, 0.04f).On(0.14f).MirrorX();
                    ladder.Panel(Snow, 0.28f, 0.05f).Row(5, y: 0.22f).At(y: 0.2f);
                })
                .At(0, 0.1f, -0.96f)
                .Turn(y: -28);
        });

    /// <summary>Two tiles square: a glass pyramid, lit from the rooms below.</summary>
    public static Model Skylight { get; } =
        new(m =>
        {
            // Eaves is the top of the stone slab (0.4 + 0.1). The glass and its bars all run from
            // there to Peak, so the two constants keep them together.
            const float Eaves = 0.5f;
            const float Peak = 1.15f;
            m.Block(Brick, 1.8f, 0.42f, 1.8f).Shade().On();
            m.Block(Stone, 1.92f, 0.1f, 1.92f).On(y: 0.4f);
            // The radius of 1.17 reaches to the corners, which lie at 1.17 / 1.414, about 0.83,
            // along x and z after the turn. The rods below start from that 0.83, so a new radius
            // needs new rods.
            m.Lathe(Blue, [(1.17f, Eaves), (0, Peak)], sides: 4).Turn(y: 45).Faceted().Gradient(Peach).Glow(0.55f);
            m.Rod(Snow, 0.045f, (0.83f, Eaves, 0.83f), (0, Peak, 0), sides: 4).Around(4);
            m.Rod(Snow, 0.028f, (0, Eaves, 0.83f), (0, Peak, 0), sides: 4).Around(4);
            // The crossbar lies about halfway up the slope, just outside the glass, and its length
            // of 0.9 is about twice its distance from the centre, so its ends meet the corner
            // rods.
            m.Block(Snow, 0.9f, 0.04f, 0.05f).At(0, 0.82f, 0.44f).Around(4);
            m.Dome(Verdigris, 0.12f, 0.14f, sides: 6).At(y: Peak - 0.03f);
        });

    public static Model FuseBox { get; } =
        new(m =>
        {
            m.Block(Zinc, 0.42f, 0.4f, 0.14f).At(0, 0.52f, -0.07f);
            // The pipes run from the floor up to 0.34, slightly past the lower edge of the box at
            // 0.32.
            m.Panel(Slate, 0.06f, 0.34f).At(0.1f, 0.17f, -0.03f).MirrorX();
            m.Panel(Orange, 0.15f, 0.15f).Turn(z: 45).At(0, 0.52f, -0.145f);
        });

    public static Model Valve { get; } =
        new(m =>
        {
            m.Rod(Verdigris, 0.07f, (0, 0, -0.08f), (0, 0.8f, -0.08f), sides: 5);
            m.Disc(Snow, 0.19f, hole: 0.13f, sides: 8).Turn(x: -70).At(0, 0.5f, -0.2f);
            // The spoke, 0.3 long, is wider than the wheel's hole (0.26) but narrower than its rim
            // (0.38), so its ends rest on the ring.
            m.Panel(Snow, 0.3f, 0.05f).At(0, 0.5f, -0.2f);
        });
}
