/*
 * Exercises the local services that answer for ads, remote settings, analytics and the browser.
 * The tests reach them through their static entry points while a TestHost is alive, and step the
 * host because loading and events are completed in later frames. Where files matter, a TempFolder
 * outlives the hosts, so that content can be planted before a start or read after the last one has
 * closed.
 */
using Skulker.Platform.Services;

namespace Skulker.Platform.Tests.Services;

public sealed class StandInTests
{
    [Theory]
    [InlineData(1.9f, "displayed hidden")]
    [InlineData(2.1f, "displayed reward hidden")]
    public void ARewardedAdGrantsAfterTwoRealSeconds(float watched, string expected)
    {
        using var host = new TestHost();
        var ad = AdMediation.Current.Rewarded;
        List<string> heard = [];
        ad.Displayed += _ => heard.Add("displayed");
        ad.RewardReceived += _ => heard.Add("reward");
        ad.Hidden += _ => heard.Add("hidden");
        // With game time stopped, the reward can only come from real seconds: 1.9 falls short of
        // the two needed and 2.1 passes them.
        Time.Scale = 0;
        ad.Load("unit");
        Assert.False(ad.IsLoaded);
        host.Step();

        ad.Show("place");
        Assert.False(ad.IsLoaded);
        // Show uses up the loaded ad at once, but its events wait for a later step.
        Assert.Empty(heard);
        host.Run(watched);
        ad.Close();
        // The second Close must add nothing: "hidden" is expected once.
        ad.Close();
        host.Step(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ASecondAdCannotOpenOverTheFirst()
    {
        using var host = new TestHost();
        var ads = AdMediation.Current;
        var refused = false;
        ads.Rewarded.DisplayFailed += (_, _) => refused = true;
        ads.Interstitial.Load("");
        ads.Rewarded.Load("");
        // Both ads are loaded by now, so the refusal below comes from the ad on screen and not
        // from a missing load.
        host.Step();

        ads.Interstitial.Show("a");
        ads.Rewarded.Show("b");
        host.Step();

        Assert.True(refused);
        Assert.Same(ads.Interstitial, ads.OnScreen);
    }

    /// <summary>
    /// The columns are the file's content, the value read, the updates heard and the warnings.
    /// Numbers come back as plain text without needless zeros or exponent, so -2.50e1 gives "-25",
    /// while 1e400, too large for a double, keeps its spelling. Each entry of an unusable kind
    /// costs one warning and leaves the others readable; a file that is no object gives no update
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(null, "table", 0, 0)]
    [InlineData("""{"Key": "file"}""", "file", 1, 0)]
    [InlineData("""{"Key": 7}""", "7", 1, 0)]
    [InlineData("""{"Other": "x"}""", "table", 1, 0)]
    [InlineData("""{"Key": 1.0}""", "1", 1, 0)]
    [InlineData("""{"Key": 1e0}""", "1", 1, 0)]
    [InlineData("""{"Key": -2.50e1}""", "-25", 1, 0)]
    [InlineData("""{"Key": 1.5}""", "1.5", 1, 0)]
    [InlineData("""{"Key": 1e400}""", "1e400", 1, 0)]
    [InlineData("""{"Key": "file", "Bad": []}""", "file", 1, 1)]
    [InlineData("""{"Bad": null, "Key": "file", "Worse": {}, "Odd": true}""", "file", 1, 3)]
    [InlineData("""{"Key": null}""", "table", 1, 1)]
    [InlineData("""["Key"]""", "table", 0, 1)]
    [InlineData("{", "table", 0, 1)]
    public void RemoteValuesComeFromTheFile(string? content, string value, int updates, int warnings)
    {
        using var folder = new TempFolder();
        if (content is not null)
            File.WriteAllText(folder.PathOf("remote-config.json"), content);
        using var host = new TestHost(folder.Options);

        MainAnalytics.Initialize();
        var heard = 0;
        // Subscribing after Initialize is still in time, since the update is raised during the
        // steps that follow.
        RemoteSettings.Current.Updated += () => heard++;
        host.Step(5);

        Assert.Equal(value, RemoteSettings.Current.GetValue("Key", "table"));
        Assert.Equal((updates, updates > 0), (heard, RemoteSettings.Current.IsReady));
        Assert.Equal(warnings, host.TakeLog(LogLevel.Warning).Count(line => line.Contains("remote-config.json")));
    }

    [Fact]
    public void AnalyticsCallsAreLinesThatAddUpAcrossLaunches()
    {
        using var folder = new TempFolder();
        using (new TestHost(folder.Options))
            MainAnalytics.DesignEvent("First");
        // The first host must be closed before this one starts, as a data folder in use refuses a
        // second launch. The new launch appends to the journal rather than replacing it.
        using (new TestHost(folder.Options))
            TrackerAnalytics.TrackEvent("Second", new Dictionary<string, string> { ["Level"] = "2" });

        Assert.Equal(
            [
                """{"backend":"main","event":"First","parameters":{}}""",
                """{"backend":"tracker","event":"Second","parameters":{"Level":"2"}}""",
            ],
            File.ReadAllLines(folder.PathOf("analytics.jsonl"))
        );
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help; rm x", false)]
    public void OnlyWebAddressesAreOpened(string address, bool expected)
    {
        using var host = new TestHost();
        var opened = false;
        // Replacing the opener keeps a real browser from starting and shows whether the address
        // got that far.
        Browser.Current.Opener = _ => opened = true;

        Assert.Equal((expected, expected), (Browser.Current.Open(address), opened));
    }
}
