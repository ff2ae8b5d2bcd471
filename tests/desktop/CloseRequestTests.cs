using System.Diagnostics;
using System.Text;
using Mono.Unix.Native;
using Skulker.Desktop.Hosting;

namespace Skulker.Desktop.Tests;

/// <summary>The game as the system starts it, from a copy of its folder, and asked by the system to close.</summary>
public sealed class CloseRequestTests : IDisposable
{
    private const int Terminate = (int)Signum.SIGTERM;
    private const string GameLog = "game.log";

    /// <summary>Logged once the window is open, before the main scene is built and the first frame drawn.</summary>
    private const string WindowOpen = "INFO Skulker ";

    /// <summary>Logged by the first frame.</summary>
    private const string FirstFrame = "SWITCH STATE";

    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Starting = TimeSpan.FromSeconds(60);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // The icon is drawn on the start's own thread before the first frame, and this one, within every bound on what a
    // picture may hold, takes it about ten seconds: it holds the start, whatever the loop would do.
    public static TheoryData<string, string, double, int> Moments() =>
        new()
        {
            { "slow icon", WindowOpen, 0, 128 + Terminate },
            { "slow icon", WindowOpen, 2, 128 + Terminate },
            // A start that nothing holds up is closed in order by its loop, which saves.
            { "as shipped", FirstFrame, 2, 0 },
        };

    [Theory]
    [MemberData(nameof(Moments))]
    public void AskedToCloseAtAnyMomentOfTheStartTheGameClosesWithinASecond(
        string game,
        string logged,
        double secondsAfter,
        int exitCode
    )
    {
        var folder = CopyOfTheGame(icon: game == "slow icon" ? SlowDrawing() : null);
        var data = _folder.PathOf("data");
        using var process = Start(folder, data);
        var output = new StringBuilder();
        process.OutputDataReceived += (_, line) => output.AppendLine(line.Data);
        process.ErrorDataReceived += (_, line) => output.AppendLine(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            WaitUntilLogged(process, Path.Combine(data, GameLog), logged);
            Thread.Sleep(TimeSpan.FromSeconds(secondsAfter));

            var asked = Stopwatch.StartNew();
            Assert.Equal(0, Syscall.kill(process.Id, Signum.SIGTERM));
            var hasClosed = process.WaitForExit(Closing);

            Assert.True(hasClosed, $"The game was still there {Closing.TotalSeconds} s after TERM. It said: {output}");
            Assert.Equal(exitCode, process.ExitCode);
            Assert.True(asked.Elapsed < Closing, $"It took {asked.Elapsed.TotalSeconds:F2} s.");
            if (exitCode == 0)
                Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "The close in order saved nothing.");
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The game's own folder, as the tests were built beside it, with the icon replaced if one is given.</summary>
    private string CopyOfTheGame(string? icon)
    {
        var copy = _folder.PathOf("game");
        var built = AppContext.BaseDirectory;
        foreach (var entry in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(built, entry));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(entry, target);
        }
        if (icon is not null)
            File.WriteAllText(Path.Combine(copy, "assets", "icon.svg"), icon);
        return copy;
    }

    private static Process Start(string folder, string data)
    {
        var start = new ProcessStartInfo(Path.Combine(folder, "Skulker.Desktop"), ["--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[MessageBox.Unwatched] = "1";
        return Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }

    private static void WaitUntilLogged(Process process, string log, string words)
    {
        var waited = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains(words, StringComparison.Ordinal)))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended by itself, with code {process.ExitCode}.");
            Assert.True(waited.Elapsed < Starting, $"The game did not log \"{words}\" within {Starting}.");
            Thread.Sleep(20);
        }
    }

    private static string SlowDrawing()
    {
        const int blurs = 9_000;
        var rect = """<rect width="128" height="128" fill="gold" filter="url(#b)"/>""";
        return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">"""
            + """<filter id="b"><feGaussianBlur stdDeviation="40"/></filter>"""
            + string.Concat(Enumerable.Repeat(rect, blurs))
            + "</svg>";
    }
}
