namespace Skulker.Framework.Helpers;

/// <summary>The direction of a swipe.</summary>
public enum SwipeDirection
{
    None,
    All,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Evenly weighted random choices, searches and swipes.</summary>
public static partial class CommonExtensions
{
    /// <summary>From X to Y, both included.</summary>
    public static float GetRandom(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>From X to Y, both included.</summary>
    public static int GetRandom(this Vector2Int range) => Rng.Range(range.X, range.Y + 1);

    /// <summary>The default value for an empty array.</summary>
    public static T? GetRandom<T>(this T[] sourceArray) =>
        sourceArray is [] ? default : sourceArray[Rng.Range(0, sourceArray.Length)];

    /// <summary>Gives a shuffled <b>copy</b>; the array itself stays as it is.</summary>
    public static T[] Shuffle<T>(this T[] sourceArray)
    {
        T[] copy = [.. sourceArray];
        Shuffle((IList<T>)copy);
        return copy;
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> ts)
    {
        for (int i = 0; i < ts.Count - 1; i++)
        {
            int j = Rng.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    /// <summary>The earliest of the transforms that lie nearest to the position.</summary>
    public static Transform? GetNearest(this Transform[] sourceArray, Vector3 position) =>
        sourceArray.MinBy(candidate => Vector3.DistanceSquared(candidate.Position, position));

    /// <summary>Classifies a swipe that strays from its axis by less than the offset; vertical wins a tie.</summary>
    public static SwipeDirection GetSwipeDirection(this Vector2 swipe, float offset) =>
        swipe.Normalized switch
        {
            { Y: > 0, X: var x } when MathF.Abs(x) < offset => SwipeDirection.Up,
            { Y: < 0, X: var x } when MathF.Abs(x) < offset => SwipeDirection.Down,
            { X: < 0, Y: var y } when MathF.Abs(y) < offset => SwipeDirection.Left,
            { X: > 0, Y: var y } when MathF.Abs(y) < offset => SwipeDirection.Right,
            _ => SwipeDirection.None,
        };

    public static Vector2 GetVector(this SwipeDirection swipeDirection) =>
        swipeDirection switch
        {
            SwipeDirection.Left => new Vector2(-1, 0),
            SwipeDirection.Right => new Vector2(1, 0),
            SwipeDirection.Up => new Vector2(0, 1),
            SwipeDirection.Down => new Vector2(0, -1),
            _ => Vector2.Zero,
        };
}
