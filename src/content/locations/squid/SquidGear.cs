/*
 * Models the equipment that furnishes the station, each piece built once and kept in a static
 * property. Dial, Handwheel, SpareHelmet and Submarine are also parts of larger pieces, so a
 * change to one shows in all that add it. Static properties are set in the order written, so keep
 * such parts above the pieces that use them. Round bodies are turned from pairs of radius and
 * height, and pieces that lie along x are turned upright first and then laid over. Fronts face -z,
 * toward the camera.
 */
using static Skulker.Content.Locations.Squid.SquidColors;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Squid;

/// <summary>The divers' equipment and the station's machinery.</summary>
internal static class SquidGear
{
    /// <summary>Facing the camera.</summary>
    public static Model Dial { get; } =
        new(m =>
            m.Group(dial =>
                {
                    // Drawn lying flat, in layers 0.01 apart, and stood up by the turn of the
                    // whole group.
                    dial.Disc(Brass, 0.16f, sides: 8);
                    dial.Disc(Cream, 0.12f, sides: 8).Glow(0.6f).At(y: 0.01f);
                    // Pushed off centre before it is turned, so the hand swings about the middle
                    // of the dial and not about its own.
                    dial.Tile(Ink, 0.025f, 0.11f).At(0, 0.02f, 0.04f).Turn(y: 40);
                })
                .Turn(x: -90)
        );

    /// <summary>Lying flat.</summary>
    public static Model Handwheel { get; } =
        new(m =>
        {
            m.Lathe(Coral, [(0.22f, -0.02f), (0.19f, 0.03f), (0.15f, 0)], sides: 8);
            // Two bars through the centre make four spokes. At 0.17 to each side they end inside
            // the rim, which runs from 0.15 to 0.22.
            m.Tile(Coral, 0.34f, 0.05f).Repeat(2, (spoke, i) => spoke.Turn(y: 45 + i * 90));
        });

    /// <summary>Nearly two long, its bow toward -x, centred on its axis.</summary>
    public static Model Submarine { get; } =
        new(m =>
        {
            // The quarter turn sends height toward -x, so the narrow end at -0.8 becomes the stern
            // and the open end at 0.55 the bow.
            m.Lathe(Orange, [(0.08f, -0.8f), (0.36f, -0.35f), (0.44f, 0.15f), (0.36f, 0.55f)], sides: 10)
                .Turn(z: 90)
                .Gradient(Gold);
            // Covers the open end of the hull. Its lip narrows to 0.3, less than the 0.32 of the
            // glass dome, so no gap shows between them.
            m.Lathe(Copper, [(0.39f, 0.48f), (0.37f, 0.6f), (0.3f, 0.6f)], sides: 10).Turn(z: 90);
            m.Dome(Brine, 0.32f, 0.3f, sides: 8).Turn(z: 90).Gradient(White).Glow(0.7f).At(-0.58f);
            // Its foot is sunk in the hull, whose top is at about 0.43 here.
            m.Cone(Orange, 0.24f, 0.26f, top: 0.2f, sides: 8).On(-0.08f, 0.36f);
            m.Add(Handwheel).Scale(0.7f).At(-0.08f, 0.66f);
            m.Tube(Copper, [(0.2f, 0.35f, 0, 0.04f), (0.2f, 0.88f, 0, 0.04f), (0.03f, 0.9f, 0, 0.06f)], sides: 4);
            // The second fin is the first turned upright, which makes a cross at the stern.
            m.Block(Hull, 0.26f, 0.05f, 0.8f).Repeat(2, (fin, i) => fin.Turn(x: i * 90)).At(0.68f);
            // Lifted to the surface of the hull first, so the turn swings the porthole round the
            // side toward the camera and keeps it flush.
            m.Disc(Bilge, 0.1f, sides: 7).At(y: 0.435f).Turn(x: -55).Row(2, x: 0.28f).At(-0.24f);
        });

