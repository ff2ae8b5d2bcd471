/*
 * Builds the outside of the Miami hotel and the water before it. Seafront is the main path: it
 * draws the facade with Front, stacks one Band for each entry of Shore at its foot and, where the
 * wall is long enough, lets Plant set out a starfish and scenes from Pitches. Its zero height is
 * the top of the facade, its front faces -z, and the beach lies about Drop below. Sea and Offshore
 * supply the water and the boats and buoys for it.
 */
using static Skulker.Content.Locations.Miami.MiamiColors;
using static Skulker.Content.Locations.Miami.MiamiOrnaments;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Miami;

/// <summary>The hotel's front, the beach at its foot and the sea beyond.</summary>
internal static class MiamiBeach
{
    /// <summary>From the terraces down to the sea.</summary>
    public const float Drop = 3.05f;

    /// <summary>From the hotel to the surf.</summary>
    public const float Width = 3.6f;

    private const float SandLevel = 0.1f;
    private const float Storey = 1.2f;
    private const float BayWidth = 2;

    /// <summary>The least length of beach that each palm and its company take up.</summary>
    private const float PitchLength = 3.4f;

    private const int MostPitches = 3;
    private const float ShortestPlanted = 2.5f;

    private static readonly Color Deep = Color.Hex(0x22A6DA);
    /// <summary>
    /// Must stay above Shore, which reads it while the static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly Color Beach = Color.Hex(0xFFDDB8);

    /// <summary>From the sea inward, each lying on the last, with how far it reaches from the hotel.</summary>
    private static readonly (Color Color, float Reach)[] Shore =
    [
        (Color.Hex(0x33C6DE), 5.3f),
        (Color.Hex(0x74E4E0), 4.5f),
        (White, Width),
        (Color.Hex(0xF0BFA6), 3.42f),
        (Beach, 3.05f),
    ];

    /// <summary>
    /// Four scenes against at most three pitches, so no wall shows the same entry twice.
    /// </summary>
    private static readonly Model[] Pitches = [Sunbathing(Pink), LifeguardHut, Sunbathing(Teal), Wading];

    public static IReadOnlyList<Model> Offshore { get; } = [Dinghy(Pink), Buoy, Dinghy(Lilac), Buoy, Speedboat];

    /// <summary>The beach belongs to the front, so that it follows the hotel whatever its shape.</summary>
    public static Model Seafront(float length) =>
        new(m =>
        {
            m.Group(front => Front(front, length));
            // Farther bands lie lower: the heights rise in steps of 0.02 from -3.03 to -2.95, so
            // each band shows only where the next one ends.
            foreach (var (i, (color, reach)) in Shore.Index())
                m.Group(band => Band(band, color, length, reach)).At(y: SandLevel * (i + 1) / Shore.Length - Drop);
            if (length >= ShortestPlanted)
                m.Group(sand => Plant(sand, length)).At(y: SandLevel - Drop);
        });

    public static Model Sea(float size) =>
        new(m =>
        {
            const int Glints = 28;
            m.Tile(Deep, size, size).Glow(0.3f);
            // Depth rises evenly with i, while the fraction of i * 0.618 leaps about the width (0,
            // 0.618, 0.236 and so on), so the glints look scattered without random numbers and
            // come out the same each time.
            for (var i = 0; i < Glints; i++)
                m.Tile(i % 3 == 0 ? Blush : Deep.Lighter(0.4f), 0.085f, 0.085f)
                    .Turn(y: 45)
                    .Scale(6 + i % 4 * 2, 1, 1)
                    .Glow(0.7f)
                    .At((i * 0.618f % 1 - 0.5f) * size, 0.01f, ((i + 0.5f) / Glints - 0.5f) * size);
        });

    // So far below the terraces nothing casts a shadow, so this brings its own.
    private static Model BeachPalm =>
        field ??= new(m =>
        {
            m.Add(Palm);
            m.Disc(Beach.Darker(0.14f), 0.7f, sides: 7).At(0.2f, 0.01f);
        });

