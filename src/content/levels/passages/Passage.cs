namespace Skulker.Content.Levels.Passages;

/// <summary>A kind of way out of a room, named by the room's <c>exit</c>. Each is found by itself.</summary>
/// <param name="length">From the inner face of the exit's wall to that of the next room's; a whole number of tiles.</param>
public abstract class Passage(string name, int length)
{
    public static IReadOnlyDictionary<string, Passage> All =>
        LazyInitializer.EnsureInitialized(ref field, () => Vocabulary.Of<Passage>(kind => kind.Name));

    public string Name { get; } = name;
    public int Length { get; } = length;

    /// <summary>It leads out of the level, not to another room.</summary>
    public virtual bool EndsLevel => false;

    internal abstract void Build(PassageSite site);
}
