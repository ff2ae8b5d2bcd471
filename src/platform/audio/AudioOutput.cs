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

    /// <summary>Longer clips are music, of which only the latest few tracks are kept.</summary>
    private const float LongestEffectSeconds = 8;

    /// <summary>The menu's and the location's, which take turns.</summary>
    private const int TracksKept = 2;

    private const float LimiterCeiling = 0.95f;
    private const float LimiterRecovery = 5f / AudioMixer.SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<AudioClip, Task<Recording>> _kept = [];
    private readonly List<AudioClip> _latestTracks = [];
    private readonly ConcurrentDictionary<AudioClip, Recording> _preloaded = [];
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
            foreach (AudioClip clip in clips.Where(clip => clip.Length <= LongestEffectSeconds))
                _preloaded[clip] = Recording.Of(clip);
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

    private Task<Recording> RenderingOf(AudioClip clip)
    {
        if (clip.Length > LongestEffectSeconds)
            NoteTrack(clip);
        if (_kept.TryGetValue(clip, out Task<Recording>? rendering))
            return rendering;

        return _kept[clip] = _preloaded.TryGetValue(clip, out Recording? ready)
            ? Task.FromResult(ready)
            : RenderInBackground(clip);

        static Task<Recording> RenderInBackground(AudioClip clip) => Task.Run(() => Recording.Of(clip));
    }

    private void NoteTrack(AudioClip track)
    {
        _latestTracks.Remove(track);
        _latestTracks.Add(track);
        if (_latestTracks.Count <= TracksKept)
            return;

        _kept.Remove(_latestTracks[0]);
        _latestTracks.RemoveAt(0);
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
