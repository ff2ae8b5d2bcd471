/*
 * Checks that saving through symbolic links writes to the file a link leads to and keeps the link
 * itself. Link plants a link in the data folder to a file in a second temporary folder, a TestHost
 * then loads and saves preferences, and Coins reads the files directly to see what reached the
 * disk. Closing a host saves too, so several tests set a value and simply dispose of the host. The
 * data folder admits one launch at a time, so one host must be closed before the next starts.
 */
using Mono.Unix.Native;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Tests.Storage;

/// <summary>A player may keep his save in another folder through a link at its name, and the link is his to keep.</summary>
public sealed class LinkedSaveTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The main copy comes first and its backup second; tests pick them by index.
    /// </summary>
    private static readonly string[] Names = ["preferences.json", "preferences.backup.json"];

    private readonly TempFolder _folder = new();
    private readonly TempFolder _elsewhere = new();

    // A player's own link is followed in a folder with the sticky bit too, where another user's is not.
    public static TheoryData<string> Shapes =>
        ["absolute", "relative", "to a link", "to nothing yet", "in a shared folder"];

    public void Dispose()
    {
        _folder.Dispose();
        _elsewhere.Dispose();
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ASaveIsWrittenWhereItsLinkLeadsAndTheLinkStays(string shape)
    {
        // The array makes the links just once. Left lazy, the query would run Link again at each
        // enumeration, deleting the links and resetting the coins to 1.
        var links = Names.Select(name => Link(shape, name)).ToArray();
        // Taken before the host starts, as a lazy query would only read the links after the save
        // and compare them with themselves.
        var before = links.Select(link => new FileInfo(link.Name).LinkTarget).ToArray();

        using (var host = new TestHost(_folder.Options))
        {
            Assert.Equal(shape is "to nothing yet" ? 0 : 1, Preferences.GetInt("coins"));
            Preferences.SetInt("coins", 2);
            Assert.Empty(host.TakeLog(LogLevel.Warning));
        }

        Assert.Equal(before, links.Select(link => new FileInfo(link.Name).LinkTarget));
        // For "to a link" this also guards the middle link: a save that replaced it with a file
        // would leave the target at 1 coin.
        Assert.All(links, link => Assert.Equal(2, Coins(link.Target)));
        Assert.Empty(Drafts());
        using (new TestHost(_folder.Options))
            Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ADamagedFileBehindALinkIsSetAsideBesideItAndTheLinkStays()
    {
        // This run leaves 42 in both copies. Link then removes only the main one, so the backup
        // can answer for the damaged file.
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        var (save, target) = Link("absolute", Names[0]);
        File.WriteAllText(target, "{damaged");

        using (var host = new TestHost(_folder.Options))
        {
            Assert.Equal(42, Preferences.GetInt("coins"));
            // The warning names the file behind the link, since that is what gets set aside.
            Assert.Contains(host.TakeLog(LogLevel.Warning), warning => warning.StartsWith($"'{target}' is damaged"));
        }

        Assert.Equal(target, File.ResolveLinkTarget(save, returnFinalTarget: true)?.FullName);
        Assert.Equal(42, Coins(target));
        Assert.Equal("{damaged", File.ReadAllText(target + ".damaged-1"));
    }

    [Fact]
    public void LinksInACircleAreSetAsideAndTheSaveTakesTheirPlace()
    {
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        var save = _folder.PathOf(Names[0]);
        File.Delete(save);
        File.CreateSymbolicLink(_elsewhere.PathOf("there"), save);
        // The two links lead to each other, so there is no final file to write to. The link in the
        // data folder is therefore moved aside itself, and a plain file takes its name.
        File.CreateSymbolicLink(save, _elsewhere.PathOf("there"));

        using (var host = new TestHost(_folder.Options))
        {
            Assert.Equal(42, Preferences.GetInt("coins"));
            Assert.Contains(host.TakeLog(LogLevel.Warning), warning => warning.StartsWith($"'{save}' is damaged"));
        }

        // LinkTarget reads the link without following it, so it works on a circle and is null for
        // a plain file.
        Assert.NotNull(new FileInfo(save + ".damaged-1").LinkTarget);
        Assert.Null(new FileInfo(save).LinkTarget);
        Assert.Equal(42, Coins(save));
    }

    [FactNeeding(OddEntry.FixedFolder)]
    public void AFolderBehindALinkThatTakesNoDraftIsNamedAndTheLinkStays()
    {
        var (save, target) = Link("absolute", Names[0]);
        using var host = new TestHost(_folder.Options);
        // The host is declared outside this block so that it outlives the restriction and its
        // retry can succeed. Drafts are made beside the target, so the problem must name that
        // folder, while the backup, in the data folder, is still written.
        using (SystemSupport.Make(OddEntry.FixedFolder, _elsewhere.Location))
        {
            Preferences.SetInt("coins", 2);
            Preferences.Flush();
            host.AwaitNews(() => Preferences.SaveProblem is not null);

            Assert.Equal(new SaveProblem(SaveFault.NotAllowed, _elsewhere.Location), Preferences.SaveProblem);
            Assert.Contains("will be retried", Assert.Single(host.TakeErrors()));
            Assert.Equal(target, File.ResolveLinkTarget(save, returnFinalTarget: true)?.FullName);
            Assert.Equal(2, Coins(_folder.PathOf(Names[1])));
        }

        host.AwaitNews(() => Preferences.SaveProblem is null);
        Assert.Equal(2, Coins(target));
    }

    [Fact]
    public void EveryReplacedFileIsOnTheDiskWithItsFolder()
    {
        // Only the main copy is linked, which puts the two files in different folders and lets
        // each folder's flush be told apart.
        var (_, target) = Link("absolute", Names[0]);
        var backup = _folder.PathOf(Names[1]);
        var flushed = new List<(string Folder, int? Save, int? Backup)>();
        var synchronise = PlainFile.Synchronise;
        // Synchronise is static and shared, so the finally block puts it back even when an
        // assertion fails. The host is disposed on leaving the try block, before that happens.
        PlainFile.Synchronise = Record;
        try
        {
            using var host = new TestHost(_folder.Options);
            Preferences.SetInt("coins", 7);
            Preferences.Flush();
            Assert.True(SpinWait.SpinUntil(() => Seen().Length == 2, Patience));
        }
        finally
        {
            PlainFile.Synchronise = synchronise;
        }

        // Each folder is put on the disk once its file has been renamed into it.
        Assert.Equal([(_elsewhere.Location, 7, null), (_folder.Location, 7, 7)], Seen());

        // What the system is asked to put on the disk, told by the descriptor itself.
        int Record(int descriptor)
        {
            // Linux shows an open descriptor as a link to its path. Flushes of the files
            // themselves have other paths and are passed on unrecorded.
            var folder = new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget;
            if (folder == _elsewhere.Location || folder == _folder.Location)
                lock (flushed)
                    flushed.Add((folder, Coins(target), Coins(backup)));
            return synchronise(descriptor);
        }

        (string, int?, int?)[] Seen()
        {
            lock (flushed)
                return [.. flushed];
        }
    }

    [Fact]
    public void TheFlushIsTheSystemsOwn()
    {
        // The test above watches what the flush asks for; this is what it passes the question on to. Only the system
        // itself knows that no descriptor of this number is open.
        Assert.Equal(-1, PlainFile.Synchronise(int.MaxValue));
        // Read straight after the failed call, before another system call can overwrite the error.
        Assert.Equal(Errno.EBADF, Stdlib.GetLastError());
    }

    // A link at the name in the data folder to a file of that name elsewhere, which holds one coin unless the link
    // leads to nothing yet.
    private (string Name, string Target) Link(string shape, string name)
    {
        var (link, target) = (_folder.PathOf(name), _elsewhere.PathOf(name));
        // A link cannot be created over an existing entry, such as a save from an earlier host;
        // deleting a missing file does nothing.
        File.Delete(link);
        if (shape is "in a shared folder")
            _folder.Share();
        if (shape is not "to nothing yet")
            File.WriteAllText(target, """{"ints": {"coins": 1}, "floats": {}, "strings": {}}""");
        // A relative target is resolved from the folder that holds the link. So the path starts at
        // the data folder, and the middle link needs only the bare name of its neighbour.
        var leadsTo = shape switch
        {
            "relative" => Path.GetRelativePath(_folder.Location, target),
            "to a link" => File.CreateSymbolicLink(_elsewhere.PathOf($"hop-{name}"), name).FullName,
            _ => target,
        };
        File.CreateSymbolicLink(link, leadsTo);
        return (link, target);
    }

    private IEnumerable<string> Drafts() =>
        ((string[])[_folder.Location, _elsewhere.Location]).SelectMany(folder => Directory.GetFiles(folder, "*.tmp"));

    /// <summary>
    /// Null means no file, or a link that leads to none; a save without the entry counts as 0.
    /// </summary>
    private static int? Coins(string path) =>
        File.Exists(path) ? PreferenceValues.Parse(File.ReadAllBytes(path)).Ints.GetValueOrDefault("coins") : null;
}
