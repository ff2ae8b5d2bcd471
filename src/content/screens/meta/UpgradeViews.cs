/*
 * Builds the hero's and the pet's page on top of UpgradePage. BuildHero and BuildPet each create
 * the page, add their own widgets, fill a view and pass it to Finish, which must come last. The
 * hero's abilities and two rewards are placed here one by one, while the pet's view gets templates
 * and scaled containers to fill. AbilityIcon, EmptySlot and RewardTile serve both, so a change to
 * them shows on both pages. Register adds the views and the picture names that the pet's page
 * relies on.
 */
using Skulker.Content.Ui;
using static Skulker.Content.Screens.Meta.UpgradePage;

namespace Skulker.Content.Screens.Meta;

/// <summary>The hero's and the pet's page: what each adds to the parts in <see cref="UpgradePage"/>.</summary>
public static class UpgradeViews
{
    private const int AbilitySlots = 4;
    private const float AbilitySpacing = 122;

    // The tallest heroes just clear the level under the ribbon.
    private const float HeroZoom = 1.85f;
    private const float PetZoom = 1.1f;

    /// <summary>The names under which the pet's page asks for pictures that other screens have too.</summary>
    private static readonly (string Name, string Picture)[] Aliases =
    [
        ("common_btn_coloryellow", "button_yellow"),
        ("common_btn_color_green", "button_green"),
        ("btn_icon_plus", "ability_heal"),
        ("btn_icon_speed", "ability_reflex"),
        ("btn_icon_attack", "ability_attack"),
    ];

    /// <summary>
    /// Larger than the hero's 112, because the container shrinks it: 138 * 122 / 150 is about 112.
    /// </summary>
    private static readonly Template<AbilityView> PetAbility = Views.Item("Pet ability", 138, 138, AbilityIcon);

    /// <summary>
    /// The tile is enlarged by the inverse of the container's scale in BuildPet. The two cancel
    /// out, so the picture keeps its built size while the distances between rewards shrink to
    /// PipSpacing.
    /// </summary>
    private static readonly Template<RewardItemView> PetReward = Views.Item(
        "Pet reward",
        PipSpacing,
        PipSpacing,
        root => RewardTile(root.Scaled(PetController.RewardSpacing / PipSpacing), titleWidth: 170)
    );

    public static readonly Template<HeroView> Hero = Views.View(Band.Screens + 1, BuildHero);

    public static readonly Template<PetView> Pet = Views.View(Band.Screens + 1, BuildPet);

    public static void Register(ContentSet content)
    {
        content.AddView(Hero);
        content.AddView(Pet);
        // BuildPet itself asks for btn_icon_plus, so these names must be known before the pet's
        // page looks up its pictures.
        foreach (var (name, picture) in Aliases)
            SpriteLibrary.Alias(name, picture);
    }

    private static HeroView BuildHero(UiPanel root)
    {
        // Comes first, since the page's backdrop has to lie behind all that is added to the root
        // below.
        var page = new UpgradePage(root, Color.Hex(0x7a45e0), Tone.Red);
        var recipe = root.Pill(330, 116).At(-190, FactsY);
        recipe.Sprite("plus", 40);

        var view = new HeroView
        {
            sprBackground = page.Backdrop,
            sprElementA = recipe.Sprite("star", 112).At(-88, 2),
            sprElementB = recipe.Sprite("star", 112).At(88, 2),
            lblHp = page.Fact("heart", 190).Value,
            btnHeroInteraction = root.Group("Hero", 380, 480).At(0, FeetY + 230).Pressable(animate: false),
            abilities = [.. Enumerable.Range(0, AbilitySlots).Select(AbilitySlot)],
            rwItem1 = HeroReward(pip: 1),
            rwItem2 = HeroReward(pip: 3),
            modelDefaultScale = HeroView.LoadedScale,
            modelScale = 160,
        };
        // The local functions after this return are still usable above it; they share root and
        // page with the method.
        return page.Finish(view, HeroZoom);

        AbilityView AbilitySlot(int index)
        {
            // The four slots come to 370, 248, 126 and 4.
            var y = AbilitiesY - index * AbilitySpacing;
            // Made before the ability, so the 112 wide badge covers the 104 wide disc and its lock
            // once it shows.
            EmptySlot(root, y);
            // AbilityIcon sizes its pictures by the width of its root, so the inner group must
            // have its 112 before the call.
            var slot = root.Group("Slot").At(AbilitiesX, y).Group("Ability", 112, 112);
            return slot.Add(AbilityIcon(slot));
        }

        RewardItemView HeroReward(int pip)
        {
            var tile = page.Upgrade.Group("Reward").At(PipX(pip), RewardsY);
            // Rewards at pips 1 and 3 are 236 apart, so titles of 228 leave a gap of 8 between
            // them.
            return tile.Add(RewardTile(tile, titleWidth: 2 * PipSpacing - 8));
        }
    }

