/*
 * Stores a single JSON value as text and works out its kind again whenever it is written. The
 * typed constructors go through the inherited typed setters, so no original type is remembered.
 */
namespace Hexwork;

/// <summary>A node that holds one value, always as text.</summary>
public sealed class HxJSONData : HxJSONItem
{
    public HxJSONData(string? aValue) => Value = aValue;

    public HxJSONData(int aValue) => AsInt = aValue;

    public HxJSONData(float aValue) => AsFloat = aValue;

    public HxJSONData(double aValue) => AsDouble = aValue;

    public HxJSONData(bool aValue) => AsBool = aValue;

    public HxJSONData(Vector2 aValue) => AsVector2 = aValue;

    public HxJSONData(Vector3 aValue) => AsVector3 = aValue;

    public HxJSONData(Quaternion aValue) => AsQuaternion = aValue;

    public HxJSONData(Color aValue) => AsColor = aValue;

    /// <summary>
    /// True only if the text survives a round trip through int: "42" does, "042" does not.
    /// </summary>
    private bool IsInteger => Value == NumberText.Format(AsInt);

    /// <summary>
    /// Only integers go unquoted; 1.5 and True are printed as strings.
    /// </summary>
    public override string ToString() => IsInteger ? Value : $"\"{Escape(Value)}\"";

    public override string Export(string aPrefix) => ToString();

    /// <summary>Writes the first encoding that reads back as exactly the same text.</summary>
    public override void Serialize(BinaryWriter aWriter)
    {
        // Integers are tested first and float before double, so the shorter encoding wins. A
        // lower-case "true" stays text, because bool formats as "True".
        if (IsInteger)
            Tagged(aWriter, HxJSONBinaryTag.IntValue).Write(AsInt);
        else if (Value == NumberText.Format(AsFloat))
            Tagged(aWriter, HxJSONBinaryTag.FloatValue).Write(AsFloat);
        else if (Value == NumberText.Format(AsDouble))
            Tagged(aWriter, HxJSONBinaryTag.DoubleValue).Write(AsDouble);
        else if (Value == AsBool.ToString())
            Tagged(aWriter, HxJSONBinaryTag.BoolValue).Write(AsBool);
        else
            Tagged(aWriter, HxJSONBinaryTag.Value).Write(Value);
    }

    private static BinaryWriter Tagged(BinaryWriter aWriter, HxJSONBinaryTag aTag)
    {
        // The tag must precede the payload, since ReadNode chooses how to read by it.
        aWriter.Write((byte)aTag);
        return aWriter;
    }
}
