using System.Text.Json;

namespace Skulker.Game.Meta.Bases;

/// <summary>Keeps each base's record in the preference store, as JSON under the name of its type.</summary>
public static class BaseStorage
{
    /// <summary>The stored record, or an unbuilt base when there is none or it cannot be read.</summary>
    public static BaseData Get(BaseType bt)
    {
        var text = Preferences.GetString(bt.ToString());
        try
        {
            if (text.Length > 0)
                return RecordJson.FromJson<BaseData>(text);
        }
        catch (JsonException exception)
        {
            Log.Warn($"The stored base `{bt}` cannot be read and starts anew: {exception.Message}");
        }
        return new BaseData { baseType = bt };
    }

    /// <summary>Does not flush the store: the save record that pays for the upgrade does.</summary>
    public static void Write(BaseData data) => Preferences.SetString(data.baseType.ToString(), RecordJson.ToJson(data));
}
