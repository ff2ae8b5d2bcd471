/*
 * Runs the upgrade screen of the hero that BindData has put into the view, so BindData has to come
 * before Show. Show works out the mode and fills the view. UpdateUpgradeButton then decides in
 * _nextFree how the next level is paid for, and the next tap obeys that decision, so the button
 * and the payment agree. A tap goes through OnUpgradeClick and Buy to UpgradeHero, directly or by
 * way of an ad, and UpgradeHero refreshes the view for the level after.
 */
namespace Skulker.Game.Meta.Upgrading;

/// <summary>
/// The screen on which a hero gains levels: for coins, or for an ad where the level brings an ability. The highest level
/// offers the elite skin. On the first visit the only way on is one free level.
/// </summary>
public sealed class HeroController : UpgradeController<HeroView>
{
    private const float ShakeSeconds = 0.5f;

    private static readonly Vector3 HandOffset = new(0, -30, 0);

    /// <summary>
    /// Either 0 or 1 since the last Show. At 1 the free tap has been made, and the next tap takes
    /// the tutorial pointer away.
    /// </summary>
    private int _tutorialClicks;
    /// <summary>
    /// The next level costs an ad instead of coins. False at the highest level.
    /// </summary>
    private bool _nextFree;
    private bool _isTutorialMode;
    private bool _useUpgradeRules;

    private static InGameController Hud => Menu.Screen<InGameController>();
    private static TutorialController Tutorial => Menu.Screen<TutorialController>();

    private HeroData Hero => View.Hero;
    private bool IsMaxLevel => Hero.Level >= Hero.GetMaxLevel();
    private bool IsSkinUnlocked => Hero.IsSkinOpened(SkinData.EliteId);

    public HeroController BindData(HeroData heroData)
    {
        View.BindData(heroData);
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        var saveBox = SaveBoxLoader.Load();
        // Read before UpdateUpgradeButton, whose CheckFree depends on it.
        _useUpgradeRules = UsesUpgradeRules;
        // The tutorial ends only with an upgrade, so a hero who has none left cannot give it.
        _isTutorialMode = !saveBox.collectionShown && !IsMaxLevel;
        _tutorialClicks = 0;

        View.modelContainer.SceneObject.SetActive(true);
        View.ShowSkinView(false).HideAbilitySlots();
        UpdateSkinButton();
        UpdateUpgradeButton();
        // Comes after UpdateUpgradeButton, which writes the real price: StartTutorial replaces it
        // with 0.
        if (_isTutorialMode)
            StartTutorial();

        UpdateAbilities();
        ShowElements();
        View.Show();
        Hud.ShowCurrencies(saveBox);
    }

    public override void Hide()
    {
        RemoveHandlers();
        Hud.Hide();
        Tutorial.Hide();
        View.Hide();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        View.EventSkinClaimClick += OnSkinClaimClick;
        View.EventSkinNoThanksClick += OnSkinNoThanksClick;
        View.EventHeroInteractionClick += OnHeroInteractionClick;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        View.EventSkinClaimClick -= OnSkinClaimClick;
        View.EventSkinNoThanksClick -= OnSkinNoThanksClick;
        View.EventHeroInteractionClick -= OnHeroInteractionClick;
    }

    /// <summary>
    /// During the tutorial the tap is dropped, so the screen cannot be left this way before the
    /// upgrade.
    /// </summary>
    protected override void OnHomeClick()
    {
        if (!_isTutorialMode)
            base.OnHomeClick();
    }

    protected override void OnUpgradeClick()
    {
        if (_tutorialClicks > 0)
            Tutorial.Hide();

        // Has to be read before FinishTutorial clears the mode, or the tutorial tap would be
        // charged the full price.
        var price = _isTutorialMode ? 0 : Hero.GetUpgradePrice();
        if (_isTutorialMode)
            FinishTutorial();

        // An ad level skips the coin check. Otherwise 80 coins against a price of 100 shake the
        // cash bar and change nothing, while exactly 100 are enough.
        if (!_nextFree && SaveBoxLoader.Load().coins < price)
            Hud.ShakeCashBar(ShakeSeconds);
        else if (!IsMaxLevel)
            Buy(price);
    }

    protected override void OnSkinClick()
    {
        // Below the highest level the button shows a lock, and a tap does nothing.
        if (!IsMaxLevel || _isTutorialMode)
            return;

        if (IsSkinUnlocked)
            SwitchSkin();
        else
            ShowAd(AdPlacement.RewardUnlockSkin, TrackId.Reward_unlock_skin, UnlockSkin);
    }

    private void OnSkinClaimClick()
    {
        if (!_isTutorialMode)
            ShowAd(AdPlacement.RewardUnlockSkin, TrackId.Reward_unlock_skin, UnlockSkinAndCloseOffer);
    }

    private void OnSkinNoThanksClick()
    {
        if (_isTutorialMode)
            return;

        // The elite skin can still be had from the skin button once the offer is closed, so that
        // button is made to wait for an ad.
        View.btnSkin.WaitForRewardedAd();
        View.ApplySkin().ShowSkinView(false);
    }

    private void OnHeroInteractionClick() => View.PlayRandomAnimation();

