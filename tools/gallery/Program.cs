/*
 * Runs the gallery's command line. The action narrows the discovered entries to those whose names
 * were given, then either lists them or photographs them in turn through one shared Darkroom. Each
 * entry gets a Studio of its own, and the log of that Studio decides whether it failed. Refuse
 * writes the reason to standard error and supplies the exit code 1.
 */
using System.CommandLine;
using Skulker.Desktop;
using Skulker.Desktop.Hosting;
using Skulker.Gallery;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go.", Arity = ArgumentArity.ZeroOrOne };
var names = new Argument<string[]>("name") { Description = "Take only the entries that start with one of these." };
var size = CommandLine.SizeOption("The size of the pictures; 414x896 unless given.");
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(
    GalleryEntry.Languages
);
var list = new Option<bool>("--list") { Description = "Name the entries instead of drawing them." };
var time = new Option<bool>("--time") { Description = "Run on after each shot and report what a frame costs." };

var command = new RootCommand("Draws pictures of the game's content.") { folder, names, size, language, list, time };
command.SetAction(given =>
{
    var entries = GalleryEntry.Discover().ToList();
    var wanted = given.GetValue(names) ?? [];
    // Names are checked before anything is removed or drawn, so a single unknown one refuses the
    // whole run.
    if (wanted.FirstOrDefault(name => !entries.Any(entry => Selects(name, entry))) is { } unknown)
        return Refuse($"No entry starts with '{unknown}'; --list names them.");
    if (wanted.Length > 0)
        entries.RemoveAll(entry => !wanted.Any(name => Selects(name, entry)));

    if (given.GetValue(list))
    {
        entries.ForEach(entry => Console.WriteLine(entry.Name));
        return 0;
    }

    // The folder is optional to the parser because listing needs none; from here on it is
    // required.
    if (given.GetValue(folder) is not { } destination)
        return Refuse("Name a folder for the pictures.");

    try
    {
        using var darkroom = new Darkroom
        {
            Folder = Directory.CreateDirectory(destination).FullName,
            Size = given.GetValue(size) ?? new PixelSize(414, 896),
            Measures = given.GetValue(time),
        };
        // Only a default: a ScreenEntry replaces it with its own language in Configure.
        var options = new LaunchOptions { Language = given.GetRequiredValue(language) };
        // Count goes through all the entries even after a failure, where All would stop at the
        // first.
        var failures = entries.Count(entry => !Photograph(entry, options, darkroom));
        return failures == 0 ? 0 : Refuse($"{failures} of {entries.Count} entries logged errors.");
    }
    catch (StartupException failure)
    {
        return Refuse(failure.Message);
    }
});
return command.Parse(args).Invoke();

// A prefix may select several entries: "base" takes both base-en and base-ru, and case is ignored.
static bool Selects(string name, GalleryEntry entry) => entry.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

static bool Photograph(GalleryEntry entry, LaunchOptions options, Darkroom darkroom)
{
    var studio = new Studio(entry.Configure(options), darkroom, entry.Name);
    using (studio)
    {
        Log.Guard(() =>
        {
            entry.Show(studio);
            if (studio.ShotCount == 0)
                studio.Shot();
        });
    }

    // A message repeated at the same level is printed once. Levels other than Error are shown here
    // without failing the entry.
    foreach (var (level, message) in studio.LogEntries.Where(line => line.Level != LogLevel.Info).Distinct())
        Console.Error.WriteLine($"{entry.Name}: {level}: {message}");
    return studio.LogEntries.All(line => line.Level != LogLevel.Error);
}
