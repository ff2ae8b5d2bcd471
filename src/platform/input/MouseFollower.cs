namespace Skulker.Platform.Input;

/// <summary>The mouse as the system itself knows it, read by a host once a frame.</summary>
/// <param name="IsDown">Whether the button is down, wherever the pointer is.</param>
/// <param name="Position">Where the pointer is, in <see cref="Screen"/> pixels.</param>
/// <param name="IsOverWindow">Whether a press there would be the game's.</param>
/// <param name="Time">When it was read, on the clock of the window's events.</param>
public readonly record struct SystemMouse(bool IsDown, Vector2 Position, bool IsOverWindow, ulong Time);

/// <summary>
/// Passes a window's events of the mouse button to the game, checked against the system's own state of the button.
/// A window system may never send the release of a press: one made as the pointer came in, let go outside, or one let
/// go after another window took the focus. The game would steer on with no button down, and the window system, which
/// believes the button is still down, would then drop the next press as a repeat. So while the game holds the button,
/// the system's word decides, and a press that the window will not send is made from what the system says.
/// </summary>
public sealed class MouseFollower
{
    private bool _isHeld;
    private bool _pressWasGuessed;
    private Vector2 _position;

    // After a release made here, the window still owes one of its own: late, for the release already made, or for a
    // press that it dropped, which then happened after the release that was made.
    private bool _owesRelease;
    private ulong _releasedAt;

    /// <summary>Whether the game holds the button.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>Whether the host must read the system's mouse this frame.</summary>
    public bool IsChecking => _isHeld || _owesRelease;

    public void Pressed(Vector2 position)
    {
        _position = position;
        _owesRelease = false;
        if (_isHeld && _pressWasGuessed)
        {
            // The window sent the press after all, which was passed on already.
            _pressWasGuessed = false;
            return;
        }
        Press(position, wasGuessed: false);
    }

    public void Moved(Vector2 position)
    {
        _position = position;
        InputQueue.PointerMove(position);
    }

    /// <param name="time">When the button went up, on the clock of <see cref="SystemMouse.Time"/>.</param>
    public void Released(Vector2 position, ulong time)
    {
        _position = position;
        if (_owesRelease)
        {
            _owesRelease = false;
            var isOfADroppedPress = time > _releasedAt;
            if (!isOfADroppedPress)
                return;
            // A click too short for a frame to see, whose press the window dropped, still arrives whole.
            if (!_isHeld)
                Press(position, wasGuessed: false);
        }
        if (_isHeld)
            Release(position);
    }

    /// <summary>Once a frame, after the window's events, while <see cref="IsChecking"/>.</summary>
    public void Check(in SystemMouse system)
    {
        if (_isHeld && !system.IsDown)
        {
            // Where the system has the pointer now, so that a button let go of outside the window is not clicked.
            Release(system.Position);
            _owesRelease = true;
            _releasedAt = system.Time;
        }
        else if (!_isHeld && _owesRelease && system.IsDown && system.IsOverWindow)
        {
            Press(system.Position, wasGuessed: true);
        }
    }

    private void Press(Vector2 position, bool wasGuessed)
    {
        _isHeld = true;
        _pressWasGuessed = wasGuessed;
        _position = position;
        InputQueue.PointerDown(position);
    }

    private void Release(Vector2 position)
    {
        _isHeld = false;
        _pressWasGuessed = false;
        InputQueue.PointerUp(position);
    }
}
