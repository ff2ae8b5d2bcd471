namespace Skulker.Platform.Services;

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
