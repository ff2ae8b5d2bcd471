/*
 * Tests the game by playing it at random over several launches that share one temporary data
 * folder, so that progress carries over. Play draws the remote values once, then repeats
 * PlayOneLaunch until enough time has been played. Each launch lets a Monkey act and calls Check
 * between batches of antics, which looks for logged errors, negative currencies and lost
 * belongings. The dice and the last snapshot of belongings outlive a launch, so a loss across a
 * restart is noticed too. A failure ends the run as a StuckException.
 */
using System.Text.Json;

namespace Skulker.Autoplay;

/// <summary>
/// Several launches on one data folder, each given to the monkey. The seed decides everything: how far the player has
/// come, the remote values, and every tap.
/// </summary>
public sealed class MonkeyRun(int seed)
{
    private const float LongestLaunchSeconds = 240;
    private const int AnticsBetweenChecks = 10;

    /// <summary>
    /// A value listed twice is twice as likely: with "0", "1", "1" the draw gives "1" two times in
    /// three.
    /// </summary>
    private static readonly Dictionary<AbTestId, string[]> RemoteValues = new()
    {
        [AbTestId.InterShow] = ["0", "1", "1"],
        [AbTestId.InterPlace] = ["level", "round"],
        [AbTestId.InterDebrief] = ["before", "after"],
        [AbTestId.InterRound] = ["0", "4"],
        [AbTestId.InterTimer] = ["0", "20", "300"],
        [AbTestId.InterSiege] = ["0", "1"],
        [AbTestId.InterSiegePl] = ["before", "after"],
        [AbTestId.BannerShow] = ["0", "1"],
        [AbTestId.PerksShow] = ["0", "1", "1"],
        [AbTestId.PerksLevel] = ["1", "3"],
        [AbTestId.PerksEnd] = ["0", "1"],
        [AbTestId.PerksRV] = ["none", "each", "second", "third", "fourth"],
        [AbTestId.NewPerkView] = ["0", "1"],
        [AbTestId.PveEnter] = ["gem", "rw", "free"],
        [AbTestId.UpgradeRules] = ["special", "common"],
        [AbTestId.HpBarVisible] = ["0", "1"],
        [AbTestId.HQ_Unlock] = ["0", "2", "2", "5"],
        [AbTestId.Collection] = ["0", "2", "3", "3"],
        [AbTestId.PVE_Unlock] = ["0", "2", "4", "4"],
        [AbTestId.Tutorial] = ["0", "1", "1"],
        [AbTestId.RatePopUp] = ["1", "2", "5"],
        [AbTestId.Camera] = ["old", "new"],
        [AbTestId.LevelSeq] = ["default", "a", "b"],
        [AbTestId.ShowEysIOS] = ["0", "1"],
        [AbTestId.AppTracking] = ["0", "1"],
        [AbTestId.Fake_RateMe] = ["0", "1"],
    };

    /// <summary>
    /// One sequence serves the whole run and its monkeys. Adding, removing or reordering a draw
    /// changes all that follow, so a seed noted earlier would no longer replay the same run.
    /// </summary>
    private readonly Random _dice = new(seed);
    /// <summary>
    /// Null until the first Check; PlayOneLaunch takes that to mean a new player.
    /// </summary>
    private Belongings? _belongings;

    /// <summary>Seconds played so far.</summary>
    public float Seconds { get; private set; }

