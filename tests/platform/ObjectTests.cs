/*
 * Covers scene objects from creation to destruction, along with their placement, routines, time
 * and the loading of scenes. StepProbe components write their life-cycle callbacks into one list
 * shared by the test, and AssertSteps compares and then empties it, so each check covers only what
 * happened since the last one. Things that must happen at once are checked straight after the
 * call, and things that belong to a frame are checked after stepping the TestHost.
 */
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests;

public class ObjectTests
{
    /// <summary>All that may part a placement that reparenting keeps from the one it had: rounding.</summary>
    private const float Rounding = 1e-4f;

    private readonly List<string> _steps = [];

    [Fact]
    public void ATemplatesTreeIsWholeBeforeAnyCreationStepAndInactivePartsWait()
    {
        using var host = new TestHost();
        var template = new Template(
            "Tree",
            root =>
            {
                // The probe is added before either child, yet its creation step must count 2. That
                // holds only if creation steps wait until the builder has finished.
                root.Add(Probe("a", created: probe => _steps.Add($"{probe.Transform.ChildCount} children")));
                root.AddChild("Awake").Add(Probe("b"));
                root.AddChild("Asleep").Add(Probe("c")).SceneObject.SetActive(false);
            }
        );

        var tree = template.Instantiate();
        AssertSteps("a create", "2 children", "a enable", "b create", "b enable");
        host.Step();
        AssertSteps("a first", "b first", "a update", "b update");

        // Activation runs the creation and enable steps inside the call, with no frame in between.
        // Until then the inactive probe has had no step at all.
        tree.Transform.GetChild(1).SceneObject.SetActive(true);
        AssertSteps("c create", "c enable");
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndTakesTheSubtreeAndDisablesFirst()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add(Probe("a"));
        host.Step();
        // The first frame's creation, enable and update entries are dropped, so that only the
        // destruction is compared.
        _steps.Clear();

        parent.Destroy();
        // Destroy only marks the tree. The child lives through one more update, and the second of
        // the two frames adds nothing.
        Assert.True(probe.Exists());
        host.Step(2);

        AssertSteps("a update", "a disable", "a destroy");
        Assert.False(probe.Exists() || probe.Transform.Exists() || parent.Exists());
        Assert.Empty(SceneDirector.Main.Roots);
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheOthersStillRun()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Owner");
        // The callback throws inside the creation step of the first probe. The second probe on the
        // same object must still be created and enabled, with exactly one error logged.
        owner.Add(Probe("a", created: _ => throw new InvalidOperationException("broken")));
        owner.Add(Probe("b"));

        Assert.Contains("b enable", _steps);
        Assert.Contains("broken", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementAndZeroScaleGivesNoNan()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(7, 0, 0);

        child.SetParent(parent);
        // The child is 2 along X from a parent that is turned by 90 degrees and scaled by 2.
        // Undoing the turn gives (0, 0, 2), and halving gives (0, 0, 1). Its own scale becomes 1 /
        // 2 so that its size in the world stays the same.
        AssertNear(new Vector3(0, 0, 1), child.LocalPosition, Rounding);
        AssertNear(new Vector3(0.5f), child.LocalScale, Rounding);
        AssertNear(Vector3.Forward, child.Forward, Rounding);

        // A scale of zero cannot be divided out, so the child stays at the parent's position
        // whatever is written. Looking at its own position gives no direction, and the old one is
        // kept.
        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        child.LookAt(child.Position);
        AssertNear(parent.Position, child.Position, Rounding);
        AssertNear(Vector3.Forward, child.Forward, Rounding);
    }

    /// <summary>
    /// At a pitch of 90 degrees yaw and roll turn about the same axis and cannot be told apart, so
    /// that row has a roll of 0. Angles read back within 0 to 360, as 300 and 359 show.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(300, 0, 359)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesReadBackAsWritten(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void RoutinesStartInsideTheCallAndStopWithTheirObjectButNotWithTheirComponent()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Owner").Add(Probe("a"));
        var marks = new List<int>();
        // Marks the frame it starts in and the frame whose end it waits for, so a pair of marks
        // shows when each half ran.
        IEnumerator<Wait> Inner()
        {
            marks.Add(Time.FrameCount);
            yield return Wait.EndOfFrame;
            marks.Add(Time.FrameCount);
        }
        IEnumerator<Wait> Outer()
        {
            while (true)
            {
                yield return Wait.For(Inner());
                yield return Wait.Seconds(0);
            }
        }

        owner.StartRoutine(Outer());
        // Disabling the component must not stop the routine, while deactivating its object below
        // must stop it for good.
        owner.Enabled = false;
        host.Step(2);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Step(2);

        // The first 0 is written inside StartRoutine, before any frame. Frame 1 ends the first
        // round, and frame 2 starts and ends the second. The two frames after the reactivation add
        // nothing.
        Assert.Equal([0, 1, 2, 2], marks);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUpdatesAndRealTimeGoOn()
    {
        using var host = new TestHost();
        var probe = new SceneObject("Owner").Add(Probe("a"));
        host.Run(1);
        // One second holds 50 physics steps of 0.02.
        Assert.Equal(50, probe.PhysicsSteps);

        Time.Scale = 0;
        var (scaled, real) = (Dispatcher.Delay(0.1f), Dispatcher.Delay(0.1f, realTime: true));
        _steps.Clear();
        host.Step(30);

        // Thirty frames at scale 0 bring thirty updates and no physics step. The list was cleared
        // before them, so its length is the number of updates.
        Assert.Equal((50, 30, false, true), (probe.PhysicsSteps, _steps.Count, scaled.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void ALoadHoldsUntilAllowedAndFollowsAnEarlierUnload()
    {
        using var host = new TestHost();
        Resources.Catalog.AddScene(new Template("Level", root => root.Add(Probe("level"))));
        var load = SceneDirector.LoadAsync("Level");
        // With activation held back the load stops at the ready mark, however many frames pass.
        load.AllowActivation = false;
        host.Step(5);
        Assert.Equal(SceneOperation.ReadyProgress, load.Progress);

        load.AllowActivation = true;
        host.RunUntil(() => load.IsDone);
        // The level is made active so that the stray object is created in it and has to go when it
        // is unloaded.
        SceneDirector.Active = SceneDirector.Loaded[1];
        var stray = new SceneObject("Stray");
        _steps.Clear();
        SceneDirector.UnloadAsync("Level");
        // The reload is requested while the unload is still pending, and the expected steps show
        // the old level destroyed before the new one is created.
        var reload = SceneDirector.LoadAsync("Level");
        AssetRef<Template> late = new Template("Late", _ => _steps.Add("late"));
        // Neither late entry is among the expected steps, so an instantiation begun while the
        // active level is on its way out is dropped.
        late.InstantiateAsync(null, _ => _steps.Add("late callback"));
        host.RunUntil(() => reload.IsDone);

        AssertSteps("level disable", "level destroy", "level create", "level enable", "level first", "level update");
        Assert.False(stray.Exists());
        // The active scene falls back to the main one and does not move to the reloaded level of
        // the same name.
        Assert.Same(SceneDirector.Main, SceneDirector.Active);
    }

    [Fact]
    public void ASceneThatCannotBeBuiltEndsTheFrameWithItsFailureRatherThanFinishing()
    {
        using var host = new TestHost();
        Resources.Catalog.AddScene(new Template("Broken", _ => throw new InvalidDataException("line 3: expected")));
        var load = SceneDirector.LoadAsync("Broken");

        // Unlike an exception in a component's callback, which is logged, this one must come out
        // of Step itself. The load stays unfinished and nothing is logged.
        var failure = Record.Exception(() => host.Step(2));

        Assert.Equal("line 3: expected", Assert.IsType<InvalidDataException>(failure).Message);
        Assert.False(load.IsDone);
        Assert.Empty(host.TakeErrors());
    }

    [Fact]
    public void InstantiationsStartedTogetherCompleteInTheNextFrame()
    {
        using var host = new TestHost();
        AssetRef<Template> reference = new Template("Thing", _ => { });
        var both = Task.WhenAll(reference.InstantiateAsync(), reference.InstantiateAsync());
        // Nothing is built inside the calls themselves. One frame then completes both, so
        // instantiations do not wait for one another.
        Assert.Empty(SceneDirector.Main.Roots);

        host.Step();

        Assert.True(both.IsCompletedSuccessfully);
        Assert.Equal(2, SceneDirector.Main.Roots.Count);
    }

    private void AssertSteps(params string[] expected)
    {
        Assert.Equal(expected, _steps);
        _steps.Clear();
    }

    private StepProbe Probe(string name, Action<Component>? created = null) => new(name, _steps, created);

    /// <summary>
    /// Physics steps are counted apart from the list, so that the expected sequences do not depend
    /// on how many of them a frame holds.
    /// </summary>
    private sealed class StepProbe(string name, List<string> steps, Action<Component>? created) : Component
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnCreate()
        {
            // The entry is written before the callback runs, so it is there even when the callback
            // throws.
            steps.Add($"{name} create");
            created?.Invoke(this);
        }

        protected override void OnEnable() => steps.Add($"{name} enable");

        protected override void OnFirstFrame() => steps.Add($"{name} first");

        protected internal override void OnPhysicsStep() => PhysicsSteps++;

        protected internal override void OnUpdate() => steps.Add($"{name} update");

        protected override void OnDisable() => steps.Add($"{name} disable");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
