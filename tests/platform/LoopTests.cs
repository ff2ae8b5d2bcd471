/*
 * Checks the frame loop: the order of its steps, how time is cut into them, and what happens to
 * failures, to work finished on other threads and to instantiations under way. A TestHost stands
 * for the running game and advances only when a test steps it. FrameProbe turns the callbacks of a
 * component into calls of one delegate, which a test uses to record, to measure or to throw.
 */
using Skulker.Platform.Tweens;

namespace Skulker.Platform.Tests;

public class LoopTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        // A frame exactly one physics step long makes the physics callback come once.
        using var host = new TestHost { FrameTime = Time.PhysicsStep };
        var probe = new SceneObject("Probe").Add(new FrameProbe(_steps.Add));
        // The end-of-frame routine is started before the next-frame one, so the expected order has
        // to come from the loop and not from the order of registration.
        probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(After(Wait.NextFrame, "routine"));
        Tween.Timer(0).Then(() => _steps.Add("tween"));
        Dispatcher.Current.Enqueue(() => _steps.Add("queued"));
        InputQueue.Focus(false);
        // Destruction is asked for before the frame starts, yet the probe still goes through the
        // whole frame and reports its destruction last.
        probe.Destroy();

        host.Step();

        Assert.Equal(
            "input, queued, first, physics, update, routine, tween, animate, late, end of frame, destroy",
            string.Join(", ", _steps)
        );
    }

    [Fact]
    public void AStallCountsAsATenthOfASecondAndANewTimeScaleWaitsForTheNextFrame()
    {
        using var host = new TestHost { FrameTime = 5 };
        var deltas = new List<float>();
        // The scale changes at the start of the first frame, but that frame keeps the time it has
        // already measured.
        Dispatcher.Current.Enqueue(() => Time.Scale = 0);
        new SceneObject("Probe").Add(new FrameProbe(step => deltas.AddRange(IsTimed(step) ? [Time.Delta] : [])));

        host.Step(2);

        // The 5 second frame counts as 0.1, which makes five physics steps of 0.02 and one update
        // of 0.1. The second frame has scale 0, so it has no physics step and its update gets 0.
        // Real time is not cut and reaches 2 × 5 = 10.
        Assert.Equal([0.02f, 0.02f, 0.02f, 0.02f, 0.02f, 0.1f, 0], deltas);
        Assert.Equal(10, Time.RealNow);

        static bool IsTimed(string step) => step is "physics" or "update";
    }

    [Fact]
    public void NoFailingCallbackStopsTheFrame()
    {
        using var host = new TestHost { FrameTime = Time.PhysicsStep };
        var probe = new SceneObject("Probe").Add(new FrameProbe(Fail));
        probe.StartRoutine(FailingRoutine());
        Dispatcher.Current.Enqueue(() => Fail("queued"));
        InputQueue.Focus(false);
        probe.Destroy();

        // This one fails only when it is shown between two physics steps.
        var writes = 0;
        var tween = Tween.Custom(null, 1, () => _ => FailIf(++writes > 1)).OnPhysicsSteps();
        host.Step(2);

        // Seven errors come from the probe (input, first, physics, update, animate, late,
        // destroy), and one each from the queued call, the routine and the tween.
        Assert.Equal(10, host.TakeErrors().Length);
        Assert.False(probe.Exists() || tween.IsRunning);

        static void Fail(string step) => throw new InvalidOperationException(step);
        // A throw expression is allowed only as a branch of the conditional here, hence the
        // discarded 0.
        static void FailIf(bool isDue) => _ = isDue ? throw new InvalidOperationException("tween") : 0;
        static IEnumerator<Wait> FailingRoutine()
        {
            yield return Wait.NextFrame;
            Fail("routine");
        }
    }

    [Fact]
    public void AFatalFaultIsNotLoggedAndPlayedOnButEndsTheFrameForTheHostToReport()
    {
        using var host = new TestHost { FrameTime = Time.PhysicsStep };
        var cause = new InvalidOperationException("no view");
        // Only the first-frame callback throws, and the fault must leave Step with its cause
        // attached instead of joining the logged errors.
        new SceneObject("Probe").Add(
            new FrameProbe(step => _ = step == "first" ? throw new FatalFault("broken", cause) : 0)
        );

        var fault = Assert.Throws<FatalFault>(() => host.Step());

        Assert.Same(cause, fault.InnerException);
        Assert.Empty(host.TakeErrors());
    }

    [Fact]
    public void WhatAnotherThreadCompletesResumesOnThisOneInTheNextFrame()
    {
        using var host = new TestHost();
        var work = new TaskCompletionSource();
        int? resumedOn = null;
        // The method runs up to its await inside this call, so it is already waiting when the
        // worker completes the task.
        Await().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        // After the join the task is surely complete. A value that is still null then shows that
        // the rest of the method waits for the frame and did not run on the worker.
        worker.Join();
        Assert.Null(resumedOn);
        host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Await()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AnInstantiationIsDroppedWithItsParent()
    {
        using var host = new TestHost();
        AssetRef<Template> reference = new Template("Thing", _ => _steps.Add("built"));
        var parent = new SceneObject("Parent");
        reference.InstantiateAsync(parent.Transform, _ => _steps.Add("reported"));

        parent.DestroyNow();
        host.Step(2);

        // Both the builder and the callback would leave an entry, so an empty list shows that
        // neither ran.
        Assert.Empty(_steps);
    }

    /// <summary>
    /// What follows the yield runs when the wait is over, so the entry marks the point of the frame
    /// at which the loop resumes that kind of wait.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string step)
    {
        yield return wait;
        _steps.Add(step);
    }

    private sealed class FrameProbe(Action<string> report) : Component
    {
        protected internal override void OnFocusChanged(bool hasFocus) => report("input");

        protected override void OnFirstFrame() => report("first");

        protected internal override void OnPhysicsStep() => report("physics");

        protected internal override void OnUpdate() => report("update");

        protected internal override void OnAnimate() => report("animate");

        protected internal override void OnLateUpdate() => report("late");

        protected override void OnDestroy() => report("destroy");
    }
}
