/*
 * Drives rewarded and interstitial ads through AdWrapper while the test plays the ad network,
 * reached at AdMediation.Current. A test calls Start to put the wrapper in a scene, shows an ad,
 * moves the host's clock on for as long as the ad is watched, then closes it through Network.
 * Callbacks append words to _heard, so its content is both the list and the order of what was
 * reported. Time.Scale tells whether the game is held: 0 while an ad is up, 1 otherwise.
 */
namespace Skulker.Game.Tests.Services;

public sealed class AdUnitTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly TestHost _host = new();

    private static AdMediation Network => AdMediation.Current;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Watching for 2.5 seconds earns the success and 1 second does not. An ad that fails to
    /// display skips "opened" and never holds the time scale.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, "opened success closed")]
    [InlineData(1f, false, "opened failure closed")]
    [InlineData(2.5f, true, "failure closed")]
    public void ARewardedAdEndsOnceAndGivesTimeBack(float watched, bool displayFails, string expected)
    {
        Start();
        Network.Rewarded.FailDisplays = displayFails;
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardSpinPerk)
            .OnOpened(() => _heard.Add("opened"))
            .OnSuccess(() => _heard.Add("success"))
            .OnFailure(() => _heard.Add("failure"))
            .OnClosed(() => _heard.Add("closed"));
        _host.Run(watched);
        Assert.Equal(displayFails ? 1 : 0, Time.Scale);

        // Close is called even when the display failed, so the single "closed" in the expected
        // text also proves that a stray close is not reported twice.
        Network.Rewarded.Close();
        _host.Run(1);

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(1, Time.Scale);
        Assert.True(AdWrapper.Rewarded.IsReady);
    }

    [Theory]
    [InlineData(2.5f, 1f, "success")]
    [InlineData(1f, 2.5f, "failure")]
    public void AnOutcomeThatDidNotComeIsNotKeptForTheNextAd(float first, float second, string expected)
    {
        Start();
        // The callbacks are set once on the unit itself, ahead of two shows. In the first case
        // success is heard after ad one, and ad two fails in silence because the unused failure
        // callback was dropped with the first ad.
        AdWrapper.Rewarded.OnSuccess(() => _heard.Add("success")).OnFailure(() => _heard.Add("failure"));

        foreach (var watched in new[] { first, second })
        {
            AdWrapper.Rewarded.Show();
            _host.Run(watched);
            Network.Rewarded.Close();
            _host.Run(1);
        }

        Assert.Equal(2, Network.Rewarded.DisplayCount);
        Assert.Equal([expected], _heard);
    }

    [Fact]
    public void AnInterstitialThatFailsToDisplayStillContinuesTheFlow()
    {
        Start();
        Network.Interstitial.FailDisplays = true;
        AdWrapper.Interstitial.EventClosed += () => _heard.Add("event");
        AdWrapper.Interstitial.Show().OnOpened(() => _heard.Add("opened")).OnClosed(() => _heard.Add("closed"));
        _host.Step(3);

        // The callback given to this one show runs before the shared EventClosed.
        Assert.Equal(["closed", "event"], _heard);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheMinimumDelayCountsFromTheLastCloseOnly()
    {
        Start(new AdWrapper { isUseDelayBetweenInterstitials = true, delayBetweenInterstitials = 15 });
        Assert.True(AdWrapper.Interstitial.IsReady);
        AdWrapper.Interstitial.Show();
        _host.Run(20);
        Network.Interstitial.Close();

        // The ad was up for 20 seconds, so a delay of 15 counted from its opening would be over by
        // now. Counted from the close, 14 seconds is still too early.
        _host.Run(14);
        AdWrapper.Interstitial.Show();
        Assert.Equal((false, 1f), (AdWrapper.Interstitial.IsReady, Time.Scale));
        // This makes 16 seconds since the close. The refused Show above must not have restarted
        // the count.
        _host.Run(2);
        Assert.True(AdWrapper.Interstitial.IsReady);
    }

    [Fact]
    public void FailedLoadsBackOffUntilOneSucceeds()
    {
        var ad = Network.Interstitial;
        ad.FailLoads = true;
        _host.FrameTime = 0.05f;
        Start();
        // The wait doubles from 2 seconds and stops growing at 64, hence the repeated last value.
        // The limit of 70 in the helper has to stay above that cap.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()));

        ad.FailLoads = false;
        _host.RunUntil(() => AdWrapper.Interstitial.IsReady, 70);
        // Loads fail again from here, so the next wait shows whether the one success reset the
        // back-off: 2 seconds, not 64.
        ad.FailLoads = ad.FailDisplays = true;
        AdWrapper.Interstitial.Show(AdPlacement.InterDebrief);
        _host.Step(2);

        Assert.Equal(2, SecondsToNextLoad());
        var report = AnalyticsJournal.Current.Of(AlwaysOnAnalytics.Name).Last();
        Assert.Equal(("AdInterError", "InterDebrief"), (report.Event, report.Parameters["place"]));

        int SecondsToNextLoad()
        {
            var (loads, start) = (ad.LoadCount, Time.Now);
            _host.RunUntil(() => ad.LoadCount > loads, 70);
            return Scalar.RoundToInt(Time.Now - start);
        }
    }

    [Fact]
    public void TimeAwayFromTheWindowIsNotReportedAsWatched()
    {
        Start();
        AdWrapper.Rewarded.Show(AdPlacement.RewardSpinPerk);
        _host.Run(3.5f);
        _host.Launch.SetFocus(false);
        _host.Run(10);
        _host.Launch.SetFocus(true);
        Network.Rewarded.Close();
        _host.Step(3);

        // 3.5 seconds in focus are reported as "3"; counting the 10 seconds away would give 13 or
        // more.
        Assert.Equal("3", AnalyticsJournal.Current.Of(MainAnalytics.Name).Last().Parameters["duration"]);
    }

    /// <summary>
    /// Pass a wrapper to test other settings than the defaults. The closing step gives both
    /// services a frame before the test uses them.
    /// </summary>
    private void Start(AdWrapper? wrapper = null)
    {
        var services = new SceneObject("Services");
        services.Add<StatsWrapper>();
        services.Add(wrapper ?? new AdWrapper());
        _host.Step();
    }
}
