namespace Skulker.Platform.Scenes;

/// <summary>Loads scenes beside the main one, which always stays. Operations finish in the order they were asked for.</summary>
public static class SceneDirector
{
    private static readonly LaunchLocal<State> Local = new(() => new State());

    public static event Action<Scene>? SceneLoaded
    {
        add => Local.Value.SceneLoaded += value;
        remove => Local.Value.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => Local.Value.SceneUnloaded += value;
        remove => Local.Value.SceneUnloaded -= value;
    }

    /// <summary>Raised with the new active scene.</summary>
    public static event Action<Scene>? ActiveSceneChanged
    {
        add => Local.Value.ActiveSceneChanged += value;
        remove => Local.Value.ActiveSceneChanged -= value;
    }

    public static Scene Main => Local.Value.Loaded[0];
    public static IReadOnlyList<Scene> Loaded => Local.Value.Loaded;

    /// <summary>The scene that new parentless objects join.</summary>
    public static Scene Active
    {
        get => Local.Value.Active ?? Main;
        set
        {
            if (value == Active || !value.IsLoaded)
                return;

            Local.Value.Active = value;
            Log.Guard(Local.Value.ActiveSceneChanged, value);
        }
    }

    public static LoadPriority Priority
    {
        get => Local.Value.Priority;
        set => Local.Value.Priority = value;
    }

    /// <summary>The loaded scene of that name; the older one while two overlap.</summary>
    public static Scene? Find(string name) => Local.Value.Loaded.Find(scene => scene.Name == name);

    public static SceneOperation LoadAsync(string name) => Enqueue(new SceneOperation(name, isLoad: true));

    public static SceneOperation UnloadAsync(string name) => Enqueue(new SceneOperation(name, isLoad: false));

    /// <summary>Unloads every scene but the main one, then loads one that is active from its first creation step on.</summary>
    public static SceneOperation ReplaceAllAsync(string name)
    {
        foreach (var scene in Loaded.Skip(1))
            UnloadAsync(scene.Name);
        return Enqueue(new SceneOperation(name, isLoad: true) { BecomesActive = true });
    }

    internal static void Advance()
    {
        var queue = Local.Value.Operations;
        for (var left = queue.Count; left > 0; left--)
        {
            var operation = queue.Peek();
            if (operation.IsLoad && (operation.Progress == 0 || !operation.AllowActivation))
            {
                operation.Progress = SceneOperation.ReadyProgress;
                return;
            }

            queue.Dequeue();
            if (operation.IsLoad)
                Load(operation);
            else
                Log.Guard(Unload, operation);
            operation.Progress = 1;
        }
    }

    internal static void DestroyAll()
    {
        foreach (var scene in Loaded.Reverse().ToArray())
            DestroyRoots(scene);
    }

    private static SceneOperation Enqueue(SceneOperation operation)
    {
        Local.Value.Operations.Enqueue(operation);
        return operation;
    }

    /// <summary>
    /// A scene that cannot be built leaves the game nothing to go on with, so its failure goes on to the host, rather
    /// than pass for a finished load that everyone waits on for ever.
    /// </summary>
    private static void Load(SceneOperation operation)
    {
        var name = operation.SceneName;
        if (Resources.Catalog.FindScene(name) is not { } template)
        {
            Log.Error($"There is no scene `{name}`.");
            return;
        }
        var scene = new Scene(name);
        Local.Value.Loaded.Add(scene);
        if (operation.BecomesActive)
            Active = scene;
        template.InstantiateIn(scene);
        Log.Guard(Local.Value.SceneLoaded, scene);
    }

    private static void Unload(SceneOperation operation)
    {
        var name = operation.SceneName;
        if (Find(name) is not { } scene || scene == Main)
            throw new ArgumentException($"The scene `{name}` is not loaded.");

        if (scene == Active)
            Active = Main;
        scene.IsLoaded = false;
        DestroyRoots(scene);
        Local.Value.Loaded.Remove(scene);
        Log.Guard(Local.Value.SceneUnloaded, scene);
    }

    private static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            root.DestroyNow();
    }

    private sealed class State
    {
        public readonly List<Scene> Loaded = [new Scene("Main")];
        public readonly Queue<SceneOperation> Operations = new();
        public Scene? Active;
        public LoadPriority Priority = LoadPriority.Normal;
        public Action<Scene>? SceneLoaded;
        public Action<Scene>? SceneUnloaded;
        public Action<Scene>? ActiveSceneChanged;
    }
}
