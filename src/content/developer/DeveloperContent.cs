/*
 * Wires the developer tools into the game. AddTo builds the console with its list of commands,
 * hangs the level text on the camera and adds the key handlers. Register separately adds a scene
 * whose one component opens the console on its first frame, and does nothing if no console exists.
 */
using Skulker.Content.Ui;
using Skulker.Platform.Developer;

namespace Skulker.Content.Developer;

/// <summary>The console and the test tools.</summary>
public static class DeveloperContent
{
    public static void Register(ContentSet content) =>
        content.AddScene(new Template(nameof(ScenesEnum.LogConsole), root => root.Add<ConsoleOpener>()));

    /// <summary>They come before the engine, whose first frame the level text waits for.</summary>
    public static void AddTo(SceneObject root, UiRoot uiRoot, Camera camera)
    {
        ConsoleViews.AddTo(uiRoot, Commands());
        AddLevelInfo(camera.SceneObject.AddChild("Level Info"));

        var keys = root.AddChild("Developer Keys");
        keys.Add<ConsoleSwitch>();
        // The option governs only the test bar; the console switch is added either way.
        if (Launch.Current.Options.Developer)
            keys.Add<TestBar>();
    }

    /// <summary>
    /// A new command must be listed here to reach the console window.
    /// </summary>
    private static ConsoleCommand[] Commands() =>
        [
            new AdDebuggerCheat(),
            new ChangeLanguage(),
            new ClearBaseUpgrade(),
            new ClearSiegeTutorial(),
            new CoinsCheat(),
            new DamageCheat(),
            new DebugCheat(ConsoleViews.FrameRate),
            new ElementsCheat(),
            new GoodUserInfo(),
            new HorizontalRouletteCheat(),
            new LevelCheat(),
            new PerksCheat(),
            new PetsCheat(),
            new QualityCheat(),
            new RemoteCheats(),
            new ResetCheat(),
            new SettingsCheat(),
        ];

    private static void AddLevelInfo(SceneObject holder)
    {
        // Local to the camera, so the text stays 0.68 below the middle of the view, 2 in front.
        holder.Transform.LocalPosition = new Vector3(0, -0.68f, 2);
        var text = holder.Add(new WorldText { FontSize = 0.032f, OutlineColor = UiColors.Ink });
        holder.Add(new DebugLevelInfo { levelInfoText = text });
    }

    private sealed class ConsoleOpener : Component
    {
        protected override void OnFirstFrame() => ConsoleWindow.Current?.Show();
    }
}
