using System.Diagnostics;

namespace Skulker.Bench;

/// <summary>Runs one bench in a new process, where nothing is compiled, baked or allocated yet.</summary>
internal static class FreshProcess
{
    public const string Option = "--in-this-process";

    public static ProcessStartInfo For(string bench) =>
        new(Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName), [Option, bench]);

    public static Process Start(ProcessStartInfo start) =>
        Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");

    public static bool Run(string bench)
    {
        using var process = Start(For(bench));
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
