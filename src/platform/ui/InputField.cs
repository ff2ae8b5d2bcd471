using System.Diagnostics.CodeAnalysis;
using Skulker.Platform.Input;
using Skulker.Platform.Ui.Text;

namespace Skulker.Platform.Ui;

/// <summary>One line of text that the player types. A press on its hit area gives it the keyboard.</summary>
public sealed class InputField : Component, IPressHandler
{
    private const float BlinkPeriod = 1;

    /// <summary>Shows the text. Turn its markup off.</summary>
    public required UiLabel label;

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public Widget? placeholder;

    /// <summary>The blinking mark, a child of the label.</summary>
    public Widget? caret;

    /// <summary>The most characters that can be typed.</summary>
    public int characterLimit = 16;

    private int _caretIndex;
    private float _sinceEdit;

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    [AllowNull]
    public string Value
    {
        get => label.Text;
        set
        {
            label.Text = value;
            _caretIndex = label.Text.Length;
            Refresh();
        }
    }

    public bool IsSelected => InputRouter.Current.TextTarget == this;

    /// <summary>Whether the keyboard can put the character into a field: the typeface draws it, and it is no control.</summary>
    public static bool CanType(char character) => Font.Has(character) && !char.IsControl(character);

    public void Select()
    {
        InputRouter.Current.TextTarget = this;
        InputRouter.Current.HeldKeys.Clear();
        MoveCaret(Value.Length);
    }

    public void Deselect()
    {
        if (IsSelected)
            InputRouter.Current.TextTarget = null;
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown)
            Select();
    }

    internal void Type(string text)
    {
        foreach (var character in text)
            if (Value.Length < characterLimit && CanType(character))
                Edit(Value.Insert(_caretIndex, character.ToString()), _caretIndex + 1);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caretIndex > 0:
                Edit(Value.Remove(_caretIndex - 1, 1), _caretIndex - 1);
                break;
            case Key.Delete when _caretIndex < Value.Length:
                Edit(Value.Remove(_caretIndex, 1), _caretIndex);
                break;
            case Key.Left or Key.Right:
                MoveCaret(_caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Value.Length);
                break;
            case Key.Enter:
                Deselect();
                Submitted?.Invoke(Value);
                break;
            case Key.Escape:
                Deselect();
                break;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Deselect();

    protected internal override void OnLateUpdate()
    {
        _sinceEdit += Time.UnscaledDelta;
        Refresh();
    }

    private void Edit(string text, int caretIndex)
    {
        label.Text = text;
        MoveCaret(caretIndex);
        Changed?.Invoke(text);
    }

    private void MoveCaret(int index) => (_caretIndex, _sinceEdit) = (Math.Clamp(index, 0, Value.Length), 0);

    private void Refresh()
    {
        placeholder?.SceneObject.SetActive(Value.Length == 0 && !IsSelected);
        if (caret is null)
            return;

        caret.SceneObject.SetActive(IsSelected && _sinceEdit % BlinkPeriod < BlinkPeriod / 2);
        var ems = 0f;
        foreach (var character in Value.AsSpan(0, Math.Min(_caretIndex, Value.Length)))
            ems += Font.Advance(character);
        var text = label.PrintedRect;
        caret.Transform.LocalPosition = new Vector3(text.Min.X + ems * label.PrintedFontSize, text.Center.Y, 0);
    }
}
