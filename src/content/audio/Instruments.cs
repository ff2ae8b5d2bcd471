/*
 * Builds one note at a time out of SoundLayer tones and noises, which are returned together as an
 * array. A song part is given one of the public methods as its instrument, so they share one
 * signature: pitch in hertz, then length in seconds. A parameter named _ or __ is ignored: such a
 * sound sets its own length, and the untuned drums and cymbals their own pitch too. Doubled turns
 * a single voice into the wide pair behind Brass, SynthLead and Pad. Nothing is stored between
 * calls.
 */
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

/// <summary>The band. Each member is an <see cref="Instrument"/>; struck ones ring as long as they like.</summary>
internal static class Instruments
{
    /// <summary>Two voices this far apart beat slowly and sound like several.</summary>
    private const float Detune = 1.005f;

    /// <summary>
    /// Lasts 0.55 seconds however long the written note is. At 440 Hz the short tap on top is at
    /// 1760 Hz.
    /// </summary>
    public static SoundLayer[] Marimba(float hz, float _) =>
        [Tone(Sine, hz, 0.55f), Tone(Sine, hz * 4, 0.09f).Times(0.35f)];

    /// <summary>
    /// The extra 0.9 seconds lets a note ring into the next: 0.5 written becomes 1.4.
    /// </summary>
    public static SoundLayer[] Vibraphone(float hz, float seconds) =>
        [Tone(Sine, hz, seconds + 0.9f).Tremolo(5.5f, 0.35f), Tone(Sine, hz * 4, 0.3f).Times(0.18f)];

    /// <summary>
    /// The upper tones sit just off whole multiples, 884.4 Hz instead of 880 for a 440 Hz note, so
    /// they don't lock to the main one.
    /// </summary>
    public static SoundLayer[] SteelDrum(float hz, float _) =>
        [
            Tone(Sine, hz, 0.7f).Overtones(1, 1.3f),
            Tone(Sine, hz * 2.01f, 0.5f).Swell(0.02f).Times(0.5f),
            Tone(Sine, hz * 3.02f, 0.2f).Times(0.2f),
        ];

    public static SoundLayer[] GlassBell(float hz, float _) =>
        [Tone(Sine, hz, 1.5f).Overtones(3.5f, 0.7f), Tone(Sine, hz * 2, 0.7f).Times(0.2f)];

    public static SoundLayer[] Keys(float hz, float seconds) =>
        [
            Tone(Sine, hz, seconds).Overtones(1, 1.5f).Held(0.004f, 0.12f, 0.25f, 1.2f),
            Tone(Sine, hz * 7, 0.05f).Times(0.05f),
        ];

    /// <summary>
    /// The filter limits are multiples of the pitch, so high and low notes dull alike: from 3520
    /// down to 528 Hz at 440.
    /// </summary>
    public static SoundLayer[] Pluck(float hz, float _) => [Tone(Saw, hz, 0.45f).LowPass(hz * 8, hz * 1.2f, 1, 0.22f)];

    public static SoundLayer[] Twang(float hz, float seconds) =>
        [
            Tone(Pulse, hz, seconds)
                .Held(0.003f, 0.15f, 0.2f, 1)
                .LowPass(hz * 9, hz * 2.5f, 1.6f, 0.3f)
                .Vibrato(5.5f, 0.12f),
        ];

    public static SoundLayer[] Flute(float hz, float seconds) =>
        [
            Tone(Sine, hz, seconds).Overtones(1, 0.5f).Held(0.05f, 0.12f, 0.8f).Vibrato(5, 0.12f),
            Noise(0.15f).Swell(0.02f).BandPass(hz * 2, resonance: 5).Times(0.15f),
        ];

    public static SoundLayer[] Reed(float hz, float seconds) =>
        [Tone(Square, hz, seconds).Held(0.025f, 0.07f, 0.7f).LowPass(hz * 3.5f).Vibrato(5, 0.08f)];

    /// <summary>
    /// The filter takes hz, not the detuned pitch, so both voices open alike, from 660 to 1980 Hz
    /// at 440.
    /// </summary>
    public static SoundLayer[] Brass(float hz, float seconds) =>
        Doubled(
            hz,
            pitch => Tone(Saw, pitch, seconds).Held(0.025f, 0.1f, 0.7f).LowPass(hz * 1.5f, hz * 4.5f, 1, 0.08f)
        );

    public static SoundLayer[] SynthLead(float hz, float seconds) =>
        Doubled(
            hz,
            pitch =>
                Tone(Saw, pitch, seconds)
                    .Held(0.008f, 0.16f, 0.6f)
                    .LowPass(hz * 7, hz * 3, 1.4f, 0.3f)
                    .Vibrato(5.5f, 0.08f)
        );

