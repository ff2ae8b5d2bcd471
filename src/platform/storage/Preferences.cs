namespace Skulker.Platform.Storage;

/// <summary>
/// The key-value store that outlives a launch. Changes reach the disk with the next <see cref="Flush"/> or at exit;
/// without a data folder they stay in memory.
/// </summary>
public static class Preferences
{
    private static readonly LaunchLocal<Store> Local = new(() =>
        Launch.Current.Own(new Store(Launch.Current.DataFolder))
    );

    /// <summary>How often <see cref="Flush"/> has been called in this launch.</summary>
    public static int FlushCount => Local.Value.FlushCount;

    /// <summary>Raised by every <see cref="Flush"/> of this launch, while the entries are those that it sends.</summary>
    public static event Action? Flushed
    {
        add => Local.Value.Flushed += value;
        remove => Local.Value.Flushed -= value;
    }

    /// <summary>Why saving fails at present; none while it works, and always none without a data folder.</summary>
    public static SaveProblem? SaveProblem => Local.Value.SaveProblem;

    /// <summary>
    /// The names in the data folder under which the saved game was kept when none of its copies could be read at the
    /// start, so that the game started over; empty when the start found a save, or none at all.
    /// </summary>
    public static IReadOnlyList<string> UnreadableSave => Local.Value.UnreadableSave;

    /// <summary>How many writes to the disk have ended in this launch, retries of a failed one too.</summary>
    internal static int Writes => Local.Value.Writes;

    private static PreferenceValues Values => Local.Value.Values;

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    /// <summary>Always a text: a null fallback reads as "".</summary>
    public static string GetString(string key, string? fallback = null) =>
        Values.Strings.GetValueOrDefault(key, fallback ?? "");

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    /// <summary>A null text is stored as "".</summary>
    public static void SetString(string key, string? value) => Set(Values.Strings, key, value ?? "");

    /// <summary>Whether the key holds an entry of any kind.</summary>
    public static bool HasKey(string key) =>
        Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public static void DeleteAll()
    {
        Values.CopyFrom(new PreferenceValues());
        Local.Value.IsChanged = true;
    }

    /// <summary>Sends the entries on their way to the disk, all or none, and returns without waiting.</summary>
    public static void Flush() => Local.Value.Flush();

    /// <summary>Reads the store now, so that what is damaged is dealt with at the start and not in some component.</summary>
    internal static void Open() => _ = Local.Value;

    private static void Set<T>(Dictionary<string, T> entries, string key, T value)
        where T : IEquatable<T>
    {
        if (entries.TryGetValue(key, out var old) && old.Equals(value))
            return;

        entries[key] = value;
        Local.Value.IsChanged = true;
    }

    private sealed class Store : IDisposable
    {
        private readonly PreferenceWriter? _writer;

        public Store(DataFolder? folder)
        {
            if (folder is null)
                return;

            var file = new PreferenceFile(folder);
            Values = file.Load(out var recovered);
            UnreadableSave = file.Unreadable;
            _writer = new PreferenceWriter(file);
            if (recovered)
                _writer.Submit(Values);
        }

        public PreferenceValues Values { get; } = new();
        public SaveProblem? SaveProblem => _writer?.Problem;
        public int Writes => _writer?.Writes ?? 0;
        public IReadOnlyList<string> UnreadableSave { get; } = [];
        public bool IsChanged { get; set; }
        public int FlushCount { get; private set; }
        public event Action? Flushed;

        public void Flush()
        {
            FlushCount++;
            Flushed?.Invoke();
            if (IsChanged)
                _writer?.Submit(Values);
            IsChanged = false;
        }

        public void Dispose()
        {
            Flush();
            _writer?.Dispose();
        }
    }
}
