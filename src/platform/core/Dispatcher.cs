using System.Collections.Concurrent;

namespace Skulker.Platform.Core;

/// <summary>
/// Runs queued actions on the launch's thread at the start of the next frame, whatever the time scale. It is also that
/// thread's synchronization context, so <c>await</c> resumes here. Other threads may queue on an instance they hold.
/// </summary>
public sealed class Dispatcher : SynchronizationContext
{
    private static readonly LaunchLocal<Dispatcher> Local = new(() => new Dispatcher());

    private readonly ConcurrentQueue<Action> _pending = new();

    public static new Dispatcher Current => Local.Value;

    public void Enqueue(Action action) => _pending.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>A task that completes at the start of the next frame.</summary>
    public static Task NextFrame()
    {
        var completion = new TaskCompletionSource();
        Current.Enqueue(completion.SetResult);
        return completion.Task;
    }

    /// <summary>A task that completes after <paramref name="seconds"/> of scaled or real time, a frame at least.</summary>
    public static async Task Delay(float seconds, bool realTime = false)
    {
        float Clock() => realTime ? Time.RealNow : Time.Now;

        var due = Clock() + seconds;
        do await NextFrame();
        while (Clock() < due);
    }

    internal void RunPending()
    {
        // What these actions queue waits for the next frame.
        for (var left = _pending.Count; left > 0 && _pending.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
