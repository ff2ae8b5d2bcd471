using System.Globalization;
using System.Runtime.ExceptionServices;
using Skulker.Content.Catalogue;
using Skulker.Desktop.Rendering;
using Skulker.Platform.Input;
using Skulker.Platform.Services;
using Skulker.Platform.Storage;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>Runs a launch in a window until the player closes it.</summary>
internal sealed class DesktopHost(
    GameWindow window,
    Launch launch,
    FrameRenderer renderer,
    Surround surround,
    SoundDevice? sound,
    CloseRequests requests
)
{
    private readonly EventPump _events = new(window);
    private readonly FrameLimiter _limiter = new();

    /// <summary>Plays, and returns the process's exit code.</summary>
    /// <param name="isDone">Asked after each frame, by whoever wants to stop before the player does.</param>
    public static int Play(GameOptions options, Func<bool>? isDone = null)
    {
        // Numbers are written and read the same way whatever the system's language.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        using var requests = CloseRequests.Listen();
        WarmUp.Begin();
        try
        {
            return PlayInFolder(options, requests, isDone);
        }
        catch (DataFolderException refusal)
        {
            // The folder has no log of this run: the refusal goes to the log there, if the folder takes it.
            Refusals.Tell(Refusals.WordsFor(refusal) ?? refusal.Message, refusal.Location);
            return 1;
        }
    }

    private static int PlayInFolder(GameOptions options, CloseRequests requests, Func<bool>? isDone)
    {
        var hasEndedBadly = false;
        string? refusal = null;
        ExceptionDispatchInfo? fault = null;
        // The refusal is told on standard error in the player's words alone, once the launch has closed.
        var echo = (LogEntry entry) =>
        {
            if (entry.Message != refusal)
                EchoProblem(entry);
        };
        using (var launch = new Launch(LaunchOptionsFor(options) with { Listener = echo }))
        {
            // The last save is written as the launch ends, and its failure must not pass for a clean exit.
            Log.Written += entry => hasEndedBadly |= launch.IsEnding && entry.Level == LogLevel.Error;
            try
            {
                Run(launch, options, requests, isDone);
            }
            catch (Exception failure) when (Refusals.WordsFor(failure) is { } words)
            {
                // Whoever started the game without a terminal has only the log and the box to tell why it ended.
                if (failure is StartupException { Detail: { } detail })
                    Log.Info($"The system says: {detail}");
                refusal = words;
                Log.Error(words);
            }
            catch (Exception failure)
            {
                // A fault of ours goes into the log too, and the launch still closes and saves before it ends the run.
                Log.Error($"The game stopped on a fault: {failure}");
                fault = ExceptionDispatchInfo.Capture(failure);
            }
        }
        if (fault is not null)
        {
            // Whoever started the game from an icon has no terminal to read the trace in.
            MessageBox.ShowError($"The game stopped on a fault: {fault.SourceException.Message}");
            fault.Throw();
        }
        if (refusal is null)
            return hasEndedBadly ? 1 : 0;
        Refusals.Tell(refusal, folder: null);
        return 1;
    }

    private static void Run(Launch launch, GameOptions options, CloseRequests requests, Func<bool>? isDone)
    {
        using var window = GameWindow.Open(options.Size);
        using var renderer = new FrameRenderer(window.Gl);
        var device = new GraphicsDevice(window.Gl);
        device.ChooseQuality();
        Log.Info($"Skulker {Launch.Version}, seed {launch.Options.Seed}, {window.Size} on {device.Name}.");
        using var sound = SoundDevice.TryOpen();
        using var surround = new Surround(window.Gl);
        try
        {
            new DesktopHost(window, launch, renderer, surround, sound, requests).Loop(isDone);
        }
        finally
        {
            // Whatever ended the loop, the launch now closes and saves.
            requests.Take();
        }
    }

    /// <summary>The player is done when he closes the window, or when the system asks, as from a terminal.</summary>
    private bool IsClosing => _events.WantsToQuit || requests.IsRequested;

    private void Loop(Func<bool>? isDone)
    {
        Browser.Current.Opener = OpenPage;
        _events.FitScreen();
        Housekeeping.Begin();
        launch.Start(GameContent.CreateCatalog());
        Log.Guard(WindowIcon.Apply, window);

        while (!IsClosing)
        {
            var seconds = _limiter.Wait(launch.TargetFrameRate > 0 ? launch.TargetFrameRate : window.RefreshRate);
            _events.Pump();
            launch.Frame(seconds);
            if (window.IsOnScreen)
                Log.Guard(static host => host.Draw(), this);
            else
                SleepWhileHidden();
            WarmUp.BeginRehearsal();
            if (isDone?.Invoke() == true)
                return;
        }
    }

    private void Draw()
    {
        var picture = renderer.Draw();
        var area = _events.Area;
        surround.Draw(window.Size, area);
        picture.CopyTo(0, area.X, area.Y);
        window.Present();
    }

    // The game stands still while nobody can see it, as it would in a pocket.
    private void SleepWhileHidden()
    {
        // The system may report the lost focus later or never, but the game must know when its absence began.
        InputQueue.Focus(false);
        launch.Frame(0f);
        sound?.Pause();
        while (!window.IsOnScreen && !IsClosing)
        {
            EventPump.WaitForEvent();
            _events.Pump();
        }
        sound?.Resume();
        InputQueue.Focus(window.HasFocus);
    }

    private static void OpenPage(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warn($"{page.AbsoluteUri} could not be opened: {SDL_GetError()}");
    }

    private static LaunchOptions LaunchOptionsFor(GameOptions options) =>
        new()
        {
            DataFolder = options.DataDirectory ?? DataFolder.DefaultLocation,
            Seed = options.Seed ?? Random.Shared.Next(),
            Developer = options.Developer,
            OpenedBy = options.OpenedBy,
            StartLevel = options.Level,
            StartRoom = options.Room ?? 0,
            Language = Refusals.LanguageCode,
            WallClock = () => DateTime.Now,
        };

    private static void EchoProblem(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
