/*
 * Drives the developer console through its window, by taps and by keys, and checks what its
 * commands do to the save, the language, the pets and the next launch. Most console tests call
 * Open, which starts a host and presses the back quote key, and then Run, which finds rows by
 * their captions, fills in the variables and taps "Run". The remaining tests cover the finger
 * gesture, the developer keys and the launch options that start the game straight in a level.
 */
using Skulker.Platform.Developer;

namespace Skulker.Game.Tests.Core;

public sealed class ConsoleTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the running host; it can be used only after a host
    /// has been made.
    /// </summary>
    private static ConsoleWindow Window => ConsoleWindow.Current!;

    [Fact]
    public void EveryCommandRunsWithItsDefaultsAndEveryPageFits()
    {
        using var host = Open();
        Assert.Equal(17, Window.Rows.Count);
        Assert.Empty(UiAudit.Showing());

        foreach (var command in Window.commands.Where(command => command is not AdDebuggerCheat))
        {
            Run(host, command.Title);
            Assert.Empty(UiAudit.Showing());
            // The next command is looked up by its caption, so the list has to be showing again
            // before the loop goes on.
            Tap(host, "Back");
        }
    }

    [Fact]
    public void TheKeyboardAloneEditsAndRunsACommandAndTypingReachesNoShortcut()
    {
        using var host = Open(new LaunchOptions { Developer = true });
        host.EditSave(save => (save.coins, save.smiles) = (7, [1]));
        // One press is needed for each row above "Coins". The condition searches the rows again on
        // each pass, so the selection may move but the order must hold.
        for (var i = 0; i < Window.Rows.ToList().FindIndex(row => row.label.Text == "Coins"); i++)
            host.Press(Key.Down);
        // The first Enter opens the command and the second starts the typing. M and the back
        // quote, which opened the console, must then act as no shortcut.
        Press(host, Key.Enter, Key.Enter, Key.M, Key.BackQuote);
        host.Type("50");
        Press(host, Key.Enter, Key.Down, Key.Right, Key.Right, Key.Down, Key.Enter);

        // The typed 50 goes behind the 7 already in the field and makes 750; the two presses of
        // Right bring the crystals to 2.
        Assert.Equal((750, 2), (host.Save.coins, host.Save.crystals));
        Assert.Equal([1], host.Save.smiles);
        // One Escape leaves the command and the other closes the console.
        Press(host, Key.Escape, Key.Escape);
        Assert.False(Window.IsShown);
    }

    /// <summary>
    /// The stored index is the entered number less one, and the shown level is that index but at
    /// least 1: 5 gives 4 and 4, while -7 gives -8 and 1.
    /// </summary>
    [Theory]
    [InlineData("5", 4, 4)]
    [InlineData("1", 0, 1)]
    [InlineData("-7", -8, 1)]
    [InlineData("9999", 9998, 9998)]
    public void AnyLevelNumberIsStoredAndLeavesTheGamePlayable(string entered, int index, int shown)
    {
        using var folder = new TempFolder();
        using (var host = Open(folder.Options))
        {
            Run(host, "Level", ("levelIndex", entered), ("roomIndex", "99"));
            Assert.Equal((index, shown), (host.Save.levelIndex, host.Save.displayLevelIndex));
        }

        using var next = new GameHost(folder);
        // A second launch has to cope with the stored numbers, even those far outside the story,
        // and still bring a living hero into a level.
        next.RunUntil(() => Menu.Screen<MenuController>().View.Active);
        next.Round.heroData = HeroRoster.Chomper;
        GameCycleUtility.RequestState(GameState.Lobby);
        next.RunUntil(() => Engine.Instance.playerEntity.IsAlive);
    }

    [Theory]
    [InlineData("0", 4)]
    [InlineData("7", 7)]
    public void APetKeepsItsLevelUnlessOneIsEntered(string entered, int expected)
    {
        using var host = Open();
        var pet = Engine.RequireSettings<PetsLibrary>().pets[0];
        pet.Level = 4;

        // unlockAllPets is a switch, which the tap alone turns over, so its text is not used. A
        // level of 0 means that none was entered, and the pet stays at 4.
        Run(host, "Pets", ("unlockAllPets", ""), ("activePetId", $"{pet.petId}"), ("activePetLevel", entered));

        Assert.Same(pet, Engine.RequireSettings<PetsLibrary>().GetActivePetData());
        Assert.Equal(expected, pet.Level);
    }

    [Theory]
    [InlineData("1", LanguageId.Russian, "Russian")]
    [InlineData("2", LanguageId.English, "")]
    public void OnlyAKnownLanguageIsChosen(string entered, LanguageId expected, string stored)
    {
        using var host = Open();
        Run(host, "Language", ("languageIndex", entered));
        // The number 2 belongs to no language, so nothing is stored and English stays.
        Assert.Equal((expected, stored), (Engine.Instance.textLoader.Language, host.Save.language));
    }

    [Fact]
    public void TheLaunchAfterAResetIsAFirstLaunch()
    {
        using var folder = new TempFolder();
        using (var host = Open(folder.Options))
        {
            host.EditSave(save => (save.coins, save.levelIndex, save.tutorialComplete) = (900, 3, true));
            Run(host, "Clear Player Prefs");
            // The game runs on after the reset and is then closed; neither may write the old coins
            // or level back.
            host.Run(3);
        }

        using var next = new GameHost(folder);
        next.RunUntil(() => Engine.GetService<Generator>()?.elements.Count == Generator.MAX_ELEMENTS);
        Assert.Equal((0, 1), (next.Save.coins, next.Save.runNumber));
        Assert.True(Menu.Screen<MenuController>().TutorialShown);
    }

    [Theory]
    [InlineData(-40, -40, true)]
    [InlineData(-40, 40, false)]
    [InlineData(-40, 0, false)]
    public void OnlyTwoFingersMovingDownOpenTheConsole(float first, float second, bool opens)
    {
        using var host = new GameHost();
        var helper = new SceneObject("Helper").Add<ConsoleHelper>();
        foreach (var id in (int[])[0, 1])
            InputQueue.PointerDown(new Vector2(100 + 100 * id, 400), id);
        host.Step();
        // The helper compares positions between calls, so it needs this first look at the resting
        // fingers before they move.
        helper.UpdateTouchInput();

        InputQueue.PointerMove(new Vector2(100, 400 + first), 0);
        InputQueue.PointerMove(new Vector2(200, 400 + second), 1);
        host.Step();
        helper.UpdateTouchInput();

        Assert.Equal(opens, Window.IsShown);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 9)]
    public void TheTestKeysReachOnlyDevelopers(bool isDeveloper, int levelIndex)
    {
        using var host = new GameHost(new LaunchOptions { Developer = isDeveloper });
        host.EditSave(save => (save.levelIndex, save.pveClicked) = (9, true));

        InputQueue.KeyDown(Key.LeftShift);
        host.Press(Key.C);

        // For a developer the keys set the level from 9 to 2 and clear pveClicked; for others both
        // keep their values.
        Assert.Equal((levelIndex, !isDeveloper), (host.Save.levelIndex, host.Save.pveClicked));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(99, 3)]
    public void AStartLevelSkipsTheGeneratorAndBeginsAtASavePoint(int asked, int expected)
    {
        var options = new LaunchOptions
        {
            Developer = true,
            StartLevel = "SOD_Level_5",
            StartRoom = asked,
        };
        using var host = new GameHost(options);
        host.RunUntil(() => Engine.Instance.playerEntity.IsAlive);
        host.Step(2);

        // Room 1 is taken as asked, while 99 lies beyond the level and becomes 3.
        Assert.Equal(expected, host.Round.roomIndex);
        Assert.StartsWith(
            $"L: SOD_Level_5 R: {expected} ",
            SceneObject.FindComponent<DebugLevelInfo>()!.levelInfoText.Text
        );
    }

    [Fact]
    public void AStartLevelIsPlayedAsItsPlaceInTheStory()
    {
        using var folder = new TempFolder();
        using var host = new GameHost(folder.Options with { Developer = true, StartLevel = "SOD_Level_5" });
        // The story counts from 1 and the array from 0. A level that is not found gives -1 and so
        // 0, which the check for more than 1 catches.
        var number = 1 + Array.FindIndex(Engine.Instance.levelManager.levelsPreset.levels, IsSod5);
        Engine.RequireSettings<GameConfiguration>().skipPerksSelector = true;
        host.RunUntil(() => Menu.Screen<LobbyController>().View.Active);
        host.Run(1);
        host.Tap(BattleHost.StickPoint);
        host.RunUntil(() => host.Round.gameState == GameState.StealthMode);

        Assert.True(number > 1);
        Assert.Equal((number - 1, number), (host.Save.levelIndex, host.Save.displayLevelIndex));
        Assert.Equal(number, Menu.Screen<LobbyController>().View.CurrentLevel);
        Assert.Contains(
            File.ReadLines(folder.PathOf("analytics.jsonl")),
            line => line.Contains("LevelStarted") && line.Contains($"\"Level\":\"{number}\"")
        );

        static bool IsSod5(LevelItem level) => level.sceneName == "SOD_Level_5";
    }

    [Fact]
    public void AStartLevelThatIsPlayedAgainReplacesTheOneBefore()
    {
        using var host = new GameHost(new LaunchOptions { Developer = true, StartLevel = "Level01" });
        host.Run(5);
        var before = SceneDirector.Find("Level01");

        GameCycleUtility.RequestState(GameState.Generator);
        host.Run(5);

        // Exactly one scene of that name may be loaded, and a new one: the old level must be gone,
        // not merely covered by its copy.
        Assert.NotSame(before, Assert.Single(SceneDirector.Loaded, scene => scene.Name == "Level01"));
        // The generator was asked for, but with a start level the game goes on to the lobby.
        Assert.Equal(GameState.Lobby, host.Round.gameState);
        Assert.True(host.Hero.IsAlive);
    }

    private static GameHost Open(LaunchOptions? options = null)
    {
        var host = new GameHost(options);
        host.Run(1);
        host.Press(Key.BackQuote);
        return host;
    }

    /// <summary>Opens a command, types its numbers and turns its switches over, and runs it.</summary>
    private static void Run(GameHost host, string title, params (string Name, string Text)[] variables)
    {
        Tap(host, title);
        foreach (var (name, text) in variables)
        {
            Tap(host, name);
            // Tapping a switch opens no keyboard, so its text is skipped.
            if (!Keyboard.IsTyping)
                continue;

            // Two presses clear a value of up to two digits. A longer one would keep its front: 5
            // typed over 123 would become 15.
            Press(host, Key.Backspace, Key.Backspace);
            host.Type(text);
        }
        Tap(host, "Run");
    }

    private static void Tap(GameHost host, string caption) =>
        host.Tap(Window.Rows.First(row => row.label.Text == caption).label);

    private static void Press(GameHost host, params Key[] keys) => Array.ForEach(keys, host.Press);
}
