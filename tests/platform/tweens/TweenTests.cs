/*
 * Checks tweens by playing them in simulated time and comparing values, events and running state.
 * Tests that play tweens create a TestHost first, then start tweens, then advance them with Run
 * (seconds) or Step (frames). A tween starts without an explicit call, so options and callbacks
 * are chained on before the host next advances. Number tweens go through ValueTo into a shared
 * field; the others move the transforms of scene objects.
 */
using Skulker.Platform.Tweens;

namespace Skulker.Platform.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this begins at 0 every time.
    /// </summary>
    private float _value;

    [Fact]
    public void EveryEaseRunsFromStartToTargetWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
            // A thousand steps of 0.001 each; a change of 0.05 or more between neighbours counts
            // as a jump, which still leaves room for steep eases.
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f,
                    $"{ease} at {i}"
                );
        }
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEndsAndTheDefaultEaseIsOutQuad()
    {
        using var host = new TestHost();
        List<string> events = [];
        // The second Then takes the place of the first, so "replaced" must not appear among the
        // events.
        ValueTo(20, 1)
            .After(1)
            .WhenStarted(() => events.Add("started"))
            .Then(() => events.Add("replaced"))
            .Then(() => events.Add("completed"));

        host.Run(0.5f);
        Assert.Empty(events);
        // Written at 0.5 s, within the delay, so the tween must start from 10. At 1.5 s it is half
        // way, where OutQuad gives 0.75: 10 + 10 * 0.75 = 17.5. A start read at creation would
        // give 15.
        _value = 10;
        host.Run(1);
        Assert.Equal(17.5f, _value, 0.001f);
        host.Run(0.5f);
        Assert.Equal(20, _value);
        Assert.Equal(["started", "completed"], events);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 0.25f, 1)]
    [InlineData(LoopType.Yoyo, 2, 0.75f, 0)]
    [InlineData(LoopType.Incremental, 2, 1.25f, 2)]
    [InlineData(LoopType.Incremental, Tween.Endless, 1.25f, 3)]
    public void Loops(LoopType type, int loops, float inSecondLoop, float afterThreeSeconds)
    {
        using var host = new TestHost();
        var tween = ValueTo(1, 1).WithEase(Ease.Linear).Looping(loops, type);

        // A quarter into the second loop: Restart gives 0.25, Yoyo runs back to 0.75, Incremental
        // adds to the first loop's end for 1.25. Two loops are over by 2 s, so at 3 s only the
        // endless one has moved on.
        host.Run(1.25f);
        Assert.Equal(inSecondLoop, _value, 0.001f);
        host.Run(1.75f);
        Assert.Equal(afterThreeSeconds, _value, 0.001f);
        Assert.Equal(loops == Tween.Endless, tween.IsRunning);
    }

    [Fact]
    public void ACurveAsEaseEndsAtTheCurvesValue()
    {
        using var host = new TestHost();
        _value = 1;
        // The curve ends at 0, which stands for the start value, so the tween finishes at 1 and
        // not at its target of 1.5.
        ValueTo(1.5f, 0.25f).WithEase(Curve.Eased((0, 0), (0.5f, 1), (1, 0)));
        host.Run(0.5f);
        Assert.Equal(1, _value);
    }

    [Fact]
    public void ZeroLengthTweensCompleteInTheNextPassAndNeverInTheSameOne()
    {
        using var host = new TestHost();
        var completions = 0;
        // Each completion starts the next timer from inside the pass. Were new tweens played in
        // that same pass, this would never end; three steps must give exactly three completions.
        void Again() =>
            Tween
                .Timer(0)
                .Then(() =>
                {
                    completions++;
                    Again();
                });

        Again();
        Assert.Equal(0, completions);
        host.Step(3);
        Assert.Equal(3, completions);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayWhileTheGameIsPaused()
    {
        using var host = new TestHost();
        Time.Scale = 0;
        Tween[] tweens = [Tween.Timer(0.1f), Tween.Timer(0.1f).OnPhysicsSteps(), Tween.Timer(0.1f).Unscaled()];

        host.Run(1);
        Assert.Equal([true, true, false], tweens.Select(tween => tween.IsRunning));
        Time.Scale = 1;
        host.Run(0.1f);
        Assert.DoesNotContain(tweens, tween => tween.IsRunning);
    }

    [Fact]
    public void ACompletionMayKillAndFinishOthersThatAreDueInTheSamePass()
    {
        using var host = new TestHost();
        var box = new SceneObject("Box").Transform;
        var finishes = 0;
        // Created first but given its callback last, as the callback needs the tweens below, which
        // are still pending when it runs.
        var first = Tween.Timer(0);
        box.MoveTo(Vector3.One, 0).Then(() => Assert.Fail("killed"));
        // Neither its delay nor its length can run out here, so only Finish brings the value to 5,
        // and the second Finish must not count again.
        var slow = ValueTo(5, 100).After(100).Then(() => finishes++);
        Tween.Timer(0).Then(() => Assert.Fail("killed"));
        first.Then(() =>
        {
            box.KillTweens();
            slow.Finish();
            slow.Finish();
            Tween.KillAll();
        });

        host.Step(2);
        Assert.Equal((Vector3.Zero, 5, 1), (box.Position, _value, finishes));
    }

    [Fact]
    public void TweensRunOnInactiveObjectsEndSilentlyWithTheirTargetAndOutliveAFaultyOne()
    {
        using var host = new TestHost();
        SceneObject hidden = new("Hidden"),
            doomed = new("Doomed");
        hidden.SetActive(false);
        Tween.Timer(1).WhenUpdated(() => throw new InvalidOperationException());
        hidden.Transform.ScaleTo(2, 0.5f);
        var orphan = doomed.Transform.ScaleTo(2, 0.5f).Then(() => Assert.Fail("destroyed"));
        doomed.Destroy();

        host.Run(1);
        Assert.Equal(new Vector3(2), hidden.Transform.LocalScale);
        Assert.False(orphan.IsRunning);
        Assert.Single(host.TakeErrors());
    }

    /// <summary>
    /// Two loops of 0.025 s fit inside one frame of 0.1 s, but take several at 1/60 s. The
    /// comparison at the end is exact, so even rounding left by the added steps would fail.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    public void OutAndBackMotionsLeaveExactlyNothingBehind(float frameTime)
    {
        using var host = new TestHost { FrameTime = frameTime };
        var doll = new SceneObject("Doll").Transform;
        (doll.LocalPosition, doll.LocalScale, doll.LocalEulerAngles) = (new(0.1f, 7.3f, 2), new(1.1f), new(10, 20, 30));
        var before = (doll.LocalPosition, doll.LocalScale, doll.LocalRotation);
        doll.AddScale(new Vector3(0.37f), 0.025f).Looping(2, LoopType.Yoyo).WithEase(Ease.InOutBounce);
        doll.AddLocalRotation(new Vector3(33, -21, 9), 0.025f).Looping(2, LoopType.Yoyo);
        doll.ShakePosition(0.5f, 3, 15, 90);

        host.Step();
        Assert.NotEqual(before.LocalPosition, doll.LocalPosition);
        host.Run(1);
        Assert.Equal(before, (doll.LocalPosition, doll.LocalScale, doll.LocalRotation));
    }

    [Fact]
    public void AdditiveMovesAddUpWithEachOtherAndWithPlainWrites()
    {
        using var host = new TestHost();
        var coin = new SceneObject("Coin").Transform;
        coin.AddLocalPosition(new Vector3(3, 0, 0), 1);
        coin.AddLocalPosition(new Vector3(0, 2, 0), 0.5f)
            .Then(() => coin.AddLocalPosition(new Vector3(0, -2, 0), 0.5f));

        host.Run(0.5f);
        Assert.Equal(2, coin.Position.Y, 0.001f);
        // A plain write while the sideways move is half done; the tween must add to it, not
        // overwrite it, for the coin to end at (3, 0, 1).
        coin.Position += Vector3.UnitZ;
        host.Run(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 1), coin.Position), 0.001f);
    }

    [Fact]
    public void TurnsTakeTheShorterWayAndHalfTurnLoopsMakeASteadySpin()
    {
        using var host = new TestHost();
        Transform guard = new SceneObject("Guard").Transform,
            fan = new SceneObject("Fan").Transform;
        // From 350 to 90 degrees the shorter way is 100 forward through 0, so half the time gives
        // 350 + 50 = 40. The fan makes one and a half turns of 180, which is 270.
        guard.EulerAngles = new Vector3(0, 350, 0);
        guard.TurnToward(new Vector3(1, 0, 0), 3).WithEase(Ease.Linear);
        fan.RotateTo(new Vector3(0, 180, 0), 1).WithEase(Ease.Linear).Looping(Tween.Endless, LoopType.Incremental);

        host.Run(1.5f);
        Assert.Equal(40, guard.EulerAngles.Y, 0.1f);
        Assert.Equal(270, fan.EulerAngles.Y, 0.1f);
    }

    private Tween ValueTo(float end, float duration) => Tween.To(() => _value, value => _value = value, end, duration);
}
