namespace Skulker.Game.Screens.Rewards;

/// <summary>A number on show that counts toward its target.</summary>
/// <param name="aSpeed">The share of the remaining way that it would cover in a second.</param>
public sealed class CoinsContainer(float aSpeed)
{
    private const float SnapDistance = 0.1f;

    private Action<int>? _callback;
    private bool _isAnimate;
    private float _displayValue;
    private float _value;

    /// <summary>The target; setting it starts the counting.</summary>
    public float Value
    {
        get => _value;
        set => (_value, _isAnimate) = (value, true);
    }

    /// <summary>Jumps to the value.</summary>
    public CoinsContainer SetValue(float aValue)
    {
        _displayValue = _value = aValue;
        _isAnimate = false;
        Display();
        return this;
    }

    public CoinsContainer OnChangeDisplay(Action<int>? aCallback)
    {
        _callback = aCallback;
        return this;
    }

    public void Execute() => Execute(Time.Delta);

    public void Execute(float seconds)
    {
        if (!_isAnimate)
            return;

        _displayValue = float.Lerp(_displayValue, _value, aSpeed * seconds);
        if (Math.Abs(_displayValue - _value) <= SnapDistance)
            (_displayValue, _isAnimate) = (_value, false);
        Display();
    }

    public void Release() => _callback = null;

    private void Display() => _callback?.Invoke(Scalar.RoundToInt(_displayValue));
}
