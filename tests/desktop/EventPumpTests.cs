using SDL;
using Skulker.Desktop.Hosting;
using Skulker.Game.Screens.Stick;
using static SDL.SDL3;

namespace Skulker.Desktop.Tests;

[Collection(nameof(SystemWindow))]
public sealed unsafe class EventPumpTests : IDisposable
{
    private static readonly Vector2 Pressed = new(207, 760);

    private readonly GameHost _host = new();
    private readonly GameWindow _window = GameWindow.OpenUnseen();
    private readonly EventPump _pump;

    // No mouse stands behind a window with no display, so the system holds the button that the test presses.
    private SystemPointer _system = new(IsDown: true, Pressed, IsOverWindow: true);

    public EventPumpTests()
    {
        _pump = new EventPump(_window, () => _system);
        Engine.Instance.Enabled = false;
        foreach (var view in Stick.UiRoot.SceneObject.GetComponentsInChildren<UiPanel>())
        {
            if (view.GetComponent<UIElement>() is { } screen and not TouchStickView)
                screen.Active = false;
        }
        Stick.Resume();
        SDL_SetWindowSize(_window.Handle, 414, 896);
        SDL_SetWindowPosition(_window.Handle, Origin.X, Origin.Y);
        Frame();
    }

    private static (int X, int Y) Origin => (400, 60);

    private static TouchStickController Stick => Menu.Screen<TouchStickController>();

    public void Dispose()
    {
        _window.Dispose();
        _host.Dispose();
    }

