/*
 * Builds the furniture, loose props and ornaments of the ship as shared models, made once when the
 * class is initialised. StarshipKit sorts them into its lists by size and use. A typical piece is
 * a hull-coloured shell with a band slightly larger than the body it wraps and glowing panels a
 * few thousandths in front of a surface, so changing a body's size means moving its trim too.
 * Lathe profiles are pairs of radius and height, and parts that are easier to draw flat or upright
 * are built in a group, then turned into place.
 */
using static Skulker.Content.Locations.Starship.StarshipDecks;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Starship;

/// <summary>What stands on the starship's decks, each on y = 0 with its front toward -z.</summary>
internal static class StarshipFittings
{
    public static Model CargoPod { get; } =
        new(m =>
        {
            m.Box(Hull, 0.86f, 0.66f, 0.8f, 0.13f).Shade().On();
            // The straps are 0.02 taller and deeper than the box, so they stand proud of its top,
            // front and back. The light strip at 0.67 lies between them.
            m.Block(Orange, 0.12f, 0.68f, 0.82f).On(0.2f).MirrorX();
            m.Tile(Aqua, 0.14f, 0.3f).Glow().At(y: 0.67f);
        });

    public static Model HoloGlobe { get; } =
        new(m =>
        {
            // The profile ends at a radius of 0.34 without closing, which leaves a bowl. The disc
            // below, at y = 0.45, fits just inside the rim and serves as its floor.
            m.Lathe(Hull, [(0.42f, 0), (0.28f, 0.2f), (0.42f, 0.42f), (0.34f, 0.46f)], sides: 8).Shade();
            m.Disc(Trim, 0.35f, sides: 8).At(y: 0.45f);
            m.Ball(Blue, 0.22f, sides: 7).Gradient(Aqua).Glow().At(y: 0.7f);
            // The inner radius of 0.31 clears the ball's 0.22, so the tilted ring circles it
            // without touching.
            m.Disc(Pink, 0.38f, hole: 0.31f, sides: 10).Glow().Turn(z: 20).At(y: 0.7f);
        });

    public static Model FuelCells { get; } =
        new(m =>
        {
            m.Block(Trim, 0.86f, 0.2f, 0.86f).On();
            m.Group(cell =>
                {
                    // The glowing tube has open ends. It starts on the base at 0.2 and runs 0.02
                    // up into the wider cap, which hides the upper one.
                    cell.Lathe(Violet, [(0.15f, 0.2f), (0.15f, 0.62f)], sides: 6).Gradient(Pink).Glow();
                    cell.Lathe(Hull, [(0.18f, 0.6f), (0.18f, 0.7f), (0, 0.76f)], sides: 6);
                })
                .At(0.21f, 0, 0.21f)
                .Around(4);
        });

    public static Model PilotSeat { get; } =
        new(m =>
        {
            m.Lathe(Trim, [(0.36f, 0), (0.12f, 0.14f), (0.12f, 0.3f)], sides: 6);
            m.Box(Orange, 0.56f, 0.16f, 0.56f, 0.06f).At(y: 0.36f);
            // A positive turn about x leans the top toward +z, away from the sitter. The cushion
            // has the same 12 degrees, so the two stay parallel.
            m.Box(Hull, 0.66f, 0.75f, 0.16f, 0.07f).Turn(x: 12).At(0, 0.66f, 0.3f);
            m.Block(Orange, 0.42f, 0.55f, 0.06f).Turn(x: 12).At(0, 0.7f, 0.21f);
            m.Block(Hull, 0.12f, 0.24f, 0.56f).At(0.35f, 0.45f).MirrorX();
        });

