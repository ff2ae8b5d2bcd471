/*
 * Keeps items beside a float key and orders them when Sort is called, not on insertion. Item
 * lookups compare references, and the index methods go through HasIndex, so an index out of range
 * yields null or does nothing.
 */
namespace Hexwork;

/// <summary>The directions of <see cref="HxSorter{T}.Sort"/>.</summary>
public static class HxSorterOrder
{
    public const int ASC = -1;
    public const int DESC = 1;
}

/// <summary>An item and the number it is sorted by.</summary>
public sealed class SorterData<K>(K aUserData, float aSortIndex)
{
    public float sortIndex = aSortIndex;
    public K userData = aUserData;
}

/// <summary>A collection that is sorted, on request, by a number given with each item.</summary>
public class HxSorter<T>
    where T : class
{
    public readonly List<SorterData<T>> list = [];

    public int Count => list.Count;

    public T? this[int aIndex] => GetAt(aIndex);

    public void Add(T aUserData, float aSortIndex) => list.Add(new SorterData<T>(aUserData, aSortIndex));

    public bool Contains(T aUserData) => IndexOf(aUserData) >= 0;

    /// <summary>
    /// An absent item gives index -1, which RemoveAt ignores; of duplicates, the first entry goes.
    /// </summary>
    public void Remove(T aUserData) => RemoveAt(IndexOf(aUserData));

    public void RemoveAt(int aIndex)
    {
        if (HasIndex(aIndex))
            list.RemoveAt(aIndex);
    }

    /// <summary>
    /// The entry keeps its place until the next Sort.
    /// </summary>
    public void SetIndex(int aIndex, float aSortIndex)
    {
        if (HasIndex(aIndex))
            list[aIndex].sortIndex = aSortIndex;
    }

    public T? GetAt(int aIndex) => HasIndex(aIndex) ? list[aIndex].userData : null;

    /// <summary>
    /// With ASC, keys 1 and 2 compare as -1 * 2.CompareTo(1) = -1, so 1 goes first. List.Sort is
    /// not stable, so equal keys may swap places.
    /// </summary>
    public void Sort(int aSortOrder = HxSorterOrder.ASC) =>
        list.Sort((a, b) => aSortOrder * b.sortIndex.CompareTo(a.sortIndex));

    public void Clear() => list.Clear();

    private bool HasIndex(int aIndex) => aIndex >= 0 && aIndex < list.Count;

    private int IndexOf(T aUserData) => list.FindIndex(entry => ReferenceEquals(entry.userData, aUserData));
}
