using System.Text.Json;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFolderInUseIsRefusedAndTheRunningCopysLogTellsWhy()
    {
        using (var folder = DataFolder.Open(_folder.Location))
        using (var runningLog = new RollingFile(folder.PathOf("game.log"), 1 << 20))
        {
            runningLog.WriteLine("INFO before");
            var refusal = Assert.Throws<DataFolderException>(() => new Launch(_folder.Options));
            Assert.Equal(DataFolderProblem.InUse, refusal.Problem);
            DataFolder.TellRefusal(_folder.Location, "Another running copy of the game is using the data folder.");
            runningLog.WriteLine("INFO after");
        }

        // The running copy's lines and the refusal's all stand whole, in the order they were written.
        Assert.Collection(
            File.ReadAllLines(_folder.PathOf("game.log")),
            line => Assert.Equal("INFO before", line),
            line => Assert.StartsWith("WARN A start was refused: Another running copy", line),
            line => Assert.Equal("INFO after", line)
        );
        using var host = new TestHost(_folder.Options);
    }

    [Fact]
    public void ALockThatComesFreeInAMomentIsWaitedFor()
    {
        // As a copy that is closing holds it until its process has ended.
        var closing = DataFolder.Open(_folder.Location);
        var letGo = Task.Delay(TimeSpan.FromMilliseconds(300)).ContinueWith(_ => closing.Dispose());

        using (DataFolder.Open(_folder.Location))
            Assert.True(letGo.IsCompleted);
    }

    [Theory]
    [InlineData("", DataFolderProblem.NotAPath)]
    [InlineData("da\0ta", DataFolderProblem.NotAPath)]
    [InlineData("file", DataFolderProblem.IsAFile)]
    [InlineData("file/data", DataFolderProblem.IsAFile)]
    [InlineData("/sys/skulker", DataFolderProblem.NotAllowed)]
    [InlineData("made/on the way/" + TooLongAName + "/data", DataFolderProblem.NotAPath)]
    public void ARefusalSaysWhatIsWrongInThePlayersTermsAndKeepsNoProbe(string given, DataFolderProblem problem)
    {
        File.WriteAllText(_folder.PathOf("file"), "");
        var location = given switch
        {
            "" or ['/', ..] => given,
            _ => _folder.PathOf(given),
        };

        AssertRefused(location, problem);
    }

    // Nothing is written outside a folder that the game can use: not the folders on the way to it, and not the log of
    // the folder that the game was started from.
    [Theory]
    [InlineData("")]
    [InlineData("file")]
    [InlineData("file/data")]
    [InlineData("made/on the way/" + TooLongAName + "/data")]
    public void ARefusalLeavesNoTraceOutsideAFolderThatCanBeUsed(string given)
    {
        File.WriteAllText(_folder.PathOf("file"), "");
        var location = given == "" ? given : _folder.PathOf(given);
        var stray = Path.GetFullPath(LogFile.Name);
        Assert.False(File.Exists(stray), $"'{stray}' was there before the start.");

        try
        {
            var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(location));
            DataFolder.TellRefusal(refusal.Location, "words");

            Assert.False(File.Exists(stray));
            Assert.Equal(["file"], Directory.GetFileSystemEntries(_folder.Location).Select(Path.GetFileName));
            Assert.Equal("", File.ReadAllText(_folder.PathOf("file")));
        }
        finally
        {
            File.Delete(stray);
        }
    }

    // Longer than any one name may be, so that the folders before it can be made and it cannot.
    private const string TooLongAName =
        "nnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnn"
        + "nnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnn"
        + "nnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnn";

    [FactNeeding(OddEntry.FullDisk)]
    public void AFolderThatTakesNoByteIsRefusedAsFullAndKeepsNoProbe()
    {
        // A full disk takes the probe's name but not its byte.
        var location = _folder.PathOf("full");
        using var disk = SystemSupport.Make(OddEntry.FullDisk, location);

        AssertRefused(location, DataFolderProblem.DiskFull);
    }

    // Another user's link in a shared folder, at the data folder's name or on the way to it, would lead the game to
    // write where that user chose: the folder is refused, and what the link leads to is left as it was.
    [TheoryNeeding(OddEntry.ForeignLink)]
    [InlineData("data")]
    [InlineData("on the way/data")]
    public void AFolderReachedThroughAnotherUsersLinkInASharedFolderIsRefused(string given)
    {
        _folder.Share();
        using var elsewhere = new TempFolder();
        Directory.CreateDirectory(elsewhere.PathOf("data"));
        File.WriteAllText(elsewhere.PathOf("data/game.log"), "mine");
        var linked = given.Split('/')[0];
        SystemSupport.Make(
            OddEntry.ForeignLink,
            _folder.PathOf(linked),
            elsewhere.PathOf(linked == "data" ? "data" : "")
        );
        var location = _folder.PathOf(given);

        AssertRefused(location, DataFolderProblem.ForeignLink);
        DataFolder.TellRefusal(location, "words");

        Assert.Equal(
            [elsewhere.PathOf("data"), elsewhere.PathOf("data/game.log")],
            Directory.GetFileSystemEntries(elsewhere.Location, "*", SearchOption.AllDirectories).Order()
        );
        Assert.Equal("mine", File.ReadAllText(elsewhere.PathOf("data/game.log")));
    }

    private void AssertRefused(string location, DataFolderProblem problem)
    {
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(location));
        Assert.Equal(problem, refusal.Problem);
        Assert.Equal(location, refusal.Location);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Location, ".probe-*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheLogKeepsThisRunAndTheOneBeforeALinePerMessage()
    {
        for (var run = 1; run <= 3; run++)
        {
            using var host = new TestHost(_folder.Options);
            Log.Info($"run {run}");
            Log.Warn("two\nlines");
        }

        Assert.Equal(["INFO run 3", "WARN two | lines"], File.ReadAllLines(_folder.PathOf("game.log")));
        Assert.Equal("INFO run 2", File.ReadAllLines(_folder.PathOf("game.previous.log"))[0]);
    }

    [Fact]
    public void ALogThatCannotBeWrittenIsToldOnceAndTheGameGoesOn()
    {
        Directory.CreateDirectory(_folder.PathOf("game.log"));
        using var host = new TestHost(_folder.Options);

        Log.Info("one");
        Log.Info("two");

        var warning = Assert.Single(host.TakeLog(LogLevel.Warning));
        Assert.Contains($"'{_folder.PathOf("game.log")}' cannot be written", warning);
    }

    // What opening the folder has to say comes before a host could listen, and the log that keeps it may be the very
    // file that cannot be written: the host's listener hears it all the same.
    [Fact]
    public void WhatTheFolderSaysAsItOpensReachesTheHostWhenTheLogCannotKeepIt()
    {
        Directory.CreateDirectory(_folder.PathOf(".lock"));
        Directory.CreateDirectory(_folder.PathOf("game.log"));
        var heard = new List<LogEntry>();

        using (new Launch(_folder.Options with { Listener = heard.Add })) { }

        Assert.Collection(
            heard,
            entry => Assert.StartsWith($"'{_folder.PathOf(".lock")}' was in the way of the lock", entry.Message),
            entry => Assert.Contains($"The log '{_folder.PathOf("game.log")}' cannot be written", entry.Message)
        );
    }

    [Fact]
    public void AGrowingFileStaysBounded()
    {
        using (var file = new RollingFile(_folder.PathOf("lines.txt"), maxBytes: 100))
        {
            for (var line = 0; line < 1000; line++)
                file.WriteLine($"line {line}");
        }

        Assert.InRange(Directory.GetFiles(_folder.Location).Sum(path => new FileInfo(path).Length), 100, 220);
        Assert.Equal("line 999", File.ReadAllLines(_folder.PathOf("lines.txt"))[^1]);
    }

    [Fact]
    public void RecordsAreStoredCompactlyInFieldOrder()
    {
        const string json = """{"day":1,"values":[2,5,0]}""";
        Assert.Equal(json, RecordJson.ToJson(new Sample { day = DayOfWeek.Monday, values = [2, 5, 0] }));
        Assert.Equal([2, 5, 0], RecordJson.FromJson<Sample>(json).values);
        Assert.Throws<JsonException>(() => RecordJson.FromJson<Sample>("""{"values":null}"""));
    }

    private sealed class Sample
    {
        public DayOfWeek day;
        public int[] values = [];

        public int Total => values.Sum();
    }
}
