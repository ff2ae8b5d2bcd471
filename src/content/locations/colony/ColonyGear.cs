/*
 * Holds the colony's props as static models, put together from simple shapes whose heights and
 * radii are matched so that parts meet or sink a little into each other. Many recipes shape a
 * single leg, wheel or plant off-centre and let Around, Row or a mirror supply the rest, so the
 * order of the chained calls matters. Bed is the common recipe of the two planters. ColonyKit
 * offers the props to rooms, and MoonLand reuses several in its scenery.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Colony;

/// <summary>What the colonists brought with them, each on y = 0 with its front toward -z.</summary>
internal static class ColonyGear
{
    public static Model OreBin { get; } =
        new(m =>
        {
            m.Block(Teal, 0.7f, 0.52f, 0.66f).Taper(1.25f).Shade().On();
            // The taper widens the bin's top to 0.7 * 1.25 = 0.875, so this tile leaves a rim
            // around it. It lies 0.005 above the block, because two faces at one height would
            // flicker.
            m.Tile(Charcoal, 0.76f, 0.7f).At(y: 0.525f);
            m.Cone(Violet, 0.2f, 0.3f, sides: 4).Gradient(Pink).Faceted().Glow(0.4f).On(0.19f, 0.52f).Around(3);
            // At this height the sloping front has reached about z = -0.378 (0.33 * (1 + 0.25 *
            // 0.3 / 0.52)), so the panel has to stand a little beyond that to be seen.
            m.Panel(Cream, 0.4f, 0.1f).At(0, 0.3f, -0.395f);
        });

    public static Model SeedBed { get; } = new(m => Bed(m, 0.86f, plants: 2));

    /// <summary>
    /// Plants are counted per row and Bed makes two rows, so this bed holds eight and SeedBed four.
    /// </summary>
    public static Model LongBed { get; } = new(m => Bed(m, 1.86f, plants: 4));

    public static Model AirBottles { get; } =
        new(m =>
        {
            m.Block(Charcoal, 0.84f, 0.22f, 0.8f).On();
            // A bottle is built on the axis and moved out before it is repeated. At 0.22 from the
            // centre three bottles stand 0.22 * sqrt(3) = 0.381 apart, just over twice their
            // radius of 0.19; a smaller offset makes them overlap.
            m.Group(bottle =>
                {
                    bottle.Lathe(Cream, [(0.19f, 0.2f), (0.19f, 0.6f)], sides: 6).Shade(0.2f);
                    bottle.Lathe(Blue, [(0.19f, 0.6f), (0.06f, 0.78f), (0, 0.88f)], sides: 6);
                })
                .At(z: 0.22f)
                .Around(3);
        });

    public static Model WaterTank { get; } =
        new(m =>
        {
            // The legs end at 0.8, inside the ball, whose underside is at about 0.72 above them.
            // Shorten them by more than 0.08 and the tank floats.
            m.Block(Charcoal, 0.08f, 0.8f, 0.08f).On(0.3f, 0, 0.3f).Around(4);
            m.Ball(Cream, 0.46f, sides: 10).Shade(0.2f).At(y: 0.9f);
            m.Lathe(Teal, [(0.47f, 0.82f), (0.46f, 1)], sides: 10);
            m.Lathe(Teal, [(0.1f, 0), (0.1f, 1.42f), (0, 1.42f)], sides: 5);
        });

    public static Model Dish { get; } =
        new(m =>
        {
            m.Block(Slate, 0.74f, 0.4f, 0.74f).Taper(0.7f).Shade().On();
            m.Block(Steel, 0.14f, 0.6f, 0.14f).On(0, 0.4f, 0.08f);
            // Bowl and feed are grouped so that they tilt as one about the foot of the bowl, which
            // sits just inside the mast's top at y = 1.
            m.Group(bowl =>
                {
                    // The profile runs out along the underside and comes back along the inside,
                    // which gives the bowl its thickness.
                    bowl.Lathe(Cream, [(0, 0), (0.48f, 0.18f), (0.42f, 0.19f), (0, 0.06f)], sides: 10);
                    bowl.Cone(Coral, 0.07f, 0.42f, sides: 4).On();
                })
                .Turn(-30, 0, 22)
                .At(y: 0.98f);
        });

    public static Model Drill { get; } =
        new(m =>
        {
            m.Rod(Orange, 0.055f, (0.38f, 0, 0.38f), (0.18f, 1.1f, 0.18f), sides: 4).Around(4);
            m.Box(Cream, 0.6f, 0.34f, 0.6f, 0.07f).On(y: 1.05f);
            m.Disc(Teal, 0.18f, sides: 6).At(y: 1.4f);
            // A segment ends at the radius it starts with, 0.08, so the stacked three join. They
            // reach 0.05 + 3 * 0.33 = 1.04, right under the housing at 1.05.
            m.Lathe(Steel, [(0.08f, 0), (0.22f, 0.2f), (0.08f, 0.33f)], sides: 5).Row(3, y: 0.33f).At(y: 0.05f);
            m.Cone(Plum, 0.4f, 0.2f, sides: 6).On();
        });

    public static Model Flag { get; } =
        new(m =>
        {
            m.Add(MoonLife.Rock).Scale(0.62f, 0.4f, 0.62f);
            m.Rod(Silver, 0.03f, (0, 0, 0), (0, 1.35f, 0), sides: 4);
            m.Block(Teal, 0.56f, 0.4f, 0.03f).At(0.28f, 1.12f);
            m.Star(Cream, 0.15f, 0.05f, points: 4).At(0.28f, 1.12f);
        });

    public static Model Greenhouse { get; } =
        new(m =>
        {
            m.Block(Cream, 1.88f, 0.3f, 0.88f).Shade().On();
            m.Cylinder(Pine, 0.42f, 1.8f, sides: 8).Turn(z: 90).Gradient(Teal.Lighter(0.25f)).Glow(0.4f).At(y: 0.42f);
            // Row counts on from its first copy, so the hoops stand at x = -0.87, -0.29, 0.29 and
            // 0.87. The plants below use the same 0.58 step from -0.58, which puts them midway
            // between hoops.
            m.Lathe(Cream, [(0.45f, -0.04f), (0.45f, 0.04f)], sides: 8).Turn(z: 90).Row(4, x: 0.58f).At(-0.87f, 0.42f);
            m.Star(Lime, 0.16f, 0.01f, points: 3).Turn(x: 25).Row(3, x: 0.58f).At(-0.58f, 0.58f, -0.38f);
        });

    public static Model SolarPanel { get; } =
        new(m =>
        {
            m.Block(Slate, 0.16f, 0.55f, 0.6f).On(0.55f).MirrorX();
            m.Group(array =>
                {
                    array.Block(Silver, 1.88f, 0.06f, 0.96f);
                    // Painting comes after the cells are laid out, so p is a place on the whole
                    // array and the blue runs across the cells instead of starting afresh in each
                    // one.
                    array
                        .Tile(Navy, 0.41f, 0.41f)
                        .Row(4, x: 0.45f)
                        .Row(2, z: 0.45f)
                        .At(-0.675f, 0.036f, -0.225f)
                        .Paint(p => Color.Lerp(Navy, Blue, 0.5f + p.Z + p.X * 0.3f));
                })
                .Turn(x: -25)
                .At(y: 0.62f);
        });

    public static Model Rover { get; } =
        new(m =>
        {
            m.Box(Cream, 1.7f, 0.36f, 0.66f, 0.1f).Shade(0.2f).On(y: 0.26f);
            m.Dome(Blue, 0.3f, 0.32f, sides: 8).Gradient(Aqua).Glow(0.5f).At(0.42f, 0.61f);
            m.Block(Orange, 0.6f, 0.22f, 0.5f).On(-0.4f, 0.6f);
            m.Rod(Silver, 0.025f, (-0.6f, 0.8f, 0.15f), (-0.7f, 1.2f, 0.15f), sides: 3);
            // The wheel is built lying flat with its hub on top; the turn points that hub toward
            // -z, the outer side, and MirrorZ makes the far side's wheels face the other way.
            m.Group(wheel =>
                {
                    wheel.Cylinder(Charcoal, 0.24f, 0.18f, sides: 7);
                    wheel.Disc(Orange, 0.11f, sides: 5).At(y: 0.095f);
                })
                .Turn(x: -90)
                .Row(3, x: 0.6f)
                .At(-0.6f, 0.23f, -0.38f)
                .MirrorZ();
        });

    public static Model Habitat { get; } =
        new(m =>
        {
            m.Lathe(Teal, [(0.96f, 0), (0.96f, 0.26f), (0.9f, 0.28f)], sides: 12).Shade();
            m.Dome(Cream, 0.92f, 0.9f, sides: 12).Faceted().At(y: 0.26f);
            m.Box(Cream, 0.62f, 0.7f, 0.5f, 0.1f).On(z: -0.74f);
            m.Panel(Orange, 0.36f, 0.5f).At(0, 0.32f, -0.995f);
            // The window is placed around the origin and raised to the dome's base at 0.26
            // afterwards. A yaw of 45 keeps the four on the diagonals, clear of the porch at -z.
            m.Disc(Sky, 0.13f, sides: 6)
                .Glow()
                .Turn(x: 90)
                .Orbit(0.915f, yaw: 45, elevation: 33)
                .Around(4)
                .At(y: 0.26f);
            m.Cone(Orange, 0.22f, 0.12f, top: 0.15f, sides: 6).On(y: 1.1f);
        });

    public static Model GardenDome { get; } =
        new(m =>
        {
            m.Lathe(Cream, [(0.98f, 0), (0.98f, 0.24f), (0.88f, 0.28f)], sides: 12).Shade();
            m.Disc(Pine, 0.89f, sides: 12).At(y: 0.27f);
            // One rib from the rim to the crown; its six copies meet at y = 1.32 and leave the
            // planting visible between them.
            m.Tube(
                    Cream,
                    [(0.9f, 0.25f, 0, 0.04f), (0.78f, 0.8f, 0, 0.04f), (0.42f, 1.2f, 0, 0.04f), (0, 1.32f, 0, 0.04f)],
                    sides: 3
                )
                .Around(6);
            m.Ball(Pine, 0.4f, sides: 7).Gradient(Lime).At(y: 0.72f);
            m.Dome(Leaf, 0.2f, 0.26f, sides: 5).Gradient(Pink).At(0, 0.27f, 0.6f).Around(6);
        });

    public static Model Lander { get; } =
        new(m =>
        {
            m.Rod(Steel, 0.05f, (0.4f, 0.6f, 0.4f), (0.78f, 0.04f, 0.78f), sides: 4).Around(4);
            m.Cone(Slate, 0.2f, 0.08f, top: 0.1f, sides: 5).On(0.78f, 0, 0.78f).Around(4);
            m.Lathe(Tan, [(0.5f, 0.15f), (0.8f, 0.35f), (0.8f, 0.7f), (0.6f, 0.76f)], sides: 8)
                .Gradient(Sand)
                .Faceted();
            m.Lathe(Cream, [(0.62f, 0.74f), (0.34f, 1.3f)], sides: 8);
            m.Lathe(Coral, [(0.34f, 1.3f), (0.2f, 1.42f), (0, 1.45f)], sides: 8);
            // The hull narrows by 0.28 over a rise of 0.56, so its face looks about 27 degrees
            // upward and the window must tip 63 from flat. The hull's radius at this height is
            // 0.48, just behind the window.
            m.Disc(Blue, 0.14f, sides: 6).Glow(0.7f).Turn(x: -63).At(0, 1.02f, -0.49f);
        });

    /// <summary>
    /// Makes one row of plants, centred by its index (two plants stand at -0.205 and 0.205), then
    /// turns a copy half round for the other row. With an even count this sets lime opposite pink.
    /// </summary>
    private static void Bed(Modeller m, float length, int plants)
    {
        m.Box(Cream, length, 0.42f, 0.82f, 0.07f).Shade().On();
        m.Tile(Bark, length - 0.18f, 0.64f).At(y: 0.425f);
        m.Panel(Violet, length - 0.3f, 0.07f).Glow().At(0, 0.26f, -0.415f);
        m.Lathe(Pine, [(0.06f, 0), (0.18f, 0.17f), (0, 0.36f)], sides: 4)
            .Repeat(
                plants,
                (plant, i) => plant.Gradient(i % 2 == 0 ? Lime : Pink).At((i - (plants - 1) / 2f) * 0.41f, 0.42f, 0.16f)
            )
            .Around(2);
    }
}
