namespace Skulker.Game.Services.Ads;

/// <summary>What every flow with an interstitial in it does: show the ad when it is due, report it, and go on.</summary>
public static class Interstitials
{
    /// <summary>Shows an interstitial and goes on when it has closed, or goes on at once when none is due.</summary>
    /// <param name="isDue">The answer of <see cref="AdsChecker"/>, together with the caller's own rule.</param>
    /// <param name="placement">None for an unnamed one.</param>
    /// <param name="place">What analytics is told.</param>
    /// <param name="next">The rest of the flow.</param>
    public static void ShowThen(bool isDue, AdPlacement? placement, InterstitialPlace place, Action? next = null)
    {
        if (!isDue)
        {
            next?.Invoke();
            return;
        }

        var unit = placement is { } named ? AdWrapper.Interstitial.Show(named) : AdWrapper.Interstitial.Show();
        unit.OnOpened(() => Report(place)).OnClosed(() => next?.Invoke());
    }

    private static void Report(InterstitialPlace place)
    {
        InterstitialEngage.Track();
        StatsWrapper.Track(TrackId.Ads_inter_show, "place", place);
    }
}
