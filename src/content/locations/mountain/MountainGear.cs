/*
 * Models the mountain base's props, plants and wall pieces, each as a builder that adds shapes to
 * a Modeller. Private helpers supply the snow caps, mounds, drums, logs and roofs that several
 * models share; those returning a Shape leave the placing to the caller, while Mound stays at the
 * origin. Fronts look toward -z, so details are set slightly beyond the front face of what carries
 * them. Neighbouring parts are mostly sunk into each other by a few hundredths, and changing one
 * height usually means moving what rests on it.
 */
using static Skulker.Content.Locations.Mountain.MountainShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Mountain;

/// <summary>What the garrison keeps out in the snow, and what grew there before it came.</summary>
public static class MountainGear
{
    private static readonly Color Lamplight = Color.Hex(0xFFD58A);
    private static readonly Color Canvas = Color.Hex(0x3F8F8A);
    private static readonly Color Brickred = Color.Hex(0xD9544F);

    public static Model SupplyCrate { get; } =
        new(m =>
        {
            m.Block(Canvas, 0.82f, 0.6f, 0.74f).Shade().On();
            m.Block(Charcoal, 0.08f, 0.6f, 0.77f).On(0.27f).MirrorX();
            // Three bars at 90, 150 and 210 degrees cross at their middles and make a six-pointed
            // flake. The crate's front is at -0.37, so they lie 0.01 before it.
            m.Panel(Snow, 0.26f, 0.05f).Repeat(3, (arm, i) => arm.Turn(z: 90 + i * 60)).At(0, 0.3f, -0.38f);
            // Reaches from 0.55 to 0.71, with its lower edge buried in the crate, whose top is at
            // 0.6.
            SnowCap(m, 0.7f, 0.16f, 0.5f).At(0.02f, 0.63f, 0.1f);
        });

    public static Model FuelDrums { get; } =
        new(m =>
        {
            Drum(m, Orange).At(-0.2f, 0, 0.17f);
            // The drums' centres are about 0.53 apart and their bands need 0.27 + 0.243 = 0.513,
            // so they just miss each other. A larger scale would make them overlap.
            Drum(m, Blue).Scale(0.9f).At(0.22f, 0, -0.16f);
        });

    public static Model SnowyRock { get; } =
        new(m =>
        {
            m.Crag(Granite, [(0.46f, 0), (0.48f, 0.3f), (0.36f, 0.56f)], seed: 2, sides: 6).Shade();
            // Begins on the granite's last ring, (0.36, 0.56), with the same seed and number of
            // sides. Change one call and the other must follow, or the snow line parts from the
            // rock.
            m.Crag(Powder, [(0.36f, 0.56f), (0.22f, 0.7f), (0, 0.74f)], seed: 2, sides: 6);
            m.Lump(Granite, 0.18f, 0.24f, seed: 3).Gradient(Frost).At(0.3f, 0, -0.32f);
        });

    public static Model Brazier { get; } =
        new(m =>
        {
            m.Lathe(Charcoal, [(0.36f, 0), (0.24f, 0.16f), (0.42f, 0.5f), (0.34f, 0.5f)], sides: 8).Gradient(Slate);
            // Slightly wider than the rim's opening of 0.34 and 0.02 below it, so the edge of the
            // coals stays hidden. The flames start lower still, at 0.46.
            m.Disc(Coral, 0.35f, sides: 8).Glow().At(y: 0.48f);
            m.Shards(Orange, Lemon).Scale(0.85f, 0.55f, 0.85f).Glow().At(y: 0.46f);
        });

    public static Model Fir { get; } =
        new(m =>
        {
            Mound(m, 0.48f);
            // The qualifier is needed, since a bare Fir here would mean this very property. The
            // tree stands lower than the mound's peak of 0.18, which covers its foot.
            m.Add(MountainValley.Fir).Scale(0.76f).At(y: 0.04f);
        });

    public static Model Sapling { get; } =
        new(m =>
        {
            Mound(m, 0.38f);
            m.Add(MountainValley.Fir).Scale(0.52f).At(y: 0.05f);
        });

