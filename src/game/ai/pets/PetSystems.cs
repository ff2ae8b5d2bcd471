namespace Skulker.Game.Ai.Pets;

/// <summary>Brings the active pet along with the hero, and hands it back to him after a revive.</summary>
public sealed class CharacterPetSystem : PetSpawnSystem
{
    private readonly Filter _playerSpawns = Filter.Of<PlayerSpawnedFlag>();

    public override void Run()
    {
        if (_playerSpawns.IsEmpty || Engine.Instance.playerEntity is not { IsAlive: true } player)
            return;

        if (!TryReclaimPet(bot: null, player) && (DeveloperPet ?? _library.GetActivePetData()) is { } pet)
            SpawnPet(pet, bot: null, player);
    }
}

/// <summary>Gives a random pet to each bot that is meant to have one; a revived bot takes back its own.</summary>
public sealed class CharacterBotsPetSystem : PetSpawnSystem
{
    private readonly Filter _botSpawns = Filter.Of<BotSpawnedFlag>();
    private readonly Filter _bots = Filter
        .Of<CharacterBotTag, BaseComponent, CharacterHealthComponent>()
        .And<CharacterScoreComponent>();

    public override void Run()
    {
        // Nothing announces the return of a single bot, so each looks for its pet all the time.
        foreach (var bot in _bots)
            if (bot.Actor is BotActor { botInfo: { } info } && !TryReclaimPet(info, bot) && !_botSpawns.IsEmpty)
                OfferPet(info, bot);
    }

    private void OfferPet(BotInfo info, Entity bot)
    {
        var pet = DeveloperPet ?? _library.GetRandomPetData();
        if (pet is not null && bot.Get<CharacterScoreComponent>().hasPet)
            SpawnPet(pet, info, bot);
    }
}
