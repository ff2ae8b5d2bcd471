/*
 * Composes combat clips from layers that overlap in time: thumps and filtered noise give the body
 * of a blow, and ticks, bells or chimes moved later with At give the detail. A helper that returns
 * a whole list, such as Gunshot or Blast, is passed as it stands when it is the entire sound, and
 * spread with .. when other layers join it. No clip here is built from another, so the order of
 * the fields does not matter. Clips that leave out room use the default of Once.
 */
using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

// Weapons, hits, deaths and abilities.
public static partial class Sounds
{
    public static readonly AudioClip Pistol = Once("pistol", Normal, Gunshot(260, 0.18f), room: 0.4f);

    public static readonly AudioClip Rifle = Once("rifle", Soft, Gunshot(320, 0.11f), room: 0.25f);

    /// <summary>
    /// The two ticks come at 0.3 and 0.39 seconds, late enough to stand apart from the start of the
    /// shot, and the second is higher, so they are heard as two different clicks.
    /// </summary>
    public static readonly AudioClip Shotgun = Once(
        "shotgun",
        Loud,
        [.. Gunshot(170, 0.36f), Tick(1500).At(0.3f).Times(0.4f), Tick(2200).At(0.39f).Times(0.4f)],
        room: 0.5f
    );

    public static readonly AudioClip Dart = Once(
        "dart",
        Soft,
        [Noise(0.1f).BandPass(2600, 900, 2), Tone(Sine, 700, 0.07f).Glide(220).Times(0.7f)]
    );

    public static readonly AudioClip Bow = Once(
        "bow",
        Normal,
        [Tone(Saw, 190, 0.22f).Glide(150).Vibrato(38, 1).LowPass(2400, 400, 2), Whoosh(3000, 1200, 0.2f).Times(0.4f)]
    );

    public static readonly AudioClip Throw = Once("throw", Soft, [Whoosh(700, 2200, 0.28f).Tremolo(26, 0.7f)]);

    public static readonly AudioClip Launcher = Once(
        "launcher",
        Normal,
        [Thump(240, 0.18f), Noise(0.5f).Swell(0.04f).BandPass(500, 2400, 1.2f).Times(0.7f)],
        room: 0.4f
    );

    public static readonly AudioClip FireShot = Once(
        "fire_shot",
        Normal,
        [
            Noise(0.45f).Swell(0.05f).LowPass(2200, 350, 1.5f).Driven(3).Tremolo(31, 0.35f),
            Thump(150, 0.2f).Times(0.5f),
            .. Sparks(5, 0.35f),
        ]
    );

    /// <summary>
    /// The bells start only 0.03 apart and last 0.2 each, so all three ring together as one falling
    /// shimmer and not as a tune.
    /// </summary>
    public static readonly AudioClip IceShot = Once(
        "ice_shot",
        Normal,
        [Whoosh(5000, 2500, 0.25f).Times(0.3f), .. Run(hertz => Bell(hertz, 0.2f), 0.03f, C7, G6, E6)],
        room: 0.6f
    );

    public static readonly AudioClip WaterShot = Once(
        "water_shot",
        Normal,
        [Noise(0.25f).Swell(0.02f).BandPass(900, 2800).Times(0.5f), .. Scatter(Bubble, 5, 0.2f, 320, 760)]
    );

    /// <summary>
    /// The quick, deep vibrato makes the saw wave buzz, and the seven sparks are strewn over 0.25
    /// seconds, inside the 0.3 that the tone lasts.
    /// </summary>
    public static readonly AudioClip Zap = Once(
        "zap",
        Normal,
        [Tone(Saw, 130, 0.3f).Vibrato(57, 9).BandPass(2600, 900).Driven(4), .. Sparks(7, 0.25f)]
    );

    /// <summary>
    /// The chime glides up an octave, from G4 to G5, while the whoosh sweeps up with it from 900 to
    /// 4000.
    /// </summary>
    public static readonly AudioClip MagicShot = Once(
        "magic_shot",
        Normal,
        [Chime(G4, 0.32f).Glide(G5).Vibrato(22, 0.8f), Whoosh(900, 4000, 0.25f).Times(0.25f), .. Sparkle(0.05f, 0.2f)],
        room: 0.6f
    );

    public static readonly AudioClip Swing = Once("swing", Soft, [Whoosh(600, 2000, 0.2f)]);

    /// <summary>
    /// The tone swells for 0.12 of its 0.3 seconds, so the weight arrives after the swing has begun
    /// and not as a hit at the start.
    /// </summary>
    public static readonly AudioClip HeavySwing = Once(
        "heavy_swing",
        Normal,
        [Whoosh(220, 900, 0.36f), Tone(Sine, 110, 0.3f).Swell(0.12f).Glide(190).Times(0.2f)]
    );

    /// <summary>
    /// The bell and the thump start at 0.05 and 0.06, inside the 0.16 second whoosh, so the blade
    /// lands while the air is still moving.
    /// </summary>
    public static readonly AudioClip Slash = Once(
        "slash",
        Normal,
        [Whoosh(1400, 5000, 0.16f), Bell(2300, 0.28f).At(0.05f).Times(0.3f), Thump(220, 0.09f).At(0.06f).Times(0.6f)],
        room: 0.3f
    );

    /// <summary>
    /// The thump and the noise share the start of 0.05, which makes them one impact, and the whoosh
    /// before it lasts 0.09 and so runs into it.
    /// </summary>
    public static readonly AudioClip Punch = Once(
        "punch",
        Normal,
        [Whoosh(500, 1500, 0.09f).Times(0.4f), Thump(230, 0.16f).At(0.05f), Noise(0.08f).LowPass(2600, 500).At(0.05f)]
    );

