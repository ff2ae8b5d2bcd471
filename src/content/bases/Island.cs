/*
 * Models the island with its plots and plants, the sea with its islets and clouds, and the boat.
 * BaseScene puts Ground on the part of the scene that a drag turns, and Sea and Boat outside it,
 * so whatever should turn with the island belongs in Ground. The private methods each draw one
 * prop around its own origin, and the models scale, turn and place them, in that order, so that a
 * prop changes in place before it moves. Sizes hang on Radius and SeaLevel.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bases;

/// <summary>The ground that the base stands on, and the sea around it. The lawn is at height 0.</summary>
internal static class Island
{
    /// <summary>
    /// The height of 0.12 is that of the slab in Plot, so buildings stand on top of it. The side
    /// plots lie 3.13 from the centre, and with the slab's radius of 1.85 they reach 4.98, still
    /// within the lawn's 5.3.
    /// </summary>
    public static readonly Vector3 TowerPlot = new(0, 0.12f, 2.3f),
        LaboratoryPlot = new(-2.85f, 0.12f, -1.3f),
        VaultPlot = new(2.85f, 0.12f, -1.3f);

    private const float Radius = 5.3f;
    private const float SeaLevel = -1.15f;

    private static readonly Color Lawn = Color.Hex(0x74d65c);
    private static readonly Color Cliff = Color.Hex(0x9a7fc9);
    private static readonly Color Shallows = Color.Hex(0x63e6e0);
    private static readonly Color Deep = Color.Hex(0x2f8fe8);

    public static Model Ground { get; } =
        new(m =>
        {
            // Centred at half its thickness below 0, which puts the top of the lawn at 0.
            m.Cylinder(Lawn, Radius, 0.3f, 0.1f, sides: 40).At(y: -0.15f);
            m.Cone(Cliff, Radius - 0.45f, 1, top: Radius - 0.12f, sides: 18).Faceted().Shade().At(y: -0.7f);
            m.Cone(Sand, Radius + 0.75f, 0.25f, top: Radius - 0.1f, sides: 40).On(y: SeaLevel - 0.05f);
            // Turned after being moved, so the turn swings the rock round the shore and sets where
            // the ring of seven begins.
            m.Pillow(Cliff.Lighter(0.2f), 0.5f, 0.42f, 0.4f, sides: 6)
                .Faceted()
                .At(0, -0.85f, Radius - 0.1f)
                .Turn(y: 26)
                .Around(7);

            m.Cylinder(Cream, 1.5f, 0.06f).On(z: -0.7f);
            m.Star(Gold, 0.9f, 0.02f).Turn(x: 90).At(0, 0.07f, -0.7f);
            // Five stones run from z -2.5 to -4.98 and so lead from the star to the jetty at -5.3.
            m.Box(Cream, 0.9f, 0.06f, 0.5f, 0.02f).On().Row(5, z: -0.62f).At(z: -2.5f);
            // The plots' own height is dropped here because the slab itself rests on the lawn.
            foreach (var plot in (Vector3[])[TowerPlot, LaboratoryPlot, VaultPlot])
                m.Group(Plot).At(plot with { Y = 0 });

            m.Group(Jetty).At(z: -Radius);
            m.Group(Palm).At(-3.3f, 0, 2.9f);
            m.Group(Palm).Scale(0.8f).Turn(y: 150).At(-4.4f, 0, 1.5f);
            m.Group(Palm).Scale(1.1f).Turn(y: 200).At(3.6f, 0, 2.6f);
            m.Group(Shrub).At(1.5f, 0, -4.3f).MirrorX();
            m.Group(Shrub).Scale(1.2f).At(4.5f, 0, 1.3f);
            m.Group(Shrub).At(2.2f, 0, 4.3f).MirrorX();
            m.Group(Lamp).At(0.85f, 0, -3.2f).MirrorX();
        });

    public static Model Sea { get; } =
        new(m =>
        {
            // The two discs meet at radius 12 with the same colour and the same 48 sides, so no
            // seam shows. The hole of 4 lies wholly under the round island, whichever way it is
            // turned.
            m.Disc(Deep, 170, hole: 12, sides: 48).At(y: SeaLevel);
            m.Disc(Deep, 12, hole: 4, sides: 48)
                .Paint(at => at.Length() < 8 ? Shallows.Lighter(0.3f) : Deep)
                .At(y: SeaLevel);
            // Sea, waves and foam lie at 0, 0.015 and 0.02 above SeaLevel, so that no two share a
            // plane and flicker. The beach hides the inner part of the foam, up to about 5.8 of
            // its 6.25.
            m.Disc(White, Radius + 0.95f, hole: Radius, sides: 40).At(y: SeaLevel + 0.02f);
            for (var wave = 0; wave < 70; wave++)
            {
                // A sunflower's spiral spreads the waves evenly and shows no rows.
                var (sin, cos) = MathF.SinCos(wave * 2.4f);
                // Distances run from 7.5 to 38.55. Wave 1 has the angle 2.4 and the distance 7.95,
                // which gives x 3.2 and z -5.9; the factor 0.6 on x squeezes the spiral into an
                // oval.
                var distance = 7.5f + wave * 0.45f;
                m.Disc(Sky.Lighter(0.5f), 0.5f, sides: 8)
                    .Scale(1.2f, 1, 0.14f)
                    .At(sin * distance * 0.6f, SeaLevel + 0.015f, cos * distance);
            }

            m.Group(Islet).At(-7, SeaLevel, 17);
            m.Group(Islet).Scale(1.3f).Turn(y: 140).At(9.5f, SeaLevel, 29);
            m.Group(Islet).Scale(1.6f).Turn(y: 60).At(-8.5f, SeaLevel, 40);
            m.Group(Cloud).At(-7.6f, 4.2f, 16);
            m.Group(Cloud).Scale(0.8f).At(5.6f, 4.4f, 10);
            m.Group(Cloud).Scale(1.5f).At(5, 5, 44);
        });

    /// <summary>Lies off the shore, so that turning it about the origin sails it round the island.</summary>
    public static Model Boat { get; } =
        new(m =>
            m.Group(boat =>
                {
                    boat.Pillow(Coral, 0.75f, 0.22f, 0.3f).At(y: 0.06f);
                    boat.Cylinder(Bark, 0.03f, 1.3f).On();
                    boat.Extrude(Snow, 0.04f, [(0.06f, 0.36f), (0.7f, 0.36f), (0.06f, 1.3f)]);
                    boat.Extrude(Gold, 0.04f, [(-0.5f, 0.36f), (-0.06f, 0.36f), (-0.06f, 1.05f)]);
                })
                .At(0, SeaLevel, -8.4f)
                .Turn(y: -150)
        );

    /// <summary>A slab with the builders' things on it, which the first storey covers.</summary>
    private static void Plot(Modeller m)
    {
        m.Cylinder(Silver, 1.85f, 0.12f, 0.04f).On();
        m.Cylinder(Tan, 1.05f, 0.14f).On();
        m.Box(Wood, 0.5f, 0.45f, 0.5f, 0.04f).Shade().Turn(y: 20).On(0.45f, 0.14f, 0.3f);
        m.Box(Coral, 0.4f, 0.13f, 0.22f, 0.02f).On(-0.45f, 0.14f, 0.35f).Row(3, x: 0.03f, y: 0.14f);
        m.Cone(Orange, 0.15f, 0.42f, top: 0.04f).On(0.6f, 0.14f, -0.45f).MirrorX();
        m.Block(Snow, 0.06f, 0.55f, 0.06f).On(0.28f, 0.14f, -0.6f).MirrorX();
        m.Box(Gold, 0.8f, 0.22f, 0.08f, 0.02f).At(0, 0.6f, -0.65f);
        // The board's face is at -0.65 - 0.04 = -0.69, so the marks sit just in front of it.
        m.Panel(Ink, 0.1f, 0.2f).Row(3, x: 0.25f).At(-0.25f, 0.6f, -0.695f);
    }

    /// <summary>
    /// The origin is at the lawn's edge. Four steps go down to a deck at -0.78, above the water at
    /// -1.15. The group is placed without a height, so SeaLevel can be used as it is for the posts.
    /// </summary>
    private static void Jetty(Modeller m)
    {
        m.Box(Wood, 1.1f, 0.16f, 0.34f, 0.03f).Row(4, y: -0.17f, z: -0.24f).At(0, -0.12f, -0.05f);
        m.Box(Wood, 1.2f, 0.08f, 0.3f, 0.02f).Row(4, z: -0.34f).At(0, -0.78f, -1.05f);
        m.Cylinder(Leather, 0.09f, 0.75f).On(0.6f, SeaLevel, -1.1f).Row(2, z: -0.95f).MirrorX();
    }

    /// <summary>
    /// The trunk's five pieces lean by 0.07 each, so the last one stands at x 4 * 0.07 = 0.28 and
    /// ends at 1.8 + 0.5 = 2.3. Fronds and nuts are first set around the axis and then shifted by
    /// the same 0.28; change the lean and both shifts must follow.
    /// </summary>
    private static void Palm(Modeller m)
    {
        m.Cone(Leather, 0.15f, 0.5f, top: 0.19f, sides: 7).Gradient(Wood).On().Row(5, x: 0.07f, y: 0.45f);
        m.Ellipsoid(Leaf, 0.24f, 0.07f, 0.68f, sides: 6)
            .At(z: 0.6f)
            .Turn(x: 20)
            .Around(6)
            .Gradient(Lime)
            .At(0.28f, 2.4f);
        m.Ball(Bark, 0.11f, sides: 6).At(0, 2.15f, 0.2f).Around(3).At(0.28f);
    }

    private static void Shrub(Modeller m)
    {
        m.Ball(Pine, 0.3f, sides: 8).Gradient(Leaf).At(0, 0.2f, 0.22f).Around(3);
        m.Ball(Pink, 0.07f, sides: 5).At(0, 0.46f, 0.3f).Turn(y: 20).Around(5);
    }

    private static void Lamp(Modeller m)
    {
        m.Cylinder(Plum, 0.045f, 0.8f, sides: 6).On();
        m.Ball(Lemon, 0.14f, sides: 8).Glow().At(y: 0.88f);
    }

    /// <summary>
    /// Its origin is at the waterline, as Sea places each islet at SeaLevel. The palm is a nested
    /// group, so it is scaled and turned along with the islet.
    /// </summary>
    private static void Islet(Modeller m)
    {
        m.Dome(Sand, 2.2f, 0.4f, sides: 16);
        m.Dome(Lawn, 1.6f, 0.9f, sides: 12);
        m.Cone(Cliff, 0.8f, 2, top: 0.25f, sides: 5).Faceted().On(0.7f, 0.2f, 0.5f);
        m.Group(Palm).At(-0.6f, 0.6f);
    }

    private static void Cloud(Modeller m)
    {
        m.Ellipsoid(White, 1, 0.7f, 0.7f).Glow(0.6f).At(y: 0.25f);
        m.Ellipsoid(White, 0.8f, 0.42f, 0.55f).Glow(0.6f).At(1).MirrorX();
    }
}
