/*
 * Pauses the battle while the player decides whether to leave, and takes him out if he does.
 * Staying just hides the dialog and lets time run on. Leaving passes through a chain of callbacks:
 * the interstitial step, a short delay, the covering transition and finally the request for the
 * generator state.
 */
namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>Asks whether to leave the battle, which stands still meanwhile.</summary>
public sealed class DialogController : ScreenController<DialogView>
{
    private const float LeaveDelay = 0.25f;
    private const float FadeDelay = 0.25f;

    public override void Show()
    {
        AddHandlers();
        Time.Scale = 0;
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        // Sets normal speed and does not restore an earlier scale, so a slowed battle would resume
        // at 1.
        Time.Scale = 1;
        View.Hide();
    }

    public DialogController OnShow(ViewAction? action)
    {
        View.OnShow(action);
        return this;
    }

    public DialogController OnHide(ViewAction? action)
    {
        View.OnHide(action);
        return this;
    }

    protected override void Subscribe()
    {
        View.EventExit += Hide;
        View.EventRestartGame += Leave;
    }

    protected override void Unsubscribe()
    {
        View.EventExit -= Hide;
        View.EventRestartGame -= Leave;
    }

    private void Leave()
    {
        // Comes first so that time runs again and the dialog's handlers are gone before the steps
        // of leaving begin.
        Hide();
        // Held through the whole chain and released in GoToGenerator.
        Menu.Screen<SpinController>().IsLock = true;
        GameCycleUtility.ClearBars();
        Menu.Screen<TouchStickController>().Suspend();
        StatsWrapper.Track(TrackId.PvEBattleLeave);
        Interstitials.ShowThen(
            AdsChecker.CheckInterstitial(),
            AdPlacement.InterRestartGame,
            InterstitialPlace.Game_restart,
            () => HxDelayed.Call(LeaveDelay, FadeOut)
        );
    }

    private static void FadeOut()
    {
        Menu.Screen<InGameController>().Hide();
        // The state changes in the callback, once the transition covers the screen.
        Menu.Screen<TransitionController>().Show(FadeDelay).OnShowComplete(GoToGenerator);
    }

    private static void GoToGenerator()
    {
        Menu.Screen<SpinController>().Hide();
        Menu.Screen<HorizontalAbilitiesController>().Hide();
        Menu.Screen<SpinController>().IsLock = false;
        GameCycleUtility.RequestState(GameState.Generator);
    }
}
