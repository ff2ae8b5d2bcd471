/*
 * Gathers the music into one class: the tracks are public static fields, All finds them by
 * reflection for the music library, and Of picks one for a location. The library files a clip
 * under its Name, and a scene asks for its music by that same name, so the first argument of Track
 * has to be unique. Using any one track runs the initialisers of them all, in every part of the
 * class, and an exception in one makes the whole class unusable. A new public AudioClip field
 * joins All by itself.
 */
using static Skulker.Content.Audio.Instruments;

namespace Skulker.Content.Audio;

/// <summary>The looping tracks: one for the menus, one for the battle, and one named after each location.</summary>
public static partial class Music
{
    /// <summary>A mischievous tiptoe on marimba, joined by a reed.</summary>
    public static readonly AudioClip Menu = Track(
        "music_menu",
        new Song
        {
            Tempo = 108,
            Key = Scales.A,
            Scale = Scales.Minor,
            Chords = "1145 1151 4736 4255",
            Swing = 0.1f,
            Parts =
            [
                new(
                    Marimba,
                    0,
                    """
                    1 . 3 . 5 4# 5 . | 8 . 5 . 3 . . . | 4 . 6 . 8 7 6 . | 5 . . 4# 5 . 2 .
                    1 . 3 . 5 4# 5 . | 8 . 9 3' 8 . 5 . | 7 . 5 . 4 3 2 . | 1 . . 5, 1 . . .
                    4 . 6 8 . 6 4 . | 7 . 9 . 7 . 4 . | 3 . 5 7 . 5 3 . | 6 . 8 . 6 . 3 .
                    4 5 6 . 8 . 6 . | 6 . 4 . 2 . 4 . | 5 . 5 . 7 . 9 . | 5 . 4 . 3 . 2 .
                    """
                )
                {
                    // Marimba rings for a fixed 0.55 seconds, so the tune is written with rests
                    // and no dashes. The 4# is a note outside the scale that leans into the 5
                    // after it. The pluck plays on steps 2 and 4 of four, between the bass notes
                    // on 1 and 3.
                    Octave = 1,
                    Wet = 0.35f,
                },
                new(Reed, -7, "3 - - 5")
                {
                    FollowsChords = true,
                    Bars = 8..,
                    Pan = -0.4f,
                    Wet = 0.4f,
                },
                new(Pluck, -7, ". 135 . 135")
                {
                    FollowsChords = true,
                    Pan = 0.4f,
                    Wet = 0.3f,
                },
                new(UprightBass, -2, "1 . 5 . | 1 . 5 8") { FollowsChords = true, Octave = -1 },
                new(Kick, -6, "x...x..."),
                new(Brush, -13, "..x...x.|..x...xo") { Wet = 0.2f },
                new(Hat, -19, "xoxoxoxo") { Pan = -0.3f },
            ],
        }
    );

    /// <summary>Hold the line: galloping bass, brass stabs and no rest.</summary>
    public static readonly AudioClip Battle = Track(
        "music_battle",
        new Song
        {
            Tempo = 148,
            Key = Scales.D,
            Scale = Scales.Minor,
            Chords = "1167 1165 4163 4655",
            Parts =
            [
                new(
                    SynthLead,
                    0,
                    """
                    1 . 1 3 - 1 5 - | 4 3 4 5 - 3 1 - | 6 - - 5 - - 3 - | 4 - - 2 - - 7, -
                    1 . 1 3 - 5 8 - | 7 5 7 8 - 5 3 - | 6 - 8 - 6 5 3 - | 5 - - - 7 - 5 -
                    8 - - 6 - - 4 6 | 8 - - 5 - - 3 5 | 6 - 8 - 3' - 8 - | 7 - - 5 - - . .
                    4 6 8 - 4 6 8 - | 6 8 3' - 6 8 3' - | 9 - - 7 - - 5 - | 5 5 . 5 7 - 9 -
                    """
                )
                {
                    // The brass chords fall on steps 1, 4 and 7 of eight, a 3-3-2 grouping that
                    // pushes against the even kick. The snare's fourth bar has sixteen steps where
                    // the others have eight, which makes room for a faster fill. It leads into the
                    // crash, which comes once in four bars, on 1, 5, 9 and 13.
                    Octave = 1,
                    Wet = 0.3f,
                },
                new(Brass, -6, "135 . . 135 . . 135 .")
                {
                    FollowsChords = true,
                    Pan = -0.4f,
                    Wet = 0.3f,
                },
                new(SynthBass, -1, "1.111.111.111.81") { FollowsChords = true, Octave = -2 },
                new(Kick, -3, "x.x.x.x.|x.x.x.xo"),
                new(Snare, -6, "..x...x.|..x...x.|..x...x.|....x...o.o.xoxx") { Wet = 0.3f },
                new(Hat, -16, "oxoxoxox") { Pan = 0.4f },
                new(Crash, -14, "x|.|.|.") { Pan = -0.3f },
            ],
        }
    );

    /// <summary>Every track, found by looking through this class.</summary>
    public static IEnumerable<AudioClip> All => AudioSetup.FieldsOf<AudioClip>(typeof(Music));

    /// <summary>
    /// A location without a case gets the menu music and no error, so a forgotten one is easy to
    /// miss. The clip returned is the shared field itself, so two scenes at one location ask for
    /// the same track.
    /// </summary>
    public static AudioClip Of(Location location) =>
        location switch
        {
            Location.Office => Office,
            Location.Roof => Roof,
            Location.Island => Island,
            Location.Forest => Forest,
            Location.SpaceShip => SpaceShip,
            Location.SpaceBase => SpaceBase,
            Location.OfficeMiami => OfficeMiami,
            Location.UndergroundBase => UndergroundBase,
            Location.MountainBase => MountainBase,
            Location.Squid => Squid,
            _ => Menu,
        };

    /// <summary>The loudest beat of any track is softer than every effect but a footstep or a hum.</summary>
    private static AudioClip Track(string name, Song song) => song.ToClip(name, level: -25);
}
