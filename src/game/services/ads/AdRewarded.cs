/*
 * Takes a rewarded ad from load to payout, then requests the next one. ShowAt clears the old
 * outcome and opens the ad; RewardReceivedHandler only notes that a reward came. The close is
 * queued on the dispatcher, and Close then settles the outcome: success or failure first, the
 * closed callback after it. Events keep their subscribers from ad to ad, while the callbacks set
 * through the On methods serve once. The placement of the latest ShowAt names the timer and the
 * analytics of the whole showing.
 */
namespace Skulker.Game.Services.Ads;

/// <summary>The rewarded-video unit. It keeps an ad loaded, and stops game time while one is on screen.</summary>
public sealed class AdRewarded
{
    private readonly AdWrapper _wrapper;
    private readonly FullScreenAd _ad;
    /// <summary>
    /// One callback for each slot: storing another replaces the earlier one, and Raise empties the
    /// slot after use.
    /// </summary>
    private RewardedDelegate? _readyCallback;
    private RewardedDelegate? _openedCallback;
    private RewardedDelegate? _closedCallback;
    private RewardedDelegate? _successCallback;
    private RewardedDelegate? _clickCallback;
    private RewardedDelegate? _failureCallback;
    /// <summary>
    /// Cleared by ShowAt, set by RewardReceivedHandler and read at the close, so it always speaks
    /// of the latest showing.
    /// </summary>
    private bool _isSuccess;
    /// <summary>
    /// Belongs to the current ad only while _isSuccess is true; ShowAt does not reset it.
    /// </summary>
    private AdReward _reward;
    private string _placement = "";
    private int _retryAttempt;

    internal AdRewarded(AdWrapper wrapper, FullScreenAd ad)
    {
        _wrapper = wrapper;
        _ad = ad;
        _wrapper.Debug("Rewarded Initialized.");

        // Subscribed before the first request, so that its answer finds the handlers in place.
        ad.Loaded += LoadedHandler;
        ad.LoadFailed += LoadFailedHandler;
        ad.Hidden += HiddenHandler;
        ad.Displayed += DisplayedHandler;
        ad.RewardReceived += RewardReceivedHandler;
        ad.DisplayFailed += DisplayFailedHandler;
        ad.Clicked += ClickedHandler;
        Request(force: true);
    }

    public delegate void RewardedDelegate();

    public event RewardedDelegate? EventReady;
    public event RewardedDelegate? EventOpened;
    public event RewardedDelegate? EventClosed;
    public event RewardedDelegate? EventSuccess;
    public event RewardedDelegate? EventFailure;
    public event RewardedDelegate? EventClick;

    /// <summary>
    /// Unlike the interstitial, no delay since the last ad is counted here.
    /// </summary>
    public bool IsReady => _wrapper.Exists() && _ad.IsLoaded;

    public void Request(bool force)
    {
        _wrapper.Debug($"AdRewarded -> Request, aForce:{force}");
        // With an ad loaded, force false returns here and force true loads anew. With none loaded,
        // both go on to load.
        if (!AdWrapper.IsReady() || (IsReady && !force))
            return;

        _wrapper.Debug("Loading a rewarded ad.");
        _ad.Load(_wrapper.RewardedKey);
    }

    public AdRewarded Show() => ShowAt(AdWrapper.UnnamedPlacement);

    /// <summary>Shows the ad if it is ready. It opens on a later frame, so callbacks may be chained after this.</summary>
    public AdRewarded Show<T>(T placement)
        where T : struct, Enum => ShowAt(placement.ToString());

    public AdRewarded OnReady(RewardedDelegate? callback) => Store(out _readyCallback, callback);

    public AdRewarded OnOpened(RewardedDelegate? callback) => Store(out _openedCallback, callback);

    /// <summary>The callback runs just before the closed one, when the reward was granted.</summary>
    public AdRewarded OnSuccess(RewardedDelegate? callback) => Store(out _successCallback, callback);

    /// <summary>The callback runs just before the closed one, when the reward was not granted.</summary>
    public AdRewarded OnFailure(RewardedDelegate? callback) => Store(out _failureCallback, callback);

    /// <summary>The callback also runs when the ad could not be displayed.</summary>
    public AdRewarded OnClosed(RewardedDelegate? callback) => Store(out _closedCallback, callback);

    public AdRewarded OnClick(RewardedDelegate? callback) => Store(out _clickCallback, callback);

    private AdRewarded ShowAt(string placement)
    {
        // Reset before the checks, so that a reward from an earlier ad cannot pay for this
        // showing.
        _isSuccess = false;
        _placement = placement;
        _wrapper.Debug($"Rewarded show on `{placement}`.");
        if (!AdWrapper.IsReady())
            return this;

        if (IsReady)
        {
            // Stopped before the ad opens; Close starts time again, or DisplayFailedHandler when
            // nothing could be shown.
            Time.Scale = 0f;
            _ad.Show(placement);
        }
        else
        {
            _wrapper.Debug("Rewarded not ready yet.");
        }
        return this;
    }

    private void LoadedHandler(AdInfo info)
    {
        _retryAttempt = 0;
        Raise(EventReady, ref _readyCallback);
        _wrapper.Debug("Rewarded is IsReady.");
    }

