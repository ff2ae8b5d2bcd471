namespace Skulker.Content.Audio;

/// <summary>
/// Every sound effect. A field here serves as a clip and as a reference to one, and is a library entry by being here.
/// </summary>
public static partial class Sounds
{
    // Loudness in decibels. What happens all the time is soft, so that what happens seldom stands out.
    private const float Faint = -24;
    private const float Soft = -19;
    private const float Normal = -16;
    private const float Loud = -13;
    private const float Huge = -10;

    public static IEnumerable<AudioClip> All =>
        AudioSetup
            .FieldsOf<AudioClip>(typeof(Sounds))
            .Concat(
                AudioSetup.FieldsOf<Footsteps>(typeof(Sounds)).SelectMany(floor => floor.Singles.Append(floor.Loop))
            );

    private static AudioClip Once(string name, float level, SoundLayer[] layers, float room = 0) =>
        new SoundRecipe(level, layers) { Room = room }.ToClip(name);

    private static AudioClip Looped(string name, float level, float seconds, SoundLayer[] layers, float room = 0) =>
        new SoundRecipe(level, layers) { Room = room, LoopSeconds = seconds }.ToClip(name);
}

/// <summary>How one kind of floor sounds underfoot.</summary>
/// <param name="Singles">One step each, for the events of a walk cycle.</param>
/// <param name="Loop">A level's <c>stepsSound</c>.</param>
public sealed record Footsteps(IReadOnlyList<AudioClip> Singles, AudioClip Loop)
{
    /// <summary>A model's <c>steps</c>.</summary>
    public string[] Names => [.. Singles.Select(clip => clip.Name)];
}
