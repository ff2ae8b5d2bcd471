/*
 * Grows, shrinks, searches and shuffles arrays of reference types. Methods that change the length
 * build a new array and assign it through the ref parameter, so other variables that hold the old
 * array do not see the change; Shuffle and Swap work in place. The Pop methods all go through Pop,
 * which checks the index and then calls RemoveAt. ArrayEx forwards to HxArray except for
 * GetRandom, PopRandom and Shuffle, which draw from Rng instead of HxRandom.
 */
namespace Hexwork;

/// <summary>Arrays treated as lists: what changes the length puts a new array into the caller's variable.</summary>
public static class HxArray
{
    public static void Add<T>(ref T[] aSource, T aValue)
        where T : class => aSource = [.. aSource, aValue];

    public static T[] Clone<T>(T[] aSource)
        where T : class => [.. aSource];

    /// <summary>Compares by identity.</summary>
    public static bool Contains<T>(T[] aSource, T aValue)
        where T : class => Array.Exists(aSource, item => ReferenceEquals(item, aValue));

    public static int FindIndex<T>(T[] aSource, Predicate<T> aClosure)
        where T : class => Array.FindIndex(aSource, aClosure);

    /// <summary>
    /// Gives null for an empty array, and also when the first element is itself null.
    /// </summary>
    public static T? First<T>(T[] aSource)
        where T : class => aSource is [var first, ..] ? first : null;

    public static T? Last<T>(T[] aSource)
        where T : class => aSource is [.., var last] ? last : null;

    /// <summary>
    /// The upper bound is the last index because HxRandom.Range can return it. The empty case is
    /// settled first, as there is no valid index to draw.
    /// </summary>
    public static T? GetRandom<T>(T[] aSource)
        where T : class => aSource is [] ? null : aSource[HxRandom.Range(0, aSource.Length - 1)];

    /// <summary>
    /// Joins the parts on either side of the index: removing 1 from a, b, c joins a with c. An
    /// index outside the array throws before the variable is changed.
    /// </summary>
    public static void RemoveAt<T>(ref T[] aSource, int aDelIndex)
        where T : class => aSource = [.. aSource[..aDelIndex], .. aSource[(aDelIndex + 1)..]];

    public static T? Pop<T>(ref T[] aSource, int aIndex)
        where T : class
    {
        // Unlike RemoveAt, a bad index gives null and leaves the array alone. PopLast relies on
        // this, as it passes -1 for an empty array.
        if (aIndex < 0 || aIndex >= aSource.Length)
            return null;
        var item = aSource[aIndex];
        RemoveAt(ref aSource, aIndex);
        return item;
    }

    public static T? PopFirst<T>(ref T[] aSource)
        where T : class => Pop(ref aSource, 0);

    public static T? PopLast<T>(ref T[] aSource)
        where T : class => Pop(ref aSource, aSource.Length - 1);

    public static T? PopRandom<T>(ref T[] aSource)
        where T : class => aSource is [] ? null : Pop(ref aSource, HxRandom.Range(0, aSource.Length - 1));

    public static void Shuffle<T>(T[] aSource)
        where T : class
    {
        for (int i = aSource.Length - 1; i > 0; i--)
            Swap(aSource, i, HxRandom.Range(0, i));
    }

    public static void Swap<T>(T[] aSource, int aIndexA, int aIndexB)
        where T : class => aSource.Swap(aIndexA, aIndexB);
}

/// <summary>As <see cref="HxArray"/>, but its random choices give every element the same chance.</summary>
public static class ArrayEx
{
    public static void Add<T>(ref T[] aSource, T aValue)
        where T : class => HxArray.Add(ref aSource, aValue);

    public static T[] Clone<T>(T[] aSource)
        where T : class => HxArray.Clone(aSource);

    public static bool Contains<T>(T[] aSource, T aValue)
        where T : class => HxArray.Contains(aSource, aValue);

    public static T? First<T>(T[] aSource)
        where T : class => HxArray.First(aSource);

    public static T? Last<T>(T[] aSource)
        where T : class => HxArray.Last(aSource);

    /// <summary>
    /// Rng.Range leaves out its upper bound, so the length is passed and not the last index.
    /// </summary>
    public static T? GetRandom<T>(T[] aSource)
        where T : class => aSource is [] ? null : aSource[Rng.Range(0, aSource.Length)];

    public static void RemoveAt<T>(ref T[] aSource, int aDelIndex)
        where T : class => HxArray.RemoveAt(ref aSource, aDelIndex);

    public static T? Pop<T>(ref T[] aSource, int aIndex)
        where T : class => HxArray.Pop(ref aSource, aIndex);

    public static T? PopFirst<T>(ref T[] aSource)
        where T : class => HxArray.PopFirst(ref aSource);

    public static T? PopLast<T>(ref T[] aSource)
        where T : class => HxArray.PopLast(ref aSource);

    public static T? PopRandom<T>(ref T[] aSource)
        where T : class => aSource is [] ? null : Pop(ref aSource, Rng.Range(0, aSource.Length));

    public static void Shuffle<T>(T[] aSource)
        where T : class
    {
        // The bound is i + 1 so that an element may also stay where it is. With three elements the
        // draws have 3 and then 2 outcomes, one for each of the 6 orders.
        for (int i = aSource.Length - 1; i > 0; i--)
            Swap(aSource, i, Rng.Range(0, i + 1));
    }

    public static void Swap<T>(T[] aSource, int aIndexA, int aIndexB)
        where T : class => HxArray.Swap(aSource, aIndexA, aIndexB);
}
