/*
 * Checks pausing, stopping and waiting in the framework's coroutines. TwoSteps records a call on
 * each side of a one-second wait, and _calls collects these together with the finish reports, so
 * the order of events can be compared. Time moves only when a test steps or runs its
 * FrameworkHost.
 */
namespace Skulker.Framework.Tests;

public class RoutineTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void APauseHoldsTheNextStepUntilTheResume()
    {
        using var host = new FrameworkHost();
        var controller = new SceneObject("Owner").Transform.StartCoroutineEx(TwoSteps());
        controller.onFinish += finished => _calls.Add($"{finished.state}");

        // The first step ran during the start call, so the pause holds back only the second.
        controller.Pause();
        host.Run(5);
        Assert.Equal(["first"], _calls);

        controller.Resume();
        // One step is enough, because the wait of one second ran out during the pause.
        host.Step();
        Assert.Equal(["first", "second", "Finished"], _calls);
    }

    [Fact]
    public void AStoppedRoutineTakesNoStepAndReportsNothing()
    {
        using var host = new FrameworkHost();
        var controller = new CoroutineController(TwoSteps());
        controller.onFinish += _ => _calls.Add("finished");
        Assert.Equal(
            "Unable to pause coroutine in state: Ready",
            Assert.Throws<InvalidOperationException>(controller.Pause).Message
        );

        controller.StartCoroutine(new SceneObject("Owner").Transform);
        // Stopping moves the controller to Finished, as the message below shows, but without
        // raising onFinish.
        controller.Stop();
        host.Run(5);

        Assert.Equal(["first"], _calls);
        Assert.Equal(
            "Unable to stop coroutine in state: Finished",
            Assert.Throws<InvalidOperationException>(controller.Stop).Message
        );
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AWaitCallsBackOnlyOnAnEnabledComponent(bool enabled, int expected)
    {
        using var host = new FrameworkHost();
        var owner = new SceneObject("Owner").Add<HxEntity>();
        owner.StartWaitCoroutine(1, () => _calls.Add("done"));

        // The component is switched only after the wait has begun, so the outcome depends on its
        // state when the time is up.
        owner.Enabled = enabled;
        host.Run(2);

        Assert.Equal(expected, _calls.Count);
    }

    private IEnumerator<Wait> TwoSteps()
    {
        _calls.Add("first");
        yield return Wait.Seconds(1);
        _calls.Add("second");
    }
}
