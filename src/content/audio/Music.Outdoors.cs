/*
 * Describes the open-air locations as songs in the same notation as the indoor ones, each turned
 * into a clip by Track when the class is first used. A tune of sixteen bars runs over sixteen
 * chord digits, and shorter backing patterns fit into that length a whole number of times.
 * Instruments come in by method name through the static import. Being public static fields, the
 * clips are picked up by All without being listed, while Of needs a case for each one.
 */
using static Skulker.Content.Audio.Instruments;

namespace Skulker.Content.Audio;

// The locations under open sky.
public static partial class Music
{
    /// <summary>A night over the city: a twanging guitar on a slow, broken beat.</summary>
    public static readonly AudioClip Roof = Track(
        "music_roof",
        new Song
        {
            Tempo = 94,
            Key = Scales.E,
            Scale = Scales.Minor,
            Chords = "1164 1175 6741 6755",
            Swing = 0.03f,
            Room = 2,
            Parts =
            [
                new(
                    Twang,
                    0,
                    """
                    1 - - 3 5 - - - | 4 3 1 - . . 7, 1 | 3 - - 1 6, - - - | 4 - 3 - 1 - . .
                    1 - - 3 5 - - - | 7 5 8 - . . 7 5 | 4 - - 2 7, - 2 4 | 5 - - - - - . .
                    8 - - 6 3 - 6 8 | 9 - - 7 4 - . . | 8 - 6 - 4 - 6 - | 5 - - 3 1 - . .
                    3 - 6 - 8 - - 6 | 7 - 9 - 7 - 4 - | 5 - - - 4 - 3 - | 2 - - - 7, - . .
                    """
                )
                {
                    // The third line of the tune starts at bar 9 with a leap up to 8, and the bell
                    // enters at that point, because Bars = 8.. counts from zero. If the tune gets
                    // longer or shorter, move that number along with it. Most of the bell pattern
                    // is rests, but GlassBell ignores the written length and rings for 1.5
                    // seconds, so the gaps are filled. The last bar plays 2 and 7, over chord 5,
                    // which pull back to the 1 that opens the loop.
                    Wet = 0.55f,
                },
                new(Pad, -10, "135 - - -")
                {
                    FollowsChords = true,
                    Pan = -0.3f,
                    Wet = 0.5f,
                },
                new(GlassBell, -13, ". . 5 . . 8 . .")
                {
                    FollowsChords = true,
                    Octave = 1,
                    Bars = 8..,
                    Pan = 0.5f,
                    Wet = 0.7f,
                },
                new(RoundBass, -2, "1 - . 1 . 1 5 .") { FollowsChords = true, Octave = -2 },
                new(Kick, -4, "x......o..x.....|x.o....o..x..o.."),
                new(Snare, -8, "....x.......x...|....x....o..x..o") { Wet = 0.3f },
                new(Hat, -18, "x.o.x.o.x.o.x.oo") { Pan = 0.3f },
            ],
        }
    );

    /// <summary>A calypso for steel drum, congas and shaker.</summary>
    public static readonly AudioClip Island = Track(
        "music_island",
        new Song
        {
            Tempo = 118,
            Key = Scales.F,
            Scale = Scales.Major,
            Chords = "1451 1451 4152 4155",
            Parts =
            [
                new(
                    SteelDrum,
                    0,
                    """
                    3 . 3 5 . 3 1 . | 4 . 4 6 . 8 6 . | 5 . 7 9 . 7 5 4 | 3 . . 1 . . . .
                    3 . 3 5 . 8 5 . | 6 . 6 8 . 6 4 . | 2 3 4 5 . 2 7, . | 1 . . 1 . . . .
                    8 . . 6 . 8 6 4 | 5 . . 3 . 5 8 . | 9 . . 7 . 5 7 9 | 6 . . 4 . 2 . .
                    4 6 8 . 4 6 8 . | 3 5 8 . 3 5 8 . | 7 . 9 7 . 5 . 4 | 2 . 5 . . 4 . 2
                    """
                )
                {
                    // The tune uses rests and no dashes, since SteelDrum ignores the length it is
                    // given and a held note would sound no longer. The Tom is the one drum here
                    // that reads its pitch, so its pattern has degrees instead of x and o. It
                    // doesn't set FollowsChords and stays on 1 and the 5 below. The rim plays a
                    // clave over two bars, three hits and then two, so its bars can't be swapped
                    // or cut to one without losing the rhythm.
                    Wet = 0.3f,
                },
                new(Pluck, -8, ". 135 . 135 . 135 . 135")
                {
                    FollowsChords = true,
                    Pan = 0.45f,
                    Wet = 0.2f,
                },
                new(RoundBass, -3, "1 - . 3 - . 5 .") { FollowsChords = true, Octave = -2 },
                new(Kick, -7, "x...x..."),
                new(Tom, -9, ". . 1 . . 5, 5, . | . . 1 1 . 5, . 1") { Pan = -0.5f },
                new(Rim, -15, "x..x..x.|..x.x...") { Wet = 0.2f },
                new(Shaker, -18, "xooxxooxxooxxoox") { Pan = 0.3f },
            ],
        }
    );

