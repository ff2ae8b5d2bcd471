/*
 * Checks the sounds and music as data, without starting the game. One test compares clip names
 * with those asked for by text; the other renders each clip and gathers its faults in length,
 * loudness, peak, centring and ends. FaultsOf yields each fault it meets, so one run reports them
 * together.
 */
namespace Skulker.Content.Tests.Audio;

public class ClipTests
{
    private static readonly AudioClip[] Clips = [.. Sounds.All, .. Music.All];

    [Fact]
    public void NamesAreUniqueAndCoverWhatTheGameAsksForByText()
    {
        string[] asked =
        [
            .. "kill heal door wall alarm steps level_complete item_click item_merge hero_mutation".Split(' '),
            .. "step_office_01 step_office_02 step_office_03".Split(' '),
        ];
        Assert.Distinct(Clips.Select(clip => clip.Name));
        Assert.Empty(asked.Except(Sounds.All.Select(clip => clip.Name)));
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksWithTheMusicUnderTheEffects()
    {
        // Clips are rendered in parallel, so FaultsOf must not change anything that clips share.
        var faults = Clips
            .AsParallel()
            .SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip}: {fault}"))
            .ToArray();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        var waveform = clip.Render();
        var isMusic = Music.All.Contains(clip);
        var loops = isMusic || clip == Sounds.Alarm || clip.Name.StartsWith("steps") || clip.Name.EndsWith("_hum");

        if (waveform.Frames != Waveform.FramesIn(clip.Length))
            yield return "the samples are not as long as the clip says";

        var loudness = Loudness.Of(waveform);
        // The two ranges meet at -24.9 dB, so no music that passes is louder than an effect that
        // passes.
        var (softest, loudest) = isMusic ? (-27f, -24.9f) : (-24.9f, -9f);
        // Written as a negation so that a loudness of NaN, for which both comparisons are false,
        // is reported too.
        if (!(loudness >= softest && loudness <= loudest))
            yield return $"loudness {loudness:0.0} dB";

        // Arrays are compared by reference here, so a clip with one array for both sides is
        // checked once.
        foreach (var samples in new[] { waveform.Left, waveform.Right }.Distinct())
        {
            if (!(Loudness.PeakOf(samples) < 0.95f))
                yield return "clips";
            if (MathF.Abs(samples.Average()) > 0.01f)
                yield return $"is off centre by {samples.Average():0.000}";
            if (loops ? SeamClicks(samples) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.002f)
                yield return "clicks at an end";
        }
    }

    /// <summary>A seam clicks when it is a much greater step than those that lead up to it.</summary>
    private static bool SeamClicks(float[] samples)
    {
        // Takes the greatest of the last 500 steps, which needs at least 501 samples. If that is
        // 0.01, the jump from the last sample back to the first may be up to 0.016.
        var usualStep = Enumerable.Range(1, 500).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
        return MathF.Abs(samples[0] - samples[^1]) > 1.5f * usualStep + 0.001f;
    }
}
