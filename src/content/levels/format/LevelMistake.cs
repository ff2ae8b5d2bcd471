namespace Skulker.Content.Levels.Format;

/// <summary>
/// A mistake at a line of a level file, told as the game tells it:
/// <c>levels/office/SOD_Level_3.yaml, line 12: expected the mark 'B' on the room's map.</c> The file, the line and
/// what was expected go with it, for whatever lists mistakes among other findings.
/// </summary>
public static class LevelMistake
{
    private const string FileKey = "file";
    private const string LineKey = "line";
    private const string ExpectedKey = "expected";

    /// <param name="expected">Completes "expected ...".</param>
    public static InvalidDataException At(string file, int line, string expected) =>
        new($"{file}, line {line}: expected {expected}.")
        {
            Data =
            {
                [FileKey] = file,
                [LineKey] = line,
                [ExpectedKey] = expected,
            },
        };

    /// <summary>Where a mistake lies and what should stand there; null for one that names no line.</summary>
    public static (string File, int Line, string Expected)? Of(InvalidDataException mistake) =>
        mistake.Data[FileKey] is string file
        && mistake.Data[LineKey] is int line
        && mistake.Data[ExpectedKey] is string expected
            ? (file, line, expected)
            : null;
}
