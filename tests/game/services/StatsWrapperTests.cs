/*
 * Checks how StatsWrapper hands one event to several analytics backends, each in its own form, and
 * what happens when a backend is not ready. The tests track events and then compare Calls, a text
 * view of the journal, so the order of the backends counts too.
 */
namespace Skulker.Game.Tests.Services;

public sealed class StatsWrapperTests
{
    /// <summary>
    /// Each entry becomes "backend event parameters". TrimEnd removes the space left behind when an
    /// event has no parameters.
    /// </summary>
    private static IEnumerable<string> Calls =>
        AnalyticsJournal.Current.Entries.Select(entry =>
            $"{entry.Backend} {entry.Event} {string.Concat(entry.Parameters)}".TrimEnd()
        );

    [Fact]
    public void AnEventReachesEachBackendInItsOwnForm()
    {
        using var host = new TestHost();
        new SceneObject("Stats").Add<StatsWrapper>();
        host.Step();

        StatsWrapper.Track(TrackId.LevelStarted, [("Level", "3"), ("Room", "1")]);
        StatsWrapper.TrackAttribution("Good_user", "day", DayOfWeek.Monday);

        Assert.Equal(
            [
                "second LevelStarted [Level, 3][Room, 1]",
                "main LevelStarted:Level3:Room1",
                "tracker LevelStarted [Level, 3][Room, 1]",
                "always-on LevelStarted [Level, 3][Room, 1]",
                "attribution Good_user [day, Monday]",
            ],
            Calls
        );
    }

    [Fact]
    public void ABackendThatIsNotReadyMissesTheEventForGood()
    {
        using var host = new TestHost();
        SecondAnalytics.Status = DependencyStatus.Missing;
        // Tracked before the wrapper exists, this reaches the always-on backend alone and is not
        // sent to the others later. The backend marked Missing stays out of the second event as
        // well, at the price of one error.
        StatsWrapper.Track(TrackId.GameStarted);
        new SceneObject("Stats").Add<StatsWrapper>();
        host.Step();
        StatsWrapper.Track(TrackId.GoodUser);

        Assert.Contains("Missing", Assert.Single(host.TakeErrors()));
        Assert.Equal(["always-on GameStarted", "main GoodUser", "tracker GoodUser", "always-on GoodUser"], Calls);
    }
}