    public static Model CryoPod { get; } =
        new(m =>
        {
            m.Lathe(Trim, [(0.46f, 0), (0.42f, 0.24f), (0, 0.24f)], sides: 8);
            // The glass is an open cylinder from 0.24 to 1.15. The base closes it below, and the
            // lid, wider and starting at 1.1, overlaps its upper edge.
            m.Lathe(Blue, [(0.36f, 0.24f), (0.36f, 1.15f)], sides: 8).Gradient(Aqua).Glow(0.85f);
            m.Lathe(Hull, [(0.43f, 1.1f), (0.43f, 1.25f), (0.24f, 1.42f), (0, 1.42f)], sides: 8);
            m.Disc(Sky, 0.13f, sides: 6).Glow().At(y: 1.43f);
            m.Block(Hull, 0.1f, 0.9f, 0.24f).On(0.38f, 0.22f).MirrorX();
            // The figure is drawn lying on its back with its head toward +z. Turning it by -90
            // about x stands it up facing the front, and z = -0.365 puts it just outside the
            // glass, whose radius is 0.36.
            m.Group(sleeper =>
                {
                    sleeper.Disc(Navy, 0.15f, sides: 7).At(z: 0.2f);
                    sleeper.Disc(Navy, 0.2f, sides: 5).Scale(0.8f, 1, 1.1f).At(z: -0.12f);
                    sleeper.Tile(White, 0.07f, 0.025f).At(0.06f, 0.01f, 0.2f).MirrorX();
                })
                .Glow(0.8f)
                .Turn(x: -90)
                .At(0, 0.62f, -0.365f);
        });

    public static Model DataCore { get; } =
        new(m =>
        {
            m.Box(Hull, 0.84f, 1.35f, 0.74f, 0.12f).Shade().On();
            m.Block(Trim, 0.5f, 1.37f, 0.76f).On();
            m.Panel(Aqua, 0.26f, 0.06f).Glow().Row(5, y: 0.22f).At(-0.06f, 0.26f, -0.385f);
            // Three lamps 0.44 apart span the same height as the five bars 0.22 apart, from 0.26
            // to 1.14, so they line up with the first, third and fifth. Change both spacings
            // together.
            m.Panel(Pink, 0.07f, 0.06f).Glow().Row(3, y: 0.44f).At(0.16f, 0.26f, -0.385f);
            m.Tile(Aqua, 0.3f, 0.05f).Glow().Row(3, z: 0.16f).At(0, 1.378f, -0.16f);
        });

