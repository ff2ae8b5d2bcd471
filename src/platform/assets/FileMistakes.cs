namespace Skulker.Platform.Assets;

/// <summary>
/// Every mistake that a start finds in the game's files, told together, so that whoever made them can mend them all
/// before the next start: one a line, in the order they were found.
/// </summary>
public static class FileMistakes
{
    private const string CountKey = "mistakes";

    public static InvalidDataException Together(IReadOnlyList<InvalidDataException> mistakes) =>
        new(string.Join('\n', mistakes.Select(mistake => mistake.Message)), mistakes[0])
        {
            Data = { [CountKey] = mistakes.Count },
        };

    /// <summary>How many mistakes the exception tells of.</summary>
    public static int CountOf(InvalidDataException mistake) => mistake.Data[CountKey] as int? ?? 1;
}
