/*
 * Drives scene loading through its two managers, with five tiny scenes in place of the game's own.
 * LevelLoader, LevelManager and GameSceneManager sit on one scene object, and a load asked of
 * either manager shows in the loader's events and in the level manager's history. Requests only
 * start the work: callbacks are chained on the returned operation, and the host must then run for
 * the load to go on. Tests that care about order write to a shared trace and compare it whole.
 */
namespace Skulker.Game.Tests.Core;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _trace = [];
    private readonly LevelLoader _loader;
    private readonly LevelManager _levels;
    private readonly GameSceneManager _scenes;

    public SceneLoadingTests()
    {
        // Generator is in the catalog but not in the preset, so it can be loaded by name and has
        // no level index. A is in the preset but barred from random picks.
        string[] levels = ["A", "B", "C", "D"];
        var catalog = new Catalog();
        foreach (var name in levels.Append("Generator"))
            catalog.AddScene(new Template(name, root => root.AddChild("Stage")));
        _host.Launch.Start(catalog);

        var holder = new SceneObject("Loader");
        var preset = new LevelsPreset
        {
            levels =
            [
                .. levels.Select(name => new LevelItem { sceneName = name, isAllowForRandomSelection = name != "A" }),
            ],
        };
        _loader = holder.Add<LevelLoader>();
        _levels = holder.Add(new LevelManager { levelsPreset = preset, setLoadedSceneAsActive = true });
        _scenes = holder.Add(new GameSceneManager { setLoadedSceneAsActive = true });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ReplacingASceneTellsOfEachPhaseInOrder()
    {
        // B is loaded before the handlers are attached, which keeps its own loading out of the
        // trace.
        _levels.LoadLevel(1);
        _host.RunUntil(() => _levels.IsLevelLoaded);
        _loader.EventBeginUnloading += (name, _) => _trace.Add("unloading " + name);
        _loader.EventBeginLoading += (name, _) => _trace.Add($"loading {name} over '{_loader.CurrentScene}'");
        _loader.EventProcessLoading += (_, progress) => _trace.Add($"{(int)MathF.Round(progress * 100)}%");
        _scenes.EventFinishLoading += () => _trace.Add("finished");

        _scenes
            .UnloadCurrentAndLoad(ScenesEnum.Generator)
            .OnUnloaded(() => _trace.Add("leaving " + SceneDirector.Active.Name))
            .OnLoaded(() => _trace.Add("in " + SceneDirector.Active.Name));
        _host.Run(1);

        // OnUnloaded runs while B is still the active scene, ahead of the unloading event. By the
        // time Generator begins to load, CurrentScene is empty, and OnLoaded comes after
        // EventFinishLoading, with the new scene active.
        Assert.Equal(
            ["leaving B", "unloading B", "loading Generator over ''", "90%", "100%", "finished", "in Generator"],
            _trace
        );
        // The second load was asked of the other manager, yet it is in this history.
        Assert.Equal(["B", "Generator"], _levels.ScenesHistory);
        Assert.Null(SceneDirector.Find("B"));
    }

    [Fact]
    public void ALevelCanBeReloadedFromItsOwnUnloading()
    {
        _levels.LoadLevel("B");
        _host.Run(1);
        var old = SceneDirector.Active;

        _levels
            .UnloadLevel(_levels.LastScene)
            .OnUnloaded(() => Dispatcher.Current.Enqueue(() => _levels.LoadLevel("B")));
        _host.Run(1);

        // Two loaded scenes are B and one other; a third would be the old B left behind.
        Assert.Equal(("B", "B", 2), (_loader.CurrentScene, SceneDirector.Active.Name, SceneDirector.Loaded.Count));
        Assert.NotSame(old, SceneDirector.Active);
    }

    [Fact]
    public void ALoadedCallbackMayAskForTheNextScene()
    {
        // The second request is made inside the first one's callback, so finishing the first must
        // not wipe out the operation just begun.
        _scenes.LoadLevel("A").OnLoaded(() => _scenes.UnloadCurrentAndLoad("B").OnLoaded(() => _trace.Add("second")));
        _host.Run(2);

        Assert.Equal(["second"], _trace);
    }

    [Fact]
    public void RandomLevelsAreOnlyAllowedOnesAndNeverRepeatAtOnce()
    {
        var picks = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            _levels.UnloadCurrentAndLoadRandom();
            // The index is set as soon as the level is picked, before the load has run.
            picks.Add(_levels.currentLevelIndex);
            _host.Run(0.6f);
        }

        // Index 0 is A, which is barred. Thirty picks give the other three ample chance to appear.
        Assert.Equal([1, 2, 3], picks.Distinct().Order());
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Thirty loads leave ten names, so the history is bounded.
        Assert.Equal(10, _levels.ScenesHistory.Count);
    }

    [Fact]
    public void AnIndexOutsideThePresetLoadsNothing()
    {
        // Four levels have indices 0 to 3, so 4 is the first one outside.
        _levels.LoadLevel(4);
        _host.Run(1);

        Assert.Contains("Index of level out of bounds (4).", Assert.Single(_host.TakeLog(LogLevel.Warning)));
        Assert.False(_levels.IsLevelLoaded);
    }
}
