/*
 * Lays out the base's screen in code and hands the finished widgets to BaseUpgradeView. Build
 * makes the upgrade buttons, the header with its level ring, the progress panel, the notice for
 * the highest level and the reward popup, each through a helper that returns what the view holds
 * on to. The panel's clips come last, as they need the view. Dots, bar and reward icons all take
 * their horizontal place from DotX, so they stay in line when the spacing changes.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Bases;

/// <summary>What is laid over the base. It keeps clear of the currency counters and the tab bar.</summary>
public static class BaseScreen
{
    /// <summary>
    /// Counts the steps between dots, not the dots: six dots stand at 0 to 5, and five reward icons
    /// at 1 to 5.
    /// </summary>
    private const int Levels = 5;
    private const float LevelSpacing = 132;
    private const float FirstDotX = -350;
    private const float PanelHeight = 262;
    /// <summary>
    /// Shared by the progress panel and Finished, so both are pinned at the same height.
    /// </summary>
    private const float PanelLift = 362;

    /// <summary>
    /// Passes its final value, reaching 1.3 at 0.6, and then settles at 1.
    /// </summary>
    private static readonly Curve Overshoot = Curve.Smooth((0, 0), (0.6f, 1.3f), (1, 1));

    /// <summary>The names under which the reward icons ask for pictures that other screens have too.</summary>
    private static readonly (string Name, string Picture)[] Aliases =
    [
        ("stage_character_bg_blue", "button_blue"),
        ("stage_character_bg_red", "button_red"),
        ("btn_icon_pouch", "coin_pile"),
        ("btn_icon_boss", "skull"),
    ];

    public static readonly Template<BaseUpgradeView> View = Views.View(Band.Screens, Build);

    /// <summary>
    /// RewardIcon starts out with two of the aliased names, stage_character_bg_red and
    /// btn_icon_boss, so the aliases are registered together with the view.
    /// </summary>
    public static void Register(ContentSet content)
    {
        content.AddView(View);
        foreach (var (name, picture) in Aliases)
            SpriteLibrary.Alias(name, picture);
    }

    private static BaseUpgradeView Build(UiPanel root)
    {
        // Makes one button for each BuildingType value, in the enum's order. The value itself is
        // dropped, so a button's index is all that ties it to a building here.
        BaseUpgradeButton[] buttons = [.. Enum.GetValues<BuildingType>().Select(_ => UpgradeButton(root))];

        var header = root.Group("Header").Pin(Pivots.TopLeft, 106, -112);
        // Label returns the new label, so the last At shifts the text within the pill, and the
        // variable holds the text and not the pill.
        var title = header.Pill(380, 88).At(200, 0).Label("", TextStyle.Heading with { Size = 46 }, 256).At(30, 0);
        // Three round sprites share a centre, at 152, 134 and 108 across. What shows of the green
        // ring is a band (134 - 108) / 2 = 13 wide.
        header.Sprite("disc", 152).Tinted(UiColors.Night);
        var ring = header.Sprite("circle", 134).Tinted(UiColors.Green);
        ring.FillDirection = FillDirection.Clockwise;
        var level = header.Sprite("disc", 108).Tinted(UiColors.Blue).Label("", TextStyle.Title with { Size = 42 }, 84);

        var holder = root.Group("Progress").Pin(Pivots.Bottom, 0, PanelLift);
        var panel = holder.Card(800, PanelHeight, UiColors.Indigo.Lighter(0.06f));
        // Stands above the first dot, the one that has no reward icon.
        panel.Sprite("ad_gift", 96).At(FirstDotX + 14, 42).Bobbing(4);
        // Centred between the first and the last dot: DotX(2.5) = -350 + 330 = -20. The width is 5
        // * 132 + 10 = 670, so the bar runs from -355 to 315, which is 5 past the centre of either
        // end dot.
        var bar = panel.Bar(Levels * LevelSpacing + 10, 38, UiColors.Green).At(DotX(Levels / 2f), -76);

        var view = new BaseUpgradeView
        {
            upgradeButtons = buttons,
            lblTitle = title,
            lblLevel = level,
            commonProgressFill = ring,
            detailProgressFill = bar.Level,
            // The tab bar is the way out.
            btnHome = root.IconButton("home").Hidden(),
            progressWidget = holder,
            progressWidgetAnimator = holder.Add(new Animator()),
            progressItems = [.. Enumerable.Range(0, Levels + 1).Select(index => Dot(panel, index))],
            baseRewardItems = [.. Enumerable.Range(1, Levels).Select(index => RewardIcon(panel, index))],
            maxLevelWidget = Finished(root),
            rewardView = RewardPopup(root.Lifted("Reward", Band.Rewards).Hidden()),
        };
        // Must follow the view's creation, since the clips use its animator and its
        // OnProgressFadeOut.
        AddPanelClips(view, panel);
        return view;
    }

    private static float DotX(float level) => FirstDotX + level * LevelSpacing;

    /// <summary>
    /// The animator sits on the holder, but the clips scale the panel inside it. The function given
    /// to States reads the integer anew at each call: PanelShown picks the appearing clip, and any
    /// other value the vanishing one, whose end calls OnProgressFadeOut.
    /// </summary>
    private static void AddPanelClips(BaseUpgradeView view, Widget panel)
    {
        var appear = new Clip("Show", 0.35f).Scale(panel.Transform, (0, 0.6f), (0.22f, 1.04f), (0.35f, 1));
        var vanish = new Clip("Hide", 0.25f).Scale(panel.Transform, (0, 1), (0.25f, 0)).OnEnd(view.OnProgressFadeOut);
        var animator = view.progressWidgetAnimator;
        animator.States(() =>
            animator.GetInteger(AnimatorParameters.State) == BaseUpgradeView.PanelShown ? appear : vanish
        );
    }

    /// <summary>
    /// The holder starts hidden and carries the BaseUpgradeButton, while the body inside it carries
    /// the press and the looks. Coin, ad, spinner and star share one place at iconX, and the two
    /// faces fill the same body, so they overlap when shown together.
    /// </summary>
    private static BaseUpgradeButton UpgradeButton(Widget root)
    {
        const float iconX = -74;
        var holder = root.Group("Upgrade", 236, 100).Hidden();
        var body = holder.Group("Body").Fill();
        var trigger = body.Pressable();
        body.Sprite("arrow_up", 64).At(0, 56).Tinted(UiColors.Gold);
        var (active, inactive) = (Face("button_green"), Face("button_grey"));

        trigger.isHasPreloader = true;
        trigger.adIcon = body.Sprite("ad", 62).At(iconX, 6);
        trigger.preloader = body.Spinner(54).At(iconX, 6).Transform;
        return holder.Add(
            new BaseUpgradeButton
            {
                btnUpgrade = trigger,
                backgroundActive = active,
                backgroundInactive = inactive,
                spriteCoin = body.Sprite("coin", 58).At(iconX, 6),
                maxIcon = body.Sprite("star", 60).At(iconX, 8),
                lbPrice = body.Label("", TextStyle.Heading with { Size = 38 }, 134).At(28, 8),
                attentionIcon = body.Alert().At(104, 44),
            }
        );

        UiSprite Face(string sprite) => body.Sprite(sprite).Fill().Set(face => face.BorderScale = 0.8f);
    }

    /// <summary>
    /// The level counts from 0 and the label from 1: the first dot, at -350, reads 1, and the last,
    /// at 310, reads 6. The gold disc is 4 wider than the violet one and so covers it when active.
    /// </summary>
    private static BaseProgressItem Dot(Widget panel, int level)
    {
        var dot = panel.Sprite("disc", 62).At(DotX(level), -76).Tinted(UiColors.Violet);
        return dot.Add(
            new BaseProgressItem
            {
                iconActive = dot.Sprite("disc", 66).Tinted(UiColors.Gold),
                lblNumber = dot.Label($"{level + 1}", TextStyle.Value with { Size = 32 }, 50).At(0, 2),
                curve = Overshoot,
            }
        );
    }

    /// <summary>
    /// Has the same x as the dot of its level and sits 118 above it, at 42 against -76. Lock and
    /// tick share a corner.
    /// </summary>
    private static BaseRewardItem RewardIcon(Widget panel, int level)
    {
        var icon = panel.Group("Reward").At(DotX(level), 42);
        return icon.Add(
            new BaseRewardItem
            {
                bgActive = icon.Sprite("equipment_frame_red", 142, 150),
                bgType = icon.Sprite("stage_character_bg_red", 118, 128).Set(tile => tile.BorderScale = 0.7f),
                rewardIconPerk = icon.Sprite("ability_money", 86).At(0, 6),
                rewardIconCharackter = icon.Sprite("hero_flare", 112).At(0, 10),
                iconType = icon.Sprite("btn_icon_boss", 42).At(-44, 52),
                lockIcon = icon.Sprite("lock", 46).At(42, -46),
                unlockIcon = icon.Tick(50).At(42, -46),
            }
        );
    }

    private static Widget Finished(Widget root)
    {
        var panel = root.Group("Finished").Pin(Pivots.Bottom, 0, PanelLift);
        panel.Pill(640, 130).At(0, -56).Label(TextId.MoreUpgradesSoon, TextStyle.Body, 560).At(0, -20);
        panel.Ribbon(TextId.MsgMaxLevelReached, Tone.Yellow).At(0, 24).Text.FontSize = 46;
        return panel;
    }

    /// <summary>
    /// Rays, icons and confetti are centred on prizeY, and podium and model are placed relative to
    /// it, so changing it moves the whole prize. The texts and the button keep their own heights.
    /// </summary>
    private static GetRewardView RewardPopup(Widget root)
    {
        const float prizeY = 130;
        var dimmer = root.DeepDimmer();
        var body = root.Group("Body");
        var popup = body.Popup(TextId.Reward, height: 1060, Tone.Yellow);
        popup.Clip("Light", 640, 900).Rays(760, UiColors.Gold).At(0, prizeY);

        var (perk, perkShadow) = ShadowedIcon(popup, "ability_money", 300, prizeY);
        var (hero, heroShadow) = ShadowedIcon(popup, "hero_flare", 380, prizeY);
        // Podium and recipe share a group, so the view can switch them together through
        // elementsContainer. The recipe, at -270, lies where the description does, at -262, so the
        // two cannot be read at once.
        var elements = popup.Group("Elements");
        elements.Sprite("podium", 340, 120).At(0, prizeY - 190).Tinted(UiColors.Gold);
        var recipe = elements.Pill(350, 112).At(0, -270);
        recipe.Sprite("plus", 44);

        var view = new GetRewardView
        {
            background = dimmer,
            container = body,
            iconPerk = perk,
            iconPerkShadow = perkShadow,
            iconCharacter = hero,
            iconCharacterShadow = heroShadow,
            elementsContainer = elements,
            elementLeft = recipe.Sprite("star", 126).At(-96, 4),
            elementRight = recipe.Sprite("star", 126).At(96, 4),
            modelContainer = popup.Stage("Model", 0, prizeY - 180, scale: 2.3f),
            title = popup.Label("", TextStyle.Gold with { Size = 50 }, 620).At(0, -164),
            description = popup.Label("", TextStyle.Body, 600).Lines(2).At(0, -262),
            btnOk = popup.Button(TextId.Claim).Inviting().At(0, -414),
        };

        var confetti = root.ConfettiBurst(prizeY);
        // Both events are at time 0, so the burst and the sound come together as the clip starts.
        root.SceneObject.Animate(new Clip("Cheer", 0.1f).Event(0, confetti.Play).Sound(0, Sounds.Reward));
        return root.Add(view);
    }

    /// <summary>The shadow is the icon's child, so that it is hidden with it.</summary>
    private static (UiSprite Icon, UiSprite Shadow) ShadowedIcon(Widget popup, string sprite, float side, float y)
    {
        // With a side of 300 the shadow's centre lies 204 below the icon's, and flattening leaves
        // it 300 * 0.18 = 54 high.
        var icon = popup.Sprite(sprite, side).At(0, y).Bobbing();
        return (
            icon,
            icon.Sprite(sprite, side, side).At(0, -side * 0.68f).Tinted(UiColors.Ink).Faded(0.3f).Set(Flatten)
        );

        static void Flatten(UiSprite shadow) => shadow.Transform.SetLocalScaleY(0.18f);
    }
}
