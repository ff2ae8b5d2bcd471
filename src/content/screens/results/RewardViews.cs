/*
 * Builds the reward popup of a won level, with its multiplier bar, and the view of the flying
 * coins. MultiplierBar makes a row of trigger zones and an arrow with a body and a collider, which
 * it gives to DebriefingMinigame to move. Two components then follow along frame by frame:
 * ZoneHighlight reads the arrow's position to enlarge a tile, and ClaimPreview reads the view's
 * multiplier to write the price on the claim button.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The reward of a won level, and the coins that fly from it.</summary>
public static class RewardViews
{
    /// <summary>
    /// Layout, trigger boxes and ZoneHighlight's arithmetic share this width, so they have to
    /// change together.
    /// </summary>
    private const float ZoneWidth = 132;
    private const float ZoneHeight = 116;
    private const int CoinsInAdvance = 50;

    /// <summary>
    /// Left to right along the bar. The count must stay odd, as Zone centres the row with an
    /// integer division.
    /// </summary>
    private static readonly (int Multiplier, Tone Tone)[] Zones =
    [
        (2, Tone.Blue),
        (3, Tone.Green),
        (5, Tone.Yellow),
        (3, Tone.Green),
        (2, Tone.Blue),
    ];

    public static readonly Template<DebriefingMinigameView> Minigame = Views.View(Band.Rewards, BuildMinigame);

    public static readonly Template<FlyingCoinsView> Coins = Views.View(
        Band.FlyingCoins,
        root => new FlyingCoinsView
        {
            coins = [new(Views.Item("FlyingCoin", 96, 96, BuildCoin), CoinsInAdvance)],
            coinsContainerRef = root.Group("Coins"),
            landingSound = Sounds.Coin,
        }
    );

    private static DebriefingMinigameView BuildMinigame(UiPanel root)
    {
        root.Sounding(Sounds.LevelComplete);
        var dimmer = root.DeepDimmer();

        var top = root.Group("Top", Views.Width, 1100);
        top.Rays(1150, UiColors.Gold).At(0, -140);
        top.ConfettiShower(width: 900, height: 1150);

        // Low enough to clear the crystal counter.
        top.Stars().At(0, 252).Scaled(0.9f);
        top.Ribbon(TextId.Completed).At(0, 125);
        var prize = top.Sprite("reward_hoard", 468, 360).At(0, -140).Pulsing(0.02f, 1.8f);
        var amount = top.Label("0", TextStyle.Prize with { Size = 148 }).At(0, -372);
        var caption = top.Label(TextId.Reward, TextStyle.Quiet).At(0, -474);

        var bottom = root.Group("Bottom", Views.Width, 790);
        var bar = bottom.MultiplierBar(y: 235);
        var claim = bottom.Button(TextId.Claim, Tone.Green, 540, 180).WithAd().WithPrice().Inviting().At(0, -45);
        var tag = claim.Face.Sprite("reward_burst", 150).Pin(Pivots.TopRight, -8, -14).Turned(-10);
        var view = new DebriefingMinigameView
        {
            background = dimmer,
            topRef = top,
            bottomRef = bottom,
            rewardIconRef = prize,
            rewardNumRef = amount,
            rewardDescRef = caption,
            btnClaim = claim,
            counterLabel = tag.Label("", TextStyle.Heading with { Size = 56 }, 110).At(0, 3),
            btnNoThanks = bottom.TextButton(TextId.NoThanks).At(0, -215),
            debriefingMinigame = bar,
        };
        // Added last because it needs the finished view. It writes to the price text of the
        // button, not to its caption.
        claim.Add(new ClaimPreview { view = view, label = claim.Price.Text });
        return view;
    }

    private static Widget Stars(this Widget parent)
    {
        var stars = parent.Group("Stars");
        foreach (var side in (int[])[-1, 1, 0])
            stars
                .Sprite("star", side == 0 ? 190 : 140)
                .At(side * 150, side == 0 ? 22 : -14)
                .Turned(side * -16)
                .Pulsing(0.05f, 1.4f, side * 0.3f);
        return stars;
    }

    private static DebriefingMinigame MultiplierBar(this Widget parent, float y)
    {
        var width = Zones.Length * ZoneWidth;
        var bar = parent.Group("Multipliers", width, ZoneHeight).At(0, y);
        bar.Sprite("panel", width + 72, ZoneHeight + 76).At(0, -4).BorderScale = 0.7f;
        // ToArray builds the zones here and once; left lazy, Select would build a new set at every
        // enumeration.
        var tiles = Zones.Select((zone, index) => bar.Zone(index, zone.Multiplier, zone.Tone)).ToArray();

        // The bar is 5 * 132 = 660 wide, so the arrow starts at 12 - 330 = -318, just inside the
        // first zone.
        var arrow = bar.Group("Arrow").AtDepth(2).At(12 - width / 2, 0);
        arrow.Sprite("reward_arrow", 92).At(0, -84);
        arrow.Add(new Rigidbody { IsKinematic = true });
        arrow.Add(new BoxCollider { Size = new Vector3(0.1f, 20, 20) });

        var minigame = bar.Add(new DebriefingMinigame { arrow = arrow.Transform, arrowMovingTime = 1.2f });
        minigame.EventChanged += _ => Playback.Play(Sounds.WheelTick);
        bar.Add(new ZoneHighlight { arrow = arrow.Transform, tiles = tiles });
        return minigame;
    }

    private static Widget Zone(this Widget bar, int index, int multiplier, Tone tone)
    {
        // 5 / 2 is 2 in integers, so indexes 0 to 4 land at -264, -132, 0, 132 and 264.
        var zone = bar.Group($"Zone {index}", ZoneWidth, ZoneHeight).At((index - Zones.Length / 2) * ZoneWidth, 0);
        zone.Add(new BoxCollider { Size = new Vector3(ZoneWidth, ZoneHeight, 20), IsTrigger = true });
        zone.Add(new MultiplierZone { scoreMultiplier = multiplier });

        // The tile is a child of the zone, so when ZoneHighlight scales it the trigger box on the
        // zone keeps its size.
        var tile = zone.Sprite(tone.SpriteOf("button"), ZoneWidth - 2, ZoneHeight).Set(it => it.BorderScale = 0.8f);
        tile.Label($"x{multiplier}", TextStyle.Heading, ZoneWidth - 20).At(0, 8);
        return tile;
    }

    private static FlyingCoin BuildCoin(Widget root)
    {
        root.Add(new HxEntity());
        // flyCurve starts with a slope of -0.5, so it dips below 0 before it climbs to 1.
        return new FlyingCoin
        {
            sprIcon = root.Sprite("spr_flying_coin").Fill(),
            randomScale = new Vector2(0.65f, 1),
            spawnDelay = 0.1f,
            spawnDistance = new Vector2(70, 300),
            spawnDuration = 0.35f,
            spawnCurve = new Curve(new(0, 0, SlopeOut: 3), new(1, 1)),
            waitTime = 0.3f,
            waitTimeRandomness = 0.28f,
            flyingDuration = 0.5f,
            flyCurve = new Curve(new(0, 0, SlopeOut: -0.5f), new(1, 1, SlopeIn: 2.4f)),
        };
    }

    /// <summary>Lifts the tile above the arrow.</summary>
    private sealed class ZoneHighlight : Component
    {
        private const float Lifted = 1.16f;
        private const float Speed = 22;

        public required Transform arrow;
        public required Widget[] tiles;

        protected override void OnLateUpdate()
        {
            // Half the row is added to make its left end 0: x = -318 gives -2.41 + 2.5, so tile 0,
            // and x = 0 gives tile 2. Just past the right end the result is 5, which matches no
            // tile, and they all sink back to 1.
            var current = (int)(arrow.LocalPosition.X / ZoneWidth + tiles.Length / 2f);
            // This easing does not depend on the frame rate: a 60th of a second closes about 31%
            // of the gap, and two of them as much as one 30th.
            var blend = 1 - MathF.Exp(-Speed * Time.UnscaledDelta);
            for (var i = 0; i < tiles.Length; i++)
            {
                tiles[i].Scaled(float.Lerp(tiles[i].Transform.LocalScale.X, i == current ? Lifted : 1, blend));
                // A tile of 130 grows to about 151 in a slot of 132, so it needs the higher depth
                // to cover its neighbours.
                tiles[i].Depth = i == current ? 1 : 0;
            }
        }
    }

    /// <summary>Writes on the claim button what the multiplier would make of the reward.</summary>
    private sealed class ClaimPreview : Component
    {
        public required DebriefingMinigameView view;
        public required UiLabel label;

        private int _multiplier;

        /// <summary>
        /// Forgets the last multiplier, so that the next one other than 0 writes the label again,
        /// even if it is the same as before.
        /// </summary>
        protected override void OnEnable() => _multiplier = 0;

        protected override void OnUpdate()
        {
            if (_multiplier == view.coinsMultiplier)
                return;

            _multiplier = view.coinsMultiplier;
            label.Text = DebriefingMinigameView.Format(view.Reward * _multiplier);
        }
    }
}
