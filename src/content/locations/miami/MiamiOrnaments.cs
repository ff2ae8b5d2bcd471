/*
 * Models the small Miami props as builder callbacks that add coloured shapes to a Modeller and
 * then turn, scale, place or repeat them. Palms share one crown and both flamingos share one neck,
 * each built around its own joint so that the user can scale it and set it on a trunk or body.
 * Striped things go through Gores, which interleaves two sets of slices. Transforms apply in the
 * order they are chained, so a part is moved off centre before it is mirrored or spread around.
 */
using static Skulker.Content.Locations.Miami.MiamiColors;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Miami;

/// <summary>The small things of terrace and beach, each standing on y = 0.</summary>
internal static class MiamiOrnaments
{
    /// <summary>A coconut palm a little over two high, leaning toward +x.</summary>
    public static Model Palm { get; } =
        new(m =>
        {
            m.Tube(Cocoa, [(0, 0, 0, 0.13f), (0.05f, 1, 0, 0.09f), (0.3f, 2, 0, 0.07f)], sides: 5).Gradient(Peach);
            // Repeats the last point of the trunk, (0.3, 2), so that the fronds spring from its
            // leaning tip. Move the two together.
            m.Add(Crown).At(0.3f, 2);
        });

    public static Model PottedPalm { get; } =
        new(m =>
        {
            m.Lathe(Stucco, [(0.2f, 0), (0.3f, 0.3f), (0.3f, 0.38f)], sides: 8).Shade(0.15f);
            // The pot's radius is about 0.267 at y = 0.2 and 0.297 at 0.29, so this band stands
            // some 0.008 outside it instead of sharing its surface.
            m.Lathe(Rose, [(0.275f, 0.2f), (0.305f, 0.29f)], sides: 8);
            m.Disc(Sand, 0.3f, sides: 8).At(y: 0.37f);
            m.Tube(Cocoa, [(0, 0.35f, 0, 0.08f), (0.05f, 1.15f, 0, 0.05f)], sides: 5).Gradient(Peach);
            m.Add(Crown).Scale(0.58f).At(0.05f, 1.15f);
        });

    /// <summary>On one leg, seen from the side.</summary>
    public static Model Flamingo { get; } =
        new(m =>
        {
            m.Rod(Coral, 0.022f, (0, 0, 0), (0, 0.55f, 0), sides: 3);
            // The lifted leg: it goes out to a knee at x = 0.2 and comes back to the standing leg
            // at y = 0.3.
            m.Tube(Coral, [(0.04f, 0.55f, 0, 0.02f), (0.2f, 0.36f, 0, 0.02f), (0, 0.3f, 0, 0.02f)], sides: 3);
            m.Tube(
                    Pink,
                    [
                        (-0.24f, 0.66f, 0, 0.06f),
                        (-0.1f, 0.66f, 0, 0.17f),
                        (0.12f, 0.66f, 0, 0.16f),
                        (0.4f, 0.74f, 0, 0),
                    ],
                    sides: 6
                )
                .Gradient(Blush);
            // The root of the neck, 0.07 in radius, lies inside the body, which is about 0.1 in
            // radius at this x, so the joint is hidden.
            m.Add(FlamingoNeck).At(-0.19f, 0.66f);
        });

    public static Model LawnFlamingo { get; } =
        new(m =>
        {
            m.Cone(Stucco, 0.32f, 0.14f, top: 0.3f, sides: 9).On();
            m.Disc(Teal, 0.25f, sides: 9).At(y: 0.145f);
            m.Add(Flamingo).At(y: 0.14f);
        });

    public static Model GlobeLamp { get; } =
        new(m =>
        {
            m.Lathe(Teal, [(0.28f, 0), (0.26f, 0.14f), (0.07f, 0.2f), (0.05f, 0.95f)], sides: 6);
            m.Cone(Gold, 0.05f, 0.14f, top: 0.17f, sides: 6).On(y: 0.88f);
            // The globe's underside is at 0.96, below the cup's rim at 1.02, so it sits in the cup
            // and leaves no gap.
            m.Ball(Blush, 0.22f, sides: 8).Gradient(White).Glow(0.9f).At(y: 1.18f);
        });

    public static Model SwimRing { get; } =
        new(m => Gores(m, [(0.36f, -0.02f), (0.34f, 0.08f), (0.22f, 0.1f), (0.16f, 0)], Coral, White, pairs: 4));

    public static Model FlamingoFloat { get; } =
        new(m =>
        {
            // The outline dips to -0.05 because the pool sets a float's origin 0.05 above the
            // water, which brings this lower edge just to the surface.
            m.Lathe(Pink, [(0.46f, -0.05f), (0.43f, 0.12f), (0.28f, 0.15f), (0.2f, -0.05f)], sides: 10).Gradient(Rose);
            m.Tube(Blush, [(0.35f, 0.08f, 0, 0.12f), (0.62f, 0.3f, 0, 0)], sides: 4);
            m.Add(FlamingoNeck).Scale(1, 1, 1.3f).At(-0.34f, 0.05f);
        });

    public static Model BeachBall { get; } =
        new(m =>
        {
            // Six slices of 60 degrees close the circle, turned by 0, 60 and so on to 300. Another
            // colour would need a new arc and a new step.
            foreach (var (i, color) in new[] { Pink, White, Teal, White, Orange, White }.Index())
                m.Lathe(color, Modeller.Arc(0, 0.28f, 0.28f, 0.28f, -90, 90, 5), sides: 12, arc: 60).Turn(y: i * 60);
        });

