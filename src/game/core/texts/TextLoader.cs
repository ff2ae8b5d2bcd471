namespace Skulker.Game.Core.Texts;

/// <summary>Turns text keys into the current language. A missing text shows as its key between percent signs.</summary>
public sealed class TextLoader : Component
{
    /// <summary>The texts of each language, by key. English must be among them.</summary>
    public required IReadOnlyDictionary<LanguageId, IReadOnlyDictionary<string, string>> translations;

    private LanguageId _currentLang = LanguageId.English;

    public event Action? EventLanguageChanged;

    /// <summary>The language asked for; one without translations shows English.</summary>
    public LanguageId Language
    {
        get => _currentLang;
        set
        {
            if (value == _currentLang)
                return;

            Log.Info("<b>LANG IS </b>" + value);
            _currentLang = value;
            EventLanguageChanged?.Invoke();
        }
    }

    /// <summary>The text whose key is the name of an enumeration value.</summary>
    public string Get<T>(T aTextId)
        where T : struct, Enum => GetByKey(Enum.GetName(aTextId) ?? aTextId.ToString());

    public string GetByKey(string aKey) => Translate(aKey) is { Length: > 0 } text ? text : $"%{aKey}%";

    public bool HasKey(string aKey) => !string.IsNullOrEmpty(Translate(aKey));

    /// <summary>Appends each character of the source that the set does not hold yet.</summary>
    public static string AddUniqueCharsFrom(string aUniqueChars, string aSource) =>
        aUniqueChars + string.Concat(aSource.Except(aUniqueChars));

    private string? Translate(string key) =>
        (translations.GetValueOrDefault(_currentLang) ?? translations[LanguageId.English]).GetValueOrDefault(key);
}
