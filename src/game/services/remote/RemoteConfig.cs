using System.Globalization;

namespace Skulker.Game.Services.Remote;

/// <summary>Answers remote values: from the downloaded configuration once there is one, else from its own table.</summary>
public sealed class RemoteConfig : Component
{
    private const string Prefix = "[RemoteConfig] ";

    private static readonly LaunchLocal<State> Local = new(() => new State());

    /// <summary>Logs downloads and decisions.</summary>
    public bool debugLog;

    /// <summary>Every key that the game reads, with its default.</summary>
    public ConfigItem[] configs = [];

    private RemoteConfigDelegate? _updateCallback;

    public delegate void RemoteConfigDelegate();

    /// <summary>Raised after every download.</summary>
    public event RemoteConfigDelegate? EventConfigUpdate;

    /// <summary>Whether a key selects a decision or is a plain value.</summary>
    public enum Kind
    {
        ABTest,
        Config,
    }

    /// <summary>The service. Asking before it exists is an error.</summary>
    public static RemoteConfig? Current
    {
        get
        {
            if (Local.Value.Current is { } current && current.Exists())
                return current;

            Log.Error($"{Prefix}Not initialized yet!");
            return null;
        }
    }

    public static bool IsInitialized => Current is not null;

    /// <summary>Runs the callback after the next download only, in place of any callback set before.</summary>
    public static void OnConfigUpdate(RemoteConfigDelegate callback) => Current?._updateCallback = callback;

    /// <summary>The key's value. A debug override counts only until the first download.</summary>
    public static string? GetConfig<T>(T key)
        where T : struct, Enum
    {
        var name = NameOf(key);
        var item = GetConfigItem(key);
        if (item.kind != Kind.Config)
            Log.Warn($"{Prefix}Requesting `{name}` as config value but it's a `{item.kind}` value.");

        if (RemoteSettings.Current.IsReady)
            return RemoteSettings.Current.GetValue(name, item.defaultValue);
        return Local.Value.DebugKeys.GetValueOrDefault(name) ?? item.defaultValue;
    }

    /// <summary>The key's value as a whole number, or 0 when it is not one.</summary>
    public static int GetConfigAsInt<T>(T key)
        where T : struct, Enum
    {
        var value = GetConfig(key);
        if (TryParse(value, out var number))
            return number;

        HxDebug.Log($"Can't get int value from `{value}` value. It is not a whole number.", "RemoteConfig");
        return 0;
    }

    /// <summary>The key's table entry, or an empty one.</summary>
    public static ConfigItem GetConfigItem<T>(T key)
        where T : struct, Enum
    {
        if (Current is not { } current)
            return default;

        var name = NameOf(key);
        foreach (var item in current.configs)
        {
            if (item.name == name)
                return item;
        }

        Log.Error($"{Prefix}Can't find `{name}` test! (-1)");
        return default;
    }

    /// <summary>The decision that an A/B test's current word selects, else that of its default word.</summary>
    public static Decision? GetDecision<T>(T key)
        where T : struct, Enum
    {
        if (!IsInitialized)
            return null;

        var name = NameOf(key);
        var item = GetConfigItem(key);
        if (item.kind != Kind.ABTest)
        {
            Log.Warn($"{Prefix}Requesting `{name}` as ABTest value but it's a `{item.kind}` value.");
            return null;
        }

        var word = WordOf(name, item);
        Debug($"Select decision `{word}`{(Local.Value.DebugKeys.ContainsKey(name) ? " by debug key" : "")}.");
        if (Find(item, word) is { } chosen)
            return chosen.decision;

        Log.Warn($"{Prefix}Can't find `{word}` decision! Try to select default decision.");
        if (Find(item, item.defaultValue) is not { } fallback)
            return null;

        Debug($"Selected default `{word}` decision.");
        return fallback.decision;
    }

    /// <summary>The key's current word. Here a debug override beats a download.</summary>
    public static string? GetKey<T>(T key)
        where T : struct, Enum => WordOf(NameOf(key), GetConfigItem(key));

    /// <summary>The words for which the key has decisions.</summary>
    public static string[]? GetKeys<T>(T key)
        where T : struct, Enum =>
        IsInitialized ? Array.ConvertAll(GetConfigItem(key).decisions ?? [], decision => decision.key) : null;

    public static void SetDebugKey<T>(T key, string value)
        where T : struct, Enum
    {
        Local.Value.DebugKeys[NameOf(key)] = value;
        Debug($"Set debug key `{value}` for `{key}` test.");
    }

    internal static bool TryParse(string? value, out int number) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out number);

    protected override void OnCreate()
    {
        Local.Value.IsDebug = debugLog;
        Local.Value.Current = this;
        Debug("Remote Config Initialize!");
        RemoteSettings.Current.Updated += ConfigUpdatedHandler;
    }

    protected override void OnDestroy() => RemoteSettings.Current.Updated -= ConfigUpdatedHandler;

    private void ConfigUpdatedHandler()
    {
        Debug("A configuration has arrived.");
        Debug($"JSON: {RemoteSettings.Current.Content}");
        EventConfigUpdate?.Invoke();
        _updateCallback?.Invoke();
        _updateCallback = null;
    }

    // Values are read anew on every use, some each frame, and this form does not box the key.
    private static string NameOf<T>(T key)
        where T : struct, Enum => Enum.GetName(key) ?? key.ToString();

    private static string? WordOf(string name, ConfigItem item) =>
        Local.Value.DebugKeys.GetValueOrDefault(name) ?? RemoteSettings.Current.GetValue(name, item.defaultValue);

    private static DecisionItem? Find(ConfigItem item, string? word) =>
        item.decisions?.Cast<DecisionItem?>().FirstOrDefault(decision => decision?.key == word);

    private static void Debug(string message)
    {
        if (Local.Value.IsDebug)
            Log.Info(Prefix + message);
    }

    /// <summary>One key of the table.</summary>
    public struct ConfigItem
    {
        public Kind kind;

        /// <summary>The name of an <see cref="AbTestId"/> value.</summary>
        public string? name;

        /// <summary>The answer until a download says otherwise.</summary>
        public string? defaultValue;

        /// <summary>Whether a table editor shows the entry unfolded.</summary>
        public bool isOpened;

        /// <summary>What each word of an A/B test stands for.</summary>
        public DecisionItem[]? decisions;
    }

    /// <summary>The action that one word of an A/B test stands for.</summary>
    public struct DecisionItem
    {
        public string key;
        public Decision? decision;
    }

    private sealed class State
    {
        public readonly Dictionary<string, string> DebugKeys = [];
        public RemoteConfig? Current;
        public bool IsDebug;
    }
}
