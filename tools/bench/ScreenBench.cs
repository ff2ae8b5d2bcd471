namespace Skulker.Bench;

/// <summary>The screens that a player looks at longest, held to the budget of a room.</summary>
internal static class ScreenBench
{
    private const float Seconds = 3;

    public static void Run(Rig rig)
    {
        Report.Heading("Whole frame: screens");
        using var host = new TimedHost(rig) { DrawsEvery = 1 };
        host.Run(Seconds);
        Measure("The generator");

        host.Player.EnterLevel();
        host.Run(1);
        Measure("The first room");

        Menu.Screen<SettingsController>().Show();
        host.Run(1);
        Measure("A popup over it");

        void Measure(string what) => Report.Frames(what, host.Film(() => host.Run(Seconds)), Budgets.Frame);
    }
}
