/*
 * Keeps one banner requested and passes its callbacks on as events. The constructor subscribes and
 * makes the first request; after a failed load, LoadFailedHandler has the wrapper's Retry call
 * Request again. Show and Hide can be called at any point of that cycle, as they do not look at
 * whether a banner has loaded.
 */
namespace Skulker.Game.Services.Ads;

/// <summary>The banner unit.</summary>
public sealed class AdBanner
{
    private readonly AdWrapper _wrapper;
    private readonly BannerAd _ad;
    /// <summary>
    /// Set by the first load and cleared by Hide, so that repeated loads in between leave the
    /// background alone.
    /// </summary>
    private bool _isBackgroundSet;
    private int _retryAttempt;

    internal AdBanner(AdWrapper wrapper, BannerAd ad)
    {
        _wrapper = wrapper;
        _ad = ad;
        _wrapper.Debug("AdBanner Init");

        // Subscribed before Request, so that no answer to it can be missed.
        ad.Expanded += ExpandedHandler;
        ad.Loaded += LoadedHandler;
        ad.LoadFailed += LoadFailedHandler;
        ad.Collapsed += CollapsedHandler;
        Request();
    }

    public delegate void BannerDelegate();
    public delegate void BannerLoadFailedDelegate(string text, int code);

    public event BannerDelegate? EventExpanded;
    public event BannerDelegate? EventCollapsed;
    public event BannerDelegate? EventLoaded;
    public event BannerLoadFailedDelegate? EventLoadFailed;

    /// <summary>
    /// Follows the calls to Show and Hide, not the state of the ad: it is true after Show even if
    /// nothing has loaded.
    /// </summary>
    public bool IsVisible { get; private set; }

    public AdBanner Request()
    {
        _ad.Create(_wrapper.BannerKey);
        return this;
    }

    public AdBanner Show()
    {
        _wrapper.Debug("Banner Show.");
        IsVisible = true;
        _ad.Show();
        return this;
    }

    public AdBanner Hide()
    {
        _wrapper.Debug("Banner Hide.");
        _ad.Hide();
        _ad.Background = Color.Clear;
        IsVisible = false;
        _isBackgroundSet = false;
        return this;
    }

    public AdBanner Destroy()
    {
        _ad.Destroy();
        return this;
    }

    private void LoadedHandler(string unitId)
    {
        // The next failure counts from 1 again.
        _retryAttempt = 0;
        _wrapper.Debug($"Banner loaded. ({unitId})");
        if (!_isBackgroundSet)
            _ad.Background = Color.White;
        _isBackgroundSet = true;
        EventLoaded?.Invoke();
    }

    private void LoadFailedHandler(string unitId, AdError error)
    {
        _wrapper.Debug($"AdBanner Load Failed. Code: {error.Code}, Description: {unitId}");
        EventLoadFailed?.Invoke(unitId, error.Code);
        // Incremented first, so failures in a row pass 1, 2, 3 to Retry.
        _wrapper.Retry(++_retryAttempt, () => Request());
    }

    private void ExpandedHandler(string unitId)
    {
        _wrapper.Debug($"Banner Expanded. ({unitId})");
        EventExpanded?.Invoke();
    }

    private void CollapsedHandler(string unitId)
    {
        _wrapper.Debug($"Banner Collapsed. ({unitId})");
        EventCollapsed?.Invoke();
    }
}
