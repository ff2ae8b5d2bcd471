/*
 * Starts whole games through GameHost and checks what a launch makes of its stored record,
 * language, scenes, sounds and state requests. Tests of old or odd records write them in the
 * prepare callback, before the game loads, while tests of persistence and of failing files share a
 * TempFolder with the host. The failing-save tests make preferences.json unwritable, edit the
 * record and step frames against the real clock until the popup tells of it. They then let saving
 * recover before the host is closed.
 */
using System.Diagnostics;

namespace Skulker.Game.Tests.Core;

public class BootTests
{
    [Fact]
    public void TwoLaunchesAreCountedAndOnlyTheFirstSetsThePlayerUp()
    {
        using var folder = new TempFolder();
        int[] firstDraw;
        // The first game must be closed before the second opens the same folder, so that the
        // second reads what the first has left.
        using (var first = new GameHost(folder))
        {
            first.Run(1);
            firstDraw = first.Save.currentElements;
            Assert.Empty(first.TakeLog(LogLevel.Warning));
        }

        // Another seed would be likely to draw other elements, so equal ones show that the draw
        // was loaded and not repeated.
        using (var second = new GameHost(folder.Options with { Seed = 2 }))
        {
            second.Run(1);
            var save = second.Save;
            Assert.Equal((2, 2, 10), (save.runNumber, save.sessionsCount, save.gameVersion));
            Assert.Equal([1, 2, 3, 4, 24], save.unlockedElements);
            Assert.Equal(firstDraw, save.currentElements);
            Assert.Equal((int)ElementsNames.Barrel, save.nextElementToUnlock);
            Assert.Equal(GameState.Generator, second.Round.gameState);
            Assert.Empty(second.TakeLog(LogLevel.Warning));
        }

        // Every backend gets the event, once.
        var started = File.ReadLines(folder.PathOf("analytics.jsonl"))
            .Where(line => line.Contains("GameStarted"))
            .ToList();
        // An empty list would pass the Distinct check, so it is ruled out first. Distinct compares
        // whole lines, which means that the events of the two launches must differ from each other
        // in their text.
        Assert.NotEmpty(started);
        Assert.Distinct(started);
    }

    [Theory]
    [InlineData(5, new PerkName[0])]
    [InlineData(6, new[] { PerkName.Money })]
    [InlineData(12, new[] { PerkName.Looter, PerkName.Money })]
    [InlineData(15, new[] { PerkName.TreasureHunter, PerkName.Looter, PerkName.Money })]
    public void AnOldRecordKeepsItsProgressAndRegainsThePerksOfItsBase(int upgrades, PerkName[] earned)
    {
        using var host = new GameHost(prepare: _ =>
        {
            // The three values add up to the row's number: 12 is stored as 7, 5 and 0. The rows
            // show where perks are gained: none at 5, one at 6, two at 12 and three at 15.
            BaseStorage.Write(new BaseData { values = [upgrades - 5, 5, 0] });
            SaveBoxLoader.Write(
                new SaveBox
                {
                    gameVersion = 9,
                    coins = 70,
                    generatorSlotsCount = 5,
                    unlockedElements = [1, 2, 3, 4, 5],
                }
            );
        });

        var save = host.Save;
        Assert.Equal((10, 70), (save.gameVersion, save.coins));
        // Element 24 is not in the stored record of version 9; it is added on the way to version
        // 10, after the elements already owned.
        Assert.Equal([1, 2, 3, 4, 5, 24], save.unlockedElements);
        // The order counts here: the latest earned perk comes first, and the starting perks follow
        // the earned ones.
        Assert.Equal(
            [.. earned, .. CoreContent.InitData.Value.startingPerks],
            save.unlockedPerks.Select(perk => (PerkName)perk)
        );
    }

    [Fact]
    public void AShorterStoryPullsTheShownLevelBack()
    {
        // Both numbers lie beyond the end of the story, so the total is replaced by the real one
        // and the shown level is cut down to it.
        using var host = new GameHost(prepare: _ =>
            SaveBoxLoader.Write(new SaveBox { totalLevels = 500, displayLevelIndex = 450 })
        );

        var total = Engine.Instance.levelManager.TotalLevels;
        Assert.Equal((total, total), (host.Save.totalLevels, host.Save.displayLevelIndex));
    }

