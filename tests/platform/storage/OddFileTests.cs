using System.Diagnostics;
using System.Net.Sockets;
using Skulker.Platform.Services;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Tests.Storage;

/// <summary>What stands at the name of a file that the game reads may be anything, and must not stop or swamp it.</summary>
public sealed class OddFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly List<IDisposable> _held = [];

    public static TheoryData<string> Kinds => ["pipe", "endless device", "3 GiB file", "socket"];

    public void Dispose()
    {
        _held.ForEach(held => held.Dispose());
        _folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ASaveThatIsNoPlainFileIsSetAsideAndTheBackupAnswers(string kind)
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

    [Theory]
    [MemberData(nameof(Kinds))]
    public void RemoteSettingsThatAreNoPlainFileAreIgnored(string kind)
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
    [InlineData("pipe")]
    [InlineData("socket")]
    public void AJournalThatIsNoPlainFileIsToldOnceAndTheGameGoesOn(string kind)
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
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("endless device")]
    [InlineData("link to nowhere")]
    public void WhateverStandsAtTheLocksNameIsSetAsideAndTheFolderIsLocked(string kind)
    {
        var heldLock = _folder.PathOf(".lock");
        Make(kind, heldLock);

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

    private void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(path, Path.Combine(_folder.Location, "gone", "lock"));
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "3 GiB file":
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case "socket":
                // The system refuses to open it, as it refuses a file that the player may not read.
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                _held.Add(socket);
                break;
        }
    }

    /// <summary>Starts a launch on another thread, asks it something, and gives the answer with the warnings.</summary>
    private (T, string[]) StartWithin<T>(string odd, Func<T> ask)
    {
        var start = Task.Run(() =>
        {
            using var host = new TestHost(_folder.Options);
            var answer = ask();
            host.Step(5);
            return (answer, host.TakeLog(LogLevel.Warning));
        });
        if (!start.Wait(Patience))
        {
            // The other end lets whoever waits on a pipe go, so that the launch ends.
            using (new FileStream(odd, FileMode.Open, FileAccess.ReadWrite)) { }
            Assert.Fail($"The launch still waits on '{odd}'.");
        }
        return start.Result;
    }
}
