/*
 * Checks what is drawn over a battle: the ranking, names and boss bars, the alert arrow and the
 * emoji panel. The host puts the other views away, and the constructor shows the HUD and lets it
 * settle before a test begins. Bars are requested first and then addressed by the index returned,
 * until they are released. Positions are compared with the ranking's and the screen's real edges,
 * so the tests do not depend on fixed layout numbers.
 */
namespace Skulker.Game.Tests.Screens.Battles;

public sealed class BattleHudTests : IDisposable
{
    private readonly ScreenHost _host = new();
    private readonly InGamePveController _hud = Menu.Screen<InGamePveController>();

    public BattleHudTests()
    {
        _hud.Show();
        _host.Run(0.3f);
    }

    private InGamePveView View => _hud.View;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RowsRankByStarsAndAReleasedRowSinksUntilItIsTakenAgain()
    {
        // There are four rows; a fifth request gets -1 instead of an exception.
        Assert.Equal([0, 1, 2, 3, -1], Enumerable.Range(0, 5).Select(_ => _hud.RequestBar()).ToArray());
        _hud.SetBarStarsValue(0, 100).SetBarStarsValue(1, 400).SetBarStarsValue(2, 200).SetBarStarsValue(3, 300);
        // Indices without a row, -1 and 4 here, are ignored and do not break the call chain.
        _hud.SetBarStarsValue(-1, 900).SetBarName(4, "nobody").SetBarName(1, "leader");
        // Place 0 is the top. The stars 100, 400, 200 and 300 therefore give places 3, 0, 2 and 1.
        Assert.Equal([3, 0, 2, 1], View.playerBars.Select(row => row.Place));

        _hud.ReleaseBar(1);
        _host.Run(1);
        var fallen = View.playerBars[1];
        // The released row slides to the last place, 3 steps from the top. It stays visible with
        // its name but with its stars back at 0, and its index is the next one to be handed out.
        Assert.Equal(new Vector3(fallen.xOffset, 3 * fallen.yPlaceStep, 0), fallen.Transform.LocalPosition);
        Assert.Equal(("leader", "0", true), (fallen.lblName.Text, fallen.lblStars.Text, fallen.Active));
        Assert.Equal(1, _hud.RequestBar());
    }

    /// <summary>
    /// At height 380 a name is level with the ranking and must stay clear of it; at height 0 it
    /// just has to stay between the screen's sides.
    /// </summary>
    [Theory]
    [InlineData(-100, 380)]
    [InlineData(-400, 0)]
    [InlineData(400, 0)]
    public void ANameStaysWholeOnTheScreenAndOffTheRanking(float x, float y)
    {
        // Fills and shows all the rows, so that the ranking takes up its full space.
        foreach (var _ in View.playerBars)
            _hud.SetBarVisibility(_hud.RequestBar(), true);
        var names = Menu.Screen<PVEBarController>();
        names.Show();
        var bar = names.RequestBar();
        names.SetName(bar, "ShadowPup");
        names.SetFlag(bar, Flags.Gb);
        names.SetPosition(bar, new Vector3(x, y, 0));
        _host.Run(1);

        var (flag, name) = (names.View[bar]!.sprFlag, names.View[bar]!.lblName);
        var left = y > 0 ? View.playerBars[0].sprBackground.ScreenRect.Max.X : UiRoot.Visible.Min.X;
        Assert.True(flag.ScreenRect.Min.X >= left);
        // The label's position is its centre, so half the printed width is added to find its right
        // end.
        Assert.True(name.Transform.Position.X + name.PrintedSize.X / 2 <= UiRoot.Visible.Max.X);
    }

    /// <summary>
    /// The last number is the caption's expected alpha: a boss at x = -520 is past the side of the
    /// screen and loses its name, while one at -250 behind the ranking keeps it.
    /// </summary>
    [Theory]
    [InlineData(-250, 380, 1)]
    [InlineData(-100, 0, 1)]
    [InlineData(-520, 0, 0)]
    public void ABossNameUnderTheRankingStaysBesideItAndGoesOnlyWithTheScreensSide(float x, float y, float seen)
    {
        foreach (var _ in View.playerBars)
            _hud.SetBarVisibility(_hud.RequestBar(), true);
        var bars = Menu.Screen<HealthBarController>();
        bars.Show();
        var bar = bars.RequestBar(HealthBarKind.Enemy);
        bars.SetScale(bar, 1.8f).SetPlayerName(bar, "Admiral Murk").UpdateBar(bar, 0.5f, new Vector3(x, y, 0));
        _host.Run(1);

        var name = bars.View[bar]!.playerName;
        var caption = name.Transform.Parent!.SceneObject.GetComponent<Widget>()!;
        Assert.Equal(seen, caption.Alpha, 0.01f);
        var left = y > 0 ? View.playerBars[0].sprBackground.ScreenRect.Max.X : UiRoot.Visible.Min.X;
        // The printed size leaves out the bar's scale, so half of it is multiplied by the 1.8 set
        // above. A faded caption has no position to keep.
        if (seen > 0)
            Assert.True(name.Transform.Position.X - 1.8f * name.PrintedSize.X / 2 >= left);
    }

