namespace Skulker.Game.Screens.Bars;

/// <summary>A health bar: a fill that jumps, a trail that catches up, and a background that blinks near death.</summary>
public sealed class HealthBarItem : BarItem
{
    private const float NameHeight = 38;

    /// <summary>How much wider the background is than the fill.</summary>
    public int offset = 16;

    /// <summary>The width of the background.</summary>
    public float width = 168;

    public required UiSprite background;
    public required UiSprite fill;

    /// <summary>The trail behind the fill.</summary>
    public required UiSprite previousFill;

    /// <summary>Seconds for the trail to catch up.</summary>
    public float fillDuration = 0.25f;

    /// <summary>The share of its way that the trail has gone, over the share of that time.</summary>
    public Curve fillCurve = new();

    /// <summary>The fraction of health below which a player's bar blinks.</summary>
    public float activateBlinkPercent = 0.2f;

    /// <summary>Seconds for each blink colour.</summary>
    public float blinkInterval = 0.25f;

    /// <summary>The background while it does not blink.</summary>
    public Color defaultColor;

    /// <summary>The backgrounds that it cycles through while it blinks.</summary>
    public Color[] blinkColors = [];

    public required UiSprite flagSprite;
    public required UiLabel playerName;

    /// <summary>How far the name moves aside for a flag.</summary>
    public int nameOffset;

    /// <summary>The fill's colour for each kind.</summary>
    public VisualItem[] visuals = [];

    private HealthBarKind _kind;
    private float _value = 1;
    private float _visualValue = 1;
    private float _prevValue = 1;
    private float _maxValue = 1;
    private float _time;
    private bool _isAnimate;
    private float _blinkInterval;
    private int _blinkIndex;

    /// <summary>The colour of one kind of bar.</summary>
    public readonly record struct VisualItem(HealthBarKind kind, Color spriteColor);

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Redraw();
        }
    }

    /// <summary>Setting it moves fill and trail at once.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = _visualValue = value;
            _isAnimate = false;
            Redraw();
        }
    }

    private bool IsBlinking => _kind == HealthBarKind.Player && _value / _maxValue < activateBlinkPercent;

    /// <summary>Moves the fill to a new value, and has the trail follow.</summary>
    public void AnimateTo(float value)
    {
        if (value == _value)
            return;

        (_prevValue, _value) = (_value, value);
        _time = 0;
        _isAnimate = true;
        Redraw();
    }

    public void SetKind(HealthBarKind kind)
    {
        _kind = kind;
        foreach (var visual in visuals)
        {
            if (visual.kind != kind)
                continue;

            background.Color = defaultColor;
            fill.Color = visual.spriteColor;
            return;
        }
    }

    public void SetFlag(Flags flag)
    {
        flagSprite.ShowFlag(flag);
        playerName.Transform.LocalPosition = new Vector3(flag == Flags.None ? 0 : nameOffset, NameHeight, 0);
    }

    protected override void OnUpdate()
    {
        if (_isAnimate)
            MoveTrail();
        if (IsBlinking)
            Blink();
    }

    private void MoveTrail()
    {
        _time += Time.Delta;
        _visualValue = float.Lerp(_prevValue, _value, fillCurve.Evaluate(_time / fillDuration));
        _isAnimate = _time < fillDuration;
        Redraw();
    }

    private void Blink()
    {
        _blinkInterval += Time.Delta;
        if (_blinkInterval <= blinkInterval || blinkColors.Length == 0)
            return;

        _blinkInterval = 0;
        _blinkIndex = (_blinkIndex + 1) % blinkColors.Length;
        background.Color = blinkColors[_blinkIndex];
    }

    private void Redraw()
    {
        fill.FillAmount = _value / _maxValue;
        previousFill.FillAmount = _visualValue / _maxValue;
        if (!IsBlinking)
            background.Color = defaultColor;
    }
}
