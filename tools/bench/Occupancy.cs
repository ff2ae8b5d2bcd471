using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Skulker.Bench;

/// <summary>
/// Who had the processors during a frame, in milliseconds. A frame is late either because we worked, or because the
/// machine, a virtual one most of all, ran none of our threads for a while; these figures tell the two apart.
/// </summary>
/// <param name="Own">The main thread on a processor.</param>
/// <param name="Queued">The main thread ready to run, waiting for a processor.</param>
/// <param name="Process">All our threads on processors, added up: the driver draws on threads of its own.</param>
/// <param name="Stolen">Time that the host took from our cores, added up over them, in steps of 10 ms.</param>
/// <param name="Collecting">The collector's pauses.</param>
/// <param name="Collections">Collections of any generation.</param>
/// <param name="Preempted">Times that the main thread was put off a processor before it was done.</param>
internal readonly record struct Occupancy(
    float Own,
    float Queued,
    float Process,
    float Stolen,
    float Collecting,
    int Collections,
    int Preempted
)
{
    /// <summary>
    /// At most how long some thread of ours ran, or the main one waited its turn, in a frame of this length. The main
    /// thread sleeps while others draw, so their time counts for its sleep; the rest nobody of ours used.
    /// </summary>
    public float Busy(float whole)
    {
        var slept = Math.Max(whole - Own - Queued, 0);
        return Own + Queued + Math.Clamp(Process - Own, 0, slept);
    }
}

/// <summary>
/// Reads the scheduler's figures for the thread that made it, without allocating, so that it can run around every
/// frame. Elsewhere it knows only the process's time.
/// </summary>
internal sealed class OccupancyMeter : IDisposable
{
    private const double TickMilliseconds = 10;
    private const int StealField = 8;
    private static ReadOnlySpan<byte> Preemptions => "nonvoluntary_ctxt_switches:"u8;

    private readonly SafeFileHandle? _schedule;
    private readonly SafeFileHandle? _status;
    private readonly SafeFileHandle? _machine;
    private readonly byte[] _text = new byte[1 << 16];
    private readonly long _cores;

    public OccupancyMeter()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _schedule = File.OpenHandle("/proc/thread-self/schedstat");
        _status = File.OpenHandle("/proc/thread-self/status");
        _machine = File.OpenHandle("/proc/stat");
        _cores = (long)System.Diagnostics.Process.GetCurrentProcess().ProcessorAffinity;
    }

    /// <summary>The counters as they stand; two readings give a frame's <see cref="Occupancy"/>.</summary>
    public readonly record struct Reading(
        long Own,
        long Queued,
        TimeSpan Process,
        long StolenTicks,
        TimeSpan Collecting,
        int Collections,
        long Preempted
    )
    {
        public Occupancy Since(Reading before) =>
            new(
                (Own - before.Own) / 1e6f,
                (Queued - before.Queued) / 1e6f,
                (float)(Process - before.Process).TotalMilliseconds,
                (float)((StolenTicks - before.StolenTicks) * TickMilliseconds),
                (float)(Collecting - before.Collecting).TotalMilliseconds,
                Collections - before.Collections,
                (int)(Preempted - before.Preempted)
            );
    }

    public Reading Read()
    {
        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        var (process, collecting) = (Environment.CpuUsage.TotalTime, GC.GetTotalPauseDuration());
        if (_schedule == null || _status == null || _machine == null)
            return new(0, 0, process, 0, collecting, collections, 0);

        var schedule = ReadAll(_schedule);
        var own = Number(ref schedule);
        var queued = Number(ref schedule);
        var status = ReadAll(_status);
        status = status[(status.IndexOf(Preemptions) + Preemptions.Length)..];
        return new(own, queued, process, Stolen(ReadAll(_machine)), collecting, collections, Number(ref status));
    }

    /// <summary>Adds up the steal column of the lines <c>cpuN</c> for our cores.</summary>
    private long Stolen(ReadOnlySpan<byte> machine)
    {
        long stolen = 0;
        while (machine.StartsWith("cpu"u8))
        {
            var line = machine[..machine.IndexOf((byte)'\n')];
            machine = machine[(line.Length + 1)..];
            if (!Utf8Parser.TryParse(line[3..], out int core, out var consumed) || (_cores >> core & 1) == 0)
                continue;

            line = line[(3 + consumed)..];
            for (var field = 1; field < StealField; field++)
                Number(ref line);
            stolen += Number(ref line);
        }
        return stolen;
    }

    private ReadOnlySpan<byte> ReadAll(SafeFileHandle file)
    {
        var length = 0;
        for (int read; (read = RandomAccess.Read(file, _text.AsSpan(length), length)) > 0; )
            length += read;
        return _text.AsSpan(0, length);
    }

    /// <summary>Parses the number after any blanks, and moves past it.</summary>
    private static long Number(ref ReadOnlySpan<byte> text)
    {
        text = text.TrimStart(" \t"u8);
        Utf8Parser.TryParse(text, out long value, out var consumed);
        text = text[consumed..];
        return value;
    }

    public void Dispose()
    {
        _schedule?.Dispose();
        _status?.Dispose();
        _machine?.Dispose();
    }
}