    private void LoadFailedHandler(AdError error)
    {
        _wrapper.Track(AdId.AdRewardError, error.Code, _placement);
        _wrapper.DebugLoadFailure("Rewarded", error);
        // Incremented first, so the first failure passes 1 and the next 2, until LoadedHandler
        // sets the count back to 0.
        _wrapper.Retry(++_retryAttempt, Reload);
    }

    private void Reload()
    {
        _wrapper.Debug($"AdRewarded -> WaitReload _retryAttempt: {_retryAttempt}");
        // Not forced, so an ad that has loaded in the meantime is kept.
        Request(force: false);
    }

    private void DisplayedHandler(AdInfo info)
    {
        _wrapper.Track(AdId.AdRewardShow, "network", info.NetworkName);
        Raise(EventOpened, ref _openedCallback);
        MainAnalytics.StartTimer(_placement);
        // Listens to pauses only while an ad is up, since the timer they act on starts here; Close
        // unsubscribes.
        _wrapper.EventPause += PauseHandler;
        _wrapper.Debug($"Rewarded is Started. adUnitId:{info.UnitId}");
    }

    private void PauseHandler(bool paused)
    {
        if (paused)
            MainAnalytics.PauseTimer(_placement);
        else
            MainAnalytics.ResumeTimer(_placement);
    }

    private void RewardReceivedHandler(AdReward reward)
    {
        // Nothing is announced yet: the caller hears of the reward in Close, when game time runs
        // again.
        _reward = reward;
        _isSuccess = true;
    }

    private void ClickedHandler(AdInfo info)
    {
        Raise(EventClick, ref _clickCallback);
        Report(AdAction.Clicked);
        _wrapper.Debug($"Rewarded is Clicked. Unit Id: {info.NetworkName}.");
    }

    // Queued, so that a reward which a network reports just after the close still counts.
    private void HiddenHandler(AdInfo info) => Dispatcher.Current.Enqueue(() => Close(info));

    private void DisplayFailedHandler(AdInfo info, AdError error)
    {
        Report(AdAction.FailedShow);
        _wrapper.Debug($"Rewarded show Failed. Code: {error.Code}, Unit Id: {info.NetworkName}.");
        // ShowAt cleared _isSuccess, so without a reward the queued Close runs the failure
        // callback and then the closed one.
        HiddenHandler(info);
        // Close runs only when the dispatcher gets to it, so time is set going here without
        // waiting for that.
        Time.Scale = 1f;
    }

    private void Close(AdInfo info)
    {
        Time.Scale = 1f;
        // Checked before AnnounceOutcome, which empties the outcome slots and would make each of
        // them look unset.
        DebugIfUnset(_successCallback, nameof(_successCallback));
        DebugIfUnset(_failureCallback, nameof(_failureCallback));
        DebugIfUnset(_closedCallback, nameof(_closedCallback));

        // Must come before the closed callback. UnlockController sets _claimAdd in its success
        // callback and reads it in its closed one; swapped, a granted reward would be ignored.
        AnnounceOutcome();
        _wrapper.Track(AdId.AdRewardHide, "network", info.NetworkName);
        Raise(EventClosed, ref _closedCallback);

        // Removing a handler that was not added does nothing, so a display failure, where
        // DisplayedHandler may not have run, can pass here too.
        _wrapper.EventPause -= PauseHandler;
        // The showing is reported at the close, because only now is its length known.
        Report(AdAction.Show, MainAnalytics.StopTimer(_placement));
        _wrapper.Debug("Rewarded is Closed.");
        // Forced, so the next ad is requested whatever state the closed one left behind.
        Request(force: true);
    }

    private void AnnounceOutcome()
    {
        // The callback of the other outcome must go too, or it would answer for a later ad of another screen.
        if (!_isSuccess)
        {
            _successCallback = null;
            Raise(EventFailure, ref _failureCallback);
            return;
        }

        _failureCallback = null;
        Raise(EventSuccess, ref _successCallback);
        // Reported in addition to the Show action that Close sends, so a rewarded showing yields
        // both.
        Report(AdAction.RewardReceived);
        _wrapper.Debug($"Rewarded is Recieved: {_reward.Amount} ({_reward.Label}).");
    }

    private void DebugIfUnset(RewardedDelegate? callback, string name)
    {
        if (callback is null)
            _wrapper.Debug($"{name} is null!");
    }

    /// <summary>
    /// The seconds stay null for actions without a length, such as a click.
    /// </summary>
    private void Report(AdAction action, long? seconds = null) =>
        MainAnalytics.AdEvent(action, AdType.RewardedVideo, AdMediation.Version, _placement, seconds);

    private AdRewarded Store(out RewardedDelegate? slot, RewardedDelegate? callback)
    {
        slot = callback;
        return this;
    }

    /// <summary>
    /// Subscribers of the event run before the caller's callback. The slot is passed by ref so that
    /// the field itself is cleared and a later ad does not run the callback again.
    /// </summary>
    private static void Raise(RewardedDelegate? subscribers, ref RewardedDelegate? oneShot)
    {
        subscribers?.Invoke();
        oneShot?.Invoke();
        oneShot = null;
    }
}
