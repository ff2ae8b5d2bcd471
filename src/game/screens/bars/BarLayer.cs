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

    public virtual void SetScale(float scale) => Transform.LocalScale = new Vector3(scale);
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

    public void SetPosition(int aBarIndex, Vector3 aPosition) => View[aBarIndex]?.Position = aPosition;

    public void SetPositionWorld(int aBarIndex, Vector3 aWorldPosition) =>
        SetPosition(aBarIndex, ConvertToUICoordinates(aWorldPosition));
}
