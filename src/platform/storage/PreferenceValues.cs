using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skulker.Platform.Storage;

/// <summary>The entries of the preference store. The three kinds are kept apart, even under one key.</summary>
internal sealed class PreferenceValues
{
    // Compact, and with letters as they are rather than escaped, so that a save that a start has read is no longer
    // when it is written back. The file is never embedded in a page, so nothing else needs escaping.
    private static readonly JsonTypeInfo<PreferenceValues> Written =
        (JsonTypeInfo<PreferenceValues>)
            new JsonSerializerOptions(PreferenceJson.Default.Options)
            {
                Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            }.GetTypeInfo(typeof(PreferenceValues));

    /// <summary>
    /// Which write stored these entries. The number grows by one at every write, across launches, and the file and its
    /// backup get the same, so that a start can tell the newer of the two. It belongs to the copy on disk rather than
    /// to the entries, so copying entries leaves it be. Saves from before the numbering have none.
    /// </summary>
    public long? SaveNumber { get; set; }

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

    internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Written);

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
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
