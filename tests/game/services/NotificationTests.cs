/*
 * Checks PushNotification: it schedules reminders when the window loses focus, cancels them on
 * return, pays for the reminder that opened the game and counts the session in the save. Start
 * writes a save, creates the component and steps one frame, in that order, so the component finds
 * the save on its first frame. Create alone leaves that frame to the test. The wall clock is set
 * through the host's options, because the delays and the day count depend on it.
 */
namespace Skulker.Game.Tests.Services;

public sealed class NotificationTests
{
    /// <summary>
    /// Outside the daytime the three delays grow by the same amount, the time left until 10:30.
    /// From 9:30 that is 1 hour, giving 2, 25 and 169; from 22:30 it is 12, giving 13, 36 and 180.
    /// With three earlier sessions only the seven-day reminder remains.
    /// </summary>
    [Theory]
    [InlineData(15, 0, "one_hour 1, one_day 24, seven_days 168")]
    [InlineData(9, 2, "one_hour 2, one_day 25, seven_days 169")]
    [InlineData(22, 0, "one_hour 13, one_day 36, seven_days 180")]
    [InlineData(15, 3, "seven_days 168")]
    public void LeavingSchedulesRemindersAndReturningCancelsThem(int hour, int earlierSessions, string expected)
    {
        using var host = new TestHost(new() { WallClock = () => new DateTime(2026, 3, 1, hour, 30, 0) });
        Start(host, new SaveBox { sessionsCount = earlierSessions });
        // Fetched once and read after each change of focus, so the test relies on the list being
        // live.
        var pending = LocalNotifications.Current.Pending;

        host.Launch.SetFocus(false);
        Assert.Equal(expected, string.Join(", ", pending.Select(item => $"{item.CustomData} {item.Delay.TotalHours}")));
        host.Launch.SetFocus(true);
        Assert.Empty(pending);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("one_hour", 500)]
    [InlineData("seven_days", 1000)]
    [InlineData("notification", 0)]
    public void AReminderPaysAndIsReportedOnce(string? openedBy, int coins)
    {
        using var host = new TestHost(
            new() { OpenedBy = openedBy, WallClock = () => new DateTime(2026, 3, 9, 11, 0, 0) }
        );
        // From noon on the 1st to 11:00 on the 9th is 7 days and 23 hours. The report says 7, so
        // whole days are counted and not calendar dates.
        var push = Start(host, new SaveBox { sessionsCount = 1, dateOfFirstLaunch = "2026-03-01T12:00:00.000Z" });
        Assert.Equal(coins, push.coinsReward);

        // Leaving and returning must not handle the same reminder again; a second report would
        // show as an extra entry below. An unknown reminder name pays nothing but is still
        // reported.
        push.coinsReward = 0;
        host.Launch.SetFocus(false);
        host.Launch.SetFocus(true);

        Assert.False(push.IsEnteredFromNotify);
        Assert.Equal(
            openedBy is null ? [] : [$"[kind, {openedBy}][days, 7]"],
            AnalyticsJournal.Current.Entries.Select(entry => string.Concat(entry.Parameters))
        );
    }

    [Fact]
    public void CountingTheSessionKeepsWhatOthersWroteMeanwhile()
    {
        using var host = new TestHost();
        Create();
        host.Launch.SetFocus(false);
        // Another writer changes the save after the component exists but before its first frame.
        // Writing back a copy loaded earlier would lose runNumber, so the save has to be read
        // again just before the session is counted.
        SaveBoxLoader.Write(new SaveBox { runNumber = 5 });
        host.Step();

        var save = SaveBoxLoader.Load();
        Assert.Equal((5, 1), (save.runNumber, save.sessionsCount));
        Assert.Matches(@"^2026-01-01T12:00:00\.\d{3}Z$", save.dateOfFirstLaunch);
    }

    [Fact]
    public void AnUnreadableDateIsAWarningAndTheSessionStillCounts()
    {
        using var host = new TestHost(new() { OpenedBy = "one_day" });
        var push = Start(host, new SaveBox { sessionsCount = 1, dateOfFirstLaunch = "yesterday" });

        // The unreadable date costs the player the reward for "one_day", while the count still
        // goes from 1 to 2.
        Assert.Single(host.TakeLog(LogLevel.Warning));
        Assert.Equal((2, 0), (SaveBoxLoader.Load().sessionsCount, push.coinsReward));
    }

    private static PushNotification Start(TestHost host, SaveBox save)
    {
        SaveBoxLoader.Write(save);
        var push = Create();
        host.Step();
        return push;
    }

    private static PushNotification Create()
    {
        var texts = new Dictionary<LanguageId, IReadOnlyDictionary<string, string>>
        {
            [LanguageId.English] = new Dictionary<string, string>(),
        };
        var container = new HxInjectContainer();
        container.RegisterSingleton(new TextLoader { translations = texts });
        // The injector is in place before the component is added, so that the component can get
        // its TextLoader.
        HxInject.SetInjector(container);
        return new SceneObject("Push").Add<PushNotification>();
    }
}
