/*
 * Builds the clips for things in the level, both single events and the loops of machines. In an
 * event the layers follow the motion: a knock or clank starts it, a motor or whoosh carries it,
 * and a thump or clank placed with At near the end closes it. Looped takes a length in seconds as
 * well, and its layers have to fit that length so that the end runs on into the beginning. Run
 * places notes at even steps, whereas Scatter spreads a number of layers over a time and a range
 * of pitches, which suits fragments and coins.
 */
using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

// Doors, rides, devices, props and pickups.
public static partial class Sounds
{
    /// <summary>
    /// The motor ends at 0.4 and the whoosh at 0.45, so the thump at 0.47 is the door coming to
    /// rest. It has to move if either is made longer.
    /// </summary>
    public static readonly AudioClip Door = Once(
        "door",
        Normal,
        [
            Knock(300).Times(0.6f),
            Motor(110, 170, 0.4f).Times(0.4f),
            Whoosh(2600, 900, 0.45f).Times(0.3f),
            Thump(150, 0.16f).At(0.47f),
        ],
        room: 0.4f
    );

    /// <summary>Cut off when the wall is down, so it has no ending to lose.</summary>
    public static readonly AudioClip Wall = Once(
        "wall",
        Normal,
        [
            Clank(130, 0.25f).Times(0.5f),
            Noise(0.7f).Held(0.04f, 0.3f).LowPass(520, 300, 2).Tremolo(23, 0.6f).Times(2.5f),
            Motor(80, 60, 0.7f).Times(0.4f),
        ]
    );

    public static readonly AudioClip SlidingDoorOpen = Once(
        "sliding_door_open",
        Soft,
        [Whoosh(700, 2600, 0.45f), Motor(140, 230, 0.35f).Times(0.3f)]
    );

    /// <summary>
    /// Sweeps run the opposite way to SlidingDoorOpen, from high to low, and the thump at 0.36
    /// lands just before the whoosh ends at 0.4.
    /// </summary>
    public static readonly AudioClip SlidingDoorClose = Once(
        "sliding_door_close",
        Soft,
        [Whoosh(2400, 700, 0.4f), Motor(220, 140, 0.3f).Times(0.3f), Thump(170, 0.12f).At(0.36f)]
    );

    /// <summary>
    /// The two bells fall from E6 to C6, and both ring for much longer than the 0.18 between them,
    /// so they blend.
    /// </summary>
    public static readonly AudioClip LiftDoors = Once(
        "lift_doors",
        Soft,
        [
            Bell(E6, 0.9f),
            Bell(C6, 1).At(0.18f),
            Whoosh(600, 1500, 0.5f).Times(0.3f),
            Motor(120, 150, 0.45f).Times(0.2f),
        ],
        room: 0.6f
    );

    /// <summary>
    /// Three strokes start at 0, 0.75 and 1.5. Each lasts 0.9, so neighbours overlap by 0.15 and
    /// the water never falls silent between them. The twelve bubbles are spread over 2 seconds
    /// after a delay of 0.3.
    /// </summary>
    public static readonly AudioClip Raft = Once(
        "raft",
        Soft,
        [
            .. Whoosh(500, 1900, 0.9f).Repeated(3, 0.75f),
            .. Scatter(hertz => Bubble(hertz).At(0.3f).Times(0.3f), 12, 2, 280, 700),
            Knock(150).Times(0.6f),
        ]
    );

    /// <summary>
    /// Chord gives one layer for each horn note and Repeated turns each of those into two, so
    /// SelectMany is needed to flatten the result. Both notes sound at 0 and again at 0.2.
    /// </summary>
    public static readonly AudioClip Truck = Once(
        "truck",
        Normal,
        [
            Motor(42, 96, 2.1f).Driven(2.5f).Tremolo(17, 0.5f),
            Whoosh(200, 600, 2.5f).Times(0.6f),
            .. Chord(hertz => Horn(hertz, 0.09f).Times(0.25f), E4, G4).SelectMany(horn => horn.Repeated(2, 0.2f)),
        ]
    );

