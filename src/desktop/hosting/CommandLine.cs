using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Skulker.Content.Levels;
using Skulker.Content.Levels.Format;
using Skulker.Platform.Storage;
using static Skulker.Game.Services.Notifications.PushNotification;

namespace Skulker.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record GameOptions(
    string? DataDirectory,
    int? Seed,
    PixelSize? Size,
    string? OpenedBy,
    bool Developer,
    string? Level,
    int? Room
);

/// <summary>Reads the command line. A bad option gets the usage and a non-zero exit.</summary>
public static class CommandLine
{
    /// <summary>The reminders that the game schedules, each known by its word.</summary>
    private static readonly string[] Reminders = [HOUR_NOTIFY, DAY_NOTIFY, WEEK_NOTIFY];

    /// <summary>The <c>--size WxH</c> option, which the tools share.</summary>
    public static Option<PixelSize?> SizeOption(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    internal static int Run(string[] arguments, Func<GameOptions, int> play)
    {
        ForgivingWriter.Install();
        var data = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep progress and logs in this folder.",
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Seed the random source.",
            CustomParser = ParseWholeNumber,
        };
        var size = SizeOption("Open the window at this size.");
        var openedBy = new Option<string>("--opened-by")
        {
            HelpName = "ID",
            Description = $"Start as if from this reminder: {HOUR_NOTIFY}, {DAY_NOTIFY} or {WEEK_NOTIFY}.",
        };
        openedBy.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is { } id && !Reminders.Contains(id))
                result.AddError(Refusals.Say("StartNoReminder", id, string.Join(", ", Reminders)));
        });
        var developer = new Option<bool>("--developer") { Description = "Turn on the editor switches and test keys." };
        var level = new Option<string>("--level")
        {
            HelpName = "NAME",
            Description = "Start in this level; implies --developer.",
        };
        level.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is { } name && StoryLevels() is { } levels && !levels.Contains(name))
                result.AddError(Refusals.Say("StartNoLevel", name, string.Join(", ", levels)));
        });
        var room = new Option<int?>("--room")
        {
            HelpName = "N",
            Description = "With --level: start at the last save point up to this room, counted from 1.",
            CustomParser = ParseWholeNumber,
        };
        room.Validators.Add(result =>
        {
            if (result.GetResult(level) is null)
                result.AddError(Refusals.Say("StartRoomNeedsLevel"));
        });

        var command = new RootCommand("Skulker: sneak, merge, strike.")
        {
            data,
            seed,
            size,
            openedBy,
            developer,
            level,
            room,
        };
        command.SetAction(given =>
            play(
                new GameOptions(
                    given.GetValue(data),
                    given.GetValue(seed),
                    given.GetValue(size),
                    given.GetValue(openedBy),
                    given.GetValue(developer) || given.GetValue(level) is not null,
                    given.GetValue(level),
                    given.GetValue(room)
                )
            )
        );
        // The parser's own messages, such as an unknown option's, speak the game's language too.
        CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentUICulture = Refusals.Culture;
        var given = command.Parse(arguments);
        var status = given.Invoke();
        if (given.Errors.Count > 0)
            Refuse(given, data);
        return status;
    }

    /// <summary>
    /// The parser has printed what is wrong and the usage; whoever started the game from an icon reads it in the box,
    /// and in the log of the folder that the game would have used. Of two folders named, neither is the one.
    /// </summary>
    private static void Refuse(ParseResult given, Option<string> data)
    {
        var words = string.Join(' ', given.Errors.Select(error => error.Message));
        var folder = given.GetResult(data) is { } named
            ? (named.Tokens is [var only] ? only.Value : null)
            : DataFolder.DefaultLocation;
        if (folder is not null)
            DataFolder.TellRefusal(folder, words);
        MessageBox.ShowError($"{words} {Refusals.Say("StartMoreInHelp")}");
    }

    /// <summary>Null while a level file has a mistake, which the start reports as it does every other.</summary>
    private static string[]? StoryLevels() => LevelFile.Mistakes.Count > 0 ? null : LevelContent.StoryLevels;

    private static int? ParseWholeNumber(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return number;
        result.AddError(Refusals.Say("StartNotANumber", text, int.MaxValue));
        return null;
    }

    private static PixelSize? ParseSize(ArgumentResult result)
    {
        var least = GameWindow.MinimumSize;
        var text = result.Tokens[0].Value;
        if (PixelSize.TryParse(text, out var size) && size.Width >= least.Width && size.Height >= least.Height)
            return size;
        result.AddError(Refusals.Say("StartNotASize", text, least, PixelSize.LongestSide));
        return null;
    }
}
