namespace Skulker.Game.Tests.Screens.Play;

public sealed class OverlayTests : ScreenFixture
{
    private readonly DamageController _flash = Menu.Screen<DamageController>();
    private readonly OverlayController _banner = Menu.Screen<OverlayController>();
    private readonly PopupNotifyController _notice = Menu.Screen<PopupNotifyController>();

    [Fact]
    public void AFlashThatHidesItselfIsGoneAndOneCutShortReportsNothing()
    {
        _flash.Show(0.1f).OnShowComplete(() => _flash.Hide(0.1f));
        Host.Run(0.3f);
        Assert.False(_flash.View.Active);

        _flash.Show(0.1f).OnShowComplete(() => Assert.Fail("The fade was cut short."));
        Host.Step();
        _flash.Hide(0.1f);
        Host.Run(0.3f);
        Assert.False(_flash.View.Active);
    }

    [Fact]
    public void TheBannerForgetsItsSettingsWhenHiddenAndThenFlashesAgain()
    {
        var label = _banner.View.label;
        var authored = (label.FontSize, label.Transform.LocalPosition, label.Transform.LocalScale);
        var heard = new List<string>();
        _banner.EventHideComplete += () => heard.Add("event");
        _banner.SetText("3").SetFontSize(250).SetLabelPosition(Vector2.One).ShowLabelEffect(OverlayTextEffectEnum.ScaleIn).Show();
        Assert.Equal(5, label.Transform.LocalScale.X);

        Host.Run(0.1f);
        _banner.OnHideComplete(() => heard.Add("callback")).Hide();
        Host.Run(0.3f);
        Assert.Equal(["event", "callback"], heard);
        Assert.Equal(authored, (label.FontSize, label.Transform.LocalPosition, label.Transform.LocalScale));

        _banner.Show();
        Host.Run(0.55f);
        Assert.InRange(label.Alpha, 0.2f, 0.3f);
    }

    [Fact]
    public void ANoticeTravelsEndsOnceAndClearsAllButItsGradient()
    {
        var (view, ends) = (_notice.View, 0);
        view.EventComplete += () => ends++;
        _notice.SetAnchor(Anchors.TopCenter).SetOffset(100).MoveUp().SetDuration(0.5f).Shake(20).FontSize(40);
        _notice.SetGradientColors(default, Color.Black).SetDescription("Dodge").Show();
        Host.Run(0.7f);
        Assert.Equal(0, ends);
        Host.Run(0.2f);
        Assert.Equal((1, false), (ends, view.Active));
        Assert.Equal(view.container.Size.Y / 4 + 125, view.container.Transform.LocalPosition.Y, 0.01f);

        _notice.Show();
        Host.Run(2.1f);
        Assert.Equal((true, 112, Vector3.Zero), (view.Active, view.description.FontSize, view.container.Transform.LocalPosition));
        Assert.Equal(ColorData.BG_LIGHT_GRAY, view.description.GradientBottom);
    }

    [Fact]
    public void ANoticeShownDuringAnothersLastFadeRunsItsOwnCourse()
    {
        _notice.SetDuration(0.5f).Shake(20).Show();
        Host.Run(0.65f);
        _notice.Clear().Show();
        Host.Run(1);
        Assert.Equal((true, 1f), (_notice.View.Active, _notice.View.container.Alpha));
    }

    [Fact]
    public void NothingLaidOverALevelKeepsAPressFromTheStick()
    {
        var stick = Menu.Screen<TouchStickController>().Resume();
        _flash.Show();
        _banner.SetText("Spotted!").Show();
        _notice.SetDescription("Dodge").ShowBackground().Show();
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
