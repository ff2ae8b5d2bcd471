/*
 * Changes language, graphics quality and a few configuration switches from the console.
 * ChangeLanguage and QualityCheat apply their choice to the running game and also store it in the
 * save. SettingsCheat instead edits the live GameConfiguration and writes nothing to the save. The
 * fields that FillDefaults loads are the ones Execute applies, so values left alone go back
 * unchanged.
 */
using Skulker.Platform.Developer;

namespace Skulker.Game.Core.Developer;

// The console commands that change how the game runs.

public sealed class ChangeLanguage() : ConsoleCommand("Game/Language")
{
    [Variable]
    public int languageIndex;

    [Inject]
    public TextLoader? TextLoader { get; set; }

    public override void Execute()
    {
        // The loader is injected on the first run and kept for later ones.
        if (TextLoader == null)
            HxInject.Inject(this);

        var languages = HxEnum.GetValues<LanguageId>();
        // The index is a position in the list of LanguageId values, from 0; one outside it leaves
        // the language as it was.
        if (languageIndex < 0 || languageIndex >= languages.Length)
            return;

        var language = languages[languageIndex];
        TextLoader?.Language = language;
        // The language is saved by its name, so a renamed LanguageId member no longer matches
        // older saves.
        SaveBoxLoader.Edit(save => save.language = language.ToString());
        HxDebug.Log($"[ChangeLanguage] Select `{language}` language.");
    }
}

/// <summary>
/// Cast to QualityLevel by number and saved as a number, so the order here must not change: Low is
/// 0, High is 2.
/// </summary>
public enum CheatQuality
{
    Low,
    Medium,
    High,
}

/// <summary>The values are saved only for the next time that this command is opened.</summary>
public sealed class QualityCheat() : ConsoleCommand("Cheats/Quality")
{
    [Variable]
    private CheatQuality _qualityLevel;

    [Variable]
    public bool postProcessing;

    [Variable]
    public AntiAliasingMode antiAliasing;

    [Variable]
    public AntiAliasingQuality antiAliasingQuality;

    public override void FillDefaults()
    {
        var save = SaveBoxLoader.Load();
        _qualityLevel = (CheatQuality)save.qualityLevel;
        postProcessing = save.postProcessing;
        antiAliasing = (AntiAliasingMode)save.antiAliasing;
        antiAliasingQuality = (AntiAliasingQuality)save.antiAliasingQuality;
    }

    public override void Execute()
    {
        Quality.Current.Level = (QualityLevel)_qualityLevel;
        // With no main camera these two are not applied now, but they are still saved below.
        if (Camera.Main != null)
            (Quality.Current.AntiAliasing, Quality.Current.PostProcessing) = (antiAliasing, postProcessing);

        SaveBoxLoader.Edit(save =>
        {
            save.qualityLevel = (int)_qualityLevel;
            save.postProcessing = postProcessing;
            save.antiAliasing = (int)antiAliasing;
            save.antiAliasingQuality = (int)antiAliasingQuality;
        });
    }
}

public sealed class SettingsCheat() : ConsoleCommand("Cheats/Settings")
{
    [Variable]
    private bool _useEyes;

    [Variable]
    private bool _skipGenerator;

    public override void FillDefaults()
    {
        // Filling the defaults also puts a ConsoleHelper into the main scene, on an object of its
        // own.
        var holder = new SceneObject(nameof(ConsoleHelper));
        holder.MoveToScene(SceneDirector.Main);
        holder.Add<ConsoleHelper>();

        if (Configuration() is { } configuration)
            (_useEyes, _skipGenerator) = (configuration.useEyeForCharacters, configuration.skipGenerator);
    }

    public override void Execute()
    {
        if (Configuration() is { } configuration)
            (configuration.useEyeForCharacters, configuration.skipGenerator) = (_useEyes, _skipGenerator);
    }

    private static GameConfiguration? Configuration()
    {
        // Matches only when the first entry of the settings is the GameConfiguration. An empty
        // list or another first entry gives null, and the callers then leave everything as it is.
        if (Engine.Instance.settings is [GameConfiguration configuration, ..])
            return configuration;

        CheatsLog.LogWarning("Configuration is NULL");
        return null;
    }
}
