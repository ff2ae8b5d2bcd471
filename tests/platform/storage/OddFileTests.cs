using Mono.Unix.Native;
using Skulker.Platform.Services;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Tests.Storage;

/// <summary>What stands at the name of a file that the game reads may be anything, and must not stop or swamp it.</summary>
public sealed class OddFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly List<IDisposable> _held = [];

    public void Dispose()
    {
        _held.ForEach(held => held.Dispose());
        _folder.Dispose();
    }

    [Theory]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.EndlessDevice)]
    [OddEntryData(OddEntry.HugeFile)]
    [OddEntryData(OddEntry.Socket)]
    public void ASaveThatIsNoPlainFileIsSetAsideAndTheBackupAnswers(OddEntry kind)
    {
        var save = _folder.PathOf("preferences.json");
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        File.Delete(save);
        Make(kind, save);

        var (coins, warnings) = StartWithin(save, () => Preferences.GetInt("coins"));

        Assert.Equal(42, coins);
        Assert.Contains(warnings, warning => warning.StartsWith($"'{save}' is damaged and was set aside"));
        Assert.True(Path.Exists(save + ".damaged-1"));
        Assert.Equal(42, PreferenceValues.Parse(File.ReadAllBytes(save)).Ints["coins"]);
    }

    // A name that the system cannot look at may be a plain file out of reach, such as one on a drive that is not
    // there: the warning gives the system's reason rather than call it something else.
    [Theory]
    [InlineData("links in a circle")]
    [InlineData("a name too long")]
    public void ASaveThatCannotBeLookedAtIsSetAsideForTheSystemsReason(string kind)
    {
        var save = _folder.PathOf("preferences.json");
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        File.Delete(save);
        var (target, reason) =
            kind == "links in a circle"
                ? (save, Errno.ELOOP)
                : (_folder.PathOf(new string('n', 300)), Errno.ENAMETOOLONG);
        File.CreateSymbolicLink(save, target);

        var (coins, warnings) = StartWithin(save, () => Preferences.GetInt("coins"));

        Assert.Equal(42, coins);
        var warning = Assert.Single(warnings, warning => warning.StartsWith($"'{save}' is damaged and was set aside"));
        Assert.EndsWith(SystemError.Describe(reason), warning);
    }

    [Theory]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.EndlessDevice)]
    [OddEntryData(OddEntry.HugeFile)]
    [OddEntryData(OddEntry.Socket)]
    public void RemoteSettingsThatAreNoPlainFileAreIgnored(OddEntry kind)
    {
        var settings = _folder.PathOf(RemoteSettings.FileName);
        Make(kind, settings);

        var (isReady, warnings) = StartWithin(
            settings,
            () =>
            {
                MainAnalytics.Initialize();
                return RemoteSettings.Current.IsReady;
            }
        );

        Assert.False(isReady);
        Assert.Single(warnings, warning => warning.StartsWith($"'{settings}' is ignored"));
    }

    [Theory]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.Socket)]
    public void AJournalThatIsNoPlainFileIsToldOnceAndTheGameGoesOn(OddEntry kind)
    {
        var journal = _folder.PathOf(AnalyticsJournal.FileName);
        Make(kind, journal);

        var (count, warnings) = StartWithin(
            journal,
            () =>
            {
                AnalyticsJournal.Record("test", "First");
                AnalyticsJournal.Record("test", "Second");
                return AnalyticsJournal.Current.Entries.Count;
            }
        );

        Assert.Equal(2, count);
        Assert.Single(warnings, warning => warning.StartsWith($"'{AnalyticsJournal.FileName}' cannot be written"));
    }

    [Theory]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.Socket)]
    [OddEntryData(OddEntry.EndlessDevice)]
    [OddEntryData(OddEntry.Device)]
    public void AnOddEntryAtTheLocksNameIsSetAsideAndTheFolderIsLocked(OddEntry kind)
    {
        Make(kind, _folder.PathOf(".lock"));

        AssertTheLockIsTakenInItsPlace();
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nowhere")]
    [InlineData("link to a file elsewhere")]
    public void AFolderOrALinkAtTheLocksNameIsSetAsideAndTheFolderIsLocked(string kind)
    {
        var heldLock = _folder.PathOf(".lock");
        using var elsewhere = new TempFolder();
        var notes = elsewhere.PathOf("notes.txt");
        File.WriteAllText(notes, "mine");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(heldLock, "inside"));
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(heldLock, Path.Combine(_folder.Location, "gone", "lock"));
                break;
            default:
                File.CreateSymbolicLink(heldLock, notes);
                break;
        }

        AssertTheLockIsTakenInItsPlace();
        // What a link leads to is not the game's to move or to lock.
        Assert.Equal(["notes.txt"], Directory.GetFileSystemEntries(elsewhere.Location).Select(Path.GetFileName));
        Assert.Equal("mine", File.ReadAllText(notes));
    }

    [TheoryNeeding(OddEntry.ImmutableFile)]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.Device)]
    public void AnEntryThatCannotBeRenamedIsLeftAsItIsNeverOpenedNorCopied(OddEntry kind)
    {
        // As in a shared folder, where another's entry cannot be renamed by the player.
        var shared = Directory.CreateDirectory(_folder.PathOf("shared")).FullName;
        var entry = Path.Combine(shared, "preferences.json");
        Make(kind, entry);
        Make(OddEntry.ImmutableFile, shared);
        var warnings = new List<string>();

        var stays = Within(
            entry,
            () =>
            {
                PreferenceFile.SetAside(entry, "is damaged", "It is not a plain file.", warnings.Add, out var error);
                return error;
            }
        );

        Assert.IsType<UnauthorizedAccessException>(stays);
        Assert.StartsWith(
            $"'{entry}' is damaged (It is not a plain file.), and could not be set aside",
            warnings.Single()
        );
        Assert.Equal([entry], Directory.GetFileSystemEntries(shared));
    }

    [TheoryNeeding(OddEntry.ImmutableFile)]
    [InlineData("file")]
    [InlineData("folder")]
    public void ALockThatCannotBeSetAsideRefusesTheStartAndIsNotCopied(string kind)
    {
        var heldLock = _folder.PathOf(".lock");
        if (kind == "folder")
            Directory.CreateDirectory(heldLock);
        Make(OddEntry.ImmutableFile, heldLock);

        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Location));

        // The folder itself takes files, so the player is told of the lock rather than that he may not write there.
        Assert.Equal(DataFolderProblem.LockInTheWay, refusal.Problem);
        Assert.Equal([heldLock], Directory.GetFileSystemEntries(_folder.Location));
    }

    [FactNeeding(OddEntry.ImmutableFile)]
    public void ADamagedSaveThatCannotBeSetAsideIsLeftAndTheBackupAnswers()
    {
        var save = _folder.PathOf("preferences.json");
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        File.WriteAllText(save, "{ damaged");
        var stuck = SystemSupport.Make(OddEntry.ImmutableFile, save);
        using var host = new TestHost(_folder.Options);
        try
        {
            Assert.Equal(42, Preferences.GetInt("coins"));
            Assert.Contains(
                host.TakeLog(LogLevel.Warning),
                warning => warning.StartsWith($"'{save}' is damaged (") && warning.Contains("could not be set aside")
            );
            Assert.Empty(Directory.GetFileSystemEntries(_folder.Location, "*.damaged-*"));

            // Nor can it be written over while it stays.
            var errors = new List<string>();
            AwaitNews(
                host,
                () =>
                {
                    errors.AddRange(host.TakeErrors());
                    return errors.Any(error => error.Contains("will be retried"));
                }
            );
        }
        finally
        {
            stuck.Dispose();
        }

        // Once it can be, the file is written again.
        AwaitNews(host, () => File.ReadAllText(save).Contains("42"));
    }

    private static void AwaitNews(TestHost host, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    host.Step();
                    return condition();
                },
                Patience
            )
        );

    private void AssertTheLockIsTakenInItsPlace()
    {
        var heldLock = _folder.PathOf(".lock");
        using var host = new TestHost(_folder.Options);

        var warning = Assert.Single(File.ReadAllLines(_folder.PathOf("game.log")));
        Assert.StartsWith(
            $"WARN '{heldLock}' was in the way of the lock and was set aside as '.lock.damaged-1'",
            warning
        );
        Assert.True(File.Exists(heldLock));
        Assert.Null(new FileInfo(heldLock).LinkTarget);
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Location));
        Assert.Equal(DataFolderProblem.InUse, refusal.Problem);
    }

    private void Make(OddEntry kind, string path) => _held.Add(SystemSupport.Make(kind, path));

    /// <summary>Starts a launch on another thread, asks it something, and gives the answer with the warnings.</summary>
    private (T, string[]) StartWithin<T>(string odd, Func<T> ask) =>
        Within(
            odd,
            () =>
            {
                using var host = new TestHost(_folder.Options);
                var answer = ask();
                host.Step(5);
                return (answer, host.TakeLog(LogLevel.Warning));
            }
        );

    /// <summary>Does the work on another thread, and fails if it still waits on the odd entry after a while.</summary>
    private static T Within<T>(string odd, Func<T> work)
    {
        var start = Task.Run(work);
        if (!start.Wait(Patience))
        {
            // The other end lets whoever waits on a pipe go, so that the work ends.
            using (new FileStream(odd, FileMode.Open, FileAccess.ReadWrite)) { }
            Assert.Fail($"The work still waits on '{odd}'.");
        }
        return start.Result;
    }
}
