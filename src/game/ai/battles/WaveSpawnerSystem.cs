/*
 * Turns a request for a wave into enemies and bosses who arrive over time. WaveSpawnerActor marks
 * the places; WaveSpawnerSystem answers PveSpawnWaveFlag by drawing enemies for each spawner and a
 * random spawner for each boss. Both go through Schedule, Spawn and Enlist. Schedule raises
 * pendingSpawns and Settle lowers it, on arrival or when the arrival is called off, which lets
 * PveSystem know whether the wave still has someone to come.
 */
using System.Globalization;

namespace Skulker.Game.Ai.Battles;

/// <summary>Where wave enemies come in. They appear on its +x and +z side, within the reinforcement radius.</summary>
public sealed class WaveSpawnerActor : Actor
{
    /// <summary>Shown in place of the battle settings' arrival effect.</summary>
    public AssetRef<Template> overrideSpawnEffectReference;

    public override void ExpandEntity() => entity.Set(new PveWaveSpawnerComponent(overrideSpawnEffectReference));
}

/// <summary>Brings a wave's enemies and bosses into the arena.</summary>
public sealed class WaveSpawnerSystem : EntitySystem
{
    private readonly Filter _spawners = Filter.Of<PveWaveSpawnerComponent, BaseComponent>();
    private readonly Filter _requests = Filter.Of<PveComponent, PveSpawnWaveFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly PveSettings _pveSettings = null!;

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    /// <summary>
    /// Never reset between waves, so the number added to each name keeps rising and tells instances
    /// of one template apart.
    /// </summary>
    private int _enemyIndex;

    public override void Run()
    {
        if (!_requests.IsEmpty)
            SpawnWave(_requests.First);
    }

    private static void ScaleHealth(BossActor boss, float powerMultiplier)
    {
        ref var health = ref boss.entity.Get<CharacterHealthComponent>();
        // Sets both values, so the boss starts with full health. The cast drops the fraction: 333
        // times 1.5 is 499.5 and becomes 499.
        health.currentHealth = health.maxHealth = (int)(powerMultiplier * boss.bossData.maxHealth);
    }

    private void SpawnWave(Entity battle)
    {
        var waveIndex = battle.Get<PveComponent>().currentWaveIndex;
        StatsWrapper.Track(TrackId.PvEBattleWaveStarted, "Wave", waveIndex.ToString(CultureInfo.InvariantCulture));
        // Without this the same wave would be sent again on the next Run.
        battle.Delete<PveSpawnWaveFlag>();
        foreach (var spawner in _spawners)
            SpawnEnemies(battle, spawner, waveIndex);
        SpawnBosses(battle, waveIndex);
        // Set only after the whole wave has been scheduled, so no arrival is still uncounted when
        // other systems see it.
        battle.Set<PveWaveStartedFlag>();
    }

    /// <summary>
    /// Null means there is nothing to spawn, and both callers simply return. SpawnEnemies asks once
    /// for each spawner, so a warning can repeat within a wave.
    /// </summary>
    private WaveSetting? FindWave(int waveIndex)
    {
        if (_pveSettings.waveSettings.Length > 0)
            return _pveSettings.GetWaveSetting(waveIndex);

        Log.Warn("Waves not found in waveSettings");
        return null;
    }

    private void SpawnEnemies(Entity battle, Entity spawner, int waveIndex)
    {
        if (FindWave(waveIndex) is not { } wave)
            return;

        // Starts at 0 for each spawner, so spawners work side by side. With draws of 0.5 and 0.8,
        // the enemies of one come at 0, 0.5 and 1.3 seconds. The count is drawn separately too:
        // three spawners drawing 4 each make 12 enemies.
        var delay = 0f;
        for (var left = wave.enemyCountRange.Draw(); left > 0; left--)
        {
            // Keeps Rng.Pick from an empty array. The loop still counts down, so it warns once for
            // each enemy drawn.
            if (wave.enemySpawnSettings.Length == 0)
            {
                Log.Warn($"Wave {waveIndex} has no enemy templates");
                continue;
            }

            var template = Rng.Pick(wave.enemySpawnSettings).enemyPrefabsReference;
            SpawnEnemy(battle, template, SpawnEffectOf(spawner), spawner, delay);
            delay += Rng.Within(_pveSettings.delayBetweenEnemySpawnRange);
        }
    }

