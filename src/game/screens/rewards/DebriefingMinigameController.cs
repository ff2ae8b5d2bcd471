/*
 * Runs the reward screen of a won level from its opening to the payout. Show opens the view and
 * offers the claim button first and the refusal two seconds later. A claim stops the arrow, keeps
 * the multiplier and shows a rewarded ad, whose success multiplies the amount held by the view; a
 * refusal leaves that amount alone. Both paths end in CollectCoinsEffect, which hands the view's
 * amount to LevelPayout.
 */
namespace Skulker.Game.Screens.Rewards;

/// <summary>The reward of a won level, which a rewarded ad multiplies by the zone under a sweeping arrow.</summary>
public sealed class DebriefingMinigameController : ScreenController<DebriefingMinigameView>
{
    private const float NoThanksDelay = 2;

    /// <summary>
    /// The multiplier as it stood at the press, kept for the ad's callbacks, which come later.
    /// </summary>
    private float _rvCoinsFactor;
    private Action? _getRewardCallback;

    /// <summary>The ad of the latest showing granted its reward.</summary>
    public bool IsRewarded { get; private set; }

    public bool IsActive => View.Active;

    public DebriefingMinigameController SetReward(int aValue)
    {
        // The view holds the only copy of the amount, and a granted ad multiplies it in place. It
        // therefore has to be set again before the next showing.
        View.SetReward(aValue);
        return this;
    }

    /// <summary>Runs the callback whenever the reward has been saved.</summary>
    public DebriefingMinigameController OnGetReward(Action? aCallback)
    {
        _getRewardCallback = aCallback;
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        IsRewarded = false;
        // The view's Show turns both buttons off, so the claim button can be faded in only after
        // it.
        View.Show().ShowClaimButton(true);
        View.btnClaim.WaitForRewardedAd();
        HxDelayed.Call(NoThanksDelay, () => View.ShowNoThanksButton(true));
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    /// <summary>Forgets the view without destroying it.</summary>
    public void Release() => ForgetView();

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

    private void ClaimHandler(float aFactor)
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        View.StopMovingArrow();
        _rvCoinsFactor = aFactor;
        // From here on a press on either button is ignored, so one showing cannot pay twice.
        RemoveHandlers();
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardDebriefMulti)
            .OnOpened(() => StatsWrapper.Track(TrackId.Ads_reward_show))
            .OnSuccess(AdSuccessHandler)
            .OnClosed(AdClosedHandler);
    }

    private void AdSuccessHandler()
    {
        IsRewarded = true;
        // Reward is the target and changes at once: 250 at x3 reads 750 while the label is still
        // counting. The payout can therefore read it back without waiting.
        View.Reward *= (int)_rvCoinsFactor;
    }

    private void AdClosedHandler()
    {
        // Tracks the multiplier that was claimed, whether or not the ad granted it.
        StatsWrapper.Track(TrackId.Reward_debrief_multi, "rewardMultiplier", _rvCoinsFactor);
        CollectCoinsEffect();
    }

    private void NoThanksHandler()
    {
        RemoveHandlers();
        View.StopMovingArrow();
        View.ShowClaimButton(false);
        View.ShowNoThanksButton(false);
        CollectCoinsEffect();
    }

    private void CollectCoinsEffect() =>
        LevelPayout.Start(View.Reward, View.GetCoinsSpawnPoint(), this, _getRewardCallback);
}
