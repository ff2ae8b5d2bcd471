using Pairs = (string Name, string Value)[];

namespace Skulker.Game.Services.Analytics;

/// <summary>The one way the game reports analytics: an event goes to every backend that is ready.</summary>
public sealed class StatsWrapper : Component
{
    public const string DeviceId = "<Undefined>";

    private const string Prefix = "[StatsWrapper] ";
    private const int DimensionCount = 3;

    private static readonly LaunchLocal<State> Local = new(() => new State());

    /// <summary>Logs every event.</summary>
    public bool debugLog;

    /// <summary>Which backends the account has. For the record only: all are started regardless.</summary>
    public bool enableSocial,
        enableSecondAnalytics,
        enableMainAnalytics,
        enableTracker,
        enableAttribution;

    /// <summary>The account of the reserve backend, which is never started.</summary>
    public string projectId = "",
        apiKey = "",
        secretKey = "";

    /// <summary>The tracker's app keys. The Android one is used.</summary>
    public string trackerKeyIOS = "",
        trackerKeyAndroid = "";

    public static StatsWrapper? Current => Local.Value.Current;

    public static bool IsReserveAnalyticsReady => false;
    public static bool IsSecondAnalyticsReady => Local.Value.IsSecondReady;
    public static bool IsMainAnalyticsReady => Local.Value.IsMainReady;
    public static bool IsTrackerReady => Local.Value.IsTrackerReady;

    /// <summary>A fresh four-digit number at every read.</summary>
    public static int SessionId => Rng.Range(1000, 9999);

    public static void Track<T>(T id)
        where T : struct, Enum
    {
        var name = id.ToString();
        Send(name, designIdentifier: name, parameters: null);
        Debug($"Event: <b>{name}</b>.");
    }

    public static void Track<T>(T id, string key, object? value)
        where T : struct, Enum => Track(id, Pair(key, value));

    /// <summary>Sends an event with parameters, whose names must differ.</summary>
    public static void Track<T>(T id, Pairs? pairs)
        where T : struct, Enum
    {
        if (pairs is null)
        {
            Track(id);
            return;
        }

        var name = id.ToString();
        Send(name, $"{name}:{Join(pairs, between: ":", within: "")}", ToMap(pairs));
        Debug($"TrackEventProperty: <b>{name}</b> ({Join(pairs, between: ",", within: "=")})");
    }

    /// <summary>Sends an event, named by an enum value or a plain text, to the attribution backend alone.</summary>
    public static void TrackAttribution<T>(T id, Pairs? pairs = null)
        where T : notnull => Attribution.SendEvent($"{id}", ToMap(pairs ?? []));

    public static void TrackAttribution<T>(T id, string key, object? value)
        where T : notnull => TrackAttribution(id, Pair(key, value));

    /// <summary>Sets custom dimension 1, 2 or 3 of the main backend.</summary>
    public static void SetCustomDimension(string value, int index)
    {
        if (IsMainAnalyticsReady)
        {
            if (index is >= 1 and <= DimensionCount)
                MainAnalytics.SetCustomDimension(index, value);
            else
                Log.Warn($"{Prefix}Dimension `{index}` not available!");
        }
        Debug($"Set value `{value}` to `{index}` dimension.");
    }

    /// <summary>Does nothing: none of the backends in use keeps user properties.</summary>
    public static void SetOnceUserProperty(string key, string value) { }

    protected override void OnCreate()
    {
        Local.Value.Current = this;
        Local.Value.IsDebug = debugLog;

        StartSocial();
        SecondAnalytics.CheckDependencies(DependenciesCheckedHandler);
        StartMainAnalytics();
        StartTracker();
    }

    protected override void OnDestroy() => Local.Value.Current = null;

    private static void StartSocial()
    {
        var social = SocialNetwork.Current;
        social.Initialize(
            () =>
                Debug(
                    $"IsLoggedIn='{social.IsLoggedIn}' IsInitialized='{social.IsInitialized}', AppID='{social.AppId}'"
                ),
            shown => Debug($"Is game shown: {shown}")
        );
    }

    private static void DependenciesCheckedHandler(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"{Prefix}The second analytics backend cannot start: {status}.");
            return;
        }

        Local.Value.IsSecondReady = true;
        Debug("The second analytics backend is ready.");
    }

    private static void StartMainAnalytics()
    {
        MainAnalytics.Initialize();
        Local.Value.IsMainReady = true;
        Debug("The main analytics backend is ready.");
    }

    private void StartTracker()
    {
        Debug("Starting the tracker.");
        TrackerAnalytics.Initialize(trackerKeyAndroid, debugMode: debugLog);
        Local.Value.IsTrackerReady = true;
    }

    // Nothing is queued: a backend that is not ready yet never hears of the event.
    private static void Send(string name, string designIdentifier, Dictionary<string, string>? parameters)
    {
        if (IsSecondAnalyticsReady)
            SecondAnalytics.LogEvent(name, parameters);
        if (IsMainAnalyticsReady)
            MainAnalytics.DesignEvent(designIdentifier);
        if (IsTrackerReady)
        {
            TrackerAnalytics.TrackEvent(name, parameters);
            Debug($"Tracker: {name}");
        }
        AlwaysOnAnalytics.ReportEvent(name, parameters);
    }

    private static void TrackCurrency(string itemName, int cost, string currencyName)
    {
        if (IsSecondAnalyticsReady)
            SecondAnalytics.SpendCurrency(itemName, cost, currencyName);
        Log.Warn($"{Prefix}Currency tracking is not implemented for the main analytics backend.");
        Debug($"TrackCurrency: <b>{itemName}</b>, cost: {cost}.");
    }

    private static Pairs Pair(string key, object? value) => [(key, $"{value}")];

    private static Dictionary<string, string> ToMap(Pairs pairs) => pairs.ToDictionary();

    private static string Join(Pairs pairs, string between, string within) =>
        string.Join(between, pairs.Select(pair => pair.Name + within + pair.Value));

    private static void Debug(string message)
    {
        if (Local.Value.IsDebug)
            Log.Info(Prefix + message);
    }

    private sealed class State
    {
        public StatsWrapper? Current;
        public bool IsDebug;
        public bool IsSecondReady;
        public bool IsMainReady;
        public bool IsTrackerReady;
    }
}
