using System.Reflection;

namespace Hexwork;

/// <summary>Marks a public field that <see cref="HxPlayerPrefs"/> keeps under the given key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayerPrefsAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}

/// <summary>Keeps the marked fields of a record in the preference store, one entry per field.</summary>
public static class HxPlayerPrefs
{
    /// <summary>Writes the marked public fields of <typeparamref name="T"/>. The caller flushes.</summary>
    public static void Serialize<T>(T aObject)
        where T : class
    {
        foreach (var (mark, field) in Marked<T>.Fields)
            PreferenceField.Write(mark.Key, field, aObject);
    }

    /// <summary>Reads the same fields. One without an entry keeps its value.</summary>
    public static void Deserialize<T>(T aObject)
        where T : class
    {
        foreach (var (mark, field) in Marked<T>.Fields)
            PreferenceField.Read(mark.Key, field, aObject);
    }

    public static string Vec2ToStr(Vector2 aValue) => NumberText.Format(aValue);

    public static string Vec3ToStr(Vector3 aValue) => NumberText.Format(aValue);

    public static string QuatToStr(Quaternion aValue) => NumberText.Format(aValue);

    public static Vector2 StrToVec2(string aValue) => NumberText.ParseVector2(aValue);

    public static Vector3 StrToVec3(string aValue) => NumberText.ParseVector3(aValue);

    public static Quaternion StrToQuat(string aValue) => NumberText.ParseQuaternion(aValue);

    public static float ParseFloat(string aValue) => NumberText.ParseFloat(aValue);

    public static double ParseDouble(string aValue) => NumberText.ParseDouble(aValue);

    // The save record is loaded and written at every coin, so each type's fields are looked up once.
    private static class Marked<T>
    {
        public static readonly List<(PlayerPrefsAttribute, FieldInfo)> Fields = typeof(T)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .MarkedWith<PlayerPrefsAttribute, FieldInfo>();
    }
}
