/*
 * Runs a popup that trades a rewarded ad for whatever the caller passes to OnAgree. The caller
 * chains the setters and then calls Show, which offers the ad at once and the refusal button after
 * a delay. Agreeing plays the ad; a reward is noted while it runs and acted on when it closes.
 * Both the rewarded and the refused path run their callback and then Hide, which wipes the
 * callbacks and analytics events, so each showing has to be set up afresh.
 */
namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>Offers something for a rewarded ad. Chain the setters, then show it.</summary>
public sealed class AdPopupController : ScreenController<AdPopupView>
{
    private const float NoThanksDelay = 3;

    private ViewAction? _onAgree;
    private ViewAction? _onDisagree;
    /// <summary>
    /// Hide does not reset this, unlike the analytics events, so the last placement set stays in
    /// force.
    /// </summary>
    private AdPlacement _placement;
    private TrackId _trackIdOnOpen = TrackId.Ads_reward_show;
    private TrackId _trackIdOnSuccess = TrackId.Ads_reward_success;
    private DelayedCall? _callNoThanksButton;
    private bool _isRewarded;

    public override void Show()
    {
        AddHandlers();
        // Clears the result of an earlier ad, so that closing the next one without a reward pays
        // nothing.
        _isRewarded = false;
        ShowAgreeButton(true, immediately: true).ShowNoThanksButton(false, immediately: true);
        View.btnAgree.WaitForRewardedAd();

        // Kills a timer left from an earlier showing, which would otherwise reveal the refusal
        // button before its 3 seconds are up.
        _callNoThanksButton?.Kill();
        _callNoThanksButton = HxDelayed.Call(NoThanksDelay, OfferWayOut);
        View.Show();
    }

    /// <summary>Also forgets the callbacks and the analytics events.</summary>
    public override void Hide()
    {
        // Whoever needs a callback or an event id must use it before calling Hide.
        _onAgree = _onDisagree = null;
        _trackIdOnOpen = TrackId.Ads_reward_show;
        _trackIdOnSuccess = TrackId.Ads_reward_success;
        RemoveHandlers();
        View.Hide();
    }

    public AdPopupController SetTitle(string text)
    {
        View.SetTitle(text);
        return this;
    }

    public AdPopupController SetIcon(string spriteName)
    {
        View.SetIcon(spriteName);
        return this;
    }

    public AdPopupController SetAgreeButtonText(string text)
    {
        View.SetAgreeButtonText(text);
        return this;
    }

    public AdPopupController SetAdPlacement(AdPlacement placement) => Store(out _placement, placement);

    public AdPopupController SetTrackIdOnOpen(TrackId id) => Store(out _trackIdOnOpen, id);

    public AdPopupController SetTrackIdOnSuccess(TrackId id) => Store(out _trackIdOnSuccess, id);

    /// <summary>Runs the callback once the ad has paid and closed.</summary>
    public AdPopupController OnAgree(ViewAction? callback) => Store(out _onAgree, callback);

    public AdPopupController OnDisagree(ViewAction? callback) => Store(out _onDisagree, callback);

    public AdPopupController ShowAgreeButton(bool visible, bool immediately = false)
    {
        View.ShowAgreeButton(visible, immediately);
        return this;
    }

    public AdPopupController ShowNoThanksButton(bool visible, bool immediately = false)
    {
        View.ShowNoThanksButton(visible, immediately);
        return this;
    }

    protected override void Subscribe()
    {
        View.btnAgree.EventClick += AgreeHandler;
        View.btnNoThanks.EventClick += DisagreeHandler;
    }

    protected override void Unsubscribe()
    {
        View.btnAgree.EventClick -= AgreeHandler;
        View.btnNoThanks.EventClick -= DisagreeHandler;
    }

    /// <summary>
    /// Writes straight into the field passed as out and returns the controller, which lets a setter
    /// be a single chained expression.
    /// </summary>
    private AdPopupController Store<T>(out T slot, T value)
    {
        slot = value;
        return this;
    }

    private void OfferWayOut()
    {
        _callNoThanksButton = null;
        ShowNoThanksButton(true);
    }

    private void AgreeHandler()
    {
        // Without a loaded ad the click is ignored and the popup stays as it is.
        if (!AdWrapper.Rewarded.IsReady)
            return;

        // Taken away at once, without a fade, so a second click cannot request another ad.
        ShowAgreeButton(false, immediately: true);
        AdWrapper
            .Rewarded.Show(_placement)
            .OnOpened(() => StatsWrapper.Track(_trackIdOnOpen))
            .OnSuccess(() => _isRewarded = true)
            .OnClosed(AdClosedHandler);
    }

    private void AdClosedHandler()
    {
        // Without a reward the popup stays open and OnAgree is not run.
        if (!_isRewarded)
            return;

        _isRewarded = false;
        // Tracked before Hide, which puts the default id back.
        StatsWrapper.Track(_trackIdOnSuccess);
        // Must run before Hide, which sets _onAgree to null.
        OneShot.Run(ref _onAgree);
        Hide();
    }

    private void DisagreeHandler()
    {
        // The same order as for agreeing: after Hide there would be no callback left to run.
        OneShot.Run(ref _onDisagree);
        Hide();
    }
}
