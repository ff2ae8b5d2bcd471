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
            Assert.Contains("Another running copy", refusal.Message);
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
    public void AFolderThatCannotBeMadeIsRefused()
    {
        File.WriteAllText(_folder.PathOf("file"), "");
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.PathOf("file/data")));
        Assert.Contains("cannot be written", refusal.Message);
    }

    [FactNeeding(OddEntry.FullDevice)]
    public void AFolderThatTakesNoByteIsRefusedAndKeepsNoProbe()
    {
        // Like a full disk, the full device takes the name but not the byte.
        var probe = _folder.PathOf($".probe-{Environment.ProcessId}");
        using var device = SystemSupport.Make(OddEntry.FullDevice, probe);

        Assert.Contains(
            "cannot be written",
            Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Location)).Message
        );
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Location, ".probe-*"));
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
