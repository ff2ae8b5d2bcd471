/*
 * Builds the perk picker with reels. Build lays out the ribbon, the row and the buttons, and gives
 * HorizontalRouletteView the Reel template and the row to fill. BuildReel makes one card, whose
 * HorizontalSlotView gets the StripIcon template and the clipped strip in which the icons run.
 * What must cover the moving icons sits in a front panel of its own.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Perks;

/// <summary>Three tall cards, each with a reel behind a gilded window.</summary>
internal static class ReelsScreen
{
    private const float CardWidth = 256;
    private const float CardHeight = 640;
    private const float WindowY = 60;
    private const float DescriptionY = -180;

    /// <summary>
    /// Made without Views.Item, so the root is given the UI layer here.
    /// </summary>
    private static readonly Template<UiSprite> StripIcon = new(
        "StripIcon",
        root =>
        {
            root.Layer = UiRoot.Layer;
            return root.Add(new UiSprite { SpriteName = "ability_speed", Size = new Vector2(180) });
        }
    );

    private static readonly Template<HorizontalSlotView> Reel = Views.Item("Reel", CardWidth, CardHeight, BuildReel);

    public static readonly Template<HorizontalAbilitiesView> View = Views.View(Band.Popups, Build);

    private static HorizontalAbilitiesView Build(UiPanel root)
    {
        root.Dimmer();
        root.Sunburst(1700, UiColors.Gold).At(0, 70);

        var top = root.Group("Top", Views.Width, 520);
        top.PrizeRibbon(TextId.ChoosePerk, -120);

        var row = root.Group("Reels", Views.Width, CardHeight).At(0, 70);
        // The roulette sits on the row that it fills. Middles 268 apart leave 12 between cards of
        // 256.
        var reels = row.Add(
            new HorizontalRouletteView
            {
                abilitySlotPrefab = Reel,
                container = row.Transform,
                slotsInterval = CardWidth + 12,
            }
        );

        var bottom = root.Group("Bottom", Views.Width, 600);
        // The play button is placed through this group, so the view can handle the group and the
        // button separately.
        var playContainer = bottom.Group("Play").At(0, 160);
        return new HorizontalAbilitiesView
        {
            top = top,
            bottom = bottom,
            rouletteRef = reels,
            playContainer = playContainer,
            btnPlay = playContainer.PlayButton(),
            btnReroll = bottom.RerollButton().At(0, 5),
            btnSkip = bottom.TextButton(TextId.Skip).At(0, -130),
            showSound = Sounds.PerkOffer,
        };
    }

    private static HorizontalSlotView BuildReel(Widget root)
    {
        // First, so that the glow lies behind the card; it is wider than the card and shows around
        // it.
        var glow = root.Glow(560, UiColors.Cream).Sized(560, 1150).Hidden();
        var card = root.Sprite("perk_card_stealth");
        root.Sprite("hood_print", 150).At(0, DescriptionY).Faded(0.08f);
        // The window is 240 high and the icons are 180 with an interval of 210. With one icon
        // centred, the next begins at 210 - 90 = 120, just at the window's edge, so only one is
        // seen at rest.
        var strip = root.Clip("Window", 220, 240).At(0, WindowY);

        // A clip sorts over the plain widgets beside it, so what covers the strip needs a panel of its own.
        var front = root.Child("Front", new UiPanel { Depth = 1 });
        front.Sprite("perk_window").At(0, WindowY);
        // The title lies over the window, not under it, so it starts hidden, as the description
        // does, and leaves the running icons in view.
        var title = front.Group("Title").At(0, 82).Label("", TextStyle.Value with { Size = 34 }, 228).Lines(2);
        var description = front.Label("", TextStyle.Body with { Size = 28 }, 202).Lines(5).At(0, DescriptionY);
        // Comes before the view is filled, because RequireComponent looks for the hit area on this
        // same root.
        var trigger = root.Pressable();
        return new HorizontalSlotView
        {
            triggerRef = trigger,
            btnCollider = root.RequireComponent<HitArea>(),
            background = card,
            lblTitle = title.Hidden(),
            descriptionLabel = description.Hidden(),
            selectionGlow = glow,
            selection = front.Sprite("outline", CardWidth + 8, CardHeight + 8).Tinted(UiColors.Cream).Hidden(),
            selectionMark = front.Tick(104).At(0, -CardHeight / 2 - 16),
            adIcon = front.Sprite("ad", 100).At(0, -CardHeight / 2 - 16).Hidden(),
            selectEffect = front.ConfettiBurst(WindowY),
            spritePrefab = StripIcon,
            container = strip.Transform,
            interval = 210,
            easing = Ease.OutCubic,
            tickSound = Sounds.WheelTick,
            stopSound = Sounds.ReelStop,
            selectSound = Sounds.Reward,
        };
    }
}