    private void StartTutorial()
    {
        // Adds the container's offset to the button's, flattens Z and moves 30 down. A container
        // at (0, -400) and a button at (100, 50) put the hand at (100, -380, 0).
        var button = View.bottomContainer.Transform.LocalPosition + View.btnUpgrade.Transform.LocalPosition;
        Tutorial.PointAt(button with { Z = 0 } + HandOffset);
        View.SetUpgradePrice(0);
    }

    private void FinishTutorial()
    {
        _isTutorialMode = false;
        _tutorialClicks++;
        // Saved before the purchase goes through, so the tutorial does not come back on the next
        // visit.
        SaveBoxLoader.Edit(saveBox => saveBox.collectionShown = true);
    }

    private void Buy(int price)
    {
        // The money rule covers one purchase. Clearing it here does not affect the present one,
        // which goes by the _nextFree worked out earlier; the next CheckFree sees the change.
        SaveBoxLoader.Edit(saveBox => saveBox.isNextHeroUpgradeForMoney = false);
        if (_nextFree)
            ShowAd(AdPlacement.RewardUnlockAbility, openedEvent: null, UpgradeHeroForAd);
        else
            UpgradeHero(price);
    }

    private void UpgradeHeroForAd()
    {
        UpgradeHero(0);
        StatsWrapper.Track(TrackId.Reward_collection_upgrade, "hero", Hero.heroName);
    }

    /// <summary>
    /// Takes the price, raises the level, then redraws, since the refreshes below read the new
    /// level. The balance after the price is kept for the cash bar: 250 coins less 100 count to
    /// 150. An ad purchase passes 0.
    /// </summary>
    private void UpgradeHero(int price)
    {
        // Setting the level flushes, and takes the price along.
        var coins = SaveBoxLoader.EditUnflushed(saveBox => saveBox.coins -= price).coins;
        Hero.IncreaseLevel();

        UpdateAbilities();
        UpdateUpgradeButton();
        // On reaching the top the skin button goes from locked to obtainable, and the elite offer
        // opens.
        if (IsMaxLevel)
        {
            UpdateSkinButton();
            View.ShowSkinView(true).btnSkinClaim.WaitForRewardedAd();
        }

        View.UpdateView();
        Hud.SetCashValue(coins, animate: true);
    }

    private void UpdateUpgradeButton()
    {
        View.SetMaxLevelReached(IsMaxLevel);
        // At the highest level CheckFree is not called, so no further price is asked for or shown.
        _nextFree = !IsMaxLevel && CheckFree(Hero.GetUpgradePrice());
        if (_nextFree)
            View.btnUpgrade.WaitForRewardedAd();
    }

    /// <summary>Shows what the next level costs; true when that is an ad.</summary>
    private bool CheckFree(int price)
    {
        // With the upgrade rules on and the saved flag set, even a level that brings an ability
        // costs coins. Without either, such a level costs an ad and others cost coins.
        var isForMoney = _useUpgradeRules && SaveBoxLoader.Load().isNextHeroUpgradeForMoney;
        var isFree = !isForMoney && UiUtils.IsNextLevelIsAbility(Hero);
        View.SetUpgradePrice(price).SetFree(isFree);
        return isFree;
    }

    private void UpdateAbilities()
    {
        // Zip stops at the shorter list, so abilities beyond the number of slots are left out.
        // Slots already visible are skipped, which is why Show hides them before filling them for
        // a hero.
        foreach (var (ability, slot) in Hero.GetAbilities().Zip(View.abilities))
        {
            if (!slot.Visible)
                slot.SetSprite(ability.spriteName).ShowView(true);
        }
    }

    private void ShowElements()
    {
        // A hero without a recipe gives empty sprite names instead of failing.
        var elements = Engine.RequireSettings<GeneratorData>().GetHeroElements(Hero);
        View.SetElements(
            elements?.first?.unlockedElementSpriteName ?? "",
            elements?.second?.unlockedElementSpriteName ?? ""
        );
    }

    /// <summary>The button always shows the skin that a tap leads to.</summary>
    private void UpdateSkinButton()
    {
        // With the elite skin unlocked at the highest level this is the one not being worn; in
        // other cases it is the elite skin, shown locked or for an ad.
        var skin = Hero.GetSkinData(IsMaxLevel && IsSkinUnlocked ? OtherSkin(Hero.activeSkinId) : SkinData.EliteId);
        var isForAd = IsMaxLevel && !IsSkinUnlocked;
        View.SetSkinIcon(skin?.skinSpriteName)
            .SetSkinTopTitle(skin?.skinName ?? "")
            .SetLock(!IsMaxLevel)
            .SetSkinForAd(isForAd);
        if (isForAd)
            View.btnSkin.WaitForRewardedAd();
    }

    private void UnlockSkinAndCloseOffer()
    {
        UnlockSkin();
        View.ShowSkinView(false);
    }

    private void UnlockSkin()
    {
        // Opened first, because SwitchSkin refreshes the button, which asks whether the skin is
        // unlocked.
        Hero.OpenSkin(SkinData.EliteId);
        SwitchSkin();
    }

    private void SwitchSkin()
    {
        // The active skin changes before the button is redrawn, as the button works out its icon
        // from activeSkinId.
        Hero.SetActiveSkin(OtherSkin(Hero.activeSkinId));
        UpdateSkinButton();
        View.ApplySkin();
    }
}