    /// <exception cref="StuckException">Something went wrong; the message has the seed.</exception>
    public void Play(float seconds)
    {
        var folder = Directory.CreateTempSubdirectory("skulker-monkey-");
        try
        {
            var values = RemoteValues.ToDictionary(
                pair => $"{pair.Key}",
                pair => pair.Value[_dice.Next(pair.Value.Length)]
            );
            File.WriteAllText(Path.Combine(folder.FullName, RemoteSettings.FileName), JsonSerializer.Serialize(values));
            // Tested only between launches, so the last one can run past the time asked for.
            while (Seconds < seconds)
                PlayOneLaunch(folder.FullName);
        }
        catch (Exception failure)
        {
            // Only text is passed on, so an unexpected exception is written out whole, with its
            // type and stack trace.
            var what = failure is StuckException ? failure.Message : failure.ToString();
            throw new StuckException($"Monkey seed {seed}, in the launch from {Seconds:0} s on: {what}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void PlayOneLaunch(string folder)
    {
        var language = _dice.Next(3) == 0 ? "ru" : "en";
        using var host = new HeadlessHost(
            new()
            {
                DataFolder = folder,
                Seed = _dice.Next(),
                Language = language,
            }
        );
        host.Launch.Start(GameContent.CreateCatalog());
        // Comes after Start, since it needs the engine and its level manager, and before the first
        // step, so that the first frame already sees the changed save.
        if (_belongings == null)
            SkipAhead();
        host.Step();

        var monkey = new Monkey(host, _dice);
        // Check stands in the loop's last clause, so it runs after each batch of ten antics. The
        // end is compared with the clock directly, which relies on the clock starting from zero in
        // each launch, as does the sum in Seconds.
        for (var end = _dice.NextSingle() * LongestLaunchSeconds; Time.UnscaledNow < end; Check(host))
        for (var i = 0; i < AnticsBetweenChecks; i++)
            monkey.Act();

        // The other launches end wherever the monkey happens to be.
        if (_dice.Next(3) > 0)
        {
            // Two launches in three end with an orderly walk back to the generator, for which
            // failing ads and an odd frame rate must be gone.
            monkey.CalmDown();
            new AutoPlayer(host) { Habits = { Tactics = Tactics.Charge } }.ReturnToGenerator();
            Check(host);
        }
        Seconds += Time.UnscaledNow;
    }

    /// <summary>Leaves a new player as he is, or makes him one of the middle or the end of the story.</summary>
    private void SkipAhead()
    {
        var levels = Engine.Instance.levelManager.TotalLevels;
        // With 40 levels, seed 6 stays at level 0, seed 7 draws from 1 to 19 and seed 8 from 20 to
        // 39. There must be at least two levels, or the middle range is invalid.
        var level = (seed % 3) switch
        {
            0 => 0,
            1 => _dice.Next(1, levels / 2),
            _ => _dice.Next(levels / 2, levels),
        };
        if (level == 0)
            return;

        // At level 10 this gives 1000 to 5999 coins and 0 to 9 crystals, and the displayed level
        // is 11.
        SaveBoxLoader.Edit(save =>
        {
            (save.levelIndex, save.displayLevelIndex, save.tutorialComplete) = (level, level + 1, true);
            (save.coins, save.crystals) = (1000 + _dice.Next(level * 500), _dice.Next(level));
        });
        // Only a player in the second half of the levels also gets the unlocked elements, pets and
        // raised heroes.
        if (level < levels / 2)
            return;

        Engine.RequireSettings<GeneratorData>().UnlockAllElements();
        Engine.RequireSettings<PetsLibrary>().UnlockAllPets();
        // The upper end of Next is exclusive, so the added 1 lets the highest level be drawn.
        foreach (var recipe in Engine.RequireSettings<GeneratorData>().receipts)
            recipe.heroData.Level = _dice.Next(5, recipe.heroData.GetMaxLevel() + 1);
    }

    private void Check(HeadlessHost host)
    {
        if (host.FirstError is { } error)
            throw new StuckException($"The game logged an error: {error}");
        // A missing save matches neither pattern and passes.
        if (SaveBoxLoader.Load() is { coins: < 0 } or { crystals: < 0 })
            throw new StuckException("A currency is negative.");

        // Compared with the last check that passed, not with the start of the run, so a loss lies
        // within the antics since then or in the restart between. The first check has nothing to
        // compare with and only sets the mark.
        var now = Belongings.Now();
        if (_belongings != null && now.LostSince(_belongings).FirstOrDefault() is { } loss)
            throw new StuckException($"Something was lost: {loss}.");
        _belongings = now;
    }
}
