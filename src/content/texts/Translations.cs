using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Texts;

/// <summary>The game's texts, read from <c>assets/texts</c>: one flat map of keys per language.</summary>
public static class Translations
{
    private static readonly Lazy<Dictionary<LanguageId, IReadOnlyDictionary<string, string>>> Loaded = new(() =>
        new() { [LanguageId.English] = Read("texts/en.yaml"), [LanguageId.Russian] = Read("texts/ru.yaml") }
    );

    public static IReadOnlyDictionary<LanguageId, IReadOnlyDictionary<string, string>> All => Loaded.Value;

    /// <summary>The text of a key in a language, or in English where that language lacks it; null if neither has it.</summary>
    /// <exception cref="InvalidDataException">A file of texts has a mistake.</exception>
    /// <exception cref="IOException">A file of texts cannot be read.</exception>
    public static string? Find(LanguageId language, string key) =>
        All.GetValueOrDefault(language)?.GetValueOrDefault(key) ?? All[LanguageId.English].GetValueOrDefault(key);

    private static Dictionary<string, string> Read(string file)
    {
        var yaml = YamlText.Load(file, File.ReadAllText(Resources.FilePath(file)));

        var entries = ((YamlMappingNode)yaml.Documents[0].RootNode).Children;
        return entries.ToDictionary(entry => entry.Key.ToString(), entry => entry.Value.ToString());
    }
}
