namespace Skulker.Platform.Scenes;

/// <summary>A loaded set of object trees that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>How eagerly a load may take time from the frame. Scenes are built in one step, so this is only kept.</summary>
public enum LoadPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}

/// <summary>A scene being loaded or unloaded.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneOperation(string sceneName, bool isLoad) => (SceneName, IsLoad) = (sceneName, isLoad);

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
    public bool AllowActivation { get; set; } = true;

    internal bool BecomesActive { get; init; }

    internal bool IsLoad { get; }
}
