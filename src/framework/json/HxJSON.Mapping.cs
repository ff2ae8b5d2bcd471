/*
 * Maps objects to JSON trees and back through their marked public fields. Serialize and
 * Deserialize both walk MappedFields, and convert single values with ToNode and FromNode. These
 * two must stay in step: a field type added to one needs its counterpart in the other to survive a
 * round trip. In both, null means that the field is skipped.
 */
using System.Reflection;

namespace Hexwork;

/// <summary>Marks a public field that <see cref="HxJSON"/> maps under the given key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}

public static partial class HxJSON
{
    /// <summary>Writes the marked public fields. A missing array is written as an empty one.</summary>
    public static HxJSONObject Serialize<T>(T aObject)
        where T : class
    {
        var data = new HxJSONObject();
        foreach (var (mark, field) in MappedFields<T>())
        {
            // A field of an unsupported type yields no node, so its key is left out of the data.
            if (ToNode(field.FieldType, field.GetValue(aObject)) is { } node)
                data.Add(mark.Key, node);
        }
        return data;
    }

    /// <summary>Reads the marked public fields. A missing key gives the default, and is added to the data.</summary>
    public static T Deserialize<T>(HxJSONObject aData, T aObject)
        where T : class
    {
        foreach (var (mark, field) in MappedFields<T>())
        {
            // Null comes back for an unsupported type or an enum text that does not parse, and the
            // field then keeps what it held.
            if (FromNode(field.FieldType, aData[mark.Key]) is { } value)
                field.SetValue(aObject, value);
        }
        return aObject;
    }

    /// <summary>Finds a type by its full name, here or in the assembly it names or one the framework refers to.</summary>
    public static Type? GetType(string aTypeName) =>
        Type.GetType(aTypeName)
        ?? Type.GetType($"{aTypeName}, {aTypeName.Split('.')[0]}")
        ?? typeof(HxJSON)
            .Assembly.GetReferencedAssemblies()
            .Select(name => Assembly.Load(name).GetType(aTypeName))
            .FirstOrDefault(type => type is not null);

    /// <summary>
    /// Goes by the compile-time T, so marked fields declared only in a subclass are not mapped.
    /// </summary>
    private static List<(JsonFieldAttribute, FieldInfo)> MappedFields<T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).MarkedWith<JsonFieldAttribute, FieldInfo>();

    /// <summary>
    /// The order of the cases matters. Null strings and arrays are handled first; then any value
    /// whose runtime type differs from the declared one is dropped, which covers other nulls,
    /// nullable fields and an object field holding an int. The guard on int[] is needed because the
    /// runtime also lets a uint[] or an array of int-based enums match that pattern. Layer masks
    /// are written as layer names, not as a number.
    /// </summary>
    private static HxJSONItem? ToNode(Type aType, object? aValue) =>
        aValue switch
        {
            null when aType == typeof(string) => new HxJSONData(""),
            null when aType == typeof(int[]) || aType == typeof(float[]) => new HxJSONArray(),
            _ when aValue?.GetType() != aType => null,
            string or Enum => new HxJSONData(aValue.ToString()),
            int number => new HxJSONData(number),
            float number => new HxJSONData(number),
            bool flag => new HxJSONData(flag),
            Vector2 vector => new HxJSONData(vector),
            Vector3 vector => new HxJSONData(vector),
            Quaternion rotation => new HxJSONData(rotation),
            Color color => new HxJSONData(color),
            LayerMask mask => ToArrayNode(mask.MaskToNames()),
            int[] numbers when aType == typeof(int[]) => ToArrayNode(numbers.Select(NumberText.Format)),
            float[] numbers => ToArrayNode(numbers.Select(NumberText.Format)),
            _ => null,
        };

    /// <summary>Null when the field is to keep its value.</summary>
    private static object? FromNode(Type aType, HxJSONItem aNode) =>
        aType switch
        {
            _ when aType == typeof(string) => aNode.Value,
            _ when aType == typeof(int) => aNode.AsInt,
            _ when aType == typeof(float) => aNode.AsFloat,
            _ when aType == typeof(bool) => aNode.AsBool,
            _ when aType == typeof(Vector2) => aNode.AsVector2,
            _ when aType == typeof(Vector3) => aNode.AsVector3,
            _ when aType == typeof(Quaternion) => aNode.AsQuaternion,
            _ when aType == typeof(Color) => aNode.AsColor,
            _ when aType == typeof(LayerMask) => HxLayerMask.NamesToMask(FromArrayNode(aNode, item => item.Value)),
            _ when aType == typeof(int[]) => FromArrayNode(aNode, item => item.AsInt),
            _ when aType == typeof(float[]) => FromArrayNode(aNode, item => item.AsFloat),
            { IsEnum: true } when Enum.TryParse(aType, aNode.Value, out object? member) => member,
            _ => null,
        };

    /// <summary>
    /// Numbers arrive already formatted, yet still print without quotes when they are whole: an
    /// int[] of 1 and 2 prints as [ 1, 2 ].
    /// </summary>
    private static HxJSONArray ToArrayNode(IEnumerable<string> aTexts) =>
        [.. aTexts.Select(text => new HxJSONData(text))];

    /// <summary>
    /// A node that offers no array gives an empty result rather than null, so the field is
    /// overwritten with an empty array.
    /// </summary>
    private static T[] FromArrayNode<T>(HxJSONItem aNode, Func<HxJSONItem, T> aRead) =>
        [.. aNode.AsArray?.Select(aRead) ?? []];
}
