/*
 * Tests the two effect poolers: AsyncPooler, which hands effects out as tasks, and
 * AsyncEffectsPooler, which plays only templates it was given. Spark and Puff are templates whose
 * particles last half a second. Finish steps the host until a task is done, so a test can tell an
 * effect reused within the call from one that had to be made. The last test covers an effect that
 * is warmed up in front of the camera.
 */
namespace Skulker.Game.Tests.Core;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Spark = Effect("Spark");
    private static readonly Template Puff = Effect("Puff");

    /// <summary>
    /// The test framework makes a new instance for each test, so a test starts with its own host
    /// and empty pools, and Dispose closes it.
    /// </summary>
    private readonly GameHost _host = new();

    private static AsyncPooler Pooler => Engine.Instance.asyncPooler;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnEffectParksItselfAndIsReusedWithinTheCall()
    {
        var first = Finish(Pooler.SpawnAsync(Spark, Vector3.One, new Vector3(0, 90, 0)));
        // This outlasts the half second of the particles, so the effect has switched itself off
        // and gone back to the pool.
        _host.Run(0.6f);
        Assert.False(first!.GameObject.ActiveSelf);
        // It is parked already. A second entry in the pool would hand the same effect to both
        // spawns below.
        Pooler.ReturnToThePool(first);

        var again = Pooler.SpawnAsync(Spark, Vector3.Up);
        var another = Pooler.SpawnAsync(Spark, Vector3.Up);

        Assert.Equal((true, false), (again.IsCompleted, another.IsCompleted));
        Assert.Same(first, Finish(again));
        Assert.NotSame(first, Finish(another));
        Assert.Equal(Vector3.Up, first.GameObject.Transform.Position);
        // The second spawn gave no rotation, so the one from the first is still there.
        Assert.Equal(90, first.GameObject.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void AScenesGroupIsMadeAheadAndReleasedWithItWhileOthersStay()
    {
        var stranger = Finish(Pooler.SpawnAsync(Puff, Vector3.Zero));
        var scenePool = new SceneObject("Pool").Add(
            new UpdatePool { poolData = [new PoolData { spawnedObjects = [new(Spark, 2)] }] }
        );
        _host.Step();

        var spawns = Pooler.SpawnAsyncAll(Spark, Vector3.Zero, 2);
        // Two were made ahead for the scene, so a request for two is met without waiting.
        Assert.True(spawns.IsCompleted);
        var sparks = Finish(spawns);
        Assert.All(sparks, spark => Assert.Equal(Vector3.One, spark!.GameObject.Transform.LocalScale));

        scenePool.DestroyNow();
        _host.Step();

        // Effects of the scene's group are destroyed with it even while in use, whereas the Puff
        // is only parked and can be handed out again.
        Assert.All(sparks, spark => Assert.False(spark!.GameObject.Exists()));
        Assert.False(stranger!.GameObject.ActiveSelf);
        Assert.Same(stranger, Finish(Pooler.SpawnAsync(Puff, Vector3.Zero)));
    }

    [Fact]
    public void AnEffectThatDiedWithItsTargetCostsOneSpawn()
    {
        var target = new SceneObject("Target");
        var attached = Finish(Pooler.SpawnAsync(Spark, target.Transform, Vector3.Up));
        Assert.Same(target, attached!.GameObject.Parent);
        _host.Run(0.6f);
        // The parked effect is still a child of the target and dies with it, which leaves a dead
        // entry in the pool.
        target.DestroyNow();

        // The dead entry is used up by this one spawn, which gives null and a warning; the next
        // makes a new effect.
        Assert.Null(Finish(Pooler.SpawnAsync(Spark, Vector3.Zero)));
        Assert.Contains("Object from pull is null objectGuid = Spark", _host.TakeLog(LogLevel.Warning));
        Assert.NotNull(Finish(Pooler.SpawnAsync(Spark, Vector3.Zero)));
    }

    [Fact]
    public void AnEffectWhoseTargetGoesWhileItIsMadeIsParkedAndNotHandedOut()
    {
        var target = new SceneObject("Target");
        var spawn = Pooler.SpawnAsync(Spark, target.Transform, Vector3.Up);
        // The effect is still being made at this point. The caller gets null, but the finished
        // effect goes to the pool, where the next spawn finds it at once.
        target.DestroyNow();

        Assert.Null(Finish(spawn));
        var next = Pooler.SpawnAsync(Spark, Vector3.Zero);
        Assert.True(next.IsCompleted);
        Assert.True(Finish(next)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheEffectsPoolerPlaysOnlyWhatItWasGivenAndReusesWhatIsHandedBack()
    {
        var pooler = new SceneObject("Effects").Add(
            new AsyncEffectsPooler { effectsPoolData = new EffectsPoolData { spawnedObjects = [new(Spark, 1)] } }
        );
        pooler.Init();

        pooler.PlayEffect(Spark, Vector3.One);
        // Puff was not given to this pooler, so the call does nothing and does not throw.
        pooler.PlayEffect(Puff, Vector3.One);
        _host.Step();

        Assert.Equal(Vector3.One, SceneObject.Find("Spark")?.Transform.Position);
        Assert.Null(SceneObject.Find("Puff"));

        var spark = SceneObject.FindComponent<EffectPoolObject>()!;
        spark.SceneObject.SetActive(false);
        // The effect is switched off by hand before it is handed back; the next play must switch
        // it on and move it.
        pooler.ReturnToThePool(spark);
        pooler.PlayEffect(Spark, Vector3.Up);

        Assert.Equal((true, Vector3.Up), (spark.SceneObject.ActiveSelf, spark.Transform.Position));
    }

    [Fact]
    public void TheEffectsPoolerTakesGroupsAndLetsThemGoWithTheirParkedEffects()
    {
        var pooler = new SceneObject("Effects").Add(new AsyncEffectsPooler());
        pooler.Init();
        pooler.AddToPool("ScenePool", [new(Puff, 1), new(Puff, 3)]);
        // The same group name is used twice, and Puff twice within one call: the entries add up,
        // and neither replaces the other nor throws.
        pooler.AddToPool("ScenePool", [new(Spark, 1)]);

        pooler.PlayEffect(Puff, Vector3.One);
        pooler.PlayEffect(Spark, Vector3.One);
        _host.Step();
        var puff = SceneObject.FindComponent<EffectPoolObject>()!;
        Assert.Equal(("Puff", Vector3.One), (puff.SceneObject.Name, puff.Transform.Position));
        Assert.NotNull(SceneObject.Find("Spark"));

        puff.SceneObject.SetActive(false);
        pooler.ReturnToThePool(puff);
        pooler.RemoveFromPool("ScenePool");
        // Removing a group that was never added must do no harm.
        pooler.RemoveFromPool("Unknown");
        _host.Step();

        Assert.False(puff.SceneObject.Exists());
        // With its group gone, Puff counts as unknown again and is not played.
        pooler.PlayEffect(Puff, Vector3.Up);
        _host.Step();
        Assert.Null(SceneObject.Find("Puff"));
    }

    [Fact]
    public void AnEffectToBeWarmedUpVisitsTheCameraForOneFrameAndThenWaitsHiddenInItsPlace()
    {
        var effect = Blockout.Place(Vector3.One, new PrewarmAndDisableParticle()).SceneObject;
        // The move to the camera happens while the effect is being placed, before any frame has
        // run.
        Assert.Equal((true, Camera.Main!.Transform.Position), (effect.ActiveSelf, effect.Transform.Position));

        _host.Step();

        Assert.Equal((false, Vector3.One), (effect.ActiveSelf, effect.Transform.Position));
    }

    private static Template Effect(string name) =>
        new(
            name,
            root =>
                root.Add(
                    new EffectPoolObject
                    {
                        particle = root.Add(new ParticleEmitter { Particle = new Mesh(), Duration = 0.5f }),
                    }
                )
        );

    private T Finish<T>(Task<T> task)
    {
        // Effects are made as frames pass, so the host has to be stepped; waiting on Result alone
        // would stop those frames.
        _host.RunUntil(() => task.IsCompleted);
        return task.Result;
    }
}
