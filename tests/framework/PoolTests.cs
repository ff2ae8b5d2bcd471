/*
 * Covers the object pool and the loaders that fill it from presets. Pools are made from the shared
 * Coin template, whose root carries the HxPoolable that pooling requires, and objects are drawn
 * through HxPool.Get or the Take helper. The loader tests drive HxPoolLoaderSystem by calling
 * Execute, or let the HxPoolLoader component run on the host's frames. HxPool is static, so each
 * test opens its TestHost before adding pools.
 */
namespace Skulker.Framework.Tests;

public class PoolTests
{
    private static readonly Template Coin = new("Coin", root => root.Add<HxPoolable>());

    /// <summary>
    /// Ten objects are requested and none returned. A pool that can't grow stops at its initial 2,
    /// a limit of 3 allows one more, and a limit of 1 does not shrink the initial 2. Without a
    /// limit all ten requests succeed.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 2)]
    [InlineData(true, true, 3, 3)]
    [InlineData(true, true, 1, 2)]
    [InlineData(true, false, 0, 10)]
    public void GrowthIsBoundedByThePreset(bool grows, bool limited, int capacity, int expected)
    {
        using var host = new TestHost();
        HxPool.Add(
            new()
            {
                prefab = Coin,
                initialSize = 2,
                isGrow = grows,
                isLimitCapacity = limited,
                maxCapacity = capacity,
            }
        );

        Assert.Equal(expected, Enumerable.Range(0, 10).Count(_ => HxPool.Get("Coin") is not null));
        Assert.Empty(host.LogEntries);
    }

    [Fact]
    public void TheLastObjectReturnedIsHandedOutFirstAndOnlyOnce()
    {
        using var host = new TestHost();
        HxPool.Add(new() { prefab = Coin, initialSize = 3 });
        var first = Take();
        Take();
        int returns = 0;
        first.EventPlacedToPool += () => returns++;

        // The second return has no effect: the event fires once, and the object is not queued
        // twice, or the last assertion would meet it again.
        first.ReturnToPool().ReturnToPool();
        Assert.Equal((1, false), (returns, first.SceneObject.ActiveSelf));

        // A third coin was still waiting unused, yet the one just returned comes out first.
        Assert.Same(first, HxPool.Get<HxPoolable>("Coin", Vector3.One));
        Assert.Equal((true, Vector3.One), (first.SceneObject.ActiveSelf, first.Transform.Position));
        Assert.NotSame(first, Take());
    }

    [Fact]
    public void DestroyedObjectsAreSkipped()
    {
        using var host = new TestHost();
        HxPool.Add(new() { prefab = Coin, initialSize = 2 });
        var doomed = Take().ReturnToPool();

        // The destroyed coin was returned last and would be next in line. Take has to pass over it
        // to the other one, after which the pool is empty, as nothing replaces the loss.
        doomed.SceneObject.DestroyNow();

        Assert.True(Take().Exists());
        Assert.Null(HxPool.Get("Coin"));
    }

    [Fact]
    public void MisuseIsWarnedOf()
    {
        using var host = new TestHost();
        HxDebug.stripHtmlTags = true;

        HxPool.Get(DayOfWeek.Monday);
        // The bare prefab accounts for two of the four warnings: the missing component, then the
        // null object offered to the pool.
        HxPool.Add(new() { prefab = new Template("Bare", _ => { }), initialSize = 1 });
        // This coin is instantiated directly from the template, so no pool owns it.
        Coin.Instantiate().RequireComponent<HxPoolable>().ReturnToPool();

        Assert.Equal(
            [
                "Can't find the `Monday` in the pool!",
                "Component `HxPoolable` not found for the prefab `Bare`.",
                "Can't add object into pool because it is null!",
                "Object `Coin` is not polled and trying to returning to the pool.",
            ],
            host.TakeLog(LogLevel.Warning).Select(line => line.Split(" ► ")[1])
        );
    }

    /// <summary>
    /// The presets hold 3 + 0 + 0 + 4 = 7 pools. The first step makes five, which takes more than
    /// one preset, and the second makes the last two. Empty presets cause no report of their own.
    /// </summary>
    [Fact]
    public void ThePreloaderMakesAFewPoolsPerStepAcrossPresets()
    {
        using var host = new TestHost();
        Resources.Catalog.AddResource("Data/Pools", () => Preset(4));
        var events = new List<string>();
        var loader = new HxPoolLoaderSystem { pools = [Preset(3), Preset(0), Preset(0)] };
        // Progress is a fraction of all pools, so multiplying by 7 recovers the count: 5/7 gives
        // 5, to be compared with the pools that really exist by then.
        loader.EventProcess += (_, progress) =>
            events.Add($"{HxPool.GetPoolNames().Length} of {MathF.Round(7 * progress)}");
        loader.EventComplete += _ => events.Add("event");

        loader
            .AddPreset("Data/Pools")
            .OnStart(_ => events.Add("start"))
            .OnComplete(_ => events.Add("callback"))
            .StartLoading();
        // Two calls finish the work; the other two show that a finished loader reports nothing
        // more.
        for (int i = 0; i < 4; i++)
            loader.Execute();

        Assert.Equal(["start", "5 of 5", "7 of 7", "event", "callback"], events);
        Assert.Equal("Pools/Coin/Coin", Take().SceneObject.Path);
    }

    [Fact]
    public void APreloaderWithoutPresetsComplainsAndStaysIdle()
    {
        using var host = new TestHost();

        // The missing asset logs the first error and the empty list the second. OnComplete would
        // fail the test if loading counted as finished.
        new HxPoolLoaderSystem().AddPreset("Nowhere").OnComplete(_ => Assert.Fail()).StartLoading().Execute();

        Assert.Equal(
            ["Can't load `Nowhere` pool asset!", "Nothig for loading!"],
            host.TakeErrors().Select(line => line.Split(" ► ")[1])
        );
    }

    [Fact]
    public void TheLoaderComponentStepsItselfFromTheFrameAfterItsStart()
    {
        using var host = new TestHost();
        var loader = new HxPoolLoader
        {
            pools = [Preset(5)],
            countPerStep = 2,
            loadOnStart = true,
        };
        var frames = new List<int>();
        loader.EventProcess += (_, _) => frames.Add(Time.FrameCount);
        new SceneObject("Loader").Add(loader);

        host.Step(10);

        // Five pools at two per step need three frames (2 + 2 + 1), and the remaining steps of the
        // ten raise no event.
        Assert.Equal([2, 3, 4], frames);
        Assert.Equal(5, HxPool.GetPoolNames<HxPoolable>().Count);
    }

    /// <summary>
    /// Assert.IsType also rejects null, so an exhausted pool fails the test here.
    /// </summary>
    private static HxPoolable Take() => Assert.IsType<HxPoolable>(HxPool.Get<HxPoolable>("Coin"));

    private static HxPoolPreset Preset(int pools) =>
        new() { items = [.. Enumerable.Repeat(new HxPoolPreset.Item { prefab = Coin, initialSize = 1 }, pools)] };
}
