using System.Globalization;
using Skulker.Platform.Input;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Developer;

/// <summary>Reports the clicks on its hit area.</summary>
public sealed class Clickable : Component, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnClick() => Clicked?.Invoke();
}

/// <summary>Something in the console that a click, or the cursor and Enter, can press.</summary>
public class ConsoleRow : Component, IClickHandler
{
    public required UiLabel label;

    /// <summary>Shown while the keyboard's cursor is here.</summary>
    public required SceneObject cursor;

    public event Action? Pressed;

    public virtual void Press() => Pressed?.Invoke();

    void IClickHandler.OnClick() => Press();
}

/// <summary>Edits one variable: a switch for a bool, arrows for a choice, arrows and typing for a number.</summary>
public sealed class ConsoleVariableRow : ConsoleRow
{
    public required Toggle toggle;

    /// <summary>Holds the arrows and the field.</summary>
    public required SceneObject stepper;

    public required Clickable previous;
    public required Clickable next;
    public required InputField input;

    private ConsoleVariable? _variable;

    public void Bind(ConsoleVariable variable)
    {
        _variable = variable;
        label.Text = variable.Name;
        toggle.SceneObject.SetActive(variable.Value is bool);
        stepper.SetActive(variable.Value is not bool);
        input.Enabled = variable.Value is int;

        toggle.ValueChanged += isOn => variable.Value = isOn;
        previous.Clicked += () => Step(-1);
        next.Clicked += () => Step(1);
        input.Changed += text => variable.Value = ParseOrZero(text);
        input.Submitted += _ => Refresh();
        Refresh();
    }

    public override void Press()
    {
        if (input.Enabled)
            input.Select();
        else
            Step(1);
    }

    public void Step(int direction)
    {
        _variable?.Step(direction);
        Refresh();
    }

    private static int ParseOrZero(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void Refresh()
    {
        toggle.SetWithoutNotify(_variable?.Value is true);
        input.Value = Convert.ToString(_variable?.Value, CultureInfo.InvariantCulture);
    }
}
