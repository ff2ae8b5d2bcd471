/*
 * Checks how a ClipPlayer plays one clip at a time: its events, tracks, end handlers, queue, and
 * its reaction to deactivation and failures. Tests build a player with the Player helper, start a
 * clip and step the host. Handlers made by Hear write into one list, whose order shows what was
 * played and in which sequence.
 */
using Skulker.Platform.Animations;

namespace Skulker.Platform.Tests.Animations;

public class ClipPlayerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ALongFrameRaisesEveryEventPassedInOrder()
    {
        using var host = new TestHost { FrameTime = 0.1f };
        // The events are added in reverse order of time. A frame of 0.1 over the 0.04 loop passes
        // 0, 0.03, 0.04, 0.07 and 0.08, which is a, b, a, b, a.
        var player = Player(new Clip("Tick", 0.04f).Loop().Event(0.03f, Hear("b")).Event(0, Hear("a")));

        player.Play();
        // Play raises nothing by itself, so even the event at time 0 waits for the next frame.
        Assert.Empty(_heard);
        host.Step();

        Assert.Equal(["a", "b", "a", "b", "a"], _heard);
    }

    [Fact]
    public void TracksAreRelativeToTheAuthoredPlacementAndNeverOvershoot()
    {
        using var host = new TestHost();
        var leaf = new SceneObject("Door").AddChild("Leaf", new Vector3(1, 2, 3)).Transform;
        // The steep first stretch to -1.9 followed by a nearly flat one to -2 would make a
        // careless smooth curve swing past the end. Added to the authored height of 2, that would
        // show as a value below 0.
        var player = Player(new Clip("Open", 1).Move(leaf, (0, 0), (0.1f, 0, -1.9f, 0), (1, 0, -2, 0)));

        player.Play("Open");
        while (player.IsPlaying)
        {
            host.Step();
            Assert.InRange(leaf.LocalPosition.Y, 0, 2);
        }

        Assert.Equal(new Vector3(1, 0, 3), leaf.LocalPosition);
    }

    [Fact]
    public void AnEndHandlerHasTheLastWordAndMayPlayAnyClip()
    {
        using var host = new TestHost();
        var (alpha, rounds) = (0f, 0);
        var player = Player();
        player.Add(
            new Clip("Show", 0.1f)
                .Float(value => alpha = value, (0, 0), (0.1f, 1))
                .OnEnd(() =>
                {
                    // The first end plays the same clip again and the second moves on to Idle, so
                    // the handler runs twice.
                    player.Play(++rounds < 2 ? "Show" : "Idle");
                    // The last key writes 1 before the handler runs, and Play must not write over
                    // the value afterwards, so 5 remains at the end.
                    alpha = 5;
                }),
            new Clip("Idle", 1).Loop()
        );

        player.Play("Show");
        host.Run(0.5f);

        Assert.Equal((2, 5, "Idle"), (rounds, alpha, player.Current?.Name));
    }

    [Fact]
    public void AQueuedClipFollowsUnlessAnotherIsPlayed()
    {
        using var host = new TestHost();
        var player = Player(Named("Show"), Named("Idle"), Named("Hide"));

        player.Play("Show");
        player.PlayQueued("Idle");
        host.Run(1);
        player.Play("Show");
        player.PlayQueued("Idle");
        // Playing Hide cuts Show before its end and also discards the queued Idle, so neither is
        // heard a second time.
        player.Play("Hide");
        host.Run(1);
        player.Play("Missing");

        Assert.Equal(["Show", "Idle", "Hide"], _heard);
        Assert.Contains("Missing", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void AClipWaitsForActivationButDoesNotOutliveADeactivation()
    {
        using var host = new TestHost();
        var player = Player(Named("Show"), Named("Hide"));
        player.SceneObject.SetActive(false);

        // The player is inactive, so the clip is remembered but its time does not run until
        // activation.
        player.Play("Show");
        host.Run(1);
        Assert.Empty(_heard);
        player.SceneObject.SetActive(true);
        host.Run(1);
        player.Play("Hide");
        host.Step();
        // Hide is under way at this point. Turning the object off drops it, and turning it on
        // again does not resume it.
        player.SceneObject.SetActive(false);
        player.SceneObject.SetActive(true);
        host.Run(1);

        Assert.Equal(["Show"], _heard);
    }

    [Fact]
    public void AFailingHandlerDoesNotCostLaterSwitches()
    {
        using var host = new TestHost { FrameTime = 0.1f };
        var blocker = new SceneObject("Blocker");
        Player(
                new Clip("Open", 0.05f)
                    .Event(0, () => throw new IOException())
                    .Switch(blocker.SetActive, (0.02f, false))
            )
            .Play();

        host.Step();

        Assert.False(blocker.ActiveSelf);
        Assert.Single(host.TakeErrors());
    }

    private static ClipPlayer Player(params Clip[] clips) => new SceneObject("Player").Add<ClipPlayer>().Add(clips);

    private Clip Named(string name) => new Clip(name, 0.2f).OnEnd(Hear(name));

    private Action Hear(string what) => () => _heard.Add(what);
}