    /// <summary>
    /// Two wails 0.6 apart fill exactly the 1.2 seconds of the loop, so the rhythm carries on over
    /// the seam. The square wave is an octave below the saw throughout, 235 to 415 under 470 to
    /// 830. A change to the spacing needs the same change to the length.
    /// </summary>
    public static readonly AudioClip Alarm = Looped(
        "alarm",
        Normal,
        1.2f,
        [
            .. Tone(Saw, 470, 0.42f)
                .Glide(830, 0.36f)
                .Held(0.03f, 0.1f)
                .LowPass(2000, resonance: 1.4f)
                .Repeated(2, 0.6f),
            .. Tone(Square, 235, 0.42f).Glide(415, 0.36f).Held(0.03f, 0.1f).LowPass(900).Times(0.4f).Repeated(2, 0.6f),
        ],
        room: 0.7f
    );

    /// <summary>Rises for the two and a half seconds in which a beam warms up.</summary>
    public static readonly AudioClip LaserCharge = Once(
        "laser_charge",
        Soft,
        [
            Tone(Sine, 140, 2.45f).Glide(1100).Held(2.3f, 0.08f).Overtones(2, 1.2f).Tremolo(13, 0.5f).Times(0.6f),
            Tone(Saw, 1500, 0.2f).Glide(220).LowPass(3500).At(2.5f),
        ]
    );

    /// <summary>
    /// The drones last as long as the loop, one second, and their pitches are whole numbers, so
    /// each completes full cycles and meets its own start at the seam. The 110 and 112 drones beat
    /// against each other twice a second, which also fits the loop. Fractional pitches would break
    /// this.
    /// </summary>
    public static readonly AudioClip LaserHum = Looped(
        "laser_hum",
        Faint,
        1,
        [
            Drone(Saw, 110, 1).LowPass(900, resonance: 2),
            Drone(Saw, 112, 1).LowPass(700).Times(0.5f),
            Drone(Sine, 880, 1).Tremolo(8, 0.8f).Times(0.15f),
        ]
    );

    /// <summary>
    /// As in LaserHum, whole numbers over one second let the loop close. Here 187 and 191 beat four
    /// times a second, and the tremolo of 31 also completes whole cycles.
    /// </summary>
    public static readonly AudioClip DroneHum = Looped(
        "drone_hum",
        Faint,
        1,
        [Drone(Saw, 187, 1).BandPass(900).Tremolo(31, 0.5f), Drone(Saw, 191, 1).BandPass(1400).Times(0.5f)]
    );

    /// <summary>
    /// The pitch drops from 620 to 45 while the filter closes from 3000 to 250, so the tone gets
    /// both lower and duller as it dies.
    /// </summary>
    public static readonly AudioClip PowerDown = Once(
        "power_down",
        Normal,
        [Tone(Saw, 620, 0.6f).Glide(45).Held(0.005f, 0.2f, 0.4f).LowPass(3000, 250, 2), Tick(2400)],
        room: 0.4f
    );

    public static readonly AudioClip ShortCircuit = Once(
        "short_circuit",
        Normal,
        [
            Tone(Saw, 100, 0.4f).Vibrato(43, 7).BandPass(1800).Driven(4).Tremolo(15, 0.9f),
            Tone(Sine, 1300, 0.6f).Glide(90).Times(0.5f),
            .. Sparks(12, 0.7f),
        ]
    );

    /// <summary>
    /// The beeps are delayed by 0.08 and start at 0.08 and 0.17, so the press is heard before the
    /// confirmation.
    /// </summary>
    public static readonly AudioClip FloorButton = Once(
        "floor_button",
        Normal,
        [Knock(240), Thump(170, 0.12f), .. Run(hertz => Beep(hertz, 0.06f).At(0.08f).Times(0.3f), 0.09f, G5, C6)]
    );

