/*
 * Draws the pet's page for a controller that calls its setters and listens to its events.
 * InitContainers builds a fixed pool of ability slots and reward tiles, and has to run before they
 * are used. After that they are only hidden and refilled: a hidden one counts as free,
 * AddAbilityToView and GetRewardItemView look for the first free one, and HideAllAbilities and
 * ShowAllRewardItems free them all.
 */
namespace Skulker.Game.Meta.Upgrading;

/// <summary>The page of one pet. It counts the coins itself, without the HUD.</summary>
public sealed class PetView : UpgradeView<PetView>
{
    /// <summary>Where the coin block lies in its parent.</summary>
    public static readonly Vector3 MoneyPosition = new(-50, 0, 0);

    private const int AbilitySlots = 4;
    private const float AbilitySpacing = 150;
    private const float UpgradeFadeSeconds = 0.2f;
    private const string ActivePetSprite = "common_btn_coloryellow";
    private const string ChoosePetSprite = "common_btn_color_green";

    private static readonly Vector3 FirstAbility = new(-16, 150, 0);

    public required UiLabel lblCoins;
    public required UiLabel lblAbilityValue;
    public required UiLabel lblChoosePetButton;
    public required UiSprite sprMainAbility;
    public required UiSprite sprChoosePetBackground;
    public required UIButtonTrigger btnPetChoose;

    /// <summary>The coin block.</summary>
    public required Transform moneyInnerContainer;

    /// <summary>Shakes it when coins are short.</summary>
    public required ClipPlayer moneyAnimation;

    public required Transform rewardContainer;
    public required Template<RewardItemView> rewardItemPrefab;
    public required Transform abilityContainer;
    public required Template<AbilityView> abilityPrefab;

    /// <summary>Kept with the view; the pet on show is the controller's.</summary>
    public PetData? petData;

    private readonly List<RewardItemView> _rewardItemViews = [];
    private readonly List<AbilityView> _abilities = [];
    private readonly TweenSlot _tweenUpgradeAlpha = new();

    public event ViewAction? EventPetChoose;

    /// <summary>
    /// Meant to run once. A second call would add more slots to the list, while the index below
    /// would still place the first four.
    /// </summary>
    public void InitContainers()
    {
        for (var i = 0; i < AbilitySlots; i++)
        {
            _abilities.Add(abilityPrefab.Create(abilityContainer));
            // The slots run downwards: for i from 0 to 3 their height is 150, 0, -150 and -300.
            _abilities[i].Transform.LocalPosition = FirstAbility - new Vector3(0, i * AbilitySpacing, 0);
        }

        // One tile for each level of a block, since the controller shows the tiles of one block at
        // a time.
        for (var i = 0; i < ProgressView.LevelsInBlock; i++)
            _rewardItemViews.Add(rewardItemPrefab.Create(rewardContainer));
        HideAllAbilities().ShowAllRewardItems(false);
    }

    public PetView SetCoins(int value) => Write(lblCoins, $"{value}");

    public PetView SetPetName(string text) => Write(lblTitle, text);

    public PetView SetPetLevel(int value) => ShowLevel(value);

    public PetView SetAbilityValue(string text) => Pop(lblAbilityValue, text);

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the language of the device.
    /// </summary>
    public PetView SetAbilityValue(float number) => SetAbilityValue(FormattableString.Invariant($"{number}"));

    public PetView SetChoosePetButtonLabel(string text) => Write(lblChoosePetButton, text);

    public PetView SetMainAbilitySprite(string sprite)
    {
        sprMainAbility.SpriteName = sprite;
        return this;
    }

    public PetView SetActiveChoosePetButtonBackground(bool isActive)
    {
        sprChoosePetBackground.SpriteName = isActive ? ActivePetSprite : ChoosePetSprite;
        return this;
    }

    public PetView ShowUpgradeContainer(bool value)
    {
        if (value)
        {
            // An unfinished fade is stopped first, or it would go on lowering the alpha and then
            // switch the container off again.
            _tweenUpgradeAlpha.Kill();
            upgradeContainer.Alpha = 1;
            upgradeContainer.SetActive(true);
        }
        else
        {
            // The container stays active until the fade has ended, so its button can still send a
            // click in that time; the controller has to ignore it.
            _tweenUpgradeAlpha
                .Play(upgradeContainer.DoAlpha(0, UpgradeFadeSeconds))
                .Then(() => upgradeContainer.SetActive(false));
        }
        return this;
    }

    public PetView ShowMaxLevelContainer(bool value)
    {
        maxContainer.SetActive(value);
        return this;
    }

    public PetView HideAllAbilities()
    {
        _abilities.ForEach(slot => slot.ShowView(false));
        return this;
    }

    /// <summary>Hides the tiles whatever it is told: each shows only as it is filled.</summary>
    public PetView ShowAllRewardItems(bool visible)
    {
        _rewardItemViews.ForEach(tile => tile.Hide());
        return this;
    }

    public PetView AddAbilityToView(string sprite)
    {
        // With all four slots in use Find gives null, and the call changes nothing.
        _abilities.Find(slot => !slot.Visible)?.SetSprite(sprite).ShowView(true);
        return this;
    }

    /// <summary>The first free tile, or else the last.</summary>
    public RewardItemView GetRewardItemView() => _rewardItemViews.Find(tile => !tile.Active) ?? _rewardItemViews[^1];

    /// <summary>
    /// A hidden tile keeps the level of its last use, so being active is checked as well. The
    /// result is null for a level without a tile, such as the first of a block.
    /// </summary>
    public RewardItemView? GetActiveRewardItemView(int level) =>
        _rewardItemViews.Find(tile => tile.Active && tile.level == level);

    public PetView ShakeMoneyContainer()
    {
        // A further call during the shake sets the block back to its place but lets the running
        // clip go on, without starting it anew.
        moneyInnerContainer.LocalPosition = MoneyPosition;
        if (!moneyAnimation.IsPlaying)
            moneyAnimation.Play();
        return this;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(btnPetChoose, () => EventPetChoose?.Invoke());
    }
}
