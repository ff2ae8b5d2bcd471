/*
 * Judges what a killed game left on disk: first the raw files, then a copy of the folder opened by
 * a headless game, whose belongings and coins are compared with those of the judgement before.
 * Judge needs _owned, which Play fills through Read before the first kill, and _keptCoins, which
 * LiveAndDie resets for each life. An empty list of faults lets Play go on to the next kill.
 */
using System.Text.Json;
using Skulker.Autoplay;

namespace Skulker.Trials;

// What each kill left behind, judged as the next start reads it.
internal sealed partial class KillRun
{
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
        // One file of the two is enough, but each that exists must be whole.
        if (!hasFile)
            faults.Add("there is no saved game");
        // A damaged store is never loaded, and _owned, _coins and _change keep their old values.
        if (faults.Count > 0)
            return faults;

        var (owned, save, error) = Read(Data);
        if (error != null)
            faults.Add($"reading it logged '{error}'");
        if (save.coins < 0 || save.crystals < 0)
            faults.Add($"a currency is negative: {save.coins} coins, {save.crystals} crystals");
        // With _keptCoins null the comparison is false, so this binds only after a kill that
        // followed a payment.
        if (save.coins < _keptCoins)
            faults.Add($"the {_keptCoins} coins saved just before the kill came back as {save.coins}");
        faults.AddRange(owned.LostSince(_owned!).Select(loss => $"{loss} since the kill before"));
        // Asked the other way round, LostSince yields the gains.
        var gains = _owned!.LostSince(owned).Select(gain => gain.Split(" went")[0]).ToList();
        foreach (var gain in gains)
            Count($"kills after gains of {KindOf(gain)}");
        // Must be built before _coins is overwritten below.
        _change = $"coins {_coins} to {save.coins}{(gains.Count > 0 ? ", more " + string.Join(", ", gains) : "")}";
        (_owned, _coins) = (owned, save.coins);
        return faults;
    }

    /// <summary>
    /// Groups gains for the tally: "perk" plus anything gives "perk", while "x y rank" falls to the
    /// last-word arm and gives "character rank".
    /// </summary>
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
            // An empty or cut-off file throws here, and the parser's message becomes the damage.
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
        // Whatever the headless start writes lands in this copy, not in the folder under
        // judgement.
        var copy = Directory.CreateTempSubdirectory("skulker-kills-");
        try
        {
            CopyFolder(data, copy.FullName);
            // Disposed on leaving the try, before the finally deletes its folder.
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
        // Takes top-level files only, not subfolders.
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
