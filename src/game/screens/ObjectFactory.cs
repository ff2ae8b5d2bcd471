namespace Skulker.Game.Screens;

/// <summary>Builds views from templates that are found by path.</summary>
public static class ObjectFactory
{
    /// <summary>Where the template of a screen's view lies, as in "UI/MenuView/MenuView".</summary>
    public static string ViewPath<T>()
        where T : UIElement => $"UI/{typeof(T).Name}/{typeof(T).Name}";

    /// <summary>Instantiates the template, keeping its local placement, and gives its first <typeparamref name="T"/>.</summary>
    public static T? Create<T>(string path, Transform? parent = null)
        where T : class
    {
        var instance = Resources.Load<Template>(path)?.Instantiate(parent);
        HxDebug.Assert(instance is null, $"Can't create `{path}` prefab.", aBreak: true);
        return instance?.GetComponent<T>() ?? instance?.GetComponentInChildren<T>();
    }
}
