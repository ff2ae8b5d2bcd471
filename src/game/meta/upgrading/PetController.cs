/*
 * Runs the upgrade of one pet between the save box, the bound PetData and the view. BindData comes
 * before Show, which fills the page through ShowPet; with no pet bound, the page opens without
 * that step and taps on its upgrade, skin and choose buttons are ignored. An upgrade ends in
 * UpgradePetForCoins, either directly with the price or after an earned ad with a price of 0, so
 * both ways share the same steps. Hide drops the model and the handlers.
 */
namespace Skulker.Game.Meta.Upgrading;

/// <summary>
/// The screen on which a pet gains levels, for coins and for ads by turns, and is chosen to come along. The highest
/// level offers the elite skin.
/// </summary>
public sealed partial class PetController : UpgradeController<PetView>
{
    /// <summary>Where the tile of a block's second level lies, and how far apart the tiles of two levels are.</summary>
    public const float FirstRewardX = -124,
        RewardSpacing = 75;

    private PetData? _petData;
    /// <summary>
    /// The block whose reward tiles are on show, as first level and first level of the next.
    /// UpgradePetForCoins compares it with the new level's block to see whether the tiles must be
    /// rebuilt.
    /// </summary>
    private Vector2 _levelRange;
    private bool _useUpgradeRules;

    private static TextLoader Texts => Engine.Instance.textLoader;
    private static PetsLibrary Library => Engine.RequireSettings<PetsLibrary>();

    private PetData Pet => _petData ?? throw new InvalidOperationException("No pet is bound.");
    private int MaxLevel => Pet.upgradeData.maxLevel;
    private bool IsMaxLevel => Pet.Level >= MaxLevel;
    private bool IsActivePet => Library.activePetId == Pet.petId;

    /// <summary>
    /// Under the upgrade rules the saved flag overrules a free upgrade, and coins are asked until
    /// UpgradePetForCoins clears it.
    /// </summary>
    private bool IsUpgradeFree =>
        Pet.IsUpgradeFree() && !(_useUpgradeRules && SaveBoxLoader.Load().isNextPetUpgradeForMoney);

    public PetController BindData(PetData petData)
    {
        _petData = petData;
        return this;
    }

    public override void Show()
    {
        View.HideAllAbilities().ShowAllRewardItems(false);
        // Read before ShowPet, which prices the upgrade button by it, and then kept for the whole
        // visit.
        _useUpgradeRules = UsesUpgradeRules;
        AddHandlers();
        if (_petData is not null)
            ShowPet();
        View.SetCoins(SaveBoxLoader.Load().coins).Show();
    }

    public override void Hide()
    {
        DropModel();
        RemoveHandlers();
        View.Hide();
    }

    protected override void OnAdded() => View.InitContainers();

    protected override void Subscribe()
    {
        base.Subscribe();
        // The offer's claim is a tap on the skin button.
        View.EventSkinClaimClick += OnSkinClick;
        View.EventSkinNoThanksClick += OnSkinNoThanks;
        View.EventPetChoose += OnPetChooseClick;
    }

