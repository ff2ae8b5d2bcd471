namespace Skulker.Platform.Services;

/// <summary>A notification that would be shown after a delay. Its custom data tells which one opened the game.</summary>
public sealed record Reminder(
    string Title,
    string Text,
    TimeSpan Delay,
    string SmallIcon,
    string LargeIcon,
    string CustomData
);

/// <summary>Stands in for the system's local notifications: reminders are logged and kept, and never shown.</summary>
public sealed class LocalNotifications
{
    private static readonly LaunchLocal<LocalNotifications> Local = new(() => new LocalNotifications());

    private readonly List<Reminder> _pending = [];

    public static LocalNotifications Current => Local.Value;

    public IReadOnlyList<Reminder> Pending => _pending;

    /// <summary>The custom data of the reminder that opened the game, until the window first loses focus.</summary>
    public string? OpenedBy => Launch.Current.HasEverLostFocus ? null : Launch.Current.Options.OpenedBy;

    /// <summary>Cancels every pending reminder.</summary>
    public void Initialize() => _pending.Clear();

    public void Schedule(Reminder reminder)
    {
        _pending.Add(reminder);
        Log.Info($"[Notifications] '{reminder.CustomData}' would be shown in {reminder.Delay}.");
    }
}
