/*
 * Turns raw touches into swipes and lets two matching vertical swipes show or hide the console.
 * Each call of UpdateTouchInput clears the last results, passes up to twenty touches through Track
 * into a SwipeData slot apiece, and then compares the sides that came out. Start positions outlive
 * that clearing, so a swipe can build up over many calls. LogCallbackHandler is a second way to
 * the console and needs no touch.
 */
using Skulker.Platform.Developer;

namespace Skulker.Game.Core.Developer;

/// <summary>Opens the console on a two-finger swipe down or on an error, for whoever drives it; a swipe up closes it.</summary>
public sealed class ConsoleHelper : Component
{
    private const int MostTouches = 20;

    public bool detectSwipeOnlyAfterRelease;

    private readonly SwipeData[] _swipes = new SwipeData[MostTouches];

    /// <summary>In screen pixels.</summary>
    private readonly float _minDistanceForSwipe = 10;

    public enum SwipeSide
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The corner that a swipe comes from.</summary>
    public enum SwipeCorner
    {
        None,
        LeftUp,
        RightUp,
        RightDown,
        LeftDown,
    }

    public void UpdateTouchInput()
    {
        // Clears the verdicts but not the positions, because a touch sets its start just once,
        // when it begins. The loop goes by ref to reach the slots themselves and not copies.
        foreach (ref var swipe in _swipes.AsSpan())
            swipe.Reset();
        for (var i = Math.Min(Pointer.Touches.Count, MostTouches) - 1; i >= 0; i--)
            Track(ref _swipes[i], Pointer.Touches[i]);

        // The first two detected swipes decide, and both must be found in this same call. One
        // swipe alone gives an array of one, which fits neither case, and nor does Up with Down.
        switch (_swipes.Where(swipe => swipe.isSwiped).Take(2).Select(swipe => swipe.side).ToArray())
        {
            case [SwipeSide.Up, SwipeSide.Up]:
                ConsoleWindow.Current?.Hide();
                break;
            case [SwipeSide.Down, SwipeSide.Down]:
                ConsoleWindow.Current?.Show(true);
                break;
        }
    }

    /// <summary>Exceptions are logged as errors, so they open the console too.</summary>
    public void LogCallbackHandler(string aCondition, string aStackTrace, LogLevel aType)
    {
        if (aType == LogLevel.Error)
            ConsoleWindow.Current?.Show(true);
    }

    private void Track(ref SwipeData swipe, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            swipe.startPosition = swipe.endPosition = touch.Position;
        // With the release option off, a moving touch is measured on each call, so its swipe can
        // count before the finger lifts.
        if (touch.Phase == TouchPhase.Ended || touch.Phase == TouchPhase.Moved && !detectSwipeOnlyAfterRelease)
        {
            swipe.endPosition = touch.Position;
            swipe.DetectSwipe(_minDistanceForSwipe);
        }
    }

    public struct SwipeData
    {
        public Vector2 startPosition;
        public Vector2 endPosition;
        public SwipeSide side;
        public SwipeCorner corner;
        public bool isSwiped;

        public void Reset() => (isSwiped, side, corner) = (false, SwipeSide.None, SwipeCorner.None);

        public readonly float VerticalDistance() => MathF.Abs(startPosition.Y - endPosition.Y);

        public readonly float HorizontalDistance() => MathF.Abs(startPosition.X - endPosition.X);

        public bool DetectSwipe(float aMinDistance)
        {
            Reset();
            if (Vector2.Distance(startPosition, endPosition) <= aMinDistance)
                return false;

            // Y grows upward: from (100, 500) to (130, 300) is 200 down against 30 across, so
            // Down. Equal distances count as horizontal.
            if (VerticalDistance() > HorizontalDistance())
                side = startPosition.Y > endPosition.Y ? SwipeSide.Down : SwipeSide.Up;
            else
                side = startPosition.X > endPosition.X ? SwipeSide.Left : SwipeSide.Right;

            var angle = HxAngle.BetweenDeg(startPosition, endPosition);
            // An angle of -60 is below zero and within 90, so the swipe runs down and to the right
            // and came from the upper left.
            corner = (IsDownward: angle < 0, IsRightward: HxMath.InRange(MathF.Abs(angle), 0f, 90f)) switch
            {
                (true, true) => SwipeCorner.LeftUp,
                (true, false) => SwipeCorner.RightUp,
                (false, true) => SwipeCorner.LeftDown,
                (false, false) => SwipeCorner.RightDown,
            };
            return isSwiped = true;
        }
    }
}
