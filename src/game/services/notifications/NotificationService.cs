/*
 * Initializes local notifications at start-up and on each return of focus, and hands them the same
 * fixed reminder each time focus is lost.
 */
namespace Skulker.Game.Services.Notifications;

/// <summary>Schedules one short come-back reminder whenever the player leaves.</summary>
public sealed class NotificationService : Component, IService
{
    /// <summary>
    /// The 30 seconds are a delay, given when focus is lost, not a time of day.
    /// </summary>
    private static readonly Reminder ComeBack = new(
        Title: "Game",
        Text: "Go back!",
        Delay: TimeSpan.FromSeconds(30),
        SmallIcon: "icon_0",
        LargeIcon: "icon_1",
        CustomData: "notification"
    );

    protected override void OnFirstFrame() => LocalNotifications.Current.Initialize();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            LocalNotifications.Current.Initialize();
        else
            LocalNotifications.Current.Schedule(ComeBack);
    }
}
