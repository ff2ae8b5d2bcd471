namespace Kesh.Audio;

/// <summary>The base of a component that exists once: it is found in the scenes, or made on first demand.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly LaunchLocal<State> Local = new(() => new State());

    /// <summary>Null once the instance has been destroyed, so that shutting down cannot make a new one.</summary>
    public static T? Instance
    {
        get
        {
            var state = Local.Value;
            if (state.applicationIsQuitting)
            {
                Log.Warn(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit."
                        + " Won't create again - returning null."
                );
                return null;
            }

            lock (state.creationLock)
                return state.instance = state.instance.OrNull() ?? Find() ?? Create();
        }
    }

    // Asking for Instance here would make a new one just to compare with it, if none had been asked for before.
    protected override void OnDestroy()
    {
        var instance = Local.Value.instance.OrNull() ?? SceneObject.FindComponent<T>();
        if (instance == null || instance.SceneObject == SceneObject)
            Local.Value.applicationIsQuitting = true;
    }

    private static T? Find()
    {
        var found = SceneObject.FindComponents<T>();
        if (found.Length > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton!"
                    + " Reopening the scene might fix it."
            );
        }
        else if (found.Length == 1)
            Log.Info($"[Singleton] Using instance already created: {found[0].SceneObject.Name}");
        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var host = new SceneObject($"(singleton) {typeof(T).FullName}");
        host.MoveToScene(SceneDirector.Main);
        var instance = host.Add<T>();
        Log.Info(
            $"[Singleton] An instance of {typeof(T).FullName} is needed in the scene,"
                + $" so '{host}' was created with DontDestroyOnLoad."
        );
        return instance;
    }

    private sealed class State
    {
        public readonly Lock creationLock = new();
        public T? instance;
        public bool applicationIsQuitting;
    }
}
