using System.Diagnostics;
using System.Text.Json;
using Skulker.Autoplay;

namespace Skulker.Trials;

/// <summary>
/// Kills the real game again and again while it earns and spends, and judges each next launch on the same data folder.
/// The seed decides the player's progress, every tap and every moment of death.
/// </summary>
internal sealed partial class KillRun(int seed, string executable, string folder, (int Width, int Height) size)
{
    private const float StartSeconds = 60;
    private const float SettleSeconds = 4;
    private const float LongestLifeSeconds = 30;
    private const float RecentSeconds = 3;

    /// <summary>How long a life that waits for coins to be paid may play to reach a level's end.</summary>
    private const float LongestHuntSeconds = 240;

    /// <summary>The longest that a hunting life lives on once it has seen coins paid.</summary>
    private const float LongestLifeAfterEarning = 1.5f;

    private const float EarningPollSeconds = 0.05f;

    /// <summary>A life that stays so long in one state of play has its window kept, to be looked at.</summary>
    private const float LongStaySeconds = 60;

    private readonly Random _dice = new(seed);
    private readonly Dictionary<string, int> _tally = [];
    private string Data => Path.Combine(folder, "data");
    private Belongings? _owned;
    private int _coins;
    private string _change = "";
    private (string Kind, long When) _lastDeed = ("", 0);

    /// <summary>The coins that the save held when it was last seen to gain some, and when that was written.</summary>
    private (int Coins, DateTime Written, string State)? _earning;

    private int? _savedCoins;

    private int _kill;
    private (string State, long Since, bool Kept) _stay = ("", 0, false);

    /// <summary>What the next start must have at least, when the kill came just after a payment and no tap since.</summary>
    private int? _keptCoins;

    /// <returns>Whether every launch after a kill found a consistent save.</returns>
    public bool Play(int kills)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(Data);
        MakePlayer();
        (_owned, var save, _) = Read(Data);
        _coins = save.coins;

        for (var kill = 1; kill <= kills + 1; kill++)
        {
            _kill = kill;
            using var window = GameWindow.Open(executable, Data, _dice.Next(), size);
            var (judged, faults) = (kill - 1, Relaunched(window).ToList());
            if (faults.Count == 0 && kill <= kills)
            {
                judged = kill;
                var (moment, fault) = LiveAndDie(window);
                if (fault != null)
                    faults.Add(fault);
                else
                {
                    faults.AddRange(Judge(window));
                    var verdict = faults.Count == 0 ? "the save is sound" : "faulty";
                    Console.WriteLine($"Kill {kill}: {moment}; {_change}; {verdict}.");
                }
            }
            if (faults.Count > 0)
            {
                window.Kill();
                var kept = Path.Combine(folder, $"after-kill-{judged}");
                CopyFolder(Data, kept);
                Console.WriteLine($"Kill seed {seed}, kill {judged}: {string.Join("; ", faults)}. Kept in '{kept}'.");
                return false;
            }
        }

