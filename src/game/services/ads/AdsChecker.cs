namespace Skulker.Game.Services.Ads;

/// <summary>The gate that says whether an interstitial or the banner may show.</summary>
public static class AdsChecker
{
    private const int FallbackMinimumDelay = 15;
    private const int FallbackFirstLevel = 2;

    /// <summary>Whether an interstitial may show now.</summary>
    public static bool CheckInterstitial()
    {
        UpdateInterstitialSettings();
        return AdWrapper.Interstitial.IsReady
            && RemoteUtils.Assert(AbTestId.InterShow, "1")
            && SaveBoxLoader.Load().levelIndex + 1 >= Engine.GetService<RemoteData>()?.startInterstitialFromLevel;
    }

    /// <summary>Whether an interstitial may show at this point of a battle.</summary>
    /// <param name="currentWave">The wave's index, from 0.</param>
    /// <param name="remoteWaveKey">Every how many waves one shows; 0 never, -1 every wave.</param>
    /// <param name="currentPlaceBefore">Where the caller stands: before or after the wave's perk choice.</param>
    /// <param name="remotePlaceBefore">Where the remote configuration wants the ad.</param>
    public static bool CheckInterstitialInSiegeMode(
        int currentWave,
        int remoteWaveKey,
        string? currentPlaceBefore,
        string? remotePlaceBefore
    )
    {
        var isWaveDue = remoteWaveKey != 0 && (currentWave + 1) % remoteWaveKey == 0;
        return CheckInterstitial() && isWaveDue && currentPlaceBefore == remotePlaceBefore;
    }

    /// <summary>Takes the pacing rules from the remote configuration.</summary>
    public static void UpdateInterstitialSettings()
    {
        UpdateMinimumDelay();
        UpdateFirstLevel();
    }

    /// <summary>Shows or hides the banner, as the remote configuration says.</summary>
    public static void CheckBanner()
    {
        if (RemoteUtils.Assert(AbTestId.BannerShow, "1"))
            AdWrapper.Banner.Show();
        else
            AdWrapper.Banner.Hide();
    }

    internal static void UpdateMinimumDelay()
    {
        var seconds = RemoteUtils.GetInt(AbTestId.InterTimer, FallbackMinimumDelay);
        AdWrapper.DelayBetweenInterstitials = seconds;
        AdWrapper.IsUseDelayBetweenInterstitials = seconds > 0;
    }

    internal static void UpdateFirstLevel() =>
        Engine
            .GetService<RemoteData>()
            ?.startInterstitialFromLevel = RemoteUtils.GetInt(AbTestId.InterRound, FallbackFirstLevel);
}
