using System.Globalization;

namespace Skulker.Game.Screens.Battles.Hud;

/// <summary>One participant's row in the battle's ranking.</summary>
public sealed class InGamePvePlayerBarItem : UIElement
{
    public const string ShowClip = "Show";
    public const string AddStarsClip = "AddStars";

    // A row that overtakes swings out by this much, so that it is seen to pass.
    private const float OvertakeSwing = -20;

    /// <summary>The row's x position.</summary>
    public float xOffset = 102;

    /// <summary>The y distance from one place to the next.</summary>
    public float yPlaceStep = -95;

    public required UiLabel lblStars;
    public required UiLabel lblName;
    public required UiSprite sprHealthFill;
    public required UiSprite sprHealthBg;
    public required UiSprite sprBackground;
    public required UiSprite sprStars;
    public required UiSprite sprIcon;

    /// <summary>Seconds of a move to another place.</summary>
    public float changePlaceDuration = 0.5f;

    /// <summary>Seconds in which the fill follows the health.</summary>
    public float fillDuration = 0.25f;

    /// <summary>The progress of the fill, and of a move.</summary>
    public required Curve fillCurve;

    /// <summary>The swing of a row that moves up.</summary>
    public required Curve xOffsetCurve;

    public required ClipPlayer animationComponent;

    /// <summary>Whether the fill blinks at low health.</summary>
    public bool useBlinking;

    /// <summary>The fill's colour while it does not blink.</summary>
    public Color defaultColor = Color.White;

    /// <summary>The colours that it blinks through.</summary>
    public Color[] blinkColors = [];

    /// <summary>The share of the maximum below which it blinks.</summary>
    public float activateBlinkPercent = 0.25f;

    /// <summary>Seconds for each colour.</summary>
    public float blinkInterval = 0.25f;

    private float _value;
    private float _prevValue;
    private float _maxValue;
    private float _time;
    private bool _isAnimate;
    private int _stars;
    private int _place;
    private int _baseDepth;
    private float _blinkInterval;
    private int _blinkIndex;
    private bool _isBlink;
    private float _placeTime;
    private bool _animatePlace;
    private Vector3 _prevPosition;
    private Vector3 _nextPosition;
    private bool _upwardMovemetn;
    private bool _lockAnimation;

    /// <summary>Whether the row is in use.</summary>
    public bool Alive { get; set; }

    /// <summary>Setting it redraws at once; <see cref="SetHealth"/> animates.</summary>
    public float Health
    {
        get => _value;
        set
        {
            _value = value;
            DrawFill(_value);
        }
    }

    public float MaxHealth
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            DrawFill(_value);
        }
    }

    public int Stars
    {
        get => _stars;
        set => SetStars(value);
    }

    /// <summary>Its rank, from 0. The row glides to a new one.</summary>
    public int Place
    {
        get => _place;
        set
        {
            if (value != _place)
                StartMove(value);
            SetDepthByListPlace(value);
        }
    }

    public void Show()
    {
        Active = true;
        Alive = true;
        _lockAnimation = true;
        animationComponent.Play(ShowClip);
    }

    /// <summary>Frees the row, which stays on the screen.</summary>
    public void Hide() => Alive = false;

    public void SetPosition(Vector3 localPosition) => Transform.LocalPosition = localPosition;

    public void SetHeroMiniature(string spriteName) => sprIcon.SpriteName = spriteName;

    public void SetName(string text) => lblName.Text = text;

    public void SetHealth(float value)
    {
        (_prevValue, _value) = (_value, value);
        _time = 0;
        _isAnimate = true;
        _isBlink = _maxValue > 0 && value / _maxValue < activateBlinkPercent;
    }

    public void SetStars(int stars)
    {
        _stars = stars;
        lblStars.Text = stars.ToString(CultureInfo.InvariantCulture);
        if (!_lockAnimation)
            animationComponent.Play(AddStarsClip);
    }

    public void ResetBar()
    {
        lblName.Transform.LocalScale = Vector3.One;
        lblStars.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Makes lower places draw beneath higher ones.</summary>
    public void SetDepthByListPlace(int place)
    {
        var depth = _baseDepth - 2 * place;
        sprBackground.Depth = depth;
        lblStars.Depth = lblName.Depth = sprHealthBg.Depth = sprStars.Depth = sprIcon.Depth = depth + 1;
        sprHealthFill.Depth = depth + 2;
    }

    public void OnShowAnimationEvent() => _lockAnimation = false;

    public void OnHideAnimationEvent()
    {
        Active = false;
        _lockAnimation = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _baseDepth = sprBackground.Depth;
    }

    protected override void OnUpdate()
    {
        if (_isAnimate)
            AnimateFill();
        if (_animatePlace)
            AnimatePlace();
        if (_isBlink && useBlinking && blinkColors.Length > 0)
            Blink();
    }

    private void StartMove(int place)
    {
        _upwardMovemetn = place < _place;
        _place = place;
        _prevPosition = Transform.LocalPosition;
        _nextPosition = new Vector3(xOffset, yPlaceStep * place, 0);
        _placeTime = 0;
        _animatePlace = true;
    }

    private void AnimateFill()
    {
        _time += Time.Delta;
        _isAnimate = _time <= fillDuration;
        DrawFill(float.Lerp(_prevValue, _value, Progress(_time / fillDuration)));
    }

    private void AnimatePlace()
    {
        _placeTime += Time.Delta;
        _animatePlace = _placeTime <= changePlaceDuration;

        var share = _placeTime / changePlaceDuration;
        var start = _prevPosition;
        if (_upwardMovemetn)
            start.X += OvertakeSwing * xOffsetCurve.Evaluate(share);
        SetPosition(Vector3.Lerp(start, _nextPosition, Progress(share)));
    }

    private void Blink()
    {
        _blinkInterval += Time.Delta;
        if (_blinkInterval <= blinkInterval)
            return;

        _blinkInterval = 0;
        _blinkIndex = (_blinkIndex + 1) % blinkColors.Length;
        sprHealthFill.Color = blinkColors[_blinkIndex];
    }

    private float Progress(float share) => Math.Clamp(fillCurve.Evaluate(share), 0, 1);

    private void DrawFill(float value)
    {
        sprHealthFill.FillAmount = value / _maxValue;
        if (!_isBlink)
            sprHealthFill.Color = defaultColor;
    }
}

/// <summary>Rows in use come first, and among them those with more stars.</summary>
public sealed class SortByStarsComparer : IComparer<InGamePvePlayerBarItem>
{
    public int Compare(InGamePvePlayerBarItem? x, InGamePvePlayerBarItem? y) =>
        (x, y) switch
        {
            ({ Alive: true }, { Alive: true }) => y.Stars.CompareTo(x.Stars),
            ({ Alive: true }, _) => -1,
            (_, { Alive: true }) => 1,
            _ => 0,
        };
}
