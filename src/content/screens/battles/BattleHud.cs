/*
 * Builds the widgets of the battle's HUD and hands them to an InGamePveView, which gets the
 * places, curves and clips to drive them with. Build lays out the alert, the ranking and the emoji
 * corner, and leaves the details to a helper for each. Rows, alert and wave label start hidden.
 * Clips are added once their row or panel exists, because they call back into it when they end.
 * LeftLimit stands apart: it tells other things on the screen how far left they may go without
 * covering the ranking.
 */
using Skulker.Content.Battle;
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Battles;

/// <summary>The battle's HUD: the ranking down the left edge, the emojis beneath it, and the base alert.</summary>
public static class BattleHud
{
    private const int RowCount = 4;
    private const int RowDepth = 2 * RowCount;
    /// <summary>
    /// Negative, as places count downward. The pill is 76 high, so a step of 82 leaves a gap of 6
    /// between rows.
    /// </summary>
    private const float RowStep = -82;
    private const float RowX = 102;
    private const int EmojiColumns = 3;
    private const float EmojiStep = 128;

    /// <summary>Across the dial's ink ring.</summary>
    private const float DialSize = 132;

    /// <summary>How far the full ranking reaches from the left and from the top of the screen.</summary>
    private static readonly Vector2 RankingExtent = new(300, 700);

    /// <summary>The emojis that a new player has come first.</summary>
    private static readonly EmojisEnum[] Emojis =
    [
        EmojisEnum.ThumbsUp,
        EmojisEnum.Heart,
        EmojisEnum.Cry,
        EmojisEnum.Cool,
        EmojisEnum.LaughCry,
        EmojisEnum.Angry,
        EmojisEnum.OMG,
        EmojisEnum.Sleep,
        EmojisEnum.GG,
    ];

    /// <summary>Under the overlay, so that the alert never hides the count or the news of a wave.</summary>
    public static readonly Template<InGamePveView> View = Views.View(Band.Overlay - 10, Build);

    /// <summary>The left limit for something that reaches up to a height and must keep off the ranking.</summary>
    /// <param name="approach">Over this much of its way up to the ranking, it swerves aside.</param>
    internal static float LeftLimit(float top, float approach)
    {
        var screen = UiRoot.Visible;
        // With the top of the screen at 960, something that reaches up to 260 has no gap left and
        // is held 300 from the left edge. At half of the approach below that the limit is 150, and
        // from a full approach below it is the edge itself. The approach must be above zero, since
        // it divides.
        var gapBelow = screen.Max.Y - RankingExtent.Y - top;
        return screen.Min.X + RankingExtent.X * (1 - Scalar.Clamp01(gapBelow / approach));
    }

