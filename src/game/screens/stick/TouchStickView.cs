namespace Skulker.Game.Screens.Stick;

/// <summary>A stick that jumps under the finger that presses the screen, and belongs to it until it lets go.</summary>
public sealed class TouchStickView : UIElement, IPressHandler, IDragHandler
{
    private const float QuickFadeSeconds = 0.1f;
    private const float ShowDelay = 0.2f;
    private const float GlideSeconds = 0.25f;
    private const float PressedAlpha = 0.75f;
    private const float PressFadeSeconds = 0.25f;
    private const float ReleasedAlpha = 0.1f;
    private const float ReleaseFadeSeconds = 0.5f;
    private const float KnobReturnRate = 4;

    /// <summary>What a press puts under the finger: the view's own transform.</summary>
    public required Transform container;

    /// <summary>The knob.</summary>
    public required UiSprite sprStick;

    /// <summary>The base.</summary>
    public required UiSprite sprBackground;

    /// <summary>The touch area. It moves with the stick, so it must cover the screen from anywhere.</summary>
    public required HitArea boxCollider;

    /// <summary>The alpha of knob and base while they are visible.</summary>
    public float maxAlpha = 0.4f;

    /// <summary>How far the knob travels, in UI units.</summary>
    public required float radius;

    private ViewAction? _touchCallback;
    private ViewAction? _releaseCallback;
    private float _dist;
    private bool _isEnabled = true;
    private Vector2 _deltaPos;
    private int _currentTouchID;
    private float _stickOffset = 0.15f;
    private Tween? _tweenTotalAlpha;
    private Tween? _tweenStick;
    private Tween? _tweenBackground;
    private Tween? _tweenPosition;

    public delegate void TouchStickViewDelegate();

    public event TouchStickViewDelegate? EventTouch;
    public event TouchStickViewDelegate? EventRelease;

    /// <summary>None until the first frame.</summary>
    [Inject]
    public ResizeScreenHandler? ResizeScreenHandler { get; set; }

    /// <summary>The knob's offset as a share of its travel: at most 1 long, and zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Of <see cref="Direction"/>, in degrees anticlockwise from the right.</summary>
    public float Angle => HxAngle.BetweenDeg(Direction);

    /// <summary>How far out the knob is, from 0 to 1. After a release it dies away.</summary>
    public float Distance => _dist / radius;

    public bool IsTouched { get; private set; }

    /// <summary>True between <see cref="Show"/> and <see cref="Hide"/>; only then do press and release fade it.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The height at which it rests, as a fraction of the screen.</summary>
    public float StickOffset
    {
        get => _stickOffset;
        set
        {
            _stickOffset = value;
            ResetJoystickPosition();
        }
    }

    /// <summary>The offset last given to <see cref="UpdateValue"/>, as a share of the knob's travel.</summary>
    public Vector2 StickPosition { get; private set; }

    private bool IsOwningTouch => _isEnabled && UiCamera.CurrentTouchId == _currentTouchID;

    public void UpdateValue(Vector3 value) => StickPosition = value.AsVector2() / radius;

    public void OnTouch(ViewAction? callback) => _touchCallback = callback;

    public void OnRelease(ViewAction? callback) => _releaseCallback = callback;

    public void SetEnable(bool enable)
    {
        _isEnabled = boxCollider.Enabled = enable;
        if (!enable)
            Reset();
    }

    public void SetVisible(bool visible)
    {
        var alpha = visible ? maxAlpha : 0;
        _tweenBackground?.Kill();
        _tweenBackground = sprBackground.DoAlpha(alpha, QuickFadeSeconds);
        _tweenStick?.Kill();
        _tweenStick = sprStick.DoAlpha(alpha, QuickFadeSeconds);
    }

    public void Show()
    {
        if (IsVisible)
            return;

        IsVisible = true;
        ResetJoystickPosition();
        HxDelayed.Call(ShowDelay, FadeInUnlessHidden);
    }

    public void Hide()
    {
        if (!IsVisible)
            return;

        IsVisible = false;
        Release();
        Fade(0, QuickFadeSeconds, Ease.InCubic);
    }

