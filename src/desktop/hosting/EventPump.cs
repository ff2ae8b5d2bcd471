using SDL;
using Skulker.Platform.Input;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>Passes the window's events to the game's input queue. The left mouse button is the finger.</summary>
/// <param name="systemMouse">What the system's own mouse says, for a window that has none behind it.</param>
internal sealed unsafe class EventPump(GameWindow window, Func<SystemMouse>? systemMouse = null)
{
    private readonly MouseFollower _mouse = new();
    private Layout _layout = Layout.Of(window);
    private Vector2? _pointer;
    private bool _hasPointed;
    private bool _mustRelayout;
    private bool _acceptsText;
    private bool _isCapturing;
    private bool _wantsToQuit;

    public bool WantsToQuit => _wantsToQuit;

    /// <summary>The part of the window that the game fills, as the events pumped so far leave it.</summary>
    public PlayArea Area => _layout.Area;

    public void Pump()
    {
        FollowTextField();
        if (_mustRelayout)
            Relayout();
        _hasPointed = false;
        SDL_Event next;
        while (!_mustRelayout && SDL_PollEvent(&next))
            Handle(next);
        if (_mouse.IsChecking)
            _mouse.Check(systemMouse?.Invoke() ?? SystemMouse());
        FollowDrag();
        FitScreen();
    }

    /// <summary>Gives the game's screen the size of the play area; before the first frame too.</summary>
    public void FitScreen()
    {
        if (Area.Size != new PixelSize(Screen.Width, Screen.Height))
            Screen.Resize(Area.Size.Width, Area.Size.Height);
    }

    /// <summary>Sleeps until an event is waiting, but wakes now and then because a request to close is only polled for.</summary>
    public static void WaitForEvent()
    {
        const int longestMilliseconds = 250;
        SDL_WaitEventTimeout(null, longestMilliseconds);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _wantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                _mouse.Pressed(Follow(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                _mouse.Released(Follow(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _mouse.Moved(Follow(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                FollowLayout();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.TryFind(next.key.scancode, out var pressed):
                InputQueue.KeyDown(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.TryFind(next.key.scancode, out var released):
                InputQueue.KeyUp(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                InputQueue.Focus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.Focus(false);
                break;
        }
    }

    // The pointer's events after a change of the window's size or density come in the new layout, and those before it
    // in the old, so the layout changes in their order. The game reads a frame's events at one size of its screen, so a
    // change that follows the pointer's own events in a frame waits, with all behind it, for the next frame.
    private void FollowLayout()
    {
        if (Layout.Of(window) == _layout)
            return;

        if (_hasPointed)
            _mustRelayout = true;
        else
            Relayout();
    }

    // The pointer has not moved with the layout, and so what it holds is told where it now stands without a drag.
    private void Relayout()
    {
        _mustRelayout = false;
        var layout = Layout.Of(window);
        if (layout == _layout)
            return;

        _layout = layout;
        if (_pointer is { } points)
            InputQueue.PointerShifted(_layout.ToScreen(points));
    }

    private Vector2 Follow(float x, float y)
    {
        _hasPointed = true;
        _pointer = new Vector2(x, y);
        return _layout.ToScreen(_pointer.Value);
    }

    private SystemMouse SystemMouse()
    {
        float x;
        float y;
        int left;
        int top;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(window.Handle, &left, &top);
        return new SystemMouse(
            IsDown: (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0,
            Position: _layout.ToScreen(new Vector2(x - left, y - top)),
            IsOverWindow: SDL_GetMouseFocus() == window.Handle
        );
    }

    // The window follows a drag out of it, which the system does not always arrange by itself.
    private void FollowDrag()
    {
        if (_isCapturing == _mouse.IsHeld)
            return;

        _isCapturing = _mouse.IsHeld;
        SDL_CaptureMouse(_isCapturing);
    }

    // Text entry is on only while it is wanted, or an input method would open its panel over the game.
    private void FollowTextField()
    {
        if (_acceptsText == Keyboard.IsTyping)
            return;

        _acceptsText = Keyboard.IsTyping;
        if (_acceptsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    /// <summary>How the window's points map to the game's screen.</summary>
    private readonly record struct Layout(float Density, int WindowHeight, PlayArea Area)
    {
        public static Layout Of(GameWindow window)
        {
            var size = window.Size;
            return new Layout(window.PixelDensity, size.Height, PlayArea.Within(size));
        }

        /// <summary>From points from the window's top left to <see cref="Screen"/> pixels.</summary>
        public Vector2 ToScreen(Vector2 points)
        {
            var pixels = points * Density;
            return new Vector2(pixels.X - Area.X, WindowHeight - pixels.Y - Area.Y);
        }
    }
}
