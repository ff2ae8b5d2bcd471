/*
 * Gathers console commands that open a debugging screen or overlay, add damage or read remote
 * settings. Each command stands alone: its variables hold the input, and Execute acts on them at
 * once. DebugCheat alone keeps an object between runs, the overlay it has created.
 */
using Skulker.Platform.Developer;

namespace Skulker.Game.Core.Developer;

// The console commands that show or try something.

/// <summary>Where the commands' own messages go: nowhere.</summary>
public static class CheatsLog
{
    /// <summary>
    /// The body is empty, but callers still evaluate their arguments, so a call made inside a
    /// message runs all the same.
    /// </summary>
    public static void Log(string message) { }

    public static void LogWarning(string message) { }

    public static void LogError(string message) { }
}

public sealed class AdDebuggerCheat() : ConsoleCommand("Cheats/Ad debugger")
{
    public override void Execute() => AdMediation.Current.ShowDebugger();
}

public sealed class DamageCheat() : ConsoleCommand("Cheats/Add damage")
{
    [Variable]
    public int amount = 50;

    /// <summary>
    /// Without a DebugSystem the command does nothing.
    /// </summary>
    public override void Execute() => Engine.GetService<DebugSystem>()?.AddDamage(amount);
}

public sealed class DebugCheat(AssetRef<Template> frameRateOverlay) : ConsoleCommand("Cheats/Debug Mode")
{
    [Variable]
    public bool showFPS;

    public GameConfiguration? gameConfiguration;

    private SceneObject? _overlay;

    public override void FillDefaults() => gameConfiguration = Engine.GetSettings<GameConfiguration>();

    public override void Execute()
    {
        // The overlay is loaded when first asked for, and later runs only switch it. If two runs
        // come before the load ends, the second callback finds an overlay and keeps it, so no
        // second one is made.
        if (_overlay.Exists())
            _overlay.SetActive(showFPS);
        else if (showFPS)
            frameRateOverlay.LoadAsync(template =>
                _overlay = _overlay.OrNull() ?? template.Instantiate(SceneObject.FindComponent<UiRoot>()?.Transform)
            );
    }
}

public sealed class HorizontalRouletteCheat() : ConsoleCommand("Cheats/HorizontalRouletteCheat")
{
    /// <summary>
    /// Unlike GameStartedFromLobby, this does not ask CanView and sets no action for when the
    /// screen hides.
    /// </summary>
    public override void Execute() =>
        Menu.Screen<HorizontalAbilitiesController>().SetPerkPlace(PerkPlace.LevelStart).Show();
}

public sealed class RemoteCheats() : ConsoleCommand("Cheats/Get remote data")
{
    private static readonly (string Label, AbTestId Key)[] Keys =
    [
        ("BANNER", AbTestId.BannerShow),
        ("SHOW EYS IOS", AbTestId.ShowEysIOS),
        ("INTER PLACE", AbTestId.InterPlace),
        ("INTER DEBRIEF", AbTestId.InterDebrief),
    ];

    public override void Execute()
    {
        CheatsLog.Log($"<b>REMOTE</b> {RemoteSettings.Current.Content}");
        foreach (var (label, key) in Keys)
            CheatsLog.Log($"<b>{label}</b> {RemoteSettings.Current.GetValue(key.ToString())}");
    }
}
