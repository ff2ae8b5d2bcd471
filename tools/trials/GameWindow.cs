using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skulker.Trials;

/// <summary>
/// The real executable in a window of the current X display, played with the pointer through <c>xdotool</c>, as a
/// player with a mouse would. Knows the game only by its window and its log.
/// </summary>
internal sealed partial class GameWindow : IDisposable
{
    /// <summary>How long a tap holds the button: a quick finger's.</summary>
    private const string TapSeconds = "0.05";

    private readonly Process _process;
    private readonly string _log;
    private string? _window;

    private GameWindow(Process process, string dataFolder, (int Width, int Height) size)
    {
        _process = process;
        _log = Path.Combine(dataFolder, "game.log");
        (Width, Height) = size;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>A unit of the game's screens in this window's pixels, in which the player's measures are given.</summary>
    public float Unit => Picture.UnitOf(Width, Height);

    public bool HasExited => _process.HasExited;

    /// <summary>The state that the game last switched to, or "" before the first.</summary>
    public string State =>
        ReadLog().Select(line => StateSwitch().Match(line)).LastOrDefault(match => match.Success)?.Groups[1].Value
        ?? "";

    public static GameWindow Open(string executable, string dataFolder, int seed, (int Width, int Height) size)
    {
        var start = new ProcessStartInfo(executable)
        {
            ArgumentList = { "--data-dir", dataFolder, "--size", $"{size.Width}x{size.Height}", "--seed", $"{seed}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // Nobody is there to close a message box, so a refused start must not wait on one.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SKULKER_NO_MESSAGE_BOX"] = "1" },
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException($"'{executable}' did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new GameWindow(process, dataFolder, size);
    }

    /// <summary>
    /// Waits for the window and for the game to reach a state, and for the tab bar when the state is the generator's,
    /// which comes up some time after the state; false when they do not come in time.
    /// </summary>
    public bool WaitFor(string state, float seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end && !HasExited)
        {
            _window ??= FindWindow();
            if (_window != null && State == state && (state != "Generator" || HasTabBar()))
                return true;
            Thread.Sleep(100);
        }
        return false;
    }

    // The splash and the fades show no captions along the foot; the tab bar shows one for each tab.
    private bool HasTabBar() => Look() is { } picture && picture.TabBar().Count > 0;

    /// <summary>What the window shows now, or null when it cannot be looked at.</summary>
    public Picture? Look()
    {
        if (_window == null || HasExited)
            return null;
        var pixels = RunForBytes("sh", ["-c", $"xwd -silent -id {_window} | convert xwd:- -depth 8 rgb:-"]);
        return pixels.Length == Width * Height * 3 ? new Picture(pixels, Width, Height) : null;
    }

    /// <summary>Keeps what the window shows in a picture file.</summary>
    public void Keep(string path)
    {
        if (_window != null && !HasExited)
            Run("sh", ["-c", $"xwd -silent -id {_window} | convert xwd:- '{path}'"]);
    }

    /// <summary>Lines of the log that start with a level, such as "ERROR".</summary>
    public IEnumerable<string> LogLines(string level) =>
        ReadLog().Where(line => line.StartsWith(level, StringComparison.Ordinal));

    /// <summary>
    /// Taps as a finger does, holding the button for a moment: a press and a release in the same instant can reach
    /// the game through the X server's input extension as two clicks, which no person makes.
    /// </summary>
    public void Click(int x, int y) =>
        XDoTool(Move(x, y), "mousedown", "1", "sleep", TapSeconds, "mouseup", "1", "sleep", "0.3");

    /// <summary>Presses, slides by so many pixels and holds for a while, as a thumb on the stick.</summary>
    public void Drag(int x, int y, int dx, int dy, float seconds) =>
        XDoTool(
            Move(x, y),
            "mousedown",
            "1",
            "sleep",
            "0.05",
            Move(x + dx, y + dy),
            "sleep",
            Invariant(seconds),
            "mouseup",
            "1"
        );

    public static void Wait(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Ends the process at once, as a power cut or a task manager would.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static string Invariant(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private string[] Move(int x, int y) => ["mousemove", "--window", _window ?? "", $"{x}", $"{y}"];

    private void XDoTool(params object[] words)
    {
        if (_window == null || HasExited)
            return;
        var arguments = words.SelectMany(word => word as string[] ?? [(string)word]);
        Run("xdotool", arguments);
    }

    private string? FindWindow()
    {
        var found = Run("xdotool", ["search", "--onlyvisible", "--pid", $"{_process.Id}", "--name", "^Skulker$"]);
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
    }

    private static string Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"'{program}' did not start.");
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private static byte[] RunForBytes(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"'{program}' did not start.");
        using var output = new MemoryStream();
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(output);
        errors.Wait();
        process.WaitForExit();
        return output.ToArray();
    }

    private string[] ReadLog()
    {
        try
        {
            using var stream = new FileStream(
                _log,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n');
        }
        catch (IOException)
        {
            return [];
        }
    }

    [GeneratedRegex("SWITCH STATE from .* to (\\w+)")]
    private static partial Regex StateSwitch();
}
