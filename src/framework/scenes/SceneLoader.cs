/*
 * Runs scene loads and unloads as routines that announce their stages. LoadScene and UnloadScene
 * start a routine and return the loader, so one-time callbacks can be chained onto the call; the
 * events beside them stay subscribed. Load and Unload hand their operation to Follow, which polls
 * it frame by frame, and then update CurrentScene and HasScene before raising the finish event.
 * UnloadCurrentAndLoad joins the two by listening for the end of the unload.
 */
using System.Diagnostics;

namespace Hexwork;

/// <summary>Loads and unloads content scenes beside the main one, reporting the begin, progress and end of each.</summary>
public class SceneLoader : Component
{
    public delegate void SceneLoaderDelegate(string aSceneName);
    public delegate void ProgressSceneLoaderDelegate(string aSceneName, float aProgress);

    /// <summary>The engine's loading priority during an operation.</summary>
    public LoadPriority loadThreadPriority = LoadPriority.Normal;

    /// <summary>Every scene loaded so far, in order.</summary>
    public readonly List<string> scenesHistory = [];

    /// <summary>
    /// Carries the name from UnloadCurrentAndLoad to UnloadedHandler, since the event passes only
    /// the name of the scene that was unloaded.
    /// </summary>
    private string _nextScene = "";
    /// <summary>
    /// The four callback slots hold one delegate each. Registering again replaces it, null clears
    /// it, and CallOnce empties the slot after use.
    /// </summary>
    private SceneLoaderDelegate? _beginLoadingCallback;
    private SceneLoaderDelegate? _finishLoadingCallback;
    private SceneLoaderDelegate? _beginUnloadingCallback;
    private SceneLoaderDelegate? _finishUnloadingCallback;

    public event SceneLoaderDelegate? EventBeginLoading;
    public event ProgressSceneLoaderDelegate? EventProcessLoading;
    public event SceneLoaderDelegate? EventFinishLoading;
    public event SceneLoaderDelegate? EventBeginUnloading;
    public event ProgressSceneLoaderDelegate? EventProcessUnloading;
    public event SceneLoaderDelegate? EventFinishUnloading;

    /// <summary>Null before the first load, and empty after an unload.</summary>
    public string? CurrentScene { get; private set; }

    public bool HasScene { get; private set; }

    public SceneLoader LoadScene(string aSceneName)
    {
        StartRoutine(Load(aSceneName));
        return this;
    }

    public SceneLoader UnloadScene(string aSceneName)
    {
        StartRoutine(Unload(aSceneName));
        return this;
    }

    public SceneLoader UnloadCurrentAndLoad(string aSceneName)
    {
        _nextScene = aSceneName;
        // With nothing to unload, no finish event would come to start the load, so it starts
        // directly.
        if (!HasScene || CurrentScene is null)
            return LoadScene(aSceneName);
        // Subscribed before the unload starts, so that its finish event is sure to reach the
        // handler.
        EventFinishUnloading += UnloadedHandler;
        return UnloadScene(CurrentScene);
    }

    public SceneLoader OnBeginLoading(SceneLoaderDelegate? aCallback) => Keep(out _beginLoadingCallback, aCallback);

    public SceneLoader OnFinishLoading(SceneLoaderDelegate? aCallback) => Keep(out _finishLoadingCallback, aCallback);

    public SceneLoader OnBeginUnloading(SceneLoaderDelegate? aCallback) => Keep(out _beginUnloadingCallback, aCallback);

    public SceneLoader OnFinishUnloading(SceneLoaderDelegate? aCallback) =>
        Keep(out _finishUnloadingCallback, aCallback);

    private IEnumerator<Wait> Load(string aSceneName)
    {
        HxDebug.Verbose($"Start loading `{aSceneName}` scene.", nameof(SceneLoader));
        // The callbacks are read only after this frame, which lets a chained call such as
        // LoadScene(name).OnBeginLoading(callback) register in time.
        yield return Wait.NextFrame;

        var stopwatch = Stopwatch.StartNew();
        CallOnce(ref _beginLoadingCallback, aSceneName);
        EventBeginLoading?.Invoke(aSceneName);
        SceneDirector.Priority = loadThreadPriority;
        var operation = SceneDirector.LoadAsync(aSceneName);
        // Holds the scene back until Follow sees the operation reach ReadyProgress and lets it
        // activate.
        operation.AllowActivation = false;
        yield return Wait.For(Follow(operation, progress => EventProcessLoading?.Invoke(aSceneName, progress)));

        // State is set before the finish event and callback, so handlers already see the new scene
        // as current.
        CurrentScene = aSceneName;
        HasScene = true;
        scenesHistory.Add(aSceneName);
        HxDebug.Verbose($"Scene `{aSceneName}` loaded in {stopwatch.ElapsedMilliseconds} ms.", nameof(SceneLoader));
        EventFinishLoading?.Invoke(aSceneName);
        CallOnce(ref _finishLoadingCallback, aSceneName);
    }

    private IEnumerator<Wait> Unload(string aSceneName)
    {
        HxDebug.Verbose($"Start unloading `{aSceneName}` scene.", nameof(SceneLoader));
        yield return Wait.NextFrame;

        var stopwatch = Stopwatch.StartNew();
        CallOnce(ref _beginUnloadingCallback, aSceneName);
        EventBeginUnloading?.Invoke(aSceneName);
        SceneDirector.Priority = loadThreadPriority;
        var operation = SceneDirector.UnloadAsync(aSceneName);
        yield return Wait.For(Follow(operation, progress => EventProcessUnloading?.Invoke(aSceneName, progress)));

        // Cleared before the finish event, because UnloadedHandler may start the next load from
        // inside it.
        HasScene = false;
        CurrentScene = "";
        HxDebug.Verbose($"Scene `{aSceneName}` unloaded in {stopwatch.ElapsedMilliseconds} ms.", nameof(SceneLoader));
        EventFinishUnloading?.Invoke(aSceneName);
        CallOnce(ref _finishUnloadingCallback, aSceneName);
    }

    /// <summary>Reports changes of progress, and ends a frame after the operation is seen to be done.</summary>
    private static IEnumerator<Wait> Follow(SceneOperation aOperation, Action<float> aReport)
    {
        // Starting from 0 means that no report is made until progress leaves 0. Progress seen as
        // 0, 0.4, 0.4, 0.7 gives two reports, 0.4 and 0.7.
        float reported = 0;
        while (!aOperation.IsDone)
        {
            yield return Wait.NextFrame;
            if (!Scalar.Approximately(aOperation.Progress, reported))
                aReport(reported = aOperation.Progress);
            // Without this a load would never finish, as Load has switched activation off and
            // IsDone would stay false.
            if (aOperation.Progress >= SceneOperation.ReadyProgress)
                aOperation.AllowActivation = true;
        }
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// The slot comes by reference so that the field itself is emptied; a callback thus serves one
    /// operation and not the next.
    /// </summary>
    private static void CallOnce(ref SceneLoaderDelegate? aSlot, string aSceneName)
    {
        aSlot?.Invoke(aSceneName);
        aSlot = null;
    }

    private SceneLoader Keep(out SceneLoaderDelegate? aSlot, SceneLoaderDelegate? aCallback)
    {
        aSlot = aCallback;
        return this;
    }

    private void UnloadedHandler(string aSceneName)
    {
        // Unsubscribes first, so a later plain UnloadScene does not load _nextScene again.
        EventFinishUnloading -= UnloadedHandler;
        LoadScene(_nextScene);
    }
}
