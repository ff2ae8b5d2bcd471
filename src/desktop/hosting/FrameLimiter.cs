using System.Diagnostics;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>Paces the loop by sleeping, since not every display makes a swap wait.</summary>
internal sealed class FrameLimiter
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    /// <summary>Sleeps out the rest of the frame and returns how many seconds the whole frame took.</summary>
    public float Wait(float framesPerSecond)
    {
        // Counting from the last due time makes up for oversleeping; a late frame is never made up by rushing.
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * NanosecondsPerSecond));

        var previousStart = _frameStart;
        _frameStart = _clock.Elapsed.TotalSeconds;
        return (float)(_frameStart - previousStart);
    }
}
