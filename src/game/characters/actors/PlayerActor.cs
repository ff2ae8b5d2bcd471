/*
 * Builds the player's entity from the hero chosen in the shared round data, and lets other code
 * switch his visibility and shadows. ExpandEntity adds sight, steering and abilities, then the
 * hero records that bots share, then the player's stealth bar and bush. The kind of round decides
 * the rest: a battle adds the battle records and starts him in the fight slot, any other round in
 * the stealth slot.
 */
namespace Skulker.Game.Characters.Actors;

/// <summary>The hero whom the player steers.</summary>
public sealed class PlayerActor : HeroActor
{
    public override void ExpandEntity()
    {
        var round = Engine.RequireService<SharedData>().roundData;
        // Checked before any record is written, so a round without a hero leaves no half-built
        // entity.
        var hero = round.heroData ?? throw new InvalidOperationException("The round has no hero.");
        var parts = characterReferences;

        entity.Set<CharacterPlayerTag>().Set<PlayerComponent>().Set<CharacterBadgeComponent>();
        entity.AddSight(parts.eyeDetector, parts.targetTransform);
        AddSteering(parts);
        // Each ability is added to the same flag record; a hero without abilities never touches
        // it.
        foreach (var ability in hero.GetAbilities())
            entity.Get<CharacterApplyAbilityFlag>().AddAbilityData(ability.abilityData, ability.value);
        entity.AddHeroRecords(hero, parts, hero.moveSpeed);
        entity.AddStealthBar(hero);
        entity.Set(new CharacterBushComponent { bush = parts.bush, bushAppearingEffect = parts.bushAppearingEffect });
        // If no participant is marked as the player, Find gives null and his bar appears without
        // name or flag.
        if (round.IsBattle)
            entity.AddBattleRecords(hero, round.botsData.Find(participant => participant.isPlayer));

        entity.Set(
            new CharacterWeaponChangeFlag(
                round.IsBattle ? CharacterWeaponChangeFlag.FightSlot : CharacterWeaponChangeFlag.StealthSlot
            )
        );
        Armoury.PrepareWeapons(entity, hero.weapons, parts.weaponsSpawnPoints, hero.Name);
        GetComponentInChildren<CharacterUpdateSkin>()?.ApplySkin(hero);
    }

    /// <summary>No cone sees him until <see cref="EnableEyeDetectable"/>.</summary>
    public void DisableEyeDetectable() => eyeDetectableObject.visible = false;

    /// <summary>
    /// Independent of RemoveFromTargets and AddToTargets, which change the object's type; undoing
    /// one does not undo the other.
    /// </summary>
    public void EnableEyeDetectable() => eyeDetectableObject.visible = true;

    /// <summary>Off for the rides between rooms, where his shadow would fall on nothing.</summary>
    public void ToggleShadows(bool value)
    {
        // Transparent and unlit materials are left alone. The renderer is given an altered copy,
        // so others using the same material keep their shadows.
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
            if (renderer.Material is { Blend: Blend.Opaque, Lit: true } material)
                renderer.Material = material with { CastsShadow = value };
    }

    private void AddSteering(CharacterReferences parts)
    {
        entity.Set<CharacterInputComponent>();
        entity.Set(new CharacterNavigationArrowComponent { navigationArrow = parts.navigationArrow });
        // The controller is optional in CharacterReferences because bots have none, so a missing
        // one is looked up through RequireComponent.
        entity.Set(
            new CharacterMoveComponent
            {
                characterController = parts.characterController ?? RequireComponent<CharacterController>(),
                modelTransform = parts.model,
                audioId = CharacterMoveComponent.NoSound,
            }
        );
    }
}
