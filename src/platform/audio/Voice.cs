namespace Skulker.Platform.Audio;

/// <summary>What the game wants of a voice at the moment.</summary>
internal readonly record struct VoiceControl(Vector2 Gain, float Pitch, bool Loops, bool IsPaused);

/// <summary>
/// One playing of a clip as the device hears it. The game's thread writes <see cref="Control"/> while the device's
/// reads it; its fields are independent, so a half-written one does no harm.
/// </summary>
internal sealed class Voice(AudioClip clip, Task<Recording> rendering, int priority, VoiceControl control)
{
    /// <summary>A change of volume is spread over up to 10 ms, or every stop would click.</summary>
    private const float GainStep = 100f / AudioMixer.SampleRate;

    private volatile bool _isStopped;
    private Vector2 _gain = control.Gain;
    private double _cursor;

    public AudioClip Clip => clip;

    public int Priority => priority;

    public VoiceControl Control { get; set; } = control;

    public bool HasBegun => _cursor > 0;

    public bool IsStopped => _isStopped;

    public bool IsSpent { get; private set; }

    public void Stop() => _isStopped = true;

    /// <summary>
    /// Adds the next frames to interleaved stereo. Until its samples are ready a voice waits at its start.
    /// </summary>
    public void AddTo(Span<float> stereo)
    {
        if (rendering.IsFaulted || (_isStopped && !HasBegun))
            IsSpent = true;
        else if (rendering.IsCompletedSuccessfully)
            Play(rendering.Result, stereo);
    }

    private void Play(Recording recording, Span<float> stereo)
    {
        VoiceControl now = Control;
        bool isFadingOut = _isStopped || now.IsPaused;
        Vector2 wanted = isFadingOut ? Vector2.Zero : now.Gain;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (_cursor >= recording.Frames || (isFadingOut && _gain == Vector2.Zero))
            {
                IsSpent = _isStopped || _cursor >= recording.Frames;
                return;
            }

            _gain += Vector2.Clamp(wanted - _gain, new Vector2(-GainStep), new Vector2(GainStep));
            stereo[i] += SampleOf(recording.Left, now.Loops) * _gain.X;
            stereo[i + 1] += SampleOf(recording.Right, now.Loops) * _gain.Y;
            _cursor += now.Pitch;
            if (now.Loops && _cursor >= recording.Frames)
                _cursor %= recording.Frames;
        }
    }

    private float SampleOf(short[] samples, bool loops)
    {
        int index = (int)_cursor;
        float next =
            index + 1 < samples.Length ? samples[index + 1]
            : loops ? samples[0]
            : 0;
        return float.Lerp(samples[index], next, (float)(_cursor - index)) / Recording.FullScale;
    }
}
