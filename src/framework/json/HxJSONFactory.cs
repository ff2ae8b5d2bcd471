using System.Diagnostics.CodeAnalysis;

namespace Hexwork;

/// <summary>
/// Stands in for a missing entry. The first value written or read through it creates the entry in its parent, and a
/// chain of placeholders creates the whole path.
/// </summary>
public sealed class HxJSONFactory : HxJSONItem
{
    private readonly bool _hasKey;
    private HxJSONItem? _parentItem;

    public HxJSONFactory(HxJSONItem aParent, string? aKey = null)
    {
        _parentItem = aParent;
        _hasKey = aKey is not null;
        SetKey(aKey ?? "");
    }

    // Every typed setter ends here. The getters below attach their own type's default instead of the empty text.
    [AllowNull]
    public override string Value
    {
        get => Attach(new HxJSONData("")).Value;
        set => Set(new HxJSONData(value));
    }

    public override int AsInt => Attach(new HxJSONData(0)).AsInt;
    public override float AsFloat => Attach(new HxJSONData(0f)).AsFloat;
    public override double AsDouble => Attach(new HxJSONData(0d)).AsDouble;
    public override bool AsBool => Attach(new HxJSONData(false)).AsBool;
    public override Vector2 AsVector2 => Attach(new HxJSONData(Vector2.Zero)).AsVector2;
    public override Vector3 AsVector3 => Attach(new HxJSONData(Vector3.Zero)).AsVector3;
    public override Quaternion AsQuaternion => Attach(new HxJSONData(Quaternion.Identity)).AsQuaternion;
    public override Color AsColor => Attach(new HxJSONData(default(Color))).AsColor;
    public override HxJSONObject AsObject => Attach(new HxJSONObject());
    public override HxJSONArray AsArray => Attach(new HxJSONArray());

    public override HxJSONItem this[string aKey]
    {
        get => new HxJSONFactory(this, aKey);
        set => Add(aKey, value);
    }

    public override HxJSONItem this[int aIndex]
    {
        get => new HxJSONFactory(this);
        set => Add(value);
    }

    /// <summary>Puts the node into the missing place. Only the first call has an effect.</summary>
    public void Set(HxJSONItem aItem)
    {
        if (_hasKey)
            _parentItem?.Add(Key, aItem);
        else
            _parentItem?.Add(aItem);
        _parentItem = null;
    }

    public override void Add(HxJSONItem aItem) => AsArray.Add(aItem);

    public override void Add(string? aKey, HxJSONItem aItem) => AsObject.Add(aKey, aItem);

    public override string ToString() => nameof(HxJSONFactory);

    public override string Export(string aPrefix) => "";

    private T Attach<T>(T aItem)
        where T : HxJSONItem
    {
        Set(aItem);
        return aItem;
    }
}
