/*
 * Builds the templates for five layers of bars and labels that hang over the world, stacked in
 * neighbouring bands from WorldBars up to WorldBars + 4. Each layer's view gets its container and
 * an item template, ready items or pooled labels, and the private builders below make what goes
 * into them. Health, segmented and name bars put their contents inside a BarVeil, through which
 * BarSpacing fades them. BarSpacing itself sits on the labels layer, moves the bars after their
 * owners have hung them, and then lifts gains clear of the hero's bars.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>The bars and labels that hang over characters and things.</summary>
public static class BarViews
{
    /// <summary>No wider than a hero in a battle, so that those who stand side by side keep their bars apart.</summary>
    private const int BarWidth = 84;

    /// <summary>
    /// Taken off both ends of a bar, this leaves 84 - 2 * 4 = 76 units for the fill.
    /// </summary>
    private const int Rim = 4;
    private const int PlainBars = 4;
    private const float GainIconSize = 48;
    /// <summary>
    /// Centre of the icon: its right edge falls at -28 + 24 = -4, just short of the number, and its
    /// left edge at -52, which is the reach below.
    /// </summary>
    private const float GainIconAt = -28;

    /// <summary>How far the icon of a gain reaches left of its number, which starts at the label's point.</summary>
    internal const float GainIconReach = -GainIconAt + GainIconSize / 2;

    private static readonly TextStyle Name = TextStyle.Small;

    public static readonly Template<HealthBarView> Health = Views.View(
        Band.WorldBars + 1,
        root => new HealthBarView
        {
            container = root.Transform,
            healthBarItemPrefab = Views.Item("Health bar", BarWidth, 20, HealthBar),
        }
    );

    public static readonly Template<UniversalProgressBarView> Segmented = Views.View(
        Band.WorldBars,
        root => new UniversalProgressBarView
        {
            container = root.Transform,
            universalProgressBarItemPrefab = Views.Item("Segmented bar", BarWidth, 16, SegmentedBar),
        }
    );

    public static readonly Template<PVEBarView> Names = Views.View(
        Band.WorldBars + 2,
        root =>
        {
            root.Add(new NameCrowd());
            return new PVEBarView
            {
                container = root.Transform,
                pveBarItemPrefab = Views.Item("Name bar", 260, 40, NameBar),
            };
        }
    );

    /// <summary>
    /// Unlike the layers above, this one gets no item template: its four bars are built with the
    /// view.
    /// </summary>
    public static readonly Template<ProgressBarView> Plain = Views.View(
        Band.WorldBars + 3,
        root => new ProgressBarView
        {
            items = [.. Enumerable.Range(0, PlainBars).Select(_ => PlainBar(root.Group("Bar")))],
        }
    );

    /// <summary>The one layer over the world that is always on, so it is the one that spaces the bars out too.</summary>
    public static readonly Template<FlyingLabelsView> Labels = Views.View(
        Band.WorldBars + 4,
        root =>
        {
            // It looks for FlyingLabels beneath its own object once and keeps what it finds,
            // inactive ones included, so the labels have to live under this root.
            root.Add(new BarSpacing());
            // The kinds "Coin" and "Crystal" must match the names BarSpacing lists as gains, or
            // they are no longer lifted over the hero's bars; "Counter" is not listed and is left
            // where it flies. The crystal's lift of 52 clears a 48-high coin icon by 4.
            return new FlyingLabelsView
            {
                labelsContainerRef = root,
                labels =
                [
                    new(Gain("coin", TextStyle.Gold, lift: 0), "Coin", quantity: 8),
                    new(
                        Gain("crystal", new TextStyle(44, Color.White, UiColors.Pink), lift: 52),
                        "Crystal",
                        quantity: 6
                    ),
                    new(Countdown(), "Counter", quantity: 12),
                ],
            };
        }
    );

    private static HealthBarItem HealthBar(Widget root)
    {
        // Everything visible goes in the veil, not straight on the root. BarSpacing takes only
        // bars whose own alpha is above zero, so fading the root would drop the bar from its stack
        // and make LetGo unveil it again.
        var veil = BarVeil.Over(root);
        var bar = veil.Bar(root.Size.X, root.Size.Y, UiColors.Green);

        // The name's own height suits a thicker bar.
        var caption = veil.Group("Caption").At(0, -12);
        // Starts empty, and while it is empty BarSpacing counts only the bar itself, leaving out
        // both name and flag.
        var name = caption.Label("", Name with { Size = 19 }, width: 240);
        NameInSight.Keep(name, caption, over: root);
        // The flag shares the caption with the name, so moving the caption carries both. Its
        // centre ends up 38 - 12 = 26 above the bar's, which leaves 3 units between the flag's
        // lower edge and the bar's top.
        return new HealthBarItem
        {
            width = BarWidth,
            offset = 2 * Rim,
            background = bar.Track,
            fill = bar.Level,
            previousFill = bar.Trail.Tinted(UiColors.Cream),
            fillDuration = 0.4f,
            fillCurve = Curve.Eased((0.3f, 0), (1, 1)),
            defaultColor = UiColors.Ink,
            blinkColors = [UiColors.Ink, UiColors.Red],
            flagSprite = caption.Sprite(Flags.Gb.SpriteName, 36, 26).At(-BarWidth / 2f, 38),
            playerName = name,
            nameOffset = 24,
            visuals =
            [
                new(HealthBarKind.Player, UiColors.Green),
                new(HealthBarKind.Enemy, UiColors.Red),
                new(HealthBarKind.MissionTarget, UiColors.Blue),
            ],
        };
    }

    private static UniversalProgressBarItem SegmentedBar(Widget root)
    {
        // A little low, so that it clears a health bar that hangs just above it.
        var veil = BarVeil.Over(root);
        var body = veil.Group("Body").At(0, -2);
        var height = root.Size.Y;
        var fill = body.Bar(root.Size.X, height, Color.White).Level.Set(it => it.FillAmount = 0);

        // The gloss keeps even the muted blue of the stealth bar apart from the track.
        fill.Graded(new Color(1.7f, 1.7f, 1.7f), new Color(1.2f, 1.2f, 1.2f));
        // The width is that of the fill inside the rims, 76, not of the whole bar. Delimiters come
        // as a template so that any number can be made; each is 4 wide and 16 - 4 = 12 high. The
        // glow does not play on enable and loops once started, so it has to be both started and
        // stopped from outside.
        return new UniversalProgressBarItem
        {
            width = BarWidth - 2 * Rim,
            rootWidget = body,
            fill = fill,
            delimiter = new Template(
                "Delimiter",
                line =>
                    line.Add(
                        new UiSprite
                        {
                            SpriteName = "white",
                            Size = new Vector2(Rim, height - Rim),
                            Color = UiColors.Ink,
                        }
                    )
            ),
            glowFX = body
                .SceneObject.AddChild("Glow")
                .Add(
                    new ParticleEmitter
                    {
                        Particle = ParticleMeshes.Twinkle.Mesh,
                        PlayOnEnable = false,
                        Loops = true,
                        Rate = 14,
                        Shape = EmissionShape.Box,
                        BoxSize = new Vector3(BarWidth, height, 0),
                        Spread = 30,
                        StartSpeed = (20, 60),
                        StartSize = (22, 40),
                        StartLifetime = (0.4f, 0.7f),
                    }
                ),
        };
    }

    /// <summary>
    /// The 260 by 40 root is mostly empty room for a long name. BarSpacing therefore ignores its
    /// size and joins up the name, flag and points that are showing; the television above is not
    /// counted.
    /// </summary>
    private static PVEBarItem NameBar(Widget root)
    {
        var veil = BarVeil.Over(root);
        var inner = veil.Group("Inner");
        var away = inner.Group("Watching an ad").At(0, 62);
        away.Sprite("television", 76).Bobbing(5);
        var caption = inner.Group("Caption");
        var flag = caption.Sprite(Flags.Gb.SpriteName, 32, 24);
        // Markup is off so that a name containing markup characters is printed as it stands.
        var name = caption.Label("", Name with { Size = 23 }, root.Size.X).Set(it => it.Markup = false);
        NameInSight.Keep(name, caption, over: root);
        return new PVEBarItem
        {
            innerContainer = inner.Transform,
            sprFlag = flag,
            lblName = name,
            lblPoints = inner.Label("0", TextStyle.Gold with { Size = 30 }, width: 120).At(0, -38),
            watchingAdContainer = away.Transform,
        };
    }

    private static ProgressBarItem PlainBar(Widget root)
    {
        // The show and hide clips scale this body, while the idle clip scales only the icon inside
        // it, so the two scales multiply instead of overwriting each other.
        var body = root.Group("Body");
        var line = body.Bar(150, 30, UiColors.Green).At(16, 0);
        var icon = body.Sprite("clock", 56).At(-66, 0);
        // Created before its clips because the hide clip calls back into this very item when it
        // ends.
        var item = new ProgressBarItem
        {
            fill = line.Level,
            progressWidget = line,
            iconWidget = icon,
            animationComponent = root.Add(new ClipPlayer()),
            lowColor = UiColors.Red,
            normalColor = UiColors.Gold,
            fullColor = UiColors.Green,
        };
        // Show ends at the scale of 1 from which hide starts, and hide ends at the 0 from which
        // show starts, so playing them in turn makes no jump.
        item.animationComponent.Add(
            new Clip(ProgressBarItem.ShowClip, 0.25f).Scale(body.Transform, (0, 0), (0.17f, 1.15f), (0.25f, 1)),
            new Clip(ProgressBarItem.IdleClip, 1).Scale(icon.Transform, (0, 1), (0.5f, 1.1f), (1, 1)).Loop(),
            new Clip(ProgressBarItem.HideClip, 0.2f)
                .Scale(body.Transform, (0, 1), (0.06f, 1.1f), (0.2f, 0))
                .OnEnd(item.OnHideAnimationEvent)
        );
        return root.Add(item);
    }

    /// <summary>"+10", right of the icon of what was picked up. The lift keeps apart two kinds paid at once.</summary>
    private static Template<FlyingLabel> Gain(string icon, TextStyle style, float lift) =>
        new(
            $"Label {icon}",
            root =>
            {
                // Left alignment makes the number start at the label's point, and BarSpacing
                // relies on that: a number 60 wide at X = 10 is taken to cover -42 to 70, icon
                // included. The icon is a child of the label and flies with it.
                Text(root, style).Aligned(Pivots.Left).Sprite(icon, GainIconSize).At(GainIconAt, 0);
                return root.Add(
                    new FlyingLabel
                    {
                        prefix = "+",
                        initialLifeTime = 0.4f,
                        flyingSpeed = 70,
                        spawnOffset = new Vector3(-8, lift, 0),
                    }
                );
            }
        );

    private static Template<FlyingLabel> Countdown() =>
        new(
            "Label countdown",
            root =>
            {
                Text(root, new TextStyle(76, Color.White, UiColors.Red));
                return root.Add(new FlyingLabel { initialLifeTime = 0.3f, flyingSpeed = 60 });
            }
        );

    /// <summary>
    /// Puts the UiLabel on the root itself, where the callers also add their FlyingLabel;
    /// BarSpacing reads the text's size from that same object.
    /// </summary>
    private static UiLabel Text(SceneObject root, TextStyle style)
    {
        root.Layer = UiRoot.Layer;
        root.Add<HxEntity>();
        var label = new UiLabel
        {
            FontSize = style.Size,
            EffectStyle = style.Effect,
            EffectColor = UiColors.Ink,
        };
        // The box is roomier than the text, 240 by 88 for a size of 44. Spacing goes by the
        // printed size, so the spare room does not push gains upward.
        return root.Add(label).Sized(240, 2 * style.Size).Graded(style.Top, style.Bottom);
    }
}
