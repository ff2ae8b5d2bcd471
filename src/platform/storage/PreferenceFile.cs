using System.Text.Json;

namespace Skulker.Platform.Storage;

/// <summary>The preference store on disk: one file and its backup, each only ever replaced whole.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    public string Location { get; } = folder.PathOf(Name);

    private string BackupLocation { get; } = folder.PathOf(BackupName);

    /// <summary>Reads the file, or the backup when the file is missing or damaged.</summary>
    /// <param name="recovered">The backup answered, so the file should be written again.</param>
    /// <exception cref="DataFolderException">A file is there but cannot be read: starting afresh would lose it.</exception>
    public PreferenceValues Load(out bool recovered)
    {
        recovered = false;
        if (Read(Location) is { } values)
            return values;
        if (Read(BackupLocation) is not { } backup)
            return new PreferenceValues();

        Log.Warn($"The saved game was restored from the backup '{BackupLocation}'.");
        recovered = true;
        return backup;
    }

    /// <summary>The backup is written from the same bytes, never copied from disk, so it cannot inherit damage.</summary>
    public void Write(byte[] json)
    {
        Replace(Location, json);
        Replace(BackupLocation, json);
    }

    private static PreferenceValues? Read(string path)
    {
        try
        {
            return File.Exists(path) ? ParseOrSetAside(path) : null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            throw new DataFolderException($"The saved game '{path}' cannot be read ({error.Message}).", error);
        }
    }

    private static PreferenceValues? ParseOrSetAside(string path)
    {
        try
        {
            return PreferenceValues.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException error)
        {
            var aside = FreeAsidePath(path);
            File.Move(path, aside);
            Log.Warn($"'{path}' is damaged and was set aside as '{Path.GetFileName(aside)}': {error.Message}");
            return null;
        }
    }

    private static string FreeAsidePath(string path)
    {
        for (var number = 1; ; number++)
        {
            var candidate = $"{path}.damaged-{number}";
            if (!Path.Exists(candidate))
                return candidate;
        }
    }

    // Write, sync, rename: whenever the process dies, the name holds the old content or the new.
    private static void Replace(string path, byte[] content)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
