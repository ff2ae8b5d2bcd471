/*
 * Ties local notifications to the save record. The first frame loads the record, counts the
 * session and then checks whether a notification opened the game; regaining focus repeats only
 * that check. Losing focus schedules reminders, fewer once the player has some sessions behind
 * him. A launch through a known reminder sets coinsReward and raises EventRewardRecieved, and the
 * coins stay owed until the payer clears them.
 */
using System.Globalization;

namespace Skulker.Game.Services.Notifications;

/// <summary>Counts sessions, schedules reminders when the player leaves, and rewards a return through one.</summary>
public sealed class PushNotification : Component
{
    public const string HOUR_NOTIFY = "one_hour";
    public const string DAY_NOTIFY = "one_day";
    public const string WEEK_NOTIFY = "seven_days";

    // The Z is only a letter: the time is local.
    private const string DatePattern = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";
    private const string Sender = "[PushNotification]";
    private const int EarlySessions = 3;
    private const int ShortAbsenceReward = 500;
    private const int LongAbsenceReward = 1000;
    private const int HoursPerDay = 24;
    private const int NightStartHour = 22;
    private const int MorningHour = 10;

    private bool _isInitialized;
    private SaveBox _saveBox = new();

    /// <summary>The argument is the coins of the launch reward.</summary>
    public event Action<int>? EventRewardRecieved;

    [Inject]
    public TextLoader TextLoader
    {
        get => field ?? throw new InvalidOperationException("The texts have not been injected yet.");
        set;
    }

    /// <summary>The coins owed for this launch. Whoever pays them sets this back to 0.</summary>
    public int coinsReward { get; set; }

    public bool IsEnteredFromNotify => coinsReward > 0;

    protected override void OnFirstFrame()
    {
        // Both callbacks start with this call, so either may come first and still find the texts
        // and the record loaded.
        Initialize();
        LocalNotifications.Current.Initialize();
        CountSession();
        // Null means that the stored date could not be parsed; an empty date counts as 0 days.
        if (DaysSinceFirstLaunch() is not { } days)
            return;

        HxDebug.Log($"Sessions count: {_saveBox.sessionsCount}", Sender);
        HxDebug.Log($"Days sience first launch: {days}", Sender);
        CheckLaunch();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Initialize();
        if (hasFocus)
        {
            LocalNotifications.Current.Initialize();
            CheckLaunch();
        }
        else
        {
            ScheduleReminders();
        }
    }

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        // Fills TextLoader, whose getter throws until then; scheduling reads the reminder texts
        // from it.
        HxInject.InjectMono(this);
        _saveBox = SaveBoxLoader.Load();
    }

    private void CountSession()
    {
        // Others write the record during start-up too, and an older copy would erase their counters.
        _saveBox = SaveBoxLoader.Load();
        // Stamps the date on the first session, and again if a later record has lost it.
        if (_saveBox.sessionsCount == 0 || string.IsNullOrEmpty(_saveBox.dateOfFirstLaunch))
            _saveBox.dateOfFirstLaunch = Time.WallClock.ToString(DatePattern, CultureInfo.InvariantCulture);
        _saveBox.sessionsCount++;
        SaveBoxLoader.Write(_saveBox);
    }

    private int? DaysSinceFirstLaunch()
    {
        if (string.IsNullOrEmpty(_saveBox.dateOfFirstLaunch))
            return 0;

        try
        {
            var first = DateTime.ParseExact(_saveBox.dateOfFirstLaunch, DatePattern, CultureInfo.InvariantCulture);
            // Whole elapsed days, not calendar days: 47 hours give 1.
            return (Time.WallClock - first).Days;
        }
        catch (FormatException error)
        {
            HxDebug.Warning(error.Message, Sender);
            return null;
        }
    }

    private void CheckLaunch()
    {
        var id = LocalNotifications.Current.OpenedBy;
        // An unreadable first-launch date ends the check here, so it also withholds the coins and
        // the analytics event.
        if (string.IsNullOrEmpty(id) || DaysSinceFirstLaunch() is not { } days)
            return;

        HxDebug.Log($"Launched from notify `{id}`.", Sender);
        if (id is HOUR_NOTIFY or DAY_NOTIFY or WEEK_NOTIFY)
        {
            // The weekly reminder pays 1000, the other two 500. The property is set before the
            // event, so handlers can already read it. An unknown id pays nothing but is still
            // tracked below.
            coinsReward = id == WEEK_NOTIFY ? LongAbsenceReward : ShortAbsenceReward;
            EventRewardRecieved?.Invoke(coinsReward);
        }
        StatsWrapper.Track(TrackId.LaunchFromPushNotify, [("kind", id), ("days", $"{days}")]);
    }

    private void ScheduleReminders()
    {
        // Sessions one to three schedule all three reminders; from the fourth on, only the weekly
        // one.
        if (_saveBox.sessionsCount <= EarlySessions)
        {
            Schedule(HOUR_NOTIFY, TextId.PushTitle01, TextId.PushDesc01, hours: 1);
            Schedule(DAY_NOTIFY, TextId.PushTitle02, TextId.PushDesc02, HoursPerDay);
        }
        Schedule(WEEK_NOTIFY, TextId.PushTitle02, TextId.PushDesc02, 7 * HoursPerDay);
    }

    private void Schedule(string id, TextId title, TextId text, int hours)
    {
        // Leaving at 23:30 gives 24 - 23 + 10 = 11, so the one-hour reminder comes 12 hours later,
        // at 11:30. Leaving at 14:00 adds 0, and it comes at 15:00.
        var delay = TimeSpan.FromHours(HoursUntilMorning() + hours);
        LocalNotifications.Current.Schedule(
            new Reminder(
                TextLoader.Get(title),
                TextLoader.Get(text),
                delay,
                SmallIcon: "icon_1",
                LargeIcon: "icon_0",
                id
            )
        );
    }

    /// <summary>0 by day. At night the reminders count from the morning, so that they wake nobody.</summary>
    private static int HoursUntilMorning() =>
        Time.WallClock.Hour switch
        {
            var hour and >= NightStartHour => HoursPerDay - hour + MorningHour,
            var hour and < MorningHour => MorningHour - hour,
            _ => 0,
        };
}
