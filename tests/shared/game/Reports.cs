namespace Skulker.Tests;

/// <summary>The analytics events that this launch has reported.</summary>
public static class Reports
{
    public static int Count(TrackId id) => Of(id).Count();

    /// <summary>A parameter of the latest such event.</summary>
    public static string Latest(TrackId id, string parameter) => Of(id).Last().Parameters[parameter];

    private static IEnumerable<AnalyticsEntry> Of(TrackId id) =>
        AnalyticsJournal.Current.Of(AlwaysOnAnalytics.Name).Where(entry => entry.Event == id.ToString());
}
