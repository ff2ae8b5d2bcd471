namespace Skulker.Bench;

/// <summary>One long sitting from a first launch: its loading and its memory. It keeps no frames, which would weigh on that.</summary>
internal static class SittingBench
{
    private const int Rounds = 10;
    private const int LevelsInARound = 5;

    /// <summary>Just enough pictures to fill the renderer's stores.</summary>
    private const int FramesBetweenPictures = 90;

    private const int CrystalsForABattle = 100;
    private const float RoomSeconds = 6;
    private const double Mebibyte = 1 << 20;

    public static void Run(Rig rig)
    {
        Report.Heading($"A long sitting: {Rounds * LevelsInARound} levels and {Rounds} battles from a first launch");
        using var host = new TimedHost(rig) { DrawsEvery = FramesBetweenPictures };
        host.Shield<CharacterPlayerTag>();
        host.HurryAlong(RoomSeconds);

        var memory = new List<double>();
        for (var level = 1; level <= Rounds * LevelsInARound; level++)
        {
            host.VaryTactics(level);
            host.Player.WinLevel();
            if (level % LevelsInARound == 0)
                FightABattle(host.Player);
            memory.Add(Environment.WorkingSet / Mebibyte);
        }
        ReportBuilds(host.Builds);
        ReportMemory(memory);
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

    /// <summary>
    /// "After the first few" is the mean of the third to the fifth level: the base is open by then, and the fifth has the
    /// first battle behind it. Memory rises while heroes, bosses, bullets and effects are met for the first time, and the
    /// pools keep for the whole run as many of each bullet and effect as were ever in play at once; so whether it is flat
    /// is judged over the second half of the sitting, by which time most of them have come round.
    /// </summary>
    private static void ReportMemory(List<double> memory)
    {
        var firstFew = memory[2..LevelsInARound].Average();
        var rounds = memory.Chunk(LevelsInARound).Select(round => round.Average()).ToArray();
        var halfway = rounds[rounds.Length / 2 - 1];
        Report.Line("Memory, most after a level", memory.Max(), Budgets.Memory, $"{memory[0]:0} after the first");
        Report.Line(
            "Growth over the second half",
            rounds[^1] - halfway,
            Budgets.MemoryGrowth,
            $"{firstFew:0} after levels 3-5, {rounds[^1] - firstFew:0.0} more by the last five; "
                + $"by fives: {string.Join(", ", rounds.Select(mean => $"{mean:0}"))}"
        );
    }
}
