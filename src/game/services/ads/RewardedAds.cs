namespace Skulker.Game.Services.Ads;

/// <summary>For the flows that need to know no more of a rewarded ad than how it ended.</summary>
public static class RewardedAds
{
    /// <summary>Shows a rewarded ad if one is ready; otherwise nothing is called back.</summary>
    /// <param name="placement">Where it is shown.</param>
    /// <param name="opened">Runs when the ad is on screen.</param>
    /// <param name="closed">Told whether the reward was earned. It also runs when the ad could not be displayed.</param>
    public static void ShowThen(AdPlacement placement, Action? opened, Action<bool> closed)
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        var isEarned = false;
        AdWrapper
            .Rewarded.Show(placement)
            .OnOpened(() => opened?.Invoke())
            .OnSuccess(() => isEarned = true)
            .OnClosed(() => closed(isEarned));
    }
}
