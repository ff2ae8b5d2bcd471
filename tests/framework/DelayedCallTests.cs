/*
 * Checks the two ways to run an action later, HxDelayed.Call and Tasks.RunWithDelay. FrameworkHost
 * runs the framework's pass every frame, and the actions write to a shared list whose order shows
 * what ran and when. A frame lasts 1/16 second, so a delay of 0.25 falls due after exactly four
 * frames of unscaled speed.
 */
namespace Skulker.Framework.Tests;

public class DelayedCallTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void CallsRunOnceInScaledTimeTheNewestFirst()
    {
        using var host = new FrameworkHost();
        HxDelayed.Call(0.25f, () => _calls.Add("old"));
        HxDelayed.Call(0.25f, (a, b, c, d) => _calls.Add($"{a}{b}{c}{d}"), 1, "b", 'c', 4);
        HxDelayed.Call(0.25f, _calls.Add, "killed").Kill();
        HxDelayed.Call(0, _calls.Add, "due");

        // Ten frames at scale 0 add nothing to the delays. The three that follow make 0.1875
        // seconds, still short of 0.25.
        Time.Scale = 0;
        host.Step(10);
        Time.Scale = 1;
        host.Step(3);
        Assert.Equal(["due"], _calls);

        host.Step(10);
        Assert.Equal(["due", "1bc4", "old"], _calls);
    }

    /// <summary>
    /// The newest call runs first, so the second action gets to kill the victim before its turn in
    /// the same pass. What it adds waits for a later pass, and can be killed before then.
    /// </summary>
    [Fact]
    public void ARunningActionKillsAtOnceButAddsForTheNextFrame()
    {
        using var host = new FrameworkHost();
        var victim = HxDelayed.Call(0, _calls.Add, "victim");
        HxDelayed.Call(
            0,
            () =>
            {
                victim.Kill();
                HxDelayed.Call(0, _calls.Add, "follower");
                HxDelayed.Call(0, _calls.Add, "stillborn").Kill();
            }
        );

        host.Step();
        Assert.Empty(_calls);
        host.Step(3);
        Assert.Equal(["follower"], _calls);
    }

    [Fact]
    public void AFailingActionIsLoggedOnceAndHoldsNothingUp()
    {
        using var host = new FrameworkHost();
        HxDelayed.Call(0, _calls.Add, "same pass");
        // Added last and so run first, which puts the failure ahead of "same pass" and shows that
        // the rest of the pass goes on.
        HxDelayed.Call(0, () => throw new InvalidOperationException("boom"));

        host.Step();
        HxDelayed.Call(0, _calls.Add, "later");
        host.Step(3);

        Assert.Equal(["same pass", "later"], _calls);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void RunWithDelayWaitsForGameTimeAndSurvivesAFailure()
    {
        using var host = new FrameworkHost();
        // With no delay the action runs inside the call itself, without waiting for a frame.
        Tasks.RunWithDelay(0, () => _calls.Add("now"));
        Tasks.RunWithDelay(0.25f, () => throw new InvalidOperationException("boom"));
        Tasks.RunWithDelay(0.25f, () => _calls.Add("later"));
        // A null action is accepted and adds no error, as the single one expected below shows.
        Tasks.RunWithDelay(0.25f, null);
        Assert.Equal(["now"], _calls);

        Time.Scale = 0;
        host.Step(10);
        Time.Scale = 1;
        host.Step(3);
        Assert.Equal(["now"], _calls);

        // The fourth frame at normal speed brings the time to exactly 0.25. The action after the
        // failing one still runs.
        host.Step();
        Assert.Equal(["now", "later"], _calls);
        // The (?s) lets the dots match line breaks, as the logged exception may span several
        // lines.
        Assert.Matches("(?s)^Task Run> .*boom.* tm: 0.25$", Assert.Single(host.TakeErrors()));
    }
}
