/*
 * Builds the perk picker with a turning ring. Build stacks the wheel's parts in one group and puts
 * a RouletteView on it, which gets the Item template, the radius and the looks of the slots, and
 * uses that group as its container. BuildItem makes one badge with its marks and effects. On the
 * first frame FillerShade shrinks and darkens the badges that the roulette does not list in
 * LiveSlots.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Perks;

/// <summary>Eight badges on a golden orbit; the three at the top can be picked.</summary>
internal static class RingScreen
{
    private const float Radius = 290;
    private const float BadgeSide = 190;

    private static readonly Template<SlotView> Item = Views.Item("RingItem", BadgeSide, BadgeSide, BuildItem);

    public static readonly Template<PerksView> View = Views.View(Band.Popups, Build);

    private static PerksView Build(UiPanel root)
    {
        root.Dimmer();
        root.Sunburst(1500, UiColors.Gold);
        var top = root.Group("Top", Views.Width, 480);
        top.PrizeRibbon(TextId.ChoosePerk, -110);

        var ring = root.Group("Ring");
        // The wheel is stacked from back to front: disc, rays, rim, hub. The rim is 2.18 radii
        // wide, about 632 against the disc's 580, so it shows 26 all round.
        ring.Sprite("circle", Radius * 2).Graded(UiColors.Violet, UiColors.Indigo);
        ring.Sunburst(Radius * 2, UiColors.Pink);
        ring.Sprite("wheel_rim", Radius * 2.18f);
        ring.Sprite("wheel_hub", 220).Pulsing();
        // Sits on the ring and has it as container too, so the badges become children of the ring
        // and turn with it.
        var roulette = ring.Add(
            new RouletteView
            {
                abilitySlotPrefab = Item,
                container = ring.Transform,
                radius = Radius,
                rotationCurve = new Curve(new(0, 0, 3, 3), new(1, 1)),
                slots = Looks(),
                tickSound = Sounds.WheelTick,
                stopSound = Sounds.ReelStop,
            }
        );

        // Must be on the ring, because it searches for badges only from its own object downwards.
        ring.Add(new FillerShade { roulette = roulette });

        var bottom = root.Group("Bottom", Views.Width, 480);
        return new PerksView
        {
            top = top,
            bottom = bottom,
            roulette = roulette,
            btnPlay = bottom.PlayButton().At(0, 130),
            btnReroll = bottom.RerollButton().At(0, -30),
            showSound = Sounds.PerkOffer,
        };
    }

    /// <summary>
    /// Pairs a kind of slot with its icon and its badge. The three weapons share the battle badge,
    /// so only their icons tell them apart.
    /// </summary>
    private static RouletteView.SlotData[] Looks() =>
        [
            new(AbilitySlotKind.Coins, "ability_money", "perk_badge_wealth", "AbilityMoney"),
            new(AbilitySlotKind.Stealth, "ability_infiltrator", "perk_badge_stealth", "RingStealth"),
            new(AbilitySlotKind.Speed, "ability_speed", "perk_badge_utility", "AbilitySpeed"),
            new(AbilitySlotKind.Pistol, "kind_pistol", "perk_badge_battle", "RingPistol"),
            new(AbilitySlotKind.Ak47, "kind_rifle", "perk_badge_battle", "RingRifle"),
            new(AbilitySlotKind.Uzi, "kind_smg", "perk_badge_battle", "RingSmg"),
            new(AbilitySlotKind.HealthKit, "ability_medkit", "perk_badge_support", "AbilityMedKit"),
        ];

    /// <summary>
    /// The tick and the ad mark share one corner of the badge, and the ad mark starts hidden. The
    /// selection ring is 206 wide, 8 more than the badge on either side.
    /// </summary>
    private static SlotView BuildItem(Widget root)
    {
        var trigger = root.Pressable();
        return new SlotView
        {
            triggerRef = trigger,
            btnCollider = root.RequireComponent<HitArea>(),
            selectionGlow = root.Glow(420, UiColors.Cream).Hidden(),
            background = root.Sprite("perk_badge_wealth", BadgeSide),
            icon = root.Sprite("ability_money", 132).At(0, 4),
            selection = root.Sprite("ring", BadgeSide + 16).Tinted(UiColors.Cream).Hidden(),
            lblTitle = root.Label("", TextStyle.Value with { Size = 34 }, 194).Hidden(),
            selectionMark = root.Tick(76).At(60, -66),
            adIcon = root.Sprite("ad", 76).At(60, -66).Hidden(),
            selectEffect = root.ConfettiBurst(0),
            selectSound = Sounds.Reward,
        };
    }

    /// <summary>Makes small, dark studs of the badges that only decorate, so that the three on offer stand out.</summary>
    private sealed class FillerShade : Component
    {
        private const float FillerScale = 0.66f;

        private static readonly Color Shade = Color.Hex(0x8f86c8);

        public required RouletteView roulette;

        /// <summary>
        /// Waits for the first frame because Build makes no badges, only the template for them. It
        /// runs once, so badges made or swapped later keep their full size and colour.
        /// </summary>
        protected override void OnFirstFrame()
        {
            // Inactive badges are included, so one that is switched off for the moment is shaded
            // too.
            var slots = SceneObject.GetComponentsInChildren<SlotView>(includeInactive: true);
            foreach (var filler in slots.Except(roulette.LiveSlots))
            {
                // Background and icon lie side by side under the badge, so both need the scale:
                // 190 becomes about 125 and 132 about 87. The badge's own scale is left alone.
                filler.background.Scaled(FillerScale).Tinted(Shade);
                filler.icon.Scaled(FillerScale).Tinted(Shade);
            }
        }
    }
}
