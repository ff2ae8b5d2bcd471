/*
 * Builds the kills subcommand, whose action checks the surroundings and then leaves the work to a
 * KillRun. Create only declares the options; their values are read when the command is invoked.
 * Three checks come first, and a failed one prints a hint and returns 2, which tells a setup
 * mistake from a run that failed, with 1, and from one that passed, with 0.
 */
using System.CommandLine;

namespace Skulker.Trials;

internal static class KillsCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the player, the taps and the moments.",
            DefaultValueFactory = _ => 1,
        };
        var kills = new Option<int>("--kills")
        {
            Description = "How often to kill the game.",
            DefaultValueFactory = _ => 100,
        };
        // The default path starts from the folder of the running tools, so it holds whatever the
        // working directory is; a relative path given by hand is taken from the working directory
        // instead.
        var game = new Option<FileInfo>("--game")
        {
            Description =
                "The executable: by default the Release build that is made along with these tools, or a published one.",
            DefaultValueFactory = _ => new FileInfo(
                Path.Combine(AppContext.BaseDirectory, "../../Skulker.Desktop/release/Skulker.Desktop")
            ),
        };
        var folder = new Option<DirectoryInfo>("--folder")
        {
            Description = "Where the data folder lives, emptied first.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "../../../kills")),
        };
        var size = new Option<string>("--size")
        {
            Description = "The window's size, such as 600x800.",
            DefaultValueFactory = _ => "414x896",
        };
        var command = new Command(
            "kills",
            "Kills the game in a real window while it earns and spends, and checks the save of every next launch. Needs an X display with xdotool, such as that of xvfb-run."
        )
        {
            seed,
            kills,
            game,
            folder,
            size,
        };
        command.SetAction(given =>
        {
            var executable = given.GetValue(game)!;
            if (!executable.Exists)
            {
                Console.WriteLine(
                    $"There is no game at '{executable.FullName}': build it with 'dotnet build src/desktop -c Release', or name it with --game."
                );
                return 2;
            }
            if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            {
                Console.WriteLine(
                    "The kills need an X display: run them under 'xvfb-run -a -s \"-screen 0 1280x1024x24\"'."
                );
                return 2;
            }
            // Exactly two whole numbers around a lowercase x pass: 600x800 gives width 600 and
            // height 800, while 600X800, 600 and 1x2x3 are refused. Both numbers are certain to be
            // set after this test, for any failed part of it returns.
            if (
                given.GetValue(size)!.Split('x') is not [var w, var h]
                || !int.TryParse(w, out var width)
                || !int.TryParse(h, out var height)
            )
            {
                Console.WriteLine($"'{given.GetValue(size)}' is not a size such as 414x896.");
                return 2;
            }
            var run = new KillRun(
                given.GetValue(seed),
                executable.FullName,
                given.GetValue(folder)!.FullName,
                (width, height)
            );
            return run.Play(given.GetValue(kills)) ? 0 : 1;
        });
        return command;
    }
}
