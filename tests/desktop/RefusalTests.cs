/*
 * Checks the words in which a refused start is told to the player. Folder problems go straight
 * from a DataFolderException to Refusals.WordsFor. For mistakes in level files, a test writes
 * small levels into a temporary folder, reads them with LevelFolder.Read, joins the mistakes with
 * FileMistakes.Together and splits the words into lines: a heading with the count, then one line
 * for each mistake. The last test checks how ForTheBox shortens such a text.
 */
using Skulker.Content.Levels.Format;
using Skulker.Desktop.Hosting;
using Skulker.Game.Core.Texts;
using Skulker.Platform.Assets;
using Skulker.Platform.Storage;

namespace Skulker.Desktop.Tests;

public class RefusalTests
{
    // What the system said names the probe and is in English whatever the player's language: it is no sentence of his.
    private static readonly IOException Cause = new("No space left on device : '/home/saves/.probe-7'");

    // A folder that cannot be used is told in the game's text for its problem, naming the folder as the player did.
    [Theory]
    [InlineData(DataFolderProblem.InUse, "Another running copy of the game is using the data folder 'saves'. Close it")]
    [InlineData(DataFolderProblem.NotAllowed, "The game may not write to the data folder 'saves'. Allow it")]
    [InlineData(DataFolderProblem.DiskFull, "The disk of the data folder 'saves' is full. Free some space")]
    [InlineData(DataFolderProblem.IsAFile, "The data folder 'saves' cannot be made, since a file stands in its way.")]
    [InlineData(
        DataFolderProblem.LockInTheWay,
        "The game may neither use nor move aside the '.lock' in the data folder 'saves'."
    )]
    [InlineData(DataFolderProblem.NotAPath, "The data folder's name 'saves' is empty, too long or holds what no name")]
    [InlineData(
        DataFolderProblem.ForeignLink,
        "The way to the data folder 'saves' goes through another user's link in a shared folder"
    )]
    [InlineData(DataFolderProblem.Other, "The game cannot use the data folder 'saves'.")]
    public void AFolderThatCannotBeUsedIsToldInThePlayersWordsForItsProblem(DataFolderProblem problem, string told)
    {
        var words = Refusals.WordsFor(new DataFolderException(problem, "saves", Cause), LanguageId.English);

        Assert.StartsWith(told, words);
        // Case is ignored, so the advice may open a sentence or end one.
        Assert.EndsWith("choose another folder with --data-dir.", words, StringComparison.OrdinalIgnoreCase);
        // The cause's message holds the probe's name, so finding it here would mean that the
        // system's own words had leaked through.
        Assert.DoesNotContain(".probe", words);
    }

    [Fact]
    public void AFolderThatCannotBeUsedIsToldInThePlayersLanguage() =>
        Assert.StartsWith(
            "Папкой данных 'saves' уже пользуется другая запущенная копия игры.",
            Refusals.WordsFor(new DataFolderException(DataFolderProblem.InUse, "saves", Cause), LanguageId.Russian)
        );

    private const string Level = """
        location: Office
        rooms:
          - idea: The smallest room.
            map: |
              ##^^##
              #a..A#
              #.@@.#
              ######
            guards:
              - { kind: baton, route: aA }
        """;

    /// <summary>
    /// A start refused for the game's files names every file with a mistake, each on a line of its own, and twins alike,
    /// so that the designer mends them all before he starts again.
    /// </summary>
    [Fact]
    public void AStartRefusedForItsFilesNamesEveryFileWithAMistake()
    {
        using var assets = new TempFolder();
        Write(assets, "office/Broken.yaml", Level.Replace("Office", "Offise").Replace("rooms:", "roms:"));
        // The row keeps its width of six but has one '^' left instead of two.
        Write(assets, "office/Slip.yaml", Level.Replace("##^^##", "##^###"));
        Write(assets, "roof/Open.yaml", Level.Replace("Office", "Office\norders: [default"));
        // Each twin is sound by itself; the mistake is the name they share, which shows only when
        // the folders are read together.
        foreach (var folder in (string[])["office", "roof", "forest"])
            Write(assets, $"{folder}/Twin.yaml", Level);

        var words = Refusals.WordsFor(
            FileMistakes.Together(LevelFolder.Read(assets.Location).Mistakes),
            LanguageId.English
        )!;

        var lines = words.Split('\n');
        // Six files are named but four mistakes counted, since the three twins make one.
        Assert.Contains("4", lines[0]);
        // The twins' line is compared whole, the others only up to the end of "expected", 8
        // letters long, so their further wording is free. The order is by path, not the order of
        // writing.
        Assert.Equal(
            [
                "levels/forest/Twin.yaml, levels/office/Twin.yaml and levels/roof/Twin.yaml: expected a name for each "
                    + "that no other level has, but they share 'Twin'.",
                "levels/office/Broken.yaml, line 2: expected",
                "levels/office/Slip.yaml, line 5: expected",
                "levels/roof/Open.yaml, line 2: expected",
            ],
            lines[1..].Select(line => line.Contains("share") ? line : line[..(line.IndexOf("expected") + 8)])
        );
    }

