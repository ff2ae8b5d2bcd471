/*
 * Holds the clips for menus, rewards and the birth of a hero, from single clicks to short jingles.
 * The jingles keep time by arithmetic: a run of n notes at a given spacing ends where the next
 * chord should start, at n times the spacing, so spacing and offsets must be changed together.
 * HeroMutation works the same way on a larger scale: its tone and noise stop at 0.95, and the
 * thump, chord and sparkle burst at 1.
 */
using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

// The generator, hero births, jingles and screens.
public static partial class Sounds
{
    public static readonly AudioClip ItemClick = Once(
        "item_click",
        Normal,
        [Bubble(420), Chime(C6, 0.16f).At(0.04f).Times(0.35f), Tick(2600).Times(0.25f)],
        room: 0.3f
    );

    /// <summary>
    /// Bell chords of C, G and D have no third, which leaves the ring neither major nor minor.
    /// </summary>
    public static readonly AudioClip ItemMerge = Once(
        "item_merge",
        Loud,
        [
            Thump(260, 0.3f),
            Noise(0.35f).BandPass(4000, 700).Times(0.4f),
            .. Chord(hertz => Bell(hertz, 0.8f).Times(0.35f), C5, G5, D6),
        ],
        room: 1
    );

    /// <summary>Builds up for the second in which the doll shakes, and bursts with it.</summary>
    public static readonly AudioClip HeroMutation = Once(
        "hero_mutation",
        Loud,
        [
            Tone(Saw, C3, 0.95f).Glide(C5).Held(0.8f, 0.06f).Vibrato(18, 1).LowPass(500, 4000, 2).Times(0.35f),
            Noise(0.95f).Held(0.9f, 0.06f).BandPass(500, 5000).Times(0.25f),
            .. Run(hertz => Bubble(hertz).Times(0.3f), 0.11f, 200, 260, 240, 330, 310, 420, 480, 600),
            Thump(220, 0.35f).At(1),
            .. Chord(hertz => Chime(hertz, 0.7f).At(1).Times(0.3f), C5, E5, G5),
            .. Sparkle(1, 0.5f),
        ],
        room: 1
    );

    /// <summary>
    /// Two horns, 0.11 apart, are followed by the chord at 0.22, where a third note would have
    /// come.
    /// </summary>
    public static readonly AudioClip BornBrave = Once(
        "born_brave",
        Normal,
        [
            .. Run(hertz => Horn(hertz, 0.08f), 0.11f, G4, C5),
            .. Chord(hertz => Horn(hertz, 0.35f).At(0.22f).Times(0.6f), C5, E5, G5),
        ],
        room: 1
    );

    /// <summary>
    /// The number among the notes is the D sharp between C5 and E5, twice Scales.DSharp to within
    /// rounding. Notes start 0.11 apart but last 0.35, so several overlap and slur into each other.
    /// </summary>
    public static readonly AudioClip BornSly = Once(
        "born_sly",
        Normal,
        [
            Whoosh(1200, 5000, 0.2f).Times(0.3f),
            .. Run(hertz => Tone(Saw, hertz, 0.35f).LowPass(3000, 400, 2), 0.11f, A4, C5, 622.25f, E5, A5),
        ],
        room: 0.9f
    );

    /// <summary>
    /// Repeated turns one thump into two, at 0 and 0.17, which is why the result is spread. The
    /// chord starts with the second.
    /// </summary>
    public static readonly AudioClip BornMighty = Once(
        "born_mighty",
        Loud,
        [
            .. Thump(170, 0.3f).Repeated(2, 0.17f),
            .. Chord(hertz => Horn(hertz, 0.5f).At(0.17f).Driven(2).Times(0.35f), C3, G3, C4),
        ],
        room: 1
    );

    public static readonly AudioClip BornMagic = Once(
        "born_magic",
        Normal,
        [.. Run(hertz => Bell(hertz, 0.7f), 0.06f, C5, D5, E5, G5, A5, C6, E6, G6), .. Sparkle(0.4f, 0.5f)],
        room: 1.4f
    );

    /// <summary>
    /// The beeps last 0.05 and start 0.075 apart, which leaves a short silence after each and keeps
    /// the rhythm mechanical. They begin at 0.25, while the motor is still speeding up.
    /// </summary>
    public static readonly AudioClip BornMachine = Once(
        "born_machine",
        Normal,
        [
            Motor(90, 300, 0.4f).Times(0.6f),
            .. Run(hertz => Beep(hertz, 0.05f).At(0.25f), 0.075f, C5, G5, E5, C6, G5, E6),
        ],
        room: 0.6f
    );

