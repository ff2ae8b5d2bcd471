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
        Assert.EndsWith("choose another folder with --data-dir.", words, StringComparison.OrdinalIgnoreCase);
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
        Write(assets, "office/Slip.yaml", Level.Replace("##^^##", "##^###"));
        foreach (var folder in (string[])["office", "roof", "forest"])
            Write(assets, $"{folder}/Twin.yaml", Level);

        var words = Refusals.WordsFor(
            FileMistakes.Together(LevelFolder.Read(assets.Location).Mistakes),
            LanguageId.English
        )!;

        var lines = words.Split('\n');
        Assert.Contains("3", lines[0]);
        Assert.Equal(
            [
                "levels/forest/Twin.yaml, levels/office/Twin.yaml and levels/roof/Twin.yaml: expected a name for each "
                    + "that no other level has, but they share 'Twin'.",
                "levels/office/Broken.yaml, line 1: expected",
                "levels/office/Slip.yaml, line 5: expected",
            ],
            lines[1..].Select(line => line.Contains("share") ? line : line[..(line.IndexOf("expected") + 8)])
        );
    }

    [Fact]
    public void ABoxShowsTheFirstMistakesAndHowManyMoreTheLogNames()
    {
        var words = string.Join('\n', ["Some files have mistakes.", .. Enumerable.Range(1, 30).Select(n => $"m{n}")]);

        var lines = Refusals.ForTheBox(words).Split('\n');

        Assert.Equal(["Some files have mistakes.", .. Enumerable.Range(1, 9).Select(n => $"m{n}")], lines[..^1]);
        Assert.Contains("21", lines[^1]);
        Assert.Equal("a\nb", Refusals.ForTheBox("a\nb"));
    }

    private static void Write(TempFolder folder, string file, string text)
    {
        var path = Path.Combine(folder.Location, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
