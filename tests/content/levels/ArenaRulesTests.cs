/*
 * Checks the arenas, the waves and the bots' brains that battles are made of. For each arena, one
 * test enters the built scene and measures places, sight and paths, while another compares the
 * wave strip in its file with the wave settings. The remaining tests look at settings shared by
 * all arenas: the enemies in each wave, the states of the brains and the parts of each fighter.
 */
using Skulker.Content.Battle;
using static Skulker.Content.Tests.Findings;
using static Skulker.Game.Screens.Biomes.BiomeProgressItem;

namespace Skulker.Content.Tests.Levels;

/// <summary>What every arena must be like for a battle to be fought to its end there.</summary>
public class ArenaRulesTests
{
    /// <summary>The waves are tuned to this many gates, since each sends its own enemies.</summary>
    private const int Gates = 3;

    /// <summary>From nearer than this, gunmen could fire at the heartstone as they arrive.</summary>
    private const float LeastGateDistance = 9.5f;

    /// <summary>
    /// Names make each arena a case of its own, and the tests look the arena up again by name. A
    /// name must also be a value of ScenesEnum, or parsing it fails.
    /// </summary>
    public static TheoryData<string> Arenas => [.. Files.Select(arena => arena.Name)];

    private static IEnumerable<LevelFile> Files => LevelFile.All.Where(level => level.IsArena);

    [Theory]
    [MemberData(nameof(Arenas))]
    public void EveryoneCanReachTheHeartstone(string arena)
    {
        using var host = new BattleHost();
        host.Settings.pveScenesNames = [Enum.Parse<ScenesEnum>(arena)];
        host.EnterArena(bots: 3);
        var stone = Assert.Single(All<MissionTargetComponent>());
        var posts = stone.Get<MissionTargetComponent>().attackTargets.Select(post => post.Position).ToArray();
        var allies = All<BotSpawnPointComponent>().Select(ally => ally.Position).ToArray();
        var gates = All<PveWaveSpawnerComponent>().Select(gate => gate.Position).ToArray();
        Assert.Equal((3, Gates), (allies.Length, gates.Length));

        var aim = stone.Get<CharacterAttackTargetPointComponent>().targetTransform!.Position;
        // The line runs level at the height of the target, from above each post, and only walls
        // count. A wall between the two would leave an attacker at that post without a clear line.
        Assert.All(posts, post => Assert.False(Physics.Linecast(post with { Y = aim.Y }, aim, Side.Walls), "Hidden."));

        // Five points for each gate, so three gates give 15. Each must be 9.5 to 20 from the
        // stone, as the corners of the square may be nearer than the gate itself.
        var arrivals = gates.SelectMany(ArrivalPoints).ToArray();
        Assert.All(arrivals, point => Assert.InRange((point - stone.Position).Length(), LeastGateDistance, 20));
        // Paths are sought from where the hero stands on entering; only whether there is one
        // counts, not its length.
        Assert.All(
            [.. posts, .. allies, .. arrivals],
            (Vector3 point) =>
                Assert.True(
                    NavMesh.IsWalkable(point) && NavMesh.FindPath(host.Hero.Position, point, []),
                    $"There is no way to {point}."
                )
        );
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void TheStripTellsOfTheWaves(string name)
    {
        var (arena, waves) = (Files.Single(file => file.Name == name), Waves.Settings);

        AssertNone(StripFaults(arena, waves).Select(fault => Finding.Of(arena, "arena", fault)));
    }

    /// <summary>
    /// Yields each fault instead of stopping at the first, so that a strip can be put right in one
    /// go.
    /// </summary>
    private static IEnumerable<string> StripFaults(LevelFile arena, WaveSetting[] waves)
    {
        // A strip is found by its location.
        if (Files.Count(other => other.Kit == arena.Kit) > 1)
            yield return $"it is one of several arenas of {arena.Kit.Location}, which has a strip for one";
        if (waves.Length != arena.Waves.Count)
            yield return $"it has a slot for each of {arena.Waves.Count} waves, where battles have {waves.Length}";
        if (!arena.Waves.Contains(ItemKind.Basic))
            yield return "it has no basic wave";
        // A special wave in the last slot does not count: Basic, Basic, BigBoss is a fault, while
        // Basic, MiniBoss, BigBoss is not.
        if (arena.Waves.SkipLast(1).All(slot => slot == ItemKind.Basic))
            yield return "it has no wave but the last that is not basic";
        // Zip stops at the shorter list, and a difference in length is reported above. The rule
        // runs one way: a wave with a boss needs a boss's slot, but a boss's slot over a wave
        // without one is not reported.
        foreach (var (wave, slot) in waves.Zip(arena.Waves).Where(pair => pair.First.bossSpawnSettings.Length > 0))
            if (slot is not (ItemKind.MiniBoss or ItemKind.BigBoss))
                yield return $"its slot '{slot.ToString().ToLowerInvariant()}' is of a wave with a boss";
    }

    [Fact]
    public void EveryWaveYieldsAnEnemyAndOneABoss()
    {
        Assert.All(
            Waves.Settings,
            wave => Assert.True(wave.enemyCountRange.Min > 0 && wave.enemySpawnSettings.Length > 0)
        );
        Assert.Contains(Waves.Settings, wave => wave.bossSpawnSettings.Length > 0);
    }

    [Fact]
    public void TheBrainsUseEveryStateAndAllFightOutOfSight()
    {
        using var host = new BattleHost();
        var brains = host.Settings.botBrains;
        // The range skips the first value of the enum. Each other state must be in at least one
        // brain, so a new state fails here until a brain uses it.
        Assert.All(
            Enum.GetValues<BotStateEnum>()[1..],
            state => Assert.Contains(brains, brain => brain.HasState(state))
        );
        Assert.All(brains, brain => Assert.True(brain.HasState(BotStateEnum.DoNothing)));
        // The two states may both be in use, but not in the same brain.
        Assert.DoesNotContain(
            brains,
            brain => brain.HasState(BotStateEnum.FollowPlayer) && brain.HasState(BotStateEnum.MoveToRandomWaveSpawner)
        );

        var raiders = Waves
            .Settings.SelectMany(wave => wave.enemySpawnSettings)
            .Select(kind => kind.enemyPrefabsReference);
        var bots = Engine
            .RequireSettings<GeneratorData>()
            .receipts.Select(recipe => recipe.heroData.botPrefabReference);
        var bench = new SceneObject("Bench");
        // The bench is switched off before the fighters are put on it, so they are built without
        // becoming active in the scene. The search below must therefore include inactive objects,
        // or it would find nothing and prove nothing.
        bench.SetActive(false);
        foreach (var fighter in raiders.Concat(bots).Distinct())
            fighter.Asset!.Instantiate(bench.Transform);
        Assert.Empty(bench.GetComponentsInChildren<VisibilityDetector>(includeInactive: true));
    }

    /// <summary>The corners and the middle of the square in which a gate's raiders appear.</summary>
    private static IEnumerable<Vector3> ArrivalPoints(Vector3 gate) =>
        new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0.5f, 0, 0.5f) }.Select(share =>
            gate + share * Engine.RequireSettings<GameConfiguration>().reinforcementSpawnRadius
        );
}
