/*
 * Keeps analytics calls in a bounded queue in memory and, when the launch has a data folder, in a
 * rolling file of JSON lines. The static backends call Record, which puts an empty dictionary in
 * place of null parameters and hands the entry to the current journal. Add queues before it
 * writes, so a file error still leaves the entry readable in Entries.
 */
using System.Text.Json;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Services;

/// <summary>One call to an analytics backend.</summary>
public sealed record AnalyticsEntry(string Backend, string Event, IReadOnlyDictionary<string, string> Parameters);

/// <summary>Where every analytics stand-in sends its calls: a line each in a local file, and nowhere else.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private const long MaxFileBytes = 1 << 20;
    private const int MaxEntries = 2048;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };
    private static readonly LaunchLocal<AnalyticsJournal> Local = new(() => Launch.Current.Own(new AnalyticsJournal()));

    private readonly Queue<AnalyticsEntry> _entries = new();
    private readonly RollingFile? _file = Launch.Current.DataFolder is { } folder
        ? new RollingFile(folder.PathOf(FileName), MaxFileBytes)
        : null;
    /// <summary>
    /// Set by a failed write and cleared by the next good one, so a run of failures logs one
    /// warning.
    /// </summary>
    private bool _isFailing;

    public static AnalyticsJournal Current => Local.Value;

    /// <summary>The latest calls of this launch, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEntry> Entries => _entries;

    /// <summary>The latest calls that one backend received.</summary>
    public IEnumerable<AnalyticsEntry> Of(string backend) => _entries.Where(entry => entry.Backend == backend);

    public void Dispose() => _file?.Dispose();

    internal static void Record(string backend, string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Current.Add(new AnalyticsEntry(backend, name, parameters ?? new Dictionary<string, string>()));

    private void Add(AnalyticsEntry entry)
    {
        // Making room first caps the queue: entry 2049 pushes out entry 1.
        if (_entries.Count == MaxEntries)
            _entries.Dequeue();
        _entries.Enqueue(entry);

        try
        {
            // With no file, the argument is not evaluated either, so nothing is serialized.
            _file?.WriteLine(JsonSerializer.Serialize(entry, Json));
            _isFailing = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            if (!_isFailing)
                Log.Warn($"'{FileName}' cannot be written: {error.Message}");
            _isFailing = true;
        }
    }
}
