/*
 * Runs scene changes as routines that poll a SceneOperation once a frame and report begin,
 * progress and finish. Load and Unload do the waiting, then hand over to FinishLoading and
 * FinishUnloading, which update CurrentScene before raising the finish event. Both directions
 * share _progress and _stopwatch, so overlapping changes would mix their figures. A swap is an
 * unload whose finish event starts the load. Listeners choose between lasting events and chained
 * callbacks that run once.
 */
using System.Diagnostics;

namespace Skulker.Game.Core.Levels;

/// <summary>
/// Loads and unloads the one content scene beside the main scene. It does not queue: ask for one change at a time and
/// chain the next on a callback. Each one-shot slot holds a single callback, whichever front end set it.
/// </summary>
public sealed class LevelLoader : Component
{
    public delegate void LevelLoaderCallback();

    public delegate void LevelLoaderDelegate(string aSceneName, float aProgress);

    private const string Sender = "LevelLoader";
    private const int HistoryLength = 10;
    /// <summary>
    /// Seconds between an unload request and its first callback, which leaves time to chain
    /// OnBeginUnloading after UnloadScene returns.
    /// </summary>
    private const float DelayBeforeUnloading = 0.1f;

    /// <summary>The engine's loading priority during a scene change.</summary>
    public LoadPriority loadThreadPriority = LoadPriority.Low;

    /// <summary>Seconds that a loaded scene gets to settle before it is announced.</summary>
    public float delayAfterSceneLoading = 0.25f;

    /// <summary>The last scenes loaded, oldest first.</summary>
    public readonly List<string> scenesHistory = [];

    private readonly Stopwatch _stopwatch = new();
    /// <summary>
    /// Carries the target of a swap from UnloadCurrentAndLoad to FinishUnloadingHandler.
    /// </summary>
    private string _nextScene = "";
    private float _progress;
    private LevelLoaderCallback? _beginLoadingCallback;
    private LevelLoaderCallback? _finishLoadingCallback;
    private LevelLoaderCallback? _beginUnloadingCallback;
    private LevelLoaderCallback? _finishUnloadingCallback;

    public event LevelLoaderDelegate? EventBeginLoading;
    public event LevelLoaderDelegate? EventProcessLoading;
    public event LevelLoaderDelegate? EventFinishLoading;
    public event LevelLoaderDelegate? EventBeginUnloading;
    public event LevelLoaderDelegate? EventProcessUnloading;
    public event LevelLoaderDelegate? EventFinishUnloading;

    /// <summary>The content scene; empty while there is none.</summary>
    public string CurrentScene { get; private set; } = "";

    public bool HasScene => CurrentScene.Length > 0;

    public LevelLoader LoadScene(string aSceneName)
    {
        StartRoutine(Load(aSceneName));
        return this;
    }

    public LevelLoader UnloadScene(string aSceneName)
    {
        StartRoutine(Unload(aSceneName));
        return this;
    }

    public LevelLoader UnloadCurrentAndLoad(string aSceneName)
    {
        // With nothing to unload, the swap is a plain load and no unloading event is raised.
        if (!HasScene)
            return LoadScene(aSceneName);

        _nextScene = aSceneName;
        // Subscribed before the unload starts, and only for this swap.
        EventFinishUnloading += FinishUnloadingHandler;
        return UnloadScene(CurrentScene);
    }

    public LevelLoader OnBeginLoading(LevelLoaderCallback? aCallback) => Fill(out _beginLoadingCallback, aCallback);

    public LevelLoader OnFinishLoading(LevelLoaderCallback? aCallback) => Fill(out _finishLoadingCallback, aCallback);

    public LevelLoader OnBeginUnloading(LevelLoaderCallback? aCallback) => Fill(out _beginUnloadingCallback, aCallback);

    public LevelLoader OnFinishUnloading(LevelLoaderCallback? aCallback) =>
        Fill(out _finishUnloadingCallback, aCallback);

    /// <summary>
    /// An unknown scene name leaves the active scene as it is.
    /// </summary>
    internal static void MakeActive(string sceneName)
    {
        if (SceneDirector.Find(sceneName) is { } scene)
            SceneDirector.Active = scene;
    }

