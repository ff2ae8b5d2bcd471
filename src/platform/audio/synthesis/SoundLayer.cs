namespace Skulker.Platform.Audio.Synthesis;

/// <summary>The raw material of a layer.</summary>
public enum WaveShape
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square that is high for a quarter of its cycle: thin and nasal.</summary>
    Pulse,
    Noise,
}

/// <summary>The part of the spectrum that a filter lets through.</summary>
public enum FilterBand
{
    All,
    Low,
    Middle,
    High,
}

/// <summary>A frequency that slides evenly in pitch from one value to another, then stays.</summary>
public readonly record struct FrequencySlide(float From, float To, float Seconds)
{
    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}

/// <summary>A slow swing of pitch or volume.</summary>
public readonly record struct Modulation(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>
/// Volume over time: up in <c>Attack</c>, down to <c>Sustain</c> in <c>Decay</c>, and out after the hold.
/// </summary>
public readonly record struct SoundEnvelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A decay is over when a hundredth is left.</summary>
    private const float DecayRate = 4.6f;

    public float At(float time, float hold)
    {
        float rise = MathF.Min(1, time / Attack);
        float fall = Sustain + (1 - Sustain) * MathF.Exp(-DecayRate * MathF.Max(0, time - Attack) / Decay);
        float end = Math.Clamp(1 - (time - hold) / Release, 0, 1);
        return rise * fall * end;
    }
}

/// <summary>
/// One oscillator through one filter and one envelope: the unit that sounds and instruments are stacked from. Times
/// are seconds and frequencies hertz. Each method returns a changed copy.
/// </summary>
public sealed record SoundLayer
{
    /// <summary>The shortest attack and release; anything more abrupt is heard as a click.</summary>
    private const float Edge = 0.002f;

    public WaveShape Shape { get; private init; }
    public FrequencySlide Pitch { get; private init; }
    public float Start { get; private init; }

    /// <summary>Time from the start to the beginning of the release.</summary>
    public float Hold { get; private init; }
    public SoundEnvelope Envelope { get; private init; }
    public float Gain { get; private init; } = 1;
    public FilterBand Band { get; private init; }
    public FrequencySlide Cutoff { get; private init; }
    public float Resonance { get; private init; } = 1;
    public Modulation PitchWobble { get; private init; }
    public Modulation VolumeWobble { get; private init; }
    public float OvertoneRatio { get; private init; }
    public float OvertoneDepth { get; private init; }
    public float Drive { get; private init; }

    public float End => Start + Hold + Envelope.Release;

    /// <summary>A struck tone that dies away over its length.</summary>
    public static SoundLayer Tone(WaveShape wave, float hertz, float seconds) =>
        new()
        {
            Shape = wave,
            Pitch = new FrequencySlide(hertz, hertz, 0),
            Hold = seconds,
            Envelope = new SoundEnvelope(Edge, seconds, 0, 4 * Edge),
        };

    /// <summary>A burst of noise that dies away over its length.</summary>
    public static SoundLayer Noise(float seconds) => Tone(WaveShape.Noise, 1, seconds);

    /// <summary>Starts later by some seconds.</summary>
    public SoundLayer At(float delay) => this with { Start = Start + delay };

    /// <summary>Multiplies the volume.</summary>
    public SoundLayer Times(float gain) => this with { Gain = Gain * gain };

    /// <summary>Slides the pitch, by default over the whole length.</summary>
    public SoundLayer Glide(float to, float? seconds = null) =>
        this with
        {
            Pitch = new FrequencySlide(Pitch.From, to, seconds ?? Hold),
        };

    /// <summary>Fades in before dying away.</summary>
    public SoundLayer Swell(float attack) => this with { Envelope = Envelope with { Attack = attack } };

    /// <summary>Stays at a level for its length instead of dying away, then fades out.</summary>
    public SoundLayer Held(float attack, float release, float sustain = 1, float decay = 0.5f) =>
        this with
        {
            Envelope = new SoundEnvelope(MathF.Max(Edge, attack), decay, sustain, MathF.Max(Edge, release)),
        };

    public SoundLayer LowPass(float from, float? to = null, float resonance = 0.8f, float? seconds = null) =>
        Filtered(FilterBand.Low, from, to, resonance, seconds);

    public SoundLayer BandPass(float from, float? to = null, float resonance = 1.5f, float? seconds = null) =>
        Filtered(FilterBand.Middle, from, to, resonance, seconds);

    public SoundLayer HighPass(float from, float? to = null, float resonance = 0.8f, float? seconds = null) =>
        Filtered(FilterBand.High, from, to, resonance, seconds);

    public SoundLayer Vibrato(float rate, float semitones) =>
        this with
        {
            PitchWobble = new Modulation(rate, semitones),
        };

    /// <summary>Swings the volume; at depth 1 down to silence.</summary>
    public SoundLayer Tremolo(float rate, float depth) => this with { VolumeWobble = new Modulation(rate, depth / 2) };

    /// <summary>
    /// Modulates a sine's phase at a multiple of its pitch, brightest when loudest. Whole ratios sound like keys and
    /// reeds, others like bells and metal.
    /// </summary>
    public SoundLayer Overtones(float ratio, float depth) => this with { OvertoneRatio = ratio, OvertoneDepth = depth };

    /// <summary>Saturates: 1 is warm, 5 is harsh.</summary>
    public SoundLayer Driven(float drive) => this with { Drive = drive };

    /// <summary>Copies at even intervals.</summary>
    public IEnumerable<SoundLayer> Repeated(int count, float interval) =>
        Enumerable.Range(0, count).Select(i => At(i * interval));

    private SoundLayer Filtered(FilterBand band, float from, float? to, float resonance, float? seconds) =>
        this with
        {
            Band = band,
            Cutoff = new FrequencySlide(from, to ?? from, seconds ?? Hold),
            Resonance = resonance,
        };
}
