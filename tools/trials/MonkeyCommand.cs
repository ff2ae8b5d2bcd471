/*
 * Builds the monkey subcommand, which plays a range of seeds in parallel, one MonkeyRun for each,
 * and returns 1 if any of them got stuck. Play turns that exception into a result, so one failure
 * does not end the other runs.
 */
using System.CommandLine;
using Skulker.Autoplay;

namespace Skulker.Trials;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "Game time for each.",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command("monkey", "Mistreats the game at random.") { seed, runs, minutes };
        command.SetAction(given =>
        {
            // Seeds run on from the first: --seed 5 --runs 3 plays 5, 6 and 7.
            var results = ParallelEnumerable
                .Range(given.GetValue(seed), given.GetValue(runs))
                .Select(each => Play(each, given.GetValue(minutes) * 60))
                .ToList();
            var failures = results.Count(result => !result.IsSound);
            Console.WriteLine(
                $"{results.Sum(result => result.Seconds) / 3600:0.0} hours played; {failures} runs failed."
            );
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static (bool IsSound, float Seconds) Play(int seed, float seconds)
    {
        // Made outside the try so that the catch can still read how long the run lasted before it
        // got stuck.
        var run = new MonkeyRun(seed);
        try
        {
            run.Play(seconds);
            return (true, run.Seconds);
        }
        catch (StuckException stuck)
        {
            Console.WriteLine(stuck.Message + "\n");
            return (false, run.Seconds);
        }
    }
}
