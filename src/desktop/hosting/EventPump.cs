using SDL;
using Skulker.Platform.Input;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>The system's own mouse, with its position in points from the window's top left.</summary>
internal readonly record struct SystemPointer(bool IsDown, Vector2 Points, bool IsOverWindow);

/// <summary>Passes the window's events to the game's input queue. The left mouse button is the finger.</summary>
/// <param name="systemPointer">What the system's own mouse says, for a window that has none behind it.</param>
internal sealed unsafe class EventPump(GameWindow window, Func<SystemPointer>? systemPointer = null)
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
            _mouse.Check(SystemMouse());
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
                _mouse.Pressed(Follow(next.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                _mouse.Released(Follow(next.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _mouse.Moved(Follow(new Vector2(next.motion.x, next.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_MOVED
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

    // The pointer's events after a change of the window's place, size or density come in the new layout, and those
    // before it in the old, so the layout changes in their order. The game reads a frame's events at one size of its
    // screen, so a change that follows the pointer's own events in a frame waits for the next, with all behind it.
    private void FollowLayout()
    {
        if (Layout.Of(window) == _layout)
            return;

        if (_hasPointed)
            _mustRelayout = true;
        else
            Relayout();
    }

    // The pointer has not moved with the layout, and so what it holds is told where it now stands without a drag. It
    // stays where it was on the desktop, so a window that moves carries the pointer's points the other way.
    private void Relayout()
    {
        _mustRelayout = false;
        var layout = Layout.Of(window);
        if (layout == _layout)
            return;

        var moved = layout.Origin - _layout.Origin;
        _layout = layout;
        if (_pointer is not { } points)
            return;
        _pointer = points - moved;
        InputQueue.PointerShifted(_layout.ToScreen(_pointer.Value));
    }

    // The system stamps a button's event with where it last saw the pointer in the window. After the pointer left the
    // window, a press that comes in with no motion before it, as a touch screen, a pen or a remote desktop makes one,
    // was seen nowhere yet: its event names no window, and stands at the edge where the pointer left. Such a press is
    // where the first motion that waits after it puts the pointer, as by now the system may have the pointer further
    // along the drag that follows; with no motion waiting, it is where the system has the pointer now.
    private Vector2 Follow(in SDL_MouseButtonEvent button) =>
        Follow(button.windowID == SDL_GetWindowID(window.Handle) ? new Vector2(button.x, button.y) : WhereUnseen());

    private Vector2 WhereUnseen()
    {
        SDL_Event waiting;
        var mouse = SDL_PeepEvents(
            &waiting,
            1,
            SDL_EventAction.SDL_PEEKEVENT,
            (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION,
            (uint)SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
        );
        return
            mouse == 1
            && waiting.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION
            && waiting.motion.windowID == SDL_GetWindowID(window.Handle)
            ? new Vector2(waiting.motion.x, waiting.motion.y)
            : SystemPointer().Points;
    }

    private Vector2 Follow(Vector2 points)
    {
        _hasPointed = true;
        _pointer = points;
        return _layout.ToScreen(points);
    }

    private SystemMouse SystemMouse()
    {
        var system = SystemPointer();
        return new SystemMouse(system.IsDown, _layout.ToScreen(system.Points), system.IsOverWindow);
    }

    private SystemPointer SystemPointer()
    {
        if (systemPointer is not null)
            return systemPointer();

        float x;
        float y;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        return new SystemPointer(
            IsDown: (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0,
            Points: new Vector2(x, y) - window.Position,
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

    /// <summary>How the window's points map to the game's screen, and where the window stands on the desktop.</summary>
    private readonly record struct Layout(float Density, int WindowHeight, PlayArea Area, Vector2 Origin)
    {
        public static Layout Of(GameWindow window)
        {
            var size = window.Size;
            return new Layout(window.PixelDensity, size.Height, PlayArea.Within(size), window.Position);
        }

        /// <summary>From points from the window's top left to <see cref="Screen"/> pixels.</summary>
        public Vector2 ToScreen(Vector2 points)
        {
            var pixels = points * Density;
            return new Vector2(pixels.X - Area.X, WindowHeight - pixels.Y - Area.Y);
        }
    }
}