    [Fact]
    public void ARowBlinksOnlyWhileItsHealthIsLow()
    {
        var row = View.playerBars[_hud.RequestBar()];
        // 40 of 200 is a fill of 0.2, which blinks; 50 of 200 is 0.25, which already counts as
        // healthy and brings the default colour back.
        _hud.SetBarMaxHealth(0, 200).SetBarHealthValue(0, 40);
        _host.Run(0.4f);
        Assert.Equal(0.2f, row.sprHealthFill.FillAmount, 3);
        Assert.Contains(row.sprHealthFill.Color, row.blinkColors);

        _hud.SetBarHealthValue(0, 50);
        _host.Run(0.4f);
        Assert.Equal(row.defaultColor, row.sprHealthFill.Color);
    }

    /// <summary>
    /// Values are fractions of half the alert area. A target outside is pulled back along its line,
    /// not clamped axis by axis: (-1, -4) is divided by 4 and gives (-0.25, -1). A target inside,
    /// such as (0.5, 0.25), stays where it is.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 0)]
    [InlineData(0.5f, 0.25f, 0.5f, 0.25f)]
    [InlineData(-1, -4, -0.25f, -1)]
    public void TheAlertPointsAtItsTargetFromWithinItsArea(float x, float y, float shownX, float shownY)
    {
        var half = new Vector3(View.alertArea.Size / 2, 0);
        // An origin away from zero proves that the alert is placed by the difference of the two
        // points.
        var origin = new Vector3(50, -70, 0);
        var direction = new Vector3(x, y, 0) * half;
        _hud.ShowAlert();
        View.UpdateAlertPositionAndRotation(origin, origin + direction);

        var expected = new Vector3(shownX, shownY, 0) * half;
        Assert.InRange(Vector3.Distance(expected, View.alertContainer.Transform.LocalPosition), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Vector3.Normalize(direction), View.arrowContainer.Transform.Up), 0, 0.01f);
    }

    [Fact]
    public void AnAlertThatIsAskedForAgainStillRunsOut()
    {
        _hud.ShowAlert();
        _host.Run(1.9f);
        _hud.ShowAlert();
        Assert.Equal(1, View.alertContainer.Alpha, 2);
        _host.Run(0.5f);
        // Gone 2.4 seconds after the first call, so asking again at 1.9 seconds did not start the
        // full time over.
        Assert.False(View.alertContainer.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmojiIsSentOnlyByALivingHeroAndClosesThePanel(bool isAlive)
    {
        // The HUD sends the emoji for the engine's player entity, so the test puts its own there,
        // destroyed beforehand in the second case.
        var hero = Engine.Instance.playerEntity = Engine.World.NewEntity();
        hero.Set<CharacterPlayerSelectPerkTag>();
        if (!isAlive)
            hero.Destroy();

        _host.Tap(OpenPanelAt(EmojisEnum.Heart));
        // IsAlive comes first so that Has is not asked of a destroyed entity.
        Assert.Equal(isAlive, hero.IsAlive && hero.Has<CharacterEmojiSpawnFlag>());
        AssertPanelCloses();
    }

    [Fact]
    public void ALockedEmojiIsUnlockedOnlyByAWholeAd()
    {
        var cool = OpenPanelAt(EmojisEnum.Cool);
        _host.Tap(cool);
        _host.SkipAd();
        // A skipped ad leaves the emoji locked and the panel open, so the same button can be
        // tapped again.
        Assert.Equal(0, _host.Save.smiles[(int)EmojisEnum.Cool]);

        _host.Tap(cool);
        _host.WatchAd();
        Assert.Equal(1, Reports.Count(TrackId.Reward_smile_unlock_success));
        AssertPanelCloses();
        // Opening the panel anew shows that the unlocking lasts beyond the showing in which it was
        // earned.
        Assert.False(OpenPanelAt(EmojisEnum.Cool).IsLock);
    }

    [Fact]
    public void ALockedEmojiWithoutAnAdGivesANotice()
    {
        _host.RunOutOfAds();
        _host.Tap(OpenPanelAt(EmojisEnum.GG));
        Assert.True(Menu.Screen<PopupNotifyController>().View.SceneObject.ActiveSelf);
        AssertPanelCloses();
    }

    [Fact]
    public void TouchingTheStickClosesThePanel()
    {
        // The host has put the stick's view away, so it is brought back to receive the touch.
        Menu.Screen<TouchStickController>().Resume().View.Active = true;
        OpenPanelAt(EmojisEnum.Cry);
        _host.Tap(new Vector2(200, 100));
        AssertPanelCloses();
    }

    private SmileButton OpenPanelAt(EmojisEnum emoji)
    {
        _host.Tap(View.btnSmile);
        // Gives the panel time to open before its buttons are used.
        _host.Run(0.4f);
        return View.smilePanel.buttons.Single(button => button.emoji == emoji);
    }

    private void AssertPanelCloses()
    {
        _host.Run(0.6f);
        Assert.False(View.smilePanel.SceneObject.ActiveSelf);
        // The smile button must be usable again, or the panel could not be reopened.
        Assert.True(_host.CanTap(View.btnSmile));
    }
}
