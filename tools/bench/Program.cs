/*
 * Command line of the benches. Without the hidden option it goes through the wanted names and
 * starts a new process for each, which comes back here with that option and runs one bench in
 * RunHere.
 */
using System.CommandLine;
using System.Globalization;
using Skulker.Bench;
using Skulker.Desktop.Hosting;

// Figures get a decimal point whatever the machine's language.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// Whatever pays for being first in a process runs in one of its own.
(string Name, Action<Rig> Run)[] benches =
[
    ("story", StoryBench.Run),
    ("sitting", SittingBench.Run),
    ("hitches", HitchBench.Run),
    ("screens", ScreenBench.Run),
    ("rooms", RoomBench.Run),
    ("battle", BattleBench.Run),
];
// The start bench is kept out of the table because it is called without a rig.
string[] names = [StartBench.Name, .. benches.Select(bench => bench.Name)];

var wanted = new Argument<string[]>("bench") { Description = "Run only these." }.AcceptOnlyFromAmong(names);
var alone = new Option<string>(FreshProcess.Option) { Hidden = true };
var command = new RootCommand("Measures the game against its budgets. Run it in Release on an idle machine.")
{
    wanted,
    alone,
};
command.SetAction(given =>
{
    try
    {
        return given.GetValue(alone) is { } name
            ? RunHere(name)
            : RunEach(given.GetValue(wanted) is [_, ..] some ? some : names);
    }
    catch (Exception failure) when (failure is StartupException or StuckException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static int RunEach(string[] names)
{
    using (var rig = new Rig())
        Report.Machine(rig.Device.Name);
    // The exit code is the number of benches that failed; a failure does not keep the later ones
    // from running.
    return names.Count(name => !(name == StartBench.Name ? StartBench.Run() : FreshProcess.Run(name)));
}

int RunHere(string name)
{
    // Returns before the warm-up and the rig, so neither is part of the start being measured.
    if (name == StartBench.Name)
        return StartBench.PlayUntilReady();

    WarmUp.Begin();
    using var rig = new Rig();
    benches.Single(bench => bench.Name == name).Run(rig);
    return 0;
}
