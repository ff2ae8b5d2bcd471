using System.Runtime.InteropServices;
using SDL;
using Skulker.Desktop.Hosting;
using static SDL.SDL3;

namespace Skulker.Desktop.Tests;

[Collection(nameof(SystemWindow))]
public sealed partial class MessageBoxTests
{
    // Whoever typed the command has read the refusal in the terminal, and a box would hold the prompt back.
    [Theory]
    [InlineData(true, "", false)]
    [InlineData(false, "", true)]
    [InlineData(false, "SKULKER_NO_MESSAGE_BOX=1", false)]
    [InlineData(false, "CI=true", false)]
    [InlineData(false, "SKULKER_NO_MESSAGE_BOX=", true)]
    public void TheBoxIsShownOnlyToWhoeverHasNoTerminalAndMayBeWatching(
        bool errorIsTerminal,
        string setting,
        bool isShown
    )
    {
        var (name, value) = setting.Split('=') is [var left, var right] ? (left, right) : ("", "");
        Assert.Equal(isShown, MessageBox.IsWanted(errorIsTerminal, asked => asked == name ? value : null));
    }

    // The process's own standard error, on a terminal or not, decides: with no message system behind the box, one
    // that was asked for leaves the system's complaint.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public unsafe void ARefusalIsBoxedOnlyWhereTheGamesStandardErrorIsNoTerminal(bool onATerminal, bool isShown)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var watched = new Watched();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_ClearError();

        using (onATerminal ? ErrorOutput.ToATerminal() : ErrorOutput.ToNowhere())
            MessageBox.ShowError("The game cannot start.");

        Assert.Equal(isShown, SDL_GetError() is { Length: > 0 });
    }

    /// <summary>Takes away, until disposed, what says that nobody watches the run.</summary>
    private sealed class Watched : IDisposable
    {
        private readonly Dictionary<string, string?> _settings = ((string[])[MessageBox.Unwatched, "CI"]).ToDictionary(
            name => name,
            Environment.GetEnvironmentVariable
        );

        public Watched()
        {
            foreach (var name in _settings.Keys)
                Environment.SetEnvironmentVariable(name, null);
        }

        public void Dispose()
        {
            foreach (var (name, value) in _settings)
                Environment.SetEnvironmentVariable(name, value);
        }
    }

    /// <summary>Points the process's standard error elsewhere until disposed.</summary>
    private sealed partial class ErrorOutput : IDisposable
    {
        private const int StandardError = 2;
        private const int ReadAndWrite = 2;
        private const int WriteOnly = 1;
        private const int NoControllingTerminal = 0x100;

        private readonly int[] _opened;
        private readonly int _saved;

        private ErrorOutput(params int[] opened)
        {
            Assert.All(
                opened,
                descriptor =>
                    Assert.True(descriptor >= 0, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()))
            );
            _opened = opened;
            _saved = Duplicate(StandardError);
            Assert.True(DuplicateTo(opened[^1], StandardError) == StandardError);
        }

        /// <summary>To a new pseudo-terminal, as a terminal's window or a remote login gives one.</summary>
        public static ErrorOutput ToATerminal()
        {
            var controller = OpenTerminalController(ReadAndWrite | NoControllingTerminal);
            Assert.True(GrantTerminal(controller) == 0 && UnlockTerminal(controller) == 0);
            var terminal = Marshal.PtrToStringUTF8(TerminalName(controller))!;
            return new ErrorOutput(controller, Open(terminal, ReadAndWrite | NoControllingTerminal));
        }

        /// <summary>To a device that is no terminal, as a start from an icon or a log file gives.</summary>
        public static ErrorOutput ToNowhere() => new(Open("/dev/null", WriteOnly));

        public void Dispose()
        {
            DuplicateTo(_saved, StandardError);
            Close(_saved);
            foreach (var descriptor in _opened)
                Close(descriptor);
        }

        [LibraryImport("libc", EntryPoint = "posix_openpt", SetLastError = true)]
        private static partial int OpenTerminalController(int flags);

        [LibraryImport("libc", EntryPoint = "grantpt")]
        private static partial int GrantTerminal(int controller);

        [LibraryImport("libc", EntryPoint = "unlockpt")]
        private static partial int UnlockTerminal(int controller);

        [LibraryImport("libc", EntryPoint = "ptsname")]
        private static partial nint TerminalName(int controller);

        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "dup")]
        private static partial int Duplicate(int descriptor);

        [LibraryImport("libc", EntryPoint = "dup2")]
        private static partial int DuplicateTo(int descriptor, int target);

        [LibraryImport("libc", EntryPoint = "close")]
        private static partial int Close(int descriptor);
    }
}
