/*
 * Builds the models that StarshipKit hands out as the ship's floors, walls, rails, pits, litter
 * and hangings. Those of fixed size are made once in static initialisers and shared, while those
 * that take a width, depth or length are built anew on each call. Flat layers lie at slightly
 * different heights, from the seams at 0.004 to a bay's brackets at 0.032, so that overlapping
 * ones do not flicker. Hull and Trim also colour the fittings and the outside of the ship.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Starship;

/// <summary>The floors and bulkheads of the starship. Sizes are in tiles; all are centred.</summary>
internal static class StarshipDecks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stay above the models whose
    /// builders read them.
    /// </summary>
    public static readonly Color Hull = Color.Hex(0xEEF2FF);
    public static readonly Color Trim = Color.Hex(0x303B74);

    private static readonly Color Deck = Color.Hex(0x7F8DB5);
    private static readonly Color DarkDeck = Color.Hex(0x55639C);

    /// <summary>The four quarters of an eight-sided deck plate, two tiles across.</summary>
    public static IReadOnlyList<Model> Plates { get; } = [Quarter(0), Quarter(-90), Quarter(90), Quarter(180)];

    public static Model Rail { get; } =
        new(m =>
        {
            // On stands a part's base at the given height, whereas At places its centre. The posts
            // end at x = 0.5, flush with the bar above, which spans y 0.605 to 0.675 and so
            // swallows their tops.
            m.Block(Hull, 0.1f, 0.62f, 0.16f).Shade().On(0.45f).MirrorX();
            m.Block(Hull, 1, 0.07f, 0.12f).At(y: 0.64f);
            m.Block(Aqua, 0.8f, 0.04f, 0.04f).Glow().At(y: 0.22f).Row(2, y: 0.2f);
        });

    public static Model Grille { get; } =
        new(m =>
        {
            m.Disc(Deck.Darker(0.3f), 0.26f, sides: 8).At(y: 0.012f);
            m.Tile(Deck.Lighter(0.25f), 0.34f, 0.045f).Row(3, z: 0.11f).At(0, 0.018f, -0.11f);
        });

    public static Model AccessPlate { get; } =
        new(m =>
        {
            m.Disc(Deck.Lighter(0.25f), 0.24f, hole: 0.18f, sides: 6).At(y: 0.012f);
            m.Disc(Aqua, 0.06f, sides: 6).Glow(0.7f).At(y: 0.012f);
        });

    public static Model Porthole { get; } =
        new(m =>
            m.Group(pane =>
                {
                    pane.Cone(Steel, 0.29f, 0.08f, top: 0.26f, sides: 8).On();
                    // The later turn of -90 about x carries +y to the front and +z to the top, so
                    // the glass grows pinker downward: z = -0.15 gives a mix of 0.6, and z = 0.15
                    // gives 0.
                    pane.Disc(Ink, 0.21f, sides: 8)
                        .Paint(p => Color.Lerp(Navy, Pink, 0.3f - p.Z * 2))
                        .Glow()
                        .At(y: 0.085f);
                    pane.Tile(White, 0.04f, 0.04f).Glow().At(0.1f, 0.09f, 0.04f).Around(3);
                })
                .Scale(1.3f, 1, 1)
                .Turn(x: -90)
                .At(y: 0.48f)
        );

    public static Model Readout { get; } =
        new(m =>
        {
            m.Block(Trim, 0.74f, 0.46f, 0.08f).At(0, 0.5f, -0.04f);
            // The term i * 2 % 5 runs 0, 2, 4, 1, 3, which scales the bars by 1, 2.1, 3.2, 1.55
            // and 2.65. On keeps their feet level at 0.33.
            m.Panel(Blue, 0.09f, 0.1f)
                .Gradient(Aqua)
                .Glow()
                .Repeat(5, (bar, i) => bar.Scale(1, 1 + i * 2 % 5 * 0.55f, 1).On(i * 0.13f - 0.26f, 0.33f, -0.085f));
        });

    /// <summary>A darker deck, edged with strips of light.</summary>
    public static Model LitDeck(int width, int depth) =>
        new(m =>
        {
            m.Tile(DarkDeck.Darker(0.2f), width, depth).At(y: 0.008f);
            // Two strips to a tile, 0.06 apart. A depth of 3 gives six, centred from z = -1.25 to
            // 1.25.
            m.Tile(DarkDeck, width - 0.4f, 0.44f).Row(depth * 2, z: 0.5f).At(0, 0.015f, 0.25f - depth / 2f);
            m.Tile(Aqua, 0.06f, 0.6f)
                .Glow(0.8f)
                .Row(depth, z: 1)
                .At(width / 2f - 0.11f, 0.015f, 0.5f - depth / 2f)
                .MirrorX();
        });

    /// <summary>A painted bay with bracketed corners.</summary>
    public static Model Bay(int width, int depth, float variety) =>
        new(m =>
        {
            var paint = Color.Lerp(Deck, variety < 0.5f ? Teal : Violet, 0.35f);
            var (x, z) = (width / 2f - 0.25f, depth / 2f - 0.25f);
            m.Tile(paint, width - 0.2f, depth - 0.2f).At(y: 0.024f);
            // Each arm is 0.6 long and its centre is set back by 0.255, so its end reaches 0.045
            // past the corner point, just the half-width of the other arm. The corner comes out
            // square.
            m.Tile(Hull, 0.6f, 0.09f).At(x - 0.255f, 0.032f, z).MirrorX().MirrorZ();
            m.Tile(Hull, 0.09f, 0.6f).At(x, 0.032f, z - 0.255f).MirrorX().MirrorZ();
        });

    public static Model Bulkhead(float width, float depth) =>
        new(m =>
        {
            m.Box(Hull, width + 0.02f, WallHeight + 0.2f, depth + 0.02f, 0.13f).Shade(0.2f).On(y: -0.15f);
            m.Block(Trim, width + 0.06f, 0.2f, depth + 0.06f).On();
            m.Block(Aqua, width + 0.04f, 0.06f, depth + 0.04f).Glow().On(y: 0.2f);
            m.Tile(Sky, width - 0.38f, depth - 0.38f).Glow(0.8f).At(y: WallHeight + 0.058f);
            if (MathF.Min(width, depth) > 0.5f)
                m.Tile(Silver, width - 0.56f, depth - 0.56f).At(y: WallHeight + 0.066f);
        });

    /// <summary>A window in the deck. It has only its glazing bars, so that space shows through.</summary>
    public static Model Window(float width, float depth) =>
        new(m =>
        {
            // Rounding up keeps the bars at most two tiles apart: a width of 5 gives three gaps of
            // 1.67 and four bars. Both sizes must be above zero, or the spacing divides by zero.
            var (across, along) = ((int)MathF.Ceiling(width / 2), (int)MathF.Ceiling(depth / 2));
            m.Tile(Trim, 0.05f, depth).Row(across + 1, x: width / across).At(-width / 2, PitLevel);
            m.Tile(Trim, width, 0.05f).Row(along + 1, z: depth / along).At(0, PitLevel, -depth / 2);
        });

    public static Model WindowFrame(float length) =>
        new(m =>
        {
            // PitLevel is below zero, so its negation is the panel's height, and centring it at
            // half that level makes it reach from the deck down to the window's bars.
            m.Panel(Trim, length, -PitLevel).Gradient(Steel).At(y: PitLevel / 2);
            m.Panel(Aqua, length, 0.05f).Glow().At(0, -0.1f, -0.01f);
            m.Block(Hull, length + 0.14f, 0.09f, 0.14f).On();
        });

    /// <summary>
    /// Unturned, the seams run along the -x and -z edges and the wedge fills the corner between
    /// them. The yaw carries that corner to the outside of the two-tile plate, so the order of
    /// Plates must match the index worked out in StarshipKit.Floor.
    /// </summary>
    private static Model Quarter(float yaw) =>
        new(m =>
            m.Group(tile =>
                {
                    var seam = Deck.Darker(0.13f);
                    tile.Tile(Deck, 1, 1);
                    tile.Tile(seam, 1, 0.04f).At(0, 0.004f, -0.48f);
                    tile.Tile(seam, 0.04f, 1).At(-0.48f, 0.004f);
                    tile.Lathe(seam, [(0.26f, 0), (0, 0)], sides: 4, arc: 90).Turn(y: 45).At(-0.5f, 0.004f, -0.5f);
                })
                .Turn(y: yaw)
        );
}
