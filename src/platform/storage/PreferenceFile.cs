using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Skulker.Platform.Storage;

/// <summary>The preference store on disk: one file and its backup, each only ever replaced whole.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    // Far beyond any progress, and far below what would weigh on the memory.
    private const int MaxBytes = 4 << 20;

    public string Location { get; } = folder.PathOf(Name);

    private string BackupLocation { get; } = folder.PathOf(BackupName);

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
    /// <exception cref="IOException">The file or the backup failed; the other was written all the same.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, refused.</exception>
    public void Write(byte[] json, Action<string> warn)
    {
        Exception? failure = null;
        foreach (var path in (string[])[Location, BackupLocation])
        {
            try
            {
                Replace(path, json, warn);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                failure ??= error;
            }
        }
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    private static PreferenceValues? Read(string path)
    {
        if (!Path.Exists(path))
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

    internal static void SetAside(string path, string fault, string reason, Action<string> warn)
    {
        try
        {
            var aside = FreeAsidePath(path);
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            warn($"'{path}' {fault} and was set aside as '{Path.GetFileName(aside)}': {reason}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            warn($"'{path}' {fault} ({reason}), and could not be set aside: {error.Message}");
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
    private static void Replace(string path, byte[] content, Action<string> warn)
    {
        var draft = path + ".tmp";
        ClearDraft(draft, warn);
        try
        {
            // A new file, so that nothing left at the name is followed or waited for.
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // A full disk leaves a draft with nothing in it, which would only be in the way.
            Attempt(() => File.Delete(draft));
            throw;
        }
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
