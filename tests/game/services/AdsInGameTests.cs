/*
 * Checks the advertising rules inside a GameHost, from remote values to what the player sees and
 * hears. Remote values arrive through RemoteSettings.Current.Deliver and must be delivered before
 * AdsChecker is asked. Tests that play an ad through drive it with Tap, WatchAd or SkipAd on the
 * host, then look at the placard, the sound, the rewards or the attribution entries in the
 * analytics journal. Each test owns its host and disposes it.
 */
using Skulker.Content.Services;
using Skulker.Content.Ui;

namespace Skulker.Game.Tests.Services;

public sealed class AdsInGameTests
{
    /// <summary>
    /// Assert.Single makes a missing or a second placard fail the test at once. The lookup runs
    /// anew on each use.
    /// </summary>
    private static AdPlacard Placard => Assert.Single(SceneObject.FindComponents<AdPlacard>());

    [Fact]
    public void EveryRemoteKeyHasADefault()
    {
        using var host = new GameHost();
        // GetValues sorts by value, so Skip(1) leaves out the lowest member; a key added above it
        // needs a default or this fails.
        Assert.All(Enum.GetValues<AbTestId>().Skip(1), key => Assert.NotNull(RemoteConfig.GetConfig(key)));
    }

    /// <summary>
    /// With InterShow at "1" interstitials begin at level index 3, and "0" stops them even there.
    /// With InterRound set to a word that is no number, index 0 is refused and index 1 passes.
    /// </summary>
    [Theory]
    [InlineData(2, "InterShow", "1", false)]
    [InlineData(3, "InterShow", "1", true)]
    [InlineData(3, "InterShow", "0", false)]
    [InlineData(0, "InterRound", "soon", false)]
    [InlineData(1, "InterRound", "soon", true)]
    public void InterstitialsWaitForTheirFirstLevel(int levelIndex, string key, string value, bool expected)
    {
        using var host = new GameHost();
        host.EditSave(save => save.levelIndex = levelIndex);
        RemoteSettings.Current.Deliver((key, value));

        Assert.Equal(expected, AdsChecker.CheckInterstitial());
    }

    /// <summary>
    /// Waves count from 0, so a period of 2 picks the second and fourth, 1 and 3. A period of -1
    /// picks each wave and 0 picks none. If the remote place differs from the place asked about, no
    /// wave qualifies, whatever the period.
    /// </summary>
    [Theory]
    [InlineData(2, "before", new[] { 1, 3 })]
    [InlineData(-1, "before", new[] { 0, 1, 2, 3 })]
    [InlineData(0, "before", new int[0])]
    [InlineData(1, "after", new int[0])]
    public void ABattleShowsInterstitialsEverySoManyWaves(int period, string remotePlace, int[] waves)
    {
        using var host = new GameHost();
        RemoteSettings.Current.Deliver(("InterRound", "1"));

        Assert.Equal(
            waves,
            Enumerable
                .Range(0, 4)
                .Where(wave => AdsChecker.CheckInterstitialInSiegeMode(wave, period, "before", remotePlace))
        );
    }

    /// <summary>
    /// Text that is no number falls back to 15 seconds. Zero and negative numbers switch the delay
    /// off, yet the number itself is still stored, as -5 shows.
    /// </summary>
    [Theory]
    [InlineData("letters", true, 15)]
    [InlineData("0", false, 0)]
    [InlineData("-5", false, -5)]
    public void TheRemoteTimerSetsTheMinimumDelay(string value, bool isOn, float seconds)
    {
        using var host = new GameHost();
        RemoteSettings.Current.Deliver(("InterTimer", value));
        AdsChecker.UpdateInterstitialSettings();

        Assert.Equal((isOn, seconds), (AdWrapper.IsUseDelayBetweenInterstitials, AdWrapper.DelayBetweenInterstitials));
    }