    public static Model PlasmaCoil { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.46f, 0), (0.4f, 0.28f), (0, 0.32f)], sides: 8).Shade();
            m.Lathe(Violet, [(0.19f, 0.3f), (0.19f, 1.25f), (0, 1.45f)], sides: 6).Gradient(Pink).Glow();
            // The rings sit at 0.5, 0.78 and 1.06, below the point at 1.25 where the column starts
            // to taper. Their inner radius of 0.18 is buried in the column's 0.19.
            m.Lathe(Silver, [(0.34f, 0), (0.34f, 0.07f), (0.18f, 0.09f)], sides: 8).Row(3, y: 0.28f).At(y: 0.5f);
        });

    public static Model Helm { get; } =
        new(m =>
        {
            m.Box(Hull, 1.86f, 0.55f, 0.8f, 0.14f).Shade().On();
            m.Block(Trim, 1.56f, 0.06f, 0.5f).At(0, 0.56f, -0.04f);
            // Chaining two rows multiplies them: four keys across by two deep, starting from the
            // corner given to At.
            m.Tile(Aqua, 0.12f, 0.09f).Glow().Row(4, x: 0.18f).Row(2, z: 0.15f).At(-0.64f, 0.6f, -0.18f);
            m.Disc(Pink, 0.09f, sides: 6).Glow().Row(2, x: 0.3f).At(0.3f, 0.6f, -0.1f);
            m.Panel(Aqua, 1.3f, 0.05f).Glow().At(0, 0.26f, -0.405f);
            // Each screen is drawn upright round the origin, then leaned back by 22 degrees and
            // turned by 12 toward the middle of the desk. MirrorX comes last, so the second screen
            // turns inward as well, with its picture reversed.
            m.Group(screen =>
                {
                    screen.Block(Trim, 0.82f, 0.48f, 0.05f);
                    screen.Panel(Navy, 0.74f, 0.4f).Gradient(Blue).Glow().At(z: -0.03f);
                    screen.Disc(Aqua, 0.15f, hole: 0.11f, sides: 8).Glow().Turn(x: -90).At(-0.16f, 0, -0.036f);
                    screen.Panel(White, 0.22f, 0.035f).Glow().Row(3, y: 0.09f).At(0.19f, -0.09f, -0.036f);
                })
                .Turn(x: 22, y: 12)
                .At(0.43f, 0.8f, 0.26f)
                .MirrorX();
        });

    public static Model SleepPod { get; } =
        new(m =>
        {
            m.Box(Hull, 1.86f, 0.46f, 0.84f, 0.15f).Shade().On();
            m.Dome(Blue, 0.33f, 0.34f, sides: 10).Gradient(Aqua).Glow(0.7f).Scale(2.2f, 1, 1).At(y: 0.45f);
            m.Block(Trim, 0.1f, 0.62f, 0.86f).On(0.55f).MirrorX();
            m.Panel(Pink, 0.1f, 0.07f).Glow().Row(3, x: 0.18f).At(-0.18f, 0.24f, -0.425f);
        });

    public static Model Torpedo { get; } =
        new(m =>
        {
            m.Block(Trim, 0.2f, 0.4f, 0.8f).On(0.45f).MirrorX();
            // The body is drawn upright, with its nose at +y, and the turn about z lays it along x
            // with the nose toward +x. At 0.58 its underside is at 0.28, so it sinks 0.12 into the
            // cradles.
            m.Group(body =>
                {
                    body.Lathe(Hull, [(0, -0.9f), (0.16f, -0.9f), (0.3f, -0.4f), (0.3f, 0.45f)], sides: 8);
                    body.Lathe(Orange, [(0.3f, 0.45f), (0.22f, 0.75f), (0, 0.94f)], sides: 8);
                    body.Lathe(Aqua, [(0.31f, 0.05f), (0.31f, 0.15f)], sides: 8).Glow();
                    // One slab passes right through the body, so two of them at right angles make
                    // four fins. They reach 0.425 from the axis and so clear the floor by 0.155.
                    body.Block(Orange, 0.85f, 0.3f, 0.04f).At(y: -0.74f).Repeat(2, (fin, i) => fin.Turn(y: i * 90));
                })
                .Turn(z: -90)
                .At(y: 0.58f);
        });

    public static Model Reactor { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.98f, 0), (0.92f, 0.34f), (0.7f, 0.42f)], sides: 12).Shade();
            // The distance from the centre is the mix itself, so the pool is pure Aqua in the
            // middle and 71% Navy at its edge.
            m.Disc(Blue, 0.71f, sides: 12).Paint(p => Color.Lerp(Aqua, Navy, p.Length())).Glow().At(y: 0.41f);
            m.Ball(Aqua, 0.42f, sides: 10).Gradient(White).Glow().At(y: 0.85f);
            // The ring is centred on x = 0, so mirroring does not move it but reverses its tilt,
            // which gives two crossed rings.
            m.Disc(Pink, 0.64f, hole: 0.56f, sides: 14).Glow().Turn(z: 18).At(y: 0.9f).MirrorX();
            // Turning by 45 before the copies are made puts the arms on the diagonals and leaves
            // the front open. Their reach of 1.15 then comes to about 0.81 along each axis.
            m.Extrude(Trim, 0.2f, [(0.72f, 0), (1.15f, 0), (0.95f, 0.95f), (0.45f, 1.4f), (0.72f, 0.88f)])
                .Gradient(Steel)
                .Turn(y: 45)
                .Around(4);
        });

    public static Model StarChart { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.8f, 0), (0.75f, 0.2f), (0.98f, 0.45f), (0.98f, 0.56f), (0.84f, 0.6f)], sides: 12).Shade();
            m.Disc(Navy, 0.85f, sides: 12).Paint(p => Color.Lerp(Violet, Ink, p.Length())).Glow().At(y: 0.59f);
            m.Disc(Aqua, 0.42f, hole: 0.39f, sides: 12).Glow().At(y: 0.61f);
            // The planets below sit on these two rings: (0.36, -0.2) is 0.41 from the centre and
            // (-0.64, -0.22) is 0.68. A change to either ring means moving its planet.
            m.Disc(Aqua, 0.7f, hole: 0.67f, sides: 12).Glow().At(y: 0.61f);
            m.Ball(Orange, 0.22f, sides: 8).Gradient(Cream).Glow().At(y: 0.82f);
            m.Ball(Sky, 0.11f, sides: 5).Glow().At(0.36f, 0.72f, -0.2f);
            m.Ball(Pink, 0.13f, sides: 5).Glow().At(-0.64f, 0.74f, -0.22f);
        });

    public static Model Shuttle { get; } =
        new(m =>
        {
            m.Box(Trim, 1.92f, 0.2f, 1.92f, 0.08f).On();
            m.Ellipsoid(Hull, 0.4f, 0.34f, 0.9f, sides: 10).Shade(0.2f).At(y: 0.52f);
            m.Dome(Blue, 0.24f, 0.24f, sides: 8).Gradient(Aqua).Glow(0.6f).Scale(1, 1, 1.6f).At(0, 0.72f, -0.22f);
            // The turn about x lays the outline flat, so its second coordinate becomes z and the
            // wings sweep back from the nose at -z.
            m.Extrude(Orange, 0.08f, [(0.2f, -0.4f), (0.9f, 0.4f), (0.9f, 0.8f), (0.2f, 0.55f)])
                .Turn(x: 90)
                .At(y: 0.5f)
                .MirrorX();
            m.Cylinder(Silver, 0.13f, 0.7f, sides: 6).Turn(x: 90).At(0.8f, 0.5f, 0.5f).MirrorX();
            // Here the turn about y makes the outline's first coordinate run toward the tail, so
            // the fin stands upright from z = 0.3 to 0.9.
            m.Extrude(Orange, 0.06f, [(0.3f, 0), (0.8f, 0), (0.9f, 0.5f)]).Turn(y: -90).At(y: 0.68f);
        });

    public static Model ServiceRobot { get; } =
        new(m =>
        {
            m.Lathe(Trim, [(0.3f, 0), (0.26f, 0.14f), (0.1f, 0.2f)], sides: 8);
            m.Lathe(Silver, [(0.1f, 0.15f), (0.22f, 0.4f), (0.18f, 0.56f), (0, 0.6f)], sides: 8);
            m.Box(Hull, 0.54f, 0.36f, 0.4f, 0.1f).At(y: 0.76f);
            m.Panel(Trim, 0.38f, 0.2f).At(0, 0.76f, -0.205f);
            m.Panel(Aqua, 0.08f, 0.1f).Glow().At(0.09f, 0.77f, -0.21f).MirrorX();
            // Tilting before mirroring splays both arms outward at the bottom.
            m.Block(Orange, 0.08f, 0.28f, 0.1f).Turn(z: 25).At(0.27f, 0.4f).MirrorX();
            m.Cone(Orange, 0.05f, 0.25f, sides: 4).On(y: 0.93f);
        });

    public static Model FernTube { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.22f, 0), (0.32f, 0.4f), (0.26f, 0.44f)], sides: 8).Shade();
            m.Disc(Violet, 0.27f, sides: 8).Glow().At(y: 0.43f);
            // The leaf is bent before it is copied, so each of the five leans outward in its own
            // direction. Bending the finished ring would push them all one way.
            m.Lathe(Teal, [(0.02f, 0), (0.12f, 0.4f), (0, 0.75f)], sides: 3)
                .Gradient(Lime)
                .Bend(z: 0.34f)
                .Around(5)
                .At(y: 0.42f);
        });

    public static Model Beacon { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.3f, 0), (0.15f, 0.2f), (0.12f, 0.5f), (0.22f, 0.6f), (0, 0.6f)], sides: 6).Shade();
            // The crystal balances on its narrow end, at 0.6, where the stand's last point closes
            // its cup.
            m.Lathe(Blue, [(0.04f, 0.6f), (0.2f, 0.88f), (0, 1.25f)], sides: 4).Gradient(Aqua).Faceted().Glow(0.7f);
        });

    public static Model Canister { get; } =
        new(m =>
        {
            m.Cylinder(Hull, 0.23f, 0.68f, bevel: 0.07f, sides: 8).Shade().On();
            // The band's radius is 0.01 more than the cylinder's, or it would be hidden inside it.
            m.Lathe(Aqua, [(0.24f, 0.26f), (0.24f, 0.44f)], sides: 8).Glow();
            m.Disc(Orange, 0.1f, sides: 6).At(y: 0.69f);
        });

    public static Model SupplyCase { get; } =
        new(m =>
        {
            m.Box(Orange, 0.62f, 0.5f, 0.56f, 0.08f).Shade().On();
            m.Block(Hull, 0.2f, 0.52f, 0.58f).On();
        });
}
