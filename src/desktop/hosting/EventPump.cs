using System.Runtime.InteropServices;
using SDL;
using Skulker.Platform.Input;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>Passes the window's events to the game's input queue. The left mouse button is the finger.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private readonly MouseFollower _mouse = new();
    private bool _acceptsText;
    private bool _isCapturing;
    private volatile bool _wantsToQuit;

    public bool WantsToQuit => _wantsToQuit;

    /// <summary>Makes a signal end the game as closing the window does, saving progress. A second one kills it.</summary>
    public PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context => context.Cancel = !Interlocked.Exchange(ref _wantsToQuit, true)
        );

    public void Pump(PlayArea area)
    {
        FollowTextField();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, area);
        if (_mouse.IsChecking)
            _mouse.Check(SystemMouse(area));
        FollowDrag();
    }

    /// <summary>Sleeps until an event is waiting, but wakes now and then because a signal to quit is only polled for.</summary>
    public static void WaitForEvent()
    {
        const int longestMilliseconds = 250;
        SDL_WaitEventTimeout(null, longestMilliseconds);
    }

    private void Handle(in SDL_Event next, PlayArea area)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _wantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                _mouse.Pressed(ToScreen(next.button.x, next.button.y, area));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                _mouse.Released(ToScreen(next.button.x, next.button.y, area));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _mouse.Moved(ToScreen(next.motion.x, next.motion.y, area));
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

    private SystemMouse SystemMouse(PlayArea area)
    {
        float x;
        float y;
        int left;
        int top;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(window.Handle, &left, &top);
        return new SystemMouse(
            IsDown: (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0,
            Position: ToScreen(x - left, y - top, area),
            IsOverWindow: SDL_GetMouseFocus() == window.Handle
        );
    }

    private Vector2 ToScreen(float x, float y, PlayArea area)
    {
        var pixels = new Vector2(x, y) * window.PixelDensity;
        return new Vector2(pixels.X - area.X, window.Size.Height - pixels.Y - area.Y);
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
}
