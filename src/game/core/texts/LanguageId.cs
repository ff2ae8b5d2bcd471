namespace Skulker.Game.Core.Texts;

/// <summary>The languages the game is translated into.</summary>
public enum LanguageId
{
    English,
    Russian,
}

public static class LanguageCodes
{
    /// <summary>The language of a two-letter code, such as the system reports; English for any other.</summary>
    public static LanguageId Of(string code) => code == "ru" ? LanguageId.Russian : LanguageId.English;
}
