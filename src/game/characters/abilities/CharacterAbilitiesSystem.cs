/*
 * Serves the ability requests placed on characters. Run takes each CharacterApplyAbilityFlag,
 * passes its abilities one by one to Apply, adds them to the round data and then removes the flag.
 * Apply picks a method by type, and most of these only write a record on the character, which
 * other systems read on their own runs; the money perk instead goes straight to the save, and the
 * first Assasinate level goes to the world. Whether a PveComponent exists decides if speed and
 * damage bonuses add up. The isRevived mark matters only to the Assasinate perk.
 */
namespace Skulker.Game.Characters.Abilities;

/// <summary>Turns abilities and perks into the records that other systems act on, and notes them for a revive.</summary>
public sealed class CharacterAbilitiesSystem : EntitySystem
{
    /// <summary>
    /// The share taken from the view angle, not the share left: 0.33 leaves 0.67 of it, so 90
    /// becomes 60.
    /// </summary>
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
            // Walks over a copy of the list, so a change to the list while abilities are applied
            // can't break the loop. A request without a list counts as empty and is simply
            // removed.
            foreach (var ability in request.abilities?.ToArray() ?? [])
            {
                Apply(character, ability, request.isRevived);
                // Noted after it is applied, even when Apply has no case for its type.
                _sharedData.roundData.AddAbility(ability);
            }
            character.Delete<CharacterApplyAbilityFlag>();
        }
    }

    private void Apply(Entity character, in AbilityData ability, bool isRevived)
    {
        // There is no default case, so a type that isn't listed changes nothing on the character.
        // A new ability type needs a case here to have an effect.
        switch (ability.abilityType)
        {
            case AbilityType.Speed:
                ApplySpeedAbility(character, ability);
                break;
            case AbilityType.Damage:
                ApplyDamageAbility(character, ability);
                break;
            case AbilityType.Heal:
                ApplyHealAbility(character, ability);
                break;
            case AbilityType.Money:
                ApplyMoneyAbility(ability);
                break;
            case AbilityType.Bandage:
                ApplyBandageAbility(character, ability);
                break;
            case AbilityType.MedKit:
                ApplyMedKitAbility(character, ability);
                break;
            case AbilityType.ForceShield:
                ApplyForceShieldAbility(character, ability);
                break;
            case AbilityType.Citadel:
                ApplyCitadelAbility(character, ability);
                break;
            case AbilityType.Reflex:
                ApplyReflexAbility(character, ability);
                break;
            case AbilityType.Carnage:
                ApplyCarnageAbility(character, ability);
                break;
            case AbilityType.Sensei:
                ApplySenseiAbility(character, ability);
                break;
            case AbilityType.Infiltrator:
                ApplyInfiltratorAbility(character, ability);
                break;
            case AbilityType.Looter:
                ApplyLooterAbility(character, ability);
                break;
            case AbilityType.LifeStealer:
                ApplyLifeStealerAbility(character, ability);
                break;
            case AbilityType.Assasinate:
                ApplyAssasinateEffect(character, ability, isRevived);
                break;
            case AbilityType.TreasureHunter:
                ApplyTreasureHunterAbility(character, ability);
                break;
            case AbilityType.Blast:
                ApplyBlastAbility(character, ability);
                break;
            case AbilityType.Multishot:
                ApplyMultishotAbility(character, ability);
                break;
        }
    }

    private void ApplySpeedAbility(Entity character, in AbilityData ability)
    {
        HxDebug.Log($"ApplySpeedAbility: value = {ability.value}");
        // Passes the field itself by reference, so Stack writes straight into the record. With 10
        // held and 15 arriving, a battle gives 25 and a story level 15.
        Stack(ref character.Get<CharacterSpeedUpTag>().value, ability.value);
        SpawnEffectOnTarget(ability, character.Transform);
    }

    private void ApplyDamageAbility(Entity character, in AbilityData ability)
    {
        HxDebug.Log("ApplyDamageAbility");
        Stack(ref character.Get<CharacterExtraDamageTag>().value, ability.value);
    }

    /// <summary>In a battle bonuses add up; in a story level the newer replaces the older.</summary>
    private void Stack(ref float bonus, float value) => bonus = _battles.IsEmpty ? value : bonus + value;

    private static void ApplyHealAbility(Entity character, in AbilityData ability)
    {
        // Overwrites the settings but leaves lastAbilityTime alone, so getting the ability again
        // does not restart a running interval. On a new healer that time is 0, and
        // CharacterHealAbilitySystem then waits one full interval before the first cast.
        ref var healer = ref character.Get<CharacterHealAbilityComponent>();
        (healer.value, healer.repeatInterval, healer.effectReference) = (
            ability.value,
            ability.repeatInterval,
            ability.effectReference
        );
        // The record sits on the healer, while the one healed is the player.
        healer.targetEntity = Engine.Instance.playerEntity;
    }

    private static void ApplyMoneyAbility(in AbilityData ability)
    {
        var coins = Scalar.RoundToInt(ability.value);
        // The total is read from the edited save, so the screen shows the sum after the coins were
        // added.
        var total = SaveBoxLoader.Edit(save => save.coins += coins).coins;
        Menu.Screen<InGameController>().SetCashValue(total, true);
    }

    /// <summary>Heals so many points at once.</summary>
    private void ApplyBandageAbility(Entity character, in AbilityData ability) =>
        HealAtOnce(character, ability, isFlat: true);

    /// <summary>Heals so many percent of the maximum health at once.</summary>
    private void ApplyMedKitAbility(Entity character, in AbilityData ability) =>
        HealAtOnce(character, ability, isFlat: false);

    private void HealAtOnce(Entity character, in AbilityData ability, bool isFlat)
    {
        // Only leaves a request to heal; the health is not changed here. The fraction is cut off,
        // so 12.9 heals 12. The flag holds a single heal, so a later one in the same request takes
        // the place of the earlier.
        ref var heal = ref character.Get<CharacterHealFlag>();
        (heal.value, heal.healFlatValue) = ((int)ability.value, isFlat);
        SpawnEffectOnTarget(ability, character.Transform);
    }

    private static void ApplyForceShieldAbility(Entity character, in AbilityData ability)
    {
        // Leaves wasUsedOnTheFloor as it is: a shield already spent in this alarm is not raised
        // again by getting the perk anew, while a first shield, where the mark is false, goes up
        // even in the middle of an alarm.
        ref var shield = ref character.Get<CharacterForceShieldTag>();
        (shield.value, shield.effectReference, shield.effectOffset) = (
            ability.value,
            ability.effectReference,
            ability.effectOffset
        );
    }

    private static void ApplyCitadelAbility(Entity character, in AbilityData ability)
    {
        ref var citadel = ref character.Get<CharacterCitadelTag>();
        // Getting the perk again fills the charges to the new maximum and does not add to those
        // left.
        citadel.value = citadel.maxValue = (int)ability.value;
        // Reuses a shield that is still there, so a repeated perk doesn't hang a second one on the
        // character.
        citadel.shield = citadel.shield.OrNull() ?? Attach<ShieldFX>(ReferenceData.CitadelShield, character);
        citadel.shield?.SetHealth(1);
        // False when no shield could be attached; the charges are set all the same.
        citadel.hasFX = citadel.shield != null;
    }

    /// <summary>
    /// Takes the new value alone, in battles too, unlike the speed and damage bonuses that pass
    /// through Stack.
    /// </summary>
    private static void ApplyReflexAbility(Entity character, in AbilityData ability) =>
        character.Set(new CharacterReflexTag(ability.value));

    private static void ApplyCarnageAbility(Entity character, in AbilityData ability) =>
        character.Set(new CharacterCarnageTag(ability.value));

    private static void ApplySenseiAbility(Entity character, in AbilityData ability) =>
        character.Set(new CharacterSenseiTag(ability.value));

    private static void ApplyInfiltratorAbility(Entity character, in AbilityData ability)
    {
        HxDebug.Log($"ApplyInfiltratorAbility: value = {ability.value}");
        // The detectable object is looked up once and kept, because CharacterInfiltratorSystem
        // asks for its observers on every run. If the character has none, that system treats him
        // as unseen.
        character.Set(
            new InfiltratorComponent
            {
                value = ability.value,
                abilityLevel = ability.abilityLevel,
                eyeDetectableObject = character.SceneObject.GetComponentInChildren<EyeDetectableObject>(),
            }
        );
    }

    private void ApplyLooterAbility(Entity character, in AbilityData ability)
    {
        character.Set(new LooterComponent((int)ability.value));
        SpawnEffectOnTarget(ability, character.Transform);
    }

    private void ApplyLifeStealerAbility(Entity character, in AbilityData ability)
    {
        ref var perk = ref character.Get<LifeStealerComponent>();
        perk.amount = Scalar.RoundToInt(ability.value);
        // The effect is attached once, while the amount follows each new ability. If attaching
        // fails, hasFX stays false and the next application tries again.
        if (!perk.hasFX)
            perk.particleSystem = Attach<ParticleEmitter>(ReferenceData.LifeStealerEffect, character);
        perk.hasFX = perk.particleSystem != null;
        SpawnEffectOnTarget(ability, character.Transform);
    }

    /// <summary>
    /// The meaning of the value depends on the level: unused at level 1, the range for breaking
    /// cameras at level 2, and the factor for the stealth weapon's reach at level 3.
    /// </summary>
    private void ApplyAssasinateEffect(Entity character, in AbilityData ability, bool isRevived)
    {
        switch (ability.abilityLevel)
        {
            // Skipped on a revive, since the cut is made on the guards and not on the hero; a
            // second one would narrow their sight again, from 60 to 40.
            case 1 when !isRevived:
                World.Raise(new AssasinateComponent(NarrowedViewShare));
                break;
            case 2:
                AddFailureOfElectronic(character, ability.value);
                break;
            case 3:
                // The revived hero needs his camera perk back, but here the value is the weapon's
                // factor, so the range comes from the constant.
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
        // The bar starts hidden; Jam in AssasinateSystem shows it and moves it above the targeted
        // camera.
        failure.progressBar3d = ProgressBar3d.CreateHidden(ReferenceData.ElectronicsBar, character.Transform);
    }

    private void ApplyTreasureHunterAbility(Entity character, in AbilityData ability)
    {
        character.Set(new TreasureHunterComponent((int)ability.value, ability.abilityLevel));
        SpawnEffectOnTarget(ability, character.Transform);
    }

    /// <summary>One value gives both the share of the splash and its reach.</summary>
    private static void ApplyBlastAbility(Entity character, in AbilityData ability) =>
        character.Set(new BlastComponent(damage: (int)ability.value, radius: (int)ability.value));

    /// <summary>
    /// The fraction is cut off, so a value below 1 gives no extra projectile.
    /// </summary>
    private static void ApplyMultishotAbility(Entity character, in AbilityData ability) =>
        character.Set(new MultishotComponent((int)ability.value));

    private void SpawnEffectOnTarget(in AbilityData ability, Transform target) =>
        _pooler.Spawn(ability.effectReference, target, ability.effectOffset);

    /// <summary>
    /// Gives null when the resource isn't found or holds no such component, so callers must allow
    /// for a perk without its visual.
    /// </summary>
    private static T? Attach<T>(string resourcePath, Entity character)
        where T : Component =>
        Resources.Load<Template>(resourcePath)?.Instantiate(character.Transform).GetComponentInChildren<T>();
}
