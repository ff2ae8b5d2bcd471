/*
 * Spawns enemies at the current room's reinforcement points when an alarm or a boss's call is
 * present. Both triggers pick points by type and room, then share SpawnEnemies, which drafts a
 * kind for each enemy and has it instantiated asynchronously; placing the enemy and setting him to
 * chase wait for the callback. The counts behind the limits are shared by all points and rise at
 * the draft, not at the arrival.
 */
namespace Skulker.Game.Ai.Reinforcements;

/// <summary>Sends more enemies into the current room, at its alarm and at a boss's call.</summary>
public sealed class ReinforcementSystem : EntitySystem
{
    private readonly Filter _points = Filter.Of<ReinforcementComponent, BaseComponent>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();
    private readonly Filter _bossCalls = Filter.Of<BossReinforcementCallTag>();

    /// <summary>How many of each limited kind have been sent since the room started.</summary>
    private readonly Dictionary<AssetRef<Template>, int> _spawnCounter = [];

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    public override void Run()
    {
        // Comes first, so that an alarm or call in the same run as a room start is measured
        // against fresh counts.
        ResetCounter();
        ReinforcementOnAlarm();
        ReinforcementOnBossCall();
    }

    private void ResetCounter()
    {
        if (!_roomStarts.IsEmpty)
            _spawnCounter.Clear();
    }

    private void ReinforcementOnAlarm()
    {
        if (_alarms.IsEmpty)
            return;

        foreach (var point in _points)
        {
            if (Answers(point, ReinforcementPointType.Alarm))
                SpawnEnemies(point.Get<ReinforcementComponent>(), point.Transform);
        }
    }

    private void ReinforcementOnBossCall()
    {
        foreach (var call in _bossCalls)
        {
            foreach (var point in _points)
            {
                if (!Answers(point, ReinforcementPointType.MiniBoss))
                    continue;

                // Taken by reference, so the call's kinds and range overwrite the point's own and
                // stay there after this spawn.
                ref var reinforcement = ref point.Get<ReinforcementComponent>();
                (reinforcement.enemySpawnSettings, reinforcement.enemyCountRange) =
                    call.Get<BossReinforcementCallTag>();
                SpawnEnemies(reinforcement, point.Transform);
            }
            // Deleted only after the points have been gone through, so each of them can answer,
            // and the call is used up even if none did.
            call.Delete<BossReinforcementCallTag>();
        }
    }

    private bool Answers(Entity point, ReinforcementPointType type)
    {
        var reinforcement = point.Get<ReinforcementComponent>();
        return reinforcement.reinforcementPointType == type
            && reinforcement.roomIndex == _sharedData.roundData.roomIndex;
    }

    private void SpawnEnemies(ReinforcementComponent reinforcement, Transform spawnPoint)
    {
        if (reinforcement.enemySpawnSettings is not { Length: > 0 } kinds)
        {
            Log.Warn("Enemies prefab not found in Reinforcement Point " + spawnPoint.SceneObject.Name);
            return;
        }

        var hero = Engine.Instance.playerEntity;
        // Without a living hero the enemies are sent toward the point itself, so the chase still
        // has a goal.
        var playerPosition = hero.IsAlive ? hero.Position : spawnPoint.Position;
        // The number is drawn once, and a failed draft uses up a turn too, so the loop ends even
        // when all kinds are at their limit.
        for (var left = reinforcement.enemyCountRange.Draw(); left > 0; left--)
        {
            if (Draft(kinds) is { } kind)
                SpawnEnemy(kind.enemyPrefabsReference, reinforcement.spawnEffectReference, spawnPoint, playerPosition);
            else
                Log.Warn($"Enemy prefab for Reinforcement Point {spawnPoint.SceneObject.Name} not found");
        }
    }

    /// <summary>Draws one of the kinds that have not reached their limit, and counts it.</summary>
    private EnemySpawnSetting? Draft(EnemySpawnSetting[] kinds)
    {
        // A limit of zero or less means no limit. With a limit of 2, a kind already sent twice
        // drops out, as 2 < 2 fails.
        var candidates = Array.FindAll(kinds, kind => kind.maxCountInRoom <= 0 || SentOf(kind) < kind.maxCountInRoom);
        if (candidates.Length == 0)
            return null;

        var drafted = Rng.Pick(candidates);
        // Counted now because the next draft in the same loop must already see it. The key is the
        // prefab, so entries that name the same prefab share a count.
        if (drafted.maxCountInRoom > 0)
            _spawnCounter[drafted.enemyPrefabsReference] = SentOf(drafted) + 1;
        return drafted;
    }

    private int SentOf(EnemySpawnSetting kind) => _spawnCounter.GetValueOrDefault(kind.enemyPrefabsReference);

    private void SpawnEnemy(
        AssetRef<Template> enemyPrefabReference,
        AssetRef<Template> effectReference,
        Transform spawnPoint,
        Vector3 playerPosition
    )
    {
        var spread = _configuration.reinforcementSpawnRadius;
        enemyPrefabReference.InstantiateAsync(
            spawnPoint,
            enemy =>
            {
                // The two draws are separate, so arrivals spread over an area and not along a
                // diagonal. The effect below reads this position, so it must be set first.
                enemy.Transform.Position = spawnPoint.Position + new Vector3(Rng.Value, 0, Rng.Value) * spread;
                SendAfter(enemy.ActorEntity, playerPosition);
                _pooler.Spawn(effectReference, enemy.Transform.Position);
            }
        );
    }

    private void SendAfter(Entity enemy, Vector3 playerPosition)
    {
        // Without this index he no longer matches the filter of CharacterUpdateIdleTimerSystem,
        // which would otherwise replace the chase goal with a patrol point.
        enemy.Delete<CharacterNextWaypointIndexComponent>();
        // CharacterAIStateSystem passes over enemies whose room is not the current one, so he
        // needs this to be steered at all.
        enemy.Set(new CharacterRoomComponent(_sharedData.roundData.roomIndex)).Set<CharacterUpdateHealthFlag>();
        CharacterAIUtility.TransitionToChasing(enemy, playerPosition);
        var sight = enemy.Get<CharacterEyeDetectorSettingsComponent>().attackEyeDetectorSettings;
        enemy.Set(new CharacterEyeDetectorSettingsUpdateFlag(sight)).Set<LevelUpdateEnemyCountFlag>();
    }
}
