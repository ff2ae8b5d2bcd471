/*
 * Looks for names and references in the game's content that lead nowhere, and gathers each kind of
 * finding as readable sentences for one assertion. EverythingResolves starts a host in one
 * language, lets a ContentSurvey collect the authored values, and passes the survey to one method
 * per kind of content. The names come from fields picked by regular expressions over field names,
 * from literals in the game's source, and from keys composed out of enums and settings. The other
 * tests need no host: they compare the translations with each other and with the keys that the
 * code composes.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Skulker.Content.Texts;
using Skulker.Platform.Storage;
using static Skulker.Content.Tests.Findings;

namespace Skulker.Content.Tests;

/// <summary>
/// Checks the content as a whole, so that a mistake fails here and not in front of a player. Templates, clip events and
/// most sounds are wired in C#, where the compiler checks them; this covers what is found by name or can be left empty.
/// </summary>
public partial class ContentCheck
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EverythingResolves(string language)
    {
        // The survey and several checks read the running engine, so the host must come first and
        // stay alive until the assertion is done.
        using var host = new GameHost(new LaunchOptions { Language = language });
        var survey = new ContentSurvey();

        // The checks return lazy queries. Spreading them into the list runs them here, while the
        // host still exists.
        AssertNone([
            .. survey.Problems,
            .. Sprites(survey),
            .. Sounds(survey),
            .. Texts(survey),
            .. Scenes(survey),
            .. Templates(survey),
            .. Names(survey),
        ]);
    }

    [Fact]
    public void EveryFileOfTextsCanBeRead() => AssertNone(Translations.Mistakes.Select(mistake => mistake.Message));

    [Fact]
    public void BothLanguagesHaveTheSameKeysAndPlaceholders()
    {
        // A shape is a key followed by its sorted placeholders, so languages may order them
        // differently: "{1} of {0}" and "{0}: {1}" both end in "{0}{1}". A placeholder used twice
        // counts twice.
        static IEnumerable<string> Shapes(LanguageId language) =>
            Translations
                .All[language]
                .Select(text =>
                    $"{text.Key} {string.Concat(Placeholder().Matches(text.Value).Select(match => match.Value).Order())}"
                );

        // Compared in both directions, because Except sees only what its left side has. A key
        // whose placeholders differ is therefore listed once for each language.
        AssertNone([
            .. Shapes(LanguageId.English)
                .Except(Shapes(LanguageId.Russian))
                .Select(shape => "Only in English: " + shape),
            .. Shapes(LanguageId.Russian)
                .Except(Shapes(LanguageId.English))
                .Select(shape => "Only in Russian: " + shape),
        ]);
    }

    // The desktop words a refused start by the problem's name, and gives it the folder alone: what the system says is
    // in English whatever the player's language, and is no sentence of his.
    [Fact]
    public void EveryProblemOfTheDataFolderHasItsTextThatNamesOnlyTheFolder() =>
        AssertNone([
            .. from language in Translations.All
            from key in Enum.GetNames<DataFolderProblem>().Select(problem => "StartFolder" + problem)
            let text = language.Value.GetValueOrDefault(key)
            where text is null || !text.Contains("{0}") || text.Replace("{0}", "").Contains('{')
            select $"{language.Key} {key}: " + (text ?? "no such text"),
        ]);

    /// <summary>
    /// A hero's icon name stands in no field: it is composed here, so that a spriteName of "fox"
    /// also requires "fox_icon".
    /// </summary>
    private static IEnumerable<string> Sprites(ContentSurvey survey) =>
        Strings(survey, SpriteField())
            .Concat(
                survey
                    .Settings.OfType<HeroData>()
                    .Select(hero => new Authored(hero.Name, "icon", hero.spriteName + "_icon"))
            )
            .Concat(Literals(SpriteLiteral()))
            .Where(sprite => !SpriteLibrary.Has((string)sprite.Value))
            .Select(sprite => $"No such sprite: {sprite}");

    private static IEnumerable<string> Sounds(ContentSurvey survey)
    {
        var entries = Engine
            .Instance.soundManager.audioLibraries.SelectMany(library => library.sounds.Concat(library.music))
            .ToList();
        // Clips are held by reference and not by name, so these are compared with the libraries'
        // own references. Empty references are left out here.
        var unlisted = survey.Values.Where(sound =>
            sound.Value is AssetRef<AudioClip> { IsEmpty: false } clip
            && !entries.Exists(entry => entry.audioClipReference == clip)
        );
        var unknown = Strings(survey, SoundField())
            .Concat(Literals(SoundLiteral()))
            .Where(sound => !entries.Exists(entry => entry.audioClipName == (string)sound.Value));
        return unlisted.Concat(unknown).Select(sound => $"In no audio library: {sound}");
    }

    private static IEnumerable<string> Texts(ContentSurvey survey)
    {
        var perks = survey.Settings.OfType<PerksData>().SelectMany(data => data.perks);
        // Enum.GetNames sorts by value, so Skip(1) drops the lowest member, which needs no text. A
        // perk named Dash requires PerkDash and PerkDashDesc, and with useLevelsDescription also
        // PerkDashDescLevel1 to PerkDashDescLevel3. A new kind of composed key must be added to
        // this list, as no pattern can find it.
        string[] keys =
        [
            .. Enum.GetNames<TextId>(),
            .. Enum.GetNames<Location>().Skip(1).Select(location => "BiomeName" + location),
            .. Enum.GetNames<AbilityType>().Skip(1).Select(ability => "Ability" + ability),
            .. Enum.GetNames<PerkName>().Skip(1).SelectMany(perk => new[] { $"Perk{perk}", $"Perk{perk}Desc" }),
            .. perks
                .Where(perk => perk.useLevelsDescription)
                .SelectMany(perk => "123".Select(level => $"Perk{perk.name}DescLevel{level}")),
            .. survey.Settings.OfType<PetData>().Select(pet => "PetName" + pet.petName),
            .. Strings(survey, TextKeyField()).Concat(Literals(TextKeyLiteral())).Select(key => (string)key.Value),
        ];
        return keys.Where(key => !Engine.Instance.textLoader.HasKey(key)).Select(key => $"No such text: {key}");
    }

    private static IEnumerable<string> Scenes(ContentSurvey survey) =>
        Strings(survey, SceneField())
            .Where(scene => Resources.Catalog.FindScene((string)scene.Value) == null)
            .Select(scene => $"No such scene: {scene}");

    /// <summary>
    /// An empty template reference counts as a mistake only in a field whose name ends in
    /// PrefabReference; elsewhere it may stay empty. This relies on the survey recording empty
    /// references too.
    /// </summary>
    private static IEnumerable<string> Templates(ContentSurvey survey) =>
        survey
            .Values.Where(template =>
                template.Value is AssetRef<Template> { IsEmpty: true } && template.Field.EndsWith("PrefabReference")
            )
            .Select(template => $"No template: {template}");

    // A template's name is its identity in the pools, and a saveable asset's name is its key in the store.
    private static IEnumerable<string> Names(ContentSurvey survey) =>
        survey
            .DeclaredTemplates.Select(template => "template " + template.Name)
            .Concat(survey.Settings.OfType<SaveableScriptable>().Select(asset => "saveable asset " + asset.Name))
            .CountBy(name => name)
            .Where(name => name.Value > 1)
            .Select(name => $"Name used twice: {name.Key}");

    /// <summary>
    /// A blank string means that no name was chosen and is not looked up. Items of a list carry the
    /// list's field name, so a plural field is checked item by item.
    /// </summary>
    private static IEnumerable<Authored> Strings(ContentSurvey survey, Regex field) =>
        survey.Values.Where(authored => authored.Value is string { Length: > 0 } && field.IsMatch(authored.Field));

    /// <summary>The names that the game's code spells out; each pattern captures the name as its first group.</summary>
    private static IEnumerable<Authored> Literals(Regex pattern, [CallerFilePath] string thisFile = "") =>
        Directory
            .EnumerateFiles(
                Path.Combine(Path.GetDirectoryName(thisFile)!, "../../src/game"),
                "*.cs",
                SearchOption.AllDirectories
            )
            .SelectMany(file =>
                pattern
                    .Matches(File.ReadAllText(file))
                    .Select(match => new Authored(Path.GetFileName(file), "literal", match.Groups[1].Value))
            );

    /// <summary>
    /// Fits names that end like iconSprite or spriteNames, or that start with sprName; spriteColor
    /// is left out.
    /// </summary>
    [GeneratedRegex("(sprite(Name)?s?$|^sprName)", RegexOptions.IgnoreCase)]
    private static partial Regex SpriteField();

    /// <summary>
    /// The literal must be followed by a semicolon, comma or bracket, so that only whole names are
    /// taken: Sprite = "a"; counts, while Sprite = "a" + id; does not.
    /// </summary>
    [GeneratedRegex("""Sprite(?:Name)?(?: = |\()"([^"]+)"[;,)]""")]
    private static partial Regex SpriteLiteral();

    [GeneratedRegex("(sound|music)(Name)?s?$", RegexOptions.IgnoreCase)]
    private static partial Regex SoundField();

    /// <summary>
    /// Takes the first argument of the play calls, and constants whose names end in Sound or
    /// SoundName, such as HitSound.
    /// </summary>
    [GeneratedRegex("""(?:Play(?:Audio|Music)Clip\w*\(|const string \w+Sound(?:Name)? = )"([^"]+)"[;,)]""")]
    private static partial Regex SoundLiteral();

    /// <summary>
    /// The first part must fit the whole name, such as heroId or comboKillTexts, and case matters.
    /// The second takes names that end in textKey or TextKey.
    /// </summary>
    [GeneratedRegex("^((hero|category|boss)Id|skinKey|(combo|stealth)KillTexts)$|[tT]extKey$")]
    private static partial Regex TextKeyField();

    /// <summary>
    /// A key that is put together inside the call does not match; it is checked only if Texts
    /// composes it as well.
    /// </summary>
    [GeneratedRegex("""GetByKey\("([^"]+)"\)""")]
    private static partial Regex TextKeyLiteral();

    [GeneratedRegex("sceneNames?$", RegexOptions.IgnoreCase)]
    private static partial Regex SceneField();

    /// <summary>
    /// Fits one digit without a format: {0} counts, {10} and {0:N1} do not.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
