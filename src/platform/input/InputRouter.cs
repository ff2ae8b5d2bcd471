/*
 * Input is held back until the frame's input step, so game code sees key state change at one point
 * in the frame. Post only queues; Run starts a fresh frame and drains the queue in order of
 * arrival through Handle. An open modal narrows where pointers go and keeps new keys from the key
 * state, while a text target takes key presses first.
 */
using Skulker.Platform.Ui;

namespace Skulker.Platform.Input;

/// <summary>The frame's input step: hands each queued event to the pointers, the key state or the text field.</summary>
internal sealed class InputRouter
{
    private static readonly LaunchLocal<InputRouter> Local = new(() => new InputRouter());

    private readonly Queue<InputEvent> _events = new();
    private readonly List<ModalInput> _modals = [];

    public static InputRouter Current => Local.Value;

    public PointerRouter Pointers { get; } = new();
    public HashSet<Key> HeldKeys { get; } = [];
    /// <summary>
    /// Filled during one Run and emptied at the start of the next. A key that goes down and up
    /// within one frame is here though no longer in HeldKeys.
    /// </summary>
    public HashSet<Key> PressedKeys { get; } = [];
    public InputField? TextTarget { get; set; }

    public void Post(InputEvent input) => _events.Enqueue(input);

    public void Run()
    {
        PressedKeys.Clear();
        Pointers.BeginFrame();
        // Events posted while another is handled are also taken in this same run.
        while (_events.TryDequeue(out var input))
            Log.Guard(static input => Current.Handle(input), input);
    }

    public void BeginModal(ModalInput modal)
    {
        ReleaseEverything();
        TextTarget?.Deselect();
        _modals.Add(modal);
        Pointers.Modal = modal.Transform;
    }

    public void EndModal(ModalInput modal)
    {
        _modals.Remove(modal);
        // Modals may end in any order: with A then B open, ending A leaves B in charge, and ending
        // B instead hands back to A.
        Pointers.Modal = _modals.Count > 0 ? _modals[^1].Transform : null;
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                Pointers.Down(input.PointerId, input.Vector);
                break;
            case InputEventKind.PointerMove:
                Pointers.Move(input.PointerId, input.Vector);
                break;
            case InputEventKind.PointerUp:
                Pointers.Up(input.PointerId, input.Vector);
                break;
            case InputEventKind.PointerShift:
                Pointers.Shift(input.PointerId, input.Vector);
                break;
            case InputEventKind.Wheel:
                Pointers.Wheel(input.Vector.Y);
                break;
            case InputEventKind.KeyDown:
                KeyDown(input.Key);
                break;
            case InputEventKind.KeyUp:
                // Done even under a modal or text target, so a key held from before does not
                // stick.
                HeldKeys.Remove(input.Key);
                break;
            case InputEventKind.Text:
                TextTarget?.Type(input.Text);
                break;
            case InputEventKind.Focus:
                if (!input.Focused)
                    ReleaseEverything();
                Launch.Current.SetFocus(input.Focused);
                break;
        }
    }

    private void KeyDown(Key key)
    {
        // Add is false for a key already held, so repeats do not count as new presses.
        if (TextTarget is not null)
            TextTarget.Press(key);
        else if (_modals.Count == 0 && HeldKeys.Add(key))
            PressedKeys.Add(key);
    }

    private void ReleaseEverything()
    {
        HeldKeys.Clear();
        Pointers.ReleaseAll();
    }
}
