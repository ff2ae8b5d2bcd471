using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

/// <summary>The gestures that sound effects are put together from, and the pitches they are tuned to.</summary>
internal static class Foley
{
    // Every jingle is in C major, so that any two sound well together.
    public const float C3 = 130.81f;
    public const float G3 = 196f;
    public const float C4 = 261.63f;
    public const float E4 = 329.63f;
    public const float F4 = 349.23f;
    public const float G4 = 392f;
    public const float A4 = 440f;
    public const float C5 = 523.25f;
    public const float D5 = 587.33f;
    public const float E5 = 659.26f;
    public const float G5 = 783.99f;
    public const float A5 = 880f;
    public const float B5 = 987.77f;
    public const float C6 = 1046.5f;
    public const float D6 = 1174.66f;
    public const float E6 = 1318.51f;
    public const float G6 = 1567.98f;
    public const float C7 = 2093f;

    /// <summary>The weight of a blow: a tone that drops away.</summary>
    public static SoundLayer Thump(float hertz, float seconds) =>
        Tone(Sine, hertz, seconds).Glide(hertz * 0.4f).Driven(1.5f);

    /// <summary>The moment of contact.</summary>
    public static SoundLayer Tick(float hertz) => Noise(0.025f).BandPass(hertz);

    /// <summary>Something passing through the air.</summary>
    public static SoundLayer Whoosh(float from, float to, float seconds) =>
        Noise(seconds * 0.4f).Held(seconds * 0.4f, seconds * 0.6f).BandPass(from, to, 2, seconds * 0.8f);

    public static SoundLayer Bell(float hertz, float seconds) => Tone(Sine, hertz, seconds).Overtones(3.5f, 1.1f);

    public static SoundLayer Chime(float hertz, float seconds) => Tone(Sine, hertz, seconds).Overtones(2, 0.9f);

    public static SoundLayer Clank(float hertz, float seconds) => Tone(Sine, hertz, seconds).Overtones(1.41f, 3.5f);

    public static SoundLayer Knock(float hertz) => Tone(Sine, hertz, 0.09f).Overtones(2.3f, 1.5f);

    public static SoundLayer Bubble(float hertz) => Tone(Sine, hertz, 0.11f).Glide(hertz * 2.2f);

    public static SoundLayer Beep(float hertz, float seconds) =>
        Tone(Square, hertz, seconds).Held(0.004f, 0.03f).LowPass(2600);

    public static SoundLayer Horn(float hertz, float seconds) =>
        Tone(Saw, hertz, seconds).Held(0.02f, 0.1f + seconds / 2, 0.7f).LowPass(hertz * 2, hertz * 5, 1, 0.07f);

    /// <summary>A cartoon throat.</summary>
    public static SoundLayer Cry(float from, float to, float seconds) =>
        Tone(Saw, from, seconds).Glide(to).Held(0.015f, 0.08f, 0.6f).Vibrato(11, 0.5f).BandPass(1100, 600, 2.5f);

    /// <summary>An electric motor that runs for a time.</summary>
    public static SoundLayer Motor(float from, float to, float seconds) =>
        Tone(Saw, from, seconds).Glide(to).Held(seconds / 5, seconds / 4).LowPass(from * 6, to * 6, 1.5f);

    /// <summary>
    /// A steady part of a loop. It fades out past the end exactly as it fades in, so give it a whole pitch.
    /// </summary>
    public static SoundLayer Drone(WaveShape wave, int hertz, int loopSeconds) =>
        Tone(wave, hertz, loopSeconds).Held(0.1f, 0.1f);

    public static SoundLayer[] Blast(float seconds) =>
        [
            Noise(0.08f).HighPass(1200).Times(0.4f),
            Noise(seconds).LowPass(3200, 140).Driven(3),
            Thump(130, seconds * 0.6f),
        ];

    public static SoundLayer[] Gunshot(float body, float seconds) =>
        [
            Noise(seconds).LowPass(6500, 500).Driven(2),
            Thump(body, seconds * 0.7f).Times(0.9f),
            Tone(Square, body * 4, 0.05f).Glide(body).LowPass(3000).Times(0.3f),
        ];

    /// <summary>Notes one after another.</summary>
    public static IEnumerable<SoundLayer> Run(Func<float, SoundLayer> note, float interval, params float[] pitches) =>
        pitches.Select((hertz, i) => note(hertz).At(i * interval));

    public static IEnumerable<SoundLayer> Chord(Func<float, SoundLayer> note, params float[] pitches) =>
        Run(note, 0, pitches);

    /// <summary>Debris, sparks or bubbles: bits of uneven pitch that thin out and fade over a time.</summary>
    public static IEnumerable<SoundLayer> Scatter(
        Func<float, SoundLayer> bit,
        int count,
        float seconds,
        float low,
        float high
    )
    {
        // Multiples of the golden ratio never fall into a pattern, which is all the randomness this needs.
        const float Golden = 0.618034f;
        for (int i = 0; i < count; i++)
        {
            float share = (i + (i * i * Golden % 1) * 0.8f) / count;
            float hertz = float.Lerp(low, high, (i + 1) * Golden % 1);
            yield return bit(hertz).At(seconds * MathF.Pow(share, 1.4f)).Times(1 - 0.75f * share);
        }
    }

    public static IEnumerable<SoundLayer> Sparkle(float start, float seconds) =>
        Scatter(hertz => Tone(Sine, hertz, 0.16f).Times(0.22f).At(start), 9, seconds, 2400, 5200);

    public static IEnumerable<SoundLayer> Sparks(int count, float seconds) =>
        Scatter(hertz => Noise(0.04f).BandPass(hertz, resonance: 3).Times(0.6f), count, seconds, 2500, 6500);
}
