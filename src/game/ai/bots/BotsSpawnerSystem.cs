/*
 * Spawns the battle's bots by two routes that join in SpawnBotInPosition: a delayed spawn for
 * lobby participants when the arena loads, and a direct one for a revive request. Instantiation
 * ends in a callback, FinishBot, which counts the bot, hands it a brain through a flag that
 * CharacterBotSystem later consumes, and sets up its bars. Time passes during both the delay and
 * the loading, so the battle is checked again after each.
 */
namespace Skulker.Game.Ai.Bots;

/// <summary>Where a bot starts a battle.</summary>
public sealed class BotSpawnPointActor : Actor
{
    public override void ExpandEntity() => entity.Set(new BotSpawnPointComponent(Transform));
}

/// <summary>Brings the lobby's bots into the arena, and the fallen ones back when they are revived.</summary>
public sealed class BotsSpawnerSystem : EntitySystem
{
    private readonly Filter _arenaLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _battles = Filter.Of<PveComponent>();
    private readonly Filter _spawnPoints = Filter.Of<BotSpawnPointComponent>();
    private readonly Filter _revives = Filter.Of<CharacterResurrectBotFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly PveSettings _pveSettings = null!;

    /// <summary>
    /// Delays and loading end in no fixed order, so finished bots are counted rather than numbered.
    /// </summary>
    private int _botSpawnCount;
    private int _maxBotsCount;

    public override void Run()
    {
        if (!_arenaLoads.IsEmpty && !_battles.IsEmpty)
            SpawnBots();
        if (!_revives.IsEmpty)
            ReviveBot(_revives.First);
    }

    private void SpawnBots()
    {
        var bots = _sharedData.roundData.botsData.FindAll(participant => !participant.isPlayer);
        (_maxBotsCount, _botSpawnCount) = (bots.Count, 0);
        // The lesser count keeps the index within both lists.
        for (var i = 0; i < Math.Min(bots.Count, _spawnPoints.Count); i++)
        {
            var position = _spawnPoints[i].Get<BotSpawnPointComponent>().value.Position;
            var direction = new Vector3(0, Rng.Range(0f, 360f), 0);
            HxDelayed.Call(
                Rng.Within(_pveSettings.botSpawnDelayRange),
                SpawnBotInPosition,
                bots[i],
                position,
                direction
            );
        }
    }

    private void ReviveBot(Entity request)
    {
        var (position, botInfo) = request.Get<CharacterResurrectBotFlag>();
        // Removed first, or the next run would revive the same bot again. One request is taken per
        // run.
        request.Delete<CharacterResurrectBotFlag>();
        SpawnBotInPosition(botInfo, position, Vector3.Zero);
    }

    private void SpawnBotInPosition(BotInfo botInfo, Vector3 position, Vector3 direction)
    {
        // The player may have left, or the battle have ended, while the bot was on its way.
        if (_battles.IsEmpty || _sharedData.IsIn(GameState.PVEBattleCompleted))
            return;

        var template = botInfo.heroData.botPrefabReference;
        template.InstantiateAsync(
            position,
            Quaternion.Euler(direction),
            parent: null,
            bot => FinishBot(bot.RequireComponent<BotActor>(), botInfo)
        );
    }

    private void FinishBot(BotActor bot, BotInfo botInfo)
    {
        // With three bots, the third to finish raises the event, whichever it is, and the count
        // starts over.
        if (++_botSpawnCount >= _maxBotsCount)
        {
            World.Raise<BotSpawnedFlag>();
            _botSpawnCount = 0;
        }

        // The brain is drawn here for every spawn, so a revived bot may come back as another kind
        // of player.
        bot.entity.Set(new CharacterBotAIPrepareFlag(_pveSettings.GetRandomBrain()));
        bot.PrepareEntity(botInfo);
        // The battle may have gone while the template was loading.
        if (!_battles.IsEmpty)
            AddBars(bot.entity, botInfo);
    }

    private static void AddBars(Entity bot, BotInfo botInfo)
    {
        Menu.Screen<InGamePveController>().AddRow(bot, botInfo.name, botInfo.heroData);

        var score = bot.Get<CharacterScoreComponent>();
        score.barController?.SetName(score.barIndex, botInfo.name);
        score.barController?.SetFlag(score.barIndex, botInfo.flag);
        score.barController?.SetPositionWorld(score.barIndex, bot.Position + score.barOffset);
    }
}
