using System.Collections.Concurrent;

namespace Skulker.Platform.Audio;

/// <summary>The samples of the mix, for a sound device to pull. Clips are rendered on background threads.</summary>
public sealed class AudioOutput
{
    /// <summary>Left and right, interleaved.</summary>
    public const int Channels = 2;

    private const int MostVoices = 40;

    /// <summary>A shower of coins or a volley is no better for being louder than this many of its kind.</summary>
    private const int MostOfOneClip = 4;

    /// <summary>Longer clips, which is to say music, are rendered for each playing instead of being kept.</summary>
    private const float LongestKeptSeconds = 8;

    private const float LimiterCeiling = 0.95f;
    private const float LimiterRecovery = 5f / AudioMixer.SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<AudioClip, Task<Waveform>> _kept = [];
    private readonly ConcurrentDictionary<AudioClip, Waveform> _preloaded = [];
    private float _limiterGain = 1;

    internal AudioOutput() { }

    /// <summary>
    /// Fills a buffer with the next frames, at <see cref="AudioMixer.SampleRate"/>. Safe on any thread.
    /// </summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(stereo);
            _voices.RemoveAll(static voice => voice.IsSpent);
            Limit(stereo);
        }
    }

    /// <summary>Renders one clip after another, so that start-up keeps the other cores.</summary>
    internal void Preload(AudioClip[] clips) =>
        Task.Run(() =>
        {
            foreach (AudioClip clip in clips.Where(clip => clip.Length <= LongestKeptSeconds))
                _preloaded[clip] = clip.Render();
        });

    internal Voice Start(AudioClip clip, int priority, VoiceControl control)
    {
        var voice = new Voice(clip, RenderingOf(clip), priority, control);
        lock (_lock)
        {
            if (control.Loops || MakeRoomFor(voice))
                _voices.Add(voice);
        }

        return voice;
    }

    private Task<Waveform> RenderingOf(AudioClip clip)
    {
        if (_kept.TryGetValue(clip, out Task<Waveform>? rendering))
            return rendering;

        rendering = _preloaded.TryGetValue(clip, out Waveform? ready) ? Task.FromResult(ready) : Task.Run(clip.Render);
        if (clip.Length <= LongestKeptSeconds)
            _kept[clip] = rendering;
        return rendering;
    }

    private bool MakeRoomFor(Voice newcomer)
    {
        Voice? oldestAlike = null;
        Voice? leastImportant = null;
        int alike = 0;
        int sounding = 0;
        foreach (Voice voice in _voices)
        {
            if (voice.IsStopped || voice.Control.Loops)
                continue;

            sounding++;
            if (voice.Priority > (leastImportant?.Priority ?? newcomer.Priority - 1))
                leastImportant = voice;
            if (voice.Clip != newcomer.Clip || voice.Control.Gain.Length() < newcomer.Control.Gain.Length())
                continue;

            // Two copies that start on the same sample are just one sound twice as loud.
            if (!voice.HasBegun && voice.Control.Pitch == newcomer.Control.Pitch)
                return false;
            oldestAlike ??= voice;
            alike++;
        }

        if (alike < MostOfOneClip && sounding < MostVoices)
            return true;

        Voice? replaced = alike >= MostOfOneClip ? oldestAlike : leastImportant;
        replaced?.Stop();
        return replaced is not null;
    }

    /// <summary>Turns the mix down at once when it would clip, and lets it recover over a fifth of a second.</summary>
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > LimiterCeiling)
                _limiterGain = LimiterCeiling / peak;
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
