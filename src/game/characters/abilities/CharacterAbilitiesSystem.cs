namespace Skulker.Game.Characters.Abilities;

/// <summary>Turns abilities and perks into the records that other systems act on, and notes them for a revive.</summary>
public sealed class CharacterAbilitiesSystem : EntitySystem
{
    private const float NarrowedViewShare = 0.33f;

    /// <summary>Only the third level is remembered over a revive, so the second's reach is given back from here.</summary>
    private const float RevivedElectronicsDistance = 6;

    private readonly Filter _requests = Filter.Of<CharacterApplyAbilityFlag, BaseComponent>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var character in _requests)
        {
            var request = character.Get<CharacterApplyAbilityFlag>();
            foreach (var ability in request.abilities?.ToArray() ?? [])
            {
                Apply(character, ability, request.isRevived);
                if (ShowsEffectAtOnce(ability.abilityType))
                    _pooler.Spawn(ability.effectReference, character.Transform, ability.effectOffset);
                _sharedData.roundData.AddAbility(ability);
            }
            character.Delete<CharacterApplyAbilityFlag>();
        }
    }

    private static bool ShowsEffectAtOnce(AbilityType type) =>
        type
            is AbilityType.Speed
                or AbilityType.Bandage
                or AbilityType.MedKit
                or AbilityType.Looter
                or AbilityType.LifeStealer
                or AbilityType.TreasureHunter;

    private void Apply(Entity character, AbilityData ability, bool isRevived)
    {
        var (value, whole) = (ability.value, (int)ability.value);
        switch (ability.abilityType)
        {
            case AbilityType.Speed:
                HxDebug.Log($"ApplySpeedAbility: value = {value}");
                Stack(ref character.Get<CharacterSpeedUpTag>().value, value);
                break;
            case AbilityType.Damage:
                HxDebug.Log("ApplyDamageAbility");
                Stack(ref character.Get<CharacterExtraDamageTag>().value, value);
                break;
            case AbilityType.Heal:
                ApplyHealAbility(ref character.Get<CharacterHealAbilityComponent>(), ability);
                break;
            case AbilityType.Money:
                ApplyMoneyAbility(Scalar.RoundToInt(value));
                break;
            case AbilityType.Bandage or AbilityType.MedKit:
                ref var heal = ref character.Get<CharacterHealFlag>();
                (heal.value, heal.healFlatValue) = (whole, ability.abilityType == AbilityType.Bandage);
                break;
            case AbilityType.ForceShield:
                ref var shield = ref character.Get<CharacterForceShieldTag>();
                (shield.value, shield.effectReference, shield.effectOffset) = (
                    value,
                    ability.effectReference,
                    ability.effectOffset
                );
                break;
            case AbilityType.Citadel:
                ApplyCitadelAbility(character, whole);
                break;
            case AbilityType.Reflex:
                character.Set(new CharacterReflexTag(value));
                break;
            case AbilityType.Carnage:
                character.Set(new CharacterCarnageTag(value));
                break;
            case AbilityType.Sensei:
                character.Set(new CharacterSenseiTag(value));
                break;
            case AbilityType.Infiltrator:
                ApplyInfiltratorAbility(character, ability);
                break;
            case AbilityType.Looter:
                character.Set(new LooterComponent(whole));
                break;
            case AbilityType.LifeStealer:
                ApplyLifeStealerAbility(character, Scalar.RoundToInt(value));
                break;
            case AbilityType.Assasinate:
                ApplyAssasinateEffect(character, ability, isRevived);
                break;
            case AbilityType.TreasureHunter:
                character.Set(new TreasureHunterComponent(whole, ability.abilityLevel));
                break;
            case AbilityType.Blast:
                character.Set(new BlastComponent(damage: whole, radius: whole));
                break;
            case AbilityType.Multishot:
                character.Set(new MultishotComponent(whole));
                break;
        }
    }

    /// <summary>In a battle bonuses add up; in a story level the newer replaces the older.</summary>
    private void Stack(ref float bonus, float value) => bonus = _battles.IsEmpty ? value : bonus + value;

    private static void ApplyHealAbility(ref CharacterHealAbilityComponent healer, in AbilityData ability)
    {
        (healer.value, healer.repeatInterval, healer.effectReference) = (
            ability.value,
            ability.repeatInterval,
            ability.effectReference
        );
        healer.targetEntity = Engine.Instance.playerEntity;
    }

    private static void ApplyMoneyAbility(int coins)
    {
        var total = SaveBoxLoader.Edit(save => save.coins += coins).coins;
        Menu.Screen<InGameController>().SetCashValue(total, true);
    }

    private static void ApplyCitadelAbility(Entity character, int charges)
    {
        ref var citadel = ref character.Get<CharacterCitadelTag>();
        citadel.value = citadel.maxValue = charges;
        citadel.shield = citadel.shield.OrNull() ?? Attach<ShieldFX>(ReferenceData.CitadelShield, character);
        citadel.shield?.SetHealth(1);
        citadel.hasFX = citadel.shield != null;
    }

    private static void ApplyInfiltratorAbility(Entity character, in AbilityData ability)
    {
        HxDebug.Log($"ApplyInfiltratorAbility: value = {ability.value}");
        character.Set(
            new InfiltratorComponent
            {
                value = ability.value,
                abilityLevel = ability.abilityLevel,
                eyeDetectableObject = character.SceneObject.GetComponentInChildren<EyeDetectableObject>(),
            }
        );
    }

    private static void ApplyLifeStealerAbility(Entity character, int percent)
    {
        ref var perk = ref character.Get<LifeStealerComponent>();
        perk.amount = percent;
        if (!perk.hasFX)
            perk.particleSystem = Attach<ParticleEmitter>(ReferenceData.LifeStealerEffect, character);
        perk.hasFX = perk.particleSystem != null;
    }

    private void ApplyAssasinateEffect(Entity character, in AbilityData ability, bool isRevived)
    {
        switch (ability.abilityLevel)
        {
            case 1 when !isRevived:
                World.Raise(new AssasinateComponent(NarrowedViewShare));
                break;
            case 2:
                AddFailureOfElectronic(character, ability.value);
                break;
            case 3:
                if (isRevived)
                    AddFailureOfElectronic(character, RevivedElectronicsDistance);
                character.Set(new IncreaseStealthAttackDistanceComponent(ability.value));
                character.Set<CharacterEyeDetectorUpdateRangeFlag>();
                break;
        }
    }

    private static void AddFailureOfElectronic(Entity character, float distance)
    {
        ref var failure = ref character.Get<FailureOfElectronicComponent>();
        failure.distance = distance;
        failure.progressBar3d = ProgressBar3d.CreateHidden(ReferenceData.ElectronicsBar, character.Transform);
    }

    private static T? Attach<T>(string resourcePath, Entity character)
        where T : Component =>
        Resources.Load<Template>(resourcePath)?.Instantiate(character.Transform).GetComponentInChildren<T>();
}
