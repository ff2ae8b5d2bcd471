using System.Text.Json;

namespace Skulker.Gallery;

/// <summary>
/// One subject of the gallery. Every class that derives from this is found by itself, and gets a fresh launch.
/// </summary>
public abstract class GalleryEntry
{
    internal static readonly string[] Languages = ["en", "ru"];

    /// <summary>Selects the entry and starts its files' names: <c>MainMenuEntry</c> is "main-menu".</summary>
    public virtual string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Entry", ""));

    /// <summary>Builds the subject and takes its shots. An entry that takes none gets one at the end.</summary>
    public abstract void Show(Studio studio);

    /// <summary>Lets an entry change how its launch starts.</summary>
    public virtual LaunchOptions Configure(LaunchOptions options) => options;

    /// <summary>A class that takes arguments stands for several entries, and lists them in a static <c>All</c>.</summary>
    internal static IEnumerable<GalleryEntry> Discover() =>
        typeof(GalleryEntry)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GalleryEntry)) && !type.IsAbstract)
            .SelectMany(InstancesOf)
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);

    private static IEnumerable<GalleryEntry> InstancesOf(Type type) =>
        type.GetProperty("All")?.GetValue(null) as IEnumerable<GalleryEntry>
        ?? (type.IsSubclassOf(typeof(ScreenEntry)) ? Languages.Select(language => Make(type, language)) : [Make(type)]);

    private static GalleryEntry Make(Type type, params object[] arguments) =>
        (GalleryEntry)Activator.CreateInstance(type, arguments)!;
}