    public static Model SentryBox { get; } =
        new(m =>
        {
            // Five bands of 0.22 stack to 1.1, red at the bottom and top. Paint replaces the
            // colour given to the block. The roof is set at 1.08 and so overlaps the top band by
            // 0.02.
            m.Block(Snow, 0.72f, 0.22f, 0.68f)
                .Repeat(5, (band, i) => band.Paint(i % 2 == 0 ? Brickred : Snow).On(y: i * 0.22f));
            m.Panel(Ink, 0.42f, 0.82f).Gradient(Plum).On(0, 0.04f, -0.35f);
            Gable(m, halfWidth: 0.48f, rise: 0.3f, depth: 0.8f).At(y: 1.08f);
        });

    public static Model IcePillar { get; } =
        new(m =>
        {
            Mound(m, 0.48f);
            m.Shards(Blue.Lighter(0.2f), Aqua.Lighter(0.6f)).Scale(1.3f, 1.45f, 1.3f).Glow(0.35f);
        });

    public static Model RadioMast { get; } =
        new(m =>
        {
            m.Block(Concrete, 0.8f, 0.5f, 0.76f).Shade().On();
            m.Panel(Aqua, 0.1f, 0.1f).Glow().Row(3, x: 0.18f).At(-0.18f, 0.3f, -0.39f);
            // Each section starts with the radius and height at which the one below ends, from the
            // concrete's top at 0.5 to the point at 1.55. Change such a pair in both sections.
            m.Lathe(Brickred, [(0.28f, 0.5f), (0.2f, 0.8f)], sides: 4).Faceted();
            m.Lathe(Snow, [(0.2f, 0.8f), (0.12f, 1.1f)], sides: 4).Faceted();
            m.Lathe(Brickred, [(0.12f, 1.1f), (0, 1.55f)], sides: 4).Faceted();
            // Scaling comes before the move, so it shrinks the bar without shifting its height:
            // 0.7 long at y = 1.12, then 0.455 at 1.32.
            m.Block(Charcoal, 0.7f, 0.04f, 0.04f)
                .Repeat(2, (bar, i) => bar.Scale(1 - i * 0.35f).At(y: 1.12f + i * 0.2f));
        });

    public static Model Snowmobile { get; } =
        new(m =>
        {
            m.Box(Charcoal, 1.05f, 0.28f, 0.56f, 0.12f).On(0.38f);
            // Wheels show on the near side alone, turned upright and 0.01 outside the track's face
            // at -0.28.
            m.Disc(Steel, 0.08f, sides: 6).Turn(x: -90).Row(3, x: 0.3f).At(0.08f, 0.14f, -0.29f);
            // A side view of the hull, with the nose toward -x, given a width of 0.6 along z.
            m.Extrude(
                Orange,
                0.6f,
                [
                    (-0.8f, 0.24f),
                    (0.85f, 0.26f),
                    (0.9f, 0.46f),
                    (0, 0.44f),
                    (-0.15f, 0.68f),
                    (-0.45f, 0.62f),
                    (-0.82f, 0.38f),
                ],
                bevel: 0.05f
            );
            m.Block(Navy, 0.8f, 0.16f, 0.38f).At(0.42f, 0.52f);
            m.Block(Sky, 0.04f, 0.3f, 0.48f).Gradient(Snow).Glow(0.4f).Turn(z: -25).At(-0.27f, 0.78f);
            m.Block(Charcoal, 0.06f, 0.06f, 0.66f).At(-0.04f, 0.76f);
            // Lies along the bonnet, which climbs 0.24 over 0.37 between its two front points, a
            // slope of about 33 degrees. Reshaping the nose means changing this angle too.
            m.Block(Snow, 0.36f, 0.02f, 0.14f).Turn(z: 33).At(-0.63f, 0.52f);
            // Runner, strut and upturned tip form one outline. Centred at 0.35 and 0.12 thick, the
            // ski runs under the hull's edge at 0.3, and the mirror gives the second one.
            m.Extrude(
                    Silver,
                    0.12f,
                    [
                        (-0.85f, 0),
                        (-0.15f, 0),
                        (-0.15f, 0.05f),
                        (-0.45f, 0.05f),
                        (-0.45f, 0.3f),
                        (-0.53f, 0.3f),
                        (-0.53f, 0.05f),
                        (-0.82f, 0.05f),
                        (-0.98f, 0.17f),
                    ]
                )
                .At(z: 0.35f)
                .MirrorZ();
        });