    private static Model LifeguardHut =>
        new(m =>
        {
            // Heights stack without gaps: legs to 0.6, platform to 0.68, cabin to 1.38, where the
            // eaves begin. Around makes four legs out of one corner.
            m.Block(Stucco, 0.08f, 0.6f, 0.08f).On(0.45f, 0, 0.45f).Around(4);
            m.Block(Stucco, 1.3f, 0.08f, 1.3f).On(y: 0.6f);
            m.Block(Lemon, 0.9f, 0.7f, 0.8f).On(0, 0.68f, 0.15f);
            m.Panel(Navy, 0.66f, 0.26f).Gradient(Sky).At(0, 1.05f, -0.26f);
            m.Lathe(Lilac, [(0.76f, 1.38f), (0, 1.7f)], sides: 4).Turn(y: 45).Faceted().At(z: 0.15f);
            m.Block(Coral, 0.45f, 0.05f, 0.95f).Turn(x: -40).At(0, 0.32f, -0.98f);
            m.Rod(Stucco, 0.02f, (0, 1.6f, 0.15f), (0, 2.15f, 0.15f), sides: 3);
            m.Panel(Pink, 0.34f, 0.2f).At(0.17f, 2.03f, 0.15f);
        });

    private static Model Wading =>
        new(m =>
        {
            m.Add(BeachPalm).Turn(y: 160).At(0.6f, 0, 0.2f);
            // Plant sets this scene 1.6 out, so the birds stand 3.3 and 3.6 from the hotel, on the
            // darker sand and at the edge of the surf.
            m.Add(Flamingo).Scale(0.8f).Repeat(2, (bird, i) => bird.Turn(y: i * 170).At(0.3f - i, 0, -1.7f - i * 0.3f));
        });

    private static Model Starfish { get; } =
        new(m => m.Tile(Coral, 0.09f, 0.09f).Turn(y: 45).Scale(1, 1, 2.2f).At(0, 0.03f, 0.09f).Around(5));

    private static Model Buoy =>
        new(m =>
        {
            m.Lathe(Coral, [(0.26f, 0), (0.24f, 0.2f), (0.12f, 0.24f)], sides: 7);
            m.Lathe(White, [(0.13f, 0.2f), (0, 0.7f)], sides: 5);
        });

    private static Model Speedboat =>
        new(m =>
        {
            m.Group(boat => Hull(boat, Mint)).Scale(1.25f, 1, 1.1f);
            m.Block(Sky, 0.08f, 0.24f, 0.66f).Turn(z: 30).At(0.3f, 0.38f);
            m.Block(Pink, 0.26f, 0.16f, 0.6f).Row(2, x: -0.5f).On(-0.1f, 0.28f);
        });

    private static Model Dinghy(Color sail) =>
        new(m =>
        {
            m.Group(boat => Hull(boat, Wood));
            m.Rod(Stucco, 0.03f, (0.15f, 0.2f, 0), (0.15f, 2.1f, 0), sides: 3);
            m.Extrude(sail, 0.02f, [(0.1f, 0.5f), (0.1f, 2.05f), (-0.85f, 0.5f)]).Gradient(Peach).Glow(0.4f);
            m.Extrude(White, 0.02f, [(0.22f, 0.5f), (0.9f, 0.45f), (0.22f, 1.8f)]).Glow(0.4f);
        });

    private static void Hull(Modeller m, Color deck)
    {
        (float, float)[] outline = [(-0.9f, -0.3f), (0.3f, -0.4f), (1.05f, 0), (0.3f, 0.4f), (-0.9f, 0.3f)];
        // The outline is drawn upright, so Turn lays it flat before On rests it at zero; the deck,
        // the same outline at 0.8, lies on top at 0.28.
        m.Extrude(White, 0.28f, outline).Turn(x: 90).On();
        m.Extrude(deck, 0.02f, outline).Scale(0.8f).Turn(x: 90).On(y: 0.28f);
    }

