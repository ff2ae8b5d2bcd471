namespace Skulker.Platform.Ui;

/// <summary>
/// Ties a widget's bottom-left and top-right corners to points of another widget, each a fraction of that widget plus
/// an offset. On an axis where the two corners coincide the widget keeps its size, and its pivot goes to that point.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>Follows all four edges; the offsets are signed along x and y, so a positive top overhangs.</summary>
    public static Anchor Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(right, top));

    /// <summary>Follows one point, such as <see cref="Pivots.TopRight"/>.</summary>
    public static Anchor Pin(Vector2 point, Vector2 offset) => new(point, point, offset, offset);

    internal bool SizesX => Min.X != Max.X || OffsetMin.X != OffsetMax.X;
    internal bool SizesY => Min.Y != Max.Y || OffsetMin.Y != OffsetMax.Y;
}

/// <summary>Points of a rectangle as fractions of its size, for pivots, anchors and text alignment.</summary>
public static class Pivots
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