    [Fact]
    public void ALateDownloadStillSwitchesTheBannerAndTheLevelOrder()
    {
        using var host = new GameHost();
        var sequence = Assert.Single(SceneObject.FindComponents<RemoteLevelSequence>());
        Assert.False(AdMediation.Current.Banner.IsOnScreen);

        RemoteSettings.Current.Deliver(("BannerShow", "1"), ("LevelSeq", "B"));
        // Nine seconds after the delivery the banner is already up while the level order is still
        // the default one. The order changes within the next two seconds, so these two runs
        // bracket the moment.
        host.Run(9);
        Assert.True(AdMediation.Current.Banner.IsOnScreen);
        Assert.Same(sequence.defaultPreset, sequence.levelManager.levelsPreset);
        host.Run(2);
        Assert.Same(sequence.presetB, sequence.levelManager.levelsPreset);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void AKeenViewerIsReportedOnceAndAGoodUserOnlyInHisFirstRun(int runNumber, int goodUserReports)
    {
        using var host = new GameHost();
        host.EditSave(save => save.runNumber = runNumber);
        // A timer of "0" means no minimum delay, which lets seven interstitials follow one another
        // in the loop below.
        RemoteSettings.Current.Deliver(("InterRound", "1"), ("InterTimer", "0"));
        for (var ad = 0; ad < 3; ad++)
        {
            AdWrapper.Rewarded.Show();
            host.WatchAd();
        }

        for (var ad = 1; ad <= 7; ad++)
        {
            var wentOn = false;
            Interstitials.ShowThen(
                AdsChecker.CheckInterstitial(),
                null,
                InterstitialPlace.Between_levels,
                () => wentOn = true
            );
            host.Step(2);
            // The flow must wait while the ad is up. The tap closes it, and the wait that follows
            // also covers the next load, since the next round needs an ad that is ready.
            Assert.False(wentOn);
            host.Tap(Vector2.Zero);
            host.RunUntil(() => wentOn && AdWrapper.Interstitial.IsReady);
            // After the three rewarded ads, the report comes with the sixth interstitial. The
            // seventh round proves that it is not sent again.
            Assert.Equal(ad >= 6 ? 1 : 0, Reports("Engaged_user"));
        }

        Assert.Equal(goodUserReports, Reports("Good_user"));

        static int Reports(string name) =>
            AnalyticsJournal.Current.Of(Attribution.Name).Count(entry => entry.Event == name);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void ThePlacardPaysOnlyThoseWhoWait(string language)
    {
        using var host = new GameHost(new LaunchOptions { Language = language });
        var rewards = 0;
        AdWrapper.Rewarded.EventSuccess += () => rewards++;

        AdWrapper.Rewarded.Show();
        host.Run(1);
        // One second is too early: the tap must leave the placard on screen. That is also the
        // moment to audit its layout, in each of the two languages.
        host.Tap(Vector2.Zero);
        Assert.True(Placard.body.SceneObject.ActiveSelf);
        Assert.Empty(UiAudit.Tree(Placard.SceneObject));
        host.SkipAd();
        Assert.Equal(0, rewards);

        AdWrapper.Rewarded.Show();
        host.WatchAd();
        // The count is 1 over both ads, so the skipped one paid nothing and the watched one paid
        // once. Time runs again and the placard's body is hidden.
        Assert.Equal((1, 1f, false), (rewards, Time.Scale, Placard.body.SceneObject.ActiveSelf));
    }

    [Fact]
    public void NoTapReachesTheGameBetweenAskingForAnAdAndHearingOfItsClose()
    {
        using var host = new GameHost();
        // The button lies one step below the band of the ads, at the centre of the screen where
        // the taps land.
        var button = Menu.Screen<TransitionController>().UiRoot.Group("Offer").AtDepth((int)Band.Ads - 1).Pressable();
        var (offers, isClosed) = (0, false);
        button.EventClick += () =>
        {
            offers++;
            AdWrapper.Rewarded.Show().OnClosed(() => isClosed = true);
        };

        // The condition has a side effect: each time it is evaluated it queues a press and a
        // release at the centre. The same stream of taps therefore opens the offer and later
        // closes the ad. A tap that slipped through to the button in between would raise offers to
        // 2.
        host.RunUntil(() =>
        {
            InputQueue.PointerDown(Screen.Size / 2);
            InputQueue.PointerUp(Screen.Size / 2);
            return isClosed;
        });

        Assert.Equal(1, offers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdMutesTheSoundAndLeavesItAsThePlayerSetIt(bool soundOn)
    {
        // The setting has to be in the save before the game starts, hence the prepare step. The
        // false case proves that closing an ad does not switch on sound the player had turned off.
        using var host = new GameHost(prepare: _ => SaveBoxLoader.Write(new SaveBox { soundOn = soundOn }));
        var sound = Assert.Single(SceneObject.FindComponents<Kesh.Audio.SoundManager>());

        AdWrapper.Interstitial.Show();
        host.Step(2);
        Assert.False(sound.SoundEnabled);
        host.Tap(Vector2.Zero);
        host.Step(2);
        Assert.Equal(soundOn, sound.SoundEnabled);
    }
}
