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

    // Standard output and error may lead to a full disk, as a desktop session's file of errors does when the home
    // folder fills: what cannot be written there is lost, and the game neither stops nor fails to tell its refusal.
    [Fact]
    public void AConsoleThatTakesNothingNeverStopsTheGame()
    {
        var (error, output) = (Console.Error, Console.Out);
        Console.SetError(new FullDevice());
        Console.SetOut(new FullDevice());
        try
        {
            Assert.Equal(1, CommandLine.Run(["--bogus", "--data-dir", _first.Location], _ => 0));
            Assert.StartsWith("WARN A start was refused: ", File.ReadAllText(_first.PathOf(GameLog)));
            Assert.Equal(0, CommandLine.Run(["--help"], _ => 1));
            const int played = 7;
            Assert.Equal(
                played,
                CommandLine.Run(
                    ["--data-dir", _first.Location],
                    _ =>
                    {
                        Console.Error.WriteLine("Warning: the disk is full.");
                        return played;
                    }
                )
            );
        }
        finally
        {
            Console.SetError(error);
            Console.SetOut(output);
        }
    }

    // As the system's device that is always full, or a file on a full disk.
    private sealed class FullDevice : StringWriter
    {
        public override void Write(char value) => throw new IOException("No space left on device");

        public override void Write(char[] buffer, int index, int count) => Write(' ');

        public override void Write(string? value) => Write(' ');

        public override void Flush() => Write(' ');
    }
}
