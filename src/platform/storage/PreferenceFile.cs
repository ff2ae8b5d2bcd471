using System.Text.Json;

namespace Skulker.Platform.Storage;

/// <summary>The preference store on disk: one file and its backup, each only ever replaced whole.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    private const string DraftSuffix = ".tmp";

    // Far beyond any progress, and far below what would weigh on the memory.
    private const int MaxBytes = 4 << 20;

    public string Location { get; } = folder.PathOf(Name);

    public string BackupLocation { get; } = folder.PathOf(BackupName);

    /// <summary>
    /// Reads the file, or the backup when the file is missing or damaged. A file that cannot be read is damaged too,
    /// and so is anything at its name that is not a plain file of a sane length; each is set aside where it can be.
    /// </summary>
    /// <param name="recovered">The backup answered, so the file should be written again.</param>
    public PreferenceValues Load(out bool recovered)
    {
        recovered = false;
        if (Read(Location) is { } values)
        {
            // The backup is not read while the file answers, but a folder at its name would fail every write.
            SetAsideFolder(BackupLocation, Log.Warn);
            return values;
        }
        if (Read(BackupLocation) is not { } backup)
            return new PreferenceValues();

        Log.Warn($"The saved game was restored from the backup '{BackupLocation}'.");
        recovered = true;
        return backup;
    }

    /// <summary>
    /// The backup is written from the same bytes, never copied from disk, so it cannot inherit damage. It is written
    /// even when the file fails, so that it keeps the progress whatever stands in the file's way.
    /// </summary>
    /// <param name="warn">Told of what had to be set aside, on the writing thread.</param>
    /// <returns>Why the file, and why the backup, could not be written; none for a copy that was.</returns>
    public (SaveFailure? File, SaveFailure? Backup) Write(byte[] json, Action<string> warn) =>
        (Replace(Location, json, warn), Replace(BackupLocation, json, warn));

    private static PreferenceValues? Read(string path)
    {
        // A link that leads to nothing yet is the player's place for the file, not damage.
        if (PlainFile.KindOf(path) is EntryKind.Nothing)
            return null;

        try
        {
            return PreferenceValues.Parse(PlainFile.Read(path, MaxBytes));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            SetAside(path, "is damaged", error.Message, Log.Warn);
            return null;
        }
    }

    private static void SetAside(string path, string fault, string reason, Action<string> warn)
    {
        var entry = Links.DamagedEntry(path);
        try
        {
            var aside = FreeAsidePath(entry);
            if (Directory.Exists(entry))
                Directory.Move(entry, aside);
            else
                File.Move(entry, aside);
            warn($"'{entry}' {fault} and was set aside as '{Path.GetFileName(aside)}': {reason}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            warn($"'{entry}' {fault} ({reason}), and could not be set aside: {error.Message}");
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

    // Write, sync, rename, sync the folder: whenever the process dies or the power goes, the name holds the old content
    // or the new. The draft lies beside the file that a link leads to, since a rename cannot leave its disk.
    private static SaveFailure? Replace(string path, byte[] content, Action<string> warn)
    {
        var target = path;
        var draft = path + DraftSuffix;
        var failure = Step(
            SaveStep.Draft,
            () =>
            {
                target = Links.WriteTarget(path);
                draft = target + DraftSuffix;
                ClearDraft(draft, warn);
                WriteDraft(draft, content);
            }
        );
        failure ??= Step(SaveStep.Rename, () => File.Move(draft, target, overwrite: true));
        if (failure is not null)
        {
            // A full disk leaves a draft with nothing in it, which would only be in the way.
            Attempt(() => File.Delete(draft));
            return failure;
        }
        return Step(SaveStep.Flush, () => PlainFile.FlushFolder(Path.GetDirectoryName(target)!));

        SaveFailure? Step(SaveStep step, Action change)
        {
            try
            {
                change();
                return null;
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                return new SaveFailure(SaveProblems.Of(step, error, target), target, error);
            }
        }
    }

    private static void WriteDraft(string draft, byte[] content)
    {
        // A new file, so that nothing left at the name is followed or waited for.
        using var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    // The draft's name is the writer's own: a folder there is set aside, anything else is an earlier draft or a link
    // or a pipe that must not be written through.
    private static void ClearDraft(string draft, Action<string> warn)
    {
        if (!SetAsideFolder(draft, warn))
            Attempt(() => File.Delete(draft));
    }

    private static bool SetAsideFolder(string path, Action<string> warn)
    {
        if (!Directory.Exists(path))
            return false;
        SetAside(path, "was in the way of the save", "It is a folder.", warn);
        return true;
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Whatever cannot be tidied away makes the write fail, or it has failed already: either is reported.
        }
    }
}
