/*
 * Models the base's three buildings as stacks of storeys, which BaseScene.AddBuilding turns into
 * one part for each upgrade. Each method draws one storey or turning piece from its own origin,
 * and the arrays set the heights at which they meet. The calls on a shape act in the order
 * written, so a Turn before At tilts it in place, and an Around after At sets copies in a ring
 * about the axis. On rests a box or cylinder on the given height, while At places its centre
 * there. The doors face -z.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bases;

/// <summary>What one upgrade adds to a building. It grows from its origin, at a height above the plot.</summary>
/// <param name="Turning">A piece of it that turns about the building's axis.</param>
internal sealed record Storey(float Height, Model Model, Model? Turning = null);

/// <summary>The three buildings, five storeys each. They are seen from every side.</summary>
internal static class Buildings
{
    /// <summary>
    /// Static fields are set in the order written. Keep the colours above the arrays, whose
    /// builders use them.
    /// </summary>
    private static readonly Color Lilac = Color.Hex(0xb79cff);
    private static readonly Color Lit = Lemon.Lighter(0.2f);

    /// <summary>The headquarters, which ends in a skulker's head.</summary>
    public static readonly Storey[] Tower =
    [
        new(0, new(Lobby)),
        new(1.4f, new(Offices)),
        new(3.5f, new(Gallery)),
        new(5.3f, new(Hood)),
        new(7.2f, new(Crown), new(Satellites)),
    ];

    /// <summary>
    /// The bunker and the tanks both start at 0, because the tanks stand beside the bunker and not
    /// on it. From the third storey on, each height is a little below the top of what carries it,
    /// so no gap shows: the flask's neck ends at 2.3 + 1.7 = 4, and the coil starts at 3.95.
    /// </summary>
    public static readonly Storey[] Laboratory =
    [
        new(0, new(Bunker)),
        new(0, new(Tanks)),
        new(1.1f, new(Cupola)),
        new(2.3f, new(Flask)),
        new(3.95f, new(Coil), new(Atom)),
    ];

    /// <summary>
    /// The colonnade surrounds the strongroom, so both start at 0. Its red slab ends at 1.36 + 0.2
    /// = 1.56, and the treasury stands on it from 1.55.
    /// </summary>
    public static readonly Storey[] Vault =
    [
        new(0, new(Strongroom)),
        new(0, new(Colonnade)),
        new(1.55f, new(Treasury)),
        new(2.55f, new(GoldenRoof)),
        new(3.6f, new(Pedestal), new(Gem)),
    ];

    private static void Lobby(Modeller m)
    {
        m.Box(Plum, 2.6f, 1.3f, 2.6f, 0.1f).Gradient(Violet).On();
        m.Box(Lilac, 2.85f, 0.18f, 2.85f, 0.06f).On(y: 1.25f);
        // The wall's face is at 2.6 / 2 = 1.3, so 1.31 keeps the panes just in front of it; in the
        // same plane the two would flicker. Mirrored and then set around, one pane becomes eight.
        m.Panel(Aqua, 0.45f, 0.6f).Glow(0.7f).At(0.85f, 0.62f, -1.31f).MirrorX().Around(4);
        m.Box(Gold, 0.95f, 0.95f, 0.14f).On(z: -1.3f);
        m.Panel(Ink, 0.7f, 0.8f).At(0, 0.42f, -1.38f);
        m.Box(Pink, 1.2f, 0.1f, 0.6f).Turn(x: -16).At(0, 1.05f, -1.55f);
    }

    private static void Offices(Modeller m)
    {
        m.Box(Plum, 2.2f, 2, 2.2f, 0.1f).Gradient(Violet).On();
        // Two rows of three make nine windows, and Around gives each side its nine. A row starts
        // at the shape and steps onward, so the shift of -0.62 centres the columns at -0.62, 0 and
        // 0.62.
        m.Panel(Lit, 0.4f, 0.42f).Glow(0.9f).Row(3, x: 0.62f).Row(3, y: 0.6f).At(-0.62f, 0.42f, -1.11f).Around(4);
        m.Box(Lilac, 0.18f, 2, 0.18f).On(1.06f, 0, 1.06f).Around(4);
        m.Box(Pink, 2.45f, 0.16f, 2.45f, 0.06f).On(y: 1.96f);
    }

    private static void Gallery(Modeller m)
    {
        m.Cylinder(Violet, 0.85f, 0.6f).Shade().On();
        m.Cone(Lilac, 0.85f, 0.35f, top: 1.5f).On(y: 0.45f);
        m.Cylinder(Aqua, 1.35f, 0.65f).Glow(0.55f).Shade().On(y: 0.8f);
        // Fourteen thin bars stand at 1.36, just outside the glass, whose radius is 1.35.
        m.Block(Snow, 0.08f, 0.65f, 0.08f).On(0, 0.8f, 1.36f).Around(14);
        m.Cylinder(Lilac, 1.55f, 0.14f, 0.05f).On(y: 0.74f).Row(2, y: 0.68f);
        m.Torus(Pink, 0.95f, 0.24f).At(y: 1.68f);
    }

    private static void Hood(Modeller m)
    {
        m.Ellipsoid(Violet, 1.3f, 1.12f, 1.2f).Shade(0.2f).At(y: 1);
        // On comes first and puts the cone's base at the origin, so the tilt pivots on the base
        // and not on the middle. Only then is it moved to the head and mirrored.
        m.Cone(Violet, 0.45f, 1).On().Turn(z: -24).At(0.68f, 1.65f).MirrorX();
        m.Ellipsoid(Ink, 0.95f, 0.62f, 0.5f).Turn(x: 12).At(0, 1.08f, -0.8f);
        m.Ellipsoid(Aqua, 0.22f, 0.17f, 0.08f).Glow().Turn(z: 16).At(0.38f, 1.2f, -1.23f).MirrorX();
    }

    private static void Crown(Modeller m)
    {
        m.Cone(Gold, 0.48f, 0.45f, top: 0.58f).On(y: 0.1f);
        m.Cone(Gold, 0.17f, 0.42f).On(0, 0.5f, 0.46f).Around(6);
        m.Ball(Pink, 0.09f, sides: 6).Glow().At(0, 0.95f, 0.46f).Around(6);
        m.Cylinder(Snow, 0.04f, 1.6f, sides: 6).On(y: 0.4f);
        // The flag's upper corner is at 2, where the pole ends: 0.4 + 1.6.
        m.Extrude(Pink, 0.05f, [(0, 1.4f), (1, 1.7f), (0, 2)]);
    }

    /// <summary>
    /// Belongs to the crown but circles the head below it: 7.2 - 1.55 puts the ring at 5.65, within
    /// the storey that starts at 5.3. The stars sit on the ring, as their distance equals its
    /// radius of 1.95.
    /// </summary>
    private static void Satellites(Modeller m)
    {
        m.Torus(Gold, 1.95f, 0.04f, sides: 32).Glow().At(y: -1.55f);
        m.Star(Gold, 0.28f, 0.12f).Glow(0.6f).At(0, -1.55f, 1.95f).Around(4);
    }

    private static void Bunker(Modeller m)
    {
        m.Cylinder(Snow, 1.2f, 1, 0.08f).Shade(0.2f).On();
        m.Cylinder(Teal, 1.3f, 0.18f, 0.05f).On().Row(2, y: 0.94f);
        // Drawn lying flat, then turned by 90 to face +z, moved out to the wall and copied around,
        // so each porthole faces outward.
        m.Group(porthole =>
            {
                porthole.Torus(Teal, 0.18f, 0.05f, sides: 10);
                porthole.Dome(Aqua, 0.17f, 0.06f, sides: 10).Glow(0.8f);
            })
            .Turn(x: 90)
            .At(0, 0.58f, 1.19f)
            .Around(7);
        m.Box(Teal, 0.62f, 0.8f, 0.4f).On(z: -1.1f);
        m.Panel(Ink, 0.4f, 0.6f).At(0, 0.35f, -1.31f);
    }

    private static void Tanks(Modeller m)
    {
        // The tanks differ in colour, so a loop places them at either side where MirrorX would
        // repeat one colour.
        foreach (var (color, x) in (ReadOnlySpan<(Color, float)>)[(Lime, -1.2f), (Pink, 1.2f)])
        {
            m.Group(tank =>
                {
                    tank.Cylinder(Slate, 0.42f, 0.25f, 0.04f).On();
                    tank.Cylinder(color, 0.34f, 1).Glow(0.7f).Gradient(color.Lighter(0.5f)).On(y: 0.25f);
                    tank.Dome(Steel, 0.42f, 0.28f).At(y: 1.25f);
                    tank.Ball(Red, 0.09f, sides: 6).Glow().At(y: 1.58f);
                })
                .At(x, 0, -0.85f);
        }
    }

    private static void Cupola(Modeller m)
    {
        m.Cylinder(Snow, 0.98f, 0.35f).On();
        m.Dome(Teal, 1, 0.95f).Gradient(Aqua).At(y: 0.35f);
        m.Torus(Gold, 1, 0.06f).At(y: 0.36f);
        // The telescope's rod ends at (-1.05, 1.35, -0.45), and the lens is set just beyond that
        // end; move the two together.
        m.Rod(Snow, 0.15f, (0, 0.6f, 0), (-1.05f, 1.35f, -0.45f));
        m.Ball(Sky, 0.2f).Glow(0.6f).At(-1.08f, 1.37f, -0.46f);
    }

    private static void Flask(Modeller m)
    {
        m.Cylinder(Slate, 0.5f, 0.2f, 0.04f).On();
        m.Ball(Leaf, 0.66f).Gradient(Lemon).Glow(0.55f).At(y: 0.72f);
        m.Cylinder(Snow, 0.22f, 0.45f).On(y: 1.25f);
        m.Torus(Snow, 0.25f, 0.07f).At(y: 1.68f);
        m.Torus(Slate, 0.67f, 0.05f).At(y: 0.72f);
    }

    private static void Coil(Modeller m)
    {
        m.Cylinder(Orange, 0.06f, 0.7f, sides: 6).On();
        m.Ball(Pink, 0.26f).Glow().At(y: 0.8f);
    }

    /// <summary>
    /// Each orbit is tilted before Around, which gives three rings leaning different ways. The lift
    /// comes last and centres them on the coil's ball, also at 0.8.
    /// </summary>
    private static void Atom(Modeller m) =>
        m.Group(orbit =>
            {
                orbit.Torus(Aqua, 0.72f, 0.035f, sides: 20).Glow();
                orbit.Ball(White, 0.1f, sides: 6).Glow().At(x: 0.72f);
            })
            .Turn(x: 58)
            .Around(3)
            .At(y: 0.8f);

    private static void Strongroom(Modeller m)
    {
        m.Box(Coral, 2, 1.3f, 1.9f, 0.08f).Shade(0.2f).On();
        m.Box(Gold, 2.15f, 0.14f, 2.05f, 0.04f).On().Row(2, y: 1.24f);
        // The door is built facing up and turned by -90 to face -z, opposite to the bunker's
        // portholes. Three bars through the centre make a wheel with six spokes.
        m.Group(door =>
            {
                door.Cylinder(Slate, 0.55f, 0.12f, 0.03f);
                door.Cylinder(Silver, 0.44f, 0.2f, 0.03f);
                door.Torus(Gold, 0.22f, 0.04f).At(y: 0.17f);
                door.Block(Gold, 0.62f, 0.05f, 0.05f).At(y: 0.17f).Around(3);
            })
            .Turn(x: -90)
            .At(0, 0.68f, -0.97f);
    }

    private static void Colonnade(Modeller m)
    {
        // Two columns, mirrored both ways, make eight. The inner ones leave 0.78 - 0.14 = 0.64
        // free on either side of the middle, enough for the door's radius of 0.55.
        m.Cylinder(Snow, 0.14f, 1.3f).On(0.78f, 0.1f, 1.2f).Row(2, x: 0.42f).MirrorX().MirrorZ();
        m.Box(Cream, 2.8f, 0.14f, 2.8f, 0.04f).On();
        m.Box(Red, 2.8f, 0.2f, 2.8f, 0.05f).On(y: 1.36f);
        m.Extrude(Cream, 0.25f, [(-1.3f, 0), (1.3f, 0), (0, 0.55f)]).At(0, 1.55f, 1.22f).MirrorZ();
        m.Star(Gold, 0.2f, 0.06f).At(0, 1.76f, 1.36f).MirrorZ();
    }

    private static void Treasury(Modeller m)
    {
        m.Box(Coral, 1.7f, 0.95f, 1.7f, 0.06f).Shade(0.15f).On();
        m.Panel(Lit, 0.28f, 0.4f).Glow(0.9f).Row(3, x: 0.48f).At(-0.48f, 0.6f, -0.86f).Around(4);
        m.Box(Red, 1.95f, 0.12f, 1.95f, 0.04f).On(y: 0.9f);
        // Coins 0.09 thick are stacked 0.1 apart, each shifted by 0.02 so that the pile leans.
        // There are four coins in each of four piles.
        m.Cylinder(Gold, 0.2f, 0.09f, 0.02f, sides: 10).On().Row(4, x: 0.02f, y: 0.1f).At(1.1f, 0, 0.6f).Around(4);
    }

    private static void GoldenRoof(Modeller m)
    {
        m.Cylinder(Cream, 0.75f, 0.25f).On();
        m.Dome(Orange, 0.82f, 0.85f).Gradient(Lemon).At(y: 0.25f);
        m.Cylinder(Snow, 0.15f, 0.4f).On(0.8f, 0, 0.8f).Around(4);
        m.Cone(Gold, 0.22f, 0.42f).On(0.8f, 0.4f, 0.8f).Around(4);
    }

    private static void Pedestal(Modeller m) => m.Cone(Snow, 0.22f, 0.25f, top: 0.36f).On();

    /// <summary>
    /// The profile gives radius and height, and it starts and ends at radius 0, which closes the
    /// gem. Its tip at 0.3 floats 0.05 above the pedestal, which is 0.25 high.
    /// </summary>
    private static void Gem(Modeller m) =>
        m.Lathe(Pink, [(0, 0.3f), (0.72f, 1.1f), (0.42f, 1.48f), (0, 1.48f)], sides: 7)
            .Faceted()
            .Gradient(Pink.Lighter(0.55f))
            .Glow(0.35f);
}
