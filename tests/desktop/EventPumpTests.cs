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

    public EventPumpTests()
    {
        // No mouse stands behind a window with no display, so the system holds the button that the test presses.
        _pump = new EventPump(_window, () => new SystemMouse(IsDown: true, Pressed, IsOverWindow: true));
        Engine.Instance.Enabled = false;
        foreach (var view in Stick.UiRoot.SceneObject.GetComponentsInChildren<UiPanel>())
        {
            if (view.GetComponent<UIElement>() is { } screen and not TouchStickView)
                screen.Active = false;
        }
        Stick.Resume();
        SDL_SetWindowSize(_window.Handle, 414, 896);
        Frame();
    }

    private static TouchStickController Stick => Menu.Screen<TouchStickController>();

    public void Dispose()
    {
        _window.Dispose();
        _host.Dispose();
    }

    // The finger drags up and left, the window takes a new size under it, and it goes on ten points up.
    [Theory]
    [InlineData(300, 600, true, false)] // the finger is left below the window
    [InlineData(1280, 700, true, false)] // landscape, with bars beside the play area
    [InlineData(828, 1792, true, false)] // twice the size, as a maximised window or a denser display has it
    [InlineData(300, 600, false, false)] // a press that has not become a drag
    [InlineData(828, 1792, true, true)] // a finger that moves on as the window changes, in the frame of the resize
    [InlineData(300, 600, false, true)]
    public void AResizeUnderAHeldFingerLeavesTheSticksDirectionAndItsRingUnderTheFinger(
        int width,
        int height,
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
        var finger = Pressed + before + new Vector2(0, -10);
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

    private void Frame()
    {
        _pump.Pump();
        _host.Step();
    }

    private void Push(SDL_EventType type, Vector2 points)
    {
        var input = new SDL_Event();
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            input.motion = new SDL_MouseMotionEvent
            {
                type = type,
                windowID = SDL_GetWindowID(_window.Handle),
                x = points.X,
                y = points.Y,
            };
        else
            input.button = new SDL_MouseButtonEvent
            {
                type = type,
                windowID = SDL_GetWindowID(_window.Handle),
                button = (byte)SDL_BUTTON_LEFT,
                down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                x = points.X,
                y = points.Y,
            };
        Assert.True(SDL_PushEvent(&input));
    }
}
