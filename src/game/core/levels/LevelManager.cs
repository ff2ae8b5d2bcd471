namespace Skulker.Game.Core.Levels;

/// <summary>Loads the story levels of the active preset, in order or at random.</summary>
public sealed class LevelManager : Component
{
    public delegate void LevelManagerDelegate();

    private const string Sender = "LevelManager";
    private const float WeightGainedPerPick = 0.05f;

    /// <summary>The active preset; the remote configuration may swap it.</summary>
    public required LevelsPreset levelsPreset;

    /// <summary>The level object whose hierarchy is handed to the framework registry; empty for none.</summary>
    public string entityContainerName = "Stage";

    /// <summary>New objects join the loaded level, and go with it.</summary>
    public bool setLoadedSceneAsActive;

    /// <summary>The place in the preset of the level last asked for; -1 when it is not in the preset.</summary>
    public int currentLevelIndex;

    private RandomLevelItem[]? _randomLevels;
    private LevelManagerDelegate? _loadedCallback;
    private LevelManagerDelegate? _unloadedCallback;

    public event LevelManagerDelegate? EventFinishLoading;

    public int TotalLevels => levelsPreset.levels.Length;

    /// <summary>One less than the index of the first level open to replay; the level count when there is none.</summary>
    public int FirstRandomLevel =>
        Array.FindIndex(levelsPreset.levels, level => level.isAllowForRandomSelection) is >= 0 and var first
            ? first - 1
            : TotalLevels;

    /// <summary>The scene loaded last, or the empty text.</summary>
    public string LastScene => ScenesHistory.Count > 0 ? ScenesHistory[^1] : "";

    public IReadOnlyList<string> ScenesHistory => Loader.scenesHistory;

    public bool IsLevelLoaded => Loader.HasScene;

    private LevelLoader Loader => field ??= RequireComponent<LevelLoader>();

    protected override void OnCreate() => _ = Loader;

    public LevelManager LoadLevel(int aLevelIndex) => SceneAt(aLevelIndex) is { } scene ? LoadLevel(scene) : this;

    public LevelManager LoadLevel(string aLevelName)
    {
        SelectLevel(aLevelName);
        Loader
            .LoadScene(aLevelName)
            .OnFinishLoading(() =>
            {
                ActivateLevel(aLevelName);
                AnnounceLoaded();
            });
        return this;
    }

    /// <summary>Loads a replay level and returns its index.</summary>
    public int LoadRandomLevel()
    {
        var index = PickRandomLevel();
        LoadLevel(index);
        return index;
    }

    public LevelManager LoadRandom() => LoadLevel(PickRandomLevel());

    public LevelManager UnloadCurrentAndLoad(int aLevelIndex) =>
        SceneAt(aLevelIndex) is { } scene ? UnloadCurrentAndLoad(scene) : this;

    /// <summary>Replaces the current scene with a level, and hands the level's stage to the framework registry.</summary>
    public LevelManager UnloadCurrentAndLoad(string aLevelName)
    {
        SelectLevel(aLevelName);
        Loader
            .UnloadCurrentAndLoad(aLevelName)
            .OnBeginUnloading(RemoveStage)
            .OnFinishLoading(() =>
            {
                ActivateLevel(aLevelName);
                AddStage();
                AnnounceLoaded();
            });
        return this;
    }

    public LevelManager UnloadCurrentAndLoadRandom() => UnloadCurrentAndLoad(PickRandomLevel());

    public LevelManager UnloadLevel(string aLevelName)
    {
        Loader.UnloadScene(aLevelName).OnBeginUnloading(RemoveStage);
        return this;
    }

    public LevelManager OnLoaded(LevelManagerDelegate? aCallback)
    {
        _loadedCallback = aCallback;
        return this;
    }

    /// <summary>The callback runs when the unloading begins, while the level is still there.</summary>
    public LevelManager OnUnloaded(LevelManagerDelegate? aCallback)
    {
        _unloadedCallback = aCallback;
        return this;
    }

    private string? SceneAt(int index)
    {
        if (index >= 0 && index < TotalLevels)
            return levelsPreset.levels[index].sceneName;

        HxDebug.Warning($"Index of level out of bounds ({index}).", Sender);
        return null;
    }

    private void SelectLevel(string sceneName) =>
        currentLevelIndex = Array.FindIndex(levelsPreset.levels, level => level.sceneName == sceneName);

    private void ActivateLevel(string sceneName)
    {
        if (setLoadedSceneAsActive)
            LevelLoader.MakeActive(sceneName);
    }

    private void AnnounceLoaded()
    {
        EventFinishLoading?.Invoke();
        CallbackSlot.Take(ref _loadedCallback)?.Invoke();
    }

    private void AddStage()
    {
        if (entityContainerName.Length > 0)
            HxEngine.AddEntitiesFromHierarchy(entityContainerName);
        HxEngine.Initialize();
    }

    private void RemoveStage()
    {
        if (entityContainerName.Length > 0)
            HxEngine.RemoveEntitiesFromHierarchy(entityContainerName);
        HxEngine.Cleanup();
        CallbackSlot.Take(ref _unloadedCallback)?.Invoke();
    }

    // The level just played cannot come next, and every other grows likelier the longer it waits.
    private int PickRandomLevel()
    {
        _randomLevels ??=
        [
            .. Enumerable
                .Range(0, TotalLevels)
                .Where(index => levelsPreset.levels[index].isAllowForRandomSelection)
                .Select(index => new RandomLevelItem { levelIndex = index }),
        ];
        if (_randomLevels.Length == 0)
            return -1;

        var picked = DrawByWeight(_randomLevels);
        foreach (var item in _randomLevels)
            item.probability += WeightGainedPerPick;
        picked.probability = 0;
        return picked.levelIndex;
    }

    private static RandomLevelItem DrawByWeight(RandomLevelItem[] items)
    {
        var remaining = HxRandom.Range(0f, items.Sum(item => item.probability));
        foreach (var item in items)
        {
            if (remaining <= item.probability)
                return item;
            remaining -= item.probability;
        }
        return items[^1];
    }

    private sealed class RandomLevelItem
    {
        public int levelIndex;
        public float probability = 1;
    }
}