    /// <summary>
    /// Knocks at 0, 0.08 and 0.16 come before two cries. The first cry runs from 0.22 to 0.38 and
    /// rises, and the second starts at 0.4 and falls.
    /// </summary>
    public static readonly AudioClip BornWild = Once(
        "born_wild",
        Normal,
        [.. Run(Knock, 0.08f, G3, G3, C4), Cry(300, 620, 0.16f).At(0.22f), Cry(640, 420, 0.35f).At(0.4f)],
        room: 0.9f
    );

    /// <summary>
    /// Everything sits on a beat of 0.12. The run fills beats 0 to 3, beat 4 at 0.48 has no new
    /// note, the short horn takes beat 5 at 0.6, and the chord, thump and noise land together on
    /// beat 6 at 0.72. A new tempo means recalculating each of these offsets.
    /// </summary>
    public static readonly AudioClip LevelComplete = Once(
        "level_complete",
        Loud,
        [
            .. Run(hertz => Horn(hertz, 0.09f), 0.12f, G4, C5, E5, G5),
            Horn(E5, 0.08f).At(0.6f),
            .. Chord(hertz => Horn(hertz, 0.55f).At(0.72f).Times(0.55f), C4, C5, E5, G5, C6),
            Thump(180, 0.3f).At(0.72f),
            Noise(0.9f).HighPass(5000).At(0.72f).Times(0.25f),
            .. Sparkle(0.8f, 0.7f),
        ],
        room: 1.2f
    );

    /// <summary>
    /// The horns step down by semitones, G4, F sharp and F4, at 0, 0.3 and 0.6. The long E4 at 0.9
    /// completes the descent on the next beat.
    /// </summary>
    public static readonly AudioClip Defeat = Once(
        "defeat",
        Normal,
        [.. Run(hertz => Horn(hertz, 0.2f), 0.3f, G4, 369.99f, F4), Horn(E4, 0.7f).Vibrato(6, 0.35f).At(0.9f)],
        room: 0.9f
    );

    public static readonly AudioClip Click = Once(
        "click",
        Soft,
        [Tone(Sine, 620, 0.06f).Glide(900), Tick(2800).Times(0.3f)]
    );

    /// <summary>
    /// C3 times 1.2 is a minor third above C3, about 157 Hz, so the second beep is lower than the
    /// first and lasts twice as long.
    /// </summary>
    public static readonly AudioClip Denied = Once("denied", Soft, [Beep(G3, 0.06f), Beep(C3 * 1.2f, 0.12f).At(0.1f)]);

    public static readonly AudioClip Popup = Once(
        "popup",
        Soft,
        [Whoosh(600, 2600, 0.16f).Times(0.5f), Bubble(380).At(0.08f)]
    );

    public static readonly AudioClip WheelTick = Once("wheel_tick", Faint, [Knock(1150), Tick(3400).Times(0.5f)]);

    /// <summary>
    /// The clank lasts 0.07 seconds and the two bells start together at 0.07, directly after it.
    /// </summary>
    public static readonly AudioClip Purchase = Once(
        "purchase",
        Normal,
        [Clank(700, 0.07f).Times(0.6f), .. Chord(hertz => Bell(hertz, 0.55f).At(0.07f), G6, C7)],
        room: 0.5f
    );

    /// <summary>
    /// The chime at 0.165 is the fourth note of the run: three beeps times 0.055.
    /// </summary>
    public static readonly AudioClip Upgrade = Once(
        "upgrade",
        Normal,
        [
            .. Run(hertz => Beep(hertz, 0.04f).Times(0.5f), 0.055f, C5, E5, G5),
            Chime(C6, 0.5f).At(0.165f),
            .. Sparkle(0.2f, 0.3f),
        ],
        room: 0.7f
    );

    /// <summary>
    /// The first chime is a short pick-up note, and the chord enters at 0.11, before its 0.15
    /// seconds are over, so the two are joined.
    /// </summary>
    public static readonly AudioClip Reward = Once(
        "reward",
        Normal,
        [
            Chime(G5, 0.15f),
            .. Chord(hertz => Chime(hertz, 0.8f).At(0.11f).Times(0.6f), C5, C6, E6),
            .. Sparkle(0.15f, 0.5f),
        ],
        room: 1
    );
}
