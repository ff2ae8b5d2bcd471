namespace Skulker.Platform.Services;

/// <summary>What an ad notification is about.</summary>
public readonly record struct AdInfo(string UnitId, string NetworkName);

/// <summary>Why an ad could not be loaded or shown.</summary>
public readonly record struct AdError(int Code, string? Message);

/// <summary>What a rewarded ad grants.</summary>
public readonly record struct AdReward(string Label, int Amount);

/// <summary>
/// Stands in for an ad network: ads always load, and a placard plays in their place. Like a real network it never
/// answers within the frame that asked, whatever the time scale.
/// </summary>
public sealed class AdMediation
{
    public const string Version = "1.0";
    public const string NetworkName = "Placard";

    private const float SecondsToReward = 2f;

    private static readonly LaunchLocal<AdMediation> Local = new(() => new AdMediation());

    private AdMediation()
    {
        Interstitial = new FullScreenAd(this, secondsToReward: null);
        Rewarded = new FullScreenAd(this, SecondsToReward);
    }

    public event Action? Initialized;

    /// <summary>An ad was displayed and would have earned money; the argument is its placement.</summary>
    public event Action<string>? Impression;

    /// <summary>Somebody asked for the mediation debugger's screen.</summary>
    public event Action? DebuggerRequested;

    public static AdMediation Current => Local.Value;

    public FullScreenAd Interstitial { get; }
    public FullScreenAd Rewarded { get; }
    public BannerAd Banner { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>Whether an account key was given. The key itself is of no use to a stand-in.</summary>
    public bool HasKey { get; private set; }

    public bool VerboseLogging { get; set; }

    /// <summary>The ad that covers the window now, if any.</summary>
    public FullScreenAd? OnScreen { get; internal set; }

    /// <summary>What the debugger's screen says.</summary>
    public string Report =>
        $"""
            Network: {NetworkName} {Version}
            Initialized: {IsInitialized}; account key: {HasKey}
            Interstitial: {Interstitial.State}, shown {Interstitial.DisplayCount} times
            Rewarded: {Rewarded.State}, shown {Rewarded.DisplayCount} times
            Banner on screen: {Banner.IsOnScreen}
            """;

    public void Initialize(string sdkKey)
    {
        HasKey = sdkKey.Length > 0;
        Later.Run(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void ShowDebugger()
    {
        Log.Info($"[Ads] Interstitial: {Interstitial.State}; rewarded: {Rewarded.State}; banner: {Banner.IsOnScreen}.");
        DebuggerRequested?.Invoke();
    }

    internal void ReportImpression(string placement) => Impression?.Invoke(placement);

    internal void Trace(string message)
    {
        if (VerboseLogging)
            Log.Info($"[Ads] {message}");
    }
}
