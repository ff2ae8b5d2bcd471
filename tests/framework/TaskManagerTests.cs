/*
 * Checks how HxTaskManager works through its queue as a FrameworkHost advances frame by frame.
 * Fluent calls fill the queue, host.Step runs it, and Note logs each call as name@frame, so the
 * expected strings fix the order as well as the exact tick. Pausing, manual ticking, cut delays,
 * restarts from inside a task, exceptions and a mass kill are covered too.
 */
namespace Skulker.Framework.Tests;

public class TaskManagerTests
{
    private const float Tick = FrameworkHost.Tick;

    private readonly List<string> _calls = [];

    private string Calls => string.Join(' ', _calls);

    [Fact]
    public void EachTickRunsOneStepAndTheEndIsReportedATickLater()
    {
        using var host = new FrameworkHost();
        var manager = HxTaskManager
            .Do()
            .Delay(2 * Tick)
            .Task(until => Time.FrameCount >= until, 5)
            .InstantTask((a, b, c, d, e) => Note($"{a}{b}{c}{d}{e}"), 'a', 'b', 'c', 'd', 'e')
            .UrgentInstantTask(Note, "urgent")
            .OnComplete(() => Note("complete"));
        manager.EventFinished += _ => Note("finished");

        host.Step(10);
        // A finished manager takes new work. EventFinished reports the second end as well, but the
        // OnComplete callback has been used up by the first.
        manager.InstantTask(Note, "again");
        host.Step(10);

        // The delay fills ticks 1 and 2, urgent then overtakes the waiting task, the wait ends at
        // frame 5, abcde runs at 6, and the end is reported at 7.
        Assert.Equal("urgent@3 abcde@6 finished@7 complete@7 again@11 finished@12", Calls);
    }

    [Fact]
    public void ACycleRepeatsAllButTheTasksThatIgnoreIt()
    {
        using var host = new FrameworkHost();
        var manager = HxTaskManager
            .Do(true)
            .InstantTask(Note, "once", aIgnoreCycle: true)
            .InstantTask(Note, "a")
            .InstantTask(Note, "b");

        host.Step(4);
        // Frames 5 and 6 pass while paused and the queue keeps its place, so b comes at 7 instead
        // of 5.
        manager.IsPaused = true;
        host.Step(2);
        manager.IsPaused = false;
        host.Step();
        manager.Kill();
        host.Step(4);

        Assert.Equal("once@1 a@2 b@3 a@4 b@7", Calls);
    }

    [Fact]
    public void AManualManagerMovesOnlyWhenItsOwnerTicksIt()
    {
        using var host = new FrameworkHost();
        var manager = HxTaskManager.Do().InstantTask(Note, "a").InstantTask(Note, "b").SetUpdateMode(UpdateMode.Manual);

        host.Step(3);
        // A call by hand runs one task at once, still within frame 3. Back in Auto, the next frame
        // runs b.
        manager.Execute();
        manager.SetUpdateMode(UpdateMode.Auto);
        host.Step(3);

        Assert.Equal("a@3 b@4", Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayCutShortLendsNoTimeToTheNext(bool kill)
    {
        using var host = new FrameworkHost();
        var manager = HxTaskManager.Do().Delay(100);
        host.Step(10);

        // Kill drops what is queued, so it must come before the new tasks, whereas Break ends just
        // the current task and may come after them. Either way the new delay takes its full four
        // ticks, 11 to 14, and done follows at 15.
        if (kill)
            manager.Kill();
        manager.Delay(4 * Tick).InstantTask(Note, "done");
        if (!kill)
            manager.Break();
        host.Step(10);

        Assert.Equal("done@15", Calls);
    }

    [Fact]
    public void ATaskThatRestartsItsManagerLosesNoNewTask()
    {
        using var host = new FrameworkHost();
        var manager = HxTaskManager.Do();
        manager.InstantTask(() =>
        {
            // The task empties and refills the queue it is running from. Afterwards the manager
            // must not remove "first" in the belief that it is the task just done.
            manager.Kill();
            manager.InstantTask(Note, "first").InstantTask(Note, "second");
        });

        host.Step(5);

        Assert.Equal("first@2 second@3", Calls);
    }

    [Fact]
    public void AFailingTaskIsLoggedOnceAndStarvesNobody()
    {
        using var host = new FrameworkHost();
        HxTaskManager.Do().InstantTask(Note, "a").InstantTask(Note, "b");
        var failing = HxTaskManager.Do().InstantTask(() => throw new InvalidOperationException("boom"));

        host.Step(5);

        Assert.Equal("a@1 b@2", Calls);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        // Called directly, Execute throws to its caller, whereas the same failure within the
        // host's steps ended as one log entry.
        Assert.Throws<InvalidOperationException>(failing.Execute);
    }

    [Fact]
    public void ATaskMayKillEveryManagerDuringThePass()
    {
        using var host = new FrameworkHost();
        HxTaskManager.Do().InstantTask(Note, "a");
        HxTaskManager.Do().InstantTask(Note, "b");
        // The killer is created last, yet neither a nor b gets to run, so the pass must reach it
        // first and then survive the loss of every manager.
        HxTaskManager.Do().InstantTask(() => HxEngine.Get<HxTaskManagerScenario>()?.KillAll());

        host.Step(3);

        Assert.Empty(_calls);
    }

    private void Note(string what) => _calls.Add($"{what}@{Time.FrameCount}");
}
