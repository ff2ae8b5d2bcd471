/*
 * Keeps a saved count of opened interstitials that Interstitials raises through Track, and sends
 * one attribution event when the count passes a threshold.
 */
namespace Skulker.Game.Services.Ads;

/// <summary>Counts opened interstitials across launches, and reports an engaged user once.</summary>
public sealed class InterstitialEngage
{
    private const int OpeningsBeforeEngaged = 5;

    private static readonly LaunchLocal<InterstitialEngage> Local = new(Load);

    [PlayerPrefs("engageCount")]
    public int engageCount;

    [PlayerPrefs("engageSent")]
    public bool engageSent;

    /// <summary>Counts one opened interstitial.</summary>
    public static void Track() => Local.Value.Count();

    private static InterstitialEngage Load()
    {
        var counter = new InterstitialEngage();
        HxPlayerPrefs.Deserialize(counter);
        return counter;
    }

    private void Count()
    {
        // Once the report is sent, the count freezes and nothing more is written.
        if (engageSent)
            return;

        // The increment comes first: with 5 stored, the next opening makes 6 > 5 and reports.
        if (++engageCount > OpeningsBeforeEngaged)
        {
            StatsWrapper.TrackAttribution(TrackId.Engaged_user);
            engageSent = true;
            HxDebug.Log("[InterstitialEngage] Sent Engaged User!");
        }
        HxPlayerPrefs.Serialize(this);
    }
}
