/*
 * Sets up a bot's entity in two stages. ExpandEntity adds what needs no knowledge of who the bot
 * is: tags, model and sight. PrepareEntity then takes a BotInfo and adds the hero, navigation,
 * battle and weapon records.
 */
namespace Skulker.Game.Characters.Actors;

/// <summary>An ally in a battle. Its spawner gives it a brain and then finishes it with <see cref="PrepareEntity"/>.</summary>
public sealed class BotActor : HeroActor
{
    /// <summary>Who it is; the same after a revive.</summary>
    public BotInfo? botInfo { get; private set; }

    public override void ExpandEntity()
    {
        var parts = characterReferences;
        entity.Set<CharacterBotTag>().Set<CharacterPvePlayerTag>().Set(new CharacterModelComponent(parts.model));
        entity.AddSight(parts.eyeDetector, parts.targetTransform);
        parts.navigationArrow.SceneObject.SetActive(false);
    }

    public void PrepareEntity(BotInfo botInfo)
    {
        this.botInfo = botInfo;
        var (hero, parts) = (botInfo.heroData, characterReferences);
        // The body must know the bot for a later revive. It may be inactive, so the search
        // includes inactive objects.
        if (GetComponentInChildren<BotDeadBodyActor>(includeInactive: true) is { } body)
            body.botInfo = botInfo;

        // With a speed of 5 and 20 percent, the hero records get 4, while navigation below gets
        // the full 5.
        var slowdown = hero.moveSpeed * Engine.RequireSettings<PveSettings>().botsSpeedReducePercent / 100;
        entity.AddHeroRecords(hero, parts, hero.moveSpeed - slowdown);
        entity.AddNavigation(parts.navMeshAgent ?? RequireComponent<NavAgent>(), hero.moveSpeed);
        entity.AddBattleRecords(hero, botInfo);
        entity.Get<CharacterEmojiComponent>().spawnInterval = Engine.RequireSettings<EmojisSettings>().minSpawnInterval;
        // Reads the brain's data, so the CharacterBotAIPrepareFlag must be filled before this
        // method is called.
        entity.Get<CharacterScoreComponent>().hasPet =
            Rng.Percent < entity.Get<CharacterBotAIPrepareFlag>().brainData.petChance;
        entity.Get<CharacterDieComponent>().deadBodyAnimator = parts.deadBody.GetComponentInChildren<Animator>(
            includeInactive: true
        );
        parts.deadBody.SetActive(false);

        entity.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.FightSlot));
        Armoury.PrepareWeapons(entity, hero.weapons, parts.weaponsSpawnPoints, hero.Name);
    }
}
