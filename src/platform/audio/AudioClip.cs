namespace Skulker.Platform.Audio;

/// <summary>
/// A sound of known length. It holds no samples, only the way to make them, so clips cost nothing until a sound device
/// wants to hear one.
/// </summary>
/// <param name="render">Makes the samples. It runs on a background thread and must touch no game state.</param>
public sealed class AudioClip(string name, float length, Func<Waveform> render) : IAsset
{
    public string Name => name;

    /// <summary>Seconds at normal pitch.</summary>
    public float Length => length;

    /// <summary>A clip that only takes time.</summary>
    public static AudioClip Silence(string name, float length) =>
        new(name, length, () => new Waveform(new float[Waveform.FramesIn(length)]));

    /// <summary>Makes the samples afresh; slow.</summary>
    public Waveform Render() => render();

    public override string ToString() => name;
}

/// <summary>Rendered samples from -1 to 1. A mono waveform has the same array on both sides.</summary>
public sealed record Waveform(float[] Left, float[] Right)
{
    public Waveform(float[] mono)
        : this(mono, mono) { }

    public int Frames => Left.Length;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);
}
