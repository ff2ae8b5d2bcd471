namespace Skulker.Content.Levels;

/// <summary>
/// Finds the kits, words and passages that level files can name, so that adding one is adding one class. Files are read
/// side by side, so whoever keeps what this finds makes sure that every reader gets the same instances.
/// </summary>
internal static class Vocabulary
{
    public static IReadOnlyDictionary<string, T> Of<T>(Func<T, string> name) =>
        new SortedDictionary<string, T>(
            typeof(T)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
                .Select(type => (T)Activator.CreateInstance(type)!)
                .ToDictionary(name),
            StringComparer.Ordinal
        );
}
