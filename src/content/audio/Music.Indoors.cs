/*
 * Holds one static clip for each indoor location, built by describing a Song and passing it to
 * Track, which the class declares beside the menu and battle music. The static import lets a part
 * name its instrument as a bare method. Each song here has sixteen chord digits and a tune of
 * sixteen bars, counting a line end as a bar line, so a change to one needs a matching change to
 * the other. Backing patterns are one, two or four bars long, which all divide sixteen. No track
 * reads another, so the order in which the fields are initialised doesn't matter.
 */
using static Skulker.Content.Audio.Instruments;

namespace Skulker.Content.Audio;

// The locations behind walls and hulls.
public static partial class Music
{
    /// <summary>After-hours spy jazz: vibraphone over a walking bass and brushes.</summary>
    public static readonly AudioClip Office = Track(
        "music_office",
        new Song
        {
            Tempo = 116,
            Key = Scales.D,
            Scale = Scales.Dorian,
            Chords = "1111 4411 3344 5511",
            Swing = 0.15f,
            Parts =
            [
                new(
                    Vibraphone,
                    0,
                    """
                    5 - - 4 5 . . . | . 3 4 3 1 - . . | 5 - - 4 5 . 7 . | 5 - - - . . . .
                    6 - - 5 6 . . . | . 8 6 5 4 - . . | 3 4 5b 5 3 . 1 7, | 1 - - - . . . .
                    7 - 5 . 7 . 9 - | 7 - - 5 3 - . . | 8 - 6 . 8 . 9 - | 8 - - 6 4 - . .
                    9 - 7 5 . 7 5 4 | 5 - - . 2 3 4 5b | 5 . 3 . 1 . 7, . | 1 - - - . . . .
                    """
                )
                {
                    // The tune is written out for all sixteen bars and, unlike the keys and bass,
                    // doesn't set FollowsChords, so check it by hand when Chords changes. Bar 5,
                    // for example, falls on chord 4 and leans on 6, a note of 4-6-8. The 5b in bar
                    // 7 is a passing note outside the scale, on the way from 4 to 5, and 7, is the
                    // seventh below 1 rather than the one above it.
                    Wet = 0.4f,
                    Octave = 1,
                },
                new(Keys, -8, "357 - . 357 . . . . | . 357 . . 357 - . .")
                {
                    FollowsChords = true,
                    Pan = -0.4f,
                    Wet = 0.3f,
                },
                new(UprightBass, -2, "1 3 5 6 | 8 7 5 3") { FollowsChords = true, Octave = -2 },
                new(Kick, -10, "x....o.."),
                new(Brush, -13, "..x...x.") { Wet = 0.2f },
                new(Ride, -17, "x.xox.xo") { Pan = 0.4f },
            ],
        }
    );

    /// <summary>Neon and sunset: wide synthesisers and a big snare.</summary>
    public static readonly AudioClip OfficeMiami = Track(
        "music_office_miami",
        new Song
        {
            Tempo = 112,
            Key = Scales.FSharp,
            Scale = Scales.Minor,
            Chords = "1637 1637 4617 4677",
            Room = 1.8f,
            Parts =
            [
                new(
                    SynthLead,
                    0,
                    """
                    5 - - 5 - 4 3 - | 3 - - 1 - - 3 4 | 5 - - 7 - 5 3 - | 4 - - 2 - - . .
                    5 - - 5 - 7 8 - | 8 - - 6 - - 5 6 | 7 - - 5 - 3 5 - | 4 - - - - - . .
                    8 - 8 - 6 - 4 6 | 8 - 8 - 9 - 3' - | 8 - - 5 - - 3 5 | 7 - - 4 - - . .
                    4 - 6 - 8 - 6 8 | 3' - - 9 8 - 6 - | 7 - - 9 - - 7 - | 4 - - - 2 - . .
                    """
                )
                {
                    // Above 9 the tune writes 3', as in the climb 8, 9, 3' of bar 10, since a 10
                    // would be two digits, and digits side by side between spaces form a chord, as
                    // in the 135 of the keys. The pluck sets Bars to 8.., so it is held back for
                    // the last eight of the sixteen bars, where the tune also moves higher. The
                    // snare pattern is four bars long and its last bar differs, which puts a small
                    // fill at bars 4, 8, 12 and 16.
                    Wet = 0.5f,
                },
                new(Keys, -7, "135 - . 135 - . 135 .")
                {
                    FollowsChords = true,
                    Pan = -0.45f,
                    Wet = 0.4f,
                },
                new(Pluck, -12, "8535853585358535")
                {
                    FollowsChords = true,
                    Bars = 8..,
                    Pan = 0.55f,
                    Wet = 0.4f,
                },
                new(SynthBass, -2, "18181818") { FollowsChords = true, Octave = -2 },
                new(Kick, -4, "xxxx"),
                new(Snare, -7, "..x...x.|..x...x.|..x...x.|..x..oxo") { Wet = 0.7f },
                new(Hat, -18, "ooxoooxoooxoooxo") { Pan = 0.3f },
            ],
        }
    );

