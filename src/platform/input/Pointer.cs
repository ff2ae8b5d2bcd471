namespace Skulker.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the held mouse button, as it stands this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);

/// <summary>The state of the primary pointer: the mouse, or the first finger down.</summary>
public static class Pointer
{
    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 Position => Router.Position;

    public static bool IsHeld => Router.IsHeld;
    public static bool WentDown => Router.WentDown;
    public static bool WentUp => Router.WentUp;

    /// <summary>The pointers that are down or were lifted this frame, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => Router.Touches;

    /// <summary>The id of the pointer whose event is being handled, or was handled last.</summary>
    public static int CurrentId => Router.CurrentId;

    public static bool IsOverWidget => Router.WidgetAt(Position) is not null;

    /// <summary>The widget that a press at this point of the screen would reach.</summary>
    public static SceneObject? WidgetAt(Vector2 position) => Router.WidgetAt(position);

    private static PointerRouter Router => InputRouter.Current.Pointers;
}
