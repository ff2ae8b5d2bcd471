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

    [TheoryNeeding(OddEntry.FixedFolder)]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.Device)]
    public void AnEntryThatCannotBeRenamedIsLeftAsItIsNeverOpenedNorCopied(OddEntry kind)
    {
        // As in a shared folder, where another's entry cannot be renamed by the player.
        var shared = Directory.CreateDirectory(_folder.PathOf("shared")).FullName;
        var entry = Path.Combine(shared, "preferences.json");
        Make(kind, entry);
        Make(OddEntry.FixedFolder, shared);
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

    // Only a user who may write anywhere can hold a plain file still, with the flag that keeps an entry as it is.
    // Any other may rename each of his own entries in a folder that he may write, and a folder in which he may not
    // leaves no room for a copy, so it cannot show one; a mount on the entry, or another user's entry in a shared
    // folder, needs such a user as well. A thread may give up removing files for itself, but then it could not take
    // away the probe, its own new file beside the lock, either. A folder at the lock's name is held still for any user
    // below.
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

    // Any user's thread may give up moving folders for itself, while it goes on making and removing files: a start on
    // such a thread meets a folder at the lock's name that it cannot set aside, as the flag holds one for the user who
    // may write anywhere, and makes no copy of it where it could.
    [FactNeeding(OddEntry.HeldFolder)]
    public void ALockFolderThatTheStartCannotMoveRefusesItAndIsNotCopied()
    {
        var heldLock = _folder.PathOf(".lock");
        Make(OddEntry.HeldFolder, heldLock);
        File.WriteAllText(Path.Combine(heldLock, "inside"), "");

        var refusal = SystemSupport.WhereFoldersStay(() =>
            Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Location))
        );

        Assert.Equal(DataFolderProblem.LockInTheWay, refusal.Problem);
        Assert.Equal([heldLock], Directory.GetFileSystemEntries(_folder.Location));
        Assert.Equal([Path.Combine(heldLock, "inside")], Directory.GetFileSystemEntries(heldLock));
    }

    // Made only by a user who may write anywhere, as the plain file at the lock's name is: the save's writer, a thread
    // of the game's own, must find the file held still and then free, which no thread's own restriction gives.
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
            host.AwaitNews(() =>
            {
                errors.AddRange(host.TakeErrors());
                return errors.Any(error => error.Contains("will be retried"));
            });
        }
        finally
        {
            stuck.Dispose();
        }

        // Once it can be, the file is written again.
        host.AwaitNews(() => File.ReadAllText(save).Contains("42"));
    }

    // Opening a pipe lets go whoever waits at its other end, and opening a device may set it going, so what stands at
    // a name is looked at before anything is opened there. Here someone waits at the far end of a pipe at a name that
    // the game reads, writes or locks, and must still be waiting once the game has started, logged, recorded and saved.
    [Theory]
    [InlineData(".lock")]
    [InlineData("analytics.jsonl")]
    [InlineData(RemoteSettings.FileName)]
    [InlineData("preferences.json")]
    public void APipeIsNeverOpenedSoWhoeverWaitsAtItsOtherEndWaitsOn(string name)
    {
        var pipe = _folder.PathOf(name);
        Make(OddEntry.Pipe, pipe);
        using var waiting = new FarEnd(pipe, name is RemoteSettings.FileName or "preferences.json");

        PlayAWhile();

        Assert.False(waiting.IsLetGo(), $"The game opened the pipe at '{name}'.");
    }

    // Another user may put anything at a name in a shared folder before the game comes to it. Where the game once made
    // its write probe and its drafts, at names that anyone could tell, a link to a file of the player's or a pipe that
    // someone reads is left alone: the game makes what is new under names that nobody can tell, where nothing stands.
    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void WhatStandsAtANameThatTheGameMightMakeIsLeftAlone(string kind)
    {
        using var elsewhere = new TempFolder();
        var mine = elsewhere.PathOf("notes.txt");
        File.WriteAllText(mine, "mine");
        string[] names = [$".probe-{Environment.ProcessId}", "preferences.json.tmp", "preferences.backup.json.tmp"];
        var planted = names.Select(_folder.PathOf).ToArray();
        var readers = new List<FarEnd>();
        foreach (var path in planted)
        {
            if (kind == "link")
                File.CreateSymbolicLink(path, mine);
            else
            {
                Make(OddEntry.Pipe, path);
                readers.Add(new FarEnd(path, writes: false));
            }
        }
        _held.AddRange(readers);

        PlayAWhile();

        Assert.Equal("mine", File.ReadAllText(mine));
        Assert.All(planted, path => Assert.True(PlainFile.IsAnythingAt(path), $"'{path}' was taken away."));
        Assert.All(readers, reader => Assert.False(reader.IsLetGo(), $"The game wrote to '{reader.Pipe}'."));
    }

    // In a folder with the sticky bit, another user's link is an entry in the way, as the system itself treats it there
    // when asked to: what it leads to, a file of the player's, is neither read, written, renamed nor appended to. So is
    // one on the way, that leads to a folder through which the player's own link at the name leads on. (At the main
    // copy, that link set aside, the player's own leads into no folder: the save fails there, as for any such link.)
    [TheoryNeeding(OddEntry.ForeignLink)]
    [InlineData("game.log", false)]
    [InlineData("analytics.jsonl", false)]
    [InlineData(RemoteSettings.FileName, false)]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.backup.json", false)]
    [InlineData("game.log", true)]
    [InlineData("analytics.jsonl", true)]
    [InlineData(RemoteSettings.FileName, true)]
    [InlineData("preferences.backup.json", true)]
    public void AnotherUsersLinkInASharedFolderIsNeverFollowed(string name, bool isOnTheWay)
    {
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        _folder.Share();
        using var elsewhere = new TempFolder();
        var mine = elsewhere.PathOf("mine.json");
        const string content = """{"ints": {"coins": 7}, "floats": {}, "strings": {}, "InterShow": "0"}""";
        File.WriteAllText(mine, content);
        var link = _folder.PathOf(name);
        File.Delete(link);
        if (isOnTheWay)
        {
            Make(OddEntry.ForeignLink, _folder.PathOf("theirs"), elsewhere.Location);
            File.CreateSymbolicLink(link, Path.Combine("theirs", "mine.json"));
        }
        else
            Make(OddEntry.ForeignLink, link, mine);

        // A start refused while another copy runs adds its reason to the log, and never rolls it.
        DataFolder.TellRefusal(_folder.Location, "Another running copy of the game is using the data folder.");
        using (var host = new TestHost(_folder.Options))
        {
            MainAnalytics.Initialize();
            Assert.Equal(42, Preferences.GetInt("coins"));
            AnalyticsJournal.Record("test", "Played");
            Log.Info("A line of the log.");
            Preferences.SetInt("coins", 43);
            Preferences.Flush();
            host.AwaitNews(() => Preferences.Writes >= 1);
            host.Step(5);
            Assert.Null(RemoteSettings.Current.GetValue("InterShow"));
        }

        Assert.Equal(["mine.json"], Directory.GetFileSystemEntries(elsewhere.Location).Select(Path.GetFileName));
        Assert.Equal(content, File.ReadAllText(mine));
        using (new TestHost(_folder.Options))
            Assert.Equal(43, Preferences.GetInt("coins"));
    }

    // Another user's entry, where the player's own link leads in a shared folder, may come and go while the game reads
    // the save: whatever it finds there, one look decides what is set aside, and the player's link is never it.
    [FactNeeding(OddEntry.ForeignLink)]
    public void AnEntryThatComesAndGoesWhereThePlayersLinkLeadsNeverSetsTheLinkAside()
    {
        const int Starts = 200;
        using var shared = new TempFolder();
        shared.Share();
        var target = shared.PathOf("mine.json");
        var link = _folder.PathOf("preferences.json");
        File.CreateSymbolicLink(link, target);
        using var stop = new CancellationTokenSource();
        var other = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                Record.Exception(() => SystemSupport.Make(OddEntry.ForeignLink, target, _folder.PathOf("theirs")));
                Record.Exception(() => File.Delete(target));
            }
        });

        try
        {
            for (var start = 0; start < Starts; start++)
            {
                string[] said;
                using (var host = new TestHost(_folder.Options))
                {
                    _ = Preferences.GetInt("coins");
                    said = host.TakeLog(LogLevel.Warning);
                }
                Assert.True(new FileInfo(link).LinkTarget == target, string.Join("\n", said));
            }
        }
        finally
        {
            stop.Cancel();
            other.Wait();
        }
    }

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

    // A start that reads, logs, records and saves, as a game does in its first moments.
    private void PlayAWhile()
    {
        using var host = new TestHost(_folder.Options);
        MainAnalytics.Initialize();
        Preferences.SetInt("coins", 1);
        AnalyticsJournal.Record("test", "Played");
        Log.Info("A line of the log.");
        Preferences.Flush();
        host.AwaitNews(() => Preferences.Writes >= 1);
        host.Step(5);
        host.TakeLog(LogLevel.Warning);
    }

    private void Make(OddEntry kind, string path, string? target = null) =>
        _held.Add(SystemSupport.Make(kind, path, target));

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

    /// <summary>
    /// Someone who opens a pipe's other end and waits there, as a pipe's open waits, until someone opens this end.
    /// </summary>
    private sealed class FarEnd : IDisposable
    {
        // Long enough for a thread that was let go to have come back.
        private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(300);

        private readonly Task _open;
        private FileStream? _end;

        public FarEnd(string pipe, bool writes)
        {
            Pipe = pipe;
            var access = writes ? FileAccess.Write : FileAccess.Read;
            _open = Task.Factory.StartNew(
                () => _end = new FileStream(pipe, FileMode.Open, access),
                TaskCreationOptions.LongRunning
            );
        }

        public string Pipe { get; }

        public bool IsLetGo() => _open.Wait(Settling);

        // This end is opened here, wherever the pipe has been moved, so that the waiting ends.
        public void Dispose()
        {
            if (!_open.IsCompleted)
                foreach (var path in Directory.GetFileSystemEntries(Path.GetDirectoryName(Pipe)!))
                    if (PlainFile.KindOf(path) is EntryKind.Other && !Directory.Exists(path))
                        Syscall.close(Syscall.open(path, OpenFlags.O_RDWR | OpenFlags.O_NONBLOCK));
            _open.Wait();
            _end?.Dispose();
        }
    }
}
