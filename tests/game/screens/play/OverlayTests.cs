/*
 * Drives the damage flash, the banner, the notice and the stick beneath them by simulated frames
 * and reads the state of their views. A test sets up a controller fetched from Menu, lets Host
 * advance by a chosen time and then asserts. The run lengths are picked to fall before, inside or
 * after a fade, so a changed duration can break an assertion whose logic is still right.
 */
namespace Skulker.Game.Tests.Screens.Play;

public sealed class OverlayTests : ScreenFixture
{
    private static DamageController Flash => Menu.Screen<DamageController>();
    private static OverlayController Banner => Menu.Screen<OverlayController>();
    private static PopupNotifyController Notice => Menu.Screen<PopupNotifyController>();

    [Fact]
    public void AFlashThatHidesItselfIsGoneAndOneCutShortReportsNothing()
    {
        Flash.Show(0.1f).OnShowComplete(() => Flash.Hide(0.1f));
        Host.Run(0.3f);
        Assert.False(Flash.View.Active);

        // Hide comes one step into a fade of 0.1 s, so a completion that outlives its Show would
        // fail the test during the 0.3 s that follow.
        Flash.Show(0.1f).OnShowComplete(() => Assert.Fail("The fade was cut short."));
        Host.Step();
        Flash.Hide(0.1f);
        Host.Run(0.3f);
        Assert.False(Flash.View.Active);
    }

    [Fact]
    public void TheBannerForgetsItsSettingsWhenHiddenAndThenFlashesAgain()
    {
        var label = Banner.View.label;
        // Taken before the first setter, because the banner has to return to these values once
        // hidden.
        var authored = (label.FontSize, label.Transform.LocalPosition, label.Transform.LocalScale);
        var heard = new List<string>();
        Banner.EventHideComplete += () => heard.Add("event");
        Banner
            .SetText("3")
            .SetFontSize(250)
            .SetLabelPosition(Vector2.One)
            .ShowLabelEffect(OverlayTextEffectEnum.ScaleIn)
            .Show();
        // Read before a frame has run, so the effect must set its enlarged starting scale within
        // Show.
        Assert.Equal(5, label.Transform.LocalScale.X);

        Host.Run(0.1f);
        Banner.OnHideComplete(() => heard.Add("callback")).Hide();
        Host.Run(0.3f);
        // The order matters: subscribers of the event hear of the end before the one-off callback
        // does.
        Assert.Equal(["event", "callback"], heard);
        Assert.Equal(authored, (label.FontSize, label.Transform.LocalPosition, label.Transform.LocalScale));

        Banner.Show();
        Host.Run(0.55f);
        Assert.InRange(label.Alpha, 0.2f, 0.3f);
    }

    [Fact]
    public void ANoticeTravelsEndsOnceAndClearsAllButItsGradient()
    {
        var (view, ends) = (Notice.View, 0);
        view.EventComplete += () => ends++;
        Notice.SetAnchor(Anchors.TopCenter).SetOffset(100).MoveUp().SetDuration(0.5f).Shake(20).FontSize(40);
        Notice.SetGradientColors(default, Color.Black).SetDescription("Dodge").Show();
        // At 0.7 s the notice of 0.5 s has not ended, and at 0.9 s it has, once; the fades
        // therefore add between 0.2 and 0.4 s.
        Host.Run(0.7f);
        Assert.Equal(0, ends);
        Host.Run(0.2f);
        Assert.Equal((1, false), (ends, view.Active));
        Assert.Equal(view.container.Size.Y / 4 + 125, view.container.Transform.LocalPosition.Y, 0.01f);

        Notice.Show();
        Host.Run(2.1f);
        Assert.Equal(
            (true, 112, Vector3.Zero),
            (view.Active, view.description.FontSize, view.container.Transform.LocalPosition)
        );
        Assert.Equal(ColorData.BG_LIGHT_GRAY, view.description.GradientBottom);
    }

    [Fact]
    public void ANoticeShownDuringAnothersLastFadeRunsItsOwnCourse()
    {
        Notice.SetDuration(0.5f).Shake(20).Show();
        // At 0.65 s the 0.5 s are over but the end is not yet reported, so the new notice starts
        // during the old fade and must not be closed by it.
        Host.Run(0.65f);
        Notice.Clear().Show();
        Host.Run(1);
        Assert.Equal((true, 1f), (Notice.View.Active, Notice.View.container.Alpha));
    }

    [Fact]
    public void NothingLaidOverALevelKeepsAPressFromTheStick()
    {
        var stick = Menu.Screen<TouchStickController>().Resume();
        Flash.Show();
        Banner.SetText("Spotted!").Show();
        Notice.SetDescription("Dodge").ShowBackground().Show();
        Menu.Screen<LobbyController>().View.Show();
        Menu.Screen<TutorialController>().ShowTutorialHand(true).Show();
        Menu.Screen<InGameController>().ShowCashBar(true).Show();
        Host.Run(0.6f);

        foreach (var point in (Vector2[])[Vector2.Zero, new(0, 420), new(0, -620), new(300, 820)])
        {
            Host.Press(point);
            Assert.True(stick.IsTouched);
            Host.Release();
        }
    }
}