    public static SoundLayer[] Chip(float hz, float seconds) =>
        [Tone(Pulse, hz, seconds).Held(0.004f, 0.05f, 0.5f, 0.3f).LowPass(3800).Vibrato(6, 0.1f)];

    /// <summary>
    /// Starts six percent flat and slides up to the note: 413.6 to 440 Hz.
    /// </summary>
    public static SoundLayer[] Theremin(float hz, float seconds) =>
        [Tone(Triangle, hz * 0.94f, seconds).Glide(hz, 0.09f).Held(0.08f, 0.25f).Vibrato(6, 0.25f).LowPass(hz * 4)];

    public static SoundLayer[] Droplet(float hz, float _) =>
        [Tone(Sine, hz * 0.75f, 0.4f).Glide(hz, 0.03f).Overtones(2, 0.5f)];

    /// <summary>
    /// The fade of 0.6 seconds runs past the note's end, so that one chord melts into the next.
    /// </summary>
    public static SoundLayer[] Pad(float hz, float seconds) =>
        Doubled(hz, pitch => Tone(Saw, pitch, seconds).Held(0.35f, 0.6f).LowPass(1000));

    public static SoundLayer[] UprightBass(float hz, float seconds) =>
        [Tone(Sine, hz, seconds).Overtones(1, 1.7f).Held(0.006f, 0.06f, 0.3f, 0.7f)];

    public static SoundLayer[] RoundBass(float hz, float seconds) =>
        [Tone(Triangle, hz, seconds).Held(0.008f, 0.06f, 0.7f).Driven(1.6f).LowPass(700)];

    public static SoundLayer[] SynthBass(float hz, float seconds) =>
        [Tone(Saw, hz, seconds).Held(0.004f, 0.03f, 0.6f, 0.3f).LowPass(1400, 300, 1.8f, 0.14f)];

    /// <summary>
    /// Both arguments are ignored; they need different names because a method can't declare two
    /// parameters called _.
    /// </summary>
    public static SoundLayer[] Kick(float _, float __) =>
        [Tone(Sine, 165, 0.26f).Glide(52, 0.08f).Driven(1.5f), Noise(0.015f).BandPass(2500).Times(0.12f)];

    public static SoundLayer[] Snare(float _, float __) =>
        [Noise(0.2f).BandPass(3000, resonance: 0.7f), Tone(Triangle, 210, 0.11f).Glide(160).Times(0.6f)];

    public static SoundLayer[] Brush(float _, float __) => [Noise(0.2f).Swell(0.012f).BandPass(3600, 2400, 0.8f)];

    /// <summary>
    /// The long burst starts at 0.022 seconds, two of the 0.011 steps that space the short ones.
    /// </summary>
    public static SoundLayer[] Clap(float _, float __) =>
        [.. Noise(0.02f).BandPass(1400).Repeated(2, 0.011f), Noise(0.2f).BandPass(1500).At(0.022f)];

    public static SoundLayer[] Rim(float _, float __) => [Tone(Sine, 820, 0.06f).Overtones(2.3f, 1.2f)];

    public static SoundLayer[] Hat(float _, float __) => [Noise(0.06f).BandPass(8500)];

    public static SoundLayer[] Ride(float _, float __) =>
        [Noise(0.35f).BandPass(7800, resonance: 3), Tone(Sine, 3150, 0.2f).Overtones(1.41f, 2).Times(0.12f)];

    public static SoundLayer[] Shaker(float _, float __) => [Noise(0.08f).Swell(0.015f).BandPass(6200)];

    public static SoundLayer[] Crash(float _, float __) => [Noise(1.6f).BandPass(6500, 4500, 0.7f)];

    public static SoundLayer[] Anvil(float _, float __) =>
        [Tone(Sine, 590, 0.3f).Overtones(1.41f, 3), Noise(0.05f).BandPass(3000).Times(0.5f)];

    /// <summary>A tuned drum: a conga when played high, a kettledrum when low.</summary>
    public static SoundLayer[] Tom(float hz, float _) =>
        [Tone(Sine, hz * 1.35f, MathF.Min(0.6f, 50 / hz)).Glide(hz, 0.04f), Noise(0.03f).BandPass(hz * 6).Times(0.3f)];

    /// <summary>
    /// At 440 Hz the voices get 442.2 and about 437.8 Hz, so they beat some four times a second.
    /// The second is weaker, which leaves the upper one in front.
    /// </summary>
    private static SoundLayer[] Doubled(float hz, Func<float, SoundLayer> voice) =>
        [voice(hz * Detune), voice(hz / Detune).Times(0.6f)];
}
