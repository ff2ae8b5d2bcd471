using System.Runtime.InteropServices;

namespace Skulker.Desktop.Hosting;

/// <summary>
/// The system's requests to close the game, heard from the first moment of the start: TERM, INT, HUP (the terminal
/// that started it has closed) and QUIT (its quit key). The loop answers one between frames as it answers the closing
/// of the window, saving progress. But a start or a frame may hold the loop up for long, on a slow picture or a stuck
/// file, so a request that the loop has not taken up within <see cref="Grace"/> ends the game at once, as does a
/// second request. No save is left half-written by that: each copy is written beside its name and renamed into place,
/// so whenever the process ends the name holds the old state or the new.
/// </summary>
internal sealed class CloseRequests : IDisposable
{
    /// <summary>A frame takes a few milliseconds, and the first ones of a start a few hundred at most.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.7);

    // Each with its number, by which the exit code says, as the system's own would, which one ended the game.
    private static readonly (PosixSignal Signal, int Number)[] Heard =
    [
        (PosixSignal.SIGTERM, 15),
        (PosixSignal.SIGINT, 2),
        (PosixSignal.SIGHUP, 1),
        (PosixSignal.SIGQUIT, 3),
    ];

    private readonly PosixSignalRegistration[] _registrations;
    private int _requests;
    private volatile bool _isTaken;

    private CloseRequests() =>
        _registrations = Array.ConvertAll(
            Heard,
            heard => PosixSignalRegistration.Create(heard.Signal, context => Request(context, heard.Number))
        );

    /// <summary>Whether the system has asked the game to close.</summary>
    public bool IsRequested => Volatile.Read(ref _requests) > 0;

    public static CloseRequests Listen() => new();

    /// <summary>
    /// Says that the game is closing in order, whatever made it: from here on a request waits for the close, which
    /// saves the latest progress.
    /// </summary>
    public void Take() => _isTaken = true;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    // The first request is the game's to answer; a second is the system's, which ends the process.
    private void Request(PosixSignalContext context, int number)
    {
        if (Interlocked.Increment(ref _requests) > 1)
            return;
        context.Cancel = true;
        new Thread(() => CloseUnlessTaken(number)) { IsBackground = true, Name = "Close request" }.Start();
    }

    private void CloseUnlessTaken(int number)
    {
        Thread.Sleep(Grace);
        if (!_isTaken)
            Environment.Exit(128 + number);
    }
}