    /// <summary>
    /// Has to undo each subscription made in Subscribe, or a reopened screen would answer one tap
    /// twice.
    /// </summary>
    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        View.EventSkinClaimClick -= OnSkinClick;
        View.EventSkinNoThanksClick -= OnSkinNoThanks;
        View.EventPetChoose -= OnPetChooseClick;
    }

    protected override void OnUpgradeClick()
    {
        // The button can still be tapped while it fades away.
        if (_petData is null || IsMaxLevel)
            return;

        if (IsUpgradeFree)
            UpgradePetForAd();
        else
            UpgradePetForCoins(Pet.GetUpgradePrice());
    }

    private static string? MainAbilitySprite(Ability? ability) =>
        ability?.abilityData.abilityType switch
        {
            AbilityType.Heal => "btn_icon_plus",
            AbilityType.Reflex => "btn_icon_speed",
            AbilityType.Attack => "btn_icon_attack",
            _ => null,
        };

    private void ShowPet()
    {
        if (MainAbilitySprite(Pet.GetMainAbility()) is { } sprite)
            View.SetMainAbilitySprite(sprite);
        UpdateSkinButton();
        UpdateChooseButton();
        foreach (var ability in Pet.GetAbilities())
            View.AddAbilityToView(ability.spriteName);
        ShowAvailableRewardItems();
        UpdateView();
        LoadModel();
    }

    private void UpgradePetForAd() =>
        ShowAd(AdPlacement.RewardPetUpgrade, TrackId.Reward_pet_upgrade, () => UpgradePetForCoins(0));

    private void UpgradePetForCoins(int price)
    {
        // The flag is cleared even when the coins fall short. That can make the next upgrade free,
        // which is why the button is redrawn before leaving.
        if (SaveBoxLoader.Edit(saveBox => saveBox.isNextPetUpgradeForMoney = false).coins < price)
        {
            View.ShakeMoneyContainer();
            UpdateUpgradeButtonView();
            return;
        }

        // Setting the level flushes, and takes the price along.
        View.SetCoins(SaveBoxLoader.EditUnflushed(saveBox => saveBox.coins -= price).coins);
        Pet.Level++;
        // The tiles are rebuilt only when a new block begins: level 5 lies in the range 1 to 6,
        // level 6 in the range 6 to 11.
        if (ProgressView.GetProgressLevelRange(Pet.Level) != _levelRange)
            ShowAvailableRewardItems();
        ShowNewAbilities();
        // The offer opens by itself only as the last level is gained; showing a pet that already
        // has it does not repeat the offer.
        if (IsMaxLevel)
            OfferEliteSkin();
        UpdateView();
    }

    private void ShowNewAbilities()
    {
        foreach (var entry in Pet.upgradeData.abilities.Skip(1).Where(entry => entry.level == Pet.Level))
        {
            // The first level of a block has no tile.
            View.AddAbilityToView(entry.ability.spriteName).GetActiveRewardItemView(entry.level)?.SetUnlock(true);
        }
    }

    private void ShowAvailableRewardItems()
    {
        _levelRange = ProgressView.GetProgressLevelRange(Pet.Level);
        View.ShowAllRewardItems(false);
        foreach (var entry in Pet.upgradeData.abilities)
        {
            // Both ends are left out: at level 7 the range is 6 to 11, so abilities of levels 7 to
            // 10 get a tile.
            if (entry.level > _levelRange.X && entry.level < _levelRange.Y)
                ShowRewardItem(entry.level, entry.ability.title).SetSprite(entry.ability.spriteName);
        }

        // The elite skin's tile belongs to the block that ends at the highest level. With a
        // highest level of 11, levels 6 to 10 show it; at level 11 the range is 11 to 16 and the
        // method stops here.
        if ((int)_levelRange.Y != MaxLevel)
            return;

        HxDebug.Log("SPITE NAME: " + EliteSkinSprite);
        ShowRewardItem(MaxLevel, Texts.Get(TextId.EliteSkin)).SetSkinIcon(EliteSkinSprite);
    }

    private RewardItemView ShowRewardItem(int level, string title)
    {
        var tile = View.GetRewardItemView();
        // The level lets GetActiveRewardItemView find the tile later. Showing it marks it as
        // taken, so the next request gets another one.
        tile.level = level;
        tile.Show();
        // In the range 6 to 11, level 7 lies at -124, level 8 at -49 and level 11 at -124 + 4 * 75
        // = 176.
        return tile.SetTitle(title)
            .SetUnlock(Pet.Level >= level)
            .SetXPosition(FirstRewardX + (level - _levelRange.X - 1) * RewardSpacing);
    }

    private void UpdateView()
    {
        View.SetPetLevel(Pet.Level)
            .ShowUpgradeContainer(!IsMaxLevel)
            .ShowMaxLevelContainer(IsMaxLevel)
            .SetPetName(Pet.PetName);
        UpdateUpgradeButtonView();
        if (Pet.GetMainAbility() is not { } ability)
            return;

        var value = Pet.GetAbilityValueByLevel(ability);
        if (ability.abilityData.abilityType == AbilityType.Reflex)
            View.SetAbilityValue(FormattableString.Invariant($"{value} %"));
        else
            View.SetAbilityValue(value);
    }

    private void UpdateUpgradeButtonView()
    {
        var isFree = IsUpgradeFree;
        // SetUpgradePrice also switches the free look off, so SetFree has to come second. For a
        // free upgrade it replaces the price with a text.
        View.SetUpgradePrice(Pet.GetUpgradePrice()).SetFree(isFree);
        if (isFree)
            View.btnUpgrade.WaitForRewardedAd();
    }

    private void OnPetChooseClick()
    {
        if (_petData is null)
            return;

        // A tap on the pet that is already active sets the active id to 0 in place of its own, so
        // the button works as a toggle.
        Library.SetActivePet(IsActivePet ? 0 : Pet.petId);
        UpdateChooseButton();
    }

    private void UpdateChooseButton() =>
        View.SetChoosePetButtonLabel(Texts.Get(IsActivePet ? TextId.ActivePetButton : TextId.ChoosePetButton))
            .SetActiveChoosePetButtonBackground(IsActivePet);
}
