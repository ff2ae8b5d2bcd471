/*
 * Offers the level reward with a multiplier that falls while the player decides, and pays it out
 * through LevelPayout. Show opens the view and listens to its two buttons; claiming runs a
 * rewarded ad and pays when that closes, while declining pays the plain reward at once. Apart from
 * this, the controller listens to the flying coins from OnAdded to OnRemoved, whether its popup is
 * open or not, so removing it would also stop the coin counter from rising.
 */
namespace Skulker.Game.Screens.Rewards;

/// <summary>
/// The earlier design of the level reward, whose multiplier counts down. No flow opens its popup, but it is this
/// controller that raises the coin counter with every flying coin that lands, whoever started the burst.
/// </summary>
public sealed class DebriefingController : ScreenController<DebriefingView>
{
    private const float NoThanksDelay = 2;

    /// <summary>Lets the label count up to a multiplied reward before the coins leave.</summary>
    private const float CountUpSeconds = 1;

    /// <summary>
    /// The reward before any multiplier. It stays unmultiplied here, and PayOut works out the
    /// product.
    /// </summary>
    private int _reward = 250;
    private FlyingCoinsController? _coins;
    private Action? _getRewardCallback;

    /// <summary>The ad of the latest showing granted its reward.</summary>
    public bool IsRewarded { get; private set; }

    public DebriefingController SetReward(int amount)
    {
        _reward = amount;
        return this;
    }

    public DebriefingController OnGetReward(Action? aCallback)
    {
        _getRewardCallback = aCallback;
        return this;
    }

    public override void Show()
    {
        // Cleared at each showing, or an ad granted earlier would still multiply the reward in
        // AdClosedHandler.
        IsRewarded = false;
        AddHandlers();
        View.ShowNoThanksButton(false);
        View.RewardValue = _reward;
        View.LevelValue = SaveBoxLoader.Load().displayLevelIndex;
        View.btnClaim.WaitForRewardedAd();
        View.Show();
        HxDelayed.Call(NoThanksDelay, () => View.ShowNoThanksButton(true));
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void OnAdded()
    {
        // These two handlers belong to the controller's own lifetime and not to Subscribe, which
        // covers only the time that the popup is open.
        _coins = Menu.Screen<FlyingCoinsController>();
        _coins.EventCoinSpawn += CoinSpawnHandler;
        _coins.EventCoinCollect += CoinCollectHandler;
    }

    protected override void OnRemoved()
    {
        _coins?.EventCoinSpawn -= CoinSpawnHandler;
        _coins?.EventCoinCollect -= CoinCollectHandler;
    }

    protected override void Subscribe()
    {
        View.EventClaim += ClaimHandler;
        View.EventNoThanks += NoThanksHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventClaim -= ClaimHandler;
        View.EventNoThanks -= NoThanksHandler;
    }

    /// <summary>
    /// Raises only the number on show; LevelPayout saves the reward itself once the last coin has
    /// landed. A payout of 250 sends 25 coins, each worth 10 here.
    /// </summary>
    private static void CoinCollectHandler() => Menu.Screen<InGameController>().Cash += LevelPayout.CoinValue;

    /// <summary>
    /// The label counts down to 0 as the coins leave it.
    /// </summary>
    private void CoinSpawnHandler() => View.RewardValue = 0;

    private void ClaimHandler()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        // Closing the offer first removes the handlers, so a second press cannot start another ad
        // or payout.
        CloseOffer();
        View.RewardValue = _reward * View.RewardMultiplier;
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardDebriefMulti)
            .OnOpened(() => StatsWrapper.Track(TrackId.Ads_reward_show))
            .OnSuccess(() => IsRewarded = true)
            .OnClosed(AdClosedHandler);
    }

    private void AdClosedHandler()
    {
        // The view stopped its countdown at the press, so this is still the multiplier that was
        // claimed. An ad closed without its reward pays the plain amount.
        var multiplier = IsRewarded ? View.RewardMultiplier : 1;
        StatsWrapper.Track(TrackId.Reward_debrief_multi, "rewardMultiplier", multiplier);
        // RewardValue is the label's target, not the digits on show. It equals _reward when the
        // claimed multiplier was 1; then there is nothing to count up to and the coins leave at
        // once.
        if (View.RewardValue == _reward)
            PayOut(multiplier);
        else
            HxDelayed.Call(CountUpSeconds, () => PayOut(multiplier));
    }

    private void NoThanksHandler()
    {
        CloseOffer();
        PayOut(multiplier: 1);
    }

    private void CloseOffer()
    {
        RemoveHandlers();
        View.HideClaimButton();
        View.ShowNoThanksButton(false);
    }

    /// <summary>
    /// A reward of 250 at x3 gives 750, which is 75 coins. LevelPayout hides this screen when the
    /// last one lands, then saves, then runs the callback.
    /// </summary>
    private void PayOut(int multiplier) =>
        LevelPayout.Start(_reward * multiplier, View.GetCoinsIconPosition(), this, _getRewardCallback);
}
