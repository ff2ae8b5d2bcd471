/*
 * Leads a lost run either back into play or to a restart. Show offers only the restart and
 * ShowWithRevive offers the ad; both go through Prepare, which attaches the button handlers, and
 * these come off as soon as a choice goes ahead. A revive waits for the ad to close, then raises
 * EventRevive if the reward was granted and restarts if not. A restart goes through the
 * interstitial step first, then fades to the generator.
 */
namespace Skulker.Game.Screens.GameOver;

/// <summary>The popup that ends a lost run, or offers to go on with it for a rewarded ad.</summary>
public sealed class GameOverController : ScreenController<GameOverView>
{
    private const float NoThanksDelay = 2.5f;
    private const float LeaveDelay = 0.25f;
    private const float FadeDelay = 0.25f;

    private readonly SaveBox _saveBox = new();
    /// <summary>
    /// Set when the ad grants its reward, read when the ad closes, and reset before each ad.
    /// </summary>
    private bool _isReviveSuccess;

    /// <summary>The revive ad has granted its reward. Raised at most once for an offer.</summary>
    public event Action? EventRevive;

    /// <summary>Opens the popup with nothing but its restart button.</summary>
    public override void Show()
    {
        Prepare();
        View.ShowNoThanksButton(false).ShowReviveButton(false).ShowRestartButton().Show();
    }

    /// <summary>Opens the popup with the offer of a revive.</summary>
    public void ShowWithRevive()
    {
        Prepare();
        View.ShowReviveButton(true).ShowNoThanksButton(false).HideRestartButton().Show();
        View.btnRevive.WaitForRewardedAd();
        HxDelayed.Call(NoThanksDelay, () => View.ShowNoThanksButton(true));
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    /// <summary>Takes the popup away at once, when the round has ended without it.</summary>
    public void Dismiss()
    {
        RemoveHandlers();
        // Switches the view off directly instead of going through View.Hide.
        View.Active = false;
    }

    protected override void Subscribe()
    {
        View.EventRestart += RestartHandler;
        View.EventRevive += ReviveHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventRestart -= RestartHandler;
        View.EventRevive -= ReviveHandler;
    }

    private static void RestartGame()
    {
        var hud = Menu.Screen<InGameController>().ShowSettingsButton(false).ShowProgressBar(false);
        GameCycleUtility.ClearBars();
        // The delayed step is scheduled on the round's data and not on this popup, which its
        // callers hide straight after this method.
        Engine
            .RequireService<SharedData>()
            .roundData.CallLater(
                LeaveDelay,
                () =>
                {
                    hud.Hide();
                    GameCycleUtility.FadeToGenerator(FadeDelay);
                }
            );
    }

    private void Prepare()
    {
        AddHandlers();
        // Read from the save at each opening, so that the number shown is the current one.
        View.LevelValue = SaveBoxLoader.Load(_saveBox).displayLevelIndex;
    }

    private void ReviveHandler()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        _isReviveSuccess = false;
        // The handlers come off before the ad opens, so that a further press cannot start a second
        // ad or a restart beneath it. Prepare attaches them again at the next opening.
        RemoveHandlers();
        View.HideRestartButton().ShowReviveButton(false).ShowNoThanksButton(false);
        // Success only sets the flag. The outcome waits for the ad to close, so that the game
        // neither goes on nor restarts behind it.
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardRessurection)
            .OnOpened(AdOpenedHandler)
            .OnSuccess(() => _isReviveSuccess = true)
            .OnClosed(AdClosedHandler);
    }

    private static void AdOpenedHandler()
    {
        StatsWrapper.Track(TrackId.Ads_reward_show);
        StatsWrapper.Track(TrackId.Reward_ressurection);
    }

    private void AdClosedHandler()
    {
        // An ad closed before its reward leaves the flag false, and the run restarts.
        if (_isReviveSuccess)
            EventRevive?.Invoke();
        else
            RestartGame();
        Hide();
    }

    private void RestartHandler()
    {
        RemoveHandlers();
        View.HideRestartButton();
        // The restart sits in the callback so that it follows the interstitial step and does not
        // run beneath it.
        Interstitials.ShowThen(
            AdsChecker.CheckInterstitial(),
            AdPlacement.InterRoundRestartDeath,
            InterstitialPlace.Round_restart_death,
            () =>
            {
                RestartGame();
                Hide();
            }
        );
    }
}
