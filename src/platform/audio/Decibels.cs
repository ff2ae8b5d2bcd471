namespace Skulker.Platform.Audio;

/// <summary>Converts between decibels and plain factors.</summary>
public static class Decibels
{
    /// <summary>This level and anything below it is silence.</summary>
    public const float Floor = -80;

    public static float ToGain(float level) => level <= Floor ? 0 : MathF.Pow(10, level / 20);

    public static float FromGain(float gain) => gain > 0 ? MathF.Max(Floor, 20 * MathF.Log10(gain)) : Floor;
}