    /// <summary>
    /// Two knocks, the second lower and 0.06 later, close like jaws. The noise starts with the
    /// second one, so the crunch belongs to the closing.
    /// </summary>
    public static readonly AudioClip Bite = Once(
        "bite",
        Normal,
        [Knock(620), Knock(380).At(0.06f), Noise(0.1f).BandPass(1800, 700).At(0.06f).Times(0.7f)]
    );

    /// <summary>
    /// Six ticks are scattered over 0.4 seconds at pitches between 500 and 1600, as rubble under
    /// the long thump.
    /// </summary>
    public static readonly AudioClip Slam = Once(
        "slam",
        Loud,
        [Thump(150, 0.5f), Noise(0.4f).LowPass(1500, 120).Driven(2), .. Scatter(Tick, 6, 0.4f, 500, 1600)],
        room: 0.6f
    );

    public static readonly AudioClip Hit = Once(
        "hit",
        Soft,
        [Thump(280, 0.11f), Noise(0.06f).BandPass(1500, 600).Times(0.8f)]
    );

    public static readonly AudioClip MetalHit = Once("metal_hit", Soft, [Clank(640, 0.22f), Tick(3200).Times(0.6f)]);

    public static readonly AudioClip Splat = Once(
        "splat",
        Soft,
        [Noise(0.18f).BandPass(2000, 400, 2.5f), Thump(260, 0.1f).Times(0.7f), Bubble(300).At(0.06f).Times(0.4f)]
    );

    public static readonly AudioClip Ricochet = Once(
        "ricochet",
        Soft,
        [Tick(3500), Tone(Sine, 3100, 0.32f).Glide(1100).Vibrato(45, 0.6f).Times(0.6f)],
        room: 0.4f
    );

    /// <summary>The hero's reward for a kill: a blow, a puff and a little rising wink.</summary>
    public static readonly AudioClip Kill = Once(
        "kill",
        Loud,
        [
            Thump(240, 0.26f),
            Noise(0.22f).LowPass(4200, 400).Driven(1.5f).Times(0.7f),
            .. Run(hertz => Chime(hertz, 0.22f).At(0.06f).Times(0.3f), 0.06f, G5, C6),
        ],
        room: 0.45f
    );

    /// <summary>
    /// The cry is over at 0.26 and the thump comes at 0.3, so the fall of the body is heard after
    /// the voice. Lengthening the cry needs a later thump.
    /// </summary>
    public static readonly AudioClip GuardDeath = Once(
        "guard_death",
        Normal,
        [Cry(290, 130, 0.26f), Thump(150, 0.16f).At(0.3f).Times(0.9f)]
    );

    /// <summary>
    /// The tone slides down two octaves, from G5 to G3, within its 0.7 seconds.
    /// </summary>
    public static readonly AudioClip HeroDeath = Once(
        "hero_death",
        Normal,
        [Thump(200, 0.25f), Tone(Triangle, G5, 0.7f).Held(0.01f, 0.2f, 0.4f).Glide(G3).Vibrato(9, 0.7f).Times(0.7f)],
        room: 0.8f
    );

    /// <summary>
    /// The whoosh lasts 0.9 seconds against 0.7 for the growl, so breath remains when the voice has
    /// stopped.
    /// </summary>
    public static readonly AudioClip BossRoar = Once(
        "boss_roar",
        Loud,
        [
            Tone(Saw, 95, 0.7f).Glide(62).Held(0.08f, 0.35f).Vibrato(27, 1.5f).BandPass(750, 330, 2).Driven(3),
            Whoosh(900, 300, 0.9f).Times(0.4f),
        ],
        room: 0.9f
    );

    public static readonly AudioClip SmallExplosion = Once("small_explosion", Normal, Blast(0.5f), room: 0.5f);

    /// <summary>
    /// Each tick carries its own start of 0.25 on top of its scattered time, which keeps the debris
    /// out of the first moment of the blast.
    /// </summary>
    public static readonly AudioClip Explosion = Once(
        "explosion",
        Huge,
        [.. Blast(1.4f), .. Scatter(hertz => Tick(hertz).At(0.25f).Times(0.35f), 12, 1, 600, 2600)],
        room: 1.3f
    );

    /// <summary>
    /// The chimes start at 0, 0.07, 0.14 and 0.21 and climb a major chord. The sparkle begins at
    /// 0.2, just as the top note enters.
    /// </summary>
    public static readonly AudioClip Heal = Once(
        "heal",
        Soft,
        [.. Run(hertz => Chime(hertz, 0.45f).Swell(0.02f), 0.07f, C5, E5, G5, C6), .. Sparkle(0.2f, 0.3f)],
        room: 0.9f
    );

    /// <summary>
    /// Each chime starts an octave low, at half its note, and reaches the note after 0.15 seconds:
    /// the C5 begins as C4.
    /// </summary>
    public static readonly AudioClip Shield = Once(
        "shield",
        Soft,
        [.. Chord(hertz => Chime(hertz / 2, 0.6f).Swell(0.08f).Glide(hertz, 0.15f).Tremolo(16, 0.5f), C5, G5)],
        room: 0.7f
    );

    /// <summary>
    /// The sparkle starts at 0.3, before the 0.45 second rise from 220 to 1800 has finished, so no
    /// gap opens between them.
    /// </summary>
    public static readonly AudioClip Teleport = Once(
        "teleport",
        Soft,
        [Tone(Triangle, 220, 0.45f).Held(0.1f, 0.12f).Glide(1800).Vibrato(24, 2), .. Sparkle(0.3f, 0.25f)],
        room: 0.7f
    );
}