    public static Model LogPile { get; } =
        new(m =>
        {
            // Five logs lie below four. The upper row moves by half the spacing of 0.36, from
            // -0.72 to -0.54, so that its logs rest in the hollows. A third layer would come
            // through the snow, whose height is fixed.
            for (var layer = 0; layer < 2; layer++)
                m.Group(Log).Row(5 - layer, x: 0.36f).At(layer * 0.18f - 0.72f, 0.18f + layer * 0.3f);
            SnowCap(m, 1.3f, 0.18f, 0.55f).At(0, 0.68f, 0.08f);
        });

    public static Model SkiRack { get; } =
        new(m =>
        {
            Color[] skis = [Coral, Teal, Gold, Blue];
            m.Block(Timber, 0.12f, 0.9f, 0.5f).Shade().On(0.86f).MirrorX();
            m.Block(Timber, 1.7f, 0.2f, 0.08f).Row(3, y: 0.27f).At(0, 0.2f, 0.18f);
            SnowCap(m, 1.9f, 0.12f, 0.24f).At(0, 0.92f, 0.2f);
            // One ski is mirrored into a pair, leaned back 20 degrees toward the rails, then
            // repeated in the colours of the array. The start of -0.585 is one and a half steps of
            // 0.39 and centres exactly four pairs, so another colour needs a new start.
            m.Extrude(Snow, 0.03f, [(0.02f, 0), (0.13f, 0), (0.13f, 1.08f), (0.075f, 1.2f), (0.02f, 1.08f)])
                .MirrorX()
                .Turn(x: 20)
                .Repeat(skis.Length, (pair, i) => pair.Paint(skis[i]).At(i * 0.39f - 0.585f, 0, -0.3f));
        });

    public static Model Barricade { get; } =
        new(m =>
        {
            // Extrude gives length along z, so the section is turned to make the barrier run along
            // x.
            m.Extrude(
                    Concrete.Lighter(0.25f),
                    1.86f,
                    [(-0.38f, 0), (0.38f, 0), (0.2f, 0.25f), (0.18f, 0.72f), (-0.18f, 0.72f), (-0.2f, 0.25f)]
                )
                .Shade()
                .Turn(y: 90);
            // These slanted bars are left unturned and pass right through the slab: 0.42 deep
            // against about 0.4, they show by 0.01 on both faces. They start at 0.3, above the
            // wide foot, which would swallow them. Four of them cover -0.81 to 0.81.
            m.Extrude(Orange, 0.42f, [(0, 0.3f), (0.2f, 0.3f), (0.36f, 0.62f), (0.16f, 0.62f)])
                .Row(4, x: 0.42f)
                .At(-0.81f);
            SnowCap(m, 1.7f, 0.16f, 0.4f).At(y: 0.76f);
        });

    public static Model Radar { get; } =
        new(m =>
        {
            m.Block(Concrete, 1.8f, 0.5f, 1.8f).Shade().On();
            m.Block(Orange, 1.83f, 0.1f, 1.83f).At(y: 0.34f);
            SnowCap(m, 1.7f, 0.14f, 1.7f).At(y: 0.52f);
            m.Cone(Slate, 0.4f, 0.55f, top: 0.16f, sides: 6).On(y: 0.55f);
            // The dish is built facing straight up and tilted as a group, so that the feed keeps
            // to its axis.
            m.Group(dish =>
                {
                    dish.Lathe(Brickred, [(0, -0.05f), (0.5f, 0.05f), (0.82f, 0.3f), (0.7f, 0.28f)], sides: 12);
                    // Starts at (0.7, 0.28), where the red back ends, and closes the dish on the
                    // inside. The two centres, at 0.03 and -0.05, give it thickness.
                    dish.Lathe(Steel, [(0.7f, 0.28f), (0.42f, 0.1f), (0, 0.03f)], sides: 12).Gradient(Snow);
                    dish.Cone(Charcoal, 0.06f, 0.6f, top: 0.03f, sides: 4).On();
                    dish.Ball(Orange, 0.1f, sides: 5).At(y: 0.62f);
                })
                .Turn(x: -28, y: 40)
                .At(y: 1.05f);
        });

