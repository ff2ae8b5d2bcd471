using Skulker.Platform.Input;

namespace Skulker.Platform.Ui;

/// <summary>A value from 0 to 1 that follows the pointer along a track while its hit area is held.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Its left edge is 0 and its right edge 1.</summary>
    public required Widget track;

    public UiSprite? fill;

    /// <summary>A child of the track.</summary>
    public Widget? thumb;

    private float _value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void SetWithoutNotify(float value)
    {
        _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        fill?.FillAmount = _value;
        thumb?.Transform.LocalPosition = new Vector3(track.LocalRect.At(new Vector2(_value, 0.5f)), 0);
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown)
            FollowPointer();
    }

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnCreate() => SetWithoutNotify(_value);

    private void FollowPointer()
    {
        var area = track.ScreenRect;
        Value = (UiRoot.FromScreen(Pointer.Position).X - area.Min.X) / area.Size.X;
    }
}
