/*
 * Holds one JSON value as text and turns it into numbers, flags, vectors and colours on demand.
 * Those typed accessors go through Value, so a subclass that overrides Value changes them
 * together. The container members do nothing here: the indexers give null, and Add and Remove have
 * no effect. HxJSONObject overrides them and gives a placeholder for a missing entry. Query walks
 * a tree through the indexers and turns such a placeholder into a real null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hexwork;

/// <summary>
/// A node of a JSON tree. A missing entry reads as a placeholder that only <c>== null</c> recognises:
/// <c>is null</c>, <c>?.</c> and <c>??</c> take it for a node.
/// </summary>
public partial class HxJSONItem
{
    private const int ColorDigits = 8;

    private string _key = "";
    private string _value = "";

    /// <summary>The node's key in its parent object.</summary>
    public virtual string Key => _key;

    /// <summary>The text that all the typed accessors read and write.</summary>
    [AllowNull]
    public virtual string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    public virtual IEnumerable<HxJSONItem> Children => [];
    public virtual bool HasChildren => NumChildren > 0;
    public virtual int NumChildren => 0;

    public virtual int AsInt
    {
        get => NumberText.ParseInt(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual float AsFloat
    {
        get => ParseFloat(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual double AsDouble
    {
        get => ParseDouble(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual bool AsBool
    {
        // Text that does not parse, such as "1" or an empty value, reads as false. TryParse
        // ignores case, so the "True" that the setter writes reads back as true.
        get => bool.TryParse(Value, out bool flag) && flag;
        set => Value = value.ToString();
    }

    public virtual Vector2 AsVector2
    {
        get => NumberText.ParseVector2(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual Vector3 AsVector3
    {
        get => NumberText.ParseVector3(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual Quaternion AsQuaternion
    {
        get => NumberText.ParseQuaternion(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual Color AsColor
    {
        get
        {
            // The setter stores bare digits, which the colour reader takes only after a '#'.
            string text = Value;
            // For example "FF8000FF" becomes "#FF8000FF", while "#FF8000" has seven characters and
            // goes on unchanged.
            return (text.Length == ColorDigits && text.All(char.IsAsciiHexDigit) ? "#" + text : text).ToColor();
        }
        set => Value = value.ToHex(aIncludeAlpha: true);
    }

    public virtual HxJSONObject? AsObject => this as HxJSONObject;
    public virtual HxJSONArray? AsArray => this as HxJSONArray;

    [MaybeNull]
    public virtual HxJSONItem this[string aKey]
    {
        get => null;
        set { }
    }

    [MaybeNull]
    public virtual HxJSONItem this[int aIndex]
    {
        get => null;
        set { }
    }

    public static bool operator ==(HxJSONItem? a, object? b) =>
        ReferenceEquals(a, b) || (a is HxJSONFactory && b is null);

    public static bool operator !=(HxJSONItem? a, object? b) => !(a == b);

    public static float ParseFloat(string aText) => NumberText.ParseFloat(aText);

    public static double ParseDouble(string aText) => NumberText.ParseDouble(aText);

    /// <summary>
    /// Goes through the operator, so Equals(null) is true for a placeholder. Two nodes with the
    /// same text stay unequal, which fits the identity hash below.
    /// </summary>
    public override bool Equals(object? aOther) => this == aOther;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public void SetKey(string aKey) => _key = aKey;

    public virtual void Add(HxJSONItem aItem) => Add("", aItem);

    public virtual void Add(string? aKey, string? aText) => Add(aKey, new HxJSONData(aText));

    /// <summary>
    /// The other two overloads end here, so a container need override only this one to take both
    /// items and text.
    /// </summary>
    public virtual void Add(string? aKey, HxJSONItem aItem) { }

    public virtual HxJSONItem? Remove(string aKey) => null;

    public virtual HxJSONItem? Remove(int aIndex) => null;

    public virtual HxJSONItem? Remove(HxJSONItem aItem) => null;

    public virtual bool QueryCheck(string aPath) => Query(aPath) is not null;

    /// <summary>Follows a dotted path of keys and positions, creating nothing. Never gives a placeholder.</summary>
    public virtual HxJSONItem? Query(string aPath)
    {
        var node = this;
        foreach (string step in aPath.Split('.'))
        {
            // A step that reads as a whole number goes to the position indexer, even on an object:
            // "list.0.name" asks for "list", then position 0, then "name".
            node = int.TryParse(step, CultureInfo.CurrentCulture, out int index) ? node[index] : node[step];
            // Needs the overloaded operator: a placeholder is a real object, so "is null" would
            // let the walk go on into it.
            if (node == null)
                return null;
        }
        return node;
    }
}
