using System.Globalization;
using System.Text.Json;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Services;

/// <summary>Stands in for downloaded configuration: the values come from a file that the player may write.</summary>
public sealed class RemoteSettings
{
    public const string FileName = "remote-config.json";

    // A few keys, each with a short value.
    private const int MaxBytes = 64 << 10;

    private static readonly LaunchLocal<RemoteSettings> Local = new(() => new RemoteSettings());

    private readonly Dictionary<string, string> _values = [];
    private bool _isUpdatePending;

    /// <summary>Raised on a later frame after values have arrived.</summary>
    public event Action? Updated;

    public static RemoteSettings Current => Local.Value;

    /// <summary>Whether a configuration has arrived.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The whole configuration as JSON.</summary>
    public string Content => JsonSerializer.Serialize(_values);

    public string? GetValue(string key, string? fallback = null) =>
        _values.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>Lets values arrive as a download would, on top of those that are there.</summary>
    public void Deliver(params IEnumerable<(string Key, string Value)> values)
    {
        foreach (var (key, value) in values)
            _values[key] = value;
        IsReady = true;

        if (_isUpdatePending)
            return;
        _isUpdatePending = true;
        Later.Run(() =>
        {
            _isUpdatePending = false;
            Updated?.Invoke();
        });
    }

    internal void Fetch()
    {
        if (Launch.Current.DataFolder?.PathOf(FileName) is not { } path || !Path.Exists(path))
            return;

        try
        {
            Deliver(Parse(PlainFile.ReadText(path, MaxBytes)));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            Log.Warn($"'{path}' is ignored. It should read like {{\"InterShow\": \"0\"}}. {error.Message}");
        }
    }

    // One value of the wrong kind costs only its own key: the others are as the player meant them.
    private static List<(string, string)> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not an object.");

        List<(string, string)> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (TextOf(member.Value) is { } text)
                values.Add((member.Name, text));
            else
                Log.Warn($"{FileName}: '{member.Name}' is left out, as its value is neither a text nor a number.");
        }
        return values;
    }

    private static string? TextOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => NumberText(value),
            _ => null,
        };

    // People write numbers without quotes, and mean the same; 1.0 and 1e0 are the whole number 1 as they would write it.
    private static string NumberText(JsonElement number) =>
        number.TryGetDecimal(out var value) && value == decimal.Truncate(value)
            ? decimal.Truncate(value).ToString(CultureInfo.InvariantCulture)
            : number.GetRawText();
}