    // The finger drags up and left, the window takes a new size or place under it, and it goes on ten points up.
    [Theory]
    [InlineData(300, 600, 0, 0, true, false)] // the finger is left below the window
    [InlineData(1280, 700, 0, 0, true, false)] // landscape, with bars beside the play area
    [InlineData(828, 1792, 0, 0, true, false)] // twice the size, as a denser display has it
    [InlineData(300, 600, 0, 0, false, false)] // a press that has not become a drag
    [InlineData(828, 1792, 0, 0, true, true)] // a finger that moves on in the frame of the resize
    [InlineData(300, 600, 0, 0, false, true)]
    [InlineData(414, 896, 100, -30, true, false)] // moved
    [InlineData(414, 896, 100, -30, false, true)]
    [InlineData(564, 896, -150, 0, true, false)] // widened from its left edge
    [InlineData(1280, 1000, -400, -60, true, false)] // maximised, or made full screen
    [InlineData(1280, 1000, -400, -60, true, true)]
    public void AWindowThatChangesUnderAHeldFingerLeavesTheSticksDirectionAndItsRingUnderTheFinger(
        int width,
        int height,
        int left,
        int top,
        bool dragsFirst,
        bool movesJustBefore
    )
    {
        var before = dragsFirst ? new Vector2(-30, -40) : Vector2.Zero;
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, Pressed);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, Pressed + before);
        Frame();

        // In one frame with the resize, as the system sends them.
        if (movesJustBefore)
        {
            before += new Vector2(-6, -8);
            Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, Pressed + before);
        }
        SDL_SetWindowSize(_window.Handle, width, height);
        MoveWindow(Origin.X + left, Origin.Y + top);
        // The finger stays where it was on the desktop, and so the window's points of it go the other way.
        var finger = Pressed + before + new Vector2(-left, -top - 10);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, finger);
        Frame();
        // A moment later, as a person sees it: what came after the resize may wait for the frame after.
        Frame();

        var area = PlayArea.Within(new PixelSize(width, height));
        // The points of the window's first size were two units each.
        var dragged = new Vector2(before.X, -before.Y) * 2 + new Vector2(0, 10 * UiRoot.UnitsPerPixel);
        Assert.Equal(area.Size, new PixelSize(Screen.Width, Screen.Height));
        Assert.True(Stick.IsTouched);
        Assert.Equal(HxAngle.BetweenDeg(dragged), Stick.Angle, 0.5f);
        var underFinger = UiRoot.FromScreen(new Vector2(finger.X - area.X, height - finger.Y - area.Y));
        var ring = Stick.View.Transform.LocalPosition.AsVector2();
        Assert.True(Vector2.Distance(underFinger - dragged, ring) < 0.5f, $"The ring is at {ring}.");
    }

    // Pressed, dragged out of the window and let go there: the next press, with no motion before it, names no window
    // and stands at the edge where the finger left. A touch screen, a pen or a remote desktop jumps so, and may drag on
    // at once, in the frame of the press, where the system has the pointer up the drag by the time it is asked.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressAfterAReleaseOutsideTheWindowIsReadWhereItHappens(bool dragsInTheFrameOfThePress)
    {
        var outside = new Vector2(-50, 650);
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, Pressed);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, outside);
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, outside);
        Frame();

        var jumped = new Vector2(350, 500);
        var dragged = jumped + new Vector2(0, -30);
        _system = _system with { Points = dragsInTheFrameOfThePress ? dragged : jumped };
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, outside with { X = 0 }, ofTheWindow: false);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, jumped);
        if (!dragsInTheFrameOfThePress)
            Frame();
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, dragged);
        Frame();

        Assert.True(Stick.IsTouched);
        Assert.Equal(90, Stick.Angle, 0.5f);
        var ring = Stick.View.Transform.LocalPosition.AsVector2();
        var pressed = UiRoot.FromScreen(new Vector2(jumped.X, Screen.Height - jumped.Y));
        Assert.True(Vector2.Distance(pressed, ring) < 0.5f, $"The ring is at {ring}.");
    }

    // A tap on a button after a drag let go of outside the window, with no motion between: the system may name no
    // window for the press, for the release or for both, and stamp them at the edge where the finger left.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void ATapAfterAReleaseOutsideTheWindowLandsOnWhatIsUnderIt(bool pressNamesTheWindow, bool releaseNamesIt)
    {
        var tapped = new Vector2(300, 200);
        var button = Stick.UiRoot.SceneObject.AddChild("Button", new Vector3(ToUnits(tapped), 0));
        button.Add(new Widget { Size = new Vector2(80, 80), Depth = 100 });
        button.Add<HitArea>();
        var clicks = button.Add<ClickCount>();
        var outside = new Vector2(-50, 650);
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, Pressed);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, outside);
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, outside);
        Frame();

        _system = _system with { Points = tapped };
        var edge = outside with { X = 0 };
        if (pressNamesTheWindow)
            Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, tapped);
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, pressNamesTheWindow ? tapped : edge, pressNamesTheWindow);
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, releaseNamesIt ? tapped : edge, releaseNamesIt);
        _system = _system with { IsDown = false };
        Frame();
        Frame();

        Assert.Equal(1, clicks.Count);
    }

    private static Vector2 ToUnits(Vector2 points) =>
        UiRoot.FromScreen(new Vector2(points.X, Screen.Height - points.Y));

    private sealed class ClickCount : Component, IClickHandler
    {
        public int Count { get; private set; }

        public void OnClick() => Count++;
    }

    private void Frame()
    {
        _pump.Pump();
        _host.Step();
    }

    // A window with nothing to show is moved without a word, which the system sends for one on the desktop.
    private void MoveWindow(int left, int top)
    {
        SDL_SetWindowPosition(_window.Handle, left, top);
        var moved = new SDL_Event
        {
            window = new SDL_WindowEvent
            {
                type = SDL_EventType.SDL_EVENT_WINDOW_MOVED,
                windowID = SDL_GetWindowID(_window.Handle),
                data1 = left,
                data2 = top,
            },
        };
        Assert.True(SDL_PushEvent(&moved));
    }

    private void Push(SDL_EventType type, Vector2 points, bool ofTheWindow = true)
    {
        var input = new SDL_Event();
        var window = ofTheWindow ? SDL_GetWindowID(_window.Handle) : default;
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            input.motion = new SDL_MouseMotionEvent
            {
                type = type,
                windowID = window,
                x = points.X,
                y = points.Y,
            };
        else
            input.button = new SDL_MouseButtonEvent
            {
                type = type,
                windowID = window,
                button = (byte)SDL_BUTTON_LEFT,
                down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                x = points.X,
                y = points.Y,
            };
        Assert.True(SDL_PushEvent(&input));
    }
}
