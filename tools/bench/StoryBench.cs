namespace Skulker.Bench;

/// <summary>One long sitting from a first launch: its hitches, its simulation, its loading and its memory.</summary>
internal static class StoryBench
{
    private const int Levels = 50;

    /// <summary>These are drawn frame for frame: they hold the first kill, the first alarm and the first of most things.</summary>
    private const int WatchedLevels = 2;

    /// <summary>After them it draws just enough to fill the renderer's stores.</summary>
    private const int FramesBetweenPictures = 90;

    /// <summary>The frames of all the levels would themselves weigh on the memory.</summary>
    private const int TimedLevels = 10;

    private const float TimedRoomSeconds = 20;
    private const float UntimedRoomSeconds = 2;
    private const int LevelsCompared = 10;
    private const double Mebibyte = 1 << 20;

    public static void Run(Rig rig)
    {
        Report.Heading($"Story: {Levels} levels from a first launch");
        using var host = new TimedHost(rig) { DrawsEvery = 1 };
        host.Shield<CharacterPlayerTag>();
        var memory = new List<double>();
        HurryAlong(host, () => memory.Count < WatchedLevels + TimedLevels ? TimedRoomSeconds : UntimedRoomSeconds);

        Report.Hitch($"Longest frame in the first {WatchedLevels} levels", host.RecordPlay(() => Win(WatchedLevels)));
        host.DrawsEvery = FramesBetweenPictures;
        var played = host.RecordPlay(() => Win(TimedLevels));
        Report.Simulation(played, Budgets.Simulation);
        Report.Allocation(played);
        Win(Levels - WatchedLevels - TimedLevels);
        ReportBuilds(host.Builds);
        ReportMemory(memory);

        void Win(int levels)
        {
            for (var i = 0; i < levels; i++)
            {
                host.Player.Habits.Tactics = memory.Count % 2 == 0 ? Tactics.Sneak : Tactics.Charge;
                host.Player.WinLevel();
                memory.Add(Environment.WorkingSet / Mebibyte);
            }
        }
    }

    /// <summary>A hero who cannot lose may fight for ever, so a room that takes too long is cleared for him.</summary>
    private static void HurryAlong(TimedHost host, Func<float> patience)
    {
        var (room, since) = (0, 0f);
        host.Player.Stepped += () =>
        {
            var isFighting = Round.gameState is GameState.StealthMode or GameState.AlarmMode;
            if (!isFighting || room != Round.roomIndex)
                (room, since) = (Round.roomIndex, Time.Now);
            else if (Time.Now - since > patience())
                host.ClearRoom(room);
        };
    }

    private static void ReportBuilds(List<(string Level, double Time)> builds)
    {
        var slowest = builds.Skip(1).MaxBy(build => build.Time);
        Report.Line("Building the first level", builds[0].Time, Budgets.LevelBuilding);
        Report.Line("Building a later one, mean", builds.Skip(1).Average(build => build.Time), Budgets.LevelBuilding);
        Report.Line("Building a later one, slowest", slowest.Time, Budgets.LevelBuilding, slowest.Level);
    }

    private static void ReportMemory(List<double> memory)
    {
        var tens = memory.Chunk(LevelsCompared).Select(ten => ten.Average()).ToArray();
        Report.Line("Memory, most after a level", memory.Max(), Budgets.Memory, $"{memory[0]:0} after the first");
        Report.Line(
            "Growth from the second ten to the last",
            tens[^1] - tens[1],
            Budgets.MemoryGrowth,
            $"by tens: {string.Join(", ", tens.Select(mean => $"{mean:0}"))}"
        );
    }
}
