namespace Skulker.Game.Services.Ads;

/// <summary>Applies the banner rule at start-up, and again after the first download.</summary>
public sealed class BannerChecker : Component
{
    protected override void OnFirstFrame()
    {
        AdsChecker.CheckBanner();
        RemoteConfig.OnConfigUpdate(AdsChecker.CheckBanner);
    }
}

/// <summary>Passes ad impressions on to analytics.</summary>
public sealed class AdImpressionObserver : Component
{
    protected override void OnFirstFrame() => MainAnalytics.SubscribeToImpressions();
}

/// <summary>Holds the tracking-consent settings. No platform we run on asks for consent, so it only listens.</summary>
public sealed class AppTracking : Component
{
    public const string DebugPrefix = "[AppTrackingTransparency] ";

    /// <summary>Would log the consent flow.</summary>
    public bool debugLog;

    /// <summary>The address of the privacy policy.</summary>
    public string privacyUrl = "";

    protected override void OnEnable() => RemoteConfig.Current?.EventConfigUpdate += ConfigUpdateHandler;

    private static void ConfigUpdateHandler() { }
}