    /// <summary>A folk tune for flute, harp and hand drums.</summary>
    public static readonly AudioClip Forest = Track(
        "music_forest",
        new Song
        {
            Tempo = 100,
            Key = Scales.G,
            Scale = Scales.Dorian,
            Chords = "1171 1341 3741 3771",
            Swing = 0.06f,
            Room = 1.9f,
            Parts =
            [
                new(
                    Flute,
                    0,
                    """
                    1 - 3 4 5 - - - | 5 7 5 4 3 - 1 - | 2 - 4 - 7, - 2 - | 1 - - - . . . .
                    1 - 3 4 5 - 8 - | 7 - 5 - 3 - 5 - | 6 - 4 - 6 5 4 2 | 1 - - - . . 3 5
                    7 - - 5 7 - 8 - | 9 - 7 - 4 - - - | 8 - - 6 4 - 6 - | 5 - - - . . 3 4
                    5 - 7 - 5 4 3 - | 4 - 2 - 7, - 2 - | 4 3 2 - 7, - 2 - | 1 - - - - - . .
                    """
                )
                {
                    // Some lines end with a run into the next: the 3 5 that closes bar 8 climbs to
                    // the 7 of bar 9, and the 3 4 of bar 12 leads to the 5 of bar 13, so change
                    // such notes as a pair. The marimba answers only in odd bars, with two notes,
                    // because the second bar of its pattern is empty. There is no kick; the Tom,
                    // an octave down, gives the beat, and its comma notes lie another octave
                    // lower.
                    Wet = 0.55f,
                },
                new(Pluck, -7, "1 5 8 5 3 5 8 5")
                {
                    FollowsChords = true,
                    Octave = -1,
                    Pan = -0.4f,
                    Wet = 0.5f,
                },
                new(Marimba, -13, ". . . . . 8 5 . | . . . . . . . .")
                {
                    FollowsChords = true,
                    Octave = 1,
                    Pan = 0.6f,
                    Wet = 0.6f,
                },
                new(UprightBass, -4, "1 - - 5") { FollowsChords = true, Octave = -2 },
                new(Tom, -6, "1, . . 1, 5 . 1, . | 1, . . 1, 5 . 5 5") { Octave = -1, Wet = 0.25f },
                new(Shaker, -19, "oxoxoxox") { Pan = 0.4f },
            ],
        }
    );

    /// <summary>A march in thin air: horns, icy bells and kettledrums.</summary>
    public static readonly AudioClip MountainBase = Track(
        "music_mountain_base",
        new Song
        {
            Tempo = 106,
            Key = Scales.C,
            Scale = Scales.Minor,
            Chords = "1163 4175 6371 6455",
            Room = 2.2f,
            Parts =
            [
                new(
                    Brass,
                    0,
                    """
                    1 - - 5, 1 - 3 - | 5 - - - - - . . | 6 - - 5 3 - 1 - | 3 - - - - - . .
                    4 - - 1 4 - 6 - | 5 - - 4 3 - 1 - | 2 - - 3 4 - 2 - | 5 - - - - - . .
                    8 - - 6 8 - 3' - | 7 - - - 5 - - - | 7 - - 4 7 - 9 - | 8 - - - 5 - - -
                    6 - - 5 6 - 8 - | 6 - - 5 4 - 6 - | 5 - - - 7 - - - | 5 - - - 2 - . .
                    """
                )
                {
                    // The kettledrums are Toms an octave down, kept on 1 and the 5 below, C and G
                    // in this key, whatever the chord, as they don't set FollowsChords. The bass
                    // does set it, so it moves with the harmony while the drums stand still. The
                    // snare has sixteen steps to a bar against the eight of the tune, and its
                    // second bar swaps the last half for a roll. The tune ends on 2 over chord 5,
                    // which leaves the close open for the loop.
                    Wet = 0.6f,
                },
                new(GlassBell, -10, "8 5 3 5 . . . .")
                {
                    FollowsChords = true,
                    Octave = 1,
                    Pan = 0.5f,
                    Wet = 0.7f,
                },
                new(Pad, -10, "135 - - -")
                {
                    FollowsChords = true,
                    Pan = -0.4f,
                    Wet = 0.5f,
                },
                new(UprightBass, -3, "1 . 1 1 5, . 1 .") { FollowsChords = true, Octave = -1 },
                new(Tom, -6, "1 . . . 5, . . . | 1 . . . 5, . 5, 5,") { Octave = -1, Wet = 0.4f },
                new(Snare, -13, "x..ox.o.x.oox.o.|x..ox.o.ooooxoxo") { Pan = -0.2f, Wet = 0.4f },
            ],
        }
    );
}
