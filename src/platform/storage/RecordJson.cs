using System.Text.Json;

namespace Skulker.Platform.Storage;

/// <summary>Compact JSON for plain records: public fields in declaration order, enums as their integers.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Reads a record. Fields that the text does not name keep the values a new record has.</summary>
    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no record.");
}
