using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Texts;

/// <summary>The game's texts, read from <c>assets/texts</c>: one flat map of keys per language.</summary>
public static class Translations
{
    private static readonly (LanguageId Language, string File)[] Files =
    [
        (LanguageId.English, "texts/en.yaml"),
        (LanguageId.Russian, "texts/ru.yaml"),
    ];

    private static readonly Lazy<Texts> Loaded = new(() =>
    {
        var texts = new Texts();
        foreach (var (language, file) in Files)
            try
            {
                texts.ByLanguage[language] = Read(Resources.FilePath(file), file);
            }
            catch (InvalidDataException mistake)
            {
                // Its language speaks English, for as long as the start goes on, which is only in the tests.
                texts.ByLanguage[language] = new Dictionary<string, string>();
                texts.Mistakes.Add(mistake);
            }
        return texts;
    });

    /// <summary>The texts of each language; none for one whose file has a mistake.</summary>
    public static IReadOnlyDictionary<LanguageId, IReadOnlyDictionary<string, string>> All => Loaded.Value.ByLanguage;

    /// <summary>What keeps each file of texts from being read, which a start tells with the other files' mistakes.</summary>
    public static IReadOnlyList<InvalidDataException> Mistakes => Loaded.Value.Mistakes;

    /// <summary>The text of a key in a language, or in English where that language lacks it; null if neither has it.</summary>
    public static string? Find(LanguageId language, string key) =>
        All.GetValueOrDefault(language)?.GetValueOrDefault(key) ?? All[LanguageId.English].GetValueOrDefault(key);

    /// <summary>Reads a file of texts at <paramref name="path"/>, whose messages call it <paramref name="file"/>.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read, or has a mistake.</exception>
    public static Dictionary<string, string> Read(string path, string file)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in YamlText.Read(path, file).Children)
            texts[TextOf(file, key, "a key")] = TextOf(file, value, $"a single text for '{key}'");
        return texts;
    }

    private static string TextOf(string file, YamlNode node, string expected) =>
        node is YamlScalarNode { Value: { } text } ? text : throw LevelMistake.At(file, (int)node.Start.Line, expected);

    private sealed class Texts
    {
        public Dictionary<LanguageId, IReadOnlyDictionary<string, string>> ByLanguage { get; } = [];
        public List<InvalidDataException> Mistakes { get; } = [];
    }
}