    /// <summary>Returns to rest, but remembers the finger and how far it has dragged.</summary>
    public void Reset()
    {
        sprStick.Transform.LocalPosition = Vector3.Zero;
        StickPosition = Vector2.Zero;
        ResetJoystickPosition();
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown)
            Press();
        else
            Release();
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (!IsOwningTouch || ResizeScreenHandler is null)
            return;

        _deltaPos += delta * UiRoot.UnitsPerPixel;
        _dist = MathF.Min(_deltaPos.Length(), radius);
        Direction = PlaceKnob(toward: _deltaPos) / radius;
    }

    protected override void OnFirstFrame()
    {
        HxInject.InjectMono(this);
        ResizeScreenHandler?.OnResizeEvent(ResizeHandler);
        if (_tweenStick is null)
            sprStick.Alpha = sprBackground.Alpha = maxAlpha;
        Reset();
    }

    protected override void OnUpdate()
    {
        if (IsTouched)
        {
            StayUnderFinger();
            return;
        }

        _dist -= _dist * MathF.Min(KnobReturnRate * Time.Delta, 1);
        PlaceKnob(toward: sprStick.Transform.LocalPosition.AsVector2());
    }

    protected override void OnDestroy() => ResizeScreenHandler?.EventResized -= ResizeHandler;

    private void Press()
    {
        if (!_isEnabled || IsTouched || ResizeScreenHandler is null)
            return;

        _tweenTotalAlpha?.Kill();
        _tweenPosition?.Kill();
        PlaceRing(under: Pointer.Position);
        IsTouched = true;
        _currentTouchID = UiCamera.CurrentTouchId;
        _deltaPos = Vector2.Zero;
        if (IsVisible)
            Fade(PressedAlpha, PressFadeSeconds, Ease.OutCubic);

        EventTouch?.Invoke();
        OneShot.Run(ref _touchCallback);
    }

    private void Release()
    {
        if (!IsOwningTouch || ResizeScreenHandler is null)
            return;

        ResetJoystickPosition();
        if (IsVisible)
            Fade(ReleasedAlpha, ReleaseFadeSeconds, Ease.InCubic);

        EventRelease?.Invoke();
        OneShot.Run(ref _releaseCallback);
    }

    private void ResetJoystickPosition()
    {
        if (ResizeScreenHandler is not { } screen)
            return;

        Direction = Vector2.Zero;
        IsTouched = false;
        var rest = new Vector3(0, _stickOffset * screen.Height - screen.Height / 2, 0);
        _tweenPosition?.Kill();
        _tweenPosition = Widget.DoPosition(rest, GlideSeconds).WithEase(Ease.OutCubic);
    }

    // A resize, or any change of the screen under a held finger, moves the finger on the screen although it has not
    // moved: the ring goes with it, so that the knob stays where the finger holds it.
    private void StayUnderFinger()
    {
        foreach (var touch in Pointer.Touches)
        {
            if (touch.Id == _currentTouchID)
                PlaceRing(under: touch.Position, less: _deltaPos);
        }
    }

    private void PlaceRing(Vector2 under, Vector2 less = default) =>
        container.LocalPosition = new Vector3(UiRoot.FromScreen(under) - less, container.LocalPosition.Z);

    private Vector2 PlaceKnob(Vector2 toward)
    {
        var (sin, cos) = MathF.SinCos(HxAngle.BetweenRad(toward));
        var offset = _dist * new Vector2(cos, sin);
        sprStick.Transform.LocalPosition = new Vector3(offset, 0);
        return offset;
    }

    private void FadeInUnlessHidden()
    {
        if (IsVisible)
            Fade(1, QuickFadeSeconds, Ease.OutCubic);
    }

    private void Fade(float alpha, float seconds, Ease ease)
    {
        _tweenTotalAlpha?.Kill();
        _tweenTotalAlpha = Widget.DoAlpha(alpha, seconds).WithEase(ease);
    }

    private void ResizeHandler(Vector2 size, float scale)
    {
        if (!IsTouched)
            ResetJoystickPosition();
    }
}