    /// <summary>
    /// Two clanks, at 0 and 0.1, release the lock before the motor starts at 0.15.
    /// </summary>
    public static readonly AudioClip GateOpen = Once(
        "gate_open",
        Normal,
        [Clank(520, 0.12f), Clank(340, 0.2f).At(0.1f), Motor(150, 210, 0.5f).Tremolo(28, 0.7f).At(0.15f).Times(0.4f)],
        room: 0.4f
    );

    /// <summary>
    /// The three pitches lie close together and go down and up again, which makes a rattle and not
    /// a melody.
    /// </summary>
    public static readonly AudioClip GateLocked = Once(
        "gate_locked",
        Normal,
        [.. Run(hertz => Clank(hertz, 0.12f), 0.085f, 260, 230, 250)]
    );

    /// <summary>
    /// The chime sinks two octaves, from C6 to C4, as the whoosh falls with it from 4000 to 500.
    /// </summary>
    public static readonly AudioClip ForceFieldOpen = Once(
        "force_field_open",
        Normal,
        [Chime(C6, 0.7f).Glide(C4).Tremolo(21, 0.6f), Whoosh(4000, 500, 0.6f).Times(0.2f)],
        room: 0.6f
    );

    /// <summary>
    /// Both pairs of beeps start at 0 and 0.16, so 140 and 148 sound at the same time, and their
    /// closeness makes the buzz rough.
    /// </summary>
    public static readonly AudioClip ForceFieldLocked = Once(
        "force_field_locked",
        Normal,
        [.. Beep(140, 0.1f).Repeated(2, 0.16f), .. Beep(148, 0.1f).Repeated(2, 0.16f)]
    );

    /// <summary>
    /// The creak runs from 0.08 to about 0.38, between the clank of the latch and the lower, longer
    /// clank at 0.42 when the door stops.
    /// </summary>
    public static readonly AudioClip CageDoor = Once(
        "cage_door",
        Normal,
        [
            Clank(430, 0.2f),
            Tone(Saw, 520, 0.3f)
                .Glide(790)
                .Held(0.05f, 0.08f)
                .Vibrato(33, 0.5f)
                .BandPass(1700, resonance: 3)
                .At(0.08f)
                .Times(0.2f),
            Clank(210, 0.45f).At(0.42f),
        ],
        room: 0.5f
    );

    /// <summary>
    /// The chimes start at 0.12, just before the cry ends at 0.14, so the voice passes straight
    /// into the tune.
    /// </summary>
    public static readonly AudioClip HostageSaved = Once(
        "hostage_saved",
        Normal,
        [
            Cry(420, 760, 0.14f).Times(0.4f),
            .. Run(hertz => Chime(hertz, 0.5f).At(0.12f), 0.09f, G5, E5, G5, C6),
            .. Sparkle(0.4f, 0.4f),
        ],
        room: 0.9f
    );

    /// <summary>
    /// Four quiet jingles scattered within 0.12 seconds lie under the first two chimes, at 0 and
    /// 0.08, and leave the last, at 0.16, clear.
    /// </summary>
    public static readonly AudioClip KeyPickup = Once(
        "key_pickup",
        Normal,
        [
            .. Scatter(hertz => Bell(hertz, 0.12f).Times(0.4f), 4, 0.12f, 2600, 3900),
            .. Run(hertz => Chime(hertz, 0.35f), 0.08f, D5, A5, D6),
        ],
        room: 0.6f
    );

    public static readonly AudioClip BombPickup = Once(
        "bomb_pickup",
        Normal,
        [Clank(190, 0.2f), Bubble(260).At(0.05f)]
    );

