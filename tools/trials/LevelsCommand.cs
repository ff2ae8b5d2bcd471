/*
 * Builds the levels subcommand, which plays story levels automatically and reports on them. The
 * action crosses the chosen levels with tactics and seeds into trials, runs them in parallel
 * through Attempt, and prints each report and then one Summary for each tactics. Attempt turns a
 * stuck trial into an Outcome without a diary, and that null decides both the exit code and what
 * Summary can count.
 */
using System.CommandLine;
using Skulker.Autoplay;
using Skulker.Content.Levels;

namespace Skulker.Trials;

internal static class LevelsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("level")
        {
            Description = "Try only the levels that start with one of these.",
        };
        var tactics = new Option<Tactics[]>("--tactics") { DefaultValueFactory = _ => [Tactics.Sneak, Tactics.Charge] };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to try.", DefaultValueFactory = _ => 1 };
        var hero = new Option<string>("--hero") { Description = "A hero's id; the tutorial hero unless given." };
        var heroLevel = new Option<int>("--hero-level") { DefaultValueFactory = _ => 1 };

        var command = new Command("levels", "Tries story levels, and tells how each room went.")
        {
            names,
            tactics,
            seeds,
            hero,
            heroLevel,
        };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(names) is [_, ..] some ? some : [""];
            // One trial is made for each mix of level, tactics and seed, with seeds counted from
            // 1: a single level with the two default tactics and --seeds 3 gives 6 trials. The
            // query is lazy, so nothing is built until the list is made below.
            var trials =
                from level in LevelContent.StoryLevels
                where wanted.Any(name => level.StartsWith(name, StringComparison.OrdinalIgnoreCase))
                from way in given.GetRequiredValue(tactics)
                from seed in Enumerable.Range(1, given.GetValue(seeds))
                select new Trial(level)
                {
                    Tactics = way,
                    Seed = seed,
                    HeroId = given.GetValue(hero),
                    HeroLevel = given.GetValue(heroLevel),
                };

            // AsOrdered keeps the reports in the order of the query although the trials finish in
            // any order. ToList waits for them all, so printing starts only afterwards.
            var outcomes = trials.AsParallel().AsOrdered().Select(Attempt).ToList();
            if (outcomes.Count == 0)
            {
                Console.Error.WriteLine("Nothing was tried: no story level starts so, or --seeds is 0.");
                return 1;
            }

            outcomes.ForEach(outcome => Console.WriteLine(outcome.Report));
            foreach (var group in outcomes.GroupBy(outcome => outcome.Trial.Tactics))
                Console.WriteLine(Summary(group.Key, [.. group]));
            // Only a stuck trial makes the command fail; a lost level is a valid result and still
            // returns 0.
            return outcomes.Exists(outcome => outcome.Diary == null) ? 1 : 0;
        });
        return command;
    }

    private static Outcome Attempt(Trial trial)
    {
        var title = $"{trial.Level}, {trial.Tactics}, seed {trial.Seed}:";
        try
        {
            var (isWon, diary) = trial.Run();
            var rooms = string.Concat(diary.Visits.Select(visit => $"\n    {visit}"));
            return new Outcome(trial, isWon, diary, $"{title} {(isWon ? "won" : "lost")}{rooms}");
        }
        catch (StuckException stuck)
        {
            return new Outcome(trial, IsWon: false, Diary: null, $"{title} STUCK. {stuck.Message}");
        }
    }

    private static string Summary(Tactics tactics, Outcome[] outcomes)
    {
        // A stuck trial has no diary and adds no rooms here, yet it still counts among the trials
        // that were not won.
        var visits = outcomes.SelectMany(outcome => outcome.Diary?.Visits ?? []);
        var rooms = visits.GroupBy(visit => (visit.Level, visit.Room)).ToList();
        // One quiet clearing is enough: a room that raised the alarm on seed 1 but was cleared
        // without it on seed 2 counts once.
        var quiet = rooms.Count(room => room.Any(visit => visit is { WasCleared: true, WasAlarmRaised: false }));
        return $"{tactics}: won {outcomes.Count(outcome => outcome.IsWon)} of {outcomes.Length}; "
            + $"{quiet} of the {rooms.Count} rooms reached were cleared with no alarm on some seed.";
    }

    private sealed record Outcome(Trial Trial, bool IsWon, Diary? Diary, string Report);
}
