/*
 * Holds pitches from A at 220 Hz up to G at 392 Hz, and scales as semitone steps above a key note,
 * so a scale can be laid on any of the keys. A step n sounds at key × 2^(n/12): A with step 7
 * gives about 329.63, which is E.
 */
namespace Skulker.Content.Audio;

/// <summary>The key notes, in hertz around middle C, and the scales that the songs are written in.</summary>
internal static class Scales
{
    public const float A = 220f;
    public const float B = 246.94f;
    public const float C = 261.63f;
    public const float D = 293.66f;
    public const float DSharp = 311.13f;
    public const float E = 329.63f;
    public const float F = 349.23f;
    public const float FSharp = 369.99f;
    public const float G = 392f;

    public static readonly IReadOnlyList<int> Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly IReadOnlyList<int> Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly IReadOnlyList<int> Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly IReadOnlyList<int> Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Differs from Minor only in its last step, 11 instead of 10, which lies one semitone below
    /// the octave.
    /// </summary>
    public static readonly IReadOnlyList<int> HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    public static readonly IReadOnlyList<int> Phrygian = [0, 1, 3, 5, 7, 8, 10];
}
