using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>The lobby of a level and the tutorial's hand: the views that show a new player what to do.</summary>
public static class HintViews
{
    private const int CirclePoints = 8;
    private const float CircleRadius = 84;
    private const float HandTilt = 22;

    /// <summary>Where the hand's picture points, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.38f, 0.92f);

    private static readonly Vector2 Wrist = new(0.6f, 0.12f);

    public static readonly Template<LobbyView> Lobby = Views.View(
        Band.Hud + 1,
        root =>
        {
            var top = root.Group("Top", root.Size.X, 480);
            var bottom = root.Group("Bottom", root.Size.X, 620);
            bottom.Sprite("white").Fill().Graded(UiColors.Night with { A = 0 }, UiColors.Night with { A = 0.75f });
            bottom.Label(TextId.DragToMove, TextStyle.Heading).At(0, 190).Pulsing();
            DraggingHand(bottom.Group("Hint").At(0, -12));
            return new LobbyView
            {
                top = top,
                bottom = bottom,
                levelValue = top.Ribbon("", Tone.Purple, width: 600).At(0, -70).Text,
            };
        }
    );

    public static readonly Template<TutorialView> Tutorial = Views.View(
        Band.Hand,
        root =>
        {
            var hand = root.Group("Hand");
            var inner = hand.Group("Inner");
            var tap = inner.Group("Tap");
            TappingHand(tap);
            root.Add(new HandReach { hand = hand, tap = tap });
            return new TutorialView
            {
                hand = hand,
                handTransform = hand.Transform,
                innerContainer = inner,
            };
        }
    );

    /// <summary>A picture of the stick, with a hand that stirs it.</summary>
    private static void DraggingHand(Widget root)
    {
        root.Sprite("stick_base", 270).Faded(0.85f);
        var grip = root.Group("Grip").At(0, CircleRadius);
        grip.Sprite("stick_knob", 126);
        grip.Sprite("hand", 170).Pivoted(Fingertip).Turned(HandTilt);
        root.Add(
            new TutorialDragToMove
            {
                handPivot = grip.Transform,
                wayPoints = [.. Enumerable.Range(0, CirclePoints).Select(WayPoint)],
                maxVelocity = 230,
                maxSpeed = 230,
                maxForce = 460,
                mass = 0.14f,
                arriveDistance = 42,
            }
        );

        Transform WayPoint(int index)
        {
            var (sin, cos) = float.SinCosPi(2f * index / CirclePoints);
            return root.Group("Waypoint").At(CircleRadius * sin, CircleRadius * cos).Transform;
        }
    }

    /// <summary>A hand that sends a ripple from the origin. It stops short of it, so that the target stays in sight.</summary>
    private static void TappingHand(Widget root)
    {
        const float side = 168;
        const float clearance = 46;
        var wave = root.Sprite("ring", 170).Tinted(UiColors.Cream).Faded(0);
        var wrist = (Wrist - Fingertip) * side - new Vector2(0, clearance);
        root.Add(
            new TutorialTapToPlay
            {
                handWave = wave,
                handPivot = root.Sprite("hand", side).Pivoted(Wrist).At(wrist.X, wrist.Y).Transform,
                fromRotation = new Vector3(0, 0, -16),
                rotationDuration = 0.35f,
                rotationCurve = Curve.Eased((0, 0), (1, 1)),
                fromScale = new Vector3(0.25f),
                toScale = new Vector3(1.2f),
            }
        );
    }

    /// <summary>Has the hand reach in from where it hides neither its target's name nor a neighbour.</summary>
    private sealed class HandReach : Component
    {
        private const float FromBelow = -6,
            FromTheSide = 58,
            FromAboveRight = 140,
            FromAbove = 172,
            FromAboveLeaningLeft = 186,
            FromAboveLeft = 212;

        /// <summary>
        /// The only targets this high are heroes' tiles, which have their names underneath and their upgrade arrows at
        /// the top right.
        /// </summary>
        private const float TileHeight = 150;

        /// <summary>Lower than this lie the tabs and, in the middle, a hero's upgrade button.</summary>
        private const float FootHeight = -560;

        /// <summary>How far from the middle the inner and the outer tabs begin.</summary>
        private const float InnerTabs = 40,
            OuterTabs = 200;

        public required Widget hand;
        public required Widget tap;

        protected override void OnLateUpdate() => tap.Turned(AngleAt(hand.Transform.LocalPosition));

        // The hand comes down on a tile's picture and stays in its column, clear of the arrow and of the neighbours.
        // Over the inner tabs the hand leans outwards, past the generator's button.
        private static float AngleAt(Vector3 target) =>
            target switch
            {
                { Y: > TileHeight } => FromAboveLeaningLeft,
                { Y: > FootHeight } => FromBelow,
                { X: < -OuterTabs or > OuterTabs } => FromAbove,
                { X: < -InnerTabs } => FromAboveLeft,
                { X: > InnerTabs } => FromAboveRight,
                _ => FromTheSide,
            };
    }
}
