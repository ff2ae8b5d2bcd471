namespace Skulker.Platform.Scenes;

// A lookup by type also matches base classes and interfaces. Trees are searched self first, then depth first.
public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in any scene.</summary>
    public static SceneObject? Find(string name) => FindActive(found => found.Name == name);

    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component in every scene. Slow: not for use in each frame.</summary>
    public static T[] FindComponents<T>(bool includeInactive = false)
        where T : class =>
        [
            .. AllRoots()
                .Where(root => includeInactive || root.ActiveInHierarchy)
                .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive)),
        ];

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>For a component without which the object is wrongly authored.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The object itself always counts, inactive ancestors only if asked for.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var node = this; node != null; node = node.Parent)
            if ((node == this || includeInactive || node.ActiveInHierarchy) && node.GetComponent<T>() is { } match)
                return match;
        return null;
    }

    /// <summary>The object itself always counts, switched-off branches below it only if asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = GetComponent<T>();
        for (var i = 0; match == null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                match = child.GetComponentInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <inheritdoc cref="GetComponentInChildren{T}"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        CollectComponents(matches, includeInactive);
        return [.. matches];
    }

    /// <summary>Like <see cref="GetComponentsInChildren{T}"/>, but appends to a list of the caller's.</summary>
    public void CollectComponents<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                matches.Add(match);

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(matches, includeInactive);
        }
    }

    /// <summary>The object and everything below it, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.SelfAndDescendants()).Prepend(this);

    private static IEnumerable<SceneObject> AllRoots() => SceneDirector.Loaded.SelectMany(scene => scene.Roots);

    private static SceneObject? FindActive(Func<SceneObject, bool> matches) =>
        AllRoots()
            .SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(found => found.ActiveInHierarchy && matches(found));
}
