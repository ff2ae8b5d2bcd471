namespace Skulker.Platform.Audio.Synthesis;

/// <summary>Measures and sets how loud samples are, so that recipes state a level instead of juggling gains.</summary>
public static class Loudness
{
    /// <summary>No rendered sample exceeds this.</summary>
    public const float Ceiling = 0.9f;

    private const float WindowSeconds = 0.1f;

    /// <summary>The ear, and a laptop's speakers, make little of what lies below this.</summary>
    private const float RumbleHertz = 90;

    /// <summary>The mean level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Of(float[] samples)
    {
        const int Slices = 4;
        int sliceFrames = Waveform.FramesIn(WindowSeconds) / Slices;
        Span<float> energy = stackalloc float[Slices];
        var filter = new ToneFilter();
        filter.Tune(FilterBand.High, RumbleHertz, 0.5f);

        float loudest = 0;
        for (int slice = 0; slice * sliceFrames < samples.Length; slice++)
        {
            float sum = 0;
            int end = Math.Min(samples.Length, (slice + 1) * sliceFrames);
            for (int i = slice * sliceFrames; i < end; i++)
            {
                float heard = filter.Pass(samples[i] + Reverb.Bias);
                sum += heard * heard;
            }

            energy[slice % Slices] = sum;
            loudest = MathF.Max(loudest, energy[0] + energy[1] + energy[2] + energy[3]);
        }

        return Decibels.FromGain(MathF.Sqrt(loudest / (Slices * sliceFrames)));
    }

    public static float Of(Waveform waveform) => MathF.Max(Of(waveform.Left), Of(waveform.Right));

    public static float PeakOf(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Scales channels together to a loudness, or as near to it as the ceiling allows.</summary>
    internal static void Set(float level, params float[][] channels)
    {
        float peak = channels.Max(PeakOf);
        if (peak == 0)
            return;

        float gain = MathF.Min(Decibels.ToGain(level - channels.Max(Of)), Ceiling / peak);
        foreach (float[] samples in channels)
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= gain;
        }
    }
}
