/*
 * Makes both the single steps and the walking loop of a floor from one recipe, a function that
 * takes a pitch factor and returns the layers of one step. Walk calls it for each single clip and
 * passes it on to Pacing for the loop, so the two keep the same character. AllSteps builds a new
 * array on each read, and a new floor has to be added to it by hand.
 */
using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;

namespace Skulker.Content.Audio;

// Footsteps: three single steps for each floor, for the walk cycle, and a loop of them for the walk between rooms.
public static partial class Sounds
{
    public static readonly Footsteps OfficeSteps = Walk(
        "office",
        pitch => [Thump(190 * pitch, 0.08f), Noise(0.07f).BandPass(1100 * pitch).Times(0.7f)]
    );

    public static readonly Footsteps StoneSteps = Walk(
        "stone",
        pitch =>
            [Thump(170 * pitch, 0.06f).Times(0.7f), Tick(2300 * pitch), Noise(0.09f).BandPass(1500 * pitch).Times(0.4f)]
    );

    /// <summary>
    /// The tick ignores the pitch, so the click of the plate stays the same while the thump and the
    /// ring vary.
    /// </summary>
    public static readonly Footsteps MetalSteps = Walk(
        "metal",
        pitch => [Thump(180 * pitch, 0.07f), Clank(410 * pitch, 0.17f).Times(0.4f), Tick(3000).Times(0.4f)]
    );

    public static readonly Footsteps GrassSteps = Walk(
        "grass",
        pitch => [Noise(0.13f).Swell(0.02f).BandPass(3200 * pitch, 1800, 0.9f), Thump(130 * pitch, 0.07f).Times(0.5f)]
    );

    public static readonly Footsteps SandSteps = Walk(
        "sand",
        pitch => [Noise(0.16f).Swell(0.03f).BandPass(1500 * pitch, 700, 0.8f), Thump(120 * pitch, 0.08f).Times(0.25f)]
    );

    /// <summary>
    /// Both ends of the scatter are multiplied by the pitch, so the whole crunch moves up or down
    /// and keeps its width.
    /// </summary>
    public static readonly Footsteps SnowSteps = Walk(
        "snow",
        pitch => [.. Scatter(Tick, 7, 0.11f, 900 * pitch, 2100 * pitch), Thump(120 * pitch, 0.09f).Times(0.3f)]
    );

    /// <summary>Every kind of floor.</summary>
    public static Footsteps[] AllSteps => [OfficeSteps, StoneSteps, MetalSteps, GrassSteps, SandSteps, SnowSteps];

    /// <summary>The walk between rooms of a level that names no floor.</summary>
    public static readonly AudioClip Steps = Pacing(
        "steps",
        pitch => [Thump(180 * pitch, 0.08f), Noise(0.07f).BandPass(1300 * pitch).Times(0.7f)]
    );

    private static Footsteps Walk(string floor, Func<float, SoundLayer[]> step)
    {
        // The first step has the plain pitch, the second is 11 percent lower and the third 10
        // percent higher, so that steps played in turn do not sound identical.
        float[] pitches = [1, 0.89f, 1.1f];
        // The index is counted from one and padded to two digits: "stone" gives step_stone_01 to
        // step_stone_03.
        AudioClip[] singles = [.. pitches.Select((pitch, i) => Once($"step_{floor}_{i + 1:00}", Faint, step(pitch)))];
        return new Footsteps(singles, Pacing($"steps_{floor}", step));
    }

    private static AudioClip Pacing(string name, Func<float, SoundLayer[]> step)
    {
        // Seconds from the start of one step to the start of the next.
        const float Stride = 0.27f;
        float[] pitches = [1, 0.89f, 1.06f, 0.93f];
        // Moves every layer of step i to i times the stride, so the four steps start at 0, 0.27,
        // 0.54 and 0.81.
        IEnumerable<SoundLayer> paces = pitches.SelectMany(
            (pitch, i) => step(pitch).Select(layer => layer.At(i * Stride))
        );
        // The loop lasts 4 × 0.27 = 1.08 seconds. That includes the pause after the last step, so
        // the first one returns on the beat.
        return Looped(name, Faint, pitches.Length * Stride, [.. paces]);
    }
}