    private void SpawnBosses(Entity battle, int waveIndex)
    {
        // Without a spawner there is no index to draw, so the bosses are left out.
        if (FindWave(waveIndex) is not { } wave || _spawners.IsEmpty)
            return;

        foreach (var (template, powerMultiplier) in wave.bossSpawnSettings)
        {
            var spawner = _spawners[Rng.Range(0, _spawners.Count)];
            SpawnBoss(battle, template, powerMultiplier, SpawnEffectOf(spawner), spawner, delay: 0);
        }
    }

    private AssetRef<Template> SpawnEffectOf(Entity spawner) =>
        spawner.Get<PveWaveSpawnerComponent>().spawnEffectReference is { IsEmpty: false } own
            ? own
            : _pveSettings.spawnEffectReference;

    private void SpawnEnemy(
        Entity battle,
        AssetRef<Template> enemyPrefabReference,
        AssetRef<Template> effectReference,
        Entity spawnPoint,
        float delay
    ) => Schedule(new Arrival(battle, spawnPoint, enemyPrefabReference, effectReference), delay);

    /// <summary>A boss comes in as an enemy does, with his data's health times the wave's factor.</summary>
    private void SpawnBoss(
        Entity battle,
        AssetRef<Template> enemyPrefabReference,
        float powerMultiplier,
        AssetRef<Template> effectReference,
        Entity spawnPoint,
        float delay
    ) =>
        Schedule(
            new Arrival(battle, spawnPoint, enemyPrefabReference, effectReference)
            {
                Prepare = instance => ScaleHealth(instance.RequireComponent<BossActor>(), powerMultiplier),
            },
            delay
        );

    private void Schedule(Arrival arrival, float delay)
    {
        // Counted now and not on arrival. If the first of three enemies dies before the second
        // comes, 0 present plus 2 pending keeps PveSystem from ending the wave.
        arrival.Battle.Get<PveComponent>().pendingSpawns++;
        HxDelayed.Call(delay, Spawn, arrival);
    }

    private void Spawn(Arrival arrival)
    {
        // A lost battle has cleared the arena, and it stays clear.
        if (!arrival.Spawner.IsAlive || !_sharedData.IsIn(GameState.PVEBattle))
        {
            // An arrival that is called off must leave the count as well, or the wave would go on
            // waiting for him.
            arrival.Settle();
            return;
        }

        var point = arrival.Spawner.Transform;
        var position = point.Position + new Vector3(Rng.Value, 0, Rng.Value) * _configuration.reinforcementSpawnRadius;
        // Loading takes its own time after the delay; he stays in pendingSpawns until the callback
        // reaches Enlist.
        arrival.Template.InstantiateAsync(position, Quaternion.Identity, point, enemy => Enlist(enemy, arrival));
    }

    /// <summary>Turns a new guard or boss into an enemy of the battle.</summary>
    private void Enlist(SceneObject instance, Arrival arrival)
    {
        // He leaves the pending count and gets his room within this one call, so no recount falls
        // between the two and misses him.
        arrival.Settle();
        // Scales a boss's health before CharacterUpdateHealthFlag is set below, so whoever handles
        // the flag finds the final values. Ordinary enemies have no Prepare.
        arrival.Prepare?.Invoke(instance);
        instance.Name += _enemyIndex++;

        var enemy = instance.ActorEntity;
        var attackVision = enemy.Get<CharacterEyeDetectorSettingsComponent>().attackEyeDetectorSettings;
        enemy.Delete<CharacterNextWaypointIndexComponent>();
        // The room index set here is what PveSystem compares when it counts; an enemy without it
        // would not hold the wave open.
        enemy
            .Set(new CharacterEnemyAIPrepareFlag(_pveSettings.enemyBrainData))
            .Set(new CharacterRoomComponent(_sharedData.roundData.roomIndex))
            .Set<CharacterUpdateHealthFlag>()
            .Set(new CharacterEyeDetectorSettingsUpdateFlag(attackVision))
            .Set<LevelUpdateEnemyCountFlag>();

        // Played on arrival, not when scheduled, so the effect appears together with the enemy and
        // at his actual position.
        _pooler.Spawn(arrival.Effect, enemy.Position);
    }

    /// <summary>An enemy on his way in; a boss is prepared for the battle before he is enlisted.</summary>
    private sealed record Arrival(Entity Battle, Entity Spawner, AssetRef<Template> Template, AssetRef<Template> Effect)
    {
        public Action<SceneObject>? Prepare { get; init; }

        /// <summary>The wave no longer waits for him.</summary>
        public void Settle()
        {
            // The battle entity may be destroyed during the delay or the loading, and then there
            // is no count left to lower.
            if (Battle.IsAlive)
                Battle.Get<PveComponent>().pendingSpawns--;
        }
    }
}
