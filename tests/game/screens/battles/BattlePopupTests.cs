/*
 * Plays the battle's revive screen, ad offer and leave dialog through taps and simulated time, and
 * checks what is seen and which listeners are called. Each test takes its controllers from Menu,
 * sets them up, shows them and moves the clock with _host, which xUnit builds anew for every test
 * and disposes after it. The lengths of the runs matter, since several checks fall inside a fade
 * or just before a delay ends.
 */
namespace Skulker.Game.Tests.Screens.Battles;

public sealed class BattlePopupTests : IDisposable
{
    private readonly ScreenHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyTheLatestTeammateIsRevivedAndOnlyForAWholeAd()
    {
        List<string> revived = [];
        var revive = Menu.Screen<ReviveController>();
        revive.AddReviveListener(() => revived.Add("first")).Show();
        // Takes the first listener's place, so one finished ad must yield "second" alone.
        revive.AddReviveListener(() => revived.Add("second")).Show();

        // A skipped ad must neither revive nor use up the offer: the same button has to be
        // tappable again below.
        _host.TapWhenShown(revive.View.btnRevive);
        _host.SkipAd();
        Assert.Empty(revived);

        _host.TapWhenShown(revive.View.btnRevive);
        _host.WatchAd();
        _host.Run(0.3f);
        Assert.Equal(["second"], revived);
        Assert.False(revive.View.Active);
    }

    [Fact]
    public void TheReviveButtonComesBackFromItsFadeAndWaitsForAnAd()
    {
        _host.RunOutOfAds();
        var revive = Menu.Screen<ReviveController>();
        revive.Show();
        _host.Run(0.3f);
        revive.Hide();
        _host.Run(0.1f);
        // Comes 0.1 s into the fade-out, so alpha must climb back to 1 and not be carried down by
        // the older fade.
        revive.Show();
        _host.TapWhenShown(revive.View.btnRevive);
        Assert.Equal((true, 1, true), (revive.View.Active, revive.View.Alpha, revive.View.btnRevive.IsLoading));

        AdMediation.Current.Rewarded.FailLoads = false;
        _host.RunUntil(() => !revive.View.btnRevive.IsLoading);
    }

    [Fact]
    public void ARestartThatCutsTheirMovesShortLeavesNoReviveButtonAndLosesNoEmojiButton()
    {
        var (revive, hud) = (Menu.Screen<ReviveController>(), Menu.Screen<InGamePveController>());
        revive.Show();
        hud.Show();
        _host.Run(0.3f);
        revive.Hide();
        hud.ShowSmileButton(true);
        _host.Run(0.05f);

        // Both moves are only 0.05 s old here. Once they are killed, the hides below cannot count
        // on their endings to put the views right.
        Tween.KillAll();
        revive.Hide();
        hud.Hide();
        _host.Run(0.3f);
        hud.Show();

        Assert.Equal(
            (false, InGamePveView.SmileButtonIn),
            (revive.View.Active, hud.View.btnSmileWidget.Transform.LocalPosition)
        );
    }

    [Fact]
    public void AnOfferCanBeDeclinedOnlyThreeSecondsAfterItsLatestShowing()
    {
        List<string> answers = [];
        var offer = Menu.Screen<AdPopupController>();
        offer.Show();
        _host.Run(2);
        offer.Hide();
        offer.OnAgree(() => answers.Add("yes")).OnDisagree(() => answers.Add("no")).Show();
        _host.Run(2.8f);
        // The runs add up to 4.8 s since the first showing but 2.8 s since the latest, so the
        // refusal is still locked only if the delay starts over.
        Assert.False(_host.CanTap(offer.View.btnNoThanks));

        _host.Tap(offer.View.btnAgree);
        _host.SkipAd();
        Assert.False(_host.CanTap(offer.View.btnAgree));
        _host.TapWhenShown(offer.View.btnNoThanks);
        Assert.Equal(["no"], answers);
    }

    [Fact]
    public void TheLeaveDialogPausesTheBattleAndLeavesOnce()
    {
        var hud = Menu.Screen<InGamePveController>();
        var dialog = Menu.Screen<DialogController>().View;
        _host.Round.SetSate(GameState.PVEBattle);
        hud.Show();

        _host.TapWhenShown(hud.View.btnLeaveGame);
        Assert.Equal(0, Time.Scale);
        _host.TapWhenShown(dialog.exitButton);
        Assert.Equal(1, Time.Scale);

        _host.TapWhenShown(hud.View.btnLeaveGame);
        _host.TapWhenShown(dialog.leaveGameButton);
        // A second tap straight after the first must not report the leaving again.
        _host.Tap(dialog.leaveGameButton);
        _host.RunUntil(() => _host.Round.gameState == GameState.Generator);
        Assert.Equal((1, false), (Reports.Count(TrackId.PvEBattleLeave), hud.View.Active));
    }
}
