namespace Skulker.Platform.Input;

/// <summary>The keys the game knows, named by their place on the keyboard.</summary>
// csharpier-ignore
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, BackQuote,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

internal enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    Focus,
}

/// <summary>One thing a host reported; <see cref="Kind"/> says which of the other members mean something.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Vector = default,
    int PointerId = 0,
    Key Key = Key.None,
    string Text = "",
    bool Focused = false
);
