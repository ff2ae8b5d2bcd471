namespace Skulker.Platform.Audio.Synthesis;

/// <summary>A room: four damped echoes of unrelated lengths, smeared by two all-pass stages.</summary>
internal sealed class Reverb
{
    /// <summary>
    /// Far too small to hear; keeps dying filters out of the denormal range, where arithmetic crawls.
    /// </summary>
    public const float Bias = 1e-12f;

    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;
    private static readonly int[] EchoFrames = [1277, 1523, 1747, 1993];
    private static readonly int[] SmearFrames = [211, 563];

    private readonly float _seconds;
    private readonly DelayLine[] _echoes;
    private readonly DelayLine[] _smears;

    /// <param name="seconds">How long the room rings.</param>
    /// <param name="spread">Lengthens every delay; two rooms that differ in it make a stereo pair.</param>
    public Reverb(float seconds, int spread = 0)
    {
        _seconds = seconds;
        _echoes = [.. EchoFrames.Select(frames => new DelayLine(frames + spread, FeedbackOf(frames, seconds)))];
        _smears = [.. SmearFrames.Select(frames => new DelayLine(frames + spread, Smear))];
    }

    /// <summary>
    /// Adds the room's answer to <paramref name="input"/> to the output, which may be the same array.
    /// </summary>
    public void Add(float[] input, float[] output, float amount, bool loops)
    {
        // A loop begins with the room still ringing from its own end.
        if (loops)
        {
            for (int i = Math.Max(0, input.Length - Waveform.FramesIn(_seconds)); i < input.Length; i++)
                Pass(input[i]);
        }

        for (int i = 0; i < input.Length; i++)
            output[i] += amount * Pass(input[i]);
    }

    private static float FeedbackOf(int frames, float seconds) =>
        Decibels.ToGain(-60f * frames / Waveform.FramesIn(seconds));

    private float Pass(float sample)
    {
        float sum = 0;
        foreach (DelayLine echo in _echoes)
            sum += echo.Echo(sample + Bias);
        sum /= _echoes.Length;
        foreach (DelayLine smear in _smears)
            sum = smear.AllPass(sum);
        return sum;
    }

    private sealed class DelayLine(int frames, float feedback)
    {
        private readonly float[] _line = new float[frames];
        private int _at;
        private float _damped;

        public float Echo(float sample)
        {
            _damped += (_line[_at] - _damped) * Brightness;
            Push(sample + _damped * feedback);
            return _damped;
        }

        public float AllPass(float sample)
        {
            float delayed = _line[_at];
            float fed = sample + delayed * feedback;
            Push(fed);
            return delayed - fed * feedback;
        }

        private void Push(float sample)
        {
            _line[_at] = sample;
            if (++_at == _line.Length)
                _at = 0;
        }
    }
}
