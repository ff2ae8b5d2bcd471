/*
 * Holds a rectangle as origin and size, and derives its four edges from them. Each setter goes
 * through Store, which recomputes the edges, so IsInside can compare against them directly.
 */
namespace Hexwork;

/// <summary>An axis-aligned rectangle, y upwards, that keeps its edges ready.</summary>
public sealed class HxRect
{
    /// <summary>
    /// This runs the four setters, so the edges are right once the last is done: (10, 20, 30, 40)
    /// gives Left 10, Right 40, Bottom 20, Top 60.
    /// </summary>
    public HxRect(float aX, float aY, float aWidth, float aHeight) => (X, Y, Width, Height) = (aX, aY, aWidth, aHeight);

    public float X
    {
        get;
        set => Store(ref field, value);
    }
    public float Y
    {
        get;
        set => Store(ref field, value);
    }
    public float Width
    {
        get;
        set => Store(ref field, value);
    }
    public float Height
    {
        get;
        set => Store(ref field, value);
    }

    public float Left { get; private set; }
    public float Top { get; private set; }
    public float Right { get; private set; }
    public float Bottom { get; private set; }

    public void UpdateBounds() => (Left, Right, Bottom, Top) = (X, X + Width, Y, Y + Height);

    /// <summary>The edges count as inside.</summary>
    public bool IsInside(float aX, float aY) => Left <= aX && aX <= Right && Bottom <= aY && aY <= Top;

    public bool IsInside(Vector2 aPoint) => IsInside(aPoint.X, aPoint.Y);

    private void Store(ref float aField, float aValue)
    {
        // The value must be stored first, as UpdateBounds reads it back through the property.
        aField = aValue;
        UpdateBounds();
    }
}