    public static Model SpareHelmet { get; } =
        new(m =>
        {
            m.Lathe(Copper, [(0.29f, 0), (0.26f, 0.08f), (0.15f, 0.14f)], sides: 8);
            m.Ball(Brass, 0.25f, sides: 8).At(y: 0.31f);
            // The port is drawn looking straight up from the centre of the ball. The turn tips it
            // to the front, still 28 degrees above level, and only then is it raised to the height
            // of the ball.
            m.Group(port =>
                {
                    port.Lathe(Copper, [(0.17f, 0.17f), (0.16f, 0.27f), (0.12f, 0.27f)], sides: 8);
                    // A little wider than the 0.12 opening of its frame and just below the lip, so
                    // its edge is hidden. The blend follows z: at 0.13 from the middle it is 0.5 +
                    // 0.52, or practically all Aqua, and at the other edge practically all Abyss.
                    port.Disc(Abyss, 0.13f, sides: 8)
                        .Paint(p => Color.Lerp(Abyss, Aqua, 0.5f + p.Z * 4))
                        .Glow(0.7f)
                        .At(y: 0.26f);
                })
                .Turn(x: -62)
                .At(y: 0.31f);
        });

    /// <summary>Hung on its rack, so that nobody takes it for a guard.</summary>
    public static Model DivingSuit { get; } =
        new(m =>
        {
            m.Block(Bilge, 0.9f, 0.1f, 0.8f).On();
            m.Block(Bilge, 0.9f, 1.45f, 0.1f).Gradient(Hull).On(z: 0.35f);
            m.Block(Brass, 0.94f, 0.06f, 0.16f).On(0, 1.45f, 0.35f);
            m.Block(Slate, 0.2f, 0.14f, 0.32f).On(0.14f, 0.1f, -0.06f).MirrorX();
            m.Rod(Sand, 0.1f, (0.14f, 0.2f, 0), (0.11f, 0.55f, 0), sides: 5).MirrorX();
            m.Lathe(Sand, [(0.22f, 0.48f), (0.27f, 0.75f), (0.22f, 0.95f)], sides: 7).Shade(0.2f);
            // Follows the widening trunk about 0.02 outside it; if the trunk changes, the belt
            // must too or it will sink in.
            m.Lathe(Leather, [(0.245f, 0.52f), (0.265f, 0.62f)], sides: 7);
            m.Rod(Sand, 0.08f, (0.25f, 0.88f, 0), (0.38f, 0.48f, -0.06f), sides: 5).MirrorX();
            // The collar is wider than the neck and starts below its top at 0.95, so the join is
            // covered.
            m.Add(SpareHelmet).At(y: 0.88f);
        });

    public static Model AirBottles { get; } =
        new(m =>
        {
            m.Block(Bilge, 0.86f, 0.26f, 0.7f).Gradient(Hull).On();
            // The index sets both the place and the stagger: x is -0.26, 0 and 0.26, and the
            // middle bottle stands at z = -0.13, in front of the others at 0.13.
            foreach (var (i, color) in new[] { Silver, Coral, Silver }.Index())
                m.Group(bottle =>
                    {
                        // Starts at 0.2, inside the rack, whose top is at 0.26.
                        bottle.Lathe(color, [(0.14f, 0.2f), (0.14f, 0.62f), (0.1f, 0.72f), (0, 0.76f)], sides: 7);
                        bottle.Block(Brass, 0.13f, 0.1f, 0.07f).On(y: 0.74f);
                    })
                    .At((i - 1) * 0.26f, 0, i % 2 * -0.26f + 0.13f);
        });

