namespace Skulker.Content.Services;

/// <summary>What covers the window in place of a full-screen ad. Game time stands still, so nothing here uses it.</summary>
public sealed class AdPlacard : Component
{
    /// <summary>The text keys that it shows.</summary>
    public const string TitleKey = "AdBreak",
        MessageKey = "AdWouldPlay",
        WaitKey = "AdRewardWait",
        ClaimKey = "AdRewardClaim",
        ContinueKey = "AdContinue";

    /// <summary>Everything that shows during an ad.</summary>
    public required Widget body;

    /// <summary>Keeps all input for the placard.</summary>
    public required ModalInput modal;

    public required UiLabel lblTitle;
    public required UiLabel lblMessage;

    /// <summary>The wait for the reward: the bar, its hint and its gift.</summary>
    public required Widget wait;
    public required UiSprite progress;
    public required UiLabel lblWait;

    /// <summary>The whole window, which closes an ad that has nothing left to wait for.</summary>
    public required UIButtonTrigger btnAnywhere;
    public required UIButtonTrigger btnContinue;
    public required UiLabel lblContinue;

    /// <summary>Closes the ad at any time, also before the reward.</summary>
    public required UIButtonTrigger btnClose;

    private FullScreenAd? _shown;
    private bool _wasRewardedShowing;

    protected override void OnCreate()
    {
        btnAnywhere.EventClick += ContinueHandler;
        btnContinue.EventClick += ContinueHandler;
        btnClose.EventClick += () => _shown?.Close();
    }

    protected override void OnUpdate()
    {
        GuardInput();
        var ad = AdMediation.Current.OnScreen;
        if (ad != _shown)
            Present(ad);
        if (ad is null)
            return;

        progress.FillAmount = ad.RewardProgress;
        wait.SceneObject.SetActive(IsWaiting(ad));
        btnContinue.Active = !IsWaiting(ad);
    }

    private static bool IsWaiting(FullScreenAd ad) => ad.IsRewarded && !ad.IsRewardEarned;

    // From the request until the game has heard of the close, which for a rewarded ad takes a frame more. A double tap
    // that slipped into either gap would run the caller's flow twice.
    private void GuardInput()
    {
        var ads = AdMediation.Current;
        var isRewardedShowing = ads.Rewarded.State == AdState.Showing;
        modal.Enabled = ads.Interstitial.State == AdState.Showing || isRewardedShowing || _wasRewardedShowing;
        _wasRewardedShowing = isRewardedShowing;
    }

    private void Present(FullScreenAd? ad)
    {
        _shown = ad;
        body.SceneObject.SetActive(ad is not null);
        if (ad is null)
            return;

        var texts = Engine.Instance.textLoader;
        lblTitle.Text = texts.GetByKey(TitleKey);
        lblMessage.Text = texts.GetByKey(MessageKey);
        lblWait.Text = texts.GetByKey(WaitKey);
        lblContinue.Text = texts.GetByKey(ad.IsRewarded ? ClaimKey : ContinueKey);
    }

    private void ContinueHandler()
    {
        if (_shown is { } ad && !IsWaiting(ad))
            ad.Close();
    }
}
