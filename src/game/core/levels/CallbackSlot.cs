namespace Skulker.Game.Core.Levels;

/// <summary>Hands out callbacks that wait in a single slot.</summary>
internal static class CallbackSlot
{
    /// <summary>Empties the slot before the callback runs, so that it may ask for the next scene change.</summary>
    public static T? Take<T>(ref T? slot)
        where T : Delegate
    {
        var callback = slot;
        slot = null;
        return callback;
    }
}
