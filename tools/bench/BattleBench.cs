/*
 * Plays arena battles and reports what they cost in frame time, simulation, allocation and
 * hitches, and how simulation time grows with the enemies. Run puts each arena through Fight, then
 * the first one through WholeBattle and twice through Crowd. Each of these makes a host of its
 * own, changes the wave settings and only then calls Enter, which starts the battle. AwaitWave
 * tells Fight and Crowd when a wave is complete.
 */
namespace Skulker.Bench;

/// <summary>Battles with a full team and the largest waves that can be drawn.</summary>
internal static class BattleBench
{
    private const float FilmedSeconds = 3;
    private const float CrowdSeconds = 20;
    private const int UsualPerGate = 4;

    private static PveSettings Settings => Engine.RequireSettings<PveSettings>();
    /// <summary>
    /// Any other state counts as over, so this is also true before a battle has begun.
    /// </summary>
    private static bool IsOver => Round.gameState != GameState.PVEBattle;

    public static void Run(Rig rig)
    {
        Report.Heading("Battle: the fullest wave of each arena");
        var arenas = LevelFile.All.Where(level => level.IsArena).Select(level => level.Name).ToArray();
        // ToArray fights the battles here, once; the figures below all read the same frames.
        var waves = arenas.SelectMany(arena => Fight(rig, arena)).ToArray();
        Report.Simulation(waves, Budgets.BattleSimulation);
        Report.Allocation(
            WholeBattle(rig, arenas[0]),
            $"{waves.Average(frame => frame.Bytes):0} B in the seconds after a wave arrives, while the pools fill"
        );
        Report.Hitch("Longest frame", waves);

        // Work that grows in step with the enemies gives a ratio near 4, which holds within 5;
        // work on each pair of them would tend towards 16.
        var (usual, fourfold) = (Crowd(rig, arenas[0], UsualPerGate), Crowd(rig, arenas[0], 4 * UsualPerGate));
        Report.Line(
            "Four times the enemies",
            fourfold.Time / usual.Time,
            Budgets.FourTimesTheEnemies,
            $"{usual.Time:0.00} ms for {usual.Enemies}, {fourfold.Time:0.00} ms for {fourfold.Enemies}"
        );
    }

    /// <summary>Films each wave from the moment that all of it has arrived.</summary>
    private static List<FrameCost> Fight(Rig rig, string arena)
    {
        using var host = new TimedHost(rig);
        FillTheWaves();
        Enter(host, arena);

        var waves = new List<List<FrameCost>>();
        // The count of filmed waves doubles as the zero-based index of the next one. The length
        // check comes first, so no wave is awaited beyond the last.
        while (waves.Count < Settings.waveSettings.Length && AwaitWave(host, waves.Count))
            waves.Add(host.Film(() => host.Play(FilmedSeconds)));

        // The fullest is the wave with the highest mean frame time, not the one with the most
        // enemies.
        var fullest = waves.MaxBy(frames => frames.Average(frame => frame.Whole)) ?? [];
        Report.Frames($"Whole frame: {arena}, wave {waves.IndexOf(fullest) + 1}", fullest, Budgets.BattleFrame);
        return [.. waves.SelectMany(frames => frames)];
    }

    /// <summary>Every frame of play, drawn, from the first countdown to the last raider's fall.</summary>
    private static List<FrameCost> WholeBattle(Rig rig, string arena)
    {
        using var host = new TimedHost(rig);
        FillTheWaves();
        Enter(host, arena);
        return host.Film(() => host.Player.PlayUntil(() => IsOver)).FindAll(frame => frame.Sight == Sight.Play);
    }

    private static void FillTheWaves()
    {
        // With both ends equal the draw has one outcome: a range of 3 to 7 becomes 7 to 7.
        foreach (var wave in Settings.waveSettings)
            wave.enemyCountRange = wave.enemyCountRange with { Min = wave.enemyCountRange.Max };
    }

    /// <summary>The mean simulation time of a fight in which nobody falls.</summary>
    private static (double Time, int Enemies) Crowd(Rig rig, string arena, int perGate)
    {
        using var host = new TimedHost(rig);
        Settings.waveSettings[0] = Settings.waveSettings[1];
        // Entries 0 and 1 are now the same object, so this range holds for both waves.
        Settings.waveSettings[0].enemyCountRange = new(perGate, perGate);
        Enter(host, arena);
        host.Shield<CharacterEnemyTag>();
        AwaitWave(host, 0);

        var frames = host.RecordPlay(() => host.Play(CrowdSeconds));
        return (frames.Average(frame => frame.Simulation), Filter.Of<CharacterEnemyTag>().In(Engine.World).Count);
    }

    private static void Enter(TimedHost host, string arena)
    {
        BattleVisit.Book(arena);

        // A wave that comes all at once is all there before the first of it has fallen.
        Settings.delayBetweenEnemySpawnRange = new Vector2(0.1f);
        host.Shield<CharacterPlayerTag>();
        host.Shield<CharacterBotTag>();
        host.Shield<MissionTargetComponent>();
        host.Player.EnterBattle();
    }

    private static bool AwaitWave(TimedHost host, int index)
    {
        // The wave index alone is not enough, as raiders may still be due to spawn. Without IsOver
        // the wait could outlast a battle that ends early.
        host.Player.PlayUntil(() => IsOver || Battle.currentWaveIndex == index && Battle.pendingSpawns == 0);
        return !IsOver;
    }
}
