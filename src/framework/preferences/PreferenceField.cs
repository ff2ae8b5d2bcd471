/*
 * Moves one field at a time between an object and the preference store through reflection. The
 * field's declared type picks the encoding: int and bool are stored as integers, float as a float,
 * and other supported types as text through ToText and FromText. Reading passes the field's
 * current value as the default, so a key without an entry falls back to it. HxPlayerPrefs and
 * SaveableScriptable supply the keys and fields.
 */
using System.Reflection;
using Skulker.Platform.Storage;

namespace Hexwork;

/// <summary>How a field of each type looks in the preference store. Players' saves depend on these encodings.</summary>
internal static class PreferenceField
{
    private const int ColorDigits = 6;

    public static void Write(string aKey, FieldInfo aField, object aOwner)
    {
        var type = aField.FieldType;
        object? value = aField.GetValue(aOwner);
        // Where ToText gives null, nothing is written, and an entry already under the key stays.
        if (type == typeof(int) || type == typeof(bool))
            Preferences.SetInt(aKey, Convert.ToInt32(value));
        else if (type == typeof(float))
            Preferences.SetFloat(aKey, Convert.ToSingle(value));
        else if (ToText(type, value) is { } text)
            Preferences.SetString(aKey, text);
    }

    /// <summary>
    /// aOwner must be a class instance: with a boxed struct only the box would change, not the
    /// caller's copy.
    /// </summary>
    public static void Read(string aKey, FieldInfo aField, object aOwner) =>
        aField.SetValue(aOwner, Read(aKey, aField.FieldType, aField.GetValue(aOwner)));

    private static object? Read(string aKey, Type aType, object? aCurrent)
    {
        if (aType == typeof(int))
            return Preferences.GetInt(aKey, Convert.ToInt32(aCurrent));
        // True is stored as 1 and false as 0; a negative entry reads as false.
        if (aType == typeof(bool))
            return Preferences.GetInt(aKey, Convert.ToInt32(aCurrent)) > 0;
        if (aType == typeof(float))
            return Preferences.GetFloat(aKey, Convert.ToSingle(aCurrent));
        // Handled apart because ToText has no text for such an array that could serve as the
        // default. An entry "a|b" gives two elements.
        if (aType == typeof(string[]))
            return Preferences.HasKey(aKey) ? Preferences.GetString(aKey).Split('|') : aCurrent;
        // Text that names no enum member, or a malformed colour, gives null and so keeps the
        // current value. Malformed numbers do not: a vector with too few of them becomes zero.
        return FromText(aType, Preferences.GetString(aKey, ToText(aType, aCurrent))) ?? aCurrent;
    }

    /// <summary>Null for what is never written: a missing array, a text array, or a type without an encoding.</summary>
    private static string? ToText(Type aType, object? aValue) =>
        aValue switch
        {
            null => aType == typeof(string) ? "" : null,
            _ when aValue.GetType() != aType => null,
            string text => text,
            long number => NumberText.Format(number),
            Vector2 vector => NumberText.Format(vector),
            Vector3 vector => NumberText.Format(vector),
            Quaternion rotation => NumberText.Format(rotation),
            Color color => color.ToHex(),
            Enum member => member.ToString(),
            int[] numbers when aType == typeof(int[]) => NumberText.Join(numbers),
            float[] numbers => NumberText.Join(numbers),
            _ => null,
        };

    /// <summary>Null when the field is to keep its value.</summary>
    private static object? FromText(Type aType, string aText) =>
        aType switch
        {
            _ when aType == typeof(string) => aText,
            _ when aType == typeof(long) => NumberText.ParseLong(aText),
            _ when aType == typeof(Vector2) => NumberText.ParseVector2(aText),
            _ when aType == typeof(Vector3) => NumberText.ParseVector3(aText),
            _ when aType == typeof(Quaternion) => NumberText.ParseQuaternion(aText),
            _ when aType == typeof(Color) && IsColor(aText) => aText.HexToColor(),
            _ when aType == typeof(int[]) => NumberText.ParseInts(aText),
            _ when aType == typeof(float[]) => NumberText.ParseFloats(aText),
            { IsEnum: true } when Enum.TryParse(aType, aText, out object? member) => member,
            _ => null,
        };

    /// <summary>
    /// "FF8000" passes; with a leading # it has seven characters and fails, so the field keeps its
    /// value.
    /// </summary>
    private static bool IsColor(string aText) => aText.Length == ColorDigits && aText.All(char.IsAsciiHexDigit);
}
