/*
 * Checks the shake, the counting label and the endless scale and rotate tweens in simulated time.
 * Each test opens a host, starts a tween on a new SceneObject and lets frames pass, then compares
 * scale, rotation, text or callback times with known values.
 */
using Skulker.Platform.Ui;

namespace Skulker.Framework.Tests;

public class TweenHelperTests
{
    [Fact]
    public void AShakeBuildsUpAndLeavesNothingBehind()
    {
        using var host = new TestHost { FrameTime = 0.005f };
        var hero = new SceneObject("Hero").Transform;
        hero.LocalEulerAngles = new Vector3(0, 40, 0);
        var rest = hero.LocalRotation;
        bool done = false;
        var scales = new List<float>();

        hero.DoShake(1, () => done = true, strength: 0.15f);
        host.RunUntil(() =>
        {
            scales.Add(hero.LocalScale.X);
            return done;
        });

        Assert.InRange(Time.Now, 0.99f, 1.11f);
        Assert.Equal(1.06f, scales.Max(), 0.005f);
        // At 0.005 seconds a frame, the first 40 samples cover about 0.2 of the one second.
        // Staying below 1.02 there, against a peak near 1.06, shows that the shake grows.
        Assert.True(scales[..40].Max() < 1.02f);
        Assert.Equal(1, hero.LocalScale.X, 0.0001f);
        // A quaternion and its negative are the same rotation, so the absolute dot product is what
        // must be 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rest, hero.LocalRotation)), 0.00001f);
    }

    [Fact]
    public void WithoutStepsTheCallbackComesAtOnceAndTheTweenOnTime()
    {
        using var host = new TestHost();
        var hero = new SceneObject("Hero").Transform;
        var times = new List<float>();

        hero.DoShake(1, steps: 0).Then(() => times.Add(Time.Now));
        hero.DoShake(1, () => times.Add(Time.Now), steps: 0);
        host.Run(2);

        // Having no steps does not shorten the tween: one report comes at time 0, the other after
        // the full second.
        Assert.Equal([0, 1], times.Select(time => MathF.Round(time, 1)));
    }

    [Fact]
    public void ALabelCountsUpToItsFinalValue()
    {
        using var host = new TestHost();
        var label = new SceneObject("Coins").Add<UiLabel>();

        label.DoTextInt(0, 100, 2, value => $"x{value}");
        host.Run(1);
        // The text looks like x50, so the first character is cut off. Halfway through, the number
        // must have left 0 and not yet reached 100.
        Assert.InRange(int.Parse(label.Text[1..]), 1, 99);
        host.Run(2);
        Assert.Equal("x100", label.Text);
    }

    [Fact]
    public void EndlessTweensRunOnlyWhileEnabled()
    {
        using var host = new FrameworkHost();
        var pulse = new SceneObject("Pulse").Add<TweenScale>();
        var spin = new SceneObject("Spin").Add(new TweenRotate { to = new Vector3(0, 90, 0) });

        host.Run(3);
        pulse.Enabled = false;
        spin.Enabled = false;
        host.Run(0.5f);

        Assert.Equal(1.2f, pulse.Transform.LocalScale.X, 0.001f);
        // The turn of 90 degrees adds up every second, so 3 seconds give 270. Had the spin gone on
        // while disabled, the extra half second would have moved it further.
        Assert.Equal(270, spin.Transform.EulerAngles.Y, 0.1f);
    }
}
