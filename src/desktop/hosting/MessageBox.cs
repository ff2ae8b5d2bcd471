using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>
/// The system's own box with a message, for whoever started the game from a desktop icon and has no terminal to read.
/// It waits for a click, so it is not shown where standard error is a terminal, which has told the message already,
/// nor in runs that nobody watches.
/// </summary>
internal static partial class MessageBox
{
    /// <summary>Set, to anything, by runs that nobody watches: the trials, the bench and the checks in a window.</summary>
    public const string Unwatched = "SKULKER_NO_MESSAGE_BOX";

    /// <summary>Set by continuous integration services.</summary>
    private const string Integration = "CI";

    private const string Title = "Skulker";

    /// <summary>Some systems break a message only where it has line breaks, and a path can make it long.</summary>
    private const int LineLength = 72;

    /// <summary>Standard error's descriptor, where descriptors are numbers.</summary>
    private const int StandardError = 2;

    /// <summary>Shows the message until it is dismissed; where there is no display to show it on, it returns at once.</summary>
    public static unsafe void ShowError(string message)
    {
        if (!IsWanted(ErrorIsTerminal(), Environment.GetEnvironmentVariable))
            return;
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(message), null);
    }

    /// <summary>Whether anyone is there to read the box who has not read the message in a terminal.</summary>
    internal static bool IsWanted(bool errorIsTerminal, Func<string, string?> variable) =>
        !errorIsTerminal && string.IsNullOrEmpty(variable(Unwatched)) && string.IsNullOrEmpty(variable(Integration));

    // On Windows a start from an icon opens a console of the game's own, which closes with it unread: only one that
    // the game shares with whoever started it, such as a command prompt, is read. Elsewhere the system is asked at
    // the time, as the runtime keeps its first answer for the whole run.
    private static bool ErrorIsTerminal() =>
        OperatingSystem.IsWindows()
            ? !Console.IsErrorRedirected && !ConsoleIsTheGamesAlone()
            : Mono.Unix.Native.Syscall.isatty(StandardError);

    private static bool ConsoleIsTheGamesAlone()
    {
        Span<uint> processes = stackalloc uint[2];
        return GetConsoleProcessList(ref MemoryMarshal.GetReference(processes), (uint)processes.Length) == 1;
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleProcessList(ref uint processes, uint count);

    // Each line of the message is broken by itself, so that a list keeps one item to a line.
    private static string Wrap(string message) => string.Join('\n', message.Split('\n').Select(WrapLine));

    private static string WrapLine(string message)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }
}
