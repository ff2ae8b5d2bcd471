/*
 * Builds two separate views: a debriefing with a reward, and a map of levels on a panel. The
 * debriefing's claim button carries a clipped window over a column of multipliers, which the view
 * gets together with the step between them. The map gets two icon prefabs from one builder, plain
 * or marked with a skull, along with the measurements for its row.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The two screens of the earlier end-of-level design.</summary>
public static class EarlierRewardViews
{
    /// <summary>
    /// The window's height, the spacing of the multipliers and the step given to the view all use
    /// this, so exactly one multiplier fits the window at rest.
    /// </summary>
    private const int DigitStep = 80;
    private const int IconSide = 96;

    public static readonly Template<DebriefingView> Debriefing = Views.View(Band.Rewards, BuildDebriefing);
    public static readonly Template<LevelProgressView> LevelMap = Views.View(Band.Popups, BuildLevelMap);

    private static DebriefingView BuildDebriefing(UiPanel root)
    {
        var dimmer = root.DeepDimmer();
        var glow = root.Rays(1100, UiColors.Gold).At(0, 120).Hidden();
        var top = root.Group("Top", Views.Width, 480);
        var level = top.Pill(300, 84).At(0, -222).Label("", TextStyle.Heading, 260).At(0, 3);
        top.Ribbon(TextId.Completed, Tone.Green).At(0, -105);

        var popup = root.Group("Popup", Views.Width, 1000);
        var coins = popup.Sprite("reward_hoard", 520, 400).At(0, 130);
        var claim = popup.Button(TextId.Claim, Tone.Green, 540, 170).WithAd().At(0, -360);
        var window = claim
            .Face.Sprite("reward_burst", 150)
            .Pin(Pivots.TopRight, -8, -14)
            .Clip("Window", 120, DigitStep);
        var digits = window.Group("Digits");
        // Multiplier n sits n steps up, x0 at 0 and x5 at 400, so moving the column down by 240
        // brings x3 into the window. The order and the start at zero must stay for that to hold.
        for (var multiplier = 0; multiplier <= 5; multiplier++)
            digits.Label($"x{multiplier}", TextStyle.Heading, 110).At(0, multiplier * DigitStep);

        return new DebriefingView
        {
            top = top,
            popup = popup,
            background = dimmer,
            effGlow = glow.SceneObject,
            coins = coins,
            lblReward = popup.Label("0", TextStyle.Prize).At(0, -140),
            lblLevel = level,
            btnClaim = claim,
            btnNoThanks = popup.TextButton(TextId.NoThanks).At(0, -520),
            rwContainer = digits,
            step = DigitStep,
        };
    }

    private static LevelProgressView BuildLevelMap(UiPanel root)
    {
        var whole = root.Group("Root").At(0, 420);
        var top = whole.Group("Top");
        var panel = top.Sprite("panel", 600, 300);
        var picture = panel.Group("Right").Pin(Pivots.TopRight, -30, -20);
        return new LevelProgressView
        {
            root = whole,
            top = top,
            backgroundSprite = panel,
            labelText = top.Label("", TextStyle.Title, 480).At(0, 68),
            // The view sets its icons 100 to the right of their left edge, where half an icon would centre them.
            levelIconContainer = top.Group("Icons").At(IconSide / 2f - 100, -44),
            rightSpriteContainer = picture,
            rightSprite = picture.Sprite("star", 150),
            minWidth = 600,
            spriteWidth = IconSide,
            stepWidth = 124,
            offset = 70,
            simpleIconPrefab = Views.Item("SimpleLevel", IconSide, IconSide, icon => LevelIcon(icon, mark: null)),
            targetIconPrefab = Views.Item("TargetLevel", IconSide, IconSide, icon => LevelIcon(icon, "skull")),
        };
    }

    /// <summary>
    /// Without a mark the disc is 72 across; with one it grows to about 115, and the 72-wide mark
    /// is drawn over it. The disc alone goes into the sprites, so the mark is not among those the
    /// item is given to colour.
    /// </summary>
    private static LevelProgressView.LevelProgressItem LevelIcon(Widget icon, string? mark)
    {
        var body = icon.Group("Body");
        var disc = body.Sprite("disc", mark is null ? IconSide * 0.75f : IconSide * 1.2f);
        if (mark is not null)
            body.Sprite(mark, IconSide * 0.75f);
        // The colour curve peaks at 0.15, dips to 0.4 and is back at 1 from 0.45 on, which makes
        // two flashes. The scale curve swells to 0.4 and ends at 0, where it began.
        return new()
        {
            root = body,
            sprites = [disc],
            colorCurve = Curve.Eased((0, 0), (0.15f, 1), (0.3f, 0.4f), (0.45f, 1), (1, 1)),
            scaleCurve = Curve.Eased((0, 0), (0.4f, 0.4f), (1, 0)),
        };
    }
}