    private const string Arena = """
        location: Office
        arena: [basic]
        rooms:
          - idea: The smallest yard.
            map: |
              ########
              #g....h#
              #......#
              #..@@..#
              ########
            gates: g
            heartstone: h
        """;

    /// <summary>
    /// Whatever building a level would find wrong in its rooms' words, a misspelt word first among them, stops the start
    /// as a mistake in its file's form does: every such file is named with the rest, each at its line.
    /// </summary>
    [Fact]
    public void AStartNamesEveryMistakeThatBuildingALevelWouldFind()
    {
        using var assets = new TempFolder();
        Write(
            assets,
            "office/Misspelt.yaml",
            Level
                .Replace("- { kind: baton, route: aA }", "{ kind: baton, at: a, look: N }")
                .Replace("guards:", "gaurds:")
        );
        // The map marks 'a' and 'A' but no 'B', so the route leads to a mark that is not there.
        Write(assets, "office/Unmarked.yaml", Level.Replace("route: aA", "route: aB"));
        Write(assets, "roof/Blind.yaml", Level.Replace("route: aA }", "route: aA }\n    camera: { at: a, look: N }"));
        Write(assets, "office/SOD_Coop.yaml", Arena.Replace("gates:", "gatse:"));
        Write(assets, "office/Fine.yaml", Level);

        var folder = LevelFolder.Read(assets.Location);
        var lines = Refusals.WordsFor(FileMistakes.Together(folder.Mistakes), LanguageId.English)!.Split('\n');

        (string Where, string What)[] told =
        [
            ("levels/office/Misspelt.yaml, line 9: expected one of ", "not 'gaurds'"),
            ("levels/office/SOD_Coop.yaml, line 11: expected one of ", "not 'gatse'"),
            ("levels/office/Unmarked.yaml, line 10: ", "expected the mark 'B' on the room's map."),
            ("levels/roof/Blind.yaml, line 11: ", "expected free floor under the camera's whole sweep"),
        ];
        // The one sound file is still read as a level, so mistakes in its neighbours do not keep
        // it out.
        Assert.Equal(["Fine"], folder.Levels.Select(level => level.Name));
        Assert.Contains($"{told.Length} mistakes", lines[0]);
        // Zip stops at the shorter list, so without this count a missing or surplus line would
        // pass unseen. It also pairs by position, so the entries of told must stand in the order
        // of the report.
        Assert.Equal(told.Length, lines.Length - 1);
        Assert.All(
            told.Zip(lines[1..]),
            pair =>
            {
                Assert.StartsWith(pair.First.Where, pair.Second);
                Assert.Contains(pair.First.What, pair.Second);
            }
        );
    }

    [Fact]
    public void ABoxShowsTheFirstMistakesAndHowManyMoreTheLogNames()
    {
        var words = string.Join('\n', ["Some files have mistakes.", .. Enumerable.Range(1, 30).Select(n => $"m{n}")]);

        var lines = Refusals.ForTheBox(words).Split('\n');

        // Of 30 mistakes the box keeps the heading and the first 9, then adds a last line for the
        // other 30 - 9 = 21.
        Assert.Equal(["Some files have mistakes.", .. Enumerable.Range(1, 9).Select(n => $"m{n}")], lines[..^1]);
        Assert.Contains("21", lines[^1]);
        // A text short enough for the box comes back unchanged, with no closing line about more.
        Assert.Equal("a\nb", Refusals.ForTheBox("a\nb"));
    }

    private static void Write(TempFolder folder, string file, string text)
    {
        var path = Path.Combine(folder.Location, file);
        // The file's name carries its location's folder, which must exist before the write; making
        // one that is already there does nothing, so several files can share it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
