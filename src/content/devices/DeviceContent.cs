namespace Skulker.Content.Devices;

/// <summary>What the rooms are furnished with: doors, alarms, props, chests and pickups.</summary>
public static class DeviceContent
{
    public static void Register(ContentSet content) { }
}
