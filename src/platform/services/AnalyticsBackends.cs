using System.Globalization;

namespace Skulker.Platform.Services;

/// <summary>The outcome of the second analytics backend's dependency check.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
}

/// <summary>Stands in for the analytics backend that must check its dependencies before it takes events.</summary>
public static class SecondAnalytics
{
    public const string Name = "second";

    private static readonly LaunchLocal<Outcome> Check = new(() => new Outcome());

    /// <summary>What the dependency check will find.</summary>
    public static DependencyStatus Status
    {
        get => Check.Value.Status;
        set => Check.Value.Status = value;
    }

    public static void CheckDependencies(Action<DependencyStatus> done) => Later.Run(() => done(Status));

    public static void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        AnalyticsJournal.Record(Name, name, parameters);

    public static void SpendCurrency(string itemName, int value, string currencyName) =>
        LogEvent(
            "currency_spent",
            new Dictionary<string, string>
            {
                ["item"] = itemName,
                ["value"] = value.ToString(CultureInfo.InvariantCulture),
                ["currency"] = currencyName,
            }
        );

    private sealed class Outcome
    {
        public DependencyStatus Status;
    }
}

/// <summary>Stands in for the tracker backend.</summary>
public static class TrackerAnalytics
{
    public const string Name = "tracker";

    public static void Initialize(string appKey, bool debugMode)
    {
        if (debugMode)
            Log.Info($"[Tracker] Started {(appKey.Length > 0 ? "with" : "without")} an app key.");
    }

    public static void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        AnalyticsJournal.Record(Name, name, parameters);
}

/// <summary>Stands in for the analytics backend that needs no start-up.</summary>
public static class AlwaysOnAnalytics
{
    public const string Name = "always-on";

    public static void ReportEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        AnalyticsJournal.Record(Name, name, parameters);
}

/// <summary>Stands in for the attribution backend.</summary>
public static class Attribution
{
    public const string Name = "attribution";

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        AnalyticsJournal.Record(Name, name, parameters);
}
