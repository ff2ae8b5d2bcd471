/*
 * Checks the lobby and the in-game HUD: starting a level by touch, counters, progress strip, rank
 * badge, tutorial hand, weapon buttons and crosshair. Most tests set a state through the
 * controllers, run Host for a chosen time and read the views; the last two build their component
 * by hand under the HUD's root. Many checks are samples of a running animation, so they depend on
 * the exact run times before them.
 */
using Skulker.Content.Ui;
using static Skulker.Game.Screens.Hud.LevelProgressItem.Kind;

namespace Skulker.Game.Tests.Screens.Play;

public sealed class HudTests : ScreenFixture
{
    private static InGameController Hud => Menu.Screen<InGameController>();
    private static LobbyController Lobby => Menu.Screen<LobbyController>();

    [Fact]
    public void TheFirstTouchInTheLobbyStartsTheLevelOnceAndBringsTheHud()
    {
        var starts = 0;
        Host.EditSave(save => (save.displayLevelIndex, save.coins) = (7, 120));
        Lobby.OnGameStarted(() => starts++).Show();
        // Showing the lobby twice must neither start the level twice nor shift the title, whose
        // place is noted next and compared after the lobby has left and come back.
        Lobby.Show();
        var titlePlace = Lobby.View.top.Transform.LocalPosition;
        Assert.Equal("Level 7", Lobby.View.levelValue.Text);

        // While the touch stick is disabled, a tap must not start the level.
        Menu.Screen<TouchStickController>().SetEnable(false);
        Host.Tap(Vector2.Zero);
        Assert.Equal(0, starts);

        Menu.Screen<TouchStickController>().SetEnable(true);
        Host.Tap(Vector2.Zero);
        Host.Tap(Vector2.Zero);
        Host.Run(1);
        Assert.Equal((1, false, "120"), (starts, Lobby.View.Active, Hud.View.cashBar.label.Text));
        Assert.True(Host.CanTap(Hud.View.btnSettings));

        Lobby.Show();
        Assert.Equal(titlePlace, Lobby.View.top.Transform.LocalPosition);
    }

