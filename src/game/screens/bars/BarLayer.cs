namespace Skulker.Game.Screens.Bars;

/// <summary>One bar of a <see cref="BarLayerView{TItem}"/>.</summary>
public abstract class BarItem : UIElement
{
    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>Whether somebody holds its handle. A hidden bar is still in use.</summary>
    public bool IsInUse { get; internal set; }

    /// <summary>Holds all that the bar shows; only its alpha is ever changed, and by nothing but <see cref="Shown"/>.</summary>
    public Widget? veil;

    /// <summary>
    /// How much of the bar shows, apart from its own alpha: less where the HUD would cover it. A veiled bar is still
    /// seen, so that it keeps its place among the others.
    /// </summary>
    public float Shown
    {
        get => veil?.Alpha ?? 1;
        set => veil?.Alpha = value;
    }

    public virtual void SetScale(float scale) => Transform.LocalScale = new Vector3(scale);

    /// <summary>What the bar covers when it stands at a place, in UI units.</summary>
    public virtual Rect FootprintAt(Vector2 place) => Rect.Around(place, Widget.Size * Transform.LocalScale.X);

    /// <summary>Where a part of the bar lies when the bar stands at a place, and how much of the screen it takes.</summary>
    protected Rect PartAt(Vector2 place, Widget part, Vector2 size)
    {
        var scale = Transform.LocalScale.X;
        return Rect.Around(place + (PlaceOf(part) - Transform.LocalPosition).AsVector2() * scale, size * scale);
    }
}

/// <summary>A layer of bars that fades as one, and the pool they come from. A bar's handle is its place in the pool.</summary>
public abstract class BarLayerView<TItem> : UIElement
    where TItem : BarItem
{
    private const float FadeSeconds = 0.25f;

    /// <summary>New bars are made under it.</summary>
    public required Transform container;

    private readonly List<TItem> _items = [];
    private Tween? _tweenAlpha;

    /// <summary>Every bar ever made, in use or not.</summary>
    public IReadOnlyList<TItem> Items => _items;

    protected abstract Template<TItem> Prefab { get; }

    /// <summary>The bar behind a handle; none if the handle is invalid or has been released.</summary>
    public TItem? this[int handle] =>
        handle >= 0 && handle < _items.Count && _items[handle].IsInUse ? _items[handle] : null;

    public void Show()
    {
        Active = true;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, 1, FadeSeconds);
    }

    public void Hide()
    {
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, FadeSeconds).Then(() => Active = false);
    }

    /// <summary>Activates the first free bar, or a new one, and gives its handle.</summary>
    public int Request()
    {
        var handle = _items.FindIndex(static item => !item.IsInUse);
        if (handle < 0)
        {
            handle = _items.Count;
            _items.Add(Prefab.Create(container));
        }

        _items[handle].IsInUse = true;
        _items[handle].Active = true;
        return handle;
    }

    public void Release(int handle)
    {
        if (this[handle] is not { } bar)
            return;

        bar.IsInUse = false;
        bar.Active = false;
        bar.SetScale(1);
        bar.Shown = 1;
    }

    public void ReleaseAll()
    {
        for (var handle = 0; handle < _items.Count; handle++)
            Release(handle);
    }
}

/// <summary>What the pooled bars over characters have in common. Invalid and released handles are ignored.</summary>
public abstract class BarLayerController<TView, TItem> : WorldScreenController<TView>
    where TView : BarLayerView<TItem>
    where TItem : BarItem
{
    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    /// <summary>Frees the bar. The next request may get the same handle, so forget it.</summary>
    public void ReleaseBar(int aIndex) => View.Release(aIndex);

    public void ReleaseAllBars() => View.ReleaseAll();

    /// <summary>A hidden bar stays its holder's.</summary>
    public virtual void SetVisible(int aIndex, bool value) => View[aIndex]?.Active = value;

    /// <summary>How much larger than others the bar is drawn; 1 for an invalid handle.</summary>
    public float ScaleOf(int aBarIndex) => View[aBarIndex]?.Transform.LocalScale.X ?? 1;

    /// <summary>Veils the bar as much as it must be; 1 shows all of it.</summary>
    public void SetShown(int aBarIndex, float shown) => View[aBarIndex]?.Shown = shown;

    public void SetPosition(int aBarIndex, Vector3 aPosition) => View[aBarIndex]?.Position = aPosition;

    public void SetPositionWorld(int aBarIndex, Vector3 aWorldPosition) =>
        SetPosition(aBarIndex, ConvertToUICoordinates(aWorldPosition));

    /// <summary>What the bar would cover if it hung at a point of the world; none while it is not seen.</summary>
    public Rect? FootprintAt(int aBarIndex, Vector3 aWorldPosition) =>
        View is { Active: true, Alpha: > 0 } && View[aBarIndex] is { Active: true, Alpha: > 0 } bar
            ? bar.FootprintAt(ConvertToUICoordinates(aWorldPosition).AsVector2())
            : null;
}