    /// <summary>
    /// A new callback replaces one still waiting, and null clears the slot.
    /// </summary>
    private LevelLoader Fill(out LevelLoaderCallback? slot, LevelLoaderCallback? callback)
    {
        slot = callback;
        return this;
    }

    private void FinishUnloadingHandler(string aSceneName, float aProgress)
    {
        // Without this, every later unload would load _nextScene again.
        EventFinishUnloading -= FinishUnloadingHandler;
        LoadScene(_nextScene);
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        HxDebug.Verbose($"Start loading `{sceneName}` scene.", Sender);
        _stopwatch.Restart();
        _progress = 0;
        CallbackSlot.Take(ref _beginLoadingCallback)?.Invoke();
        EventBeginLoading?.Invoke(sceneName, 0);

        SceneDirector.Priority = loadThreadPriority;
        var operation = SceneDirector.LoadAsync(sceneName);
        // Activation stays barred until the loop below reads at least ReadyProgress. That check
        // follows the progress event, so listeners hear the new figure before activation is
        // allowed.
        operation.AllowActivation = false;
        while (!operation.IsDone)
        {
            if (TakeProgress(operation))
                EventProcessLoading?.Invoke(sceneName, _progress);
            operation.AllowActivation = operation.Progress >= SceneOperation.ReadyProgress;
            yield return Wait.NextFrame;
        }

        // During this pause CurrentScene does not yet name the new scene; the logged load time
        // includes it.
        yield return Wait.Seconds(delayAfterSceneLoading);
        FinishLoading(sceneName);
    }

    private void FinishLoading(string sceneName)
    {
        _progress = 1;
        EventProcessLoading?.Invoke(sceneName, 1);
        // Set before the finish event and callback, so both see the new scene as current and may
        // start the next change.
        CurrentScene = sceneName;
        scenesHistory.Add(sceneName);
        // One name is added per load, so removing one is enough: the eleventh load drops the first
        // and leaves ten.
        if (scenesHistory.Count > HistoryLength)
            scenesHistory.RemoveAt(0);

        _stopwatch.Stop();
        HxDebug.Verbose($"Scene `{sceneName}` loaded in {_stopwatch.ElapsedMilliseconds} ms.", Sender);
        EventFinishLoading?.Invoke(sceneName, 1);
        CallbackSlot.Take(ref _finishLoadingCallback)?.Invoke();
    }

    private IEnumerator<Wait> Unload(string sceneName)
    {
        HxDebug.Verbose($"Start unloading `{sceneName}` scene.", Sender);
        _stopwatch.Restart();
        yield return Wait.Seconds(DelayBeforeUnloading);

        _progress = 0;
        CallbackSlot.Take(ref _beginUnloadingCallback)?.Invoke();
        EventBeginUnloading?.Invoke(sceneName, 0);

        SceneDirector.Priority = loadThreadPriority;
        var operation = SceneDirector.UnloadAsync(sceneName);
        while (!operation.IsDone)
        {
            if (TakeProgress(operation))
                EventProcessUnloading?.Invoke(sceneName, _progress);
            yield return Wait.NextFrame;
        }

        FinishUnloading(sceneName);
    }

    private void FinishUnloading(string sceneName)
    {
        _progress = 1;
        EventProcessUnloading?.Invoke(sceneName, 1);
        // Cleared before the finish event, because a swap starts its load from there.
        CurrentScene = "";

        _stopwatch.Stop();
        HxDebug.Verbose($"Scene `{sceneName}` unloaded in {_stopwatch.ElapsedMilliseconds}ms.", Sender);
        // Unloading does not shorten the history, so the name reported is that of the scene loaded
        // last; the unloaded scene's name is used only when the history is empty.
        EventFinishUnloading?.Invoke(scenesHistory.LastOrDefault(sceneName), 1);
        CallbackSlot.Take(ref _finishUnloadingCallback)?.Invoke();
    }

    /// <summary>True when the operation has moved on since it was last looked at.</summary>
    private bool TakeProgress(SceneOperation operation)
    {
        // _progress starts each change at 0, so a first reading near 0 raises no event. A move
        // from 0.3 to 0.5 is stored and reported once, and further readings of 0.5 stay silent.
        if (Scalar.Approximately(operation.Progress, _progress))
            return false;

        _progress = operation.Progress;
        return true;
    }
}