    /// <summary>
    /// The slices are made upright, then laid on their side and set on the ground. Gores adds two
    /// shapes and returns neither, so the group is what lets them be turned as one.
    /// </summary>
    public static Model Watermelon { get; } =
        new(m =>
            m.Group(melon => Gores(melon, Modeller.Arc(0, 0, 0.25f, 0.34f, -90, 90, 5), Pine, Lime, pairs: 5))
                .Turn(z: 90)
                .On()
        );

    public static Model Cocktail { get; } =
        new(m =>
        {
            m.Lathe(White, [(0.015f, 0), (0.015f, 0.1f), (0.1f, 0.21f)], sides: 5);
            // At this height the glass is about 0.092 in radius, so the drink just fits inside.
            m.Disc(Neon, 0.09f, sides: 5).Glow(0.6f).At(y: 0.2f);
            m.Panel(Lime, 0.07f, 0.07f).Turn(z: 45).At(0.08f, 0.24f);
        });

    public static Model FlipFlops { get; } =
        new(m =>
            m.Group(sandal =>
                {
                    sandal.Disc(Mint, 0.065f, sides: 6).Scale(1, 1, 2.3f).At(y: 0.02f);
                    // The inner mirror makes the second half of the strap; the outer one makes the
                    // second sandal.
                    sandal.Tile(White, 0.025f, 0.1f).Turn(y: -30).At(0.025f, 0.03f, 0.04f).MirrorX();
                })
                .Turn(y: 10)
                .At(0.09f)
                .MirrorX()
        );

    /// <summary>
    /// The petal is moved off centre first, so that going around gives a flower of five; the row
    /// then makes two flowers.
    /// </summary>
    public static Model Petals { get; } =
        new(m => m.Disc(Stucco, 0.045f, sides: 4).At(0, 0.02f, 0.055f).Around(5).Row(2, x: 0.24f, z: 0.13f));

    public static Model Sunglasses { get; } =
        new(m =>
        {
            m.Disc(Plum, 0.07f, sides: 6).At(0.085f, 0.03f).MirrorX();
            m.Tile(White, 0.34f, 0.025f).At(0, 0.035f, 0.05f);
            m.Tile(White, 0.02f, 0.18f).At(0.16f, 0.03f, 0.14f).MirrorX();
        });

    /// <summary>A striped parasol, 1.4 high and 1.5 across.</summary>
    public static Model Parasol(Color color) =>
        new(m =>
        {
            // The pole passes through the canopy, whose peak is at 1.42, and leaves a tip of 0.06.
            m.Rod(Stucco, 0.03f, (0, 0, 0), (0, 1.48f, 0), sides: 3);
            Gores(m, [(0.75f, 1.04f), (0.74f, 1.14f), (0, 1.42f)], color, White, pairs: 5);
        });

    /// <summary>
    /// Six fronds stand 60 degrees apart, and two smaller ones are tilted up and turned by 30 so
    /// that they fall between them. It is computed at each read, so the palms above do not depend
    /// on the order of static initialisers.
    /// </summary>
    private static Model Crown =>
        new(m =>
        {
            m.Group(Frond).Around(6);
            m.Group(Frond).Scale(0.72f).Turn(x: -28).Around(2).Turn(y: 30);
        });

    private static Model FlamingoNeck =>
        new(m =>
        {
            m.Tube(
                Rose,
                [
                    (0, 0, 0, 0.07f),
                    (-0.08f, 0.16f, 0, 0.05f),
                    (0.03f, 0.38f, 0, 0.045f),
                    (-0.03f, 0.52f, 0, 0.08f),
                    (-0.16f, 0.51f, 0, 0.055f),
                ],
                sides: 5
            );
            // Starts just inside the end of the head and slightly thinner than it, so the beak
            // grows out without a gap.
            m.Tube(Ink, [(-0.15f, 0.51f, 0, 0.052f), (-0.26f, 0.39f, 0, 0)], sides: 4);
        });

    // Diamond-shaped in section, so that it has a midrib and two sides for few triangles.
    private static void Frond(Modeller m) =>
        m.Tube(Pine, [(0, 0, 0, 0), (0, 0.55f, 0.4f, 0.2f), (0, 0.4f, 0.78f, 0.17f), (0, -0.4f, 1.08f, 0)], sides: 4)
            .Scale(1, 0.4f, 1)
            .Paint(p => Color.Lerp(Pine, Color.Hex(0x6FE08A), p.Z));

    /// <summary>A turned shape in slices, of two colours by turns.</summary>
    private static void Gores(
        Modeller m,
        ReadOnlySpan<(float Radius, float Y)> profile,
        Color color,
        Color other,
        int pairs
    )
    {
        // Four pairs give slices of 45 degrees: the first colour starts at 0, 90, 180 and 270, the
        // second at 45, 135, 225 and 315. The count of pairs must be above zero.
        var arc = 180f / pairs;
        m.Lathe(color, profile, sides: pairs * 2, arc).Around(pairs);
        m.Lathe(other, profile, sides: pairs * 2, arc).Turn(y: arc).Around(pairs);
    }
}
