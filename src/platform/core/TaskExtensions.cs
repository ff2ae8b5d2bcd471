namespace Skulker.Platform.Core;

public static class TaskExtensions
{
    /// <summary>Lets a task run on unattended; its failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not "async void", which would make a host's own context wait for a task that ends with its launch.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
