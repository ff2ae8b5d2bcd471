/*
 * Checks that SceneLoader.UnloadCurrentAndLoad finishes unloading the current scene before it
 * begins loading the next. Handlers on the loader's events write one shared log while host.Step
 * moves the work on, and the whole log is compared, so an extra, missing or misplaced event fails
 * the test.
 */
namespace Skulker.Framework.Tests;

public class SceneLoaderTests
{
    [Fact]
    public void TheCurrentSceneGoesBeforeTheNextComes()
    {
        using var host = new TestHost();
        Resources.Catalog.AddScene(new Template("A", _ => { }));
        Resources.Catalog.AddScene(new Template("B", _ => { }));
        var loader = new SceneObject("Loader").Add<SceneLoader>();
        var events = new List<string>();
        loader.EventBeginLoading += name => events.Add($"load {name} over '{loader.CurrentScene}'");
        loader.EventProcessLoading += (_, progress) => events.Add($"{MathF.Round(progress * 100)}%");
        loader.EventFinishLoading += name => events.Add($"loaded {name}");
        loader.EventBeginUnloading += name => events.Add($"unload {name}");
        loader.EventFinishUnloading += name => events.Add($"unloaded {name}");

        // This one-off callback runs after the EventFinishLoading handler and does not return for
        // B, as "once" appears a single time in the log.
        loader.OnFinishLoading(name => events.Add($"once {name}")).UnloadCurrentAndLoad("A");
        host.Step(10);
        loader.UnloadCurrentAndLoad("B");
        host.Step(20);

        Assert.Equal(
            "load A over '', 90%, 100%, loaded A, once A, unload A, unloaded A, load B over '', 90%, 100%, loaded B",
            string.Join(", ", events)
        );
        Assert.Equal(["A", "B"], loader.scenesHistory);
        // Main is still loaded after both switches, while A survives only in scenesHistory.
        Assert.Equal(["Main", "B"], SceneDirector.Loaded.Select(scene => scene.Name));
    }
}
