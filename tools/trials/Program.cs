/*
 * Gathers the four subcommands under one root and returns the invoked one's exit code.
 */
using System.CommandLine;
using Skulker.Trials;

var command = new RootCommand("Has the automatic player put the game on trial, with no window.")
{
    LevelsCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
};
return command.Parse(args).Invoke();
