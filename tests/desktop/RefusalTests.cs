using Skulker.Desktop.Hosting;
using Skulker.Game.Core.Texts;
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
    [InlineData(DataFolderProblem.NotAPath, "The data folder's name 'saves' is empty, too long or holds what no name")]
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
}
