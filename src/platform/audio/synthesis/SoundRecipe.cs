namespace Skulker.Platform.Audio.Synthesis;

/// <summary>A sound effect: layers played together, perhaps in a room, brought to a stated loudness.</summary>
/// <param name="Level">Loudness in decibels below full scale, as <see cref="Loudness"/> measures it.</param>
public sealed record SoundRecipe(float Level, IReadOnlyList<SoundLayer> Layers)
{
    private const float RoomAmount = 0.45f;
    private const float FadeOutSeconds = 0.008f;

    /// <summary>How long the room rings, in seconds; 0 is dry.</summary>
    public float Room { get; init; }

    /// <summary>Makes a seamless loop of this length: whatever sounds past the end is heard at the start.</summary>
    public float? LoopSeconds { get; init; }

    // By half its time a room is 30 dB down on a sound that had itself died away.
    public float Length => LoopSeconds ?? Layers.Max(layer => layer.End) + Room / 2;

    public AudioClip ToClip(string name) => new(name, Length, Render);

    private Waveform Render()
    {
        var samples = new float[Waveform.FramesIn(Length)];
        LayerPlayer.Mix(Layers, samples);
        Centre(samples, loops: LoopSeconds is not null);
        if (Room > 0)
            new Reverb(Room).Add(samples, samples, RoomAmount, loops: LoopSeconds is not null);
        if (LoopSeconds is null)
            FadeOut(samples, Waveform.FramesIn(FadeOutSeconds + Room / 4));
        Loudness.Set(Level, samples);
        return new Waveform(samples);
    }

    /// <summary>Saturation leaves lopsided waves, whose offset would waste headroom and thump when cut short.</summary>
    private static void Centre(float[] samples, bool loops)
    {
        const float BelowHearing = 25;
        var filter = new ToneFilter();
        filter.Tune(FilterBand.High, BelowHearing, 0.7f);
        if (loops)
        {
            foreach (float sample in samples)
                filter.Pass(sample);
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] = filter.Pass(samples[i]);
    }

    private static void FadeOut(float[] samples, int frames)
    {
        for (int i = 0; i < Math.Min(frames, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / frames;
    }
}
