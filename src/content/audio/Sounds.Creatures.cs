/*
 * Gives pets and heroes their voices by arranging the same few helpers in different rhythms and
 * pitches. Where notes follow one another, Run takes a function that makes a layer, the time
 * between starts, and the notes. An At inside that function moves the whole run later, which is
 * how the parts of a longer clip are put in sequence. Those offsets are written by hand, so a
 * change to the spacing or length of one part means checking the start of the next.
 */
using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

// The voices of pets and heroes, and the weapons that only one of them has.
public static partial class Sounds
{
    public static readonly AudioClip PetGurgle = Once(
        "pet_gurgle",
        Soft,
        [.. Run(Bubble, 0.08f, G4, C5, A4, E5)],
        room: 0.5f
    );

    /// <summary>
    /// The first cry rises from 330 to 520 and ends at 0.14. The second starts at 0.17 and falls
    /// from 560 to 380, so the pair sounds like a question and its answer.
    /// </summary>
    public static readonly AudioClip PetGrowl = Once(
        "pet_growl",
        Soft,
        [Cry(330, 520, 0.14f).Tremolo(34, 0.6f), Cry(560, 380, 0.2f).At(0.17f)],
        room: 0.4f
    );

    /// <summary>
    /// Each squeak slides up by half its own pitch, a fifth: G5, about 784, ends near 1176. The
    /// slide is relative, so it keeps its shape on both notes.
    /// </summary>
    public static readonly AudioClip PetSqueak = Once(
        "pet_squeak",
        Soft,
        [.. Run(hertz => Tone(Triangle, hertz, 0.13f).Glide(hertz * 1.5f), 0.11f, G5, C6)],
        room: 0.4f
    );

    public static readonly AudioClip PetSpit = Once(
        "pet_spit",
        Faint,
        [Noise(0.14f).BandPass(2400, 700, 2), Bubble(380).Times(0.6f)]
    );

    public static readonly AudioClip Cork = Once(
        "cork",
        Normal,
        [Bubble(260), Thump(320, 0.08f), Noise(0.2f).HighPass(4000).At(0.04f).Times(0.15f)],
        room: 0.3f
    );

    public static readonly AudioClip Gong = Once(
        "gong",
        Normal,
        [Clank(G3, 0.8f), Bell(C4, 0.7f).Tremolo(7, 0.5f), Thump(140, 0.25f)],
        room: 0.9f
    );

    public static readonly AudioClip CoinToss = Once(
        "coin_toss",
        Soft,
        [Whoosh(900, 2600, 0.12f).Times(0.4f), .. Scatter(hertz => Bell(hertz, 0.12f), 4, 0.12f, 2000, 3300)],
        room: 0.2f
    );

    /// <summary>
    /// The notes fall from C7 to B5 and climb back to G6. At 0.09 apart the last starts at 0.45,
    /// while the first, 0.6 long, still rings.
    /// </summary>
    public static readonly AudioClip BornFrosty = Once(
        "born_frosty",
        Normal,
        [Whoosh(6000, 2000, 0.6f).Times(0.25f), .. Run(hertz => Bell(hertz, 0.6f), 0.09f, C7, G6, E6, B5, E6, G6)],
        room: 1.4f
    );

    /// <summary>
    /// The horns at 0, 0.1 and 0.2 set a beat, and the chord at 0.3 falls on the next one.
    /// </summary>
    public static readonly AudioClip BornRegal = Once(
        "born_regal",
        Normal,
        [
            .. Run(hertz => Horn(hertz, 0.06f), 0.1f, G4, G4, G4),
            .. Chord(hertz => Horn(hertz, 0.4f).At(0.3f).Times(0.6f), E4, C5),
            .. Sparkle(0.35f, 0.5f),
        ],
        room: 1.1f
    );