    /// <summary>Pistons and anvils under a low, suspicious reed.</summary>
    public static readonly AudioClip UndergroundBase = Track(
        "music_underground_base",
        new Song
        {
            Tempo = 102,
            Key = Scales.E,
            Scale = Scales.Phrygian,
            Chords = "1121 1171 4421 4221",
            Room = 2.2f,
            Parts =
            [
                new(
                    Reed,
                    0,
                    """
                    1 . 1 . 3 - 2 1 | 5 - - - . . . . | 6 . 6 . 4 - 3 2 | 1 - - - . . . .
                    1 . 1 . 3 - 4 5 | 8 - - - 5 - . . | 7 - 4 - 2 - 7, - | 1 - - - . . . .
                    4 - 6 - 8 - - 6 | 8 9 8 6 4 - . . | 6 - 4 - 2 - 4 6 | 5 - - - . . . .
                    8 . 8 . 6 - 4 - | 9 - - 8 6 - 4 - | 2 - 4 - 3 - 2 - | 1 - - - . . . .
                    """
                )
                {
                    // In the Phrygian scale 2 lies only a semitone above 1, F over E in this key,
                    // and the tune keeps falling through it to get its dark colour. The pad plays
                    // 15, a bare fifth without the third, so it sounds neither major nor minor
                    // under the reed. The anvil has a fixed pitch, so its pattern needs only hits
                    // and rests. The hat joins at index 4, the fifth bar, once the first line of
                    // the tune is over.
                    Wet = 0.45f,
                },
                new(Pad, -11, "15 - - -")
                {
                    FollowsChords = true,
                    Octave = -1,
                    Pan = 0.3f,
                    Wet = 0.5f,
                },
                new(SynthBass, -1, "1.11.1.11.1.8.1.") { FollowsChords = true, Octave = -2 },
                new(Kick, -4, "x..o..x.|x..o.ox."),
                new(Anvil, -12, "..x...x.|..x...oo") { Pan = -0.4f, Wet = 0.6f },
                new(Brush, -16, ".......x") { Pan = 0.6f, Wet = 0.5f },
                new(Hat, -20, "xoxoxoxo") { Bars = 4.. },
            ],
        }
    );

    /// <summary>Bright bleeps at cruising speed.</summary>
    public static readonly AudioClip SpaceShip = Track(
        "music_space_ship",
        new Song
        {
            Tempo = 128,
            Key = Scales.C,
            Scale = Scales.Lydian,
            Chords = "1122 1122 6655 3322",
            Parts =
            [
                new(
                    Chip,
                    0,
                    """
                    5 - - 8 7 - 5 - | 3 - - - . 1 3 5 | 6 - - 9 8 - 6 - | 4 - - - . . . .
                    5 - - 8 7 - 8 9 | 3' - - - 8 - 5 - | 9 - 6 - 4 - 6 - | 2 - - - . . . .
                    8 - 6 . 8 - 3' - | 8 - 7 6 3 - . . | 7 - 5 . 7 - 9 - | 7 - 6 5 2 - . .
                    3 5 7 - 3 5 7 - | 8 7 5 - 3 - 5 - | 6 - - - 4 - 6 - | 9 - - - - - . .
                    """
                )
                {
                    // The bass and kick interlock: the kick has four even hits in a bar, which are
                    // steps 1, 3, 5 and 7 of eight, and the bass pattern .1.1.1.8 fills steps 2,
                    // 4, 6 and 8. Moving either one makes them collide. The claps fall with the
                    // second and fourth kick, from the fifth bar on. In the Lydian scale the 4 is
                    // raised, F sharp in C, and the tune rests on it in bar 4, over chord 2, where
                    // it is the third.
                    Octave = 1,
                    Wet = 0.4f,
                },
                new(Droplet, -8, "1358135813581358")
                {
                    FollowsChords = true,
                    Octave = 1,
                    Pan = 0.5f,
                    Wet = 0.4f,
                },
                new(Pad, -11, "135 - - -")
                {
                    FollowsChords = true,
                    Pan = -0.4f,
                    Wet = 0.4f,
                },
                new(SynthBass, -3, ".1.1.1.8") { FollowsChords = true, Octave = -1 },
                new(Kick, -4, "xxxx"),
                new(Clap, -11, ".x.x") { Bars = 4.., Wet = 0.3f },
                new(Hat, -17, "..xo..x...xo..x.") { Pan = -0.3f },
            ],
        }
    );

