namespace Skulker.Platform.Input;

/// <summary>
/// Where a host reports what the player does. Events wait for the next frame's input step and are then handled one by
/// one, so a click shorter than a frame still arrives whole. Positions are <see cref="Screen"/> pixels.
/// </summary>
public static class InputQueue
{
    public static void PointerDown(Vector2 position, int id = 0) => Post(new(InputEventKind.PointerDown, position, id));

    public static void PointerMove(Vector2 position, int id = 0) => Post(new(InputEventKind.PointerMove, position, id));

    public static void PointerUp(Vector2 position, int id = 0) => Post(new(InputEventKind.PointerUp, position, id));

    /// <summary>
    /// Where the pointer stands now that the screen has changed under it, as in a resize, without its having moved:
    /// what it holds hears of no drag.
    /// </summary>
    public static void PointerShifted(Vector2 position, int id = 0) =>
        Post(new(InputEventKind.PointerShift, position, id));

    /// <summary>A turn of the mouse wheel, positive away from the player.</summary>
    public static void Wheel(float notches) => Post(new(InputEventKind.Wheel, new Vector2(0, notches)));

    /// <summary>Post it again for each repeat of a held key: text fields want those, and key state ignores them.</summary>
    public static void KeyDown(Key key) => Post(new(InputEventKind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Post(new(InputEventKind.KeyUp, Key: key));

    public static void Text(string text) => Post(new(InputEventKind.Text, Text: text));

    public static void Focus(bool focused) => Post(new(InputEventKind.Focus, Focused: focused));

    private static void Post(InputEvent input) => InputRouter.Current.Post(input);
}
