namespace Skulker.Bench;

/// <summary>The simulation of ordinary levels.</summary>
internal static class StoryBench
{
    /// <summary>These hold the first of most things, and so are no measure of steady play.</summary>
    private const int FirstLevels = 2;

    private const int TimedLevels = 10;
    private const float RoomSeconds = 20;

    public static void Run(Rig rig)
    {
        Report.Heading($"Story: {TimedLevels} levels");
        using var host = new TimedHost(rig);
        host.Shield<CharacterPlayerTag>();
        host.HurryAlong(RoomSeconds);

        Win(FirstLevels);
        var played = host.RecordPlay(() => Win(TimedLevels));
        Report.Simulation(played, Budgets.Simulation);
        Report.Allocation(played);

        void Win(int levels)
        {
            for (var level = 1; level <= levels; level++)
            {
                host.VaryTactics(level);
                host.Player.WinLevel();
            }
        }
    }
}
