namespace Skulker.Game.Screens;

/// <summary>The base of every view and sub-view: a component beside a widget.</summary>
public class UIElement : Component
{
    private List<(UIButtonTrigger Button, UIButtonTrigger.TriggerDelegate Handler)>? _clicks;
    private Widget? _widget;
    private bool _active = true;
    private bool _isHasHandlers;

    /// <summary>Switches the object. It reads as what was last set here, whatever has happened to the object since.</summary>
    public virtual bool Active
    {
        get => _active;
        set
        {
            _active = value;
            SceneObject.SetActive(value);
        }
    }

    public virtual int Height
    {
        get => Widget.Height;
        set => Widget.Height = value;
    }

    public Widget Widget => _widget ??= RequireComponent<Widget>();

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    /// <summary>Finds the widget, if the object has one.</summary>
    public void Initialize() => _widget ??= GetComponent<Widget>();

    /// <summary>Makes the four edges follow the target's. The offsets run along x and y, so a positive top overhangs.</summary>
    public void SetAnchor(SceneObject target, float left, float top, float right, float bottom) =>
        SetAnchor(target, Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(right, top));

    /// <summary>Keeps the present size around a position, measured from the given fractions of the target.</summary>
    public void SetAnchor(SceneObject target, Vector2 position, float left, float top, float right, float bottom)
    {
        var half = Widget.Size / 2;
        SetAnchor(target, new Vector2(left, bottom), new Vector2(right, top), position - half, position + half);
    }

    /// <summary>Where a part of this view is on the screen, in UI units. Scales and rotations are not applied.</summary>
    public Vector3 PlaceOf(Widget part)
    {
        var place = Transform.LocalPosition;
        for (var step = part.Transform; step is not null && step != Transform; step = step.Parent)
            place += step.LocalPosition;
        return place;
    }

    protected override void OnCreate() => Initialize();

    /// <summary>Runs <see cref="Subscribe"/> unless it is in force, so showing twice never subscribes twice.</summary>
    protected void AddHandlers()
    {
        if (_isHasHandlers)
            return;

        _isHasHandlers = true;
        Subscribe();
    }

    /// <summary>Undoes every <see cref="Listen"/> and runs <see cref="Unsubscribe"/>, if there is anything to undo.</summary>
    protected void RemoveHandlers()
    {
        if (!_isHasHandlers)
            return;

        _isHasHandlers = false;
        _clicks?.ForEach(click => click.Button.EventClick -= click.Handler);
        _clicks?.Clear();
        Unsubscribe();
    }

    /// <summary>Subscribes to what matters while the view is shown; for buttons, with <see cref="Listen"/>.</summary>
    protected virtual void Subscribe() { }

    /// <summary>Undoes the subscriptions that were not made with <see cref="Listen"/>.</summary>
    protected virtual void Unsubscribe() { }

    /// <summary>Has a button's click run the handler until <see cref="RemoveHandlers"/>.</summary>
    protected void Listen(UIButtonTrigger button, UIButtonTrigger.TriggerDelegate handler)
    {
        button.EventClick += handler;
        (_clicks ??= []).Add((button, handler));
    }

    private void SetAnchor(SceneObject target, Vector2 min, Vector2 max, Vector2 offsetMin, Vector2 offsetMax) =>
        Widget.SetAnchor(
            target.RequireComponent<Widget>(),
            new Anchor(min, max, Vector2.Round(offsetMin), Vector2.Round(offsetMax))
        );
}
