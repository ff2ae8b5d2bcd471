using System.Text.Json;

namespace Skulker.Platform.Storage;

/// <summary>The preference store on disk: one file and its backup, each only ever replaced whole.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    // A draft is named after its file, with a random part between.
    private const string DraftInfix = ".";
    private const string DraftSuffix = ".tmp";

    // Far beyond any progress, and far below what would weigh on the memory.
    private const int MaxBytes = 4 << 20;

    public string Location { get; } = folder.PathOf(Name);

    public string BackupLocation { get; } = folder.PathOf(BackupName);

    // The newest save number in the folder, which the next write goes one above. A count of writes never reaches the
    // largest number, but a copy edited by hand may hold it: the writes then keep it, so that they tie with that copy
    // rather than wrap below it, and a tie goes to the file, which is written first.
    private long _saveNumber;

    // The files beside which the drafts that earlier runs left have been cleared.
    private readonly HashSet<string> _cleared = [];

    /// <summary>
    /// The names under which the start kept the copies that it could not read, when none could be read and the game
    /// starts over; empty otherwise.
    /// </summary>
    public IReadOnlyList<string> Unreadable { get; private set; } = [];

    /// <summary>
    /// Reads the newer of the file and its backup, or the one that can be read. A copy that cannot be read is damaged,
    /// and so is anything at its name that is not a plain file of a sane length; each is set aside where it can be.
    /// </summary>
    /// <param name="recovered">The backup answered, so the file should be written again.</param>
    public PreferenceValues Load(out bool recovered)
    {
        var keptAside = new List<string>();
        var main = Read(Location, keptAside);
        var backup = Read(BackupLocation, keptAside);
        _saveNumber = Math.Max(NumberOf(main), NumberOf(backup));

        recovered = backup is not null && (main is null || NumberOf(backup) > NumberOf(main));
        if (recovered)
        {
            Log.Warn(
                $"The saved game was restored from the backup '{BackupLocation}' ({Describe(backup)}), which is newer than '{Location}' ({Describe(main)})."
            );
            return backup!;
        }
        if (main is not null)
        {
            Log.Info(
                $"The saved game was read from '{Location}' ({Describe(main)}), since its backup is not newer ({Describe(backup)})."
            );
            return main;
        }
        StartOver(keptAside);
        return new PreferenceValues();
    }

    /// <summary>
    /// Writes the entries, numbered above every copy written before, to the file and then to the backup. The backup is
    /// written from the same bytes, never copied from disk, so it cannot inherit damage. It is written even when the
    /// file fails, so that it keeps the progress whatever stands in the file's way. A save longer than a start takes is
    /// never written, so that the copies on disk keep the last one that is.
    /// </summary>
    /// <returns>Why the file, and why the backup, could not be written; none for a copy that was.</returns>
    public (SaveFailure? File, SaveFailure? Backup) Write(PreferenceValues values)
    {
        if (_saveNumber < long.MaxValue)
            _saveNumber++;
        values.SaveNumber = _saveNumber;
        var json = values.ToJson();
        if (json.Length <= MaxBytes)
            return (Replace(Location, json), Replace(BackupLocation, json));

        var tooLong = new IOException(
            $"The save would take {json.Length} bytes, more than the {MaxBytes >> 20} MiB that a start reads, so the last one that fits is kept."
        );
        // Neither copy is written, so neither may be said to hold the progress.
        return (Refused(Location), Refused(BackupLocation));

        SaveFailure Refused(string file) => new(new SaveProblem(SaveFault.Other, file), file, tooLong);
    }

    // Null when the copy is not there, or could not be read and was set aside under the name added to the list.
    private static PreferenceValues? Read(string path, List<string> keptAside)
    {
        // Another user's link in a shared folder is in the way wherever it leads.
        var (isThere, damaged) = Links.LookAt(path);
        if (!isThere)
            return null;

        try
        {
            return PreferenceValues.Parse(PlainFile.Read(path, MaxBytes));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            keptAside.Add(SetAside(damaged, "is damaged", error.Message, Log.Warn));
            return null;
        }
    }

    // A folder with no save at all is a new player's, and nothing is lost.
    private void StartOver(List<string> keptAside)
    {
        if (keptAside.Count == 0)
            return;
        Unreadable = keptAside;
        var names = string.Join(" and ", keptAside.Select(name => $"'{name}'"));
        Log.Warn($"No copy of the saved game could be read, so the game starts over; they are kept as {names}.");
    }

    // A copy from before the numbering is older than every numbered one.
    private static long NumberOf(PreferenceValues? copy) => copy?.SaveNumber ?? 0;

    private static string Describe(PreferenceValues? copy) =>
        copy switch
        {
            null => "none that can be read",
            { SaveNumber: { } number } => $"save {number}",
            _ => "a save from before saves were numbered",
        };

    // Moves whatever stands at the name itself, a link too, beside it. The name of the entry where it is kept: its new
    // one, or its own if it could not be moved.
    internal static string SetAside(string entry, string fault, string reason, Action<string> warn) =>
        SetAside(entry, fault, reason, warn, out _);

    /// <inheritdoc cref="SetAside(string, string, string, Action{string})"/>
    /// <param name="stays">Why the entry could not be moved; null when it was.</param>
    internal static string SetAside(
        string entry,
        string fault,
        string reason,
        Action<string> warn,
        out Exception? stays
    )
    {
        try
        {
            var aside = FreeAsidePath(entry);
            PlainFile.Move(entry, aside);
            warn($"'{entry}' {fault} and was set aside as '{Path.GetFileName(aside)}': {reason}");
            stays = null;
            return Path.GetFileName(aside);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            warn($"'{entry}' {fault} ({reason}), and could not be set aside: {error.Message}");
            stays = error;
            return Path.GetFileName(entry);
        }
    }

    private static string FreeAsidePath(string path)
    {
        for (var number = 1; ; number++)
        {
            var candidate = $"{path}.damaged-{number}";
            if (!PlainFile.IsAnythingAt(candidate))
                return candidate;
        }
    }

    // Write, sync, rename, sync the folder: whenever the process dies or the power goes, the name holds the old content
    // or the new. The draft lies beside the file that a link leads to, since a rename cannot leave its disk, and is a
    // new file under a name of its own, so that nothing that another put in the folder is written through.
    private SaveFailure? Replace(string path, byte[] content)
    {
        var target = path;
        string? draft = null;
        var failure = Step(
            SaveStep.Draft,
            () =>
            {
                target = Links.WriteTarget(path);
                ClearDrafts(target);
                draft = PlainFile.WriteNew(
                    Path.GetDirectoryName(target)!,
                    Path.GetFileName(target) + DraftInfix,
                    DraftSuffix,
                    content,
                    toDisk: true
                );
            }
        );
        failure ??= Step(SaveStep.Rename, () => PlainFile.Move(draft!, target));
        if (failure is not null)
        {
            if (draft is not null)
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

    // A draft is taken away when its write fails, but one that a crash or a cut of the power left behind stays. The
    // player's own such drafts beside the file are taken away before its first write of the run.
    private void ClearDrafts(string target)
    {
        if (!_cleared.Add(target))
            return;
        Attempt(() =>
        {
            var pattern = Path.GetFileName(target) + DraftInfix + "*" + DraftSuffix;
            foreach (var draft in Directory.EnumerateFiles(Path.GetDirectoryName(target)!, pattern))
                if (PlainFile.IsOwnPlainFile(draft))
                    Attempt(() => File.Delete(draft));
        });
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
