namespace Skulker.Game.Screens;

/// <summary>For buttons that lead to a rewarded ad.</summary>
public static class AdButtonExtension
{
    /// <summary>Shows the button's spinner for as long as no rewarded ad is ready.</summary>
    public static void WaitForRewarded(this UIButtonTrigger button)
    {
        var isWaiting = !AdWrapper.Rewarded.IsReady;
        button.IsLoading = isWaiting;
        if (isWaiting)
            AdWrapper.Rewarded.OnReady(() => button.IsLoading = false);
    }
}
