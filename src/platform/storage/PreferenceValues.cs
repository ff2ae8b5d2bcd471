using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skulker.Platform.Storage;

/// <summary>The entries of the preference store. The three kinds are kept apart, even under one key.</summary>
internal sealed class PreferenceValues
{
    // "\uD83C\uDF11", the pair of escapes of one character.
    private const int EscapeLength = 6;
    private const int PairLength = 2 * EscapeLength;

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
    /// to the entries, so copying entries leaves it be. Saves from before the numbering have none, and so does a copy
    /// whose number cannot be told from a count of writes: its entries are read all the same.
    /// </summary>
    [JsonConverter(typeof(SaveNumberJson))]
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

    internal byte[] ToJson() => WithPairsUnescaped(JsonSerializer.SerializeToUtf8Bytes(this, Written));

    // The runtime's encoders escape every character beyond the first plane, emoji among them, as two \u escapes of
    // twelve bytes where the character itself takes four; so those pairs are written as the characters they stand for.
    // Every other escape is copied as it is, a "\\" too, so that what follows it is never taken for an escape.
    private static byte[] WithPairsUnescaped(byte[] json)
    {
        var written = new List<byte>(json.Length);
        for (var index = 0; index < json.Length; index++)
        {
            if (json[index] != '\\')
                written.Add(json[index]);
            else if (SurrogatePairAt(json, index) is { } character)
            {
                var bytes = new byte[character.Utf8SequenceLength];
                character.EncodeToUtf8(bytes);
                written.AddRange(bytes);
                index += PairLength - 1;
            }
            else
            {
                written.Add(json[index]);
                written.Add(json[++index]);
            }
        }
        return [.. written];
    }

    private static Rune? SurrogatePairAt(byte[] json, int index)
    {
        if (
            EscapedUnit(json, index) is { } high
            && char.IsHighSurrogate(high)
            && EscapedUnit(json, index + EscapeLength) is { } low
            && char.IsLowSurrogate(low)
        )
            return new Rune(high, low);
        return null;
    }

    private static char? EscapedUnit(byte[] json, int index)
    {
        if (index + EscapeLength > json.Length || json[index] != '\\' || json[index + 1] != 'u')
            return null;
        var digits = Encoding.ASCII.GetString(json, index + 2, EscapeLength - 2);
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : null;
    }

    private static void Copy<T>(Dictionary<string, T> source, Dictionary<string, T> target)
    {
        target.Clear();
        foreach (var (key, value) in source)
            target[key] = value;
    }
}

/// <summary>
/// Reads a save number as a count of writes, a whole number from zero up that fits; a negative one, a fraction, text or
/// one too large for the count reads as none, so that a copy edited by hand still gives its progress.
/// </summary>
internal sealed class SaveNumberJson : JsonConverter<long?>
{
    public override bool HandleNull => true;

    public override long? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var number) && number >= 0)
            return number;
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, long? value, JsonSerializerOptions options)
    {
        if (value is { } number)
            writer.WriteNumberValue(number);
        else
            writer.WriteNullValue();
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
