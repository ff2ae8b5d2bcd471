namespace Skulker.Game.Screens;

/// <summary>What the buttons that start a rewarded ad share.</summary>
public static class RewardedButtons
{
    /// <summary>Shows the button's spinner for as long as there is no ad. Only the latest button to ask is woken.</summary>
    public static void WaitForRewardedAd(this UIButtonTrigger button)
    {
        button.IsLoading = !AdWrapper.Rewarded.IsReady;
        if (button.IsLoading)
            AdWrapper.Rewarded.OnReady(() => button.IsLoading = false);
    }
}
