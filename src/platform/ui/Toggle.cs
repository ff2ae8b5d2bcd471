using Skulker.Platform.Input;

namespace Skulker.Platform.Ui;

/// <summary>A switch that a click on its hit area turns over.</summary>
public sealed class Toggle : Component, IClickHandler
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? onLook;

    /// <summary>Shown while it is off.</summary>
    public SceneObject? offLook;

    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        onLook?.SetActive(isOn);
        offLook?.SetActive(!isOn);
    }

    void IClickHandler.OnClick() => IsOn = !IsOn;

    protected override void OnCreate() => SetWithoutNotify(_isOn);
}
