namespace Skulker.Game.Services.Notifications;

/// <summary>Registers the device for remote push notifications, and logs what comes of it.</summary>
public sealed class PushNotificator : Component
{
    /// <summary>The game's code with the push service.</summary>
    public string applicationCode = "";

    /// <summary>The number that pushes are sent from.</summary>
    public string senderNumber = "";

    protected override void OnFirstFrame()
    {
        var push = PushService.Current;
        push.ApplicationCode = applicationCode;
        push.SenderNumber = senderNumber;

        // The token is a secret, and stays out of the log.
        push.Registered += _ => HxDebug.Log("Received a push token.");
        push.RegistrationFailed += error =>
            HxDebug.Log($"Error ocurred while registering to push notifications: \n{error}");
        push.Received += payload => HxDebug.Log($"Received push notificaiton: \n{payload}");
        push.Register();
    }
}
