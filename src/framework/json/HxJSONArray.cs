/*
 * Keeps child nodes in a list and writes them as text, indented text or binary. Keys given when
 * writing are ignored, and a write outside the list appends. Reading a missing place returns an
 * HxJSONFactory, which adds the entry through this array's Add once it is used.
 */
using System.Collections;

namespace Hexwork;

/// <summary>A node that holds its children in order.</summary>
public class HxJSONArray : HxJSONItem, IEnumerable<HxJSONItem>
{
    private readonly List<HxJSONItem> _list = [];

    /// <summary>
    /// The read-only wrapper keeps callers from changing the list through a cast.
    /// </summary>
    public override IEnumerable<HxJSONItem> Children => _list.AsReadOnly();
    public override int NumChildren => _list.Count;

    /// <summary>An array is never searched by key: reading gives a placeholder and writing appends.</summary>
    public override HxJSONItem this[string aKey]
    {
        get => new HxJSONFactory(this, aKey);
        set => _list.Add(value);
    }

    public override HxJSONItem this[int aIndex]
    {
        get => HasIndex(aIndex) ? _list[aIndex] : new HxJSONFactory(this);
        set
        {
            // In an array of three, writing to index 7 or -1 stores the item at index 3; no gap is
            // filled.
            if (HasIndex(aIndex))
                _list[aIndex] = value;
            else
                _list.Add(value);
        }
    }

    public override void Add(string? aKey, HxJSONItem aItem) => _list.Add(aItem);

    public override HxJSONItem? Remove(string aKey) => Remove(_list.FindIndex(item => item.Key == aKey));

    public override HxJSONItem? Remove(int aIndex) => _list.Pop(aIndex);

    public override HxJSONItem? Remove(HxJSONItem aItem) => Remove(_list.IndexOf(aItem));

    public IEnumerator<HxJSONItem> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => "[ " + string.Join(", ", _list) + " ]";

    /// <summary>
    /// Children get the deeper prefix because their own inner lines must be indented from where
    /// they start.
    /// </summary>
    public override string Export(string aPrefix) =>
        ExportLines('[', _list.Select(child => child.Export(aPrefix + Indent)), ']', aPrefix);

    public override void Serialize(BinaryWriter aWriter)
    {
        // ReadChildren expects this order: tag, count, then the children without keys.
        aWriter.Write((byte)HxJSONBinaryTag.Array);
        aWriter.Write(_list.Count);
        foreach (var child in _list)
            child.Serialize(aWriter);
    }

    private bool HasIndex(int aIndex) => aIndex >= 0 && aIndex < _list.Count;
}