    private static Model Sunbathing(Color color) =>
        new(m =>
        {
            m.Add(BeachPalm).Turn(y: 20).At(-1, 0, 0.3f);
            m.Add(Parasol(color)).Scale(0.75f).Turn(z: -10).At(0.5f, 0, -0.3f);
            m.Tile(color, 0.42f, 0.85f).Turn(y: 12).At(0.05f, 0.02f, -0.85f);
            m.Tile(White, 0.42f, 0.1f).Row(2, z: 0.5f).At(z: -0.25f).Turn(y: 12).At(0.05f, 0.03f, -0.85f);
        });

    private static void Plant(Modeller m, float length)
    {
        // The ends stay bare, for another wall may stand there.
        const float BareEnds = 2;
        // A length of 9 gives 7 / 3.4, cut to 2 pitches, centred at -1.75 and 1.75; 30 would give
        // 8 and is held to 3. Below 5.4 there is no pitch, and one small palm is planted by
        // itself.
        var pitches = Math.Min(MostPitches, (int)((length - BareEnds) / PitchLength));
        m.Add(Starfish).At(length * 0.3f, 0, -2.6f);
        if (pitches == 0)
            m.Add(BeachPalm).Scale(0.8f).Turn(y: 90).At(z: -0.9f);
        for (var i = 0; i < pitches; i++)
            m.Add(Pitches[(i + (int)length) % Pitches.Length])
                .At((i - (pitches - 1) / 2f) * (length - BareEnds) / pitches, 0, -1.6f);
    }

    /// <summary>Two storeys of ribbon windows under white eyebrows, and a fin between each bay and the next.</summary>
    private static void Front(Modeller m, float length)
    {
        m.Panel(Rose, length, Drop + 1).Gradient(Blush).Glow(0.25f).At(y: -(Drop + 1) / 2);
        m.Block(Stucco, length, 0.08f, 0.2f).Row(2, y: -Storey).At(0, -0.3f, -0.1f);
        m.Panel(Aqua, length, 0.06f).Glow().At(0, -0.1f, -0.04f);
        // Only whole bays count: a length of 7 gives three, spanning 6 and centred, with 0.5 left
        // over at either end. Under 2 there is none, and the wall goes without windows and fins.
        var bays = (int)(length / BayWidth);
        if (bays == 0)
            return;

        var first = (1 - bays) * BayWidth / 2;
        // Row copies toward +x, so the group starts one pane, 0.48, to the left of the first bay's
        // middle and comes out centred on it.
        m.Panel(Blue, 0.42f, 0.62f)
            .Gradient(Aqua)
            .Glow(0.7f)
            .Row(3, x: 0.48f)
            .Row(bays, x: BayWidth)
            .Row(2, y: -Storey)
            .At(first - 0.48f, -0.9f, -0.02f);
        if (bays > 1)
            m.Block(Mint, 0.2f, Drop - 0.2f, 0.3f).Row(bays - 1, x: BayWidth).On(first + BayWidth / 2, -Drop, -0.15f);
    }

    /// <summary>A strip before the front with round ends, so that it meets the next front's round a corner.</summary>
    private static void Band(Modeller m, Color color, float length, float reach)
    {
        const float ScallopLength = 3;
        m.Tile(color, length, reach).At(z: -reach / 2);
        m.Lathe(color, [(reach, 0), (0, 0)], sides: 16, arc: 90).Turn(y: 135).At(length / 2).MirrorX();
        var scallops = (int)(length / ScallopLength);
        // Only the sand and foam bands, no farther out than Width, get scalloped edges. The count
        // is checked first because the lines below divide by it. A length of 7 gives two scallops,
        // each 3.5 wide.
        if (scallops > 0 && reach <= Width)
            m.Lathe(color, [(1, 0), (0, 0)], sides: 8, arc: 180)
                .Scale(length / scallops / 2, 1, -0.3f)
                .Row(scallops, x: length / scallops)
                .At((length / scallops - length) / 2, 0, -reach);
    }
}
