namespace Skulker.Platform.Input;

/// <summary>The mouse as the system itself knows it, read by a host once a frame.</summary>
/// <param name="IsDown">Whether the button is down, wherever the pointer is.</param>
/// <param name="Position">Where the pointer is, in <see cref="Screen"/> pixels.</param>
/// <param name="IsOverWindow">Whether a press there would be the game's.</param>
public readonly record struct SystemMouse(bool IsDown, Vector2 Position, bool IsOverWindow);

/// <summary>
/// Passes a window's events of the mouse button to the game, checked against the system's own state of the button.
/// A window system may never send the release of a press: one made as the pointer came in, let go outside, or one let
/// go after another window took the focus. The game would steer on with no button down, and the window system, which
/// believes the button is still down, would then drop the next press as a repeat. So while the game holds the button,
/// the system's word decides, and a press that the window will not send is made from what the system says.
/// The system may see a release before the window has passed its own on, which then comes with the next frame's
/// events, stamped when it was read rather than when the button went up. So a release is taken from the system only
/// once a frame's events have come and gone without the window's.
/// </summary>
public sealed class MouseFollower
{
    private bool _isHeld;
    private bool _pressWasGuessed;
    private Vector2 _position;

    // The system has the button up, and the window's release may be on its way with the next frame's events.
    private bool _systemSawRelease;

    // After a release made here, which the window had a frame to send, it still owes one of its own: that of a press
    // it dropped, which then happened after the release that was made.
    private bool _owesRelease;

    /// <summary>Whether the game holds the button.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>Whether the host must read the system's mouse this frame.</summary>
    public bool IsChecking => _isHeld || _owesRelease;

    public void Pressed(Vector2 position)
    {
        _position = position;
        _owesRelease = false;
        _systemSawRelease = false;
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

    public void Released(Vector2 position)
    {
        _position = position;
        _systemSawRelease = false;
        // A click too short for a frame to see, whose press the window dropped, still arrives whole.
        if (_owesRelease && !_isHeld)
            Press(position, wasGuessed: false);
        _owesRelease = false;
        if (_isHeld)
            Release(position);
    }

    /// <summary>Once a frame, after the window's events, while <see cref="IsChecking"/>.</summary>
    public void Check(in SystemMouse system)
    {
        if (_isHeld)
            CheckRelease(system);
        else if (_owesRelease && system.IsDown && system.IsOverWindow)
            Press(system.Position, wasGuessed: true);
    }

    private void CheckRelease(in SystemMouse system)
    {
        var sawBefore = _systemSawRelease;
        _systemSawRelease = !system.IsDown;
        if (!sawBefore || !_systemSawRelease)
            return;
        // Where the system has the pointer now, so that a button let go of outside the window is not clicked.
        Release(system.Position);
        _owesRelease = true;
    }

    private void Press(Vector2 position, bool wasGuessed)
    {
        _isHeld = true;
        _systemSawRelease = false;
        _pressWasGuessed = wasGuessed;
        _position = position;
        InputQueue.PointerDown(position);
    }

    private void Release(Vector2 position)
    {
        _isHeld = false;
        _systemSawRelease = false;
        _pressWasGuessed = false;
        InputQueue.PointerUp(position);
    }
}
