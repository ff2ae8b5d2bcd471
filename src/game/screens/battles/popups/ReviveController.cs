/*
 * Places a revive button at a point of the world and plays a rewarded ad when it is clicked. The
 * revival itself belongs to the listener set by AddReviveListener, which runs after a rewarded ad
 * has closed. Hiding drops that listener, so it has to be set again for the next use.
 */
namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>The button over a fallen teammate, which brings him back for an ad.</summary>
public sealed class ReviveController : WorldScreenController<ReviveView>
{
    /// <summary>
    /// Carries the result from OnSuccess to OnAdClosed, where it is acted on and reset.
    /// </summary>
    private bool _isRewarded;

    public event Action? OnRevive;

    public override void Show()
    {
        View.Show();
        AddHandlers();
    }

    public override void Hide()
    {
        View.Hide();
        RemoveHandlers();
    }

    public ReviveController ShowButton(bool visible)
    {
        View.btnReviveWidget.SceneObject.SetActive(visible);
        return this;
    }

    public ReviveController SetWorldPosition(Vector3 worldPosition) =>
        SetLocalPosition(ConvertToUICoordinates(worldPosition));

    public ReviveController SetLocalPosition(Vector3 localPosition)
    {
        View.SetPosition(localPosition);
        return this;
    }

    /// <summary>The offset is added to the positions that are set afterwards.</summary>
    public ReviveController SetOffset(Vector3 offset)
    {
        View.SetOffset(offset);
        return this;
    }

    /// <summary>Makes this the only listener of <see cref="OnRevive"/>.</summary>
    public ReviveController AddReviveListener(Action callback)
    {
        // Assigned, not added with +=, so listeners set earlier are replaced.
        OnRevive = callback;
        return this;
    }

    public void ReviveTeammate() => Log.Warn("Reviving a teammate is left to the listener.");

    protected override void Subscribe()
    {
        View.btnRevive.WaitForRewardedAd();
        View.btnRevive.EventClick += OnReviveClick;
    }

    protected override void Unsubscribe()
    {
        // Keeps a listener for one teammate from being called for the next.
        OnRevive = null;
        View.btnRevive.EventClick -= OnReviveClick;
    }

    private void OnReviveClick()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        // Hidden while the ad runs, so a second click cannot request another.
        ShowButton(false);
        _isRewarded = false;
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardRevivePvePlayer)
            .OnOpened(() => StatsWrapper.Track(TrackId.Ads_reward_show))
            .OnSuccess(() => _isRewarded = true)
            .OnClosed(OnAdClosed);
    }

    private void OnAdClosed()
    {
        if (_isRewarded)
        {
            // Must come before Hide, whose clean-up sets OnRevive to null.
            OnRevive?.Invoke();
            ReviveTeammate();
            StatsWrapper.Track(TrackId.Reward_pve_revive_teammate);
            Hide();
        }
        else
        {
            // An ad closed without a reward leaves the listener in place and offers the button
            // again.
            ShowButton(true);
        }
        _isRewarded = false;
    }
}
