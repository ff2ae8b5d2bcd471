using System.Globalization;

namespace Skulker.Platform.Services;

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}

/// <summary>The kind of ad that an ad event is about.</summary>
public enum AdType
{
    Interstitial,
    RewardedVideo,
}

/// <summary>Stands in for the main analytics backend: design events, ad events, timers and custom dimensions.</summary>
public static class MainAnalytics
{
    public const string Name = "main";

    private static readonly LaunchLocal<Dictionary<string, RealTimer>> Timers = new(() => []);

    /// <summary>Starts the backend, which also fetches the remote configuration.</summary>
    public static void Initialize() => RemoteSettings.Current.Fetch();

    public static void DesignEvent(string identifier) => AnalyticsJournal.Record(Name, identifier);

    public static void AdEvent(AdAction action, AdType type, string sdkName, string placement, long? seconds = null)
    {
        var parameters = new Dictionary<string, string>
        {
            ["action"] = action.ToString(),
            ["type"] = type.ToString(),
            ["sdk"] = sdkName,
            ["placement"] = placement,
        };
        if (seconds is { } duration)
            parameters["duration"] = duration.ToString(CultureInfo.InvariantCulture);
        AnalyticsJournal.Record(Name, "ad", parameters);
    }

    public static void SetCustomDimension(int index, string value) =>
        AnalyticsJournal.Record(Name, $"dimension{index}", new Dictionary<string, string> { ["value"] = value });

    /// <summary>From now on, records every ad impression.</summary>
    public static void SubscribeToImpressions() =>
        AdMediation.Current.Impression += placement =>
            AnalyticsJournal.Record(Name, "impression", new Dictionary<string, string> { ["placement"] = placement });

    public static void StartTimer(string key) => Timers.Value[key] = new RealTimer();

    public static void PauseTimer(string key) => Timers.Value.GetValueOrDefault(key)?.Pause();

    public static void ResumeTimer(string key) => Timers.Value.GetValueOrDefault(key)?.Resume();

    /// <summary>The whole seconds for which the timer ran; 0 when it was never started.</summary>
    public static long StopTimer(string key) => Timers.Value.Remove(key, out var timer) ? (long)timer.Elapsed : 0;

    private sealed class RealTimer
    {
        private float _banked;
        private float? _runningSince = Time.RealNow;

        public float Elapsed => _banked + (Time.RealNow - _runningSince ?? 0f);

        public void Pause() => (_banked, _runningSince) = (Elapsed, null);

        public void Resume() => _runningSince ??= Time.RealNow;
    }
}