    public static Model Hut { get; } =
        new(m =>
        {
            // Five courses make 0.9, the odd ones lighter. The roof is set at 0.88 so that its
            // eaves bite into the top course.
            m.Block(Timber, 1.6f, 0.18f, 1.5f)
                .Repeat(5, (course, i) => course.Paint(Timber.Lighter(i % 2 * 0.14f)).On(y: i * 0.18f));
            m.Panel(Canvas, 0.4f, 0.66f).Shade().On(-0.36f, 0, -0.76f);
            m.Panel(Bark, 0.54f, 0.44f).At(0.32f, 0.48f, -0.76f);
            // Two lit panes, 0.015 in front of the dark panel, which itself lies 0.01 before the
            // wall at -0.75.
            m.Panel(Lamplight, 0.2f, 0.34f).Glow().Row(2, x: 0.24f).At(0.2f, 0.48f, -0.775f);
            Gable(m, halfWidth: 0.95f, rise: 0.52f, depth: 1.6f).At(y: 0.88f);
            // The foot at 1.1 is inside the roof: even at the chimney's lower side, x = 0.62, the
            // red slope is at about 1.15, so no gap shows.
            m.Block(Brickred, 0.28f, 0.55f, 0.28f).Shade().On(0.48f, 1.1f, 0.3f);
            m.Tile(Ink, 0.18f, 0.18f).At(0.48f, 1.66f, 0.3f);
        });

    public static Model Snowman { get; } =
        new(m =>
        {
            // The centre is lower than the radius, so the ball sinks 0.05 into the ground and
            // seems to rest on it.
            m.Ball(Frost, 0.32f, sides: 7).Gradient(White).At(y: 0.27f);
            m.Ball(Powder, 0.22f, sides: 7).At(y: 0.72f);
            // The scarf covers the joint, where the balls overlap between 0.5 and 0.59.
            m.Cylinder(Brickred, 0.22f, 0.08f, sides: 7).At(y: 0.55f);
            m.Cone(Teal, 0.16f, 0.18f, top: 0.11f, sides: 6).Turn(x: 22).At(0, 0.97f, 0.09f);
            m.Cone(Orange, 0.045f, 0.22f, sides: 4).Turn(x: -80).At(0, 0.75f, -0.29f);
            m.Block(Ink, 0.05f, 0.05f, 0.05f).At(0.08f, 0.83f, -0.17f).MirrorX();
            m.Rod(Bark, 0.022f, (0.25f, 0.42f, 0), (0.46f, 0.66f, 0), sides: 3).MirrorX();
        });

    public static Model Signpost { get; } =
        new(m =>
        {
            Mound(m, 0.34f);
            m.Block(Timber, 0.1f, 1.1f, 0.1f).Shade().On();
            // The first arm points to +x; the second is turned half round to point to -x and is
            // 0.28 higher. The move comes after the turn, which keeps both in front of the post.
            m.Extrude(Wood, 0.05f, [(-0.25f, -0.1f), (0.25f, -0.1f), (0.4f, 0), (0.25f, 0.1f), (-0.25f, 0.1f)])
                .Repeat(
                    2,
                    (arm, i) => arm.Paint(i == 0 ? Teal : Coral).Turn(y: i * 180).At(0, 0.62f + i * 0.28f, -0.07f)
                );
            m.Cone(Powder, 0.11f, 0.1f, top: 0.04f, sides: 5).On(y: 1.08f);
        });

    public static Model Banner { get; } =
        new(m =>
        {
            m.Extrude(Navy, 0.02f, [(-0.2f, 0.62f), (-0.2f, 0.2f), (0, 0.08f), (0.2f, 0.2f), (0.2f, 0.62f)])
                .At(z: -0.03f);
            // Set 0.02 further forward, since the cloth's own front face is at -0.04.
            m.Extrude(Snow, 0.01f, [(-0.14f, 0.3f), (0.14f, 0.3f), (0, 0.54f)]).At(z: -0.05f);
        });