    /// <summary>
    /// Control characters are dropped and not turned into spaces, which is why "of" and "Night" run
    /// together. In the fourth row the length limit falls in the gap between the two runs of
    /// letters, so the end has to be trimmed after the cut as well. The last row has no character
    /// that is allowed, and an empty name is the result.
    /// </summary>
    [Theory]
    [InlineData("Shade", "Shade")]
    [InlineData("\tShade\u0007 of\nNight ", "Shade ofNight")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW\n\t", "WWWWWWWWWWWWWW")]
    [InlineData("  WWWWWWWWWWWWW  WWW", "WWWWWWWWWWWWW")]
    [InlineData("\u0001\u2603\U0001F600", "")]
    public void ANicknameFromTheFileIsOneThatCouldHaveBeenTyped(string stored, string expected)
    {
        using var host = new GameHost(prepare: _ => SaveBoxLoader.Write(new SaveBox { playerNickName = stored }));

        Assert.Equal(expected, host.Save.playerNickName);
    }

    [Fact]
    public void TheGameStartsBehindTheFadeAndCanLoadASceneLiftItAndPlayASound()
    {
        using var host = new GameHost(prepare: catalog => catalog.AddScene(new Template("Test Room", _ => { })));
        var fade = Menu.Screen<TransitionController>();
        // No frame has been run yet: the fade must be opaque from the start, or the first frames
        // would show through.
        Assert.Equal((true, 1f), (fade.View.Active, fade.View.Alpha));
        host.Run(2);

        // The fade is lifted by the load's own callback, so the wait below ends only if the scene
        // became active and the callback ran.
        Engine.Instance.gameSceneManager.UnloadCurrentAndLoad("Test Room").OnLoaded(fade.Hide);

        host.RunUntil(() => SceneDirector.Active.Name == "Test Room" && !fade.View.Active);
        var sounds = Engine.Instance.soundManager;
        var alarm = sounds.PlayAudioClipLoop("alarm");
        // The clip may need some frames before it is heard, so its playing is waited for and not
        // asserted at once.
        host.RunUntil(() => sounds.IsAudioClipPlaying(alarm));
    }

    [Theory]
    [InlineData("ru", "Забрать")]
    [InlineData("de", "Claim")]
    public void TheLanguageIsTheSystemsOrElseEnglish(string language, string claim)
    {
        using var host = new GameHost(new LaunchOptions { Language = language });

        Assert.Equal(claim, Engine.Instance.textLoader.Get(TextId.Claim));
        // A key without a text comes back between percent signs and does not throw.
        Assert.Equal("%NoSuchKey%", Engine.Instance.textLoader.GetByKey("NoSuchKey"));
    }

    [Theory]
    [InlineData("en", "Progress can't be saved")]
    [InlineData("ru", "Прогресс не сохраняется")]
    public void ASaveThatFailsIsToldOnceInThePlayersLanguage(string language, string told)
    {
        using var folder = new TempFolder();
        using var host = new GameHost(folder.Options with { Language = language });
        host.Run(1);
        var notice = Menu.Screen<PopupNotifyController>().View;
        // From here on saving fails, until the obstacle is deleted.
        var obstacle = folder.BlockWithFolder("preferences.json");

        host.EditSave(record => record.coins += 5);
        // The failure is heard once the backup has been written, which the disk may take its time over.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    host.Step();
                    return notice.Active;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        Assert.StartsWith(told, notice.description.Text);

        // Saving is tried again and again meanwhile, and fails each time.
        var (shows, wasShown, tries) = (0, true, Stopwatch.StartNew());
        Assert.True(SpinWait.SpinUntil(HasEndedAfterRetries, TimeSpan.FromSeconds(30)));
        // No new showing may have begun during the retries.
        Assert.Equal(0, shows);
        Assert.NotEmpty(host.TakeErrors());

        obstacle.Delete();
        // Nothing is edited after the obstacle has gone, so the game itself has to try the waiting
        // save again for the problem to clear.
        Assert.True(SpinWait.SpinUntil(HasRecovered, TimeSpan.FromSeconds(30)));

        bool HasEndedAfterRetries()
        {
            host.Step();
            // Only a change from hidden to shown counts: shown, shown, hidden, shown adds 1, and a
            // notice that merely stays up adds nothing.
            shows += !wasShown && notice.Active ? 1 : 0;
            wasShown = notice.Active;
            // Both parts are needed: two seconds leave time for retries, and the notice must be
            // down so that a second showing could be noticed as a new one.
            return tries.Elapsed.TotalSeconds > 2 && !notice.Active;
        }

        bool HasRecovered()
        {
            host.Step();
            return Preferences.SaveProblem is null;
        }
    }

    [Theory]
    [InlineData("en", "The saved game couldn't be read")]
    [InlineData("ru", "Сохранённую игру не удалось прочитать")]
    public void ASaveThatCannotBeReadIsToldOnceWithTheNamesThatKeepIt(string language, string told)
    {
        using var folder = new TempFolder();
        // The text breaks off in the middle of an object, and a folder takes the backup's name, so
        // neither of the two can be loaded.
        File.WriteAllText(folder.PathOf("preferences.json"), "{\"ints\": {");
        Directory.CreateDirectory(folder.PathOf("preferences.backup.json"));
        using var host = new GameHost(folder.Options with { Language = language });
        var notice = Menu.Screen<PopupNotifyController>().View;

        host.RunUntil(() => notice.Active);
        Assert.StartsWith(told, notice.description.Text);
        // Both are kept under new names, and the player is told these names in the order main
        // file, then backup.
        Assert.Contains("preferences.json.damaged-1, preferences.backup.json.damaged-1", notice.description.Text);

        host.RunUntil(() => !notice.Active, limitSeconds: 15);
        host.Run(5);
        Assert.False(notice.Active);
    }

    [TheoryNeeding(OddEntry.ImmutableFile)]
    [InlineData("en", "Progress can't be saved: preferences.json can't be replaced.")]
    [InlineData("ru", "Прогресс не сохраняется: preferences.json нельзя заменить.")]
    public void ASaveThatCannotReplaceItsFileNamesIt(string language, string told)
    {
        using var folder = new TempFolder();
        using var host = new GameHost(folder.Options with { Language = language });
        host.Run(1);
        var notice = Menu.Screen<PopupNotifyController>().View;

        // The file resists replacement only inside this block. The check after it needs the file
        // to be free again, since it waits for the save to succeed.
        using (SystemSupport.Make(OddEntry.ImmutableFile, folder.PathOf("preferences.json")))
        {
            host.EditSave(record => record.coins += 5);
            Assert.True(SpinWait.SpinUntil(() => Stepped(host, () => notice.Active), TimeSpan.FromSeconds(30)));
            Assert.StartsWith(told, notice.description.Text);
            Assert.NotEmpty(host.TakeErrors());
        }

        Assert.True(
            SpinWait.SpinUntil(() => Stepped(host, () => Preferences.SaveProblem is null), TimeSpan.FromSeconds(30))
        );
    }

    /// <summary>
    /// Cover and IsTold match these names as text, and the failure messages print them. "another
    /// notice" has no case of its own in Cover, so a name added here without a case would be run as
    /// that one.
    /// </summary>
    public static TheoryData<string> Covers => ["the fade", "the iris", "an ad", "another notice"];

    [Theory]
    [MemberData(nameof(Covers))]
    public void AFailingSaveIsToldWhenNothingCoversItAndIsSeenWhole(string cover)
    {
        using var folder = new TempFolder();
        using var host = new GameHost(folder);
        var notices = Menu.Screen<PopupNotifyController>();
        // The covers of the launch itself must have gone first, or they would be mistaken for the
        // one under test.
        host.RunUntil(() => !notices.IsMessageHidden);

        // The cover goes up before saving fails, so that the message has a reason to wait.
        var lift = Cover(host, cover);
        var obstacle = folder.BlockWithFolder("preferences.json");
        host.EditSave(record => record.coins += 5);
        Assert.True(SpinWait.SpinUntil(() => Stepped(host, () => IsTold()), TimeSpan.FromSeconds(30)));
        host.TakeErrors();
        lift();

        // From its first frame to its last, the message is in sight.
        var (isSeen, wasHidden) = (false, false);
        // The Try form returns its result and leaves the failing to the assertions below, after
        // saving has recovered.
        var hasEnded = host.TryRunUntil(HasBeenSeenWhole, limitSeconds: 15);
        // Saving works again before the checks, so that a failed one is not hidden by the errors of the exit.
        obstacle.Delete();
        Assert.True(
            SpinWait.SpinUntil(() => Stepped(host, () => Preferences.SaveProblem is null), TimeSpan.FromSeconds(30))
        );
        Assert.False(wasHidden, $"The message played under {cover}.");
        Assert.True(hasEnded, $"The message was not seen to its end after {cover}.");

        bool IsTold() =>
            cover is "another notice" ? notices.View.Active && IsTheMessage() : Preferences.SaveProblem is not null;

        bool IsTheMessage() => notices.View.description.Text.StartsWith("Progress can't be saved");

        bool HasBeenSeenWhole()
        {
            var isShowing = notices.View.Active && IsTheMessage();
            wasHidden |= isShowing && notices.IsMessageHidden;
            isSeen |= isShowing;
            // This turns true in the first frame without the message after it has been seen;
            // before it appears, isSeen keeps the wait going.
            return isSeen && !isShowing;
        }
    }

    // What comes over the notices, and how it goes away again.
    private static Action Cover(GameHost host, string cover)
    {
        switch (cover)
        {
            case "the fade":
                var fade = Menu.Screen<TransitionController>().ShowImmediately();
                return () => fade.Hide();
            case "the iris":
                var iris = Menu.Screen<AdvancedTransitionController>();
                iris.Show(0.1f);
                // Half a second is ample for an iris that closes in 0.1, so the screen is covered
                // when the method returns.
                host.Run(0.5f);
                return () => iris.Hide(0.1f);
            case "an ad":
                var ad = AdMediation.Current.Interstitial;
                ad.Load("test");
                host.RunUntil(() => ad.IsLoaded);
                ad.Show("test");
                // The ad must be on screen before the save is made to fail; asking for it to be
                // shown is not enough.
                host.RunUntil(() => ad.IsOnScreen);
                return ad.Close;
            default:
                // Here nothing is covered yet: the headline is requested only when the returned
                // action is called, while the message is already showing. The message must still
                // be seen to its end.
                return () => Menu.Screen<PopupNotifyController>().ShowHeadline("Kill!", 110, Color.White, Color.Black);
        }
    }

    // The writer's news comes by the clock on the wall, however few frames that takes.
    private static bool Stepped(GameHost host, Func<bool> condition)
    {
        host.Step();
        return condition();
    }

    [Fact]
    public void OfSeveralStateRequestsTheHighestWinsAndAllAreSpent()
    {
        using var host = new GameHost();
        host.Run(1);

        GameCycleUtility.RequestState(GameState.Generator);
        GameCycleUtility.RequestState(GameState.UpgradeBase);
        // The winner is neither the first nor the last request, so the order of asking cannot
        // explain the result.
        GameCycleUtility.RequestState(GameState.None);
        host.Step(2);
        // Asking for the state that is already set must not cause a second change, hence the
        // single log entry below.
        GameCycleUtility.RequestState(GameState.UpgradeBase);
        host.Step();

        Assert.Equal(GameState.UpgradeBase, host.Round.gameState);
        Assert.Single(host.LogEntries, entry => entry.Message.EndsWith("to UpgradeBase"));
        Assert.True(Filter.Of<GameCycleSetStateFlag>().In(Engine.World).IsEmpty);
    }

    [Theory]
    [InlineData(119, 0)]
    [InlineData(121, 1)]
    public void OnlyALongAbsenceIsADisconnection(float seconds, int expected)
    {
        using var host = new GameHost();
        var disconnections = 0;
        Engine.RequireService<ApplicationObserver>().EventDisconnected += () => disconnections++;

        host.Launch.SetFocus(false);
        // A single frame stands for the whole time away: 119 seconds without focus pass unnoticed,
        // while 121 count as a disconnection.
        host.Launch.Frame(seconds);
        host.Launch.SetFocus(true);

        Assert.Equal(expected, disconnections);
    }

    [Fact]
    public void VibrationFollowsTheSwitchOnceTheRecordIsReloaded()
    {
        using var host = new GameHost();
        SimpleHaptic.Vibrate(VibrateType.Strong);

        host.EditSave(save => save.vibrationOn = false);
        Engine.ReloadSaveBox();
        SimpleHaptic.Vibrate(VibrateType.Soft);

        // The count stays at 1 and the last pattern is still that of the strong vibration, so the
        // soft one was not played.
        Assert.Equal((1, HapticPattern.Failure), (Haptics.Current.PlayCount, Haptics.Current.LastPlayed));
    }

    [Fact]
    public void NamesComeFromTheShippedLists()
    {
        using var host = new GameHost();

        Assert.Contains(NameGeneratorLoader.GetLite().GetName(), File.ReadLines(Resources.FilePath("names/names.txt")));
        // This has to come before the first GetFull: once the full lists are loaded, GetLite
        // returns that same object, and places are no longer empty.
        Assert.Empty(NameGeneratorLoader.GetLite().GetPlace());
        Assert.NotEmpty(NameGeneratorLoader.GetFull().GetPlace());
        Assert.Same(NameGeneratorLoader.GetFull(), NameGeneratorLoader.GetLite());
    }
}
