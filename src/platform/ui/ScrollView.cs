namespace Skulker.Platform.Ui;

/// <summary>
/// Scrolls <see cref="content"/> up and down inside the clipping panel on its own object, with momentum and springy
/// ends. A drag on any hit area under it scrolls; disabling it locks the list.
/// </summary>
public sealed class ScrollView : Component
{
    /// <summary>Per second: how fast a flick dies away.</summary>
    private const float Friction = 3.5f;

    /// <summary>Per second: how fast a list pulled past its end comes back, and stops.</summary>
    private const float Spring = 14;

    /// <summary>Per second: how fast the measured speed follows the finger.</summary>
    private const float SpeedTracking = 25;
    private const float OverpullResistance = 0.35f;
    private const float RestSpeed = 4;
    private const float WheelSpeed = 700;

    /// <summary>The child that moves. Its widgets, as they are at each moment, set the ends.</summary>
    public required Transform content;

    /// <summary>Room kept above the first widget and below the last.</summary>
    public float margin;

    /// <summary>Further room below the last widget, for a list whose end lies behind something else.</summary>
    public float endMargin;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;

    // Screens place the content themselves, and it stays where they put it until the player moves it.
    private bool _isMoving;

    public UiPanel Panel => field ??= RequireComponent<UiPanel>();

    public void StopMomentum() => (_speed, _isMoving) = (0, false);

    /// <summary>Stops, and shows the top of the list.</summary>
    public void ResetPosition()
    {
        StopMomentum();
        Move(Limits().ToTop);
    }

    /// <summary>Stops, and shows the end of the list.</summary>
    public void ScrollToEnd()
    {
        StopMomentum();
        Move(Limits().ToEnd);
    }

    /// <summary>The enabled scroll view that a drag on an object moves.</summary>
    internal static ScrollView? Of(SceneObject? pressed)
    {
        var view = pressed?.GetComponent<DragScrollView>()?.ScrollView ?? pressed?.GetComponentInParent<ScrollView>();
        return view.Exists() && view.Enabled ? view : null;
    }

    internal void Grab() => (_isHeld, _speed) = (true, 0);

    internal void LetGo() => _isHeld = false;

    internal void Drag(Vector2 delta)
    {
        if (!Enabled || !this.Exists())
            return;

        var distance = Overpull() * delta.Y > 0 ? delta.Y * OverpullResistance : delta.Y;
        _draggedThisFrame += distance;
        _isMoving = true;
        Move(distance);
    }

    internal void Turn(float notches)
    {
        _speed -= notches * WheelSpeed;
        _isMoving = true;
    }

    protected override void OnDisable() => StopMomentum();

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (_isHeld || _draggedThisFrame != 0)
            _speed += (_draggedThisFrame / seconds - _speed) * Share(SpeedTracking, seconds);
        else if (_isMoving)
            Coast(seconds);
        _draggedThisFrame = 0;
    }

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(float seconds)
    {
        var overpull = Overpull();
        _speed -= _speed * Share(overpull == 0 ? Friction : Spring * 2, seconds);
        Move(_speed * seconds - overpull * Share(Spring, seconds));
        if (Math.Abs(_speed) < RestSpeed && Math.Abs(overpull) < 0.1f)
            StopMomentum();
    }

    private void Move(float distance) => content.LocalPosition += new Vector3(0, distance, 0);

    /// <summary>How far the list is past an end: negative at the top, positive at the bottom.</summary>
    private float Overpull()
    {
        var (toTop, toEnd) = Limits();
        return -Math.Clamp(0, toTop, toEnd);
    }

    /// <summary>The moves that would bring the list to its top and to its end.</summary>
    private (float ToTop, float ToEnd) Limits()
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toPanel) || Bounds(content) is not { } bounds)
            return (0, 0);

        var list = bounds.Transformed(toPanel).Grow(new Vector2(margin));
        var toTop = Panel.LocalRect.Max.Y - list.Max.Y;
        return (toTop, Math.Max(toTop, Panel.LocalRect.Min.Y + endMargin - list.Min.Y));
    }

    private static Rect? Bounds(Transform node)
    {
        Rect? bounds = null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (
                child.SceneObject.ActiveSelf
                && (child.SceneObject.GetComponent<Widget>()?.ScreenRect ?? Bounds(child)) is { } area
            )
                bounds = bounds?.Union(area) ?? area;
        }
        return bounds;
    }
}

/// <summary>Sends the drags on its object to a chosen scroll view, in place of the one that it lies in.</summary>
public sealed class DragScrollView : Component
{
    public ScrollView? ScrollView { get; set; }
}
