using Skulker.Platform.Ui;

namespace Skulker.Platform.Input;

/// <summary>Follows each pointer from press to release and notifies the object that it pressed.</summary>
internal sealed class PointerRouter
{
    /// <summary>UI units that a pointer may wander and still count as a tap.</summary>
    private const float TapSlop = 20;

    private readonly List<Grip> _grips = [];
    private readonly List<Touch> _touches = [];
    private readonly PointerPicker _picker = new();
    private SceneObject? _hovered;
    private bool _owesRelease;

    public Vector2 Position { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool IsHeld => _grips.Count > 0 && _grips[0].IsPublic;
    public int CurrentId { get; private set; }
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>When set, only widgets under it are hit and the polled state stays idle.</summary>
    public Transform? Modal { get; set; }

    public SceneObject? WidgetAt(Vector2 position) => _picker.WidgetAt(position, Modal)?.SceneObject;

    public void BeginFrame()
    {
        WentDown = false;
        WentUp = _owesRelease;
        _owesRelease = false;
        _touches.Clear();
        foreach (var grip in _grips)
            Report(grip, TouchPhase.Stationary);
    }

    public void Down(int id, Vector2 position)
    {
        if (Find(id) is { } stale)
            Release(stale, mayClick: false);

        Aim(id, position);
        var target = HoverAt(position);
        var grip = new Grip(id, target, position, isPublic: Modal is null);
        WentDown |= grip.IsPublic && _grips.Count == 0;
        _grips.Add(grip);
        Report(grip, TouchPhase.Began);

        if (InputRouter.Current.TextTarget is { } field && field.SceneObject != target)
            field.Deselect();
        grip.Scroll = ScrollView.Of(target);
        grip.Scroll?.Grab();
        Notify<IPressHandler, bool>(target, true, static (handler, isDown) => handler.OnPress(isDown));
    }

    public void Move(int id, Vector2 position)
    {
        Aim(id, position);
        if (Find(id) is not { } grip)
        {
            HoverAt(position);
            return;
        }

        var delta = position - grip.Position;
        if (delta == Vector2.Zero)
            return;

        grip.Position = position;
        grip.Travel += delta * UiRoot.UnitsPerPixel;
        grip.HasLeftSlop |= grip.Travel.Length() > TapSlop;
        Report(grip, TouchPhase.Moved);
        if (TryHandOver(grip))
            return;
        if (grip.HasLeftSlop)
            grip.Scroll?.Drag(delta * UiRoot.UnitsPerPixel);
        Notify<IDragHandler, Vector2>(grip.Target, delta, static (handler, moved) => handler.OnDrag(moved));
    }

    public void Up(int id, Vector2 position)
    {
        Move(id, position);
        if (Find(id) is not { } grip)
            return;

        // A pressed button shrinks, so a steady tap on its rim counts although it ends just outside.
        var isOver = HoverAt(position) == grip.Target;
        Release(grip, mayClick: !grip.HasLeftSlop || (isOver && grip.Scroll is null));
    }

    /// <summary>The screen changed under the pointer, which stands somewhere new on it without having moved.</summary>
    public void Shift(int id, Vector2 position)
    {
        Aim(id, position);
        if (Find(id) is not { } grip)
        {
            HoverAt(position);
            return;
        }

        grip.Position = position;
        Report(grip, TouchPhase.Stationary);
    }

    public void Wheel(float notches) => ScrollView.Of(WidgetAt(Position))?.Turn(notches);

    public void ReleaseAll()
    {
        // This can come late in a frame, after those who poll have looked, so the next frame reports it too.
        _owesRelease |= IsHeld;
        while (_grips.Count > 0)
            Release(_grips[^1], mayClick: false);
    }

    private void Release(Grip grip, bool mayClick)
    {
        CurrentId = grip.Id;
        WentUp |= grip.IsPublic && _grips[0] == grip;
        _grips.Remove(grip);
        Report(grip, TouchPhase.Ended);

        grip.Scroll?.LetGo();
        Notify<IPressHandler, bool>(grip.Target, false, static (handler, isDown) => handler.OnPress(isDown));
        if (mayClick && grip.Target.Exists() && grip.Target.ActiveInHierarchy)
            Notify<IClickHandler, bool>(grip.Target, true, static (handler, _) => handler.OnClick());
    }

    /// <summary>Gives a pointer that holds nothing to the area under it, if that catches such pointers.</summary>
    private bool TryHandOver(Grip grip)
    {
        if (!grip.IsIdle || _picker.WidgetAt(grip.Position, Modal) is not { CatchesHeldPointers: true } area)
            return false;

        grip.Target = area.SceneObject;
        Notify<IPressHandler, bool>(grip.Target, true, static (handler, isDown) => handler.OnPress(isDown));
        return true;
    }

    private void Aim(int id, Vector2 position)
    {
        CurrentId = id;
        if (_grips.Count == 0 || _grips[0].Id == id)
            Position = position;
    }

    private SceneObject? HoverAt(Vector2 position)
    {
        var target = WidgetAt(position);
        if (target is null && Modal is null)
            target = PointerPicker.WorldObjectAt(position);
        if (target == _hovered)
            return target;

        Notify<IHoverHandler, bool>(_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        _hovered = target;
        Notify<IHoverHandler, bool>(target, true, static (handler, isOver) => handler.OnHover(isOver));
        return target;
    }

    private Grip? Find(int id)
    {
        foreach (var grip in _grips)
            if (grip.Id == id)
                return grip;
        return null;
    }

    private void Report(Grip grip, TouchPhase phase)
    {
        if (!grip.IsPublic)
            return;

        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id != grip.Id)
                continue;
            _touches[i] = new Touch(grip.Id, grip.Position, Merge(_touches[i].Phase, phase));
            return;
        }
        _touches.Add(new Touch(grip.Id, grip.Position, phase));
    }

    // A frame reports the most that happened to a pointer: a press that also moved began, and a shift moves nothing.
    private static TouchPhase Merge(TouchPhase earlier, TouchPhase later) =>
        (earlier, later) switch
        {
            (TouchPhase.Began, TouchPhase.Moved or TouchPhase.Stationary) => TouchPhase.Began,
            (TouchPhase.Moved, TouchPhase.Stationary) => TouchPhase.Moved,
            _ => later,
        };

    // An object hidden while it is held is still told of the release, or a button would come back pressed.
    private static void Notify<THandler, TValue>(SceneObject? target, TValue value, Action<THandler, TValue> tell)
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { Enabled: true } and THandler handler)
                    tell(handler, value);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>A pointer that is down, and what it holds.</summary>
    private sealed class Grip(int id, SceneObject? target, Vector2 start, bool isPublic)
    {
        public int Id { get; } = id;
        public SceneObject? Target { get; set; } = target;

        /// <summary>Whether the game may see it by polling.</summary>
        public bool IsPublic { get; } = isPublic;
        public Vector2 Position { get; set; } = start;

        /// <summary>How far it is from where it was pressed, in UI units, which a change of the screen leaves alone.</summary>
        public Vector2 Travel { get; set; }

        public bool HasLeftSlop { get; set; }
        public ScrollView? Scroll { get; set; }

        /// <summary>Nothing hears of what it does.</summary>
        public bool IsIdle =>
            Scroll is null
            && !(
                Target.Exists() && Target.Components.Any(part => part is IPressHandler or IDragHandler or IClickHandler)
            );
    }
}
