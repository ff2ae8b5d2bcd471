/*
 * Processes characters that carry a CharacterKillFlag. Run sets out the body, takes the character
 * out of view and, if the hero was the killer, plays the impact; then it treats the dead as hero,
 * bot or enemy. The hero's and enemy's branches raise events for other systems, such as
 * CharacterResurrectSystem and CharacterDropItemsSystem. The entity is destroyed last, so whatever
 * those events need is copied into them first.
 */
namespace Skulker.Game.Characters.Death;

/// <summary>Turns a death into a body, a show for the killer, and the events that the rest of the game waits for.</summary>
public sealed class CharacterDieSystem : EntitySystem
{
    private const float CharacterLingerTime = 1;
    private const float HeroBodyLingerTime = 2;
    private const int LifeStealerParticles = 2;
    private const float LifeStealerShareInFights = 0.33f;

    /// <summary>
    /// Mission targets carry the same three components but belong to
    /// CharacterMissionTargetDestroySystem; without the exclusion both systems would handle one
    /// death.
    /// </summary>
    private readonly Filter _killed = Filter
        .Of<CharacterHealthComponent, CharacterDieComponent, CharacterKillFlag>()
        .And<BaseComponent>()
        .Without<MissionTargetComponent>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag, BaseComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    /// <summary>
    /// Holds from the second level of the hero's Infiltrator ability; at level 1 bodies still show.
    /// </summary>
    private bool AreBodiesHidden =>
        _heroes.First is var hero
        && hero.Has<InfiltratorComponent>()
        && hero.Get<InfiltratorComponent>().abilityLevel > 1;

    public override void Run()
    {
        foreach (var character in _killed)
        {
            var attacker = character.Get<CharacterKillFlag>().attacker;
            LeaveBody(character);
            Deaths.RemoveFromView(character);
            if (attacker.IsAlive && attacker == _heroes.First)
                ShowDieEffects(character.Get<CharacterDieComponent>(), character.Position);

            if (character.Has<CharacterPlayerTag>())
                HeroDied(character);
            else if (character.Has<CharacterBotTag>())
                character.Get<CharacterScoreComponent>().ReleaseBar();
            else
                EnemyDied(character, attacker);

            // The scene object, already inactive, stays for another second, while the entity goes
            // at once and so leaves the filter.
            character.SceneObject.Destroy(CharacterLingerTime);
            character.Destroy();
        }
    }

    private void LeaveBody(Entity character)
    {
        if (character.Get<CharacterDieComponent>().deadBody is not { } body)
            return;

        // The root never turns, so the body falls the way the model was facing.
        if (character.Has<CharacterAttackComponent>())
            body.Transform.Forward = character.Get<CharacterAttackComponent>().model.Forward.Flat;
        // Moved beside the character, because a body left beneath it would be hidden with it by
        // RemoveFromView and destroyed with its scene object. LeaveBody therefore has to run
        // before both.
        body.Transform.SetParent(character.Transform.Parent);
        // The ability hides the bodies of others; the hero's own is shown regardless.
        if (character.Has<CharacterPlayerTag>() || !AreBodiesHidden)
            body.SetActive(true);
    }

    private void ShowDieEffects(in CharacterDieComponent death, Vector3 position)
    {
        Deaths.PlayImpact();
        _pooler.Spawn(death.dieEffectReference, position + death.dieEffectOffset);
    }

    private void HeroDied(Entity hero)
    {
        hero.Get<CharacterDieComponent>().deadBody?.Destroy(HeroBodyLingerTime);
        if (hero.Get<CharacterMoveComponent>().audioId is var steps and not CharacterMoveComponent.NoSound)
            _soundManager.StopPlayingClip(steps);
        // Set before the event is raised, since CharacterResurrectSystem may answer it by ending
        // the round.
        _sharedData.roundData.isPlayerWin = false;

        SaveBoxLoader.Edit(save => save.roomIndex = _sharedData.roundData.roomIndex);
        // The position travels in the event because the hero's entity is destroyed right after; it
        // becomes the place of the revive.
        World.Raise(new CharacterTryResurrectFlag(hero.Position));
    }

    private void EnemyDied(Entity enemy, Entity attacker)
    {
        CheckForLifeStealerAbility(attacker);
        World.Raise(new LevelEnemyKilledFlag(attacker));
        World.Raise<LevelUpdateEnemyCountFlag>();
        // An attacker without a BaseComponent leaves collectTarget null, which
        // CharacterDropItemsSystem takes to mean the hero.
        if (enemy.Has<CharacterDropItemsComponent>())
            World.Raise(
                new CharacterDropItemsFlag
                {
                    dropItemsAmount = enemy.Get<CharacterDropItemsComponent>().dropItemsAmount,
                    spawnPoint = enemy.Position,
                    collectTarget = attacker.Has<BaseComponent>() ? attacker.Transform : null,
                    canDropBonusItems = true,
                }
            );
        if (_sharedData.IsIn(GameState.StealthMode))
            SimpleHaptic.Vibrate(VibrateType.Medium);
        if (enemy.Has<CharacterBossComponent>() && enemy.Get<CharacterBossComponent>().bossData is var boss)
            World.Raise(new BossKilledFlag(boss.bossType, boss.isPveMode));
    }

    private void CheckForLifeStealerAbility(Entity attacker)
    {
        if (!attacker.Has<LifeStealerComponent>())
            return;

        var perk = attacker.Get<LifeStealerComponent>();
        perk.particleSystem.OrNull()?.Emit(LifeStealerParticles);
        // Stealth gives the perk's full amount, any other state about a third, rounded: 10 heals
        // 10 in stealth and 3 otherwise.
        var percent = _sharedData.IsIn(GameState.StealthMode)
            ? perk.amount
            : Scalar.RoundToInt(perk.amount * LifeStealerShareInFights);
        attacker.Set(new CharacterHealFlag { value = percent, dontPlayAudioFX = true });
    }
}