    public static Model Sonar { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.42f, 0), (0.3f, 0.2f), (0.34f, 0.6f)], sides: 8).Shade();
            // Built level and then tipped toward the camera as one, so the layers on the screen
            // keep their spacing.
            m.Group(scope =>
                {
                    scope.Cylinder(Brass, 0.43f, 0.16f, sides: 10);
                    scope.Disc(Bilge, 0.35f, sides: 10).Glow().At(y: 0.085f);
                    // Both points are at height 0, so this is a flat wedge of 70 degrees and not a
                    // cone. It lies between the screen at 0.085 and the ring at 0.1.
                    scope.Lathe(Teal, [(0.34f, 0), (0, 0)], sides: 12, arc: 70).Glow().Turn(y: 50).At(y: 0.092f);
                    scope.Disc(Aqua, 0.2f, hole: 0.18f, sides: 10).Glow().At(y: 0.1f);
                    scope.Disc(Pink, 0.045f, sides: 5).Glow().At(-0.2f, 0.1f, -0.16f);
                })
                .Turn(x: -18)
                .At(y: 0.64f);
        });

    public static Model Pump { get; } =
        new(m =>
        {
            m.Box(Hull, 0.82f, 0.48f, 0.72f).Shade().On();
            m.Lathe(Copper, [(0.26f, 0.48f), (0.24f, 0.62f), (0.06f, 0.7f), (0.05f, 0.8f)], sides: 8);
            m.Add(Handwheel).Scale(1.2f).At(y: 0.8f);
            // The front of the box is at -0.36, so the dial stands 0.01 clear of it.
            m.Add(Dial).At(0, 0.26f, -0.37f);
        });

    public static Model Boiler { get; } =
        new(m =>
        {
            m.Lathe(Copper, [(0.4f, 0), (0.4f, 1.05f), (0.3f, 1.25f), (0, 1.33f)], sides: 10).Gradient(Tan);
            // One band at the foot and a second 0.9 higher, both wider than the boiler. The dial
            // fits between them, from about 0.47 to 0.85.
            m.Lathe(Hull, [(0.43f, 0), (0.43f, 0.12f), (0.39f, 0.13f)], sides: 10).Row(2, y: 0.9f);
            m.Tube(Brass, [(0, 1.3f, 0, 0.08f), (0, 1.45f, 0.1f, 0.08f), (0, 1.35f, 0.42f, 0.08f)], sides: 5);
            m.Add(Dial).Scale(1.2f).At(0, 0.66f, -0.41f);
            m.Panel(Aqua, 0.07f, 0.16f).Glow().Row(3, x: 0.11f).At(-0.11f, 0.3f, -0.41f);
        });

    public static Model Lantern { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.29f, 0), (0.26f, 0.12f), (0.07f, 0.2f), (0.06f, 0.62f), (0.2f, 0.7f)], sides: 6);
            m.Lathe(Orange, [(0.17f, 0.7f), (0.23f, 0.86f), (0.15f, 1.06f)], sides: 6).Gradient(Cream).Glow();
            // The cap starts 0.02 below the top of the glass and is wider, so no slit is left.
            m.Lathe(Copper, [(0.18f, 1.04f), (0.05f, 1.16f), (0, 1.26f)], sides: 6);
        });

    public static Model Helm { get; } =
        new(m =>
        {
            m.Box(Hull, 1.85f, 0.62f, 0.7f).Shade().On(z: 0.08f);
            m.Group(desk =>
                {
                    desk.Block(Brass, 1.8f, 0.1f, 0.62f);
                    desk.Tile(Bilge, 0.5f, 0.46f).At(0.58f, 0.056f).MirrorX();
                    // The dial stands upright by itself, so this turn lays it flat again on the
                    // desk.
                    desk.Add(Dial).Turn(x: 90).Scale(1.2f).At(-0.58f, 0.064f);
                    // The lengths are 0.15, 0.24 and 0.33. The bars are at x = 0.45, 0.58 and
                    // 0.71, which centres them on the right screen.
                    desk.Tile(Aqua, 0.09f, 0.3f)
                        .Glow()
                        .Repeat(3, (bar, i) => bar.Scale(1, 1, 0.5f + i * 0.3f).At(i * 0.13f))
                        .At(0.45f, 0.064f);
                })
                .Turn(x: -22)
                .At(0, 0.72f, 0.1f);
            m.Group(wheel =>
                {
                    wheel.Lathe(Bark, [(0.29f, 0), (0.25f, 0.05f), (0.2f, 0)], sides: 10);
                    // Three bars give six spokes. They reach 0.38 from the centre, past the rim at
                    // 0.29, and so form the handles.
                    wheel.Tile(Leather, 0.76f, 0.06f).Repeat(3, (spoke, i) => spoke.Turn(y: i * 60));
                    wheel.Cone(Brass, 0.07f, 0.2f, top: 0.07f, sides: 5).At(y: -0.05f);
                })
                .Turn(x: -50)
                .At(0, 0.8f, -0.2f);
        });

    public static Model SeaScooter { get; } =
        new(m =>
        {
            m.Block(Bilge, 0.16f, 0.34f, 0.74f).On(0.45f).MirrorX();
            m.Lathe(Silver, [(0.06f, -0.8f), (0.27f, -0.4f), (0.27f, 0.5f)], sides: 8).Turn(z: 90).At(y: 0.52f);
            // Has the radius of the open end of the hull and sits exactly there, at x = -0.5, to
            // close it.
            m.Dome(Coral, 0.27f, 0.4f, sides: 8).Turn(z: 90).At(-0.5f, 0.52f);
            m.Block(Coral, 0.24f, 0.04f, 0.64f).Repeat(2, (fin, i) => fin.Turn(x: i * 90)).At(0.72f, 0.52f);
            // Set 0.03 into the top of the hull at 0.79, so it does not float above the curve.
            m.Block(Leather, 0.5f, 0.08f, 0.26f).On(0.12f, 0.76f);
            m.Rod(Brass, 0.035f, (-0.32f, 0.9f, -0.26f), (-0.32f, 0.9f, 0.26f), sides: 4);
            m.Block(Brass, 0.06f, 0.16f, 0.06f).On(-0.32f, 0.74f);
        });

    public static Model Manifold { get; } =
        new(m =>
        {
            m.Block(Bilge, 1.9f, 0.12f, 0.8f).On();
            m.Tube(
                    Copper,
                    [
                        (-0.72f, 0.1f, 0, 0.17f),
                        (-0.66f, 0.6f, 0, 0.19f),
                        (0.66f, 0.6f, 0, 0.19f),
                        (0.72f, 0.1f, 0, 0.17f),
                    ],
                    sides: 7
                )
                .Gradient(Tan);
            // Turned to lie round the level run of the pipe, whose radius of 0.19 it must exceed
            // to be seen.
            m.Cylinder(Brass, 0.24f, 0.1f, sides: 7).Turn(z: 90).At(0.42f, 0.6f).MirrorX();
            m.Block(Hull, 0.44f, 0.76f, 0.5f).Shade().On(y: 0.1f);
            m.Add(Handwheel).Scale(1.3f).At(y: 0.9f);
            m.Add(Dial).At(0, 0.55f, -0.26f);
        });

    public static Model DryDock { get; } =
        new(m =>
        {
            m.Box(Bilge, 1.9f, 0.16f, 1.8f).On();
            // The row starts at -0.66 and ends at 0.66, so it is centred; the mirror lights the
            // other edge.
            m.Tile(Aqua, 0.2f, 0.08f).Glow().Row(4, x: 0.44f).At(-0.66f, 0.168f, 0.78f).MirrorZ();
            // Cradle and submarine are grouped so that they turn together.
            m.Group(cradle =>
                {
                    cradle.Block(Hull, 0.18f, 0.36f, 1).On(0.36f, 0.16f).MirrorX();
                    // At this scale the hull reaches down to about 0.28, below the cradle tops at
                    // 0.52, so it rests between them. A new scale needs a new height.
                    cradle.Add(Submarine).Scale(1.1f).At(y: 0.76f);
                })
                .Turn(y: -18);
        });

    public static Model DivingBell { get; } =
        new(m =>
        {
            m.Lathe(Bilge, [(0.96f, 0), (0.92f, 0.18f), (0.7f, 0.2f)], sides: 12).Gradient(Hull);
            m.Lathe(Copper, [(0.78f, 0.18f), (0.72f, 0.75f), (0.55f, 1.12f), (0.26f, 1.32f), (0, 1.35f)], sides: 12)
                .Gradient(Brass);
            m.Lathe(Hull, [(0.81f, 0.28f), (0.8f, 0.38f), (0.74f, 0.4f)], sides: 12);
            // Leaned back to suit the slope of the bell and moved out to its wall before the
            // repeat, so the turns of -62, 0 and 62 degrees carry the windows round the front.
            m.Add(SquidShell.Window)
                .Scale(0.9f)
                .Turn(x: -72)
                .At(0, 0.8f, -0.7f)
                .Repeat(3, (port, i) => port.Turn(y: (i - 1) * 62));
            m.Add(Handwheel).At(y: 1.39f);
        });
}
