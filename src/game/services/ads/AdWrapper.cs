using System.Globalization;

namespace Skulker.Game.Services.Ads;

/// <summary>Starts the ad network and owns the game's three ad units.</summary>
public sealed class AdWrapper : Component
{
    public const string Version = "1.3";

    /// <summary>The placement of an ad shown without one.</summary>
    internal const string UnnamedPlacement = "Unnamed";

    private const string Prefix = "[AdWrapper] ";
    private const int LongestRetryExponent = 6;

    private static readonly LaunchLocal<State> Local = new(() => new State());

    /// <summary>Logs what the ad units and the network do.</summary>
    public bool debugLog;

    /// <summary>Opens the network's debugger once it has started.</summary>
    public bool debugMode;

    /// <summary>Reports ad events to analytics.</summary>
    public bool trackStats = true;

    /// <summary>The account's key with the ad network.</summary>
    public string sdkKey = "";

    /// <summary>The unit ids for iOS; not in use.</summary>
    public PlatformKey iOsKey = new();

    /// <summary>The unit ids in use.</summary>
    public PlatformKey android = new();

    /// <summary>Keeps interstitials apart, until the remote pacing rules take over.</summary>
    public bool isUseDelayBetweenInterstitials;

    /// <summary>By how many seconds of real time.</summary>
    public float delayBetweenInterstitials = 25f;

    public delegate void WrapperDelegate();
    public delegate void WrapperPauseDelegate(bool paused);

    /// <summary>Raised once the units exist.</summary>
    public static event WrapperDelegate? EventReady
    {
        add => Local.Value.EventReady += value;
        remove => Local.Value.EventReady -= value;
    }

    /// <summary>Raised when the application is paused or resumed.</summary>
    public event WrapperPauseDelegate? EventPause;

    public static AdWrapper? Current => Local.Value.Current;
    public static AdInterstitial Interstitial => Local.Value.Interstitial ?? throw NotStarted();
    public static AdRewarded Rewarded => Local.Value.Rewarded ?? throw NotStarted();
    public static AdBanner Banner => Local.Value.Banner ?? throw NotStarted();

    public static bool IsUseDelayBetweenInterstitials
    {
        get => Local.Value.IsUseDelay;
        set => Local.Value.IsUseDelay = value;
    }

    /// <summary>The least real time between one interstitial's close and the next, in seconds.</summary>
    public static float DelayBetweenInterstitials
    {
        get => Local.Value.Delay;
        set => Local.Value.Delay = value;
    }

    public string BannerKey => android.banner;
    public string InterstitialKey => android.interstitial;
    public string RewardedKey => android.rewarded;

    /// <summary>Whether the service has started; warns when it has not.</summary>
    public static bool IsReady()
    {
        if (Current is null)
            Log.Warn($"{Prefix}Not ready yet!");
        return Current is not null;
    }

    public void Track(AdId id)
    {
        if (trackStats)
            StatsWrapper.Track(id);
    }

    public void Track(AdId id, string key, object? value)
    {
        if (trackStats)
            StatsWrapper.Track(id, key, value);
    }

    public void Track(AdId id, int code, string placeName)
    {
        if (trackStats)
            StatsWrapper.Track(id, [("code", code.ToString(CultureInfo.InvariantCulture)), ("place", placeName)]);
    }

    /// <summary>Asks again after a unit's n-th failed load in a row: 2, 4, 8 ... and at most 64 seconds later.</summary>
    internal void Retry(int failures, Action request) =>
        StartRoutine(RetryRoutine(1 << Math.Min(LongestRetryExponent, failures), request));

    internal void Debug(string message)
    {
        if (debugLog)
            Log.Info(Prefix + message);
    }

    internal void DebugLoadFailure(string unit, AdError error) =>
        Debug($"{unit} load Failed.Code: {error.Code}, Desc: {error.Message ?? "No Description"}.");

    protected override void OnCreate()
    {
        var state = Local.Value;
        state.Current = this;
        state.IsUseDelay = isUseDelayBetweenInterstitials;
        state.Delay = delayBetweenInterstitials;

        var network = AdMediation.Current;
        StartNetwork(network);
        state.Interstitial = new AdInterstitial(this, network.Interstitial);
        state.Rewarded = new AdRewarded(this, network.Rewarded);
        state.Banner = new AdBanner(this, network.Banner);

        state.Banner.Show();
        state.EventReady?.Invoke();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        var paused = !hasFocus;
        EventPause?.Invoke(paused);
        Debug($"Application Pause: {paused}");
    }

    private void StartNetwork(AdMediation network)
    {
        network.Initialized += NetworkInitializedHandler;
        network.Initialize(sdkKey);
        network.VerboseLogging = debugLog;
        Debug($"Initialized. Version {Version}");
        Debug($"Network version {AdMediation.Version}");
    }

    private void NetworkInitializedHandler()
    {
        if (!debugMode)
            return;

        Debug("Entered in debug mode.");
        AdMediation.Current.ShowDebugger();
    }

    private static IEnumerator<Wait> RetryRoutine(float seconds, Action request)
    {
        yield return Wait.Seconds(seconds);
        request();
    }

    private static InvalidOperationException NotStarted() => new("The ad service has not been created yet.");

    /// <summary>The ad-unit ids of one platform.</summary>
    public struct PlatformKey()
    {
        public string rewarded = "";
        public string interstitial = "";
        public string banner = "";
    }

    private sealed class State
    {
        public WrapperDelegate? EventReady;
        public AdWrapper? Current;
        public AdInterstitial? Interstitial;
        public AdRewarded? Rewarded;
        public AdBanner? Banner;
        public bool IsUseDelay;
        public float Delay;
    }
}
