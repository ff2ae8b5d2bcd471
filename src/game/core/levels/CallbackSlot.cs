namespace Skulker.Game.Core.Levels;

/// <summary>Fires callbacks that wait in a single slot.</summary>
internal static class CallbackSlot
{
    /// <summary>The slot is emptied first, so the callback may ask for the next scene change and fill it again.</summary>
    public static void Fire(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
