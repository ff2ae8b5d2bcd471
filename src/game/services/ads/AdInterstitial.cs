/*
 * Takes an interstitial through load, show and close, then round again. The constructor subscribes
 * to the ad and requests the first one; ShowAt opens it, and the ad's callbacks drive the rest.
 * HiddenHandler closes the circle: it restores game time, tells the caller and requests the next
 * ad. A failed load goes through the wrapper's Retry, and a failed display takes the same way out
 * as a normal close. The placement of the latest ShowAt is kept for the analytics that follow.
 */
namespace Skulker.Game.Services.Ads;

/// <summary>The interstitial unit. It keeps an ad loaded, and stops game time while one is on screen.</summary>
public sealed class AdInterstitial
{
    /// <summary>
    /// Marks that no ad has closed yet, so that the delay does not hold back the first one.
    /// </summary>
    private const float NeverClosed = -1f;

    private readonly AdWrapper _wrapper;
    private readonly FullScreenAd _ad;
    private int _retryAttempt;
    private string _placement = "";
    private float _lastCloseTime = NeverClosed;
    /// <summary>
    /// Each slot holds one callback for one use: storing another replaces it, storing null removes
    /// it, and RunOnce empties it.
    /// </summary>
    private InterstitialDelegate? _readyCallback;
    private InterstitialDelegate? _openedCallback;
    private InterstitialDelegate? _closedCallback;

    internal AdInterstitial(AdWrapper wrapper, FullScreenAd ad)
    {
        _wrapper = wrapper;
        _ad = ad;
        _wrapper.Debug("Interstitial Initialized.");

        // Subscribed before the first request, so that its answer finds the handlers in place.
        ad.Loaded += LoadedHandler;
        ad.LoadFailed += LoadFailedHandler;
        ad.DisplayFailed += DisplayFailedHandler;
        ad.Hidden += HiddenHandler;
        ad.Clicked += ClickedHandler;
        ad.Displayed += DisplayedHandler;
        Request(force: true);
    }

    public delegate void InterstitialDelegate();

    public event InterstitialDelegate? EventReady;
    public event InterstitialDelegate? EventOpened;
    public event InterstitialDelegate? EventClosed;

    /// <summary>An ad is loaded, and the last one closed long enough ago.</summary>
    public bool IsReady => _wrapper.Exists() && _ad.IsLoaded && HasWaitedLongEnough();

    public void Request(bool force)
    {
        // Without force, an ad that is ready is kept; with force, a load is asked for regardless.
        if (AdWrapper.IsReady() && (force || !IsReady))
            _ad.Load(_wrapper.InterstitialKey);
    }

    public AdInterstitial Show() => ShowAt(AdWrapper.UnnamedPlacement);

    /// <summary>Shows the ad if it is ready. It opens on a later frame, so callbacks may be chained after this.</summary>
    public AdInterstitial Show<T>(T placement)
        where T : struct, Enum => ShowAt(placement.ToString());

    public AdInterstitial OnReady(InterstitialDelegate? callback) => Store(out _readyCallback, callback);

    public AdInterstitial OnOpened(InterstitialDelegate? callback) => Store(out _openedCallback, callback);

    /// <summary>The callback also runs when the ad could not be displayed.</summary>
    public AdInterstitial OnClosed(InterstitialDelegate? callback) => Store(out _closedCallback, callback);

    private AdInterstitial ShowAt(string placement)
    {
        // Stored before the checks, so a later load failure is tracked under this placement even
        // if no ad opened.
        _placement = placement;
        _wrapper.Debug($"Show interstitial in `{placement}` place.");
        if (!AdWrapper.IsReady())
            return this;

        if (IsReady)
        {
            // Time stops before the ad is on screen. HiddenHandler or DisplayFailedHandler has to
            // follow to set it going again.
            Time.Scale = 0f;
            _ad.Show(placement);
        }
        else
        {
            _wrapper.Debug("Interstitial not available yet.");
        }
        return this;
    }

    private bool HasWaitedLongEnough()
    {
        if (!AdWrapper.IsUseDelayBetweenInterstitials || _lastCloseTime == NeverClosed)
            return true;

        var sinceClose = Time.RealNow - _lastCloseTime;
        // With a delay of 30 and a close at 100, the ad is held back at 125 and still at 130,
        // since the wait must be longer than the delay.
        if (sinceClose > AdWrapper.DelayBetweenInterstitials)
            return true;

        _wrapper.Debug($"Inter is not available yet. Time since last showing {sinceClose:F2} sec.");
        return false;
    }

    private void LoadedHandler(AdInfo info)
    {
        RunOnce(ref _readyCallback);
        EventReady?.Invoke();
        _wrapper.Debug($"Interstitial is Ready. Network: {info.NetworkName}.");
        _retryAttempt = 0;
    }

    private void LoadFailedHandler(AdError error)
    {
        _wrapper.Track(AdId.AdInterError, error.Code, _placement);
        _wrapper.DebugLoadFailure("Interstitial", error);
        // The retry is not forced, so it does nothing if an ad has become ready by then.
        _wrapper.Retry(++_retryAttempt, () => Request(force: false));
    }

    private void DisplayedHandler(AdInfo info)
    {
        // On opening, the event comes before the caller's callback; on ready and on close the
        // callback comes first.
        EventOpened?.Invoke();
        RunOnce(ref _openedCallback);
        Report(AdAction.Show);
        _wrapper.Debug($"Interstitial is Showed. Network: {info.NetworkName}.");
    }

    private void DisplayFailedHandler(AdInfo info, AdError error)
    {
        Report(AdAction.FailedShow);
        _wrapper.Debug($"Interstitial show Failed. Code: {error.Code}, Network: {info.NetworkName}.");
        // A caller that waits for the close to move on would be stuck otherwise. This also loads a
        // new ad and starts the delay.
        HiddenHandler(info);
        Time.Scale = 1f;
    }

    private void HiddenHandler(AdInfo info)
    {
        if (_closedCallback is null)
            _wrapper.Debug("_closedCallback is null!");

        // Time runs again before the callbacks, so they do not start their work in a stopped game.
        Time.Scale = 1f;
        RunOnce(ref _closedCallback);
        EventClosed?.Invoke();
        _wrapper.Debug("Interstitial is Closed.");
        Request(force: true);
        // The delay counts from the close, not from the opening, so a long ad does not use it up.
        _lastCloseTime = Time.RealNow;
    }

    private void ClickedHandler(AdInfo info)
    {
        Report(AdAction.Clicked);
        _wrapper.Debug("InterstitialAd is clicked.");
    }

    private void Report(AdAction action) =>
        MainAnalytics.AdEvent(action, AdType.Interstitial, AdMediation.Version, _placement);

    private AdInterstitial Store(out InterstitialDelegate? slot, InterstitialDelegate? callback)
    {
        slot = callback;
        return this;
    }

    /// <summary>
    /// Taken by ref so that the field itself is emptied; otherwise the callback would run again for
    /// the next ad.
    /// </summary>
    private static void RunOnce(ref InterstitialDelegate? slot)
    {
        slot?.Invoke();
        slot = null;
    }
}
