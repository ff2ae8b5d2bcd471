namespace Skulker.Game.Characters.Death;

/// <summary>Offers the dead hero the level's one revive, or ends the round when it is spent.</summary>
public sealed class CharacterResurrectSystem : EntitySystem
{
    private readonly Filter _spentRevives = Filter.Of<CharacterResurrectedTag>();
    private readonly Filter _deaths = Filter.Of<CharacterTryResurrectFlag>();
    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    private Vector3 _spawnPosition;

    public override void Run()
    {
        if (!_levelLoads.IsEmpty)
            foreach (var mark in _spentRevives)
                mark.Delete<CharacterResurrectedTag>();
        if (_deaths.First is not { IsAlive: true } death)
            return;

        _spawnPosition = death.Get<CharacterTryResurrectFlag>().spawnPosition;
        death.Delete<CharacterTryResurrectFlag>();
        Menu.Screen<TouchStickController>().Suspend();

        // A level that has been left runs on for the few frames that it takes to unload.
        if (_sharedData.IsIn(GameState.Generator))
            return;

        if (_spentRevives.IsEmpty)
            OfferRevive();
        else
            EndRound();
    }

    private void OfferRevive()
    {
        Log.Info("SHOW GameOverController VIEW");
        var gameOver = Menu.Screen<GameOverController>();

        // After a declined offer the handler is still subscribed, and twice would mean two heroes.
        gameOver.EventRevive -= ReviveHandler;
        gameOver.EventRevive += ReviveHandler;
        gameOver.ShowWithRevive();

        SaveBoxLoader.Edit(save => save.MakeNextUpgradesCostCoins());
    }

    private void EndRound()
    {
        World.Raise(
            new GameCycleSetStateFlag(_battles.IsEmpty ? GameState.LevelCompleted : GameState.PVEBattleCompleted)
        );
        Log.Info("Already resurrected");
    }

    private void ReviveHandler()
    {
        Menu.Screen<GameOverController>().EventRevive -= ReviveHandler;
        World.Raise<CharacterResurrectedTag>();
        World.Raise(new CharacterResurrectFlag(_spawnPosition));
        Menu.Screen<TouchStickController>().Resume();
        Log.Info($"Resurrect on spawnPosition = {_spawnPosition}");
    }
}

/// <summary>On a bot's body: it has been granted a revive.</summary>
public record struct CharacterTryResurrectBotFlag(BotDeadBodyActor deadBodyActor);

/// <summary>Exchanges a revived bot's body for a request to spawn the bot again.</summary>
public sealed class CharacterResurrectBotSystem : EntitySystem
{
    private const float BodyLingerTime = 0.1f;

    private readonly Filter _revived = Filter.Of<CharacterTryResurrectBotFlag>();

    public override void Run()
    {
        foreach (var request in _revived)
        {
            var body = request.Get<CharacterTryResurrectBotFlag>().deadBodyActor;
            request.Delete<CharacterTryResurrectBotFlag>();

            // The body lies a moment longer, in which a second rescuer may finish too.
            if (body.botInfo is not { } bot)
                continue;

            body.botInfo = null;
            World.Raise(new CharacterResurrectBotFlag(body.Transform.Position, bot));
            body.SceneObject.Destroy(BodyLingerTime);
        }
    }
}