    /// <summary>
    /// The echo is written out by hand: the same two notes come at 0, 0.35 and 0.7, at full, half
    /// and quarter strength.
    /// </summary>
    public static readonly AudioClip BornEchoing = Once(
        "born_echoing",
        Normal,
        [
            .. Run(hertz => Chime(hertz, 0.2f), 0.09f, C5, G5),
            .. Run(hertz => Chime(hertz, 0.2f).At(0.35f).Times(0.5f), 0.09f, C5, G5),
            .. Run(hertz => Chime(hertz, 0.3f).At(0.7f).Times(0.25f), 0.09f, C5, G5),
        ],
        room: 1.2f
    );

    public static readonly AudioClip BornStormy = Once(
        "born_stormy",
        Loud,
        [
            .. Blast(1.1f),
            .. Sparks(8, 0.4f),
            .. Run(hertz => Beep(hertz, 0.06f).At(0.25f).Times(0.3f), 0.06f, C5, G5, E5, C6),
        ],
        room: 1.2f
    );

    /// <summary>
    /// The horns start at 0.2, 0.37 and 0.54, after the bubble has popped, while the high noise
    /// fizzes on beneath them.
    /// </summary>
    public static readonly AudioClip BornFizzy = Once(
        "born_fizzy",
        Normal,
        [
            Bubble(240),
            Noise(0.7f).Swell(0.1f).HighPass(4500).Times(0.2f),
            .. Run(hertz => Horn(hertz, 0.14f).At(0.2f), 0.17f, C3, G3, C4),
        ],
        room: 0.7f
    );

    public static readonly AudioClip BornRich = Once(
        "born_rich",
        Normal,
        [
            .. Scatter(hertz => Bell(hertz, 0.15f).Times(0.5f), 10, 0.4f, 1900, 3400),
            .. Run(hertz => Chime(hertz, 0.5f).At(0.3f), 0.09f, G5, E6),
        ],
        room: 0.8f
    );

    public static readonly AudioClip BornBubbly = Once(
        "born_bubbly",
        Normal,
        [.. Run(Bubble, 0.075f, C4, E4, G4, C5, G4, C5, E5, G5), Whoosh(500, 2200, 0.6f).Times(0.2f)],
        room: 1
    );

    /// <summary>
    /// The last chime starts at 0.33. The two knocks follow at 0.55 and 0.65, with the same pair of
    /// pitches as in Bite.
    /// </summary>
    public static readonly AudioClip BornSweet = Once(
        "born_sweet",
        Normal,
        [
            .. Run(hertz => Chime(hertz, 0.3f), 0.11f, E5, G5, E5, C6),
            .. Run(hertz => Knock(hertz).At(0.55f), 0.1f, 620, 380),
        ],
        room: 0.8f
    );

    /// <summary>
    /// The second tone enters at 0.38 on B5, the note that the first is gliding towards and reaches
    /// at about 0.4. The two therefore join into a single wail that goes up and comes down to A4.
    /// </summary>
    public static readonly AudioClip BornSpooky = Once(
        "born_spooky",
        Normal,
        [
            Tone(Sine, E4, 0.4f).Held(0.1f, 0.1f).Glide(B5).Vibrato(7, 0.8f),
            Tone(Sine, B5, 0.6f).Held(0.08f, 0.3f).Glide(A4).Vibrato(7, 1).At(0.38f),
            .. Run(Tick, 0.07f, 1800, 2400, 1800),
        ],
        room: 1.4f
    );

    /// <summary>
    /// Blast returns several layers and is given no start time, so Select moves every one of them
    /// to 0.3, when the sparks of the fuse have run out. The bubbles follow from 0.45.
    /// </summary>
    public static readonly AudioClip BornExplosive = Once(
        "born_explosive",
        Loud,
        [
            .. Sparks(8, 0.3f),
            .. Blast(0.6f).Select(layer => layer.At(0.3f)),
            .. Scatter(hertz => Bubble(hertz).At(0.45f).Times(0.5f), 6, 0.4f, 260, 600),
        ],
        room: 0.8f
    );
}