    private static InGamePveView Build(UiPanel root)
    {
        var area = root.Group("Alert area").Fill(130, 330, 130, 330);
        var alert = area.Group("Alert").Hidden();
        var arrow = alert.Group("Arrow");
        arrow.Sprite("alert_arrow", 84).At(0, 84).Bobbing(6, 0.5f);
        var dial = alert.Group("Dial", DialSize, DialSize);
        var alertHealth = AlertDial(dial);
        // The perch sits on the alert itself and slides only the dial, between the alert's own
        // position and the health bar. The arrow is the dial's sibling, so it can fade out while
        // the dial stays in view.
        alert.Add(
            new AlertPerch
            {
                dial = dial,
                arrow = arrow,
                screen = root,
            }
        );

        // RankingExtent depends on these numbers: 420 down, three steps of 82 and half a row make
        // about 700, and 72 + RowX + half a row make about 300 across. Change them together.
        var ranking = root.Group("Ranking").Pin(Pivots.TopLeft, 72, -420);
        var wave = root.Pill(260).Named("Wave").Pin(Pivots.Top, 0, -190).Hidden();

        var smileCorner = root.Group("Emoji corner").Pin(Pivots.Left, 90, -300);
        // The slide moves inside a pinned corner, so its positions count from the pin and not from
        // the edge of the screen.
        var smileSlide = smileCorner.Group("Slide").At(InGamePveView.SmileButtonIn.X, 0);
        var smileButton = smileSlide.IconButton("emoji_smile", Tone.Purple, 120);
        var panelCorner = root.Group("Panel corner").Pin(Pivots.Left, 336, -220);

        return new InGamePveView
        {
            barContainer = ranking.Transform,
            barContainerWidget = ranking,
            playerBars = [.. Enumerable.Range(0, RowCount).Select(_ => Row(ranking))],
            waveContainerWidget = wave,
            lblWave = wave.Label("", TextStyle.Value, 220),
            btnLeaveGame = root.IconButton("leave_door", Tone.Red, 100).Pin(Pivots.TopRight, -84, -316),
            smilesBtnContainerWidget = smileCorner,
            smilesContainerWidget = panelCorner,
            smilePanel = EmojiPanel(panelCorner),
            btnSmile = smileButton,
            btnSmileWidget = smileSlide,
            sprSmile = RestingFace(smileButton),
            faceScaleCurve = Curve.Smooth((0, 1), (0.2f, 0.85f), (0.5f, 1.22f), (0.75f, 0.95f), (1, 1)),
            faceRotationCurve = Curve.Smooth((0, 0), (0.2f, 1), (0.5f, -1), (0.75f, 0.5f), (1, 0)),
            rotationMultiplier = 16,
            animationTime = 0.7f,
            animationDelay = 4,
            alertArea = area,
            alertContainer = alert,
            arrowContainer = arrow,
            sprAlertHp = alertHealth,
            appearCurve = Curve.Smooth((0, 0), (0.7f, 1.15f), (1, 1)),
        };
    }

    /// <summary>Builds the alert's body and gives its ring of health.</summary>
    private static UiSprite AlertDial(Widget alert)
    {
        alert.Glow(260, UiColors.Red).Faded(0.7f).Pulsing(0.15f, 0.5f);
        alert.Sprite("circle", DialSize).Tinted(UiColors.Ink);
        alert.Sprite("circle", 118).Tinted(UiColors.Indigo);
        // Same size as the indigo circle beneath, which shows wherever the green has drained away.
        // The red disc of 94 covers the middle and leaves a ring 12 wide.
        var health = alert.Sprite("circle", 118).Tinted(UiColors.Green);
        health.FillDirection = FillDirection.Clockwise;
        alert.Sprite("disc", 94).Tinted(UiColors.Red);
        alert.Sprite("base_shield", 60).Pulsing(0.08f, 0.5f);
        return health;
    }

    /// <summary>Hangs the face so that its place of rest is the middle of the button.</summary>
    private static UiSprite RestingFace(ChunkyButton button)
    {
        // The holder is shifted back by the place of rest and the icon forward by it, so the two
        // cancel out and leave the face 11 above the middle, whatever FaceRest is. The icon is
        // placed after it changes parent, because its position counts from the holder.
        var rest = InGamePveView.FaceRest;
        var holder = button.Face.Group("Face").At(-rest.X, 11 - rest.Y);
        button.Icon.Transform.SetParent(holder.Transform);
        return button.Icon.Sized(84, 84).At(rest.X, rest.Y);
    }

