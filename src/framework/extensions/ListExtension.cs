namespace Hexwork;

/// <summary>
/// Picking from lists. Where there is nothing to pick, the result is the default value. Random choices go through
/// <see cref="HxRandom.Range(int, int)"/>, so the first and last elements come half as often as the others.
/// </summary>
public static class ListExtension
{
    public static T? First<T>(this List<T> aSource) => aSource is [var first, ..] ? first : default;

    public static T? Last<T>(this List<T> aSource) => aSource is [.., var last] ? last : default;

    public static T? GetRandom<T>(this List<T> aSource) => aSource is [] ? default : aSource[aSource.RandomIndex()];

    public static T? Pop<T>(this IList<T> aSource, int aIndex)
    {
        if (!aSource.HasIndex(aIndex))
            return default;
        var item = aSource[aIndex];
        aSource.RemoveAt(aIndex);
        return item;
    }

    public static T? PopFirst<T>(this List<T> aSource) => aSource.Pop(0);

    public static T? PopLast<T>(this List<T> aSource) => aSource.Pop(aSource.Count - 1);

    public static T? PopRandom<T>(this List<T> aSource) => aSource is [] ? default : aSource.Pop(aSource.RandomIndex());

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this List<T> aList)
    {
        for (int i = aList.Count - 1; i > 0; i--)
            aList.Swap(i, HxRandom.Range(0, i));
    }

    /// <summary>Does nothing when an index lies outside the list.</summary>
    public static void Swap<T>(this IList<T> aList, int aIndexA, int aIndexB)
    {
        if (aIndexA != aIndexB && aList.HasIndex(aIndexA) && aList.HasIndex(aIndexB))
            (aList[aIndexA], aList[aIndexB]) = (aList[aIndexB], aList[aIndexA]);
    }

    public static List<T> Clone<T>(this List<T> aSource) => [.. aSource];

    private static bool HasIndex<T>(this IList<T> aList, int aIndex) => aIndex >= 0 && aIndex < aList.Count;

    private static int RandomIndex<T>(this List<T> aList) => HxRandom.Range(0, aList.Count - 1);
}
