using Skulker.Platform.Ui;

namespace Skulker.Platform.Tests.Ui;

/// <summary>A window that loses releases, and a system that knows better.</summary>
public class MouseFollowerTests
{
    private static readonly Vector2 Middle = new(414 / 2, 896 / 2);
    private static readonly Vector2 Beside = Middle + new Vector2(5, 0);
    private static readonly Vector2 Outside = new(-100, Middle.Y);

    [Fact]
    public void AReleaseTheWindowNeverSendsEndsTheDragAndTheNextPressIsAPress()
    {
        using var host = new TestHost();
        var (mouse, held) = Fixture();

        mouse.Pressed(Middle);
        mouse.Moved(Beside);
        host.Step();
        mouse.Check(new SystemMouse(IsDown: true, Beside, IsOverWindow: false));
        host.Step();
        Assert.True(Pointer.IsHeld);

        // Let go outside: the window says nothing, frame after frame, the system says up.
        mouse.Check(new SystemMouse(IsDown: false, Outside, IsOverWindow: false));
        mouse.Check(new SystemMouse(IsDown: false, Outside, IsOverWindow: false));
        host.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
        Assert.Equal(["down", "drag 5,0", "drag -312,0", "up"], held.Heard);

        // The window drops the next press as a repeat, and sends only its release.
        mouse.Check(new SystemMouse(IsDown: true, Middle, IsOverWindow: true));
        host.Step();
        Assert.True(Pointer.WentDown && Pointer.IsHeld);
        mouse.Released(Middle);
        host.Step();

        Assert.False(Pointer.IsHeld);
        Assert.Equal(["down", "drag 5,0", "drag -312,0", "up", "down", "up", "click"], held.Heard);
        Assert.False(mouse.IsChecking);
    }

    // The window stamps its events when they are read, so only the frames between tell its late release of the press
    // let go from that of a press it dropped.
    [Theory]
    [InlineData(1, new[] { "down", "up", "click" })] // the button went up after the frame's events were read
    [InlineData(2, new[] { "down", "up", "click", "down", "up", "click" })] // a click whose press the window dropped
    public void AReleaseOwedByTheWindowIsOfThePressBeforeOrOfADroppedOne(int framesUpBefore, string[] heard)
    {
        using var host = new TestHost();
        var (mouse, held) = Fixture();

        mouse.Pressed(Middle);
        host.Step();
        for (var frame = 0; frame < framesUpBefore; frame++)
        {
            mouse.Check(new SystemMouse(IsDown: false, Middle, IsOverWindow: true));
            host.Step();
        }
        mouse.Released(Middle);
        host.Step();

        Assert.Equal(heard, held.Heard);
        Assert.False(Pointer.IsHeld || mouse.IsChecking);
    }

    [Fact]
    public void OnlyAPressOverTheWindowIsTheGamesAndAPressTheWindowSendsAfterAllCountsOnce()
    {
        using var host = new TestHost();
        var (mouse, held) = Fixture();
        mouse.Pressed(Middle);
        mouse.Check(new SystemMouse(IsDown: false, Middle, IsOverWindow: true));
        mouse.Check(new SystemMouse(IsDown: false, Middle, IsOverWindow: true));

        mouse.Check(new SystemMouse(IsDown: true, Middle, IsOverWindow: false));
        host.Step();
        Assert.False(Pointer.IsHeld);

        mouse.Check(new SystemMouse(IsDown: true, Middle, IsOverWindow: true));
        mouse.Pressed(Middle);
        host.Step();
        Assert.Equal(["down", "up", "click", "down"], held.Heard);

        mouse.Released(Middle);
        mouse.Pressed(Middle);
        mouse.Released(Middle);
        host.Step();
        Assert.Equal(["down", "up", "click", "down", "up", "click", "down", "up", "click"], held.Heard);
    }

    private static (MouseFollower Mouse, PointerLog Held) Fixture()
    {
        Screen.Resize(414, 896);
        var held = UiFixture.NewRoot().Put(new Widget()).Listen();
        return (new MouseFollower(), held);
    }
}
