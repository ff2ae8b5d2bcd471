using System.Reflection;

namespace Hexwork;

/// <summary>Copying a component, and the searches of <see cref="SceneObjectExtension"/> from one.</summary>
public static class ComponentExtension
{
    /// <summary>Whether a copy always adds a component, or overwrites one that the target already has.</summary>
    public enum CopyMode
    {
        Add,
        AddIfMissing,
    }

    /// <summary>Copies every field, public or not, into a component of the target. A new one is filled first.</summary>
    public static T CopyTo<T>(
        this T aSource,
        SceneObject aTarget,
        CopyMode aCopyMode = CopyMode.Add,
        bool aRemoveSource = false
    )
        where T : Component
    {
        var existing = aCopyMode == CopyMode.AddIfMissing ? aTarget.GetComponent<T>() : null;
        var copy =
            existing
            ?? Activator.CreateInstance(aSource.GetType(), nonPublic: true) as T
            ?? throw new MissingMethodException();
        CopyFields(aSource, copy);
        if (existing is null)
            aTarget.Add(copy);
        if (aRemoveSource)
            aSource.Destroy();
        return copy;
    }

    public static T? GetComponentInParentExtended<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.SceneObject.GetComponentInParentExtended<T>(aIncludeInactive);

    public static T? GetOnlyComponentInChildren<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.SceneObject.GetOnlyComponentInChildren<T>(aIncludeInactive);

    public static T[] GetOnlyComponentsInChildren<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.SceneObject.GetOnlyComponentsInChildren<T>(aIncludeInactive);

    private static void CopyFields(Component aFrom, Component aTo)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // The base class holds the component's place in the scene, which is not to be copied.
        for (var type = aFrom.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            if (!type.IsInstanceOfType(aTo))
                continue;
            foreach (var field in type.GetFields(Own))
                field.SetValue(aTo, field.GetValue(aFrom));
        }
    }
}
