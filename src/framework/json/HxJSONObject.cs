/*
 * Keeps named children in a dictionary and writes them out as one-line text, indented text or
 * binary. The string indexer's setter is the one way in: Add and the position setter both go
 * through it, so an item's own key matches its dictionary key when it is stored. The getters
 * answer a missing entry with a new placeholder instead of null.
 */
using System.Collections;

namespace Hexwork;

/// <summary>A node that holds its children by key.</summary>
public class HxJSONObject : HxJSONItem, IEnumerable<KeyValuePair<string, HxJSONItem>>
{
    private readonly Dictionary<string, HxJSONItem> _dict = [];

    public override IEnumerable<HxJSONItem> Children => _dict.Values;
    public override int NumChildren => _dict.Count;

    public override HxJSONItem this[string aKey]
    {
        get => _dict.TryGetValue(aKey, out var item) ? item : new HxJSONFactory(this, aKey);
        set
        {
            value.SetKey(aKey);
            _dict[aKey] = value;
        }
    }

    public override HxJSONItem this[int aIndex]
    {
        get => _dict.Values.ElementAtOrDefault(aIndex) ?? new HxJSONFactory(this);
        set
        {
            // A position below zero or past the end has no key, so the assignment is dropped.
            // Otherwise the entry keeps its key and only its value changes.
            if (_dict.Keys.ElementAtOrDefault(aIndex) is { } key)
                this[key] = value;
        }
    }

    public bool ContainsKey(string aKey) => _dict.ContainsKey(aKey);

    /// <summary>Adds or replaces an entry. An item without a key gets a random one.</summary>
    public override void Add(string? aKey, HxJSONItem aItem) =>
        this[string.IsNullOrEmpty(aKey) ? HxRandom.GetGuidDefault() : aKey] = aItem;

    public override HxJSONItem? Remove(string aKey) => _dict.Remove(aKey, out var item) ? item : null;

    public IEnumerator<KeyValuePair<string, HxJSONItem>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => "{ " + string.Join(", ", Entries(child => child.ToString())) + " }";

    public override string Export(string aPrefix) =>
        ExportLines('{', Entries(child => child.Export(aPrefix + Indent)), '}', aPrefix);

    public override void Serialize(BinaryWriter aWriter)
    {
        aWriter.Write((byte)HxJSONBinaryTag.Object);
        // The count goes before the entries so that a reader can know how many pairs of key and
        // child follow.
        aWriter.Write(_dict.Count);
        foreach (var (key, child) in _dict)
        {
            aWriter.Write(key);
            child.Serialize(aWriter);
        }
    }

    private IEnumerable<string> Entries(Func<HxJSONItem, string> aWrite) =>
        _dict.Select(entry => $"\"{Escape(entry.Key)}\": {aWrite(entry.Value)}");
}
