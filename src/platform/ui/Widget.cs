namespace Skulker.Platform.Ui;

/// <summary>
/// A rectangle on the screen, in UI units. A plain widget draws nothing: it groups, fades and anchors what is under it.
/// 3D models and particles under a widget draw at its place in the order, and fade with it.
/// </summary>
public class Widget : Component
{
    private Vector2 _size = new(100);
    private Vector2 _pivot = Pivots.Center;
    private Anchor _anchor;
    private Widget? _anchorTarget;
    private List<Widget>? _followers;

    public Vector2 Size
    {
        get => _size;
        set => Reshape(Vector2.Max(value, Vector2.Zero), _pivot);
    }

    public int Width
    {
        get => (int)MathF.Round(_size.X);
        set => Size = new Vector2(value, _size.Y);
    }

    public int Height
    {
        get => (int)MathF.Round(_size.Y);
        set => Size = new Vector2(_size.X, value);
    }

    /// <summary>The point of the rectangle that lies at the transform's position; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_size, value);
    }

    /// <summary>Tints this widget alone, but for its alpha, which multiplies down the tree.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>
    /// Higher draws later and is hit first. It adds to the depth of the widgets above it, up to its
    /// <see cref="UiPanel"/>; equal depths go by their order in the tree.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect LocalRect => new(-_size * _pivot, _size * (Vector2.One - _pivot));

    /// <summary>Where it is on the screen, in UI units from the centre.</summary>
    public Rect ScreenRect => LocalRect.Transformed(Transform.LocalToWorld);

    /// <summary>The widget that this one is anchored to, if any.</summary>
    public Widget? AnchorTarget => _anchorTarget.OrNull();

    /// <summary>How it is tied to <see cref="AnchorTarget"/>.</summary>
    public Anchor Anchor => _anchor;

    /// <summary>
    /// Places the widget against a target at once, and again whenever the target changes size. In between it is free to
    /// be moved, so an anchored widget can still slide in.
    /// </summary>
    public void SetAnchor(Widget target, Anchor anchor)
    {
        ClearAnchor();
        (_anchorTarget, _anchor) = (target, anchor);
        (target._followers ??= []).Add(this);
        Follow(target);
    }

    public void ClearAnchor()
    {
        _anchorTarget?._followers?.Remove(this);
        _anchorTarget = null;
    }

    protected override void OnDestroy() => ClearAnchor();

    private void Reshape(Vector2 size, Vector2 pivot)
    {
        if (size == _size && pivot == _pivot)
            return;

        (_size, _pivot) = (size, pivot);
        for (var i = 0; i < _followers?.Count; i++)
            if (_followers[i].Exists())
                _followers[i].Follow(this);
    }

    private void Follow(Widget target)
    {
        var frame = target.LocalRect;
        if (target.Transform != Transform.Parent)
        {
            frame = frame.Transformed(target.Transform.LocalToWorld);
            if (Transform.Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out var toParent))
                frame = frame.Transformed(toParent);
        }

        var area = new Rect(frame.At(_anchor.Min) + _anchor.OffsetMin, frame.At(_anchor.Max) + _anchor.OffsetMax);
        Transform.LocalPosition = new Vector3(area.At(_pivot), Transform.LocalPosition.Z);
        Size = new Vector2(_anchor.SizesX ? area.Size.X : _size.X, _anchor.SizesY ? area.Size.Y : _size.Y);
    }
}
