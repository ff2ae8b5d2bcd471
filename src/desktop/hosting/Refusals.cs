using System.Globalization;
using Skulker.Content.Texts;
using Skulker.Game.Core.Texts;
using Skulker.Platform.Assets;
using Skulker.Platform.Storage;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>
/// A start that the game refuses says in one sentence what is wrong and what to do, in the language the game speaks:
/// on standard error, in the data folder's log and, where no terminal shows it, in a box. The texts are read from the
/// game's files directly, since most refusals come before the game's own text system is up.
/// </summary>
internal static class Refusals
{
    /// <summary>The two-letter code of the system's language, from which the game takes its own.</summary>
    public static string LanguageCode { get; } = SystemLanguage();

    private static LanguageId Language => LanguageCodes.Of(LanguageCode);

    /// <summary>The culture of the language the game speaks, for the messages of the libraries it uses.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(Language == LanguageId.Russian ? "ru" : "en");

    /// <summary>The player's words for a failure that he can act on; null for a fault of ours.</summary>
    public static string? WordsFor(Exception failure) => WordsFor(failure, Language);

    /// <inheritdoc cref="WordsFor(Exception)"/>
    internal static string? WordsFor(Exception failure, LanguageId language) =>
        failure switch
        {
            StartupException refusal => Say(language, refusal.TextKey, refusal.Message, []),
            // What the system says is in English, and the player can do nothing with it.
            DataFolderException refusal => Say(
                language,
                $"StartFolder{refusal.Problem}",
                refusal.Message,
                [refusal.Location]
            ),
            // Where and what the mistake is is for whoever made the file, and stays in English.
            InvalidDataException mistakes when FileMistakes.CountOf(mistakes) > 1 => Say(
                language,
                "StartFileMistakes",
                mistakes.Message,
                [FileMistakes.CountOf(mistakes), mistakes.Message]
            ),
            InvalidDataException mistake => Say(language, "StartFileMistake", mistake.Message, [mistake.Message]),
            _ => null,
        };

    /// <summary>The text of <paramref name="key"/> in the game's language, with the arguments in its places.</summary>
    public static string Say(string key, params object?[] arguments) =>
        Say(Language, key, $"{key}: {string.Join(", ", arguments)}", arguments);

    /// <summary>Tells a refusal where no launch's log is open, adding it to the folder's log if there is one.</summary>
    public static void Tell(string words, string? folder)
    {
        Console.Error.WriteLine(words);
        if (folder is not null)
            DataFolder.TellRefusal(folder, words);
        MessageBox.ShowError(ForTheBox(words));
    }

    /// <summary>
    /// A refusal of many lines, as one that lists the mistakes in many files, cut to what a box on a screen holds: the
    /// first lines, and how many more the log has.
    /// </summary>
    public static string ForTheBox(string words)
    {
        var lines = words.Split('\n');
        return lines.Length <= MostLinesInABox
            ? words
            : string.Join(
                '\n',
                [.. lines[..(MostLinesInABox - 1)], Say("StartMoreInLog", lines.Length - MostLinesInABox + 1)]
            );
    }

    // A line and ten mistakes below it, each of which may take two or three lines of the box.
    private const int MostLinesInABox = 11;

    // Without the game's texts, the refusal is told in the words it came with.
    private static string Say(LanguageId language, string key, string fallback, object?[] arguments)
    {
        try
        {
            return Translations.Find(language, key) is { } text
                ? string.Format(CultureInfo.InvariantCulture, text, arguments)
                : fallback;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return fallback;
        }
    }

    private static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
