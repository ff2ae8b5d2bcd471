namespace Skulker.Platform.Audio;

/// <summary>A rendered clip as it is kept for playing: sixteen bits a sample, in half the room.</summary>
internal sealed record Recording(short[] Left, short[] Right)
{
    public const float FullScale = short.MaxValue;

    public int Frames => Left.Length;

    public static Recording Of(AudioClip clip)
    {
        Waveform waveform = clip.Render();
        short[] left = Narrow(waveform.Left);
        return new Recording(left, waveform.Right == waveform.Left ? left : Narrow(waveform.Right));
    }

    private static short[] Narrow(float[] samples) =>
        Array.ConvertAll(samples, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
}
