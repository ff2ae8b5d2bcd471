namespace Skulker.Game.Core.Texts;

/// <summary>The languages the game is translated into.</summary>
public enum LanguageId
{
    English,
    Russian,
}
