/*
 * Adds small layout and hierarchy operations to transforms, widgets and scene objects. The four
 * edge setters share one path: each gives Reanchor a function that changes one component of the
 * offsets, and Reanchor applies it within the widget's current anchor frame. CopySizeAndPositionTo
 * instead moves the target under another parent for the length of the copy.
 */
using Hexwork;
using Skulker.Platform.Ui;

namespace Skulker.Framework.Helpers;

/// <summary>Helpers for a transform's children and for layout rectangles.</summary>
public static class TransformExtensions
{
    public static void DestroyChildrenImmediate(this Transform parent)
    {
        // GetAllChildren builds an array first, so destroying a child cannot disturb the loop.
        foreach (var child in parent.GetAllChildren())
            child.DestroyNow();
    }

    /// <summary>The direct children, in order.</summary>
    public static SceneObject[] GetAllChildren(this Transform parent) =>
        [.. parent.Children.Select(child => child.SceneObject)];

    public static void SetLeft(this Widget rt, float left) =>
        rt.Reanchor(anchor => anchor with { OffsetMin = anchor.OffsetMin.SetX(left) });

    public static void SetBottom(this Widget rt, float bottom) =>
        rt.Reanchor(anchor => anchor with { OffsetMin = anchor.OffsetMin.SetY(bottom) });

    /// <summary>
    /// The inset is stored negated: a right of 10 becomes an OffsetMax x of -10, while left and
    /// bottom are stored unchanged.
    /// </summary>
    public static void SetRight(this Widget rt, float right) =>
        rt.Reanchor(anchor => anchor with { OffsetMax = anchor.OffsetMax.SetX(-right) });

    public static void SetTop(this Widget rt, float top) =>
        rt.Reanchor(anchor => anchor with { OffsetMax = anchor.OffsetMax.SetY(-top) });

    /// <summary>Gives the target this widget's anchoring, place and size, and leaves it under its own parent.</summary>
    public static void CopySizeAndPositionTo(this Widget rt, Widget target)
    {
        var home = target.Transform.Parent;
        // Both widgets must share a parent while anchor and local position are copied, since a
        // local position is relative to the parent.
        target.Transform.SetParent(rt.Transform.Parent);
        if (rt.AnchorTarget is { } frame)
            target.SetAnchor(frame, rt.Anchor);
        else
            target.ClearAnchor();
        target.Transform.LocalPosition = rt.Transform.LocalPosition;
        target.Size = rt.Size;
        target.Transform.SetParent(home);
    }

    private static void Reanchor(this Widget rt, Func<Anchor, Anchor> change)
    {
        // A widget without an anchor frame makes the edge setters throw.
        var frame = rt.AnchorTarget ?? throw new InvalidOperationException($"{rt} has no anchors to be offset from.");
        rt.SetAnchor(frame, change(rt.Anchor));
    }
}

/// <summary>Helpers for an object's whole tree.</summary>
public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject obj, int layer)
    {
        foreach (var node in obj.SelfAndDescendants())
            node.Layer = layer;
    }
}
