namespace Skulker.Game.Screens;

/// <summary>
/// Turns the touches on its widget's hit area into events: down, up, click. While it is not
/// <see cref="Component.Enabled"/> it ignores them, and its hit area still keeps them from what lies behind.
/// </summary>
public class UIButtonTrigger : Component, IHoverHandler, IPressHandler, IClickHandler
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;
    private const float ReleaseSeconds = 0.25f;
    private const float IconPopSeconds = 0.35f;

    /// <summary>Whether it shrinks under a press.</summary>
    public bool isAnimate = true;

    /// <summary>Whether it has a waiting state, with <see cref="preloader"/> in place of <see cref="adIcon"/>.</summary>
    public bool isHasPreloader;

    /// <summary>The spinner shown while an ad loads.</summary>
    public Transform? preloader;

    /// <summary>The mark shown once the ad is there.</summary>
    public UiSprite? adIcon;

    private Tween? _tween;
    private Tween? _tweenIcon;
    private Widget? _widget;
    private bool _isActive = true;
    private bool _isLoading = true;

    public delegate void TriggerDelegate();

    public event TriggerDelegate? EventOver;
    public event TriggerDelegate? EventOut;
    public event TriggerDelegate? EventDown;
    public event TriggerDelegate? EventUp;
    public event TriggerDelegate? EventClick;

    /// <summary>Raised after <see cref="EventClick"/>, for a handler that serves several buttons.</summary>
    public event Action<UIButtonTrigger>? EventClickButton;

    public Widget Widget => _widget ??= RequireComponent<Widget>();

    /// <summary>Switches the object. It reads as what was last set here.</summary>
    public bool Active
    {
        get => _isActive;
        set
        {
            _isActive = value;
            SceneObject.SetActive(value);
        }
    }

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }

    /// <summary>Shows the spinner in place of the ad icon. It blocks no event.</summary>
    public bool IsLoading
    {
        get => _isLoading;
        set
        {
            if (isHasPreloader)
                ShowLoading(value);
            else
                Log.Warn($"Button {SceneObject.Name} not has a Preloader!");
        }
    }

    /// <summary>Finds the widget.</summary>
    public virtual void Initialize() => _widget ??= GetComponent<Widget>();

    void IHoverHandler.OnHover(bool isOver) => (isOver ? EventOver : EventOut)?.Invoke();

    void IPressHandler.OnPress(bool isDown)
    {
        if (isAnimate)
        {
            var (scale, seconds) = isDown ? (PressedScale, PressSeconds) : (1f, ReleaseSeconds);
            _tween?.Kill();
            _tween = Transform.ScaleTo(scale, seconds).WithEase(Ease.OutCubic).Unscaled();
        }
        (isDown ? EventDown : EventUp)?.Invoke();
    }

    void IClickHandler.OnClick()
    {
        EventClick?.Invoke();
        EventClickButton?.Invoke(this);
    }

    protected override void OnCreate() => Initialize();

    // A click may kill every tween, its own release among them.
    protected override void OnDisable()
    {
        if (_tween is null)
            return;

        _tween.Kill();
        (_tween, Scale) = (null, 1);
    }

    private void ShowLoading(bool isLoading)
    {
        _isLoading = isLoading;
        adIcon?.SceneObject.SetActive(!isLoading);
        preloader?.SceneObject.SetActive(isLoading);
        if (isLoading)
            return;

        _tweenIcon?.Kill();
        _tweenIcon = adIcon?.DoScale(Vector3.Zero, Vector3.One, IconPopSeconds).WithEase(Ease.OutBack);
    }
}
