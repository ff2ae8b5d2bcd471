namespace Skulker.Content.Levels.Words;

/// <summary>
/// A key that a room of a level file can have, and what it builds. Every class that derives from this is found by
/// itself. It holds no state: one instance serves all levels.
/// </summary>
/// <param name="name">The key.</param>
/// <param name="keys">The keys that its phrases may have besides <see cref="Phrase.At"/>, which every word takes.</param>
public abstract class RoomWord(string name, params string[] keys)
{
    public static IReadOnlyDictionary<string, RoomWord> All =>
        LazyInitializer.EnsureInitialized(ref field, () => Vocabulary.Of<RoomWord>(word => word.Name));

    public string Name { get; } = name;

    /// <summary>The keys of its phrases. Any other is refused where the file is read, before the phrase is read.</summary>
    public IReadOnlyList<string> Keys { get; } = [Phrase.At, .. keys];

    /// <summary>
    /// Runs once for each item if the key's value is a list, and otherwise once, in the order of the file, as the file is
    /// read. It throws whatever is wrong with the item, and gives what builds it in each load of the level, which
    /// therefore reads nothing more from the item and cannot fail on it.
    /// </summary>
    public abstract Action<RoomSite> Read(RoomDraft room, Phrase phrase);
}
