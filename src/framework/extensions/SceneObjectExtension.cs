namespace Hexwork;

/// <summary>Searches up and down the hierarchy from an object.</summary>
public static class SceneObjectExtension
{
    /// <summary>Lets the object's components run their creation steps, and leaves it inactive.</summary>
    public static void AwakeAndDeactivate(this SceneObject aGo)
    {
        aGo.SetActive(true);
        aGo.SetActive(false);
    }

    /// <summary>Unlike the engine's search, this one passes over the object itself too while it is inactive.</summary>
    public static T? GetComponentInParentExtended<T>(this SceneObject aGo, bool aIncludeInactive = false)
        where T : class =>
        (aIncludeInactive || aGo.ActiveInHierarchy ? aGo.GetComponent<T>() : null)
        ?? aGo.Parent?.GetComponentInParentExtended<T>(aIncludeInactive);

    /// <summary>The first T in the tree, passing over the object's own first one.</summary>
    public static T? GetOnlyComponentInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false)
        where T : class => aGo.GetOnlyComponentsInChildren<T>(aIncludeInactive).FirstOrDefault();

    /// <summary>Every T in the tree but the object's own first one.</summary>
    public static T[] GetOnlyComponentsInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false)
        where T : class
    {
        var all = aGo.GetComponentsInChildren<T>(aIncludeInactive);
        return aGo.GetComponent<T>() is null ? all : all[1..];
    }

    public static bool HasOrIsChildOfComponent<T>(this SceneObject aGo)
        where T : class => aGo.GetComponentInParent<T>(includeInactive: true) is not null;

    public static bool IsChildOfComponent<T>(this SceneObject aGo)
        where T : class => aGo.Parent?.HasOrIsChildOfComponent<T>() ?? false;

    public static bool HasOrIsChildOfTag(this SceneObject aGo, string aTag) =>
        aGo.Tag == aTag || aGo.IsChildOfTag(aTag);

    public static bool IsChildOfTag(this SceneObject aGo, string aTag) => aGo.Parent?.HasOrIsChildOfTag(aTag) ?? false;
}
