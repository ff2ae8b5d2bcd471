using System.Reflection;
using Skulker.Platform.Storage;

namespace Hexwork;

/// <summary>Marks a field of a <see cref="SaveableScriptable"/> that holds the player's progress.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveableFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}

/// <summary>
/// A settings asset that also carries a little progress. Its marked fields, of any access, are stored under the
/// asset's name, so renaming an asset loses what players have saved in it.
/// </summary>
public abstract class SaveableScriptable : SettingsAsset
{
    private bool loaded;

    public string keyPrefix => Name;

    // Assets have no encoding for 64-bit integers.
    private List<(SaveableFieldAttribute Mark, FieldInfo Field)> SavedFields =>
        field ??= GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .MarkedWith<SaveableFieldAttribute, FieldInfo>()
            .FindAll(marked => marked.Member.FieldType != typeof(long));

    /// <summary>Reads every marked field. One without an entry keeps its value.</summary>
    public void Load()
    {
        foreach (var (mark, field) in SavedFields)
            PreferenceField.Read(KeyOf(mark), field, this);
    }

    /// <summary>Writes every marked field and flushes the store.</summary>
    public void Save()
    {
        foreach (var (mark, field) in SavedFields)
            PreferenceField.Write(KeyOf(mark), field, this);
        Preferences.Flush();
    }

    protected override void OnCreate()
    {
        if (!loaded)
            Load();
        loaded = true;
    }

    private string KeyOf(SaveableFieldAttribute aMark) => $"{keyPrefix} {aMark.Key}";
}
