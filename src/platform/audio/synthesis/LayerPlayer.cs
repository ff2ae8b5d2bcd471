/*
 * Renders synthesis layers by adding them into one shared buffer. Mix gives each layer its own
 * player, whose phases, filter and noise state carry from sample to sample, so samples must be
 * made in order. AddTo refreshes pitch, cutoff and level per block, then sends each oscillator
 * sample through filter, optional drive and level.
 */
namespace Skulker.Platform.Audio.Synthesis;

/// <summary>Turns one layer into samples.</summary>
internal sealed class LayerPlayer(SoundLayer layer, int seed)
{
    /// <summary>Pitch, cutoff and volume are worked out once for this many samples.</summary>
    private const int Block = 16;

    private const float Tick = 1f / AudioMixer.SampleRate;
    private const float HighestHertz = 0.45f * AudioMixer.SampleRate;

    // Noise has its own generator: the game's random source must not depend on what is heard.
    private uint _noise = (uint)(seed + 1) * 2654435761u | 1;
    private double _phase;
    private double _overtonePhase;
    private ToneFilter _filter;

    /// <summary>Adds layers to a buffer. What runs past its end comes round to its start, as a loop needs.</summary>
    public static void Mix(IEnumerable<SoundLayer> layers, float[] buffer)
    {
        // Seeds count up from the buffer length, so noise repeats between renders yet differs
        // between layers.
        int seed = buffer.Length;
        foreach (SoundLayer layer in layers)
            new LayerPlayer(layer, seed++).AddTo(buffer);
    }

    private void AddTo(float[] buffer)
    {
        int first = Waveform.FramesIn(layer.Start);
        int frames = Waveform.FramesIn(layer.End) - first;
        float drive = layer.Drive;
        float level = 0;
        for (int done = 0; done < frames; done += Block)
        {
            int count = Math.Min(Block, frames - done);
            float time = (done + count) * Tick;
            float step = PitchAt(time) * Tick;
            // The level ramps from the last block's end to this one's, starting at 0, so block
            // edges make no steps.
            float slope = (LevelAt(time) - level) / count;
            _filter.Tune(layer.Band, MathF.Min(layer.Cutoff.At(time), HighestHertz), layer.Resonance);
            for (int i = 0; i < count; i++)
            {
                float sample = _filter.Pass(Oscillate(step, level));
                if (drive > 0)
                    sample = MathF.Tanh(sample * drive);
                // In a buffer of 100, a layer's frame 15 starting at 90 lands on 5.
                buffer[(first + done + i) % buffer.Length] += sample * level * layer.Gain;
                level += slope;
            }
        }
    }

    /// <summary>
    /// Wobble is in semitones: 12 doubles the pitch. The cap keeps a step below half a cycle.
    /// </summary>
    private float PitchAt(float time) =>
        MathF.Min(layer.Pitch.At(time) * float.Exp2(layer.PitchWobble.At(time) / 12), HighestHertz);

    private float LevelAt(float time) =>
        layer.Envelope.At(time, layer.Hold) * (1 - layer.VolumeWobble.Depth + layer.VolumeWobble.At(time));

    private float Oscillate(float step, float level)
    {
        float phase = (float)_phase;
        _phase += step;
        if (_phase >= 1)
            _phase -= 1;

        // Subtracting a shifted saw cancels the slope: Square gives -1 then 1, Pulse -0.5 for
        // three quarters and 1.5 for the rest.
        return layer.Shape switch
        {
            WaveShape.Sine => MathF.Sin(MathF.Tau * phase + Overtone(step) * level),
            WaveShape.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            WaveShape.Saw => Saw(phase, step),
            WaveShape.Square => Saw(phase, step) - Saw(phase + 0.5f, step),
            WaveShape.Pulse => Saw(phase, step) - Saw(phase + 0.25f, step),
            _ => NextNoise(),
        };
    }

    private float Overtone(float step)
    {
        if (layer.OvertoneDepth == 0)
            return 0;

        _overtonePhase += step * layer.OvertoneRatio;
        // The ratio can push a step past a whole cycle, so all whole cycles are dropped.
        _overtonePhase -= (int)_overtonePhase;
        return layer.OvertoneDepth * MathF.Sin(MathF.Tau * (float)_overtonePhase);
    }

    /// <summary>The drop is rounded over a sample on each side, or high notes would alias.</summary>
    private static float Saw(float phase, float step)
    {
        phase -= (int)phase;
        // With step 0.1 and phase 0.05, after is 0.5, lifting -0.9 to -0.65.
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>
    /// Xorshift never leaves zero, so the state must start nonzero.
    /// </summary>
    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (float)(int)_noise / int.MaxValue;
    }
}
