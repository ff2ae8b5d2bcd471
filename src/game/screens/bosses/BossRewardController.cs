/*
 * Runs the popup that offers a beaten boss, and in some cases coins, each for its own rewarded ad.
 * A caller chains the setters and handler registrations and then calls Show; presses in the view
 * come back as events to the private handlers here. The claim buttons wait until the view reports
 * that it has opened, and show as loading until an ad is ready. A granted reward runs the caller's
 * callback but leaves the popup open; declining is the one path here that also hides it.
 */
namespace Skulker.Game.Screens.Bosses;

/// <summary>Offers a beaten boss for a rewarded ad.</summary>
public sealed class BossRewardController : ScreenController<BossRewardView>
{
    private ViewAction? _onBossClaim;
    private ViewAction? _onMoneyClaim;
    private ViewAction? _onNoThanks;

    public BossRewardController SetSkulkerModel(AssetRef<Template> assetReference) =>
        Do(() => View.SetSkulkerModel(assetReference));

    /// <summary>Shows a picture in place of a model.</summary>
    public BossRewardController SetIcon(string spriteName) => Do(() => View.SetIcon(spriteName));

    public BossRewardController SetSkulkerTitle(string text) => Do(() => View.lblSkulkerTitle.Text = text);

    public BossRewardController SetTitle(string text) => Do(() => View.lblTitle.Text = text);

    public BossRewardController SetPopupTitle(string text) => Do(() => View.lblPopupTitle.Text = text);

    public BossRewardController SetBtnMoneyTitle(string text) => Do(() => View.lblMoneyBtnTitle.Text = text);

    public BossRewardController SetBtnBossTitle(string text) => Do(() => View.lblBossBtnTitle.Text = text);

    /// <summary>Runs once, when the ad for the boss has granted its reward.</summary>
    public BossRewardController OnBossClaimHandler(ViewAction? action) => Do(() => _onBossClaim = action);

    /// <summary>Runs once, when the ad for the coins has granted its reward.</summary>
    public BossRewardController OnMoneyClaimHandler(ViewAction? action) => Do(() => _onMoneyClaim = action);

    /// <summary>Runs once, when the player declines.</summary>
    public BossRewardController OnNoThanksHandler(ViewAction? action) => Do(() => _onNoThanks = action);

    /// <summary>Runs once, when the popup has closed.</summary>
    public BossRewardController OnCloseHandler(ViewAction? action) => Do(() => View.OnClose(action));

    public override void Show()
    {
        AddHandlers();
        SetLoading(!AdWrapper.Rewarded.IsReady);
        // With no ad ready yet, both claim buttons start out loading and this callback releases
        // them. The press handlers check IsReady again, since that may have changed by the time of
        // the press.
        if (!AdWrapper.Rewarded.IsReady)
            AdWrapper.Rewarded.OnReady(() => SetLoading(false));
        // Has to be registered before the opening animation ends, because that is when the view
        // runs it and the claim buttons appear.
        View.OnOpen(OnViewOpen);
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.ShowBossClaimButton(false);
        View.ShowMoneyClaimButton(false);
        // The view's own Hide fades the two claim buttons but not this one, so it has to be faded
        // here.
        View.ShowNoThanksButton(false);
        View.Hide();
    }

    protected override void Subscribe()
    {
        View.EventBossClaim += OnBossClaim;
        View.EventMoneyClaim += OnMoneyClaim;
        View.EventNoThanks += OnNoThanksClaim;
    }

    protected override void Unsubscribe()
    {
        View.EventBossClaim -= OnBossClaim;
        View.EventMoneyClaim -= OnMoneyClaim;
        View.EventNoThanks -= OnNoThanksClaim;
    }

    private BossRewardController Do(Action change)
    {
        change();
        return this;
    }

    private void SetLoading(bool isLoading) => View.btnBossClaim.IsLoading = View.btnMoneyClaim.IsLoading = isLoading;

    private void OnViewOpen()
    {
        View.ShowBossClaimButton(true);
        View.ShowMoneyClaimButton(true);
    }

    private void OnBossClaim()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        AdWrapper
            .Rewarded.Show(AdPlacement.RewardBossViewBossOpen)
            .OnOpened(() => StatsWrapper.Track(TrackId.Ads_reward_show))
            .OnSuccess(() => OneShot.Run(ref _onBossClaim))
            .OnClosed(() =>
            {
                // Closing the ad withdraws this offer without looking at whether the reward was
                // granted. Taking the handler off first keeps a press during the fade from
                // starting another ad; removing it again in Unsubscribe does nothing.
                View.EventBossClaim -= OnBossClaim;
                View.ShowBossClaimButton(false);
            });
    }

    private void OnMoneyClaim()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        AdWrapper
            .Rewarded.Show(AdPlacement.RewardBossViewMoney)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_boss_money))
            .OnSuccess(() => OneShot.Run(ref _onMoneyClaim))
            .OnClosed(() =>
            {
                View.EventMoneyClaim -= OnMoneyClaim;
                View.ShowMoneyClaimButton(false);
            });
    }

    private void OnNoThanksClaim()
    {
        // The callback runs while the popup is still on screen; the close handler follows later,
        // when the shrinking animation ends.
        OneShot.Run(ref _onNoThanks);
        Hide();
    }
}
