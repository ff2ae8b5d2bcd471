namespace Skulker.Game.Meta.Upgrading;

/// <summary>What the hero's and the pet's screen share. Both are opened from the collection and lead back to it.</summary>
public abstract class UpgradeController<TView> : ScreenController<TView>
    where TView : UpgradeView<TView>
{
    /// <summary>Under these rules the first upgrade after some play costs coins, even where an ad would pay for it.</summary>
    protected static bool UsesUpgradeRules =>
        RemoteConfig.GetConfig(AbTestId.UpgradeRules)?.Trim().ToLowerInvariant()
        == StringData.REMOTE_UPGRADE_RULES_SPECIAL;

    protected static int OtherSkin(int skinId) => skinId == SkinData.DefaultId ? SkinData.EliteId : SkinData.DefaultId;

    /// <summary>Shows a rewarded ad if one is ready. The reward comes when it has closed, and only if it was earned.</summary>
    protected static void ShowAd(AdPlacement placement, TrackId? openedEvent, Action reward) =>
        RewardedAds.ShowThen(
            placement,
            opened: openedEvent is { } id ? () => StatsWrapper.Track(id) : null,
            closed: isEarned =>
            {
                if (isEarned)
                    reward();
            }
        );

    protected override void Subscribe()
    {
        View.EventHomeClick += OnHomeClick;
        View.EventUpgradeClick += OnUpgradeClick;
        View.EventSkinClick += OnSkinClick;
    }

    protected override void Unsubscribe()
    {
        View.EventHomeClick -= OnHomeClick;
        View.EventUpgradeClick -= OnUpgradeClick;
        View.EventSkinClick -= OnSkinClick;
    }

    protected virtual void OnHomeClick()
    {
        Hide();
        Menu.Screen<HeroCollectionController>().Show();
        Menu.Screen<TabBarController>().Show();
    }

    protected abstract void OnUpgradeClick();

    protected abstract void OnSkinClick();
}
