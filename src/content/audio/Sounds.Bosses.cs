/*
 * Builds the clips for boss scenes, each one a list of overlapping layers handed to Once with a
 * name, a loudness and a room amount. The clips are static fields, so each is created once, when
 * Sounds is initialised, and then shared. In BossEntrance the thumps start at 0, 0.2 and 0.4
 * seconds, so the last and lowest lands together with the chord.
 */
using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

public static partial class Sounds
{
    /// <summary>Two drum beats and a low chord that does not resolve.</summary>
    public static readonly AudioClip BossEntrance = Once(
        "boss_entrance",
        Loud,
        [
            .. Run(hertz => Thump(hertz, 0.4f), 0.2f, 150, 150, 120),
            .. Run(hertz => Horn(hertz, 0.13f).Times(0.5f), 0.2f, 131, 131),
            .. Chord(hertz => Horn(hertz, 0.9f).At(0.4f).Times(0.4f), 92.5f, 139, 185, 220),
        ],
        room: 1.2f
    );

    /// <summary>
    /// The horns wait until 0.7 seconds and then start 0.12 apart, at 0.7, 0.82, 0.94 and 1.06, so
    /// the fanfare rises out of the tail of the 0.9 second cry.
    /// </summary>
    public static readonly AudioClip BossDownfall = Once(
        "boss_downfall",
        Loud,
        [
            .. Blast(1),
            Cry(210, 70, 0.9f).Times(0.7f),
            .. Run(hertz => Horn(hertz, 0.2f).At(0.7f).Times(0.35f), 0.12f, C5, E5, G5, C6),
        ],
        room: 1
    );

    /// <summary>
    /// Each cry falls to three quarters of its starting pitch, the first from 200 to 150. They
    /// start 0.19 apart but last 0.15, and the 0.04 between them keeps the syllables separate.
    /// </summary>
    public static readonly AudioClip BossLaugh = Once(
        "boss_laugh",
        Normal,
        [.. Run(hertz => Cry(hertz, hertz * 0.75f, 0.15f), 0.19f, 200, 185, 170, 150, 130)],
        room: 0.8f
    );

    public static readonly AudioClip Whistle = Once(
        "whistle",
        Soft,
        [
            Tone(Sine, 2300, 0.05f).Held(0.01f, 0.1f).Vibrato(38, 1),
            Tone(Sine, 2400, 0.12f).Held(0.01f, 0.4f).Vibrato(38, 1).At(0.22f),
        ],
        room: 0.5f
    );

    public static readonly AudioClip Megaphone = Once(
        "megaphone",
        Normal,
        [Cry(340, 230, 0.2f).Driven(3), Tick(1800).Times(0.4f)],
        room: 0.4f
    );
}