    public static Model WallLamp { get; } =
        new(m =>
        {
            m.Block(Lamplight, 0.16f, 0.2f, 0.14f).Glow().At(0, 0.4f, -0.11f);
            // Two plates, at 0.28 and 0.52, which overlap the ends of the light between 0.3 and
            // 0.5.
            m.Block(Charcoal, 0.22f, 0.05f, 0.2f).Row(2, y: 0.24f).At(0, 0.28f, -0.1f);
        });

    /// <summary>
    /// The ring is stretched along z while flat, and standing it up turns that length into height.
    /// It is then slanted, moved aside and mirrored, so that the two lean opposite ways.
    /// </summary>
    public static Model Snowshoes { get; } =
        new(m =>
            m.Disc(Wood, 0.11f, hole: 0.06f, sides: 7)
                .Scale(1, 1, 2)
                .Turn(x: -90)
                .Turn(z: -18)
                .At(0.11f, 0.36f, -0.03f)
                .MirrorX()
        );

    public static Model Loophole { get; } =
        new(m =>
        {
            m.Block(Charcoal, 0.56f, 0.22f, 0.06f).At(0, 0.4f, -0.03f);
            // The mirrored panes leave a bar of 0.04 between them.
            m.Panel(Lamplight, 0.2f, 0.12f).Glow().At(0.12f, 0.4f, -0.07f).MirrorX();
        });

    /// <summary>
    /// Centred on its own middle, so callers give a height that sinks the lower part into what it
    /// lies on.
    /// </summary>
    private static Shape SnowCap(Modeller m, float width, float height, float depth) =>
        m.Block(Frost, width, height, depth).Gradient(Powder).Taper(0.84f);

    private static void Mound(Modeller m, float radius) =>
        m.Lathe(Frost, [(radius, 0), (0, 0.18f)], sides: 7).Gradient(Powder);

    private static Shape Drum(Modeller m, Color color) =>
        m.Group(drum =>
        {
            drum.Lathe(color, [(0.26f, 0), (0.26f, 0.7f), (0, 0.7f)], sides: 8).Shade();
            // The band is 0.01 wider than the drum, so that it shows around it.
            drum.Lathe(Snow, [(0.27f, 0.3f), (0.27f, 0.44f)], sides: 8);
            drum.Lathe(Powder, [(0.21f, 0.7f), (0, 0.78f)], sides: 8);
        });

    private static void Log(Modeller m)
    {
        // Turned from upright to lie along z, 0.72 long, with its middle on the origin.
        m.Lathe(Leather, [(0.19f, -0.36f), (0.19f, 0.36f)], sides: 6).Turn(x: 90);
        // Painted while still centred, so the length of p is the distance from the heart of the
        // log: points within 0.1 take Cream. The disc then closes the front end, and the mirror
        // the back.
        m.Disc(Wood, 0.19f, sides: 6).Paint(p => p.Length() < 0.1f ? Cream : Wood).Turn(x: -90).At(z: -0.36f).MirrorZ();
    }

    /// <summary>A pitched roof under snow, its gable toward the camera and its eaves on y = 0.</summary>
    private static Shape Gable(Modeller m, float halfWidth, float rise, float depth) =>
        m.Group(roof =>
        {
            var (x, snow) = (halfWidth, 0.09f);
            // The solid triangle fills the gable ends; the coverings run 0.04 and 0.07 past it at
            // front and back.
            roof.Extrude(Timber, depth, [(-x, 0), (x, 0), (0, rise)]);
            Slopes(Brickred, depth + 0.08f);
            // Scaling both axes by 0.6 keeps the pitch, and the lift restores the lost height plus
            // 0.06. For a rise of 0.52 the ridge comes to 0.366 + 0.244 + 0.06 = 0.67, just above
            // the red one at 0.61, while the lower slopes stay bare.
            Slopes(Powder, depth + 0.14f).Scale(0.6f, 0.6f, 1).At(y: (rise + snow) * 0.4f + 0.06f);

            Shape Slopes(Color color, float length) =>
                roof.Extrude(color, length, [(-x, 0), (0, rise), (x, 0), (x, snow), (0, rise + snow), (-x, snow)]);
        });
}
