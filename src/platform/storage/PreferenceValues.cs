using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skulker.Platform.Storage;

/// <summary>The entries of the preference store. The three kinds are kept apart, even under one key.</summary>
internal sealed class PreferenceValues
{
    [JsonRequired]
    public Dictionary<string, int> Ints { get; init; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; init; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; init; } = [];

    /// <summary>Replaces every entry with those of another set. Allocates nothing once the tables have grown.</summary>
    public void CopyFrom(PreferenceValues source)
    {
        Copy(source.Ints, Ints);
        Copy(source.Floats, Floats);
        Copy(source.Strings, Strings);
    }

    /// <exception cref="JsonException">The bytes are not a whole, well-shaped store.</exception>
    internal static PreferenceValues Parse(byte[] json)
    {
        // A stream, because that overload accepts the byte-order mark that some editors add.
        var values = JsonSerializer.Deserialize(new MemoryStream(json), PreferenceJson.Default.PreferenceValues);
        if (values is null || values.Strings.Values.Any(text => text is null))
            throw new JsonException("A value is null.");
        return values;
    }

    internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);

    private static void Copy<T>(Dictionary<string, T> source, Dictionary<string, T> target)
    {
        target.Clear();
        foreach (var (key, value) in source)
            target[key] = value;
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    WriteIndented = true
)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
