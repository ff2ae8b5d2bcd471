/*
 * Writes the benches' figures to the console as aligned rows under headings. Frames, Simulation,
 * Allocation and Hitch boil a list of frames down to a number and pass it to Line, which sets it
 * against a budget. Those four need at least one frame, as there is no mean or maximum of none.
 * Nothing is stored between calls, so rows appear in the order in which the benches report.
 */
using System.Runtime.InteropServices;

namespace Skulker.Bench;

/// <summary>Prints the table.</summary>
internal static class Report
{
    /// <summary>
    /// Found on Linux, where its first field is the load average over one minute; elsewhere the
    /// heading goes without it.
    /// </summary>
    private const string LoadFile = "/proc/loadavg";

    public static void Machine(string device) =>
        Console.WriteLine(
            $"{Environment.ProcessorCount} cores, {RuntimeInformation.OSDescription}, "
                + $"{RuntimeInformation.FrameworkDescription}, {device}, {Rig.Size}"
        );

    /// <summary>Gives the system's load too, since times from a busy machine mean little.</summary>
    public static void Heading(string title) =>
        Console.WriteLine(
            File.Exists(LoadFile) ? $"\n{title} (load {File.ReadAllText(LoadFile).Split(' ')[0]})" : $"\n{title}"
        );

    /// <summary>
    /// A value equal to its limit still holds, and going over is only printed, not thrown. Below 10
    /// two decimals are shown, otherwise at most one: 4.567 becomes 4.57 and 12.34 becomes 12.3.
    /// </summary>
    public static void Line(string what, double measured, Budget budget, string remark = "") =>
        Console.WriteLine(
            $"  {what, -40}{measured.ToString(Math.Abs(measured) < 10 ? "0.00" : "0.#"), 7} of {budget.Limit, 4} {budget.Unit, -4}"
                + $"{(measured <= budget.Limit ? "holds" : "OVER"), -7}{remark}".TrimEnd()
        );

    /// <summary>Processor time and triangles are given too, because they hold up on a busy machine.</summary>
    public static void Frames(string what, IReadOnlyList<FrameCost> frames, Budget budget) =>
        Line(
            what,
            frames.Average(frame => frame.Whole),
            budget,
            $"best {frames.Min(frame => frame.Whole):0.0}, processor {frames.Average(frame => frame.Processor):0.0}; "
                + $"{frames.Average(frame => frame.Triangles):0} triangles in {frames.Average(frame => frame.Draws):0} draws"
        );

    public static void Simulation(IReadOnlyList<FrameCost> frames, Budget mean)
    {
        // Sorted for the percentile, which is picked by index: 1500 frames give 1498, the second
        // longest, while 500 give 499, the longest.
        var times = frames.Select(frame => frame.Simulation).Order().ToArray();
        Line("Simulation, mean", times.Average(), mean, $"{times.Length} frames");
        Line("Simulation, 99.9th percentile", times[(int)(times.Length * 0.999)], Budgets.RareSimulation);
    }

    public static void Allocation(IReadOnlyList<FrameCost> frames, string remark = "") =>
        Line("Allocation a frame", frames.Average(frame => frame.Bytes), Budgets.Allocation, remark);

    /// <summary>The longest frame, and every late one with who had the processors in it.</summary>
    public static void Hitch(string what, IReadOnlyList<FrameCost> frames)
    {
        var worst = frames.MaxBy(frame => frame.Whole);
        // Strictly over, to agree with Line: a frame of exactly 50 ms is not late.
        var late = frames.Where(frame => frame.Whole > Budgets.Hitch.Limit).ToArray();
        var ours = late.Count(frame => frame.IsLateOfItself);
        Line(
            what,
            worst.Whole,
            Budgets.Hitch,
            $"{worst.Scene}, {worst.State}; {late.Length} of {frames.Count} frames over: {ours} ours, {late.Length - ours} while our threads were not running"
        );
        foreach (var frame in late)
            Console.WriteLine($"    {Describe(frame)}");
    }

    private static string Describe(FrameCost frame)
    {
        var (whole, taken) = (frame.Whole, frame.Occupancy);
        // Busy can be well below the whole: a frame of 60 ms with 20 on the main thread, 5 queued
        // and 50 over all threads gives 20 + 5 + 30 = 55. The figure for all threads is a sum, so
        // it may exceed the frame's length.
        return $"{whole, 5:0} ms, {(frame.IsLateOfItself ? "ours" : "not running"), -11} {frame.Scene} room {frame.Room}, {frame.State}: "
            + $"busy {taken.Busy(whole):0}, simulation {frame.Simulation:0.0}, main thread {taken.Own:0.0} "
            + $"and {taken.Queued:0.0} queued, all threads {taken.Process:0}, stolen {taken.Stolen:0}, "
            + $"collector {taken.Collecting:0.0} in {taken.Collections}, preempted {taken.Preempted}";
    }
}
