/*
 * Builds the strip that shows a location's levels or a battle's waves as a row of slots, with a
 * location's picture at either end and a bobbing arrow as pointer. The template makes the frame
 * and passes the view a slot prefab, spacing and padding. All slots share one table that pairs
 * each kind with a background, an icon and sizes. A component on the top group shrinks the whole
 * when the track grows too wide.
 */
using Skulker.Content.Ui;
using static Skulker.Game.Screens.Biomes.BiomeProgressItem;

namespace Skulker.Content.Screens.Results;

/// <summary>The strip of a location's levels or a battle's waves.</summary>
public static class BiomeViews
{
    /// <summary>The strip hangs this far below the top edge, under the counters.</summary>
    private const float Drop = 300;

    private const float WidestStrip = 770;

    /// <summary>
    /// Static fields initialise in textual order, and the table below reads both sizes, partly
    /// through Special. Declared after it, they would still be zero vectors.
    /// </summary>
    private static readonly Vector2 Small = new(44);
    private static readonly Vector2 Large = new(66);

    private static readonly SlotItem[] Looks =
    [
        new(ItemKind.Basic, "slot_open", Small),
        new(ItemKind.BasicCompleted, "slot_done", Small, true, "check", new Vector2(28)),
        new(ItemKind.ExtendedCompleted, "slot_done", Large, true, "check", new Vector2(42)),
        Special(ItemKind.Gift, "slot_prize", "slot_gift"),
        Special(ItemKind.Perk, "slot_prize", "star"),
        Special(ItemKind.Hostage, "slot_task", "slot_hostage"),
        Special(ItemKind.Sabotage, "slot_task", "slot_bomb"),
        Special(ItemKind.MiniBoss, "slot_threat", "skull"),
        new(ItemKind.BigBoss, "slot_threat", new Vector2(78), true, "slot_boss", new Vector2(78)),
    ];

    public static readonly Template<BiomeProgressBarView> Strip = Views.View(Band.Hud + 5, Build);

    /// <summary>The sprite that stands for a location at an end of the strip.</summary>
    public static string PictureOf(Location location) => $"location_{location.ToString().ToLowerInvariant()}";

    private static SlotItem Special(ItemKind kind, string background, string icon) =>
        new(kind, background, Large, true, icon, new Vector2(50));

    private static BiomeProgressBarView Build(UiPanel root)
    {
        // Children sit at the group's middle, so twice Drop, 600, puts the strip 300 below the
        // group's top edge.
        var top = root.Group("Top", Views.Width, 2 * Drop);
        var track = top.Pill(600, 92);
        track.Sprite("pill").Fill(40).Tinted(UiColors.Violet).Faded(0.5f);
        top.Add(new ShrinkToFit { track = track });
        var pointer = top.Group("Pointer");
        pointer.Glow(170, UiColors.Gold);
        pointer.Group("Mark").At(0, -66).Sprite("reward_arrow", 54).Bobbing(5, 0.9f);
        return new BiomeProgressBarView
        {
            top = top,
            pointer = pointer,
            background = track,
            startBiomeSprite = track.Sprite("default_name", 116).Pin(Pivots.Left, 40, 4),
            endBiomeSprite = track.Sprite("default_name", 116).Pin(Pivots.Right, -40, 4),
            slotPrefab = Views.Item("BiomeSlot", Large.X, Large.Y, BuildSlot),
            itemInterval = 8,
            padding = 108,
        };
    }

    private static BiomeProgressItem BuildSlot(Widget root) =>
        new()
        {
            sprBackground = root.Sprite("slot_open"),
            sprIcon = root.Sprite("check"),
            slotsSetup = Looks,
        };

    /// <summary>Keeps the strip of a long location on the narrowest screen.</summary>
    private sealed class ShrinkToFit : Component
    {
        public required Widget track;

        /// <summary>
        /// Up to 770 wide the strip keeps its size; at 1100 the scale is 0.7. It is set on the top
        /// group, so the pointer shrinks along with the track.
        /// </summary>
        protected override void OnLateUpdate() =>
            Transform.LocalScale = new Vector3(Math.Min(1, WidestStrip / track.Width));
    }
}
