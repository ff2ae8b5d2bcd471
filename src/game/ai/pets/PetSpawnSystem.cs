namespace Skulker.Game.Ai.Pets;

/// <summary>Whose pet this is: that bot's, or the player's when there is none. It outlasts the owner's deaths.</summary>
public record struct CharacterPetOwnerComponent(BotInfo? bot);

/// <summary>What bringing the player's pet and the bots' pets into the world have in common.</summary>
public abstract class PetSpawnSystem : EntitySystem
{
    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    protected readonly PetsLibrary _library = null!;

    protected readonly Filter _heroes = Filter
        .Of<CharacterHealthComponent, BaseComponent, CharacterPlayerTag>()
        .And<CharacterMoveSpeedComponent>();

    private readonly Filter _pets = Filter
        .Of<BaseComponent, CharacterPetTag, CharacterFollowComponent>()
        .And<CharacterPetOwnerComponent>();

    /// <summary>The pet that a developer has asked for in place of all others.</summary>
    protected PetData? DeveloperPet => Launch.Current.Options.Developer ? _configuration.defaultPetData : null;

    /// <summary>Sets the participant's pet to follow his present character; false if he has none.</summary>
    protected bool TryReclaimPet(BotInfo? bot, Entity owner)
    {
        foreach (var pet in _pets)
        {
            if (!ReferenceEquals(pet.Get<CharacterPetOwnerComponent>().bot, bot))
                continue;

            pet.Get<CharacterFollowComponent>().target = owner.Transform;
            return true;
        }
        return false;
    }

    protected void SpawnPet(PetData data, BotInfo? bot, Entity owner)
    {
        var speed = (_heroes.IsEmpty ? owner : _heroes.First).Get<CharacterMoveSpeedComponent>().value;
        var follow = new CharacterFollowComponent { target = owner.Transform, followDistance = data.followDistance };
        var spot = owner.Position + Vector3.Right * data.followDistance;
        data.petPrefabReference.InstantiateAsync(spot, Quaternion.Identity, parent: null, Finish);
        _pooler.Spawn(data.spawnEffectReference, spot);

        void Finish(SceneObject instance)
        {
            var pet = instance.RequireComponent<PetActor>();
            pet.navMeshAgent.Speed = speed;
            pet.entity.Set<CharacterPetTag>().Set(new CharacterPetOwnerComponent(bot)).Set(follow);
            pet.entity.Set(new CharacterMoveSpeedComponent { value = speed });
            foreach (var ability in data.GetAbilities())
                GrantAbility(pet, data, ability, isPlayersPet: bot == null);
        }
    }

    private void GrantAbility(PetActor pet, PetData data, Ability ability, bool isPlayersPet)
    {
        if (ability is { isWeapon: true, weaponData: { } weapon })
            Arm(pet, weapon);
        else if (ability.abilityData.abilityType == AbilityType.Heal)
            Apply(pet.entity);
        else if (isPlayersPet && !_heroes.IsEmpty)
            Apply(_heroes.First);

        void Apply(Entity receiver) =>
            receiver
                .Get<CharacterApplyAbilityFlag>()
                .AddAbilityData(ability.abilityData, data.GetAbilityValueByLevel(ability));
    }

    /// <summary>The weapon stays holstered until an alarm or a wave.</summary>
    private static void Arm(PetActor pet, WeaponData weapon)
    {
        var entity = pet.entity;

        // Field by field: the vision link has already allowed attacks.
        ref var attack = ref entity.Get<CharacterAttackComponent>();
        (attack.turnDuration, attack.model, attack.lookAtTarget) = (0, pet.model, false);
        if (pet.eyeDetector is { } cone)
            entity.Set(new CharacterEyeDetectorComponent { value = cone });
        entity.Get<CharacterTargetsComponent>().lockTarget = true;
        entity.Get<CharacterWeaponComponent>();
        if (pet.weaponsSpawnPoint is not { attackSpawnPoints.Length: > 0 } muzzles)
        {
            Log.Error("weaponsSpawnPoints not set for pet = " + pet.SceneObject.Name);
            return;
        }

        entity.Get<CharacterWeaponComponent>().weapons = [Armoury.CreateWeapon(entity, weapon, muzzles)];
        entity.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.Unarmed));
    }
}
