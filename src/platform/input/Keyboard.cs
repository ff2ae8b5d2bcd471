namespace Skulker.Platform.Input;

/// <summary>The state of the keys. None reads as pressed while a text field is being typed in.</summary>
public static class Keyboard
{
    /// <summary>Whether a text field has the keyboard; a host turns its text entry on and off by this.</summary>
    public static bool IsTyping => InputRouter.Current.TextTarget is not null;

    /// <summary>A press shorter than a frame is held for that frame.</summary>
    public static bool IsHeld(Key key) => InputRouter.Current.HeldKeys.Contains(key) || WentDown(key);

    public static bool WentDown(Key key) => InputRouter.Current.PressedKeys.Contains(key);
}
