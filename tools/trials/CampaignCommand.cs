/*
 * Defines the campaign command, which starts a headless game from a seed and has an autoplayer
 * work through the levels in order. It prints the newest report line after each level, and its
 * result becomes the exit code: 0 when all levels are done, 1 when the player gets stuck.
 */
using System.CommandLine;
using Skulker.Autoplay;
using Skulker.Game.Core.Bootstrap;

namespace Skulker.Trials;

internal static class CampaignCommand
{
    public static Command Create()
    {
        var tactics = new Option<Tactics>("--tactics");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Plays the story from a first launch, taking no ad offer.")
        {
            tactics,
            seed,
        };
        command.SetAction(given => Play(given.GetValue(tactics), given.GetValue(seed)));
        return command;
    }

    private static int Play(Tactics tactics, int seed)
    {
        using var host = new HeadlessHost(new LaunchOptions { Seed = seed });
        host.StartGame();

        var campaign = new Campaign(new AutoPlayer(host) { Habits = { Tactics = tactics } });
        try
        {
            // The level count is read from the engine, so the game has to be started first.
            for (var level = 1; level <= Engine.Instance.levelManager.TotalLevels; level++)
            {
                campaign.PlayUpTo(level);
                Console.WriteLine(campaign.Report[^1]);
            }
            return 0;
        }
        catch (StuckException stuck)
        {
            Console.WriteLine(stuck.Message);
            return 1;
        }
    }
}