    [Fact]
    public void ACounterCountsUpAndComesToRestAtItsOwnSize()
    {
        var coins = Hud.View.cashBar;
        // Sets 100 at once and then counts towards 120, so after 0.1 s the text must be strictly
        // between the two.
        Hud.ShowCashBar(true).SetCashValue(100, false).SetCashValue(120, true).Show();
        Host.Run(0.1f);
        Assert.InRange(int.Parse(coins.label.Text), 101, 119);
        Host.Run(1);
        Assert.Equal("120", coins.label.Text);

        Hud.SetCashValue(121, true);
        Host.Run(1);
        Assert.Equal(1, coins.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void TheEnemyCounterFollowsTheRoundOnlyWhileItShows()
    {
        Host.Round.enemiesLeft = 3;
        Hud.ShowEnemiesLeft(true).Show();
        Host.Run(1);
        Assert.Equal("3", Hud.View.enemiesBar.label.Text);

        Hud.ShowEnemiesLeft(false);
        // The hidden counter must keep its 3 although the round now has 2.
        Host.Round.enemiesLeft = 2;
        Host.Run(1);
        Assert.Equal((3f, false), (Hud.View.enemiesBar.Value, Hud.View.enemiesBar.Active));
    }

    [Fact]
    public void TheStripHasACentredDotForEachRoom()
    {
        var strip = Hud.View.levelProgressBar;
        // Level 2 counts from 0: dots 0 and 1 are done, 2 is current, 3 and 4 lie ahead. Dot i
        // stands at i - 2 intervals, and the background is one interval wider than the five dots.
        Hud.SetProgress(5, 0).SetProgressBarLevel(2);
        Assert.Equal([Completed, Completed, Current, Basic, Basic], strip.Items.Select(dot => dot.ItemKind));
        Assert.Equal([-2f, -1, 0, 1, 2], strip.Items.Select(dot => dot.Transform.LocalPosition.X / strip.interval));
        Assert.Equal(6 * strip.interval, strip.sprBackground.Width);
    }

    [Theory]
    [InlineData(828)]
    [InlineData(1344)]
    public void CoinsFlyToTheCountersIconAtAnyWidth(int width)
    {
        Screen.Resize(width, 1792);
        Hud.ShowCashBar(true).Show();
        Host.Run(0.5f);
        var icon = Hud.View.cashBar.GetComponentsInChildren<UiSprite>().Single(sprite => sprite.SpriteName == "coin");
        Assert.True(Vector2.Distance(icon.Transform.Position.AsVector2(), Hud.GetCashBarPosition().AsVector2()) < 0.1f);
        // X is measured from the middle of the screen, so this is the distance from the right
        // edge, which must stay in the same range at both widths.
        Assert.InRange(width / 2f - Hud.GetCashBarPosition().X, 150, 250);
    }

    [Fact]
    public void ASecondRankPostponesTheBadgesExit()
    {
        Hud.ShowNewRank("rank_fight_1", "First").Show();
        Host.Run(3);
        Hud.ShowNewRank("rank_fight_2", "Second");
        // Now 6.5 s after the first rank but 3.5 s after the second: the badge is still fully
        // shown only if the second restarted its stay. 1.2 s later it must be gone.
        Host.Run(3.5f);
        Assert.Equal(1, Hud.View.newRank.sprBadge.Alpha, 0.001f);
        Host.Run(1.2f);
        Assert.Equal(0, Hud.View.newRank.sprBadge.Alpha, 0.001f);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    public void TheLobbysHandKeepsCirclingAtAnyFrameRate(float frameTime)
    {
        Host.FrameTime = frameTime;
        Lobby.Show();
        var hand = Lobby.View.GetComponentsInChildren<TutorialDragToMove>().Single().handPivot;
        Host.Run(10);
        Host.RunUntil(() => hand.LocalPosition.X > 40);
        Host.RunUntil(() => hand.LocalPosition.X < -40);
        // The last wait already puts the hand more than 40 from its centre, so the upper bound
        // does the work: it catches a circle that widens with long frames.
        Assert.InRange(hand.LocalPosition.Length(), 40, 135);
    }

    [Fact]
    public void TheWeaponsBarLightsAndReportsTheButtonThatWasTapped()
    {
        var root = Hud.UiRoot.Group("Weapons").AtDepth((int)Band.Hud);
        var buttons = Enumerable.Range(0, 3).Select(i => root.IconButton("star").At(150 * i, 0)).ToArray();
        var bar = root.Add(
            new WeaponsBar
            {
                container = root,
                weaponsButtons = [.. buttons.Select(it => new WeaponsBar.WeaponsButton(it, it.Icon))],
            }
        );
        var chosen = new List<int>();
        bar.EventWeaponSelected += chosen.Add;
        bar.Show(true);
        // A second Show must not subscribe to the buttons again, or one tap would report the
        // choice twice.
        bar.Show(true);
        Host.Tap(buttons[2]);
        Assert.Equal([2], chosen);
        // The tapped icon is at full brightness, the others at half.
        Assert.Equal([0.5f, 0.5f, 1], buttons.Select(button => button.Icon.Color.R));
    }

    [Fact]
    public void TheCrosshairKicksOutAndReturns()
    {
        var part = Hud.UiRoot.Group("Part");
        var crosshair = part.Add(
            new CrossChair
            {
                animationTime = 0.2f,
                animationCurve = Curve.Linear((0, 0), (1, 1)),
                items = [new(part.Transform, Vector3.Zero, Vector3.One)],
            }
        );
        crosshair.ShotAnimation();
        // Half of the 0.2 s on a linear curve from 0 to 1 puts the part halfway between zero and
        // one; 0.2 s more is past the end, where it must be exactly back.
        Host.Run(0.1f);
        Assert.Equal(0.5f, part.Transform.LocalPosition.X, 0.01f);
        Host.Run(0.2f);
        Assert.Equal(Vector3.Zero, part.Transform.LocalPosition);
    }
}