    private static InGamePvePlayerBarItem Row(Widget ranking)
    {
        var root = ranking.Group("Row", 270, 80).At(RowX, 0).Hidden();
        // The row's place in the ranking belongs to the root, and the show clip moves only this
        // body, so the two can run at once. The clip starts at -320, which puts the row just past
        // the left edge of the screen.
        var body = root.Group("Body", 270, 80);
        var background = body.Pill(262, 76).Faded(0.9f).AtDepth(RowDepth);
        var row = root.Add(
            new InGamePvePlayerBarItem
            {
                xOffset = RowX,
                yPlaceStep = RowStep,
                sprBackground = background,
                sprIcon = body.Sprite("", 84).At(-94, 2),
                lblName = body.Label("", TextStyle.Small with { Size = 26 }, 160).Aligned(Pivots.Left).At(-48, 15),
                sprHealthBg = body.Sprite("pill", 80, 20).At(-9, -16).Tinted(UiColors.Ink),
                sprHealthFill = body.Sprite("bar_fill", 74, 14).At(-9, -16),
                sprStars = body.Sprite("star", 28).At(48, -15),
                lblStars = body.Label("0", TextStyle.Gold with { Size = 24 }, 58).Aligned(Pivots.Left).At(64, -15),
                fillCurve = Curve.Eased((0, 0), (1, 1)),
                xOffsetCurve = Curve.Eased((0, 0), (0.4f, -3), (1, 0)),
                animationComponent = root.Add(new ClipPlayer()),
                useBlinking = true,
                defaultColor = UiColors.Green,
                blinkColors = [UiColors.Cream, UiColors.Red],
            }
        );
        // A player's name is shown as it is written, and not read as formatting.
        row.lblName.Markup = false;
        row.animationComponent.Add(
            new Clip(InGamePvePlayerBarItem.ShowClip, 0.4f)
                .Move(body.Transform, (0, -320, 0, 0), (0.28f, 14, 0, 0), (0.4f, 0, 0, 0))
                .OnEnd(row.OnShowAnimationEvent),
            new Clip(InGamePvePlayerBarItem.AddStarsClip, 0.35f)
                .Scale(row.sprStars.Transform, (0, 1), (0.1f, 1.8f), (0.35f, 1))
                .Scale(row.lblStars.Transform, (0, 1), (0.1f, 1.3f), (0.35f, 1))
        );
        return row;
    }

    private static SmilePanel EmojiPanel(Widget corner)
    {
        const float side = EmojiColumns * EmojiStep + 48;
        var open = SmilePanel.OpenPosition;
        // One full panel width, 3 * 128 + 48 = 432, to the left of the open position.
        var closed = open with { X = open.X - side };

        var root = corner.Group("Emoji panel", side, side + 10).At(open.X, open.Y).Blocking();
        root.Sprite("card").Fill().Tinted(UiColors.Violet);
        var panel = root.Add(
            new SmilePanel
            {
                animationComponent = root.Add(new ClipPlayer()),
                buttons = [.. Emojis.Select((emoji, index) => EmojiButton(root, emoji, index))],
            }
        );

        void Place(Vector3 position) => root.Transform.LocalPosition = position;
        void Fade(float alpha) => root.Alpha = alpha;
        panel.animationComponent.Add(
            new Clip(SmilePanel.ShowClip, 0.25f)
                .Vector(Place, (0, closed), (0.18f, open + Vector3.UnitX * 16), (0.25f, open))
                .Float(Fade, (0, 0), (0.12f, 1))
                .Sound(0, Sounds.Popup)
                .OnEnd(panel.OnShowSmilesPanelContainerAnimationEvent),
            new Clip(SmilePanel.HideClip, 0.18f)
                .Vector(Place, (0, open), (0.18f, closed))
                .Float(Fade, (0, 1), (0.18f, 0))
                .OnEnd(panel.OnHideSmilesPanelContainerAnimationEvent)
        );
        return panel;
    }

    private static SmileButton EmojiButton(Widget panel, EmojisEnum emoji, int index)
    {
        // Index 5 gives row 1 and column 2, so the tile lands at (128, 6). Taking 1 from the row
        // and column centres a grid of three by three; a tenth emoji would fall below the panel.
        var (row, column) = Math.DivRem(index, EmojiColumns);
        var tile = panel.Well(118, 118).Named(emoji.ToString()).At((column - 1) * EmojiStep, (1 - row) * EmojiStep + 6);
        return tile.Add(
            new SmileButton
            {
                emoji = emoji,
                button = tile.Pressable(),
                sprSmile = tile.Sprite(EmojiBubbles.SpriteOf(emoji), 96),
                sprAd = tile.Sprite("ad", 48).At(36, -40),
            }
        );
    }
}