    private static PetView BuildPet(UiPanel root)
    {
        // Turns a step of 150 inside the container into the 122 between the empty slots.
        const float slotScale = AbilitySpacing / 150;
        // Turns a step of RewardSpacing into the distance between two pips, so rewards line up
        // with the strip.
        const float rewardScale = PipSpacing / PetController.RewardSpacing;

        var page = new UpgradePage(root, Color.Hex(0x1d9fb0), Tone.Blue);
        var (mainAbility, value) = page.Fact("btn_icon_plus", -190);
        var choose = root.Button("", Tone.Green, 330, 124).At(190, FactsY);
        // The pet's abilities come later from a template, so the empty slots are laid out here for
        // all four places at once.
        for (var i = 0; i < AbilitySlots; i++)
            EmptySlot(root, AbilitiesY - i * AbilitySpacing);

        var purse = root.Group("Purse").Pin(Pivots.TopRight, -100, -88);
        var coins = purse.Counter("coin", 232).At(PetView.MoneyPosition.X, 0);
        // The swings shrink from 16 to 14 to 8 and end at 0, so the counter is left where it
        // began. The sound starts with the first swing.
        var shake = new Clip("Shake", 0.4f)
            .Move(coins.Transform, (0, 0), (0.07f, -16, 0, 0), (0.17f, 14, 0, 0), (0.28f, -8, 0, 0), (0.4f, 0))
            .Sound(0, Sounds.Denied);

        var view = new PetView
        {
            sprMainAbility = mainAbility,
            lblAbilityValue = value,
            btnPetChoose = choose,
            lblChoosePetButton = choose.Caption,
            sprChoosePetBackground = choose.Face,
            lblCoins = coins.Text,
            moneyInnerContainer = coins.Transform,
            moneyAnimation = purse.Add(new ClipPlayer()).Add(shake),
            abilityPrefab = PetAbility,
            abilityContainer = root.Group("Abilities")
                .At(AbilitiesX + 16 * slotScale, AbilitiesY - AbilitySpacing)
                .Scaled(slotScale)
                .Transform,
            rewardItemPrefab = PetReward,
            rewardContainer = page
                .Upgrade.Group("Rewards")
                .At(PipX(0) - PetController.FirstRewardX * rewardScale, RewardsY)
                .Scaled(rewardScale)
                .Transform,
        };
        return page.Finish(view, PetZoom);
    }

    /// <summary>
    /// Makes the pictures but does not attach the view: BuildHero adds it to the slot, and for the
    /// pet it is the result of the template's builder.
    /// </summary>
    private static AbilityView AbilityIcon(Widget root)
    {
        var container = root.Sprite("perk_badge_stealth", root.Size.X);
        return new AbilityView { container = container, icon = container.Sprite("ability_speed", root.Size.X * 0.72f) };
    }

    /// <summary>
    /// The chain ends on the lock, so the fading applies to the lock and not to the disc.
    /// </summary>
    private static void EmptySlot(Widget root, float y) =>
        root.Sprite("disc", 104).At(AbilitiesX, y).Tinted(UiColors.Indigo).Sprite("lock", 48).Faded(0.75f);

    /// <summary>
    /// The arrow is made before the card, which covers its upper part and lets it point down at the
    /// pip. Item and skin pictures share one place, with the skin hidden at first. The title is
    /// aligned to its bottom, so a second line grows upwards, away from the card.
    /// </summary>
    private static RewardItemView RewardTile(Widget root, float titleWidth)
    {
        root.Sprite("arrow_down", 40).At(0, -62);
        root.Card(108, 112, UiColors.Violet);
        return new RewardItemView
        {
            sprIcon = root.Sprite("ability_speed", 80).At(0, 4),
            sprSkin = root.Sprite("defaultSkin", 100).At(0, 6).Hidden(),
            sprUnlock = root.Tick(52).At(46, 26),
            lblTitle = root.Label("", TextStyle.Small with { Size = 24 }, titleWidth)
                .Lines(2)
                .Aligned(Pivots.Bottom)
                .At(0, 62),
        };
    }
}
