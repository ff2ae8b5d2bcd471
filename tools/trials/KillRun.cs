using System.Diagnostics;
using System.Text.Json;
using Skulker.Autoplay;

namespace Skulker.Trials;

/// <summary>
/// Kills the real game again and again while it earns and spends, and judges each next launch on the same data folder.
/// The seed decides the player's progress, every tap and every moment of death.
/// </summary>
internal sealed class KillRun(int seed, string executable, string folder)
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

    /// <summary>Strokes onward for every stroke aside, in a room where nothing is seen to steer toward.</summary>
    private const int OnwardShare = 3;

    /// <summary>The stick is pressed here, and slid this far to run at full speed.</summary>
    private static readonly (int X, int Y) Stick = (207, 760);
    private const float StickReach = 80;

    /// <summary>About how far the hero runs across the window in a second, which sets how long a stroke is held.</summary>
    private const float HeroPixelsPerSecond = 200;
    private const float ShortestStroke = 0.35f;
    private const float LongestStroke = 1.2f;

    /// <summary>A stroke that brings the hero less than this much nearer to what he steers toward was stopped.</summary>
    private const float NearerPixels = 6;

    /// <summary>How many strokes a way round what stands before the hero takes.</summary>
    private const int DetourStrokes = 2;

    /// <summary>A life that stays so long in one state of play has its window kept, to be looked at.</summary>
    private const float LongStaySeconds = 60;

    /// <summary>How long the coins of a reward may take to fly to the counter after the tap that claims them.</summary>
    private const float PaymentSeconds = 3;

    // Where the buttons are in a window of 414 x 896.
    private static readonly (int X, int Y)[] Elements = [(70, 650), (138, 650), (207, 650), (276, 650), (345, 650)];
    private static readonly (int X, int Y)[] BaseButtons = [(205, 500), (87, 568), (316, 568), (150, 450), (260, 450)];
    private static readonly (int X, int Y)[] HeroTiles = [(56, 353), (156, 353), (56, 545)];
    private static readonly (int X, int Y) Upgrade = (208, 805);

    // A perk offered over a cleared room: one of three cards and "Go!", or the wheel's "Spin" and its "No thanks" once
    // the free spin is used; and the button of the ad that a card or a further spin costs. Either screen stands over
    // the room until one of its buttons is tapped.
    private static readonly (int X, int Y)[] PerkClaims =
    [
        (75, 420),
        (207, 420),
        (340, 420),
        (207, 668),
        (207, 778),
        (207, 850),
        (207, 718),
    ];
    private static readonly (int X, int Y) Home = (40, 40);
    private static readonly (int X, int Y) GeneratorTab = (52, 860);
    private static readonly (int X, int Y) BaseTab = (155, 860);
    private static readonly (int X, int Y) CollectionTab = (258, 860);
    private static readonly (int X, int Y) SiegeTab = (362, 860);

    // The siege's hero cards, a row below the collection's, and its "Ready" once the other players are found.
    private static readonly (int X, int Y) SiegeHero = (75, 270);
    private static readonly (int X, int Y) SiegeReady = (207, 712);
    private const float SiegeSceneSeconds = 5;
    private const int SiegeReadyTries = 6;

    // "Continue", "Claim" and the ad's "Get reward" all cover this spot; "No thanks" is just above.
    private static readonly (int X, int Y) Collect = (207, 718);
    private static readonly (int X, int Y) NoThanks = (207, 786);
    private static readonly (int X, int Y) LootBoxNoThanks = (207, 796);

    // At the end of a level or a battle: those, the reward screen's other button, a lost battle's "Try again", and the
    // loot box's "No thanks", without which a siege's visit goes on opening boxes for ads until the kill.
    private static readonly (int X, int Y)[] EndButtons = [Collect, Collect, (207, 593), (207, 644), LootBoxNoThanks];

    private static readonly string[] LevelStates = ["StealthMode", "AlarmMode", "RoomCleared", "PVEBattle"];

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
    private (int Strokes, int Side) _detour;
    private Picture? _lastPicture;
    private float _lastDistance = float.MaxValue;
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
            using var window = GameWindow.Open(executable, Data, _dice.Next());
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

    private static bool IsMergeTaken(GameWindow window)
    {
        for (var tries = 0; tries < 3 && window.State == "Generator"; tries++)
            foreach (var (x, y) in Elements)
                window.Click(x, y);
        return window.WaitFor("Lobby", 20);
    }

    /// <summary>Picks a hero for the siege, waits for the others to be found and says it is ready.</summary>
    private bool IsSiegeJoined(GameWindow window)
    {
        window.Click(SiegeTab.X, SiegeTab.Y);
        GameWindow.Wait(SiegeSceneSeconds);
        window.Click(Pick(HeroTiles).X, SiegeHero.Y);
        for (var tries = 0; tries < SiegeReadyTries && window.State != "PVELobby"; tries++)
        {
            GameWindow.Wait(SiegeSceneSeconds);
            window.Click(SiegeReady.X, SiegeReady.Y);
        }
        return window.WaitFor("PVELobby", StartSeconds);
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

    /// <summary>Does what the screen asks for, then looks whether it paid: a hunting life watches a paying screen.</summary>
    private void Act(GameWindow window, bool hunts)
    {
        var state = window.State;
        CheckStay(window, state);
        Answer(window, state);
        var pays = state is not ("" or "Generator" or "Lobby" or "PVELobby") && !LevelStates.Contains(state);
        WatchForEarning(window, hunts && pays ? PaymentSeconds : 0);
    }

    private void Answer(GameWindow window, string state)
    {
        switch (state)
        {
            case "Generator":
                Shop(window);
                break;
            case "Lobby":
                window.Click(75, 400);
                window.Click(207, 668);
                break;
            case "PVELobby":
                // The battle begins with the first drag of the stick.
                window.Drag(Stick.X, Stick.Y, 0, -(int)StickReach, ShortestStroke);
                break;
            case "LevelCompleted":
            case "PVEBattleCompleted":
            case "GameOver":
                Deed(window, "earning", Pick(EndButtons));
                break;
            case var playing when LevelStates.Contains(playing):
                Roam(window, playing);
                break;
            default:
                Deed(window, "earning", _dice.Next(4) == 0 ? NoThanks : Collect);
                break;
        }
    }

    /// <summary>At the generator: merges, or first spends in the base or the collection.</summary>
    private void Shop(GameWindow window)
    {
        if (_dice.Next(3) == 0)
            Spend(window);
        foreach (var (x, y) in Elements)
            window.Click(x, y);
        GameWindow.Wait(1);
    }

    /// <summary>Buys in the base or the collection; dies after so many taps on a price, if given.</summary>
    private void Spend(GameWindow window, int tapsToDeath = int.MaxValue)
    {
        var isBase = _dice.Next(2) == 0;
        window.Click(isBase ? BaseTab.X : CollectionTab.X, isBase ? BaseTab.Y : CollectionTab.Y);
        if (isBase)
            window.WaitFor("UpgradeBase", 5);
        GameWindow.Wait(1.5f);
        if (!isBase)
        {
            window.Click(Pick(HeroTiles).X, Pick(HeroTiles).Y);
            GameWindow.Wait(1.5f);
        }
        for (var taps = _dice.Next(1, 4); taps > 0; taps--)
        {
            Deed(window, "spending", isBase ? Pick(BaseButtons) : Upgrade);
            if (--tapsToDeath == 0)
            {
                GameWindow.Wait(_dice.NextSingle() * 0.8f);
                return;
            }
        }
        GameWindow.Wait(_dice.NextSingle() * 3);
        window.Click(Collect.X, Collect.Y);
        if (!isBase)
            window.Click(Home.X, Home.Y);
        window.Click(GeneratorTab.X, GeneratorTab.Y);
    }

    private void Deed(GameWindow window, string kind, (int X, int Y) point)
    {
        window.Click(point.X, point.Y);
        _lastDeed = (kind, Stopwatch.GetTimestamp());
        Count($"{kind} taps");
    }

    // Playing as one who looks: toward the yellow of the guards' sight, for the hero strikes by himself whoever he
    // meets, and once the room is clear toward the green glow of the way on. A screen over play, such as the perks that
    // a chest or an exit offers, is answered by a tap on one of its buttons; the siege shows no header to tell it by,
    // so there one is tapped now and then. A stroke that brings the hero no nearer, or leaves the picture as it was,
    // met something in the way, and the next strokes go round it.
    private void Roam(GameWindow window, string state)
    {
        if (state == "PVEBattle" && _dice.Next(3) == 0)
            Deed(window, "claiming", Pick(PerkClaims));
        if (window.Look() is not { } picture)
            return;
        if (state != "PVEBattle" && !picture.ShowsPlay())
        {
            Deed(window, "claiming", Pick(PerkClaims));
            return;
        }
        if (picture.Hero() is not { } hero)
        {
            GameWindow.Wait(0.3f);
            return;
        }
        var goal = state switch
        {
            "RoomCleared" => picture.WayOn(),
            "PVEBattle" => null,
            _ => picture.Sight(),
        };
        // In the siege the waves come to the hero, who keeps about the middle of the arena that he defends.
        var (dx, dy) =
            goal is { } at ? Unit(at.X - hero.X, at.Y - hero.Y)
            : state == "PVEBattle"
                ? Unit(Stick.X - hero.X + _dice.Next(-90, 91), GameWindow.Height / 2 - hero.Y + _dice.Next(-90, 91))
            : Unit(_dice.Next(-40, 41), -90);
        var distance = goal is { } to ? MathF.Sqrt(Square(to.X - hero.X) + Square(to.Y - hero.Y)) : float.MaxValue;
        // Stopped short of the goal: go round, to one side, for a few strokes before trying straight at it again.
        if (_detour.Strokes > 0)
            _detour = _detour with { Strokes = _detour.Strokes - 1 };
        else if (goal is not null && distance > _lastDistance - NearerPixels || _lastPicture?.Differs(picture) == false)
            _detour = (DetourStrokes, _dice.Next(2) == 0 ? 1 : -1);
        _lastPicture = picture;
        _lastDistance = _detour.Strokes > 0 ? float.MaxValue : distance;
        if (_detour.Strokes > 0)
            (dx, dy) = Aside(dx, dy, _detour.Side);
        else if (goal is null && _dice.Next(OnwardShare + 1) == 0)
            (dx, dy) = Aside(dx, dy, _dice.Next(2) == 0 ? 1 : -1);
        var seconds =
            _detour.Strokes > 0
                ? LongestStroke
                : Math.Clamp(distance / HeroPixelsPerSecond, ShortestStroke, LongestStroke);
        window.Drag(Stick.X, Stick.Y, (int)(dx * StickReach), (int)(dy * StickReach), seconds);
    }

    /// <summary>A turn of a quarter to one side, and a little back on the last stroke of a detour.</summary>
    private (float X, float Y) Aside(float dx, float dy, int side)
    {
        var angle = side * MathF.PI * (_detour.Strokes == DetourStrokes ? 0.6f : 0.5f);
        var (sin, cos) = MathF.SinCos(angle);
        return (dx * cos - dy * sin, dx * sin + dy * cos);
    }

    private static (float X, float Y) Unit(float dx, float dy)
    {
        var length = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
        return (dx / length, dy / length);
    }

    private static float Square(float value) => value * value;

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

    /// <summary>What the data folder holds just after a kill, beside what it held after the kill before.</summary>
    private List<string> Judge(GameWindow killed)
    {
        var faults = killed.LogLines("ERROR").Select(error => $"before the kill it logged '{error}'").ToList();
        var hasFile = false;
        foreach (var name in (string[])["preferences.json", "preferences.backup.json"])
        {
            var path = Path.Combine(Data, name);
            if (!File.Exists(path))
                continue;
            hasFile = true;
            if (WholeStore(path) is { } damage)
                faults.Add($"{name} is not whole: {damage}");
        }
        if (!hasFile)
            faults.Add("there is no saved game");
        if (faults.Count > 0)
            return faults;

        var (owned, save, error) = Read(Data);
        if (error != null)
            faults.Add($"reading it logged '{error}'");
        if (save.coins < 0 || save.crystals < 0)
            faults.Add($"a currency is negative: {save.coins} coins, {save.crystals} crystals");
        if (save.coins < _keptCoins)
            faults.Add($"the {_keptCoins} coins saved just before the kill came back as {save.coins}");
        faults.AddRange(owned.LostSince(_owned!).Select(loss => $"{loss} since the kill before"));
        var gains = _owned!.LostSince(owned).Select(gain => gain.Split(" went")[0]).ToList();
        foreach (var gain in gains)
            Count($"kills after gains of {KindOf(gain)}");
        _change = $"coins {_coins} to {save.coins}{(gains.Count > 0 ? ", more " + string.Join(", ", gains) : "")}";
        (_owned, _coins) = (owned, save.coins);
        return faults;
    }

    private static string KindOf(string belonging) =>
        belonging.Split(' ') switch
        {
            ["story", "level"] or ["base"] => belonging,
            [var kind and ("element" or "perk"), ..] => kind,
            [.., var what] => $"character {what}",
            [] => belonging,
        };

    /// <summary>Why the file is not a whole store of the three tables, or null.</summary>
    private static string? WholeStore(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var table in (string[])["ints", "floats", "strings"])
                if (
                    !document.RootElement.TryGetProperty(table, out var entries)
                    || entries.ValueKind != JsonValueKind.Object
                )
                    return $"it has no table of {table}";
            return null;
        }
        catch (JsonException error)
        {
            return error.Message;
        }
    }

    /// <summary>Reads a copy of the data folder as the game reads it on starting.</summary>
    private static (Belongings Owned, SaveBox Save, string? Error) Read(string data)
    {
        var copy = Directory.CreateTempSubdirectory("skulker-kills-");
        try
        {
            CopyFolder(data, copy.FullName);
            using var host = new HeadlessHost(new() { DataFolder = copy.FullName });
            host.StartGame();
            return (Belongings.Now(), SaveBoxLoader.Load(), host.FirstError);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
