using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Skulker.Content.Levels.Format;

/// <summary>
/// A set of keys in a level file: the level, a room, or one use of a word. Whatever is missing, misspelt or of the wrong
/// type is reported with its file and line.
/// </summary>
public sealed class Phrase
{
    /// <summary>The key that a bare value stands for: <c>lamp: l</c> is <c>lamp: { at: l }</c>.</summary>
    public const string At = "at";

    private readonly string _file;
    private readonly YamlNode _node;
    private readonly OrderedDictionary<string, YamlNode> _values = [];
    private readonly Dictionary<string, YamlNode> _keys = [];
    private readonly SortedSet<string> _understood = [];

    internal Phrase(string file, YamlNode node)
    {
        (_file, _node) = (file, node);
        if (node is YamlMappingNode mapping)
            foreach (var (key, value) in mapping.Children)
            {
                _values.Add(key.ToString(), value);
                _keys.Add(key.ToString(), key);
            }
        else
            _values.Add(At, node);
    }

    /// <summary>Where the phrase is written, as its mistakes name it.</summary>
    internal string File => _file;

    /// <summary>The keys as they stand in the file.</summary>
    public IEnumerable<string> Keys => _values.Keys;

    public bool Has(string key)
    {
        _understood.Add(key);
        return _values.ContainsKey(key);
    }

    /// <summary>As with every reader here, the key must be there unless a fallback is given.</summary>
    public string Text(string key, string? fallback = null) =>
        !Has(key) ? fallback ?? throw Error($"the key '{key}'")
        : _values[key] is YamlScalarNode { Value: { Length: > 0 } text } ? text
        : throw Error($"a single value for '{key}'", key);

    /// <summary>A number as it is written, never NaN or one too large to hold, which the reading takes for infinity.</summary>
    public float Number(string key, float? fallback = null) =>
        !Has(key) && fallback is { } usual ? usual
        : float.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : throw Error($"a number for '{key}'", key);

    /// <summary>A whole number, 0 or more.</summary>
    public int Count(string key, int fallback) =>
        !Has(key) ? fallback
        : int.TryParse(Text(key), NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count
        : throw Error($"a whole number of 0 or more for '{key}', not '{Text(key)}'", key);

    /// <summary>False when the key is left out.</summary>
    public bool Flag(string key) =>
        bool.TryParse(Text(key, bool.FalseString), out var flag)
            ? flag
            : throw Error($"true or false for '{key}'", key);

    /// <summary>The option that the value names, in any case of letters.</summary>
    public T Choice<T>(string key, IReadOnlyDictionary<string, T> options, string? fallback = null) =>
        Choose(key, Text(key, fallback), options);

    public T Choice<T>(string key, T? fallback = null)
        where T : struct, Enum => Choice(key, Names<T>(), fallback?.ToString());

    /// <summary>The options that a list names; none when the key is left out. A mistake points at the item.</summary>
    public T[] Choices<T>(string key, IReadOnlyDictionary<string, T> options) =>
        [.. List(key).Select(item => item.Choose(key, item.Bare, options))];

    /// <summary>A list is written in lower case, <c>orders: [default, b]</c>, and a mistake names the options so.</summary>
    public T[] Choices<T>(string key)
        where T : struct, Enum => Choices(key, Names<T>(lowerCase: true));

    /// <summary>
    /// The items of a list. A lone value counts as a list of one, and a missing key or one with no value, as
    /// <c>guards:</c> with nothing after it, as an empty one.
    /// </summary>
    public Phrase[] List(string key) =>
        !Has(key) || IsNull(_values[key]) ? []
        : _values[key] is YamlSequenceNode list ? [.. list.Children.Select(item => new Phrase(_file, item))]
        : [new Phrase(_file, _values[key])];

    /// <summary>The exception to throw, pointing at a key's line or else at the phrase's first.</summary>
    /// <param name="expected">Completes "expected ...".</param>
    public InvalidDataException Error(string expected, string? key = null) =>
        LevelMistake.At(_file, LineOf(key), expected);

    /// <summary>
    /// The line of whatever is wrong with a key's value: that of the value where it is a single one, since it may stand
    /// on the line below, and else the key's own, for a list or a set of keys begins below it and nothing stands where
    /// a value is missing. The phrase's first line if the key is left out.
    /// </summary>
    public int LineOf(string? key = null) =>
        (int)(key is not null && _values.TryGetValue(key, out var value) ? PlaceOf(key, value) : _node).Start.Line;

    /// <summary>The line where a key's value begins, as the first row of a map does below its key.</summary>
    internal int ValueLineOf(string key) => (int)_values[key].Start.Line;

    /// <summary>Fails on a key that nobody has asked for, which is most likely a slip of the pen.</summary>
    public void RejectUnknownKeys()
    {
        // A bare value stands for a set of keys only where it may stand for 'at'.
        if (_node is not YamlMappingNode && !_understood.Contains(At))
            throw LevelMistake.At(_file, (int)_node.Start.Line, YamlText.KeysRatherThan(_node));
        if (_values.Keys.FirstOrDefault(key => !_understood.Contains(key)) is { } unknown)
            throw LevelMistake.At(
                _file,
                (int)_keys.GetValueOrDefault(unknown, _node).Start.Line,
                $"one of {string.Join(", ", _understood)}, not '{unknown}'"
            );
    }

    /// <summary>
    /// Fails on a key that is none of those that the phrase may have, before any is read: a slip of the pen is then told
    /// as itself, at its own line, rather than as the key that it leaves missing or as a rule that its value would keep.
    /// </summary>
    public void RejectKeysOtherThan(IEnumerable<string> keys)
    {
        _understood.UnionWith(keys);
        RejectUnknownKeys();
    }

    /// <summary>The same phrase with no key asked for yet: files are shared by all launches, and never changed.</summary>
    internal Phrase Afresh() => new(_file, _node);

    private YamlNode PlaceOf(string key, YamlNode value) =>
        value is YamlScalarNode { Value.Length: > 0 } ? value : _keys.GetValueOrDefault(key, value);

    /// <summary>The text of a phrase that is a single value, as an item of a list is; empty for one of keys.</summary>
    private string Bare => _node is YamlScalarNode { Value: { } text } ? text : "";

    /// <summary>What YAML reads as no value at all: nothing after the colon, <c>~</c> or <c>null</c>.</summary>
    private static bool IsNull(YamlNode value) =>
        value is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" or "Null" or "NULL" };

    private static Dictionary<string, T> Names<T>(bool lowerCase = false)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => lowerCase ? value.ToString().ToLowerInvariant() : value.ToString());

    private T Choose<T>(string key, string name, IReadOnlyDictionary<string, T> options) =>
        options.Keys.FirstOrDefault(option => option.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found
            ? options[found]
            : throw Error($"one of {string.Join(", ", options.Keys)} for '{key}', not '{name}'", key);
}