        Console.WriteLine(
            string.Join(", ", _tally.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}"))
        );
        return true;
    }

    /// <summary>A player of the early story with coins to spare, the base, the collection and the siege open.</summary>
    private void MakePlayer()
    {
        var opened = new Dictionary<string, string>
        {
            ["HQ_Unlock"] = "0",
            ["Collection"] = "0",
            ["PVE_Unlock"] = "0",
        };
        File.WriteAllText(Path.Combine(Data, RemoteSettings.FileName), JsonSerializer.Serialize(opened));
        using var host = new HeadlessHost(new() { DataFolder = Data, Seed = seed });
        host.StartGame();
        var level = _dice.Next(1, 4);
        SaveBoxLoader.Edit(save =>
        {
            HomeVisit.SkipTutorials(save);
            (save.levelIndex, save.displayLevelIndex) = (level, level + 1);
            (save.coins, save.crystals) = (20_000 + _dice.Next(20_000), _dice.Next(50));
        });
        foreach (var recipe in Engine.RequireSettings<GeneratorData>().receipts)
            recipe.heroData.Level = _dice.Next(5, 10);
    }

    /// <summary>What the launch after a kill must show: a window, the generator, and no error or damage.</summary>
    private static IEnumerable<string> Relaunched(GameWindow window)
    {
        if (!window.WaitFor("Generator", StartSeconds))
        {
            yield return window.HasExited
                ? "the game ended by itself"
                : $"the game did not reach the generator, but {window.State}";
            yield break;
        }
        GameWindow.Wait(SettleSeconds);
        foreach (var error in window.LogLines("ERROR"))
            yield return $"it logged '{error}'";
        foreach (
            var warning in window.LogLines("WARN").Where(line => line.Contains("backup") || line.Contains("damaged"))
        )
            yield return $"it warned '{warning}'";
    }

    /// <summary>
    /// Plays until a moment chosen by chance, spends and dies just after a tap on a price, or plays on to a level's end
    /// or a claim and dies just after the coins are paid, and kills.
    /// </summary>
    /// <returns>What the game was doing when it died, or what went wrong before.</returns>
    private (string Moment, string? Fault) LiveAndDie(GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        (_earning, _keptCoins, _savedCoins) = (null, null, SavedCoins());
        _stay = ("", 0, false);
        var life = _dice.Next(3);
        if (life == 0)
            Spend(window, tapsToDeath: _dice.Next(1, 4));
        else
        {
            // A third of the hunts go to the siege, to win its loot box.
            var besieges = life == 1 && _dice.Next(3) == 0;
            if (besieges && !IsSiegeJoined(window))
                return ("", $"the siege did not start a battle, and the game is in {window.State}");
            if (!besieges && !IsMergeTaken(window))
                return ("", $"the generator did not start a level, and the game is in {window.State}");
            // Half the hunts let the coins picked up in a room pass, and wait for a level's end or a claim.
            var hunts = life == 1;
            var huntsScreens = hunts && _dice.Next(2) == 0;
            var deathSeconds = hunts ? LongestHuntSeconds : _dice.NextSingle() * LongestLifeSeconds;
            bool IsCaught() =>
                hunts && _earning is { } earning && !(huntsScreens && LevelStates.Contains(earning.State));
            while (clock.Elapsed.TotalSeconds < deathSeconds && !IsCaught())
                Act(window, hunts);
            if (IsCaught() && _earning is { } paid)
            {
                // Nothing is tapped between the payment and the kill, so the next start must have every coin of it.
                _keptCoins = paid.Coins;
                GameWindow.Wait(_dice.NextSingle() * LongestLifeAfterEarning);
            }
        }

        var state = window.State;
        var saved = File.GetLastWriteTimeUtc(Path.Combine(Data, "preferences.json"));
        var lived = clock.Elapsed.TotalSeconds;
        if (window.HasExited)
            return ("", $"the game ended by itself after {lived:0.0} s, in {state}");
        window.Kill();

        var sinceSave = (DateTime.UtcNow - saved).TotalSeconds;
        var sinceDeed = Stopwatch.GetElapsedTime(_lastDeed.When).TotalSeconds;
        var doing =
            sinceDeed < RecentSeconds ? _lastDeed.Kind
            : LevelStates.Contains(state) ? "earning"
            : "elsewhere";
        Count($"kills {doing}");
        if (sinceSave < 1)
            Count("kills within a second of a save");
        var deed =
            _lastDeed.When == 0
                ? "before any tap that earns or spends"
                : $"{sinceDeed:0.00} s after the last tap that earns or spends";
        var moment = $"after {lived:0.0} s, {doing} in {state}, {deed}, {sinceSave:0.00} s after the last save";
        if (_earning is { } earning && (DateTime.UtcNow - earning.Written).TotalSeconds < RecentSeconds)
        {
            Count("kills just after coins were paid");
            Count($"kills just after coins were paid in {earning.State}");
            moment +=
                $", {(DateTime.UtcNow - earning.Written).TotalSeconds:0.00} s after coins were paid in {earning.State}";
        }
        return (moment, null);
    }

    /// <summary>Notes coins that the saved game gained since it was last looked at, and when they were written.</summary>
    /// <param name="seconds">How long to watch for them.</param>
    private void WatchForEarning(GameWindow window, float seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        do
        {
            var written = File.GetLastWriteTimeUtc(Path.Combine(Data, "preferences.json"));
            if (SavedCoins() is { } coins)
            {
                if (coins > _savedCoins)
                    _earning = (coins, written, window.State);
                _savedCoins = coins;
            }
            if (_earning != null)
                return;
            GameWindow.Wait(EarningPollSeconds);
        } while (Stopwatch.GetTimestamp() < end);
    }

    /// <summary>The coins in the main copy of the saved game as it is on disk, or null while it cannot be read.</summary>
    private int? SavedCoins()
    {
        try
        {
            using var stream = new FileStream(
                Path.Combine(Data, "preferences.json"),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            using var document = JsonDocument.Parse(stream);
            return document.RootElement.GetProperty("ints").GetProperty("coins").GetInt32();
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Keeps a picture, once a life, of a room that the player has long been unable to leave.</summary>
    private void CheckStay(GameWindow window, string state)
    {
        if (state != _stay.State)
            _stay = (state, Stopwatch.GetTimestamp(), false);
        if (_stay.Kept || Stopwatch.GetElapsedTime(_stay.Since).TotalSeconds < LongStaySeconds)
            return;
        var picture = Path.Combine(folder, $"long-in-{state}-kill-{_kill}.png");
        window.Keep(picture);
        Console.WriteLine($"Kill {_kill}: {LongStaySeconds:0} s in {state}; the window is kept in '{picture}'.");
        _stay = (state, _stay.Since, true);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private void Count(string what) => _tally[what] = _tally.GetValueOrDefault(what) + 1;
}
