namespace Skulker.Bench;

/// <summary>One long sitting from a first launch: its simulation, its loading and its memory.</summary>
internal static class StoryBench
{
    private const int Levels = 50;

    /// <summary>These hold the first of most things, and so are no measure of steady play.</summary>
    private const int FirstLevels = 2;

    /// <summary>Just enough pictures to fill the renderer's stores.</summary>
    private const int FramesBetweenPictures = 90;

    /// <summary>The frames of all the levels would themselves weigh on the memory.</summary>
    private const int TimedLevels = 10;

    private const int LevelsBetweenBattles = 5;
    private const int CrystalsForABattle = 100;
    private const float TimedRoomSeconds = 20;
    private const float UntimedRoomSeconds = 2;
    private const int LevelsCompared = 10;
    private const double Mebibyte = 1 << 20;

    public static void Run(Rig rig)
    {
        Report.Heading($"Story: {Levels} levels and {Levels / LevelsBetweenBattles} battles from a first launch");
        using var host = new TimedHost(rig) { DrawsEvery = FramesBetweenPictures };
        host.Shield<CharacterPlayerTag>();
        var memory = new List<double>();
        host.HurryAlong(() => memory.Count < FirstLevels + TimedLevels ? TimedRoomSeconds : UntimedRoomSeconds);

        Win(FirstLevels);
        var played = host.RecordPlay(() => Win(TimedLevels)).FindAll(frame => frame.State != GameState.PVEBattle);
        Report.Simulation(played, Budgets.Simulation);
        Report.Allocation(played);
        Win(Levels - FirstLevels - TimedLevels);
        ReportBuilds(host.Builds);
        ReportMemory(memory);

        void Win(int levels)
        {
            for (var i = 0; i < levels; i++)
            {
                host.Player.Habits.Tactics = memory.Count % 2 == 0 ? Tactics.Sneak : Tactics.Charge;
                host.Player.WinLevel();
                if ((memory.Count + 1) % LevelsBetweenBattles == 0)
                    FightABattle(host.Player);
                memory.Add(Environment.WorkingSet / Mebibyte);
            }
        }
    }

    private static void FightABattle(AutoPlayer player)
    {
        SaveBoxLoader.Edit(save => save.crystals = CrystalsForABattle);
        player.EnterBattle();
        player.ReturnToGenerator();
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
