using Skulker.Desktop.Hosting;

namespace Skulker.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private const string GameLog = "game.log";

    private readonly TempFolder _first = new();
    private readonly TempFolder _second = new();

    public CommandLineTests() => Environment.SetEnvironmentVariable(MessageBox.Unwatched, "1");

    public void Dispose()
    {
        _first.Dispose();
        _second.Dispose();
    }

    // A mistake is told in the log of the one folder that the game would have used, if there is one; an empty name is
    // no folder, and of two folders named, neither is the one. The arguments are split at '|'.
    [Theory]
    [InlineData("--seed|x|--data-dir|{first}", "first")]
    [InlineData("--data-dir|{first}|--bogus", "first")]
    [InlineData("--seed|x|--data-dir|", "")]
    [InlineData("--data-dir||--seed|x", "")]
    [InlineData("--data-dir||--data-dir|{first}", "")]
    [InlineData("--data-dir|{first}|--data-dir|{second}", "")]
    [InlineData("--seed|x|--data-dir|{first}|--data-dir|{second}", "")]
    public void AMistakeIsToldOnlyInTheFolderThatTheGameWouldHaveUsed(string given, string told)
    {
        var stray = Path.GetFullPath(GameLog);
        Assert.False(File.Exists(stray), $"'{stray}' was there before the start.");
        var arguments = given.Replace("{first}", _first.Location).Replace("{second}", _second.Location).Split('|');

        try
        {
            Assert.Equal(1, CommandLine.Run(arguments, _ => throw new InvalidOperationException("It played.")));

            Assert.False(File.Exists(stray), $"The refusal was told in '{stray}'.");
            Assert.Equal(told == "first", File.Exists(_first.PathOf(GameLog)));
            Assert.False(File.Exists(_second.PathOf(GameLog)));
            if (told == "first")
                Assert.StartsWith("WARN A start was refused: ", File.ReadAllText(_first.PathOf(GameLog)));
        }
        finally
        {
            File.Delete(stray);
        }
    }
}
