/*
 * Builds the camp's edges and surfaces: fence, wall, hangings, trodden earth, stream and bridge
 * side. The fixed pieces are properties, and the rest are methods that fit a model to the length
 * or the width and depth given, centred on the origin. Stream and StreamBank both work from
 * PitLevel, which is below zero, and must agree on it to meet at the water's edge. Numbers from
 * Outdoors vary the logs, ripples and stones so that repeats are less plain.
 */
using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Forest;

/// <summary>The palisades, fences, streams and bridges of the camp.</summary>
internal static class ForestShell
{
    /// <summary>
    /// Moss and Granite are public because the camp, the growth, the land and the kit colour their
    /// own models with them.
    /// </summary>
    public static readonly Color Moss = Color.Hex(0x5E9068);
    public static readonly Color Granite = Color.Hex(0x8A8FA3);

    private static readonly Color Earth = Color.Hex(0x9C7A5E);
    private static readonly Color Water = Color.Hex(0x3AA5D6);

    public static Model Fence { get; } =
        new(m =>
        {
            // The posts stand at the ends of a piece one unit long, so the end posts of two
            // neighbours in a line coincide.
            m.Block(Leather, 0.13f, 0.66f, 0.13f).Gradient(Wood).On(0.5f).MirrorX();
            m.Block(Wood, 1, 0.09f, 0.06f).Row(2, y: 0.25f).At(y: 0.27f);
        });

    public static Model SawBlade { get; } =
        new(m =>
        {
            m.Star(Silver, 0.25f, 0.02f, points: 8, waist: 0.75f).At(0, 0.4f, -0.04f);
            m.Panel(Slate, 0.1f, 0.1f).At(0, 0.4f, -0.06f);
        });

    public static Model Notice { get; } =
        new(m =>
        {
            m.Panel(Cream, 0.38f, 0.44f).Glow(0.3f).Turn(z: 6).At(0, 0.38f, -0.04f);
            // A disc lies flat until turned, so this quarter turn makes it face forwards like the
            // sheet it is on.
            m.Disc(Plum, 0.11f, sides: 5).Turn(x: -90).At(0, 0.43f, -0.05f);
            m.Panel(Bark, 0.24f, 0.04f).At(0, 0.24f, -0.05f);
        });

    /// <summary>Sharpened logs, round a bank of earth where the wall is thick.</summary>
    public static Model Palisade(float width, float depth) =>
        new(m =>
        {
            // The bank is 0.15 short of the wall's edge on each side, which keeps it behind the
            // logs; width and depth must exceed 0.3 for it to have any size.
            m.Block(Bark, width - 0.3f, 0.45f, depth - 0.3f).Gradient(Moss.Darker(0.3f)).On();
            foreach (var (place, variety) in Outdoors.Rim(width, depth))
            {
                // Where walls overlap, the bigger of two logs swallows the other whole.
                var (radius, shoulder) = (0.27f + variety * 0.03f, WallHeight - 0.32f + variety * 0.18f);
                // Radius and shoulder both grow with variety, so the thicker log is also the
                // taller. Variety 0 gives a radius of 0.27, and 1 gives 0.3 with a shoulder 0.18
                // higher.
                m.Lathe(Bark, [(radius, 0), (radius, shoulder)], sides: 5)
                    .Gradient(Leather.Lighter(variety * 0.15f))
                    .At(place);
                // Starts at the same radius and height as the log's top, so the point joins it
                // without a step.
                m.Lathe(Cardboard, [(radius, shoulder), (0, shoulder + 0.28f)], sides: 5)
                    .Gradient(Sand)
                    .Faceted()
                    .At(place);
            }
        });

    public static Model TroddenEarth(int width, int depth) =>
        new(m =>
        {
            m.Blot(Earth.Lighter(0.1f), Earth, width, depth).At(y: 0.025f);
            // The leaves are already 0.03 up in their own model, so 0.005 more puts them at 0.035,
            // just over the earth at 0.025.
            m.Add(ForestGrowth.FallenLeaves).At(width * 0.36f, 0.005f, depth * -0.3f).Around(2);
        });

    public static Model Stream(float width, float depth) =>
        new(m =>
        {
            m.Tile(Water, width, depth).Glow(0.3f).At(y: PitLevel);
            // One ripple for each whole square; the casts drop fractions, so 3.5 by 2 gives six.
            // Swapping x and z in the calls to Uneven keeps a ripple's length from following its
            // place.
            foreach (var (x, z) in new Patch(0, 0, (int)width, (int)depth).Cells)
                m.Tile(Water.Lighter(0.55f), 0.25f + Outdoors.Uneven(z, x) * 0.35f, 0.05f)
                    .Glow(0.5f)
                    .At(x + 0.5f - width / 2, PitLevel + 0.01f, z + 0.25f + Outdoors.Uneven(x, z) * 0.6f - depth / 2);
        });

    public static Model StreamBank(float length) =>
        new(m =>
        {
            // PitLevel is negative, so its opposite is the bank's height, and half of it is the
            // middle between water and floor.
            m.Panel(Bark, length, -PitLevel).Gradient(Earth).At(y: PitLevel / 2);
            m.Tile(Snow, length, 0.1f).Glow(0.4f).At(0, PitLevel + 0.02f, -0.05f);
            // One stone for each full 1.2 of length: a length of 3 gives two, at -0.9 and 0.3, and
            // a length under 1.2 gives none.
            for (var i = 0; i < (int)(length / 1.2f); i++)
                m.Boulder(Granite, 0.16f + Outdoors.Uneven(i) * 0.12f, 0.42f)
                    .Turn(y: i * 50)
                    .At(i * 1.2f + 0.6f - length / 2, PitLevel, -0.05f);
        });

    /// <summary>The side of a bridge or a platform: a log on legs that reach the lowest ground.</summary>
    public static Model Trestle(float length) =>
        new(m =>
        {
            // One leg for each whole unit, and at least one, since the spacing divides by this
            // number. A length of 3.5 gives three legs, 1.17 apart, at -1.17, 0 and 1.17.
            var legs = Math.Max(1, (int)length);
            m.Panel(Bark.Darker(0.5f), length, ForestLand.Drop).At(y: -ForestLand.Drop / 2);
            m.Rod(Leather, 0.12f, (-length / 2, -0.03f, 0), (length / 2, -0.03f, 0), sides: 6);
            // The legs run from -0.05 to -2.05, so their feet go slightly into the ground at -2.
            m.Block(Bark, 0.16f, ForestLand.Drop, 0.16f)
                .Gradient(Leather)
                .Row(legs, x: length / legs)
                .At((length / legs - length) / 2, -ForestLand.Drop / 2 - 0.05f, -0.04f);
        });
}
