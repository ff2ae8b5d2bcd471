namespace Skulker.Framework.Helpers;

/// <summary>A delayed action that belongs to no object and cannot be cancelled.</summary>
public sealed class Tasks : Component
{
    /// <summary>Runs the action after that much scaled time; within the call if the delay is not positive.</summary>
    public static void RunWithDelay(float delayTime, Action? action) => Run(delayTime, action).Forget();

    private static async Task Run(float delayTime, Action? action)
    {
        if (delayTime > 0)
            await Dispatcher.Delay(delayTime);
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"Task Run> {error} tm: {delayTime}");
        }
    }
}
