namespace Skulker.Framework.Helpers;

/// <summary>Helpers for a transform's children and for layout rectangles.</summary>
public static class TransformExtensions
{
    public static void DestroyChildrenImmediate(this Transform parent)
    {
        foreach (var child in parent.GetAllChildren())
            child.DestroyNow();
    }

    /// <summary>The direct children, in order.</summary>
    public static SceneObject[] GetAllChildren(this Transform parent) =>
        [.. parent.Children.Select(child => child.SceneObject)];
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
