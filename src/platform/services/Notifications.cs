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

/// <summary>Stands in for a push service: registration is logged and answered, and only tests ever push.</summary>
public sealed class PushService
{
    private static readonly LaunchLocal<PushService> Local = new(() => new PushService());

    /// <summary>The argument is the device's token, a secret.</summary>
    public event Action<string>? Registered;

    /// <summary>The argument is the error.</summary>
    public event Action<string>? RegistrationFailed;

    /// <summary>The argument is the payload.</summary>
    public event Action<string>? Received;

    public static PushService Current => Local.Value;

    public string ApplicationCode { get; set; } = "";
    public string SenderNumber { get; set; } = "";

    /// <summary>When set, registration fails with this error.</summary>
    public string? RegistrationError { get; set; }

    public void Register()
    {
        Log.Info("[Push] The device would register for push notifications.");
        Later.Run(() =>
        {
            if (RegistrationError is { } error)
                RegistrationFailed?.Invoke(error);
            else
                Registered?.Invoke("local-device");
        });
    }

    /// <summary>Lets a push arrive.</summary>
    public void Deliver(string payload) => Later.Run(() => Received?.Invoke(payload));
}
