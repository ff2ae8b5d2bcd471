/*
 * Builds the structure of the station: deck plates, gratings, mats, walls, pools and the outer
 * hull, with the fittings that hang on them. Methods that take a size work out how many bars,
 * rivets, lamps or bays fit and then centre the row. Flat layers are stacked a few thousandths
 * apart, since surfaces at equal height would flicker, so a new layer needs a height of its own.
 * Wall fittings are modelled lying on their backs and pass through Hanging, which stands them up.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Locations.Squid.SquidColors;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Squid;

/// <summary>The station's decks, bulkheads, moon pools and hull. Sizes are in tiles; all are centred.</summary>
internal static class SquidShell
{
    private const float HangingHeight = 0.48f;
    /// <summary>
    /// Walls whose length is a multiple of this end half a pitch from their last rivet, so the
    /// spacing carries on across a joint.
    /// </summary>
    private const float RivetPitch = 0.5f;

    private static readonly Color Deck = Color.Hex(0x62949C);
    private static readonly Color Grille = Color.Hex(0x476C8C);
    /// <summary>
    /// DeckPlate picks from these four. The low bit of its index tells the left half from the
    /// right, and the next bit the shade. From x = 0 the row z = 0 reads 0, 1, 2, 3 and the row z =
    /// 1 reads 3, 0, 1, 2, so the joints shift by one tile from row to row.
    /// </summary>
    private static readonly Model[] Plates = [.. Enumerable.Range(0, 4).Select(Plate)];

    public static Model Handrail { get; } =
        new(m =>
        {
            m.Block(Copper, 0.08f, 0.6f, 0.08f).Shade().On(0.46f).MirrorX();
            m.Rod(Brass, 0.05f, (-0.5f, 0.62f, 0), (0.5f, 0.62f, 0), sides: 5);
            m.Tube(Cream, [(-0.46f, 0.42f, 0, 0.022f), (0, 0.26f, 0, 0.022f), (0.46f, 0.42f, 0, 0.022f)], sides: 3);
        });

    /// <summary>Lying on its back, its top toward +z.</summary>
    public static Model Window { get; } =
        new(m =>
        {
            m.Lathe(Brass, [(0.32f, 0), (0.29f, 0.07f), (0.22f, 0.07f)], sides: 10);
            m.Disc(Blue, 0.23f, sides: 10).Paint(p => Color.Lerp(Blue, Aqua, 0.5f + p.Z * 2)).Glow().At(y: 0.06f);
        });

    public static Model Porthole { get; } =
        Hanging(m =>
        {
            m.Add(Window);
            // The fish is turned sideways first and then pressed to a tenth of its thickness, so
            // that it lies against the glass instead of sticking out of the wall.
            m.Add(SquidReef.Fish(Orange)).Scale(0.6f).Turn(y: 90).Scale(1, 0.1f, 1).At(y: 0.07f);
        });

    public static Model Gauges { get; } =
        Hanging(m =>
        {
            m.Block(Copper, 0.9f, 0.06f, 0.07f);
            // This turn cancels the one in Hanging, so the dial ends up standing just as it was
            // modelled.
            m.Add(SquidGear.Dial).Turn(x: 90).At(0.2f, 0.05f).MirrorX();
        });

    public static Model Stopcock { get; } =
        Hanging(m =>
        {
            // The pipe begins at -HangingHeight, which Hanging raises to exactly zero, so it comes
            // up from the floor.
            m.Rod(Copper, 0.07f, (0, 0, -HangingHeight), (0, 0, 0.34f), sides: 5);
            m.Add(SquidGear.Handwheel).At(y: 0.11f);
        });

    public static Model Puddle { get; } =
        new(m =>
        {
            var wet = Color.Lerp(Deck, Brine, 0.45f);
            // At 0.012 the water clears the rivets of the deck plates, which lie at 0.006.
            m.Disc(wet, 0.26f, sides: 9).Scale(1.2f, 1, 0.8f).At(y: 0.012f);
            m.Disc(wet, 0.1f, sides: 6).At(0.2f, 0.012f, 0.3f);
        });

    public static Model Drain { get; } =
        new(m =>
        {
            m.Disc(Deck.Lighter(0.25f), 0.22f, sides: 10).At(y: 0.012f);
            m.Tile(Bilge, 0.26f, 0.045f).Row(3, z: 0.09f).At(0, 0.018f, -0.09f);
        });

    /// <summary>Plates two tiles long, laid like bricks.</summary>
    public static Model DeckPlate(int x, int z) => Plates[((x + z) & 1) + (((x + z) / 2 + z) & 1) * 2];

    public static Model Grating(int width, int depth) =>
        new(m =>
        {
            const int BarsToATile = 4;
            m.Tile(Color.Lerp(Brass, Deck, 0.35f), width, depth).At(y: 0.008f);
            m.Tile(Grille.Darker(0.16f), width - 0.12f, depth - 0.12f).At(y: 0.012f);
            // Bars stand a quarter of a tile apart, with none on the outer edges: a depth of 2
            // gives 7 bars, from z = -0.75 to 0.75.
            m.Tile(Grille, width - 0.12f, 0.14f)
                .Row(depth * BarsToATile - 1, z: 1f / BarsToATile)
                .At(0, 0.017f, 1f / BarsToATile - depth / 2f);
            // Dividers fall on the joints between tiles, so a width of 3 gets two, at -0.5 and
            // 0.5, and a width of 1 has no joint to mark.
            if (width > 1)
                m.Tile(Grille, 0.1f, depth - 0.12f).Row(width - 1, x: 1).At(1 - width / 2f, 0.017f);
        });

    public static Model CompassMat(float width, float depth, Color color) =>
        new(m =>
        {
            // The rose reaches 0.4 of the shorter side from the centre, which keeps it inside the
            // border on long mats too.
            var (rose, pale) = (MathF.Min(width, depth) * 0.4f, color.Lighter(0.35f));
            m.Tile(pale, width, depth).At(y: 0.023f);
            m.Tile(color, width - 0.14f, depth - 0.14f).At(y: 0.029f);
            m.Disc(pale, rose * 0.75f, hole: rose * 0.67f, sides: 16).At(y: 0.035f);
            m.Star(pale, rose, 0.002f, points: 4, waist: 0.25f).Turn(x: 90).At(y: 0.035f);
        });

    /// <summary>Teal plate under a riveted brass cap. The cap's inlay lies highest, so joints show no seam.</summary>
    public static Model Bulkhead(float width, float depth) =>
        new(m =>
        {
            m.Block(Hull.Darker(0.2f), width, WallHeight, depth).Gradient(Hull.Lighter(0.15f)).On();
            m.Block(Copper, width + 0.05f, 0.12f, depth + 0.05f).On();
            m.Block(Brass, width + 0.08f, 0.12f, depth + 0.08f).At(y: WallHeight);
            // The cap is centred on WallHeight, so its top is 0.06 above it. The inlay at 0.068
            // and the rivets at 0.076 must stay higher than that.
            m.Tile(Hull, width - 0.18f, depth - 0.18f).At(y: WallHeight + 0.068f);
            var length = MathF.Max(width, depth);
            var rivets = (int)(length / RivetPitch);
            // Rivets are laid along x and the finished row is turned if the wall runs along z. A
            // length of 2 gives four, at -0.75, -0.25, 0.25 and 0.75.
            m.Tile(Lamplight, 0.085f, 0.085f)
                .Turn(y: 45)
                .Row(rivets, x: RivetPitch)
                .At((RivetPitch - length) / 2, WallHeight + 0.076f)
                .Turn(y: width >= depth ? 0 : 90);
        });

    /// <summary>The open sea, lit from below; a submarine is moored in it if there is room.</summary>
    public static Model MoonPool(float width, float depth) =>
        new(m =>
        {
            // Half the shorter side, and so the largest circle that fits. Pools less than 2 across
            // get plain water only.
            var reach = MathF.Min(width, depth) / 2;
            m.Tile(Brine, width, depth).Glow().At(y: PitLevel);
            if (reach < 1)
                return;

            // The colour reaches Brine at the rim, the same as the water around it, so the disc
            // has no visible edge. It is painted before it is lowered, because p.Length() has to
            // measure from the centre.
            m.Lathe(Brine, [(reach, 0), (reach * 0.5f, 0), (0, 0)], sides: 14)
                .Paint(p => Color.Lerp(Abyss.Lighter(0.1f), Brine, p.Length() / reach))
                .Glow()
                .At(y: PitLevel + 0.006f);
            foreach (var ring in (ReadOnlySpan<float>)[0.6f, 0.85f])
                m.Lathe(Aqua, [(reach * ring, 0), (reach * ring - 0.04f, 0)], sides: 16, arc: 110)
                    .Around(2)
                    .Turn(y: ring * 300)
                    .Glow(0.8f)
                    .At(y: PitLevel + 0.012f);
            // The submarine lies nearly along x, so the width counts as well as the reach: a pool
            // of 4 by 3 has room for it, but one of 3 by 4 gets two fish.
            if (reach >= 1.5f && width >= 4)
                m.Add(SquidGear.Submarine).Turn(y: 20).At(y: PitLevel + 0.08f);
            else
                m.Add(SquidReef.Fish(Orange)).Scale(1.2f, 0.2f, 1.2f).At(reach * 0.4f, PitLevel + 0.02f).Around(2);
        });

    public static Model Coaming(float length) =>
        new(m =>
        {
            // PitLevel is below zero, so its negative is the height, and centring at half of it
            // makes the panel run from the water up to the deck.
            m.Panel(Brine, length, -PitLevel).Gradient(Bilge).Glow(0.6f).At(y: PitLevel / 2);
            m.Block(Brass, length + 0.18f, 0.08f, 0.18f).On();
            // One lamp for each whole tile, centred: a length of 2.5 gets two, at -0.5 and 0.5.
            if (length >= 1)
                m.Tile(Aqua, 0.3f, 0.08f).Glow().Row((int)length, x: 1).At((1 - (int)length) / 2f, 0.088f);
        });

    /// <summary>Ribbed plating with a lit porthole in every bay and coral at its foot.</summary>
    public static Model PressureHull(float length) =>
        new(m =>
        {
            const float Bay = 2;
            const float Drop = SquidReef.Drop;
            m.Panel(Abyss, length, Drop).Gradient(Hull.Lighter(0.1f)).Glow(0.2f).At(y: -Drop / 2);
            m.Panel(Brass, length, 0.14f).At(0, -0.1f, -0.02f);
            // Only whole bays count. A length of 7 gives three, centred at -2, 0 and 2, and
            // anything shorter than 2 stays plain plating.
            var bays = (int)(length / Bay);
            if (bays == 0)
                return;

            var first = (1 - bays) * Bay / 2;
            m.Group(porthole =>
                {
                    porthole.Disc(Brass, 0.52f, sides: 10);
                    // A gradient runs by height, so the disc is stood up to take it and then laid
                    // back, ready for the turn that the whole group gets.
                    porthole
                        .Disc(Orange, 0.38f, sides: 10)
                        .Turn(x: -90)
                        .Gradient(Lamplight)
                        .Turn(x: 90)
                        .Glow()
                        .At(y: 0.02f);
                })
                .Turn(x: -90)
                .Row(bays, x: Bay)
                .At(first, -1, -0.03f);
            // Growths stand at every other bay. The length sets where the list is entered, so
            // hulls of different lengths tend to differ while one length looks the same each time:
            // 7 starts at 14 % 5 = 4 and goes on to 0.
            for (var i = 0; i < bays; i += 2)
                m.Add(SquidReef.Fringe[(i / 2 + (int)(length * 2)) % SquidReef.Fringe.Count])
                    .Scale(0.7f)
                    .At(first + (i + 0.4f) * Bay, -Drop, -0.6f);
            // Ribs stand between bays, one fewer than there are bays, so a single bay has none.
            if (bays > 1)
                m.Block(Bilge, 0.18f, Drop - 0.15f, 0.16f)
                    .Gradient(Brass)
                    .Row(bays - 1, x: Bay)
                    .On(first + Bay / 2, -Drop, -0.1f);
        });

    /// <summary>The left or the right half of a plate, in one of two shades, riveted at its end.</summary>
    private static Model Plate(int kind) =>
        new(m =>
        {
            const float Seam = 0.04f;
            // Even kinds have their outer end at -x and odd ones at +x, while kinds 2 and 3 are
            // the lighter shade.
            var (end, steel) = (kind % 2 * 2 - 1, Deck.Lighter(kind / 2 * 0.06f));
            m.Tile(Deck.Darker(0.16f), 1, 1);
            // Only the outer end is cut back, by half a seam, so the two halves of a plate touch
            // in the middle. The neighbouring plate gives the other half of the 0.04 gap.
            m.Tile(steel, 1 - Seam / 2, 1 - Seam).At(-end * Seam / 4, 0.003f);
            m.Tile(steel.Lighter(0.25f), 0.06f, 0.06f).Turn(y: 45).At(end * 0.37f, 0.006f, end * 0.34f);
        });

    /// <summary>Puts on the wall a thing modelled lying on its back, its top toward +z.</summary>
    private static Model Hanging(Action<Modeller> build) =>
        new(m => m.Group(build).Turn(x: -90).At(0, HangingHeight, -0.02f));
}
