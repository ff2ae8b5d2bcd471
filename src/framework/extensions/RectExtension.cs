namespace Hexwork;

/// <summary>Rectangle arithmetic. Every function gives a new rectangle.</summary>
public static class RectExtension
{
    private const float MinIntersection = 0.001f;

    /// <summary>The smallest rectangle that holds both.</summary>
    public static Rect Add(this Rect aRectA, Rect aRectB) =>
        new(Vector2.Min(aRectA.Min, aRectB.Min), Vector2.Max(aRectA.Max, aRectB.Max));

    public static Rect Shift(this Rect aRect, float aX, float aY, float aWidth, float aHeight) =>
        new(aRect.Min.X + aX, aRect.Min.Y + aY, aRect.Width + aWidth, aRect.Height + aHeight);

    public static Rect Expand(this Rect aRect, float aAmount) => aRect.Expand(aAmount, aAmount);

    public static Rect Expand(this Rect aRect, float aAmountX, float aAmountY) =>
        aRect.Shift(-aAmountX, -aAmountY, 2 * aAmountX, 2 * aAmountY);

    public static Rect Contract(this Rect aRect, float aAmount) => aRect.Expand(-aAmount);

    public static Rect Contract(this Rect aRect, float aAmountX, float aAmountY) => aRect.Expand(-aAmountX, -aAmountY);

    /// <summary>Scales the rectangle in proportion until it just fits the given size.</summary>
    public static Rect Fit(this Rect aRect, float aWidth, float aHeight, bool aShrinkOnly = false)
    {
        if (aShrinkOnly && aRect.Width <= aWidth && aRect.Height <= aHeight)
            return aRect;
        float scale = MathF.Min(aWidth / aRect.Width, aHeight / aRect.Height);
        return aRect with { Max = aRect.Min + aRect.Size * scale };
    }

    /// <summary>Whether A overlaps B, or holds it fully. Held fully, B may touch every edge but the right one.</summary>
    public static bool Includes(this Rect aRectA, Rect aRectB, bool aFull) =>
        aFull
            ? aRectA.Min.X <= aRectB.Min.X
                && aRectA.Max.X > aRectB.Max.X
                && aRectA.Min.Y <= aRectB.Min.Y
                && aRectA.Max.Y >= aRectB.Max.Y
            : aRectA.Intersects(aRectB);

    /// <summary>A sliver does not count, and gives the empty rectangle.</summary>
    public static bool Intersects(this Rect aRectA, Rect aRectB, out Rect aIntersection)
    {
        var shared = new Rect(Vector2.Max(aRectA.Min, aRectB.Min), Vector2.Min(aRectA.Max, aRectB.Max));
        bool intersects = shared is { Width: >= MinIntersection, Height: >= MinIntersection };
        aIntersection = intersects ? shared : default;
        return intersects;
    }

    public static Rect ResetXY(this Rect aRect) => new(Vector2.Zero, aRect.Size);

    public static Rect ShiftX(this Rect aRect, float aX) => aRect.Shift(aX, 0, 0, 0);

    public static Rect ShiftY(this Rect aRect, float aY) => aRect.Shift(0, aY, 0, 0);

    public static Rect ShiftXAndResize(this Rect aRect, float aX) => aRect.Shift(aX, 0, -aX, 0);

    public static Rect ShiftYAndResize(this Rect aRect, float aY) => aRect.Shift(0, aY, 0, -aY);

    public static Rect SetX(this Rect aRect, float aValue) => new(aValue, aRect.Min.Y, aRect.Width, aRect.Height);

    public static Rect SetY(this Rect aRect, float aValue) => new(aRect.Min.X, aValue, aRect.Width, aRect.Height);

    public static Rect SetWidth(this Rect aRect, float aValue) => new(aRect.Min.X, aRect.Min.Y, aValue, aRect.Height);

    public static Rect SetHeight(this Rect aRect, float aValue) => new(aRect.Min.X, aRect.Min.Y, aRect.Width, aValue);

    public static Rect SetCenter(this Rect aRect, float aX, float aY) => Rect.Around(new Vector2(aX, aY), aRect.Size);

    public static Rect SetCenterX(this Rect aRect, float aValue) => aRect.SetX(aValue - aRect.Width / 2);

    public static Rect SetCenterY(this Rect aRect, float aValue) => aRect.SetY(aValue - aRect.Height / 2);
}
