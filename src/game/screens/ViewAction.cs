namespace Skulker.Game.Screens;

/// <summary>The callback of views' and controllers' events and one-shot slots.</summary>
public delegate void ViewAction();

/// <summary>How screens report that something has happened to a callback that is wanted once.</summary>
public static class OneShot
{
    /// <summary>Runs the slot's callback and then clears the slot, also of what the callback itself stored there.</summary>
    public static void Run(ref ViewAction? slot)
    {
        try
        {
            slot?.Invoke();
        }
        finally
        {
            slot = null;
        }
    }
}
