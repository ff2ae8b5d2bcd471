namespace Skulker.Game.Screens.Hud;

/// <summary>A number of the HUD that counts toward its value, and swells as it does.</summary>
public sealed class CashBar : SlidingPanel
{
    private const float SameValue = 0.00001f;
    private const float CountEndsWithin = 0.5f;
    private const float CountShakeSeconds = 0.5f;

    public required UiLabel label;

    /// <summary>The share of what is left to count that is counted in a second.</summary>
    public float animateSpeed;

    /// <summary>Extra scale, over the seconds of a count or the share of a shake.</summary>
    public Curve animationCurveComponent = new();

    private float _currentValue = -1;
    private float _displayValue;
    private int? _printedValue;
    private bool _isAnimate;
    private float _currentShakeTime;
    private float _shakeTime;
    private bool _isShake;

    /// <summary>What it counts toward.</summary>
    public float Value
    {
        get => _currentValue;
        set
        {
            if (MathF.Abs(value - _currentValue) <= SameValue)
                return;

            _currentValue = value;
            _isAnimate = true;
            (_currentShakeTime, _shakeTime) = (0, CountShakeSeconds);
        }
    }

    /// <summary>Shows the value at once.</summary>
    public void SetValue(int value)
    {
        _displayValue = _currentValue = value;
        Print(value);
    }

    public void Shake(float time) => (_currentShakeTime, _shakeTime, _isShake) = (0, time, true);

    /// <summary>Ends the shake.</summary>
    public void ResetView()
    {
        _isShake = false;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnUpdate()
    {
        if (_isAnimate)
            Count();
        if (_isShake)
            ContinueShake();
    }

    private void Count()
    {
        // Never more than all the way, or a run of slow frames would swing the count ever wider.
        _displayValue = float.Lerp(_displayValue, _currentValue, MathF.Min(animateSpeed * Time.Delta, 1));
        if (MathF.Abs(_currentValue - _displayValue) <= CountEndsWithin)
            (_displayValue, _isAnimate) = (_currentValue, false);
        Print(Scalar.RoundToInt(_displayValue));

        if (_isShake)
            return;

        // A short count ends in the middle of the curve, and must not leave the counter swollen.
        if (_isAnimate)
            Swell(_currentShakeTime += Time.Delta);
        else
            ResetView();
    }

    private void ContinueShake()
    {
        _currentShakeTime += Time.Delta;
        if (_currentShakeTime < _shakeTime)
            Swell(_currentShakeTime / _shakeTime);
        else
            ResetView();
    }

    private void Swell(float time) => Transform.LocalScale = new Vector3(1 + animationCurveComponent.Evaluate(time));

    private void Print(int value)
    {
        if (value != _printedValue)
            label.Text = $"{value}";
        _printedValue = value;
    }
}