    /// <summary>
    /// The thirty sparks are spread over 3 seconds, longer than the 2.6 of the hiss, so a few can
    /// still crackle after it.
    /// </summary>
    public static readonly AudioClip BombFuse = Once(
        "bomb_fuse",
        Soft,
        [
            Whoosh(1200, 4000, 0.2f),
            Noise(2.6f).Held(0.1f, 0.8f).BandPass(5200).Tremolo(19, 0.5f).Times(0.35f),
            .. Sparks(30, 3),
        ]
    );

    public static readonly AudioClip BombTick = Once(
        "bomb_tick",
        Normal,
        [Beep(B5, 0.07f), Knock(700).Times(0.6f)],
        room: 0.3f
    );

    /// <summary>
    /// The pieces are Knock layers passed by method name, eight of them over 0.45 seconds. The
    /// other breaking sounds follow the same plan with a burst first and fragments of their own
    /// material after it.
    /// </summary>
    public static readonly AudioClip WoodBreak = Once(
        "wood_break",
        Normal,
        [Noise(0.16f).BandPass(1500, 500).Driven(3), Thump(190, 0.16f), .. Scatter(Knock, 8, 0.45f, 220, 620)]
    );

    /// <summary>
    /// Fourteen short bells between 1900 and 4300 stand for the shards. Each is halved in strength,
    /// since many of them overlap.
    /// </summary>
    public static readonly AudioClip GlassBreak = Once(
        "glass_break",
        Normal,
        [Noise(0.2f).HighPass(3000), .. Scatter(hertz => Bell(hertz, 0.16f).Times(0.5f), 14, 0.55f, 1900, 4300)],
        room: 0.4f
    );

    public static readonly AudioClip StoneBreak = Once(
        "stone_break",
        Normal,
        [Thump(170, 0.22f), Noise(0.3f).LowPass(2600, 300).Driven(2), .. Scatter(Tick, 12, 0.55f, 500, 2200)]
    );

    public static readonly AudioClip MetalBreak = Once(
        "metal_break",
        Normal,
        [
            Thump(180, 0.16f),
            Noise(0.12f).BandPass(2400),
            .. Scatter(hertz => Clank(hertz, 0.25f).Times(0.6f), 6, 0.5f, 260, 880),
        ],
        room: 0.4f
    );

    /// <summary>
    /// The second bell starts at 0.05, before the first ends at 0.07, so the step from G6 up to C7
    /// has no gap.
    /// </summary>
    public static readonly AudioClip Coin = Once("coin", Soft, [Bell(G6, 0.07f).Times(0.7f), Bell(C7, 0.3f).At(0.05f)]);

    public static readonly AudioClip CoinPile = Once(
        "coin_pile",
        Normal,
        [.. Scatter(hertz => Bell(hertz, 0.18f), 13, 0.6f, 1500, 3000), Thump(220, 0.1f).Times(0.6f)],
        room: 0.5f
    );

    /// <summary>
    /// Doubling a pitch raises it an octave, so the three notes climb: E6, then A6, then E7, at 0,
    /// 0.04 and 0.08.
    /// </summary>
    public static readonly AudioClip Crystal = Once(
        "crystal",
        Soft,
        [.. Run(hertz => Chime(hertz, 0.4f).Vibrato(7, 0.1f), 0.04f, E6, A5 * 2, E6 * 2)],
        room: 0.9f
    );

    /// <summary>
    /// Two falling knocks work the lid at 0 and 0.08. The six chimes start at 0.15 and reach their
    /// last note at 0.15 + 5 × 0.055 = 0.425, and the sparkle joins at 0.4.
    /// </summary>
    public static readonly AudioClip ChestOpen = Once(
        "chest_open",
        Normal,
        [
            Knock(260),
            Knock(180).At(0.08f),
            .. Run(hertz => Chime(hertz, 0.5f).At(0.15f).Times(0.6f), 0.055f, C5, E5, G5, B5, D6, G6),
            .. Sparkle(0.4f, 0.4f),
        ],
        room: 1
    );
}
