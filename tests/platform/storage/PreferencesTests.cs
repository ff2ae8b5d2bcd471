/*
 * Exercises a key-value store, reached through the static `Preferences` class, that keeps its
 * state in a main JSON file and a backup copy. Each test opens a host on a temporary folder,
 * changes values, and then either flushes or disposes the host, which writes what is pending. The
 * result is checked from three sides: the getters of a later host, the host's log, and the files
 * themselves, parsed by `Stored`. Because the store is static, a test disposes of one host before
 * it makes the next. Flushed writes end in the background, so tests wait for them by polling the
 * file or by stepping the host.
 */
using Skulker.Platform.Storage;

namespace Skulker.Platform.Tests.Storage;

/// <summary>
/// xUnit makes a new instance for each fact and each theory row and disposes of it afterwards, so
/// no case sees the files of another.
/// </summary>
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// An upper bound for waits on the background writer. A wait ends as soon as its condition
    /// holds, so a passing test seldom comes near it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// With a six-digit key and a six-digit value, an entry such as "filler 000000": 100000 and its
    /// separator take 25 bytes, so 150,000 of them make 3.75 million bytes.
    /// </summary>
    private const int FillerEntries = 150_000;
    /// <summary>
    /// Added to each key it gives 100,000 to 249,999, so that every value has six digits and every
    /// entry the same length.
    /// </summary>
    private const int FillerValue = 100_000;
    /// <summary>
    /// Counts repeats of a four-letter Cyrillic word, not single letters. At 8 bytes of UTF-8 a
    /// word, that is 3.84 million bytes.
    /// </summary>
    private const int FillerLetters = 480_000;

    private readonly TempFolder _folder = new();

    private string MainFile => _folder.PathOf("preferences.json");

    private string BackupFile => _folder.PathOf("preferences.backup.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void KindsAreKeptApartAndNullTextIsEmpty()
    {
        using var host = new TestHost();
        Preferences.SetInt("key", 3);
        Preferences.SetString("nothing", null);

        // The name holds an int only, so the float getter answers with its default of 7 and the
        // string getter with an empty text.
        Assert.Equal(
            (3, 7f, ""),
            (Preferences.GetInt("key"), Preferences.GetFloat("key", 7), Preferences.GetString("key"))
        );
        // Null is stored as an empty text under an existing key, which is why the fallback is not
        // used.
        Assert.Equal("", Preferences.GetString("nothing", "fallback"));
    }

    [Fact]
    public void AwkwardValuesSurviveExitWithoutAFlush()
    {
        // NaN and the infinities have no JSON number form, and 0.1f, Epsilon and MaxValue lose
        // their exact value if too few digits are written.
        float[] floats = [0.1f, float.NaN, float.NegativeInfinity, float.Epsilon, float.MaxValue];
        // Mixes what an escaper can get wrong: quotes, a line break, a NUL, an emoji beyond 16
        // bits, and a literal backslash-u sequence that must stay twelve plain characters and not
        // turn into an emoji.
        const string text = "Тень \"x\"\n\0😀 \\uD83D\\uDE00 \\😀";
        using (new TestHost(_folder.Options))
        {
            foreach (var (index, value) in floats.Index())
                Preferences.SetFloat($"Hero {index}", value);
            Preferences.SetString("name", text);
            // A high surrogate without its partner has no valid UTF-8 form, so only the text
            // before it is checked after the restart.
            Preferences.SetString("half", "cut \ud83d");
        }

        using var host = new TestHost(_folder.Options);
        Assert.Equal(floats, floats.Select((_, index) => Preferences.GetFloat($"Hero {index}")));
        Assert.Equal(text, Preferences.GetString("name"));
        Assert.StartsWith("cut ", Preferences.GetString("half"));
        Assert.Empty(host.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The two keys are equal at each flush but differ between the two sets. A file that shows them
    /// unequal would therefore hold a state that was never flushed, or parts of two states.
    /// </summary>
    [Fact]
    public void TheFileAlwaysHoldsOneWholeFlushedState()
    {
        using var host = new TestHost(_folder.Options);
        for (var coins = 1; coins <= 500; coins++)
        {
            Preferences.SetInt("coins", coins);
            // Read while memory is one step ahead: in round 8 "coins" is 8 and "copy" still 7, but
            // the file may only show a flushed pair, such as 7 and 7. Before the first write ends
            // there is no file, and the check is passed over.
            if (Stored() is { } state)
                Assert.Equal(state.Ints["coins"], state.Ints["copy"]);
            Preferences.SetInt("copy", coins);
            Preferences.Flush();
        }

        // Flush does not wait for the disk, so the last state is polled for.
        Assert.True(SpinWait.SpinUntil(() => Stored()?.Ints["coins"] == 500, Patience));
    }

    /// <summary>
    /// The rows run from unparsable content to valid JSON of the wrong shape: no sections, a null
    /// section, a text where an int belongs, and a null string. One bad value condemns the whole
    /// file, and the backup is used instead.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 4")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": null, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {"coins": "many"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "strings": {"name": null}}""")]
    public void ADamagedFileIsSetAsideAndTheBackupAnswers(string damage)
    {
        // Disposing the host writes both copies, so the backup still holds 42 after the main file
        // is overwritten below.
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        File.WriteAllText(MainFile, damage);

        using (var host = new TestHost(_folder.Options))
        {
            Assert.Equal(42, Preferences.GetInt("coins"));
            Assert.Contains(host.TakeLog(LogLevel.Warning), warning => warning.Contains("set aside"));
        }

        // The damaged content is kept unchanged under a new name, and the main file is written
        // anew from the backup although this run set nothing.
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Equal(42, Stored()?.Ints["coins"]);
    }

    [Theory]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.backup.json", true)]
    // A draft is a new file under a name of its own, so a folder at what was once a draft's name is in nobody's way.
    [InlineData("preferences.json.tmp", false)]
    [InlineData("preferences.backup.json.tmp", false)]
    public void AFolderInTheWayOfTheSaveIsSetAside(string name, bool isInTheWay)
    {
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);
        // A folder cannot be created where a file of that name exists.
        if (isInTheWay)
            File.Delete(_folder.PathOf(name));
        // The subfolder makes the obstacle non-empty and lets the last check show that its content
        // was kept, whether it was moved or left alone.
        Directory.CreateDirectory(_folder.PathOf(name)).CreateSubdirectory("inside");

        using (var host = new TestHost(_folder.Options))
        {
            Assert.Equal(42, Preferences.GetInt("coins"));
            Preferences.SetInt("coins", 43);
            Preferences.Flush();
            Assert.True(
                SpinWait.SpinUntil(
                    () => Stored(MainFile)?.Ints["coins"] == 43 && Stored(BackupFile)?.Ints["coins"] == 43,
                    Patience
                )
            );
            host.Step();
            // The closing quote after the name ties the warning to exactly this path, so a longer
            // name that begins the same way does not count.
            Assert.Equal(
                isInTheWay,
                host.TakeLog(LogLevel.Warning)
                    .Any(warning => warning.Contains($"{name}' ") && warning.Contains("set aside"))
            );
        }

        Assert.True(Directory.Exists(_folder.PathOf(isInTheWay ? $"{name}.damaged-1/inside" : $"{name}/inside")));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetried()
    {
        using var host = new TestHost(_folder.Options);
        Preferences.SetInt("coins", 9);
        // Comes after the first SetInt, when the store has already been read. A folder found at
        // opening would be set aside and would block nothing.
        var obstacle = Directory.CreateDirectory(MainFile);
        Preferences.Flush();

        Assert.True(SpinWait.SpinUntil(HasReported, Patience));
        Assert.Equal(new SaveProblem(SaveFault.Other, MainFile), Preferences.SaveProblem);
        AwaitRetries(host);
        // The first report was taken out of the log by the wait above, so an error found here
        // would be a second one for the same reason.
        Assert.False(HasReported());

        // No further Flush follows: the pending retry alone must bring the value to disk.
        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => Stored()?.Ints["coins"] == 9, Patience));
        // The news comes once the backup is written too, which the disk may take its time over.
        host.AwaitNews(() => Preferences.SaveProblem is null);

        // Has side effects: each call advances the host by a frame and takes the errors logged so
        // far, so one report is seen by one call only.
        bool HasReported()
        {
            host.Step();
            return host.TakeErrors().Any(error => error.Contains("will be retried"));
        }
    }

    [Fact]
    public void AWriteThatStillFailsAtExitIsAnErrorAndTheBackupKeepsTheProgress()
    {
        // Disposed by hand, since the error under test is logged during the exit and read from the
        // host afterwards.
        var host = new HeadlessHost(_folder.Options);
        Preferences.SetInt("coins", 9);
        Directory.CreateDirectory(MainFile);
        host.Dispose();

        Assert.EndsWith(
            $"but the backup '{BackupFile}' holds it, and the next start takes it.",
            Assert.Single(host.TakeLog(LogLevel.Error), error => error.StartsWith("The latest progress"))
        );
        // Exactly these two entries may remain, so a failed save must leave no draft behind.
        Assert.Equal(
            ["preferences.backup.json", "preferences.json"],
            Directory.GetFileSystemEntries(_folder.Location, "pref*").Select(Path.GetFileName).Order()
        );
        using (new TestHost(_folder.Options))
            Assert.Equal(9, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The backup is taken only if its number is strictly higher. A tie at 7 goes to the main file,
    /// and a copy without a number loses to one numbered 1.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "backup", "restored from the backup '{backup}' (save 8), which is newer than '{main}' (save 5)")]
    [InlineData(8, 5, "main", "read from '{main}' (save 8), since its backup is not newer (save 5)")]
    [InlineData(7, 7, "main", "read from '{main}' (save 7), since its backup is not newer (save 7)")]
    [InlineData(null, null, "main", "its backup is not newer (a save from before saves were numbered)")]
    [InlineData(null, 1, "backup", "(save 1), which is newer than '{main}' (a save from before saves were numbered)")]
    public void TheNewerCopyIsTakenAndSaidWhy(int? mainNumber, int? backupNumber, string taken, string told)
    {
        File.WriteAllBytes(MainFile, Copy(mainNumber, "main"));
        File.WriteAllBytes(BackupFile, Copy(backupNumber, "backup"));

        using (var host = new TestHost(_folder.Options))
        {
            Assert.Equal(taken, Preferences.GetString("copy"));
            var reason = told.Replace("{main}", MainFile).Replace("{backup}", BackupFile);
            Assert.Contains(host.LogEntries, entry => entry.Message.Contains(reason));
            Preferences.SetString("copy", "next");
        }

        // The next write goes above both, in both, so that neither stale copy wins again.
        var written = new[] { MainFile, BackupFile }.Select(path => Stored(path)?.SaveNumber).Distinct();
        // Single shows that both copies carry the same number, which must exceed both old ones: at
        // least 9 for 5 and 8, at least 1 if neither had a number.
        Assert.InRange(Assert.Single(written) ?? 0, Math.Max(mainNumber ?? 0, backupNumber ?? 0) + 1, long.MaxValue);
        using (new TestHost(_folder.Options))
            Assert.Equal("next", Preferences.GetString("copy"));

        static byte[] Copy(int? number, string name) =>
            new PreferenceValues { SaveNumber = number, Strings = { ["copy"] = name } }.ToJson();
    }

    // A number edited by hand that no count of writes could reach is no number, and the copy's progress still counts.
    [Theory]
    [InlineData("-5", null, "main")]
    [InlineData(null, "-5", "main")]
    [InlineData("-5", "3", "backup")]
    [InlineData("\"12\"", null, "main")]
    [InlineData("12.5", "0", "main")]
    [InlineData("1e3", null, "main")]
    [InlineData("true", null, "main")]
    [InlineData("[12]", null, "main")]
    [InlineData("9223372036854775808", "3", "backup")]
    [InlineData("9223372036854775807", "3", "main")]
    [InlineData("3", "9223372036854775807", "backup")]
    public void ANumberThatNoCountOfWritesHoldsCountsAsNoneAndTheProgressIsRead(
        string? mainNumber,
        string? backupNumber,
        string taken
    )
    {
        // Both copies hold the same coins, so only the "copy" text tells which of them was read.
        File.WriteAllText(MainFile, Numbered(mainNumber, 7000, "main"));
        File.WriteAllText(BackupFile, Numbered(backupNumber, 7000, "backup"));

        using var host = new TestHost(_folder.Options);

        // A number that is refused ranks no higher than 0: main with 12.5 still wins the tie
        // against a backup with 0. One past the largest long is refused and loses to 3, while the
        // largest long itself counts and wins.
        Assert.Equal((7000, taken), (Preferences.GetInt("coins"), Preferences.GetString("copy")));
        Assert.Empty(Preferences.UnreadableSave);
        Assert.Empty(Directory.GetFiles(_folder.Location, "*.damaged-*"));
    }

    // A kill between the renames of the two copies leaves the one renamed second as it was.
    [Theory]
    [InlineData("9223372036854775807", "9223372036854775807", "preferences.backup.json")]
    [InlineData("7", "9223372036854775807", "preferences.json")]
    public void AtTheLargestNumberTheNextWriteStillWinsOverTheCopyThatMissedIt(
        string mainNumber,
        string backupNumber,
        string missed
    )
    {
        File.WriteAllText(MainFile, Numbered(mainNumber, 0, "main"));
        File.WriteAllText(BackupFile, Numbered(backupNumber, 0, "backup"));
        // Kept from before the write, to be put back later as the copy that the write did not
        // reach.
        var stale = File.ReadAllBytes(_folder.PathOf(missed));

        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 500);
        Assert.All([MainFile, BackupFile], path => Assert.Equal(long.MaxValue, Stored(path)?.SaveNumber));
        // In the first row both numbers are now the largest long, and the tie goes to the main
        // file, which has the new value. In the second the stale main is back at 7 and loses to
        // the backup. Had the main file been the stale one in the first row, it would have won the
        // tie.
        File.WriteAllBytes(_folder.PathOf(missed), stale);

        using (new TestHost(_folder.Options))
            Assert.Equal(500, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The number goes in as raw JSON text, so rows can hold strings, fractions or overflowing
    /// values that a typed property could not. Null leaves the property out altogether.
    /// </summary>
    private static string Numbered(string? number, int coins, string copy) =>
        "{"
        + (number is null ? "" : $"\"saveNumber\": {number}, ")
        + $"\"ints\": {{\"coins\": {coins}}}, \"floats\": {{}}, \"strings\": {{\"copy\": \"{copy}\"}}}}";

    /// <summary>
    /// Changing one value makes the store rewrite a save that fits only in compact, unescaped form.
    /// A writer that indents or escapes would exceed the limit, and the next start would refuse the
    /// file.
    /// </summary>
    [Theory]
    [InlineData("many entries")]
    [InlineData("letters")]
    [InlineData("emoji")]
    public void ASaveNearTheLimitIsWrittenBackSoThatTheNextStartReadsIt(string kind)
    {
        File.WriteAllText(MainFile, NearTheLimit(kind));

        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 43);

        using var host = new TestHost(_folder.Options);
        // The prepared file held 42, so 43 proves that the rewritten save was read.
        Assert.Equal(43, Preferences.GetInt("coins"));
        Assert.Empty(host.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void AFailureWhoseReasonChangesIsToldAgainOnceForEachReason()
    {
        using var elsewhere = new TempFolder();
        var host = new HeadlessHost(_folder.Options);
        // Reads the store before the folder appears, which would otherwise be set aside as damage.
        Preferences.Open();
        var obstacle = Directory.CreateDirectory(MainFile);
        Preferences.SetInt("coins", 3);
        Preferences.Flush();
        host.AwaitNews(() => Preferences.SaveProblem is not null);
        Assert.Equal(new SaveProblem(SaveFault.Other, MainFile), Preferences.SaveProblem);

        // The file now leads into a folder that is not there.
        obstacle.Delete();
        var unreachable = elsewhere.PathOf("gone/preferences.json");
        // The writer follows the link, so the problem now names the link's target instead of the
        // main file. That is the changed reason which earns a second report.
        File.CreateSymbolicLink(MainFile, unreachable);
        host.AwaitNews(() => Preferences.SaveProblem?.Place == unreachable);
        AwaitRetries(host);
        host.Dispose();

        // Each place appears once and in order, although further attempts failed in between.
        Assert.Equal([MainFile, unreachable], host.LogEntries.Where(IsRetried).Select(error => Between(error.Message)));
        Assert.EndsWith("and the next start takes it.", host.TakeLog(LogLevel.Error).Last());

        static bool IsRetried(LogEntry entry) =>
            entry.Level == LogLevel.Error && entry.Message.Contains("will be retried");

        // Takes what stands between the first two single quotes of the message, which is the path
        // it reports.
        static string Between(string message) => message.Split('\'')[1];
    }

    [Fact]
    public void ASaveTooLongForEitherCopyDoesNotSayTheBackupHoldsIt()
    {
        var host = new HeadlessHost(_folder.Options);
        // 5 << 20 is 5,242,880 characters of one byte each, above the limit of 4,194,304 that
        // holds for both copies, so neither can take the save.
        Preferences.SetString("letter", new string('x', 5 << 20));
        host.Dispose();

        Assert.Contains(
            $"nor to the backup '{BackupFile}'",
            Assert.Single(host.TakeLog(LogLevel.Error), error => error.StartsWith("The latest progress"))
        );
    }

    [Fact]
    public void ASaveThatTheNextStartWouldRefuseIsNotWrittenAndTheLastOneIsKept()
    {
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 42);

        var host = new HeadlessHost(_folder.Options);
        Preferences.SetString("letter", new string('x', 5 << 20));
        Preferences.Flush();
        host.AwaitNews(() => Preferences.SaveProblem?.Fault == SaveFault.Other);
        host.Dispose();
        // Two errors and no more: one for the refused write while running, one for the progress
        // lost at exit.
        Assert.Collection(
            host.TakeLog(LogLevel.Error),
            error => Assert.Matches("^Saving to .* will be retried: .*more than the 4 MiB that a start reads", error),
            error => Assert.Matches("^The latest progress .*more than the 4 MiB that a start reads", error)
        );

        using (new TestHost(_folder.Options))
            Assert.Equal((42, false), (Preferences.GetInt("coins"), Preferences.HasKey("letter")));
    }

    /// <summary>
    /// Names are reported only if no copy could be read. One whole copy, or no files at all as on a
    /// first start, gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("damaged", "damaged", "preferences.json.damaged-1 preferences.backup.json.damaged-1")]
    [InlineData("a folder", "too long", "preferences.json.damaged-1 preferences.backup.json.damaged-1")]
    [InlineData("missing", "damaged", "preferences.backup.json.damaged-1")]
    [InlineData("damaged", "whole", "")]
    [InlineData("missing", "missing", "")]
    public void WhenNoCopyCanBeReadTheStartSaysWhereTheyAreKept(string main, string backup, string kept)
    {
        Make(MainFile, main);
        Make(BackupFile, backup);

        using var host = new TestHost(_folder.Options);

        // The order matters: the main file's new name comes before the backup's.
        Assert.Equal(kept, string.Join(' ', Preferences.UnreadableSave));
        Assert.All(Preferences.UnreadableSave, name => Assert.True(Path.Exists(_folder.PathOf(name))));

        static void Make(string path, string kind)
        {
            // "missing" matches no case, so nothing is created at the path.
            switch (kind)
            {
                case "whole":
                    File.WriteAllBytes(path, new PreferenceValues().ToJson());
                    break;
                case "damaged":
                    File.WriteAllText(path, "{\"ints\": {");
                    break;
                case "too long":
                    // The leading spaces alone are one byte over the limit, so the file is refused
                    // for its length.
                    File.WriteAllText(path, new string(' ', (4 << 20) + 1) + "{}");
                    break;
                case "a folder":
                    Directory.CreateDirectory(path);
                    break;
            }
        }
    }

    // Some 3.9 MB, under the 4 MiB that a start reads, but over it once indented, or with its letters or emoji escaped.
    private static string NearTheLimit(string kind)
    {
        // Indented over several lines an entry takes about 29 bytes instead of 25, which brings
        // the whole to some 4.35 million, past the limit of 4,194,304.
        var entries = Enumerable.Range(0, FillerEntries).Select(key => $"\"filler {key:D6}\": {FillerValue + key}");
        // The emoji adds 4 bytes to the word's 8, so two thirds of the repeats, 320,000, give the
        // same 3.84 million bytes. Escaping turns each two-byte letter into 6 bytes and each emoji
        // into 12.
        var letter =
            kind == "emoji"
                ? string.Concat(Enumerable.Repeat("Тень🌑", FillerLetters * 2 / 3))
                : string.Concat(Enumerable.Repeat("Тень", FillerLetters));
        return kind == "many entries"
            ? "{\"ints\": {\"coins\": 42, " + string.Join(", ", entries) + "}, \"floats\": {}, \"strings\": {}}"
            : "{\"ints\": {\"coins\": 42}, \"floats\": {}, \"strings\": {\"letter\": \"" + letter + "\"}}";
    }

    [FactNeeding(OddEntry.ImmutableFile)]
    public void AFileThatCannotBeReplacedIsNamedAndTheBackupKeepsTheProgress()
    {
        // Leaves a main file holding 1, the value that must still be there while replacing it
        // fails.
        using (new TestHost(_folder.Options))
            Preferences.SetInt("coins", 1);
        using var host = new TestHost(_folder.Options);
        // The obstacle lasts for this block only. Once it is disposed of, the waiting retry
        // succeeds without another Flush.
        using (SystemSupport.Make(OddEntry.ImmutableFile, MainFile))
        {
            Preferences.SetInt("coins", 2);
            Preferences.Flush();
            host.AwaitNews(() => Preferences.SaveProblem is not null);

            Assert.Equal(new SaveProblem(SaveFault.NotReplaceable, MainFile), Preferences.SaveProblem);
            Assert.Contains("will be retried", Assert.Single(host.TakeErrors()));
            // The main file keeps the old value while the backup already has the new one, so a
            // failure of the first does not hold up the second.
            Assert.Equal((1, 2), (Stored()?.Ints["coins"], Stored(BackupFile)?.Ints["coins"]));
        }

        host.AwaitNews(() => Preferences.SaveProblem is null);
        Assert.Equal(2, Stored()?.Ints["coins"]);
    }

    [Fact]
    public void ABackupThatCannotBeWrittenIsAWarningWhileTheFileIsSaved()
    {
        using var host = new TestHost(_folder.Options);
        // Once the store is read, so that the obstacle is not set aside as damage.
        Preferences.Open();
        var obstacle = Directory.CreateDirectory(BackupFile);
        foreach (var coins in (int[])[3, 4])
        {
            Preferences.SetInt("coins", coins);
            Preferences.Flush();
            host.AwaitNews(() => Stored()?.Ints["coins"] == coins && host.LogEntries.Any(IsAboutTheBackup));
        }
        // Both writes must have ended before the warnings are counted, or a second one could still
        // arrive after the check.
        AwaitWrites(host, 2);

        var warning = Assert.Single(host.LogEntries, IsAboutTheBackup);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("cannot be written", warning.Message);
        // A failing backup alone is no save problem, since the main file holds the progress.
        Assert.Null(Preferences.SaveProblem);

        obstacle.Delete();
        Preferences.SetInt("coins", 5);
        Preferences.Flush();
        // The second message about the backup comes when it can be written again.
        host.AwaitNews(() => host.LogEntries.Count(IsAboutTheBackup) == 2);
        Assert.Equal(5, Stored(BackupFile)?.Ints["coins"]);

        bool IsAboutTheBackup(LogEntry entry) => entry.Message.StartsWith($"The backup '{BackupFile}'");
    }

    [Fact]
    public void ABackupThatFailsWithTheFileDoesNotSayTheFileHoldsTheProgress()
    {
        using var host = new TestHost(_folder.Options);
        Preferences.Open();
        // ToArray creates the folders at once. Select alone is lazy and would leave the paths free
        // during the flush.
        var obstacles = new[] { MainFile, BackupFile }.Select(Directory.CreateDirectory).ToArray();
        Preferences.SetInt("coins", 3);
        Preferences.Flush();
        host.AwaitNews(() => host.LogEntries.Any(IsAboutTheBackup));
        var warning = Assert.Single(host.LogEntries, IsAboutTheBackup);
        // Taken while both paths are still blocked, and checked only after the store has
        // recovered.
        var errors = host.TakeErrors();
        // Cleared first, so that a failed check is not hidden by the errors of the exit.
        Array.ForEach(obstacles, obstacle => obstacle.Delete());
        host.AwaitNews(() => Preferences.SaveProblem is null);

        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.DoesNotContain("holds the progress", warning.Message);
        Assert.Contains("will be retried", Assert.Single(errors));

        bool IsAboutTheBackup(LogEntry entry) => entry.Message.StartsWith($"The backup '{BackupFile}'");
    }

    // A failed write is tried again, and nothing new is told while its reason stays.
    private static void AwaitRetries(HeadlessHost host) => AwaitWrites(host, Preferences.Writes + 2);

    // The news of a write is sent before it counts as ended, so one more frame takes it in.
    private static void AwaitWrites(HeadlessHost host, int total)
    {
        // AwaitRetries asks for two writes beyond the present count, so that more than one attempt
        // has ended before a test checks for silence.
        host.AwaitNews(() => Preferences.Writes >= total);
        host.Step();
    }

    // The writer's news comes by the clock on the wall, however few frames that takes.
    private PreferenceValues? Stored() => Stored(MainFile);

    /// <summary>
    /// Reads the disk without going through the store, so it shows what was really written. A
    /// missing file gives null, which lets callers poll before the first write.
    /// </summary>
    private static PreferenceValues? Stored(string path) =>
        File.Exists(path) ? PreferenceValues.Parse(File.ReadAllBytes(path)) : null;
}
