/*
 * Translates requests for fixed scenes into calls on the required LevelLoader and chains its own
 * steps onto the loader's one-shot callbacks. A load ends in FinishLoading, an unload passes
 * through BeginUnloading, and a swap goes through both in that order. Callers chain OnLoaded or
 * OnUnloaded onto the returned manager; each holds one callback, which is used up when it runs.
 */
namespace Skulker.Game.Core.Levels;

/// <summary>Loads the fixed scenes: the generator, the base, the battle lobby and the arenas.</summary>
public sealed class GameSceneManager : Component
{
    public delegate void GameSceneManagerDelegate();

    /// <summary>New objects join the loaded scene, and go with it.</summary>
    public bool setLoadedSceneAsActive;

    private GameSceneManagerDelegate? _loadedCallback;
    private GameSceneManagerDelegate? _unloadedCallback;

    public event GameSceneManagerDelegate? EventFinishLoading;

    private LevelLoader Loader => field ??= RequireComponent<LevelLoader>();

    protected override void OnCreate() => _ = Loader;

    /// <summary>
    /// The enum member's name is used as the scene name, so renaming a member changes which scene
    /// is requested.
    /// </summary>
    public GameSceneManager LoadScene(ScenesEnum aSceneIndex) => LoadLevel(aSceneIndex.ToString());

    public GameSceneManager LoadLevel(string aSceneName)
    {
        Loader.LoadScene(aSceneName).OnFinishLoading(() => FinishLoading(aSceneName));
        return this;
    }

    public GameSceneManager UnloadScene(ScenesEnum aSceneIndex) => UnloadScene(aSceneIndex.ToString());

    public GameSceneManager UnloadScene(string aSceneName)
    {
        Loader.UnloadScene(aSceneName).OnBeginUnloading(BeginUnloading);
        return this;
    }

    public GameSceneManager UnloadCurrentAndLoad(ScenesEnum aSceneIndex) =>
        UnloadCurrentAndLoad(aSceneIndex.ToString());

    public GameSceneManager UnloadCurrentAndLoad(string aSceneName)
    {
        Loader
            .UnloadCurrentAndLoad(aSceneName)
            .OnBeginUnloading(BeginUnloading)
            .OnFinishLoading(() => FinishLoading(aSceneName));
        return this;
    }

    public GameSceneManager OnLoaded(GameSceneManagerDelegate? aCallback)
    {
        _loadedCallback = aCallback;
        return this;
    }

    /// <summary>The callback runs when the unloading begins, while the scene is still there.</summary>
    public GameSceneManager OnUnloaded(GameSceneManagerDelegate? aCallback)
    {
        _unloadedCallback = aCallback;
        return this;
    }

    private void BeginUnloading() => CallbackSlot.Take(ref _unloadedCallback)?.Invoke();

    /// <summary>
    /// The scene becomes active first, so objects created by listeners can already join it. The
    /// one-shot callback comes last, after the event's subscribers have reacted.
    /// </summary>
    private void FinishLoading(string sceneName)
    {
        if (setLoadedSceneAsActive)
            LevelLoader.MakeActive(sceneName);
        EventFinishLoading?.Invoke();
        CallbackSlot.Take(ref _loadedCallback)?.Invoke();
    }
}
