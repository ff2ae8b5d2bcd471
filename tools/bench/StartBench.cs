/*
 * Times whole process starts, one after another. TimeStart launches a fresh process with its
 * output redirected, PlayUntilReady prints one word at the generator, and the arrival of that line
 * gives the time. Run reports the median and returns whether each start succeeded.
 */
using System.Diagnostics;
using Skulker.Desktop.Hosting;

namespace Skulker.Bench;

/// <summary>From the start of a process, through the game's own host, until the generator takes the first touch.</summary>
internal static class StartBench
{
    public const string Name = "start";

    private const int Starts = 3;
    private const string Ready = "ready";

    public static bool Run()
    {
        Report.Heading("Start");
        var seconds = Enumerable.Range(0, Starts).Select(_ => TimeStart()).Order().ToArray();
        // Index 3 / 2 = 1 is the middle of the sorted three. A failed start is infinite and sorts
        // last, so one failure leaves the median finite, though the method still returns false.
        Report.Line("To the first playable screen", seconds[Starts / 2], Budgets.Start, $"median of {Starts}");
        return seconds.All(double.IsFinite);
    }

    /// <summary>The other end: the process that is timed.</summary>
    public static int PlayUntilReady()
    {
        var folder = Directory.CreateTempSubdirectory("skulker-bench");
        var exitCode = DesktopHost.Play(
            new GameOptions(folder.FullName, 1, Rig.Size, null, false, null, null),
            IsReady
        );
        folder.Delete(recursive: true);
        return exitCode;

        static bool IsReady()
        {
            if (AutoPlayer.IsAtGenerator)
                Console.WriteLine(Ready);
            return AutoPlayer.IsAtGenerator;
        }
    }

    private static double TimeStart()
    {
        var start = FreshProcess.For(Name);
        start.RedirectStandardOutput = true;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[MessageBox.Unwatched] = "1";
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var clock = Stopwatch.StartNew();
        using var process = FreshProcess.Start(start);
        // ReadLine gives null if the process ends without a word, which counts as a failure. The
        // clock is read before the wait for exit, so shutdown is not timed.
        var seconds = process.StandardOutput.ReadLine() == Ready ? clock.Elapsed.TotalSeconds : double.PositiveInfinity;
        process.WaitForExit();
        return seconds;
    }
}
