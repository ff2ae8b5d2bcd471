namespace Skulker.Game.Core.Saves;

/// <summary>Reads the save record from the preference store and writes it back.</summary>
public static class SaveBoxLoader
{
    /// <summary>Refreshes the given record from the store, or fills a new one.</summary>
    public static SaveBox Load(SaveBox? aSaveBox = null)
    {
        aSaveBox ??= new SaveBox();
        HxPlayerPrefs.Deserialize(aSaveBox);
        return aSaveBox;
    }

    /// <summary>Changes the record as it is stored now, so that nobody else's write is lost. Gives the result.</summary>
    public static SaveBox Edit(Action<SaveBox> change)
    {
        var saveBox = Load();
        change(saveBox);
        Write(saveBox);
        return saveBox;
    }

    /// <summary>
    /// Changes the record as <see cref="Edit"/> does, but leaves it to the next flush, so that a price and what it buys
    /// reach the disk together. Gives the result.
    /// </summary>
    public static SaveBox EditUnflushed(Action<SaveBox> change)
    {
        var saveBox = Load();
        change(saveBox);
        HxPlayerPrefs.Serialize(saveBox);
        return saveBox;
    }

    /// <summary>Stores every field and flushes the store. The last writer wins, so load just before changing.</summary>
    public static void Write(SaveBox aSaveBox)
    {
        HxPlayerPrefs.Serialize(aSaveBox);
        Preferences.Flush();
    }
}
