/*
 * Models the props, walls, floor rings and colours of a garden arena. Each model is a lambda that
 * adds shapes and chains their colour, finish and place; nothing here touches a scene. Fixed props
 * are shared through static properties, while Wall makes a new Model on each call because its size
 * varies. Heights read differently by method: On stands a shape with its base at the given height,
 * while At places its origin, which for a box or a ball is the middle.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Battle;

/// <summary>The walled garden in which the heartstone stands, at dusk. Props fill one tile.</summary>
public static class ShrineModels
{
    public const float WallHeight = 0.85f;

    public static readonly Color Paving = Color.Hex(0x8E93C8);
    /// <summary>
    /// The two widest discs of Inlay are shades of this colour, so changing it recolours them as
    /// well.
    /// </summary>
    public static readonly Color Path = Color.Hex(0xC5B3C9);
    public static readonly Color Lawn = Color.Hex(0x4FA58F);
    public static readonly Color Meadow = Color.Hex(0x2F7673);

    /// <summary>
    /// Static initialisers run from top to bottom, so keeping the colours above the models means
    /// they are set however early a model's lambda runs.
    /// </summary>
    private static readonly Color Masonry = Color.Hex(0xEADCE6);
    private static readonly Color Roofing = Color.Hex(0x5A4CA8);
    private static readonly Color Blossom = Color.Hex(0xF58CC8);

    public static Model Lantern { get; } =
        new(m =>
        {
            m.Lathe(
                    Masonry,
                    [(0.38f, 0), (0.34f, 0.14f), (0.17f, 0.22f), (0.15f, 0.55f), (0.32f, 0.66f), (0, 0.66f)],
                    sides: 6
                )
                .Faceted()
                .Shade();
            // Stands at 0.66, where the pedestal's profile ends, and reaches 0.96, just past the
            // roof's rim at 0.94, so that no gap shows.
            m.Cylinder(Gold, 0.22f, 0.3f, sides: 6).Gradient(Cream).Glow().On(y: 0.66f);
            m.Lathe(Roofing, [(0.46f, 0.94f), (0.2f, 1.1f), (0, 1.32f)], sides: 6)
                .Faceted()
                .Gradient(Roofing.Lighter(0.35f));
        });

    public static Model Hedge { get; } =
        new(m =>
        {
            m.Block(Masonry, 1, 0.22f, 1).Shade().On();
            // Sinks 0.02 into the stone block and tops out at 0.82, which leaves the blossoms at
            // 0.83 just clear of the leaves.
            m.Box(Pine, 0.98f, 0.62f, 0.9f, 0.16f).Gradient(Leaf).On(y: 0.2f);
            m.Disc(Blossom, 0.08f, sides: 5).At(0.2f, 0.83f, 0.1f).Around(3);
        });

    /// <summary>A stone Skulker whose eyes still glow.</summary>
    public static Model Statue { get; } =
        new(m =>
        {
            m.Box(Roofing, 0.92f, 0.3f, 0.92f, 0.05f).Shade().On();
            m.Cone(Silver, 0.36f, 0.5f, top: 0.2f, sides: 8).Shade().On(y: 0.3f);
            m.Ball(Silver, 0.33f, sides: 8).At(y: 1.02f);
            m.Cone(Silver, 0.13f, 0.32f, sides: 4).Turn(z: -18).At(0.2f, 1.38f).MirrorX();
            m.Ellipsoid(Charcoal, 0.24f, 0.17f, 0.12f, sides: 8).Turn(x: 20).At(0, 1.06f, -0.23f);
            // The statue looks along -z, unlike the boss heads, which look along +z. The eyes must
            // lie further out than the front of the dark face, at about -0.23 - 0.12 = -0.35, or
            // they would be buried in it.
            m.Panel(Aqua, 0.09f, 0.1f).Turn(x: 25).Glow().At(0.1f, 1.11f, -0.355f).MirrorX();
        });

    public static Model Urns { get; } =
        new(m =>
        {
            Urn(Coral).At(-0.14f, 0, 0.12f);
            Urn(Teal).Scale(0.68f).At(0.24f, 0, -0.22f);

            // Returns the shape so that each call can size and place its own urn. The profile ends
            // by turning inwards and down to 0.6 at the axis, which hollows out a mouth below the
            // 0.78 rim.
            Shape Urn(Color color) =>
                m.Lathe(
                        color,
                        [
                            (0.18f, 0),
                            (0.33f, 0.3f),
                            (0.3f, 0.55f),
                            (0.15f, 0.68f),
                            (0.21f, 0.78f),
                            (0.13f, 0.78f),
                            (0, 0.6f),
                        ],
                        sides: 8
                    )
                    .Shade();
        });

    public static Model BlossomTree { get; } =
        new(m =>
        {
            // The trunk ends at 1.1, well inside the main crown, which spans about 0.75 to 2.45.
            m.Cone(Bark, 0.2f, 1.1f, top: 0.12f, sides: 5).On();
            m.Ball(Plum.Lighter(0.3f), 0.85f, sides: 7).Gradient(Blossom).Faceted().At(y: 1.6f);
            m.Ball(Plum.Lighter(0.3f), 0.55f, sides: 5)
                .Gradient(Blossom.Lighter(0.3f))
                .Faceted()
                .At(0.6f, 1.25f, -0.35f);
        });

    /// <summary>
    /// Tiers 0, 1 and 2 are scaled to 1, 0.76 and 0.52 and raised by 0, 0.75 and 1.5. The cone is
    /// 1.2 tall, more than the step between tiers, so each tier hides the tip of the one beneath.
    /// </summary>
    public static Model Fir { get; } =
        new(m =>
            m.Cone(Pine.Darker(0.3f), 0.85f, 1.2f, sides: 6)
                .Gradient(Teal)
                .Faceted()
                .On(y: 0.2f)
                .Repeat(3, (tier, i) => tier.Scale(1 - 0.24f * i).At(y: 0.75f * i))
        );

    /// <summary>Where raiders break in: a red circle between two torn banners, two tiles across.</summary>
    public static Model Gate { get; } =
        new(m =>
        {
            m.Disc(Charcoal, 1.35f, sides: 16).At(y: 0.025f);
            // The three red shapes can share one height because they are nested without touching:
            // the ring covers 1.17 to 1.3, the hexagon 0.77 to 0.85, and the triangle ends at 0.4.
            m.Disc(Harm, 1.3f, hole: 1.17f, sides: 16).Glow().At(y: 0.035f);
            m.Disc(Harm, 0.85f, hole: 0.77f, sides: 6).Glow(0.8f).At(y: 0.035f);
            m.Disc(Harm, 0.4f, sides: 3).Glow(0.8f).At(y: 0.035f);
        });

    /// <summary>The rings inlaid round the heartstone.</summary>
    public static Model Inlay { get; } =
        new(m =>
        {
            m.Disc(Path.Darker(0.18f), 3.3f, sides: 24).At(y: 0.02f);
            m.Disc(Path.Lighter(0.2f), 3.12f, sides: 24).At(y: 0.026f);
            m.Disc(Roofing.Lighter(0.3f), 2.35f, hole: 2.15f, sides: 24).At(y: 0.032f);
            m.Star(Roofing.Lighter(0.45f), 2.05f, 0.01f, points: 8, waist: 0.62f).Turn(x: 90).At(y: 0.032f);
            // At 2.72, give or take 0.16, the studs fall between the violet ring, which ends at
            // 2.35, and the edge of the pale disc at 3.12.
            m.Disc(Aqua, 0.16f, sides: 4).Glow(0.8f).At(0, 0.034f, 2.72f).Around(12);
        });

    /// <summary>A stretch of plastered wall under a tiled coping.</summary>
    public static Model Wall(float width, float depth) =>
        new(m =>
        {
            m.Block(Masonry, width, WallHeight, depth).Shade(0.2f).On();
            m.Block(Roofing.Darker(0.15f), width + 0.05f, 0.16f, depth + 0.05f).On();
            // Centred on WallHeight, so the coping spans 0.75 to 0.95, and the ridge on top of it
            // reaches 0.98 + 0.07 = 1.05. The finished wall is therefore taller than WallHeight,
            // which measures the plaster alone.
            m.Box(Roofing, width + 0.14f, 0.2f, depth + 0.14f, 0.08f).At(y: WallHeight);
            // Both width and depth must be more than 0.6, or the ridge has no size left: a wall 1
            // deep gets a ridge 0.4 deep.
            m.Box(Roofing.Lighter(0.3f), width - 0.6f, 0.14f, depth - 0.6f, 0.05f).At(y: WallHeight + 0.13f);
        });
}
