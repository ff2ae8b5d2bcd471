using System.Buffers.Binary;

namespace Kesh.Audio;

/// <summary>A switch or a float that lives in one preference: read at first use, written at every assignment.</summary>
public sealed class SavableValue<T>
    where T : struct
{
    private readonly string _playerPrefsPath;
    private T _value;
    private bool _loaded;

    public SavableValue(string? playerPrefsPath, T defaultValue = default)
    {
        if (string.IsNullOrEmpty(playerPrefsPath))
            throw new ArgumentException("empty playerPrefsPath in saveableValue");

        _playerPrefsPath = playerPrefsPath;
        _value = defaultValue;
        PrevValue = defaultValue;
    }

    /// <summary>Raised by every assignment, also of the value already held.</summary>
    public event Action OnChanged = static () => { };

    /// <summary>What the last assignment replaced in memory.</summary>
    public T PrevValue { get; private set; }

    public T Value
    {
        get
        {
            if (!_loaded)
                Load();
            return _value;
        }
        set
        {
            PrevValue = _value;
            _value = value;
            Save();
            OnChanged();
        }
    }

    private void Load()
    {
        if (Preferences.HasKey(_playerPrefsPath))
            _value = BoxedText.Read<T>(Preferences.GetString(_playerPrefsPath)) ?? _value;
        else
            Save();
        _loaded = true;
    }

    private void Save() => Preferences.SetString(_playerPrefsPath, BoxedText.Write(_value));
}

/// <summary>
/// The stored form of a <see cref="SavableValue{T}"/>: Base64 of an [MS-NRBF] stream that holds one boxed value. Only
/// this exact layout is read, so the stored text can never choose a type to be made.
/// </summary>
internal static class BoxedText
{
    private const byte StreamHeader = 0x00;
    private const byte SystemClassWithMembersAndTypes = 0x04;
    private const byte PrimitiveMember = 0x00;
    private const byte BooleanType = 0x01;
    private const byte SingleType = 0x0B;
    private const byte MessageEnd = 0x0B;
    private const int RootId = 1;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int MemberCount = 1;

    public static string Write<T>(T value)
        where T : struct
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(StreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaders);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write(SystemClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(typeof(T).ToString());
        writer.Write(MemberCount);
        writer.Write("m_value");
        writer.Write(PrimitiveMember);
        WritePrimitive(writer, value);
        writer.Write(MessageEnd);
        return Convert.ToBase64String(stream.ToArray());
    }

    /// <summary>Zero for the empty text; null for any text that <see cref="Write"/> would not have written.</summary>
    public static T? Read<T>(string text)
        where T : struct
    {
        if (text.Length == 0)
            return default(T);

        Span<byte> bytes = stackalloc byte[64];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length <= sizeof(float))
            return null;

        var upToValue = bytes[..(length - 1)];
        object candidate =
            typeof(T) == typeof(bool)
                ? upToValue[^1] != 0
                : BinaryPrimitives.ReadSingleLittleEndian(upToValue[^sizeof(float)..]);
        return candidate is T value && Write(value) == text ? value : null;
    }

    private static void WritePrimitive(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case bool isOn:
                writer.Write(BooleanType);
                writer.Write(isOn);
                break;
            case float number:
                writer.Write(SingleType);
                writer.Write(number);
                break;
            default:
                throw new NotSupportedException($"A {value.GetType().Name} cannot be saved; only bool and float can.");
        }
    }
}
