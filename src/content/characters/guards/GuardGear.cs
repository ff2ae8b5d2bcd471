/*
 * Makes the models that a GuardLook takes as its Headgear and Outfit. GuardBody.Torso adds the
 * outfit before the girth is applied, so one outfit fits every physique. Sizes are chosen to lie
 * just outside the head or the torso, whose depth is 0.85 of its width; a change to those shapes
 * in GuardBody has to be followed here. The methods make a new model on each call, while Dynamite
 * is a single shared one.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters.Guards;

/// <summary>
/// What guards wear. Headgear is modelled in the hat socket, whose origin is the middle of the brow line, where the
/// skull's radius is 0.28; an outfit is modelled on a regular torso that stands on the ground.
/// </summary>
public static class GuardGear
{
    public static Model PeakedCap(Color color) =>
        new(m =>
        {
            m.Lathe(Charcoal, [(0.295f, -0.01f), (0.295f, 0.07f)], sides: 12);
            // The warp lifts the front and lowers the back, more so with height: nothing moves at
            // y 0.06, where the crown meets the band, but a point at y 0.15 and z 0.37 rises by
            // 0.033.
            m.Lathe(color, [(0.29f, 0.06f), (0.37f, 0.15f), (0.35f, 0.19f), (0, 0.23f)], sides: 12)
                .Gradient(color.Lighter(0.12f))
                .Warp(p => p with { Y = p.Y + p.Z * (p.Y - 0.06f) });
            m.Add(Peak(Ink));
            m.Star(Gold, 0.075f, 0.03f).Turn(x: 10).At(0, 0.13f, 0.345f).Glow(0.3f).NoInk();
        });

    public static Model SoftCap(Color color, Color peak) =>
        new(m =>
        {
            m.Dome(color, 0.305f, 0.22f, sides: 12);
            // Stretching the peak in depth moves its front edge from about 0.40 to 0.45.
            m.Add(Peak(peak)).Scale(1, 1, 1.12f);
            m.Ball(peak, 0.04f).At(y: 0.22f).NoInk();
            m.Block(Gold, 0.12f, 0.08f, 0.03f).Turn(x: -28).At(0, 0.1f, 0.265f).NoInk();
        });

    public static Model Helmet(Color color, Color stripe) =>
        new(m =>
        {
            // The profile runs from the axis out to a brim at 0.38, then back in to the arc that
            // closes the crown.
            m.Lathe(
                color,
                [(0, -0.02f), (0.38f, -0.03f), .. Modeller.Arc(0, 0.02f, 0.325f, 0.26f, 0, 90, 4)],
                sides: 12
            );
            m.Torus(stripe, 0.27f, 0.04f, arc: 170).Scale(0.95f, 1.8f, 1.15f).Turn(x: -90, y: 90).At(y: -0.03f).NoInk();
        });

    public static Model Beret(Color color) =>
        new(m =>
        {
            m.Lathe(Charcoal, [(0.29f, 0), (0.29f, 0.07f)], sides: 12);
            // Tilted down towards the right, which leaves the higher left side for the badge.
            m.Ellipsoid(color, 0.36f, 0.12f, 0.33f).Turn(z: -13).At(0.05f, 0.13f, 0);
            m.Extrude(Silver, 0.03f, [(-0.05f, 0.05f), (-0.05f, -0.02f), (0, -0.07f), (0.05f, -0.02f), (0.05f, 0.05f)])
                .Turn(x: -15, y: -25)
                .At(-0.11f, 0.17f, 0.28f)
                .NoInk();
        });

    public static Model Trilby(Color color, Color band) =>
        new(m =>
        {
            // The brim curls up at the sides only: 0.35 * 0.42 * 0.42 lifts its edge by about
            // 0.06, while front and back, where x is 0, stay flat.
            m.Cylinder(color, 0.42f, 0.035f, sides: 12).Warp(p => p with { Y = p.Y + 0.35f * p.X * p.X });
            // The last point is 0.05 lower than the rim before it, which dents the crown.
            m.Lathe(color, [(0.28f, 0), (0.24f, 0.24f), (0.18f, 0.27f), (0, 0.22f)], sides: 12);
            m.Lathe(band, [(0.29f, 0.02f), (0.275f, 0.11f)], sides: 12).NoInk();
        });

    /// <summary>Collar and tie, a badge, shoulder boards and a radio on the back of the belt.</summary>
    public static Model Tunic(Color shirt, Color tie) =>
        new(m =>
        {
            m.Add(ShirtAndTie(shirt, tie));
            m.Star(Gold, 0.065f, 0.03f).Turn(x: -10, y: -25).At(-0.18f, 0.72f, 0.255f).Glow(0.3f).NoInk();
            m.Block(Gold, 0.15f, 0.035f, 0.12f).Turn(z: -18).At(0.33f, 0.915f, 0).NoInk().MirrorX();
            m.Block(Slate, 0.13f, 0.17f, 0.08f).At(-0.15f, 0.47f, -0.3f);
        });

    public static Model ShirtAndTie(Color shirt, Color tie) =>
        new(m =>
        {
            // The negative tilt brings the lower end forward, following a chest that widens
            // downward. The tie lies 0.05 further out to stay on top of the shirt.
            m.Extrude(shirt, 0.05f, [(-0.15f, 0), (0, -0.26f), (0.15f, 0)]).Turn(x: -17).At(0, 0.9f, 0.225f).NoInk();
            m.Extrude(tie, 0.03f, [(-0.025f, 0), (-0.05f, -0.22f), (0, -0.28f), (0.05f, -0.22f), (0.025f, 0)])
                .Turn(x: -13)
                .At(0, 0.87f, 0.275f)
                .NoInk();
        });

    /// <summary>Plates on chest and back, with pouches.</summary>
    public static Model Armour(Color plate, Color pouches) =>
        new(m =>
        {
            // Each plate spans 110 degrees, so 70 stay open under either arm.
            m.Lathe(
                    plate,
                    [(0.35f, 0.52f), (0.385f, 0.54f), (0.385f, 0.66f), (0.345f, 0.85f), (0.28f, 0.88f)],
                    sides: 12,
                    arc: 110
                )
                .Scale(1, 1, 0.87f)
                .MirrorZ();
            // Turning after the move carries the pouches round the body's axis, to -22, 0 and 22
            // degrees.
            m.Block(pouches, 0.1f, 0.13f, 0.06f)
                .At(0, 0.63f, 0.345f)
                .Repeat(3, (pouch, i) => pouch.Turn(y: (i - 1) * 22))
                .NoInk();
            m.Block(pouches, 0.22f, 0.07f, 0.05f).At(0, 0.72f, -0.32f).NoInk();
            m.Dome(plate, 0.16f, 0.11f).Turn(z: -25).At(0.37f, 0.85f, 0).MirrorX();
        });

    /// <summary>Sticks of dynamite all round the waist, and a lit timer.</summary>
    public static Model Dynamite { get; } =
        new(m =>
        {
            // Four sticks stand at -33, -11, 11 and 33 degrees, and the mirror adds four behind.
            // Flattening comes last so that the whole ring follows the torso.
            m.Cylinder(Red, 0.06f, 0.3f, sides: 5)
                .At(0, 0.62f, 0.38f)
                .Repeat(4, (stick, i) => stick.Turn(y: (i - 1.5f) * 22))
                .MirrorZ()
                .Scale(1, 1, 0.87f);
            // Reaches 0.392 in front, just beyond the sticks' 0.383, so the strap runs over them.
            m.Lathe(Charcoal, [(0.445f, 0.58f), (0.445f, 0.66f), (0.3f, 0.67f)], sides: 12).Scale(0.92f, 1, 0.88f);
            m.Block(Lemon, 0.16f, 0.1f, 0.04f).At(0, 0.62f, 0.4f).Glow().NoInk();
        });

    /// <summary>
    /// A disc whose rear part disappears inside the hat: it spans z 0.02 to 0.40, and only what
    /// lies beyond the hat's radius of about 0.3 shows. The turn dips its front edge.
    /// </summary>
    private static Model Peak(Color color) =>
        new(m => m.Cylinder(color, 0.24f, 0.03f, sides: 10).Scale(1.05f, 1, 0.8f).Turn(x: 6).At(0, 0.005f, 0.21f));
}
