using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Texts;

/// <summary>The game's texts, read from <c>assets/texts</c>: one flat map of keys per language.</summary>
public static class Translations
{
    private static readonly Lazy<Dictionary<LanguageId, IReadOnlyDictionary<string, string>>> Loaded = new(() =>
        new() { [LanguageId.English] = Read("texts/en.yaml"), [LanguageId.Russian] = Read("texts/ru.yaml") }
    );

    public static IReadOnlyDictionary<LanguageId, IReadOnlyDictionary<string, string>> All => Loaded.Value;

    private static Dictionary<string, string> Read(string file)
    {
        var yaml = YamlText.Load(file, File.ReadAllText(Resources.FilePath(file)));

        var entries = ((YamlMappingNode)yaml.Documents[0].RootNode).Children;
        return entries.ToDictionary(entry => entry.Key.ToString(), entry => entry.Value.ToString());
    }
}