    /// <summary>A theremin adrift over a ticking outpost.</summary>
    public static readonly AudioClip SpaceBase = Track(
        "music_space_base",
        new Song
        {
            Tempo = 92,
            Key = Scales.B,
            Scale = Scales.HarmonicMinor,
            Chords = "1166 4455 1164 1511",
            Room = 2.6f,
            Parts =
            [
                new(
                    Theremin,
                    0,
                    """
                    5 - - 8 | 7 8 5 - | 6 - - 8 | 3 - - .
                    4 - 6 8 | 9 - 8 6 | 5 - - 7 | 5 - - .
                    8 - - 3' | 9 8 5 - | 6 - 8 3' | 8 - 6 4
                    5 - 3 1 | 2 - 7, 2 | 1 - - - | - - . .
                    """
                )
                {
                    // The tune has four steps to a bar while the bell has eight and the hat
                    // sixteen, so for the bars to line up a step has to be its bar divided by the
                    // number of steps written in it. Bar 16 opens with a dash, which carries the 1
                    // of bar 15 over the bar line; a dot there would cut it short. Harmonic minor
                    // raises the 7, so the 7 to 8 in bar 2 is a semitone.
                    Octave = 1,
                    Wet = 0.7f,
                },
                new(GlassBell, -9, "1 . 5 8 . 5 3 .")
                {
                    FollowsChords = true,
                    Octave = 1,
                    Pan = -0.5f,
                    Wet = 0.6f,
                },
                new(Pad, -10, "135 - - -")
                {
                    FollowsChords = true,
                    Pan = 0.4f,
                    Wet = 0.6f,
                },
                new(SynthBass, -3, "1..1..1.1..1..5.") { FollowsChords = true, Octave = -1 },
                new(Kick, -6, "x..o...."),
                new(Rim, -14, "....x...|....x..o") { Wet = 0.7f },
                new(Hat, -20, "xooxooxoxooxooxo") { Pan = 0.4f },
            ],
        }
    );

    /// <summary>Deep water: slow droplets, a sonar ping and a heartbeat.</summary>
    public static readonly AudioClip Squid = Track(
        "music_squid",
        new Song
        {
            Tempo = 84,
            Key = Scales.DSharp,
            Scale = Scales.Dorian,
            Chords = "1144 3377 1144 3711",
            Room = 3,
            Parts =
            [
                new(
                    Vibraphone,
                    0,
                    """
                    5 - - 7 9 - - - | 8 - 5 - 3 - - - | 6 - - 8 9 - - - | 8 - 6 - 4 - - -
                    5 - - 7 3' - - - | 9 - 7 - 5 - - - | 4 - - 2 7 - - - | 4 - - - . . 2 3
                    5 - 3 - 1 - 3 5 | 8 - - - 7 - 5 - | 6 - 4 - 1 - 4 6 | 9 - - - 8 - 6 -
                    7 - - 5 3 - 5 - | 4 - - 2 7, - 2 - | 1 - - - - - - - | . . . . . . . .
                    """
                )
                {
                    // The last bar of the tune is all rests, which leaves the pad, bass and
                    // droplets alone before the loop starts again. The ping in the four-bar
                    // GlassBell pattern doesn't set FollowsChords, so it stays on one pitch. It
                    // falls on bars 1, 5, 9 and 13, over chords 1, 3, 1 and 3, and its 5 belongs
                    // to both 1-3-5 and 3-5-7. Check this if you move the ping or change those
                    // chords. Its Wet of 1.5 is nearly twice that of the tune, so it sounds
                    // further off.
                    Wet = 0.8f,
                },
                new(Droplet, -8, "1 5 . 8 . 5 9 . | . 5 8 . 3 . 5 .")
                {
                    FollowsChords = true,
                    Octave = 1,
                    Pan = 0.5f,
                    Wet = 0.8f,
                },
                new(GlassBell, -14, "5 . . . | . . . . | . . . . | . . . .")
                {
                    Octave = 2,
                    Pan = -0.6f,
                    Wet = 1.5f,
                },
                new(Pad, -10, "135 - - -")
                {
                    FollowsChords = true,
                    Octave = -1,
                    Pan = -0.3f,
                    Wet = 0.6f,
                },
                new(RoundBass, -3, "1 - - . . 1 5 -") { FollowsChords = true, Octave = -2 },
                new(Kick, -6, "x.o.....x.o....."),
                new(Rim, -16, "..x...x.") { Wet = 1 },
                new(Shaker, -22, ".o.x.o.x") { Pan = 0.4f, Wet = 0.5f },
            ],
        }
    );
}
