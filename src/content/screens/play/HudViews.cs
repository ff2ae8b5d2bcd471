using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>The HUD of a level and the stick under it.</summary>
public static class HudViews
{
    /// <summary>The two rows of the HUD, from the top of its panel.</summary>
    private const float FirstRow = -98,
        SecondRow = -200;

    /// <summary>From the side of the view to the HUD's outermost edges.</summary>
    private const float Margin = 34;

    private const float CurrencyWidth = 232;
    private const float CounterIcon = 84;

    /// <summary>How far down from the top of the view the HUD's rows reach.</summary>
    public const float TopRowsDepth = -SecondRow + CounterIcon / 2;

    private static readonly Curve CounterSwell = Curve.Smooth(
        (0, 0),
        (0.1f, 0.1f),
        (0.25f, 0),
        (0.35f, 0.04f),
        (0.5f, 0)
    );

    private static readonly Template<LevelProgressItem> RoomDot = Views.Item(
        "Room",
        56,
        56,
        root => new LevelProgressItem
        {
            sprite = root.Sprite("room_ahead"),
            items =
            [
                new(LevelProgressItem.Kind.Basic, "room_ahead"),
                new(LevelProgressItem.Kind.Current, "room_current"),
                new(LevelProgressItem.Kind.Completed, "room_cleared"),
            ],
        }
    );

    public static readonly Template<InGameView> Hud = Views.View(
        Band.Hud,
        root =>
        {
            var top = root.Group("Top", root.Size.X, 280);
            var rooms = top.Group("Rooms");
            rooms.Add(new TopMiddle { widget = rooms, narrowest = new Vector2(-58, FirstRow) });
            var currencies = top.Lifted("Currencies", Band.Counters);
            var crystalRow = currencies.Group("Crystal row").Fill();
            crystalRow.Add(new CrystalRow { row = crystalRow });
            return new InGameView
            {
                top = top,
                levelProgressBar = RoomStrip(rooms),
                btnSettings = SettingsButton(top),
                enemiesBar = Counter(top, "guards_left", 164, Pivots.TopLeft, SecondRow),
                cashBar = CoinCounter(currencies),
                crystalBar = Counter(crystalRow, "crystal", CurrencyWidth, Pivots.TopRight, SecondRow),
                newRank = RankBadge(root.Group("New rank").Pin(Pivots.Top, 0, -350)),
            };
        }
    );

    public static readonly Template<TouchStickView> Stick = Views.View(
        Band.Stick,
        root => new TouchStickView
        {
            container = root.Transform,
            // Players press before a passage or the iris has ended, and expect to steer when it has.
            boxCollider = root.Add(new HitArea { Padding = UiRoot.DesignSize, CatchesHeldPointers = true }),
            sprBackground = root.Sprite("stick_base", 270),
            sprStick = root.Sprite("stick_knob", 126),
            radius = 90,
            maxAlpha = 0.85f,
        }
    );

    internal static ChunkyButton SettingsButton(Widget top) =>
        top.IconButton("gear", side: 100).Pin(Pivots.TopLeft, Margin + 50, FirstRow).Hidden();

    internal static CashBar CoinCounter(Widget top) => Counter(top, "coin", CurrencyWidth, Pivots.TopRight, FirstRow);

    private static CashBar Counter(Widget parent, string icon, float width, Vector2 corner, float y)
    {
        // The counter's origin lies a fixed way left of its icon, which is where coins fly to.
        const float leftEdge = InGameController.IconOffset - CounterIcon / 2;
        var x = (corner == Pivots.TopLeft ? Margin : -Margin - width) - leftEdge;
        var root = parent.Group($"Counter {icon}").Pin(corner, x, y).Hidden();
        var container = root.Group("Container");
        return root.Add(
            new CashBar
            {
                container = container,
                label = container.Counter(icon, width).At(leftEdge + width / 2, 0).Text,
                animateSpeed = 9,
                animationCurveComponent = CounterSwell,
            }
        );
    }

    private static InGameLevelProgress RoomStrip(Widget root)
    {
        var container = root.Group("Container");
        return root.Add(
            new InGameLevelProgress
            {
                container = container,
                sprBackground = container.Sprite("room_strip"),
                lblTitle = container.Label("", TextStyle.Small with { Size = 32 }, width: 320).At(0, -60),
                levelProgressItem = RoomDot,
                interval = 56,
            }
        );
    }

    private static NewRankView RankBadge(Widget root)
    {
        var flash = root.Glow(380, UiColors.Orange);
        flash.Sprite("rays", 440).Tinted(UiColors.Gold).Faded(0.8f).Spinning();
        var caption = root.Group("Caption");
        return root.Add(
            new NewRankView
            {
                sprFlash = flash,
                sprBadge = root.Sprite("rank_stealth_1", 200),
                container = caption,

                // Narrow, to keep off a battle's ranking.
                lblCaption = caption.Label("", TextStyle.Heading, width: 210).Lines(2).At(0, -40),
            }
        );
    }

    /// <summary>Moves the crystals up into the coins' place in the battle lobby, which shows no coins.</summary>
    private sealed class CrystalRow : Component
    {
        public required Widget row;

        private float _lift;

        protected override void OnLateUpdate()
        {
            var lift = Menu.Screen<PveLobbyController>().View.Active ? FirstRow - SecondRow : 0;
            if (lift != _lift)
                row.Fill(0, -lift, 0, lift);
            _lift = lift;
        }
    }
}
